/*
 * Paints two bodies from a pose made for the fighter skeleton, by reducing a few joint values to a
 * lunge factor (reach) and a fall factor (collapse). DrawWolf places hip and chest from them and
 * calls Paws before and after the body, so that the body covers the far legs; Paws solves its two
 * limbs through Leg. DrawSwarm has no limbs and moves a centre with wisps around it. Shapes drawn
 * later cover earlier ones, so the order of calls is part of the picture.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>
/// The summons that are not built on the fighter rig: the pack wolf and the wisp swarm. They read the same
/// poses as fighters (the arm's reach is the lunge, the feet are the paws, the body's fall is the collapse).
/// </summary>
internal static class CreaturePainter
{
    /// <summary>
    /// The ArmFU value that counts as no lunge, for both creatures.
    /// </summary>
    private const float StanceArm = 45f;

    public static void DrawWolf(ref Sketch s)
    {
        var p = s.Pose;
        var fur = s.P.Cloth;
        var dark = s.P.Cloth2;
        var light = s.P.Trim;
        // An ArmFU of 45 gives 0, 95 gives the full lunge of 1, and 25 or less gives -0.4, a
        // slight pull back.
        var reach = Math.Clamp((p.ArmFU - StanceArm) / 50f, -0.4f, 1f);
        // Only a negative Body counts as falling: -44 is half collapsed, -88 or beyond is flat.
        var collapse = Math.Clamp(-p.Body / 88f, 0f, 1f);
        var bob = (p.HipY - 68f) * 0.6f;
        // Half the mean foot height. With both feet at 40 the body rises 20, the same as the paws,
        // which take half their foot's height.
        var lift = Math.Clamp((p.FootFY + p.FootBY) * 0.25f, 0f, 20f);

        var hip = new Vector2(-30f + p.HipX * 0.6f, 50f + bob + lift);
        var chest = new Vector2(22f + p.HipX * 0.6f + reach * 10f, 56f + bob + lift - reach * 4f);
        // Blending comes after bob, lift and reach are added, so at full collapse they cancel out
        // and the body lies at heights 18 and 20.
        hip = Vector2.Lerp(hip, new Vector2(-30f + p.HipX * 0.3f, 18f), collapse);
        chest = Vector2.Lerp(chest, new Vector2(22f + p.HipX * 0.3f, 20f), collapse);

        if (s.Aura)
            s.Pen.Ellipse((hip + chest) / 2f + new Vector2(0f, 6f), 62f, 38f, 0f, s.Form.Aura.Faded(0.16f));

        // Tail, far legs, body, near legs, head.
        var wag = s.Sway(6f, 0f) * 8f;
        s.Pen.Capsule(hip + new Vector2(-6f, 6f), hip + new Vector2(-34f - s.Wind * 10f, 20f + wag - collapse * 18f), 6f, 3.5f, fur.Shade(0.9f));

        Paws(s, chest, hip, p, collapse, far: true, dark);
        var mid = (hip + chest) / 2f;
        var slope = MathF.Atan2(chest.Y - hip.Y, chest.X - hip.X);
        s.Pen.Ellipse(mid, 36f, 17f, slope, fur);
        s.Pen.Ellipse(mid + new Vector2(4f, -6f), 26f, 9f, slope, light.Faded(0.7f));
        Paws(s, chest, hip, p, collapse, far: false, fur.Shade(0.92f));

        var head = chest + new Vector2(20f + reach * 16f, 18f - reach * 8f - collapse * 14f);
        s.Pen.Capsule(chest + new Vector2(-2f, 6f), head, 11f, 9f, fur);
        s.Pen.Triangle(head + new Vector2(-8f, 7f), head + new Vector2(-1f, 9f), head + new Vector2(-9f, 22f), dark);
        s.Pen.Triangle(head + new Vector2(-1f, 9f), head + new Vector2(6f, 7f), head + new Vector2(0f, 23f), fur.Shade(0.9f));
        s.Pen.Circle(head, 11.5f, fur);
        // A pull back must not open the mouth, so negative reach becomes 0. The jaw shows above
        // 0.2, which is an ArmFU above 55.
        var open = Math.Clamp(reach, 0f, 1f);
        Span<Vector2> snout = [head + new Vector2(4f, 4f), head + new Vector2(22f, 0f), head + new Vector2(22f, -4f), head + new Vector2(4f, -5f)];
        s.Pen.Polygon(snout, fur.Shade(1.08f));
        if (open > 0.2f)
        {
            Span<Vector2> jaw = [head + new Vector2(3f, -5f), head + new Vector2(19f, -6f - open * 9f), head + new Vector2(17f, -10f - open * 10f), head + new Vector2(2f, -10f)];
            s.Pen.Polygon(jaw, dark);
            s.Pen.Triangle(head + new Vector2(14f, -5f), head + new Vector2(17f, -5f), head + new Vector2(15.5f, -9f), Color.White);
        }
        s.Pen.Circle(head + new Vector2(22f, -1f), 2.6f, FighterPalette.Ink);
        s.Pen.Circle(head + new Vector2(5f, 3f), 2.8f, s.P.Glow);
        if (p.Spark > 0.02f)
            s.Pen.Circle(chest + new Vector2(30f, 10f), 8f + 10f * p.Spark, new Color(255, 240, 200).Faded(p.Spark * 0.8f));
    }

    private static void Paws(in Sketch s, Vector2 chest, Vector2 hip, in Pose p, float collapse, bool far, Color color)
    {
        // Near front paw with the near back paw out of step, far ones the other way round.
        var fx = far ? p.FootBX : p.FootFX;
        // The swap makes each foot of the pose drive a diagonal pair: FootF moves the near front
        // and far back paws, FootB the other two.
        var fy = far ? p.FootBY : p.FootFY;
        var bx = far ? p.FootFX : p.FootBX;
        var by = far ? p.FootFY : p.FootBY;
        // A foot at x 18 puts the front paw right under the chest, and one at -18 puts the back
        // paw under the hip; a foot at 38 reaches 12 ahead. Heights stop at 0 to keep paws above
        // the ground line.
        var front = new Vector2(chest.X + (fx - 18f) * 0.6f, MathF.Max(0f, fy * 0.5f));
        var back = new Vector2(hip.X + (bx + 18f) * 0.6f, MathF.Max(0f, by * 0.5f));
        if (collapse > 0f)
        {
            front = Vector2.Lerp(front, chest + new Vector2(34f, -12f), collapse);
            back = Vector2.Lerp(back, hip + new Vector2(30f, -12f), collapse);
        }
        // Shifts the far legs slightly back and up so they don't vanish behind the near ones.
        var o = far ? new Vector2(-4f, 2f) : Vector2.Zero;
        Leg(s, chest + new Vector2(-2f, -4f) + o, front + o, -1f, color);
        Leg(s, hip + new Vector2(2f, -4f) + o, back + o, 1f, color);
    }

    private static void Leg(in Sketch s, Vector2 root, Vector2 paw, float bend, Color color)
    {
        // The paw goes in by ref, so the shapes below must be drawn after this call to use the
        // position it leaves. The bend sign is opposite for front and back legs.
        var knee = FighterRig.Reach(root, ref paw, 26f, 28f, bend);
        s.Pen.Capsule(root, knee, 7f, 5f, color);
        s.Pen.Capsule(knee, paw, 5f, 4f, color);
        s.Pen.Ellipse(paw + new Vector2(3f, 1f), 6f, 3.5f, 0f, color.Shade(0.85f));
    }

    public static void DrawSwarm(ref Sketch s)
    {
        var p = s.Pose;
        var reach = Math.Clamp((p.ArmFU - StanceArm) / 50f, -0.4f, 1f);
        var collapse = Math.Clamp(-p.Body / 88f, 0f, 1f);
        // Hovers at 96 when HipY is 75, and sinks by 60 to 36 when fully collapsed.
        var center = new Vector2(p.HipX + reach * 26f, 96f + (p.HipY - 75f) - collapse * 60f);
        var glow = s.P.Glow;
        s.Pen.Ellipse(center, 48f, 40f, 0f, glow.Faded(0.12f + 0.1f * p.Glow));
        for (var i = 0; i < 5; i++)
        {
            // The offset 1.2566 is a fifth of a turn, so the five wisps start evenly spread. Their
            // speeds run from 1.6 to 2.52, which makes them drift apart instead of turning as one
            // wheel.
            var a = s.Clock * (1.6f + i * 0.23f) + i * 1.2566f;
            var radius = 26f + (i % 2) * 12f - reach * 8f;
            // The 1.3 factor on the sine keeps the path from being a plain ellipse. In a full
            // lunge the swarm stretches forward by index, from 0 for the first wisp to 24 for the
            // last.
            var at = center + new Vector2(MathF.Cos(a) * radius + reach * i * 6f, MathF.Sin(a * 1.3f) * radius * 0.7f);
            var size = 5f + (i % 3);
            s.Pen.Circle(at, size * 2.1f, glow.Faded(0.3f));
            s.Pen.Circle(at, size, s.P.Skin);
        }
        s.Pen.Circle(center + new Vector2(0f, 2f), 6f, glow.Mix(Color.White, 0.6f));
    }
}
