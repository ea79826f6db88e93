using System.Numerics;
using Engine.Graphics;
using Engine.Physics;
using Engine.Timing;

namespace Game.App.WorldDemo;

/// <summary>
/// A zone that lights while something overlaps it. Rings and pads ask <see cref="Physics2D.OverlapCircle"/> every
/// physics step; the gate has a trigger collider, lights from its trigger callback (which names what entered) and
/// stays lit while the overlap query still finds it.
/// </summary>
internal sealed class DemoSensor : Renderer, ITriggerEnter2D
{
    private const float AfterglowSeconds = 0.6f;


    public enum Kind
    {
        /// <summary>A ring in the air, by overlap query.</summary>
        Ring,

        /// <summary>A pad on the floor, by overlap query.</summary>
        Pad,

        /// <summary>A gate with a trigger collider, by trigger callback.</summary>
        Gate,
    }

    private float _glow;

    public Kind kind;

    /// <summary>Reach of the overlap query, world units.</summary>
    public float radius = 30f;

    /// <summary>Layers that light it.</summary>
    public int layerMask;

    public Color color = new(255, 210, 90);

    public DemoStage? stage;

    /// <summary>True while something overlaps it.</summary>
    public bool isLit { get; private set; }

    /// <summary>Times it has lit up.</summary>
    public int lights { get; private set; }

    /// <summary>What lit it last (the trigger callback's other collider, or the query's hit).</summary>
    public string lastOther { get; private set; } = "";

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (kind != Kind.Gate)
            return;
        Light(other.name);
    }

    protected override void FixedUpdate()
    {
        var hit = Physics2D.OverlapCircle(transform.position, radius, layerMask);
        if (kind == Kind.Gate)
        {
            // The callback lit it; the query tells when whatever entered has gone.
            if (hit is null)
                isLit = false;
            return;
        }
        if (hit is not null && !isLit)
            Light(hit.name);
        isLit = hit is not null;
    }

    protected override void Update()
    {
        if (isLit)
            _glow = 1f;
        else
            _glow = MathF.Max(0f, _glow - Time.deltaTime / AfterglowSeconds);
    }

    private void Light(string other)
    {
        isLit = true;
        lights++;
        lastOther = other;
        _glow = 1f;
        if (stage is null)
            return;
        stage.Ring(transform.position, color, radius * 3.5f);
        if (kind == Kind.Gate)
            stage.SensorLit(DemoSounds.Zap, "zap (gate triggered)");
        else
            stage.SensorLit(DemoSounds.Chime, "chime (sensor lit)");
    }

    public override void Draw(ICanvas c)
    {
        var at = transform.position;
        var lit = color.Faded(0.45f + 0.55f * _glow);
        switch (kind)
        {
            case Kind.Pad:
            {
                var pad = new Rect(at.X - radius, -6f, radius * 2f, 10f);
                c.FillRect(pad, DemoPalette.Outline);
                c.FillRect(new Rect(pad.X + 3f, pad.Y + 3f, pad.Width - 6f, 5f), color.Lerp(DemoPalette.Outline, 0.7f - 0.7f * _glow));
                if (_glow > 0f)
                    c.FillEllipse(new Vector2(at.X, 4f), radius * 1.2f, 10f, color.Faded(0.35f * _glow));
                break;
            }
            case Kind.Gate:
            {
                var h = radius * 1.2f;
                c.FillRect(new Rect(at.X - 6f, at.Y - h, 12f, 2f * h), color.Faded(0.1f + 0.35f * _glow));
                c.FillRect(new Rect(at.X - 14f, at.Y + h, 28f, 8f), DemoPalette.Outline);
                c.FillRect(new Rect(at.X - 14f, at.Y - h - 8f, 28f, 8f), DemoPalette.Outline);
                c.DrawLine(new Vector2(at.X - 10f, at.Y + h), new Vector2(at.X - 10f, at.Y - h), 4f, lit);
                c.DrawLine(new Vector2(at.X + 10f, at.Y + h), new Vector2(at.X + 10f, at.Y - h), 4f, lit);
                break;
            }
            default:
                c.FillCircle(at, radius, color.Faded(0.06f + 0.34f * _glow));
                c.DrawCircle(at, radius, 3f + 2f * _glow, lit);
                c.DrawCircle(at, radius + 5f, 1.5f, DemoPalette.Outline.Faded(0.7f));
                break;
        }
    }
}
