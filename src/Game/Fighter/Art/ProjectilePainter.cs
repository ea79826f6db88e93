/*
 * Draws a projectile as a handful of plain shapes, worked out afresh from the look and its age,
 * with no state kept between calls. Draw turns and scales the world matrix, wraps it in an ArtPen
 * and hands over to one private method per shape. Those methods use fixed local units with the
 * front towards +x, so they need not know about direction, size or mirroring. Two values drive the
 * motion: grow, the short swell after launch, and age, which feeds the flicker and spin.
 */
using System.Numerics;
using Engine.Graphics;

namespace Game.Fighter.Art;

/// <summary>
/// Draws a projectile look centred on the origin of <c>world</c>, flying along its +x (y up), a few shapes each.
/// <c>age</c> (seconds since launch) drives the flicker, spin and swell.
/// </summary>
public static class ProjectilePainter
{
    /// <summary>
    /// The alpha is limited to 0..1 and applies to the whole drawing through the pen. The swell
    /// starts at 0.35, is 0.5 at an age of 0.04 seconds and stays at 1 from 0.08 on.
    /// </summary>
    public static void Draw(ICanvas canvas, in Matrix3x2 world, ProjectileLook look, float age, float alpha = 1f)
    {
        var m = world;
        // The turn stands left of the world matrix, so it acts first, in local space: +x becomes
        // -y, which is down. A world that mirrors x therefore still shows a falling shot pointing
        // down. Falling is tested first and would win if both flags were set.
        if (look.Falling)
            m = Matrix3x2.CreateRotation(-MathF.PI / 2f) * m;
        else if (look.Rising)
            m = Matrix3x2.CreateRotation(MathF.PI / 2f) * m;
        // Placed leftmost, so it scales the shape about its own centre before any turn or move.
        m = Matrix3x2.CreateScale(look.Size) * m;
        // The pen gets the total scale as a number beside the matrix, so a further size factor has
        // to go into both.
        var pen = new ArtPen(canvas, m, look.Size * ArtPen.ScaleOf(world)) { Alpha = Math.Clamp(alpha, 0f, 1f) };
        // A quick swell on launch so shots pop out instead of appearing.
        var grow = Math.Clamp(age / 0.08f, 0.35f, 1f);
        var c = look.Color;
        var core = look.Core;
        // Methods without a grow argument appear at full size from the start. The default arm
        // draws Charge and any shape that has no case of its own.
        switch (look.Shape)
        {
            case ProjectileShape.Slash: Slash(pen, c, core, grow, age); break;
            case ProjectileShape.Arrow: Arrow(pen, c, core); break;
            case ProjectileShape.Orb: Orb(pen, c, core, grow, age); break;
            case ProjectileShape.Flame: Flame(pen, c, core, grow, age); break;
            case ProjectileShape.Bolt: Bolt(pen, c, core, age); break;
            case ProjectileShape.Shard: Shard(pen, c, core, grow); break;
            case ProjectileShape.Shockwave: Shockwave(pen, c, core, age); break;
            case ProjectileShape.Spear: Spear(pen, c, core, grow); break;
            case ProjectileShape.ClawMarks: Claws(pen, c, core, grow); break;
            case ProjectileShape.Kunai: Kunai(pen, c, core, age); break;
            case ProjectileShape.Petals: Petals(pen, c, core, age); break;
            case ProjectileShape.Fist: Fist(pen, c, core, grow); break;
            case ProjectileShape.Bell: Bell(pen, c, core, age); break;
            case ProjectileShape.Mist: Mist(pen, c, age); break;
            case ProjectileShape.Star: Star(pen, c, core, age); break;
            case ProjectileShape.Hammer: Hammer(pen, c, core, grow); break;
            case ProjectileShape.Cyclone: Cyclone(pen, c, core, age); break;
            default: Charge(pen, c, core, age); break;
        }
    }

    /// <summary>
    /// Angles run from +x towards +y, so 0 is the front and equal angles above and below it mirror
    /// each other.
    /// </summary>
    private static Vector2 Polar(float degrees, float radius, Vector2 center)
    {
        var (s, co) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return center + new Vector2(co, s) * radius;
    }

