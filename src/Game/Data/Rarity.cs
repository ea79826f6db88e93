namespace Game.Data;

/// <summary>Rarity of an equipment piece.</summary>
public enum Rarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendaries = 4,
}
