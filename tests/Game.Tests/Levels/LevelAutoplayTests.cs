/*
 * Plays a whole story battle under the AI and accepts a win or a loss, since only reaching a
 * result matters here.
 */
using Game.Battle;
using Game.Fighter;

namespace Game.Tests.Levels;

public sealed class LevelAutoplayTests
{
    // The shipped story 1-1 played by the AI for the player, start dialog and all, ends in a result.
    [Fact]
    public void An_autoplayed_story_1_1_ends_in_a_result()
    {
        // The level is not built yet, so that autoplay is already on when it is.
        using var world = new LevelWorld(build: false, asShipped: true);
        Level.autoplay = true;
        world.Build();

        LevelWorld.Seconds(Level.AutoplayPause + 0.1f);
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.Equal(ControlMode.AI, world.Player.controlMode);
        // Ten seconds beyond the stage's own duration leave time for the result to follow the end
        // of the clock.
        var limit = Game.Data.LevelSettings.GetStoryStage(1).GetSubStage(1).duration + 10f;
        for (var t = 0f; t < limit && Level.state is LevelState.Playing or LevelState.Paused; t += 1f)
            LevelWorld.Seconds(1f);

        Assert.True(Level.state is LevelState.Complete or LevelState.Failed, $"state {Level.state}");
        Assert.True(world.Log.Contains("Level Complete - Time : ") || world.Log.Contains("Level Fail - Time : "));
    }
}
