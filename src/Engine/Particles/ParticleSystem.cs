using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Timing;

namespace Engine.Particles;

/// <summary>
/// A particle effect drawn in world space (y up): a stream (<see cref="rate"/> per second) and/or a
/// <see cref="burst"/> at the start of each cycle of <see cref="duration"/> seconds, once or looping.
/// Particles are emitted from the object's transform (a negative x scale mirrors their directions), then fly
/// on their own under <see cref="gravity"/>, changing colour and size over their life, in scaled time
/// (a time scale of 0 freezes them).
/// </summary>
/// <remarks>
/// Particles live in a ring buffer of <see cref="maxParticles"/> slots, made when the effect is enabled, so neither
/// a play nor a step allocates; when it is full the oldest particle gives way. Once playback has ended and the last
/// particle has died the effect is <em>finished</em> (<see cref="isAlive"/> false) and <see cref="finished"/>
/// is called once, so pooled effects can hand themselves back. Disabling the component clears it.
/// </remarks>
public sealed class ParticleSystem : Renderer
{
    // Shortest cycle a looping effect may have, so one long frame can't spin through thousands of cycles.
    private const float MinLoopDuration = 0.01f;
    private const float StarInnerRatio = 0.45f;

    private Particle[] _buffer = Array.Empty<Particle>();
    private int _head;
    private int _used;
    private int _live;
    private bool _emitting;
    private bool _finishPending;
    private double _cycleTime;
    private int _streamEmitted;

    /// <summary>Seconds of one emission cycle (the effect's length before its last particles fade).</summary>
    public float duration = 1f;

    /// <summary>Starts a new cycle (with its burst) each time <see cref="duration"/> runs out, until stopped.</summary>
    public bool loop;

    /// <summary>Particles per second while emitting; 0 for none.</summary>
    public float rate = 10f;

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int burst;

    /// <summary>Slots of the ring buffer; takes effect at the next play.</summary>
    public int maxParticles = 100;

    /// <summary>Plays each time the component is enabled.</summary>
    public bool playOnEnable;

    /// <summary>Seconds each particle lives, picked between these two.</summary>
    public float minLifetime = 0.5f;
    public float maxLifetime = 1f;

    /// <summary>Start speed in world units per second, picked between these two.</summary>
    public float minSpeed = 100f;
    public float maxSpeed = 200f;

    /// <summary>Degrees, in the object's own space: 0 along +x, 90 up (+y).</summary>
    public float direction = 90f;

    /// <summary>Width in degrees of the cone the directions are spread over (360: every way).</summary>
    public float spread = 360f;

    /// <summary>Particles start within this distance (local units) of the object's position.</summary>
    public float radius;

    /// <summary>World units per second squared, in world space (y up: (0, -980) pulls down).</summary>
    public Vector2 gravity;

    public Color startColor = Color.White;
    public Color endColor = new(255, 255, 255, 0);

    /// <summary>World units across, at birth and at the end of life.</summary>
    public float startSize = 8f;
    public float endSize = 2f;

    public ParticleShape shape = ParticleShape.Circle;

    /// <summary>Draws each particle as a line stretched along its motion (<see cref="lengthScale"/>, <see cref="velocityScale"/>), whatever the shape.</summary>
    public bool streak;

    /// <summary>
    /// Streak length per unit of size. Its sign, times the sign of the object's world x scale, tells which way
    /// the streak runs: positive trails behind the particle's motion, negative runs ahead. So a mirrored effect
    /// (x scale -1) gets trailing streaks from a negative length scale, which is what turning an effect to a
    /// left facing sets.
    /// </summary>
    public float lengthScale = 2f;

    /// <summary>Streak length per unit of speed, added to the size part; the side is still set by <see cref="lengthScale"/>'s sign.</summary>
    public float velocityScale;

    /// <summary>Called once when the effect becomes finished after playing (see remarks).</summary>
    public Action<ParticleSystem>? finished;

    /// <summary>True from <see cref="Play"/> until the last cycle ends or <see cref="Stop"/> is called.</summary>
    public bool isPlaying => _emitting;

    /// <summary>Playing, or particles still alive; false once finished.</summary>
    public bool isAlive => _emitting || _live > 0;

    public int particleCount => _live;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => (float)_cycleTime;

