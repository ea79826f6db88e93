using System.Numerics;
using Engine.Graphics;

namespace Game.Battle.Scenery;

/// <summary>
/// A code-drawn picture made of a fixed list of shapes, built once and drawn every frame without allocating.
/// With a positive <see cref="Period"/> it repeats along x every <see cref="Period"/> units, drawing only the
/// copies of each shape that the view shows; bands span the whole view once.
/// </summary>
public sealed class SceneryPicture
{
    /// <summary>Most points one polygon may have.</summary>
    public const int MaxPolygonPoints = 16;

    private readonly SceneryShape[] _shapes;

    public SceneryPicture(float period, SceneryShape[] shapes)
    {
        if (!(period >= 0f) || !float.IsFinite(period))
            throw new ArgumentOutOfRangeException(nameof(period), period, "The repeat length must be 0 (drawn once) or positive.");
        Period = period;
        _shapes = shapes;
    }

    /// <summary>Repeat length along x; 0 draws the picture once.</summary>
    public float Period { get; }

    public IReadOnlyList<SceneryShape> Shapes => _shapes;

    /// <summary>Draws the picture with its point (0, 0) at <paramref name="origin"/> (world units), culled to <paramref name="view"/>.</summary>
    public void Draw(ICanvas canvas, Vector2 origin, in SceneryView view, float time)
    {
        Span<Vector2> scratch = stackalloc Vector2[MaxPolygonPoints];
        for (var i = 0; i < _shapes.Length; i++)
        {
            ref readonly var shape = ref _shapes[i];
            if (shape.MaxY + origin.Y < view.Bottom || shape.MinY + origin.Y > view.Top)
                continue;
            var color = shape.Pulse > 0f
                ? shape.Color.Faded(1f - shape.Pulse * (0.5f + 0.5f * MathF.Sin(time * shape.PulseRate + shape.Phase)))
                : shape.Color;
            if (shape.Kind == ShapeKind.Band)
            {
                canvas.FillRect(new Rect(view.Left, origin.Y + shape.MinY, view.Width, shape.MaxY - shape.MinY), color);
                continue;
            }

            var shift = origin.X;
            if (shape.Drift != 0f && Period > 0f)
                shift += Wrap(time * shape.Drift, Period);
            int first, last;
            if (Period > 0f)
            {
                first = (int)MathF.Ceiling((view.Left - shape.MaxX - shift) / Period);
                last = (int)MathF.Floor((view.Right - shape.MinX - shift) / Period);
            }
            else
            {
                first = 0;
                last = shape.MaxX + shift < view.Left || shape.MinX + shift > view.Right ? -1 : 0;
            }
            for (var k = first; k <= last; k++)
                DrawAt(canvas, shape, new Vector2(shift + k * Period, origin.Y), color, scratch);
        }
    }

    private static void DrawAt(ICanvas canvas, in SceneryShape shape, Vector2 offset, Color color, Span<Vector2> scratch)
    {
        var points = shape.Points;
        switch (shape.Kind)
        {
            case ShapeKind.Rect:
                var corner = points[0] + offset;
                var size = points[1] - points[0];
                canvas.FillRect(new Rect(corner.X, corner.Y, size.X, size.Y), color);
                break;
            case ShapeKind.Polygon:
                for (var p = 0; p < points.Length; p++)
                    scratch[p] = points[p] + offset;
                canvas.FillPolygon(scratch[..points.Length], color);
                break;
            case ShapeKind.Circle:
                canvas.FillCircle(points[0] + offset, shape.Size.X, color);
                break;
            case ShapeKind.Ellipse:
                canvas.FillEllipse(points[0] + offset, shape.Size.X, shape.Size.Y, color);
                break;
            case ShapeKind.Line:
                canvas.DrawLine(points[0] + offset, points[1] + offset, shape.Size.X, color);
                break;
        }
    }

    private static float Wrap(float value, float period)
    {
        var r = value % period;
        return r < 0f ? r + period : r;
    }
}
