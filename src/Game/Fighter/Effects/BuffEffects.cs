/*
 * Supplies the looks of the fighter's buffs as recipes: a name, a kind and a delegate that
 * assembles the template object. A delegate creates a root, adds flashes to it and particle
 * systems on children through EffectKit, then tunes the returned components before handing the
 * root over. The looping recipes use pulsing flashes and looping particles, which have no end of
 * their own. The heal uses fading flashes, limited emission and a removal timer instead. Positions
 * are offsets from a root that stays at the fighter's origin between the feet.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using static Game.Fighter.Effects.EffectKit;

namespace Game.Fighter.Effects;

/// <summary>
/// The buff effects named in the buff table, shown on the fighter while the buff lasts (the fighter hands them
/// back when it ends). The heal acts at once and nobody hands it back, so it removes itself.
/// </summary>
internal static class BuffEffects
{
    /// <summary>
    /// Runs lazily: enumerating yields the entries, but no object exists until a Build delegate is
    /// called. The delegates are static lambdas and capture nothing, so each call assembles a
    /// separate object. The name stands twice in a recipe, in the tuple and on the root, and both
    /// must change together.
    /// </summary>
    public static IEnumerable<(string Name, EffectKind Kind, Func<GameObject> Build)> Recipes()
    {
        // A golden ward: a shimmering bubble with glints running round it.
        yield return ("Effect_AegisWard", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_AegisWard");
            var gold = new Color(255, 226, 130);
            // Breathes from size 96 at alpha 0.75 to size 102 at alpha 1 over a period of one
            // second. Flash sets endColor to the start colour, so the paler end colour has to be
            // assigned afterwards.
            var shield = Flash(root, FlashShape.Shield, gold, 96f, 102f, Chest).Pulsing(1f, 0.75f, 1f);
            shield.thickness = 6f;
            shield.points = 6;
            shield.spin = 60f;
            shield.endColor = new Color(255, 250, 210);
            // The offset puts the system on a child at the chest, level with the shield. Glints
            // move at most 30 × 0.7 = 21 units, so they stay near the radius of 98, which lies
            // between the shield's two sizes.
            var glints = Particles(root, ParticleShape.Star, new Color(255, 250, 210), Clear(gold), 10f, 2f, 0.4f, 0.7f, 10f, 30f, offset: Chest).OnEnable();
            glints.rate = 12f;
            glints.radius = 98f;
            glints.loop = true;
            return root;
        });

        // Battle trance: a red-hot glow, embers pouring up, a spinning ring of fury at the feet.
        yield return ("Effect_BattleTrance", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_BattleTrance");
            var red = new Color(255, 70, 40);
            // Behind replaces the effects layer set by Flash with the characters layer at order
            // -10, so the glow backs the body while the embers and the ring stay on the effects
            // layer.
            var glow = Flash(root, FlashShape.Glow, red, 66f, 76f, Chest).Pulsing(0.4f, 0.25f, 0.45f).Behind();
            glow.aspect = 1.5f;
            // The end colour is the glow's red with alpha 0, so embers redden while they fade. The
            // default direction of 90 points up, and the spread of 20 keeps them in a narrow
            // stream.
            var embers = Particles(root, ParticleShape.Spark, new Color(255, 200, 90), Clear(red), 10f, 2f, 0.4f, 0.7f, 140f, 260f, spread: 20f, offset: new Vector2(0f, 20f)).OnEnable();
            embers.rate = 48f;
            embers.radius = 45f;
            embers.loop = true;
            var ring = Flash(root, FlashShape.GroundRing, red, 64f, 70f).Pulsing(0.4f, 0.7f, 1f);
            ring.points = 8;
            ring.thickness = 6f;
            ring.spin = -260f;
            return root;
        });

        // Gale step: wind whipping round the legs.
        yield return ("Effect_GaleStep", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_GaleStep");
            var wind = new Color(200, 255, 225);
            // Direction 0 sends the gusts level instead of up. Their short lives keep them close:
            // the fastest and longest-lived covers 460 × 0.28, about 129 units.
            var gusts = Particles(root, ParticleShape.Circle, Alpha(wind, 240), Clear(wind), 6f, 3f, 0.15f, 0.28f, 300f, 460f, direction: 0f, spread: 24f, offset: new Vector2(0f, 45f)).OnEnable();
            gusts.rate = 50f;
            gusts.radius = 45f;
            gusts.loop = true;
            gusts.streak = true;
            gusts.lengthScale = 7f;
            var ring = Flash(root, FlashShape.GroundRing, wind, 56f, 60f).Pulsing(0.3f, 0.6f, 0.9f);
            ring.points = 10;
            ring.thickness = 4f;
            ring.spin = 420f;
            var leaves = Particles(root, ParticleShape.Spark, new Color(150, 230, 120), Clear(new Color(90, 180, 80)), 9f, 5f, 0.5f, 0.8f, 60f, 140f, spread: 90f, offset: new Vector2(0f, 20f)).OnEnable();
            leaves.rate = 12f;
            leaves.radius = 50f;
            leaves.loop = true;
            return root;
        });

        // Hawk focus: a golden sight turning over the head and glints at the eyes.
        yield return ("Effect_HawkFocus", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_HawkFocus");
            var amber = new Color(255, 210, 60);
            // Sits at height 194, six units over the Head anchor of 188. The halo and the glints
            // below use lower offsets, 160 and 165, to lie on the head itself.
            var sight = Flash(root, FlashShape.Crosshair, amber, 15f, 18f, Head + new Vector2(0f, 6f)).Pulsing(0.8f, 0.75f, 1f);
            sight.thickness = 4f;
            sight.spin = 45f;
            var halo = Flash(root, FlashShape.Glow, amber, 40f, 46f, new Vector2(0f, 160f)).Pulsing(0.8f, 0.12f, 0.22f).Behind();
            halo.aspect = 0.8f;
            var glints = Particles(root, ParticleShape.Star, new Color(255, 246, 180), Clear(amber), 8f, 2f, 0.3f, 0.5f, 10f, 30f, offset: new Vector2(0f, 165f)).OnEnable();
            glints.rate = 6f;
            glints.radius = 30f;
            glints.loop = true;
            return root;
        });

        // Lifeblood surge: a crimson pulse like a heartbeat, red drops rising.
        yield return ("Effect_LifebloodSurge", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_LifebloodSurge");
            var crimson = new Color(230, 40, 70);
            var glow = Flash(root, FlashShape.Glow, crimson, 60f, 72f, Chest).Pulsing(0.6f, 0.18f, 0.42f).Behind();
            glow.aspect = 1.5f;
            var drops = Particles(root, ParticleShape.Circle, new Color(255, 110, 120), Clear(new Color(180, 0, 30)), 9f, 3f, 0.6f, 1f, 50f, 110f, spread: 20f, offset: new Vector2(0f, 20f)).OnEnable();
            drops.rate = 16f;
            drops.radius = 46f;
            drops.loop = true;
            // Shares the glow's 0.6 second period so ring and glow keep one beat; change both
            // together. The alpha runs from 0.5 to 0 as the size goes from 70 to 100, so the ring
            // vanishes at its widest.
            var beat = Flash(root, FlashShape.Ring, new Color(255, 120, 140), 70f, 100f, Chest).Pulsing(0.6f, 0.5f, 0f);
            beat.thickness = 4f;
            return root;
        });

        // Mountain stance: a stone ring at the feet, rock chips hanging in the air.
        yield return ("Effect_MountainStance", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_MountainStance");
            var stone = new Color(190, 160, 110);
            var ring = Flash(root, FlashShape.GroundRing, stone, 78f, 82f).Pulsing(2f, 0.8f, 1f);
            ring.points = 9;
            ring.thickness = 9f;
            ring.spin = 20f;
            var chips = Particles(root, ParticleShape.Square, new Color(200, 175, 130), Clear(new Color(130, 110, 80)), 11f, 7f, 0.8f, 1.3f, 20f, 60f, spread: 30f, offset: new Vector2(0f, 10f)).OnEnable();
            chips.rate = 9f;
            chips.radius = 70f;
            chips.loop = true;
            var dust = Flash(root, FlashShape.Glow, stone, 70f, 76f, new Vector2(0f, 10f)).Pulsing(2f, 0.12f, 0.2f).Behind();
            dust.aspect = 0.3f;
            return root;
        });

        // Tiger spirit: orange flame with dark stripes flicking through it.
        yield return ("Effect_TigerSpirit", EffectKind.Loop, static () =>
        {
            var root = new GameObject("Effect_TigerSpirit");
            var orange = new Color(255, 150, 30);
            var glow = Flash(root, FlashShape.Glow, orange, 62f, 70f, Chest).Pulsing(0.5f, 0.22f, 0.38f).Behind();
            glow.aspect = 1.5f;
            var flame = Particles(root, ParticleShape.Spark, new Color(255, 220, 120, 235), Clear(orange), 20f, 4f, 0.3f, 0.55f, 150f, 250f, spread: 14f, offset: new Vector2(0f, 14f)).OnEnable();
            flame.rate = 60f;
            flame.radius = 32f;
            // Up is positive, so this gravity lifts the flames: over the longest life of 0.55 it
            // adds 120 × 0.55 = 66 to their upward speed.
            flame.gravity = new Vector2(0f, 120f);
            flame.loop = true;
            var stripes = Particles(root, ParticleShape.Spark, new Color(40, 20, 14, 240), Clear(new Color(60, 30, 20)), 20f, 8f, 0.3f, 0.5f, 140f, 240f, spread: 16f, offset: new Vector2(0f, 40f)).OnEnable();
            // Against the flame's rate of 60 this makes 16 of every 76 sparks dark, about one in
            // five, enough to read as stripes without hiding the fire.
            stripes.rate = 16f;
            stripes.radius = 40f;
            stripes.loop = true;
            return root;
        });

        // Verdant mend (the heal, at once): green light and leaves rising, gone again by itself.
        yield return ("Effect_VerdantMend", EffectKind.Timed, static () =>
        {
            var root = new GameObject("Effect_VerdantMend");
            var green = new Color(110, 235, 120);
            var glow = Flash(root, FlashShape.Glow, green, 50f, 78f, Chest).Fading(0.5f).Behind();
            glow.aspect = 1.5f;
            // Without a clock or a leader, the flash takes its length from period. It has to stay
            // below the removal time at the end of the recipe, or the fade is cut short.
            glow.period = 1.6f;
            var ring = Flash(root, FlashShape.GroundRing, green, 30f, 100f).Fading(1f);
            ring.points = 14;
            ring.thickness = 5f;
            ring.period = 1.2f;
            var sparkles = Particles(root, ParticleShape.Square, new Color(200, 255, 200), Clear(green), 9f, 4f, 0.7f, 1.1f, 60f, 130f, spread: 25f, offset: new Vector2(0f, 20f)).OnEnable();
            sparkles.rate = 26f;
            sparkles.burst = 8;
            sparkles.radius = 50f;
            sparkles.duration = 0.6f;
            var leaves = Particles(root, ParticleShape.Spark, new Color(150, 230, 110), Clear(new Color(60, 160, 70)), 12f, 6f, 0.8f, 1.2f, 50f, 110f, spread: 60f, offset: new Vector2(0f, 30f)).OnEnable();
            leaves.burst = 8;
            leaves.radius = 40f;
            leaves.duration = 0.4f;
            // Must outlast the slowest part. Sparkles are emitted for 0.6 and live up to 1.1,
            // which gives exactly 1.7; the leaves need at most 0.4 + 1.2 = 1.6 and the glow 1.6.
            // Lengthening any of these means raising this value too.
            Timed(root, 1.7f);
            return root;
        });
    }
}
