/*
 * Plays the special stages and checks when they close and reopen, what a win pays, and how a loss
 * or a bad index ends. Enter creates the world, lets the test change the first stage's settings
 * and then builds, because building applies the limit and writes the next opening to the profile.
 * Tests that need a chosen time pass build: false and install a ModeClock in between.
 */
using Game.Battle;
using Game.Data;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

public sealed class SpecialStageTests
{
    // Monday 9 March 2026, 10:30.
    private static readonly DateTime Monday = new(2026, 3, 9, 10, 30, 0);

    private const int Reward = LevelRewardTests.ClearCoins;

    /// <summary>
    /// Looks the stage up at each use, so it reads the settings that are current for the running
    /// test.
    /// </summary>
    private static CustomStage Special => LevelSettings.SpecialStage[0];

    /// <summary>
    /// The rule runs after the world exists and before the build, so the level is set up with the
    /// changed stage.
    /// </summary>
    private static LevelWorld Enter(Action<CustomStage> rule, bool build = true)
    {
        var world = new LevelWorld(GameMode.SpecialMode, LevelRewardTests.OnlyCoins, stage: 0, build: false);
        rule(Special);
        if (build)
            world.Build();
        return world;
    }

    /// <summary>
    /// A null opening means that the timer must not change. Saturday is listed before Tuesday to
    /// show that the nearest day wins, not the first in the list: from Monday 9 March that is
    /// Tuesday the 10th.
    /// </summary>
    public static TheoryData<string, LimitType, float, DayOfWeek[], DateTime?> Closings() => new()
    {
        // The default cooldown: two days from entry.
        { "cooldown", LimitType.Cooldown, 172800f, [], Monday.AddDays(2) },
        // Today never counts: a Monday-only stage entered on a Monday opens next Monday.
        { "Monday only", LimitType.DayOfWeek, 0f, [DayOfWeek.Monday], new DateTime(2026, 3, 16) },
        { "Tuesday and Saturday", LimitType.DayOfWeek, 0f, [DayOfWeek.Saturday, DayOfWeek.Tuesday], new DateTime(2026, 3, 10) },
        // No open day: the old timer stays.
        { "no open day", LimitType.DayOfWeek, 0f, [], null },
    };

    // Entering closes the stage until its next opening, even when the battle is left at the start dialog.
    [Theory]
    [MemberData(nameof(Closings))]
    public void Entering_closes_the_stage_until_its_next_opening_even_when_left_at_the_start(string what, LimitType limit, float cooldown,
        DayOfWeek[] open, DateTime? opens)
    {
        using var world = Enter(s =>
        {
            s.limitType = limit;
            s.cooldownDuration = cooldown;
            s.openDay = ProfileTables.Days(open);
        }, build: false);
        // The clock must be in place before the build, which works out the next opening from the
        // current time.
        var clock = new ModeClock(Monday);
        var old = Monday.AddHours(-1);
        PlayerProfile.SetTimer(Special.timerKey, old);
        world.Build();
        Assert.Equal(LevelState.Ready, Level.state);
        // Leaves from the start dialog without fighting, so the closing can only come from the
        // entry itself.
        Level.RequestExit();
        LevelWorld.Frames(1);

        var expected = opens ?? old;
        Assert.Equal(expected, PlayerProfile.GetTimer(Special.timerKey));
        Assert.True(world.Log.Contains(Special.name + " - Next Open Time : "), what);
        // With no opening day the timer still lies an hour in the past, so there is no opening to
        // wait for.
        if (opens is null)
            return;
        clock.PassUntil(expected.AddSeconds(-1));
        Assert.False(PlayerProfile.IsTimerReady(Special.timerKey), what);
        // The stage is ready at the exact instant stored: the cooldown of 172800 s entered on 9
        // March at 10:30 opens on 11 March at 10:30:00, not a second earlier.
        clock.Pass(TimeSpan.FromSeconds(1));
        Assert.True(PlayerProfile.IsTimerReady(Special.timerKey), what);
    }

    [Fact]
    public void Every_win_pays_the_reward_keeps_the_best_score_and_offers_no_retry()
    {
        using var world = Enter(_ => { });
        var before = PlayerProfile.GetMoney(Currency.Coin);
        Assert.Equal("Gilded Gorge", Special.name);
        Assert.Equal(Special.name, Panel.GetTitlePanel()!.titleText!.text);
        Assert.False(Level.allowRetry);

        // Wins twice in a row, so the coins must grow by one reward each time: once after the
        // first win, twice after the second.
        for (var win = 1; win <= 2; win++)
        {
            world.StartAndSpawn();
            world.KillEnemies();
            Assert.True(Level.bonusClear);
            // The reward is paid as soon as the enemies fall, before the 5.2 s that lead to
            // Complete.
            Assert.Equal(before + win * Reward, PlayerProfile.GetMoney(Currency.Coin));
            LevelWorld.Seconds(5.2f);
            Assert.Equal(LevelState.Complete, Level.state);
            Assert.Equal(Level.score, (int)PlayerProfile.specialScore[0]);
            // The restart takes effect in the next frame, and the build then prepares a fresh
            // level for the second win.
            Level.RequestRestart();
            LevelWorld.Frames(1);
            world.Build();
        }
    }

    [Fact]
    public void A_lost_special_stage_leaves_to_the_menu_from_the_fail_dialog()
    {
        using var world = Enter(_ => { });
        world.StartAndSpawn();
        world.Player.Die(1f, false);
        LevelWorld.Seconds(2.7f);
        Assert.Equal(LevelState.Failed, Level.state);

        // With no retry on offer, the same call that retries a daily battle leaves the level here
        // and clears the mode.
        Level.OnStateControl();

        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
    }

    [Fact]
    public void A_special_stage_outside_the_table_is_not_played()
    {
        // The table counts from 0, so its count is the first index past the end. The world builds
        // at once, and the failure shows in the log and in setupFailed.
        using var world = new LevelWorld(GameMode.SpecialMode, stage: LevelSettings.SpecialStage.Count);
        Assert.True(world.Log.Contains("No Stage data !!"));
        Assert.True(world.Level.setupFailed);
    }
}
