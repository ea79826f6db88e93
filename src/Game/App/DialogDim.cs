using System.Numerics;
using Engine.Graphics;
using Engine.UI;

namespace Game.App;

/// <summary>
/// The dimmed screen behind a popup dialog. It darkens the whole screen as the dialog arrives and clears as it
/// leaves (by how far the dialog's root is from where it shows), and it takes no touches: what the screen behind
/// may still receive is the UI camera's touch mask's business.
/// </summary>
public sealed class DialogDim : UIElement
{
    /// <summary>At this distance from its place or further the dialog dims nothing.</summary>
    public float fadeDistance = 360f;

    private Vector2 _home;

    public DialogDim()
    {
        sortingLayer = UILayers.Popup;
        color = new Color(8, 6, 20, 160);
    }

    public override Rect ScreenRect => UIScreen.Bounds;

    /// <summary>How much of its colour shows now, 0..1.</summary>
    public float Strength
    {
        get
        {
            var root = transform.parent ?? transform;
            var away = Vector2.Distance(root.localPosition, _home);
            return Math.Clamp(1f - away / MathF.Max(1f, fadeDistance), 0f, 1f);
        }
    }

    protected override void Awake() => _home = (transform.parent ?? transform).localPosition;

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        var shown = color.Faded(Strength);
        if (shown.A > 0)
            canvas.FillRect(UIScreen.Bounds, shown);
    }
}
