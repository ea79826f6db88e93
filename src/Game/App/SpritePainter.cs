using System.Numerics;
using Engine.Graphics;

namespace Game.App;

/// <summary>
/// Draws a picture designed on a 100 x 100 square into a sprite's rectangle (kept square and centred), every
/// colour tinted. The icons of <see cref="GameSprites"/> are written with it.
/// </summary>
internal readonly struct SpritePainter
{
    private readonly ICanvas _canvas;
    private readonly Vector2 _origin;
    private readonly float _k;
    private readonly Color _tint;

    public SpritePainter(ICanvas canvas, Rect rect, Color tint)
    {
        _canvas = canvas;
        _k = MathF.Min(rect.Width, rect.Height) / 100f;
        _origin = rect.Center - new Vector2(50f, 50f) * _k;
        _tint = tint;
    }

    public ICanvas Canvas => _canvas;

    /// <summary>The same square shrunk by <paramref name="margin"/> of its side on every edge: a picture inside a frame.</summary>
    public SpritePainter Inner(float margin)
    {
        var side = 100f * _k;
        var inset = side * margin;
        return new SpritePainter(_canvas, new Rect(_origin.X + inset, _origin.Y + inset, side - 2f * inset, side - 2f * inset), _tint);
    }

    public Vector2 P(float x, float y) => _origin + new Vector2(x, y) * _k;

    public float L(float length) => length * _k;

    public Color T(Color c) => c.Tinted(_tint);

    public void Circle(float x, float y, float r, Color c) => _canvas.FillCircle(P(x, y), L(r), T(c));

    public void Ring(float x, float y, float r, float width, Color c) => _canvas.DrawCircle(P(x, y), L(r), L(width), T(c));

    public void Ellipse(float x, float y, float rx, float ry, Color c) => _canvas.FillEllipse(P(x, y), L(rx), L(ry), T(c));

    public void Box(float x, float y, float w, float h, Color c) => _canvas.FillRect(new Rect(P(x, y).X, P(x, y).Y, L(w), L(h)), T(c));

    public void Round(float x, float y, float w, float h, float r, Color c) =>
        _canvas.FillRoundedRect(new Rect(P(x, y).X, P(x, y).Y, L(w), L(h)), L(r), T(c));

    public void RoundLine(float x, float y, float w, float h, float r, float width, Color c) =>
        _canvas.DrawRoundedRect(new Rect(P(x, y).X, P(x, y).Y, L(w), L(h)), L(r), L(width), T(c));

    public void Line(float x0, float y0, float x1, float y1, float width, Color c) =>
        _canvas.DrawLine(P(x0, y0), P(x1, y1), L(width), T(c));

    /// <summary>A line with round ends.</summary>
    public void Stroke(float x0, float y0, float x1, float y1, float width, Color c)
    {
        Line(x0, y0, x1, y1, width, c);
        Circle(x0, y0, width / 2f, c);
        Circle(x1, y1, width / 2f, c);
    }

    public void Tri(float x0, float y0, float x1, float y1, float x2, float y2, Color c) =>
        _canvas.FillTriangle(P(x0, y0), P(x1, y1), P(x2, y2), T(c));

    /// <summary>A convex polygon from x, y pairs.</summary>
    public void Poly(ReadOnlySpan<float> xy, Color c)
    {
        Span<Vector2> points = stackalloc Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = P(xy[2 * i], xy[2 * i + 1]);
        _canvas.FillPolygon(points, T(c));
    }

    /// <summary>A five-pointed star: a pentagon and five points (the star itself is not convex).</summary>
    public void Star(float x, float y, float outer, float inner, Color c)
    {
        Span<Vector2> tips = stackalloc Vector2[5];
        Span<Vector2> valleys = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2f + i * MathF.Tau / 5f;
            var b = a + MathF.PI / 5f;
            tips[i] = P(x + MathF.Cos(a) * outer, y + MathF.Sin(a) * outer);
            valleys[i] = P(x + MathF.Cos(b) * inner, y + MathF.Sin(b) * inner);
        }
        var color = T(c);
        _canvas.FillPolygon(valleys, color);
        for (var i = 0; i < 5; i++)
            _canvas.FillTriangle(tips[i], valleys[i], valleys[(i + 4) % 5], color);
    }

    /// <summary>A burst of <paramref name="points"/> spikes around a disc.</summary>
    public void Burst(float x, float y, float outer, float inner, int points, float turn, Color c)
    {
        Circle(x, y, inner, c);
        var color = T(c);
        for (var i = 0; i < points; i++)
        {
            var a = turn + i * MathF.Tau / points;
            var half = MathF.PI / points;
            _canvas.FillTriangle(
                P(x + MathF.Cos(a) * outer, y + MathF.Sin(a) * outer),
                P(x + MathF.Cos(a - half) * inner, y + MathF.Sin(a - half) * inner),
                P(x + MathF.Cos(a + half) * inner, y + MathF.Sin(a + half) * inner),
                color);
        }
    }

    /// <summary>An arc of a thick line, from <paramref name="from"/> to <paramref name="to"/> radians (0 is right, clockwise).</summary>
    public void Arc(float x, float y, float r, float from, float to, float width, Color c, int segments = 12)
    {
        var previous = P(x + MathF.Cos(from) * r, y + MathF.Sin(from) * r);
        var color = T(c);
        for (var i = 1; i <= segments; i++)
        {
            var a = from + (to - from) * i / segments;
            var next = P(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
            _canvas.DrawLine(previous, next, L(width), color);
            _canvas.FillCircle(next, L(width) / 2f, color);
            previous = next;
        }
    }
}
