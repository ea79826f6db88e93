/*
 * Turns a Tune into text parts with one space-separated token per sequencer step, then renders
 * them as one clip. A note name such as "C4", or "x", starts a sound, "-" holds it and "." rests.
 * Render calls Sequence, which gathers melody, bass, harmony voices, drums and an optional crash
 * as tracks. The pitched parts think in scale degrees, take their chord from ChordOf and become
 * note names through Midi and Name, which keeps them in the same harmony. The melody's choices
 * come from dice seeded by the tune, so the same tune yields the same notes.
 */
using System.Text;
using Engine.Audio;

namespace Game.App.Sounds;

/// <summary>
/// Writes a <see cref="Tune"/> out as step-sequencer parts and renders one seamless pass. The melody is a seeded
/// walk on the scale that lands on chord tones on the strong beats; its first and third bars share a motif, the
/// last bar of each phrase resolves (to the tonic at the end of the loop, so the loop closes).
/// </summary>
internal static class Composer
{
    /// <summary>
    /// Indexed by MIDI note modulo 12, so the order from C upwards matters; black keys are spelled
    /// as sharps.
    /// </summary>
    private static readonly string[] NoteNames = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    private static readonly Instrument CrashCymbal = new()
    {
        Wave = Waveform.Noise, Pitch = 11000f, Envelope = new Envelope(0.002f, 1.6f, 0f, 0.2f), HighPass = 3000f, Volume = 0.22f, Seed = 163,
    };

    public static AudioClip Render(Tune tune) => SoundKit.Normalised(Sequence(tune).Render(tune.Name), SoundKit.MusicLevel);

    /// <summary>The tune's parts on a sequencer, ready to render.</summary>
    public static StepSequencer Sequence(Tune tune)
    {
        // Tempo and StepsPerBeat set the grid here, and every written part must count its steps on
        // that same grid to stay aligned.
        var seq = new StepSequencer(tune.Tempo, tune.StepsPerBeat);
        seq.Track(tune.Lead, Melody(tune));
        seq.Track(tune.BassVoice, BassLine(tune));
        // A part is a single line of notes, so a chord arrives as several parts and takes one
        // track per voice.
        foreach (var part in Harmony(tune))
            seq.Track(tune.Harmony, part);
        foreach (var (drum, pattern) in tune.Drums)
            seq.Track(drum, pattern);
        // One strike held for two bars, then rests to the end of the loop. With 16 steps a bar and
        // 8 bars that is 1 + 31 + 96 = 128 steps. A tune with a crash needs at least two bars,
        // because a negative repeat count throws.
        if (tune.Crash)
            seq.Track(CrashCymbal, "x " + string.Join(' ', Enumerable.Repeat("-", tune.StepsPerBar * 2 - 1)) + " " + Rest(tune.StepsPerBar * (tune.Bars - 2)));
        return seq;
    }

    private static string Rest(int steps) => string.Join(' ', Enumerable.Repeat(".", steps));

    /// <summary>The scale degree of each bar's chord.</summary>
    private static int ChordOf(Tune tune, int bar)
    {
        // The bridge replaces the chords in bars 8 to 11 alone, and just for tunes of 16 bars or
        // more that define one.
        var chords = tune.Bars >= 16 && bar / 4 == 2 && tune.BridgeChords is { } bridge ? bridge : tune.Chords;
        // The progression restarts every four bars. A list of three chords plays 0, 1, 2, 0,
        // because the fourth bar wraps to the first chord.
        return chords[bar % 4 % chords.Length];
    }

    /// <summary>MIDI note of an absolute scale degree (7 per octave) over <paramref name="baseNote"/>.</summary>
    private static int Midi(Tune tune, int baseNote, int degree)
    {
        // Floor rather than integer division, so degrees below zero land in the octave beneath: -3
        // gives octave -1 and scale index 4, where truncation would index the scale at -3.
        var octave = (int)Math.Floor(degree / 7.0);
        return baseNote + 12 * octave + tune.Scale[degree - octave * 7];
    }

