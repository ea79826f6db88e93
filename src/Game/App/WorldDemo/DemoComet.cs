using System.Numerics;
using Engine.Graphics;
using Engine.Particles;
using Engine.Physics;

namespace Game.App.WorldDemo;

/// <summary>
/// A fast ball flying from wall to wall along the top lane, trailing a streak effect. It faces the way it flies
/// (a negative x scale when going left), and each turn flips the trail's length scale with it, so the streaks
/// keep trailing behind.
/// </summary>
internal sealed class DemoComet : Renderer, ICollisionEnter2D
{
    public const float Speed = 760f;
    public const float Radius = 16f;
    private const float TrailLength = 3f;

    private static readonly Color Core = new(200, 250, 255);
    private static readonly Color Halo = new(90, 200, 255);

    private Rigidbody2D? _body;
    private int _facing = 1;

    public ParticleSystem? trail;

    public DemoStage? stage;

    public int turns { get; private set; }

    public string lastHit { get; private set; } = "";

    /// <summary>+1 flying right, -1 flying left.</summary>
    public int facing => _facing;

    private Rigidbody2D body => _body ??= GetComponent<Rigidbody2D>()!;

    protected override void Start()
    {
        Face(1);
        body.velocity = new Vector2(Speed, 0f);
    }

    // Bounces are elastic, but the speed is held exactly so the lane never drifts.
    protected override void FixedUpdate() => body.velocity = new Vector2(_facing * Speed, 0f);

    public void OnCollisionEnter2D(Collider2D other)
    {
        turns++;
        lastHit = other.name;
        Face(-_facing);
        var at = body.position + new Vector2(-_facing * Radius, 0f);
        stage?.Sparkle(at, Halo, 10, ParticleShape.Spark);
        stage?.Sound(DemoSounds.Ping, 0.5f, "ping (comet bounced)");
    }

    private void Face(int side)
    {
        _facing = side;
        transform.localScale = new Vector2(side, 1f);
        if (trail is not null)
            trail.lengthScale = side * TrailLength;
    }

    public override void Draw(ICanvas c)
    {
        var at = transform.position;
        c.FillCircle(at, Radius * 2.2f, Halo.Faded(0.12f));
        c.FillCircle(at, Radius * 1.5f, Halo.Faded(0.25f));
        c.FillCircle(at, Radius, Halo);
        c.FillCircle(at + new Vector2(_facing * 4f, 3f), Radius * 0.6f, Core);
    }

    /// <summary>The trail: a stream of particles thrown forward, slower than the comet, drawn as streaks.</summary>
    public static ParticleSystem MakeTrail(Engine.Objects.GameObject go)
    {
        var trail = go.AddComponent<ParticleSystem>();
        // Under the comet's own drawing.
        trail.sortingLayer = "Default";
        trail.maxParticles = 80;
        trail.loop = true;
        trail.duration = 1f;
        trail.rate = 70f;
        trail.direction = 0f;
        trail.spread = 14f;
        trail.radius = 6f;
        trail.minSpeed = 120f;
        trail.maxSpeed = 300f;
        trail.minLifetime = 0.25f;
        trail.maxLifetime = 0.5f;
        trail.startSize = 7f;
        trail.endSize = 1.5f;
        trail.startColor = new Color(150, 230, 255, 230);
        trail.endColor = new Color(60, 120, 255, 0);
        trail.streak = true;
        trail.lengthScale = TrailLength;
        trail.velocityScale = 0.1f;
        trail.Play();
        return trail;
    }
}
