namespace Game.Fighter.Art;

/// <summary>Hair shapes; drawn behind and over the head.</summary>
public enum HairStyle
{
    Bald,
    Short,
    Spiky,
    Topknot,
    Mohawk,
    Long,
    Ponytail,
    Braid,
    Bun,
    Bob,
    Mane,
}
