using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;

namespace Game.Battle;

/// <summary>
/// The battle HUD, one per level scene (<see cref="instance"/>): the stick and the battle buttons, the bars and
/// counters, the direction hint, the tutorial's guide, and the battle's dialogs with the frame behind them. It turns
/// touches, keys and the back key into commands for the player's fighter (asked of the level at every command,
/// never kept), and offers static operations through which the level, its modes, the fighters and the drop items
/// show its parts and reach its widgets. It decides nothing itself: commands are the fighter's business, the
/// state button the level's. <see cref="BattleHud.Build"/> makes one.
/// </summary>
/// <remarks>
/// Files: this one (widgets, accessors, creation), Input (handlers and the per-frame input), Dialogs (dialogs,
/// frame, groups, counters), Items (the consumable slot), Skills (skill icons), Revive (the revive video).
/// </remarks>
public sealed partial class Panel : Component
{
    /// <summary>The live HUD; set when it is created.</summary>
    public static Panel? instance;

    /// <summary>Consumable kinds of which the player owns at least one (kept from one battle to the next).</summary>
    public static int ConsumableAvailableSlot;

    /// <summary>The consumable shown on the item button: an index into the consumable table and the profile's stock.</summary>
    public static int ConsumableSelectedId;

    // Widgets, set by the scene; the HUD never creates them.

    /// <summary>The HUD's camera; the level reads its screen extents to size the arena view.</summary>
    public UICamera? mainCamera;

    /// <summary>Full-screen black cover shown before the scene is left.</summary>
    public GEAnim? blackScreen;

    /// <summary>The group of the stick and the buttons.</summary>
    public GEAnim? control;

    /// <summary>The group of the bars and counters.</summary>
    public GEAnim? display;

    public GEAnim? startDialog;
    public GEAnim? completeDialog;
    public GEAnim? failDialog;
    public GEAnim? pauseDialog;
    public GEAnim? settingDialog;

    /// <summary>The backdrop behind the start, pause, complete and fail dialogs.</summary>
    public GEAnim? frame;

    public VPad? vpad;
    public Controller? attackControl;
    public Controller? guardControl;
    public Controller? chargeControl;
    public Controller? skill1Control;
    public Controller? skill2Control;
    public Controller? skill3Control;
    public Controller? ultimateControl;
    public Controller? transformControl;
    public Controller? itemControl;
    public Controller? switchControl;

    public AutoBarPanel? healthBar;
    public AutoBarPanel? staminaBar;
    public AutoLayerBarPanel? bossHealthBar;

    public TextPanel? comboPanel;
    public TextPanel? coinPanel;
    public TextPanel? diamondPanel;
    public TextPanel? rubyPanel;
    public TextPanel? infoPanel;
    public TextPanel? noticePanel;
    public TextPanel? timePanel;
    public TextPanel? titlePanel;

    public NavigatorPanel? navigator;

    /// <summary>The tutorial's guide: a gesture hint over the control the tutorial asks for.</summary>
    public TutorialPanel? tutorial;

    /// <summary>The jump button (it has no handler field of its own): where the tutorial points for a jump.</summary>
    public Transform? jumpButton;

    /// <summary>Keeps touches from the HUD below while the frame is up (switched off as soon as it starts to hide).</summary>
    public GameObject? frameBlocker;

    /// <summary>Keeps touches from the pause dialog while the settings are open over it.</summary>
    public GameObject? settingBlocker;

    /// <summary>Headings of the start and pause dialogs: they show the level title when the dialog opens.</summary>
    public UIText? startTitle;

    public UIText? pauseTitle;

    // Input state.

    /// <summary>The fighter is driven to the left each frame.</summary>
    public bool leftHeld;

    /// <summary>The fighter is driven to the right each frame.</summary>
    public bool rightHeld;

    public bool guardHeld;
    public bool chargeHeld;

    /// <summary>Seconds the guard button has been down.</summary>
    public float guardHoldTime;

    /// <summary>Seconds the charge button has been down.</summary>
    public float chargeHoldTime;

    /// <summary>Per-frame input is processed only while true (from the player's fighter binding the HUD).</summary>
    public bool inputEnabled;

    /// <summary>The live HUD, or null when there is none or its scene is gone.</summary>
    internal static Panel? Live => instance is not null && instance.IsAlive ? instance : null;

    public static UICamera? GetMainCamera() => Live?.mainCamera;

    public static VPad? GetVPad() => Live?.vpad;

    public static Controller? GetAttackControl() => Live?.attackControl;

    public static Controller? GetGuardControl() => Live?.guardControl;

    public static Controller? GetChargeControl() => Live?.chargeControl;

    public static Controller? GetSkill1Control() => Live?.skill1Control;

    public static Controller? GetSkill2Control() => Live?.skill2Control;

    public static Controller? GetSkill3Control() => Live?.skill3Control;

    public static Controller? GetUltimateControl() => Live?.ultimateControl;

    public static Controller? GetTransformControl() => Live?.transformControl;

    public static AutoBarPanel? GetHealthBar() => Live?.healthBar;

    public static AutoBarPanel? GetStaminaBar() => Live?.staminaBar;

    public static AutoLayerBarPanel? GetBossHealthBar() => Live?.bossHealthBar;

    public static TextPanel? GetComboPanel() => Live?.comboPanel;

    public static TextPanel? GetCoinPanel() => Live?.coinPanel;

    public static TextPanel? GetDiamondPanel() => Live?.diamondPanel;

    public static TextPanel? GetRubyPanel() => Live?.rubyPanel;

    public static TextPanel? GetInfoPanel() => Live?.infoPanel;

    public static TextPanel? GetNoticePanel() => Live?.noticePanel;

    public static TextPanel? GetTimePanel() => Live?.timePanel;

    public static TextPanel? GetTitlePanel() => Live?.titlePanel;

    public static NavigatorPanel? GetNavigator() => Live?.navigator;

    public static TutorialPanel? GetTutorial() => Live?.tutorial;

    public static Transform? GetJumpButton() => Live?.jumpButton;

    protected override void Awake() => InitPanel();

    protected override void Update() => UpdateInput();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
        if (ReferenceEquals(Item.refreshHud, PickupRefresh))
            Item.refreshHud = null;
    }

    /// <summary>
    /// At creation: becomes the live HUD, hooks its handlers to the widgets' touches (ahead of the widgets' own, so a
    /// new touch on the stick first ends the old one), hides the consumable buttons and the black cover, and turns
    /// on the groups, dialogs (still hidden by their animations), bars, panels, hint and guide.
    /// </summary>
    public void InitPanel()
    {
        instance = this;
        HookHandlers();
        SetActive(itemControl, false);
        SetActive(switchControl, false);
        SetActive(blackScreen, false);
        SetActive(control, true);
        SetActive(display, true);
        SetActive(completeDialog, true);
        SetActive(failDialog, true);
        SetActive(pauseDialog, true);
        SetActive(settingDialog, true);
        SetActive(healthBar, true);
        SetActive(staminaBar, true);
        SetActive(bossHealthBar, true);
        SetActive(comboPanel, true);
        SetActive(coinPanel, true);
        SetActive(diamondPanel, true);
        SetActive(rubyPanel, true);
        SetActive(infoPanel, true);
        SetActive(noticePanel, true);
        SetActive(timePanel, true);
        SetActive(titlePanel, true);
        SetActive(navigator, true);
        SetActive(tutorial, true);
        Item.refreshHud = PickupRefresh;
    }

    private static void SetActive(Component? widget, bool active) => widget?.gameObject.SetActive(active);
}
