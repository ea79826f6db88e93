using System.Numerics;
using Engine.Animation;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;

namespace Game.Fighter.Effects;

/// <summary>
/// Draws one procedural shape (a glow, a ring, a star flash, a shield...) in world space. Its progress comes from
/// a <see cref="SpriteAnimator"/> playing a one-shot clip (the shape grows from its start to its end size and
/// fades as the clip runs), or from a <see cref="ParticleSystem"/> it follows (shown only while that effect is
/// alive, so a fighter playing and stopping the effect shows and hides it too), or else from its own clock:
/// once over <see cref="period"/> seconds, or back and forth forever when <see cref="pulse"/> is set.
/// </summary>
/// <remarks>Sizes are in the object's units (its scale applies); a negative x scale mirrors the slash.</remarks>
public sealed class FlashRenderer : Renderer
{
    private const int GlowLayers = 9;

    public FlashShape shape;

    /// <summary>Drives the progress with its clip when set.</summary>
    public SpriteAnimator? animator;

    /// <summary>Shown only while this effect is alive; a one-shot effect drives the progress through its duration.</summary>
    public ParticleSystem? follow;

    /// <summary>Seconds of one pass without an animator.</summary>
    public float period = 1f;

    /// <summary>Swings between start and end and back each period, forever.</summary>
    public bool pulse;

    public Color color = Color.White;

    /// <summary>The colour at the end of the pass (start of a pulse uses <see cref="color"/>).</summary>
    public Color endColor = Color.White;

    /// <summary>Size at the start and at the end of the pass (radius, or half width of a column).</summary>
    public float startSize = 10f;
    public float endSize = 60f;

    /// <summary>Opacity at the start and at the end of the pass.</summary>
    public float startAlpha = 1f;
    public float endAlpha;

    /// <summary>Line width of rings, rims and rays.</summary>
    public float thickness = 6f;

    /// <summary>Points of a star, rays of a burst, strokes of a ground ring, highlights of a shield.</summary>
    public int points = 8;

    /// <summary>Degrees a second the shape turns (stars, rays, crosshairs, shield highlights).</summary>
    public float spin;

    /// <summary>Where the shape is drawn, in the object's own space.</summary>
    public Vector2 offset;

    /// <summary>Height over width of a column, or of a glow (1: round).</summary>
    public float aspect = 1f;

    private float _clock;

    /// <summary>0 to 1 through the pass (a pulse goes 0, 1, 0 each period).</summary>
    public float progress
    {
        get
        {
            if (animator is not null)
                return animator.clip is null ? 0f : animator.normalizedTime;
            if (follow is not null && !follow.loop && !pulse)
                return Math.Clamp(follow.time / Math.Max(follow.duration, 1e-3f), 0f, 1f);
            var length = Math.Max(period, 1e-3f);
            if (pulse)
                return 0.5f - 0.5f * MathF.Cos(_clock / length * MathF.Tau);
            return Math.Clamp(_clock / length, 0f, 1f);
        }
    }

    protected override void OnEnable() => _clock = 0f;

    protected override void Update()
    {
        // A followed effect starts each showing from the top of its pass.
        if (follow is not null && !follow.isAlive)
            _clock = 0f;
        else
            _clock += Time.deltaTime;
    }

