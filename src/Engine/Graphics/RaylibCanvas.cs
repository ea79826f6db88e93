/*
 * Draws shapes by one of two routes. While the transform keeps rectangles axis-aligned, mapped
 * bounds go to Raylib's own shape calls; otherwise mapped corners or a sampled outline are drawn
 * as a triangle fan or as thick lines. The constructor picks the font and letter spacing that the
 * text methods share, so measured and drawn widths agree. Clear starts a frame by emptying the
 * inherited stacks, which also ends a scissor left on through OnClipChanged. The two scratch
 * arrays are reused between calls, so an outline is good only until the next one is requested.
 */
using System.Numerics;
using Engine.Core;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Graphics;

/// <summary>
/// Draws through Raylib into whatever target is bound (the host binds the virtual-screen texture).
/// Needs an open window. Text uses a system TrueType font when one is found, else Raylib's built-in one.
/// Shapes are mapped to screen pixels here (see <see cref="MappedCanvas"/>); a rotated rectangle or ellipse
/// is drawn as a polygon. Clips are Raylib's scissor mode.
/// </summary>
public sealed class RaylibCanvas : MappedCanvas, IDisposable
{
    // Glyphs are rasterised once at this size and scaled (with mipmaps) to what is asked.
    private const int FontBaseSize = 96;

    // Points per quarter turn when a rotated rounded corner or ellipse becomes a polygon.
    private const int ArcSegments = 8;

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
    /// <summary>
    /// True only when a font file was loaded and is valid; it decides the spacing and whether
    /// Dispose unloads the font.
    /// </summary>
    private readonly bool _ownsFont;
    /// <summary>
    /// Extra gap between glyphs as a share of the text size: none for a system font, 0.1 for the
    /// built-in one, so text of size 20 gets 2 pixels.
    /// </summary>
    private readonly float _spacingPerSize;
    /// <summary>
    /// Kept apart from _outline because FillScreenPolygon may read its points from that array while
    /// writing them here in reverse.
    /// </summary>
    private Vector2[] _fan = new Vector2[16];
    /// <summary>
    /// Starts with room for a rounded rectangle, 4 * 9 = 36 points; an ellipse needs 32.
    /// </summary>
    private Vector2[] _outline = new Vector2[4 * (ArcSegments + 1)];
    /// <summary>
    /// Whether scissor mode is on because of this canvas, so that it is ended only after it was
    /// begun.
    /// </summary>
    private bool _scissoring;

