/*
 * Draws a humanoid fighter's head and what sits on it: face, hair, beast ears, horns and headgear.
 * The work is split by depth: DrawHairBehind and DrawHeadgearBehind run before the torso and
 * DrawHead after it, an order that both DrawHumanoid and DrawBust keep. Points are written in head
 * units and pass through s.H, with x toward the face and y toward the crown, while radii are
 * multiplied by HeadSize, so the art scales with the head. Shapes drawn later cover earlier ones,
 * so the order of calls is the layering. Hair and headgear choose their shapes from the same
 * Headgear value, and must agree on what a hat hides.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

public static partial class FighterPainter
{
    private static readonly Color Straw = new(222, 190, 118);
    /// <summary>
    /// Shared by the tusks and the horned helm of ordinary fighters; the Horns feature and the boss
    /// helm use their own dark colours instead.
    /// </summary>
    private static readonly Color Horn = new(232, 222, 194);
    private static readonly Color Gold = new(246, 204, 84);

    /// <summary>
    /// Builds the head from the skin outward: face, eye, front hair, beard, tusks, mask, headgear,
    /// then goggles, ears and horns. Moving a step changes what covers what; the mask, for
    /// instance, hides part of a beard or tusks because it comes after them.
    /// </summary>
    private static void DrawHead(ref Sketch s)
    {
        var r = s.Rig;
        var skin = s.P.Skin;
        var muzzle = s.Has(LookFeatures.Muzzle);
        s.Pen.Circle(r.HeadCenter, r.HeadSize, skin);
        // Nose or snout breaks the circle on the face side.
        if (muzzle)
        {
            // The head circle has a radius of 1 in these units, so the points at 1.45 and 1.5 push
            // the snout half a head beyond the face, while those near 0.4 stay inside and hide the
            // join.
            Span<Vector2> snout = [s.H(0.45f, 0.12f), s.H(1.45f, -0.02f), s.H(1.5f, -0.38f), s.H(1.1f, -0.62f), s.H(0.4f, -0.62f)];
            s.Pen.Polygon(snout, skin.Shade(1.12f));
            s.Pen.Circle(s.H(1.46f, -0.12f), 0.17f * r.HeadSize, FighterPalette.Ink);
        }
        else
        {
            // The base corners at 0.9 and 0.86 lie within the circle and the tip at 1.13 lies
            // outside it, so in the same skin colour just the tip reads as a nose.
            s.Pen.Triangle(s.H(0.9f, 0.1f), s.H(1.13f, -0.16f), s.H(0.86f, -0.3f), skin);
        }

        // The eye goes down before the front hair, so a fringe can fall over the brow. The muzzle
        // flag is handed on because a snout moves the eye.
        DrawEye(ref s, muzzle);
        DrawHairFront(ref s);
        if (s.Has(LookFeatures.Beard))
        {
            Span<Vector2> beard = [s.H(0.85f, -0.25f), s.H(0.55f, -1.45f), s.H(0.05f, -1.2f), s.H(-0.45f, -0.6f), s.H(-0.25f, -0.2f)];
            s.Pen.Polygon(beard, s.P.Hair);
        }
        if (s.Has(LookFeatures.Tusks))
        {
            s.Pen.Triangle(s.H(0.78f, -0.55f), s.H(0.98f, -0.55f), s.H(1.02f, 0.0f), Horn);
            s.Pen.Triangle(s.H(0.4f, -0.62f), s.H(0.6f, -0.62f), s.H(0.58f, -0.1f), Horn.Shade(0.85f));
        }
        if (s.Has(LookFeatures.Mask))
        {
            // The upper edge stays near y = 0, below both eye positions (0.08 and 0.22), so the
            // mask covers the nose and jaw but leaves the eye centre clear.
            Span<Vector2> mask = [s.H(-0.35f, 0.0f), s.H(1.12f, -0.02f), s.H(1.02f, -0.7f), s.H(0.25f, -1.02f), s.H(-0.55f, -0.45f)];
            s.Pen.Polygon(mask, s.P.Cloth2.Mix(FighterPalette.Ink, 0.3f));
        }
        // Headgear covers the hair and face drawn so far. Goggles, ears and horns follow it, so
        // they stay visible over a hat.
        DrawHeadgear(ref s);
        if (s.Has(LookFeatures.Goggles))
        {
            // The strap is laid first so that the rim covers its end, and the smaller glowing
            // lens, 0.18 against 0.3, then leaves a metal ring around itself.
            s.Pen.Line(s.H(-1.0f, 0.52f), s.H(0.9f, 0.6f), 3f, FighterPalette.Ink);
            s.Pen.Circle(s.H(0.62f, 0.62f), 0.3f * r.HeadSize, s.P.Metal);
            s.Pen.Circle(s.H(0.62f, 0.62f), 0.18f * r.HeadSize, s.P.Glow.Mix(Color.White, 0.3f));
        }
        // DrawEars treats an unlisted kind as pointed ears, None included, so this test is what
        // keeps ears off a fighter without a beast kind.
        if (s.A.Beast != BeastKind.None)
            DrawEars(ref s);
        if (s.Has(LookFeatures.Horns))
        {
            var horn = new Color(58, 44, 52);
            // The far horn is darker and drawn first, so the near one wins where they meet. Both
            // have their base near the edge of the skull and their tip well outside it.
            s.Pen.Triangle(s.H(-0.95f, 0.55f), s.H(-0.45f, 0.95f), s.H(-1.9f, 1.9f), horn.Shade(0.8f));
            s.Pen.Triangle(s.H(0.15f, 1.0f), s.H(0.75f, 0.7f), s.H(1.1f, 2.15f), horn);
        }
    }

    private static void DrawEye(ref Sketch s, bool muzzle)
    {
        var r = s.Rig;
        // With a muzzle the eye sits further forward and higher, which keeps it above the snout
        // polygon whose top edge starts at y = 0.12.
        var eye = muzzle ? s.H(0.6f, 0.22f) : s.H(0.5f, 0.08f);
        // Any one of three things lights the eye: the look's own feature, a form above the first,
        // or a pose whose glow passes 0.9. A weaker pose glow leaves the dark eye.
        var glow = s.Has(LookFeatures.GlowEyes) || s.FormIndex > 0 || s.Pose.Glow > 0.9f;
        if (glow)
        {
            // The wide faded disc is the halo and must come before the core, which is half its
            // radius and mixed toward white.
            s.Pen.Circle(eye, 0.3f * r.HeadSize, s.P.Glow.Faded(0.35f));
            s.Pen.Circle(eye, 0.15f * r.HeadSize, s.P.Glow.Mix(Color.White, 0.4f));
        }
        else
        {
            s.Pen.Ellipse(eye, 0.1f * r.HeadSize, 0.17f * r.HeadSize, 0f, FighterPalette.Ink);
        }
        // The brow sets the mood: heavy and level on the stern, thin and arched on the others.
        var heavy = !s.Has(LookFeatures.Feminine) && !s.Has(LookFeatures.Young);
        // From 0.34 at the back, a heavy brow drops to 0.3 at the face end and a light one rises
        // to 0.36. Elders keep the plain hair colour; others get a darker shade of it, so the brow
        // stands out from the hair.
        s.Pen.Line(s.H(0.3f, 0.34f), s.H(0.78f, heavy ? 0.3f : 0.36f), heavy ? 2.6f : 1.7f, s.Has(LookFeatures.Elder) ? s.P.Hair : s.P.Hair.Shade(0.7f));
    }

    /// <summary>
    /// Ears are coloured from the skin, not the hair. In each pair the far ear is darker and comes
    /// first, so the near ear overlaps it.
    /// </summary>
    private static void DrawEars(ref Sketch s)
    {
        var fur = s.P.Skin;
        var inner = s.P.Skin.Mix(new Color(240, 170, 170), 0.45f);
        switch (s.A.Beast)
        {
            case BeastKind.Bear:
                s.Pen.Circle(s.H(-0.55f, 0.95f), 0.36f * s.Rig.HeadSize, fur.Shade(0.85f));
                s.Pen.Circle(s.H(0.2f, 1.02f), 0.34f * s.Rig.HeadSize, fur);
                break;
            case BeastKind.Panther:
                s.Pen.Triangle(s.H(-0.7f, 0.7f), s.H(-0.15f, 0.95f), s.H(-0.55f, 1.5f), fur.Shade(0.8f));
                s.Pen.Triangle(s.H(-0.05f, 0.95f), s.H(0.55f, 0.8f), s.H(0.25f, 1.55f), fur);
                break;
            // Every beast kind other than Bear and Panther lands here and gets the tall pointed
            // pair. The pink inner triangle lies within the near ear and must follow it.
            default:
                s.Pen.Triangle(s.H(-0.75f, 0.7f), s.H(-0.15f, 0.95f), s.H(-0.7f, 1.85f), fur.Shade(0.8f));
                s.Pen.Triangle(s.H(-0.05f, 0.98f), s.H(0.6f, 0.78f), s.H(0.2f, 1.9f), fur);
                s.Pen.Triangle(s.H(0.08f, 1.0f), s.H(0.45f, 0.88f), s.H(0.22f, 1.55f), inner);
                break;
        }
    }

    // Hair that hangs behind the head and shoulders: drawn before the body.
    private static void DrawHairBehind(ref Sketch s)
    {
        var hair = s.P.Hair;
        var wind = s.Wind;
        // A small swing over time, added to the loose ends of long hair, ponytail and braid, while
        // their roots stay fixed to the head.
        var sway = s.Sway(2.2f, 0f) * 0.08f;
        // A hood or veil suppresses long hair, bun and topknot, whose guards then fail and draw
        // nothing. Ponytail, braid and mane have no such guard and are still drawn.
        var hidden = s.A.Headgear is Headgear.Hood or Headgear.Veil;
        switch (s.A.Hair)
        {
            case HairStyle.Long when !hidden:
                {
                    // Wind moves the two lower corners back and up. At wind 1 the third point goes
                    // from (-1.45, -1.7) to (-2.25, -1.1) before sway, and the other three stay at
                    // the head.
                    Span<Vector2> drape = [s.H(-0.2f, 0.9f), s.H(-1.05f, 0.5f), s.H(-1.45f - wind * 0.8f, -1.7f + wind * 0.6f + sway), s.H(-0.55f - wind * 0.5f, -1.95f + wind * 0.5f), s.H(0.1f, -0.6f)];
                    s.Pen.Polygon(drape, hair.Shade(0.9f));
                    break;
                }
            case HairStyle.Ponytail:
                // The ponytail takes three times the sway of the other styles, at its thin free
                // end.
                s.Pen.Capsule(s.H(-0.85f, 0.55f), s.H(-1.75f - wind * 0.7f, -0.55f + wind * 0.5f + sway * 3f), 0.28f * s.Rig.HeadSize, 0.13f * s.Rig.HeadSize, hair);
                break;
            case HairStyle.Braid:
                s.Pen.Capsule(s.H(-0.8f, -0.1f), s.H(-1.15f - wind * 0.8f, -1.9f + wind * 0.7f + sway), 0.22f * s.Rig.HeadSize, 0.16f * s.Rig.HeadSize, hair);
                // The tie repeats the wind and sway terms of the braid's end with a small fixed
                // offset, so it stays on the tip. Change both together or the tie drifts off the
                // braid.
                s.Pen.Circle(s.H(-1.18f - wind * 0.8f, -1.98f + wind * 0.7f + sway), 0.16f * s.Rig.HeadSize, s.P.Trim);
                break;
            case HairStyle.Mane:
                // At about 1.3 head radii the ellipse is larger than the head circle that later
                // covers its middle, so the mane shows as a rim around the head.
                s.Pen.Ellipse(s.H(-0.35f, -0.05f), 1.35f * s.Rig.HeadSize, 1.3f * s.Rig.HeadSize, 0.2f, hair.Shade(0.9f));
                break;
            case HairStyle.Bun when !hidden:
                s.Pen.Circle(s.H(-0.62f, 0.82f), 0.44f * s.Rig.HeadSize, hair);
                break;
            // The topknot sits above the crown at y = 1.2, so it also gives way to the hats in
            // HidesCrown, whereas the bun at the back does not.
            case HairStyle.Topknot when !hidden && !HidesCrown(s.A.Headgear):
                s.Pen.Circle(s.H(-0.35f, 1.2f), 0.34f * s.Rig.HeadSize, hair);
                s.Pen.Line(s.H(-0.1f, 1.05f), s.H(-0.55f, 1.12f), 2.4f, s.P.Trim);
                break;
        }
    }

    /// <summary>
    /// Tells the hair code which headgear covers the top of the head. Hood and Veil are absent
    /// because callers test them separately; a headband, crown, tiara, circlet or ribbon gives
    /// false and leaves the full hair in place. A new hat that covers the crown belongs in this
    /// list.
    /// </summary>
    private static bool HidesCrown(Headgear g) => g is Headgear.Helmet or Headgear.HornedHelm or Headgear.PlumedHelm or Headgear.StrawHat
        or Headgear.PointedHat or Headgear.Cap or Headgear.FeatherCap or Headgear.FurHat or Headgear.Turban or Headgear.PirateHat or Headgear.Bandana;

    /// <summary>
    /// Draws the hair that lies over the head circle, and runs before DrawHeadgear so a hat can
    /// cover it.
    /// </summary>
    private static void DrawHairFront(ref Sketch s)
    {
        var hair = s.P.Hair;
        var g = s.A.Headgear;
        // Since && binds tighter than ||, a hood or veil enters regardless of hair, while a
        // crown-hiding hat enters unless the hair is Long, Bob or Mane. A cap over a bob therefore
        // falls through to the full hair shape, and the cap is drawn on top of it later.
        if (g is Headgear.Hood or Headgear.Veil || HidesCrown(g) && s.A.Hair is not (HairStyle.Long or HairStyle.Bob or HairStyle.Mane))
        {
            // Under a hat only a fringe shows at the brow and the back.
            if (g is not (Headgear.Hood or Headgear.Veil) && s.A.Hair != HairStyle.Bald)
                s.Pen.Triangle(s.H(-1.0f, 0.45f), s.H(-0.25f, 0.55f), s.H(-0.9f, -0.35f), hair);
            return;
        }
        switch (s.A.Hair)
        {
            case HairStyle.Bald:
                // A bald head gets no hair, just a lighter patch of skin as a shine near the
                // crown. The return skips the hair cap and fringe below.
                s.Pen.Circle(s.H(-0.15f, 0.62f), 0.22f * s.Rig.HeadSize, s.P.Skin.Shade(1.18f));
                return;
            case HairStyle.Mohawk:
                {
                    // The crest is two overlapping pieces, front and back, the back one slightly
                    // darker. Like the bald case it returns early, so the sides of the head stay
                    // bare.
                    Span<Vector2> crest = [s.H(0.35f, 0.86f), s.H(0.55f, 1.5f), s.H(-0.2f, 1.55f), s.H(-0.5f, 0.8f)];
                    s.Pen.Polygon(crest, hair);
                    Span<Vector2> crest2 = [s.H(-0.45f, 0.85f), s.H(-0.25f, 1.5f), s.H(-1.05f, 1.05f), s.H(-0.95f, 0.3f)];
                    s.Pen.Polygon(crest2, hair.Shade(0.9f));
                    return;
                }
        }

        // The cap of hair over the crown and the back of the head.
        var bob = s.A.Hair is HairStyle.Bob or HairStyle.Long or HairStyle.Mane;
        // Eight points follow an arc around the head and the ninth closes the shape inside it.
        Span<Vector2> cap = stackalloc Vector2[9];
        // Angles are in degrees with 0 at the face and 90 at the crown. Longer styles start nearer
        // the brow and end further down the nape: 30 to 262 instead of 52 to 232.
        var from = bob ? 30f : 52f;
        var to = bob ? 262f : 232f;
        for (var i = 0; i < 8; i++)
        {
            // Dividing by 7 makes the eighth point land exactly on the end angle. From 52 to 232
            // the step is about 25.7 degrees, and the first point falls at roughly (0.68, 0.87)
            // after the 1.1 radius.
            var a = (from + (to - from) * i / 7f) * Deg;
            // SinCos returns the sine first, hence y before x.
            var (y, x) = MathF.SinCos(a);
            cap[i] = s.H(x * 1.1f, y * 1.1f);
        }
        // This inner point pulls the closing edges back toward the middle of the head, so the
        // front of the face stays uncovered.
        cap[8] = s.H(0.1f, 0.2f);
        s.Pen.Polygon(cap, hair);
        // A fringe over the brow, sharper for spiky hair.
        if (s.A.Hair == HairStyle.Spiky)
        {
            // The three spikes start on the cap of hair and point up, back and forward; sharing
            // its colour, they merge with it into one outline.
            s.Pen.Triangle(s.H(-0.2f, 1.0f), s.H(0.4f, 0.9f), s.H(0.2f, 1.6f), hair);
            s.Pen.Triangle(s.H(-0.9f, 0.55f), s.H(-0.5f, 1.0f), s.H(-1.55f, 0.95f), hair);
            s.Pen.Triangle(s.H(0.4f, 0.95f), s.H(0.9f, 0.45f), s.H(1.2f, 1.05f), hair);
        }
        else
        {
            s.Pen.Triangle(s.H(0.3f, 1.0f), s.H(1.0f, 0.42f), s.H(0.55f, 0.36f), hair);
        }
    }

    // The parts of hoods and veils that hang behind the head.
    private static void DrawHeadgearBehind(ref Sketch s)
    {
        var wind = s.Wind;
        switch (s.A.Headgear)
        {
            case Headgear.Hood:
                // The ellipse is larger than the head, so it remains visible around it as the
                // inside and back of the hood. DrawHeadgear adds the brim later from the same
                // HoodColor.
                s.Pen.Ellipse(s.H(-0.2f - wind * 0.15f, 0.05f), 1.32f * s.Rig.HeadSize, 1.3f * s.Rig.HeadSize, 0.25f, HoodColor(ref s));
                break;
            case Headgear.Veil:
                {
                    // Wind acts on the two lower corners, the rear one most, so the cloth streams
                    // back while its top stays on the head.
                    Span<Vector2> drape = [s.H(0.3f, 1.25f), s.H(-0.9f, 1.1f), s.H(-1.6f - wind, -1.7f + wind * 0.6f), s.H(-0.3f - wind * 0.4f, -1.9f + wind * 0.3f), s.H(0.55f, 0.6f)];
                    s.Pen.Polygon(drape, s.P.Cloth2.Mix(Color.White, 0.55f).Faded(0.92f));
                    break;
                }
        }
    }

    /// <summary>
    /// With a cloak or rags the hood takes the main cloth colour; otherwise it is mostly the second
    /// cloth. Both halves of the hood call this, so they cannot drift apart.
    /// </summary>
    private static Color HoodColor(ref Sketch s) => s.A.Back is BackPiece.Cloak or BackPiece.Rags ? s.P.Cloth.Shade(0.85f) : s.P.Cloth2.Mix(s.P.Cloth, 0.35f);

    /// <summary>
    /// Draws the part of the headgear that lies over the face and hair. Hood and Veil get just
    /// their front edge here, the rest having come from DrawHeadgearBehind, and a value without a
    /// case draws nothing.
    /// </summary>
    private static void DrawHeadgear(ref Sketch s)
    {
        var r = s.Rig.HeadSize;
        var trim = s.P.Trim;
        var metal = s.P.Metal;
        var wind = s.Wind;
        var boss = s.Look.Kind == LookKind.Boss;
        switch (s.A.Headgear)
        {
            case Headgear.Headband:
                {
                    Span<Vector2> band = [s.H(-1.02f, 0.3f), s.H(1.0f, 0.36f), s.H(0.96f, 0.64f), s.H(-0.98f, 0.6f)];
                    s.Pen.Polygon(band, trim);
                    var tip = s.H(-2.0f - wind * 0.6f, 0.15f + wind * 0.3f + s.Sway(7f, 0.3f) * 0.14f);
                    s.Pen.Capsule(s.H(-0.95f, 0.45f), tip, 0.13f * r, 0.08f * r, trim.Shade(0.9f));
                    // Subtracting s.H(0, 0) turns a head-space point into a plain offset, so the
                    // second tail ends a fixed step from the first and inherits its wind and sway.
                    s.Pen.Capsule(s.H(-0.95f, 0.42f), tip + (s.H(-0.3f, -0.5f) - s.H(0f, 0f)), 0.11f * r, 0.07f * r, trim.Shade(0.78f));
                    break;
                }
            case Headgear.Bandana:
                {
                    CapShape(ref s, 8f, 200f, 1.1f, trim);
                    s.Pen.Triangle(s.H(-0.95f, 0.3f), s.H(-1.65f - wind * 0.5f, 0.05f + s.Sway(6f, 0f) * 0.1f), s.H(-1.5f - wind * 0.4f, -0.45f), trim.Shade(0.82f));
                    break;
                }
            case Headgear.Hood:
                {
                    Span<Vector2> brim = [s.H(1.12f, 0.55f), s.H(0.8f, 1.18f), s.H(0.1f, 1.42f), s.H(-0.45f, 1.3f), s.H(0.15f, 0.82f)];
                    s.Pen.Polygon(brim, HoodColor(ref s).Shade(1.1f));
                    break;
                }
            case Headgear.StrawHat:
                s.Pen.Triangle(s.H(-2.0f, 0.5f), s.H(2.0f, 0.62f), s.H(-0.1f, 1.6f), Straw);
                s.Pen.Line(s.H(-1.3f, 0.72f), s.H(1.35f, 0.8f), 2.2f, Straw.Shade(0.7f));
                break;
            case Headgear.Helmet:
            case Headgear.HornedHelm:
            case Headgear.PlumedHelm:
                {
                    // Horns and plume come before the dome, so the metal covers their roots.
                    if (s.A.Headgear == Headgear.HornedHelm)
                    {
                        var hornColor = boss ? new Color(60, 48, 56) : Horn;
                        // The boss factor multiplies the tips and not the bases: the far tip moves
                        // from (-1.55, 2.05) to about (-2.09, 2.77) while the horn stays seated on
                        // the helm.
                        var big = boss ? 1.35f : 1f;
                        s.Pen.Triangle(s.H(-0.9f, 0.75f), s.H(-0.35f, 1.05f), s.H(-1.55f * big, 2.05f * big), hornColor.Shade(0.85f));
                        s.Pen.Triangle(s.H(0.25f, 1.05f), s.H(0.85f, 0.75f), s.H(1.25f * big, 2.1f * big), hornColor);
                    }
                    if (s.A.Headgear == Headgear.PlumedHelm)
                        s.Pen.Capsule(s.H(0.05f, 1.15f), s.H(-1.35f - wind * 0.5f, 0.9f + s.Sway(5f, 0f) * 0.08f), 0.34f * r, 0.18f * r, trim);
                    CapShape(ref s, 2f, 205f, 1.14f, metal);
                    Span<Vector2> guard = [s.H(-0.98f, 0.15f), s.H(-0.55f, 0.1f), s.H(-0.45f, -0.72f), s.H(-0.95f, -0.5f)];
                    s.Pen.Polygon(guard, metal.Shade(0.82f));
                    s.Pen.Line(s.H(1.05f, 0.28f), s.H(0.75f, -0.35f), 2.6f, metal.Shade(0.9f));
                    s.Pen.Line(s.H(-0.9f, 0.35f), s.H(1.1f, 0.38f), 2.4f, trim);
                    break;
                }
            case Headgear.Crown:
                {
                    // Stretches the points of the crown above the band, not the band itself. The
                    // middle point rises from y = 1.7 to about 2.08 for a boss.
                    var tall = boss ? 1.5f : 1f;
                    var crown = boss ? new Color(206, 160, 52) : Gold;
                    Span<Vector2> band = [s.H(-0.82f, 0.62f), s.H(0.86f, 0.66f), s.H(0.84f, 0.98f), s.H(-0.8f, 0.95f)];
                    s.Pen.Polygon(band, crown);
                    s.Pen.Triangle(s.H(-0.8f, 0.9f), s.H(-0.35f, 0.92f), s.H(-0.7f, 0.95f + 0.6f * tall), crown.Shade(0.85f));
                    s.Pen.Triangle(s.H(-0.28f, 0.93f), s.H(0.3f, 0.95f), s.H(0.02f, 0.95f + 0.75f * tall), crown);
                    s.Pen.Triangle(s.H(0.35f, 0.95f), s.H(0.84f, 0.94f), s.H(0.78f, 0.95f + 0.6f * tall), crown);
                    s.Pen.Circle(s.H(0.1f, 0.8f), 0.15f * r, boss ? new Color(255, 40, 60) : s.P.Glow);
                    break;
                }
            case Headgear.Tiara:
                s.Pen.Line(s.H(-0.75f, 0.78f), s.H(0.8f, 0.8f), 2.6f, metal);
                s.Pen.Triangle(s.H(0.25f, 0.8f), s.H(0.65f, 0.8f), s.H(0.45f, 1.3f), metal);
                s.Pen.Circle(s.H(0.45f, 0.93f), 0.12f * r, trim);
                break;
            case Headgear.Circlet:
                s.Pen.Line(s.H(-1.0f, 0.5f), s.H(1.0f, 0.56f), 2.6f, s.A.Rank >= 4 ? Gold : metal);
                s.Pen.Circle(s.H(0.9f, 0.58f), 0.17f * r, s.P.Glow);
                break;
            case Headgear.PointedHat:
                {
                    var hat = s.P.Cloth.Shade(0.8f);
                    // An ellipse takes its angle separately from its centre, so the brim is tilted
                    // here from the head's direction to go along with the cone, whose corners pass
                    // through s.H.
                    s.Pen.Ellipse(s.H(0f, 0.7f), 1.65f * r, 0.26f * r, -s.Rig.HeadDir.X * 0.6f, hat);
                    Span<Vector2> cone = [s.H(-0.9f, 0.75f), s.H(0.92f, 0.8f), s.H(-0.2f, 1.9f), s.H(-1.05f - wind * 0.6f, 2.65f)];
                    s.Pen.Polygon(cone, hat.Shade(1.1f));
                    s.Pen.Line(s.H(-0.85f, 0.95f), s.H(0.85f, 1.0f), 2.6f, trim);
                    break;
                }
            case Headgear.Cap:
            case Headgear.FeatherCap:
                {
                    var cap = s.A.Headgear == Headgear.FeatherCap ? s.P.Cloth.Shade(0.75f) : s.P.Cloth2.Mix(s.P.Cloth, 0.5f);
                    // The feather precedes the dome so that its root is hidden under the cap. Its
                    // angle is in radians, and wind turns it.
                    if (s.A.Headgear == Headgear.FeatherCap)
                        s.Pen.Ellipse(s.H(-0.95f, 0.95f), 0.95f * r, 0.2f * r, 2.7f - wind * 0.3f, trim);
                    CapShape(ref s, 12f, 190f, 1.12f, cap);
                    Span<Vector2> brim = [s.H(0.45f, 0.7f), s.H(1.6f, 0.52f), s.H(1.55f, 0.4f), s.H(0.5f, 0.42f)];
                    s.Pen.Polygon(brim, cap.Shade(0.8f));
                    break;
                }
            case Headgear.FurHat:
                CapShape(ref s, 20f, 180f, 1.08f, s.P.Cloth);
                // The fur band comes second, to cover the lower edge of the dome.
                s.Pen.Ellipse(s.H(0f, 0.62f), 1.18f * r, 0.42f * r, 0f, new Color(196, 176, 150));
                break;
            case Headgear.Turban:
                {
                    var cloth = s.P.Cloth.Mix(Color.White, 0.55f);
                    s.Pen.Ellipse(s.H(-0.05f, 0.78f), 1.18f * r, 0.78f * r, 0.08f, cloth);
                    s.Pen.Line(s.H(-1.0f, 0.5f), s.H(0.95f, 1.15f), 3f, cloth.Shade(0.85f));
                    s.Pen.Circle(s.H(0.85f, 0.72f), 0.18f * r, trim);
                    break;
                }
            case Headgear.PirateHat:
                {
                    var hat = new Color(44, 36, 40);
                    Span<Vector2> brim = [s.H(-1.8f, 0.62f), s.H(1.65f, 0.72f), s.H(1.2f, 1.2f), s.H(-1.35f, 1.15f)];
                    s.Pen.Polygon(brim, hat);
                    CapShape(ref s, 15f, 165f, 1.12f, hat.Shade(1.2f));
                    s.Pen.Line(s.H(-1.3f, 1.1f), s.H(1.2f, 1.15f), 2.2f, trim);
                    break;
                }
            case Headgear.Veil:
                {
                    Span<Vector2> edge = [s.H(1.0f, 0.62f), s.H(0.55f, 1.2f), s.H(-0.35f, 1.3f), s.H(0.1f, 0.78f)];
                    s.Pen.Polygon(edge, s.P.Cloth2.Mix(Color.White, 0.7f));
                    s.Pen.Circle(s.H(0.4f, 0.98f), 0.13f * r, s.P.Trim);
                    break;
                }
            case Headgear.Ribbon:
                {
                    var knot = s.H(-0.7f, 0.95f);
                    // Both loops start at the same knot point, and the knot's disc is drawn last
                    // to hide where they meet. Sway moves one corner of the rear loop.
                    s.Pen.Triangle(knot, s.H(-1.5f, 1.55f + s.Sway(4f, 0f) * 0.06f), s.H(-1.6f, 0.85f), trim);
                    s.Pen.Triangle(knot, s.H(-0.2f, 1.7f), s.H(0.15f, 1.2f), trim.Shade(0.85f));
                    s.Pen.Circle(knot, 0.16f * r, trim.Shade(0.7f));
                    break;
                }
        }
    }

    /// <summary>A dome over the head from <paramref name="fromDeg"/> to <paramref name="toDeg"/> (0 = the face, 90 = the crown).</summary>
    private static void CapShape(ref Sketch s, float fromDeg, float toDeg, float radius, Color color)
    {
        // Nine points at even steps: from 20 to 180 degrees the step is 20, and the middle point
        // is at 100. Unlike the hair cap there is no inner point, so the polygon closes with a
        // straight edge from the last point to the first, which forms the rim.
        Span<Vector2> cap = stackalloc Vector2[9];
        for (var i = 0; i < 9; i++)
        {
            var (y, x) = MathF.SinCos((fromDeg + (toDeg - fromDeg) * i / 8f) * Deg);
            cap[i] = s.H(x * radius, y * radius);
        }
        s.Pen.Polygon(cap, color);
    }
}
