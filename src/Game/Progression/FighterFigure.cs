using System.Numerics;
using Engine.Animation;
using Engine.Graphics;
using Engine.Timing;
using Engine.UI;
using Game.Fighter.Art;

namespace Game.Progression;

/// <summary>
/// A fighter standing in a menu: the fighter's look drawn in the element's rectangle with its feet on the bottom
/// edge, playing what the <see cref="SpriteAnimator"/> on the same object plays (its idle loop), and fading with the
/// dialog it stands in. Fighters keep their sizes relative to one another: the height is the room a fighter of common
/// build fills, and a big one is shrunk only as far as it must to fit.
/// </summary>
public sealed class FighterFigure : UIElement
{
    /// <summary>The share of the rectangle's height a fighter of common build stands.</summary>
    public const float CommonShare = 0.8f;

    public FighterLook? look;

    /// <summary>Face left instead of right.</summary>
    public bool faceLeft;

    public bool shadow = true;

    private SpriteAnimator? _animator;

    public FighterFigure()
    {
        pivot = new Vector2(0.5f, 1f);
    }

    public SpriteAnimator? animator => _animator ??= GetComponent<SpriteAnimator>();

    /// <summary>Drawing scale for a rectangle <paramref name="height"/> tall.</summary>
    public float ScaleFor(float height) => look is null ? 0f : ScaleFor(look, height);

    /// <summary>Drawing scale of <paramref name="look"/> standing in a rectangle <paramref name="height"/> tall.</summary>
    public static float ScaleFor(FighterLook look, float height)
    {
        if (height <= 0f)
            return 0f;
        var common = height * CommonShare / FighterRig.StandingHeight;
        var fit = height * 0.95f / MathF.Max(1f, look.Height);
        return MathF.Min(common, fit);
    }

    /// <summary>
    /// Draws <paramref name="look"/> standing in <paramref name="rect"/> (feet on its bottom edge, screen space y down),
    /// playing <paramref name="clip"/> at <paramref name="time"/>, with a soft shadow under the feet.
    /// </summary>
    public static void DrawStanding(ICanvas canvas, Rect rect, FighterLook look, int form, string clip, float time, float alpha, bool faceLeft, bool shadow,
        float clock)
    {
        if (alpha <= 0f || rect.Height <= 0f)
            return;
        var scale = ScaleFor(look, rect.Height);
        var feet = new Vector2(rect.Center.X, rect.Bottom);
        if (shadow)
            canvas.FillEllipse(feet, look.Width * scale * 0.9f, look.Width * scale * 0.18f, new Color(0, 0, 0, 110).Faded(alpha));
        // The art is drawn y-up: flip it onto the screen around the feet.
        var world = Matrix3x2.CreateScale(faceLeft ? -scale : scale, -scale) * Matrix3x2.CreateTranslation(feet);
        var options = FighterDrawOptions.Default with { Alpha = alpha, Clock = clock };
        FighterPainter.Draw(canvas, world, look, form, clip, time, options);
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
        if (look is null)
            return;
        var clip = FighterClips.Idle;
        var time = Time.unscaledTime;
        var form = 0;
        if (animator is { clip: { } playing } playingAnimator)
        {
            clip = playing.name;
            time = playingAnimator.time;
            form = FighterClips.FormOf(playingAnimator.library) ?? 0;
        }
        DrawStanding(canvas, rect, look, form, clip, time, alpha, faceLeft, shadow, Time.unscaledTime + GetInstanceID() * 0.37f);
    }
}
