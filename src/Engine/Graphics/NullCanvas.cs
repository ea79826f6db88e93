using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// Draws nothing; records the calls of the current frame (each <see cref="Clear"/> starts a new list)
/// so headless runs stay bounded and tests can read what was drawn, in order.
/// </summary>
public sealed class NullCanvas : ICanvas
{
    // Rough monospace metrics so layout code gets stable, non-zero sizes.
    private const float CharWidthPerSize = 0.5f;

    private readonly List<CanvasCall> _calls = new();

    public IReadOnlyList<CanvasCall> Calls => _calls;

    /// <summary>The texts drawn this frame, in order.</summary>
    public IEnumerable<string> Texts => _calls.Where(c => c.Text is not null).Select(c => c.Text!);

    public void Clear(Color color)
    {
        _calls.Clear();
        Record(nameof(Clear), color);
    }

    public void FillRect(Rect rect, Color color) => Record(nameof(FillRect), color);
    public void DrawRect(Rect rect, float thickness, Color color) => Record(nameof(DrawRect), color);
    public void FillRoundedRect(Rect rect, float radius, Color color) => Record(nameof(FillRoundedRect), color);
    public void DrawRoundedRect(Rect rect, float radius, float thickness, Color color) => Record(nameof(DrawRoundedRect), color);
    public void FillCircle(Vector2 center, float radius, Color color) => Record(nameof(FillCircle), color);
    public void DrawCircle(Vector2 center, float radius, float thickness, Color color) => Record(nameof(DrawCircle), color);
    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Record(nameof(FillEllipse), color);
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Record(nameof(DrawLine), color);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Record(nameof(FillTriangle), color);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Record(nameof(FillPolygon), color);

    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left) =>
        _calls.Add(new CanvasCall(nameof(DrawText), color, text));

    public void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left) =>
        _calls.Add(new CanvasCall(nameof(DrawTextGradient), top, text));

    public Vector2 MeasureText(string text, float size) => new(text.Length * size * CharWidthPerSize, size);

    public void PushTransform(Matrix3x2 transform) => Record(nameof(PushTransform), default);

    public void PopTransform() => Record(nameof(PopTransform), default);

    public void PushClip(Rect screenRect) => Record(nameof(PushClip), default);

    public void PopClip() => Record(nameof(PopClip), default);

    private void Record(string operation, Color color) => _calls.Add(new CanvasCall(operation, color));
}
