/*
 * Recipes yields two played effects for each fighting style, and GameEffects registers their build
 * functions as templates. Begin draws energy in round the body, while Triggered throws it forward
 * with a main shape chosen by style; both take their colours and mote shape from the style's
 * palette. In each, one particle system leads and the flashes follow it, so its duration sets the
 * pace of the whole effect.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Game.Fighter.Art;
using static Game.Fighter.Effects.EffectKit;

namespace Game.Fighter.Effects;

/// <summary>
/// Each style's skill effects, played by the fighter: a begin effect gathering the style's energy round the
/// body, and a triggered effect releasing it forward in the style's own shape (a cut, a blast, a ward...).
/// </summary>
internal static class SkillEffects
{
    /// <summary>Where a blow lands in front of the fighter.</summary>
    private static readonly Vector2 Front = new(70f, 110f);

    public static IEnumerable<(string Name, EffectKind Kind, Func<GameObject> Build)> Recipes()
    {
        // The loop variable and the names declared inside are new on each pass, so each lambda
        // keeps its own style and name. The palette is looked up only when the lambda runs.
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            var begin = GameEffects.SkillBegin(style);
            yield return (begin, EffectKind.Played, () => Begin(begin, StylePalette.Of(style)));
            var triggered = GameEffects.SkillTriggered(style);
            yield return (triggered, EffectKind.Played, () => Triggered(triggered, style, StylePalette.Of(style)));
        }
    }

    private static GameObject Begin(string name, StylePalette palette)
    {
        var root = new GameObject(name);
        var motes = Particles(root, palette.Mote, palette.Bright, Clear(palette.Main), 12f, 2f, 0.3f, 0.55f, 40f, 110f, spread: 60f);
        motes.rate = 70f;
        motes.burst = 8;
        motes.radius = 80f;
        // The root is raised by 60, and the glow and ring subtract the same 60 to land at the
        // chest and the feet. Change all three together.
        root.transform.localPosition = new Vector2(0f, 60f);
        motes.duration = 0.5f;
        var glow = Flash(root, FlashShape.Glow, palette.Main, 30f, 74f, Chest - new Vector2(0f, 60f)).Following(motes).Fading(0.75f);
        glow.aspect = 1.4f;
        glow.endColor = palette.Bright;
        // Shrinks from 90 to 40 to suggest gathering; with eased growth it is already at 52.5
        // halfway through.
        var ring = Flash(root, FlashShape.GroundRing, palette.Bright, 90f, 40f, new Vector2(0f, -60f)).Following(motes).Fading(1f, 0.2f);
        ring.points = 12;
        ring.thickness = 5f;
        ring.spin = 240f;
        return root;
    }

    private static GameObject Triggered(string name, FightingStyle style, StylePalette palette)
    {
        var root = new GameObject(name);
        root.transform.localPosition = Front;
        var burst = Particles(root, palette.Mote, palette.Bright, Clear(palette.Main), 14f, 2f, 0.2f, 0.35f, 220f, 480f, direction: 0f, spread: 80f);
        burst.burst = 24;
        burst.duration = 0.45f;
        // Spark motes become thin streaks: the start size of 5 replaces the 14 passed above.
        if (palette.Mote == ParticleShape.Spark)
        {
            burst.streak = true;
            burst.startSize = 5f;
            burst.lengthScale = 4f;
        }
        // Size is the end size, and the main flash starts at half of it. Zero points leaves the
        // flash's own count alone, which Slash, Crosshair and Ring never read. Styles not named
        // here get the ring.
        var (shape, size, points) = style switch
        {
            FightingStyle.Blade or FightingStyle.Fang or FightingStyle.Shadow => (FlashShape.Slash, 80f, 0),
            FightingStyle.Fist => (FlashShape.Star, 60f, 8),
            FightingStyle.Arcane or FightingStyle.Storm => (FlashShape.Rays, 90f, 12),
            FightingStyle.Bow or FightingStyle.Spear => (FlashShape.Crosshair, 34f, 0),
            FightingStyle.Bulwark => (FlashShape.Shield, 70f, 4),
            _ => (FlashShape.Ring, 90f, 0),
        };
        var main = Flash(root, shape, palette.Bright, size * 0.5f, size).Following(burst).Fading(1f);
        main.endColor = palette.Main;
        main.thickness = 7f;
        if (points > 0)
            main.points = points;
        // At 60 degrees a second the rays turn 27 degrees in the 0.45 second pass, just under the
        // 30 between neighbours.
        if (shape == FlashShape.Rays)
            main.spin = 60f;
        // Ends at 110, beyond the largest main shape at 90, so the wave outruns it while the glow
        // below shrinks.
        var wave = Flash(root, FlashShape.Ring, palette.Main, 16f, 110f).Following(burst).Fading(0.9f);
        wave.thickness = 6f;
        var glow = Flash(root, FlashShape.Glow, palette.Bright, 50f, 20f).Following(burst).Fading(0.6f);
        glow.endColor = palette.Main;
        return root;
    }
}