    public override void Draw(ICanvas canvas)
    {
        if (follow is not null && !follow.isAlive)
            return;
        var p = progress;
        // One-shots burst out fast and settle; pulses breathe evenly.
        var grow = pulse ? p : 1f - (1f - p) * (1f - p);
        var alpha = startAlpha + (endAlpha - startAlpha) * p;
        if (alpha <= 0.003f)
            return;
        var scale = transform.lossyScale;
        var unit = MathF.Abs(scale.Y);
        var facing = scale.X < 0f ? -1f : 1f;
        var size = (startSize + (endSize - startSize) * grow) * unit;
        if (size <= 0f)
            return;
        var tint = color.Lerp(endColor, p).Faded(alpha);
        var center = transform.TransformPoint(offset);
        var turn = _clock * spin * (MathF.PI / 180f) + transform.rotation * (MathF.PI / 180f);
        var line = thickness * unit;
        switch (shape)
        {
            case FlashShape.Glow:
                for (var i = 0; i < GlowLayers; i++)
                {
                    var r = size * (1f - 0.09f * i);
                    canvas.FillEllipse(center, r, r * aspect, tint.Faded(0.15f));
                }
                break;
            case FlashShape.Ring:
                canvas.DrawCircle(center, size, line * (1f - 0.6f * p), tint);
                canvas.DrawCircle(center, size * 0.9f, line * 0.4f, tint.Faded(0.4f));
                break;
            case FlashShape.Star:
                DrawStar(canvas, center, size, turn, tint);
                canvas.FillCircle(center, size * 0.28f, Color.White.Faded(alpha));
                break;
            case FlashShape.Shield:
                canvas.FillCircle(center, size, tint.Faded(0.16f));
                canvas.FillCircle(center, size * 0.8f, tint.Faded(0.08f));
                canvas.DrawCircle(center, size, line, tint);
                for (var i = 0; i < points; i++)
                {
                    var a = turn + i * MathF.Tau / points;
                    var from = center + Direction(a) * size * 0.55f;
                    var to = center + Direction(a + 0.35f) * size * 0.75f;
                    canvas.DrawLine(from, to, line * 0.6f, Color.White.Faded(alpha * 0.6f));
                }
                break;
            case FlashShape.Crosshair:
                canvas.DrawCircle(center, size, line, tint);
                for (var i = 0; i < 4; i++)
                {
                    var d = Direction(turn + i * MathF.PI / 2f);
                    canvas.DrawLine(center + d * size * 1.35f, center + d * size * 0.55f, line, tint);
                }
                canvas.FillCircle(center, line, tint);
                break;
            case FlashShape.Slash:
                DrawSlash(canvas, center, size, facing, turn, line, tint);
                break;
            case FlashShape.Column:
            {
                var height = size * aspect;
                for (var i = 0; i < 4; i++)
                {
                    var w = size * (1f - 0.22f * i);
                    canvas.FillRect(new Rect(center.X - w, center.Y, w * 2f, height), tint.Faded(0.28f));
                }
                canvas.FillEllipse(center, size * 1.3f, size * 0.35f, tint.Faded(0.5f));
                break;
            }
            case FlashShape.GroundRing:
                for (var i = 0; i < points; i++)
                {
                    var a0 = turn + i * MathF.Tau / points;
                    var a1 = a0 + MathF.Tau / points * 0.6f;
                    var from = center + new Vector2(MathF.Cos(a0) * size, MathF.Sin(a0) * size * 0.28f);
                    var to = center + new Vector2(MathF.Cos(a1) * size, MathF.Sin(a1) * size * 0.28f);
                    canvas.DrawLine(from, to, line, tint);
                }
                break;
            case FlashShape.Rays:
                for (var i = 0; i < points; i++)
                {
                    var d = Direction(turn + i * MathF.Tau / points);
                    var inner = size * 0.35f;
                    var length = i % 2 == 0 ? size : size * 0.7f;
                    canvas.DrawLine(center + d * inner, center + d * length, line * (i % 2 == 0 ? 1f : 0.7f), tint);
                }
                break;
            case FlashShape.Orbit:
                for (var i = 0; i < points; i++)
                {
                    var a = turn + i * MathF.Tau / points;
                    // Stars behind the centre (top of the flat circle) are smaller and dimmer.
                    var depth = 0.5f - 0.5f * MathF.Sin(a);
                    var at = center + new Vector2(MathF.Cos(a) * size, MathF.Sin(a) * size * 0.3f);
                    FillStar(canvas, at, line * (0.7f + 0.5f * depth), tint.Faded(0.55f + 0.45f * depth));
                }
                break;
        }
    }

    private static void FillStar(ICanvas canvas, Vector2 center, float radius, Color tint)
    {
        Span<Vector2> core = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
            core[i] = center + Direction(MathF.PI / 2f + (i + 0.5f) * MathF.Tau / 5f) * radius * 0.45f;
        canvas.FillPolygon(core, tint);
        for (var i = 0; i < 5; i++)
            canvas.FillTriangle(core[(i + 4) % 5], center + Direction(MathF.PI / 2f + i * MathF.Tau / 5f) * radius, core[i], tint);
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private void DrawStar(ICanvas canvas, Vector2 center, float outer, float turn, Color tint)
    {
        var n = Math.Clamp(points, 3, 16);
        var inner = outer * 0.32f;
        Span<Vector2> core = stackalloc Vector2[16];
        for (var i = 0; i < n; i++)
            core[i] = center + Direction(turn + (i + 0.5f) * MathF.Tau / n) * inner;
        canvas.FillPolygon(core[..n], tint);
        for (var i = 0; i < n; i++)
        {
            var reach = i % 2 == 0 ? outer : outer * 0.6f;
            var tip = center + Direction(turn + i * MathF.Tau / n) * reach;
            canvas.FillTriangle(core[(i + n - 1) % n], tip, core[i], tint);
        }
    }

    // A crescent: an outer arc and a flatter inner arc meeting at two sharp tips.
    private void DrawSlash(ICanvas canvas, Vector2 center, float radius, float facing, float turn, float line, Color tint)
    {
        const int segments = 10;
        var sweep = MathF.PI * 0.8f;
        Span<Vector2> outer = stackalloc Vector2[segments + 1];
        Span<Vector2> inner = stackalloc Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            var a = turn - sweep / 2f + sweep * t;
            var bulge = MathF.Sin(t * MathF.PI);
            var d = new Vector2(MathF.Cos(a) * facing, MathF.Sin(a));
            outer[i] = center + d * radius;
            inner[i] = center + d * radius * (1f - 0.32f * bulge) - new Vector2(facing * radius * 0.12f * bulge, 0f);
        }
        for (var i = 0; i < segments; i++)
        {
            canvas.FillTriangle(outer[i], outer[i + 1], inner[i], tint);
            canvas.FillTriangle(inner[i], outer[i + 1], inner[i + 1], tint);
        }
        for (var i = 0; i < segments; i++)
            canvas.DrawLine(outer[i], outer[i + 1], line * 0.5f * MathF.Sin((i + 0.5f) / segments * MathF.PI) + 1f, Color.White.Faded(tint.A / 255f));
    }
}
