/*
 * Checks when a stage alert lights its badge and how it keeps looking while nothing is open. The
 * constructor loads the profile world and puts three timers five hours ahead, so a test starts
 * with nothing ready and then opens what it needs: it sets a timer, changes the tournament rule or
 * lets device time elapse. Badge builds the alert with the chosen modes, engine seconds run the
 * pending Recheck calls, and Lit reads the outcome off the icon.
 */
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Profile;

namespace Game.Tests.Rewards;

// The small tables: daily battle "DailyBattle", a cooldown tournament "Tournament", special stages "SpecialCooldown"
// (cooldown) and "SpecialFriday" (Fridays only). The clock starts on a Wednesday morning.
public sealed class StageAlertTests : IDisposable
{
    private readonly ProfileWorld _world = new();
    private readonly EngineScope _engine = new();

    public StageAlertTests()
    {
        _world.Load();
        // Nothing open for hours.
        foreach (var key in new[] { "DailyBattle", "Tournament", "SpecialCooldown" })
            PlayerProfile.SetTimer(key, _world.Now.AddHours(5));
    }

    public void Dispose()
    {
        _engine.Dispose();
        _world.Dispose();
    }

    private static StageAlert Badge(bool daily = true, bool tournament = true, bool special = true)
    {
        var go = new GameObject("Alert");
        // The object stays inactive until the modes and the icon are set, so the alert first
        // becomes active with its full setup.
        go.SetActive(false);
        var icon = new GameObject("Badge");
        icon.transform.SetParent(go.transform, worldPositionStays: false);
        var alert = go.AddComponent<StageAlert>();
        alert.dailyBattleMode = daily;
        alert.tournamentMode = tournament;
        alert.specialMode = special;
        alert.alertIcon = icon;
        go.SetActive(true);
        return alert;
    }

    private static bool Lit(StageAlert alert) => alert.alertIcon!.activeSelf;

    [Fact]
    public void With_nothing_open_the_badge_stays_hidden_and_looks_again_every_10_s()
    {
        var alert = Badge();

        Assert.False(Lit(alert));
        Assert.True(alert.checkedOnce);
        Assert.True(alert.recheckPending);
        Assert.Equal(1, alert.CountInvokes(nameof(StageAlert.Recheck)));

        // The tournament opens between two looks: the badge lights at the next one, not before.
        EngineScope.Seconds(4f);
        // The timers stand exactly five hours ahead, so they are due from here on. The next look
        // is 10 s after the first: at 4 + 5.9 = 9.9 s the badge is still dark, at 10.1 s it is
        // lit.
        _world.Device.Elapse(TimeSpan.FromHours(5));
        EngineScope.Seconds(5.9f);
        Assert.False(Lit(alert));
        EngineScope.Seconds(0.2f);
        Assert.True(Lit(alert));

        // Lit, it looks no more.
        Assert.Equal(0, alert.CountInvokes(nameof(StageAlert.Recheck)));
    }

    [Fact]
    public void Each_look_schedules_exactly_one_next_look()
    {
        var alert = Badge();

        // Looks fall at 10, 20 and 30 s. If one of them queued more than one follow-up, the count
        // below would exceed 1.
        EngineScope.Seconds(35f);

        Assert.False(Lit(alert));
        Assert.Equal(1, alert.CountInvokes(nameof(StageAlert.Recheck)));
    }

    [Fact]
    public void A_special_stage_whose_day_is_not_today_never_lights_it_even_with_its_timer_ready()
    {
        // Friday's stage has a timer already due, but today is Wednesday.
        PlayerProfile.SetTimer("SpecialFriday", _world.Now.AddDays(-1));
        var alert = Badge(daily: false, tournament: false);

        EngineScope.Seconds(25f);

        Assert.False(Lit(alert));
    }

    [Fact]
    public void A_badge_watching_all_three_lights_for_an_open_special_stage_after_the_other_checks_find_nothing()
    {
        // A timer equal to the current time already counts as open.
        PlayerProfile.SetTimer("SpecialCooldown", _world.Now);

        var alert = Badge();

        Assert.True(Lit(alert));
        Assert.False(alert.recheckPending);
    }

    /// <summary>
    /// The clock stands on a Wednesday and the timer is due, so the open day alone decides the
    /// first two rows. The third row shows that a cooldown tournament ignores the open days.
    /// </summary>
    [Theory]
    [InlineData(LimitType.DayOfWeek, DayOfWeek.Wednesday, true)]
    [InlineData(LimitType.DayOfWeek, DayOfWeek.Thursday, false)]
    [InlineData(LimitType.Cooldown, DayOfWeek.Thursday, true)]
    public void The_tournament_lights_it_by_its_rule(LimitType limit, DayOfWeek openDay, bool lit)
    {
        _world.Tables.Level.tournamentLimitType = limit;
        _world.Tables.Level.tournamentOpenDay = new bool[7];
        _world.Tables.Level.tournamentOpenDay[(int)openDay] = true;
        LevelSettings.ResetForTests();
        PlayerProfile.SetTimer("Tournament", _world.Now);

        var alert = Badge(daily: false, special: false);

        Assert.Equal(lit, Lit(alert));
    }

    [Fact]
    public void A_timer_that_opened_while_the_badge_was_hidden_lights_it_10_s_after_it_is_shown_again()
    {
        var alert = Badge();
        EngineScope.Seconds(3f);
        // Hiding drops the pending look, and showing starts a full 10 s wait again, not the 7 s
        // that were left: dark at 9.9 s, lit at 10.1 s.
        alert.gameObject.SetActive(false);
        Assert.Equal(0, alert.CountInvokes(nameof(StageAlert.Recheck)));

        _world.Device.Elapse(TimeSpan.FromHours(6));
        EngineScope.Seconds(30f);
        Assert.False(Lit(alert));

        alert.gameObject.SetActive(true);
        EngineScope.Seconds(9.9f);
        Assert.False(Lit(alert));
        EngineScope.Seconds(0.2f);
        Assert.True(Lit(alert));
    }

    [Fact]
    public void Without_a_badge_it_checks_nothing()
    {
        var go = new GameObject("Alert");
        var alert = go.AddComponent<StageAlert>();

        Assert.False(alert.checkedOnce);
        Assert.Equal(0, alert.CountInvokes(nameof(StageAlert.Recheck)));
    }
}
