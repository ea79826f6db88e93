/*
 * Checks what a win pays and opens, and that it is saved at the moment it is made. Most tests
 * shape the sub-stage with OnlyCoins, win through the Win helper and compare PlayerProfile with
 * values read beforehand; the last two call Level.GrantBonus directly on a loaded profile with no
 * level built. Progress that a test sets up itself has to be written before the level is built,
 * which is why those worlds are created with build set to false.
 */
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Tests.Levels;

public sealed class LevelRewardTests
{
    internal const int ClearCoins = 370;

    /// <summary>A sub-stage whose clear reward is <see cref="ClearCoins"/> coins and that drops nothing.</summary>
    internal static void OnlyCoins(SubStage s)
    {
        // Each list is replaced together with its size field, so that the two keep agreeing.
        s.bonusClear = [new Bonus { itemType = ItemType.Coin, itemValue = ClearCoins }];
        s.sizeBonusClear = 1;
        s.bonusDrop = [];
        s.sizeBonusDrop = 0;
    }

    // The battle's enemies are defeated; they drop nothing, so the money counted is the rewards'.
    private static void Win(LevelWorld world)
    {
        // The drops are cleared after the enemies have entered and before they die; otherwise
        // picked-up coins could blur the exact sums the tests compare.
        foreach (var enemy in world.StartAndSpawn())
            enemy.drops.Clear();
        world.KillEnemies();
    }

