namespace Engine.Audio;

/// <summary>
/// Loudness over a note, in seconds: rise to full in <see cref="Attack"/>, fall to <see cref="Sustain"/>
/// (0 to 1) in <see cref="Decay"/>, hold while the note is held, then fade to silence in <see cref="Release"/>.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A quick, slightly softened note.</summary>
    public static Envelope Default => new(0.005f, 0.05f, 0.8f, 0.05f);

    /// <summary>A hit that dies away by itself: no hold, a decay of <paramref name="seconds"/>.</summary>
    public static Envelope Percussive(float seconds) => new(0.001f, seconds, 0f, 0.01f);

    /// <summary>Level 0 to 1 at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float LevelAt(float t, float held)
    {
        if (t < 0f)
            return 0f;
        if (t < held)
            return HeldLevel(t);
        var release = t - held;
        if (Release <= 0f || release >= Release)
            return 0f;
        return HeldLevel(held) * (1f - release / Release);
    }

    /// <summary>Seconds the note sounds in all, release included.</summary>
    public float SoundingLength(float held) => Math.Max(0f, held) + Math.Max(0f, Release);

    private float HeldLevel(float t)
    {
        if (t < Attack)
            return t / Attack;
        t -= Math.Max(0f, Attack);
        var sustain = Math.Clamp(Sustain, 0f, 1f);
        if (t < Decay)
            return 1f - (1f - sustain) * (t / Decay);
        return sustain;
    }
}
