namespace Game.Fighter.Art;

/// <summary>Cloth that trails behind the fighter and moves with it.</summary>
public enum BackPiece
{
    None,
    Scarf,
    Cape,
    Cloak,
    Sash,
    Coat,
    Mantle,
    Rags,
}
