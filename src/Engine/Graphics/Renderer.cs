using Engine.Objects;

namespace Engine.Graphics;

/// <summary>
/// A component that draws its object each frame. Drawing order: <see cref="sortingLayer"/> (see
/// <see cref="SortingLayers"/>), then <see cref="sortingOrder"/>, then creation order; later draws cover earlier ones.
/// </summary>
/// <remarks>
/// World units are virtual-screen pixels and world y grows downwards, exactly as on screen: a renderer
/// draws its object at transform.position with no further conversion. Code that thinks in y-up
/// (physics, jumps) flips the sign itself.
/// </remarks>
public abstract class Renderer : Component
{
    public string sortingLayer = SortingLayers.Default;

    public int sortingOrder;

    /// <summary>World renderers draw through the camera; Screen ones in virtual-screen pixels, above the world.</summary>
    public RenderSpace space = RenderSpace.World;

    /// <summary>Draws the object in world (= virtual-screen) coordinates.</summary>
    public abstract void Draw(ICanvas canvas);
}
