/*
 * Describes the sixteen looping tunes as plain data: scales and a band of voices are set up as
 * static fields, and All combines them into Tune objects for Composer to render. Static fields
 * initialise in the order they are written, so the scales and voices must stay above All, or it
 * would pick them up unset. A change to one voice or scale reaches every tune that names it, while
 * a with expression in a drum list alters one tune only. Leads, basses and harmony voices set no
 * Pitch, since their notes follow the key and chords; drums carry their own, because a drum
 * pattern holds only hits, holds and rests.
 */
using Engine.Audio;

namespace Game.App.Sounds;

/// <summary>Every looping tune of the game: one per stage look, the boss and duel themes, the menu and the title.</summary>
internal static class Tunes
{
    /// <summary>
    /// Indexed by degree 0-6, so degree 4 gives 7 semitones over the tonic. Seven tunes hold this
    /// same array; writing to an element would retune them all.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Differs from Major at degrees 2, 5 and 6, each one semitone lower: 3, 8 and 10.
    /// </summary>
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Minor with degree 5 raised from 8 to 9, which brightens the chord on degree 3: its third
    /// becomes major.
    /// </summary>
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// Minor with degree 1 lowered from 2 to 1. The boss theme leans on that semitone by moving its
    /// chords between degrees 0 and 1.
    /// </summary>
    private static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    /// <summary>
    /// Minor with degree 6 raised from 10 to 11. The notes on degrees 4, 6 and 1 (7, 11 and 14
    /// semitones) then form a major triad, which pulls back to the tonic when a phrase ends on
    /// chord 4.
    /// </summary>
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    /// <summary>
    /// Major with degree 3 raised from 5 to 6. The chord on degree 1 (2, 6, 9) thereby turns major,
    /// and the crystal tune returns to it every second bar.
    /// </summary>
    private static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];

    // The band. Leads.
    private static readonly Instrument Flute = new() { Wave = Waveform.Triangle, Envelope = new Envelope(0.04f, 0.1f, 0.8f, 0.12f), Volume = 0.5f, LowPass = 3500f };
    /// <summary>
    /// The sustain level is 0, so a note dies within about 0.45 s even while the rhythm holds it.
    /// In the bamboo tune an eight-step hold lasts 1.11 s, and its second half is silent.
    /// </summary>
    private static readonly Instrument Koto = new() { Wave = Waveform.Square, Duty = 0.18f, Envelope = new Envelope(0.002f, 0.45f, 0f, 0.05f), Volume = 0.4f, LowPass = 3000f };
    /// <summary>
    /// Kept at a lower Volume than Flute because a saw carries far more overtones than a triangle
    /// and sounds louder at equal level.
    /// </summary>
    private static readonly Instrument SawLead = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.01f, 0.2f, 0.6f, 0.08f), Volume = 0.32f, LowPass = 3200f };
    /// <summary>
    /// A sine has no overtones to filter, so no LowPass is set. The 0.4 s release lasts over two
    /// steps at tempo 84 (0.18 s each), letting notes ring into one another.
    /// </summary>
    private static readonly Instrument BellLead = new() { Wave = Waveform.Sine, Envelope = new Envelope(0.002f, 0.9f, 0.15f, 0.4f), Volume = 0.5f };
    /// <summary>
    /// The short decay to a level of 0.3 gives each note a bite, which keeps the duel theme's
    /// repeated sixteenths (0.11 s a step at tempo 132) apart.
    /// </summary>
    private static readonly Instrument Strings = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.005f, 0.12f, 0.3f, 0.06f), Volume = 0.35f, LowPass = 2200f };
    /// <summary>
    /// Duty 0.5 leaves only odd harmonics, giving a hollow tone, and the 2400 Hz cutoff dulls it
    /// further.
    /// </summary>
    private static readonly Instrument Reed = new() { Wave = Waveform.Square, Duty = 0.5f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.08f), Volume = 0.28f, LowPass = 2400f };
    /// <summary>
    /// The lowest cutoff among the leads, 1900 Hz, takes the edge off the saw. The gorge and title
    /// tunes share this voice, so judge any change in both.
    /// </summary>
    private static readonly Instrument Brass = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.03f, 0.15f, 0.7f, 0.1f), Volume = 0.34f, LowPass = 1900f };
    /// <summary>
    /// A cutoff of 4500 Hz, well above Brass's 1900 Hz, keeps this lead clear over the arena tune's
    /// busy snare and held pad.
    /// </summary>
    private static readonly Instrument Fanfare = new() { Wave = Waveform.Square, Duty = 0.25f, Envelope = new Envelope(0.01f, 0.1f, 0.7f, 0.08f), Volume = 0.3f, LowPass = 4500f };
    /// <summary>
    /// The relics tune plays it in single steps of 0.17 s, so a note is released about a third of
    /// the way through its 0.5 s decay. Longer notes in the rhythm would let it fade to nothing.
    /// </summary>
    private static readonly Instrument Harpsichord = new() { Wave = Waveform.Square, Duty = 0.1f, Envelope = new Envelope(0.001f, 0.5f, 0f, 0.05f), Volume = 0.35f, LowPass = 5000f };
    /// <summary>
    /// The narrow 0.125 duty makes a thin, bright tone, and the sustain level of 0.6 lets held
    /// notes last, unlike Koto and Harpsichord, whose level is 0.
    /// </summary>
    private static readonly Instrument Pulse = new() { Wave = Waveform.Square, Duty = 0.125f, Envelope = new Envelope(0.005f, 0.1f, 0.6f, 0.06f), Volume = 0.3f, LowPass = 5000f };
    /// <summary>
    /// The high sustain level of 0.85 keeps held notes almost at full strength, so a note changes
    /// little between its start and its release.
    /// </summary>
    private static readonly Instrument Accordion = new() { Wave = Waveform.Square, Duty = 0.3f, Envelope = new Envelope(0.03f, 0.05f, 0.85f, 0.06f), Volume = 0.28f, LowPass = 2200f };
    /// <summary>
    /// The 0.3 s release is more than two steps at tempo 116 (0.13 s each), so each note trails
    /// under the next.
    /// </summary>
    private static readonly Instrument Airy = new() { Wave = Waveform.Triangle, Envelope = new Envelope(0.06f, 0.2f, 0.7f, 0.3f), Volume = 0.5f };
    /// <summary>
    /// The lowest Volume of the leads, offsetting the strength of a full square wave.
    /// </summary>
    private static readonly Instrument SoftSquare = new() { Wave = Waveform.Square, Duty = 0.5f, Envelope = new Envelope(0.01f, 0.2f, 0.5f, 0.15f), Volume = 0.25f, LowPass = 2600f };

    // Basses.
    private static readonly Instrument RoundBass = new() { Wave = Waveform.Triangle, Envelope = new Envelope(0.005f, 0.2f, 0.7f, 0.08f), Volume = 0.75f };
    /// <summary>
    /// Attack and decay together take about 0.1 s, one step of the boss theme at tempo 152. The
    /// 0.04 s release then ends before the next root two steps on, so the repeated notes stay
    /// separate.
    /// </summary>
    private static readonly Instrument DriveBass = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.003f, 0.1f, 0.6f, 0.04f), Volume = 0.5f, LowPass = 700f };
    /// <summary>
    /// Falls to a level of 0.2 in 0.25 s, so a long note fades to a murmur while a one-step note is
    /// cut during the decay.
    /// </summary>
    private static readonly Instrument PluckBass = new() { Wave = Waveform.Square, Duty = 0.4f, Envelope = new Envelope(0.002f, 0.25f, 0.2f, 0.05f), Volume = 0.5f, LowPass = 900f };
    /// <summary>
    /// Needs long notes: the attack alone takes 0.3 s, and a one-step note would stop before
    /// reaching full level. The three tunes using it hold roots for at least four steps, or 0.68 s
    /// at the title's tempo of 88.
    /// </summary>
    private static readonly Instrument DroneBass = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.3f, 0.5f, 0.8f, 0.6f), Volume = 0.45f, LowPass = 500f };

    // Harmony.
    private static readonly Instrument SawPad = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.4f, 0.3f, 0.7f, 0.6f), Volume = 0.12f, LowPass = 1100f };
    /// <summary>
    /// Attack and decay take 0.7 s, which fits even the shortest bar it plays, 1.71 s in the arena
    /// tune at tempo 140. Volume is low because several chord notes sound together.
    /// </summary>
    private static readonly Instrument GlassPad = new() { Wave = Waveform.Triangle, Envelope = new Envelope(0.6f, 0.3f, 0.8f, 0.8f), Volume = 0.18f };
    /// <summary>
    /// The 0.8 s release carries one chord into the next and blurs the change; a bar of the crystal
    /// tune lasts 2.86 s.
    /// </summary>
    private static readonly Instrument BellArp = new() { Wave = Waveform.Sine, Envelope = new Envelope(0.002f, 0.4f, 0f, 0.2f), Volume = 0.25f };
    /// <summary>
    /// The 0.2 s release outlasts a sixteenth in each of its three tunes (0.14 to 0.17 s), so
    /// broken chord tones overlap into a full chord.
    /// </summary>
    private static readonly Instrument SquareArp = new() { Wave = Waveform.Square, Duty = 0.5f, Envelope = new Envelope(0.002f, 0.12f, 0.1f, 0.03f), Volume = 0.14f, LowPass = 3000f };
    /// <summary>
    /// The sustain level of 0 keeps notes short in both uses: off-beat chords in the gorge and
    /// docks tunes, and an arpeggio in the grove.
    /// </summary>
    private static readonly Instrument PluckChord = new() { Wave = Waveform.Square, Duty = 0.3f, Envelope = new Envelope(0.002f, 0.12f, 0f, 0.03f), Volume = 0.16f, LowPass = 2500f };
    /// <summary>
    /// The 1.2 s decay suits strikes half a bar apart, 1.67 s at tempo 72, so one bell has faded
    /// before the next sounds.
    /// </summary>
    private static readonly Instrument Chimes = new() { Wave = Waveform.Sine, Envelope = new Envelope(0.002f, 1.2f, 0f, 0.6f), Volume = 0.22f };
    /// <summary>
    /// Differs from PluckChord in keeping a level of 0.2 after the decay and in a darker 1600 Hz
    /// cutoff, which leaves room for the saw lead above it.
    /// </summary>
    private static readonly Instrument PowerStab = new() { Wave = Waveform.Square, Duty = 0.4f, Envelope = new Envelope(0.002f, 0.1f, 0.2f, 0.04f), Volume = 0.14f, LowPass = 1600f };

    // Drums.
    private static readonly Instrument Kick = new() { Wave = Waveform.Sine, Pitch = 120f, Sweep = -24f, Envelope = Envelope.Percussive(0.2f), Volume = 0.9f };
    /// <summary>
    /// A copy of Kick that keeps its Sweep and Envelope, so edits to those reach both drums. Kick
    /// must be declared first.
    /// </summary>
    private static readonly Instrument SoftKick = Kick with { Volume = 0.55f, Pitch = 100f };
    /// <summary>
    /// HighPass and LowPass keep the noise between 900 and 8000 Hz, clear of the kick below. The
    /// arena tune lowers its Volume to 0.3, as it strikes eleven times a bar there.
    /// </summary>
    private static readonly Instrument Snare = new() { Wave = Waveform.Noise, Pitch = 7000f, Envelope = Envelope.Percussive(0.13f), HighPass = 900f, LowPass = 8000f, Volume = 0.45f, Seed = 3 };
    /// <summary>
    /// Narrower in band and shorter than Snare, with its own Seed so that the two noises differ
    /// when struck together.
    /// </summary>
    private static readonly Instrument Clap = new() { Wave = Waveform.Noise, Pitch = 5000f, Envelope = Envelope.Percussive(0.09f), HighPass = 1000f, LowPass = 4500f, Volume = 0.45f, Seed = 5 };
    /// <summary>
    /// Very short, 0.035 against a step of 0.099 s in the boss theme, so hits on all sixteen steps
    /// stay distinct. The citadel tune lowers it to 0.12.
    /// </summary>
    private static readonly Instrument Hat = new() { Wave = Waveform.Noise, Pitch = 11000f, Envelope = Envelope.Percussive(0.035f), HighPass = 6000f, Volume = 0.2f, Seed = 7 };
    /// <summary>
    /// The 0.012 s attack is slower than that of the other drums with explicit envelopes in mind,
    /// which softens each hit into a brush of noise.
    /// </summary>
    private static readonly Instrument Shaker = new() { Wave = Waveform.Noise, Pitch = 9000f, Envelope = new Envelope(0.012f, 0.04f, 0f, 0.01f), HighPass = 5000f, Volume = 0.12f, Seed = 11 };
    /// <summary>
    /// In the title tune its hits on steps 12, 14 and 15 form a fill that leads into the next bar.
    /// </summary>
    private static readonly Instrument Tom = new() { Wave = Waveform.Sine, Pitch = 150f, Sweep = -10f, Envelope = Envelope.Percussive(0.25f), Volume = 0.6f };
    /// <summary>
    /// Its length of 0.12 just fits one step of the sanctum tune, 0.125 s at tempo 120, where it
    /// strikes ten times a bar.
    /// </summary>
    private static readonly Instrument HandDrum = new() { Wave = Waveform.Sine, Pitch = 210f, Sweep = -7f, Envelope = Envelope.Percussive(0.12f), Volume = 0.45f };
    /// <summary>
    /// The lowest and loudest drum, at 72 Hz and full Volume. Check the mix of the duel and title
    /// themes before raising anything that sounds with it.
    /// </summary>
    private static readonly Instrument Taiko = new() { Wave = Waveform.Sine, Pitch = 72f, Sweep = -6f, Envelope = Envelope.Percussive(0.5f), Volume = 1f };
    /// <summary>
    /// Has no Sweep, so it stays at one pitch and reads as a dry tick.
    /// </summary>
    private static readonly Instrument Woodblock = new() { Wave = Waveform.Sine, Pitch = 1100f, Envelope = Envelope.Percussive(0.05f), Volume = 0.3f };
    /// <summary>
    /// Rings for 2.2 s, within the 3.33 s bar of the monastery tune. Its pattern holds the hit
    /// across the whole bar to give it that time.
    /// </summary>
    private static readonly Instrument Gong = new() { Wave = Waveform.Triangle, Pitch = 98f, Envelope = Envelope.Percussive(2.2f), Volume = 0.35f, LowPass = 900f };

    /// <summary>
    /// Keep these rules when adding a tune. Each rhythm, bass and drum string has StepsPerBar
    /// symbols: 16 normally, 12 in the two tunes with 2 beats of 6 steps. Chords lists four bars,
    /// and the 16-bar tunes also give four BridgeChords. LeadOctave is 12 where Tonic is 58 or
    /// lower and 0 from 59 up, which puts the melody's home note, Tonic + 12 + LeadOctave, between
    /// 71 and 82 throughout. Each tune has its own Seed.
    /// </summary>
    public static readonly IReadOnlyList<Tune> All =
    [
        new Tune
        {
            // Key is only a label, so transposing means changing Tonic and Key together: 62 is D4,
            // two semitones above 60. Chords 0, 6, 3, 0 then stand on D, C, G and D, from offsets
            // 0, 10, 5 and 0 of Dorian. One pass lasts 8 * 4 * 60 / 96 = 20 s, and a step 0.156 s.
            // The third rhythm closes each four-bar phrase, so it has few notes and a long hold.
            Name = "bgm_ashen_highlands", Mood = "a mournful march across wind-blown ash",
            Key = "D dorian", Tonic = 62, Scale = Dorian, Tempo = 96f, Bars = 8, Seed = 11,
            Chords = [0, 6, 3, 0],
            Rhythms = ["x - - - x - x - x - - - - - x -", "x - x - x - - - x - - - x - - -", "x - - - x - - - x - - - - - - -"],
            Bass = "R - - - - - - - F - - - - - - -", Accompaniment = Accompaniment.Pad,
            Lead = Flute, BassVoice = DroneBass, Harmony = SawPad,
            Drums = [(Tom, ". . . . x . . . . . . . x . x ."), (SoftKick, "x . . . . . . . x . . . . . . ."), (Shaker, "x . x . x . x . x . x . x . x .")],
        },
        new Tune
        {
            Name = "bgm_bamboo_vale", Mood = "a calm walk through a bamboo grove",
            Key = "G major pentatonic", Tonic = 55, Scale = Major, Tempo = 108f, Bars = 8, Seed = 23, LeadOctave = 12,
            MelodyDegrees = [0, 1, 2, 4, 5],
            Chords = [0, 3, 5, 4],
            Rhythms = ["x - . x x - x - x - - - x - . .", "x . x . x - - - x . x . x - - -", "x - x - x - - - - - - - . . . ."],
            Bass = "R - - - . . R - F - - - . . . .", Accompaniment = Accompaniment.Arpeggio,
            Lead = Koto, BassVoice = RoundBass, Harmony = BellArp,
            Drums = [(Woodblock, ". . x . . . . . . . x . . . x ."), (SoftKick, "x . . . . . . . x . . . . . . ."), (Shaker, ". . x . . . x . . . x . . . x .")],
        },
        new Tune
        {
            Name = GameSounds.BossMusic, Mood = "a relentless fight against a towering foe",
            Key = "E phrygian", Tonic = 64, Scale = Phrygian, Tempo = 152f, Bars = 16, Seed = 37, Crash = true,
            Chords = [0, 1, 0, 6], BridgeChords = [5, 6, 0, 0],
            Rhythms = ["x - x - x . x x - - x - x . x -", "x x x - x - x - x - x - x x x -", "x - - - x - x - x - - - - - - -"],
            Bass = "R . R . R . R . R . R . O . R .", Accompaniment = Accompaniment.Offbeat,
            Lead = SawLead, BassVoice = DriveBass, Harmony = PowerStab,
            Drums = [(Kick, "x . . . x . . x x . . . x . . ."), (Snare, ". . . . x . . . . . . . x . . x"), (Hat, "x x x x x x x x x x x x x x x x")],
        },
        new Tune
        {
            Name = "bgm_crystal_hollow", Mood = "glittering stillness deep in a crystal cave",
            Key = "A lydian", Tonic = 57, Scale = Lydian, Tempo = 84f, Bars = 8, Seed = 41, LeadOctave = 12,
            Chords = [0, 1, 5, 1],
            Rhythms = ["x - - - x - - - x - x - x - - -", "x - - - - - x - x - - - x - - -", "x - - - x - - - x - - - - - - -"],
            Bass = "R - - - - - - - - - - - - - - -", Accompaniment = Accompaniment.Pad,
            Lead = BellLead, BassVoice = RoundBass, Harmony = GlassPad,
            Drums = [(Shaker, "x . x . x . x . x . x . x . x ."), (SoftKick, "x . . . . . . . . . . . . . . .")],
        },
        new Tune
        {
            Name = GameSounds.DuelMusic, Mood = "two fighters circling in a ring, tension rising",
            Key = "C harmonic minor", Tonic = 60, Scale = HarmonicMinor, Tempo = 132f, Bars = 16, Seed = 53, Crash = true,
            Chords = [0, 5, 3, 4], BridgeChords = [3, 4, 0, 4],
            Rhythms = ["x . x . x x . x x . x . x - - -", "x . x x . x x . x - x - x - . .", "x - x - x - - - x - - - . . . ."],
            Bass = "R . . R . . R . R . . R . . R .", Accompaniment = Accompaniment.FastArpeggio,
            Lead = Strings, BassVoice = PluckBass, Harmony = SquareArp,
            Drums = [(Taiko, "x . . . . . x . x . . . . . . ."), (Clap, ". . . . x . . . . . . . x . . ."), (Hat, "x . x . x . x . x . x . x . x .")],
        },
        new Tune
        {
            Name = "bgm_ember_sanctum", Mood = "ritual drums in a temple of fire",
            Key = "F# harmonic minor", Tonic = 54, Scale = HarmonicMinor, Tempo = 120f, Bars = 16, Seed = 61, LeadOctave = 12,
            Chords = [0, 0, 5, 4], BridgeChords = [3, 3, 4, 4],
            Rhythms = ["x - x x - x x - x - - - x - x -", "x x x - x - x - x x x - x - - -", "x - x - x - - - x - - - - - - -"],
            Bass = "R . R R . R R . R . R R . R O .", Accompaniment = Accompaniment.Pad,
            Lead = Reed, BassVoice = DriveBass, Harmony = SawPad,
            Drums = [(HandDrum, "x . x x . x . x x . x x . x . x"), (Kick, "x . . . . . x . . . x . . . . ."), (Shaker, "x x x x x x x x x x x x x x x x")],
        },
        new Tune
        {
            Name = "bgm_frostpeak_monastery", Mood = "cold air and slow bells high on a mountain",
            Key = "B minor", Tonic = 59, Scale = Minor, Tempo = 72f, Bars = 8, Seed = 71,
            Chords = [0, 5, 2, 6],
            Rhythms = ["x - - - - - x - x - - - x - - -", "x - - - x - - - x - - - - - x -", "x - - - - - - - x - - - - - - -"],
            Bass = "R - - - - - - - - - - - - - - -", Accompaniment = Accompaniment.Bells,
            Lead = Flute, BassVoice = DroneBass, Harmony = Chimes,
            Drums = [(Gong, "x - - - - - - - - - - - - - - -"), (Woodblock, "x . . . x . . . x . . . x . . .")],
        },
        new Tune
        {
            Name = "bgm_gilded_gorge", Mood = "a bright adventure along golden cliffs",
            Key = "Bb major", Tonic = 58, Scale = Major, Tempo = 126f, Bars = 16, Seed = 83, LeadOctave = 12,
            Chords = [0, 4, 5, 3], BridgeChords = [1, 4, 0, 0],
            Rhythms = ["x - x - x . x - x - - - x - x -", "x - x x x - x - x - x - x - - -", "x - x - x - - - x - - - - - - -"],
            Bass = "R . . F . . R . O . . F . . R .", Accompaniment = Accompaniment.Offbeat,
            Lead = Brass, BassVoice = PluckBass, Harmony = PluckChord,
            Drums = [(Kick, "x . . . x . . . x . . . x . . ."), (Snare, ". . . . x . . . . . . . x . . ."), (Hat, ". . x . . . x . . . x . . . x .")],
        },
        new Tune
        {
            Name = "bgm_grand_arena", Mood = "a roaring crowd and a hero's entrance",
            Key = "D major", Tonic = 62, Scale = Major, Tempo = 140f, Bars = 16, Seed = 97, Crash = true,
            Chords = [0, 3, 4, 0], BridgeChords = [5, 3, 4, 4],
            Rhythms = ["x - - x x - x - x - - - x - x -", "x - x - x - x - x - - - x - - -", "x - x - x - - - x - - - - - - -"],
            Bass = "R . R . F . F . R . R . O . F .", Accompaniment = Accompaniment.Pad,
            Lead = Fanfare, BassVoice = RoundBass, Harmony = SawPad,
            Drums = [(Kick, "x . . . x . . . x . . . x . . ."), (Snare with { Volume = 0.3f }, "x . x x x . x . x . x x x . x x"), (Clap, ". . . . x . . . . . . . x . . .")],
        },
        new Tune
        {
            Name = "bgm_hall_of_relics", Mood = "dusty secrets behind glass, a clock ticking",
            Key = "G minor", Tonic = 55, Scale = Minor, Tempo = 90f, Bars = 8, Seed = 101, LeadOctave = 12,
            Chords = [0, 3, 5, 4],
            Rhythms = ["x . x . x x x . x . . . x . x .", "x . x x x . x . x . x . x . . .", "x . x . x . . . x . . . . . . ."],
            Bass = "R - . . F - . . O - . . F - . .", Accompaniment = Accompaniment.FastArpeggio,
            Lead = Harpsichord, BassVoice = PluckBass, Harmony = BellArp,
            Drums = [(Woodblock, "x . . . x . . . x . . . x . . ."), (SoftKick, "x . . . . . . . . . . . . . . ."), (Shaker, ". . . . . . . . x . . . . . . .")],
        },
        new Tune
        {
            Name = "bgm_herbalists_grove", Mood = "a light jig among herbs and sunlight",
            Key = "F major", Tonic = 65, Scale = Major, Tempo = 100f, BeatsPerBar = 2, StepsPerBeat = 6, Bars = 16, Seed = 109,
            Chords = [0, 3, 0, 4], BridgeChords = [5, 3, 4, 4],
            Rhythms = ["x - x - x - x - - - x -", "x - x - x - x - x - x -", "x - x - x - x - - - - -"],
            Bass = "R - - - - - F - - - - -", Accompaniment = Accompaniment.Arpeggio,
            Lead = Flute, BassVoice = RoundBass, Harmony = PluckChord,
            Drums = [(SoftKick, "x . . . . . x . . . . ."), (Shaker, "x . x . x . x . x . x ."), (HandDrum, ". . . . . . x . . . . .")],
        },
        new Tune
        {
            Name = "bgm_proving_grounds", Mood = "sparring in the training yard, upbeat and driven",
            Key = "A minor", Tonic = 57, Scale = Minor, Tempo = 128f, Bars = 16, Seed = 113, LeadOctave = 12,
            Chords = [0, 5, 2, 6], BridgeChords = [3, 5, 6, 6],
            Rhythms = ["x - x . x - x . x - x - x - x -", "x . x . x - x - x - - - x . x .", "x - x - x - - - x - - - . . . ."],
            Bass = "R . R . R . R . R . R . R . R .", Accompaniment = Accompaniment.Arpeggio,
            Lead = Pulse, BassVoice = DriveBass, Harmony = SquareArp,
            Drums = [(Kick, "x . . . . . x . x . . . . . . ."), (Snare, ". . . . x . . . . . . . x . . ."), (Hat, "x . x . x . x . x . x . x . x .")],
        },
        new Tune
        {
            Name = "bgm_saltmarsh_docks", Mood = "a sea shanty on creaking docks",
            Key = "C major", Tonic = 60, Scale = Major, Tempo = 112f, BeatsPerBar = 2, StepsPerBeat = 6, Bars = 16, Seed = 127,
            Chords = [0, 0, 4, 4], BridgeChords = [3, 0, 4, 0],
            Rhythms = ["x - - x - x x - - x - -", "x - x x - x x - x x - -", "x - - x - x x - - - - -"],
            Bass = "R - - . . . F - - . . .", Accompaniment = Accompaniment.Offbeat,
            Lead = Accordion, BassVoice = PluckBass, Harmony = PluckChord,
            Drums = [(Kick, "x . . . . . x . . . . ."), (Clap, ". . . x . . . . . x . ."), (Shaker, "x . x . x . x . x . x .")],
        },
        new Tune
        {
            Name = "bgm_sky_citadel", Mood = "soaring over towers above the clouds",
            Key = "E major", Tonic = 64, Scale = Major, Tempo = 116f, Bars = 16, Seed = 131,
            Chords = [0, 2, 3, 4], BridgeChords = [5, 3, 0, 4],
            Rhythms = ["x - - - x - x - x - - - x - - -", "x - x - x - - - x - x - x - - -", "x - - - x - - - x - - - - - - -"],
            Bass = "R - - - - - - . R - - - F - - .", Accompaniment = Accompaniment.Pad,
            Lead = Airy, BassVoice = RoundBass, Harmony = SawPad,
            Drums = [(Kick, "x . . . . . . . x . x . . . . ."), (Snare, ". . . . x . . . . . . . x . . ."), (Hat with { Volume = 0.12f }, "x . x . x . x . x . x . x . x .")],
        },
        new Tune
        {
            Name = GameSounds.MenuMusic, Mood = "a warm welcome at the dojo gate",
            Key = "Ab major", Tonic = 56, Scale = Major, Tempo = 98f, Bars = 8, Seed = 137, LeadOctave = 12,
            Chords = [3, 4, 0, 5],
            Rhythms = ["x - - x - - x - x - - - x - - -", "x - x - x - - x - - x - x - - -", "x - - - x - - - x - - - - - - -"],
            Bass = "R - - - . . F - R - - - . . O -", Accompaniment = Accompaniment.Arpeggio,
            Lead = SoftSquare, BassVoice = RoundBass, Harmony = BellArp,
            Drums = [(SoftKick, "x . . . . . . . x . . . . . . ."), (Clap with { Volume = 0.25f }, ". . . . x . . . . . . . x . . ."), (Shaker, "x x x x x x x x x x x x x x x x")],
        },
        new Tune
        {
            Name = GameSounds.TitleMusic, Mood = "the legend of Quelbran, grand and dark",
            Key = "F minor", Tonic = 53, Scale = Minor, Tempo = 88f, Bars = 8, Seed = 149, LeadOctave = 12, Crash = true,
            Chords = [0, 6, 5, 4],
            Rhythms = ["x - - - x - x - x - - - - - x -", "x - - x x - x - x - - - x - - -", "x - - - x - - - x - - - - - - -"],
            Bass = "R - - - - - - - R - - - O - - -", Accompaniment = Accompaniment.Pad,
            Lead = Brass, BassVoice = DroneBass, Harmony = SawPad,
            Drums = [(Taiko, "x - - - . . . . x . . x . . . ."), (Tom, ". . . . . . . . . . . . x . x x")],
        },
    ];
}
