using System.Globalization;

namespace Engine.Audio;

/// <summary>
/// Renders sounds in code: notes of <see cref="Instrument"/>s mixed into a buffer of a fixed length, then made
/// an <see cref="AudioClip"/>. The same calls always give the same samples (noise included), so clips can be
/// rendered at start-up instead of shipped as files. For looping tunes see <see cref="StepSequencer"/>.
/// </summary>
/// <example>
/// A short falling "zap" and a two-note pickup chime:
/// <code>
/// var zap = new Instrument { Wave = Waveform.Saw, Envelope = Envelope.Percussive(0.2f), Sweep = -18f, LowPass = 3000f };
/// AudioClips.Register(new Synth(0.25f).Note(zap, 0f, 880f, 0.2f).ToClip("zap"));
///
/// var bell = new Instrument { Wave = Waveform.Triangle, Envelope = new Envelope(0.002f, 0.15f, 0.3f, 0.2f), Volume = 0.6f };
/// AudioClips.Register(new Synth(0.5f)
///     .Note(bell, 0f, "E6", 0.08f)
///     .Note(bell, 0.08f, "B6", 0.15f)
///     .ToClip("pickup"));
/// </code>
/// </example>
public sealed class Synth
{
    public const int DefaultSampleRate = 22050;

    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    private readonly float[] _mix;
    private readonly bool _wrap;
    private int _notes;

    /// <param name="seconds">Length of the sound; notes sounding past it are cut off (or wrap round, with <paramref name="loop"/>).</param>
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="loop">For loops: what sounds past the end comes back in at the start, so the loop is seamless.</param>
    public Synth(float seconds, int sampleRate = DefaultSampleRate, bool loop = false)
    {
        if (!(seconds > 0f) || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A sound must be longer than 0 s.");
        if (sampleRate < 1000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be at least 1000 Hz.");
        SampleRate = sampleRate;
        _mix = new float[Math.Max(1, (int)Math.Round((double)seconds * sampleRate))];
        _wrap = loop;
    }

    public int SampleRate { get; }

    /// <summary>Samples in the sound.</summary>
    public int Length => _mix.Length;

    public float Seconds => (float)_mix.Length / SampleRate;

    /// <summary>
    /// Mixes one note in: from <paramref name="start"/> seconds, held for <paramref name="held"/> seconds (its
    /// release sounds after that), at <paramref name="frequency"/> Hz and <paramref name="velocity"/> (0 to 1)
    /// times the instrument's volume. Returns this synth for chaining.
    /// </summary>
    public Synth Note(Instrument instrument, float start, float frequency, float held, float velocity = 1f)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        if (!(frequency > 0f) || float.IsInfinity(frequency))
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "A note needs a pitch above 0 Hz.");
        var noteIndex = _notes++;
        var envelope = instrument.Envelope;
        var sounding = envelope.SoundingLength(held);
        var count = (int)Math.Ceiling((double)sounding * SampleRate);
        var first = (int)Math.Round((double)start * SampleRate);
        if (count <= 0 || (first >= _mix.Length && !_wrap))
            return this;

        var gain = Math.Clamp(instrument.Volume, 0f, 1f) * Math.Clamp(velocity, 0f, 1f);
        var duty = Math.Clamp(instrument.Duty, 0.05f, 0.95f);
        var dt = 1.0 / SampleRate;
        var lowPass = FilterCoefficient(instrument.LowPass);
        var highPass = FilterCoefficient(instrument.HighPass);
        var noise = new NoiseSource(instrument.Seed, noteIndex);
        double phase = 0;
        float low = 0f, high = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)(i * dt);
            var sweep = instrument.Sweep == 0f ? 1.0 : Math.Pow(2.0, instrument.Sweep * (t / sounding) / 12.0);
            var sample = Oscillate(instrument.Wave, phase, duty, ref noise);
            phase += frequency * sweep * dt;
            if (phase >= 1.0)
            {
                phase -= Math.Floor(phase);
                noise.Next();
            }
            if (lowPass > 0f)
                sample = low += lowPass * (sample - low);
            if (highPass > 0f)
            {
                high += highPass * (sample - high);
                sample -= high;
            }
            var at = first + i;
            if (_wrap)
                at = (at % _mix.Length + _mix.Length) % _mix.Length;
            else if (at < 0)
                continue;
            else if (at >= _mix.Length)
                break;
            _mix[at] += sample * gain * envelope.LevelAt(t, held);
        }
        return this;
    }

    /// <summary>A note by name (see <see cref="Frequency"/>).</summary>
    public Synth Note(Instrument instrument, float start, string note, float held, float velocity = 1f) =>
        Note(instrument, start, Frequency(note), held, velocity);

    /// <summary>The mix as a clip. Where notes add up past full scale the whole sound is turned down to fit, so samples stay within -1 to 1.</summary>
    public AudioClip ToClip(string name)
    {
        var samples = (float[])_mix.Clone();
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        if (peak > 1f)
        {
            var scale = 1f / peak;
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= scale;
        }
        return new AudioClip(name, samples, SampleRate);
    }

    /// <summary>
    /// Hz of a note name: a letter A to G, an optional # or b, and an octave (-1 to 9): "A4" is 440, "C4" middle C.
    /// </summary>
    /// <exception cref="FormatException">Not a note name.</exception>
    public static float Frequency(string note)
    {
        if (!TryFrequency(note, out var hz))
            throw new FormatException($"\"{note}\" is not a note name (like C4, F#3 or Bb2).");
        return hz;
    }

    public static bool TryFrequency(string note, out float hz)
    {
        hz = 0f;
        if (string.IsNullOrEmpty(note) || note.Length < 2)
            return false;
        var letter = char.ToUpperInvariant(note[0]);
        if (letter is < 'A' or > 'G')
            return false;
        var semitone = LetterSemitones[letter - 'A'];
        var rest = note.AsSpan(1);
        if (rest[0] == '#')
        {
            semitone++;
            rest = rest[1..];
        }
        else if (rest[0] == 'b')
        {
            semitone--;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave is < -1 or > 9)
            return false;
        var midi = (octave + 1) * 12 + semitone;
        hz = (float)(440.0 * Math.Pow(2.0, (midi - 69) / 12.0));
        return true;
    }

    private static float Oscillate(Waveform wave, double phase, float duty, ref NoiseSource noise) => wave switch
    {
        Waveform.Sine => (float)Math.Sin(phase * 2.0 * Math.PI),
        Waveform.Square => phase < duty ? 1f : -1f,
        Waveform.Saw => (float)(2.0 * phase - 1.0),
        Waveform.Triangle => (float)(1.0 - 4.0 * Math.Abs(phase - 0.5)),
        Waveform.Noise => noise.Level,
        _ => 0f,
    };

    // One-pole filter step size for a cut-off; 0 turns the filter off.
    private float FilterCoefficient(float cutoff) =>
        cutoff > 0f ? (float)(1.0 - Math.Exp(-2.0 * Math.PI * Math.Min(cutoff, SampleRate / 2f) / SampleRate)) : 0f;

    /// <summary>Xorshift noise seeded from the instrument and the note's place in the mix: the same every run.</summary>
    private struct NoiseSource
    {
        private uint _state;

        public NoiseSource(int seed, int note)
        {
            _state = (uint)(seed * 73856093) ^ (uint)(note * 19349663) ^ 0x9E3779B9u;
            if (_state == 0)
                _state = 1;
            Next();
        }

        public float Level { get; private set; }

        public void Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            Level = _state / (float)uint.MaxValue * 2f - 1f;
        }
    }
}
