/*
 * Builds the demo's sound effects in code and registers each in AudioClips under a constant id.
 * Register does the work once: it describes instruments, plays one or two notes of them into a
 * Synth and stores the resulting clip. The rest of the demo knows only the ids: the sensor and
 * scanner pass them to DemoStage, whose Sound looks the clip up with AudioClips.Get. Register
 * therefore has to run before the first sound is played.
 */
using Engine.Audio;

namespace Game.App.WorldDemo;

/// <summary>The demo's sounds, rendered by the synthesizer the first time the scene is built.</summary>
internal static class DemoSounds
{
    /// <summary>
    /// Each id is used twice, as the name given to ToClip and as the key for AudioClips.Get, so
    /// callers should use the constant and not repeat the text.
    /// </summary>
    public const string Thud = "demo.thud";
    public const string Bounce = "demo.bounce";
    public const string Boom = "demo.boom";
    public const string Chime = "demo.chime";
    public const string Zap = "demo.zap";
    public const string Blip = "demo.blip";
    public const string Ping = "demo.ping";
    public const string Swish = "demo.swish";
    public const string Step = "demo.step";
    public const string Done = "demo.done";
    public const string Puff = "demo.puff";

    public static void Register()
    {
        // Thud stands for the whole set, since it is registered first and the others follow in the
        // same call. A new clip belongs below this check, and Thud has to stay among the
        // registered ones, or a repeated call would render everything again.
        if (AudioClips.Contains(Thud))
            return;

        // The thud layers a filtered noise knock over a low sine body, both at 0. Noise
        // instruments here repeat their Pitch as the note's frequency, 700 in this case.
        var knock = new Instrument { Wave = Waveform.Noise, Pitch = 700f, Envelope = Envelope.Percussive(0.12f), LowPass = 1200f, Volume = 0.7f };
        var body = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Percussive(0.16f), Sweep = -10f, Volume = 0.8f };
        AudioClips.Register(new Synth(0.2f).Note(knock, 0f, 700f, 0.01f).Note(body, 0f, 110f, 0.01f).ToClip(Thud));

        var boing = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Percussive(0.16f), Sweep = 9f, Volume = 0.6f };
        AudioClips.Register(new Synth(0.2f).Note(boing, 0f, 260f, 0.02f).ToClip(Bounce));

        var rumble = new Instrument { Wave = Waveform.Noise, Pitch = 180f, Envelope = new Envelope(0.002f, 0.5f, 0f, 0.05f), LowPass = 500f, Volume = 0.9f };
        var drop = new Instrument { Wave = Waveform.Square, Envelope = Envelope.Percussive(0.45f), Sweep = -14f, LowPass = 700f, Volume = 0.6f };
        AudioClips.Register(new Synth(0.6f).Note(rumble, 0f, 180f, 0.02f).Note(drop, 0f, 70f, 0.02f).ToClip(Boom));

        var bell = new Instrument { Wave = Waveform.Triangle, Envelope = new Envelope(0.002f, 0.12f, 0.3f, 0.18f), Volume = 0.5f };
        // One bell plays both notes, E6 at 0 and B6 at 0.07, so the chime steps upward; Done is
        // built the same way.
        AudioClips.Register(new Synth(0.4f).Note(bell, 0f, "E6", 0.06f).Note(bell, 0.07f, "B6", 0.12f).ToClip(Chime));

        var zap = new Instrument { Wave = Waveform.Square, Duty = 0.3f, Envelope = Envelope.Percussive(0.14f), Sweep = -20f, LowPass = 4000f, Volume = 0.4f };
        AudioClips.Register(new Synth(0.16f).Note(zap, 0f, 1300f, 0.02f).ToClip(Zap));

        var blip = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Percussive(0.07f), Volume = 0.45f };
        AudioClips.Register(new Synth(0.09f).Note(blip, 0f, "A6", 0.02f).ToClip(Blip));

        var ping = new Instrument { Wave = Waveform.Square, Duty = 0.2f, Envelope = Envelope.Percussive(0.12f), Sweep = 5f, LowPass = 5000f, Volume = 0.35f };
        AudioClips.Register(new Synth(0.15f).Note(ping, 0f, "E5", 0.02f).ToClip(Ping));

        var swish = new Instrument { Wave = Waveform.Noise, Pitch = 6000f, Envelope = new Envelope(0.03f, 0.12f, 0f, 0.02f), HighPass = 1500f, Sweep = -12f, Volume = 0.5f };
        AudioClips.Register(new Synth(0.18f).Note(swish, 0f, 6000f, 0.02f).ToClip(Swish));

        var tap = new Instrument { Wave = Waveform.Noise, Pitch = 1500f, Envelope = Envelope.Percussive(0.05f), LowPass = 2000f, Volume = 0.4f };
        AudioClips.Register(new Synth(0.07f).Note(tap, 0f, 1500f, 0.01f).ToClip(Step));

        var done = new Instrument { Wave = Waveform.Triangle, Envelope = new Envelope(0.003f, 0.1f, 0.4f, 0.12f), Volume = 0.45f };
        AudioClips.Register(new Synth(0.35f).Note(done, 0f, "C5", 0.08f).Note(done, 0.09f, "G5", 0.12f).ToClip(Done));

        var puff = new Instrument { Wave = Waveform.Noise, Pitch = 3000f, Envelope = new Envelope(0.02f, 0.2f, 0f, 0.05f), LowPass = 2500f, Volume = 0.35f };
        AudioClips.Register(new Synth(0.28f).Note(puff, 0f, 3000f, 0.02f).ToClip(Puff));
    }
}