    /// <summary>
    /// MIDI 60 gives index 0 and octave 60 / 12 - 1 = 4, hence "C4". The note must not be negative.
    /// </summary>
    private static string Name(int midi) => NoteNames[midi % 12] + (midi / 12 - 1);

    /// <summary>
    /// True for the root, third and fifth of the triad built on the chord's degree, in any octave.
    /// The extra + 7 keeps the remainder positive: degree 1 over chord 4 gives -3, then 4, the
    /// fifth.
    /// </summary>
    private static bool IsChordTone(int degree, int chord) => ((degree - chord) % 7 + 7) % 7 is 0 or 2 or 4;

    private static string Melody(Tune tune)
    {
        // LeadOctave is added as semitones, so moving the lead a whole octave takes 12.
        var baseNote = tune.Tonic + 12 + tune.LeadOctave;
        var allowed = tune.MelodyDegrees ?? [0, 1, 2, 3, 4, 5, 6];
        var phrases = tune.Bars / 4;
        var a = Phrase(tune, 0, allowed, lift: 0, seed: tune.Seed, end: 4);
        // Same seed and chords as the phrase above, so the dice fall alike and the two differ just
        // in the closing note: question, then answer.
        var aHome = Phrase(tune, 0, allowed, lift: 0, seed: tune.Seed, end: 0);
        // Reads its chords from bar 8, where ChordOf switches to the bridge, and sits two degrees
        // higher with its own seed for contrast.
        var b = Phrase(tune, 8, allowed, lift: 2, seed: tune.Seed + 7, end: 4);
        // Gives 16 bars of melody from four phrases up and 8 bars below that, while bass and
        // harmony write tune.Bars bars. Ending on the tonic version lets the loop close.
        var form = phrases >= 4 ? new[] { a, aHome, b, aHome } : [a, aHome];
        var text = new StringBuilder();
        foreach (var phrase in form)
        {
            foreach (var (degree, token) in phrase)
                text.Append(token == 'x' ? Name(Midi(tune, baseNote, degree)) : token.ToString()).Append(' ');
        }
        return text.ToString();
    }

    /// <summary>
    /// Four bars of melody as (degree, token) steps. The phrase's chords are read from <paramref name="firstBar"/>;
    /// it climbs <paramref name="lift"/> degrees higher and ends on <paramref name="end"/> (0: the tonic).
    /// </summary>
    private static List<(int Degree, char Token)> Phrase(Tune tune, int firstBar, int[] allowed, int lift, int seed, int end)
    {
        var dice = new SoundKit.Dice(seed);
        var steps = new List<(int, char)>();
        // The walk spans eleven degrees, about an octave and a half, and starts from the middle of
        // it.
        var low = 0 + lift;
        var high = 10 + lift;
        var previous = 4 + lift;
        List<int>? motif = null;
        for (var bar = 0; bar < 4; bar++)
        {
            var chord = ChordOf(tune, firstBar + bar);
            // The last rhythm is kept for the closing bar and the others rotate through the first
            // three. Three rhythms give 0, 1, 0, 2; a single one serves all four bars, with Max
            // avoiding a modulo by zero.
            var rhythm = Tokens(bar == 3 ? tune.Rhythms[^1] : tune.Rhythms[bar % Math.Max(1, tune.Rhythms.Length - 1)], tune.StepsPerBar);
            var onsets = rhythm.Count(t => t == 'x');
            var heard = 0;
            var start = previous;
            var offsets = new List<int>();
            for (var step = 0; step < rhythm.Length; step++)
            {
                var token = rhythm[step];
                if (token != 'x')
                {
                    // The degree is a placeholder, since Melody copies any token other than 'x' as
                    // it stands.
                    steps.Add((0, token));
                    continue;
                }
                int degree;
                // Every second beat counts as strong: steps 0 and 8 with four steps a beat.
                var strong = step % (tune.StepsPerBeat * 2) == 0;
                if (heard == 0)
                {
                    // The bar's first note is a chord tone close to the previous note. It also
                    // becomes the origin the motif's offsets are measured from, so it is tested
                    // before the other cases.
                    degree = NearestChordTone(previous, chord, allowed, low, high, ref dice);
                    start = degree;
                }
                else if (bar == 2 && motif is not null && heard < motif.Count)
                {
                    // The third bar echoes the first from its own chord.
                    degree = Math.Clamp(start + motif[heard], low, high);
                }
                else if (bar == 3 && heard == onsets - 1)
                {
                    // Picks the ending degree or its octave, whichever is nearer, without
                    // clamping: from 8, 11 wins over 4. The closing bar needs two or more onsets
                    // to get here, as the first one takes the chord-tone branch.
                    degree = NearestOf(previous, end, end + 7);
                }
                else
                {
                    // The first two bars lean upwards and later ones downwards, which gives the
                    // phrase an arch.
                    degree = Walk(previous, allowed, low, high, ref dice, rising: bar < 2);
                    if (strong)
                        degree = NearestChordTone(degree, chord, allowed, low, high, ref dice);
                }
                // Offsets from the first note, not absolute degrees, so the third bar can
                // transpose them: 0, 1, -1 replayed from 5 gives 5, 6, 4.
                if (bar == 0)
                    offsets.Add(degree - start);
                steps.Add((degree, 'x'));
                previous = degree;
                heard++;
            }
            if (bar == 0)
                motif = offsets;
        }
        return steps;
    }

