namespace Game.Fighter.Art;

/// <summary>What a fighter wears on its head.</summary>
public enum Headgear
{
    None,
    Headband,
    Bandana,
    Hood,
    StrawHat,
    Helmet,
    HornedHelm,
    PlumedHelm,
    Crown,
    Tiara,
    Circlet,
    PointedHat,
    Cap,
    FeatherCap,
    FurHat,
    Turban,
    PirateHat,
    Veil,
    Ribbon,
}
