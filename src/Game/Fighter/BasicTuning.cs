using System.Numerics;
using Game.Fighter.Art;

namespace Game.Fighter;

/// <summary>
/// The numbers, hitbox and look of a style's plain blow (see <see cref="FireTemplates.Basic"/>). Melee blows
/// start at the attack point and creep forward with the swing; shots fly far; heavy blows outclash plain ones.
/// </summary>
/// <param name="Box">The trigger box before <paramref name="Size"/>, centred <paramref name="Offset"/> ahead of the attack point.</param>
/// <param name="Shape">A shape other than the style's plain blow, or none.</param>
/// <param name="Size">Scale of the look and the box.</param>
public readonly record struct BasicTuning(FireNumbers Numbers, Vector2 Box, Vector2 Offset, ProjectileShape? Shape, float Size)
{
    /// <summary>Reach per style: (speed, seconds, box length) of a melee swing, (speed, seconds) of a shot.</summary>
    private static (float Speed, float Seconds, float Length, float ShotSpeed, float ShotSeconds) Reach(FightingStyle style) => style switch
    {
        FightingStyle.Blade => (200f, 0.2f, 110f, 1000f, 0.7f),
        FightingStyle.Fist => (160f, 0.15f, 90f, 900f, 0.7f),
        FightingStyle.Arcane => (140f, 0.2f, 100f, 800f, 1.2f),
        FightingStyle.Bow => (150f, 0.18f, 100f, 1400f, 0.9f),
        FightingStyle.Shadow => (260f, 0.16f, 100f, 1200f, 0.8f),
        FightingStyle.Bulwark => (120f, 0.25f, 120f, 700f, 0.8f),
        FightingStyle.Serene => (160f, 0.2f, 110f, 900f, 1f),
        FightingStyle.Fang => (220f, 0.16f, 100f, 950f, 0.6f),
        FightingStyle.Spear => (320f, 0.22f, 150f, 1200f, 0.8f),
        FightingStyle.Spirit => (160f, 0.2f, 110f, 800f, 1.2f),
        _ => (240f, 0.18f, 110f, 1300f, 0.8f),
    };

    /// <summary>The tuning of one plain blow of a style.</summary>
    public static BasicTuning Of(FightingStyle style, BasicBlow blow)
    {
        var (speed, seconds, length, shotSpeed, shotSeconds) = Reach(style);
        var heavy = style is FightingStyle.Bulwark or FightingStyle.Fist;
        var n = FireNumbers.Default;
        switch (blow)
        {
            case BasicBlow.Attack:
            case BasicBlow.Combo:
                n.speed = speed;
                n.duration = seconds;
                n.damageRate = blow == BasicBlow.Combo ? 110 : 100;
                n.knockbackRange = heavy ? 90f : 50f;
                n.knockbackRate = heavy ? 40 : 20;
                return new BasicTuning(n, new Vector2(length, 110f), Swing(length), MeleeShape(style), blow == BasicBlow.Combo ? 1.1f : 1f);
            case BasicBlow.ComboFinal:
                n.attackLevel = 2;
                n.speed = speed * 1.2f;
                n.duration = seconds * 1.2f;
                n.damageRate = 160;
                // Quick styles finish with a flurry of two blows.
                if (style is FightingStyle.Fist or FightingStyle.Fang or FightingStyle.Shadow)
                {
                    n.damageRate = 90;
                    n.damageHit = 2;
                    n.damageHitDelay = 0.08f;
                }
                n.knockbackRange = heavy ? 260f : 180f;
                n.knockbackRate = 100;
                n.stunDuration = 0.6f;
                n.stunRate = 15;
                return new BasicTuning(n, new Vector2(length * 1.1f, 120f), Swing(length), MeleeShape(style), 1.35f);
            case BasicBlow.Fire:
                n.speed = shotSpeed;
                n.duration = shotSeconds;
                n.attackLevel = style == FightingStyle.Bulwark ? 2 : 1;
                n.knockbackRange = 40f;
                n.knockbackRate = 20;
                return new BasicTuning(n, new Vector2(70f, 50f), Vector2.Zero, ShotShape(style), 1f);
            default:
                n.attackLevel = 2;
                n.speed = shotSpeed * 0.9f;
                n.duration = shotSeconds * 1.2f;
                n.damageRate = 90;
                n.damageHit = 2;
                n.damageHitDelay = 0.12f;
                n.isPierceAttack = style is FightingStyle.Bow or FightingStyle.Spear or FightingStyle.Storm or FightingStyle.Arcane;
                n.knockbackRange = 200f;
                n.knockbackRate = 100;
                n.stunDuration = 1f;
                n.stunRate = 25;
                return new BasicTuning(n, new Vector2(70f, 56f), Vector2.Zero, ShotShape(style), 1.5f);
        }
    }

    // The box starts a little behind the attack point, so a swing also catches a fighter standing close.
    private static Vector2 Swing(float length) => new(length / 2f - 30f, 0f);

    // Styles whose plain look is a missile swing with something else up close.
    private static ProjectileShape? MeleeShape(FightingStyle style) => style switch
    {
        FightingStyle.Bow => ProjectileShape.Slash,
        FightingStyle.Arcane => ProjectileShape.Shockwave,
        FightingStyle.Spirit => ProjectileShape.Shockwave,
        _ => null,
    };

    private static ProjectileShape? ShotShape(FightingStyle style) => style switch
    {
        FightingStyle.Shadow => ProjectileShape.Kunai,
        FightingStyle.Fist => ProjectileShape.Shockwave,
        _ => null,
    };
}
