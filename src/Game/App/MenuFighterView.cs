using System.Numerics;
using Engine.Graphics;
using Engine.Timing;
using Engine.UI;
using Game.Fighter.Art;

namespace Game.App;

/// <summary>
/// A fighter standing in a menu, playing its idle loop: drawn with the fighter art into the element's rectangle,
/// feet on its bottom edge, scaled to its height, and faded with the element.
/// </summary>
public sealed class MenuFighterView : UIElement
{
    /// <summary>The roster fighter shown.</summary>
    public int fighterId;

    public string clip = FighterClips.Idle;

    /// <summary>Face left instead of right.</summary>
    public bool faceLeft;

    public bool shadow = true;

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (color.A == 0 || rect.Height <= 0f)
            return;
        var look = FighterLooks.OfFighter(fighterId);
        var scale = rect.Height / MathF.Max(1f, look.Height * 1.15f);
        var feet = new Vector2(rect.Center.X, rect.Bottom);
        if (shadow)
            canvas.FillEllipse(feet, look.Width * scale, look.Width * scale * 0.2f, new Color(0, 0, 0, 100).Faded(alpha));
        // The art is drawn y-up: flip it onto the screen around the feet.
        var world = Matrix3x2.CreateScale(faceLeft ? -scale : scale, -scale) * Matrix3x2.CreateTranslation(feet);
        var options = FighterDrawOptions.Default with { Alpha = alpha, Clock = Time.unscaledTime };
        FighterPainter.Draw(canvas, world, look, 0, clip, Time.unscaledTime, options);
    }
}
