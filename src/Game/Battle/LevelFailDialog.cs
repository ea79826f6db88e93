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

    /// <summary>The leave and state buttons, in a row with the revive button: the row is centred on what is shown.</summary>
    public GameObject? leaveButton, stateButton;

    /// <summary>Centre to centre of two neighbouring buttons of the row.</summary>
    public const float ButtonStep = 228f;

    private readonly List<Transform> _row = new(3);

    /// <summary>The state button's caption: it retries, or leaves where the mode allows no retry.</summary>
    public Engine.UI.UIText? stateCaption;

    protected override void OnEnable()
    {
        if (!Level.IsFailed())
            return;
        rebornButton?.SetActive(Level.allowReborn && RewardedVideo.IsReady());
        CentreButtons();
        Set(stateCaption, Level.allowRetry ? "Retry" : "Continue");
        Set(scoreText, "0");
        ShowBattle();
    }

    // Without the revive button the leave and state buttons would sit off to the left of an empty slot.
    private void CentreButtons()
    {
        _row.Clear();
        foreach (var button in (ReadOnlySpan<GameObject?>)[leaveButton, stateButton, rebornButton])
        {
            if (button is { activeSelf: true })
                _row.Add(button.transform);
        }
        var x = -(_row.Count - 1) * ButtonStep / 2f;
        foreach (var t in _row)
        {
            t.localPosition = new System.Numerics.Vector2(x, t.localPosition.Y);
            x += ButtonStep;
        }
    }
}
