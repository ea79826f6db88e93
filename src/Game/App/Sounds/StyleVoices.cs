/*
 * Defines the sound of each fighting style as a home pitch, a tone and four layer functions:
 * swing, impact, texture and shot. StyleSounds.Render asks for a voice and calls its layers with a
 * start time, a length and a velocity, and each layer writes notes into the given Synth through
 * SoundKit blocks. Pitches inside the layers are fixed numbers, so changing a voice's Root moves
 * only the chimes, rises and chords that Render builds on it. Random layers use constant seeds,
 * which keeps every render of a sound identical.
 */
using Engine.Audio;
using Game.Fighter.Art;
using static Game.App.Sounds.SoundKit;

namespace Game.App.Sounds;

/// <summary>The voice of each fighting style (see <see cref="StyleVoice"/>).</summary>
internal static class StyleVoices
{
    /// <summary>
    /// Builds a new voice on each call. The layers are static lambdas, so they can use only their
    /// arguments and constants. SoundBook walks every FightingStyle value, so a new style needs an
    /// arm here or its sounds throw when rendered.
    /// </summary>
    public static StyleVoice Of(FightingStyle style) => style switch
    {
        // Steel: a bright swish, a ringing clang, the scrape of a drawn edge.
        FightingStyle.Blade => new StyleVoice(587f, Waveform.Triangle, 0f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len, v, brightness: 1.5f);
                // Held for exactly its attack, then released over the other half, so the tone
                // spans len without a plateau: at 0.16 s it rises for 0.08 and falls for 0.08.
                // Many layers below use this pattern.
                s.Note(Swell(Waveform.Sine, len * 0.5f, len * 0.5f, sweep: -3f), at, 2600f, len * 0.5f, v * 0.12f);
            },
            Impact: static (s, at, len, v) =>
            {
                // The fixed 0.2 s keeps short hits ringing: a length of 0.4 rings for 0.4 s, and
                // 0.8 for 0.6 s.
                Clang(s, at, 1250f, 0.2f + len * 0.5f, v);
                Slap(s, at, v * 0.5f);
            },
            Texture: static (s, at, len, v) =>
            {
                // Hiss has no sustain, so the note is held for the full len to cover its rise (70
                // percent) and fall (30 percent).
                s.Note(Hiss(len * 0.7f, len * 0.3f, 7000f, 2800f, 6f, 21), at, 9000f, len, v * 0.8f);
                s.Note(Swell(Waveform.Sine, len * 0.8f, len * 0.2f, sweep: 5f), at, 1800f, len * 0.8f, v * 0.2f);
                // Starting 8 Hz above its twin, this tone beats against it about eight times a
                // second, which gives the metallic shiver.
                s.Note(Swell(Waveform.Sine, len * 0.8f, len * 0.2f, sweep: 5f), at, 1808f, len * 0.8f, v * 0.15f);
            },
            Shot: static (s, at, len, v) =>
            {
                Swish(s, at, len, v, brightness: 1.3f);
                Whistle(s, at, 1500f, len, -10f, v * 0.5f);
            }),

        // Fists: short low whooshes, meaty thuds and slaps, a drum roll of gathered strength.
        FightingStyle.Fist => new StyleVoice(220f, Waveform.Square, 1800f,
            Swing: static (s, at, len, v) => Swish(s, at, len * 0.8f, v, brightness: 0.6f),
            Impact: static (s, at, len, v) =>
            {
                Thud(s, at, 150f, 0.12f + len * 0.3f, v);
                Slap(s, at, v * 0.8f);
            },
            Texture: static (s, at, len, v) =>
            {
                // A roll that speeds up.
                var t = 0f;
                var gap = 0.11f;
                while (t < len)
                {
                    // Pitch and force grow with t / len: halfway through, a thud is at 140 Hz and
                    // 0.7 of v. A zero len never enters the loop, so the division is not reached.
                    Thud(s, at + t, 110f + 60f * t / len, 0.08f, v * (0.4f + 0.6f * t / len));
                    t += gap;
                    // The floor also guarantees that the loop ends. Gaps shrinking by 15 percent
                    // without it would add up to at most 0.11 / 0.15, about 0.73 s, so t would
                    // never reach the 0.9 s that Transform asks for.
                    gap = Math.Max(0.035f, gap * 0.85f);
                }
            },
            Shot: static (s, at, len, v) =>
            {
                Zap(s, at, 300f, len, v * 0.6f, sweep: -7f);
                Swish(s, at, len, v * 0.8f, brightness: 0.7f);
                Thud(s, at, 120f, len * 0.5f, v * 0.6f);
            }),

        // Magic: zaps and sparkling pops, glittering arpeggios.
        FightingStyle.Arcane => new StyleVoice(659f, Waveform.Sine, 0f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len, v * 0.7f, brightness: 0.8f);
                // A positive sweep makes this zap slide up, where Zap's default falls.
                Zap(s, at, 880f, len, v * 0.35f, sweep: 7f);
            },
            Impact: static (s, at, len, v) =>
            {
                Chime(s, at, 1320f, 0.25f + len * 0.5f, v * 0.8f);
                s.Note(Hiss(0.001f, 0.06f, 2200f, 200f, seed: 23), at, 4000f, 0.06f, v * 0.8f);
                Zap(s, at, 1760f, 0.15f, v * 0.4f, sweep: -12f);
            },
            Texture: static (s, at, len, v) =>
            {
                // Any two notes of a pentatonic scale sit well together, so random picks that
                // overlap still sound in tune.
                ReadOnlySpan<int> pentatonic = [0, 2, 4, 7, 9, 12, 14, 16];
                var dice = new Dice(29);
                // Each chime decays over 0.18 s but the next starts after 0.05 s, so about four
                // sound at once. Next stays below 1, which keeps the scaled index inside the
                // array.
                for (var t = 0f; t < len; t += 0.05f)
                    Chime(s, at + t, Up(1318f, pentatonic[(int)(dice.Next() * pentatonic.Length)]), 0.18f, v * 0.3f);
            },
            Shot: static (s, at, len, v) =>
            {
                s.Note(Struck(Waveform.Triangle, len, sweep: -12f), at, 1100f, len, v * 0.7f);
                Zap(s, at, 700f, len * 0.6f, v * 0.4f, sweep: 5f);
                // Three chimes climb root, fifth and octave, 0.02, 0.06 and 0.10 s after the shot
                // starts.
                Shimmer(s, at + 0.02f, 1318f, [0, 7, 12], 0.04f, 0.2f, v * 0.4f);
            }),

        // The bow: a twanging string, the creak of the draw, an arrow's whistle and thunk.
        FightingStyle.Bow => new StyleVoice(392f, Waveform.Triangle, 0f,
            Swing: static (s, at, len, v) =>
            {
                Pluck(s, at, 110f, 0.2f + len * 0.4f, v, sweep: 2f);
                s.Note(Hiss(0.001f, 0.04f, 3000f, 600f, seed: 31), at, 5000f, 0.04f, v * 0.5f);
            },
            Impact: static (s, at, len, v) =>
            {
                Thud(s, at, 240f, 0.08f + len * 0.2f, v);
                // A 30 ms tick on top of the thud marks the moment of contact.
                s.Note(Struck(Waveform.Sine, 0.03f), at, 820f, 0.03f, v * 0.6f);
            },
            Texture: static (s, at, len, v) =>
            {
                s.Note(Swell(Waveform.Saw, len * 0.8f, len * 0.2f, sweep: 4f, lowPass: 500f), at, 90f, len * 0.8f, v * 0.6f);
                // Ticks climb from 1400 towards 2000 Hz as the draw tightens. With a len of 0.3
                // they fall at 0.05, 0.14 and 0.23 s, at 1500, 1680 and 1860 Hz; a len of 0.05 or
                // less gives none.
                for (var t = 0.05f; t < len; t += 0.09f)
                    s.Note(Struck(Waveform.Sine, 0.02f), at + t, 1400f + 600f * t / len, 0.02f, v * 0.25f);
            },
            Shot: static (s, at, len, v) =>
            {
                Pluck(s, at, 110f, 0.25f, v, sweep: 2f);
                // Delayed 0.02 s so the string is heard before the arrow.
                Whistle(s, at + 0.02f, 2100f, len, -5f, v * 0.5f);
            }),

        // Shadow: dark low whooshes, a hissing slice, whispers.
        FightingStyle.Shadow => new StyleVoice(311f, Waveform.Saw, 900f,
            Swing: static (s, at, len, v) =>
            {
                // The length is nominal: this swish runs 20 percent beyond it, while the low tone
                // below ends at len.
                Swish(s, at, len * 1.2f, v, brightness: 0.45f);
                s.Note(Swell(Waveform.Sine, len * 0.5f, len * 0.5f, sweep: -5f), at, 80f, len * 0.5f, v * 0.5f);
            },
            Impact: static (s, at, len, v) =>
            {
                Crack(s, at, v);
                // The same expression sets the fall and the hold, so change both together or the
                // note is cut short or held over silence.
                s.Note(Hiss(0.002f, 0.15f + len * 0.3f, 1500f, 300f, -8f, 37), at, 5000f, 0.15f + len * 0.3f, v);
                s.Note(Struck(Waveform.Sine, 0.25f, sweep: -12f), at, 70f, 0.25f, v * 0.6f);
            },
            Texture: static (s, at, len, v) =>
            {
                s.Note(Hiss(len * 0.6f, len * 0.4f, 1200f, 400f, 4f, 41), at, 3000f, len, v * 0.8f);
                s.Note(Swell(Waveform.Triangle, len * 0.6f, len * 0.4f, sweep: -2f), at, 233f, len * 0.6f, v * 0.2f);
                // 330 Hz is about six semitones above the 233 Hz voice, a tritone, which makes the
                // whisper uneasy.
                s.Note(Swell(Waveform.Triangle, len * 0.6f, len * 0.4f, sweep: -2f), at, 330f, len * 0.6f, v * 0.2f);
            },
            Shot: static (s, at, len, v) =>
            {
                // Whistle and swish both stop at 0.6 of len, so a 0.35 s shot is over in 0.21 s.
                Whistle(s, at, 2800f, len * 0.6f, -7f, v * 0.5f);
                Swish(s, at, len * 0.6f, v * 0.8f, brightness: 1.2f);
            }),

        // The shield wall: heavy whooshes, deep clangs and booms, armour rattling.
        FightingStyle.Bulwark => new StyleVoice(147f, Waveform.Square, 1200f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len * 1.4f, v, brightness: 0.5f);
                // Hum splits its length into 60 percent hold and 40 percent release, so it ends
                // with the swish, also 1.4 times len.
                Hum(s, at, len * 1.4f, 73f, v * 0.3f);
            },
            Impact: static (s, at, len, v) =>
            {
                Clang(s, at, 420f, 0.35f + len * 0.5f, v);
                Thud(s, at, 90f, 0.2f, v);
                Boom(s, at, 0.3f + len * 0.4f, v * 0.4f);
            },
            Texture: static (s, at, len, v) =>
            {
                var dice = new Dice(43);
                // Gaps vary from 0.06 to 0.11 s, so the rattle has no steady beat, and the fixed
                // part always moves t forward. Pitch and gap draw in turn from one sequence, so an
                // extra draw would change every later clang.
                for (var t = 0f; t < len; t += 0.06f + 0.05f * dice.Next())
                    Clang(s, at + t, 2000f + 600f * dice.Next(), 0.05f, v * 0.25f);
                s.Note(Hiss(len * 0.5f, len * 0.5f, 300f, 30f, seed: 47), at, 300f, len, v * 0.6f);
            },
            Shot: static (s, at, len, v) =>
            {
                Swish(s, at, len, v, brightness: 0.6f);
                // The shield rings 60 percent of the way through the whoosh: 0.21 s into a 0.35 s
                // shot.
                Clang(s, at + len * 0.6f, 520f, 0.3f, v * 0.6f);
            }),

        // Calm: breathy wind, soft palms, wind chimes and flowing water.
        FightingStyle.Serene => new StyleVoice(523f, Waveform.Sine, 0f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len, v * 0.8f, brightness: 0.7f);
                // Held for 0.3 and released over 0.6 of len, so it ends a little before the swish.
                // Even a 0.12 s combo swing holds it for 0.036 s, just past the 0.03 s attack.
                s.Note(Swell(Waveform.Triangle, 0.03f, len * 0.6f, sweep: 2f, lowPass: 2500f), at, 1046f, len * 0.3f, v * 0.2f);
            },
            Impact: static (s, at, len, v) =>
            {
                Thud(s, at, 200f, 0.12f, v * 0.9f);
                // The chime rings at least 0.4 s, far longer than the 0.12 s thud, so the soft
                // blow leaves a clear tail.
                Chime(s, at, 1568f, 0.4f + len * 0.5f, v * 0.4f);
            },
            Texture: static (s, at, len, v) =>
            {
                ReadOnlySpan<int> pentatonic = [0, 2, 4, 7, 9, 12];
                var dice = new Dice(53);
                // Chimes come 0.09 to 0.15 s apart and ring for 0.5 s, so several blend, as in a
                // wind chime.
                for (var t = 0f; t < len; t += 0.09f + 0.06f * dice.Next())
                    Chime(s, at + t, Up(1046f, pentatonic[(int)(dice.Next() * pentatonic.Length)]), 0.5f, v * 0.25f);
                s.Note(Hiss(len * 0.5f, len * 0.5f, 1600f, 300f, 3f, 59), at, 2500f, len, v * 0.35f);
            },
            Shot: static (s, at, len, v) =>
            {
                Swish(s, at, len * 1.3f, v, brightness: 0.9f);
                Chime(s, at + 0.03f, 1568f, 0.35f, v * 0.35f);
            }),

        // The beast: claw swipes, crunching bites, growls.
        FightingStyle.Fang => new StyleVoice(196f, Waveform.Saw, 1400f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len * 0.5f, v, brightness: 1.1f);
                // The second claw starts at 0.3 of len, before the first ends at 0.5, and finishes
                // at 0.8. Its own seed gives it different noise from the first, which uses Swish's
                // default.
                Swish(s, at + len * 0.3f, len * 0.5f, v * 0.8f, brightness: 1.2f, seed: 61);
            },
            Impact: static (s, at, len, v) =>
            {
                Thud(s, at, 120f, 0.14f, v);
                s.Note(Hiss(0.001f, 0.08f + len * 0.1f, 2500f, 300f, seed: 67), at, 900f, 0.08f + len * 0.1f, v);
                Slap(s, at, v * 0.6f);
            },
            Texture: static (s, at, len, v) => Growl(s, at, len, 92f, v),
            Shot: static (s, at, len, v) =>
            {
                Growl(s, at, len, 110f, v * 0.7f);
                // Runs from 0.3 to 0.9 of len, so the growl is heard alone first.
                Swish(s, at + len * 0.3f, len * 0.6f, v, brightness: 1f);
            }),

        // The spear: fast thrusting whooshes, a piercing tick, a spinning shaft.
        FightingStyle.Spear => new StyleVoice(440f, Waveform.Triangle, 0f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len * 0.7f, v, brightness: 1.2f);
                // A hold of 0.3 plus a release of 0.4 ends the tone together with the swish at 0.7
                // of len.
                s.Note(Swell(Waveform.Sine, len * 0.3f, len * 0.4f, sweep: 5f), at, 1200f, len * 0.3f, v * 0.15f);
            },
            Impact: static (s, at, len, v) =>
            {
                Clang(s, at, 900f, 0.12f + len * 0.2f, v * 0.6f);
                Thud(s, at, 180f, 0.1f, v);
                Crack(s, at, v * 0.7f);
            },
            Texture: static (s, at, len, v) =>
            {
                // Swishes of 0.1 s are laid end to end, one per turn of the shaft. The shared seed
                // makes the turns alike except for velocity, which climbs from 0.4 towards full.
                // The last turn may run past len.
                for (var t = 0f; t < len; t += 0.1f)
                    Swish(s, at + t, 0.1f, v * (0.4f + 0.6f * t / len), brightness: 0.9f, seed: 71);
            },
            Shot: static (s, at, len, v) =>
            {
                Whistle(s, at, 1800f, len, -7f, v * 0.6f);
                Swish(s, at, len * 0.6f, v, brightness: 1.1f);
            }),

        // Spirits: ghostly airy sweeps, spectral pops, a distant choir.
        FightingStyle.Spirit => new StyleVoice(494f, Waveform.Triangle, 0f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len, v * 0.7f, brightness: 0.6f);
                s.Note(Swell(Waveform.Triangle, len * 0.5f, len * 0.5f, sweep: 12f), at, 494f, len * 0.5f, v * 0.2f);
                // Sits 3 Hz above its twin for a slow waver; both slide up by an octave.
                s.Note(Swell(Waveform.Triangle, len * 0.5f, len * 0.5f, sweep: 12f), at, 497f, len * 0.5f, v * 0.2f);
            },
            Impact: static (s, at, len, v) =>
            {
                // Stab divides the velocity by the square root of the note count, so three notes
                // do not come out much louder than one.
                Stab(s, at, 988f, [0, 4, 7], Struck(Waveform.Triangle, 0.3f + len * 0.3f, sweep: -12f), 0.3f, v * 0.8f);
                s.Note(Hiss(0.001f, 0.07f, 3000f, 300f, seed: 73), at, 4000f, 0.07f, v * 0.6f);
            },
            Texture: static (s, at, len, v) =>
            {
                // Over 247 Hz these offsets give about 247, 370, 494 and 622 Hz, a wide major
                // chord.
                ReadOnlySpan<int> choir = [0, 7, 12, 16];
                foreach (var i in choir)
                {
                    s.Note(Swell(Waveform.Triangle, len * 0.5f, len * 0.5f, lowPass: 2000f), at, Up(247f, i), len * 0.5f, v * 0.2f);
                    // A twin 0.5 percent sharp beats about 1.2 times a second on the lowest voice
                    // and 3 on the highest, so the voices drift like separate singers.
                    s.Note(Swell(Waveform.Triangle, len * 0.5f, len * 0.5f, lowPass: 2000f), at, Up(247f, i) * 1.005f, len * 0.5f, v * 0.15f);
                }
            },
            Shot: static (s, at, len, v) =>
            {
                // Rises over the first fifth of len and fades over the rest, so the pop comes
                // early.
                s.Note(Swell(Waveform.Sine, len * 0.2f, len * 0.8f, sweep: 7f), at, 988f, len * 0.2f, v * 0.5f);
                Shimmer(s, at, 1976f, [0, 4, 7], 0.05f, 0.2f, v * 0.3f);
                Swish(s, at, len, v * 0.6f, brightness: 0.8f);
            }),

        // The storm: crackling sparks, electric zaps, thunder.
        FightingStyle.Storm => new StyleVoice(370f, Waveform.Saw, 2500f,
            Swing: static (s, at, len, v) =>
            {
                Swish(s, at, len, v * 0.8f, brightness: 1f);
                // The spark count is len times 60, rounded down and at least one: a 0.16 s swing
                // gets nine. Each Storm layer has its own seed, so overlapping layers do not
                // scatter sparks in the same pattern.
                Crackle(s, at, len, 60f, v * 0.6f, 79);
            },
            Impact: static (s, at, len, v) =>
            {
                Zap(s, at, 1200f, 0.15f + len * 0.2f, v * 0.7f);
                Crack(s, at, v, 0.04f);
                Boom(s, at, 0.3f + len * 0.5f, v * 0.5f);
                // Starts 0.02 s late so the opening crack stands out, then sparks trail on after
                // the zap.
                Crackle(s, at + 0.02f, 0.2f + len * 0.3f, 50f, v * 0.5f, 83);
            },
            Texture: static (s, at, len, v) =>
            {
                Crackle(s, at, len, 90f, v, 89, rising: true);
                // Peaks at 0.9 of len, while the rising crackle is near its strongest, so both
                // build to the same moment.
                s.Note(Swell(Waveform.Saw, len * 0.9f, len * 0.1f, sweep: 12f, lowPass: 1500f), at, 110f, len * 0.9f, v * 0.35f);
            },
            Shot: static (s, at, len, v) =>
            {
                // Drops 18 semitones over the shot, with sparks scattered along its whole length.
                Zap(s, at, 1500f, len, v * 0.7f, sweep: -18f);
                Crackle(s, at, len, 80f, v * 0.6f, 97);
            }),

        _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
    };
}
