namespace Game.Data;

/// <summary>Action-reward identifiers: the row index in the action-reward table.</summary>
public enum ActionRewardId
{
    WatchVideo = 0,
    RateApp = 1,
    Facebook = 2,
    Twitter = 3,
}
