/*
 * Registers the game's symbol sprites by name and holds the shapes behind them, such as stars, a
 * lock, arrows, a gear and a heart. RegisterSymbols only stores draw callbacks; the shapes run
 * later, when a callback receives its canvas, rectangle and tint and wraps them in a new
 * SpritePainter. The shapes place their parts around the point (50, 50), independent of the
 * registered size. They paint from back to front: an ink silhouette first, then a smaller coloured
 * copy, then highlights, so changing the order of calls changes what is visible.
 */
using Engine.Graphics;

namespace Game.App;

public static partial class GameSprites
{
    private static void RegisterSymbols()
    {
        Add("star", 48f, 48f, (c, r, t) => Star(new SpritePainter(c, r, t), Gold, GoldLight));
        // Reuses the filled star's geometry with two dull colours, so an earned star can replace
        // an empty one without any shift in outline.
        Add("star-empty", 48f, 48f, (c, r, t) => Star(new SpritePainter(c, r, t), new Color(58, 56, 86), new Color(78, 76, 110)));
        Add("lock", 64f, 64f, (c, r, t) => Lock(new SpritePainter(c, r, t)));
        Add("arrow-left", 64f, 64f, (c, r, t) => Arrow(new SpritePainter(c, r, t), -1f, 0f, White));
        Add("arrow-right", 64f, 64f, (c, r, t) => Arrow(new SpritePainter(c, r, t), 1f, 0f, White));
        Add("arrow-up", 64f, 64f, (c, r, t) => Arrow(new SpritePainter(c, r, t), 0f, -1f, White));
        Add("arrow-down", 64f, 64f, (c, r, t) => Arrow(new SpritePainter(c, r, t), 0f, 1f, White));
        Add("hint-left", 120f, 120f, (c, r, t) => Hint(new SpritePainter(c, r, t), -1f));
        Add("hint-right", 120f, 120f, (c, r, t) => Hint(new SpritePainter(c, r, t), 1f));
        Add("chevron-left", 48f, 64f, (c, r, t) => Chevron(new SpritePainter(c, r, t), -1f));
        Add("chevron-right", 48f, 64f, (c, r, t) => Chevron(new SpritePainter(c, r, t), 1f));
        Add("close", 56f, 56f, (c, r, t) => Close(new SpritePainter(c, r, t)));
        Add("check", 56f, 56f, (c, r, t) => Check(new SpritePainter(c, r, t)));
        Add("plus", 56f, 56f, (c, r, t) => Plus(new SpritePainter(c, r, t)));
        Add("pause", 56f, 56f, (c, r, t) => Pause(new SpritePainter(c, r, t)));
        Add("gear", 56f, 56f, (c, r, t) => Gear(new SpritePainter(c, r, t), Steel));
        Add("badge", 32f, 32f, (c, r, t) => Badge(new SpritePainter(c, r, t)));
        Add("heart", 56f, 56f, (c, r, t) => Heart(new SpritePainter(c, r, t), new Color(232, 54, 74)));
    }

    /// <summary>
    /// The rim comes from shrinking the star by 8 between the first two calls (48 to 40). The light
    /// star is moved 3 left and 4 up, which makes the light seem to come from the upper left.
    /// </summary>
    private static void Star(SpritePainter p, Color fill, Color light)
    {
        p.Star(50f, 54f, 48f, 22f, Ink);
        p.Star(50f, 54f, 40f, 17f, fill);
        p.Star(47f, 50f, 20f, 8f, light);
    }

    private static void Lock(SpritePainter p)
    {
        // The shackle spans half a turn around (50, 40) with radius 20, so its ends land at x 30
        // and 70, on the top edge of the body drawn below at y 40.
        p.Arc(50f, 40f, 20f, MathF.PI, MathF.Tau, 15f, Ink);
        p.Arc(50f, 40f, 20f, MathF.PI, MathF.Tau, 9f, Steel);
        p.Box(25.5f, 40f, 9f, 8f, Steel);
        p.Box(65.5f, 40f, 9f, 8f, Steel);
        p.Round(16f, 40f, 68f, 52f, 10f, Ink);
        p.Round(21f, 45f, 58f, 42f, 7f, Gold);
        p.Round(21f, 45f, 58f, 16f, 7f, GoldLight);
        p.Circle(50f, 62f, 7f, Ink);
        p.Box(47f, 62f, 6f, 14f, Ink);
    }

    /// <summary>
    /// Draws an arrow facing (dx, dy), which must be a unit direction because Points multiplies by
    /// it and would otherwise scale the shape as well. The first pass is the enlarged ink outline,
    /// the second the true size in the fill colour.
    /// </summary>
    private static void Arrow(SpritePainter p, float dx, float dy, Color fill)
    {
        // Three points of x and y for the head, four for the stem. The buffers are reused by both
        // passes and must match the lengths of the lists given to Points.
        Span<float> head = stackalloc float[6];
        Span<float> stem = stackalloc float[8];
        for (var pass = 0; pass < 2; pass++)
        {
            var grow = pass == 0 ? 6f : 0f;
            var color = pass == 0 ? Ink : fill;
            // With grow 6 the tip moves from x 88 to 92.8 and the back corners from y 12 and 88 to
            // 6 and 94, which leaves the ink rim visible around the second pass.
            Points(head, dx, dy, [88f + grow * 0.8f, 50f, 46f - grow * 0.3f, 12f - grow, 46f - grow * 0.3f, 88f + grow]);
            Points(stem, dx, dy, [14f - grow, 36f - grow, 50f, 36f - grow, 50f, 64f + grow, 14f - grow, 64f + grow]);
            p.Poly(stem, color);
            p.Poly(head, color);
        }
    }

