using System.Collections;
using Engine.Ads;
using Engine.Objects;
using Engine.Timing;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

// The dialogs and their frame, the control and display groups, the counters and the input switch.
public sealed partial class Panel
{
    /// <summary>Seconds of game time from a dialog starting to hide until the frame goes and every dialog closes.</summary>
    public const float FrameHideDelay = 0.75f;

    private static readonly WaitForSeconds FrameHideWait = new(FrameHideDelay);
    private static readonly Action<ItemType> PickupRefresh = RefreshAfterPickup;

    private Coroutine? _hideFrame;
    private bool _settingShown;

    /// <summary>A frame hide is waiting to close every dialog.</summary>
    public bool isHidingFrame => _hideFrame is not null;

    /// <summary>Puts up the frame behind the dialogs and the banner advert.</summary>
    public static void ShowFrame() => Live?.OpenFrame();

    public static void ShowStartDialog()
    {
        var panel = Live;
        if (panel is null)
            return;
        panel.CopyTitle(panel.startTitle);
        panel.OpenDialog(panel.startDialog);
    }

    public static void ShowPauseDialog()
    {
        var panel = Live;
        if (panel is null)
            return;
        panel.CopyTitle(panel.pauseTitle);
        panel.OpenDialog(panel.pauseDialog);
    }

    /// <summary>The win's dialog; its content fills itself in when it is switched on. Leaving it loads another scene.</summary>
    public static void ShowCompleteDialog()
    {
        if (Live is { } panel)
            panel.OpenDialog(panel.completeDialog);
    }

    public static void ShowFailDialog()
    {
        if (Live is { } panel)
            panel.OpenDialog(panel.failDialog);
    }

    public static void HideStartDialog()
    {
        var panel = Live;
        if (panel is null)
            return;
        panel.startDialog?.AnimateOut(AnimTarget.SelfAndChildren);
        panel.StartHideFrame();
    }

    /// <summary>Closes the settings (when open) and the pause dialog.</summary>
    public static void HidePauseDialog()
    {
        var panel = Live;
        if (panel is null)
            return;
        panel.CloseSettings();
        panel.pauseDialog?.AnimateOut(AnimTarget.SelfAndChildren);
        panel.StartHideFrame();
    }

    public static void HideFailDialog()
    {
        var panel = Live;
        if (panel is null)
            return;
        panel.failDialog?.AnimateOut(AnimTarget.SelfAndChildren);
        panel.StartHideFrame();
    }

    /// <summary>Switches every dialog off at once.</summary>
    public static void CloseAllDialogs()
    {
        var panel = Live;
        if (panel is null)
            return;
        SetActive(panel.startDialog, false);
        SetActive(panel.completeDialog, false);
        SetActive(panel.failDialog, false);
        SetActive(panel.pauseDialog, false);
        SetActive(panel.settingDialog, false);
        panel.settingBlocker?.SetActive(false);
        panel._settingShown = false;
    }

    /// <summary>
    /// Brings the stick and buttons in. Nothing is held when they come back: a press that ended while they were away
    /// (the fighter locked by a pause refuses its stop) would otherwise leave the fighter walking on.
    /// </summary>
    public static void ShowControl()
    {
        var panel = Live;
        if (panel is null)
            return;
        panel.control?.AnimateIn(AnimTarget.SelfAndChildren);
        if (panel.inputEnabled)
            panel.ClearAllControlPress();
    }

    public static void HideControl() => Live?.control?.AnimateOut(AnimTarget.SelfAndChildren);

    public static void ShowDisplay() => Live?.display?.AnimateIn(AnimTarget.SelfAndChildren);

    public static void HideDisplay() => Live?.display?.AnimateOut(AnimTarget.SelfAndChildren);

    public static void ShowControlAndDisplay()
    {
        ShowControl();
        ShowDisplay();
    }

    public static void HideControlAndDisplay()
    {
        HideControl();
        HideDisplay();
    }

