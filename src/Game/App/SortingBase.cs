using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// Marks a container whose spawned copies (rows, icons, pages) draw from <see cref="order"/> on <see cref="layer"/>:
/// a copy with a <see cref="SortingRebase"/> takes them from the nearest container above it when it is shown.
/// </summary>
public sealed class SortingBase : Component
{
    public int order;
    public string layer = UILayers.UI;

    /// <summary>Marks <paramref name="container"/> (adding the marker when it has none).</summary>
    public static SortingBase Mark(Transform container, int order, string layer)
    {
        var mark = container.gameObject.GetComponent<SortingBase>() ?? container.gameObject.AddComponent<SortingBase>();
        mark.order = order;
        mark.layer = layer;
        return mark;
    }
}
