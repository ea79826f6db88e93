/*
 * Checks how the profile stores points in time and decides whether they have come. A timer is kept
 * in Preferences under QB_Timer_ and its key, as the number from DateTime.ToBinary, and is ready
 * once the current time has reached it. ProfileWorld supplies the tables, the device clock and a
 * restart, and the time compared with is the one TrustedClock derives, not the device's wall
 * clock. ResetTimers writes the first timers from the level table, so table changes must come
 * before it.
 */
using System.Globalization;
using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Profile;

namespace Game.Tests;

public sealed class TimerStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with its own
    /// world and disposes of it at the end.
    /// </summary>
    private readonly ProfileWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AMissingTimerCountsAsNowAndIsWrittenAtItsFirstRead()
    {
        var now = _world.Now;

        Assert.Equal(now, PlayerProfile.GetTimer("Never"));
        Assert.Equal(now.ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Timer_Never"));
        // The readiness check creates a missing timer too, with the current time, and a timer
        // equal to now counts as ready on a clock that stands still.
        Assert.True(PlayerProfile.IsTimerReady("AlsoNever"));
        Assert.True(Preferences.HasKey("QB_Timer_AlsoNever"));
    }

    // On a clock that moves a second at every reading, the order of the readings shows.
    [Fact]
    public void AMissingTimerIsWrittenWithTheFirstReadingAndAnswersTheNext()
    {
        var clock = new TickingDeviceClock(ProfileWorld.StartTime);
        TrustedClock.Current = new TrustedClock(clock, null, new byte[32]);
        // This reading is the reference point. GetTimer then reads the time twice: the first
        // reading, one second on, is stored, and the second, two seconds on, is returned.
        var before = TrustedClock.Current.Now;

        var answered = PlayerProfile.GetTimer("Fresh");

        Assert.Equal(before.AddSeconds(2), answered);
        Assert.Equal(before.AddSeconds(1).ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Timer_Fresh"));
        // Now is read before the timer is made, so a moving clock makes a fresh timer not ready yet; the next check is.
        Assert.False(PlayerProfile.IsTimerReady("AlsoFresh"));
        // The timer now exists, so only a later reading is compared with it and the answer turns
        // to ready.
        Assert.True(PlayerProfile.IsTimerReady("AlsoFresh"));
    }

    [Fact]
    public void AStoredTimerSurvivesARestart()
    {
        var opens = _world.Now.AddHours(5);
        PlayerProfile.SetTimer("Chest", opens);

        _world.Restart();

        Assert.Equal(opens, PlayerProfile.GetTimer("Chest"));
    }

    /// <summary>
    /// The limit itself belongs to the ready side: 3599 seconds after setting a 3600 second
    /// cooldown it is still closed, and at 3600 it opens.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3599, false)]
    [InlineData(3600, true)]
    [InlineData(90_000, true)]
    public void ACooldownIsReadyAtAndAfterItsTime(int secondsLater, bool ready)
    {
        PlayerProfile.SetTimer("Cooldown", _world.Now.AddSeconds(3600));

        _world.Device.Elapse(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(ready, PlayerProfile.IsTimerReady("Cooldown"));
    }

    [Fact]
    public void MovingTheDeviceClockDoesNotOpenATimer()
    {
        PlayerProfile.SetTimer("Cooldown", _world.Now.AddSeconds(3600));

        // Only the wall clock jumps; the monotonic counter stays, so no real time has passed and
        // the cooldown remains closed.
        _world.Device.LocalNow = _world.Device.LocalNow.AddDays(3);

        Assert.False(PlayerProfile.IsTimerReady("Cooldown"));
    }

    [Fact]
    public void AMidnightOfTodayIsReadyAtOnce()
    {
        var now = _world.Now;
        PlayerProfile.SetTimer("Weekday", new DateTime(now.Year, now.Month, now.Day, 0, 0, 0, DateTimeKind.Unspecified));

        Assert.True(PlayerProfile.IsTimerReady("Weekday"));
    }

    /// <summary>
    /// Covers three ways to fail: text that is no number, empty text, and the largest long, which
    /// parses as a number but holds more ticks than a date can. None may throw; the key is logged
    /// and the current time overwrites the stored text.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData("9223372036854775807")]
    public void ATimerThatIsNotADateStartsAgainFromNow(string stored)
    {
        Preferences.SetString("QB_Timer_Broken", stored);
        using var log = Log.Capture();

        Assert.Equal(_world.Now, PlayerProfile.GetTimer("Broken"));
        Assert.True(log.Contains("QB_Timer_Broken"));
        Assert.Equal(_world.Now.ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Timer_Broken"));
    }

    // From Wednesday 2026-03-04: the first open day's midnight, today included.
    [Theory]
    [InlineData(new[] { DayOfWeek.Wednesday }, 4)]
    [InlineData(new[] { DayOfWeek.Friday, DayOfWeek.Monday }, 6)]
    [InlineData(new[] { DayOfWeek.Tuesday }, 10)]
    public void TheNextOpenDayIsFoundFromToday(DayOfWeek[] open, int day)
    {
        // The nearest open day counts, not the first one listed: Friday the 6th comes before
        // Monday. Tuesday the 10th lies six days ahead, the furthest that a search starting today
        // has to go. Equality of DateTime ignores the kind, which is why the kind is checked
        // separately.
        var opens = PlayerProfile.NextOpenDayStart(ProfileTables.Days(open), _world.Now);

        Assert.Equal(new DateTime(2026, 3, day, 0, 0, 0), opens);
        // Local, so it is stored as an instant that a later change of time zone does not bring closer.
        Assert.Equal(DateTimeKind.Local, opens!.Value.Kind);
    }

    [Fact]
    public void NoOpenDayGivesNoDate()
    {
        Assert.Null(PlayerProfile.NextOpenDayStart(new bool[7], _world.Now));
    }

    [Fact]
    public void ANewProfileWritesEachFirstTimerByItsRule()
    {
        // The tournament is switched to open days, all of them closed, before ResetTimers reads
        // the table. The special stages keep the world's own rules, a 3600 second cooldown and
        // Friday.
        _world.Tables.Level.tournamentLimitType = LimitType.DayOfWeek;
        _world.Tables.Level.tournamentOpenDay = new bool[7];
        var now = _world.Now;

        PlayerProfile.ResetTimers();

        Assert.Equal(now, PlayerProfile.GetTimer("DailyReward"));
        Assert.Equal(now, PlayerProfile.GetTimer("DailyBattle"));
        Assert.Equal(now.AddSeconds(3600), PlayerProfile.GetTimer("SpecialCooldown"));
        Assert.Equal(new DateTime(2026, 3, 6), PlayerProfile.GetTimer("SpecialFriday"));
        // A day-limited tournament with no open day gets no timer.
        Assert.False(Preferences.HasKey("QB_Timer_Tournament"));
        Assert.True(PlayerProfile.IsTimerReady("DailyReward"));
        Assert.False(PlayerProfile.IsTimerReady("SpecialCooldown"));
    }

    [Fact]
    public void ACooldownTournamentOpensOneCooldownAfterTheProfileIsMade()
    {
        var now = _world.Now;

        PlayerProfile.ResetTimers();

        Assert.Equal(now.AddSeconds(7200), PlayerProfile.GetTimer("Tournament"));
    }

    // A device clock at the end of time, or cooldowns far past it: a new profile is still made, and loads again.
    public static TheoryData<string> Extremes => new()
    {
        "device at the largest date",
        "device three days before it",
        "special stage cooldown 1e20 s",
        "special stage cooldown read as infinity",
        "special stage cooldown NaN",
        "tournament cooldown 3e11 s",
        "tournament cooldown far below zero",
    };

    [Theory]
    [MemberData(nameof(Extremes))]
    public void ANewProfileIsMadeAndLoadsAgainWhateverTheClockAndCooldowns(string what)
    {
        var level = _world.Tables.Level;
        // The cases are matched by their description. A text changed in Extremes but not here
        // would match nothing, and the test would pass on ordinary values.
        switch (what)
        {
            case "device at the largest date": _world.Device.LocalNow = DateTime.MaxValue; break;
            case "device three days before it": _world.Device.LocalNow = DateTime.MaxValue.AddDays(-3); break;
            case "special stage cooldown 1e20 s": level.specialStage[0].cooldownDuration = 1e20f; break;
            case "special stage cooldown read as infinity": level.specialStage[0].cooldownDuration = float.PositiveInfinity; break;
            case "special stage cooldown NaN": level.specialStage[0].cooldownDuration = float.NaN; break;
            case "tournament cooldown 3e11 s": level.tournamentCooldownDuration = 3e11f; break;
            case "tournament cooldown far below zero": level.tournamentCooldownDuration = -3e11f; break;
        }
        // A new clock is needed after the device date was changed, because the one already running
        // does not follow a moved wall clock.
        TrustedClock.Current = new TrustedClock(_world.Device, null, new byte[32]);

        // Making the profile, restarting and loading it again shows that the stored timers can
        // also be read back.
        _world.Load();
        var now = _world.Now;
        _world.Restart();
        _world.Load();

        foreach (var key in new[] { "DailyReward", "DailyBattle", "Tournament", "SpecialCooldown", "SpecialFriday" })
        {
            var timer = PlayerProfile.GetTimer(key);
            // The upper bound allows a little under ten years. The sum throws if now is within
            // 3651 days of the largest date, so the trusted time has to stay below that even when
            // the device does not.
            Assert.True(timer >= now.AddDays(-1) && timer <= now.AddDays(3651), $"{what}: {key} at {timer:o}, now {now:o}");
        }
        Assert.True(PlayerProfile.IsTimerReady("DailyReward"), what);
    }

    // Days past the largest date are that last day again: the search ends there instead of throwing.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 1)]
    [InlineData(0, -1)]
    public void TheNextOpenDayNearTheLargestDateIsFoundWithoutThrowing(int daysBefore, int opensDaysLater)
    {
        // The largest date has no day after it. With 1 day left, the search finds tomorrow; with 0
        // left, today is the only day it can see, so the other six give null, written as -1 in the
        // case.
        var now = DateTime.MaxValue.AddDays(-daysBefore);
        var today = ProfileTables.Days(now.DayOfWeek);
        var otherDays = ProfileTables.Days(Enum.GetValues<DayOfWeek>().Where(d => d != now.DayOfWeek).ToArray());

        Assert.Equal(now.Date, PlayerProfile.NextOpenDayStart(today, now));
        Assert.Equal(opensDaysLater < 0 ? null : now.Date.AddDays(opensDaysLater), PlayerProfile.NextOpenDayStart(otherDays, now));
    }

    /// <summary>
    /// Advances by one second whenever Monotonic is read, so the seconds passed count the readings.
    /// LocalNow shows the same elapsed time but does not advance it.
    /// </summary>
    private sealed class TickingDeviceClock(DateTime start) : IDeviceClock
    {
        private TimeSpan _elapsed;

        public DateTime LocalNow => start + _elapsed;

        /// <summary>
        /// The compound assignment returns the new value, so the first reading is already one
        /// second and not zero.
        /// </summary>
        public TimeSpan Monotonic => _elapsed += TimeSpan.FromSeconds(1);
    }
}
