namespace Engine.Audio;

/// <summary>
/// A looping tune on a grid: tracks of steps at a tempo, rendered into one seamless <see cref="AudioClip"/>
/// whose length is exactly the longest track's steps (shorter tracks repeat to fill it).
/// </summary>
/// <remarks>
/// A track is a line of steps separated by spaces ("|" may mark bars and is skipped): a note name ("C4",
/// "F#3", "Bb2") starts that note, "x" a hit at the instrument's <see cref="Instrument.Pitch"/>, "-" holds the
/// note before for one more step, "." is a rest.
/// </remarks>
/// <example>
/// <code>
/// var lead = new Instrument { Wave = Waveform.Square, Duty = 0.25f, Volume = 0.35f };
/// var hat = new Instrument { Wave = Waveform.Noise, Pitch = 9000f, Envelope = Envelope.Percussive(0.04f), Volume = 0.2f };
/// var tune = new StepSequencer(tempo: 140f)
///     .Track(lead, "E5 - G5 - | A5 - - . | G5 - E5 - | D5 - - .")
///     .Track(hat, "x . x x");
/// AudioClips.Register(tune.Render("menu_theme"));   // 16 steps at 140 bpm: 1.714 s
/// </code>
/// </example>
public sealed class StepSequencer
{
    private readonly List<Line> _tracks = new();

    /// <param name="tempo">Beats per minute.</param>
    /// <param name="stepsPerBeat">Grid steps in one beat (4: sixteenth notes).</param>
    public StepSequencer(float tempo, int stepsPerBeat = 4)
    {
        if (!(tempo > 0f) || float.IsInfinity(tempo))
            throw new ArgumentOutOfRangeException(nameof(tempo), tempo, "The tempo must be above 0 beats a minute.");
        if (stepsPerBeat < 1)
            throw new ArgumentOutOfRangeException(nameof(stepsPerBeat), stepsPerBeat, "A beat needs at least one step.");
        Tempo = tempo;
        StepsPerBeat = stepsPerBeat;
    }

    public float Tempo { get; }

    public int StepsPerBeat { get; }

    public float StepSeconds => 60f / (Tempo * StepsPerBeat);

    /// <summary>Steps of the loop: those of its longest track.</summary>
    public int StepCount
    {
        get
        {
            var steps = 0;
            foreach (var track in _tracks)
                steps = Math.Max(steps, track.Steps.Length);
            return steps;
        }
    }

    /// <summary>Length of one pass of the loop.</summary>
    public float Seconds => StepCount * StepSeconds;

    /// <summary>Adds a track (see remarks for the step notation); returns this sequencer for chaining.</summary>
    /// <exception cref="FormatException">A step is none of the known kinds, or the track has no steps.</exception>
    public StepSequencer Track(Instrument instrument, string steps)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        ArgumentNullException.ThrowIfNull(steps);
        var parsed = new List<Step>();
        foreach (var token in steps.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            parsed.Add(token switch
            {
                "." => new Step(StepKind.Rest, 0f),
                "-" => new Step(StepKind.Hold, 0f),
                "x" or "X" => new Step(StepKind.Note, instrument.Pitch),
                _ when Synth.TryFrequency(token, out var hz) => new Step(StepKind.Note, hz),
                _ => throw new FormatException($"Step \"{token}\" is not a note, \"x\", \"-\" or \".\" (track \"{steps}\")."),
            });
        }
        if (parsed.Count == 0)
            throw new FormatException("A track needs at least one step.");
        _tracks.Add(new Line(instrument, parsed.ToArray()));
        return this;
    }

    /// <summary>Renders one pass of the loop; notes sounding past its end come back in at its start.</summary>
    /// <exception cref="InvalidOperationException">No tracks were added.</exception>
    public AudioClip Render(string name, int sampleRate = Synth.DefaultSampleRate)
    {
        var total = StepCount;
        if (total == 0)
            throw new InvalidOperationException($"Tune \"{name}\" has no tracks.");
        var step = StepSeconds;
        var synth = new Synth(total * step, sampleRate, loop: true);
        foreach (var track in _tracks)
        {
            for (var i = 0; i < total; i++)
            {
                var s = track.Steps[i % track.Steps.Length];
                if (s.Kind != StepKind.Note)
                    continue;
                var held = 1;
                while (i + held < total && track.Steps[(i + held) % track.Steps.Length].Kind == StepKind.Hold)
                    held++;
                synth.Note(track.Instrument, i * step, s.Frequency, held * step);
            }
        }
        return synth.ToClip(name);
    }

    private enum StepKind
    {
        Rest,
        Hold,
        Note,
    }

    private readonly record struct Step(StepKind Kind, float Frequency);

    private sealed record Line(Instrument Instrument, Step[] Steps);
}
