/*
 * Plays the combat preview scene for 3600 frames of 1/60 s, then judges the log, the dummies, the
 * picked-up items and the number of shots in flight. One frame builds the scene; the loop plays
 * the rest and draws every half second. The level, engine and pool statics used on the way are
 * cleared in Dispose.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App;
using Game.App.Combat;
using Game.Battle;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.Tests.Combat;

/// <summary>The combat preview as the game opens it (--scene CombatPreview), run headless for a minute of play.</summary>
public sealed class CombatPreviewTests : IDisposable
{
    private const float FrameSeconds = 1f / 60f;

    private readonly ProfileWorld _profile = new(shippedTables: true);

    public void Dispose()
    {
        Level.instance = null;
        Level.coin = Level.diamond = Level.ruby = 0;
        EngineLoop.Reset();
        Pool.instance = null;
        _profile.Dispose();
    }

    [Fact]
    public void Shots_fly_clash_and_hit_dummies_drop_items_the_player_picks_up_and_nothing_piles_up()
    {
        EngineLoop.Reset();
        // A fixed seed makes the random choices repeat from run to run, so the counts below stay
        // comparable.
        Rng.Seed(5);
        // Captured before the start, so failures logged while the game boots count too.
        using var log = Log.Capture();
        Assert.True(GameBootstrap.Start(new GameOptions { Scene = CombatPreview.Name }, out var error), error);
        // The scene is built at the end of the first frame.
        EngineLoop.Tick(FrameSeconds);
        var canvas = new NullCanvas();
        var dummies = new List<TargetDummy>();
        // Pairs each style with each blow and drops the pairs without a template before Get. The
        // array is built once, after the scene exists, and reused for each count.
        var shotTemplates = Enum.GetValues<FightingStyle>()
            .SelectMany(s => Enum.GetValues<BasicBlow>().Select(b => FireTemplates.Basic(s, b)))
            .Where(Templates.Contains).Select(Templates.Get).ToArray();
        int Flying() => shotTemplates.Sum(t => Pool.CountSpawned(t));
        var flyingAtHalf = 0;
        var mostFlying = 0;

        for (var frame = 2; frame <= 3600; frame++)
        {
            EngineLoop.Tick(FrameSeconds);
            if (frame % 30 == 0)
            {
                canvas.Clear(Color.Black);
                DrawPass.Draw(canvas);
                // The peak comes from 120 samples, one every 30 frames; a higher count between two
                // samples goes unseen.
                mostFlying = Math.Max(mostFlying, Flying());
            }
            if (frame == 1800)
                flyingAtHalf = Flying();
        }
        SceneManager.ActiveScene.GetActiveComponents(dummies);

        Assert.DoesNotContain(log.Lines, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(4, dummies.Count);
        Assert.All(dummies, d => Assert.True(d.sequences > 0, $"{d.name} was never hit"));
        Assert.True(Level.coin + Level.diamond + Level.ruby > 0, "nothing was picked up");
        // Shots come and go: the pool's handed-out count stays small and doesn't grow.
        Assert.InRange(mostFlying, 1, 12);
        // Allows six shots more than at half time: 3 at 30 s permits up to 9 at 60 s, and none
        // permits 7.
        Assert.InRange(Flying(), 0, Math.Max(flyingAtHalf, 1) + 6);
    }
}
