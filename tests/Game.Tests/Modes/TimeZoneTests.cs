using Engine.Tests;
using Game.Battle;
using Game.Data;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

public sealed class TimeZoneTests
{
    // Monday 9 March 2026, 10:30 in UTC.
    private static readonly DateTime Entered = new(2026, 3, 9, 10, 30, 0);

    public static TheoryData<GameMode, string, DateTime> Moves()
    {
        var cases = new TheoryData<GameMode, string, DateTime>();
        foreach (var zone in new[] { "Pacific/Kiritimati", "Asia/Kolkata", "Etc/GMT+12" })
        {
            // The daily battle won on Monday opens at Tuesday's midnight; the Monday-only stage at next Monday's.
            cases.Add(GameMode.DailyBattleMode, zone, new DateTime(2026, 3, 10, 0, 0, 0, DateTimeKind.Utc));
            cases.Add(GameMode.SpecialMode, zone, new DateTime(2026, 3, 16, 0, 0, 0, DateTimeKind.Utc));
        }
        return cases;
    }

    // Closed until a midnight in one zone, then the player moves the zone: the battle opens at that same instant,
    // never earlier (moving east by 14 hours would otherwise reach the stored midnight 14 hours early).
    [Theory]
    [MemberData(nameof(Moves))]
    public void Moving_the_time_zone_after_a_day_limited_close_does_not_open_it_early(GameMode mode, string zone, DateTime opensUtc)
    {
        using var utc = new LocalTimeZone("UTC");
        using var world = mode == GameMode.SpecialMode
            ? new LevelWorld(GameMode.SpecialMode, stage: 0, build: false)
            : DuelWorld.Create(GameMode.DailyBattleMode);
        var clock = new ModeClock(Entered);
        string key;
        if (mode == GameMode.SpecialMode)
        {
            var special = LevelSettings.SpecialStage[0];
            special.limitType = LimitType.DayOfWeek;
            special.openDay = ProfileTables.Days(DayOfWeek.Monday);
            key = special.timerKey;
            world.Build();
        }
        else
        {
            key = LevelSettings.DailyBattleTimerKey;
            PlayerProfile.SetTimer(key, Entered.AddDays(-1));
            world.Build();
            DuelWorld.StartAndMeet(world);
            DuelWorld.Defeat(world);
            LevelWorld.Seconds(5.2f);
            Assert.Equal(LevelState.Complete, Level.state);
        }

        using var moved = new LocalTimeZone(zone);
        var opensLocal = opensUtc.ToLocalTime();
        Assert.Equal(opensLocal, PlayerProfile.GetTimer(key));
        Assert.False(PlayerProfile.IsTimerReady(key));
        clock.PassUntil(opensLocal.AddSeconds(-1));
        Assert.False(PlayerProfile.IsTimerReady(key));
        clock.Pass(TimeSpan.FromSeconds(1));
        Assert.True(PlayerProfile.IsTimerReady(key));
    }
}
