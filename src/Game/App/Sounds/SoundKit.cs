using Engine.Audio;

namespace Game.App.Sounds;

/// <summary>
/// Building blocks the game's sound effects are mixed from (swishes, clangs, thuds, crackles, chimes...), and
/// the loudness pass every clip gets before it is registered. Every block writes notes into a <see cref="Synth"/>
/// at a start time; the same calls always give the same samples.
/// </summary>
internal static class SoundKit
{
    /// <summary>Loudness targets: the loudest 50 ms of a clip is brought to this RMS level.</summary>
    public const float Quiet = 0.12f;
    public const float Soft = 0.17f;
    public const float Normal = 0.22f;
    public const float Loud = 0.27f;
    public const float MusicLevel = 0.16f;

    /// <summary>No sample of a finished clip goes past this.</summary>
    public const float PeakLimit = 0.95f;

    private const int LoudnessWindow = Synth.DefaultSampleRate / 20;

    /// <summary>The mix as a clip, brought to <paramref name="loudness"/> without clipping.</summary>
    public static AudioClip Finish(Synth synth, string name, float loudness) => Normalised(synth.ToClip(name), loudness);

    /// <summary>The clip scaled so its loudest 50 ms reaches <paramref name="loudness"/> RMS, its peak kept under <see cref="PeakLimit"/>.</summary>
    public static AudioClip Normalised(AudioClip clip, float loudness)
    {
        var samples = clip.samples.ToArray();
        var level = Loudness(samples);
        var peak = Peak(samples);
        if (level <= 0f || peak <= 0f)
            throw new InvalidOperationException($"Sound \"{clip.name}\" rendered silent.");
        var gain = Math.Min(loudness / level, PeakLimit / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return new AudioClip(clip.name, samples, clip.sampleRate);
    }

    /// <summary>RMS of the loudest 50 ms window (hop of half a window).</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = Math.Min(LoudnessWindow, samples.Length);
        if (window == 0)
            return 0f;
        var best = 0.0;
        for (var start = 0; start + window <= samples.Length; start += Math.Max(1, window / 2))
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++)
                sum += samples[i] * samples[i];
            best = Math.Max(best, sum / window);
        }
        return (float)Math.Sqrt(best);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Hz of a note <paramref name="semitones"/> above (or below) <paramref name="hz"/>.</summary>
    public static float Up(float hz, float semitones) => hz * MathF.Pow(2f, semitones / 12f);

    /// <summary>A stable seed from a name (the same every run, unlike string hash codes).</summary>
    public static int Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619u;
        return (int)(hash & 0x7FFFFFFF);
    }

    // ---- Instruments -------------------------------------------------------------------------------------

    /// <summary>A tone that dies away by itself in <paramref name="decay"/> seconds.</summary>
    public static Instrument Struck(Waveform wave, float decay, float volume = 1f, float sweep = 0f, float lowPass = 0f, float highPass = 0f, float duty = 0.5f) =>
        new() { Wave = wave, Envelope = Envelope.Percussive(decay), Volume = volume, Sweep = sweep, LowPass = lowPass, HighPass = highPass, Duty = duty };

    /// <summary>A tone that swells in over <paramref name="attack"/> and fades over <paramref name="release"/>.</summary>
    public static Instrument Swell(Waveform wave, float attack, float release, float volume = 1f, float sweep = 0f, float lowPass = 0f, float highPass = 0f, float duty = 0.5f, int seed = 1) =>
        new() { Wave = wave, Envelope = new Envelope(attack, 0f, 1f, release), Volume = volume, Sweep = sweep, LowPass = lowPass, HighPass = highPass, Duty = duty, Seed = seed };

    /// <summary>Noise shaped by a rise and a fall; <c>held</c> of a note is the rise plus the fall.</summary>
    public static Instrument Hiss(float attack, float decay, float lowPass, float highPass, float sweep = 0f, int seed = 1) =>
        new() { Wave = Waveform.Noise, Envelope = new Envelope(attack, decay, 0f, 0.02f), LowPass = lowPass, HighPass = highPass, Sweep = sweep, Volume = 1f, Seed = seed };

    // ---- Blocks ------------------------------------------------------------------------------------------

    /// <summary>Air cut by something moving: a band of noise rising and falling over <paramref name="length"/>.</summary>
    public static void Swish(Synth s, float at, float length, float velocity = 1f, float brightness = 1f, bool rising = true, int seed = 3)
    {
        var rise = length * 0.45f;
        s.Note(Hiss(rise, length - rise, 2600f * brightness, 500f * brightness, rising ? 10f : -10f, seed), at, 6000f, length, velocity);
        s.Note(Hiss(rise, length - rise, 900f * brightness, 150f, rising ? 6f : -6f, seed + 1), at, 2500f, length, velocity * 0.6f);
    }

    /// <summary>Struck steel: inharmonic partials ringing for <paramref name="decay"/> seconds, with a click.</summary>
    public static void Clang(Synth s, float at, float hz, float decay, float velocity = 1f)
    {
        ReadOnlySpan<float> ratios = [1f, 2.76f, 5.4f, 8.93f];
        for (var k = 0; k < ratios.Length; k++)
            s.Note(Struck(Waveform.Sine, decay / (1f + 0.6f * k)), at, hz * ratios[k], decay, velocity / (1f + 0.7f * k));
        s.Note(Struck(Waveform.Triangle, decay * 0.5f, 0.5f), at, hz * 1.5f, decay, velocity * 0.4f);
        Crack(s, at, velocity * 0.5f);
    }

    /// <summary>A body blow: a falling low tone and a muffled burst.</summary>
    public static void Thud(Synth s, float at, float hz, float decay, float velocity = 1f)
    {
        s.Note(Struck(Waveform.Sine, decay, sweep: -14f), at, hz, decay, velocity);
        s.Note(Struck(Waveform.Triangle, decay * 0.6f, sweep: -10f), at, hz * 2f, decay, velocity * 0.35f);
        s.Note(Hiss(0.001f, decay * 0.4f, 700f, 40f, seed: 5), at, 1500f, decay * 0.4f, velocity * 0.7f);
    }

    /// <summary>A flat, bright smack (skin, leather).</summary>
    public static void Slap(Synth s, float at, float velocity = 1f) =>
        s.Note(Hiss(0.001f, 0.045f, 5000f, 1100f, seed: 7), at, 9000f, 0.045f, velocity);

    /// <summary>A sharp crack (snap, spark, split wood).</summary>
    public static void Crack(Synth s, float at, float velocity = 1f, float decay = 0.018f) =>
        s.Note(Hiss(0.0005f, decay, 0f, 2400f, seed: 11), at, 11000f, decay, velocity);

    /// <summary>Sparks: <paramref name="perSecond"/> cracks at seeded random times, swelling in when <paramref name="rising"/>.</summary>
    public static void Crackle(Synth s, float at, float length, float perSecond, float velocity, int seed, bool rising = false)
    {
        var rng = new Dice(seed);
        var count = Math.Max(1, (int)(length * perSecond));
        for (var i = 0; i < count; i++)
        {
            var t = rng.Next() * length;
            var v = velocity * (0.35f + 0.65f * rng.Next()) * (rising ? 0.25f + 0.75f * t / length : 1f);
            Crack(s, at + t, v, 0.006f + 0.02f * rng.Next());
        }
    }

    /// <summary>An electric zap: a buzzing tone sliding by <paramref name="sweep"/> semitones.</summary>
    public static void Zap(Synth s, float at, float hz, float length, float velocity = 1f, float sweep = -24f)
    {
        s.Note(Struck(Waveform.Saw, length, sweep: sweep, lowPass: 5000f), at, hz, length, velocity);
        s.Note(Struck(Waveform.Square, length * 0.7f, sweep: sweep, lowPass: 6000f, duty: 0.2f), at, hz * 2.01f, length, velocity * 0.4f);
    }

    /// <summary>A tone swelling up over <paramref name="length"/> while sliding <paramref name="semitones"/>, cut off at the top.</summary>
    public static void Rise(Synth s, float at, float length, float hz, float semitones, Waveform wave, float velocity = 1f, float lowPass = 0f, float duty = 0.5f)
    {
        var held = length * 0.85f;
        s.Note(Swell(wave, held, length - held, sweep: semitones, lowPass: lowPass, duty: duty), at, hz, held, velocity);
    }

    /// <summary>A deep boom: a falling sub tone and a rumble.</summary>
    public static void Boom(Synth s, float at, float length, float velocity = 1f)
    {
        s.Note(Struck(Waveform.Sine, length, sweep: -12f), at, 72f, length, velocity);
        s.Note(Hiss(0.005f, length * 0.8f, 380f, 30f, seed: 13), at, 320f, length * 0.8f, velocity * 0.9f);
    }

    /// <summary>A bell-like chime with a slow shimmer from a detuned twin.</summary>
    public static void Chime(Synth s, float at, float hz, float decay, float velocity = 1f)
    {
        s.Note(Struck(Waveform.Sine, decay), at, hz, decay, velocity);
        s.Note(Struck(Waveform.Sine, decay), at, hz * 1.004f, decay, velocity * 0.5f);
        s.Note(Struck(Waveform.Sine, decay * 0.6f), at, hz * 2.01f, decay, velocity * 0.3f);
        s.Note(Struck(Waveform.Sine, decay * 0.35f), at, hz * 3.0f, decay, velocity * 0.12f);
    }

    /// <summary>Chimes climbing <paramref name="intervals"/> (semitones over <paramref name="rootHz"/>), <paramref name="step"/> seconds apart.</summary>
    public static void Shimmer(Synth s, float at, float rootHz, ReadOnlySpan<int> intervals, float step, float decay, float velocity = 1f)
    {
        for (var i = 0; i < intervals.Length; i++)
            Chime(s, at + i * step, Up(rootHz, intervals[i]), decay, velocity * (1f - 0.4f * i / intervals.Length));
    }

    /// <summary>A beast's growl: a low rasping buzz.</summary>
    public static void Growl(Synth s, float at, float length, float hz, float velocity = 1f)
    {
        s.Note(Swell(Waveform.Saw, length * 0.25f, length * 0.5f, sweep: -3f, lowPass: 800f), at, hz, length * 0.5f, velocity);
        s.Note(Swell(Waveform.Noise, length * 0.2f, length * 0.5f, lowPass: 900f, highPass: 80f, seed: 17), at, hz * 1.5f, length * 0.5f, velocity * 0.9f);
        s.Note(Swell(Waveform.Square, length * 0.25f, length * 0.5f, sweep: -3f, lowPass: 500f, duty: 0.15f), at, hz * 0.5f, length * 0.5f, velocity * 0.5f);
    }

    /// <summary>A whistle through the air (an arrow, a thrown blade).</summary>
    public static void Whistle(Synth s, float at, float hz, float length, float sweep, float velocity = 1f)
    {
        s.Note(Swell(Waveform.Sine, length * 0.3f, length * 0.7f, sweep: sweep), at, hz, length * 0.3f, velocity);
        s.Note(Hiss(length * 0.3f, length * 0.7f, hz * 1.6f, hz * 0.6f, sweep, 19), at, 8000f, length, velocity * 0.5f);
    }

    /// <summary>A plucked string: bright at first, then mellow.</summary>
    public static void Pluck(Synth s, float at, float hz, float decay, float velocity = 1f, float sweep = 0f)
    {
        s.Note(Struck(Waveform.Square, decay * 0.5f, sweep: sweep, lowPass: 3500f, duty: 0.22f), at, hz, decay, velocity * 0.7f);
        s.Note(Struck(Waveform.Triangle, decay, sweep: sweep), at, hz, decay, velocity);
    }

    /// <summary>A steady hum (a held shield, a gathering force).</summary>
    public static void Hum(Synth s, float at, float length, float hz, float velocity = 1f)
    {
        s.Note(Swell(Waveform.Triangle, 0.08f, length * 0.4f), at, hz, length * 0.6f, velocity);
        s.Note(Swell(Waveform.Saw, 0.1f, length * 0.4f, lowPass: 600f), at, hz * 1.003f, length * 0.6f, velocity * 0.5f);
    }

    /// <summary>A chord of notes struck together, each <paramref name="intervals"/> semitones over the root.</summary>
    public static void Stab(Synth s, float at, float rootHz, ReadOnlySpan<int> intervals, Instrument instrument, float held, float velocity = 1f)
    {
        foreach (var i in intervals)
            s.Note(instrument, at, Up(rootHz, i), held, velocity / MathF.Sqrt(intervals.Length));
    }

    /// <summary>A seeded random number source for the blocks that scatter events (crackles, sparkles).</summary>
    public struct Dice
    {
        private uint _state;

        public Dice(int seed) => _state = (uint)seed * 2654435761u | 1u;

        /// <summary>0 (inclusive) to 1 (exclusive).</summary>
        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) / 16777216f;
        }
    }
}
