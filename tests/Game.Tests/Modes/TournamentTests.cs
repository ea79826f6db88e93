/*
 * Plays tournament mode from building the level to its end, in a world that DuelWorld sets up.
 * Each test creates the world first, then changes the seed or the settings, and only then calls
 * Build, because Build is where the level takes them in. Start begins the first round, Meet steps
 * frames until an opponent stands in the level, and DuelWorld.Defeat ends the round. The tests
 * share static state such as Level.state, PlayerProfile and LevelSettings.Instance, so each holds
 * its world in a using that disposes it when the test ends.
 */
using Game.Battle;
using Game.Data;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Modes;

public sealed class TournamentTests
{
    private static Level_Tournament Tournament(LevelWorld world) => (Level_Tournament)world.Level;

    private static string Key => LevelSettings.TournamentTimerKey;

    // Runs the countdown of a round, checking that the shared clock stands still until the opponent enters.
    private static Game.Fighter.Character Meet(LevelWorld world, Level_Tournament level)
    {
        // The clock is compared before each step, so a tick in any countdown frame but the last
        // shows up. The limit of 200 frames ends the wait when nobody comes, and Assert.Single
        // then fails instead of the test hanging.
        var clock = level.battleTime;
        for (var frame = 0; frame < 200 && world.Enemies().Count == 0; frame++)
        {
            Assert.Equal(clock, level.battleTime);
            LevelWorld.Frames(1);
        }
        return Assert.Single(world.Enemies());
    }

    // Two rounds against two of three opponents, each met once, under one clock that carries its time over.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_rounds_meet_two_distinct_opponents_of_three_under_one_clock(int seed)
    {
        using var world = DuelWorld.Create(GameMode.TournamentMode);
        Engine.Core.Rng.Seed(seed);
        var before = PlayerProfile.GetMoney(Currency.Coin);
        world.Build();
        var level = Tournament(world);
        Assert.Equal("Tournament", Panel.GetTitlePanel()!.titleText!.text);
        // The timer already reads as not ready once the level is built, before the first round
        // begins.
        Assert.False(PlayerProfile.IsTimerReady(Key));
        Assert.False(Level.allowRetry);
        Assert.False(Level.allowReborn);
        Assert.Equal("Round 1 / 2", DuelWorld.NoticeTitle);

        world.Start();
        var first = Meet(world, level);
        LevelWorld.Seconds(2f);
        DuelWorld.Defeat(world);
        LevelWorld.Frames(1);
        var afterFirst = level.battleTime;
        // Two seconds of fighting leave about 118, so the clock started near 120.
        Assert.InRange(afterFirst, 117.5f, 118.5f);
        Assert.Equal("Round 2 / 2", DuelWorld.NoticeTitle);
        Assert.True(DuelWorld.NoticeShown);
        Assert.Equal(2750f, level.rightBound);

        var second = Meet(world, level);
        // Still through the countdown; the step the opponent enters in counts.
        Assert.Equal(afterFirst - UI.UiWorld.Frame, level.battleTime, 0.001f);
        Assert.NotEqual(first.gameObject.name, second.gameObject.name);
        Assert.All(new[] { first, second }, f => Assert.Contains(DuelWorld.Three, t => f.gameObject.name.StartsWith(t, StringComparison.Ordinal)));
        LevelWorld.Seconds(1f);
        DuelWorld.Defeat(world);
        // Read at once after the win, before the 5.2 seconds that lead to Complete. The score
        // worked out again from this value must equal the stored one, so those seconds must not
        // count against the player.
        var left = level.battleTime;
        LevelWorld.Seconds(5.2f);

        Assert.Equal(LevelState.Complete, Level.state);
        Assert.Equal(before + DuelWorld.Reward, PlayerProfile.GetMoney(Currency.Coin));
        Level.CalculateScore(left);
        Assert.Equal(Level.score, (int)PlayerProfile.tournamentScore);
        // The second round took about one second more, from about 118 to about 117.
        Assert.InRange(left, 116f, 117.5f);
    }

    // More rounds than opponents, or none at all: held to what there is, with a log line, never an index error.
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(2, 0, 0)]
    [InlineData(0, 3, 0)]
    public void Rounds_are_held_to_the_opponents_there_are(int roundsInTable, int opponents, int rounds)
    {
        // The slice gives the level just the first few opponents. With 5 rounds in the table and 2
        // opponents, 2 rounds are played.
        using var world = DuelWorld.Create(GameMode.TournamentMode, DuelWorld.Three[..opponents]);
        LevelSettings.Instance.tournamentRound = roundsInTable;
        world.Build();

        if (rounds == 0)
        {
            Assert.True(world.Log.Contains("No enemy data !!"));
            // With no rounds to play, Build itself drops the mode back to None, so there is no
            // level to start and the test ends here.
            Assert.Equal(GameMode.None, PlayerProfile.gameMode);
            return;
        }
        Assert.True(world.Log.Contains($"{roundsInTable} rounds but {opponents} opponents"));
        var level = Tournament(world);
        Assert.Equal(rounds, level.rounds);
        world.Start();
        for (var r = 1; r <= rounds; r++)
        {
            Assert.Equal($"Round {r} / {rounds}", DuelWorld.NoticeTitle);
            Meet(world, level);
            DuelWorld.Defeat(world);
            LevelWorld.Frames(1);
        }
        LevelWorld.Seconds(5.2f);
        Assert.Equal(LevelState.Complete, Level.state);
    }

    [Fact]
    public void A_lost_tournament_leaves_to_the_menu_and_stays_closed()
    {
        using var world = DuelWorld.Create(GameMode.TournamentMode);
        world.Build();
        world.Start();
        Meet(world, Tournament(world));
        world.Player.Die(1f, false);
        LevelWorld.Seconds(2.7f);
        Assert.Equal(LevelState.Failed, Level.state);
        Assert.Equal("Your lose !!", DuelWorld.NoticeTitle);

        // Called in the Failed state, this leaves the mode. The timer must still not be ready
        // afterwards, so losing does not give the entry back.
        Level.OnStateControl();

        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
        Assert.False(PlayerProfile.IsTimerReady(Key));
    }
}
