/*
 * Supplies pairs of a sound's name and a function that synthesizes it on demand. Each function
 * creates its own Synth, layers notes and SoundKit strokes on it at chosen start times, and hands
 * it to Finish with the name and a loudness level. Enumerating Recipes therefore renders nothing;
 * it lists the shared fighter sounds, then passes on those of BuffRecipes. GameSounds renders the
 * sound book's effects in parallel, so a recipe must keep its state local and its random seeds
 * fixed.
 */
using Engine.Audio;
using static Game.App.Sounds.SoundKit;

namespace Game.App.Sounds;

/// <summary>The sounds every fighter shares (actions, hits, death) and the buffs' own.</summary>
internal static class FighterSounds
{
    public static IEnumerable<(string Name, Func<AudioClip> Render)> Recipes()
    {
        // The name is given twice, here as the key and again to Finish, because clips are later
        // registered without their key; the two must match. The static lambda cannot capture
        // anything, which keeps recipes independent.
        yield return (GameSounds.Block, static () =>
        {
            var s = new Synth(0.5f);
            Clang(s, 0f, 1800f, 0.25f, 0.9f);
            Thud(s, 0f, 260f, 0.08f, 0.8f);
            Crack(s, 0f, 0.8f);
            return Finish(s, GameSounds.Block, Normal);
        });
        yield return (GameSounds.Blink, static () =>
        {
            var s = new Synth(0.45f);
            // Two sweeps an octave apart last 0.12, and the chime enters at exactly that moment to
            // mark the arrival. Change the sweep's length and the chime's start together.
            s.Note(Swell(Waveform.Sine, 0.12f, 0.04f, sweep: 24f), 0f, 500f, 0.12f, 0.8f);
            s.Note(Swell(Waveform.Square, 0.12f, 0.04f, sweep: 24f, lowPass: 3000f, duty: 0.2f), 0f, 1000f, 0.12f, 0.25f);
            Chime(s, 0.12f, 2400f, 0.25f, 0.4f);
            s.Note(Hiss(0.08f, 0.06f, 8000f, 3000f, 12f), 0f, 9000f, 0.14f, 0.4f);
            return Finish(s, GameSounds.Blink, Soft);
        });
        yield return (GameSounds.Charge, static () =>
        {
            // Held while charging (and faded out when it stops): a long gathering rise.
            var s = new Synth(1.8f);
            // The layers share one end: the rises and the hiss run from 0 to 1.7, and the crackle
            // from 0.2 for 1.5, so the build-up peaks together just inside the 1.8 of the synth.
            Rise(s, 0f, 1.7f, 110f, 12f, Waveform.Saw, 0.6f, 1200f);
            Rise(s, 0f, 1.7f, 220f, 12f, Waveform.Square, 0.2f, 1500f, 0.3f);
            s.Note(Hiss(1.5f, 0.2f, 3000f, 400f, 8f, 103), 0f, 4000f, 1.7f, 0.5f);
            Crackle(s, 0.2f, 1.5f, 30f, 0.5f, 107, rising: true);
            return Finish(s, GameSounds.Charge, Soft);
        });
        yield return (GameSounds.Dash, static () =>
        {
            var s = new Synth(0.5f);
            Swish(s, 0f, 0.35f, 1f, brightness: 0.7f);
            s.Note(Hiss(0.02f, 0.12f, 400f, 60f, seed: 109), 0f, 800f, 0.14f, 0.6f);
            return Finish(s, GameSounds.Dash, Soft);
        });
        yield return (GameSounds.Dodge, static () =>
        {
            var s = new Synth(0.35f);
            Swish(s, 0f, 0.13f, 1f, brightness: 1.3f, rising: false);
            // Starts at 0.09, before the first swish's 0.13 is over, so the two overlap as one
            // movement. Half the volume and a separate seed keep it from sounding like a plain
            // repeat.
            Swish(s, 0.09f, 0.12f, 0.5f, brightness: 1.1f, seed: 113);
            return Finish(s, GameSounds.Dodge, Soft);
        });
        yield return (GameSounds.Die, static () =>
        {
            var s = new Synth(1.2f);
            // The two falling notes, an octave apart, last 0.5; the thud lands at that point and
            // the dusty hiss follows at 0.52. A longer fall means moving both.
            s.Note(Swell(Waveform.Triangle, 0.02f, 0.2f, sweep: -19f), 0f, 440f, 0.5f, 0.6f);
            s.Note(Swell(Waveform.Square, 0.02f, 0.2f, sweep: -19f, lowPass: 1200f, duty: 0.3f), 0f, 220f, 0.5f, 0.3f);
            Thud(s, 0.5f, 85f, 0.3f, 1f);
            s.Note(Hiss(0.01f, 0.4f, 900f, 80f, seed: 127), 0.52f, 1200f, 0.41f, 0.4f);
            return Finish(s, GameSounds.Die, Normal);
        });
        yield return (GameSounds.Guard, static () =>
        {
            var s = new Synth(1f);
            Clang(s, 0f, 700f, 0.3f, 0.5f);
            // The hum outlasts the opening clang and fills 0.9 of the synth's 1.0, leaving a
            // little room for its tail.
            Hum(s, 0f, 0.9f, 147f, 0.6f);
            return Finish(s, GameSounds.Guard, Soft);
        });
        yield return (GameSounds.Jump, static () =>
        {
            var s = new Synth(0.3f);
            s.Note(Swell(Waveform.Square, 0.005f, 0.05f, sweep: 12f, lowPass: 2500f, duty: 0.25f), 0f, 300f, 0.1f, 0.45f);
            Swish(s, 0f, 0.16f, 0.8f, brightness: 0.8f);
            return Finish(s, GameSounds.Jump, Soft);
        });
        yield return (GameSounds.Revive, static () =>
        {
            var s = new Synth(2f);
            Rise(s, 0f, 1f, 262f, 12f, Waveform.Triangle, 0.5f, 2500f);
            // The offsets climb a major chord over two octaves. The top one, 24 semitones above
            // 523, is about 2092, which the closing chime picks up at 2093.
            Shimmer(s, 0.2f, 523f, [0, 4, 7, 12, 16, 19, 24], 0.09f, 0.8f, 0.8f);
            Chime(s, 0.85f, 2093f, 1f, 0.6f);
            return Finish(s, GameSounds.Revive, Normal);
        });
        yield return (GameSounds.Hit, static () =>
        {
            // The three hit sounds form a ladder: length grows from 0.35 to 0.6 to 1.1, the main
            // thud drops from 160 to 140 to 110, and layers are added. Keep that order when tuning
            // one, or the stronger blow may stop sounding stronger.
            var s = new Synth(0.35f);
            Thud(s, 0f, 160f, 0.12f, 1f);
            Slap(s, 0f, 0.8f);
            Crack(s, 0f, 0.6f);
            return Finish(s, GameSounds.Hit, Normal);
        });
        yield return (GameSounds.HitCritical, static () =>
        {
            var s = new Synth(0.6f);
            Thud(s, 0f, 140f, 0.18f, 1f);
            Crack(s, 0f, 1f, 0.03f);
            Clang(s, 0f, 1600f, 0.3f, 0.5f);
            Slap(s, 0.01f, 0.8f);
            return Finish(s, GameSounds.HitCritical, Loud);
        });
        yield return (GameSounds.HitSuperCritical, static () =>
        {
            var s = new Synth(1.1f);
            Boom(s, 0f, 0.8f, 1f);
            Thud(s, 0f, 110f, 0.25f, 1f);
            Crack(s, 0f, 1f, 0.05f);
            Clang(s, 0f, 900f, 0.6f, 0.6f);
            // A second, weaker thud shortly after the first gives the blow an aftershock.
            Thud(s, 0.08f, 150f, 0.15f, 0.7f);
            Zap(s, 0.02f, 1400f, 0.3f, 0.35f, -24f);
            return Finish(s, GameSounds.HitSuperCritical, Loud);
        });
        yield return (GameSounds.DeathPush, static () =>
        {
            var s = new Synth(0.9f);
            Swish(s, 0f, 0.5f, 1f, brightness: 0.5f);
            // Thud and boom share the start 0.35, inside the swish's 0.5, so the impact cuts into
            // the flight rather than following a gap.
            Thud(s, 0.35f, 80f, 0.3f, 1f);
            Boom(s, 0.35f, 0.4f, 0.4f);
            return Finish(s, GameSounds.DeathPush, Normal);
        });

        // An iterator cannot yield a whole sequence at once, so the buff recipes are passed on one
        // by one.
        foreach (var recipe in BuffRecipes())
            yield return recipe;
    }