    /// <summary>Starts a cycle from the beginning: its burst appears at once. Living particles stay.</summary>
    public void Play()
    {
        EnsureBuffer();
        _emitting = true;
        _finishPending = true;
        BeginCycle(0f);
    }

    /// <summary>Ends emission; living particles fade out as usual, or vanish at once with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear)
            Clear();
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        for (var i = 0; i < _buffer.Length; i++)
            _buffer[i].alive = false;
        _head = 0;
        _used = 0;
        _live = 0;
    }

    /// <summary>Emits particles now, outside the stream and bursts.</summary>
    public void Emit(int count)
    {
        EnsureBuffer();
        for (var i = 0; i < count; i++)
            Spawn(0f);
        if (count > 0)
            _finishPending = true;
    }

    protected internal override void OnEnable()
    {
        EnsureBuffer();
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop(clear: true);
        _finishPending = false;
    }

    protected internal override void Update() => Simulate(Time.deltaTime);

    public override void Draw(ICanvas canvas)
    {
        if (_live == 0)
            return;
        var facing = transform.lossyScale.X < 0f ? -1f : 1f;
        for (var i = 0; i < _used; i++)
        {
            ref var p = ref _buffer[(_head + i) % _buffer.Length];
            if (!p.alive)
                continue;
            var life = p.Life;
            var color = startColor.Lerp(endColor, life);
            var size = startSize + (endSize - startSize) * life;
            if (size <= 0f || color.A == 0)
                continue;
            if (streak)
                DrawStreak(canvas, p, size, color, facing);
            else
                DrawShape(canvas, p, size, color);
        }
    }

    /// <summary>
    /// Where a streak drawn from a particle at <paramref name="position"/> ends: along the motion, behind it
    /// when <paramref name="lengthScale"/> times <paramref name="facing"/> is positive, ahead when negative.
    /// </summary>
    internal static Vector2 StreakEnd(Vector2 position, Vector2 velocity, float size, float lengthScale, float velocityScale, float facing)
    {
        var speed = velocity.Length();
        if (speed < 1e-4f)
            return position;
        var length = size * MathF.Abs(lengthScale) + speed * MathF.Abs(velocityScale);
        var side = lengthScale < 0f ? -facing : facing;
        return position - velocity / speed * (length * side);
    }

    /// <summary>Copies the living particles, oldest first (tests).</summary>
    internal int CopyLive(Span<Particle> into)
    {
        var n = 0;
        for (var i = 0; i < _used && n < into.Length; i++)
        {
            var p = _buffer[(_head + i) % _buffer.Length];
            if (p.alive)
                into[n++] = p;
        }
        return n;
    }

    private void Simulate(float seconds)
    {
        if (!(seconds > 0f))
            return;
        if (_live > 0)
            AgeParticles(seconds);
        if (_emitting)
            EmitFor(seconds);
        if (_finishPending && !isAlive)
        {
            _finishPending = false;
            finished?.Invoke(this);
        }
    }

    private void AgeParticles(float seconds)
    {
        for (var i = 0; i < _used; i++)
        {
            ref var p = ref _buffer[(_head + i) % _buffer.Length];
            if (!p.alive)
                continue;
            if (p.age + seconds >= p.lifetime)
            {
                p.alive = false;
                _live--;
                continue;
            }
            p.Advance(seconds, gravity);
        }
        // Dead slots at the old end are free again; ones further in wait until the older ones die.
        while (_used > 0 && !_buffer[_head].alive)
        {
            _head = (_head + 1) % _buffer.Length;
            _used--;
        }
    }

    private void EmitFor(float seconds)
    {
        var length = loop ? Math.Max(duration, MinLoopDuration) : Math.Max(duration, 0f);
        var now = _cycleTime + seconds;
        while (true)
        {
            EmitStream(now, length);
            if (now < length)
            {
                _cycleTime = now;
                return;
            }
            if (!loop)
            {
                _cycleTime = length;
                _emitting = false;
                return;
            }
            now -= length;
            BeginCycle((float)now);
        }
    }

    // A new cycle at its start, <paramref name="late"/> seconds ago: its burst and its first stream particle.
    private void BeginCycle(float late)
    {
        _cycleTime = late;
        _streamEmitted = 0;
        for (var i = 0; i < burst; i++)
            Spawn(late);
        EmitStream(late, loop ? Math.Max(duration, MinLoopDuration) : Math.Max(duration, 0f));
    }

    // Stream particles fall due at k / rate into the cycle; each is born that long ago and moved on to now.
    private void EmitStream(double now, double length)
    {
        if (!(rate > 0f))
            return;
        while (true)
        {
            var due = _streamEmitted / (double)rate;
            if (due >= length || due > now + Time.Tolerance)
                return;
            _streamEmitted++;
            Spawn((float)Math.Max(0.0, now - due));
        }
    }

    private void Spawn(float age)
    {
        var lifetime = Rng.Range(Math.Min(minLifetime, maxLifetime), Math.Max(minLifetime, maxLifetime));
        if (_buffer.Length == 0 || !(lifetime > age))
            return;
        if (_used == _buffer.Length)
        {
            // Full: the oldest gives way.
            if (_buffer[_head].alive)
                _live--;
            _head = (_head + 1) % _buffer.Length;
            _used--;
        }

        var world = transform.localToWorldMatrix;
        var offset = radius > 0f ? Rng.InsideUnitCircle() * radius : Vector2.Zero;
        var angle = (direction + Rng.Range(-spread / 2f, spread / 2f)) * (MathF.PI / 180f);
        var local = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // Through the transform: rotation turns it, a negative x scale mirrors it; its length stays the speed.
        var turned = Vector2.TransformNormal(local, world);
        var heading = turned.LengthSquared() > 1e-12f ? Vector2.Normalize(turned) : local;
        var speed = Rng.Range(Math.Min(minSpeed, maxSpeed), Math.Max(minSpeed, maxSpeed));

        ref var p = ref _buffer[(_head + _used) % _buffer.Length];
        p.position = Vector2.Transform(offset, world);
        p.velocity = heading * speed;
        p.age = 0f;
        p.lifetime = lifetime;
        p.alive = true;
        if (age > 0f)
            p.Advance(age, gravity);
        _used++;
        _live++;
    }

    private void EnsureBuffer()
    {
        var capacity = Math.Max(1, maxParticles);
        if (_buffer.Length == capacity)
            return;
        _buffer = new Particle[capacity];
        _head = 0;
        _used = 0;
        _live = 0;
    }

    private void DrawStreak(ICanvas canvas, in Particle p, float size, Color color, float facing)
    {
        var end = StreakEnd(p.position, p.velocity, size, lengthScale, velocityScale, facing);
        if (end == p.position)
            canvas.FillCircle(p.position, size / 2f, color);
        else
            canvas.DrawLine(p.position, end, size, color);
    }

    private void DrawShape(ICanvas canvas, in Particle p, float size, Color color)
    {
        var half = size / 2f;
        var at = p.position;
        switch (shape)
        {
            case ParticleShape.Square:
                canvas.FillRect(new Rect(at.X - half, at.Y - half, size, size), color);
                break;
            case ParticleShape.Ring:
                canvas.DrawCircle(at, half, MathF.Max(1f, size * 0.2f), color);
                break;
            case ParticleShape.Spark:
            {
                var speed = p.velocity.Length();
                var along = speed > 1e-4f ? p.velocity / speed : Vector2.UnitY;
                var across = new Vector2(-along.Y, along.X) * (size * 0.2f);
                Span<Vector2> points = stackalloc Vector2[4];
                points[0] = at + along * size;
                points[1] = at + across;
                points[2] = at - along * size;
                points[3] = at - across;
                canvas.FillPolygon(points, color);
                break;
            }
            case ParticleShape.Star:
                DrawStar(canvas, at, half, color);
                break;
            default:
                canvas.FillCircle(at, half, color);
                break;
        }
    }

    // Not convex, so: the inner pentagon plus one triangle per point.
    private static void DrawStar(ICanvas canvas, Vector2 at, float outer, Color color)
    {
        var inner = outer * StarInnerRatio;
        Span<Vector2> core = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            var a = (90f + 36f + 72f * i) * (MathF.PI / 180f);
            core[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * inner;
        }
        canvas.FillPolygon(core, color);
        for (var i = 0; i < 5; i++)
        {
            var a = (90f + 72f * i) * (MathF.PI / 180f);
            var tip = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer;
            canvas.FillTriangle(core[(i + 4) % 5], tip, core[i], color);
        }
    }
}
