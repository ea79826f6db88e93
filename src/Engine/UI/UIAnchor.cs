using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Keeps its object at a point of the screen (a corner, an edge's middle or the centre) plus an offset, every
/// frame, so what hangs under it stays in place when the screen changes size. Put it on a root object or under
/// one that sits at the origin.
/// </summary>
public sealed class UIAnchor : Component
{
    private static readonly List<UIAnchor> Live = new();

    public UIAnchorPoint anchor = UIAnchorPoint.Center;

    /// <summary>Pixels from the anchor point (y down).</summary>
    public Vector2 offset;

    /// <summary>Moves the object to its anchor point now.</summary>
    public void Apply() => transform.position = UIScreen.Point(anchor) + offset;

    protected internal override void OnEnable()
    {
        Live.Add(this);
        Apply();
    }

    protected internal override void OnDisable() => Live.Remove(this);

    internal static void ApplyAll()
    {
        for (var i = 0; i < Live.Count; i++)
            Live[i].Apply();
    }

    internal static void Reset() => Live.Clear();
}
