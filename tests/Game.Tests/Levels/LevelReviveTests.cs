using Engine.Objects;
using Game.Battle;
using Game.Profile;

namespace Game.Tests.Levels;

public sealed class LevelReviveTests
{
    private static LevelFailDialog Fail => Panel.instance!.failDialog!.GetComponent<LevelFailDialog>()!;

    /// <summary>
    /// Waits 2.6 s, just past the 2.5 s loss delay, and confirms the loss so that callers can go
    /// straight to the dialog.
    /// </summary>
    private static void DieAndWaitForTheDialog(LevelWorld world)
    {
        world.Player.Die(1f, false);
        LevelWorld.Seconds(2.6f);
        Assert.Equal(LevelState.Failed, Level.state);
    }

    // Story and challenge stages offer one revive when the sub-stage allows it.
    [Theory]
    [InlineData(GameMode.StoryMode, true)]
    [InlineData(GameMode.StoryMode, false)]
    [InlineData(GameMode.ChallengeMode, true)]
    [InlineData(GameMode.ChallengeMode, false)]
    public void A_loss_offers_the_revive_the_sub_stage_allows(GameMode mode, bool allowed)
    {
        // The shaping runs before the level is built, so the level has already taken the
        // permission over by the next line.
        using var world = new LevelWorld(mode, s => s.allowReborn = allowed);
        Assert.Equal(allowed, Level.allowReborn);
        Assert.True(Level.allowRetry);
        world.StartAndSpawn();

        DieAndWaitForTheDialog(world);

        Assert.Equal(allowed, Fail.rebornButton!.activeSelf);
        Assert.Equal(1, (int)PlayerProfile.statValue[(int)StatKind.Death]);
        // The buttons shown make a row centred on the dialog, with or without the revive button.
        float Left(GameObject? button) => button!.transform.localPosition.X;
        // Three buttons stand at -ButtonStep, 0 and +ButtonStep; two stand half a step either side
        // of the centre.
        Assert.Equal(allowed ? -LevelFailDialog.ButtonStep : -LevelFailDialog.ButtonStep / 2f, Left(Fail.leaveButton), 0.01f);
        Assert.Equal(allowed ? 0f : LevelFailDialog.ButtonStep / 2f, Left(Fail.stateButton), 0.01f);
    }

    [Fact]
    public void The_one_revive_brings_the_fighter_back_and_play_resumes_2_5_s_later()
    {
        // The enemies are left alive, so there is still a battle to resume after the revive.
        using var world = new LevelWorld(enemies: 2);
        world.StartAndSpawn();
        DieAndWaitForTheDialog(world);
        // The clock at the loss. It counts down, so a lower value after the revive shows that it
        // went on from here and was not reset.
        var clock = world.Waves.battleTime;

        Panel.instance!.WatchVideo();

        Assert.False(Level.allowReborn);
        Assert.True(world.Waves.battleActive);
        // Inside the resume delay the fighter is already alive but locked, and the level still
        // counts as failed. The next wait brings the total to 2.6 s.
        LevelWorld.Seconds(1.2f);
        Assert.True(world.Player.isAlive);
        Assert.True(world.Player.isLock);
        Assert.Equal(LevelState.Failed, Level.state);
        LevelWorld.Seconds(1.4f);
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.False(world.Player.isLock);
        Assert.False(world.Player.isStop);
        Assert.Equal(world.Player.maxHp, world.Player.hp);
        Assert.True(world.Waves.battleTime < clock);

        // A second loss offers no revive.
        DieAndWaitForTheDialog(world);
        Assert.False(Fail.rebornButton!.activeSelf);
        Assert.Equal(2, (int)PlayerProfile.statValue[(int)StatKind.Death]);
    }

    // Once the last enemy has fallen in the loss delay, nobody is left to fight after the revive: the revive wins.
    [Fact]
    public void The_last_enemy_dying_in_the_loss_delay_makes_the_revive_a_win()
    {
        using var world = new LevelWorld(shape: s => s.duration = 0f);
        world.StartAndSpawn();
        world.Player.Die(1f, false);
        LevelWorld.Seconds(1f);
        // One second into the 2.5 s loss delay. The loss still stands when the delay ends,
        // although the field is now empty.
        world.KillEnemies();
        LevelWorld.Seconds(1.6f);
        Assert.Equal(LevelState.Failed, Level.state);

        Panel.instance!.WatchVideo();
        LevelWorld.Seconds(5.2f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.True(Level.score > 0);
        Assert.True(PlayerProfile.storyScore[1][1] > 0);
    }
}
