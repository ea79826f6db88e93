using Engine.UI;

namespace Game.Fighter;

/// <summary>One layer of the boss bar: a main bar over a sub bar.</summary>
public sealed class LayerBar
{
    public UIProgressBar? mainBar;
    public UIProgressBar? subBar;
}
