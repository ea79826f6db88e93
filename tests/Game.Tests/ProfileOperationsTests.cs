/*
 * Exercises the operations of the static PlayerProfile: money, stage progress, best scores,
 * rewards, upgrades, consumables and the equipment inventory. xUnit builds a new instance for each
 * test and each data row, so the constructor loads a new ProfileWorld before each one and Dispose
 * closes it. PlayerProfile is static, so tests may change its fields and the tables freely only
 * because the next instance loads again. Apart from the two timer checks these tests stay in
 * memory; none of them saves the profile or restarts the world.
 */
using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests;

public sealed class ProfileOperationsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world already exists when Load is
    /// called.
    /// </summary>
    private readonly ProfileWorld _world = new();

    public ProfileOperationsTests() => _world.Load();

    public void Dispose() => _world.Dispose();

    // Start amounts 500 / 20 / 5, caps 10000 / 1000 / 100.
    [Theory]
    [InlineData(Currency.Coin, 100, 600)]
    [InlineData(Currency.Coin, 9_470, 9_970)]
    [InlineData(Currency.Coin, 9_530, 10_000)]
    [InlineData(Currency.Diamond, 5_000, 1_000)]
    [InlineData(Currency.Ruby, 95, 100)]
    [InlineData(Currency.Ruby, 0, 5)]
    public void AddingMoneyStopsAtTheCap(Currency currency, int amount, int expected)
    {
        // From 500 coins, 9470 ends at 9970 below the cap, while 9530 would give 10030 and is cut
        // to 10000. Ruby 5 + 95 meets its cap of 100 exactly, and an amount of 0 leaves the 5 as
        // it was.
        PlayerProfile.AddMoney(currency, amount);

        Assert.Equal(expected, PlayerProfile.GetMoney(currency));
    }

    [Theory]
    [InlineData(Currency.Coin, 200, 300)]
    [InlineData(Currency.Coin, 500, 0)]
    [InlineData(Currency.Ruby, 50, 0)]
    [InlineData(Currency.Diamond, int.MaxValue, 0)]
    public void SpendingMoneyStopsAtZero(Currency currency, int amount, int expected)
    {
        // Spending more than is held is not refused but empties the currency: Ruby 5 - 50 ends at
        // 0, not at -45.
        PlayerProfile.SpendMoney(currency, amount);

        Assert.Equal(expected, PlayerProfile.GetMoney(currency));
    }

    [Fact]
    public void AddingNearTheLargestCapCannotWrapAround()
    {
        // With the cap at the largest int, a sum past the cap is also a sum past the range of int.
        // The cap is changed after Load, so AddMoney has to read it from the table at each call.
        _world.Tables.Game.maxCoin = int.MaxValue;
        PlayerProfile.AddMoney(Currency.Coin, int.MaxValue - 600);

        // The balance is now 500 + int.MaxValue - 600, that is int.MaxValue - 100. Adding 1000 in
        // plain int arithmetic would wrap to a negative number, which a simple comparison with the
        // cap would let through.
        PlayerProfile.AddMoney(Currency.Coin, 1_000);

        Assert.Equal(int.MaxValue, PlayerProfile.GetMoney(Currency.Coin));
    }

    [Fact]
    public void ANegativeAmountIsRefusedByBothMoneyOperations()
    {
        using var log = Log.Capture();

        // If both calls were accepted, the coins would go from 500 to 200 and back to 500. The
        // amount alone therefore cannot show a refusal; the two log lines counted below do.
        PlayerProfile.AddMoney(Currency.Coin, -300);
        PlayerProfile.SpendMoney(Currency.Coin, -300);

        Assert.Equal(500, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(2, log.Lines.Count(l => l.Contains("negative amount", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACurrencyOutsideTheListIsIgnored()
    {
        // A cast lets any int pass as a Currency, so 7 gets as far as the method. Both operations
        // must leave the three real amounts alone, and reading such a currency gives 0.
        PlayerProfile.AddMoney((Currency)7, 10);
        PlayerProfile.SpendMoney((Currency)7, 10);

        Assert.Equal(0, PlayerProfile.GetMoney((Currency)7));
        Assert.Equal((500, 20, 5), (PlayerProfile.GetMoney(Currency.Coin), PlayerProfile.GetMoney(Currency.Diamond), PlayerProfile.GetMoney(Currency.Ruby)));
    }

    // Story stage 1 has sub-stages 1 and 2, stage 2 has 1 to 3; challenge stage 1 has 1 and 2.
    [Theory]
    [InlineData(GameMode.StoryMode, 2, 3, 2, 3, 3, 1)]
    [InlineData(GameMode.StoryMode, 1, 1, 1, 1, 1, 2)]
    [InlineData(GameMode.StoryMode, 1, 2, 1, 2, 2, 1)]
    [InlineData(GameMode.StoryMode, 2, 1, 1, 2, 2, 1)]
    [InlineData(GameMode.ChallengeMode, 1, 2, 1, 2, 2, 1)]
    [InlineData(GameMode.DailyBattleMode, 1, 1, 1, 1, 1, 1)]
    public void WinningTheFurthestBattleOpensTheNextOne(GameMode mode, int stage, int subStage, int wonStage, int wonSubStage, int nextStage, int nextSubStage)
    {
        // The furthest open battle and the battle just won are set separately, because progress
        // moves only when they match. With 2-1 open, winning 1-2 again changes nothing. With 1-2
        // open, winning it leads to 2-1, as stage 1 ends there, and winning 2-3 leads to 3-1
        // although stage 2 is the last.
        PlayerProfile.gameMode = mode;
        if (mode == GameMode.ChallengeMode)
            (PlayerProfile.challengeStage, PlayerProfile.challengeSubStage) = (stage, subStage);
        else
            (PlayerProfile.storyStage, PlayerProfile.storySubStage) = (stage, subStage);
        (PlayerProfile.currentStage, PlayerProfile.currentSubStage) = (wonStage, wonSubStage);

        PlayerProfile.AdvanceProgress();

        // The daily battle is checked against the story progress: winning it at 1-1 leaves 1-1,
        // while the same numbers in story mode open 1-2.
        var opened = mode == GameMode.ChallengeMode
            ? (PlayerProfile.challengeStage.Value, PlayerProfile.challengeSubStage.Value)
            : (PlayerProfile.storyStage.Value, PlayerProfile.storySubStage.Value);
        Assert.Equal((nextStage, nextSubStage), opened);
    }

    [Fact]
    public void WinningTheLastStageAgainChangesNothing()
    {
        (PlayerProfile.gameMode, PlayerProfile.currentStage, PlayerProfile.currentSubStage) = (GameMode.StoryMode, 2, 3);
        (PlayerProfile.storyStage, PlayerProfile.storySubStage) = (2, 3);
        // This first win moves the progress from 2-3 to 3-1. The second call still has 2-3 as the
        // battle won, which is no longer the furthest one.
        PlayerProfile.AdvanceProgress();

        PlayerProfile.AdvanceProgress();

        Assert.Equal((3, 1), (PlayerProfile.storyStage.Value, PlayerProfile.storySubStage.Value));
    }

    [Theory]
    [InlineData(GameMode.StoryMode, 400, 500, 500)]
    [InlineData(GameMode.StoryMode, 500, 500, 500)]
    [InlineData(GameMode.StoryMode, 500, 300, 500)]
    [InlineData(GameMode.ChallengeMode, 0, 300, 300)]
    [InlineData(GameMode.SpecialMode, 10, 20, 20)]
    [InlineData(GameMode.DailyBattleMode, 10, 20, 20)]
    [InlineData(GameMode.TournamentMode, 30, 20, 30)]
    public void RecordScoreKeepsTheBestOfTheCurrentBattle(GameMode mode, int best, int score, int expected)
    {
        (PlayerProfile.gameMode, PlayerProfile.currentStage, PlayerProfile.currentSubStage) = (mode, 1, 1);
        // The ref local stands for the storage inside PlayerProfile, so the assignment below sets
        // the earlier best there and not in a local copy.
        ref MaskedInt cell = ref Cell(mode);
        cell = best;

        // A score replaces the best only when it is higher: 400 against 500 gives 500, while 500
        // against 300 and 30 against 20 keep the old best.
        PlayerProfile.RecordScore(score);

        Assert.Equal(expected, Cell(mode).Value);
    }

    [Fact]
    public void RecordScoreForABattleWithoutACellDoesNothing()
    {
        (PlayerProfile.gameMode, PlayerProfile.currentStage, PlayerProfile.currentSubStage) = (GameMode.StoryMode, 9, 1);
        using var log = Log.Capture();

        PlayerProfile.RecordScore(100);

        Assert.True(log.Contains("no score cell"));
        // Looking through all story cells catches a score that was written to some other cell
        // instead of being dropped.
        Assert.All(PlayerProfile.storyScore.SelectMany(row => row), cell => Assert.Equal(0, cell.Value));
    }

    [Fact]
    public void AOneTimeActionRewardIsReadyUntilClaimed()
    {
        // With each action complete, no other reward can make the answer true, so reopening action
        // 2 alone must turn it.
        foreach (var action in PlayerProfile.actionData)
            action.isComplete = true;
        Assert.False(PlayerProfile.HasActionRewardReady());

        PlayerProfile.actionData[2].isComplete = false;

        Assert.True(PlayerProfile.HasActionRewardReady());
    }

    [Fact]
    public void ARepeatableActionRewardFollowsItsTimerAndWritesItAtTheFirstCheck()
    {
        foreach (var action in PlayerProfile.actionData)
            action.isComplete = true;
        // The unlimit flag takes the decision away from isComplete, which stays true here, and
        // gives it to the timer named by timerKey.
        _world.Tables.Actions.action[0].unlimit = true;
        _world.Tables.Actions.action[0].timerKey = "Video";

        // The check is not a pure query: with no time set for Video it answers true and also
        // stores the timer under its prefixed key.
        Assert.True(PlayerProfile.HasActionRewardReady());
        Assert.True(Preferences.HasKey("QB_Timer_Video"));

        // A time 300 seconds ahead of the world's clock is not yet due, so the reward is held
        // back.
        PlayerProfile.SetTimer("Video", _world.Now.AddSeconds(300));
        Assert.False(PlayerProfile.HasActionRewardReady());
    }

    [Theory]
    [InlineData(0, 99, false)]
    [InlineData(0, 100, true)]
    [InlineData(1, 250, true)]
    [InlineData(2, 1_000_000, false)]
    public void AnAchievementIsReadyWhenItsOpenTierIsReached(int claimed, int kills, bool ready)
    {
        // The claimed level is also the index of the next tier: 0 looks at 100 kills, 1 looks at
        // 250. At 2 it equals sizeLevel, so no tier is left and even a million kills make nothing
        // ready.
        _world.Tables.Achievements.achievement[4] = new AchievementDic
        {
            statType = StatKind.Kill,
            sizeLevel = 2,
            level = [new AchievementLevel { unlockValue = 100 }, new AchievementLevel { unlockValue = 250 }],
        };
        PlayerProfile.achievementData[4].level = claimed;
        PlayerProfile.statValue[(int)StatKind.Kill] = kills;

        // The question covers the whole list, so the false rows also need the other achievements
        // to be not ready with these stats.
        Assert.Equal(ready, PlayerProfile.HasAchievementReady());
    }

    [Fact]
    public void UpgradesGoToTheSelectedFighterUnlessAnotherIsNamed()
    {
        // Fighter 5 receives the calls that name nobody. Skill2 rises from 1 to 2 there and, by
        // two calls, from 1 to 3 on fighter 9, so an upgrade sent to the wrong fighter shows in
        // both numbers.
        PlayerProfile.playerCharacter = 5;

        PlayerProfile.UpgradeStatus(StatusIndex.Defense);
        PlayerProfile.UpgradeSkill(SkillSlot.Skill2);
        PlayerProfile.UpgradeSkill(SkillSlot.Skill2, 9);
        PlayerProfile.UpgradeSkill(SkillSlot.Skill2, 9);
        PlayerProfile.UnlockCharacter(9);

        Assert.Equal(2, PlayerProfile.characterData[5].statusLevel[(int)StatusIndex.Defense].Value);
        Assert.Equal(2, PlayerProfile.GetSkillLevel(SkillSlot.Skill2));
        Assert.Equal(3, PlayerProfile.GetSkillLevel(SkillSlot.Skill2, 9));
        Assert.True(PlayerProfile.characterData[9].isUnlock.Value);
        Assert.False(PlayerProfile.characterData[9].isAlert.Value);
    }

    [Fact]
    public void AddConsumableHasNoUpperBound()
    {
        PlayerProfile.consumableData[1].amount = 99;

        PlayerProfile.AddConsumable(1);

        Assert.Equal(100, PlayerProfile.consumableData[1].amount.Value);
    }

    [Fact]
    public void PuttingAndRemovingEquipmentFillsAndEmptiesSlotsInOrder()
    {
        Assert.Equal((0, 6), (PlayerProfile.FindBlankSlot(), PlayerProfile.CountBlankSlots()));

        // The blank slot is looked up anew on each pass and the lowest one comes first, so piece
        // 30 + e lands in slot e.
        for (var e = 0; e < 6; e++)
            PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), 30 + e);

        Assert.True(PlayerProfile.IsInventoryFull());
        Assert.Equal(-1, PlayerProfile.FindBlankSlot());
        var put = PlayerProfile.equipmentData[3];
        // A piece just put in is worn by nobody, hence -1 for position and wearer, and starts at
        // upgrade level 0.
        Assert.Equal((33, -1, -1, 0), (put.equipmentId.Value, put.equipSlot.Value, put.characterId.Value, put.upgradeLevel.Value));
        Assert.Equal(_world.Now, put.updateTime);

        // Moving the clock makes the two times differ, so the check below can show that removal
        // keeps the time of the put.
        _world.Device.Elapse(TimeSpan.FromMinutes(5));
        PlayerProfile.RemoveEquipment(3);

        // The record fetched before the removal shows the change: a slot is emptied in place and
        // keeps its index.
        Assert.True(put.isBlank.Value);
        Assert.Equal(-1, put.equipmentId.Value);
        Assert.Equal(_world.Now.AddMinutes(-5), put.updateTime);
        Assert.Equal((3, 1), (PlayerProfile.FindBlankSlot(), PlayerProfile.CountBlankSlots()));
        Assert.False(PlayerProfile.IsInventoryFull());
    }

    [Fact]
    public void EquippingWearsThePieceOnTheSelectedFighterAtThePosition()
    {
        PlayerProfile.PutEquipment(0, 10);
        PlayerProfile.PutEquipment(1, 11);

        // The position comes first and the inventory slot second. Both pieces go to position 1,
        // but on different fighters, so neither displaces the other.
        PlayerProfile.EquipToSlot(1, 0);
        PlayerProfile.playerCharacter = 8;
        PlayerProfile.EquipToSlot(1, 1);

        Assert.Equal(0, PlayerProfile.FindEquipped(1, (int)ProfileTables.StartFighter));
        Assert.Equal(1, PlayerProfile.FindEquipped(1));
        Assert.Equal(-1, PlayerProfile.FindEquipped(2));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void APositionOutsideTheFighterIsIgnored(int position)
    {
        PlayerProfile.PutEquipment(0, 10);

        // A fighter has positions 0 to 2, so the two rows lie one step outside at either end. Both
        // calls must return without an exception.
        PlayerProfile.EquipToSlot(position, 0);
        PlayerProfile.UnequipPosition(position);

        Assert.False(PlayerProfile.equipmentData[0].isEquip.Value);
    }

    [Fact]
    public void ABlankSlotCannotBeWorn()
    {
        PlayerProfile.EquipToSlot(0, 2);

        Assert.False(PlayerProfile.equipmentData[2].isEquip.Value);
        Assert.Equal(-1, PlayerProfile.FindEquipped(0));
    }

    [Fact]
    public void UnequipTakesOffOnlyWhatTheSelectedFighterWears()
    {
        PlayerProfile.PutEquipment(0, 10);
        PlayerProfile.EquipToSlot(0, 0);
        // Fighter 8 wears nothing at position 0, so the call below must not reach the start
        // fighter's piece.
        PlayerProfile.playerCharacter = 8;

        PlayerProfile.UnequipPosition(0);
        Assert.True(PlayerProfile.equipmentData[0].isEquip.Value);

        PlayerProfile.playerCharacter = (int)ProfileTables.StartFighter;
        _world.Device.Elapse(TimeSpan.FromSeconds(30));
        PlayerProfile.UnequipPosition(0);

        var slot = PlayerProfile.equipmentData[0];
        Assert.False(slot.isEquip.Value);
        // Taking a piece off clears its position and wearer but leaves piece 10 in the inventory
        // slot, with a new update time.
        Assert.Equal((-1, -1, 10), (slot.equipSlot.Value, slot.characterId.Value, slot.equipmentId.Value));
        Assert.Equal(_world.Now, slot.updateTime);
    }

    [Fact]
    public void FreePositionsOfASharedTypeFillInOrder()
    {
        // Accessories share positions 1 and 2, and PositionOfType gives the first of them. No
        // position takes shoes, so the answer is -1.
        Assert.Equal(1, PlayerProfile.PositionOfType(EquipmentType.Accessory));
        Assert.Equal(-1, PlayerProfile.PositionOfType(EquipmentType.Shoes));
        Assert.Equal(1, PlayerProfile.FreePositionOfType(EquipmentType.Accessory));

        PlayerProfile.PutEquipment(0, 10);
        PlayerProfile.EquipToSlot(1, 0);
        Assert.Equal(2, PlayerProfile.FreePositionOfType(EquipmentType.Accessory));
        Assert.False(PlayerProfile.IsTypeFull(EquipmentType.Accessory));

        PlayerProfile.PutEquipment(1, 11);
        PlayerProfile.EquipToSlot(2, 1);
        Assert.Equal(-1, PlayerProfile.FreePositionOfType(EquipmentType.Accessory));
        Assert.True(PlayerProfile.IsTypeFull(EquipmentType.Accessory));
        // A type without any position counts as full, because it has no free position to offer.
        Assert.True(PlayerProfile.IsTypeFull(EquipmentType.Shoes));
    }

    [Fact]
    public void TheStorePageIsAnAbsoluteAddressAndTheSocialLinksToo()
    {
        Assert.True(Uri.IsWellFormedUriString(PlayerProfile.StoreAddressPrefix + PlayerProfile.StoreAppId(), UriKind.Absolute));
        Assert.True(Uri.IsWellFormedUriString(PlayerProfile.SocialPageLink(), UriKind.Absolute));
        Assert.True(Uri.IsWellFormedUriString(PlayerProfile.MessagePageLink(), UriKind.Absolute));
    }

    /// <summary>
    /// Returns a reference so that a test can both set and read the score of battle 1-1. Special
    /// scores are indexed by stage alone, and the daily battle and the tournament have a single
    /// cell each. A mode without its own case ends up at the tournament cell, so a new scored mode
    /// needs a case here.
    /// </summary>
    private static ref MaskedInt Cell(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.StoryMode:
                return ref PlayerProfile.storyScore[1][1];
            case GameMode.ChallengeMode:
                return ref PlayerProfile.challengeScore[1][1];
            case GameMode.SpecialMode:
                return ref PlayerProfile.specialScore[1];
            case GameMode.DailyBattleMode:
                return ref PlayerProfile.dailyBattleScore;
            default:
                return ref PlayerProfile.tournamentScore;
        }
    }
}
