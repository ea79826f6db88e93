using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The main menu's scene base. Every menu screen lives here as a dialog driven by its element animation: the menu
/// opens and closes them when a button calls one of its public Show or Hide operations or when a screen raises
/// the Show and Hide events on the bus. It keeps the title, the touch layers of modal pop-ups (a stack), the banner
/// with the main screen, the guide pointer, the rating prompt, the exit dialog, and it hands battles over to the
/// loading scene.
/// </summary>
public sealed partial class Scene_Main : Scene
{
    private const float LeaveDelay = 0.25f;
    private const float ArrivalDelay = 0.1f;
    private static readonly int DialogCount = Enum.GetValues<MenuDialog>().Length;

    private static Scene_Main? instance;

    public string mainTitle = "MAIN MENU";
    public UICamera? uiControl;
    public UIText? titleText;
    public GEAnim? frame, mainMenu, subMenu, popup;
    public GEAnim? dailyRewardDialog, stageSelectDialog, stageInfoDialog, characterSelectedDialog, characterListDialog, characterShopDialog,
        characterBaseDialog, characterInfoDialog, skillInfoDialog, inventoryDialog, equipmentInfoDialog, consumableInfoDialog, shopDialog,
        actionRewardDialog, achievementDialog, settingDialog, creditDialog;

    /// <summary>Everything the scene shows; woken in the creation step, once the bus exists.</summary>
    public GameObject? screenRoot;

    /// <summary>The header's back button: closes the page on top (shown while a page is open).</summary>
    public GameObject? backButton;

    /// <summary>The main screen's mode the stage selection opens on (story or challenge).</summary>
    public GameMode stageSelectMode = GameMode.StoryMode;

    /// <summary>The frames of the dialogs, where screens hang their content.</summary>
    public readonly Dictionary<MenuDialog, MenuDialogFrame> frames = new();

    private readonly bool[] _open = new bool[DialogCount];
    private readonly List<MenuDialog> _pages = new();
    private TouchMaskStack _masks = new(~0);
    private ConfirmDialog? _exitDialog;

    /// <summary>The live main menu, or null outside it.</summary>
    public static new Scene_Main? Instance => Alive(instance) ? instance : null;

    /// <summary>The layers that take touches with no pop-up open: "UI" and "Default".</summary>
    public static int BaseTouchMask => (1 << GameLayers.UI) | (1 << GameLayers.Default);

    /// <summary>The layers a pop-up leaves touchable: "UI".</summary>
    public static int PopupTouchMask => 1 << GameLayers.UI;

    public TouchMaskStack touchMasks => _masks;

    public bool IsOpen(MenuDialog dialog) => _open[(int)dialog];

    /// <summary>Opens a dialog of the live main menu; without one it logs and does nothing.</summary>
    public static bool Open(MenuDialog dialog)
    {
        if (Instance is { } menu)
            return menu.Show(dialog);
        Log.Warning($"Menu: no main menu to open {dialog} in");
        return false;
    }

    /// <summary>Closes a dialog of the live main menu; without one it logs and does nothing.</summary>
    public static bool Close(MenuDialog dialog)
    {
        if (Instance is { } menu)
            return menu.Hide(dialog);
        Log.Warning($"Menu: no main menu to close {dialog} in");
        return false;
    }

    /// <summary>
    /// Opens the dialog: nothing when it is open or still animating. A page hides the main screen and sets the
    /// title; a pop-up limits touches to the "UI" layer while open; the frame brings the banner.
    /// </summary>
    public bool Show(MenuDialog dialog) => Show(dialog, force: false);

    /// <summary>Closes the dialog: nothing when it is closed or still animating. Closing the last page brings the main screen back.</summary>
    public bool Hide(MenuDialog dialog) => Hide(dialog, force: false);

    /// <summary>The element animation of a dialog.</summary>
    public GEAnim? AnimOf(MenuDialog dialog) => dialog switch
    {
        MenuDialog.Frame => frame,
        MenuDialog.MainMenu => mainMenu,
        MenuDialog.SubMenu => subMenu,
        MenuDialog.Popup => popup,
        MenuDialog.CharacterSelected => characterSelectedDialog,
        MenuDialog.CharacterList => characterListDialog,
        MenuDialog.StageSelect => stageSelectDialog,
        MenuDialog.CharacterShop => characterShopDialog,
        MenuDialog.CharacterBase => characterBaseDialog,
        MenuDialog.Inventory => inventoryDialog,
        MenuDialog.Shop => shopDialog,
        MenuDialog.ActionReward => actionRewardDialog,
        MenuDialog.Achievement => achievementDialog,
        MenuDialog.Setting => settingDialog,
        MenuDialog.Credit => creditDialog,
        MenuDialog.DailyReward => dailyRewardDialog,
        MenuDialog.StageInfo => stageInfoDialog,
        MenuDialog.CharacterInfo => characterInfoDialog,
        MenuDialog.SkillInfo => skillInfoDialog,
        MenuDialog.EquipmentInfo => equipmentInfoDialog,
        MenuDialog.ConsumableInfo => consumableInfoDialog,
        _ => null,
    };

