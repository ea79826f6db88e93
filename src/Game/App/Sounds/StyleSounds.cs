/*
 * Mixes one clip for a style and a kind of sound. Render fetches the style's voice, lets the
 * chosen case place that voice's layers and some shared SoundKit blocks on a Synth at set start
 * times, then passes the mix to Finish for levelling. Each case must set both the Synth and the
 * loudness target.
 */
using Engine.Audio;
using Game.Fighter.Art;
using static Game.App.Sounds.SoundKit;

namespace Game.App.Sounds;

/// <summary>Each <see cref="StyleSound"/> as a mix of the style's <see cref="StyleVoice"/>.</summary>
internal static class StyleSounds
{
    /// <summary>
    /// Semitones over the root: a major triad, then the same triad an octave up.
    /// </summary>
    private static readonly int[] MajorArpeggio = [0, 4, 7, 12, 16, 19];
    /// <summary>
    /// Root, fifth and octave; with no third, the chord is neither major nor minor.
    /// </summary>
    private static readonly int[] PowerChord = [0, 7, 12];

    public static AudioClip Render(FightingStyle style, StyleSound kind, string name)
    {
        var voice = StyleVoices.Of(style);
        var tone = Swell(voice.Tone, 0.01f, 0.15f, lowPass: voice.ToneLowPass, duty: 0.3f);
        Synth s;
        float loudness;
        switch (kind)
        {
            case StyleSound.Attack:
                s = new Synth(0.4f);
                voice.Swing(s, 0f, 0.16f, 1f);
                loudness = Soft;
                break;
            case StyleSound.Combo:
                s = new Synth(0.4f);
                voice.Swing(s, 0f, 0.12f, 1f);
                // Starts 0.05 s before the first swing's nominal end, so the two run together as
                // one flurry.
                voice.Swing(s, 0.07f, 0.12f, 0.6f);
                loudness = Soft;
                break;
            case StyleSound.ComboFinal:
                s = new Synth(0.8f);
                voice.Swing(s, 0f, 0.26f, 1f);
                Boom(s, 0.1f, 0.4f, 0.5f);
                voice.Impact(s, 0.14f, 0.3f, 0.6f);
                loudness = Normal;
                break;
            case StyleSound.Fire:
                s = new Synth(0.6f);
                voice.Shot(s, 0f, 0.35f, 1f);
                loudness = Soft;
                break;
            case StyleSound.FireSpecial:
                s = new Synth(1.1f);
                voice.Texture(s, 0f, 0.3f, 0.6f);
                voice.Shot(s, 0.2f, 0.6f, 1f);
                Boom(s, 0.22f, 0.6f, 0.6f);
                loudness = Normal;
                break;
            case StyleSound.Cast:
                s = new Synth(0.9f);
                voice.Texture(s, 0f, 0.6f, 0.8f);
                // Rise peaks at 85 percent of its length, here 0.51 s, and has faded by 0.6 s, so
                // the swing at 0.55 s overlaps its tail.
                Rise(s, 0f, 0.6f, voice.Root / 2f, 12f, voice.Tone, 0.5f, voice.ToneLowPass);
                voice.Swing(s, 0.55f, 0.2f, 0.6f);
                loudness = Normal;
                break;
            case StyleSound.Strike:
                s = new Synth(0.8f);
                voice.Swing(s, 0f, 0.16f, 0.8f);
                voice.Impact(s, 0.07f, 0.4f, 1f);
                loudness = Loud;
                break;
            case StyleSound.Burst:
                s = new Synth(1.4f);
                voice.Impact(s, 0f, 0.8f, 1f);
                Boom(s, 0f, 1.1f, 1f);
                voice.Texture(s, 0.03f, 0.6f, 0.7f);
                // The copy swaps the swelling envelope for a percussive one, so the chord dies
                // away by itself while tone stays unchanged.
                Stab(s, 0f, voice.Root / 2f, PowerChord, tone with { Envelope = Envelope.Percussive(0.6f) }, 0.6f, 0.5f);
                loudness = Loud;
                break;
            case StyleSound.Buff:
                s = new Synth(1.6f);
                Shimmer(s, 0f, voice.Root, MajorArpeggio, 0.07f, 0.7f, 0.8f);
                voice.Texture(s, 0f, 0.7f, 0.3f);
                Rise(s, 0f, 0.5f, voice.Root / 2f, 12f, voice.Tone, 0.25f, voice.ToneLowPass);
                loudness = Normal;
                break;
            case StyleSound.Summon:
                s = new Synth(1.6f);
                // A low-pass of 0 means no filter, so voices without one get 2500 Hz here. Attack
                // and hold are both 0.7 s, so release starts at full level, just before the impact
                // at 0.75 s.
                s.Note(Swell(voice.Tone, 0.7f, 0.4f, sweep: 7f, lowPass: voice.ToneLowPass > 0f ? voice.ToneLowPass : 2500f), 0f, voice.Root / 4f, 0.7f, 0.6f);
                voice.Texture(s, 0.1f, 0.8f, 0.5f);
                // Four notes 0.12 s apart, from 0.15 to 0.51 s, at offsets 0, 7, 12 and 12: the
                // index wraps after three and adds an octave.
                for (var i = 0; i < 4; i++)
                    s.Note(tone, 0.15f + i * 0.12f, Up(voice.Root / 2f, PowerChord[i % 3] + 12 * (i / 3)), 0.1f, 0.5f);
                voice.Impact(s, 0.75f, 0.4f, 0.8f);
                loudness = Normal;
                break;
            case StyleSound.Transform:
                s = new Synth(2f);
                // The hold equals rise plus fall (1 + 0.15 s), as Hiss expects.
                s.Note(Hiss(1f, 0.15f, 4000f, 200f, 12f, 101), 0f, 3000f, 1.15f, 0.6f);
                Rise(s, 0f, 1.1f, voice.Root / 4f, 24f, voice.Tone, 0.5f, voice.ToneLowPass);
                voice.Texture(s, 0.2f, 0.9f, 0.8f);
                // The build-up's Rise ends at 1.1 s, where boom, chord and impact all start; move
                // these times together.
                Boom(s, 1.1f, 0.8f, 1f);
                Stab(s, 1.1f, voice.Root / 2f, PowerChord, Swell(Waveform.Saw, 0.01f, 0.6f, lowPass: 2000f), 0.3f, 0.8f);
                voice.Impact(s, 1.1f, 0.6f, 0.8f);
                loudness = Loud;
                break;
            default:
                // SoundBook registers every StyleSound value, so one without a case fails here
                // when its clip is rendered.
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
        // Finish rescales the whole mix, so the velocities above set only the balance between
        // layers.
        return Finish(s, name, loudness);
    }
}
