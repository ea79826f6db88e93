using Game.Battle;
using Game.Data;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Tutorial;

public sealed class TutorialFightTests
{
    private static LevelCompleteDialog Complete => Panel.instance!.completeDialog!.GetComponent<LevelCompleteDialog>()!;

    private static int Pieces(int equipment) => PlayerProfile.equipmentData.Count(e => !e.isBlank && e.equipmentId == equipment);

    private static int[] Stats => PlayerProfile.statValue.Select(v => (int)v).ToArray();

    // After the last step: the line says to beat the enemy, the notice counts down from "Ready to Battle !!", and
    // the opponent enters 3 s later at the right wall.
    [Fact]
    public void The_final_fight_counts_down_3_s_and_the_enemy_enters_100_inside_the_right_wall()
    {
        using var world = new TutorialWorld();
        world.Start();
        world.PassAllSteps();

        Assert.Equal(Level_Tutorial.BattleInfo, world.Info.mainText!.text);
        Assert.Equal(Level_Tutorial.BattleNotice, world.Notice.titleText!.text);
        Assert.True(world.Notice.isShown);
        var seen = new List<string>();
        while (world.Level.enemy is null)
        {
            var text = world.Notice.mainText!.text;
            if (seen.Count == 0 || seen[^1] != text)
                seen.Add(text);
            LevelWorld.Frames(1);
        }
        Assert.Equal(["Start in 03", "Start in 02", "Start in 01", "Start in 00"], seen);
        Assert.True(world.Level.battleActive);
        Assert.False(world.Notice.isShown);
        Assert.Equal(world.Level.rightBound - Level_Tutorial.SpawnInset, world.Level.enemy.transform.position.X, 1f);
        Assert.Same(world.Level.enemyParent, world.Level.enemy.transform.parent);
    }

    // The countdown takes 3 s from the last step's action.
    [Fact]
    public void The_enemy_enters_3_s_after_the_last_step()
    {
        using var world = new TutorialWorld();
        world.Start();
        world.PassAllSteps();
        LevelWorld.Seconds(Level_Tutorial.SpawnCountdown - 0.1f);
        Assert.Null(world.Level.enemy);
        LevelWorld.Seconds(0.2f);
        Assert.NotNull(world.Level.enemy);
    }

