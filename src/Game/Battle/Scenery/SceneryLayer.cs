using System.Numerics;
using Engine.Graphics;
using Engine.Timing;

namespace Game.Battle.Scenery;

/// <summary>
/// Draws a repeating <see cref="SceneryPicture"/> across the whole view, its x 0 at the object's world x.
/// Its ground line meets the arena floor (world y 0) where the layer first shows, and moves with the object
/// from there on, so a layer that drifts up and down keeps its place against the floor at rest.
/// </summary>
public sealed class SceneryLayer : Renderer
{
    /// <summary>Draw orders within the background layer: far scenery, near scenery, floor, walls.</summary>
    public const int FarOrder = 0, NearOrder = 10, FloorOrder = 20, WallOrder = 30;

    public SceneryPicture? picture;

    private bool _anchored;
    private float _groundOffset;

    public SceneryLayer() => sortingLayer = "Background";

    protected override void Start() => Anchor();

    public override void Draw(ICanvas canvas)
    {
        if (picture is null)
            return;
        Anchor();
        var at = transform.position;
        picture.Draw(canvas, new Vector2(at.X, at.Y + _groundOffset), SceneryView.Current, Time.time);
    }

    private void Anchor()
    {
        if (_anchored)
            return;
        _anchored = true;
        _groundOffset = -transform.position.Y;
    }
}