    // A crescent of light: a strip of quads thickest in the middle, with a bright edge.
    private static void Slash(ArtPen pen, Color c, Color core, float grow, float age)
    {
        // The arc's centre lies behind the origin, so at full size the front of the circle is at x
        // = -22 + 36 = 14.
        var center = new Vector2(-22f, 0f);
        var r = 36f * grow;
        const int steps = 5;
        // One buffer serves all steps, since each quad is drawn before the next overwrites it.
        // Allocating inside the loop would take more stack on each pass.
        Span<Vector2> quad = stackalloc Vector2[4];
        for (var i = 0; i < steps; i++)
        {
            // Five steps of 28 degrees cover -70 to 70. The end angle and thickness of a step
            // equal the start of the next, so the quads meet without gaps.
            float a0 = -70f + 140f * i / steps, a1 = -70f + 140f * (i + 1) / steps;
            // Thickness is 1 at the tips and about 11.5 around the middle. At the smallest grow
            // the radius is 36 * 0.35 = 12.6, which still leaves the inner edge about 1 from the
            // centre; a smaller start would turn the strip inside out.
            float t0 = MathF.Sin(MathF.PI * i / steps) * 11f + 1f, t1 = MathF.Sin(MathF.PI * (i + 1) / steps) * 11f + 1f;
            // The corners go along the outer edge and back along the inner one; another order
            // would make the quad cross itself.
            quad[0] = Polar(a0, r, center);
            quad[1] = Polar(a1, r, center);
            quad[2] = Polar(a1, r - t1, center);
            quad[3] = Polar(a0, r - t0, center);
            pen.Polygon(quad, c.Faded(0.75f));
            pen.Line(quad[0], quad[1], 2.6f, core);
        }
    }

    /// <summary>
    /// Shaft and tip have fixed colours; the style shows only in the streak behind and the
    /// feathers.
    /// </summary>
    private static void Arrow(ArtPen pen, Color c, Color core)
    {
        pen.Line(new Vector2(-40f, 0f), new Vector2(-14f, 0f), 5f, c.Faded(0.35f));
        pen.Line(new Vector2(-24f, 0f), new Vector2(16f, 0f), 2.6f, new Color(150, 104, 62));
        pen.Triangle(new Vector2(14f, 4.5f), new Vector2(14f, -4.5f), new Vector2(26f, 0f), new Color(226, 232, 240));
        pen.Triangle(new Vector2(-24f, 0f), new Vector2(-17f, 0f), new Vector2(-28f, 6f), core);
        pen.Triangle(new Vector2(-24f, 0f), new Vector2(-17f, 0f), new Vector2(-28f, -6f), c);
    }

    private static void Orb(ArtPen pen, Color c, Color core, float grow, float age)
    {
        // Swings between 0.88 and 1.12, nearly five times a second, and moves only the outer halo;
        // the ball keeps its size.
        var pulse = 1f + 0.12f * MathF.Sin(age * 30f);
        pen.Triangle(new Vector2(-6f, 9f), new Vector2(-6f, -9f), new Vector2(-40f, 0f), c.Faded(0.4f));
        pen.Circle(Vector2.Zero, 17f * grow * pulse, c.Faded(0.3f));
        pen.Circle(Vector2.Zero, 10f * grow, c);
        pen.Circle(new Vector2(2f, 2f), 5f * grow, core);
    }

    private static void Flame(ArtPen pen, Color c, Color core, float grow, float age)
    {
        // Moves the tails of both flames by the same amount, up to 3 either way. The inner tail,
        // at -21 to -15, thus stays inside the outer one, at -37 to -31.
        var flick = MathF.Sin(age * 40f) * 3f;
        Span<Vector2> outer = [new(14f * grow, 0f), new(6f, 11f * grow), new(-10f, 9f), new(-34f + flick, 0f), new(-10f, -9f), new(6f, -11f * grow)];
        pen.Circle(Vector2.Zero, 20f * grow, c.Faded(0.22f));
        pen.Polygon(outer, c.Faded(0.85f));
        Span<Vector2> inner = [new(10f * grow, 0f), new(3f, 6f), new(-18f + flick, 0f), new(3f, -6f)];
        pen.Polygon(inner, core);
    }

