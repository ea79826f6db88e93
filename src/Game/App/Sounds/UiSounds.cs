/*
 * Supplies the recipes for interface, pickup and battle-announcement sounds as pairs of a name and
 * a function that renders the clip. Recipes only hands out the pairs; a clip is synthesised when
 * its function is called. Each function creates its own Synth of a set length, layers notes and
 * SoundKit effects at times counted from its start, and passes it to Finish with the name and a
 * loudness level. The name appears both in the pair and in Finish, so change the two together. The
 * static voices are shared, and variants are made with a with expression, which leaves the shared
 * one as it was.
 */
using Engine.Audio;
using static Game.App.Sounds.SoundKit;

namespace Game.App.Sounds;

/// <summary>Drop items, menus and dialogs, the battle's opening and its end jingles.</summary>
internal static class UiSounds
{
    /// <summary>
    /// The bright voice of the coin, purchase, upgrade, claim and victory sounds; a change here is
    /// heard in all of them.
    /// </summary>
    private static readonly Instrument Lead = Swell(Waveform.Square, 0.005f, 0.08f, 0.8f, lowPass: 5000f, duty: 0.25f);
    /// <summary>
    /// Plays only chords, in GetReady, Fight and JingleWin, where the 2400 Hz cutoff keeps stacked
    /// saws from turning harsh.
    /// </summary>
    private static readonly Instrument Brass = Swell(Waveform.Saw, 0.02f, 0.15f, 0.8f, lowPass: 2400f);
    /// <summary>
    /// Used only for the bass line of JingleWin.
    /// </summary>
    private static readonly Instrument Bass = Swell(Waveform.Triangle, 0.01f, 0.1f);

