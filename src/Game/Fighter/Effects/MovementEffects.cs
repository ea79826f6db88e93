/*
 * Recipes lists a name, a kind and a build function for each dust, blink, charge, guard, dash and
 * escape effect; GameEffects gathers them into its book and registers the build functions as
 * templates. The bursts share one pattern: a clock from BurstClock drives their flashes, and Burst
 * finishes the root with that clock and one particle system. The played loops have no clock: their
 * first particle system loops and the flashes or the second system follow it, so playing or
 * stopping that one system governs the whole effect.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using static Game.Fighter.Effects.EffectKit;

namespace Game.Fighter.Effects;

/// <summary>Dust at the feet, the blink, and the effects a fighter plays while charging, guarding, dashing and escaping.</summary>
internal static class MovementEffects
{
    /// <summary>
    /// Shared by the three dust bursts and the heel dust of the dash, so a change here shows in all
    /// of them. DustFade has alpha 0, so puffs thin out to nothing instead of vanishing abruptly.
    /// </summary>
    private static readonly Color Dust = new(196, 176, 146, 200);
    private static readonly Color DustFade = new(160, 142, 120, 0);

    /// <summary>
    /// Listing the recipes builds no objects; each static lambda captures nothing and makes a fresh
    /// object whenever it is called. Names must be unique across all recipe lists, because
    /// GameEffects adds them to a dictionary that throws on a repeated key.
    /// </summary>
    public static IEnumerable<(string Name, EffectKind Kind, Func<GameObject> Build)> Recipes()
    {
        // Kicked up behind a dash start: puffs thrown back and a few pebbles.
        yield return (GameEffects.DustDash, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.DustDash);
            // The clock's 0.55 seconds equals the upper particle lifetime passed for the puffs;
            // the other bursts here pair the two the same way, so change them together.
            var clock = BurstClock(root, 0.55f);
            var puffs = Particles(root, ParticleShape.Circle, Dust, DustFade, 16f, 38f, 0.35f, 0.55f, 80f, 220f, direction: 165f, spread: 40f);
            puffs.burst = 11;
            puffs.radius = 12f;
            // Positive y is up, so the puffs drift upwards while the pebbles below are pulled
            // down.
            puffs.gravity = new Vector2(0f, 40f);
            var pebbles = Particles(root, ParticleShape.Square, new Color(150, 126, 96), Clear(new Color(120, 100, 80)), 6f, 4f, 0.3f, 0.45f, 160f, 280f, direction: 135f, spread: 40f, offset: Vector2.Zero).OnEnable();
            pebbles.burst = 5;
            pebbles.duration = 0.45f;
            // Strong enough to bring the pebbles back within their short life: one thrown at 135
            // degrees and speed 280 rises at about 198, peaks after 0.22 seconds and is back at
            // its starting height after 0.44.
            pebbles.gravity = new Vector2(0f, -900f);
            Burst(root, clock, puffs, null);
            return root;
        });

        // Pushed off the ground: dust spraying out on both sides.
        yield return (GameEffects.DustJump, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.DustJump);
            var clock = BurstClock(root, 0.5f);
            var puffs = Particles(root, ParticleShape.Circle, Dust, DustFade, 14f, 32f, 0.3f, 0.5f, 60f, 170f, direction: 90f, spread: 170f);
            puffs.burst = 12;
            puffs.radius = 16f;
            // A light downward pull, so dust thrown up by the jump slows and hangs rather than
            // rising on.
            puffs.gravity = new Vector2(0f, -60f);
            // Each stroke of a ground ring fills 0.6 of its slot, so 10 points give strokes of
            // 21.6 degrees with gaps of 14.4.
            Flash(root, FlashShape.GroundRing, Dust, 14f, 60f).On(clock).Fading(0.8f).points = 10;
            Burst(root, clock, puffs, null);
            return root;
        });

        // A landing: a flat ring of dust rolling out along the ground both ways.
        yield return (GameEffects.DustLand, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.DustLand);
            var clock = BurstClock(root, 0.6f);
            var right = Particles(root, ParticleShape.Circle, Dust, DustFade, 18f, 40f, 0.4f, 0.6f, 120f, 260f, direction: 10f, spread: 20f);
            right.burst = 8;
            right.radius = 10f;
            // Mirrors the right-hand puffs: 170 degrees is 10 degrees reflected across the
            // vertical. Keep count, radius, speeds and lifetimes equal on both sides or the
            // landing looks lopsided.
            var left = Particles(root, ParticleShape.Circle, Dust, DustFade, 18f, 40f, 0.4f, 0.6f, 120f, 260f, direction: 170f, spread: 20f, offset: Vector2.Zero).OnEnable();
            left.burst = 8;
            left.radius = 10f;
            left.duration = 0.6f;
            // The clock drives the ring's progress, and its growth is eased: halfway through, 0.75
            // of the way from 20 to 100 is covered, so the ring is already at 80.
            var ring = Flash(root, FlashShape.GroundRing, Dust, 20f, 100f).On(clock).Fading(0.9f);
            ring.points = 12;
            ring.thickness = 5f;
            Burst(root, clock, right, null);
            return root;
        });

        // Vanishing and appearing: a violet ring closing in and sparkles.
        yield return (GameEffects.Blink, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.Blink);
            var clock = BurstClock(root, 0.35f);
            // The start size is larger than the end size, which makes this ring shrink towards the
            // chest while the rays below spread outwards.
            var ring = Flash(root, FlashShape.Ring, new Color(210, 190, 255), 80f, 6f, Chest).On(clock).Fading(0.95f, 0.3f);
            ring.thickness = 6f;
            var rays = Flash(root, FlashShape.Rays, new Color(240, 230, 255), 30f, 90f, Chest).On(clock).Fading(0.9f);
            // Every second ray is drawn at 0.7 length, so an even count keeps long and short rays
            // alternating all the way round.
            rays.points = 10;
            rays.thickness = 4f;
            var column = Flash(root, FlashShape.Column, new Color(200, 180, 255), 34f, 4f).On(clock).Fading(0.7f);
            // Height is half width times aspect: 34 times 5 gives 170, the full height of a
            // fighter, and it collapses to 20 as the half width falls to 4. Without an offset the
            // column stands at the feet.
            column.aspect = 5f;
            var sparkles = Particles(root, ParticleShape.Star, new Color(235, 225, 255), Clear(new Color(150, 100, 255)), 11f, 2f, 0.2f, 0.35f, 100f, 260f);
            sparkles.burst = 14;
            sparkles.radius = 60f;
            sparkles.direction = 90f;
            sparkles.spread = 120f;
            Burst(root, clock, sparkles, null);
            return root;
        });

        // Gathering power: warm motes rising, a glow at the chest, a spinning ring at the feet.
        yield return (GameEffects.Charge, EffectKind.PlayedLoop, static () =>
        {
            // The root stays at the feet here, so the glow needs the Chest offset while the ring
            // needs none.
            var root = new GameObject(GameEffects.Charge);
            var motes = Particles(root, ParticleShape.Circle, new Color(255, 236, 140), Clear(new Color(255, 140, 30)), 9f, 2f, 0.5f, 0.9f, 90f, 180f, spread: 20f);
            motes.rate = 40f;
            motes.loop = true;
            motes.radius = 55f;
            // Following hides the glow once the motes are no longer alive; because it pulses, its
            // size swings on its own clock instead of the motes' time.
            var glow = Flash(root, FlashShape.Glow, new Color(255, 200, 90), 52f, 66f, Chest).Following(motes).Pulsing(0.5f, 0.3f, 0.5f);
            glow.aspect = 1.5f;
            var ring = Flash(root, FlashShape.GroundRing, new Color(255, 210, 110), 62f, 70f).Following(motes).Pulsing(0.5f, 0.8f, 1f);
            ring.points = 12;
            ring.thickness = 5f;
            ring.spin = 200f;
            return root;
        });

        // Guarding: a blue bubble round the body with glints along it.
        yield return (GameEffects.Guard, EffectKind.PlayedLoop, static () =>
        {
            var root = new GameObject(GameEffects.Guard);
            // Lifting the root to the chest centres both the glints and the shield on the body
            // without offsets of their own.
            root.transform.localPosition = Chest;
            var glints = Particles(root, ParticleShape.Star, new Color(230, 245, 255), Clear(new Color(120, 190, 255)), 9f, 2f, 0.3f, 0.5f, 10f, 40f);
            glints.rate = 10f;
            glints.loop = true;
            // Just inside the shield's 90 to 95 radius, so the glints appear along the rim; resize
            // the two together.
            glints.radius = 88f;
            var shield = Flash(root, FlashShape.Shield, new Color(130, 200, 255), 90f, 95f).Following(glints).Pulsing(0.8f, 0.8f, 1f);
            shield.thickness = 5f;
            shield.points = 5;
            shield.spin = 50f;
            return root;
        });

        // Dashing: speed lines streaming back and dust at the heels.
        yield return (GameEffects.Dash, EffectKind.PlayedLoop, static () =>
        {
            var root = new GameObject(GameEffects.Dash);
            root.transform.localPosition = Chest;
            var lines = Particles(root, ParticleShape.Circle, new Color(255, 255, 255, 190), Clear(Color.White), 4f, 2f, 0.12f, 0.2f, 240f, 420f, direction: 180f, spread: 6f);
            lines.rate = 50f;
            lines.loop = true;
            lines.radius = 75f;
            lines.streak = true;
            lines.lengthScale = 8f;
            // The offset of minus Chest cancels the root's lift and puts the dust back at the
            // feet. Linking it to the lines matters because a fighter plays only the effect's own
            // system.
            var dust = Particles(root, ParticleShape.Circle, Dust, DustFade, 14f, 30f, 0.25f, 0.4f, 60f, 140f, direction: 160f, spread: 30f, offset: -Chest).Linked(lines);
            dust.rate = 24f;
            dust.loop = true;
            return root;
        });

        // Escaping: bluish smoke puffs and streaks trailing the retreat.
        yield return (GameEffects.Escape, EffectKind.PlayedLoop, static () =>
        {
            var root = new GameObject(GameEffects.Escape);
            root.transform.localPosition = Chest;
            var smoke = Particles(root, ParticleShape.Circle, new Color(176, 194, 232, 110), Clear(new Color(110, 130, 180)), 14f, 34f, 0.3f, 0.5f, 80f, 180f, direction: 180f, spread: 40f);
            smoke.rate = 40f;
            smoke.loop = true;
            smoke.radius = 50f;
            // Here the smoke leads and the streaks are linked to it, so they start and stop with
            // the smoke.
            var lines = Particles(root, ParticleShape.Circle, new Color(220, 235, 255, 200), Clear(new Color(180, 200, 255)), 4f, 2f, 0.12f, 0.2f, 280f, 460f, direction: 180f, spread: 8f, offset: Vector2.Zero).Linked(smoke);
            lines.rate = 36f;
            lines.loop = true;
            lines.radius = 70f;
            lines.streak = true;
            lines.lengthScale = 7f;
            return root;
        });
    }
}
