using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// What game code draws with. Points are mapped by the transform stack into virtual-screen pixels (origin
/// top-left, y down): the draw pass maps world renderers through the world camera (world units, y up) and
/// leaves screen renderers unmapped. Lengths (radii, thickness, text size) scale by the transform's uniform
/// size; circles stay round, text stays upright and unmirrored.
/// Outlines take a thickness; polygons must be convex, points in either winding.
/// </summary>
public interface ICanvas
{
    /// <summary>Starts the frame: fills the whole virtual screen and empties the transform and clip stacks.</summary>
    void Clear(Color color);

    void FillRect(Rect rect, Color color);
    void DrawRect(Rect rect, float thickness, Color color);

    /// <summary>Corners rounded with <paramref name="radius"/> (clamped to half the shorter side).</summary>
    void FillRoundedRect(Rect rect, float radius, Color color);
    void DrawRoundedRect(Rect rect, float radius, float thickness, Color color);

    void FillCircle(Vector2 center, float radius, Color color);
    void DrawCircle(Vector2 center, float radius, float thickness, Color color);

    void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A filled convex polygon; fewer than three points draw nothing.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    /// <summary>
    /// Text of <paramref name="size"/> line height; <paramref name="position"/>, once mapped, is on its top
    /// edge on screen, placed by <paramref name="align"/>.
    /// </summary>
    void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left);

    /// <summary>Like <see cref="DrawText"/>, shaded from <paramref name="top"/> at the top of each line to <paramref name="bottom"/> at its foot.</summary>
    void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left);

    /// <summary>Width and height of <paramref name="text"/> at <paramref name="size"/>, in the units it is drawn in.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>
    /// Later draws are mapped by <paramref name="transform"/>, then by what was current: the point drawn is
    /// <c>Vector2.Transform(p, transform * current)</c> (System.Numerics row vectors).
    /// </summary>
    void PushTransform(Matrix3x2 transform);

    /// <summary>Goes back to the transform before the last <see cref="PushTransform"/>.</summary>
    void PopTransform();

    /// <summary>Later draws are clipped to <paramref name="screenRect"/> (virtual-screen pixels, never transformed), within the current clip.</summary>
    void PushClip(Rect screenRect);

    /// <summary>Goes back to the clip before the last <see cref="PushClip"/>.</summary>
    void PopClip();
}
