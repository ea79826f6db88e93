using Engine.Core;
using Engine.Objects;

namespace Engine.Graphics;

/// <summary>
/// Draws every enabled renderer of the loaded scenes once per frame: first the world renderers through the
/// main <see cref="WorldCamera"/>, then the screen renderers in virtual-screen pixels above them; in each
/// space by sorting layer, then order, then creation.
/// </summary>
public static class DrawPass
{
    private static readonly List<Renderer> Queue = new();
    private static readonly HashSet<Type> ReportedUnbalanced = new();

    public static void Draw(ICanvas canvas)
    {
        SceneManager.GetActiveComponents(Queue);
        for (var i = 0; i < Queue.Count; i++)
            Queue[i].ResolveSortKey();
        Queue.Sort(Compare);

        var next = 0;
        canvas.PushTransform(WorldCamera.MainWorldToScreen);
        while (next < Queue.Count && Queue[next].space == RenderSpace.World)
            DrawOne(canvas, Queue[next++]);
        canvas.PopTransform();
        while (next < Queue.Count)
            DrawOne(canvas, Queue[next++]);
        Queue.Clear();
    }

    private static void DrawOne(ICanvas canvas, Renderer renderer)
    {
        // A renderer can't pop what the pass pushed, and what it leaves pushed is dropped after it.
        var guarded = canvas as MappedCanvas;
        guarded?.BeginGuard();
        var failed = false;
        // Like the other callbacks: one broken renderer is logged, the rest of the frame still draws.
        try
        {
            renderer.Draw(canvas);
        }
        catch (Exception ex)
        {
            failed = true;
            Log.Error($"{renderer.GetType().Name}.Draw on {renderer.name} failed: {ex}");
        }
        if (guarded is not null && guarded.EndGuard() && !failed && ReportedUnbalanced.Add(renderer.GetType()))
            Log.Warning($"{renderer.GetType().Name}.Draw on {renderer.name} left canvas transforms or clips pushed; they were dropped");
    }

    // Space, then layer rank and order (one key resolved per renderer), then creation (ids only grow), so ties never flicker.
    // The UI hit-tests in this same order, so touches reach what is drawn on top.
    internal static int Compare(Renderer a, Renderer b)
    {
        if (a.space != b.space)
            return ((int)a.space).CompareTo((int)b.space);
        var byKey = a.SortKey.CompareTo(b.SortKey);
        return byKey != 0 ? byKey : a.GetInstanceID().CompareTo(b.GetInstanceID());
    }
}