    /// <summary>Covers the screen in black (no animation), before the scene is left.</summary>
    public static void ShowBlackScreen() => SetActive(Live?.blackScreen, true);

    public static void UpdateCoinText() => Live?.coinPanel?.SetText(PlayerProfile.ShortNumber(Level.coin, true));

    public static void UpdateDiamondText() => Live?.diamondPanel?.SetText(PlayerProfile.ShortNumber(Level.diamond, true));

    public static void UpdateRubyText() => Live?.rubyPanel?.SetText(PlayerProfile.ShortNumber(Level.ruby, true));

    public static void EnableInput()
    {
        if (Live is { } panel)
            panel.inputEnabled = true;
    }

    public static void DisableInput()
    {
        if (Live is { } panel)
            panel.inputEnabled = false;
    }

    /// <summary>True when a HUD exists and takes input (so any scene may ask).</summary>
    public static bool IsInputEnabled() => Live is { inputEnabled: true };

    /// <summary>Ends every press on the HUD (see <see cref="ClearAllControlPress"/>).</summary>
    public static void ClearControls() => Live?.ClearAllControlPress();

    /// <summary>The settings, over the pause dialog (the frame stays as it is).</summary>
    public void ShowSettingDialog()
    {
        if (settingDialog is null)
            return;
        settingDialog.gameObject.SetActive(true);
        settingDialog.AnimateIn(AnimTarget.Self);
        settingBlocker?.SetActive(true);
        _settingShown = true;
    }

    public void HideSettingDialog() => CloseSettings();

    /// <summary>The settings dialog is open.</summary>
    public bool isSettingShown => _settingShown;

    private void CloseSettings()
    {
        if (!_settingShown || settingDialog is null)
            return;
        _settingShown = false;
        settingBlocker?.SetActive(false);
        settingDialog.AnimateOut(AnimTarget.Self);
    }

    // A dialog coming up calls off a frame hide still waiting, which would close it the moment it is shown.
    private void OpenDialog(GEAnim? dialog)
    {
        CancelHideFrame();
        if (dialog is not null)
        {
            dialog.gameObject.SetActive(true);
            dialog.AnimateIn(AnimTarget.SelfAndChildren);
        }
        OpenFrame();
    }

    private void OpenFrame()
    {
        CancelHideFrame();
        if (frame is not null)
        {
            frame.gameObject.SetActive(true);
            frame.AnimateIn(AnimTarget.Children);
        }
        frameBlocker?.SetActive(true);
        BannerAds.ShowBanner(PlayerProfile.bannerId);
    }

    private void StartHideFrame()
    {
        CancelHideFrame();
        if (isActiveAndEnabled)
            _hideFrame = StartCoroutine(HideFrame());
    }

    private void CancelHideFrame()
    {
        if (_hideFrame is null)
            return;
        StopCoroutine(_hideFrame);
        _hideFrame = null;
    }

    /// <summary>Takes the frame down (the HUD takes touches again at once), then closes every dialog.</summary>
    private IEnumerator HideFrame()
    {
        frame?.AnimateOut(AnimTarget.Children);
        frameBlocker?.SetActive(false);
        BannerAds.HideBanner(PlayerProfile.bannerId);
        yield return FrameHideWait;
        SetActive(frame, false);
        _hideFrame = null;
        CloseAllDialogs();
    }

    private void CopyTitle(Engine.UI.UIText? heading)
    {
        if (heading is not null && titlePanel?.titleText is { } title)
            heading.text = title.text;
    }

    // A pick-up changed a counter or the consumable stock.
    private static void RefreshAfterPickup(ItemType type)
    {
        switch (type)
        {
            case ItemType.Coin:
                UpdateCoinText();
                break;
            case ItemType.Diamond:
                UpdateDiamondText();
                break;
            case ItemType.Ruby:
                UpdateRubyText();
                break;
            case ItemType.Consumable:
                RefreshConsumableSlot();
                break;
        }
    }
}