    // One chime-led sound per buff, each coloured by what the buff does.
    private static IEnumerable<(string Name, Func<AudioClip> Render)> BuffRecipes()
    {
        // Buff names are literals without a constant in GameSounds, so renaming one means changing
        // the key, the Finish call and whatever data refers to it.
        yield return ("sfx_buff_aegis_ward", static () =>
        {
            // A crystal ward closing round the fighter.
            var s = new Synth(1.6f);
            // Only fifths and octaves, with no third, so the ward sounds neither major nor minor.
            Shimmer(s, 0f, 1047f, [0, 7, 12, 19, 24], 0.05f, 0.8f, 0.8f);
            Clang(s, 0.25f, 1400f, 0.8f, 0.4f);
            s.Note(Swell(Waveform.Sine, 0.3f, 0.6f, sweep: 5f), 0f, 523f, 0.3f, 0.3f);
            return Finish(s, "sfx_buff_aegis_ward", Normal);
        });
        yield return ("sfx_buff_battle_trance", static () =>
        {
            // Drums and a swelling power chord.
            var s = new Synth(1.5f);
            Thud(s, 0f, 100f, 0.2f, 0.9f);
            Thud(s, 0.18f, 100f, 0.2f, 0.9f);
            Rise(s, 0.1f, 0.8f, 147f, 12f, Waveform.Saw, 0.5f, 1800f);
            // Root, fifth and octave on 294, twice the rise's 147. It strikes at 0.4 while the
            // rise is still swelling, and the shimmer joins at the same instant two octaves
            // higher.
            Stab(s, 0.4f, 294f, [0, 7, 12], Swell(Waveform.Saw, 0.01f, 0.5f, lowPass: 2200f), 0.3f, 0.6f);
            Shimmer(s, 0.4f, 1175f, [0, 7, 12], 0.06f, 0.6f, 0.5f);
            return Finish(s, "sfx_buff_battle_trance", Normal);
        });
        yield return ("sfx_buff_gale_step", static () =>
        {
            // A gust and quick airy chimes.
            var s = new Synth(1.2f);
            Swish(s, 0f, 0.6f, 1f, brightness: 0.9f);
            // The offsets follow a major pentatonic scale, which has no semitone steps to clash
            // when the quick notes overlap.
            Shimmer(s, 0.1f, 1397f, [0, 2, 4, 7, 9, 12, 14], 0.04f, 0.4f, 0.6f);
            return Finish(s, "sfx_buff_gale_step", Normal);
        });
        yield return ("sfx_buff_hawk_focus", static () =>
        {
            // A hawk's cry, then one sharp, focused ping.
            var s = new Synth(1.3f);
            s.Note(Swell(Waveform.Sine, 0.05f, 0.2f, sweep: -7f), 0f, 2400f, 0.3f, 0.5f);
            // Tuned 10 Hz above the sine, so the two layers beat against each other and roughen
            // the cry.
            s.Note(Swell(Waveform.Triangle, 0.05f, 0.2f, sweep: -7f, lowPass: 5000f), 0f, 2410f, 0.3f, 0.3f);
            Chime(s, 0.4f, 1760f, 0.8f, 0.9f);
            // A fifth above the main ping, shorter and quieter, so it colours the attack without
            // reading as a second note.
            Chime(s, 0.4f, 2637f, 0.5f, 0.3f);
            return Finish(s, "sfx_buff_hawk_focus", Normal);
        });
        yield return ("sfx_buff_lifeblood_surge", static () =>
        {
            // Two heartbeats and a warm rising chord.
            var s = new Synth(1.5f);
            Thud(s, 0f, 70f, 0.15f, 1f);
            // Slightly lower and softer than the first thud, which makes the pair read as one
            // heartbeat.
            Thud(s, 0.17f, 65f, 0.18f, 0.8f);
            Rise(s, 0.3f, 0.7f, 220f, 7f, Waveform.Triangle, 0.5f);
            Shimmer(s, 0.5f, 880f, [0, 3, 7, 12], 0.07f, 0.6f, 0.6f);
            return Finish(s, "sfx_buff_lifeblood_surge", Normal);
        });
        yield return ("sfx_buff_mountain_stance", static () =>
        {
            // A deep gong over rumbling stone.
            var s = new Synth(1.8f);
            Boom(s, 0f, 1f, 0.8f);
            Clang(s, 0f, 196f, 1.4f, 0.8f);
            // Two octaves above the clang's 196, so it adds brightness without a new harmony.
            Chime(s, 0.1f, 784f, 1f, 0.3f);
            return Finish(s, "sfx_buff_mountain_stance", Normal);
        });
        yield return ("sfx_buff_tiger_spirit", static () =>
        {
            // A growl rising to a roar, crowned by a chime.
            var s = new Synth(1.4f);
            Growl(s, 0f, 0.7f, 110f, 1f);
            // A fifth above the growl's 110, entering at 0.2 while the growl still runs, so one
            // grows out of the other.
            s.Note(Swell(Waveform.Saw, 0.3f, 0.3f, sweep: 5f, lowPass: 1800f), 0.2f, 165f, 0.3f, 0.5f);
            Shimmer(s, 0.55f, 988f, [0, 4, 7, 12], 0.06f, 0.6f, 0.6f);
            return Finish(s, "sfx_buff_tiger_spirit", Normal);
        });
        yield return ("sfx_buff_verdant_mend", static () =>
        {
            // Soft bubbles and a gentle climbing chime.
            var s = new Synth(1.5f);
            // Created inside the recipe with a fixed seed, so the six bubbles get the same
            // pitches, between 500 and 1000, on every render and no dice are shared between
            // threads. They start 0.07 apart, from 0 to 0.35, and the chime enters among them at
            // 0.2.
            var dice = new Dice(131);
            for (var i = 0; i < 6; i++)
                s.Note(Struck(Waveform.Sine, 0.07f, sweep: 12f), i * 0.07f, 500f + 500f * dice.Next(), 0.07f, 0.4f);
            Shimmer(s, 0.2f, 784f, [0, 4, 7, 12, 16], 0.1f, 0.8f, 0.7f);
            return Finish(s, "sfx_buff_verdant_mend", Soft);
        });
    }
}
