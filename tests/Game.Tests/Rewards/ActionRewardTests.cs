/*
 * Drives the rows of the action reward screen over a four-row table and checks what a press pays,
 * which button the row then shows and what the profile keeps. Apart from the countdown theory, a
 * test calls Screen() and picks its row by index, so the order of the table rows is part of the
 * tests. A video pays when it ends and then waits on a timer, while a page visit or a rating is
 * first marked as owed or in process and paid 10 s later. The ad switch and the browser opener are
 * static, so the constructor sets them and Dispose puts them back.
 */
using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Engine.Platform;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Tests.Menu;
using Game.Tests.Stages;
using Game.Tests.UI;

namespace Game.Tests.Rewards;

// Row 0: a video every 300 s for 1,000 coins; row 1: rate the game once for 20 diamonds; rows 2 and 3: visit the
// social and message pages once for 10 diamonds each.
public sealed class ActionRewardTests : IDisposable
{
    /// <summary>
    /// The callback replaces the action table before any screen is built. Only the video row has a
    /// timer key and a cooldown; the other three can be completed once.
    /// </summary>
    private readonly StageWorld _world = new(shippedTables: false, t => t.Actions.action =
    [
        new ActionDic { name = "Video", type = ActionType.WatchVideo, unlimit = true, timerKey = "Video", cooldownDuration = 300, rewardType = Currency.Coin, rewardValue = 1000 },
        new ActionDic { name = "Rate", type = ActionType.RateApp, rewardType = Currency.Diamond, rewardValue = 20 },
        new ActionDic { name = "Social", type = ActionType.Facebook, rewardType = Currency.Diamond, rewardValue = 10 },
        new ActionDic { name = "Message", type = ActionType.Twitter, rewardType = Currency.Diamond, rewardValue = 10 },
    ]);

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the ad switch as it was
    /// before the constructor turns it off.
    /// </summary>
    private readonly bool _adsEnabled = AdSettings.enabled;
    private readonly MenuWorld.RecordingOpener _pages = new();

    public ActionRewardTests()
    {
        // With ads off, a press on the video row pays within the same OnAction call, which lets
        // most tests check the purse straight away. A test that needs a real showing turns ads on
        // itself, before its first press.
        RewardedVideo.Initialize();
        AdSettings.enabled = false;
        Browser.opener = _pages;
    }

    public void Dispose()
    {
        AdSettings.enabled = _adsEnabled;
        Browser.opener = LogUrlOpener.Instance;
        _world.Dispose();
    }

    /// <summary>
    /// Each call fills a new screen from the present profile and tables, so changes to either must
    /// be made before it.
    /// </summary>
    private ActionReward Screen() => _world.Fill(ActionRewardView.Fill).GetComponentInChildren<ActionReward>()!;

    private static int Coins => PlayerProfile.GetMoney(Currency.Coin);

    private static int Diamonds => PlayerProfile.GetMoney(Currency.Diamond);

