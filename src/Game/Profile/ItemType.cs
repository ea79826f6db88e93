namespace Game.Profile;

/// <summary>What a reward or drop is; the first three coincide with Currency.</summary>
public enum ItemType
{
    Coin = 0,
    Diamond = 1,
    Ruby = 2,
    Equipment = 3,
    Consumable = 4,
}
