/*
 * Paints the canyon at golden hour from two rock shapes, Butte for the distance and Hoodoo for the
 * near pillars, each scaled by its arguments. Gold veins run through the near pillars, floor and
 * wall, always drawn under Pulsing and closed with Still so that the rock stays steady. Near also
 * builds a sagging bridge segment by segment, then adds haze, and puts its lamp in front of that
 * haze.
 */
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A canyon at golden hour: layered buttes, the sun low between them, gold-veined cliffs and a rope bridge overhead.</summary>
internal sealed class GildedGorgeArt : ThemeArt
{
    /// <summary>
    /// Shared by the glints in Near, Floor and Wall, so one change recolours them together.
    /// </summary>
    private static readonly Color Vein = C(250, 206, 96);

    public override SceneryTheme Theme => SceneryTheme.GildedGorge;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(255, 202, 122), C(148, 88, 112), 32);
        Orb(b, V(200f, 250f), 52f, C(255, 238, 176), C(255, 192, 104), 0.07f, 4.5f);

        // Two rows of flat-topped buttes with pale strata; the nearer row darker.
        Butte(b, 120f, 330f, 150f, C(214, 150, 112));
        Butte(b, 420f, 250f, 110f, C(220, 158, 118));
        Butte(b, 1000f, 360f, 170f, C(210, 146, 108));
        // Must stay between the two rows: it softens the three far buttes and leaves the darker
        // ones crisp.
        b.Band(-40f, 140f, C(255, 196, 130, 80));
        Butte(b, 260f, 200f, 180f, C(172, 96, 70));
        Butte(b, 880f, 230f, 150f, C(164, 90, 66));
        b.Hills(-700f, 40f, 10, C(140, 76, 58), (2, 20f, 0.4f), (5, 8f, 1f));
    }

    // A butte: sloping sides, a flat top and two lighter strata.
    private static void Butte(PictureBuilder b, float x, float height, float halfTop, Color rock)
    {
        // The sides spread by 0.35 of the height on their way down to -200, so a butte 330 high
        // with halfTop 150 has a foot of 265.5.
        var foot = halfTop + height * 0.35f;
        b.Poly(rock, V(x - foot, -200f), V(x + foot, -200f), V(x + halfTop, height), V(x - halfTop, height));
        var strata = rock.Lerp(C(255, 220, 170), 0.18f);
        for (var k = 1; k <= 2; k++)
        {
            var y = height - k * height * 0.3f;
            // Interpolates the half width at height y so that each stripe reaches the sloping
            // sides. For that same butte, the first stripe lies at 231 with half about 171.6, the
            // second at 132 with about 193.1. The 200 must match the foot's depth.
            var half = halfTop + (foot - halfTop) * (height - y) / (height + 200f);
            b.Rect(x - half, y, half * 2f, 10f, strata);
        }
    }

    protected override void Near(PictureBuilder b)
    {
        // Hoodoo pillars of red rock with glinting gold veins.
        Hoodoo(b, 120f, 420f, 70f);
        Hoodoo(b, 700f, 520f, 90f);
        Hoodoo(b, 1090f, 360f, 60f);

        // A rope bridge across the top of the view, sagging in the middle: hand rope, hangers, plank deck.
        var rope = C(96, 58, 44);
        var prev = V(0f, 650f);
        for (var k = 1; k <= 8; k++)
        {
            // The sine is zero at both ends and one in the middle, so the rope hangs at 650 at the
            // edges and dips to 580 at k 4.
            var next = V(k * LayerLength / 8f, 650f - MathF.Sin(k / 8f * MathF.PI) * 70f);
            b.Line(prev, next, 3f, rope);
            b.Line(prev - V(0f, 44f), next - V(0f, 44f), 9f, C(88, 52, 40));
            // The last point is the layer's end, so hangers go only on the seven joints between
            // segments.
            if (k < 8)
                b.Line(next, next - V(0f, 44f), 2f, rope);
            // Carrying the end point over makes the next segment start where this one stopped,
            // with no break in rope or deck.
            prev = next;
        }

        Haze(b, C(255, 196, 130, 46), 330f);
        // A miner's lamp on a post.
        b.Rect(420f, -20f, 10f, 300f, C(84, 50, 40));
        b.Line(V(425f, 280f), V(460f, 280f), 4f, C(84, 50, 40));
        Lamp(b, V(460f, 255f), V(16f, 22f), C(255, 220, 140));
    }

    private static void Hoodoo(PictureBuilder b, float x, float height, float half)
    {
        var rock = C(124, 68, 52);
        b.Poly(rock, V(x - half, -30f), V(x + half, -30f), V(x + half * 0.7f, height), V(x - half * 0.8f, height));
        b.Poly(rock.Lerp(C(90, 48, 42), 0.5f), V(x + half * 0.3f, -30f), V(x + half, -30f), V(x + half * 0.7f, height), V(x + half * 0.2f, height));
        // The top edge runs from -0.8 to 0.7 of half, so its middle is at -0.05, where the
        // capstone is centred. At 1.1 of half it overhangs both sides.
        b.Ellipse(V(x - half * 0.05f, height + 10f), half * 1.1f, 24f, rock.Lerp(C(150, 90, 64), 0.4f));
        b.Pulsing(0.45f, 1.6f, x).Line(V(x - half * 0.5f, height * 0.55f), V(x + half * 0.1f, height * 0.78f), 3f, Vein);
        // Starts where the first vein ends, so they join; the different pulse values make the two
        // parts glint separately.
        b.Pulsing(0.45f, 1.3f, x + 2f).Line(V(x + half * 0.1f, height * 0.78f), V(x - half * 0.2f, height * 0.92f), 2f, Vein);
        b.Still();
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(226, 172, 102), C(176, 112, 72), C(78, 44, 34));
        b.Pulsing(0.6f, 2.1f, 0f).Circle(V(60f, -30f), 3f, Vein);
        b.Pulsing(0.6f, 1.7f, 2f).Circle(V(210f, -74f), 2.5f, Vein);
        b.Still();
        b.Ellipse(V(150f, -40f), 34f, 8f, C(160, 100, 66));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(40, 16, 12, 110));
        var rock = C(132, 74, 56);
        b.Poly(rock, V(-84f, -40f), V(0f, -40f), V(-6f, 560f), V(-72f, 580f));
        b.Poly(rock.Lerp(C(170, 100, 70), 0.4f), V(-84f, -40f), V(-64f, -40f), V(-56f, 576f), V(-72f, 580f));
        // The two veins meet at (-24, 330), so that point must change in both calls.
        b.Pulsing(0.4f, 1.5f, 0f).Line(V(-60f, 200f), V(-24f, 330f), 4f, Vein);
        b.Pulsing(0.4f, 1.2f, 1f).Line(V(-24f, 330f), V(-40f, 420f), 3f, Vein);
        b.Still();
        b.Line(V(-84f, 460f), V(-120f, 460f), 4f, C(84, 50, 40));
        // The lamp's centre is 25 below its arm, the same drop as on the post in Near.
        Lamp(b, V(-120f, 435f), V(16f, 22f), C(255, 220, 140));
    }
}
