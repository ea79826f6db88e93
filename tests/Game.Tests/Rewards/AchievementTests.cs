/*
 * Checks how achievement rows turn a counter in PlayerProfile into tiers that can be claimed. A
 * test sets the counter, fills the screen, calls OnClaim on a row and then looks at the money, the
 * stored level, the notice and the row's widgets. The stored level counts the tiers already
 * claimed, so it also selects the tier on offer, and a row is complete when it reaches sizeLevel.
 * The second class loads a damaged table instead and checks that it is repaired and reported.
 */
using Engine.Core;
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Tests.Stages;

namespace Game.Tests.Rewards;

// Achievement 0 counts kills over three tiers: 100 kills for 500 coins, 200 for 10 diamonds, 300 for 1 ruby; the
// others have one tier out of reach.
public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// The callback edits the tables while the world is being set up, so the tests find the three
    /// tiers already in place.
    /// </summary>
    private readonly StageWorld _world = new(shippedTables: false, t => t.Achievements.achievement[0] = new AchievementDic
    {
        name = "Hundred Foes",
        statType = StatKind.Kill,
        sizeLevel = 3,
        level =
        [
            new AchievementLevel { unlockValue = 100, rewardType = Currency.Coin, rewardValue = 500 },
            new AchievementLevel { unlockValue = 200, rewardType = Currency.Diamond, rewardValue = 10 },
            new AchievementLevel { unlockValue = 300, rewardType = Currency.Ruby, rewardValue = 1 },
        ],
    });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Fills the screen and returns its component. A given alert icon is attached after filling, so
    /// UpdateAlert is called by hand to bring it into line with the rows.
    /// </summary>
    private Achievement Screen(GameObject? alert = null)
    {
        var screen = _world.Fill(AchievementView.Fill).GetComponentInChildren<Achievement>()!;
        if (alert is not null)
        {
            screen.alertIcon = alert;
            screen.UpdateAlert();
        }
        return screen;
    }

    private static AchievementItem Row(Achievement screen, int id) => screen.rows.Single(r => r.achievementId == id);

    /// <summary>
    /// Sets the counter without raising an event, so call it before building the screen.
    /// </summary>
    private static void Kills(int kills) => PlayerProfile.statValue[(int)StatKind.Kill] = kills;

    [Fact]
    public void A_claim_pays_saves_says_so_and_offers_the_next_tier_at_once_when_its_goal_is_already_reached()
    {
        // 250 passes the goals of 100 and 200 but not 300, so the second tier can be claimed as
        // soon as the first is paid.
        Kills(250);
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        var row = Row(Screen(), 0);
        Assert.Equal("Kill 100 Times", row.descText!.text);
        Assert.Equal("250 / 100", row.statText!.text);
        Assert.True(row.isClaimable);
        // Cleared so that the list compared below holds only the events of the claim.
        _world.Raised.Clear();

        row.OnClaim();

        Assert.Equal(coins + 500, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal("Receive 500 Coin", _world.Notice);
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateAchievement], _world.Raised);
        Assert.True(row.isClaimable);
        Assert.Equal("Kill 200 Times", row.descText.text);
        Assert.Equal("10", row.rewardText!.text);
        Assert.True(StageWorld.Shown(row.star1));
        Assert.False(StageWorld.Shown(row.star2));

        // Restarting and loading again shows that both the level and the coins were saved by the
        // claim.
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.Equal(1, (int)PlayerProfile.achievementData[0].level);
        Assert.Equal(coins + 500, PlayerProfile.GetMoney(Currency.Coin));
    }

    [Fact]
    public void A_goal_not_reached_shows_a_grey_plate_and_a_press_does_nothing()
    {
        // One kill short of the first goal of 100, the closest count that must still be refused.
        Kills(99);
        var row = Row(Screen(), 0);

        Assert.False(row.isClaimable);
        Assert.True(StageWorld.Shown(row.disableButton));
        row.OnClaim();
        Assert.Equal(0, (int)PlayerProfile.achievementData[0].level);
    }

    [Fact]
    public void A_finished_achievement_shows_every_star_it_earned_and_Achievement_Complete_without_a_counter()
    {
        Kills(1000);
        // Three claimed tiers equal sizeLevel, so no tier is left and the further claim below must
        // not raise the level to 4.
        PlayerProfile.achievementData[0].level = 3;
        var row = Row(Screen(), 0);

        Assert.Equal(AchievementItem.CompleteText, row.completeText!.text);
        Assert.True(StageWorld.Shown(row.completeButton));
        Assert.False(StageWorld.Shown(row.statText));
        Assert.False(StageWorld.Shown(row.claimButton));
        Assert.Equal([true, true, true, false, false], new[] { row.star1, row.star2, row.star3, row.star4, row.star5 }.Select(StageWorld.Shown));
        row.OnClaim();
        Assert.Equal(3, (int)PlayerProfile.achievementData[0].level);
    }

    [Fact]
    public void The_alert_is_lit_while_a_tier_can_be_claimed_and_hidden_once_all_are_complete()
    {
        // 300 kills reach all three goals. Two claims leave one tier open and the alert lit; the
        // third leaves nothing to claim.
        Kills(300);
        var alert = new GameObject("Alert");
        var row = Row(Screen(alert), 0);
        Assert.True(alert.activeSelf);

        row.OnClaim();
        row.OnClaim();
        Assert.True(alert.activeSelf);
        row.OnClaim();

        Assert.True(StageWorld.Shown(row.completeButton));
        Assert.False(alert.activeSelf);
    }

    [Fact]
    public void A_full_purse_takes_what_fits_and_the_notice_says_what_was_added()
    {
        Kills(100);
        // Adds the difference to reach exactly 9,800. The reward of 500 would make 10,300, but the
        // purse stops at 10,000, so 200 are added and the notice names that amount.
        PlayerProfile.AddMoney(Currency.Coin, 9_800 - PlayerProfile.GetMoney(Currency.Coin));

        Row(Screen(), 0).OnClaim();

        Assert.Equal(10_000, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal("Receive 200 Coin", _world.Notice);
    }

    [Fact]
    public void More_than_five_tiers_are_all_claimed_with_five_stars_lit()
    {
        var many = _world.Profile.Tables.Achievements.achievement[1];
        many.statType = StatKind.Fight;
        // Seven goals of 1 to 7, which the counter of 10 set below passes together, so each press
        // can claim one tier.
        many.level = [.. Enumerable.Range(1, 7).Select(i => new AchievementLevel { unlockValue = i, rewardValue = 1 })];
        many.sizeLevel = 7;
        // Needed because the table was edited after the world was built; the settings must take up
        // the new tiers before the screen reads them.
        AchievementSettings.ResetForTests();
        PlayerProfile.statValue[(int)StatKind.Fight] = 10;
        var row = Row(Screen(), 1);

        for (var i = 0; i < 7; i++)
            row.OnClaim();

        Assert.Equal(7, (int)PlayerProfile.achievementData[1].level);
        // There are only five stars for seven tiers, so levels 6 and 7 must be handled without a
        // star of their own.
        Assert.True(StageWorld.Shown(row.star5));
        Assert.True(StageWorld.Shown(row.completeButton));
    }
}

