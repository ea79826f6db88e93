/*
 * Supplies recipes for combat visuals, pairing a name and a kind with a delegate that builds the
 * template through EffectKit. The kind decides the wiring. Burst recipes create a clock first, tie
 * their flashes to it with On, and finish by passing clock and main particles to Burst, which adds
 * the sound source and the Exp that plays them. The dodge relies on a removal timer. Played and
 * PlayedLoop recipes keep their main particle system on the root, where the fighter plays it, and
 * tie the other parts to it with Following or Linked.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Particles;
using Game.App.Sounds;
using static Game.Fighter.Effects.EffectKit;

namespace Game.Fighter.Effects;

/// <summary>Hits, blocks, dodges, deaths, pickups and the fighter's own played effects (stun, revive, knock-back, transform).</summary>
internal static class CombatEffects
{
    /// <summary>
    /// Shared by the pickup, stun, revive and transform recipes, so a change here recolours them
    /// all. HotWhite below is shared by the normal hit and the transform sparks.
    /// </summary>
    private static readonly Color Gold = new(255, 214, 90);
    private static readonly Color HotWhite = new(255, 250, 220);

    /// <summary>
    /// An iterator that builds nothing by itself; objects appear only when a Build delegate is
    /// called. The GameEffects constant is used both as the entry's name and as the root's name,
    /// which BurstClock also gives to the animation library.
    /// </summary>
    public static IEnumerable<(string Name, EffectKind Kind, Func<GameObject> Build)> Recipes()
    {
        // A normal hit: a small white-yellow star and a spray of sparks.
        yield return (GameEffects.Hit, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.Hit);
            // Has to come before the flashes, which take the clock through On, and before Burst,
            // which reads the clip's length from it. The clip has 12 frames at 12 / 0.3 = 40 per
            // second, so it lasts 0.3 seconds.
            var clock = BurstClock(root, 0.3f);
            Flash(root, FlashShape.Star, HotWhite, 14f, 36f).On(clock).Fading(1f).endColor = new Color(255, 220, 110);
            // With no offset given, the system sits on the root itself. The longest life of 0.26
            // fits inside the 0.3 second clock, so sparks burn out before the object goes back to
            // the pool.
            var sparks = Particles(root, ParticleShape.Spark, new Color(255, 250, 210), Clear(new Color(255, 170, 40)), 11f, 3f, 0.12f, 0.26f, 260f, 480f);
            sparks.burst = 10;
            sparks.gravity = new Vector2(0f, -500f);
            // Comes last because it overwrites the main system's duration with the clock's length
            // and turns off playOnEnable, leaving the start to Exp. A duration set on the sparks
            // by hand would be lost.
            Burst(root, clock, sparks, GameSounds.Hit, 0.55f);
            return root;
        });

        // A critical hit: bigger, orange, with a shock ring and a few stars.
        yield return (GameEffects.HitCritical, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.HitCritical);
            var clock = BurstClock(root, 0.4f);
            var flash = Flash(root, FlashShape.Star, new Color(255, 226, 120), 20f, 62f).On(clock).Fading(1f);
            flash.endColor = new Color(255, 120, 20);
            flash.points = 10;
            var ring = Flash(root, FlashShape.Ring, new Color(255, 160, 40), 12f, 78f).On(clock).Fading(1f);
            ring.thickness = 7f;
            var sparks = Particles(root, ParticleShape.Spark, new Color(255, 230, 140), Clear(new Color(255, 90, 20)), 15f, 3f, 0.18f, 0.36f, 360f, 680f);
            sparks.burst = 18;
            sparks.gravity = new Vector2(0f, -500f);
            // A zero offset still counts as given, so Particles makes a child and the stars don't
            // share the root with the sparks. Exp is handed only the sparks, so the stars need
            // OnEnable to start by themselves at each spawn.
            var stars = Particles(root, ParticleShape.Star, new Color(255, 240, 130), Clear(new Color(255, 150, 40)), 15f, 7f, 0.3f, 0.4f, 120f, 230f, offset: Vector2.Zero).OnEnable();
            stars.burst = 5;
            stars.rate = 0f;
            // Burst sets the duration of the main system only, so this one is matched to the 0.4
            // second clock by hand.
            stars.duration = 0.4f;
            stars.gravity = new Vector2(0f, -260f);
            Burst(root, clock, sparks, GameSounds.HitCritical, 0.65f);
            return root;
        });

        // A super-critical hit: large, magenta-red, with rays, a wide shock wave and streaking sparks.
        yield return (GameEffects.HitSuperCritical, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.HitSuperCritical);
            var clock = BurstClock(root, 0.55f);
            // The three flashes share one clock but grow to different sizes, 130 for the rays, 96
            // for the star and 140 for the ring, so the ring ends up outermost.
            var rays = Flash(root, FlashShape.Rays, new Color(255, 150, 210), 26f, 130f).On(clock).Fading(1f);
            rays.points = 14;
            rays.thickness = 6f;
            rays.spin = 40f;
            var flash = Flash(root, FlashShape.Star, Color.White, 30f, 96f).On(clock).Fading(1f);
            flash.endColor = new Color(255, 40, 120);
            flash.points = 12;
            var ring = Flash(root, FlashShape.Ring, new Color(255, 60, 150), 20f, 140f).On(clock).Fading(1f);
            ring.thickness = 12f;
            var sparks = Particles(root, ParticleShape.Spark, Color.White, Clear(new Color(255, 40, 100)), 7f, 2f, 0.2f, 0.36f, 450f, 800f);
            sparks.burst = 28;
            sparks.streak = true;
            sparks.lengthScale = 4f;
            sparks.gravity = new Vector2(0f, -300f);
            var stars = Particles(root, ParticleShape.Star, new Color(255, 236, 140), Clear(new Color(255, 80, 160)), 22f, 9f, 0.4f, 0.55f, 160f, 320f, offset: Vector2.Zero).OnEnable();
            stars.burst = 8;
            // Equals the clock, as does the longest star life of 0.55. A longer life would let the
            // pool take the object back while stars are still visible.
            stars.duration = 0.55f;
            stars.gravity = new Vector2(0f, -240f);
            Burst(root, clock, sparks, GameSounds.HitSuperCritical, 0.75f);
            return root;
        });

        // A blocked blow: a blue-white flare of a shield's edge and sparks glancing off forward.
        yield return (GameEffects.BlockSpark, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.BlockSpark);
            var clock = BurstClock(root, 0.3f);
            var shield = Flash(root, FlashShape.Shield, new Color(160, 215, 255), 34f, 52f).On(clock).Fading(1f);
            shield.thickness = 7f;
            Flash(root, FlashShape.Star, new Color(220, 240, 255), 16f, 30f).On(clock).Fading(1f).points = 6;
            shield.points = 3;
            // Direction 0 with a spread of 130 throws the sparks in a forward fan, where the other
            // hits use the default full circle of 360.
            var sparks = Particles(root, ParticleShape.Spark, new Color(230, 245, 255), Clear(new Color(90, 160, 255)), 12f, 2f, 0.12f, 0.28f, 300f, 600f, direction: 0f, spread: 130f);
            sparks.burst = 14;
            sparks.gravity = new Vector2(0f, -400f);
            // With a null sound, Burst still adds an audio source but leaves its clip name unset.
            // Exp plays the clock and the sparks as usual.
            Burst(root, clock, sparks, null);
            return root;
        });

        // A dodge: a fading after-image and wind lines.
        yield return (GameEffects.DodgeBlur, EffectKind.Timed, static () =>
        {
            var root = new GameObject(GameEffects.DodgeBlur);
            var ghost = Flash(root, FlashShape.Glow, new Color(200, 225, 255), 34f, 44f, Chest).Fading(0.55f);
            ghost.aspect = 2.3f;
            // No clock drives this flash, so period sets its length. It must stay under the 0.45
            // seconds after which Timed removes the object; the wind lines, with lives up to 0.32,
            // are gone sooner.
            ghost.period = 0.4f;
            var lines = Particles(root, ParticleShape.Circle, new Color(230, 240, 255, 200), Clear(new Color(200, 220, 255)), 4f, 2f, 0.18f, 0.32f, 320f, 520f, direction: 180f, spread: 16f, offset: Chest).OnEnable();
            lines.burst = 9;
            lines.radius = 60f;
            lines.streak = true;
            lines.lengthScale = 6f;
            lines.duration = 0.35f;
            Timed(root, 0.45f);
            return root;
        });

        // A fighter falling: dark smoke swelling up, wisps of light rising, a ring on the ground.
        yield return (GameEffects.DeathBurst, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.DeathBurst);
            var clock = BurstClock(root, 0.9f);
            var ring = Flash(root, FlashShape.GroundRing, new Color(180, 160, 210), 20f, 120f).On(clock).Fading(0.9f);
            ring.points = 14;
            ring.thickness = 5f;
            // The main system may sit on a child, as here at height 60, because Burst passes it to
            // Exp by reference. The smoke grows from 20 to 52 while it fades, and its positive
            // gravity makes it rise.
            var smoke = Particles(root, ParticleShape.Circle, new Color(96, 84, 112, 150), Clear(new Color(40, 30, 50)), 20f, 52f, 0.55f, 0.85f, 50f, 140f, spread: 150f, offset: new Vector2(0f, 60f));
            smoke.burst = 26;
            smoke.radius = 34f;
            smoke.gravity = new Vector2(0f, 60f);
            // Started by OnEnable because Exp plays only the smoke. The longest life of 0.9 equals
            // the clock, so lengthening it means lengthening the clock too.
            var wisps = Particles(root, ParticleShape.Circle, new Color(220, 230, 255), Clear(new Color(150, 170, 255)), 9f, 3f, 0.7f, 0.9f, 110f, 210f, spread: 40f, offset: new Vector2(0f, 80f)).OnEnable();
            wisps.burst = 7;
            wisps.radius = 30f;
            wisps.duration = 0.9f;
            Burst(root, clock, smoke, GameSounds.DeathPush, 0.6f);
            return root;
        });

        // Something picked up: a golden ring and a pop of stars.
        yield return (GameEffects.PickupBurst, EffectKind.Burst, static () =>
        {
            var root = new GameObject(GameEffects.PickupBurst);
            var clock = BurstClock(root, 0.45f);
            Flash(root, FlashShape.Ring, Gold, 8f, 56f).On(clock).Fading(1f).thickness = 5f;
            // Shrinks from 30 to 10 while the ring grows from 8 to 56, so the light seems to pass
            // from the centre outward.
            Flash(root, FlashShape.Glow, new Color(255, 240, 170), 30f, 10f).On(clock).Fading(0.7f);
            var stars = Particles(root, ParticleShape.Star, new Color(255, 246, 170), Clear(Gold), 13f, 4f, 0.3f, 0.45f, 150f, 300f);
            stars.burst = 10;
            stars.gravity = new Vector2(0f, -320f);
            Burst(root, clock, stars, null);
            return root;
        });

        // Dazed: stars circling over the head.
        yield return (GameEffects.StunStars, EffectKind.PlayedLoop, static () =>
        {
            var root = new GameObject(GameEffects.StunStars);
            // Moves the whole root over the head, so the twinkles and the orbit need no offsets.
            // The object has to keep this local position when it is built into a fighter.
            root.transform.localPosition = Head;
            var twinkles = Particles(root, ParticleShape.Star, new Color(255, 250, 190), Clear(Gold), 8f, 2f, 0.3f, 0.5f, 10f, 40f);
            twinkles.rate = 6f;
            twinkles.radius = 34f;
            twinkles.loop = true;
            // Following ties the orbit to the twinkles, so playing or stopping that one system
            // shows or hides both.
            var orbit = Flash(root, FlashShape.Orbit, Gold, 34f, 34f).Following(twinkles);
            orbit.points = 4;
            orbit.thickness = 11f;
            orbit.spin = 240f;
            // Both alphas are 1 and both sizes 34, so the pulse set below changes nothing visible:
            // the stars keep a steady size and brightness and only spin.
            orbit.startAlpha = orbit.endAlpha = 1f;
            orbit.pulse = true;
            return root;
        });

        // Back on their feet: a golden ring rising with sparkles and a faint pillar.
        yield return (GameEffects.ReviveRing, EffectKind.Played, static () =>
        {
            var root = new GameObject(GameEffects.ReviveRing);
            // Stays on the root as the system the fighter plays. Its duration of 1.2 also paces
            // the ring and the pillar, whose progress follows it, so changing it stretches or
            // shortens the whole effect.
            var sparkles = Particles(root, ParticleShape.Star, new Color(255, 250, 200), Clear(Gold), 12f, 3f, 0.6f, 1f, 80f, 170f, spread: 20f);
            sparkles.rate = 36f;
            sparkles.burst = 10;
            sparkles.radius = 50f;
            sparkles.duration = 1.2f;
            var ring = Flash(root, FlashShape.GroundRing, Gold, 30f, 120f).Following(sparkles).Fading(1f);
            ring.points = 18;
            ring.thickness = 6f;
            ring.spin = 90f;
            var pillar = Flash(root, FlashShape.Column, new Color(255, 240, 180), 46f, 30f).Following(sparkles).Fading(0.6f);
            pillar.aspect = 5f;
            return root;
        });

        // Thrown back: air lines streaking past the body.
        yield return (GameEffects.KnockbackStreak, EffectKind.PlayedLoop, static () =>
        {
            var root = new GameObject(GameEffects.KnockbackStreak);
            var lines = Particles(root, ParticleShape.Circle, new Color(255, 255, 255, 200), Clear(Color.White), 4f, 2f, 0.12f, 0.22f, 650f, 950f, direction: 0f, spread: 10f);
            lines.rate = 70f;
            lines.loop = true;
            // Around the chest at height 95 this reaches from 20 to 170, nearly the full height of
            // a 170-unit fighter.
            lines.radius = 75f;
            lines.streak = true;
            lines.lengthScale = 10f;
            lines.startColor = new Color(235, 245, 255, 230);
            root.transform.localPosition = Chest;
            return root;
        });

        // A change of form: a column of light, a ground ring and sparks shooting up.
        yield return (GameEffects.TransformBurst, EffectKind.Played, static () =>
        {
            var root = new GameObject(GameEffects.TransformBurst);
            var sparks = Particles(root, ParticleShape.Spark, HotWhite, Clear(new Color(255, 180, 50)), 13f, 3f, 0.35f, 0.6f, 220f, 480f, spread: 40f);
            sparks.burst = 30;
            sparks.rate = 40f;
            sparks.radius = 40f;
            sparks.duration = 1f;
            var column = Flash(root, FlashShape.Column, new Color(255, 236, 160), 20f, 56f).Following(sparks).Fading(0.85f);
            column.aspect = 5.5f;
            var ring = Flash(root, FlashShape.GroundRing, Gold, 20f, 150f).Following(sparks).Fading(1f);
            ring.points = 16;
            ring.thickness = 7f;
            ring.spin = 120f;
            // The offset gives the motes their own child, which also carries the link to the
            // sparks. Playing the root's system therefore starts them too, and their 0.9 second
            // duration ends just before the leader's 1.
            var motes = Particles(root, ParticleShape.Circle, new Color(255, 230, 150), Clear(new Color(255, 150, 40)), 10f, 2f, 0.6f, 1f, 60f, 140f, spread: 30f, offset: new Vector2(0f, 40f)).Linked(sparks);
            motes.rate = 30f;
            motes.radius = 60f;
            motes.duration = 0.9f;
            return root;
        });

        // Back to the base form: a puff of grey smoke with a few fading sparkles.
        yield return (GameEffects.TransformBack, EffectKind.Played, static () =>
        {
            var root = new GameObject(GameEffects.TransformBack);
            // Raises the root to mid-body, so the smoke can stay on the root as the system the
            // fighter plays and still appear at height 80.
            root.transform.localPosition = new Vector2(0f, 80f);
            var smoke = Particles(root, ParticleShape.Circle, new Color(214, 214, 224, 140), Clear(new Color(150, 150, 160)), 20f, 56f, 0.5f, 0.8f, 60f, 170f);
            smoke.burst = 28;
            smoke.radius = 34f;
            smoke.duration = 0.8f;
            smoke.gravity = new Vector2(0f, 40f);
            // The zero offset makes a child at the same spot, keeping this system and its link
            // apart from the smoke on the root.
            var sparkles = Particles(root, ParticleShape.Star, Color.White, Clear(new Color(200, 200, 255)), 9f, 2f, 0.3f, 0.6f, 60f, 150f, offset: Vector2.Zero).Linked(smoke);
            sparkles.burst = 6;
            sparkles.duration = 0.6f;
            return root;
        });
    }
}
