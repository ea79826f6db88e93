/*
 * Builds the looping aura shown around a fighter, one recipe for each fighting style and strength.
 * Recipes pairs a name with a delegate, and nothing is built until that delegate runs Build. Build
 * makes a root object, puts a pulsing glow behind the body, then adds the layers picked by the
 * palette's aura kind. The stronger version reuses the same layers scaled by one power factor and
 * gains a ring and a rising column. No state is shared between builds.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Game.Fighter.Art;
using static Game.Fighter.Effects.EffectKit;

namespace Game.Fighter.Effects;

/// <summary>
/// Each style's aura in two strengths: a base form's, and a second form's that is larger, denser and brighter
/// and adds a ring of power. A glow behind the body, the style's particles in front.
/// </summary>
internal static class AuraEffects
{
    /// <summary>
    /// A lazy iterator: styles come in enum order, the base strength before the awakened one, so a
    /// new FightingStyle value gets two recipes without a change here.
    /// </summary>
    public static IEnumerable<(string Name, EffectKind Kind, Func<GameObject> Build)> Recipes()
    {
        foreach (var style in Enum.GetValues<FightingStyle>())
        {
            foreach (var awakened in new[] { false, true })
            {
                var name = GameEffects.Aura(style, awakened);
                // The delegate captures this iteration's own name, style and flag, so it stays
                // correct when run after the loop has moved on. The palette is looked up at that
                // time too, not while enumerating.
                yield return (name, EffectKind.Loop, () => Build(name, StylePalette.Of(style), awakened));
            }
        }
    }

    private static GameObject Build(string name, StylePalette palette, bool awakened)
    {
        var root = new GameObject(name);
        // Scales sizes, speeds and rates below. Where it is multiplied in twice the effect is 1.6
        // * 1.6 = 2.56, so density grows faster than size.
        var power = awakened ? 1.6f : 1f;
        // The glow has its own factors instead of power: 60 and 68 become 72 and 88.4 when
        // awakened.
        var glow = Flash(root, FlashShape.Glow, palette.Main, 60f * (awakened ? 1.2f : 1f), 68f * (awakened ? 1.3f : 1f), Chest)
            .Pulsing(awakened ? 0.7f : 1.2f, awakened ? 0.42f : 0.22f, awakened ? 0.62f : 0.34f)
            .Behind();
        glow.aspect = 1.5f;
        glow.endColor = palette.Bright;

        // There is no default case: a kind not listed here keeps just the glow, plus the awakened
        // layers.
        switch (palette.Aura)
        {
            case AuraKind.Flame:
            {
                // Tongues: many small hot flecks rising fast and shrinking, over a taller, darker fire behind the body.
                var flame = Particles(root, ParticleShape.Spark, Alpha(palette.Bright, 235), Clear(palette.Main), 16f + 4f * power, 4f, 0.3f, 0.55f, 130f * power, 230f * power, spread: 14f, offset: new Vector2(0f, 14f)).OnEnable();
                // 55 becomes 88 when awakened, while the radius stays 30, so the fire thickens
                // without widening.
                flame.rate = 55f * power;
                flame.radius = 30f;
                flame.loop = true;
                flame.gravity = new Vector2(0f, 120f);
                var back = Particles(root, ParticleShape.Circle, Alpha(palette.Main, 80), Clear(palette.Deep), 16f + 3f * power, 3f, 0.45f, 0.75f, 150f * power, 250f * power, spread: 10f, offset: new Vector2(0f, 10f)).OnEnable().Behind();
                back.rate = 40f * power;
                back.radius = 40f;
                back.loop = true;
                // Only the upper speed scales, 300 to 480; the lower stays 180, so awakened embers
                // spread out more in height.
                var embers = Particles(root, ParticleShape.Spark, palette.Bright, Clear(palette.Main), 6f, 2f, 0.5f, 0.8f, 180f, 300f * power, spread: 30f, offset: new Vector2(0f, 60f)).OnEnable();
                embers.rate = 8f * power;
                embers.radius = 40f;
                embers.loop = true;
                break;
            }
            case AuraKind.Sparkle:
            {
                var stars = Particles(root, ParticleShape.Star, palette.Bright, Clear(palette.Main), 11f * power, 1f, 0.6f, 1f, 10f, 50f, offset: Chest).OnEnable();
                // Power counts twice: 12 becomes 30.72.
                stars.rate = 12f * power * power;
                stars.radius = 80f;
                stars.loop = true;
                var glints = Particles(root, palette.Mote, Alpha(palette.Main, 220), Clear(palette.Bright), 8f, 2f, 0.3f, 0.6f, 40f, 100f, spread: 40f, offset: new Vector2(0f, 30f)).OnEnable();
                glints.rate = 10f * power;
                glints.radius = 46f;
                glints.loop = true;
                break;
            }
            case AuraKind.Glow:
            {
                var motes = Particles(root, palette.Mote, palette.Bright, Clear(palette.Main), 9f * power, 2f, 1f, 1.6f, 30f, 70f * power, spread: 40f, offset: new Vector2(0f, 30f)).OnEnable();
                motes.rate = 10f * power * power;
                motes.radius = 54f;
                motes.loop = true;
                // The ring keeps its size and spin in both strengths; only its thickness grows,
                // from 4 to 6.4.
                var ring = Flash(root, FlashShape.GroundRing, palette.Main, 58f, 64f).Pulsing(1.2f, 0.5f, 0.9f);
                ring.points = 12;
                ring.thickness = 4f * power;
                ring.spin = 40f;
                break;
            }
            case AuraKind.Smoke:
            {
                // Unlike the other layers, each puff grows as it fades: 18 to 42 in the base form,
                // 20.4 to 46.8 awakened.
                var smoke = Particles(root, ParticleShape.Circle, Alpha(palette.Main, 90), Clear(palette.Deep), 14f + 4f * power, 34f + 8f * power, 0.8f, 1.2f, 50f, 90f * power, spread: 20f, offset: new Vector2(0f, 20f)).OnEnable().Behind();
                smoke.rate = 20f * power;
                smoke.radius = 38f;
                smoke.loop = true;
                var wisps = Particles(root, ParticleShape.Circle, palette.Bright, Clear(palette.Main), 7f, 2f, 0.6f, 1f, 60f, 130f, spread: 30f, offset: new Vector2(0f, 40f)).OnEnable();
                wisps.rate = 12f * power;
                wisps.radius = 40f;
                wisps.loop = true;
                break;
            }
            case AuraKind.Sparks:
            {
                var sparks = Particles(root, ParticleShape.Spark, palette.Bright, Clear(palette.Main), 13f * power, 3f, 0.1f, 0.22f, 160f, 320f * power, offset: Chest).OnEnable();
                // Squared again, 34 to 87.04, as each spark is brief.
                sparks.rate = 34f * power * power;
                sparks.radius = 66f;
                sparks.loop = true;
                var arcs = Particles(root, ParticleShape.Circle, Color.White, Clear(palette.Main), 3f, 2f, 0.05f, 0.1f, 700f, 1000f, offset: Chest).OnEnable();
                arcs.rate = 10f * power;
                arcs.radius = 60f;
                arcs.loop = true;
                arcs.streak = true;
                arcs.lengthScale = 10f;
                break;
            }
        }

        // Runs after the switch, so it applies to every aura kind. Its numbers are fixed because
        // only one strength reaches it.
        if (awakened)
        {
            // A second form's mark: a ring of power circling the body and embers streaming up.
            var halo = Flash(root, FlashShape.Ring, palette.Bright, 92f, 104f, Chest).Pulsing(0.7f, 0.25f, 0.6f);
            halo.thickness = 5f;
            var column = Particles(root, palette.Mote, palette.Bright, Clear(palette.Main), 8f, 2f, 0.5f, 0.8f, 220f, 380f, spread: 10f).OnEnable();
            column.rate = 18f;
            column.radius = 50f;
            column.loop = true;
        }
        return root;
    }
}
