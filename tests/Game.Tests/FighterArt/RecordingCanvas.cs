/*
 * Stands in for a real drawing surface by turning each drawing call into a Call record, in the
 * order made. The drawing methods only sort their arguments into points and lengths and pass them
 * to Add; nothing is rasterised.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Tests.FighterArt;

/// <summary>A canvas that keeps every call with its points and lengths, so tests can compare where things land.</summary>
internal sealed class RecordingCanvas : ICanvas
{
    /// <summary>
    /// Record equality compares the two arrays by reference, so two calls with equal coordinates
    /// are still unequal. Compare the contents of Points and Lengths instead.
    /// </summary>
    public sealed record Call(string Operation, Color Color, Vector2[] Points, float[] Lengths);

    public List<Call> Calls { get; } = new();

    /// <summary>
    /// Evaluated anew on each read. A circle or ellipse gives only its centre and a text only its
    /// position, so these points don't span the full drawn extent.
    /// </summary>
    public IEnumerable<Vector2> AllPoints => Calls.SelectMany(c => c.Points);

    /// <summary>
    /// Starts the recording over; neither the clear nor its colour is kept.
    /// </summary>
    public void Clear(Color color) => Calls.Clear();

    /// <summary>
    /// A rectangle is kept as two opposite corners, not as a position and size, so both can be
    /// compared as points.
    /// </summary>
    public void FillRect(Rect r, Color color) => Add("FillRect", color, [new(r.X, r.Y), new(r.Right, r.Bottom)]);
    public void DrawRect(Rect r, float thickness, Color color) => Add("DrawRect", color, [new(r.X, r.Y), new(r.Right, r.Bottom)], thickness);
    public void FillRoundedRect(Rect r, float radius, Color color) => Add("FillRoundedRect", color, [new(r.X, r.Y), new(r.Right, r.Bottom)], radius);
    public void DrawRoundedRect(Rect r, float radius, float thickness, Color color) => Add("DrawRoundedRect", color, [new(r.X, r.Y), new(r.Right, r.Bottom)], radius, thickness);
    public void FillCircle(Vector2 center, float radius, Color color) => Add("FillCircle", color, [center], radius);
    public void DrawCircle(Vector2 center, float radius, float thickness, Color color) => Add("DrawCircle", color, [center], radius, thickness);
    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Add("FillEllipse", color, [center], radiusX, radiusY);
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Add("DrawLine", color, [from, to], thickness);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Add("FillTriangle", color, [a, b, c]);
    /// <summary>
    /// A span can't be stored in a record and its memory may be reused after the call, so the
    /// points are copied.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Add("FillPolygon", color, points.ToArray());
    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) => Add("DrawText", color, [position], size);
    /// <summary>
    /// Gives a fixed estimate without any font: four characters at size 10 measure 20 by 10.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);

    private void Add(string op, Color color, Vector2[] points, params float[] lengths) => Calls.Add(new Call(op, color, points, lengths));
}