    private static void Bolt(ArtPen pen, Color c, Color core, float age)
    {
        // The zigzag changes 24 times a second. Within one tick the hash is the same, so frames
        // drawn close together show the same bolt and it does not shimmer.
        var tick = (uint)(int)(age * 24f);
        var h = RosterLookBuilder.Hash(tick);
        Span<Vector2> p = stackalloc Vector2[6];
        for (var i = 0; i < 6; i++)
        {
            // Zigzag: alternate sides, each jump its own height.
            var side = i % 2 == 0 ? 1f : -1f;
            // The ends stay on the axis. Each inner point reads its own group of bits from the
            // hash, and the remainder 0 to 7 gives a height of 5 to 12: with a remainder of 3,
            // point 1 lies at -8.
            var jitter = i is 0 or 5 ? 0f : side * (5f + (h >> (i * 4)) % 8u);
            // Runs from x = -44 to 21 in steps of 13, so the last point is the tip, where the glow
            // sits.
            p[i] = new Vector2(-44f + i * 13f, jitter);
        }
        pen.Circle(p[5], 13f, c.Faded(0.35f));
        // All wide strokes come before the thin ones; drawn in one loop, a wide stroke would cover
        // the end of the bright line before it.
        for (var i = 0; i < 5; i++)
            pen.Line(p[i], p[i + 1], 6.5f, c.Faded(0.75f));
        for (var i = 0; i < 5; i++)
            pen.Line(p[i], p[i + 1], 2.4f, core);
    }

    private static void Shard(ArtPen pen, Color c, Color core, float grow)
    {
        // Only the nose moves with grow; the rest of the crystal and the two splinters behind it
        // are fixed.
        Span<Vector2> ice = [new(24f * grow, 0f), new(0f, 7f), new(-26f, 0f), new(0f, -7f)];
        pen.Polygon(ice, c);
        Span<Vector2> facet = [new(24f * grow, 0f), new(2f, 3f), new(-14f, 0f)];
        pen.Polygon(facet, core);
        pen.Triangle(new Vector2(-30f, 8f), new Vector2(-22f, 10f), new Vector2(-38f, 12f), c.Faded(0.6f));
        pen.Triangle(new Vector2(-30f, -8f), new Vector2(-22f, -10f), new Vector2(-40f, -12f), c.Faded(0.5f));
    }

    // Arcs of force rolling forward and widening.
    private static void Shockwave(ArtPen pen, Color c, Color core, float age)
    {
        // Grows from 1 to 1.48 during the first 0.6 seconds and then holds, so a long-lived wave
        // does not widen without end.
        var swell = 1f + Math.Min(age, 0.6f) * 0.8f;
        Span<Vector2> quad = stackalloc Vector2[4];
        for (var ring = 0; ring < 2; ring++)
        {
            // The second ring is smaller and starts 10 further back. With the centre set back by
            // 0.6 of the radius, a front lies at x + 0.4 * r: 11.2 for the first ring at launch,
            // moving forward as the radius swells.
            var r = (28f - ring * 11f) * swell;
            var x = -ring * 10f;
            for (var i = 0; i < 3; i++)
            {
                // Three pieces of 40 degrees cover -60 to 60.
                float a0 = -60f + 40f * i, a1 = a0 + 40f;
                quad[0] = Polar(a0, r, new Vector2(x - r * 0.6f, 0f));
                quad[1] = Polar(a1, r, new Vector2(x - r * 0.6f, 0f));
                quad[2] = Polar(a1, r - 5f, new Vector2(x - r * 0.6f, 0f));
                quad[3] = Polar(a0, r - 5f, new Vector2(x - r * 0.6f, 0f));
                pen.Polygon(quad, (ring == 0 ? core : c).Faded(0.85f - ring * 0.3f));
            }
        }
        pen.Ellipse(new Vector2(-4f, 0f), 16f * swell, 28f * swell, 0f, c.Faded(0.14f));
    }

