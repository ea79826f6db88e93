/*
 * Lets the AI play one battle of each timed mode with the shipped settings and checks that it
 * reaches a result. Autoplay is switched on before the level is built, then time runs in
 * one-second steps until the state leaves Playing and Paused or a time limit is reached.
 */
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

public sealed class ModeAutoplayTests
{
    // The shipped battle of each mode, played by the AI for the player from the start dialog on, ends in a result.
    [Theory]
    [InlineData(GameMode.SpecialMode)]
    [InlineData(GameMode.DailyBattleMode)]
    [InlineData(GameMode.TournamentMode)]
    public void An_autoplayed_battle_of_the_mode_ends_in_a_result(GameMode mode)
    {
        using var world = new LevelWorld(mode, stage: 0, build: false, asShipped: true);
        Level.autoplay = true;
        world.Build();

        // Passes the pause that autoplay leaves at the start dialog, after which the battle must
        // have started by itself.
        LevelWorld.Seconds(Level.AutoplayPause + 0.1f);
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.Equal(ControlMode.AI, world.Player.controlMode);
        // The limit is the stage's own duration plus 10 s for each tournament round; that addition
        // applies to all three modes.
        var limit = mode switch
        {
            GameMode.SpecialMode => LevelSettings.SpecialStage[0].stage.duration,
            GameMode.DailyBattleMode => LevelSettings.DailyBattleStage.duration,
            _ => LevelSettings.TournamentStage.duration,
        } + 10f * LevelSettings.TournamentRound;
        // The pattern covers both Playing and Paused, so a pause between rounds does not end the
        // loop early.
        for (var t = 0f; t < limit && Level.state is LevelState.Playing or LevelState.Paused; t += 1f)
            LevelWorld.Seconds(1f);

        // A win or a loss will do, as the outcome of an AI fight is not fixed.
        Assert.True(Level.state is LevelState.Complete or LevelState.Failed, $"state {Level.state}");
        Assert.True(world.Log.Contains("Level Complete - Time : ") || world.Log.Contains("Level Fail - Time : "));
    }
}
