/*
 * Acts as the hub the demo's pieces report to: impacts, sensors and scanner hits call in here, and
 * each call bumps a counter, starts effects and ends in Sound. Setup must run first, as it
 * supplies the camera, the audio source and the particle pools the other methods use. Bursts,
 * rings and sound lines are fixed arrays written in rotation, so nothing is allocated per effect
 * and the oldest entry is reused. LateUpdate then moves the camera and wears the shake down, while
 * Draw only reads the counters, camera and sound log to paint the screen-space panels.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;

namespace Game.App.WorldDemo;

/// <summary>
/// Runs the demo's shared pieces: the camera's slow pan and its shake, pooled particle bursts, the sounds
/// (each one also listed on screen, since screenshots are silent) and the screen-space bar with the counters.
/// </summary>
internal sealed class DemoStage : Renderer
{
    public const float PanLeft = 560f;
    public const float PanRight = 1840f;
    /// <summary>
    /// Seconds for a full trip from PanLeft to PanRight and back.
    /// </summary>
    public const float PanPeriod = 40f;
    public const float CameraHeight = 260f;

    private const int BurstCount = 14;
    private const int RingCount = 6;
    private const int SoundLines = 4;
    private const float SoundLineSeconds = 2.5f;
    private const float ShakeSeconds = 0.45f;
    /// <summary>
    /// Caps the shake an impact may ask for and, divided by ShakeSeconds, sets the decay: 18 / 0.45
    /// = 40 units per second.
    /// </summary>
    private const float ShakeLimit = 18f;


    private readonly ParticleSystem[] _bursts = new ParticleSystem[BurstCount];
    private readonly ParticleSystem[] _rings = new ParticleSystem[RingCount];
    private readonly string[] _soundText = new string[SoundLines];
    /// <summary>
    /// Time.time at which each line of _soundText was logged; the two arrays share their index.
    /// </summary>
    private readonly float[] _soundAt = new float[SoundLines];
    /// <summary>
    /// This and the next two are the slots to be written next, each wrapping at its array's length.
    /// </summary>
    private int _nextBurst;
    private int _nextRing;
    private int _nextSound;
    /// <summary>
    /// Current shake radius in world units; zero when the camera is still.
    /// </summary>
    private float _shake;
    private WorldCamera? _camera;
    private AudioSource? _source;

    /// <summary>The bodies dropped and put away in turns, for the resting count.</summary>
    public DemoDropper? dropper;

    public int soundsPlayed { get; private set; }
    public int impacts { get; private set; }
    public int bigImpacts { get; private set; }
    public int sensorLights { get; private set; }
    public int eventFrames { get; private set; }
    public int clipsCompleted { get; private set; }

    /// <summary>Largest shake offset applied so far, in world units.</summary>
    public float largestShake { get; private set; }

    /// <summary>
    /// Null until Setup has run. Draw reads it without a check, so Setup has to come before the
    /// first draw.
    /// </summary>
    public WorldCamera camera => _camera!;

    /// <summary>Makes the camera and the effect pools; called once by the scene build.</summary>
    public void Setup(WorldCamera worldCamera)
    {
        _camera = worldCamera;
        // The same spot the pan formula gives at time zero.
        worldCamera.transform.position = new Vector2(PanLeft, CameraHeight);
        _source = gameObject.AddComponent<AudioSource>();
        for (var i = 0; i < BurstCount; i++)
            _bursts[i] = NewEffect($"Impact burst {i}", 48);
        for (var i = 0; i < RingCount; i++)
            _rings[i] = NewEffect($"Shock ring {i}", 2);
        for (var i = 0; i < SoundLines; i++)
            _soundText[i] = "";
        // An unused slot gets an infinite age, so Draw skips it; zeros would show blank entries as
        // fresh during the first 2.5 seconds.
        Array.Fill(_soundAt, float.NegativeInfinity);
    }

    /// <summary>A body hit something: chips fly, a sound plays, a heavy hit shakes the camera.</summary>
    public void Impact(Vector2 point, Color color, float speed, bool heavy, bool ball)
    {
        impacts++;
        // Scales the hit to 0.2 to 1, full at 1400. A speed of 700 gives 0.5, hence 14 chips, a
        // top chip speed of 410 and a volume of 0.65 for a light body.
        var strength = Math.Clamp(speed / 1400f, 0.2f, 1f);
        var burst = NextBurst();
        burst.transform.position = point;
        // At most 22 + 18 = 40 particles, which fits the 48 slots Setup gives each burst; raise
        // that number along with these.
        burst.burst = (int)(6 + 16 * strength) + (heavy ? 18 : 0);
        // Heavy wins over ball, both here and in the choice of sound.
        burst.shape = heavy ? ParticleShape.Spark : ball ? ParticleShape.Circle : ParticleShape.Square;
        burst.minSpeed = 80f;
        burst.maxSpeed = 200f + 420f * strength;
        burst.direction = 90f;
        burst.spread = 170f;
        // Negative y pulls the chips down, as the world is y-up.
        burst.gravity = new Vector2(0f, -1600f);
        burst.minLifetime = 0.25f;
        burst.maxLifetime = 0.55f + (heavy ? 0.2f : 0f);
        burst.startSize = heavy ? 12f : 8f;
        burst.endSize = 2f;
        burst.startColor = color.Lerp(Color.White, 0.35f);
        burst.endColor = color.Faded(0f);
        burst.Play();
        if (heavy)
        {
            bigImpacts++;
            Ring(point, new Color(255, 220, 160), 220f);
            // Speeds up to 720 give the minimum of 8, and from 1620 on the limit of 18 holds.
            Shake(Math.Clamp(speed / 90f, 8f, ShakeLimit));
            Sound(DemoSounds.Boom, 1f, "boom (heavy block)");
        }
        else
        {
            Sound(ball ? DemoSounds.Bounce : DemoSounds.Thud, 0.35f + 0.6f * strength, ball ? "bounce (ball)" : "thud (box)");
        }
    }

    /// <summary>A bright star burst, for sensors, frame events and clearing bodies.</summary>
    public void Sparkle(Vector2 point, Color color, int count, ParticleShape shape = ParticleShape.Star)
    {
        // Bursts are shared with Impact, so every setting that Impact changes is set again here;
        // one left out would carry over from the last hit.
        var burst = NextBurst();
        burst.transform.position = point;
        burst.burst = count;
        burst.shape = shape;
        burst.minSpeed = 60f;
        burst.maxSpeed = 240f;
        burst.direction = 90f;
        burst.spread = 360f;
        burst.gravity = new Vector2(0f, -300f);
        burst.minLifetime = 0.3f;
        burst.maxLifetime = 0.6f;
        burst.startSize = 14f;
        burst.endSize = 3f;
        burst.startColor = color;
        burst.endColor = color.Faded(0f);
        burst.Play();
    }

    /// <summary>A ring that widens and fades from <paramref name="point"/>.</summary>
    public void Ring(Vector2 point, Color color, float size)
    {
        var ring = _rings[_nextRing];
        _nextRing = (_nextRing + 1) % RingCount;
        ring.transform.position = point;
        // A single particle that stands still and grows from 16 to size over 0.35 seconds; with no
        // speed, direction and spread need no values.
        ring.burst = 1;
        ring.shape = ParticleShape.Ring;
        ring.minSpeed = 0f;
        ring.maxSpeed = 0f;
        ring.gravity = Vector2.Zero;
        ring.minLifetime = 0.35f;
        ring.maxLifetime = 0.35f;
        ring.startSize = 16f;
        ring.endSize = size;
        ring.startColor = color;
        ring.endColor = color.Faded(0f);
        ring.Play();
    }

    /// <summary>
    /// Keeps the stronger of the running and the new shake instead of adding them, so a pile of
    /// hits at once can't build up beyond the largest one.
    /// </summary>
    public void Shake(float strength) => _shake = MathF.Max(_shake, strength);

    public void SensorLit(string clipName, string label)
    {
        sensorLights++;
        Sound(clipName, 0.6f, label);
    }

    public void FrameEvent(string clipName, string label)
    {
        eventFrames++;
        Sound(clipName, 0.8f, label);
    }

    public void ClipCompleted(string label)
    {
        clipsCompleted++;
        Sound(DemoSounds.Done, 0.7f, label);
    }

    /// <summary>Plays a registered clip once and lists it on screen.</summary>
    public void Sound(string clipName, float volume, string label)
    {
        soundsPlayed++;
        // Without an audio source the clip isn't even looked up, yet the sound is still counted
        // and listed.
        _source?.PlayOneShot(AudioClips.Get(clipName), volume);
        _soundText[_nextSound] = label;
        _soundAt[_nextSound] = Time.time;
        _nextSound = (_nextSound + 1) % SoundLines;
    }

    /// <summary>
    /// Position and shake are written separately, so the random offset never accumulates in the
    /// pan. The pan is computed from the clock, not stepped.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_camera is null)
            return;
        // Cosine easing from 0 to 1 and back, slowest at the ends: x is 560 at 0 s, 1200 at 10 s,
        // 1840 at 20 s and 560 again at 40 s.
        var pan = (1f - MathF.Cos(Time.time * MathF.Tau / PanPeriod)) / 2f;
        _camera.transform.position = new Vector2(PanLeft + (PanRight - PanLeft) * pan, CameraHeight);
        // Below this the offset is set to exactly zero, which also makes Draw show "shake -".
        if (_shake > 0.05f)
        {
            var offset = Rng.InsideUnitCircle() * _shake;
            _camera.shakeOffset = offset;
            largestShake = MathF.Max(largestShake, offset.Length());
            // A full shake of 18 fades in about 0.45 seconds, one of 8 in about 0.2.
            _shake = MathF.Max(0f, _shake - Time.deltaTime * ShakeLimit / ShakeSeconds);
        }
        else
        {
            _shake = 0f;
            _camera.shakeOffset = Vector2.Zero;
        }
    }

    public override void Draw(ICanvas c)
    {
        c.FillRect(new Rect(0f, 0f, VirtualScreen.Width, 50f), DemoPalette.Panel);
        c.DrawLine(new Vector2(0f, 50f), new Vector2(VirtualScreen.Width, 50f), 2f, DemoPalette.PanelEdge);
        c.DrawText("WORLD DEMO", new Vector2(20f, 9f), 30f, DemoPalette.Accent);
        c.DrawText("The world is y-up, seen through a WorldCamera that pans and shakes; its labels move with it.",
            new Vector2(240f, 8f), 15f, DemoPalette.Ink);
        c.DrawText("This bar and the panels below are screen-space UI (y down) and stay put.", new Vector2(240f, 27f), 15f, DemoPalette.Dim);

        var cam = camera;
        var shake = cam.shakeOffset.Length();
        c.DrawText($"camera x {cam.transform.position.X:0}", new Vector2(1260f, 8f), 15f, DemoPalette.Ink, TextAlign.Right);
        c.DrawText(shake > 0f ? $"shake {shake:0.0}" : "shake -", new Vector2(1260f, 27f), 15f, shake > 0f ? DemoPalette.Accent : DemoPalette.Dim, TextAlign.Right);

        // Counters, bottom left, over the floor's front where nothing moves.
        var panel = new Rect(14f, 660f, 600f, 50f);
        c.FillRoundedRect(panel, 10f, DemoPalette.Panel);
        c.DrawRoundedRect(panel, 10f, 2f, DemoPalette.PanelEdge);
        // Stays zero when there is no dropper, since the call that fills it is then skipped.
        var resting = 0;
        var active = dropper?.CountActive(out resting) ?? 0;
        c.DrawText($"bodies {active}, resting {resting}    impacts {impacts} ({bigImpacts} big)    sensor lights {sensorLights}",
            new Vector2(28f, 667f), 15f, DemoPalette.Ink);
        c.DrawText($"event frames {eventFrames}    clips completed {clipsCompleted}    sounds played {soundsPlayed}", new Vector2(28f, 687f), 15f, DemoPalette.Dim);

        // The sounds of the last moments, newest on top: what a listener would hear.
        var log = new Rect(866f, 636f, 400f, 76f);
        c.FillRoundedRect(log, 10f, DemoPalette.Panel);
        c.DrawRoundedRect(log, 10f, 2f, DemoPalette.PanelEdge);
        DrawSpeaker(c, new Vector2(886f, 652f));
        c.DrawText("Sounds (synthesized)", new Vector2(902f, 643f), 15f, DemoPalette.Accent);
        var now = Time.time;
        for (var i = 0; i < SoundLines; i++)
        {
            // Steps back from the newest entry. C# remainders keep the sign, hence the added
            // SoundLines: with _nextSound 1 and i 1, -1 becomes slot 3.
            var slot = ((_nextSound - 1 - i) % SoundLines + SoundLines) % SoundLines;
            var age = now - _soundAt[slot];
            if (age > SoundLineSeconds)
                continue;
            // Falls from 1 when new to 0.25 at 2.5 seconds, after which the line disappears.
            var fade = 1f - age / SoundLineSeconds * 0.75f;
            // The two newest lines fill the left column and the two older ones the right.
            var column = i < 2 ? 0 : 1;
            c.DrawText(_soundText[slot], new Vector2(880f + column * 196f, 664f + (i % 2) * 22f), 13f, DemoPalette.Ink.Faded(fade));
        }
    }

    private static void DrawSpeaker(ICanvas c, Vector2 at)
    {
        c.FillRect(new Rect(at.X - 8f, at.Y - 4f, 6f, 8f), DemoPalette.Accent);
        c.FillTriangle(new Vector2(at.X - 3f, at.Y), new Vector2(at.X + 5f, at.Y - 8f), new Vector2(at.X + 5f, at.Y + 8f), DemoPalette.Accent);
        c.DrawCircle(new Vector2(at.X + 6f, at.Y), 5f, 1.5f, DemoPalette.Accent.Faded(0.7f));
    }

    private ParticleSystem NextBurst()
    {
        // Hands out the bursts in turn without checking whether one is still playing; the
        // fifteenth request reuses the first.
        var burst = _bursts[_nextBurst];
        _nextBurst = (_nextBurst + 1) % BurstCount;
        return burst;
    }

    private static ParticleSystem NewEffect(string name, int slots)
    {
        var go = new GameObject(name);
        var effect = go.AddComponent<ParticleSystem>();
        effect.sortingLayer = "Effects";
        effect.maxParticles = slots;
        // No steady emission: particles come only from the burst count set before each Play.
        effect.rate = 0f;
        effect.duration = 0.05f;
        return effect;
    }
}
