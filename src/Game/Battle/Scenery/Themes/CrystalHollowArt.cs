/*
 * Paints the crystal cavern, with nearly all its crystals built by Prism from a base point, a half
 * width and a signed height. Cluster groups three prisms over a pulsing glow for the near layer,
 * while Far, Near and Wall also call Prism directly. Glows are laid down before the crystals they
 * light, and Still is called in between so that the stone and crystal do not pulse with them.
 */
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A cavern lit by its crystals: cyan and violet glows far off, hanging stone, crystal clusters and floating motes.</summary>
internal sealed class CrystalHollowArt : ThemeArt
{
    /// <summary>
    /// Cyan and Violet tint both glows and crystals, so a change here shows in several layers. The
    /// far spires and the wall's crystals have their own colours and must be matched by hand.
    /// </summary>
    private static readonly Color Cyan = C(86, 196, 222);
    private static readonly Color Violet = C(156, 100, 218);

    public override SceneryTheme Theme => SceneryTheme.CrystalHollow;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(0f, 720f, C(44, 34, 78), C(10, 8, 24), 32);
        b.Pulsing(0.3f, 0.6f, 0f).Glow(V(300f, 140f), 60f, 330f, Cyan, 0.045f, 4);
        b.Pulsing(0.3f, 0.5f, 2f).Glow(V(980f, 180f), 60f, 300f, Violet, 0.045f, 4);
        b.Still();

        // Distant spires of crystal, then the far cave floor and a still underground lake.
        Prism(b, 260f, 0f, 40f, 300f, C(70, 130, 170), C(100, 170, 200));
        Prism(b, 330f, 0f, 26f, 200f, C(64, 116, 160), C(96, 160, 196));
        Prism(b, 960f, 0f, 44f, 340f, C(108, 80, 160), C(140, 110, 196));
        Prism(b, 1040f, 0f, 24f, 190f, C(96, 74, 150), C(128, 100, 186));
        b.Hills(-700f, 30f, 10, C(30, 24, 58), (2, 20f, 1f), (3, 12f, 0f));
        b.Band(8f, 34f, C(66, 110, 170, 90));
        // Four glints lie at height 22, inside the lake band of 8 to 34. Each k gives a different
        // pulse, so they do not shimmer as one.
        for (var k = 0; k < 4; k++)
            b.Pulsing(0.7f, 1.1f + k * 0.3f, k * 2f).Line(V(200f + k * 260f, 22f), V(260f + k * 260f, 22f), 2f, C(150, 220, 250, 160));
        b.Still();

