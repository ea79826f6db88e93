using Engine.Graphics;
using Engine.Objects;

namespace Game.App;

/// <summary>
/// Keeps the draw order of a template's copy relative: the orders its renderers were built with count from 0, and
/// whenever the copy is shown under a <see cref="SortingBase"/> they are set from that base (and its layer). The
/// same template so draws right in a list of the main menu, a pop-up or a battle dialog, and a pooled copy moved
/// from one to the other follows. The copy also takes the container's object layer, the one the touch masks go by.
/// </summary>
public sealed class SortingRebase : Component
{
    private readonly List<(Renderer Renderer, int Order)> _built = new();

    protected override void Awake()
    {
        foreach (var renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
            _built.Add((renderer, renderer.sortingOrder));
    }

    protected override void OnEnable()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<SortingBase>() is not { } mark)
                continue;
            Apply(mark.order, mark.layer);
            if (gameObject.layer != mark.gameObject.layer)
                MenuStyle.SetLayer(gameObject, mark.gameObject.layer);
            return;
        }
    }

    /// <summary>Draws the copy from <paramref name="order"/> on <paramref name="layer"/>.</summary>
    public void Apply(int order, string layer)
    {
        foreach (var (renderer, built) in _built)
        {
            renderer.sortingOrder = order + built;
            renderer.sortingLayer = layer;
        }
    }
}
