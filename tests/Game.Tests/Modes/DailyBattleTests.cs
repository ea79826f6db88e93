/*
 * Plays the daily battle on a chosen clock and checks its countdown, results, closing time and
 * choice of opponent. EnterDue creates the level, installs the clock, sets the timer and only then
 * builds, since building reads both clock and timer. The stored timer drives the rule under test:
 * a date before today leads to a new draw, while today's date or a later one keeps the stored
 * opponent. Tests then fight through DuelWorld, move the clock and build again to see what the
 * profile kept.
 */
using Game.Battle;
using Game.Data;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

public sealed class DailyBattleTests
{
    // Wednesday 4 March 2026.
    private static readonly DateTime Day = new(2026, 3, 4);

    /// <summary>
    /// The profile timer that holds when the battle opens; the tests set it and read it back
    /// through this key.
    /// </summary>
    private static string Key => LevelSettings.DailyBattleTimerKey;

    private static Level_DailyBattle Daily(LevelWorld world) => (Level_DailyBattle)world.Level;

    // A battle due since an earlier day, entered at the given time: the set-up draws today's opponent.
    private static (LevelWorld World, ModeClock Clock) EnterDue(DateTime at, string[]? opponents = null)
    {
        var world = DuelWorld.Create(GameMode.DailyBattleMode, opponents);
        var clock = new ModeClock(at);
        // Puts the timer at 20:00 on the day before: entering on 4 March at 09:00 gives 3 March
        // 20:00, which is due and of an earlier date.
        PlayerProfile.SetTimer(Key, at.Date.AddDays(-1).AddHours(20));
        world.Build();
        return (world, clock);
    }

    private static void Rebuild(LevelWorld world)
    {
        // The restart request needs a frame to take effect before the level is built again. The
        // mode is set afterwards, so the build enters the daily battle whatever mode the old level
        // left behind.
        Level.RequestRestart();
        LevelWorld.Frames(1);
        PlayerProfile.gameMode = GameMode.DailyBattleMode;
        world.Build();
    }

    [Fact]
    public void Get_Ready_counts_down_with_the_clock_still_and_the_opponent_enters_at_the_growing_edge()
    {
        var (world, _) = EnterDue(Day.AddHours(9));
        // A deconstructed variable cannot itself be declared with using, so this second name makes
        // sure the world is disposed.
        using var _world = world;
        var level = Daily(world);
        Assert.Equal("Daily Battle", Panel.GetTitlePanel()!.titleText!.text);
        Assert.Equal("Get Ready", DuelWorld.NoticeTitle);
        Assert.True(DuelWorld.NoticeShown);
        Assert.Equal(1750f, level.rightBound);
        Assert.False(Level.allowReborn);

        world.Start();
        var shown = new List<string>();
        // Steps frame by frame to just short of the 3 s countdown and records the notice only when
        // its text changes, so the list holds each text once and in order. Battle time must stay
        // at 120 and the field empty throughout.
        for (var t = 0f; t < 2.9f; t += UI.UiWorld.Frame)
        {
            if (shown.Count == 0 || shown[^1] != DuelWorld.NoticeText)
                shown.Add(DuelWorld.NoticeText);
            Assert.Equal(120f, level.battleTime);
            Assert.Empty(world.Enemies());
            LevelWorld.Frames(1);
        }
        Assert.Equal(["Start in 02", "Start in 01", "Start in 00"], shown);

        // Allows up to 20 frames for the opponent to enter. Running out does not fail here; the
        // Assert.Single below does.
        for (var frame = 0; frame < 20 && world.Enemies().Count == 0; frame++)
            LevelWorld.Frames(1);
        var opponent = Assert.Single(world.Enemies());
        // With the bound at 1750 the opponent stands at about 1650.
        Assert.Equal(level.rightBound - 100f, opponent.transform.position.X, 1f);
        Assert.True(level.enemySpawned);
        Assert.False(DuelWorld.NoticeShown);
        LevelWorld.Seconds(1f);
        // One second after the entry about 119 s remain, which shows that the countdown took
        // nothing from the 120 s.
        Assert.InRange(level.battleTime, 118.5f, 119.5f);
    }