public sealed class AchievementTableBoundsTests : IDisposable
{
    /// <summary>
    /// Created inside the test rather than here, so that log capture is running before the tables
    /// load.
    /// </summary>
    private StageWorld? _world;

    public void Dispose() => _world?.Dispose();

    [Fact]
    public void A_short_table_and_fewer_tiers_than_its_size_give_finished_rows_that_pay_nothing_and_say_why_in_the_log()
    {
        using var log = Log.Capture();
        // One row stands for six identifiers, and its sizeLevel claims four tiers where one
        // exists. Loading pads the table to six rows and lowers the size to 1.
        _world = new StageWorld(shippedTables: false, t => t.Achievements.achievement =
        [
            new AchievementDic { sizeLevel = 4, level = [new AchievementLevel { unlockValue = 1, rewardValue = 50 }] },
        ]);
        PlayerProfile.statValue[(int)StatKind.Kill] = 5;
        var screen = _world.Fill(AchievementView.Fill).GetComponentInChildren<Achievement>()!;

        Assert.Equal(AchievementSettings.IdCount, screen.rows.Count);
        Assert.Contains("AchievementSettings: achievement: 6 identifiers but 1 rows; padded", AchievementSettings.LoadProblems);
        Assert.Contains("AchievementSettings: achievement[0].sizeLevel: 4 but 1 rows; lowered to 1", AchievementSettings.LoadProblems);
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        foreach (var row in screen.rows)
        {
            // The second press on each row must pay nothing. Over all rows only the one real tier
            // pays, which gives the total of 50 checked below.
            row.OnClaim();
            row.OnClaim();
        }
        Assert.Equal(coins + 50, PlayerProfile.GetMoney(Currency.Coin));
        // Padded rows have no tier to reach, so they show as complete, like the first row after
        // its single claim.
        Assert.All(screen.rows, r => Assert.True(StageWorld.Shown(r.completeButton)));
    }
}
