namespace Game.Data;

/// <summary>What the player does for an action reward.</summary>
public enum ActionType
{
    WatchVideo = 0,
    RateApp = 1,
    Facebook = 2,
    Twitter = 3,
}
