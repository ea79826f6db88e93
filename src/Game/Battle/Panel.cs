using System.Collections;
using Engine.Ads;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;
using Game.App;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// Stand-in for the battle HUD while its own is being built: the operations the level and the modes call (the
/// dialogs with their frame, the control and display groups, the counters, the clock, the title, the direction
/// hint) and the buttons' handlers, with no controls of its own. The back key and Enter press the state button.
/// </summary>
public sealed class Panel : Component
{
    /// <summary>Seconds the frame takes to go before every dialog is closed.</summary>
    public const float FrameHideSeconds = 0.75f;

    public static Panel? instance;

    /// <summary>Consumable kinds the player owns at least one of.</summary>
    public static int ConsumableAvailableSlot;

    /// <summary>The consumable shown on the item button (index into the table and the profile's stock).</summary>
    public static int ConsumableSelectedId;

    public GEAnim? blackScreen, control, display, frame;
    public GEAnim? startDialog, completeDialog, failDialog, pauseDialog, settingDialog;
    public TextPanel? comboPanel, coinPanel, diamondPanel, rubyPanel, infoPanel, noticePanel, timePanel, titlePanel;
    public NavigatorPanel? navigator;

    private Coroutine? _hideFrame;

    private static Panel? Live => instance is not null && instance.IsAlive ? instance : null;

    protected override void Awake()
    {
        instance = this;
        blackScreen?.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) || (Level.state == LevelState.Ready && Input.GetKeyDown(Key.Enter)))
            Level.OnStateControl();
    }

    public static TextPanel? GetComboPanel() => Live?.comboPanel;
    public static TextPanel? GetCoinPanel() => Live?.coinPanel;
    public static TextPanel? GetDiamondPanel() => Live?.diamondPanel;
    public static TextPanel? GetRubyPanel() => Live?.rubyPanel;
    public static TextPanel? GetInfoPanel() => Live?.infoPanel;
    public static TextPanel? GetNoticePanel() => Live?.noticePanel;
    public static TextPanel? GetTimePanel() => Live?.timePanel;
    public static TextPanel? GetTitlePanel() => Live?.titlePanel;
    public static NavigatorPanel? GetNavigator() => Live?.navigator;

    public static void ShowFrame()
    {
        var hud = Live;
        if (hud?.frame is null)
            return;
        hud.frame.gameObject.SetActive(true);
        hud.frame.AnimateIn(AnimTarget.Children);
        BannerAds.ShowBanner(PlayerProfile.bannerId);
    }

    public static void ShowStartDialog() => ShowDialog(Live?.startDialog);
    public static void ShowPauseDialog() => ShowDialog(Live?.pauseDialog);
    public static void ShowCompleteDialog() => ShowDialog(Live?.completeDialog);
    public static void ShowFailDialog() => ShowDialog(Live?.failDialog);

    public static void HideStartDialog() => HideDialogs(Live?.startDialog, null);
    public static void HidePauseDialog() => HideDialogs(Live?.settingDialog, Live?.pauseDialog);
    public static void HideFailDialog() => HideDialogs(Live?.failDialog, null);

    public static void CloseAllDialogs()
    {
        var hud = Live;
        if (hud is null)
            return;
        hud.startDialog?.gameObject.SetActive(false);
        hud.completeDialog?.gameObject.SetActive(false);
        hud.failDialog?.gameObject.SetActive(false);
        hud.pauseDialog?.gameObject.SetActive(false);
        hud.settingDialog?.gameObject.SetActive(false);
    }

    public static void ShowControlAndDisplay()
    {
        Live?.control?.AnimateIn(AnimTarget.SelfAndChildren);
        Live?.display?.AnimateIn(AnimTarget.SelfAndChildren);
    }

    public static void HideControlAndDisplay()
    {
        Live?.control?.AnimateOut(AnimTarget.SelfAndChildren);
        Live?.display?.AnimateOut(AnimTarget.SelfAndChildren);
    }

    public static void ShowBlackScreen() => Live?.blackScreen?.gameObject.SetActive(true);

    public static void UpdateCoinText() => Live?.coinPanel?.SetText(PlayerProfile.ShortNumber(Level.coin, true));
    public static void UpdateDiamondText() => Live?.diamondPanel?.SetText(PlayerProfile.ShortNumber(Level.diamond, true));
    public static void UpdateRubyText() => Live?.rubyPanel?.SetText(PlayerProfile.ShortNumber(Level.ruby, true));

    // Buttons of the dialogs, bound by name.
    public void StateControl() => Level.OnStateControl();
    public void StateExit() => Level.RequestExit();
    public void StateRestart() => Level.RequestRestart();

    /// <summary>The fail dialog's revive button: a rewarded video; once it was watched to the end the battle goes on.</summary>
    public void WatchVideo()
    {
        if (!RewardedVideo.IsReady())
            return;
        RewardedVideo.Show(OnWatchVideoComplete);
    }

    public void OnWatchVideoComplete()
    {
        HideFailDialog();
        Level.NotifyReborn();
    }

    private static void ShowDialog(GEAnim? dialog)
    {
        var hud = Live;
        if (hud is null || dialog is null)
            return;
        // A frame still on its way out would close this dialog with the others.
        if (hud._hideFrame is not null)
        {
            hud.StopCoroutine(hud._hideFrame);
            hud._hideFrame = null;
        }
        dialog.gameObject.SetActive(true);
        dialog.AnimateIn(AnimTarget.SelfAndChildren);
        ShowFrame();
    }

    private static void HideDialogs(GEAnim? first, GEAnim? second)
    {
        var hud = Live;
        if (hud is null)
            return;
        first?.AnimateOut(AnimTarget.SelfAndChildren);
        second?.AnimateOut(AnimTarget.SelfAndChildren);
        if (hud._hideFrame is not null)
            hud.StopCoroutine(hud._hideFrame);
        hud._hideFrame = hud.StartCoroutine(hud.HideFrame());
    }

    private IEnumerator HideFrame()
    {
        frame?.AnimateOut(AnimTarget.Children);
        BannerAds.HideBanner(PlayerProfile.bannerId);
        yield return new WaitForSeconds(FrameHideSeconds);
        frame?.gameObject.SetActive(false);
        CloseAllDialogs();
        _hideFrame = null;
    }
}
