using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A bar showing <see cref="value"/> (0..1): the background sprite over the whole rectangle, then the fill sprite
/// over the filled part, tinted by <see cref="UIElement.color"/>. A radial bar draws a pie in the fill colour
/// (the cooldown sweep over a button).
/// </summary>
public sealed class UIProgressBar : UIElement
{
    private const int PieSegments = 32;

    private float _value;
    private readonly Vector2[] _wedge = new Vector2[PieSegments / 4 + 2];

    public BarFill fill = BarFill.Horizontal;

    /// <summary>Drawn behind the fill; empty for none.</summary>
    public string backSprite = "";

    public Color backColor = Color.White;

    /// <summary>The filled part; empty fills with plain colour.</summary>
    public string fillSprite = "";

    /// <summary>The filled share, clamped to 0..1 (a value that is not a number reads 0).</summary>
    public float value
    {
        get => _value;
        set => _value = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    public override void SetAlpha(float alphaValue)
    {
        color = WithAlpha(color, alphaValue);
        backColor = WithAlpha(backColor, alphaValue);
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (!Sprites.IsNull(backSprite) && backColor.A > 0)
            Sprites.Draw(canvas, backSprite, rect, backColor);
        if (_value <= 0f || color.A == 0)
            return;
        if (fill == BarFill.Radial)
        {
            DrawPie(canvas, rect);
            return;
        }
        var part = fill == BarFill.Horizontal
            ? new Rect(rect.X, rect.Y, rect.Width * _value, rect.Height)
            : new Rect(rect.X, rect.Bottom - rect.Height * _value, rect.Width, rect.Height * _value);
        if (Sprites.IsNull(fillSprite))
        {
            canvas.FillRect(part, color);
            return;
        }
        // The whole fill picture, cut to the filled part, so its rounded ends keep their shape.
        var cut = _value < 1f && space == RenderSpace.Screen;
        if (cut)
            canvas.PushClip(part);
        Sprites.Draw(canvas, fillSprite, cut ? rect : part, color);
        if (cut)
            canvas.PopClip();
    }

    // Wedges of at most a quarter turn, each a convex polygon.
    private void DrawPie(ICanvas canvas, Rect rect)
    {
        var center = rect.Center;
        var radius = MathF.Min(rect.Width, rect.Height) / 2f;
        var total = _value * MathF.Tau;
        var perWedge = MathF.PI / 2f;
        for (var start = 0f; start < total - 0.0001f; start += perWedge)
        {
            var sweep = MathF.Min(perWedge, total - start);
            var steps = Math.Max(1, (int)MathF.Ceiling(PieSegments * sweep / MathF.Tau));
            _wedge[0] = center;
            for (var i = 0; i <= steps; i++)
            {
                var angle = start + sweep * i / steps;
                _wedge[i + 1] = center + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius;
            }
            canvas.FillPolygon(_wedge.AsSpan(0, steps + 2), color);
        }
    }
}
