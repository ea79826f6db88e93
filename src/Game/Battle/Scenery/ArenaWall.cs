using Engine.Graphics;
using Engine.Timing;

namespace Game.Battle.Scenery;

/// <summary>
/// The edge of the arena at one bound, drawn at the object's position (its x is the bound, its y the floor):
/// a themed column just outside the bound and the dimmed outside beyond it.
/// </summary>
public sealed class ArenaWall : Renderer
{
    public SceneryTheme theme = SceneryTheme.ProvingGrounds;
    public WallSide side = WallSide.Left;

    public ArenaWall()
    {
        sortingLayer = "Background";
        sortingOrder = SceneryLayer.WallOrder;
    }

    public override void Draw(ICanvas canvas) =>
        SceneryArt.For(theme).WallPicture(side).Draw(canvas, transform.position, SceneryView.Current, Time.time);
}