    /// <summary>
    /// An iterator: its body runs as the caller enumerates, one pair at a time. The lambdas are
    /// static, so they capture nothing and can be called in any order.
    /// </summary>
    public static IEnumerable<(string Name, Func<AudioClip> Render)> Recipes()
    {
        yield return (GameSounds.ItemDrop, static () =>
        {
            var s = new Synth(0.3f);
            // The thud is the landing; the two faint pings after it, at 0.01 and 0.09 s, suggest a
            // small bounce.
            Thud(s, 0f, 300f, 0.06f, 0.8f);
            s.Note(Struck(Waveform.Sine, 0.05f), 0.01f, 1200f, 0.05f, 0.3f);
            s.Note(Struck(Waveform.Sine, 0.04f), 0.09f, 1500f, 0.04f, 0.2f);
            return Finish(s, GameSounds.ItemDrop, Quiet);
        });
        yield return (GameSounds.PickupCoin, static () =>
        {
            // The classic two-note coin.
            var s = new Synth(0.45f);
            s.Note(Lead, 0f, "B5", 0.07f);
            // Starts at 0.07 s, just as B5 ends. The replaced envelope has a sustain level of 0,
            // so this note rings away where Lead would hold.
            s.Note(Lead with { Envelope = new Envelope(0.002f, 0.3f, 0f, 0.02f) }, 0.07f, "E6", 0.3f);
            return Finish(s, GameSounds.PickupCoin, Soft);
        });
        yield return (GameSounds.PickupDiamond, static () =>
        {
            // A glittering climb with tiny sparks.
            var s = new Synth(0.9f);
            // The offsets are roots, fifths and octaves with no third, so the climb sounds neither
            // major nor minor.
            Shimmer(s, 0f, 1319f, [0, 7, 12, 19, 24], 0.045f, 0.45f, 0.9f);
            Crackle(s, 0.05f, 0.4f, 25f, 0.25f, 137);
            return Finish(s, GameSounds.PickupDiamond, Soft);
        });
        yield return (GameSounds.PickupRuby, static () =>
        {
            // Warmer and lower than the diamond: a minor arpeggio on a mellow voice.
            var s = new Synth(0.8f);
            ReadOnlySpan<string> notes = ["A5", "C6", "E6", "A6"];
            // Notes start 0.055 s apart but last 0.35 s, so they pile up into a chord. The chime
            // at 0.22 s takes the next slot (4 * 0.055) and repeats the top note, as 1760 Hz is
            // A6.
            for (var i = 0; i < notes.Length; i++)
                s.Note(Struck(Waveform.Triangle, 0.35f), i * 0.055f, notes[i], 0.35f, 0.8f);
            Chime(s, 0.22f, 1760f, 0.4f, 0.4f);
            return Finish(s, GameSounds.PickupRuby, Soft);
        });
        yield return (GameSounds.PickupEquipment, static () =>
        {
            // Gear clanking into the pack and a strummed chord.
            var s = new Synth(0.9f);
            Clang(s, 0f, 700f, 0.25f, 0.7f);
            ReadOnlySpan<string> strum = ["G4", "B4", "D5", "G5"];
            // Strings start at 0.08, 0.11, 0.14 and 0.17 s, after the clang's onset. Pluck is
            // given a frequency, so the note names are converted first.
            for (var i = 0; i < strum.Length; i++)
                Pluck(s, 0.08f + i * 0.03f, Synth.Frequency(strum[i]), 0.5f, 0.6f);
            return Finish(s, GameSounds.PickupEquipment, Soft);
        });
        yield return (GameSounds.PickupConsumable, static () =>
        {
            // Bubbly pops and a glass clink.
            var s = new Synth(0.6f);
            // Pops at 400, 550 and 700 Hz, each bending upward. The last ends at 0.14 + 0.08 =
            // 0.22 s, exactly when the clink begins.
            for (var i = 0; i < 3; i++)
                s.Note(Struck(Waveform.Sine, 0.08f, sweep: 14f), i * 0.07f, 400f + 150f * i, 0.08f, 0.8f);
            Chime(s, 0.22f, 2637f, 0.3f, 0.5f);
            return Finish(s, GameSounds.PickupConsumable, Soft);
        });
        yield return (GameSounds.BuffDrop, static () =>
        {
            // A soft rising shimmer: something magical has appeared.
            var s = new Synth(0.7f);
            s.Note(Struck(Waveform.Sine, 0.3f, sweep: 6f), 0f, 660f, 0.3f, 0.5f);
            Shimmer(s, 0.05f, 1047f, [0, 4, 7, 12], 0.05f, 0.4f, 0.6f);
            return Finish(s, GameSounds.BuffDrop, Quiet);
        });

        yield return (GameSounds.Click, static () =>
        {
            var s = new Synth(0.08f);
            s.Note(Struck(Waveform.Square, 0.03f, lowPass: 4000f, duty: 0.3f), 0f, 1200f, 0.03f, 0.6f);
            // A 0.01 s burst of noise over the tone sharpens its onset, so the click stays crisp
            // at a quiet level.
            s.Note(Hiss(0.0005f, 0.01f, 0f, 3000f), 0f, 10000f, 0.01f, 0.4f);
            return Finish(s, GameSounds.Click, Quiet);
        });
        yield return (GameSounds.Toggle, static () =>
        {
            // A two-part latch: a low knock, then a higher snap.
            var s = new Synth(0.14f);
            s.Note(Struck(Waveform.Triangle, 0.03f), 0f, 600f, 0.03f, 0.8f);
            // The snap and the noise burst share the start time 0.045 s; move them together or the
            // latch falls apart into three sounds.
            s.Note(Struck(Waveform.Square, 0.03f, lowPass: 5000f, duty: 0.25f), 0.045f, 1500f, 0.03f, 0.5f);
            s.Note(Hiss(0.0005f, 0.01f, 0f, 3000f), 0.045f, 10000f, 0.01f, 0.3f);
            return Finish(s, GameSounds.Toggle, Quiet);
        });
        yield return (GameSounds.PopupIn, static () =>
        {
            var s = new Synth(0.2f);
            // PopupOut mirrors this note: it starts an octave higher, at 960 Hz, with the opposite
            // sweep. Change both to keep them a pair.
            s.Note(Swell(Waveform.Sine, 0.02f, 0.06f, sweep: 12f), 0f, 480f, 0.1f, 0.8f);
            s.Note(Struck(Waveform.Sine, 0.05f), 0.1f, 1440f, 0.05f, 0.3f);
            return Finish(s, GameSounds.PopupIn, Quiet);
        });
        yield return (GameSounds.PopupOut, static () =>
        {
            var s = new Synth(0.2f);
            s.Note(Swell(Waveform.Sine, 0.01f, 0.06f, sweep: -12f), 0f, 960f, 0.1f, 0.8f);
            return Finish(s, GameSounds.PopupOut, Quiet);
        });
        yield return (GameSounds.Buy, static () =>
        {
            // A drawer and a bell: ka-ching.
            var s = new Synth(0.7f);
            Thud(s, 0f, 220f, 0.06f, 0.6f);
            s.Note(Lead, 0.05f, "C6", 0.05f, 0.6f);
            // Starts together with the clang at 0.1 s, so the two are heard as one bell.
            s.Note(Lead with { Envelope = new Envelope(0.002f, 0.25f, 0f, 0.02f) }, 0.1f, "G6", 0.25f, 0.6f);
            Clang(s, 0.1f, 2500f, 0.35f, 0.5f);
            return Finish(s, GameSounds.Buy, Soft);
        });
        yield return (GameSounds.UpgradeSuccess, static () =>
        {
            var s = new Synth(1.1f);
            ReadOnlySpan<string> notes = ["C5", "E5", "G5", "C6"];
            // The first three notes last 0.07 s of their 0.08 s slot, and the last is held for
            // 0.35 s. The shimmer enters at 0.32 s, the slot after the last, on that same C6 (1047
            // Hz).
            for (var i = 0; i < notes.Length; i++)
                s.Note(Lead, i * 0.08f, notes[i], i == notes.Length - 1 ? 0.35f : 0.07f, 0.7f);
            Shimmer(s, 0.32f, 1047f, [0, 7, 12, 19], 0.05f, 0.6f, 0.5f);
            return Finish(s, GameSounds.UpgradeSuccess, Soft);
        });
        yield return (GameSounds.UpgradeFail, static () =>
        {
            var s = new Synth(0.6f);
            var buzz = Swell(Waveform.Square, 0.005f, 0.06f, lowPass: 1500f, duty: 0.5f);
            s.Note(buzz, 0f, "E3", 0.14f, 0.7f);
            s.Note(buzz, 0.18f, "C3", 0.3f, 0.7f);
            // C# against C, about 139 and 131 Hz, makes a rough beating that marks failure. Its
            // lower volume of 0.3 leaves C as the main pitch.
            s.Note(buzz with { Wave = Waveform.Saw }, 0.18f, "C#3", 0.3f, 0.3f);
            return Finish(s, GameSounds.UpgradeFail, Soft);
        });
        yield return (GameSounds.Notice, static () =>
        {
            var s = new Synth(0.7f);
            Chime(s, 0f, 784f, 0.4f, 0.7f);
            // C6, a fourth above the first chime's G5, enters while that one still rings.
            Chime(s, 0.12f, 1047f, 0.5f, 0.7f);
            return Finish(s, GameSounds.Notice, Quiet);
        });
        yield return (GameSounds.Claim, static () =>
        {
            var s = new Synth(1f);
            Stab(s, 0f, 1047f, [0, 4, 7], Struck(Waveform.Triangle, 0.6f), 0.6f, 1f);
            Shimmer(s, 0.05f, 2093f, [0, 4, 7, 12], 0.05f, 0.4f, 0.5f);
            // Repeats the coin's B5 to E6 motif at reduced volume, tying a claim to the pickup
            // sound.
            s.Note(Lead, 0f, "B5", 0.06f, 0.4f);
            s.Note(Lead, 0.06f, "E6", 0.2f, 0.4f);
            return Finish(s, GameSounds.Claim, Soft);
        });
        yield return (GameSounds.CountdownTick, static () =>
        {
            // A woodblock.
            var s = new Synth(0.12f);
            s.Note(Struck(Waveform.Sine, 0.05f), 0f, 1000f, 0.05f, 1f);
            // An overtone at 2.6 times the main pitch, not a whole multiple, so the tick sounds
            // like wood and not like a musical note.
            s.Note(Struck(Waveform.Sine, 0.015f), 0f, 2600f, 0.015f, 0.5f);
            return Finish(s, GameSounds.CountdownTick, Quiet);
        });
        yield return (GameSounds.GetReady, static () =>
        {
            // A drum roll rising to a ready chord.
            var s = new Synth(1.5f);
            var gap = 0.09f;
            // Hits fall at 0, 0.09, 0.171 s and so on, each gap a tenth shorter, while volume
            // climbs from 0.3 towards 0.9. The 0.035 s floor matters: without it the gaps would
            // add up to 0.09 / 0.1 = 0.9 s, so t would only creep towards the limit with ever
            // denser hits.
            for (var t = 0f; t < 0.9f; t += gap, gap = Math.Max(0.035f, gap * 0.9f))
                s.Note(Hiss(0.001f, 0.08f, 5000f, 700f, seed: 139), t, 6000f, 0.08f, 0.3f + 0.6f * t / 0.9f);
            Rise(s, 0f, 0.9f, 196f, 7f, Waveform.Saw, 0.4f, 1500f);
            // Lands at 0.9 s, where both the roll and the rise end; change the three together.
            Stab(s, 0.9f, 392f, [0, 4, 7, 12], Brass, 0.4f, 0.8f);
            return Finish(s, GameSounds.GetReady, Normal);
        });
        yield return (GameSounds.Fight, static () =>
        {
            // A gong and a brass hit.
            var s = new Synth(1.6f);
            // Root, fifth and octaves on a low C. The longer envelope lets the hit ring on beneath
            // the gong, and all four layers start at 0 to strike as one.
            Stab(s, 0f, 131f, [0, 7, 12, 19], Brass with { Envelope = new Envelope(0.01f, 0.5f, 0.3f, 0.5f) }, 0.5f, 1f);
            Boom(s, 0f, 0.9f, 0.8f);
            Clang(s, 0f, 260f, 1.3f, 0.6f);
            s.Note(Hiss(0.002f, 0.8f, 9000f, 2000f, seed: 149), 0f, 11000f, 0.8f, 0.5f);
            return Finish(s, GameSounds.Fight, Loud);
        });

        yield return (GameSounds.JingleWin, static () =>
        {
            // A fanfare: a triplet pickup into a held high C over the full chord, with a crash.
            var s = new Synth(3f);
            const float beat = 0.42f;
            ReadOnlySpan<string> pickup = ["G4", "C5", "E5"];
            // Three notes share the first beat: 0.14 s apart and 0.126 s long, so a small gap
            // separates them.
            for (var i = 0; i < pickup.Length; i++)
                s.Note(Lead, i * beat / 3f, pickup[i], beat / 3f * 0.9f, 0.8f);
            s.Note(Lead, beat, "G5", beat * 0.9f, 0.8f);
            s.Note(Lead, beat * 2f, "E5", beat * 0.45f, 0.7f);
            s.Note(Lead, beat * 2.5f, "G5", beat * 0.45f, 0.7f);
            // Begins at 1.26 s, is held for 1.05 s and fades over 0.6 s, ending near 2.91 s. That
            // nearly fills the 3 s Synth, so a slower beat needs a longer one.
            s.Note(Lead with { Envelope = new Envelope(0.01f, 0.3f, 0.6f, 0.6f) }, beat * 3f, "C6", beat * 2.5f, 0.9f);
            Stab(s, beat * 3f, 262f, [0, 4, 7, 12], Brass, beat * 2.5f, 0.9f);
            s.Note(Bass, 0f, "C3", beat * 0.9f, 0.8f);
            s.Note(Bass, beat, "G2", beat * 0.9f, 0.8f);
            s.Note(Bass, beat * 2f, "G2", beat * 0.9f, 0.8f);
            s.Note(Bass, beat * 3f, "C3", beat * 2.5f, 0.9f);
            // Six hits 0.07 s apart fill the third beat, rising in volume from 0.3 to 0.8. The
            // last ends at 1.24 s, just before the final chord.
            for (var i = 0; i < 6; i++)
                s.Note(Hiss(0.001f, 0.05f, 5000f, 800f, seed: 151), beat * 2f + i * beat / 6f, 6000f, 0.05f, 0.3f + 0.1f * i);
            s.Note(Hiss(0.002f, 1.4f, 9000f, 2500f, seed: 157), beat * 3f, 11000f, 1.4f, 0.5f);
            Boom(s, beat * 3f, 0.6f, 0.5f);
            return Finish(s, GameSounds.JingleWin, Normal);
        });
        yield return (GameSounds.JingleLoss, static () =>
        {
            // A slow fall into a low minor chord.
            var s = new Synth(3.2f);
            var soft = Swell(Waveform.Triangle, 0.03f, 0.4f);
            ReadOnlySpan<string> fall = ["E5", "D5", "C5", "B4"];
            // Four notes in 0.4 s slots end at 1.56 s, and the chord follows at 1.6 s, the fifth
            // slot. Adding a note means moving the chord and both notes after it.
            for (var i = 0; i < fall.Length; i++)
                s.Note(soft, i * 0.4f, fall[i], 0.36f, 0.8f);
            // Offsets 0, 3, 7 and 12 over 110 Hz form A minor. The A4 and A1 below start with it
            // and widen the chord by octaves above and below.
            Stab(s, 1.6f, 110f, [0, 3, 7, 12], Swell(Waveform.Saw, 0.2f, 1.2f, lowPass: 900f), 0.6f, 0.9f);
            s.Note(soft, 1.6f, "A4", 0.6f, 0.6f);
            s.Note(Struck(Waveform.Sine, 1.2f), 1.6f, "A1", 1.2f, 0.7f);
            return Finish(s, GameSounds.JingleLoss, Soft);
        });
    }
}
