using Engine.Input;
using Engine.Objects;

namespace Game.App;

/// <summary>
/// Walks the reward preview through the daily gift, the main screen's badges, the achievements, the free coins and
/// the credits, one step every <see cref="StepFrames"/> frames, through the menu's own buttons, until the player touches
/// something.
/// </summary>
public sealed class RewardPreviewDirector : Component
{
    /// <summary>Frames each step stays on screen (3 s at 60 frames a second; counted in frames so a slow machine sees every step).</summary>
    public const int StepFrames = 180;

    public const int Steps = 9;

    private bool _manual;
    private int _clock = StepFrames;
    private int _step;

    /// <summary>The step on screen (0: the daily gift as the menu opens it on arrival).</summary>
    public int step => _step;

    protected override void Update()
    {
        if (!_manual && (Input.Current.ButtonsDown & MouseButtons.Left) != 0)
            _manual = true;
        if (_manual || Scene_Main.Instance is not { } menu)
            return;
        if (--_clock > 0)
            return;
        _clock = StepFrames;
        _step = (_step + 1) % Steps;
        Run(menu, _step);
    }

    private static void Run(Scene_Main menu, int step)
    {
        switch (step)
        {
            case 0:
                menu.HideCreditDialog();
                menu.dailyRewardDialog?.gameObject.SetActive(true);
                menu.ShowDailyReward();
                break;
            case 1:
                First<DailyRewardItem>(menu, c => c.isClaimable)?.OnClaim();
                break;
            case 2:
                menu.HideDailyReward();
                break;
            case 3:
                menu.ShowAchievement();
                break;
            case 4:
                First<AchievementItem>(menu, r => r.isClaimable)?.OnClaim();
                break;
            case 5:
                menu.HideAchievement();
                menu.ShowAction();
                break;
            case 6:
                First<ActionRewardItem>(menu, r => r.isClaimable)?.OnAction();
                break;
            case 7:
                First<ActionRewardItem>(menu, r => r.isClaimable && r.type is Data.ActionType.Facebook or Data.ActionType.Twitter)?.OnAction();
                break;
            case 8:
                menu.HideAction();
                menu.ShowCreditDialog();
                break;
        }
    }

    private static T? First<T>(Scene_Main menu, Func<T, bool> pick) where T : Component
    {
        foreach (var item in menu.screenRoot!.GetComponentsInChildren<T>())
        {
            if (pick(item))
                return item;
        }
        return null;
    }
}
