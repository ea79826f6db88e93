using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.App;

/// <summary>
/// Scrolls its object at a steady speed toward <see cref="endPoint"/> and, once there, puts it back at
/// <see cref="startPoint"/> (the credits roll). <see cref="SceneEvent.RestartScroll"/> on the bus starts it over.
/// </summary>
public sealed class ScrollingLoop : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 50f;

    public Vector2 startPoint;
    public Vector2 endPoint;

    private Action? _restart;

    protected override void OnEnable()
    {
        _restart ??= RestartScroll;
        Scene.AddEventListener(SceneEvent.RestartScroll, _restart);
    }

    protected override void OnDisable()
    {
        if (_restart is not null)
            Scene.RemoveEventListener(SceneEvent.RestartScroll, _restart);
    }

    public void RestartScroll() => transform.localPosition = startPoint;

    protected override void FixedUpdate()
    {
        var at = MoveTowards(transform.localPosition, endPoint, speed * Time.fixedDeltaTime);
        transform.localPosition = at == endPoint ? startPoint : at;
    }

    /// <summary>A step of at most <paramref name="maxStep"/> in a straight line; it stops exactly on the target.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var gap = to - from;
        var length = gap.Length();
        if (length <= maxStep || length == 0f)
            return to;
        return from + gap / length * maxStep;
    }
}
