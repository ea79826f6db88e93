namespace Engine.Ads;

/// <summary>
/// Settings of the advert stand-ins. With <see cref="enabled"/> off nothing is drawn: banners and interstitials stay
/// hidden, and a rewarded video counts as watched at once (there is no real advert to sit through).
/// </summary>
public static class AdSettings
{
    /// <summary>Draw the stand-ins (the game's setting switches it).</summary>
    public static bool enabled = true;

    /// <summary>Seconds a rewarded video lasts.</summary>
    public static float videoSeconds = 5f;

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public static float interstitialSeconds = 1.5f;

    /// <summary>The object layer of the stand-ins' buttons: one the UI camera always takes touches on.</summary>
    public static int touchLayer;

    internal static void Reset()
    {
        enabled = true;
        videoSeconds = 5f;
        interstitialSeconds = 1.5f;
        touchLayer = 0;
    }
}
