/*
 * Paints the light around a fighter: aura, glow, orbiting wisps, hit spark, blink ring and the
 * trail of a swing. Most of it reads the Sketch, where Clock drives movement and the pose's Glow,
 * Spark, Fade and Flash set strength or colour. DrawAura and DrawWisps draw a different share for
 * each value of front, so the full effect needs one call before the body and one after it.
 * DrawTrail works without a Sketch: TrailPoints solves the rig again for each pose in the history,
 * and the results are joined into a fading band.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

public static partial class FighterPainter
{
    private static void DrawAura(ref Sketch s, bool front)
    {
        var hip = s.Rig.Hip;
        var aura = s.Form.Aura;
        if (front)
        {
            // Embers rising through the body.
            for (var i = 0; i < 2; i++)
            {
                // t runs from 0 to 1 and starts over, with the two embers half a cycle apart.
                // Opacity falls to 0 as t nears 1, which hides the jump back down. At t 0.25 an
                // ember is 10 above the hip, with radius 3.4 and opacity 0.6.
                var t = (s.Clock * 0.9f + i * 0.5f) % 1f;
                var x = hip.X + (i == 0 ? -12f : 16f) + MathF.Sin(s.Clock * 3f + i * 2f) * 5f;
                s.Pen.Circle(new Vector2(x, hip.Y - 20f + t * 120f), 3.2f * (1f - t) + 1f, aura.Mix(Color.White, 0.4f).Faded(0.8f * (1f - t)));
            }
            return;
        }
        for (var i = 0; i < 3; i++)
        {
            // Each flame has its own speed and phase, so the three don't flicker in step.
            var flick = MathF.Sin(s.Clock * (7f + i) + i * 2.1f);
            var x = hip.X + (i - 1) * 16f;
            var y = hip.Y - 30f + (i == 1 ? 0f : 10f);
            var height = (i == 1 ? 150f : 115f) + flick * 10f;
            var wide = i == 1 ? 30f : 22f;
            Span<Vector2> flame = [new(x, y - 12f), new(x + wide, y + 10f), new(x + wide * 0.7f, y + height * 0.55f), new(x + flick * 4f - s.Wind * 20f, y + height), new(x - wide * 0.7f, y + height * 0.55f), new(x - wide, y + 10f)];
            s.Pen.Polygon(flame, aura.Faded(i == 1 ? 0.2f : 0.16f));
        }
    }

    private static void DrawGlow(ref Sketch s)
    {
        var g = Math.Clamp(s.Pose.Glow, 0f, 1.5f);
        var c = s.T(s.Rig.TorsoLen * 0.5f, 0f);
        var color = s.P.Glow;
        var pulse = 1f + 0.06f * MathF.Sin(s.Clock * 18f);
        s.Pen.Ellipse(c + new Vector2(0f, 6f), 52f * pulse * (0.7f + 0.3f * g), 84f * pulse * (0.7f + 0.3f * g), 0f, color.Faded(0.12f * g));
        s.Pen.Ellipse(c + new Vector2(0f, 4f), 36f * pulse, 62f * pulse, 0f, color.Faded(0.16f * g));
        if (g > 0.75f)
        {
            // The rays start with no opacity at the 0.75 threshold, so they don't pop into view.
            // At glow 1 they are 11.5 long with opacity 0.625, and from 1.15 on they are fully
            // opaque.
            for (var i = 0; i < 4; i++)
            {
                var a = s.Clock * 1.5f + i * MathF.PI / 2f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var at = c + new Vector2(dir.X * 46f, dir.Y * 76f);
                s.Pen.Line(at, at + dir * (8f + 14f * (g - 0.75f)), 2.4f, color.Mix(Color.White, 0.6f).Faded(Math.Min(1f, (g - 0.75f) * 2.5f)));
            }
        }
    }

    private static void DrawWisps(ref Sketch s, bool front)
    {
        var center = s.T(s.Rig.TorsoLen * 0.7f, 0f);
        for (var i = 0; i < 2; i++)
        {
            var a = s.Clock * 1.8f + i * MathF.PI;
            // A negative sine puts the wisp on the near half of its orbit, which is also the lower
            // half. The two are half a turn apart, so as one passes in front of the fighter the
            // other goes behind.
            var near = MathF.Sin(a) < 0f;
            if (near != front)
                continue;
            var p = center + new Vector2(MathF.Cos(a) * 40f, MathF.Sin(a) * 12f + MathF.Sin(s.Clock * 3f + i) * 8f + 12f);
            s.Pen.Circle(p, 8f, s.P.Glow.Faded(0.3f));
            s.Pen.Circle(p, 4f, s.P.Glow.Mix(Color.White, 0.5f));
        }
    }

    private static void DrawSpark(ref Sketch s)
    {
        var k = Math.Clamp(s.Pose.Spark, 0f, 1f);
        var at = s.T(s.Rig.TorsoLen * 0.7f, 24f);
        var hurt = s.Pose.Flash > 0.05f;
        var color = hurt ? new Color(255, 150, 80) : new Color(255, 250, 210);
        var size = 10f + 22f * k;
        // The spark shows at full strength whatever the fighter's own fade and flash.
        var pen = s.Pen;
        pen.Alpha = 1f;
        pen.FlashAmount = 0f;
        pen.Circle(at, size * 0.45f, color.Faded(0.5f * k));
        pen.Line(at - new Vector2(size, size * 0.4f), at + new Vector2(size, size * 0.4f), 3.5f, color.Faded(k));
        pen.Line(at - new Vector2(size * 0.4f, -size), at + new Vector2(size * 0.4f, -size), 3.5f, color.Faded(k));
    }

    // A blink or a warp leaves a ring where the fighter fades.
    private static void DrawShimmer(ref Sketch s)
    {
        var fade = Math.Clamp(s.Pose.Fade, 0f, 1f);
        var pen = s.Pen;
        // Alpha is set to 1 because the ring is strongest when the fighter is most faded: at Fade
        // 0 it has radius 60 and opacity 0.8, and at Fade 1 nothing shows.
        pen.Alpha = 1f;
        pen.FlashAmount = 0f;
        var c = s.T(s.Rig.TorsoLen * 0.4f, 0f);
        var k = 1f - fade;
        pen.Ellipse(c, 26f + 34f * k, 60f + 40f * k, 0f, s.P.Glow.Faded(0.18f * k));
        pen.Ring(c, 20f + 40f * k, 3f, s.P.Glow.Mix(Color.White, 0.5f).Faded(0.8f * k));
    }

    /// <summary>
    /// history[0] must exist and is the current pose, with older ones after it. A single entry
    /// gives no band, as each quad joins two neighbours. The stack buffers grow with the history,
    /// so it has to stay short.
    /// </summary>
    private static void DrawTrail(ICanvas canvas, in Matrix3x2 world, FighterLook look, ReadOnlySpan<Pose> history, in FighterDrawOptions options)
    {
        Span<Vector2> tips = stackalloc Vector2[history.Length];
        Span<Vector2> bases = stackalloc Vector2[history.Length];
        for (var i = 0; i < history.Length; i++)
            TrailPoints(world, look, history[i], out tips[i], out bases[i]);
        var now = history[0];
        // The matrix is the identity because TrailPoints already returns canvas positions.
        var pen = new ArtPen(canvas, Matrix3x2.Identity, 1f) { Alpha = Math.Clamp(options.Alpha * now.Fade, 0f, 1f) };
        var color = FighterStyles.EnergyOf(look.Style).Mix(Color.White, 0.75f);
        var k = Math.Clamp(now.Trail, 0f, 1f);
        Span<Vector2> quad = stackalloc Vector2[4];
        for (var i = 0; i + 1 < history.Length; i++)
        {
            // The band thins towards its oldest end.
            var thin = 1f - (i + 1f) / history.Length;
            quad[0] = bases[i];
            quad[1] = tips[i];
            quad[2] = tips[i + 1];
            // With four poses thin is 0.75, 0.5 and 0.25, so this inner corner lies closer to the
            // tip on older segments.
            quad[3] = Vector2.Lerp(tips[i + 1], bases[i + 1], thin);
            pen.Polygon(quad, color.Faded(k * 0.42f * (1f - i / (float)history.Length)));
        }
    }

    // Where the swing's trail runs: the weapon's far end and a point nearer the hand, in canvas space.
    private static void TrailPoints(in Matrix3x2 world, FighterLook look, in Pose pose, out Vector2 tip, out Vector2 near)
    {
        var a = look.Appearance;
        var grip = GripSpan(a.Weapon);
        var rig = FighterRig.Solve(pose, a.Physique, grip.X, grip.Y);
        var m = PoseMatrix(pose, look, world);
        // These lengths stay close to what DrawFrontHeld paints, such as 64 for the Katana's tip
        // and 30 + 14 for the Lantern's body, so change both together. A weapon left at 0 streaks
        // from the forearm instead.
        var reach = a.Weapon switch
        {
            WeaponKind.Katana or WeaponKind.Longsword or WeaponKind.Rapier => 64f,
            WeaponKind.Scimitar => 58f,
            WeaponKind.Greatsword => 84f,
            WeaponKind.OrbStaff or WeaponKind.CrystalStaff => 78f,
            WeaponKind.Spear or WeaponKind.Halberd or WeaponKind.BannerPike => 92f,
            WeaponKind.Pole => 86f,
            WeaponKind.Glaive => 110f,
            WeaponKind.Lance => 112f,
            WeaponKind.LongBow => 46f,
            WeaponKind.ShortBow or WeaponKind.RecurveBow => 36f,
            WeaponKind.Lantern or WeaponKind.Bell => 44f,
            WeaponKind.Fan => 26f,
            _ => 0f,
        };
        Vector2 t, n;
        // Tested before reach, because this handling swings its weapon in the far hand.
        if (look.Handling == Handling.Shield)
        {
            t = rig.HandB + rig.Weapon2Dir * 36f;
            n = rig.HandB + rig.Weapon2Dir * 14f;
        }
        else if (reach > 0f)
        {
            t = rig.HandF + rig.WeaponDir * (reach * rig.WeaponReach);
            n = rig.HandF + rig.WeaponDir * (reach * rig.WeaponReach * 0.8f);
        }
        else
        {
            // Fists, claws and blades along the forearm streak from the hand.
            var f = rig.HandF - rig.ElbowF;
            var len = f.Length();
            f = len > 0.01f ? f / len : new Vector2(1f, 0f);
            var extra = a.Weapon is WeaponKind.TwinDaggers or WeaponKind.TwinSickles or WeaponKind.Claws ? 20f : 6f;
            t = rig.HandF + f * extra;
            n = rig.HandF - f * 8f;
        }
        tip = Vector2.Transform(t, m);
        near = Vector2.Transform(n, m);
    }
}
