/*
 * Loads the fighter showcase as a real scene, runs it for 3000 frames and checks the fighters on
 * every one. The engine scope must exist first, then layers, scenery templates and the scene
 * itself are registered before LoadScene asks for it by name. Clip names and form numbers gather
 * in sets during the run and are compared with the full lists only at the end, together with the
 * captured log.
 */
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App.Showcase;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using Game.Fighter.Art;

namespace Game.Tests.Fighters;

public sealed class FighterShowcaseTests : IDisposable
{
    private readonly EngineScope _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheShowcaseFightersStandOnTheFloorInsideTheWallsFaceTheirWayAndShowEveryClip()
    {
        using var log = Engine.Core.Log.Capture();
        GameLayers.Register();
        SceneryTemplates.Register();
        SceneManager.Register(FighterShowcase.Name, FighterShowcase.Build);
        SceneManager.LoadScene(FighterShowcase.Name);
        EngineLoop.Tick(1f / 60f);

        var fighters = SceneManager.ActiveScene.FindObjectsOfType<Character>();
        Assert.Equal(12, fighters.Count);
        Assert.Equal(FighterStyles.Count, fighters.Select(f => f.animator!.GetComponent<FighterRenderer>()!.look!.Style).Distinct().Count());
        // A count of one per template shows that each fighter came from the pool and that no two
        // share a template.
        Assert.All(fighters, f => Assert.Equal(1, Pool.CountSpawned(Templates.Get(f.name))));

        var clips = new HashSet<string>();
        var forms = new HashSet<int>();
        var canvas = new NullCanvas();
        // 3000 frames at 1/60 s make 50 s of play, the time within which every clip and both forms
        // have to turn up.
        for (var frame = 0; frame < 3000; frame++)
        {
            EngineLoop.Tick(1f / 60f);
            foreach (var f in fighters)
            {
                var at = f.transform.position;
                Assert.True(at.Y > -3f, $"{f.name} fell through the floor to {at.Y}");
                Assert.InRange(at.X, -FighterShowcase.HalfWidth, FighterShowcase.HalfWidth);
                var vx = f.body!.velocity.X;
                // Speeds of 50 or less are left out, as are states other than MOVE and DASH, where
                // facing need not match the motion.
                if (MathF.Abs(vx) > 50f && f.state is FighterState.MOVE or FighterState.DASH)
                    Assert.True(MathF.Sign(vx) == (int)f.direction, $"{f.name} moves {vx} facing {f.direction}");
                if (f.animator!.clip is { } clip)
                    clips.Add(clip.name);
                forms.Add(f.mode);
            }
            // Drawing at frames 0, 500 and so on up to 2500 runs the renderers six times, so their
            // log lines are covered too.
            if (frame % 500 == 0)
                DrawPass.Draw(canvas);
        }

        Assert.Equal(FighterClips.All.Select(c => c.Name).Order(), clips.Order());
        Assert.Equal([0, 1], forms.Order());
        Assert.DoesNotContain(log.Lines, l => l.Contains("done at once") || l.Contains("failed") || l.Contains("No fighter look"));
    }
}
