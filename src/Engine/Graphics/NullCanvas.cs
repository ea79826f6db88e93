/*
 * Turns draw calls into records instead of pixels. A draw method reserves slots in a shared point
 * buffer with Take, writes its mapped points there, works out a screen box and passes a CanvasCall
 * to Add, which stamps the current clip and appends it to the list. The transform and clip stacks
 * come from the base class, so a record reflects what was pushed when it was made. Clear rewinds
 * both the list and the buffer, so records and their Points must be read before the next frame
 * starts.
 */
using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// Draws nothing; records the calls of the current frame (each <see cref="Clear"/> starts a new list) with
/// where they landed on the virtual screen, so headless runs stay bounded and tests can read what was drawn,
/// in order and in place. Recording allocates nothing once its buffers have grown to a frame's size.
/// </summary>
public sealed class NullCanvas : MappedCanvas
{
    // Rough monospace metrics so layout code gets stable, non-zero sizes.
    private const float CharWidthPerSize = 0.5f;

    private readonly List<CanvasCall> _calls = new();
    private Vector2[] _points = new Vector2[256];
    /// <summary>
    /// Next free slot in the buffer; it never passes the buffer's length, because Take swaps in a
    /// larger array first.
    /// </summary>
    private int _pointCount;

    /// <summary>
    /// The live list, not a copy: a reference kept across Clear shows the new frame's calls.
    /// </summary>
    public IReadOnlyList<CanvasCall> Calls => _calls;

    /// <summary>The texts drawn this frame, in order.</summary>
    public IEnumerable<string> Texts => _calls.Where(c => c.Text is not null).Select(c => c.Text!);

    public override void Clear(Color color)
    {
        ResetStacks();
        _calls.Clear();
        // Only the count is rewound. The array keeps its grown size, and the coming frame
        // overwrites the old points in place.
        _pointCount = 0;
        // Skips Add because the clip stack was just emptied, so Clip is null anyway. The record
        // has no points, so its Position is the default.
        _calls.Add(new CanvasCall(nameof(Clear), color) { Bounds = new Rect(0f, 0f, VirtualScreen.Width, VirtualScreen.Height) });
    }

    public override void FillRect(Rect rect, Color color) => RecordRect(nameof(FillRect), rect, color, 0f, 0f);

    public override void DrawRect(Rect rect, float thickness, Color color) => RecordRect(nameof(DrawRect), rect, color, 0f, thickness);

    public override void FillRoundedRect(Rect rect, float radius, Color color) => RecordRect(nameof(FillRoundedRect), rect, color, radius, 0f);

    public override void DrawRoundedRect(Rect rect, float radius, float thickness, Color color) =>
        RecordRect(nameof(DrawRoundedRect), rect, color, radius, thickness);

    public override void FillCircle(Vector2 center, float radius, Color color) => RecordCircle(nameof(FillCircle), center, radius, 0f, color);

    public override void DrawCircle(Vector2 center, float radius, float thickness, Color color) =>
        RecordCircle(nameof(DrawCircle), center, radius, thickness, color);

