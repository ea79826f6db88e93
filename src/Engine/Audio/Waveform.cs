namespace Engine.Audio;

/// <summary>The oscillator of an <see cref="Instrument"/>.</summary>
public enum Waveform
{
    Sine,

    /// <summary>A pulse; its high share of each cycle is the instrument's duty.</summary>
    Square,

    /// <summary>Rising ramp.</summary>
    Saw,

    Triangle,

    /// <summary>Random levels held for one cycle of the pitch: high pitches hiss, low ones rumble.</summary>
    Noise,
}