    public RaylibCanvas()
    {
        var path = FontCandidates.FirstOrDefault(File.Exists);
        if (path is not null)
        {
            // Null with a count of 0 asks Raylib for its default character set.
            _font = Raylib.LoadFontEx(path, FontBaseSize, null!, 0);
            _ownsFont = Raylib.IsFontValid(_font);
        }
        if (_ownsFont)
        {
            // Mipmaps come first: trilinear filtering blends between mip levels, so it needs them
            // to exist. They keep small text smooth when it is scaled down from the base size.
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

    public override void Clear(Color color)
    {
        // Must come before the fill: an active scissor would limit the clear to the clipped area.
        ResetStacks();
        Raylib.ClearBackground(Convert(color));
    }

    public override void FillRect(Rect rect, Color color)
    {
        if (IsAxisAligned)
        {
            // MapBounds takes the minimum and maximum of the mapped corners, so width and height
            // stay positive even under a y-up camera that mirrors the rectangle.
            Raylib.DrawRectangleRec(Convert(MapBounds(rect)), Convert(color));
            return;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        MapCorners(rect, corners);
        FillScreenPolygon(corners, color);
    }

    public override void DrawRect(Rect rect, float thickness, Color color)
    {
        if (IsAxisAligned)
        {
            Raylib.DrawRectangleLinesEx(Convert(MapBounds(rect)), MapLength(thickness), Convert(color));
            return;
        }
        Span<Vector2> corners = stackalloc Vector2[4];
        MapCorners(rect, corners);
        DrawScreenOutline(corners, MapLength(thickness), color);
    }

    public override void FillRoundedRect(Rect rect, float radius, Color color)
    {
        if (IsAxisAligned)
        {
            var screen = MapBounds(rect);
            // A segment count of 0 lets Raylib choose how finely to round the corners.
            Raylib.DrawRectangleRounded(Convert(screen), Roundness(screen, MapLength(radius)), 0, Convert(color));
            return;
        }
        FillScreenPolygon(RoundedOutline(rect, radius), color);
    }

    public override void DrawRoundedRect(Rect rect, float radius, float thickness, Color color)
    {
        if (IsAxisAligned)
        {
            var screen = MapBounds(rect);
            Raylib.DrawRectangleRoundedLinesEx(Convert(screen), Roundness(screen, MapLength(radius)), 0, MapLength(thickness), Convert(color));
            return;
        }
        DrawScreenOutline(RoundedOutline(rect, radius), MapLength(thickness), color);
    }

    /// <summary>
    /// Needs no rotated case: turning a circle changes nothing, and its radius scales by the
    /// uniform length scale.
    /// </summary>
    public override void FillCircle(Vector2 center, float radius, Color color) =>
        Raylib.DrawCircleV(Map(center), MapLength(radius), Convert(color));

    public override void DrawCircle(Vector2 center, float radius, float thickness, Color color)
    {
        // The ring is centred on the radius: radius 10 with thickness 4 runs from 8 to 12. When
        // half the thickness exceeds the radius, the inner edge stops at 0 and a full disc
        // results.
        var r = MapLength(radius);
        var half = MapLength(thickness) / 2f;
        Raylib.DrawRing(Map(center), MathF.Max(0f, r - half), r + half, 0f, 360f, 0, Convert(color));
    }

    public override void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        if (IsAxisAligned)
        {
            // With no rotation, the diagonal of the matrix holds the whole scale, so each radius
            // takes its own axis's factor and uneven scaling stretches the ellipse. Abs drops the
            // sign a mirror leaves. DrawEllipse takes a whole-pixel centre, hence the rounding.
            var c = Map(center);
            var t = Transform;
            Raylib.DrawEllipse((int)MathF.Round(c.X), (int)MathF.Round(c.Y), radiusX * MathF.Abs(t.M11), radiusY * MathF.Abs(t.M22), Convert(color));
            return;
        }
        // 32 points, 11.25 degrees apart. The last stops one step short of the first, so no point
        // is repeated. Each is mapped after it is placed, which carries the rotation into the
        // shape.
        var points = Outline(4 * ArcSegments);
        for (var i = 0; i < points.Length; i++)
        {
            var angle = i * MathF.Tau / points.Length;
            points[i] = Map(center + new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY));
        }
        FillScreenPolygon(points, color);
    }

    public override void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        Raylib.DrawLineEx(Map(from), Map(to), MapLength(thickness), Convert(color));

    public override void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Winding is tested after mapping because a mirroring transform reverses it. With y down,
        // (0, 0), (10, 0), (0, 10) gives a cross product of 100, so b and c are swapped.
        a = Map(a);
        b = Map(b);
        c = Map(c);
        // Raylib culls triangles wound the other way; accept either winding.
        if (Cross(a, b, c) > 0f)
            (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, Convert(color));
    }

