/*
 * Answers whether recorded canvas calls paint a given screen point, so tests can look for holes
 * without rendering pixels. Tests take sample points from Grid and pass each to Covered, which
 * tries the calls one by one with a shape test per operation.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Tests;

/// <summary>Which recorded canvas calls paint a screen point solidly.</summary>
internal static class ScreenCoverage
{
    /// <summary>True when some opaque filled call covers <paramref name="point"/> (screen pixels).</summary>
    public static bool Covered(IReadOnlyList<CanvasCall> calls, Vector2 point)
    {
        // Only full alpha counts: a translucent shape would let the background through.
        foreach (var call in calls)
            if (call.Color.A == 255 && Covers(call, point))
                return true;
        return false;
    }

    /// <summary>Grid points of the screen (inside by half a pixel) in the rows between two screen heights.</summary>
    public static IEnumerable<Vector2> Grid(float top = 0f, float bottom = VirtualScreen.Height, int columns = 33, int rows = 19)
    {
        // Both counts must be at least 2, because the spacing divides by the count minus one. On a
        // 1280 wide screen, 33 columns run from 0.5 to 1279.5, about 40 apart.
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
                yield return new Vector2(
                    0.5f + c * (VirtualScreen.Width - 1f) / (columns - 1),
                    top + 0.5f + r * (bottom - top - 1f) / (rows - 1));
    }

    private static bool Covers(CanvasCall call, Vector2 p)
    {
        var points = call.Points.Span;
        switch (call.Operation)
        {
            case nameof(ICanvas.FillRect):
                var b = call.Bounds;
                return p.X >= b.X && p.X <= b.Right && p.Y >= b.Y && p.Y <= b.Bottom;
            case nameof(ICanvas.FillCircle):
                return Vector2.Distance(points[0], p) <= call.Size;
            case nameof(ICanvas.FillEllipse):
                var half = new Vector2(call.Bounds.Width / 2f, call.Bounds.Height / 2f);
                // Scales the ellipse to a unit circle. With half sizes 40 and 20, an offset of
                // (30, 10) becomes (0.75, 0.5), whose squared length 0.8125 is inside.
                var d = (p - points[0]) / half;
                return d.LengthSquared() <= 1f;
            case nameof(ICanvas.FillTriangle):
            case nameof(ICanvas.FillPolygon):
                return InsideConvex(points, p);
            default:
                return false;
        }
    }

    private static bool InsideConvex(ReadOnlySpan<Vector2> points, Vector2 p)
    {
        // A point is inside when it lies on the same side of every edge, whichever way the points
        // wind.
        var sign = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var e = points[(i + 1) % points.Length] - a;
            var cross = e.X * (p.Y - a.Y) - e.Y * (p.X - a.X);
            // A point on an edge's line has no side there, so the other edges decide and the
            // border counts as inside.
            if (MathF.Abs(cross) < 1e-3f)
                continue;
            var s = Math.Sign(cross);
            if (sign != 0 && s != sign)
                return false;
            sign = s;
        }
        return true;
    }
}
