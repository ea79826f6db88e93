using Engine.Ads;
using Engine.Core;

namespace Game.Battle;

// The fail dialog's revive: a rewarded video, and the level revives the fighter when it was watched to the end.
public sealed partial class Panel
{
    private Action? _videoFinished;
    private Action? _videoSkipped;
    private Action? _videoFailed;

    /// <summary>
    /// The revive button: plays a rewarded video when one is ready (nothing otherwise). Watched to the end, the fail
    /// dialog goes and the level revives the fighter; skipped or failed, nothing happens and the dialog stays, so the
    /// button can be pressed again.
    /// </summary>
    public void WatchVideo()
    {
        if (!RewardedVideo.IsReady())
            return;
        _videoFinished ??= OnWatchVideoComplete;
        _videoSkipped ??= OnWatchVideoSkipped;
        _videoFailed ??= OnWatchVideoFailed;
        RewardedVideo.Show(_videoFinished, _videoSkipped, _videoFailed);
    }

    /// <summary>The video was watched: the fail dialog goes and the level revives the fighter.</summary>
    public void OnWatchVideoComplete()
    {
        if (!IsAlive)
            return;
        HideFailDialog();
        Level.NotifyReborn();
    }

    private void OnWatchVideoSkipped() => Log.Info("HUD: revive video skipped; no revive");

    private void OnWatchVideoFailed() => Log.Info("HUD: revive video failed to play; no revive");
}
