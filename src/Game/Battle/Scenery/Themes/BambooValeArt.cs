/*
 * Paints the bamboo valley as four separate layers, Far, Near, Floor and Wall, each adding shapes
 * to the builder it is handed. Shapes go in from back to front, so the order of calls decides what
 * covers what. A motion mode such as Drifting or Pulsing applies to the shapes after it until
 * Still or another mode replaces it. The class keeps no state; the uneven spacing comes from Hash
 * of the loop index.
 */
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>Morning in a bamboo valley: jade karst towers in the mist, a low sun, tall stalks around the path.</summary>
internal sealed class BambooValeArt : ThemeArt
{
    public override SceneryTheme Theme => SceneryTheme.BambooVale;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(246, 228, 190), C(104, 160, 158), 32);
        Orb(b, V(930f, 340f), 44f, C(255, 247, 224), C(255, 226, 168), 0.07f, 4.5f);

        // Three rows of rounded towers, paler with distance.
        for (var i = 0; i < 8; i++)
            b.Ellipse(V(i * 160f + Hash(i) * 90f, 110f), 50f + Hash(i + 20) * 40f, 190f + Hash(i + 40) * 150f, C(180, 204, 186));
        // This translucent band must come between the two loops: it fades the feet of the pale
        // towers but leaves the darker row in front clear.
        b.Band(40f, 200f, C(240, 230, 200, 110));
        for (var i = 0; i < 6; i++)
            b.Ellipse(V(i * 213f + Hash(i + 60) * 100f, 30f), 64f + Hash(i + 80) * 40f, 150f + Hash(i + 100) * 120f, C(134, 170, 150));
        b.Band(-60f, 110f, C(232, 226, 198, 100));
        b.Hills(-700f, 60f, 12, C(94, 132, 110), (2, 36f, 0.5f), (3, 22f, 1.3f));

        b.Drifting(9f);
        b.Ellipse(V(200f, 150f), 260f, 16f, C(250, 242, 222, 70));
        b.Ellipse(V(820f, 230f), 320f, 14f, C(250, 242, 222, 60));
        b.Ellipse(V(560f, 60f), 300f, 20f, C(250, 242, 222, 60));
        b.Still();
    }

    protected override void Near(PictureBuilder b)
    {
        // Thin stalks back in the mist.
        for (var i = 0; i < 9; i++)
        {
            // Width, position and tint read Hash at offsets ten apart, so the nine stalks share no
            // value. With more than ten stalks the ranges would overlap, and stalk 10's width
            // would reuse stalk 0's position value.
            var w = 9f + Hash(i + 200) * 6f;
            b.Rect(i * 142f + Hash(i + 210) * 100f, -400f, w, 2400f, C(108, 144, 114).Lerp(C(130, 160, 128), Hash(i + 220)));
        }
        Haze(b, C(238, 230, 200, 70), 380f);

        // Front stalks: a lit edge, a few dark nodes, leaf sprays above fighter height.
        for (var i = 0; i < 6; i++)
        {
            var x = i * 213f + Hash(i + 300) * 120f;
            var w = 18f + Hash(i + 310) * 10f;
            var body = C(58, 92, 62).Lerp(C(44, 74, 50), Hash(i + 320));
            b.Rect(x, -400f, w, 2400f, body);
            b.Rect(x + 3f, -400f, w * 0.22f, 2400f, C(86, 122, 80));
            var node = 90f + Hash(i + 330) * 90f;
            for (var n = 0; n < 4; n++)
                b.Rect(x - 1f, node + n * 190f, w + 2f, 5f, body.Lerp(C(20, 40, 28), 0.35f));
            // The first spray leaves the edge that side points to, and the second leaves the
            // opposite edge the other way. With side -1 they start at x going left and at x + w
            // going right.
            var side = Hash(i + 340) < 0.5f ? -1f : 1f;
            Spray(b, x + (side > 0 ? w : 0f), 470f + Hash(i + 350) * 120f, side);
            Spray(b, x + (side > 0 ? 0f : w), 600f + Hash(i + 360) * 80f, -side);
        }

        // A small stone lantern at the path's edge, its light kept dim.
        const float lx = 700f;
        // The lantern is stacked by height: foot to 8, post to 80, box to 114, then the cap.
        // Changing one height means moving the parts above it.
        b.Rect(lx - 26f, -20f, 52f, 28f, C(72, 82, 70));
        b.Rect(lx - 9f, 8f, 18f, 72f, C(80, 90, 78));
        b.Rect(lx - 22f, 80f, 44f, 34f, C(86, 96, 82));
        b.Pulsing(0.25f, 2.2f, 0f).Rect(lx - 11f, 88f, 22f, 18f, C(236, 196, 120, 170));
        b.Still().Poly(C(66, 76, 64), V(lx - 40f, 114f), V(lx + 40f, 114f), V(lx + 12f, 140f), V(lx - 12f, 140f));
    }

    // Three drooping blades from a stalk's edge, pointing to one side.
    private static void Spray(PictureBuilder b, float x, float y, float side)
    {
        var leaf = C(52, 90, 58);
        for (var k = 0; k < 3; k++)
        {
            // The blades reach 70, 88 and 106 and drop 14, 34 and 54. Side multiplies only the
            // reach, so both directions droop downwards.
            var len = 70f + k * 18f;
            var droop = 14f + k * 20f;
            b.Tri(V(x, y + 4f), V(x, y - 4f), V(x + side * len, y - droop), leaf.Lerp(C(72, 112, 70), k * 0.3f));
        }
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(124, 142, 92), C(98, 94, 68), C(52, 48, 36));
        b.Ellipse(V(70f, -36f), 30f, 8f, C(110, 104, 80));
        b.Ellipse(V(236f, -92f), 40f, 10f, C(88, 84, 62));
        b.Tri(V(150f, -4f), V(162f, -4f), V(154f, 12f), C(108, 132, 80));
        b.Tri(V(158f, -4f), V(170f, -4f), V(170f, 9f), C(100, 124, 76));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(14, 30, 20, 120));
        // A bundle of three thick stalks, bound twice and cut at a slant.
        for (var k = 0; k < 3; k++)
        {
            // Each stalk is 22 wide but steps only 19 left, so it covers 3 units of the one before
            // and leaves no gap.
            var x = -22f - k * 19f;
            var top = 560f - k * 34f;
            var body = C(92, 128, 74).Lerp(C(64, 96, 58), k * 0.4f);
            b.Rect(x, -40f, 22f, top + 40f, body);
            b.Rect(x + 14f, -40f, 5f, top + 40f, C(124, 158, 96));
            b.Tri(V(x, top), V(x + 22f, top), V(x + 22f, top + 22f), body);
            b.Rect(x - 1f, 120f + k * 30f, 24f, 5f, C(52, 78, 46));
        }
        // Bindings are drawn after the loop so that they cross the whole bundle, which spans -60
        // to 0.
        b.Rect(-64f, 210f, 66f, 12f, C(150, 118, 76));
        b.Rect(-64f, 390f, 66f, 12f, C(150, 118, 76));
    }
}
