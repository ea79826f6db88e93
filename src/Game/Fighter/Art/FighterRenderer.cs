using System.Numerics;
using Engine.Animation;
using Engine.Graphics;
using Engine.Timing;

namespace Game.Fighter.Art;

/// <summary>
/// Draws a fighter look at its object: feet at the transform's position, facing by the sign of its x scale,
/// playing <see cref="clip"/> at <see cref="clipTime"/>, or, when the object has a <see cref="SpriteAnimator"/> that plays
/// something, the animator's clip and time (and the form of its library, see <see cref="FighterClips.LibraryFor"/>). A soft shadow sits under the feet; <see cref="flashAmount"/>
/// tints the fighter (hit flash) and <see cref="alpha"/> fades it (blinks, warps, defeat).
/// </summary>
public sealed class FighterRenderer : Renderer
{
    private static readonly Color ShadowColor = new(0, 0, 0, 90);

    public FighterLook? look;

    /// <summary>The form drawn: 0 is the base form.</summary>
    public int form;

    public string clip = FighterClips.Idle;

    /// <summary>Seconds into <see cref="clip"/>.</summary>
    public float clipTime;

    public bool shadow = true;

    /// <summary>World height of the floor under the fighter, so the shadow stays down while it leaps; null: at the feet.</summary>
    public float? groundLevel;

    public Color flashColor = Color.White;

    /// <summary>0..1: how far the fighter is tinted towards <see cref="flashColor"/>.</summary>
    public float flashAmount;

    /// <summary>0..1 opacity.</summary>
    public float alpha = 1f;

    /// <summary>Leave out the form's aura (for crowded views).</summary>
    public bool hideAura;

    private SpriteAnimator? _animator;
    private bool _lookedForAnimator;

    /// <summary>Forgets the animator found, for objects that gain or lose one while they live.</summary>
    public void RefreshAnimator() => _lookedForAnimator = false;

    public override void Draw(ICanvas canvas)
    {
        if (look is null || alpha <= 0f)
            return;
        if (!_lookedForAnimator)
        {
            _animator = GetComponent<SpriteAnimator>();
            _lookedForAnimator = true;
        }
        if (_animator is { clip: { } playing } animator)
        {
            clip = playing.name;
            clipTime = animator.time;
            form = FighterClips.FormOf(animator.library) ?? form;
        }
        var world = transform.localToWorldMatrix;
        if (shadow)
            DrawShadow(canvas, world);
        var options = new FighterDrawOptions
        {
            FlashColor = flashColor,
            FlashAmount = flashAmount,
            Alpha = alpha,
            Clock = Time.time + GetInstanceID() * 0.37f,
            NoAura = hideAura,
        };
        FighterPainter.Draw(canvas, world, look, form, clip, clipTime, options);
    }

    private void DrawShadow(ICanvas canvas, in Matrix3x2 world)
    {
        var feet = Vector2.Transform(Vector2.Zero, world);
        var scale = ArtPen.ScaleOf(world);
        var width = look!.Width * 0.95f * scale;
        var fade = 1f;
        if (groundLevel is { } ground)
        {
            // Shrinks and pales as the fighter rises above the floor.
            var up = Vector2.Transform(Vector2.UnitY, world) - feet;
            var height = MathF.Abs(transform.position.Y - ground);
            feet -= Vector2.Normalize(up) * height * scale;
            fade = Math.Clamp(1f - height / 400f, 0.3f, 1f);
            width *= 0.6f + 0.4f * fade;
        }
        canvas.FillEllipse(feet, width, width * 0.2f, ShadowColor.Faded(fade * alpha));
    }
}
