using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// What game code draws with, in virtual-screen pixels (origin top-left, y down).
/// Outlines take a thickness in pixels; polygons must be convex, points in either winding.
/// </summary>
public interface ICanvas
{
    /// <summary>Starts the frame: fills the whole virtual screen.</summary>
    void Clear(Color color);

    void FillRect(Rect rect, Color color);
    void DrawRect(Rect rect, float thickness, Color color);

    /// <summary>Corners rounded with <paramref name="radius"/> pixels (clamped to half the shorter side).</summary>
    void FillRoundedRect(Rect rect, float radius, Color color);
    void DrawRoundedRect(Rect rect, float radius, float thickness, Color color);

    void FillCircle(Vector2 center, float radius, Color color);
    void DrawCircle(Vector2 center, float radius, float thickness, Color color);

    void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A filled convex polygon; fewer than three points draw nothing.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>Text of <paramref name="size"/> pixels line height; <paramref name="position"/> is on its top edge, placed by <paramref name="align"/>.</summary>
    void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left);

    /// <summary>Like <see cref="DrawText"/>, shaded from <paramref name="top"/> at the top of each line to <paramref name="bottom"/> at its foot.</summary>
    void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left);

    /// <summary>Width and height in pixels of <paramref name="text"/> at <paramref name="size"/>.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>Later draws are mapped by <paramref name="transform"/> and then by what was current.</summary>
    void PushTransform(Matrix3x2 transform);

    void PopTransform();

    /// <summary>Later draws are clipped to <paramref name="screenRect"/> (virtual-screen pixels) within the current clip.</summary>
    void PushClip(Rect screenRect);

    void PopClip();
}
