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

    protected override void DrawElement(ICanvas canvas, Rect rect) =>
        Progression.FighterFigure.DrawStanding(canvas, rect, FighterLooks.OfFighter(fighterId), 0, clip, Time.unscaledTime, alpha, faceLeft, shadow,
            Time.unscaledTime);
}
