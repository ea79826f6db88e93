/*
 * Runs the scenery preview scene from the game's own start through one pass of all themes. The
 * engine loop is reset before and after, because the scene, the camera and the director are all
 * found through static engine state. Each theme is sampled once, and the themes seen must match
 * the enum in order.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App;
using Game.Battle.Scenery;

namespace Game.Tests;

public sealed class ScenePreviewTests : IDisposable
{
    public ScenePreviewTests() => EngineLoop.Reset();

    public void Dispose() => EngineLoop.Reset();

    // One pass through every theme in 60 Hz frames: each theme's layers replace the last ones, the
    // camera stays between the walls and nothing fails to draw.
    [Fact]
    public void The_preview_cycles_through_every_theme_with_its_layers_and_keeps_the_camera_inside_the_walls()
    {
        using var log = Log.Capture();
        Assert.True(GameBootstrap.Start(new GameOptions { Scene = ScenePreview.Name }, out var error), error);
        var canvas = new NullCanvas();
        EngineLoop.Tick(1f / 60f);
        var director = SceneManager.ActiveScene.FindObjectOfType<ScenePreviewDirector>()!;
        var camera = WorldCamera.main!;
        var seen = new List<SceneryTheme>();

        for (var frame = 0; frame < ScenePreviewDirector.FramesPerTheme * Enum.GetValues<SceneryTheme>().Length; frame++)
        {
            EngineLoop.Tick(1f / 60f);
            // Samples at half of each theme's frames, well away from the frames where one theme
            // gives way to the next.
            if (frame % ScenePreviewDirector.FramesPerTheme != ScenePreviewDirector.FramesPerTheme / 2)
                continue;
            seen.Add(director.Theme);
            var layers = SceneManager.ActiveScene.FindObjectsOfType<SceneryLayer>();
            Assert.Equal(2, layers.Count);
            Assert.All(layers, l => Assert.StartsWith(SceneryTemplates.Prefix + director.Theme + "_", l.name));
            Assert.All(SceneManager.ActiveScene.FindObjectsOfType<ArenaWall>(), w => Assert.Equal(director.Theme, w.theme));
            // The view is 1280 wide, so a camera 640 inside a wall shows nothing beyond it.
            Assert.InRange(camera.transform.position.X, -ScenePreview.HalfWidth + 640f, ScenePreview.HalfWidth - 640f);
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        }

        Assert.Equal(Enum.GetValues<SceneryTheme>(), seen);
        Assert.DoesNotContain(log.Lines, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
    }
}
