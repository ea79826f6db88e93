/*
 * Paints the loose clothing and trailing parts of a fighter, from capes and scarves to robes,
 * tails and a spirit's wisp. The drawing methods take one Sketch by reference, place points on its
 * solved rig and send shapes straight to its Pen. Points come from s.T, measured along and across
 * the torso so that they lean with it, or as offsets from the hip, where negative X is behind and
 * negative Y is down. Wind pulls loose ends back and up, and Sway moves them over time. Later
 * shapes cover earlier ones, so the order of calls decides what lies in front.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

public static partial class FighterPainter
{
    /// <summary>
    /// Shared by the trailing ends in DrawBackPiece and the wrap in DrawScarfWrap, so both parts of
    /// a scarf change colour together.
    /// </summary>
    private static Color ScarfColor(ref Sketch s) => s.A.Style == FightingStyle.Shadow ? s.P.Cloth2.Mix(s.P.Trim, 0.35f) : s.P.Trim.Shade(0.92f);

    // Everything that trails behind the body.
    private static void DrawBackPiece(ref Sketch s)
    {
        var wind = s.Wind;
        var hip = s.Rig.Hip;
        var len = s.Rig.TorsoLen;
        var w = s.Rig.Width;
        var sway = s.Sway(2.4f, 0.5f);
        switch (s.A.Back)
        {
            case BackPiece.Cape:
            case BackPiece.Cloak:
                {
                    var cloak = s.A.Back == BackPiece.Cloak;
                    var outer = cloak ? s.P.Cloth.Shade(0.8f) : s.Look.Kind == LookKind.Boss ? new Color(120, 20, 36) : s.P.Cloth.Mix(s.P.Trim, 0.25f).Shade(0.78f);
                    var drop = cloak ? 66f : 58f;
                    // The first two corners sit on the shoulders and follow the torso, while the
                    // other three hang from the hip, so the cloth stretches as the body bends.
                    // With w 1, no sway and a cape's drop of 58, the rear hem corner is (-26, -58)
                    // from the hip at wind 0 and (-72, -20) at wind 1.
                    Span<Vector2> cape =
                    [
                        s.T(len + 2f, 8f * w),
                        s.T(len + 3f, -14f * w),
                        hip + new Vector2(-26f * w - wind * 46f + sway * 2f, -drop + wind * 38f),
                        hip + new Vector2(-6f - wind * 34f + sway * 3f, -drop - 4f + wind * 30f),
                        hip + new Vector2(10f * w - wind * 14f, -drop * 0.55f + wind * 10f),
                    ];
                    s.Pen.Polygon(cape, outer);
                    s.Pen.Line(cape[2], cape[3], 3f, cloak ? outer.Shade(0.7f) : s.P.Trim);
                    break;
                }
            case BackPiece.Rags:
                {
                    var rag = s.P.Cloth.Shade(0.75f);
                    for (var i = 0; i < 3; i++)
                    {
                        var root = s.T(len - 4f - i * 14f, -12f * w);
                        // Each strip starts 14 lower on the back and ends 8 further behind and 8
                        // higher than the one before; passing i to Sway sets their movement apart.
                        var tip = hip + new Vector2(-18f - i * 8f - wind * 36f + s.Sway(3f, i) * 4f, -60f + i * 8f + wind * 30f);
                        s.Pen.Triangle(root, root + new Vector2(16f, -6f), tip, rag.Shade(1f - i * 0.08f));
                    }
                    break;
                }
            case BackPiece.Mantle:
                {
                    Span<Vector2> drape = [s.T(len + 4f, 10f * w), s.T(len + 4f, -16f * w), s.T(len * 0.35f - wind * 6f, -20f * w - wind * 20f), s.T(len * 0.3f, 2f)];
                    s.Pen.Polygon(drape, MantleColor(ref s).Shade(0.8f));
                    break;
                }
            case BackPiece.Coat:
                {
                    var coat = s.P.Cloth.Shade(0.8f);
                    Span<Vector2> tails = [s.T(12f, -13f * w), s.T(12f, 6f * w), hip + new Vector2(-4f - wind * 26f, -42f + wind * 20f), hip + new Vector2(-20f * w - wind * 34f + sway * 2f, -38f + wind * 24f)];
                    s.Pen.Polygon(tails, coat);
                    break;
                }
            case BackPiece.Scarf:
                {
                    var scarf = ScarfColor(ref s).Shade(0.85f);
                    var root = s.T(len + 2f, -8f * w);
                    // Wind widens the flutter from 3 times the sway at 0 to 8 times at 1. One end
                    // adds it and the other subtracts it, so they part and cross instead of moving
                    // as one.
                    var flutter = s.Sway(8f, 0f) * (3f + wind * 5f);
                    s.Pen.Capsule(root, root + new Vector2(-30f - wind * 26f, -22f + wind * 26f + flutter), 4.5f, 2.5f, scarf);
                    s.Pen.Capsule(root, root + new Vector2(-22f - wind * 30f, -30f + wind * 20f - flutter), 3.8f, 2.2f, scarf.Shade(0.85f));
                    break;
                }
            case BackPiece.Sash:
                {
                    var sash = s.P.Trim.Shade(0.85f);
                    var root = s.T(6f, -12f * w);
                    s.Pen.Capsule(root, root + new Vector2(-12f - wind * 26f + sway * 2f, -30f + wind * 22f), 3.8f, 2.6f, sash);
                    s.Pen.Capsule(root, root + new Vector2(-4f - wind * 20f - sway * 2f, -34f + wind * 18f), 3.2f, 2.2f, sash.Shade(0.85f));
                    break;
                }
        }
    }

    private static Color MantleColor(ref Sketch s) => s.A.Style == FightingStyle.Fang ? s.P.Hair.Mix(s.P.Skin, 0.5f) : new Color(178, 156, 128).Mix(s.P.Cloth, 0.25f);

    private static void DrawMantleFront(ref Sketch s)
    {
        var c = s.T(s.Rig.TorsoLen - 2f, -2f);
        // The negated X of the torso direction serves as the tilt in radians, which is close to
        // the true angle for small leans: a direction of (0.3, 0.95) leans about 0.3 radians.
        s.Pen.Ellipse(c, 19f * s.Rig.Width, 8f, -s.Rig.TorsoDir.X, MantleColor(ref s));
    }

    private static void DrawScarfWrap(ref Sketch s)
    {
        var len = s.Rig.TorsoLen;
        var w = s.Rig.Width;
        Span<Vector2> wrap = [s.T(len - 5f, -13f * w), s.T(len - 3f, 12f * w), s.T(len + 6f, 9f * w), s.T(len + 7f, -10f * w)];
        s.Pen.Polygon(wrap, ScarfColor(ref s));
    }

    private static void DrawRobe(ref Sketch s)
    {
        var r = s.Rig;
        var w = r.Width;
        var wind = s.Wind;
        var hem = r.Hip.Y - 50f;
        // The hem starts from whichever knee is furthest back, or from 14w behind the hip if both
        // are closer, so a stride stays covered and a closed stance still has a skirt. With w 1,
        // the hip at X 0, knees at -20 and 18 and no wind, back is -25 and front is 24.
        var back = MathF.Min(MathF.Min(r.KneeB.X, r.KneeF.X), r.Hip.X - 14f * w) - 5f - wind * 12f;
        var front = MathF.Max(MathF.Max(r.KneeF.X, r.KneeB.X), r.Hip.X + 12f * w) + 6f - wind * 6f;
        Span<Vector2> robe = [s.T(8f, -13f * w), s.T(8f, 13.5f * w), new Vector2(front, hem + 3f), new Vector2(back, hem)];
        var cloth = s.A.Style == FightingStyle.Spirit ? s.P.Cloth2.Mix(s.P.Cloth, 0.3f) : s.P.Cloth.Shade(0.92f);
        s.Pen.Polygon(robe, cloth);
        s.Pen.Line(new Vector2(back + 1f, hem + 1.5f), new Vector2(front - 1f, hem + 4.5f), 3.2f, s.P.Trim);
    }

    private static void DrawCoatSkirt(ref Sketch s)
    {
        var r = s.Rig;
        var w = r.Width;
        // The lower front corner follows the near knee's X but takes its height from the hip, so a
        // raised knee swings the flap without folding it up.
        Span<Vector2> flap = [s.T(6f, 2f), s.T(6f, 13.5f * w), new Vector2(r.KneeF.X + 4f, r.Hip.Y - 34f), new Vector2(r.Hip.X + 2f, r.Hip.Y - 36f)];
        s.Pen.Polygon(flap, s.P.Cloth.Shade(0.95f));
    }

    private static void DrawTail(ref Sketch s)
    {
        var hip = s.Rig.Hip;
        var fur = s.P.Skin.Shade(0.85f);
        var sway = s.Sway(3.1f, 0f);
        var wind = s.Wind;
        switch (s.A.Beast)
        {
            case BeastKind.Bear:
                s.Pen.Circle(hip + new Vector2(-14f, 2f), 6f, fur);
                break;
            case BeastKind.Panther:
                {
                    // Both capsules share mid and the radius there, so the tail bends without a
                    // step. Sway moves mid by 3 and the tip by a further 6, which makes the end
                    // swing wider than the root.
                    var mid = hip + new Vector2(-28f - wind * 6f, -8f + sway * 3f);
                    s.Pen.Capsule(hip + new Vector2(-10f, 2f), mid, 4f, 3.2f, fur);
                    s.Pen.Capsule(mid, mid + new Vector2(-14f - wind * 10f, 20f + sway * 6f - wind * 12f), 3.2f, 2.6f, fur);
                    break;
                }
            default:
                {
                    var mid = hip + new Vector2(-24f - wind * 8f, -4f + sway * 2f);
                    s.Pen.Capsule(hip + new Vector2(-10f, 2f), mid, 5f, 6.5f, fur);
                    s.Pen.Capsule(mid, mid + new Vector2(-16f - wind * 14f, 10f + sway * 5f - wind * 6f), 6.5f, 3f, fur.Shade(1.15f));
                    break;
                }
        }
    }

    private static void DrawQuiver(ref Sketch s)
    {
        var len = s.Rig.TorsoLen;
        var top = s.T(len + 8f, -16f);
        var bottom = s.T(len * 0.25f, -9f);
        s.Pen.Capsule(bottom, top, 5.5f, 6.5f, s.P.Cloth2.Mix(new Color(110, 72, 40), 0.6f));
        var up = s.Rig.TorsoDir;
        s.Pen.Triangle(top + up * 2f, top + up * 12f + new Vector2(-4f, 0f), top + new Vector2(6f, 2f) + up * 8f, s.P.Trim);
        s.Pen.Triangle(top + new Vector2(-6f, 0f) + up * 2f, top + up * 10f + new Vector2(-10f, 0f), top + up * 6f, s.P.Trim.Shade(0.8f));
    }

    // Spirits have no legs: the body thins into a wisp.
    private static void DrawFloatingTail(ref Sketch s)
    {
        var r = s.Rig;
        var w = r.Width;
        var sway = s.Sway(3.3f, 0f);
        var tip = r.Hip + new Vector2(-30f - s.Wind * 20f + sway * 6f, -66f);
        Span<Vector2> wisp = [s.T(6f, -14f * w), s.T(6f, 15f * w), r.Hip + new Vector2(8f, -36f), tip];
        s.Pen.Polygon(wisp, s.P.Cloth2.Mix(s.P.Cloth, 0.5f));
        // The glow ends 6 ahead of the wisp's tip and 10 above it, and is built from the same tip
        // so that the two sway together.
        s.Pen.Triangle(s.T(2f, -6f * w), s.T(2f, 8f * w), tip + new Vector2(6f, 10f), s.P.Glow.Faded(0.35f));
    }
}
