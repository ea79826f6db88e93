using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>
/// Draws art-local shapes through a transform onto a canvas: points are mapped, radii and thicknesses scaled by
/// <see cref="Unit"/>, colours passed through the hit flash and the fade. Allocates nothing.
/// </summary>
public struct ArtPen
{
    private const int MaxPoints = 24;

    public ArtPen(ICanvas canvas, Matrix3x2 matrix, float unit)
    {
        Canvas = canvas;
        Matrix = matrix;
        Unit = unit;
        FlashColor = Color.White;
        FlashAmount = 0f;
        Alpha = 1f;
        Tint = Color.White;
    }

    public ICanvas Canvas { get; }

    /// <summary>Art space to canvas space.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Canvas length of one art unit (radii, line widths).</summary>
    public float Unit { get; set; }

    public Color FlashColor { get; set; }

    /// <summary>0..1: how far every colour goes towards <see cref="FlashColor"/>.</summary>
    public float FlashAmount { get; set; }

    /// <summary>0..1 opacity of everything drawn.</summary>
    public float Alpha { get; set; }

    /// <summary>Multiplies every colour (white leaves them as they are): how sprites take a tint.</summary>
    public Color Tint { get; set; }

    /// <summary>The uniform scale of a matrix (the square root of its area change).</summary>
    public static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    public readonly Vector2 Map(Vector2 p) => Vector2.Transform(p, Matrix);

    public readonly Color Ink(Color c)
    {
        if (FlashAmount > 0f)
            c = c.Mix(FlashColor, FlashAmount);
        c = c.Tinted(Tint);
        return Alpha < 1f ? c.Faded(Alpha) : c;
    }

    public readonly void Circle(Vector2 center, float radius, Color color)
    {
        if (radius > 0f && color.A > 0)
            Canvas.FillCircle(Map(center), radius * Unit, Ink(color));
    }

    public readonly void Ring(Vector2 center, float radius, float thickness, Color color)
    {
        if (radius > 0f && color.A > 0)
            Canvas.DrawCircle(Map(center), radius * Unit, thickness * Unit, Ink(color));
    }

    public readonly void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (color.A > 0)
            Canvas.DrawLine(Map(from), Map(to), thickness * Unit, Ink(color));
    }

    public readonly void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        if (color.A > 0)
            Canvas.FillTriangle(Map(a), Map(b), Map(c), Ink(color));
    }

    /// <summary>A convex polygon given in art space.</summary>
    public readonly void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3 || color.A == 0)
            return;
        Span<Vector2> mapped = stackalloc Vector2[Math.Min(points.Length, MaxPoints)];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = Map(points[i]);
        Canvas.FillPolygon(mapped, Ink(color));
    }

    /// <summary>A rounded bar from a to b, radius ra at a and rb at b: limbs, shafts and tails.</summary>
    public readonly void Capsule(Vector2 a, Vector2 b, float ra, float rb, Color color)
    {
        var d = b - a;
        var len = d.Length();
        if (len < 0.001f)
        {
            Circle(a, MathF.Max(ra, rb), color);
            return;
        }
        d /= len;
        var n = new Vector2(-d.Y, d.X);
        Span<Vector2> p = stackalloc Vector2[10];
        // Half-octagon caps: sides, the two diagonals and the tip.
        const float c = 0.7071f;
        p[0] = a + n * ra;
        p[1] = a + (n * c - d * c) * ra;
        p[2] = a - d * ra;
        p[3] = a + (-n * c - d * c) * ra;
        p[4] = a - n * ra;
        p[5] = b - n * rb;
        p[6] = b + (-n * c + d * c) * rb;
        p[7] = b + d * rb;
        p[8] = b + (n * c + d * c) * rb;
        p[9] = b + n * rb;
        Polygon(p, color);
    }

    /// <summary>An ellipse turned by <paramref name="angle"/> radians, as a 12-sided polygon.</summary>
    public readonly void Ellipse(Vector2 center, float rx, float ry, float angle, Color color)
    {
        Span<Vector2> p = stackalloc Vector2[12];
        var (s, c) = MathF.SinCos(angle);
        for (var i = 0; i < 12; i++)
        {
            var (y, x) = MathF.SinCos(i * MathF.Tau / 12f);
            x *= rx;
            y *= ry;
            p[i] = center + new Vector2(x * c - y * s, x * s + y * c);
        }
        Polygon(p, color);
    }
}
