/*
 * Checks the daily gift strip: which card is due, what a claim pays, when the next card opens and
 * how a faulty table is mended. PlayerProfile.dailyReward holds the zero-based index of the due
 * card, and a timer under the table's key holds the time it opens. In the first class a test calls
 * World() before Strip() or ElapseTo(), since both use the world it creates, and sets the profile
 * before Strip() builds the cards. The second class plays the same claim through the real main
 * menu with a table of its own.
 */
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Tests.Menu;
using Game.Tests.Stages;
using Game.Tests.UI;

namespace Game.Tests.Rewards;

// The small tables' strip has three cards: 100 coins, 5 diamonds, 1 ruby. The clock starts on Wednesday 4 March
// 2026 at 10:30, when the new profile's first gift is due.
public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// Half an hour before midnight, so that the change of date and the opening of the next card at
    /// 01:00 can be told apart.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 3, 9, 23, 30, 0, DateTimeKind.Local);

    /// <summary>
    /// Stays null in tests that need only the settings or the shipped tables, which is why Dispose
    /// allows for null.
    /// </summary>
    private StageWorld? _world;

    public void Dispose() => _world?.Dispose();

    private StageWorld World(Action<ProfileTables>? tables = null) => _world = new StageWorld(shippedTables: false, tables);

    private DailyReward Strip() => _world!.Fill(DailyRewardView.Fill).GetComponentInChildren<DailyReward>()!;

    /// <summary>
    /// Turns a wanted time into the span that Elapse takes. The tests move forward only; an earlier
    /// time would give a negative span.
    /// </summary>
    private void ElapseTo(DateTime when) => _world!.Profile.Device.Elapse(when - _world.Profile.Now);

    /// <summary>
    /// Seven coin cards worth 100 to 700, so the amount tells which card was paid.
    /// </summary>
    private static DayRewards[] Week() => Enumerable.Range(1, 7).Select(d => new DayRewards { rewardType = Currency.Coin, rewardValue = d * 100 }).ToArray();

    [Fact]
    public void A_claim_at_23_30_leaves_the_next_card_waiting_at_00_30_and_the_tick_opens_it_within_a_minute_of_01_00()
    {
        var world = World();
        ElapseTo(Monday);
        var cards = Strip().cards;
        Assert.Equal(3, cards.Count);
        Assert.True(cards[0].isClaimable);

        cards[0].OnClaim();

        Assert.Equal(1, (int)PlayerProfile.dailyReward);
        // The next card opens at 01:00 on the following date, here an hour and a half after the
        // claim, and not 24 hours later.
        Assert.Equal(new DateTime(2026, 3, 10, 1, 0, 0), PlayerProfile.GetTimer("DailyReward"));
        Assert.True(StageWorld.Shown(cards[0].completeButton));
        Assert.True(cards[1].waiting);
        Assert.True(StageWorld.Shown(cards[1].disableButton));

        // It is now 00:30 on the 10th. The date has changed but the timer isn't ready, so even a
        // forced refresh must leave card 1 waiting and card 0 shown as complete.
        world.Pass(TimeSpan.FromHours(1));
        Scene.RaiseEvent(SceneEvent.UpdateDailyReward);
        Assert.False(cards[1].isClaimable);
        Assert.True(cards[1].waiting);
        Assert.True(StageWorld.Shown(cards[0].completeButton));

        // 01:00 has come: the strip, still open, turns the card within a minute.
        ElapseTo(new DateTime(2026, 3, 10, 1, 0, 5, DateTimeKind.Local));
        // No event is raised this time: the card's own repeating tick has to notice the ready
        // timer, and it ends once it has.
        UiWorld.Seconds(60f);
        Assert.True(cards[1].isClaimable);
        Assert.False(cards[1].waiting);
        Assert.Equal(0, cards[1].CountInvokes(nameof(DailyRewardItem.UpdateCooldown)));
    }

    [Fact]
    public void Claiming_on_Monday_and_coming_back_on_Wednesday_starts_the_week_again_at_card_1()
    {
        World();
        ElapseTo(Monday);
        Strip().cards[0].OnClaim();
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        // Tuesday passes without a claim. The index saved on Monday is 1, but the missed day sends
        // the strip back to card 0.
        ElapseTo(new DateTime(2026, 3, 11, 9, 0, 0, DateTimeKind.Local));

        var strip = Strip();

        Assert.Equal(0, strip.currentDay);
        Assert.True(strip.cards[0].isClaimable);
        Assert.True(StageWorld.Shown(strip.cards[1].disableButton));
        strip.cards[0].OnClaim();
        // A further 100 coins show that card 0 was paid again; card 1 would have paid diamonds.
        Assert.Equal(coins + 100, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(1, (int)PlayerProfile.dailyReward);
    }

    [Fact]
    public void Claiming_the_last_card_of_seven_starts_the_strip_over_and_saves_it()
    {
        var world = World(t =>
        {
            // Both values are set because the strip can't be longer than its rows or than maxDay.
            t.DailyRewards.day = [.. Week()];
            t.DailyRewards.maxDay = 7;
        });
        // Index 6 is the seventh and last card, so the claim must wrap to 0 instead of moving on
        // to 7.
        PlayerProfile.dailyReward = 6;
        var strip = Strip();
        Assert.Equal(7, strip.cards.Count);
        Assert.True(strip.cards[6].isClaimable);

        strip.cards[6].OnClaim();

        Assert.Equal(0, (int)PlayerProfile.dailyReward);
        // Loads the profile again to show that the wrapped index was saved.
        world.Profile.Restart();
        world.Profile.Load();
        Assert.Equal(0, (int)PlayerProfile.dailyReward);
    }

    /// <summary>
    /// The index is zero-based: with seven cards, index 4 still opens at the start of the strip,
    /// while 5 and 6 open at its end.
    /// </summary>
    [Theory]
    [InlineData(4, 0f)]
    [InlineData(5, 1f)]
    [InlineData(6, 1f)]
    public void The_strip_opens_scrolled_to_its_end_for_the_last_cards(int due, float scroll)
    {
        World(t =>
        {
            t.DailyRewards.day = [.. Week()];
            t.DailyRewards.maxDay = 7;
        });
        PlayerProfile.dailyReward = due;

        var strip = Strip();

        // The cards must overflow the visible area, or the scroll value below would prove nothing.
        Assert.True(strip.displayArea!.ScrollRange > 0f);
        Assert.Equal(scroll, strip.displayArea.value);
        Assert.True(strip.cards[due].isClaimable);
    }

    [Fact]
    public void A_claim_pays_what_fits_under_the_cap_says_so_and_tells_the_counters_then_the_cards()
    {
        var world = World();
        // Brings the purse to 9,970. The card is worth 100, but only 30 fit under the cap of
        // 10,000, and the notice names the 30 paid.
        PlayerProfile.AddMoney(Currency.Coin, 9_970 - PlayerProfile.GetMoney(Currency.Coin));
        var card = Strip().cards[0];
        world.Raised.Clear();

        card.OnClaim();

        Assert.Equal(10_000, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal("Receive 30 Coin", world.Notice);
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateDailyReward], world.Raised);
        // A second press the same day does nothing.
        card.OnClaim();
        Assert.Equal(1, (int)PlayerProfile.dailyReward);
    }

    [Fact]
    public void A_waiting_card_keeps_one_tick_however_often_it_is_refreshed_or_shown_and_none_once_hidden()
    {
        World();
        var cards = Strip().cards;
        cards[0].OnClaim();
        var waiting = cards[1];

        // Each refresh sees the card still waiting. It must not add another repeating call, or the
        // ticks would pile up; hiding the card cancels the tick and showing it starts one again.
        Scene.RaiseEvent(SceneEvent.UpdateDailyReward);
        Scene.RaiseEvent(SceneEvent.UpdateDailyReward);
        waiting.gameObject.SetActive(false);
        Assert.Equal(0, waiting.CountInvokes(nameof(DailyRewardItem.UpdateCooldown)));
        waiting.gameObject.SetActive(true);

        Assert.True(waiting.waiting);
        Assert.Equal(1, waiting.CountInvokes(nameof(DailyRewardItem.UpdateCooldown)));
    }

    [Fact]
    public void A_saved_card_past_the_strip_and_a_table_with_fewer_cards_than_days_leave_a_claimable_first_card()
    {
        // Only maxDay is raised; the table keeps its three rows. The limit drops to 3, so the
        // valid indexes are 0 to 2 and the saved 5 falls back to 0.
        World(t => t.DailyRewards.maxDay = 7);
        PlayerProfile.dailyReward = 5;
        // Opened before Strip(), because the line about the saved card is logged while the strip
        // is built.
        using var log = Log.Capture();

        var strip = Strip();

        Assert.Equal(3, DailyRewardSettings.MaxDay);
        Assert.Contains("DailyRewardSettings: maxDay: 7 but 3 rows; lowered to 3", DailyRewardSettings.LoadProblems);
        Assert.Equal(3, strip.cards.Count);
        Assert.Equal(0, strip.currentDay);
        Assert.True(strip.cards[0].isClaimable);
        Assert.Contains(log.Lines, l => l.Contains("the saved card 5 is not among the 3 cards", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row holds the expected line, a maker for the table and a check on the settings after
    /// mending. A maker that returns null stands for a table that isn't there. A key of one blank
    /// counts as empty. The last row has 400 cards, more than the ceiling, so that the ceiling of
    /// 366 and not the row count sets the limit.
    /// </summary>
    public static TheoryData<string, Func<DailyRewardSettings?>, Func<bool>> Mends => new()
    {
        {
            "DailyRewardSettings: day: no cards; the default week of coins used",
            () => null,
            () => DailyRewardSettings.MaxDay == 7 && DailyRewardSettings.Day.Count == 7 && DailyRewardSettings.Get(6).rewardValue == 1000
        },
        {
            "DailyRewardSettings: timerKey: empty; \"DailyReward\" used",
            () => new DailyRewardSettings { timerKey = " ", day = [new DayRewards { rewardValue = 5 }] },
            () => DailyRewardSettings.TimerKey == "DailyReward" && DailyRewardSettings.MaxDay == 1
        },
        {
            "DailyRewardSettings: day[0].rewardValue: -5 is below 0; set to 0",
            () => new DailyRewardSettings { maxDay = 1, day = [new DayRewards { rewardValue = -5 }] },
            () => DailyRewardSettings.Get(0).rewardValue == 0
        },
        {
            "DailyRewardSettings: maxDay: 100000 is above the ceiling 366; lowered to 366",
            () => new DailyRewardSettings { maxDay = 100_000, day = [.. Enumerable.Range(0, 400).Select(_ => new DayRewards())] },
            () => DailyRewardSettings.MaxDay == 366
        },
    };

    [Theory]
    [MemberData(nameof(Mends))]
    public void A_table_that_would_leave_nothing_to_claim_is_mended_with_a_line(string line, Func<DailyRewardSettings?> table, Func<bool> mended) =>
        TableScope.ExpectMended(line, s =>
        {
            if (table() is { } asset)
                s.Load(asset);
            // Reading Instance forces the settings to load, which is what triggers the mending
            // when no table was given.
            _ = DailyRewardSettings.Instance;
        }, mended);

    [Fact]
    public void The_shipped_week_rises_day_by_day()
    {
        var week = DataGen.ShippedData.Tables().Single(t => t.Name == DailyRewardSettings.SettingsAssetName).Table as DailyRewardSettings;

        Assert.NotNull(week);
        Assert.Equal(7, week!.maxDay);
        Assert.Equal(7, week.day.Count);
        var coins = week.day.Where(d => d.rewardType == Currency.Coin).Select(d => d.rewardValue).ToArray();
        // Comparing with the sorted copy allows equal neighbours but no drop. Only coin cards are
        // compared, as amounts in different currencies can't be ranked.
        Assert.Equal(coins.Order(), coins);
        Assert.Equal(Currency.Ruby, week.day[6].rewardType);
    }
}

// The menu and a new profile both go by the table's timer key, whatever it is.
public sealed class DailyRewardMenuTests : IDisposable
{
    private readonly MenuWorld _menu = new();

    public DailyRewardMenuTests()
    {
        // The menu world already exists, as field initialisers run first. The reset after
        // registering makes the next read take this table instead of one loaded earlier.
        Resources.Register(DailyRewardSettings.SettingsAssetName, new DailyRewardSettings
        {
            timerKey = "Gift",
            maxDay = 2,
            day = [new DayRewards { rewardType = Currency.Diamond, rewardValue = 7 }, new DayRewards { rewardValue = 50 }],
        });
        DailyRewardSettings.ResetForTests();
    }

    public void Dispose()
    {
        _menu.Dispose();
        // Unregistering comes before the reset, so the next read of the settings can't pick up
        // this table again and pass it on to other tests.
        Resources.Unregister(DailyRewardSettings.SettingsAssetName);
        DailyRewardSettings.ResetForTests();
    }

    [Fact]
    public void A_due_gift_under_the_tables_own_key_greets_the_player_and_a_tap_on_its_card_pays_it()
    {
        PlayerProfile.Load();
        Assert.True(Engine.Storage.Preferences.HasKey("QB_Timer_Gift"));
        // Puts the timer under the usual key a year ahead. If the menu looked at that key instead
        // of the table's own, no gift would be due and the wait below would fail.
        PlayerProfile.SetTimer("DailyReward", DateTime.Now.AddYears(1));
        var diamonds = PlayerProfile.GetMoney(Currency.Diamond);

        SceneManager.LoadScene(GameScenes.MainMenu);
        UiDriver.WaitForScene(GameScenes.MainMenu);
        var menu = Scene_Main.Instance!;
        UiDriver.WaitFor(() => menu.isDailyRewardOpen, 2f, "the daily gift");
        MenuWorld.Settle(menu);
        Assert.False(menu.isMainMenuOpen);

        var card = menu.screenRoot!.GetComponentsInChildren<DailyRewardItem>().Single(c => c.dailyReward == 0);
        // Taps the middle of the button on the screen, so the claim goes through real input and
        // fails if something covers the card.
        UiDriver.TapAt(card.claimButton!.GetComponent<UIItem>()!.ScreenRect.Center);

        Assert.Equal(diamonds + 7, PlayerProfile.GetMoney(Currency.Diamond));
        Assert.False(PlayerProfile.IsTimerReady("Gift"));
        UiDriver.Back();
        MenuWorld.Settle(menu);
        Assert.True(menu.isMainMenuOpen);
    }
}
