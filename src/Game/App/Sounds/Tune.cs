using Engine.Audio;

namespace Game.App.Sounds;

/// <summary>How a looping tune's harmony part plays its chords.</summary>
internal enum Accompaniment
{
    /// <summary>Chords held for the whole bar.</summary>
    Pad,

    /// <summary>Chord tones broken up and down in eighths.</summary>
    Arpeggio,

    /// <summary>Chord tones broken in sixteenths.</summary>
    FastArpeggio,

    /// <summary>Short chords on the off-beats.</summary>
    Offbeat,

    /// <summary>Chord tones struck high on the first and middle beats.</summary>
    Bells,
}

/// <summary>
/// A looping tune described as a key, a tempo, a chord per bar and a band; <see cref="Composer"/> writes the
/// melody, bass and harmony parts from it and renders one pass. 8 bars play as A A'; 16 as A A' B A'.
/// </summary>
internal sealed class Tune
{
    public required string Name { get; init; }

    /// <summary>What the tune should feel like (for the maintainer).</summary>
    public required string Mood { get; init; }

    /// <summary>The key's home note as a MIDI number (60 = C4); the melody sits an octave above it plus <see cref="LeadOctave"/>.</summary>
    public required int Tonic { get; init; }

    /// <summary>Semitones of the seven degrees of the scale over the tonic.</summary>
    public required int[] Scale { get; init; }

    /// <summary>A readable name of the key ("D dorian").</summary>
    public required string Key { get; init; }

    public required float Tempo { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    public int StepsPerBeat { get; init; } = 4;

    /// <summary>8 or 16.</summary>
    public required int Bars { get; init; }

    /// <summary>The scale degree (0-6) each bar's chord is built on, repeated through the phrases.</summary>
    public required int[] Chords { get; init; }

    /// <summary>The chords of the third phrase of a 16-bar tune (its B part); null: <see cref="Chords"/>.</summary>
    public int[]? BridgeChords { get; init; }

    /// <summary>The melody's rhythm, one bar per string: "x" a new note, "-" held, "." silent. The last one ends each phrase.</summary>
    public required string[] Rhythms { get; init; }

    /// <summary>One bar of bass: R root, F fifth, T third, O octave, "-" held, "." silent.</summary>
    public required string Bass { get; init; }

    public required Accompaniment Accompaniment { get; init; }

    /// <summary>Scale degrees the melody may use (all seven when null; five for a pentatonic tune).</summary>
    public int[]? MelodyDegrees { get; init; }

    /// <summary>Semitones added to the melody's register.</summary>
    public int LeadOctave { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument BassVoice { get; init; }

    public required Instrument Harmony { get; init; }

    /// <summary>Drum parts, each one bar of "x" hits, "-" holds and "." rests, repeated.</summary>
    public required (Instrument Drum, string Pattern)[] Drums { get; init; }

    /// <summary>A cymbal crash at the top of the loop.</summary>
    public bool Crash { get; init; }

    public int Seed { get; init; } = 1;

    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    /// <summary>Seconds of one pass of the loop: whole bars.</summary>
    public float Seconds => Bars * BeatsPerBar * 60f / Tempo;
}
