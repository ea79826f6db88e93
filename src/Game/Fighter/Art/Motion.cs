namespace Game.Fighter.Art;

/// <summary>
/// Keys of one clip's movement over its phase 0..1, sampled with easing. A looping motion runs from its last
/// key back into its first.
/// </summary>
public sealed class Motion
{
    private readonly PoseKey[] _keys;

    public Motion(bool loop, PoseKey[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A motion needs at least one key.", nameof(keys));
        Loop = loop;
        _keys = keys;
    }

    public bool Loop { get; }

    public IReadOnlyList<PoseKey> Keys => _keys;

    /// <summary>The pose at <paramref name="phase"/> (wrapped for loops, clamped otherwise).</summary>
    public Pose Sample(float phase)
    {
        if (float.IsNaN(phase))
            phase = 0f;
        phase = Loop ? phase - MathF.Floor(phase) : Math.Clamp(phase, 0f, 1f);
        var keys = _keys;
        if (keys.Length == 1 || phase <= keys[0].At && !Loop)
            return keys[0].Pose;
        for (var i = 0; i < keys.Length; i++)
        {
            var a = keys[i];
            var last = i == keys.Length - 1;
            if (last && !Loop)
                return a.Pose;
            var b = last ? keys[0] : keys[i + 1];
            var end = last ? b.At + 1f : b.At;
            if (phase < a.At && i == 0)
            {
                // Looping motions whose first key is not at 0 start inside the wrap from the last key.
                var prev = keys[^1];
                var span0 = a.At + 1f - prev.At;
                var t0 = span0 <= 0f ? 1f : (phase + 1f - prev.At) / span0;
                return Pose.Lerp(prev.Pose, a.Pose, Apply(prev.Ease, t0));
            }
            if (phase >= a.At && phase < end)
            {
                var span = end - a.At;
                var t = span <= 0f ? 1f : (phase - a.At) / span;
                return Pose.Lerp(a.Pose, b.Pose, Apply(a.Ease, t));
            }
        }
        return keys[^1].Pose;
    }

    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1f - (1f - t) * (1f - t),
            Ease.InOut => t * t * (3f - 2f * t),
            Ease.Step => t < 1f ? 0f : 1f,
            _ => t,
        };
    }
}