    private static void Spear(ArtPen pen, Color c, Color core, float grow)
    {
        pen.Ellipse(new Vector2(-6f, 0f), 40f * grow, 8f, 0f, c.Faded(0.25f));
        // Grow stretches the length and leaves the width alone. Even at 0.35 the tip is at 10.5,
        // still ahead of the shoulders at x = 8, so the outline keeps its point.
        Span<Vector2> head = [new(30f * grow, 0f), new(8f, 6f), new(-40f * grow, 1.5f), new(-40f * grow, -1.5f), new(8f, -6f)];
        pen.Polygon(head, c);
        pen.Line(new Vector2(-34f * grow, 0f), new Vector2(24f * grow, 0f), 2f, core);
    }

    private static void Claws(ArtPen pen, Color c, Color core, float grow)
    {
        pen.Circle(Vector2.Zero, 26f * grow, c.Faded(0.14f));
        for (var i = 0; i < 3; i++)
        {
            // Three rakes side by side, slanting down the way the claws went.
            var o = (i - 1) * 13f;
            // The marks sit 13 apart. Each runs from the upper left to the lower right, with its
            // top edge 5 wide and its lower end 3.
            Span<Vector2> mark = [new(o - 12f, 24f * grow), new(o - 7f, 24f * grow), new(o + 12f, -22f * grow), new(o + 9f, -24f * grow)];
            pen.Polygon(mark, i == 1 ? core : c);
        }
    }

    private static void Kunai(ArtPen pen, Color c, Color core, float age)
    {
        var spin = age * 18f;
        for (var k = 0; k < 2; k++)
        {
            // The second blade is half a turn from the first, so the pair spins as one, close to
            // three turns a second.
            var a = spin + k * MathF.PI;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            // A kite with a long point 16 ahead and a short one 4 behind; n is d turned by 90
            // degrees and gives the width.
            Span<Vector2> blade = [d * 16f, n * 4f, -d * 4f, -n * 4f];
            pen.Polygon(blade, new Color(214, 222, 236));
            pen.Ring(-d * 8f, 3f, 1.6f, c);
        }
        pen.Circle(Vector2.Zero, 18f, c.Faded(0.18f));
        pen.Line(new Vector2(-34f, 0f), new Vector2(-16f, 0f), 3f, core.Faded(0.5f));
    }

