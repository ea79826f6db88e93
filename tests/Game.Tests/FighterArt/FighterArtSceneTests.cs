/*
 * Runs the fighter art preview scene as a user would, with clicks, keys and waiting, and checks
 * that its pages together show each fighter look. The scene is registered and loaded on a reset
 * engine, input is set for one tick at a time, and the renderers' looks are gathered page by page.
 * A captured log reveals drawing failures that the draw pass would otherwise hide.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;
using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

public sealed class FighterArtSceneTests : IDisposable
{
    private readonly ArtWorld _world = new();

    public FighterArtSceneTests() => EngineLoop.Reset();

    public void Dispose()
    {
        Input.Set(default);
        EngineLoop.Reset();
        _world.Dispose();
    }

    private static void Press(Key key)
    {
        // The key is marked both as just pressed and as held for a single tick, then cleared, so a
        // later tick does not see a second press.
        Input.Set(new InputState(false, default, MouseButtons.None, MouseButtons.None, MouseButtons.None) { KeysDown = KeySet.Of(key), KeysHeld = KeySet.Of(key) });
        EngineLoop.Tick(0.02f);
        Input.Set(default);
    }

    [Fact]
    public void The_preview_shows_every_fighter_look_and_turns_its_pages_by_click_and_by_time()
    {
        SceneManager.Register(FighterArtScene.Name, FighterArtScene.Build);
        SceneManager.LoadScene(FighterArtScene.Name);
        using var log = Log.Capture();
        EngineLoop.Tick(0.02f);
        var preview = SceneManager.ActiveScene.FindObjectOfType<FighterArtPreview>()!;
        var canvas = new NullCanvas();
        var seen = new HashSet<string>();
        var renderers = new List<FighterRenderer>();

        for (var page = 0; page < preview.pageCount; page++)
        {
            Assert.Equal(page, preview.page);
            for (var i = 0; i < 3; i++)
                EngineLoop.Tick(0.1f);
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
            SceneManager.GetActiveComponents(renderers);
            seen.UnionWith(renderers.Where(r => r.isActiveAndEnabled).Select(r => r.look!.Template));
            Assert.True(canvas.Calls.Count > 100, $"page {page} draws {canvas.Calls.Count} shapes");
            // The click at the end of each pass turns to the next page. The one on the last page
            // wraps round, which is why page 0 is expected after the loop.
            Input.Set(new InputState(false, default, MouseButtons.Left, MouseButtons.Left, MouseButtons.None));
            EngineLoop.Tick(0.02f);
            Input.Set(default);
        }

        Assert.Equal(0, preview.page);
        // The first argument is the superset, so this says that each look was seen. The equal
        // count below rules out extra ones.
        Assert.Subset(seen, FighterLooks.All.Select(l => l.Template).ToHashSet());
        Assert.Equal(FighterLooks.All.Count, seen.Count);
        // Seven seconds is long enough for one timed page turn and too short for two.
        for (var t = 0f; t < 7f; t += 0.1f)
            EngineLoop.Tick(0.1f);
        Assert.Equal(1, preview.page);

        Press(Key.Left);
        Assert.Equal(0, preview.page);
        // Space stops the timed turning: 20 seconds pass without a change, and the arrow key still
        // works afterwards.
        Press(Key.Space);
        for (var t = 0f; t < 20f; t += 0.1f)
            EngineLoop.Tick(0.1f);
        Assert.Equal(0, preview.page);
        Press(Key.Right);
        Assert.Equal(1, preview.page);
        // A renderer that throws is logged by the draw pass and skipped, so the log is where a broken drawing shows.
        Assert.DoesNotContain(log.Lines, l => l.Contains("failed", StringComparison.Ordinal) || l.Contains("No fighter look", StringComparison.Ordinal));
    }
}