    // A win scores 10000 (three stars), pays and records nothing, and counts no statistics; the tutorial is done
    // and the starting equipment is in the inventory.
    [Fact]
    public void A_win_shows_10000_and_three_stars_marks_the_tutorial_done_and_gives_the_starting_equipment()
    {
        using var world = new TutorialWorld();
        Assert.False(PlayerProfile.tutorial);
        var start = (int)GameSettings.EquipmentStart;
        Assert.Equal(0, Pieces(start));
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        var stats = Stats;
        world.Start();
        var enemy = world.StartFight();
        Assert.False(PlayerProfile.tutorial);

        enemy.Die(1f, false);
        Assert.True(PlayerProfile.tutorial);
        LevelWorld.Seconds(world.Level.completeDelay + 1.5f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.Equal(Level_Tutorial.WinScore, Level.score);
        Assert.All(new[] { Complete.starIcon1!, Complete.starIcon2!, Complete.starIcon3! }, s => Assert.True(s.activeInHierarchy));
        Assert.Equal(PlayerProfile.ShortNumber(Level_Tutorial.WinScore, true), Complete.scoreText!.text);
        Assert.Equal("-", Complete.hightScoreText!.text);
        Assert.Equal(1, Pieces(start));
        Assert.Equal(stats, Stats);
        Assert.Equal(coins + Level.coin, PlayerProfile.GetMoney(Currency.Coin));
        Assert.True(world.Log.Contains("Level Complete - Time : "));

        // Saved: a fresh load sees both.
        PlayerProfile.Load();
        Assert.True(PlayerProfile.tutorial);
        Assert.Equal(1, Pieces(start));
    }

    // The gift comes with the first end of the tutorial only: a second tutorial, and one left early, give nothing.
    [Fact]
    public void The_starting_equipment_is_given_once_and_leaving_early_leaves_the_tutorial_unfinished()
    {
        var start = (int)GameSettings.EquipmentStart;
        using (var world = new TutorialWorld())
        {
            world.Start();
            world.PassAllSteps();
            Level.OnStateControl();
            Level.RequestExit();
            Assert.False(PlayerProfile.tutorial);
            Assert.Equal(0, Pieces(start));
        }
        for (var round = 0; round < 2; round++)
        {
            using var world = new TutorialWorld(build: false);
            if (round == 1)
                PlayerProfile.Load();
            world.Build();
            world.Start();
            world.StartFight().Die(1f, false);
            LevelWorld.Seconds(world.Level.completeDelay + 0.1f);
            Assert.True(PlayerProfile.tutorial);
            Assert.Equal(1, Pieces(start));
        }
    }

    // A full inventory has no slot for the gift: the tutorial still ends and is done, the inventory untouched.
    [Fact]
    public void A_full_inventory_skips_the_gift_with_a_log_line()
    {
        using var world = new TutorialWorld();
        foreach (var slot in PlayerProfile.equipmentData)
        {
            slot.isBlank = false;
            slot.equipmentId = 0;
        }
        world.Start();
        world.StartFight().Die(1f, false);
        LevelWorld.Seconds(world.Level.completeDelay + 0.1f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.True(PlayerProfile.tutorial);
        Assert.All(PlayerProfile.equipmentData, e => Assert.Equal(0, (int)e.equipmentId));
        Assert.True(world.Log.Contains("the inventory is full"));
    }

    // A fall before the final fight is no loss: the fighter stands up and the step starts again.
    [Fact]
    public void A_fall_during_a_step_revives_the_fighter_and_restarts_that_step()
    {
        using var world = new TutorialWorld();
        world.Start();
        world.WaitForStep();
        Level.NotifyPlayerAction(world.Level.CurrentStep!.requireAction);
        world.WaitForStep();
        var step = world.Level.step;

        world.Player.Die(1f, false);
        Assert.False(world.Level.waitingAction);
        Assert.False(world.Guide.gameObject.activeSelf);
        LevelWorld.Seconds(world.Level.failDelay + 2f);

        Assert.Equal(LevelState.Playing, Level.state);
        Assert.True(world.Player.isAlive);
        Assert.False(world.Player.isLock);
        Assert.Equal(step, world.Level.step);
        Assert.True(world.Level.waitingAction);
        Assert.False(PlayerProfile.tutorial);
        Assert.True(world.Log.Contains("the step starts again"));
        Level.NotifyPlayerAction(world.Level.CurrentStep!.requireAction);
        Assert.Equal(step + 1, world.Level.step);
    }

    // A fall in the countdown starts the countdown again; a fall in the fight loses it, with the fail dialog.
    [Fact]
    public void A_fall_in_the_countdown_restarts_it_and_a_fall_in_the_fight_is_a_loss()
    {
        using var world = new TutorialWorld();
        var stats = Stats;
        world.Start();
        world.PassAllSteps();
        LevelWorld.Seconds(2f);
        world.Player.Die(1f, false);
        LevelWorld.Seconds(Level_Tutorial.SpawnCountdown - 0.1f);
        Assert.Null(world.Level.enemy);
        Assert.Equal(LevelState.Playing, Level.state);
        LevelWorld.Seconds(0.2f);
        Assert.NotNull(world.Level.enemy);
        Assert.True(world.Player.isAlive);

        world.Player.Die(1f, false);
        Assert.True(PlayerProfile.tutorial);
        LevelWorld.Seconds(world.Level.failDelay + 0.5f);
        Assert.Equal(LevelState.Failed, Level.state);
        Assert.True(Panel.instance!.failDialog!.gameObject.activeSelf);
        Assert.Equal(stats, Stats);
        Assert.True(world.Log.Contains("Level Fail - Time : "));
    }

    // Under --autoplay the steps pass by themselves and the AI fights to a result.
    [Fact]
    public void An_autoplayed_tutorial_ends_in_a_result()
    {
        using var world = new TutorialWorld(build: false);
        Level.autoplay = true;
        world.Build();
        for (var t = 0f; t < 120f && Level.state is not (LevelState.Complete or LevelState.Failed); t += 1f)
            LevelWorld.Seconds(1f);

        Assert.True(Level.state is LevelState.Complete or LevelState.Failed, $"state {Level.state}");
        Assert.True(world.Log.Contains("Tutorial: autoplay passes step 1 \"Move\""));
        Assert.True(world.Log.Contains("Level Complete - Time : ") || world.Log.Contains("Level Fail - Time : "));
    }
}
