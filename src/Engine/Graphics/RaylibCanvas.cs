using System.Numerics;
using Engine.Core;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Graphics;

/// <summary>
/// Draws through Raylib into whatever target is bound (the host binds the virtual-screen texture).
/// Needs an open window. Text uses a system TrueType font when one is found, else Raylib's built-in one.
/// </summary>
public sealed class RaylibCanvas : ICanvas, IDisposable
{
    // Glyphs are rasterised once at this size and scaled (with mipmaps) to what is asked.
    private const int FontBaseSize = 96;

    // Common sans fonts on desktop systems; the first present one is used.
    private static readonly string[] FontCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "C:\\Windows\\Fonts\\arialbd.ttf",
    ];

    private readonly Font _font;
    private readonly bool _ownsFont;
    private readonly float _spacingPerSize;
    private Vector2[] _fan = new Vector2[16];

    public RaylibCanvas()
    {
        var path = FontCandidates.FirstOrDefault(File.Exists);
        if (path is not null)
        {
            _font = Raylib.LoadFontEx(path, FontBaseSize, null!, 0);
            _ownsFont = Raylib.IsFontValid(_font);
        }
        if (_ownsFont)
        {
            Raylib.GenTextureMipmaps(ref _font.Texture);
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
            _spacingPerSize = 0f;
            Log.Debug($"Canvas font: {path}");
        }
        else
        {
            _font = Raylib.GetFontDefault();
            _spacingPerSize = 0.1f;
            Log.Debug("Canvas font: built-in (no system font found)");
        }
    }

    public void Clear(Color color) => Raylib.ClearBackground(Convert(color));

    public void FillRect(Rect rect, Color color) => Raylib.DrawRectangleRec(Convert(rect), Convert(color));

    public void DrawRect(Rect rect, float thickness, Color color) => Raylib.DrawRectangleLinesEx(Convert(rect), thickness, Convert(color));

    public void FillRoundedRect(Rect rect, float radius, Color color) =>
        Raylib.DrawRectangleRounded(Convert(rect), Roundness(rect, radius), 0, Convert(color));

    public void DrawRoundedRect(Rect rect, float radius, float thickness, Color color) =>
        Raylib.DrawRectangleRoundedLinesEx(Convert(rect), Roundness(rect, radius), 0, thickness, Convert(color));

    public void FillCircle(Vector2 center, float radius, Color color) => Raylib.DrawCircleV(center, radius, Convert(color));

    public void DrawCircle(Vector2 center, float radius, float thickness, Color color)
    {
        var half = thickness / 2f;
        Raylib.DrawRing(center, MathF.Max(0f, radius - half), radius + half, 0f, 360f, 0, Convert(color));
    }

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) =>
        Raylib.DrawEllipse((int)MathF.Round(center.X), (int)MathF.Round(center.Y), radiusX, radiusY, Convert(color));

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Raylib.DrawLineEx(from, to, thickness, Convert(color));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib culls triangles wound the other way; accept either winding.
        if (Cross(a, b, c) > 0f)
            (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, Convert(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        if (_fan.Length < points.Length)
            _fan = new Vector2[points.Length * 2];
        var reversed = SignedArea(points) > 0f;
        for (var i = 0; i < points.Length; i++)
            _fan[i] = reversed ? points[points.Length - 1 - i] : points[i];
        Raylib.DrawTriangleFan(_fan, points.Length, Convert(color));
    }

    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var x = position.X;
        if (align != TextAlign.Left)
        {
            var width = MeasureText(text, size).X;
            x -= align == TextAlign.Center ? width / 2f : width;
        }
        Raylib.DrawTextEx(_font, text, new Vector2(x, position.Y), size, size * _spacingPerSize, Convert(color));
    }

    public Vector2 MeasureText(string text, float size) =>
        string.IsNullOrEmpty(text) ? new Vector2(0f, size) : Raylib.MeasureTextEx(_font, text, size, size * _spacingPerSize);

    public void Dispose()
    {
        if (_ownsFont)
            Raylib.UnloadFont(_font);
    }

    private static RlColor Convert(Color c) => new(c.R, c.G, c.B, c.A);

    private static Rectangle Convert(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    // Raylib wants roundness as a share of the shorter half-side.
    private static float Roundness(Rect rect, float radius)
    {
        var half = MathF.Min(rect.Width, rect.Height) / 2f;
        return half <= 0f ? 0f : Math.Clamp(radius / half, 0f, 1f);
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Length];
            sum += p.X * q.Y - q.X * p.Y;
        }
        return sum;
    }
}
