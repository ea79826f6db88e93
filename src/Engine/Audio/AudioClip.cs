namespace Engine.Audio;

/// <summary>A named sound: mono samples from -1 to 1 at a sample rate. Made in code (see <see cref="Synth"/>).</summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    /// <param name="name">The name sources and the registry know it by.</param>
    /// <param name="samples">Mono samples, kept as given (not copied): don't change them afterwards.</param>
    /// <param name="sampleRate">Samples per second, above 0.</param>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"Clip \"{name}\" needs a sample rate above 0.");
        this.name = name;
        _samples = samples;
        this.sampleRate = sampleRate;
    }

    public string name { get; }

    public int sampleRate { get; }

    public ReadOnlySpan<float> samples => _samples;

    public int sampleCount => _samples.Length;

    /// <summary>Seconds of one play.</summary>
    public float length => (float)_samples.Length / sampleRate;

    /// <summary>The sample array itself, for backends that hand it to the sound device.</summary>
    internal float[] Data => _samples;

    public override string ToString() => $"{name} ({length:0.###} s at {sampleRate} Hz)";
}
