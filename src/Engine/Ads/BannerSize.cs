namespace Engine.Ads;

/// <summary>The size of a banner.</summary>
public enum BannerSize
{
    /// <summary>The standard full banner, 468 x 60 pixels.</summary>
    Standard,

    /// <summary>A wide leaderboard, 728 x 90 pixels.</summary>
    Leaderboard,
}
