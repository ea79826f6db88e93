namespace Engine.Ads;

/// <summary>How a rewarded video ended.</summary>
public enum AdResult
{
    /// <summary>Watched to the end: the reward is earned.</summary>
    Finished,

    /// <summary>Closed early by the player: no reward.</summary>
    Skipped,

    /// <summary>It could not play (not initialised, already showing, or cut off by a scene change).</summary>
    Failed,
}