    /// <summary>The header's back button: closes the page opened last.</summary>
    public void OnBack()
    {
        if (_pages.Count > 0)
            Hide(_pages[^1]);
    }

    /// <summary>The stage selection opened on a mode's pages.</summary>
    public void ShowStageSelect(GameMode mode)
    {
        stageSelectMode = mode;
        ShowStageSelectDialog();
    }

    /// <summary>A battle was chosen (mode, stage and sub-stage are stored): on to the loading scene.</summary>
    public void OnStageSelect()
    {
        nextScene = GameScenes.Load;
        Invoke(nameof(LoadNextScene), LeaveDelay);
    }

    /// <summary>The replay-tutorial button.</summary>
    public void OnTutorial()
    {
        PlayerProfile.gameMode = GameMode.Tutorial;
        PlayerProfile.currentStage = 0;
        PlayerProfile.currentSubStage = 0;
        PlayerProfile.requiredSlots = 1;
        nextScene = GameScenes.Load;
        Invoke(nameof(LoadNextScene), LeaveDelay);
    }

    /// <summary>The back key with nothing open: asks whether to leave the game.</summary>
    public void OnExit()
    {
        // Only from the main screen: a modal dialog, a page or the stage selection takes the back key first.
        if (_masks.Count > 0 || _pages.Count > 0)
            return;
        _exitDialog ??= ConfirmDialog.Create(screenRoot!.transform, this, "Exit Game");
        _exitDialog.Show("Leave Quelbran for now?\nYour progress is saved.",
            ("Stay", "blue", null, true),
            ("Exit", "red", Engine.Hosting.Application.Quit, false));
    }

    /// <summary>A modal dialog of the menu (pop-up, confirmation) opened: touches keep to <paramref name="mask"/> until it closes.</summary>
    public void PushTouchMask(object owner, int mask)
    {
        _masks.Push(owner, mask);
        ApplyTouchMask();
    }

    public void PopTouchMask(object owner)
    {
        _masks.Remove(owner);
        ApplyTouchMask();
    }

    protected override void OnSceneCreate()
    {
        base.OnSceneCreate();
        instance = this;
        _masks = new TouchMaskStack(BaseTouchMask);
        screenRoot?.SetActive(true);
        for (var i = 0; i < DialogCount; i++)
        {
            var dialog = (MenuDialog)i;
            var anim = AnimOf(dialog);
            anim?.gameObject.SetActive(dialog != MenuDialog.DailyReward);
            // Closed dialogs are out of reach from the very first frame, not only once their animation has started.
            if (anim is not null && MenuDialogs.KindOf(dialog) != MenuDialogKind.ScreenPart && anim.isActiveAndEnabled)
                anim.Reset();
        }
        ApplyTouchMask();
        Invoke(nameof(UpdateGuide), ArrivalDelay);
        BannerAds.HideBanner(PlayerProfile.bannerId);
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        AddEventListener(SceneEvent.ShowFrame, ShowFramePanel);
        AddEventListener(SceneEvent.HideFrame, HideFramePanel);
        AddEventListener(SceneEvent.ShowMenu, ShowMenuPanels);
        AddEventListener(SceneEvent.HideMenu, HideMenuPanels);
        AddEventListener(SceneEvent.ShowPopup, ShowPopupPanel);
        AddEventListener(SceneEvent.HidePopup, HidePopupPanel);
        AddEventListener(SceneEvent.UpdateCoin, UpdateGuide);
        AddEventListener(SceneEvent.UpdateDiamond, UpdateGuide);
        AddEventListener(SceneEvent.UpdateRuby, UpdateGuide);
        AddEventListener(SceneEvent.ShowStageInfo, ShowStageInfo);
        AddEventListener(SceneEvent.HideStageInfo, HideStageInfo);
        AddEventListener(SceneEvent.ShowCharacterInfo, ShowCharacterInfo);
        AddEventListener(SceneEvent.HideCharacterInfo, HideCharacterInfo);
        AddEventListener(SceneEvent.ShowSkillInfo, ShowSkillInfo);
        AddEventListener(SceneEvent.HideSkillInfo, HideSkillInfo);
        AddEventListener(SceneEvent.ShowEquipmentInfo, ShowEquipmentInfo);
        AddEventListener(SceneEvent.HideEquipmentInfo, HideEquipmentInfo);
        AddEventListener(SceneEvent.ShowConsumableInfo, ShowConsumableInfo);
        AddEventListener(SceneEvent.HideConsumableInfo, HideConsumableInfo);
        AddEventListener(SceneEvent.StageSelect, OnStageSelect);
        AddEventListener(SceneEvent.EquipEquipment, OnEquipEquipment);
        AddEventListener(SceneEvent.UpdateStatus, OnUpgradeStatus);
        AddEventListener(SceneEvent.UpdateSkill, OnUpgradeSkill);

        // The daily reward greets the player when one is due (once its screen exists); otherwise the main screen.
        if (dailyRewardDialog is not null && MenuDialogs.IsRegistered(MenuDialog.DailyReward) && PlayerProfile.IsTimerReady(DailyRewardSettings.TimerKey))
        {
            dailyRewardDialog.gameObject.SetActive(true);
            Invoke(nameof(ShowDailyReward), ArrivalDelay);
        }
        else
        {
            Invoke(nameof(ShowMainScreen), ArrivalDelay);
        }

        if (!PlayerProfile.rateApp && IsRatingPoint(PlayerProfile.storyStage, PlayerProfile.storySubStage))
            Invoke(nameof(OnRateApp), ArrivalDelay);
    }

