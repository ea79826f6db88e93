using Engine.Core;
using Engine.UI;

namespace Game.Fighter;

/// <summary>
/// The boss HP bar: a stack of layers (bottom first), each a main bar over a sub bar, so a large HP pool shows as
/// several full bars that empty one after the other. The values run 0..1 over the whole stack.
/// </summary>
public sealed class AutoLayerBarPanel : AutoBarBase
{
    /// <summary>Layers in use.</summary>
    public int layerSize = 1;

    public List<LayerBar> layerBar = [new(), new(), new(), new(), new()];

    /// <summary>The value drawn on the main bars.</summary>
    public float mainValue;

    /// <summary>The value drawn on the sub bars.</summary>
    public float subValue;

    /// <summary>The share of the whole value one layer holds.</summary>
    public float layerFraction = 1f;

    /// <summary>
    /// Uses <paramref name="count"/> layers: those fill, the rest empty. A count below one or above the layers the bar
    /// has is brought into that range (logged), so the values never divide by zero or reach a layer that isn't there.
    /// </summary>
    public void SetLayers(int count)
    {
        var usable = Math.Clamp(count, 1, Math.Max(1, layerBar.Count));
        if (usable != count)
            Log.Warning($"AutoLayerBarPanel {name}: {count} layers asked, the bar shows {usable}");
        layerSize = usable;
        layerFraction = 1f / usable;
        for (var i = 0; i < layerBar.Count; i++)
        {
            var full = i < usable ? 1f : 0f;
            Set(layerBar[i].mainBar, full);
            Set(layerBar[i].subBar, full);
        }
    }

    public void SetMainValue(float v)
    {
        mainValue = v;
        Spread(v, main: true);
    }

    public void SetSubValue(float v)
    {
        subValue = v;
        Spread(v, main: false);
    }

    protected override float Main => mainValue;

    protected override float Sub => subValue;

    protected override void SetMain(float v) => SetMainValue(v);

    protected override void SetSub(float v) => SetSubValue(v);

    protected override void Awake()
    {
        value = 1f;
        SetLayers(layerSize);
        SetMainValue(1f);
        SetSubValue(1f);
    }

    // From the top layer down: empty until the layer the value reaches, that one partly full, the rest full.
    private void Spread(float v, bool main)
    {
        var top = Math.Min(layerSize, layerBar.Count) - 1;
        var reached = false;
        for (var i = top; i >= 0; i--)
        {
            float fill;
            if (reached)
                fill = 1f;
            else if (i * layerFraction < v)
            {
                fill = (v - i * layerFraction) / layerFraction;
                reached = true;
            }
            else
                fill = 0f;
            Set(main ? layerBar[i].mainBar : layerBar[i].subBar, fill);
        }
    }

    private static void Set(UIProgressBar? bar, float v)
    {
        if (bar is not null)
            bar.value = v;
    }
}
