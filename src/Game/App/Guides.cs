using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Profile;

namespace Game.App;

/// <summary>
/// One step of the main menu's guide: shown once the player has reached <see cref="requireStage"/> and holds
/// <see cref="requireMoney"/>; its pointer leads to the dialog's button, then the tab, then the action's button.
/// Screens fill in their own buttons with <see cref="Scene_Main.SetGuideTargets"/>.
/// </summary>
public sealed class Guides
{
    public GuideAction requireAction;
    public int requireStage = 1;
    public Currency requireMoneyType;
    public int requireMoney;
    public GuideDialog dialog;
    public Transform? dialogButton;
    public TabControl? tabControl;
    public int tabIndex;
    public Transform? tabButton;
    public UIScrollArea? scrollableArea;
    public float scrollableAreaValue;
    public Transform? actionButton;

    /// <summary>The player meets the step's conditions (progress and money).</summary>
    public bool IsDue() =>
        PlayerProfile.storyStage >= requireStage && PlayerProfile.GetMoney(requireMoneyType) >= requireMoney;
}