    protected override void OnSceneUpdate()
    {
        // What the dialogs' back buttons left of the back key: the main screen's own, which offers to leave.
        if (Engine.Input.Input.BackPressed)
        {
            Engine.Input.Input.ConsumeBack();
            OnExit();
        }
        FollowGuide();
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>The story progress points at which the rating prompt is offered.</summary>
    public static bool IsRatingPoint(int stage, int subStage) =>
        (stage, subStage) is (1, 5) or (2, 1) or (3, 1) or (4, 1);

    private bool Show(MenuDialog dialog, bool force)
    {
        var anim = AnimOf(dialog);
        var index = (int)dialog;
        if (anim is null || _open[index] || (!force && anim.IsAnimating))
            return false;
        _open[index] = true;
        anim.gameObject.SetActive(true);
        var frameOf = frames.GetValueOrDefault(dialog);
        var kind = MenuDialogs.KindOf(dialog);
        if (kind == MenuDialogKind.Popup && frameOf?.modal is { } modal)
            modal.gameObject.SetActive(true);
        anim.AnimateIn(MenuDialogs.TargetOf(dialog));
        switch (kind)
        {
            case MenuDialogKind.Page:
                if (dialog == MenuDialog.Credit)
                    RaiseEvent(SceneEvent.RestartScroll);
                _pages.Remove(dialog);
                _pages.Add(dialog);
                HideMainScreen();
                backButton?.SetActive(true);
                SetTitle(MenuDialogs.TitleOf(dialog));
                break;
            case MenuDialogKind.Popup:
                PushTouchMask(dialog, PopupTouchMask);
                break;
            default:
                if (dialog == MenuDialog.Frame)
                    BannerAds.ShowBanner(PlayerProfile.bannerId);
                break;
        }
        frameOf?.RaiseOpened();
        return true;
    }

    private bool Hide(MenuDialog dialog, bool force)
    {
        var anim = AnimOf(dialog);
        var index = (int)dialog;
        if (anim is null || !_open[index] || (!force && anim.IsAnimating))
            return false;
        _open[index] = false;
        anim.AnimateOut(MenuDialogs.TargetOf(dialog));
        var frameOf = frames.GetValueOrDefault(dialog);
        switch (MenuDialogs.KindOf(dialog))
        {
            case MenuDialogKind.Page:
                _pages.Remove(dialog);
                if (_pages.Count > 0)
                {
                    SetTitle(MenuDialogs.TitleOf(_pages[^1]));
                }
                else
                {
                    backButton?.SetActive(false);
                    ShowMainScreen();
                }
                break;
            case MenuDialogKind.Popup:
                frameOf?.modal?.gameObject.SetActive(false);
                PopTouchMask(dialog);
                break;
            default:
                if (dialog == MenuDialog.Frame)
                    BannerAds.HideBanner(PlayerProfile.bannerId);
                break;
        }
        frameOf?.RaiseClosed();
        return true;
    }

    private void SetTitle(string title)
    {
        if (titleText is not null)
            titleText.text = title;
    }

    private void ApplyTouchMask()
    {
        if (uiControl is not null)
            uiControl.touchMask = _masks.Current;
    }
}
