using Engine.Ads;
using Engine.Objects;

namespace Game.Battle;

/// <summary>
/// The dialog after a loss: score 0, the best score so far, the play time, what was picked up, the mode, and the
/// revive button while the battle still allows its one revive and a rewarded video is ready.
/// </summary>
public sealed class LevelFailDialog : LevelResultDialog
{
    public GameObject? rebornButton;

    /// <summary>The state button's caption: it retries, or leaves where the mode allows no retry.</summary>
    public Engine.UI.UIText? stateCaption;

    protected override void OnEnable()
    {
        if (!Level.IsFailed())
            return;
        rebornButton?.SetActive(Level.allowReborn && RewardedVideo.IsReady());
        Set(stateCaption, Level.allowRetry ? "Retry" : "Continue");
        Set(scoreText, "0");
        ShowBattle();
    }
}
