using System.Numerics;
using Engine.Graphics;

namespace Game.Battle.Scenery;

/// <summary>
/// Collects the shapes of a <see cref="SceneryPicture"/> in picture units (y up, the ground line at y 0).
/// Shapes added after <see cref="Drifting"/> or <see cref="Pulsing"/> move that way until <see cref="Still"/>.
/// </summary>
internal sealed class PictureBuilder
{
    /// <summary>How far bands reach beyond the sky and below the ground: past any view.</summary>
    public const float Beyond = 6000f;

    private readonly List<SceneryShape> _shapes = new();
    private float _drift;
    private float _pulse;
    private float _pulseRate;
    private float _phase;

    public PictureBuilder(float period) => Period = period;

    /// <summary>The repeat length of the picture; 0 for a picture drawn once.</summary>
    public float Period { get; }

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A steady pseudo-random number in [0, 1) for <paramref name="n"/>, so art never touches the shared generator.</summary>
    public static float Hash(int n)
    {
        var h = (uint)n * 2654435761u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return (h & 0xFFFFFF) / 16777216f;
    }

    public PictureBuilder Drifting(float unitsPerSecond)
    {
        _drift = unitsPerSecond;
        return this;
    }

    public PictureBuilder Pulsing(float amount, float radiansPerSecond, float phase)
    {
        _pulse = amount;
        _pulseRate = radiansPerSecond;
        _phase = phase;
        return this;
    }

    public PictureBuilder Still()
    {
        _drift = _pulse = _pulseRate = _phase = 0f;
        return this;
    }

    /// <summary>A strip across the whole view between two heights.</summary>
    public void Band(float bottom, float top, Color color) =>
        Add(ShapeKind.Band, [V(0f, bottom), V(0f, top)], default, color, 0f, 0f, bottom, top);

    /// <summary>Strips fading from <paramref name="low"/> at <paramref name="bottom"/> to <paramref name="high"/> at <paramref name="top"/>.</summary>
    public void Gradient(float bottom, float top, Color low, Color high, int bands)
    {
        var step = (top - bottom) / bands;
        for (var i = 0; i < bands; i++)
            Band(bottom + i * step, bottom + (i + 1) * step + 0.5f, low.Lerp(high, bands == 1 ? 0.5f : i / (bands - 1f)));
    }

    /// <summary>A gradient sky that also fills everything above and below it, so no view ever sees past it.</summary>
    public void Sky(float bottom, float top, Color low, Color high, int bands)
    {
        Band(-Beyond, bottom + 0.5f, low);
        Gradient(bottom, top, low, high, bands);
        Band(top, Beyond, high);
    }

    public void Rect(float x, float y, float width, float height, Color color) =>
        Add(ShapeKind.Rect, [V(x, y), V(x + width, y + height)], default, color, x, x + width, y, y + height);

    /// <summary>A convex polygon (at most <see cref="SceneryPicture.MaxPolygonPoints"/> points).</summary>
    public void Poly(Color color, params Vector2[] points)
    {
        if (points.Length is < 3 or > SceneryPicture.MaxPolygonPoints)
            throw new ArgumentException($"A scenery polygon takes 3 to {SceneryPicture.MaxPolygonPoints} points, not {points.Length}.", nameof(points));
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        Add(ShapeKind.Polygon, (Vector2[])points.Clone(), default, color, minX, maxX, minY, maxY);
    }

    public void Tri(Vector2 a, Vector2 b, Vector2 c, Color color) => Poly(color, a, b, c);

    public void Circle(Vector2 centre, float radius, Color color) =>
        Add(ShapeKind.Circle, [centre], V(radius, radius), color, centre.X - radius, centre.X + radius, centre.Y - radius, centre.Y + radius);

    public void Ellipse(Vector2 centre, float radiusX, float radiusY, Color color) =>
        Add(ShapeKind.Ellipse, [centre], V(radiusX, radiusY), color, centre.X - radiusX, centre.X + radiusX, centre.Y - radiusY, centre.Y + radiusY);

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var half = thickness / 2f;
        Add(ShapeKind.Line, [from, to], V(thickness, thickness), color,
            MathF.Min(from.X, to.X) - half, MathF.Max(from.X, to.X) + half, MathF.Min(from.Y, to.Y) - half, MathF.Max(from.Y, to.Y) + half);
    }

    /// <summary>Soft light: see-through discs from <paramref name="outer"/> in to <paramref name="inner"/>.</summary>
    public void Glow(Vector2 centre, float inner, float outer, Color color, float alphaPerRing, int rings = 4)
    {
        for (var i = 0; i < rings; i++)
            Circle(centre, outer + (inner - outer) * i / rings, color.Faded(alphaPerRing));
    }

    /// <summary>
    /// A skyline over one repeat: <paramref name="heights"/> evenly spaced from x 0, the last joining the first
    /// again at the repeat length, filled down to <paramref name="baseY"/> (one strip per segment).
    /// </summary>
    public void Ridge(float baseY, ReadOnlySpan<float> heights, Color color)
    {
        var step = Period / heights.Length;
        for (var i = 0; i < heights.Length; i++)
        {
            float x0 = i * step, x1 = (i + 1) * step;
            var h1 = heights[(i + 1) % heights.Length];
            Poly(color, V(x0, baseY), V(x0, heights[i]), V(x1, h1), V(x1, baseY));
        }
    }

    /// <summary>
    /// Rolling land over one repeat: a mean height plus waves that fit the repeat a whole number of times, so the
    /// ends meet; <paramref name="segments"/> strips filled down to <paramref name="baseY"/>.
    /// </summary>
    public void Hills(float baseY, float mean, int segments, Color color, params (int Cycles, float Amplitude, float Phase)[] waves)
    {
        Span<float> heights = stackalloc float[segments];
        for (var i = 0; i < segments; i++)
        {
            var t = i / (float)segments * MathF.Tau;
            var h = mean;
            foreach (var (cycles, amplitude, phase) in waves)
                h += amplitude * MathF.Sin(t * cycles + phase);
            heights[i] = h;
        }
        Ridge(baseY, heights, color);
    }

    /// <summary>The finished picture; <paramref name="mirrored"/> flips it about x 0 (a wall for the other side).</summary>
    public SceneryPicture Build(bool mirrored = false)
    {
        var shapes = _shapes.ToArray();
        if (mirrored)
            for (var i = 0; i < shapes.Length; i++)
                shapes[i] = Mirror(shapes[i]);
        return new SceneryPicture(Period, shapes);
    }

    private static SceneryShape Mirror(SceneryShape s)
    {
        var points = new Vector2[s.Points.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = V(-s.Points[i].X, s.Points[i].Y);
        if (s.Kind == ShapeKind.Rect)
            points = [V(points[1].X, points[0].Y), V(points[0].X, points[1].Y)];
        return s with { Points = points, MinX = -s.MaxX, MaxX = -s.MinX, Drift = -s.Drift };
    }

    private void Add(ShapeKind kind, Vector2[] points, Vector2 size, Color color, float minX, float maxX, float minY, float maxY) =>
        _shapes.Add(new SceneryShape
        {
            Kind = kind,
            Points = points,
            Size = size,
            Color = color,
            MinX = minX,
            MaxX = maxX,
            MinY = minY,
            MaxY = maxY,
            Drift = _drift,
            Pulse = _pulse,
            PulseRate = _pulseRate,
            Phase = _phase,
        });
}
