using System.Globalization;
using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Profile;

namespace Game.Tests;

public sealed class TimerStoreTests : IDisposable
{
    private readonly ProfileWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AMissingTimerCountsAsNowAndIsWrittenAtItsFirstRead()
    {
        var now = _world.Now;

        Assert.Equal(now, PlayerProfile.GetTimer("Never"));
        Assert.Equal(now.ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Timer_Never"));
        Assert.True(PlayerProfile.IsTimerReady("AlsoNever"));
        Assert.True(Preferences.HasKey("QB_Timer_AlsoNever"));
    }

    // On a clock that moves a second at every reading, the order of the readings shows.
    [Fact]
    public void AMissingTimerIsWrittenWithTheFirstReadingAndAnswersTheNext()
    {
        var clock = new TickingDeviceClock(ProfileWorld.StartTime);
        TrustedClock.Current = new TrustedClock(clock, null, new byte[32]);
        var before = TrustedClock.Current.Now;

        var answered = PlayerProfile.GetTimer("Fresh");

        Assert.Equal(before.AddSeconds(2), answered);
        Assert.Equal(before.AddSeconds(1).ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Timer_Fresh"));
        // Now is read before the timer is made, so a moving clock makes a fresh timer not ready yet; the next check is.
        Assert.False(PlayerProfile.IsTimerReady("AlsoFresh"));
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
        var opens = PlayerProfile.NextOpenDayStart(ProfileTables.Days(open), _world.Now);

        Assert.Equal(new DateTime(2026, 3, day, 0, 0, 0), opens);
        Assert.Equal(DateTimeKind.Unspecified, opens!.Value.Kind);
    }

    [Fact]
    public void NoOpenDayGivesNoDate()
    {
        Assert.Null(PlayerProfile.NextOpenDayStart(new bool[7], _world.Now));
    }

    [Fact]
    public void ANewProfileWritesEachFirstTimerByItsRule()
    {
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

    private sealed class TickingDeviceClock(DateTime start) : IDeviceClock
    {
        private TimeSpan _elapsed;

        public DateTime LocalNow => start + _elapsed;

        public TimeSpan Monotonic => _elapsed += TimeSpan.FromSeconds(1);
    }
}
