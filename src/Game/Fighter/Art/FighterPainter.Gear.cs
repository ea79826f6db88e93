/*
 * Paints the gear a fighter holds or wears: weapons, shields, a book, flasks and beads. The work
 * is split by depth into DrawHeldBehind, DrawBackHeld, DrawFrontHeld and DrawFrontHeldOver, which
 * pick their shapes by weapon kind. One kind can appear in more than one of them: the shield kinds
 * have a mace or hammer in the far hand and the shield over the near arm. A kind that a switch
 * doesn't list draws nothing there. Points are mostly the hand plus steps along the weapon, d, and
 * across it, n, and the larger shapes have helpers of their own.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

public static partial class FighterPainter
{
    /// <summary>
    /// Fixed tones for grips, shafts and blades that stay the same whatever the fighter's palette;
    /// parts that follow the palette take their colour from s.P.
    /// </summary>
    private static readonly Color Wood = new(124, 84, 52);
    private static readonly Color DarkWood = new(78, 52, 36);
    private static readonly Color Wrap = new(44, 32, 44);
    private static readonly Color Steel = new(222, 230, 240);

    /// <summary>
    /// Turns a vector a quarter turn without changing its length: (1, 0) becomes (0, 1). A unit
    /// direction therefore gives a unit normal for blade widths.
    /// </summary>
    private static Vector2 Across(Vector2 d) => new(-d.Y, d.X);

    // Things that sit behind the far arm.
    private static void DrawHeldBehind(ref Sketch s)
    {
        if (s.A.Weapon == WeaponKind.Flask)
        {
            s.Pen.Circle(s.T(4f, -6f), 4.2f, s.P.Glow.Mix(new Color(120, 255, 140), 0.5f));
            s.Pen.Circle(s.T(4f, 4f), 3.8f, s.P.Glow.Mix(new Color(255, 120, 60), 0.5f));
        }
    }

    // What the far hand holds, drawn under that hand.
    private static void DrawBackHeld(ref Sketch s)
    {
        var r = s.Rig;
        var hand = r.HandB;
        var d = r.Weapon2Dir;
        var n = Across(d);
        var shade = Sketch.Far;
        switch (s.A.Weapon)
        {
            case WeaponKind.TwinDaggers:
                // Twin weapons point along the forearm and not along Weapon2Dir; the pose's
                // Weapon2 turns them from there in degrees.
                Dagger(ref s, hand, r.HandB - r.ElbowB, s.Pose.Weapon2, shade);
                break;
            case WeaponKind.TwinSickles:
                Sickle(ref s, hand, r.HandB - r.ElbowB, s.Pose.Weapon2, shade);
                break;
            case WeaponKind.ShieldMace:
                s.Pen.Line(hand - d * 6f, hand + d * 26f, 3.4f, DarkWood.Shade(shade + 0.1f));
                {
                    var head = hand + d * 29f;
                    Span<Vector2> flange = [head + d * 10f, head + n * 9f, head - d * 8f, head - n * 9f];
                    s.Pen.Polygon(flange, s.P.Metal.Shade(0.8f));
                    s.Pen.Circle(head, 6.5f, s.P.Metal.Shade(0.95f));
                }
                break;
            case WeaponKind.ShieldHammer:
            case WeaponKind.TowerShield:
                {
                    // One hammer shape serves both kinds: at scale 1.2 its head sits 36 from the
                    // hand, and at 0.9 it sits 27. The head's thickness along the shaft isn't
                    // scaled.
                    var big = s.A.Weapon == WeaponKind.ShieldHammer ? 1.2f : 0.9f;
                    s.Pen.Line(hand - d * 6f, hand + d * 28f * big, 3.6f, DarkWood.Shade(shade + 0.1f));
                    var head = hand + d * 30f * big;
                    Span<Vector2> block = [head + n * 11f * big - d * 5f, head + n * 11f * big + d * 6f, head - n * 9f * big + d * 6f, head - n * 9f * big - d * 5f];
                    s.Pen.Polygon(block, s.P.Metal.Shade(0.9f));
                    s.Pen.Line(head + n * 11f * big - d * 5f, head + n * 11f * big + d * 6f, 2.5f, s.P.Trim);
                }
                break;
            case WeaponKind.Grimoire:
                {
                    var c = hand + new Vector2(3f, 2f);
                    var ang = MathF.Atan2(d.Y, d.X);
                    // Corners are written for an upright book around c and then turned by the
                    // weapon's angle, so cover and page edge stay aligned at any tilt.
                    Span<Vector2> book = [c + Rot(-9f, -7f, ang), c + Rot(9f, -7f, ang), c + Rot(9f, 7f, ang), c + Rot(-9f, 7f, ang)];
                    s.Pen.Polygon(book, s.P.Cloth2.Mix(new Color(120, 30, 40), 0.5f));
                    s.Pen.Line(c + Rot(-7f, 5f, ang), c + Rot(7f, 5f, ang), 2.2f, new Color(240, 230, 200));
                    s.Pen.Circle(c, 3f, s.P.Glow);
                    break;
                }
            // Nothing goes in the far hand; DrawFrontHeld paints the bell in the near hand through
            // DrawLantern.
            case WeaponKind.Bell:
                break;
        }
    }

    /// <summary>
    /// Rotates an offset counter-clockwise, with Y up, by an angle in radians. Dagger and Sickle
    /// negate their turn, so a positive turn goes clockwise there.
    /// </summary>
    private static Vector2 Rot(float x, float y, float angle)
    {
        var (sn, cs) = MathF.SinCos(angle);
        return new Vector2(x * cs - y * sn, x * sn + y * cs);
    }

    // The main weapon, drawn before the near hand so the hand closes over its grip.
    private static void DrawFrontHeld(ref Sketch s)
    {
        var r = s.Rig;
        var hand = r.HandF;
        // n comes from the plain direction, while d below also carries WeaponReach, so reach
        // changes a weapon's length and leaves its widths alone. At WeaponReach 0.5 the Katana's
        // tip is 32 out instead of 64, with the same thickness.
        var n = Across(r.WeaponDir);
        var d = r.WeaponDir * r.WeaponReach;
        var metal = s.P.Metal;
        // Read by the Katana and Longsword, whose blades take on the glow colour while an aura is
        // on or the pose's Glow is above 0.3.
        var glowing = s.Aura || s.Pose.Glow > 0.3f;
        switch (s.A.Weapon)
        {
            case WeaponKind.Katana:
                {
                    s.Pen.Line(hand - d * 10f, hand + d * 4f, 3.8f, Wrap);
                    var b = hand + d * 6f;
                    var m = hand + d * 38f;
                    // The middle pair lies at 3.6 and -0.2 across, against 2 and -1.8 at the root,
                    // which bows the blade towards n in a slight curve.
                    Span<Vector2> blade = [b + n * 2f, m + n * 3.6f, hand + d * 64f + n * 3.2f, m - n * 0.2f, b - n * 1.8f];
                    s.Pen.Polygon(blade, glowing ? metal.Mix(s.P.Glow, 0.35f) : Steel);
                    s.Pen.Ellipse(hand + d * 5f, 2f, 5f, MathF.Atan2(d.Y, d.X), s.A.Rank >= 3 ? Gold : metal.Shade(0.6f));
                    break;
                }
            case WeaponKind.Rapier:
                s.Pen.Line(hand + d * 4f, hand + d * 66f, 2.4f, Steel);
                s.Pen.Circle(hand + d * 3f, 5f, Gold);
                s.Pen.Line(hand - d * 7f, hand + d * 2f, 3f, Wrap);
                break;
            case WeaponKind.Longsword:
                {
                    var b = hand + d * 5f;
                    Span<Vector2> blade = [b + n * 3f, hand + d * 54f + n * 3f, hand + d * 63f, hand + d * 54f - n * 3f, b - n * 3f];
                    s.Pen.Polygon(blade, glowing ? Steel.Mix(s.P.Glow, 0.3f) : Steel);
                    s.Pen.Line(hand + d * 4f + n * 9f, hand + d * 4f - n * 9f, 3.4f, metal.Shade(0.7f));
                    s.Pen.Line(hand - d * 10f, hand + d * 3f, 3.4f, Wrap);
                    break;
                }
            case WeaponKind.Scimitar:
                {
                    var b = hand + d * 5f;
                    Span<Vector2> blade = [b + n * 2f, hand + d * 30f + n * 3.8f, hand + d * 50f + n * 6f, hand + d * 58f + n * 2f, hand + d * 50f - n * 1.8f, b - n * 2f];
                    s.Pen.Polygon(blade, Steel);
                    s.Pen.Line(hand + d * 4f + n * 6f, hand + d * 4f - n * 6f, 3f, Gold);
                    s.Pen.Line(hand - d * 9f, hand + d * 3f, 3.4f, Wrap);
                    break;
                }
            case WeaponKind.Greatsword:
                {
                    var b = hand + d * 6f;
                    Span<Vector2> blade = [b + n * 5f, hand + d * 70f + n * 5f, hand + d * 84f, hand + d * 70f - n * 5f, b - n * 5f];
                    s.Pen.Polygon(blade, Steel.Mix(s.P.Glow, 0.15f));
                    s.Pen.Line(b + d * 4f, hand + d * 66f, 2f, s.P.Glow);
                    s.Pen.Line(hand + d * 5f + n * 12f, hand + d * 5f - n * 12f, 4f, Gold);
                    s.Pen.Line(hand - d * 14f, hand + d * 4f, 3.6f, Wrap);
                    break;
                }
            case WeaponKind.OrbStaff:
            case WeaponKind.CrystalStaff:
                {
                    var top = hand + d * 72f;
                    s.Pen.Line(hand - d * 44f, top, 3.8f, s.A.Weapon == WeaponKind.CrystalStaff ? new Color(190, 214, 236) : Wood);
                    var pulse = 0.7f + 0.3f * MathF.Sin(s.Clock * 4f);
                    // The halo goes down first so that the staff's head stays crisp over it. pulse
                    // runs from 0.4 to 1, which moves the radius only between about 11.3 and 12,
                    // so the light breathes faintly.
                    s.Pen.Circle(top + d * 6f, 12f * (0.9f + 0.1f * pulse), s.P.Glow.Faded(0.25f + 0.2f * s.Pose.Glow));
                    if (s.A.Weapon == WeaponKind.CrystalStaff)
                    {
                        Span<Vector2> crystal = [top + n * 6f + d * 2f, top + d * 18f, top - n * 6f + d * 2f, top - d * 5f];
                        s.Pen.Polygon(crystal, s.P.Glow.Mix(Color.White, 0.45f));
                    }
                    else
                    {
                        s.Pen.Triangle(top - d * 2f + n * 6f, top - d * 2f - n * 6f, top + d * 4f, s.P.Metal.Shade(0.8f));
                        s.Pen.Circle(top + d * 6f, 6.5f, s.P.Glow.Mix(Color.White, 0.25f));
                    }
                    break;
                }
            case WeaponKind.Cane:
                // Held near its top: the shaft runs 68 against the weapon direction, and only the
                // short handle lies ahead of the hand.
                s.Pen.Line(hand - d * 68f, hand + d * 10f, 3.4f, Wood);
                s.Pen.Line(hand + d * 10f, hand + d * 14f + n * 7f, 3.4f, Wood);
                break;
            case WeaponKind.Flask:
                {
                    var c = hand + d * 7f;
                    s.Pen.Capsule(c + d * 3f, c + d * 10f, 2.2f, 2f, new Color(200, 230, 240, 210));
                    s.Pen.Circle(c, 6f, new Color(200, 230, 240, 200));
                    s.Pen.Circle(c - d * 1f, 4.4f, s.P.Glow);
                    break;
                }
            case WeaponKind.Grimoire:
                // The casting hand gathers a spark.
                s.Pen.Circle(hand + new Vector2(6f, 0f), 4f + 3f * s.Pose.Glow, s.P.Glow.Faded(0.7f));
                break;
            case WeaponKind.ShortBow:
            case WeaponKind.LongBow:
            case WeaponKind.RecurveBow:
                DrawBow(ref s);
                break;
            case WeaponKind.TwinDaggers:
                Dagger(ref s, hand, r.HandF - r.ElbowF, s.Pose.Weapon, 1f);
                break;
            case WeaponKind.TwinSickles:
                Sickle(ref s, hand, r.HandF - r.ElbowF, s.Pose.Weapon, 1f);
                break;
            case WeaponKind.Fan:
                {
                    var c = hand + d * 2f;
                    var baseAngle = MathF.Atan2(d.Y, d.X);
                    // The outline is a hub and seven rim points from -54 to 54 degrees in steps of
                    // 18, so fan[4] lies on the weapon's direction and gets the centre rib. The
                    // radius of 26 doesn't use d, so WeaponReach moves the hub but doesn't shrink
                    // the fan.
                    Span<Vector2> fan = stackalloc Vector2[8];
                    fan[0] = c;
                    for (var i = 0; i < 7; i++)
                    {
                        var a = baseAngle + (i - 3) * (18f * Deg);
                        fan[i + 1] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 26f;
                    }
                    s.Pen.Polygon(fan, s.P.Cloth.Mix(Color.White, 0.5f));
                    s.Pen.Line(fan[1], fan[7], 2f, s.P.Trim);
                    s.Pen.Line(c, fan[4], 1.6f, s.P.Trim.Shade(0.8f));
                    break;
                }
            case WeaponKind.Spear:
            case WeaponKind.Pole:
            case WeaponKind.Halberd:
            case WeaponKind.BannerPike:
            case WeaponKind.Glaive:
                DrawPolearm(ref s, hand, d, n);
                break;
            case WeaponKind.Lance:
                {
                    s.Pen.Line(hand - d * 22f, hand + d * 6f, 4f, Wood);
                    Span<Vector2> cone = [hand + d * 8f + n * 6.5f, hand + d * 112f, hand + d * 8f - n * 6.5f];
                    s.Pen.Polygon(cone, metal);
                    s.Pen.Line(hand + d * 20f + n * 4f, hand + d * 90f + n * 0.8f, 1.6f, s.P.Trim);
                    s.Pen.Ellipse(hand + d * 7f, 3f, 10f, MathF.Atan2(d.Y, d.X), metal.Shade(0.75f));
                    break;
                }
            case WeaponKind.Lantern:
            case WeaponKind.Bell:
                DrawLantern(ref s, hand, d);
                break;
        }
    }

    // Shields go over the arm that carries them.
    private static void DrawFrontHeldOver(ref Sketch s)
    {
        var r = s.Rig;
        var fore = r.HandF - r.ElbowF;
        // When hand and elbow nearly coincide, normalizing would divide by almost nothing and
        // could give NaN points, so a level direction takes over.
        var f = fore.LengthSquared() > 0.01f ? Vector2.Normalize(fore) : new Vector2(1f, 0f);
        var up = Across(f);
        // Keeps the shield's top edge up whichever way the arm points: a forearm of (-1, 0) gives
        // (0, -1), which is flipped to (0, 1). Without this the kite would hang upside down.
        if (up.Y < 0f)
            up = -up;
        var c = Vector2.Lerp(r.ElbowF, r.HandF, 0.65f) + new Vector2(3f, 0f);
        var metal = s.P.Metal;
        switch (s.A.Weapon)
        {
            case WeaponKind.ShieldMace:
                s.Pen.Circle(c, 17f, s.P.Cloth.Shade(0.9f));
                s.Pen.Ring(c, 15.5f, 3.2f, metal);
                s.Pen.Circle(c, 5.5f, s.P.Trim);
                break;
            case WeaponKind.ShieldHammer:
                {
                    Span<Vector2> kite = [c + up * 20f - f * 12f, c + up * 20f + f * 12f, c + up * 4f + f * 14f, c - up * 25f, c + up * 4f - f * 14f];
                    s.Pen.Polygon(kite, metal.Shade(0.95f));
                    Span<Vector2> inner = [c + up * 16f - f * 8f, c + up * 16f + f * 8f, c + up * 3f + f * 10f, c - up * 18f, c + up * 3f - f * 10f];
                    s.Pen.Polygon(inner, s.P.Cloth);
                    s.Pen.Circle(c + up * 4f, 4.5f, s.P.Trim);
                    break;
                }
            case WeaponKind.TowerShield:
                {
                    Span<Vector2> tower = [c + up * 32f - f * 14f, c + up * 32f + f * 14f, c - up * 30f + f * 14f, c - up * 30f - f * 14f];
                    s.Pen.Polygon(tower, s.P.Cloth.Shade(0.85f));
                    s.Pen.Line(c + up * 29f, c - up * 27f, 4f, metal);
                    s.Pen.Line(c + f * 12f, c - f * 12f, 4f, metal);
                    s.Pen.Circle(c, 5f, s.P.Trim);
                    break;
                }
        }
        if (s.A.Weapon == WeaponKind.Beads)
            s.Pen.Ring(r.HandF - f * 4f, 5.2f, 2.4f, new Color(120, 70, 40));
    }

    private static void DrawNecklace(ref Sketch s)
    {
        var c = s.T(s.Rig.TorsoLen - 10f, 3f);
        s.Pen.Ring(c, 10f * s.Rig.Width, 2.6f, new Color(120, 70, 40));
        // The pendant sits straight below the ring's centre and not along the torso, so it hangs
        // plumb when the body leans.
        s.Pen.Circle(c - new Vector2(0f, 10f * s.Rig.Width), 3.4f, s.P.Trim);
    }

    private static void Dagger(ref Sketch s, Vector2 hand, Vector2 forearm, float turn, float shade)
    {
        var f = forearm.LengthSquared() > 0.01f ? Vector2.Normalize(forearm) : new Vector2(1f, 0f);
        // A turn of 0 leaves the blade in line with the arm, and 90 points it straight down from a
        // level arm.
        var d = Rot(f.X, f.Y, -turn * Deg);
        var n = Across(d);
        Span<Vector2> blade = [hand + d * 3f + n * 2.6f, hand + d * 24f, hand + d * 3f - n * 2.6f];
        s.Pen.Polygon(blade, Steel.Shade(shade));
        s.Pen.Line(hand + d * 3f + n * 4.5f, hand + d * 3f - n * 4.5f, 2.4f, s.P.Trim.Shade(shade));
    }

    private static void Sickle(ref Sketch s, Vector2 hand, Vector2 forearm, float turn, float shade)
    {
        var f = forearm.LengthSquared() > 0.01f ? Vector2.Normalize(forearm) : new Vector2(1f, 0f);
        var d = Rot(f.X, f.Y, -turn * Deg);
        var n = Across(d);
        // Picks the upper side, so the hook curves upward in either hand and at any arm angle.
        if (n.Y < 0f)
            n = -n;
        var top = hand + d * 13f;
        s.Pen.Line(hand - d * 3f, top, 2.8f, DarkWood.Shade(shade + 0.1f));
        Span<Vector2> blade = [top - d * 1f, top + n * 11f + d * 3f, top + n * 15f - d * 5f, top + n * 5f - d * 2f];
        s.Pen.Polygon(blade, Steel.Shade(shade));
    }

    private static void DrawBow(ref Sketch s)
    {
        var r = s.Rig;
        var hand = r.HandF;
        var d = r.WeaponDir;
        // The opposite quarter turn from Across: with the bow upright, d is (0, 1) and this gives
        // (1, 0), the side facing away from the string. midOut pushes the limbs that way and
        // tipBack pulls the tips the other way.
        var fwd = new Vector2(d.Y, -d.X);
        // Half length, tip set-back and mid-limb bulge for each bow, with ShortBow taking the last
        // row. A LongBow held upright has its tips 46 above and below the hand and 9 behind it,
        // and its limbs bend 2 ahead at a height of 23.
        var (reach, tipBack, midOut) = s.A.Weapon switch
        {
            WeaponKind.LongBow => (46f, 9f, 2f),
            WeaponKind.RecurveBow => (38f, 3f, 1f),
            _ => (32f, 7f, 2f),
        };
        var wood = s.A.Weapon == WeaponKind.RecurveBow ? s.P.Trim.Mix(Wood, 0.5f) : Wood;
        var midTop = hand + d * reach * 0.5f + fwd * midOut;
        var midBottom = hand - d * reach * 0.5f + fwd * midOut;
        var tipTop = hand + d * reach - fwd * tipBack;
        var tipBottom = hand - d * reach - fwd * tipBack;
        s.Pen.Line(hand, midTop, 3.6f, wood);
        s.Pen.Line(midTop, tipTop, 3f, wood);
        s.Pen.Line(hand, midBottom, 3.6f, wood);
        s.Pen.Line(midBottom, tipBottom, 3f, wood);
        if (s.A.Weapon == WeaponKind.RecurveBow)
        {
            s.Pen.Line(tipTop, tipTop + d * 5f + fwd * 5f, 2.6f, wood);
            s.Pen.Line(tipBottom, tipBottom - d * 5f + fwd * 5f, 2.6f, wood);
        }
        var string1 = new Color(236, 232, 220);
        var tension = Math.Clamp(s.Pose.Tension, 0f, 1f);
        if (tension > 0.02f)
        {
            var rest = Vector2.Lerp(tipTop, tipBottom, 0.5f);
            // At tension 1 the string meets the far hand exactly, and lower values leave it
            // partway. For an upright LongBow at the origin with the far hand at (-40, 0), tension
            // 0.5 puts the string's bend at (-24.5, 0) and the arrow's point at (19, 0).
            var pull = Vector2.Lerp(rest, r.HandB, tension);
            s.Pen.Line(tipTop, pull, 1.4f, string1);
            s.Pen.Line(pull, tipBottom, 1.4f, string1);
            var aim = hand - pull;
            // No arrow is drawn while the pull point is within 1 of the hand, where the two give
            // no dependable direction.
            if (aim.LengthSquared() > 1f)
            {
                aim = Vector2.Normalize(aim);
                var head = hand + aim * 12f;
                s.Pen.Line(pull, head, 2f, Wood.Shade(1.3f));
                s.Pen.Triangle(head + Across(aim) * 3f, head - Across(aim) * 3f, head + aim * 7f, Steel);
            }
        }
        else
        {
            s.Pen.Line(tipTop, tipBottom, 1.4f, string1);
        }
    }

    private static void DrawPolearm(ref Sketch s, Vector2 hand, Vector2 d, Vector2 n)
    {
        var w = s.A.Weapon;
        var metal = s.P.Metal;
        var shaft = w == WeaponKind.Glaive ? metal.Mix(new Color(90, 96, 120), 0.5f) : Wood;
        var front = w == WeaponKind.Pole ? 84f : 70f;
        var back = w == WeaponKind.Pole ? 72f : 58f;
        // Every head below is placed from top, so changing front moves shaft and head together;
        // TrailPoints keeps its own lengths and has to be changed with them.
        var top = hand + d * front;
        s.Pen.Line(hand - d * back, top, 3.8f, shaft);
        // The "or" belongs to the pattern, so the n.Y test covers both kinds. Their heads are
        // lopsided, and the flip keeps the axe or blade on the upper side; the other heads are the
        // same on both sides of the shaft.
        if (n.Y < 0f && w is WeaponKind.Halberd or WeaponKind.Glaive)
            n = -n;
        switch (w)
        {
            case WeaponKind.Spear:
                {
                    Span<Vector2> head = [top + n * 3.6f, top + d * 7f + n * 5.5f, top + d * 24f, top + d * 7f - n * 5.5f, top - n * 3.6f];
                    s.Pen.Polygon(head, Steel);
                    s.Pen.Triangle(top - d * 1f + n * 2.5f, top - d * 1f - n * 2.5f, top - d * 14f + new Vector2(-6f - s.Wind * 6f, -3f + s.Sway(6f, 0f) * 2f), new Color(206, 44, 44));
                    break;
                }
            case WeaponKind.Pole:
                s.Pen.Line(top - d * 6f, top + d * 2f, 4.4f, metal.Shade(0.7f));
                break;
            case WeaponKind.Halberd:
                {
                    s.Pen.Triangle(top + n * 3f, top - n * 3f, top + d * 18f, Steel);
                    Span<Vector2> axe = [top - d * 2f, top - d * 20f, top - d * 24f + n * 15f, top - d * 10f + n * 17f, top + d * 2f + n * 12f];
                    s.Pen.Polygon(axe, Steel.Shade(0.92f));
                    break;
                }
            case WeaponKind.BannerPike:
                {
                    s.Pen.Triangle(top + n * 3.4f, top - n * 3.4f, top + d * 20f, Steel);
                    // Built from fixed axes and not from d and n, so the cloth streams behind the
                    // fighter at any angle of the pike, further as wind grows.
                    var flag = new Vector2(-26f - s.Wind * 14f, -3f + s.Sway(5f, 0f) * 3f);
                    Span<Vector2> banner = [top - d * 3f, top - d * 30f, top - d * 30f + flag, top - d * 3f + flag * 1.05f];
                    s.Pen.Polygon(banner, s.P.Cloth);
                    s.Pen.Circle(top - d * 16f + flag * 0.5f, 5f, s.P.Trim);
                    break;
                }
            case WeaponKind.Glaive:
                {
                    Span<Vector2> blade = [top - d * 2f + n * 3f, top + d * 12f + n * 10f, top + d * 34f + n * 7f, top + d * 44f - n * 1f, top + d * 10f - n * 4f];
                    s.Pen.Polygon(blade, Steel.Mix(s.P.Glow, 0.2f));
                    s.Pen.Line(top + d * 12f + n * 9f, top + d * 40f + n * 1.5f, 2f, s.P.Glow.Mix(Color.White, 0.4f));
                    s.Pen.Circle(top, 4.2f, s.P.Trim);
                    // With an aura or enough glow the blade crackles all the time; otherwise the
                    // test passes only during the first third of each whole unit of Clock.
                    if (s.Aura || s.Pose.Glow > 0.2f || (int)(s.Clock * 3f) % 3 == 0)
                        DrawCrackle(ref s, top + d * 20f, 16f, 0.4f);
                    break;
                }
        }
    }

    private static void DrawLantern(ref Sketch s, Vector2 hand, Vector2 d)
    {
        var bell = s.A.Weapon == WeaponKind.Bell;
        var hang = hand + d * 30f;
        s.Pen.Line(hand - d * 8f, hang, 2.8f, DarkWood);
        var swing = s.Sway(2.7f, 0f) * 0.25f + s.Wind * 0.6f;
        // A swing of 0 gives (0, -1), straight down, and a small positive one carries the body
        // back. It doesn't use d, so the lantern or bell hangs by gravity however the staff is
        // held.
        var down = new Vector2(-MathF.Sin(swing), -MathF.Cos(swing));
        var body = hang + down * 14f;
        s.Pen.Line(hang, hang + down * 6f, 1.6f, FighterPalette.Ink);
        var glowPulse = 0.8f + 0.2f * MathF.Sin(s.Clock * 5f);
        s.Pen.Circle(body, 17f * glowPulse + 6f * s.Pose.Glow, s.P.Glow.Faded(0.22f + 0.2f * s.Pose.Glow));
        var side = new Vector2(-down.Y, down.X);
        if (bell)
        {
            Span<Vector2> shape = [body - down * 8f + side * 4f, body - down * 8f - side * 4f, body + down * 7f - side * 9f, body + down * 7f + side * 9f];
            s.Pen.Polygon(shape, Gold);
            s.Pen.Circle(body + down * 9f, 2.6f, Gold.Shade(0.7f));
        }
        else
        {
            s.Pen.Ellipse(body, 7.5f, 9.5f, MathF.Atan2(down.Y, down.X) + MathF.PI / 2f, s.P.Trim.Mix(new Color(255, 240, 200), 0.5f));
            s.Pen.Circle(body, 4.2f, s.P.Glow.Mix(Color.White, 0.4f));
            s.Pen.Line(body - down * 10f + side * 5f, body - down * 10f - side * 5f, 2.6f, DarkWood);
        }
    }

    /// <summary>A jagged spark that jumps a few times a second.</summary>
    private static void DrawCrackle(ref Sketch s, Vector2 at, float size, float phase)
    {
        // The hash depends on a whole tick number, so the spark keeps one shape for a fourteenth
        // of a Clock unit and then jumps. phase shifts the moment of change, so two sparks can
        // differ.
        var tick = (uint)(int)MathF.Floor(s.Clock * 14f + phase * 7f);
        var h = RosterLookBuilder.Hash(tick);
        // Reads two numbers from -4 to 4 out of the hash, starting at bit k and bit k + 4, so the
        // same tick gives the same offsets. With size 16, the first point strays up to 8 from the
        // centre on each axis and the next two up to 16.
        Vector2 J(uint k) => new((int)((h >> (int)k) % 9u) - 4, (int)((h >> (int)(k + 4)) % 9u) - 4);
        var a = at + J(0) * (size / 8f);
        var b = at + J(8) * (size / 4f);
        var c = at + J(16) * (size / 4f);
        var color = s.P.Glow.Mix(Color.White, 0.35f);
        s.Pen.Line(a, b, 1.8f, color);
        s.Pen.Line(b, c, 1.6f, color);
    }
}
