/*
 * Exercises the dialogs laid over the battle HUD, together with the frame and blocker behind them,
 * the banner ad, the rewarded video and the black screen. Dialogs are shown and hidden through
 * static Panel calls or the HUD instance, and UiWorld.Seconds moves time on so that the delayed
 * hiding of the frame can run. UiDriver then presses buttons by path, and the result of Tap tells
 * whether the touch got through. The outcome is read from the Panel instance held by HudWorld,
 * which is new for each test case.
 */
using System.Numerics;
using Engine.Ads;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Hud;

public sealed class HudDialogTests : IDisposable
{
    private readonly HudWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Panel Hud => _world.Hud;

    [Fact]
    public void A_dialog_comes_with_its_frame_and_banner_and_both_go_three_quarters_of_a_second_after_it_hides()
    {
        BannerAds.Initialize();
        PlayerProfile.bannerId = BannerAds.CreateBanner(BannerPosition.BottomCenter, BannerSize.Standard);
        // Hidden by hand first, so that its being visible later is the dialog's doing.
        BannerAds.HideBanner(PlayerProfile.bannerId);

        Panel.ShowStartDialog();
        UiWorld.Seconds(0.5f);
        Assert.True(Hud.frame!.gameObject.activeSelf);
        Assert.True(Hud.frameBlocker!.activeSelf);
        Assert.True(BannerAds.IsBannerVisible(PlayerProfile.bannerId));

        Panel.HideStartDialog();
        // The blocker and the banner go at once, with no time stepped. The frame alone waits: it
        // is still up 0.7 s after the hide and gone at 0.8 s.
        Assert.False(Hud.frameBlocker.activeSelf);
        Assert.False(BannerAds.IsBannerVisible(PlayerProfile.bannerId));
        UiWorld.Seconds(0.7f);
        Assert.True(Hud.frame.gameObject.activeSelf);
        UiWorld.Seconds(0.1f);
        Assert.False(Hud.frame.gameObject.activeSelf);
        Assert.All([Hud.startDialog!, Hud.pauseDialog!, Hud.settingDialog!, Hud.completeDialog!, Hud.failDialog!], d => Assert.False(d.gameObject.activeSelf));
    }

    [Fact]
    public void A_dialog_shown_while_a_frame_hide_is_pending_is_not_closed_by_it()
    {
        Panel.ShowPauseDialog();
        UiWorld.Seconds(0.5f);
        Panel.HidePauseDialog();
        UiWorld.Seconds(0.3f);

        // The pending hide is 0.3 s old here and would fire about 0.45 s later, so the 1.5 s wait
        // runs well past it. The new dialog has to cancel that hide, or the frame would vanish
        // from behind it.
        Panel.ShowCompleteDialog();
        UiWorld.Seconds(1.5f);

        Assert.True(Hud.completeDialog!.gameObject.activeSelf);
        Assert.True(Hud.frame!.gameObject.activeSelf);
        Assert.True(Hud.frameBlocker!.activeSelf);
        Assert.False(Hud.isHidingFrame);
    }

    [Fact]
    public void The_frame_keeps_touches_from_the_hud_while_it_is_up()
    {
        _world.Player();
        var attack = Hud.attackControl!.uiItem!;
        var downs = 0;
        attack.OnDown += _ => downs++;

        Panel.ShowPauseDialog();
        UiWorld.Seconds(0.5f);
        UiDriver.TapAt(attack.ScreenRect.Center);
        // J is the key bound to the attack button, so the blocker has to stop key presses as well
        // as touches.
        HudWorld.HoldKey(Key.J, 2);
        Assert.Equal(0, downs);

        Panel.HidePauseDialog();
        // One frame is far shorter than the frame's hide delay, so the tap lands while the frame
        // is still showing: the blocker is what holds touches back.
        UiWorld.Frames(1);
        UiDriver.TapAt(attack.ScreenRect.Center);
        Assert.Equal(1, downs);
    }

    [Fact]
    public void The_settings_open_over_the_pause_dialog_close_with_escape_alone_and_go_with_the_pause_dialog()
    {
        Panel.ShowPauseDialog();
        UiWorld.Seconds(0.5f);
        UiDriver.Press("Pause dialog/Settings");
        UiWorld.Seconds(0.5f);
        Assert.True(Hud.isSettingShown);
        // The pause buttons under the settings take no touches.
        Assert.False(UiDriver.Tap("Pause dialog/Leave battle"));

        // Back closes the topmost dialog, so the settings go and the pause dialog under them
        // stays.
        UiDriver.Back();
        UiWorld.Seconds(0.5f);
        Assert.False(Hud.isSettingShown);
        Assert.True(Hud.pauseDialog!.gameObject.activeSelf);

        // Opened again to show that hiding the pause dialog takes the settings and their blocker
        // along, without a separate call to close them.
        Hud.ShowSettingDialog();
        Panel.HidePauseDialog();
        UiWorld.Seconds(1f);
        Assert.False(Hud.isSettingShown);
        Assert.False(Hud.settingDialog!.gameObject.activeSelf);
        Assert.False(Hud.settingBlocker!.activeSelf);
    }

