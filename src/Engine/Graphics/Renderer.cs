using Engine.Objects;

namespace Engine.Graphics;

/// <summary>
/// A component that draws its object each frame. Every <see cref="RenderSpace.World"/> renderer draws
/// before every <see cref="RenderSpace.Screen"/> one; within a space the order is <see cref="sortingLayer"/>
/// (see <see cref="SortingLayers"/>), then <see cref="sortingOrder"/>, then creation; later draws cover earlier ones.
/// </summary>
/// <remarks>
/// A world renderer draws in world units with y up (1 unit = 1 virtual pixel at zoom 1) and the canvas maps
/// that through the main camera; a screen renderer draws in virtual-screen pixels, y down. Neither gets its
/// transform applied for it: draw at transform.position, or push transform.localToWorldMatrix to draw in local space.
/// </remarks>
public abstract class Renderer : Component
{
    public RenderSpace space = RenderSpace.World;

    private string _sortingLayer = SortingLayers.Default;
    private int _sortingOrder;

    // Layer rank and order in one number, resolved when either changes (or a layer is registered),
    // so sorting compares plain integers.
    private long _sortKey;
    private int _sortKeyLayers = -1;

    public string sortingLayer
    {
        get => _sortingLayer;
        set
        {
            _sortingLayer = value;
            _sortKeyLayers = -1;
        }
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            _sortKeyLayers = -1;
        }
    }

    internal long SortKey
    {
        get
        {
            ResolveSortKey();
            return _sortKey;
        }
    }

    /// <summary>Draws the object: world units when <see cref="space"/> is World, virtual-screen pixels when Screen.</summary>
    public abstract void Draw(ICanvas canvas);

    /// <summary>Brings <see cref="SortKey"/> up to date; cheap when nothing changed.</summary>
    internal void ResolveSortKey()
    {
        var layers = SortingLayers.Version;
        if (_sortKeyLayers == layers)
            return;
        _sortKey = ((long)SortingLayers.IndexOf(_sortingLayer) << 32) | (uint)(_sortingOrder ^ int.MinValue);
        _sortKeyLayers = layers;
    }
}
