using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// Base of the canvases: keeps the transform and clip stacks of <see cref="ICanvas"/> and maps what is
/// drawn into virtual-screen pixels. Points go through the current transform; lengths (radii, thickness,
/// text size) scale by its uniform size, so circles stay round and text stays upright and unmirrored.
/// </summary>
public abstract class MappedCanvas : ICanvas
{
    private readonly List<Matrix3x2> _outerTransforms = new();
    private readonly List<Rect> _clips = new();
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private float _lengthScale = 1f;
    private bool _axisAligned = true;

    // Pops may not go below these depths: what the draw pass pushed around a renderer stays.
    private int _transformFloor;
    private int _clipFloor;

    /// <summary>What a drawn point goes through to become a virtual-screen pixel.</summary>
    protected Matrix3x2 Transform => _transform;

    /// <summary>How much longer a length drawn now is on screen: the transform's uniform scale size.</summary>
    protected float LengthScale => _lengthScale;

    /// <summary>True while the transform keeps rectangles axis-aligned (no rotation, mirrors allowed).</summary>
    protected bool IsAxisAligned => _axisAligned;

    /// <summary>The clip in virtual-screen pixels, or null when the whole screen shows.</summary>
    protected Rect? Clip => _clips.Count > 0 ? _clips[^1] : null;

    public void PushTransform(Matrix3x2 transform)
    {
        _outerTransforms.Add(_transform);
        SetTransform(transform * _transform);
    }

    /// <exception cref="InvalidOperationException">Nothing was pushed.</exception>
    public void PopTransform()
    {
        if (_outerTransforms.Count <= _transformFloor)
            throw new InvalidOperationException("PopTransform without a matching PushTransform.");
        SetTransform(_outerTransforms[^1]);
        _outerTransforms.RemoveAt(_outerTransforms.Count - 1);
    }

    public void PushClip(Rect screenRect)
    {
        var clip = Normalized(screenRect);
        if (Clip is { } outer)
            clip = Intersect(outer, clip);
        _clips.Add(clip);
        OnClipChanged(clip);
    }

    /// <exception cref="InvalidOperationException">Nothing was pushed.</exception>
    public void PopClip()
    {
        if (_clips.Count <= _clipFloor)
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        _clips.RemoveAt(_clips.Count - 1);
        OnClipChanged(Clip);
    }

    /// <summary>Until <see cref="EndGuard"/>, pops can't reach below what is pushed now.</summary>
    internal void BeginGuard()
    {
        _transformFloor = _outerTransforms.Count;
        _clipFloor = _clips.Count;
    }

    /// <summary>
    /// Drops what was pushed since <see cref="BeginGuard"/> and lifts the guard; true when something was left.
    /// </summary>
    internal bool EndGuard()
    {
        var leftOver = _outerTransforms.Count > _transformFloor || _clips.Count > _clipFloor;
        Unwind(_transformFloor, _clipFloor);
        _transformFloor = 0;
        _clipFloor = 0;
        return leftOver;
    }

    private void Unwind(int transformDepth, int clipDepth)
    {
        if (_outerTransforms.Count > transformDepth)
        {
            SetTransform(_outerTransforms[transformDepth]);
            _outerTransforms.RemoveRange(transformDepth, _outerTransforms.Count - transformDepth);
        }
        if (_clips.Count > clipDepth)
        {
            _clips.RemoveRange(clipDepth, _clips.Count - clipDepth);
            OnClipChanged(Clip);
        }
    }

    /// <summary>Empties both stacks: a frame starts unmapped and unclipped.</summary>
    protected void ResetStacks()
    {
        _transformFloor = 0;
        _clipFloor = 0;
        Unwind(0, 0);
    }

    /// <summary>Called whenever the clip changes, with the new one (null: none).</summary>
    protected virtual void OnClipChanged(Rect? clip)
    {
    }

    protected Vector2 Map(Vector2 point) => Vector2.Transform(point, _transform);

    protected float MapLength(float length) => length * _lengthScale;

    /// <summary>The rectangle's corners on screen, from its (X, Y) corner round: (X, Y), (Right, Y), (Right, Bottom), (X, Bottom).</summary>
    protected void MapCorners(Rect rect, Span<Vector2> corners)
    {
        corners[0] = Map(new Vector2(rect.X, rect.Y));
        corners[1] = Map(new Vector2(rect.Right, rect.Y));
        corners[2] = Map(new Vector2(rect.Right, rect.Bottom));
        corners[3] = Map(new Vector2(rect.X, rect.Bottom));
    }

    /// <summary>The smallest screen rectangle holding the mapped rectangle (exactly it while <see cref="IsAxisAligned"/>).</summary>
    protected Rect MapBounds(Rect rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        MapCorners(rect, corners);
        return BoundsOf(corners);
    }

    protected static Rect BoundsOf(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public abstract void Clear(Color color);
    public abstract void FillRect(Rect rect, Color color);
    public abstract void DrawRect(Rect rect, float thickness, Color color);
    public abstract void FillRoundedRect(Rect rect, float radius, Color color);
    public abstract void DrawRoundedRect(Rect rect, float radius, float thickness, Color color);
    public abstract void FillCircle(Vector2 center, float radius, Color color);
    public abstract void DrawCircle(Vector2 center, float radius, float thickness, Color color);
    public abstract void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color);
    public abstract void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);
    public abstract void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    public abstract void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    public abstract void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left);
    public abstract void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left);
    public abstract Vector2 MeasureText(string text, float size);

    private void SetTransform(Matrix3x2 transform)
    {
        _transform = transform;
        _lengthScale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        // Rotations that are near-multiples of 180 degrees leave float dust off the diagonal.
        var tolerance = 1e-5f * MathF.Max(_lengthScale, 1e-12f);
        _axisAligned = MathF.Abs(transform.M12) <= tolerance && MathF.Abs(transform.M21) <= tolerance;
    }

    private static Rect Normalized(Rect r)
    {
        var x = MathF.Min(r.X, r.Right);
        var y = MathF.Min(r.Y, r.Bottom);
        return new Rect(x, y, MathF.Abs(r.Width), MathF.Abs(r.Height));
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.Right, b.Right);
        var bottom = MathF.Min(a.Bottom, b.Bottom);
        return new Rect(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }
}
