using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;

namespace Engine.Tests;

public sealed class DrawOrderTests : EngineTest
{
    private readonly NullCanvas _canvas = new();

    private static CanvasRenderer Add(string label, string layer, int order, GameObject? parent = null)
    {
        var go = new GameObject(label);
        if (parent is not null)
            go.transform.SetParent(parent.transform);
        var renderer = go.AddComponent<CanvasRenderer>();
        renderer.sortingLayer = layer;
        renderer.sortingOrder = order;
        renderer.draw = c => c.DrawText(label, Vector2.Zero, 10f, Color.White);
        return renderer;
    }

    private string[] DrawFrame()
    {
        _canvas.Clear(Color.Black);
        DrawPass.Draw(_canvas);
        return _canvas.Texts.ToArray();
    }

    [Fact]
    public void Draws_by_layer_then_order_then_creation()
    {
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
        EngineObject.Destroy(Add("destroyed", "Default", 4).gameObject);

        Assert.Equal(["shown"], DrawFrame());
    }

    [Fact]
    public void Layer_and_order_changes_apply_on_the_next_frame()
    {
        var a = Add("a", "Default", 0);
        Add("b", "Default", 1);
        Assert.Equal(["a", "b"], DrawFrame());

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

        Assert.Equal(["misspelt", "default", "characters"], DrawFrame());
        DrawFrame();
        Assert.Single(log.Lines, l => l.Contains("\"Charcters\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_registered_layer_draws_above_the_others_and_keeps_its_place()
    {
        const string layer = "Draw order test overlay";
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
}
