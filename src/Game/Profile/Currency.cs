namespace Game.Profile;

/// <summary>Money kinds; values coincide with the first three of ItemType.</summary>
public enum Currency
{
    Coin = 0,
    Diamond = 1,
    Ruby = 2,
}