    // The first win pays the clear rewards; once it is saved, no later win, restart or way out pays them again.
    [Fact]
    public void The_clear_rewards_are_paid_on_the_first_win_only()
    {
        using var world = new LevelWorld(shape: OnlyCoins);
        var before = PlayerProfile.GetMoney(Currency.Coin);
        Win(world);
        Assert.True(Level.bonusClear);
        // No time passes between the kill and this check: the money is paid with the last kill,
        // not when the dialog opens 5 s later.
        Assert.Equal(before + ClearCoins, PlayerProfile.GetMoney(Currency.Coin));

        // Played again from the pause in the win delay: the next battle of the same sub-stage pays nothing.
        LevelWorld.Seconds(2f);
        // During the win delay the state button pauses the level, and the restart is requested
        // from that pause.
        Level.OnStateControl();
        Level.RequestRestart();
        // The request takes effect on a frame, so one has to run before the level is built again.
        LevelWorld.Frames(1);
        world.Build();
        Win(world);
        LevelWorld.Seconds(5.2f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.False(Level.bonusClear);
        Assert.Equal(before + ClearCoins, PlayerProfile.GetMoney(Currency.Coin));
    }

    /// <summary>
    /// The ways a level is left after a win: one waits for the dialog, the other two leave while
    /// the win delay is still running.
    /// </summary>
    public enum Leave
    {
        AtTheCompleteDialog,
        ExitFromThePauseInTheWinDelay,
        RestartFromThePauseInTheWinDelay,
    }

    // The process ends (or the level is left) after a win: the next run finds the rewards, the best score, the
    // opened sub-stage and the kill, each once.
    [Theory]
    [InlineData(Leave.AtTheCompleteDialog)]
    [InlineData(Leave.ExitFromThePauseInTheWinDelay)]
    [InlineData(Leave.RestartFromThePauseInTheWinDelay)]
    public void A_win_is_saved_when_it_is_made_and_survives_the_end_of_the_process(Leave leave)
    {
        using var world = new LevelWorld(shape: OnlyCoins);
        var before = PlayerProfile.GetMoney(Currency.Coin);
        Win(world);
        if (leave == Leave.AtTheCompleteDialog)
        {
            LevelWorld.Seconds(5.2f);
            Assert.Equal(LevelState.Complete, Level.state);
        }
        else
        {
            LevelWorld.Seconds(1f);
            Level.OnStateControl();
            if (leave == Leave.ExitFromThePauseInTheWinDelay)
                Level.RequestExit();
            else
                Level.RequestRestart();
            LevelWorld.Frames(1);
        }
        // Read before the profile is restarted, to be compared with the score that comes back from
        // the save.
        var score = Level.score;

        // Stands for the next run of the game: what is checked below comes from the saved data,
        // not from values still in memory.
        world.Profile.Restart();
        world.Profile.Load();

        Assert.Equal(before + ClearCoins, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(score, (int)PlayerProfile.storyScore[1][1]);
        // Stage 1-1 was the furthest open, so the win moved the progress on to 1-2, and only by
        // that one step.
        Assert.Equal((1, 2), ((int)PlayerProfile.storyStage, (int)PlayerProfile.storySubStage));
        Assert.Equal(1, (int)PlayerProfile.statValue[(int)StatKind.Kill]);
    }

    // The next sub-stage opens only when the one won is the furthest open; the last one of a stage opens the next stage.
    [Theory]
    [InlineData(1, 1, 1, 1, 1, 2)]
    [InlineData(1, 1, 1, 3, 1, 3)]
    [InlineData(1, 1, 2, 1, 2, 1)]
    [InlineData(1, 2, 1, 2, 1, 3)]
    public void Winning_opens_the_next_sub_stage_only_from_the_furthest_one(int stage, int sub, int furthestStage, int furthestSub, int expectedStage, int expectedSub)
    {
        using var world = new LevelWorld(stage: stage, subStage: sub, build: false);
        // The furthest open sub-stage is set apart from the one played. Winning 1-2 with 1-2
        // furthest opens 1-3, while winning 1-1 with 1-3 furthest leaves 1-3.
        PlayerProfile.storyStage = furthestStage;
        PlayerProfile.storySubStage = furthestSub;
        world.Build();

        Win(world);

        Assert.Equal((expectedStage, expectedSub), ((int)PlayerProfile.storyStage, (int)PlayerProfile.storySubStage));
    }

    [Fact]
    public void The_last_sub_stage_of_a_stage_opens_the_next_stage()
    {
        // Sub-stages are indexed from zero, so the highest index is the size minus one. Without a
        // row for stage 1 the test falls back to sub-stage 1.
        var last = LevelSettings.StoryStage.Count > 1 ? LevelSettings.GetStoryStage(1).sizeSubStage - 1 : 1;
        using var world = new LevelWorld(subStage: last, build: false);
        PlayerProfile.storyStage = 1;
        PlayerProfile.storySubStage = last;
        world.Build();

        Win(world);

        Assert.Equal((2, 1), ((int)PlayerProfile.storyStage, (int)PlayerProfile.storySubStage));
    }

    [Fact]
    public void The_challenge_keeps_its_own_progress_and_scores()
    {
        using var world = new LevelWorld(GameMode.ChallengeMode, OnlyCoins);
        // The story progress before the win, compared again at the end to show that a challenge
        // win leaves it alone.
        var story = ((int)PlayerProfile.storyStage, (int)PlayerProfile.storySubStage);
        Win(world);

        Assert.Equal((1, 2), ((int)PlayerProfile.challengeStage, (int)PlayerProfile.challengeSubStage));
        Assert.Equal(Level.score, (int)PlayerProfile.challengeScore[1][1]);
        Assert.Equal(0, (int)PlayerProfile.storyScore[1][1]);
        Assert.Equal(story, ((int)PlayerProfile.storyStage, (int)PlayerProfile.storySubStage));
    }

    [Fact]
    public void Rewards_pay_money_equipment_into_a_blank_slot_and_consumables_onto_the_stock()
    {
        using var world = new LevelWorld(build: false);
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        var diamonds = PlayerProfile.GetMoney(Currency.Diamond);
        var blank = PlayerProfile.CountBlankSlots();
        var potions = PlayerProfile.consumableData[2].amount;

        // One entry of each kind, plus a consumable id that has no row. That entry is logged and
        // passed over without an exception.
        Level.GrantBonus(
        [
            new Bonus { itemType = ItemType.Coin, itemValue = 40 },
            new Bonus { itemType = ItemType.Diamond, itemValue = 3 },
            new Bonus { itemType = ItemType.Equipment, equipment = (EquipmentId)5 },
            new Bonus { itemType = ItemType.Consumable, consumable = (ConsumableId)2, itemValue = 4 },
            new Bonus { itemType = ItemType.Consumable, consumable = (ConsumableId)9999, itemValue = 4 },
        ]);

        Assert.Equal(coins + 40, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(diamonds + 3, PlayerProfile.GetMoney(Currency.Diamond));
        // Equipment takes exactly one blank slot, whereas a consumable adds its itemValue to the
        // amount already held.
        Assert.Equal(blank - 1, PlayerProfile.CountBlankSlots());
        Assert.Contains(PlayerProfile.equipmentData, d => !d.isBlank && d.equipmentId == 5);
        Assert.Equal(potions + 4, (int)PlayerProfile.consumableData[2].amount);
        Assert.True(world.Log.Contains("no consumable 9999"));
    }

    [Fact]
    public void An_equipment_reward_is_dropped_when_the_inventory_is_full()
    {
        using var world = new LevelWorld(build: false);
        // Fills the slots until FindBlankSlot returns a negative index. Equipment 1 is used as
        // filler so that any 5 found afterwards could only be the reward.
        while (PlayerProfile.FindBlankSlot() is var slot and >= 0)
            PlayerProfile.PutEquipment(slot, 1);

        Level.GrantBonus([new Bonus { itemType = ItemType.Equipment, equipment = (EquipmentId)5 }]);

        Assert.DoesNotContain(PlayerProfile.equipmentData, d => d.equipmentId == 5);
    }
}
