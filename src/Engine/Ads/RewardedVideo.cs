using Engine.Core;

namespace Engine.Ads;

/// <summary>
/// The rewarded-video service, a stand-in: a video is a full-screen overlay counting down
/// <see cref="AdSettings.videoSeconds"/> with a skip button. Each result calls one of the callbacks given to
/// <see cref="Show"/>, which are then cleared. Nothing is downloaded or opened.
/// </summary>
public static class RewardedVideo
{
    private static Action? _finished;
    private static Action? _skipped;
    private static Action? _failed;

    /// <summary>The service was started (once a run, by the loading scene).</summary>
    public static bool isInitialized { get; private set; }

    /// <summary>How many times <see cref="Initialize"/> started the service (once a run).</summary>
    public static int initializeCount { get; private set; }

    /// <summary>A video is on the screen.</summary>
    public static bool isShowing => AdOverlay.Current?.isShowingVideo == true;

    /// <summary>Starts the service; a second call only logs a warning.</summary>
    public static void Initialize()
    {
        if (isInitialized)
        {
            Log.Warning("Ads: the rewarded-video service is already initialised");
            return;
        }
        isInitialized = true;
        initializeCount++;
        Log.Info("Ads: rewarded-video service initialised (stand-in, nothing is downloaded)");
    }

    /// <summary>A video can be shown now.</summary>
    public static bool IsReady() => isInitialized && !isShowing;

    /// <summary>
    /// Plays a video: exactly one callback follows, finished when it ran to its end, skipped when the player closed it,
    /// failed when it could not play. With the stand-ins switched off it counts as finished at once.
    /// </summary>
    public static void Show(Action? onFinished, Action? onSkipped = null, Action? onFailed = null)
    {
        if (!IsReady())
        {
            Log.Warning(isInitialized ? "Ads: a video is already showing" : "Ads: the rewarded-video service is not initialised");
            onFailed?.Invoke();
            return;
        }
        _finished = onFinished;
        _skipped = onSkipped;
        _failed = onFailed;
        if (!AdSettings.enabled)
        {
            Report(AdResult.Finished);
            return;
        }
        AdOverlay.Ensure().StartVideo(AdSettings.videoSeconds);
    }

    internal static void Report(AdResult result)
    {
        var call = result switch
        {
            AdResult.Finished => _finished,
            AdResult.Skipped => _skipped,
            _ => _failed,
        };
        _finished = _skipped = _failed = null;
        Log.Info($"Ads: rewarded video {result.ToString().ToLowerInvariant()}");
        try
        {
            call?.Invoke();
        }
        catch (Exception ex)
        {
            Log.Error($"Ads: the video's {result} callback failed: {ex}");
        }
    }

    internal static void Reset()
    {
        isInitialized = false;
        initializeCount = 0;
        _finished = _skipped = _failed = null;
        AdOverlay.Forget();
    }
}
