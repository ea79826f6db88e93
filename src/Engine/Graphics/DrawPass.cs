using Engine.Core;
using Engine.Objects;

namespace Engine.Graphics;

/// <summary>Draws every enabled renderer of the loaded scenes, in sorting order, once per frame.</summary>
public static class DrawPass
{
    private static readonly List<Renderer> Queue = new();

    public static void Draw(ICanvas canvas)
    {
        SceneManager.GetActiveComponents(Queue);
        Queue.Sort(Compare);
        foreach (var renderer in Queue)
        {
            // Like the other callbacks: one broken renderer is logged, the rest of the frame still draws.
            try
            {
                renderer.Draw(canvas);
            }
            catch (Exception ex)
            {
                Log.Error($"{renderer.GetType().Name}.Draw on {renderer.name} failed: {ex}");
            }
        }
        Queue.Clear();
    }

    // Layer rank, then order in the layer, then creation (instance ids only grow), so ties never flicker.
    // The UI hit-tests in this same order, so touches reach what is drawn on top.
    internal static int Compare(Renderer a, Renderer b)
    {
        var byLayer = SortingLayers.IndexOf(a.sortingLayer).CompareTo(SortingLayers.IndexOf(b.sortingLayer));
        if (byLayer != 0)
            return byLayer;
        var byOrder = a.sortingOrder.CompareTo(b.sortingOrder);
        return byOrder != 0 ? byOrder : a.GetInstanceID().CompareTo(b.GetInstanceID());
    }
}
