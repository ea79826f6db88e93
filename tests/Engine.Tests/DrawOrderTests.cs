/*
 * Checks the order in which DrawPass draws renderers and the canvas state each of them gets. The
 * sort goes by space, then layer, then order within the layer, then creation. Add makes a renderer
 * that writes its own label as text, and DrawFrame returns the texts of one frame in drawing
 * order, so a test compares plain lists of labels. Tests about mapping or failures replace the
 * draw callback and look up single calls with Drawn.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;

namespace Engine.Tests;

public sealed class DrawOrderTests : EngineTest
{
    private readonly NullCanvas _canvas = new();

    private static CanvasRenderer Add(string label, string layer, int order, GameObject? parent = null, RenderSpace space = RenderSpace.World)
    {
        var go = new GameObject(label);
        if (parent is not null)
            go.transform.SetParent(parent.transform);
        var renderer = go.AddComponent<CanvasRenderer>();
        renderer.sortingLayer = layer;
        renderer.sortingOrder = order;
        renderer.space = space;
        renderer.draw = c => c.DrawText(label, Vector2.Zero, 10f, Color.White);
        return renderer;
    }

    /// <summary>
    /// Single throws unless exactly one call has this text, so the label must be drawn once in the
    /// latest frame.
    /// </summary>
    private CanvasCall Drawn(string label) => _canvas.Calls.Single(c => c.Text == label);

    private string[] DrawFrame()
    {
        // Drops the calls of the frame before, so the texts returned belong to this frame only.
        _canvas.Clear(Color.Black);
        DrawPass.Draw(_canvas);
        return _canvas.Texts.ToArray();
    }

    [Fact]
    public void Draws_by_layer_then_order_then_creation()
    {
        // The order counts only within a layer: effects at -100 still come after characters at 2,
        // and popup comes last even with the smallest int.
        Add("ui", "UI", -5);
        Add("background", "Background", 10);
        Add("characters 2", "Characters", 2);
        Add("characters 1 first", "Characters", 1);
        Add("effects", "Effects", -100);
        Add("characters 1 second", "Characters", 1);
        Add("default", SortingLayers.Default, 0);
        Add("popup", "Popup", int.MinValue);

        Assert.Equal(
            ["background", "default", "characters 1 first", "characters 1 second", "characters 2", "effects", "ui", "popup"],
            DrawFrame());
    }

    [Fact]
    public void Ties_follow_creation_not_the_object_tree()
    {
        var parent = new GameObject("parent");
        // A walk through the object tree would visit both children of the parent together and give
        // first, third, second.
        Add("first", "Characters", 0, parent);
        Add("second", "Characters", 0);
        Add("third, child of the first root", "Characters", 0, parent);

        Assert.Equal(["first", "second", "third, child of the first root"], DrawFrame());
    }

    [Fact]
    public void Only_enabled_renderers_on_active_objects_draw()
    {
        Add("shown", "Default", 0);
        Add("disabled", "Default", 1).enabled = false;
        Add("inactive object", "Default", 2).gameObject.SetActive(false);
        var parent = new GameObject("inactive parent");
        Add("under an inactive parent", "Default", 3, parent);
        parent.SetActive(false);
        // No tick follows, so the object is not freed yet, but it must already be left out of the
        // frame.
        EngineObject.Destroy(Add("destroyed", "Default", 4).gameObject);

        Assert.Equal(["shown"], DrawFrame());
    }

    [Fact]
    public void Layer_and_order_changes_apply_on_the_next_frame()
    {
        var a = Add("a", "Default", 0);
        Add("b", "Default", 1);
        Assert.Equal(["a", "b"], DrawFrame());

        // Moves a from 0 to 2, past b at 1, so the order sorted for the first frame can't be used
        // again unchanged.
        a.sortingOrder = 2;
        Assert.Equal(["b", "a"], DrawFrame());

        a.sortingOrder = 0;
        a.sortingLayer = "Background";
        Assert.Equal(["a", "b"], DrawFrame());
    }

    [Fact]
    public void Unknown_layer_draws_as_default_and_is_reported_once()
    {
        using var log = Log.Capture();
        Add("characters", "Characters", 0);
        Add("misspelt", "Charcters", 0);
        Add("default", SortingLayers.Default, 5);

        // The unknown layer counts as Default, so its order 0 puts it before the default renderer
        // at 5, and both come before Characters. The second frame shows that the message is not
        // repeated.
        Assert.Equal(["misspelt", "default", "characters"], DrawFrame());
        DrawFrame();
        Assert.Single(log.Lines, l => l.Contains("\"Charcters\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_registered_layer_draws_above_the_others_and_keeps_its_place()
    {
        const string layer = "Draw order test overlay";
        // Registering a name again adds nothing and moves nothing: the new layer is listed once
        // and Background stays first. A new layer goes on top, so overlay at -1 draws after popup
        // at 100.
        SortingLayers.Register(layer);
        SortingLayers.Register(layer);
        SortingLayers.Register("Background");
        Add("overlay", layer, -1);
        Add("popup", "Popup", 100);
        Add("background", "Background", 0);

        Assert.Equal(["background", "popup", "overlay"], DrawFrame());
        Assert.Single(SortingLayers.All, l => l == layer);
        Assert.Equal("Background", SortingLayers.All[0]);
    }

    [Fact]
    public void A_failing_renderer_is_logged_and_the_rest_still_draw()
    {
        using var log = Log.Capture();
        Add("before", "Default", 0);
        Add("broken", "Default", 1).draw = _ => throw new InvalidOperationException("boom");
        Add("after", "Default", 2);

        Assert.Equal(["before", "after"], DrawFrame());
        Assert.True(log.Contains("boom"));
    }

    [Fact]
    public void Every_world_renderer_draws_before_every_screen_renderer()
    {
        // Space outranks the layer: a screen renderer in Background still draws after a world
        // renderer in Popup.
        Add("screen popup", "Popup", 5, space: RenderSpace.Screen);
        Add("world popup", "Popup", 100);
        Add("screen background", "Background", -5, space: RenderSpace.Screen);
        Add("world background", "Background", 0);

        Assert.Equal(["world background", "world popup", "screen background", "screen popup"], DrawFrame());
    }

    [Fact]
    public void World_renderers_go_through_the_main_camera_and_screen_renderers_are_left_as_they_are()
    {
        Add("world", "Default", 0).draw = c => c.DrawText("world", new Vector2(100, 50), 10f, Color.White);
        Add("screen", "Default", 0, space: RenderSpace.Screen).draw = c => c.DrawText("screen", new Vector2(100, 50), 10f, Color.White);

        DrawFrame();
        // No camera: world (0, 0) is the bottom-left corner of the screen.
        Near.Equal(new Vector2(100, 670), Drawn("world").Position);
        Near.Equal(new Vector2(100, 50), Drawn("screen").Position);

        var camera = new GameObject("camera").AddComponent<WorldCamera>();
        camera.transform.position = new Vector2(100, 50);
        camera.viewWidth = 640f;
        camera.shakeOffset = new Vector2(0, 5);
        DrawFrame();
        Near.Equal(camera.WorldToScreen(new Vector2(100, 50)), Drawn("world").Position);
        // The text size doubles from 10 to 20, so the zoom is 2. The shake moves the view up by 5
        // world units, so the point at the camera's own position appears 5 * 2 = 10 pixels below
        // the screen centre (640, 360).
        Near.Equal(new Vector2(640, 370), Drawn("world").Position);
        Assert.Equal(20f, Drawn("world").Size, 3);
        Near.Equal(new Vector2(100, 50), Drawn("screen").Position);
        Assert.Equal(10f, Drawn("screen").Size, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_renderer_leaves_pushed_or_pops_too_far_does_not_reach_the_next(bool throws)
    {
        using var log = Log.Capture();
        // Leaves a transform and a clip behind, once by returning normally and once by throwing,
        // so the clean-up has to work on both paths.
        Add("careless", "Default", 0).draw = c =>
        {
            c.PushTransform(Matrix3x2.CreateTranslation(500, 0));
            c.PushClip(new Rect(0, 0, 10, 10));
            if (throws)
                throw new InvalidOperationException("broken mid-draw");
        };
        // Has pushed nothing, so its pop must fail and be logged. If it took away the world view
        // instead, the next text would land at (100, 50) and not at (100, 670).
        Add("greedy", "Default", 1).draw = c => c.PopTransform();
        Add("next", "Default", 2).draw = c => c.DrawText("next", new Vector2(100, 50), 10f, Color.White);
        Add("screen", "Default", 0, space: RenderSpace.Screen).draw = c => c.DrawText("screen", new Vector2(100, 50), 10f, Color.White);

        DrawFrame();

        Near.Equal(new Vector2(100, 670), Drawn("next").Position);
        Assert.Null(Drawn("next").Clip);
        Near.Equal(new Vector2(100, 50), Drawn("screen").Position);
        Assert.True(log.Contains("PopTransform without a matching PushTransform"));
    }

    [Fact]
    public void Sort_keys_are_looked_up_once_per_renderer_not_per_comparison()
    {
        var renderers = new List<CanvasRenderer>();
        // The orders are spread over 0 to 49 (0, 19, 38, 7 and so on), so the list needs real
        // sorting and holds many ties.
        for (var i = 0; i < 2000; i++)
            renderers.Add(Add($"r{i}", i % 3 == 0 ? "Effects" : "Characters", i * 7919 % 50));
        // Read after the renderers are made, so only lookups made while drawing are counted.
        var before = SortingLayers.Lookups;

        DrawFrame();
        DrawFrame();
        // One lookup per renderer over two frames: the second frame must reuse the keys of the
        // first.
        Assert.Equal(2000, SortingLayers.Lookups - before);

        renderers[0].sortingOrder = 1000;
        var order = DrawFrame();
        // Only the changed renderer is looked up again. It is on Effects, the higher of the two
        // layers, and 1000 is above the other orders, so it draws last.
        Assert.Equal(2001, SortingLayers.Lookups - before);
        Assert.Equal("r0", order[^1]);
    }

    [Fact]
    public void A_renderer_on_a_layer_registered_later_moves_to_that_layer()
    {
        const string layer = "Draw order test late layer";
        Add("late", layer, 0);
        Add("popup", "Popup", 0);
        Add("default", SortingLayers.Default, 1);
        Assert.Equal(["late", "default", "popup"], DrawFrame());

        // The renderer itself does not change here, so registering a layer must also make keys
        // that were already looked up stale.
        SortingLayers.Register(layer);

        Assert.Equal(["default", "popup", "late"], DrawFrame());
    }
}
