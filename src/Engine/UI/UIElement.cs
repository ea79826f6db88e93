using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A rectangle of the UI: <see cref="size"/> pixels around its object's position, placed by <see cref="pivot"/>
/// (0,0 is the top-left corner, 1,1 the bottom-right), grown by the object's scale, drawn in <see cref="color"/>.
/// It draws in screen space on the "UI" layer unless told otherwise, and it is shown and hidden with its object.
/// Inside a <see cref="UIScrollArea"/> it is clipped to the area's viewport and skipped when outside it.
/// </summary>
/// <remarks>
/// Screen-space positions are virtual pixels, y down. In World space (a popup over a fighter) the element is drawn
/// around its world position with a y flip pushed, so pictures and text stay upright.
/// </remarks>
public abstract class UIElement : Renderer
{
    /// <summary>Size in pixels before the object's scale.</summary>
    public Vector2 size;

    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>The tint; its alpha is the element's opacity.</summary>
    public Color color = Color.White;

    protected UIElement()
    {
        space = RenderSpace.Screen;
        sortingLayer = UILayers.UI;
    }

    /// <summary>Opacity 0..1 (the alpha of <see cref="color"/>).</summary>
    public float alpha
    {
        get => color.A / 255f;
        set => SetAlpha(value);
    }

    /// <summary>Size after the object's scale (always positive: a mirrored element keeps its extent).</summary>
    public Vector2 ScaledSize => size * Vector2.Abs(transform.lossyScale);

    /// <summary>Where it lies on the screen.</summary>
    public virtual Rect ScreenRect
    {
        get
        {
            var s = ScaledSize;
            var p = transform.position;
            return new Rect(p.X - pivot.X * s.X, p.Y - pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Its rectangle in its own object's space, before scale.</summary>
    public Rect LocalRect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Sets the opacity; text also fades its second colour, bars their background.</summary>
    public virtual void SetAlpha(float value) => color = WithAlpha(color, value);

    /// <summary>
    /// The clip of the scroll areas it lies in (their viewports, intersected); false when it lies in none.
    /// </summary>
    public bool TryGetClip(out Rect clip)
    {
        clip = default;
        var found = false;
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            var area = t.gameObject.GetComponent<UIScrollArea>();
            if (area is null || !area.isActiveAndEnabled || !area.clipContent)
                continue;
            var viewport = area.ScreenRect;
            clip = found ? clip.Intersect(viewport) : viewport;
            found = true;
        }
        return found;
    }

    /// <summary>The point is on the element and not clipped away; an element scaled to nothing contains no point.</summary>
    public bool ContainsScreenPoint(Vector2 point)
    {
        var rect = ScreenRect;
        if (!(rect.Width > 0f && rect.Height > 0f) || !rect.Contains(point))
            return false;
        return !TryGetClip(out var clip) || clip.Contains(point);
    }

    public sealed override void Draw(ICanvas canvas)
    {
        Layout(canvas);
        if (space == RenderSpace.World)
        {
            var s = ScaledSize;
            canvas.PushTransform(Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(transform.position));
            DrawElement(canvas, new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y));
            canvas.PopTransform();
            return;
        }
        var rect = ScreenRect;
        if (!TryGetClip(out var clip))
        {
            DrawElement(canvas, rect);
            return;
        }
        var visible = clip.Intersect(rect);
        if (visible.Width <= 0f || visible.Height <= 0f)
            return;
        if (visible == rect)
        {
            DrawElement(canvas, rect);
            return;
        }
        canvas.PushClip(clip);
        DrawElement(canvas, rect);
        canvas.PopClip();
    }

    /// <summary>Before drawing: measure what depends on the canvas (text), so <see cref="ScreenRect"/> is right.</summary>
    protected virtual void Layout(ICanvas canvas)
    {
    }

    /// <summary>Draws the element filling <paramref name="rect"/>.</summary>
    protected abstract void DrawElement(ICanvas canvas, Rect rect);

    protected static Color WithAlpha(Color c, float value) =>
        c with { A = (byte)MathF.Round(Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f) * 255f) };
}