    public override void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
            return;
        var mapped = Outline(points.Length);
        for (var i = 0; i < points.Length; i++)
            mapped[i] = Map(points[i]);
        FillScreenPolygon(mapped, color);
    }

    public override void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Left)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var anchor = Map(position);
        size = MapLength(size);
        var x = anchor.X;
        if (align != TextAlign.Left)
        {
            // The size is already in screen pixels here, so the width is too. Text with several
            // lines is shifted as one block by its widest line; the lines still share a left edge.
            var width = MeasureText(text, size).X;
            x -= align == TextAlign.Center ? width / 2f : width;
        }
        Raylib.DrawTextEx(_font, text, new Vector2(x, anchor.Y), size, size * _spacingPerSize, Convert(color));
    }

    public override unsafe void DrawTextGradient(string text, Vector2 position, float size, Color top, Color bottom, TextAlign align = TextAlign.Left)
    {
        if (string.IsNullOrEmpty(text))
            return;
        // Has to happen before the position and size are mapped, since DrawText maps them itself
        // and would otherwise apply the transform twice.
        if (top == bottom)
        {
            DrawText(text, position, size, top, align);
            return;
        }
        var anchor = Map(position);
        size = MapLength(size);
        var x = anchor.X;
        if (align != TextAlign.Left)
        {
            var width = MeasureText(text, size).X;
            x -= align == TextAlign.Center ? width / 2f : width;
        }
        // The glyph quads Raylib would draw, with the colour taken per vertex from its height in the line.
        var scale = size / _font.BaseSize;
        var spacing = size * _spacingPerSize;
        // The atlas keeps this margin around a glyph. The quad and its texture coordinates grow by
        // the same amount on each side, so the glyph stays in place and its smoothed edges are not
        // cut off.
        var pad = (float)_font.GlyphPadding;
        var texW = (float)_font.Texture.Width;
        var texH = (float)_font.Texture.Height;
        var penX = 0f;
        var lineTop = anchor.Y;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            // A surrogate pair becomes one code point, and ++i consumes its second half so the
            // loop doesn't draw it again. The bounds check covers a high surrogate at the end of
            // the text.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            if (codepoint == '\n')
            {
                // The gap is in screen pixels and does not scale: at a mapped size of 40 the next
                // line starts 42 lower.
                lineTop += size + LineGap;
                penX = 0f;
                continue;
            }
            // Glyphs and Recs are raw pointers with no bounds check, so the index has to come from
            // Raylib's lookup for this same font.
            var index = Raylib.GetGlyphIndex(_font, codepoint);
            var glyph = _font.Glyphs[index];
            var rec = _font.Recs[index];
            // Blanks draw no quad but still move the pen below.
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
                // The colour depends on height within the line, not within the glyph, so
                // neighbouring letters match. In a line of size 40, a quad from 5 to 35 blends at
                // 0.125 and 0.875. Lerp clamps, so parts that stick out of the line take the end
                // colours.
                var c0 = top.Lerp(bottom, (y0 - lineTop) / size);
                var c1 = top.Lerp(bottom, (y1 - lineTop) / size);
                // Makes room for four vertices before Begin, flushing a full batch first, so the
                // quad isn't split.
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.SetTexture(_font.Texture.Id);
                Rlgl.Begin(Quads);
                Rlgl.Normal3f(0f, 0f, 1f);
                // Corners run top-left, bottom-left, bottom-right, top-right, which is
                // anticlockwise on screen. The upper two share c0 and the lower two c1, so the
                // shade changes only vertically.
                Vertex(c0, u0, v0, x0, y0);
                Vertex(c1, u0, v1, x0, y1);
                Vertex(c1, u1, v1, x1, y1);
                Vertex(c0, u1, v0, x1, y0);
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
            // A glyph with no advance of its own moves the pen by its rectangle's width; otherwise
            // the next one would land on top of it.
            penX += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
        }
    }

    // Raylib's own gap between lines of one text.
    private const float LineGap = 2f;

    /// <summary>
    /// Mode for Rlgl.Begin in which four vertices form one quad.
    /// </summary>
    private const int Quads = 0x0007;

    /// <summary>
    /// Colour and texture coordinate go first, because Vertex2f stores the vertex with whatever
    /// values are current.
    /// </summary>
    private static void Vertex(Color c, float u, float v, float x, float y)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    /// <summary>
    /// Applies no transform: the result is in the units of the size passed in. Empty or null text
    /// is zero wide but still one line high.
    /// </summary>
    public override Vector2 MeasureText(string text, float size) =>
        string.IsNullOrEmpty(text) ? new Vector2(0f, size) : Raylib.MeasureTextEx(_font, text, size, size * _spacingPerSize);

    /// <summary>
    /// The built-in font belongs to Raylib and is left alone. Unloading frees a texture, so call
    /// this while the window is still open.
    /// </summary>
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
        // A radius of 10 in a 100 by 40 box gives 10 / 20 = 0.5. An empty box returns 0 rather
        // than dividing by zero.
        var half = MathF.Min(rect.Width, rect.Height) / 2f;
        return half <= 0f ? 0f : Math.Clamp(radius / half, 0f, 1f);
    }

    /// <summary>
    /// The base class calls this after a push or pop with the clip already intersected with the
    /// outer ones. Beginning scissor mode again simply replaces the rectangle, so nested clips need
    /// no End in between.
    /// </summary>
    protected override void OnClipChanged(Rect? clip)
    {
        if (clip is not { } r)
        {
            if (_scissoring)
                Raylib.EndScissorMode();
            _scissoring = false;
            return;
        }
        var left = (int)MathF.Round(r.X);
        var top = (int)MathF.Round(r.Y);
        // Edges are rounded rather than the width, so clips that share an edge meet without a gap:
        // 10.4 to 20.6 becomes 10 to 21, 11 wide.
        Raylib.BeginScissorMode(left, top, Math.Max(0, (int)MathF.Round(r.Right) - left), Math.Max(0, (int)MathF.Round(r.Bottom) - top));
        _scissoring = true;
    }

    // A screen-space convex polygon, wound the way Raylib draws.
    private void FillScreenPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (_fan.Length < points.Length)
            _fan = new Vector2[points.Length * 2];
        // A positive area means clockwise on screen with y down, the winding Raylib culls, so the
        // points are copied in reverse.
        var reversed = SignedArea(points) > 0f;
        for (var i = 0; i < points.Length; i++)
            _fan[i] = reversed ? points[points.Length - 1 - i] : points[i];
        // The count is passed because the array may be longer and hold stale points. A fan joins
        // every point to the first, which is why the shape must be convex.
        Raylib.DrawTriangleFan(_fan, points.Length, Convert(color));
    }

    // A closed screen-space outline; each side runs on by half the thickness so corners close.
    private static void DrawScreenOutline(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        var rl = Convert(color);
        for (var i = 0; i < points.Length; i++)
        {
            var from = points[i];
            var to = points[(i + 1) % points.Length];
            var along = to - from;
            var length = along.Length();
            // Repeated points, as at the corners of a zero radius, have no direction, and dividing
            // by their length would give NaN.
            if (length <= 0f)
                continue;
            // With thickness 4, a side from (0, 0) to (10, 0) is drawn from -2 to 12.
            var run = along / length * (thickness / 2f);
            Raylib.DrawLineEx(from - run, to + run, thickness, rl);
        }
    }

    // The mapped outline of a rounded rectangle, for transforms that turn it.
    private Span<Vector2> RoundedOutline(Rect rect, float radius)
    {
        // Sorting the edges allows for a negative width or height and keeps the upper limit of the
        // radius clamp from going below 0.
        var x0 = MathF.Min(rect.X, rect.Right);
        var y0 = MathF.Min(rect.Y, rect.Bottom);
        var x1 = MathF.Max(rect.X, rect.Right);
        var y1 = MathF.Max(rect.Y, rect.Bottom);
        var r = Math.Clamp(radius, 0f, MathF.Min(x1 - x0, y1 - y0) / 2f);
        // The order follows the angles below: the first quarter turn points towards +x and +y, so
        // it belongs to the (x1, y1) corner. Another order would make the outline cross itself.
        ReadOnlySpan<Vector2> centres = [new(x1 - r, y1 - r), new(x0 + r, y1 - r), new(x0 + r, y0 + r), new(x1 - r, y0 + r)];
        var points = Outline(4 * (ArcSegments + 1));
        var n = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            // Both ends of the arc are included, giving 9 points a corner; the straight sides are
            // the jumps between one arc's end and the next one's start.
            for (var i = 0; i <= ArcSegments; i++)
            {
                // Corner 1 at i = 4 gives 1.5 quarter turns, or 135 degrees.
                var angle = (corner + i / (float)ArcSegments) * (MathF.PI / 2f);
                points[n++] = Map(centres[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
            }
        }
        return points;
    }

    /// <summary>
    /// Returns scratch space holding old values: the caller must fill all of it and be done with it
    /// before the next call.
    /// </summary>
    private Span<Vector2> Outline(int count)
    {
        if (_outline.Length < count)
            _outline = new Vector2[count * 2];
        return _outline.AsSpan(0, count);
    }

    /// <summary>
    /// Twice the signed area of the triangle; positive when a, b, c run clockwise on a y-down
    /// screen, 0 when they lie on one line.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Shoelace sum, left undivided because only its sign is used: a 10 by 10 square gives 200 or
    /// -200 depending on its winding.
    /// </summary>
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
