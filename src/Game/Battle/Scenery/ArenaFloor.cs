using Engine.Graphics;
using Engine.Timing;

namespace Game.Battle.Scenery;

/// <summary>
/// The arena floor of a theme: its top surface (where fighters stand) at the object's y, reaching down past
/// the bottom of any view and across the whole view, its pattern fixed in the world.
/// </summary>
public sealed class ArenaFloor : Renderer
{
    public SceneryTheme theme = SceneryTheme.ProvingGrounds;

    public ArenaFloor()
    {
        sortingLayer = "Background";
        sortingOrder = SceneryLayer.FloorOrder;
    }

    public override void Draw(ICanvas canvas) =>
        SceneryArt.For(theme).FloorPicture.Draw(canvas, transform.position, SceneryView.Current, Time.time);
}