    // Won at 23:59: closed for a minute; the opponent drawn at the win is the one the next day's first entry meets.
    [Fact]
    public void A_win_at_23_59_closes_until_midnight_and_the_next_day_keeps_the_opponent_drawn_at_the_win()
    {
        var (world, clock) = EnterDue(Day.AddHours(23).AddMinutes(59));
        using var _world = world;
        var before = PlayerProfile.GetMoney(Currency.Coin);
        DuelWorld.StartAndMeet(world);
        DuelWorld.Defeat(world);
        // Gives the win time to run through to the Complete state before the reward, score and
        // timer are read.
        LevelWorld.Seconds(5.2f);
        Assert.Equal(LevelState.Complete, Level.state);
        Assert.Equal(before + DuelWorld.Reward, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(Level.score, (int)PlayerProfile.dailyBattleScore);

        var midnight = Day.AddDays(1);
        Assert.Equal(midnight, PlayerProfile.GetTimer(Key));
        var drawn = (int)PlayerProfile.dailyBattleEnemy;
        // Restarting and loading the profile proves that the drawn index was saved and not merely
        // held in memory.
        world.Profile.Restart();
        world.Profile.Load();
        Assert.Equal(drawn, (int)PlayerProfile.dailyBattleEnemy);
        // One second before midnight the battle is still closed; 31 s later the clock reads
        // 00:00:30 on 5 March and it is open.
        clock.PassUntil(midnight.AddSeconds(-1));
        Assert.False(PlayerProfile.IsTimerReady(Key));
        clock.Pass(TimeSpan.FromSeconds(31));
        Assert.True(PlayerProfile.IsTimerReady(Key));

        Rebuild(world);
        Assert.Equal(LevelState.Ready, Level.state);
        Assert.Equal(drawn, (int)PlayerProfile.dailyBattleEnemy);
        // The timer already carries the new day's date, so entry neither moves it nor draws again.
        Assert.Equal(midnight, PlayerProfile.GetTimer(Key));
        DuelWorld.StartAndMeet(world);
        // The stored number is an index into the opponent list, so the fighter on the field must
        // bear the name at that index.
        Assert.StartsWith(DuelWorld.Three[drawn], Assert.Single(world.Enemies()).gameObject.name);
    }

    // Entering again on the day of a win (a stale panel, the command line) neither redraws nor reopens.
    [Fact]
    public void Entering_on_the_day_of_a_win_neither_redraws_nor_reopens()
    {
        var (world, _) = EnterDue(Day.AddHours(14));
        using var _world = world;
        DuelWorld.StartAndMeet(world);
        DuelWorld.Defeat(world);
        LevelWorld.Seconds(5.2f);
        var drawn = (int)PlayerProfile.dailyBattleEnemy;

        Rebuild(world);
        LevelWorld.Frames(1);

        Assert.Equal(drawn, (int)PlayerProfile.dailyBattleEnemy);
        // The timer still points at the next midnight, so the second entry is refused, logged, and
        // the mode is reset to None.
        Assert.Equal(Day.AddDays(1), PlayerProfile.GetTimer(Key));
        Assert.False(PlayerProfile.IsTimerReady(Key));
        Assert.True(world.Log.Contains("Daily Battle is closed until"));
        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
    }

    // A loss stores nothing: the same day retries the same opponent; a later day draws anew.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void After_a_loss_the_same_day_retries_and_a_later_day_draws_anew(int daysLater, bool draws)
    {
        var entered = Day.AddHours(12);
        var (world, clock) = EnterDue(entered);
        using var _world = world;
        // Entry has moved the due timer from yesterday to today's date, which is what lets a retry
        // on the same day skip the draw.
        Assert.Equal(entered.Date, PlayerProfile.GetTimer(Key).Date);
        DuelWorld.StartAndMeet(world);
        world.Player.Die(1f, false);
        LevelWorld.Seconds(2.7f);
        Assert.Equal(LevelState.Failed, Level.state);
        Assert.True(Level.allowRetry);
        Assert.False(Level.allowReborn);
        Assert.Equal("Your lose !!", DuelWorld.NoticeTitle);
        Assert.Equal("Please try again", DuelWorld.NoticeText);
        var first = (int)PlayerProfile.dailyBattleEnemy;
        var stored = PlayerProfile.GetTimer(Key);

        // From 12:00 on 4 March the cases resume at 13:00 on 4, 5 and 7 March.
        clock.PassUntil(entered.AddDays(daysLater).AddHours(1));
        // In the Failed state this performs the retry, and the mode stays set, so the level can be
        // built without choosing it again.
        Level.OnStateControl();
        LevelWorld.Frames(1);
        world.Build();

        Assert.Equal(LevelState.Ready, Level.state);
        if (draws)
        {
            // Only the timer's date is checked for a new draw, and the index is not compared.
            Assert.Equal(entered.AddDays(daysLater).Date, PlayerProfile.GetTimer(Key).Date);
        }
        else
        {
            Assert.Equal(stored, PlayerProfile.GetTimer(Key));
            Assert.Equal(first, (int)PlayerProfile.dailyBattleEnemy);
        }
    }

    // A list of one always gives index 0, and an index the list no longer has is held inside it, with a log line.
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 7)]
    [InlineData(false, -2)]
    public void One_opponent_always_gives_index_0_and_a_stale_index_is_held_in_the_list(bool due, int stale)
    {
        var world = DuelWorld.Create(GameMode.DailyBattleMode, ["Enemy_11_G01"]);
        using var _world = world;
        var at = Day.AddHours(10);
        // The constructor installs itself as the current clock, so the object need not be kept.
        _ = new ModeClock(at);
        PlayerProfile.dailyBattleEnemy = stale;
        // A day back forces a draw, which replaces the stale index without a log line. An hour
        // back is still today, so nothing is drawn and the stored 7 or -2 has to be brought to 0,
        // which is logged.
        PlayerProfile.SetTimer(Key, due ? at.AddDays(-1) : at.AddHours(-1));
        world.Build();

        Assert.Equal(0, (int)PlayerProfile.dailyBattleEnemy);
        Assert.Equal(!due, world.Log.Contains("is not in the list of 1"));
        DuelWorld.StartAndMeet(world);
        Assert.Single(world.Enemies());
        DuelWorld.Defeat(world);
        Assert.Equal(0, (int)PlayerProfile.dailyBattleEnemy);
    }

    [Fact]
    public void No_opponent_to_draw_is_logged_and_the_level_leaves()
    {
        // An empty list is passed as it is, since only null falls back to the three default
        // fighters.
        var world = DuelWorld.Create(GameMode.DailyBattleMode, []);
        using var _world = world;
        world.Build();

        Assert.True(world.Log.Contains("No enemy data !!"));
        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
    }

    [Fact]
    public void Time_up_says_so_and_offers_a_retry()
    {
        var (world, _) = EnterDue(Day.AddHours(9));
        using var _world = world;
        // The level was already built with 120 s, so the shorter duration is followed by a
        // rebuild. After the opponent enters, 2.1 s is enough to run out the 2 s clock.
        LevelSettings.DailyBattleStage.duration = 2f;
        Rebuild(world);
        DuelWorld.StartAndMeet(world);
        LevelWorld.Seconds(2.1f);

        Assert.Equal("Time Up !!", DuelWorld.NoticeTitle);
        Assert.Equal("Please try again", DuelWorld.NoticeText);
        LevelWorld.Seconds(2.6f);
        Assert.Equal(LevelState.Failed, Level.state);
        // From the Failed state this takes the retry path, seen in the mode staying
        // DailyBattleMode instead of becoming None.
        Level.OnStateControl();
        Assert.Equal(GameMode.DailyBattleMode, PlayerProfile.gameMode);
    }
}