    [Fact]
    public void The_sound_switch_in_the_settings_saves_the_setting()
    {
        // Starts from full volume so that one press has to write a 0.
        PlayerProfile.volumeSound = 1f;
        Panel.ShowPauseDialog();
        UiWorld.Seconds(0.5f);
        Hud.ShowSettingDialog();
        UiWorld.Seconds(0.5f);

        UiDriver.Press("Setting dialog/Sound effects switch");

        Assert.Equal(0f, (float)PlayerProfile.volumeSound);
    }

    [Fact]
    public void The_start_and_pause_dialogs_carry_the_level_title()
    {
        Panel.GetTitlePanel()!.SetTitle("Stage 2-3");
        Panel.ShowStartDialog();
        // No frame is stepped before reading, so the title must be copied while the dialog is
        // being shown.
        Assert.Equal("Stage 2-3", Hud.startTitle!.text);
        Panel.ShowPauseDialog();
        Assert.Equal("Stage 2-3", Hud.pauseTitle!.text);
    }

    [Fact]
    public void The_black_screen_covers_everything_and_takes_every_touch()
    {
        Panel.ShowBlackScreen();
        UiWorld.Frames(1);
        Assert.True(Hud.blackScreen!.gameObject.activeSelf);
        var canvas = new NullCanvas();
        canvas.Clear(Color.White);
        DrawPass.Draw(canvas);
        // What is drawn last lies on top, so a black fill of the full screen bounds as the final
        // recorded call means nothing shows through or above it.
        var last = canvas.Calls[^1];
        Assert.Equal((nameof(NullCanvas.FillRect), Color.Black), (last.Operation, last.Color));
        Assert.Equal(UIScreen.Bounds, last.Bounds);
    }

    /// <summary>
    /// The ways an attempt at the video can end; NotReady stands for a video service that was never
    /// initialized, so no video opens.
    /// </summary>
    public enum VideoEnd
    {
        Finished,
        Skipped,
        Failed,
        NotReady,
    }

    [Theory]
    [InlineData(VideoEnd.Finished, true)]
    [InlineData(VideoEnd.Skipped, false)]
    [InlineData(VideoEnd.Failed, false)]
    [InlineData(VideoEnd.NotReady, false)]
    public void Only_a_video_watched_to_the_end_takes_the_fail_dialog_away(VideoEnd end, bool revived)
    {
        if (end != VideoEnd.NotReady)
            RewardedVideo.Initialize();
        // Sets the scale for the waits below: 2.5 s outlasts the video, while 0.5 s is still
        // inside it.
        AdSettings.videoSeconds = 2f;
        Panel.ShowFailDialog();
        UiWorld.Seconds(0.5f);
        var revive = Hud.failDialog!.GetComponent<BattleDialogFrame>()!.rebornButton!;
        // Switched on by hand so that the press does not depend on whether the dialog offers a
        // revival.
        revive.SetActive(true);

        UiDriver.Press("Fail dialog/Revive");
        // NotReady has no case in the switch, since there is no video to end; it goes straight on
        // to the checks.
        Assert.Equal(end != VideoEnd.NotReady, RewardedVideo.isShowing);
        switch (end)
        {
            case VideoEnd.Finished:
                UiWorld.Seconds(2.5f);
                break;
            case VideoEnd.Skipped:
                UiWorld.Seconds(0.5f);
                // Half a second into a 2 s video, this tap ends it early, which must not earn the
                // revival.
                UiDriver.TapAt(new Vector2(640f, 538f));
                break;
            case VideoEnd.Failed:
                // The video cut off: its overlay goes.
                var overlay = EngineObject.FindObjectsOfType<Renderer>().First(r => r.sortingLayer == "Ads");
                EngineObject.Destroy(overlay.gameObject);
                UiWorld.Frames(1);
                break;
        }
        Assert.False(RewardedVideo.isShowing);
        // Longer than the frame's delayed hide of three quarters of a second, so the checks see
        // the settled state.
        UiWorld.Seconds(1.5f);

        Assert.Equal(revived ? 1 : 0, _world.Level.reborn);
        Assert.Equal(!revived, Hud.failDialog.gameObject.activeSelf);
        Assert.Equal(!revived, Hud.frame!.gameObject.activeSelf);
        if (!revived)
        {
            // The offer stands: the button can be pressed again.
            Assert.True(UiDriver.Tap("Fail dialog/Revive"));
        }
    }
}
