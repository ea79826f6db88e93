namespace Game.Data.Characters;

/// <summary>How a fighter is obtained.</summary>
public enum UnlockType
{
    None = 0,
    Beat = 1,
    Buy = 2,
    BeatAndBuy = 3,
}