    // Points designed pointing right, turned to face (dx, dy).
    private static void Points(Span<float> target, float dx, float dy, ReadOnlySpan<float> right)
    {
        // Rotates each x, y pair about (50, 50). The tip (88, 50) has offset (38, 0); facing down
        // with (0, 1) it becomes (50, 88), and facing left with (-1, 0) it becomes (12, 50).
        for (var i = 0; i < right.Length; i += 2)
        {
            var x = right[i] - 50f;
            var y = right[i + 1] - 50f;
            target[i] = 50f + x * dx - y * dy;
            target[i + 1] = 50f + x * dy + y * dx;
        }
    }

    /// <summary>
    /// The discs are translucent and overlap, so the glow is stronger inside radius 38 than in the
    /// outer ring. The arrow is drawn last to stay solid.
    /// </summary>
    private static void Hint(SpritePainter p, float dx)
    {
        p.Circle(50f, 50f, 48f, new Color(250, 200, 70, 40));
        p.Circle(50f, 50f, 38f, new Color(250, 200, 70, 50));
        Arrow(p, dx, 0f, Gold);
    }

    /// <summary>
    /// dx mirrors the shape: 1 runs (36, 18), (66, 50), (36, 82), and -1 runs (64, 18), (34, 50),
    /// (64, 82). Both ink strokes precede the white ones, or the second ink stroke would cut across
    /// the white at the tip.
    /// </summary>
    private static void Chevron(SpritePainter p, float dx)
    {
        p.Stroke(50f - 14f * dx, 18f, 50f + 16f * dx, 50f, 20f, Ink);
        p.Stroke(50f + 16f * dx, 50f, 50f - 14f * dx, 82f, 20f, Ink);
        p.Stroke(50f - 14f * dx, 18f, 50f + 16f * dx, 50f, 11f, White);
        p.Stroke(50f + 16f * dx, 50f, 50f - 14f * dx, 82f, 11f, White);
    }

    private static void Close(SpritePainter p)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 43f, new Color(214, 62, 58));
        p.Ellipse(50f, 32f, 28f, 12f, Gloss);
        p.Stroke(34f, 34f, 66f, 66f, 11f, White);
        p.Stroke(66f, 34f, 34f, 66f, 11f, White);
    }

    private static void Check(SpritePainter p)
    {
        // Both dark strokes go down before the green ones so the joint at (42, 74) stays green.
        // Widths 20 and 11 leave a rim of 4.5 on each side.
        p.Stroke(20f, 52f, 42f, 74f, 20f, Ink);
        p.Stroke(42f, 74f, 82f, 28f, 20f, Ink);
        p.Stroke(20f, 52f, 42f, 74f, 11f, new Color(96, 220, 104));
        p.Stroke(42f, 74f, 82f, 28f, 11f, new Color(96, 220, 104));
    }

    private static void Plus(SpritePainter p)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 43f, new Color(72, 184, 78));
        p.Box(44f, 24f, 12f, 52f, White);
        p.Box(24f, 44f, 52f, 12f, White);
    }

    private static void Pause(SpritePainter p)
    {
        // The bars cover x 22 to 44 and 56 to 78, symmetrical about 50; each white bar sits 5
        // inside its ink bar.
        p.Round(22f, 16f, 22f, 68f, 6f, Ink);
        p.Round(56f, 16f, 22f, 68f, 6f, Ink);
        p.Round(27f, 21f, 12f, 58f, 4f, White);
        p.Round(61f, 21f, 12f, 58f, 4f, White);
    }

    private static void Gear(SpritePainter p, Color metal)
    {
        p.Burst(50f, 50f, 46f, 34f, 8, 0f, Ink);
        p.Burst(50f, 50f, 40f, 30f, 8, 0f, metal);
        p.Circle(50f, 50f, 14f, Ink);
        // The hub is derived from the metal colour, so another metal needs no second colour. Steel
        // (176, 184, 204) gives (105, 110, 122).
        p.Circle(50f, 50f, 8f, Shade(metal, 0.6f));
    }

    private static void Badge(SpritePainter p)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 40f, new Color(232, 50, 56));
        // The bar ends at y 58 and the dot starts at 63.5; together they read as an exclamation
        // mark.
        p.Round(44f, 24f, 12f, 34f, 5f, White);
        p.Circle(50f, 70f, 6.5f, White);
    }

    private static void Heart(SpritePainter p, Color fill)
    {
        // Two circles and a triangle make the heart. They are drawn as a complete ink silhouette
        // first, then again in the fill colour, so no ink seams show between the parts. The growth
        // of 5 is stretched by 1.4 at the tip, moving it from y 86 to 93.
        for (var pass = 0; pass < 2; pass++)
        {
            var grow = pass == 0 ? 5f : 0f;
            var color = pass == 0 ? Ink : fill;
            p.Circle(33f, 38f, 20f + grow, color);
            p.Circle(67f, 38f, 20f + grow, color);
            p.Poly([14f - grow, 44f, 86f + grow, 44f, 50f, 86f + grow * 1.4f], color);
        }
        // Stays outside the loop, since the fill pass would otherwise paint over it.
        p.Circle(30f, 33f, 7f, new Color(255, 255, 255, 110));
    }
}
