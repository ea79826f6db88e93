/*
 * Draws one frame of the placeholder scene onto a NullCanvas and checks the recorded calls. The
 * constructor registers and loads the scene, ticks the engine once, clears the canvas and runs the
 * draw pass, in that order, so the test only reads what was recorded. The checks depend on draw
 * order, so reordering the scene's drawing can fail them.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App;

namespace Game.Tests;

public sealed class PlaceholderSceneTests : IDisposable
{
    private readonly NullCanvas _canvas = new();

    public PlaceholderSceneTests()
    {
        EngineLoop.Reset();
        SceneManager.Register(PlaceholderScene.Name, PlaceholderScene.Build);
        SceneManager.LoadScene(PlaceholderScene.Name);
        EngineLoop.Tick(1f / 60f);
        _canvas.Clear(Color.Black);
        DrawPass.Draw(_canvas);
    }

    public void Dispose() => EngineLoop.Reset();

    // The arena is drawn in y-up world units through the default view; it must land where the screen art has it.
    [Fact]
    public void The_arena_lands_on_the_screen_where_it_belongs_and_the_title_is_drawn_last_on_top()
    {
        var shadow = _canvas.Calls.Single(c => c.Operation == nameof(ICanvas.FillEllipse));
        Assert.Equal(new Vector2(644, 602), shadow.Position);
        // The bounds agree with the centre: 560 + 168 / 2 = 644 and 588 + 28 / 2 = 602.
        Assert.Equal(new Rect(560, 588, 168, 28), shadow.Bounds);

        var floorEdge = _canvas.Calls.Last(c => c.Operation == nameof(ICanvas.DrawLine) && c.Thickness == 4f);
        // Equal heights at both ends keep the edge level.
        Assert.Equal(560f, floorEdge.Points.Span[0].Y);
        Assert.Equal(560f, floorEdge.Points.Span[1].Y);

        var sky = _canvas.Calls[1];
        Assert.Equal(new Rect(0, 0, 1280, 36), sky.Bounds);

        Assert.Equal(["Quelbran", "Quelbran", "Engine ready"], _canvas.Texts);
        Assert.Equal("Engine ready", _canvas.Calls[^1].Text);
        var title = _canvas.Calls[^2];
        Assert.Equal(new Vector2(640, 60), title.Position);
        Assert.Equal(88f, title.Size);
    }
}