    /// <summary>
    /// Part seconds are cut off, not rounded: 299.5 s is 4 x 60 + 59 and shows 04:59, and 3599.9 s
    /// stays in the short form. 3700 s is 1 h, 1 min and 40 s. Time already past shows as zero
    /// instead of a negative figure.
    /// </summary>
    public static TheoryData<double, string> Countdowns => new()
    {
        { 299.5, "04:59" },
        { 3599.9, "59:59" },
        { 3600, "01:00:00" },
        { 3700, "01:01:40" },
        { 0.4, "00:00" },
        { -5, "00:00" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_countdown_shows_minutes_and_seconds_under_an_hour_and_the_hours_too_from_an_hour_on(double seconds, string text) =>
        Assert.Equal(text, ActionRewardItem.FormatCountdown(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_watched_video_pays_then_the_row_counts_down_and_turns_to_claim_when_its_timer_is_ready_not_at_00_00()
    {
        var row = Screen().rows[0];
        Assert.Equal("1k", row.rewardText!.text);
        var coins = Coins;
        // Drops the events raised while the screen was built, so the exact list below holds just
        // those of the claim, in order.
        _world.Raised.Clear();

        row.OnAction();

        Assert.Equal(coins + 1000, Coins);
        Assert.Equal("Receive 1,000 Coin", _world.Notice);
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateActionReward], _world.Raised);
        Assert.True(StageWorld.Shown(row.waitButton));
        UiWorld.Frames(1);
        Assert.Equal("05:00", row.cooldownText!.text);
        Assert.Equal(1, row.CountInvokes(nameof(ActionRewardItem.UpdateCooldown)));

        // 0.4 s of the 300 s remain. The text cuts that to 00:00 while the timer is not yet ready,
        // so the row must go by the timer and not by its text.
        _world.Pass(TimeSpan.FromSeconds(299.6));
        Assert.Equal("00:00", row.cooldownText.text);
        Assert.False(row.isClaimable);
        // The next look, within a second, finds the timer ready.
        _world.Pass(TimeSpan.FromSeconds(1.1));
        Assert.True(row.isClaimable);
        // The repeating tick has to stop once the row is claimable, or it would go on running for
        // a timer that has finished.
        Assert.Equal(0, row.CountInvokes(nameof(ActionRewardItem.UpdateCooldown)));
        // Pressing while it waited did nothing: exactly one payment.
        Assert.Equal(coins + 1000, Coins);
    }

    [Fact]
    public void Rows_sharing_a_timer_wait_together_and_come_back_together()
    {
        var table = _world.Profile.Tables.Actions.action;
        // Row 3 takes the same timer key as row 0 but a shorter cooldown. The settings are reset
        // after the edit and before Screen(), so that the rows are built from the changed table.
        table[3] = new ActionDic { name = "Second video", type = ActionType.WatchVideo, unlimit = true, timerKey = "Video", cooldownDuration = 60, rewardValue = 5 };
        ActionRewardSettings.ResetForTests();
        var screen = Screen();
        var (first, second) = (screen.rows[0], screen.rows[3]);
        Assert.True(first.isClaimable && second.isClaimable);

        first.OnAction();

        Assert.True(StageWorld.Shown(first.waitButton));
        Assert.True(StageWorld.Shown(second.waitButton));
        var coins = Coins;
        // The second row was never claimed itself; the shared timer alone makes its press pay
        // nothing.
        second.OnAction();
        Assert.Equal(coins, Coins);
        // 301 s outlasts the 300 s cooldown of the row that was claimed, which is the longer of
        // the two.
        _world.Pass(TimeSpan.FromSeconds(301));
        Assert.True(first.isClaimable);
        Assert.True(second.isClaimable);
        Assert.Equal(0, second.CountInvokes(nameof(ActionRewardItem.UpdateCooldown)));
    }

    [Fact]
    public void A_skipped_or_failed_video_pays_nothing_and_a_later_video_pays_once()
    {
        AdSettings.enabled = true;
        var row = Screen().rows[0];
        var coins = Coins;

        row.OnAction();
        Assert.True(RewardedVideo.isShowing);
        // First ending: a tap on the ad's own button closes the video before its time is up, so no
        // reward is due and the row stays claimable.
        UiDriver.TapAt(AdButton().ScreenRect.Center);
        Assert.False(RewardedVideo.isShowing);
        Assert.Equal(coins, Coins);
        Assert.True(row.isClaimable);

        row.OnAction();
        // Second ending: the video's object is destroyed under it, so it can't finish normally.
        // Two frames give the row time to learn of it and become claimable again.
        EngineObject.Destroy(AdButton().transform.parent!.gameObject);
        UiWorld.Frames(2);
        Assert.Equal(coins, Coins);
        Assert.True(row.isClaimable);

        // Third ending: two presses in a row must start one video and one payment. The extra half
        // second carries the wait past the video's full length.
        row.OnAction();
        row.OnAction();
        UiWorld.Seconds(AdSettings.videoSeconds + 0.5f);
        Assert.Equal(coins + 1000, Coins);
        Assert.True(StageWorld.Shown(row.waitButton));
    }

    /// <summary>
    /// Single throws when no active ad button or more than one exists, so each use also checks that
    /// exactly one video is up.
    /// </summary>
    private static UIItem AdButton() => EngineObject.FindObjectsOfType<UIItem>().Single(i => i.name == "Ad button" && i.isActiveAndEnabled);

    [Fact]
    public void A_page_visit_opens_the_configured_address_pays_10_s_later_and_never_again()
    {
        var row = Screen().rows[2];
        var diamonds = Diamonds;

        row.OnAction();

        Assert.Equal([PlayerProfile.SocialPageLink()], _pages.Opened);
        Assert.True(StageWorld.Shown(row.processButton));
        Assert.False(row.isClaimable);
        // The two waits straddle the 10 s mark: nothing is paid at 9.8 s, and the payment has come
        // by 10.2 s.
        UiWorld.Seconds(9.8f);
        Assert.Equal(diamonds, Diamonds);
        UiWorld.Seconds(0.4f);
        Assert.Equal(diamonds + 10, Diamonds);
        Assert.True(StageWorld.Shown(row.completeButton));

        row.OnAction();
        UiWorld.Seconds(11f);
        Assert.Equal(diamonds + 10, Diamonds);
        Assert.Single(_pages.Opened);
        // Restart and Load bring the profile back from what was saved, which shows that completion
        // was stored and the owed mark cleared, not just changed in memory.
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.True(PlayerProfile.actionData[2].isComplete);
        Assert.False(PlayerProfile.actionData[2].isOwed);
    }

    [Fact]
    public void A_payment_owed_when_the_player_leaves_first_is_paid_once_on_the_next_visit()
    {
        var screen = Screen();
        screen.rows[3].OnAction();
        // Destroys the whole screen before the 10 s are over. The 12 s that follow pass with no
        // row left to pay, so only the saved owed mark can carry the payment on.
        EngineObject.Destroy(screen.transform.parent!.parent!.gameObject);
        UiWorld.Seconds(12f);

        // The next run of the game.
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.True(PlayerProfile.actionData[3].isOwed);
        var diamonds = Diamonds;
        var row = Screen().rows[3];
        Assert.True(StageWorld.Shown(row.processButton));
        // One second is enough here: an owed payment found on a new visit doesn't wait the full 10
        // s again.
        UiWorld.Seconds(1f);

        Assert.Equal(diamonds + 10, Diamonds);
        Assert.True(StageWorld.Shown(row.completeButton));
        // Longer than a full 10 s wait, so a second payment would show up in the purse.
        UiWorld.Seconds(12f);
        Assert.Equal(diamonds + 10, Diamonds);
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.False(PlayerProfile.actionData[3].isOwed);
        Assert.Equal(diamonds + 10, Diamonds);
    }

    [Theory]
    [InlineData(RatingAnswer.Declined)]
    [InlineData(RatingAnswer.Later)]
    public void A_rating_prompt_answered_other_than_rated_pays_nothing_and_leaves_the_row_claimable(RatingAnswer answer)
    {
        var row = Screen().rows[1];

        // Hands the answer straight to the row without opening the prompt. The 11 s outlast the
        // payment delay, so a row that had begun to pay would no longer be claimable.
        row.OnRateResult(answer);
        UiWorld.Seconds(11f);

        Assert.True(row.isClaimable);
        Assert.False(PlayerProfile.rateApp);
    }

    [Fact]
    public void Rating_the_game_is_remembered_at_once_and_paid_10_s_later()
    {
        var row = Screen().rows[1];
        var diamonds = Diamonds;

        row.OnRateResult(RatingAnswer.Rated);

        Assert.True(PlayerProfile.rateApp);
        Assert.True(StageWorld.Shown(row.processButton));
        UiWorld.Seconds(10.2f);
        Assert.Equal(diamonds + 20, Diamonds);
        Assert.True(StageWorld.Shown(row.completeButton));
        // A second Rated answer on a completed row must not start another wait and payment.
        row.OnRateResult(RatingAnswer.Rated);
        UiWorld.Seconds(11f);
        Assert.Equal(diamonds + 20, Diamonds);
    }

    [Fact]
    public void A_page_the_browser_refuses_pays_nothing()
    {
        // Takes the place of the recording opener before the press, so the row sees Open return
        // false: it neither starts the wait nor marks a payment as owed.
        Browser.opener = new Refusing();
        var row = Screen().rows[2];
        using var log = Log.Capture();

        row.OnAction();
        UiWorld.Seconds(11f);

        Assert.True(row.isClaimable);
        Assert.False(PlayerProfile.actionData[2].isOwed);
        Assert.Contains(log.Lines, l => l.Contains("the page could not be opened", StringComparison.Ordinal));
    }

    [Fact]
    public void A_story_past_the_last_stage_amount_pays_the_last_amount_with_a_line_and_a_full_purse_pays_what_fits()
    {
        var video = _world.Profile.Tables.Actions.action[0];
        video.rewardStageCustom = true;
        video.rewardStageValue = [10, 20, 30];
        ActionRewardSettings.ResetForTests();
        // The story stage is the index into the amounts: stage 2 gives 30. Stage 5 has no entry,
        // so the last one, index 2, is used and a line logged.
        PlayerProfile.storyStage = 2;
        var row = Screen().rows[0];
        Assert.Equal(30, row.RewardAmount());

        PlayerProfile.storyStage = 5;
        // Brings the purse to 9,990. The reward of 30 would make 10,020, but the cap is 10,000, so
        // 10 are paid and the notice names those 10.
        PlayerProfile.AddMoney(Currency.Coin, 9_990 - Coins);
        using var log = Log.Capture();
        row.OnAction();

        Assert.Contains(log.Lines, l => l.Contains("rewardStageValue[5]: no such amount; rewardStageValue[2] used", StringComparison.Ordinal));
        Assert.Equal(10_000, Coins);
        Assert.Equal("Receive 10 Coin", _world.Notice);
    }

    [Fact]
    public void The_alert_follows_whether_any_reward_can_be_claimed()
    {
        // Completes all rows but the video before the screen is built, so the alert depends on row
        // 0 alone.
        foreach (var d in PlayerProfile.actionData.Skip(1))
            d.isComplete = true;
        var screen = Screen();
        var alert = new GameObject("Alert");
        screen.alertIcon = alert;
        // The icon is attached after the screen was built, so the first state has to be asked for
        // by hand. The later changes come from the claim and the timer without such a call.
        screen.UpdateAlert();
        Assert.True(alert.activeSelf);

        screen.rows[0].OnAction();

        Assert.False(alert.activeSelf);
        _world.Pass(TimeSpan.FromSeconds(301));
        Assert.True(alert.activeSelf);
    }

    private sealed class Refusing : IUrlOpener
    {
        public bool Open(Uri address) => false;
    }
}
