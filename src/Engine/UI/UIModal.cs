using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// The backdrop of a modal dialog: it covers the whole screen in <see cref="UIElement.color"/> (dim black by
/// default) and, while it is shown, every touch item drawn below it gets neither touches nor keys. Put the
/// dialog's own items above it (a higher sorting order, or made after it on the same order).
/// </summary>
public sealed class UIModal : UIElement
{
    public UIModal()
    {
        sortingLayer = UILayers.Popup;
        color = new Color(8, 6, 20, 150);
    }

    public override Rect ScreenRect => UIScreen.Bounds;

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (color.A > 0)
            canvas.FillRect(rect, color);
    }
}
