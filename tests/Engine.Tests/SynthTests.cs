/*
 * Renders short clips with Synth and StepSequencer and judges them by measurement instead of by
 * stored audio. Crossings stands in for pitch and Peak for loudness, both taken over slices of the
 * clip's samples. Plain supplies an instrument at volume 0.5 with the Flat envelope, and tests
 * vary it through "with" copies, so expected levels follow from that 0.5. The later tests drive
 * the sequencer, which turns text patterns into looping clips.
 */
using Engine.Audio;

namespace Engine.Tests;

public sealed class SynthTests
{
    private const int Rate = Synth.DefaultSampleRate;

    // Held at full level with no release, so a note is exactly as long as it is held.
    private static readonly Envelope Flat = new(0f, 0f, 1f, 0f);

    private static Instrument Plain(Waveform wave) => new() { Wave = wave, Envelope = Flat, Volume = 0.5f };

    /// <summary>
    /// Counts the places where neighbouring samples differ in sign. Zero counts as not negative, so
    /// silence gives 0 and a wave that touches zero without going below it adds nothing.
    /// </summary>
    private static int Crossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f != samples[i] < 0f)
                count++;
        }
        return count;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Noise)]
    public void The_same_notes_always_render_the_same_samples(Waveform wave)
    {
        // A local function, so each call builds a new Synth and nothing carries over between the
        // renders being compared.
        AudioClip Render() => new Synth(0.3f)
            .Note(Plain(wave) with { Sweep = -7f, LowPass = 4000f }, 0f, 660f, 0.1f)
            .Note(Plain(wave) with { Envelope = Envelope.Default }, 0.1f, "C5", 0.15f, 0.7f)
            .ToClip("fx");

        Assert.True(Render().samples.SequenceEqual(Render().samples));
        // Two silent clips would also be equal, so the clip must be audible as well.
        Assert.True(Peak(Render().samples) > 0.1f);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Each_oscillator_sounds_at_its_pitch(Waveform wave)
    {
        var clip = new Synth(1f).Note(Plain(wave), 0f, 100f, 1f).ToClip("tone");

        // Two sign changes a cycle: 100 Hz for 1 s.
        Assert.InRange(Crossings(clip.samples), 197, 201);
    }

    [Fact]
    public void High_noise_hisses_and_low_noise_rumbles()
    {
        // Both notes share the seed and length, which leaves the pitch as the one difference
        // between the two crossing counts.
        var hiss = new Synth(0.5f).Note(Plain(Waveform.Noise) with { Seed = 3 }, 0f, 20000f, 0.5f).ToClip("hiss");
        var rumble = new Synth(0.5f).Note(Plain(Waveform.Noise) with { Seed = 3 }, 0f, 200f, 0.5f).ToClip("rumble");

        Assert.True(Crossings(hiss.samples) > 2000);
        Assert.True(Crossings(rumble.samples) < 200);
    }

    [Fact]
    public void A_falling_sweep_slows_the_pitch_over_the_note()
    {
        var clip = new Synth(1f).Note(Plain(Waveform.Sine) with { Sweep = -12f }, 0f, 400f, 1f).ToClip("fall");
        var quarter = clip.sampleCount / 4;

        var early = Crossings(clip.samples[..quarter]);
        var late = Crossings(clip.samples[^quarter..]);

        // A fall from 400 to 200 Hz at an even rate would average 375 Hz in the first quarter and
        // 225 Hz in the last, a ratio near 1.67. The cast matters: integer division would give 1
        // and miss the range.
        Assert.InRange(early / (float)late, 1.6f, 2.1f);   // the last quarter is most of an octave down
    }

    [Fact]
    public void The_envelope_rises_holds_and_releases_to_silence()
    {
        // The 0.1 s rise lies inside the 0.2 s hold and the 0.1 s release follows it, so the note
        // ends at 0.3 s. At volume 0.5 the level is about 0.05 both 10 ms after the start and 10
        // ms before the end, hence the 0.06 limits.
        var pad = Plain(Waveform.Square) with { Envelope = new Envelope(0.1f, 0f, 1f, 0.1f) };
        var clip = new Synth(0.5f).Note(pad, 0f, 200f, 0.2f).ToClip("pad");
        var s = clip.samples;

        Assert.True(Peak(s[..(Rate / 100)]) < 0.06f);              // first 10 ms of a 100 ms attack
        Assert.Equal(0.5f, Peak(s[(Rate / 10)..(Rate / 5)]), 2);   // held at full volume
        Assert.True(Peak(s[(int)(Rate * 0.29f)..(int)(Rate * 0.3f)]) < 0.06f);
        Assert.Equal(0f, Peak(s[(int)(Rate * 0.31f)..]));
    }

    [Fact]
    public void A_low_pass_softens_the_sound()
    {
        // Energy of the sample-to-sample change: the share of high frequencies.
        static float Roughness(ReadOnlySpan<float> s)
        {
            // Squaring each difference makes steep jumps dominate, so the edges of a square wave
            // weigh far more than its flat parts, and rounding those edges lowers the sum sharply.
            var sum = 0f;
            for (var i = 1; i < s.Length; i++)
                sum += (s[i] - s[i - 1]) * (s[i] - s[i - 1]);
            return sum;
        }

        var raw = new Synth(0.2f).Note(Plain(Waveform.Square), 0f, 300f, 0.2f).ToClip("raw");
        var soft = new Synth(0.2f).Note(Plain(Waveform.Square) with { LowPass = 600f }, 0f, 300f, 0.2f).ToClip("soft");

        Assert.True(Roughness(soft.samples) < Roughness(raw.samples) * 0.6f);
    }

    [Fact]
    public void Clips_have_the_asked_length_and_stay_within_full_scale()
    {
        var loud = new Synth(0.5f);
        // Twenty full-volume squares start together, so their plain sum goes far beyond 1 and the
        // clip has to be scaled down. The single note in the quiet clip peaks at 0.5 and must keep
        // that level.
        for (var i = 0; i < 20; i++)
            loud.Note(Plain(Waveform.Square) with { Volume = 1f }, 0f, 110f * (i + 1), 0.4f);
        var quiet = new Synth(0.5f).Note(Plain(Waveform.Square), 0f, 110f, 0.4f);

        var loudClip = loud.ToClip("loud");
        var quietClip = quiet.ToClip("quiet");

        Assert.Equal(Rate / 2, loudClip.sampleCount);
        Assert.Equal(0.5f, loudClip.length, 4);
        Assert.Equal(1f, Peak(loudClip.samples), 4);     // turned down to fit, not clipped
        Assert.Equal(0.5f, Peak(quietClip.samples), 4);  // never turned up
    }

    [Fact]
    public void Notes_past_the_end_are_cut_off_unless_the_sound_loops()
    {
        // The note starts at 0.3 s, is held 0.05 s and rings 0.3 s more, ending at 0.65 s in a 0.4
        // s clip. With looping, the last 0.25 s is added at the start of the clip; without it, the
        // start stays silent.
        var ring = Plain(Waveform.Sine) with { Envelope = new Envelope(0f, 0f, 1f, 0.3f) };

        var cut = new Synth(0.4f).Note(ring, 0.3f, 440f, 0.05f).ToClip("cut");
        var wrapped = new Synth(0.4f, loop: true).Note(ring, 0.3f, 440f, 0.05f).ToClip("wrapped");

        Assert.Equal(0f, Peak(cut.samples[..(Rate / 10)]));
        Assert.True(Peak(wrapped.samples[..(Rate / 20)]) > 0.1f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("a4", 440f)]
    [InlineData("C4", 261.626f)]
    [InlineData("A#4", 466.164f)]
    [InlineData("Bb4", 466.164f)]
    [InlineData("C-1", 8.176f)]
    [InlineData("G9", 12543.85f)]
    public void Note_names_give_equal_tempered_pitches(string note, float hz)
    {
        // Equal temperament puts a note n semitones from A4 at 440 * 2^(n/12). C4 is 9 semitones
        // below, giving 261.626 Hz. In "C-1" the minus belongs to the octave number, and "A#4" and
        // "Bb4" are the same pitch.
        Assert.Equal(hz, Synth.Frequency(note), 2);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("C10")]
    [InlineData("4A")]
    [InlineData("")]
    public void Anything_else_is_not_a_note(string note)
    {
        Assert.Throws<FormatException>(() => Synth.Frequency(note));
    }

    [Theory]
    [InlineData(120f, 4, 16, 2f)]
    [InlineData(140f, 4, 32, 3.4286f)]
    [InlineData(90f, 2, 12, 4f)]
    public void A_loop_lasts_its_steps_at_the_tempo(float tempo, int stepsPerBeat, int steps, float seconds)
    {
        // The length is steps / stepsPerBeat * 60 / tempo: 32 steps at 4 a beat and 140 bpm are 8
        // beats, or 3.4286 s. The two-step noise track repeats and leaves the step count to the
        // longer track.
        var tune = new StepSequencer(tempo, stepsPerBeat)
            .Track(Plain(Waveform.Triangle), string.Join(' ', Enumerable.Range(0, steps).Select(i => i % 3 == 0 ? "C4" : ".")))
            .Track(Plain(Waveform.Noise), "x .");

        var clip = tune.Render("loop");

        Assert.Equal(steps, tune.StepCount);
        Assert.Equal(seconds, tune.Seconds, 3);
        Assert.InRange(clip.sampleCount, (int)(seconds * Rate) - 1, (int)(seconds * Rate) + 1);
    }

    [Fact]
    public void Short_tracks_repeat_holds_extend_notes_and_rests_are_silent()
    {
        var step = Rate / 8;   // 120 bpm, 4 steps a beat: 0.125 s
        // Skips 200 samples at both ends of the step, so a neighbouring note's edge cannot be
        // taken for sound in this one.
        float Energy(AudioClip c, int i) => Peak(c.samples.Slice(i * step + 200, step - 400));

        var drums = new StepSequencer(120f)
            .Track(Plain(Waveform.Sine), ". . . . . . . . . . . . . . . .")
            .Track(Plain(Waveform.Noise) with { Envelope = Envelope.Percussive(0.02f), Pitch = 8000f }, "x . . .")
            .Render("drums");
        // Seven steps: each "-" prolongs C4, each "." is silent, and the closing bar line takes no
        // step.
        var held = new StepSequencer(120f).Track(Plain(Waveform.Square), "C4 - - . E4 . . |").Render("held");

        Assert.Equal([0, 4, 8, 12], Enumerable.Range(0, 16).Where(i => Peak(drums.samples.Slice(i * step, 300)) > 0.05f));
        Assert.Equal([true, true, true, false, true, false, false], Enumerable.Range(0, 7).Select(i => Energy(held, i) > 0.1f));
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_the_loop_comes_back_in_at_its_start()
    {
        // C5 fills the last of four 0.125 s steps, so its 0.4 s release begins just where the loop
        // ends and is heard from the start of the clip.
        var bell = Plain(Waveform.Sine) with { Envelope = new Envelope(0f, 0f, 1f, 0.4f) };

        var clip = new StepSequencer(120f).Track(bell, ". . . C5").Render("bell");

        Assert.Equal(Rate / 2, clip.sampleCount);
        Assert.True(Peak(clip.samples[..(Rate / 10)]) > 0.1f);
    }

    [Fact]
    public void A_bad_step_or_an_empty_tune_is_refused_with_a_clear_message()
    {
        var error = Assert.Throws<FormatException>(() => new StepSequencer(120f).Track(Plain(Waveform.Saw), "C4 . Q4 -"));
        Assert.Contains("\"Q4\"", error.Message);
        // A pattern holding nothing but a bar line has no steps and is refused when the track is
        // added, whereas a tune without tracks is refused at rendering.
        Assert.Throws<FormatException>(() => new StepSequencer(120f).Track(Plain(Waveform.Saw), " | "));
        Assert.Throws<InvalidOperationException>(() => new StepSequencer(120f).Render("empty"));
    }
}
