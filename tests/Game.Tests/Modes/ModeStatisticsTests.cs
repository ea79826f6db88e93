/*
 * Checks that kills, deaths and ultimates are counted in each timed mode and reach the save when
 * the battle ends. Each case reads the counters first, plays to a win or a loss, then reloads the
 * profile and compares the differences. Enter hides how the modes are set up, and Saved does the
 * reload, so a count held only in memory would fail.
 */
using Game.Battle;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

public sealed class ModeStatisticsTests
{
    private static LevelWorld Enter(GameMode mode)
    {
        // The special stage is built by the world's constructor; the duels need DuelWorld to shape
        // the stage and name opponents before building.
        if (mode == GameMode.SpecialMode)
            return new LevelWorld(GameMode.SpecialMode, stage: 0);
        var world = DuelWorld.Create(mode);
        world.Build();
        return world;
    }

    private static int Stat(StatKind kind) => PlayerProfile.statValue[(int)kind];

    // What a battle counted is in the save once it has ended.
    private static (int Kill, int Death, int Ultimate) Saved(LevelWorld world)
    {
        // Reloads the profile before reading, and returns the values in the order kill, death,
        // ultimate that the assertions use.
        world.Profile.Restart();
        world.Profile.Load();
        return (Stat(StatKind.Kill), Stat(StatKind.Death), Stat(StatKind.Ultimate));
    }

    /// <summary>
    /// Pairs three modes with a win and a loss, giving six cases.
    /// </summary>
    public static TheoryData<GameMode, bool> Cases()
    {
        var cases = new TheoryData<GameMode, bool>();
        foreach (var mode in new[] { GameMode.SpecialMode, GameMode.DailyBattleMode, GameMode.TournamentMode })
        {
            cases.Add(mode, true);
            cases.Add(mode, false);
        }
        return cases;
    }

    // Each defeated enemy counts a kill; an ultimate skill and then the player's defeat count an ultimate and a death.
    [Theory]
    [MemberData(nameof(Cases))]
    public void Kill_Ultimate_and_Death_count_in_the_mode(GameMode mode, bool defeatAnEnemy)
    {
        using var world = Enter(mode);
        // Baselines are taken before the start, so the checks hold whatever counts the profile
        // begins with.
        var (kills, deaths, ultimates) = (Stat(StatKind.Kill), Stat(StatKind.Death), Stat(StatKind.Ultimate));
        world.Start();
        LevelWorld.Seconds(3.2f);
        if (defeatAnEnemy)
        {
            // Every round's opponent, so that the battle ends and saves.
            var defeated = mode == GameMode.TournamentMode ? 2 : 1;
            // DuelWorld sets the tournament to two rounds, so it takes two defeats. The 3.2 s
            // after each one lets the next opponent enter.
            for (var i = 0; i < defeated; i++)
            {
                DuelWorld.Defeat(world);
                LevelWorld.Seconds(3.2f);
            }
            // After the last defeat this makes 5.2 s in all, enough to reach Complete.
            LevelWorld.Seconds(2f);
            Assert.Equal(LevelState.Complete, Level.state);
            Assert.Equal((kills + defeated, deaths, ultimates), Saved(world));
            return;
        }

        // Reports the ultimate directly to the level, so the count does not depend on the skill
        // being performed.
        Level.NotifyPlayerAction(ActionCommand.Ultimate);
        world.Player.Die(1f, false);
        LevelWorld.Seconds(2.7f);

        Assert.Equal(LevelState.Failed, Level.state);
        Assert.Equal((kills, deaths + 1, ultimates + 1), Saved(world));
    }
}
