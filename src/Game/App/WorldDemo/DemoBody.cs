using System.Numerics;
using Engine.Graphics;
using Engine.Physics;
using Engine.Timing;

namespace Game.App.WorldDemo;

/// <summary>
/// A dropped box, ball or heavy block: a dynamic body that reports its landings and hits (chips, a sound, a shake
/// for a heavy one) and flashes when the trolley's scanner passes over it.
/// </summary>
internal sealed class DemoBody : Renderer, ICollisionEnter2D
{
    /// <summary>Slower than this (px/s) counts as lying still.</summary>
    public const float RestSpeed = 8f;

    // Slower hits than these make no chips or sound: bodies settling on each other touch again and again.
    private const float HitSpeed = 260f;
    private const float HeavyHitSpeed = 700f;
    private const float FlashSeconds = 0.5f;


    private Rigidbody2D? _body;
    private Vector2 _velocityBefore;
    private float _flash;

    public enum Shape
    {
        Box,
        Ball,
        Heavy,
    }

    public Shape shape;

    /// <summary>Box side or ball diameter, in world units.</summary>
    public float size = 50f;

    public Color color = Color.White;

    public DemoStage? stage;

    /// <summary>Times the scanner has lit this body.</summary>
    public int scans { get; private set; }

    public Rigidbody2D body => _body ??= GetComponent<Rigidbody2D>()!;

    /// <summary>The lowest point of the body, in world units (the floor's top is 0).</summary>
    public float bottom => body.position.Y - size / 2f;

    public bool isResting => body.velocity.Length() < RestSpeed;

    /// <summary>Adds the body, its collider and this component to <paramref name="go"/>.</summary>
    public static DemoBody Make(Engine.Objects.GameObject go, Shape shape, float size, Color color, DemoStage stage)
    {
        var rigidbody = go.AddComponent<Rigidbody2D>();
        // Lighter than a fighter's gravity, so drops are easy to follow and never fast enough to pass through the pile.
        rigidbody.gravityScale = shape == Shape.Heavy ? 0.6f : 0.4f;
        Collider2D collider;
        if (shape == Shape.Ball)
        {
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = size / 2f;
            circle.bounciness = 0.6f;
            collider = circle;
        }
        else
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(size, size);
            box.bounciness = shape == Shape.Heavy ? 0f : 0.15f;
            collider = box;
        }
        collider.friction = 0.5f;
        var demo = go.AddComponent<DemoBody>();
        demo.shape = shape;
        demo.size = size;
        demo.color = color;
        demo.stage = stage;
        demo.sortingLayer = "Characters";
        return demo;
    }

    /// <summary>The scanner passed over it.</summary>
    public void Scan()
    {
        scans++;
        _flash = FlashSeconds;
    }

    protected override void FixedUpdate() => _velocityBefore = body.velocity;

    protected override void Update() => _flash = MathF.Max(0f, _flash - Time.deltaTime);

    protected override void OnDisable() => _flash = 0f;

    public void OnCollisionEnter2D(Collider2D other)
    {
        var otherBody = other.GetComponent<DemoBody>();
        var otherBefore = otherBody?._velocityBefore ?? Vector2.Zero;
        // Both bodies of a pair are told: the faster one speaks for the two.
        if (otherBody is not null && otherBefore.LengthSquared() > _velocityBefore.LengthSquared())
            return;
        var speed = (_velocityBefore - otherBefore).Length();
        if (speed < HitSpeed || stage is null)
            return;
        var heading = _velocityBefore.LengthSquared() > 1f ? Vector2.Normalize(_velocityBefore) : -Vector2.UnitY;
        var point = body.position + heading * (size / 2f);
        stage.Impact(point, color, speed, shape == Shape.Heavy && speed >= HeavyHitSpeed, shape == Shape.Ball);
    }

    public override void Draw(ICanvas c)
    {
        var at = transform.position;
        var half = size / 2f;
        var flash = _flash / FlashSeconds;
        switch (shape)
        {
            case Shape.Ball:
                c.FillCircle(at, half + 2f, DemoPalette.Outline);
                c.FillCircle(at, half, color);
                c.FillCircle(at + new Vector2(-half * 0.3f, half * 0.3f), half * 0.35f, Color.White.Faded(0.35f));
                break;
            case Shape.Heavy:
                c.FillRect(new Rect(at.X - half - 2f, at.Y - half - 2f, size + 4f, size + 4f), DemoPalette.Outline);
                c.FillRect(new Rect(at.X - half, at.Y - half, size, size), color);
                c.FillRect(new Rect(at.X - half + 6f, at.Y - half + 6f, size - 12f, size - 12f), color.Lerp(DemoPalette.Outline, 0.25f));
                for (var i = -1; i <= 1; i += 2)
                for (var j = -1; j <= 1; j += 2)
                    c.FillCircle(at + new Vector2(i * (half - 8f), j * (half - 8f)), 3f, color.Lerp(Color.White, 0.4f));
                c.DrawText("HEAVY", at + new Vector2(0f, 7f), 13f, Color.White.Faded(0.85f), TextAlign.Center);
                break;
            default:
                c.FillRoundedRect(new Rect(at.X - half - 2f, at.Y - half - 2f, size + 4f, size + 4f), 6f, DemoPalette.Outline);
                c.FillRoundedRect(new Rect(at.X - half, at.Y - half, size, size), 5f, color);
                c.DrawLine(at + new Vector2(-half + 5f, -half + 5f), at + new Vector2(half - 5f, half - 5f), 3f, color.Lerp(DemoPalette.Outline, 0.3f));
                c.DrawLine(at + new Vector2(-half + 5f, half - 5f), at + new Vector2(half - 5f, -half + 5f), 3f, color.Lerp(DemoPalette.Outline, 0.3f));
                break;
        }
        if (flash > 0f)
        {
            var glow = DemoPalette.Scan;
            if (shape == Shape.Ball)
                c.DrawCircle(at, half + 5f, 4f, glow.Faded(flash));
            else
                c.DrawRect(new Rect(at.X - half - 5f, at.Y - half - 5f, size + 10f, size + 10f), 4f, glow.Faded(flash));
        }
    }
}