    private static void Petals(ArtPen pen, Color c, Color core, float age)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five petals spaced evenly on a circle of radius 16, going round about once a second.
            // The same angle goes into the tilt, so a petal keeps its lean towards the centre as
            // it travels.
            var a = age * 6f + i * (MathF.Tau / 5f);
            var at = new Vector2(MathF.Cos(a) * 16f, MathF.Sin(a) * 16f);
            pen.Ellipse(at, 9f, 4f, a + 1.2f, i % 2 == 0 ? c : core);
        }
        pen.Circle(Vector2.Zero, 5f, core);
    }

    private static void Fist(ArtPen pen, Color c, Color core, float grow)
    {
        pen.Line(new Vector2(-40f, 8f), new Vector2(-18f, 8f), 3f, c.Faded(0.5f));
        pen.Line(new Vector2(-44f, -6f), new Vector2(-20f, -6f), 3f, c.Faded(0.5f));
        pen.Circle(Vector2.Zero, 22f * grow, c.Faded(0.3f));
        pen.Circle(Vector2.Zero, 13f * grow, core);
        // Three knuckle lines at heights -6, 0 and 6, reaching x = 13 at full size.
        for (var i = 0; i < 3; i++)
            pen.Line(new Vector2(6f, -6f + i * 6f), new Vector2(13f * grow, -6f + i * 6f), 2f, c);
    }

    private static void Bell(ArtPen pen, Color c, Color core, float age)
    {
        // The remainder makes a ring that starts anew three times a second. At an age of 0.5 it is
        // halfway: swell 1.3, radius 23.4 and a fade of 0.36, on the way from 0.6 down to 0.12, so
        // the ring is faint before it jumps back.
        var swell = 1f + (age * 3f % 1f) * 0.6f;
        pen.Ring(Vector2.Zero, 18f * swell, 3f, c.Faded(1.4f - swell * 0.8f));
        Span<Vector2> bell = [new(-6f, 12f), new(6f, 12f), new(13f, -10f), new(-13f, -10f)];
        pen.Polygon(bell, new Color(246, 206, 92));
        pen.Circle(new Vector2(0f, -12f), 3.2f, core);
    }

    private static void Mist(ArtPen pen, Color c, float age)
    {
        for (var i = 0; i < 4; i++)
        {
            // The offset of 1.7 keeps the four puffs out of step, and the factor 1.3 on the height
            // makes them drift on a path that is not a circle. Later puffs lie further back and
            // are smaller, which forms the tail.
            var a = age * 1.5f + i * 1.7f;
            pen.Circle(new Vector2(MathF.Cos(a) * 14f - i * 6f, MathF.Sin(a * 1.3f) * 10f), 16f - i * 2f, c.Faded(0.28f));
        }
    }

    private static void Star(ArtPen pen, Color c, Color core, float age)
    {
        pen.Line(new Vector2(-46f, 0f), new Vector2(-10f, 0f), 7f, c.Faded(0.35f));
        var turn = age * 8f;
        var d = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        // At right angles to d, so the two thin diamonds below cross and make a star of four
        // points that turns as one.
        var n = new Vector2(-d.Y, d.X);
        pen.Circle(Vector2.Zero, 16f, c.Faded(0.3f));
        Span<Vector2> a = [d * 16f, n * 4f, -d * 16f, -n * 4f];
        pen.Polygon(a, core);
        Span<Vector2> b = [n * 16f, -d * 4f, -n * 16f, d * 4f];
        pen.Polygon(b, c);
    }

    private static void Hammer(ArtPen pen, Color c, Color core, float grow)
    {
        pen.Circle(new Vector2(10f, 0f), 24f * grow, c.Faded(0.2f));
        pen.Line(new Vector2(-30f, 0f), new Vector2(8f, 0f), 5f, core);
        // Grow changes only the height of the head. The head is at the +x end, so it leads when
        // Draw turns a falling hammer downwards.
        Span<Vector2> head = [new(2f, 16f * grow), new(22f, 16f * grow), new(22f, -16f * grow), new(2f, -16f * grow)];
        pen.Polygon(head, c);
    }

    private static void Cyclone(ArtPen pen, Color c, Color core, float age)
    {
        for (var i = 0; i < 3; i++)
        {
            // The offset of 2.1 is about a third of a turn, so the three rings rock one after
            // another, by at most 0.25 either way. Their widths of 26, 22 and 18 narrow towards
            // the top.
            var spin = age * 12f + i * 2.1f;
            pen.Ellipse(new Vector2(0f, -20f + i * 20f), 26f - i * 4f, 7f, MathF.Sin(spin) * 0.25f, (i == 1 ? core : c).Faded(0.6f));
        }
        pen.Ellipse(Vector2.Zero, 20f, 40f, 0f, c.Faded(0.18f));
    }

    // A bow wave of force in front of a charging fighter.
    private static void Charge(ArtPen pen, Color c, Color core, float age)
    {
        // Moves only the two front points, by 8 percent. The bright one reaches at most 25.9 while
        // the outer one is at 28.1, and both follow the same factor, so the edge stays inside the
        // wedge.
        var flick = 1f + 0.08f * MathF.Sin(age * 36f);
        Span<Vector2> wedge = [new(26f * flick, 0f), new(4f, 40f), new(-12f, 34f), new(-12f, -34f), new(4f, -40f)];
        pen.Polygon(wedge, c.Faded(0.35f));
        Span<Vector2> edge = [new(24f * flick, 0f), new(8f, 26f), new(2f, 22f), new(2f, -22f), new(8f, -26f)];
        pen.Polygon(edge, core.Faded(0.7f));
        pen.Line(new Vector2(-50f, 18f), new Vector2(-20f, 18f), 2.4f, c.Faded(0.6f));
        pen.Line(new Vector2(-56f, -16f), new Vector2(-24f, -16f), 2.4f, c.Faded(0.6f));
    }
}