    public override void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        var points = Take(3, out var memory);
        points[0] = Map(center);
        points[1] = Map(center + new Vector2(radiusX, 0f));
        points[2] = Map(center + new Vector2(0f, radiusY));
        // A mapped ellipse is centre + u cos t + v sin t, so its half-width is the root of u.X² +
        // v.X², and its half-height likewise in Y. Radii 3 and 4 turned by 90 degrees give u = (0,
        // 3) and v = (-4, 0), so half is (4, 3).
        var u = points[1] - points[0];
        var v = points[2] - points[0];
        var half = new Vector2(MathF.Sqrt(u.X * u.X + v.X * v.X), MathF.Sqrt(u.Y * u.Y + v.Y * v.Y));
        Add(new CanvasCall(nameof(FillEllipse), color) { Points = memory, Bounds = Box(points[0], half) });
    }

    public override void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var points = Take(2, out var memory);
        points[0] = Map(from);
        points[1] = Map(to);
        // The box spans the two mapped ends and leaves the thickness out, so a horizontal line has
        // a height of 0.
        Add(new CanvasCall(nameof(DrawLine), color) { Points = memory, Thickness = MapLength(thickness), Bounds = BoundsOf(points) });
    }

    public override void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var points = Take(3, out var memory);
        points[0] = Map(a);
        points[1] = Map(b);
        points[2] = Map(c);
        Add(new CanvasCall(nameof(FillTriangle), color) { Points = memory, Bounds = BoundsOf(points) });
    }

    public override void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // Any number of points is recorded, even none, which gives empty Points and a default box.
        var mapped = Take(points.Length, out var memory);
        for (var i = 0; i < points.Length; i++)
            mapped[i] = Map(points[i]);
        Add(new CanvasCall(nameof(FillPolygon), color) { Points = memory, Bounds = BoundsOf(mapped) });
    }

    public override void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) =>
        AddText(nameof(DrawText), text, position, size, color, align);

    /// <summary>
    /// The record has one colour, so the top one is kept and the bottom one is dropped.
    /// </summary>
    public override void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left) =>
        AddText(nameof(DrawTextGradient), text, position, size, top, align);

    private void AddText(string operation, string text, Vector2 position, float size, Color color, TextAlign align)
    {
        var points = Take(1, out var memory);
        var anchor = points[0] = Map(position);
        // The size is mapped before measuring, so the width comes out in screen pixels. "Play" at
        // size 20 under a scale of 2 is 40 high and 4 * 40 * 0.5 = 80 wide; centred on x = 100,
        // its box starts at 60.
        var height = MapLength(size);
        var width = MeasureText(text, height).X;
        var left = align switch
        {
            TextAlign.Center => anchor.X - width / 2f,
            TextAlign.Right => anchor.X - width,
            _ => anchor.X,
        };
        Add(new CanvasCall(operation, color, text)
        {
            Points = memory,
            Size = height,
            Align = align,
            Bounds = new Rect(left, anchor.Y, width, height),
        });
    }

    /// <summary>
    /// Counts UTF-16 units, line breaks included, and reports a height of one line whatever the
    /// text holds.
    /// </summary>
    public override Vector2 MeasureText(string text, float size) => new(text.Length * size * CharWidthPerSize, size);

    private void RecordRect(string operation, Rect rect, Color color, float radius, float thickness)
    {
        var corners = Take(4, out var memory);
        MapCorners(rect, corners);
        Add(new CanvasCall(operation, color)
        {
            Points = memory,
            Size = MapLength(radius),
            Thickness = MapLength(thickness),
            Bounds = BoundsOf(corners),
        });
    }

    private void RecordCircle(string operation, Vector2 center, float radius, float thickness, Color color)
    {
        var points = Take(1, out var memory);
        points[0] = Map(center);
        var r = MapLength(radius);
        // The outline straddles the radius, so half its thickness lies outside: radius 10 with
        // thickness 4 reaches 12. Filled circles pass 0 and keep their plain radius.
        var outer = r + MapLength(thickness) / 2f;
        Add(new CanvasCall(operation, color) { Points = memory, Size = r, Thickness = MapLength(thickness), Bounds = Box(points[0], new Vector2(outer)) });
    }

    /// <summary>
    /// The clip is read at the moment of recording, so later pushes and pops leave the record as it
    /// was.
    /// </summary>
    private void Add(CanvasCall call) => _calls.Add(call with { Clip = Clip });

    // Room for the call's points in this frame's buffer. A full buffer is replaced by a larger one, so the
    // points of calls recorded before stay where they are.
    private Span<Vector2> Take(int count, out ReadOnlyMemory<Vector2> memory)
    {
        if (_pointCount + count > _points.Length)
        {
            // Doubling alone may not hold one big polygon, hence the Max. With 254 of 256 slots
            // used, a request for 4 moves to a new array of 512 and starts at slot 0; earlier
            // records keep the old array alive through their Points.
            _points = new Vector2[Math.Max(_points.Length * 2, count)];
            _pointCount = 0;
        }
        var start = _pointCount;
        _pointCount += count;
        // The memory and the returned span cover the same slots, so what the caller writes
        // afterwards shows up in the record.
        memory = new ReadOnlyMemory<Vector2>(_points, start, count);
        return _points.AsSpan(start, count);
    }

    private static Rect Box(Vector2 center, Vector2 half) => new(center.X - half.X, center.Y - half.Y, half.X * 2f, half.Y * 2f);
}