        // The cave's roof hangs into the top of the view.
        for (var i = 0; i < 9; i++)
        {
            var x = i * 142f + Hash(i + 4000) * 70f;
            var tip = 520f + Hash(i + 4010) * 120f;
            b.Tri(V(x - 50f, 800f), V(x + 50f, 800f), V(x + 6f, tip), C(26, 20, 46));
        }
        // The hanging triangles are 100 wide but about 142 apart, so this band in the same colour
        // closes the gaps between their bases and joins them into one roof.
        b.Band(780f, PictureBuilder.Beyond, C(26, 20, 46));
    }

    // A six-sided crystal on (x, y), pointing up (or down, for a negative height), with a lit facet.
    private static void Prism(PictureBuilder b, float x, float y, float half, float height, Color body, Color facet)
    {
        // The point takes the sign of height, so one formula serves both directions. Half 40 and
        // height 300 from y 0 give a point of 56 and a shoulder at 244; half 16 and height -150
        // from 760 give -22.4, a shoulder at 632.4 and the tip at 610. Height must exceed 1.4
        // times half in size, or the shoulder falls behind the base.
        var point = MathF.Sign(height) * half * 1.4f;
        var shoulder = y + height - point;
        b.Poly(body, V(x - half, y), V(x + half, y), V(x + half, shoulder), V(x, y + height), V(x - half, shoulder));
        // The facet's inner edge is 0.8 of the way from the shoulder's corner to the tip, so
        // rising by 0.8 of the point puts its top exactly on the crystal's sloping edge.
        b.Poly(facet, V(x - half, y), V(x - half * 0.2f, y), V(x - half * 0.2f, shoulder + point * 0.8f), V(x - half, shoulder));
    }

    protected override void Near(PictureBuilder b)
    {
        var rock = C(34, 28, 62);
        // Stalagmites and hanging stone, darker than the far cave.
        b.Tri(V(60f, -30f), V(200f, -30f), V(120f, 300f), rock);
        b.Tri(V(760f, -30f), V(880f, -30f), V(836f, 250f), rock);
        for (var i = 0; i < 5; i++)
        {
            var x = i * 256f + Hash(i + 4100) * 120f;
            b.Tri(V(x - 70f, 780f), V(x + 70f, 780f), V(x - 10f, 560f + Hash(i + 4110) * 60f), C(22, 18, 40));
        }

        // Crystal clusters on the ground, low and soft; one bright hanging cluster up high.
        Cluster(b, 420f, Cyan);
        Cluster(b, 1080f, Violet);
        b.Pulsing(0.4f, 1.4f, 0f).Glow(V(620f, 600f), 16f, 90f, Cyan, 0.07f, 3);
        b.Still();
        Prism(b, 600f, 760f, 16f, -150f, Cyan.Lerp(C(40, 40, 80), 0.2f), C(170, 236, 248));
        Prism(b, 636f, 770f, 12f, -110f, Violet.Lerp(C(40, 40, 80), 0.2f), C(206, 170, 246));

        Haze(b, C(60, 48, 110, 56), 330f);
        Motes(b, 14, 40f, 680f, C(160, 236, 250, 200), 4200, 8f, 1.1f);
    }

    private static void Cluster(PictureBuilder b, float x, Color color)
    {
        // Body and facets are both mixed from this dimmed colour, while the glow keeps the full
        // one, so the cluster stays softer than its light.
        var dim = color.Lerp(C(40, 36, 80), 0.45f);
        b.Pulsing(0.35f, 1.2f, x).Glow(V(x, 20f), 20f, 130f, color, 0.05f, 3);
        b.Still();
        // The bases sit at -20, below ground level, and the three prisms overlap slightly, so the
        // tall middle one covers the left one's edge and the right one covers the middle's.
        Prism(b, x - 40f, -20f, 22f, 150f, dim, dim.Lerp(C(230, 240, 255), 0.25f));
        Prism(b, x + 6f, -20f, 30f, 210f, dim, dim.Lerp(C(230, 240, 255), 0.3f));
        Prism(b, x + 52f, -20f, 18f, 110f, dim, dim.Lerp(C(230, 240, 255), 0.25f));
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(92, 110, 154), C(48, 44, 80), C(14, 12, 28));
        b.Pulsing(0.6f, 1.8f, 0f).Tri(V(70f, -8f), V(84f, -8f), V(76f, 6f), C(130, 224, 244));
        b.Pulsing(0.6f, 1.5f, 3f).Tri(V(240f, -60f), V(252f, -60f), V(246f, -48f), C(190, 150, 240));
        b.Still();
        b.Ellipse(V(160f, -34f), 40f, 8f, C(58, 54, 94));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(4, 2, 12, 140));
        // The rock reaches up to 40 and the crystals start at 30, so they overlap it by 10 and
        // seem to grow from it.
        b.Rect(-96f, -40f, 110f, 80f, C(40, 34, 70));
        b.Pulsing(0.35f, 1.1f, 0f).Glow(V(-40f, 300f), 30f, 150f, Cyan, 0.05f, 3);
        b.Still();
        Prism(b, -40f, 30f, 40f, 560f, C(60, 140, 176), C(150, 220, 240));
        Prism(b, -96f, 30f, 18f, 220f, C(90, 70, 150), C(170, 140, 230));
    }
}
