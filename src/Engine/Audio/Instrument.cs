namespace Engine.Audio;

/// <summary>How a <see cref="Synth"/> note sounds: oscillator, envelope, loudness, pitch sweep and filters.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Square;

    public Envelope Envelope { get; init; } = Envelope.Default;

    /// <summary>Loudness of a full-velocity note, 0 to 1.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Share of each cycle a square wave is high, 0.05 to 0.95 (0.5: a plain square).</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Semitones the pitch slides over the whole sounding note (negative falls: -12 ends an octave down).</summary>
    public float Sweep { get; init; }

    /// <summary>Cut-off of a gentle low-pass filter in Hz (softens); 0: none.</summary>
    public float LowPass { get; init; }

    /// <summary>Cut-off of a gentle high-pass filter in Hz (thins); 0: none.</summary>
    public float HighPass { get; init; }

    /// <summary>The pitch in Hz of a plain hit ("x") in a <see cref="StepSequencer"/> track.</summary>
    public float Pitch { get; init; } = 440f;

    /// <summary>Seed of the noise, so the same instrument always hisses the same way.</summary>
    public int Seed { get; init; } = 1;
}