    private static char[] Tokens(string pattern, int stepsPerBar)
    {
        var tokens = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => t[0]).ToArray();
        // A miscounted rhythm would shift every later bar against the other tracks, so it fails
        // here instead.
        if (tokens.Length != stepsPerBar)
            throw new FormatException($"The rhythm \"{pattern}\" has {tokens.Length} steps; a bar has {stepsPerBar}.");
        return tokens;
    }

    private static int NearestOf(int from, int a, int b) => Math.Abs(from - a) <= Math.Abs(from - b) ? a : b;

    private static bool Allowed(int degree, int[] allowed) => Array.IndexOf(allowed, (degree % 7 + 7) % 7) >= 0;

    /// <summary>
    /// Scans the range for the cheapest chord tone. The dice are passed by ref so that these draws
    /// advance the phrase's own sequence, one draw per chord tone.
    /// </summary>
    private static int NearestChordTone(int from, int chord, int[] allowed, int low, int high, ref SoundKit.Dice dice)
    {
        // Doubling the distance keeps the dice's 0 or 1 from outweighing a whole degree. From 3
        // over chord 0, degrees 2 and 4 both cost 2 plus the roll, and equal rolls leave the
        // lower. The 3 for a degree outside the allowed set is a preference, not a ban.
        var best = from;
        var bestDistance = int.MaxValue;
        for (var d = low; d <= high; d++)
        {
            if (!IsChordTone(d, chord))
                continue;
            // Ties go up or down by the dice, so lines don't always drift the same way.
            var distance = Math.Abs(d - from) * 2 + (dice.Next() < 0.5f ? 0 : 1) + (Allowed(d, allowed) ? 0 : 3);
            if (distance < bestDistance)
            {
                best = d;
                bestDistance = distance;
            }
        }
        return best;
    }

    private static int Walk(int from, int[] allowed, int low, int high, ref SoundKit.Dice dice, bool rising)
    {
        // The moves sum to +1 over eight entries, a slight upward drift that negation turns
        // downward.
        ReadOnlySpan<int> moves = [-2, -1, -1, 0, 1, 1, 2, 1];
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var move = moves[(int)(dice.Next() * moves.Length)];
            if (!rising)
                move = -move;
            // A move past the edge is reflected back. A degree outside the allowed set costs an
            // attempt, and after eight failures the note repeats.
            var next = from + move;
            if (next < low || next > high)
                next = from - move;
            if (Allowed(next, allowed))
                return Math.Clamp(next, low, high);
        }
        return from;
    }

    private static string BassLine(Tune tune)
    {
        var baseNote = tune.Tonic - 24;
        var text = new StringBuilder();
        var pattern = Tokens(tune.Bass, tune.StepsPerBar);
        for (var bar = 0; bar < tune.Bars; bar++)
        {
            var chord = ChordOf(tune, bar);
            var root = Midi(tune, baseNote, chord);
            // Keep the bass between E1 and E3.
            while (root > 52)
                root -= 12;
            // The window is 24 semitones wide, more than one octave step, so the two loops cannot
            // undo each other.
            while (root < 28)
                root += 12;
            foreach (var token in pattern)
            {
                // Third and fifth are added as intervals measured before the octave shift, so they
                // stay in the scale above the moved root. Holds and rests map to -1 and pass
                // through unchanged.
                var note = token switch
                {
                    'R' => root,
                    'F' => root + (Midi(tune, baseNote, chord + 4) - Midi(tune, baseNote, chord)),
                    'T' => root + (Midi(tune, baseNote, chord + 2) - Midi(tune, baseNote, chord)),
                    'O' => root + 12,
                    _ => -1,
                };
                text.Append(note >= 0 ? Name(note) : token.ToString()).Append(' ');
            }
        }
        return text.ToString();
    }

    private static IEnumerable<string> Harmony(Tune tune)
    {
        var baseNote = tune.Tonic - 12;
        var stepsPerBar = tune.StepsPerBar;
        var beat = tune.StepsPerBeat;
        switch (tune.Accompaniment)
        {
            case Accompaniment.Pad:
            case Accompaniment.Offbeat:
                // Voices 0, 1 and 2 sit 0, 2 and 4 degrees above the chord's root, making a triad.
                for (var voice = 0; voice < 3; voice++)
                {
                    var text = new StringBuilder();
                    for (var bar = 0; bar < tune.Bars; bar++)
                    {
                        var note = Name(Midi(tune, baseNote, ChordOf(tune, bar) + voice * 2));
                        for (var step = 0; step < stepsPerBar; step++)
                        {
                            string token;
                            if (tune.Accompaniment == Accompaniment.Pad)
                                token = step == 0 ? note : "-";
                            else
                                token = step % beat == beat / 2 ? note : ".";
                            text.Append(token).Append(' ');
                        }
                    }
                    yield return text.ToString();
                }
                yield break;
            case Accompaniment.Arpeggio:
            case Accompaniment.FastArpeggio:
            {
                // With four steps a beat the plain arpeggio strikes every second step and the fast
                // one every step.
                var every = tune.Accompaniment == Accompaniment.FastArpeggio ? 1 : Math.Max(1, beat / 2);
                ReadOnlySpan<int> shape = [0, 2, 4, 7, 4, 2];
                var text = new StringBuilder();
                for (var bar = 0; bar < tune.Bars; bar++)
                {
                    var chord = ChordOf(tune, bar);
                    for (var step = 0; step < stepsPerBar; step++)
                    {
                        if (step % every != 0)
                        {
                            text.Append("- ");
                            continue;
                        }
                        // Counted from the bar's start, so the figure begins on the root again at
                        // each chord: eight strikes use shape entries 0 to 5, then 0 and 1.
                        var k = step / every % shape.Length;
                        text.Append(Name(Midi(tune, baseNote + 12, chord + shape[k]))).Append(' ');
                    }
                }
                yield return text.ToString();
                yield break;
            }
            case Accompaniment.Bells:
                for (var voice = 0; voice < 2; voice++)
                {
                    var text = new StringBuilder();
                    for (var bar = 0; bar < tune.Bars; bar++)
                    {
                        var chord = ChordOf(tune, bar);
                        for (var step = 0; step < stepsPerBar; step++)
                        {
                            var strike = step == 0 || step == stepsPerBar / 2;
                            // The first voice rings the root, then the fifth at mid-bar, while the
                            // second strikes the third both times. The + 7 lifts them an octave.
                            var degree = chord + (voice == 0 ? (step == 0 ? 0 : 4) : 2) + 7;
                            text.Append(strike ? Name(Midi(tune, baseNote + 12, degree)) : "-").Append(' ');
                        }
                    }
                    yield return text.ToString();
                }
                yield break;
            default:
                // This method is an iterator, so an unknown accompaniment throws when Sequence
                // enumerates the parts, not at the call.
                throw new ArgumentOutOfRangeException(nameof(tune), tune.Accompaniment, null);
        }
    }
}
