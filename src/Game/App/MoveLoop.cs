using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Game.App;

/// <summary>
/// Moves its object between two local positions, once a frame: there and back again (resting <see cref="delay"/>
/// at the far end), or over and over the one way, jumping back to the start between two moves. Starts from
/// <see cref="startPoint"/> each time it is enabled; disabling stops it where it is.
/// </summary>
public sealed class MoveLoop : Component
{
    public Vector2 startPoint;
    public Vector2 endPoint;
    public bool roundMove = true;

    /// <summary>Seconds of one move.</summary>
    public float duration = 1f;

    /// <summary>Seconds of rest at <see cref="endPoint"/>.</summary>
    public float delay;

    private Coroutine? _routine;

    protected override void OnEnable() => _routine = StartCoroutine(Loop());

    protected override void OnDisable()
    {
        StopCoroutine(_routine);
        _routine = null;
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return Move(startPoint, endPoint);
            if (delay > 0f)
                yield return new WaitForSeconds(delay);
            if (roundMove)
                yield return Move(endPoint, startPoint);
            else
                yield return null;
        }
    }

    // One move: t grows by the frame time over the duration; the frame in which it reaches 1 lands exactly on the end.
    private IEnumerator Move(Vector2 from, Vector2 to)
    {
        var rate = duration > 0f ? 1f / duration : float.PositiveInfinity;
        var t = 0f;
        while (t < 1f)
        {
            t += Time.deltaTime * rate;
            // Frame times summed in floats fall a hair short of 1: that is the end.
            if (t > 1f - 1e-5f)
                t = 1f;
            transform.localPosition = t >= 1f ? to : Vector2.Lerp(from, to, Math.Max(t, 0f));
            yield return null;
        }
    }
}
