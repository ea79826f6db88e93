using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.Battle.Scenery;

namespace Game.Tests;

/// <summary>
/// The level's camera rig on a fresh engine: a camera, a scroll object that follows it and the scenery
/// parent under the scroll, with the scenery templates registered. Moves happen in physics steps.
/// </summary>
internal sealed class SceneryRig : IDisposable
{
    public const float Step = 0.02f;

    public SceneryRig(Vector2 cameraAt)
    {
        EngineLoop.Reset();
        SceneryTemplates.Register();
        Camera = new GameObject("Camera").AddComponent<WorldCamera>();
        Camera.transform.position = cameraAt;
        Scroll = new GameObject("Scroll").transform;
        Scroll.position = cameraAt;
        Parent = new GameObject("Parallax").transform;
        Parent.SetParent(Scroll, worldPositionStays: false);
    }

    public WorldCamera Camera { get; }
    public Transform Scroll { get; }
    public Transform Parent { get; }
    public NullCanvas Canvas { get; } = new();

    /// <summary>A copy of a template under the scenery parent, at its position, started by one step.</summary>
    public GameObject Spawn(string template)
    {
        var copy = EngineObject.Instantiate(Templates.Get(template), Parent, Parent.position, 0f);
        EngineLoop.Tick(Step);
        return copy;
    }

    /// <summary>Puts the camera (and the scroll on it) at <paramref name="to"/> and runs one physics step.</summary>
    public void MoveCamera(Vector2 to)
    {
        Camera.transform.position = to;
        Scroll.position = to;
        EngineLoop.Tick(Step);
    }

    /// <summary>Walks the camera to <paramref name="to"/> in steps of at most <paramref name="stride"/>, as a follow would.</summary>
    public void PanCamera(Vector2 to, float stride = 40f)
    {
        var from = Camera.transform.position;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / stride));
        for (var i = 1; i <= steps; i++)
            MoveCamera(Vector2.Lerp(from, to, i / (float)steps));
    }

    /// <summary>Draws the frame into <see cref="Canvas"/>.</summary>
    public IReadOnlyList<CanvasCall> Draw()
    {
        Canvas.Clear(Color.Black);
        DrawPass.Draw(Canvas);
        return Canvas.Calls.Skip(1).ToList();
    }

    public void Dispose() => EngineLoop.Reset();
}
