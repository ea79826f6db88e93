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
    private readonly List<Rect> _clips = new();
    private int _transformDepth;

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

    public unsafe void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left)
    {
        if (string.IsNullOrEmpty(text))
            return;
        if (top == bottom)
        {
            DrawText(text, position, size, top, align);
            return;
        }
        var x = position.X;
        if (align != TextAlign.Left)
        {
            var width = MeasureText(text, size).X;
            x -= align == TextAlign.Center ? width / 2f : width;
        }
        // The glyph quads Raylib would draw, with the colour taken per vertex from its height in the line.
        var scale = size / _font.BaseSize;
        var spacing = size * _spacingPerSize;
        var pad = (float)_font.GlyphPadding;
        var texW = (float)_font.Texture.Width;
        var texH = (float)_font.Texture.Height;
        var penX = 0f;
        var lineTop = position.Y;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            if (codepoint == '\n')
            {
                lineTop += size + LineGap;
                penX = 0f;
                continue;
            }
            var index = Raylib.GetGlyphIndex(_font, codepoint);
            var glyph = _font.Glyphs[index];
            var rec = _font.Recs[index];
            if (codepoint != ' ' && codepoint != '\t')
            {
                var x0 = x + penX + (glyph.OffsetX - pad) * scale;
                var y0 = lineTop + (glyph.OffsetY - pad) * scale;
                var x1 = x0 + (rec.Width + 2f * pad) * scale;
                var y1 = y0 + (rec.Height + 2f * pad) * scale;
                var u0 = (rec.X - pad) / texW;
                var v0 = (rec.Y - pad) / texH;
                var u1 = (rec.X + rec.Width + pad) / texW;
                var v1 = (rec.Y + rec.Height + pad) / texH;
                var c0 = top.Lerp(bottom, (y0 - lineTop) / size);
                var c1 = top.Lerp(bottom, (y1 - lineTop) / size);
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.SetTexture(_font.Texture.Id);
                Rlgl.Begin(Quads);
                Rlgl.Normal3f(0f, 0f, 1f);
                Vertex(c0, u0, v0, x0, y0);
                Vertex(c1, u0, v1, x0, y1);
                Vertex(c1, u1, v1, x1, y1);
                Vertex(c0, u1, v0, x1, y0);
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
            penX += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
        }
    }

    public Vector2 MeasureText(string text, float size) =>
        string.IsNullOrEmpty(text) ? new Vector2(0f, size) : Raylib.MeasureTextEx(_font, text, size, size * _spacingPerSize);

    // The world camera's mapping is not here yet: transforms are only counted so pushes and pops stay paired.
    public void PushTransform(Matrix3x2 transform) => _transformDepth++;

    public void PopTransform()
    {
        if (_transformDepth > 0)
            _transformDepth--;
    }

    public void PushClip(Rect screenRect)
    {
        var clip = _clips.Count > 0 ? _clips[^1].Intersect(screenRect) : screenRect;
        _clips.Add(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0)
            return;
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count > 0)
            ApplyClip(_clips[^1]);
        else
            Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        if (_ownsFont)
            Raylib.UnloadFont(_font);
    }

    // Raylib's own gap between lines of one text.
    private const float LineGap = 2f;

    private const int Quads = 0x0007;

    private static void Vertex(Color c, float u, float v, float x, float y)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    // Scissor works in whole pixels: round outwards so nothing inside the rectangle is lost.
    private static void ApplyClip(Rect clip)
    {
        var x0 = (int)MathF.Floor(clip.X);
        var y0 = (int)MathF.Floor(clip.Y);
        var x1 = (int)MathF.Ceiling(clip.Right);
        var y1 = (int)MathF.Ceiling(clip.Bottom);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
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
