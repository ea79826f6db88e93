using Engine.Core;

namespace Engine.Ads;

/// <summary>
/// The banner and interstitial plug-in, a stand-in: a banner is a placeholder strip drawn where a real one would
/// show, an interstitial a full-screen placeholder the player closes. Calls made before <see cref="Initialize"/>
/// are logged and do nothing.
/// </summary>
public static class BannerAds
{
    private static readonly Dictionary<int, AdBanner> Banners = new();
    private static int _lastId;

    /// <summary>The plug-in was started (once a run, by the loading scene).</summary>
    public static bool isInitialized { get; private set; }

    /// <summary>An interstitial was fetched and waits to be shown.</summary>
    public static bool isInterstitialLoaded { get; private set; }

    /// <summary>Starts the plug-in; a second call only logs a warning.</summary>
    public static void Initialize()
    {
        if (isInitialized)
        {
            Log.Warning("Ads: the banner plug-in is already initialised");
            return;
        }
        isInitialized = true;
        Log.Info("Ads: banner plug-in initialised (stand-in)");
    }

    /// <summary>Creates a banner and shows it; its id, or 0 when the plug-in is not ready.</summary>
    public static int CreateBanner(BannerPosition position, BannerSize size)
    {
        if (!Ready(nameof(CreateBanner)))
            return 0;
        var id = ++_lastId;
        Banners[id] = new AdBanner(position, size) { visible = true };
        AdOverlay.Ensure();
        return id;
    }

    /// <summary>Shows the banner of that id (an unknown id does nothing).</summary>
    public static void ShowBanner(int id) => SetVisible(id, true);

    /// <summary>Hides the banner of that id.</summary>
    public static void HideBanner(int id) => SetVisible(id, false);

    /// <summary>The banner of that id exists and is shown.</summary>
    public static bool IsBannerVisible(int id) => Banners.TryGetValue(id, out var banner) && banner.visible;

    /// <summary>Fetches an interstitial for later.</summary>
    public static void LoadInterstitial()
    {
        if (Ready(nameof(LoadInterstitial)))
            isInterstitialLoaded = true;
    }

    /// <summary>Shows the fetched interstitial; <paramref name="closed"/> follows when the player closes it (at once when none can show).</summary>
    public static bool ShowInterstitial(Action? closed = null)
    {
        if (!isInterstitialLoaded || !AdSettings.enabled)
        {
            closed?.Invoke();
            return false;
        }
        isInterstitialLoaded = false;
        AdOverlay.Ensure().StartInterstitial(AdSettings.interstitialSeconds, closed);
        return true;
    }

    /// <summary>The banners shown now (the overlay draws them).</summary>
    internal static void GetVisible(List<AdBanner> results)
    {
        results.Clear();
        if (!AdSettings.enabled)
            return;
        foreach (var banner in Banners.Values)
        {
            if (banner.visible)
                results.Add(banner);
        }
    }

    private static void SetVisible(int id, bool visible)
    {
        if (!Ready(visible ? nameof(ShowBanner) : nameof(HideBanner)))
            return;
        if (Banners.TryGetValue(id, out var banner))
            banner.visible = visible;
        else if (id != 0)
            Log.Debug($"Ads: no banner {id}");
    }

    private static bool Ready(string operation)
    {
        if (isInitialized)
            return true;
        Log.Debug($"Ads: {operation} before the banner plug-in was initialised");
        return false;
    }

    internal static void Reset()
    {
        Banners.Clear();
        _lastId = 0;
        isInitialized = false;
        isInterstitialLoaded = false;
    }
}
