/*
 * Paints a citadel above the clouds as four pictures, Far, Near, Floor and Wall, which override
 * the hooks of ThemeArt and fill the PictureBuilder passed to them. Island and Spire draw the
 * repeated buildings at a given place and scale, and three fixed colours tie the near buildings,
 * floor and wall together. Order matters: later shapes cover earlier ones, and a Drifting group
 * lasts until Still.
 */
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>High above a sea of clouds in full daylight: floating islands with slender towers, gold and blue banners.</summary>
internal sealed class SkyCitadelArt : ThemeArt
{
    private static readonly Color Marble = C(226, 226, 238);
    private static readonly Color Gold = C(222, 184, 100);
    /// <summary>
    /// Also blended into the far islands' roofs, so a change here shows in the distance as well as
    /// on the spires and banners.
    /// </summary>
    private static readonly Color Roof = C(74, 100, 170);

    public override SceneryTheme Theme => SceneryTheme.SkyCitadel;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(238, 242, 250), C(64, 126, 220), 32);
        Orb(b, V(300f, 540f), 46f, C(255, 253, 242), C(255, 244, 204), 0.07f, 5f);

        b.Drifting(4f);
        b.Ellipse(V(700f, 600f), 260f, 10f, C(255, 255, 255, 140));
        b.Ellipse(V(1100f, 480f), 200f, 8f, C(255, 255, 255, 120));
        b.Still();

        // Far islands, pale with distance, bobbing nowhere: they drift very slowly.
        b.Drifting(2.5f);
        // Distance is shown by size and paleness together: the smallest island, at scale 0.36, has
        // the lightest colours and the largest, at 0.6, the darkest.
        Island(b, 160f, 300f, 0.5f, C(176, 186, 214), C(196, 202, 226));
        Island(b, 620f, 380f, 0.36f, C(190, 198, 222), C(206, 210, 230));
        Island(b, 980f, 250f, 0.6f, C(170, 180, 210), C(192, 198, 224));
        b.Still();

        // The sea of clouds below the bridge.
        b.Band(-Beyond, 60f, C(222, 230, 246));
        // Puffs placed about 142 apart break up the straight upper edge of the band at 60; the
        // hashes vary their place and size so the row doesn't look regular.
        for (var i = 0; i < 9; i++)
        {
            var x = i * 142f + Hash(i + 3000) * 60f;
            b.Ellipse(V(x, 50f + Hash(i + 3010) * 30f), 110f + Hash(i + 3020) * 60f, 50f + Hash(i + 3030) * 24f, C(246, 248, 255));
        }
    }

    // A floating island: a rock cone with a stone top, a tower with a pointed roof; scale 1 is about 300 wide.
    private static void Island(PictureBuilder b, float x, float y, float scale, Color rock, Color tower)
    {
        // Here y is the top of the rock, with the cone below it and the buildings above. At scale
        // 0.5 and y 300 the rock ends at 200 and the main roof at 480.
        var s = scale;
        b.Poly(rock, V(x - 150f * s, y), V(x + 150f * s, y), V(x + 40f * s, y - 140f * s), V(x - 20f * s, y - 200f * s));
        b.Rect(x - 160f * s, y, 320f * s, 16f * s, tower);
        b.Rect(x - 30f * s, y + 16f * s, 60f * s, 240f * s, tower);
        // Only 35% of the way to the roof blue, so the roof stays as pale as its tower: (196, 202,
        // 226) becomes about (153, 166, 206).
        b.Tri(V(x - 44f * s, y + 256f * s), V(x + 44f * s, y + 256f * s), V(x, y + 360f * s), tower.Lerp(Roof, 0.35f));
        b.Rect(x + 60f * s, y + 16f * s, 40f * s, 120f * s, tower);
        b.Tri(V(x + 52f * s, y + 136f * s), V(x + 108f * s, y + 136f * s), V(x + 80f * s, y + 200f * s), tower.Lerp(Roof, 0.35f));
    }

    protected override void Near(PictureBuilder b)
    {
        // Two towers on their own rocks, above fighter height, with long banners.
        Spire(b, 250f, 330f, 1f);
        Spire(b, 900f, 400f, 0.8f);

        // Cloud banks rolling past behind the bridge.
        b.Drifting(7f);
        // The spacing of 213 is well under the width of a bank, at least 300, so neighbours merge
        // into one bank.
        for (var i = 0; i < 6; i++)
        {
            var x = i * 213f + Hash(i + 3100) * 80f;
            b.Ellipse(V(x, 40f), 150f + Hash(i + 3110) * 50f, 60f + Hash(i + 3120) * 20f, C(230, 236, 250));
        }
        // Ends the drift before the haze, which has to stay fixed over the spires and clouds it
        // veils.
        b.Still();
        Haze(b, C(236, 242, 255, 50), 320f);
    }

    private static void Spire(PictureBuilder b, float x, float y, float scale)
    {
        // As in Island, y is the top of the rock. At scale 1 and y 330 the spire reaches from 140
        // up to 800.
        var s = scale;
        var rock = C(120, 120, 150);
        b.Poly(rock, V(x - 130f * s, y), V(x + 130f * s, y), V(x + 30f * s, y - 150f * s), V(x - 30f * s, y - 190f * s));
        // Darkens the rock's right flank, the same side as the shaft's grey strip, so the light
        // seems to come from the left.
        b.Poly(rock.Lerp(C(90, 90, 120), 0.5f), V(x + 30f * s, y - 150f * s), V(x + 130f * s, y), V(x + 60f * s, y));
        b.Rect(x - 140f * s, y, 280f * s, 14f * s, Gold);
        b.Rect(x - 36f * s, y + 14f * s, 72f * s, 300f * s, Marble);
        b.Rect(x + 14f * s, y + 14f * s, 22f * s, 300f * s, C(196, 198, 214));
        b.Rect(x - 44f * s, y + 314f * s, 88f * s, 12f * s, Gold);
        b.Tri(V(x - 50f * s, y + 326f * s), V(x + 50f * s, y + 326f * s), V(x, y + 470f * s), Roof);
        // The whole height offset is scaled, keeping the windows in proportion: they start at 430
        // and 540 on the first spire, 480 and 568 on the second.
        for (var k = 0; k < 2; k++)
            b.Rect(x - 8f * s, y + (100f + k * 110f) * s, 16f * s, 34f * s, C(70, 80, 120));
        b.Rect(x + 36f * s, y + 250f * s, 46f * s, 6f * s, Gold);
        // Hangs from the gold arm at y + 250; the middle point, 20 lower than the sides, gives the
        // banner its tip.
        b.Poly(Roof, V(x + 50f * s, y + 250f * s), V(x + 80f * s, y + 250f * s), V(x + 80f * s, y + 120f * s), V(x + 65f * s, y + 100f * s), V(x + 50f * s, y + 120f * s));
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, Gold, C(214, 216, 230), C(112, 118, 146), 7f);
        b.Band(-34f, -30f, C(206, 178, 118));
        // The joints rise from the seam at -30 to -7, matching the 7 passed to Slab.
        b.Rect(0f, -30f, 3f, 23f, C(188, 190, 208));
        b.Rect(160f, -30f, 3f, 23f, C(188, 190, 208));
        b.Ellipse(V(80f, -64f), 30f, 6f, C(196, 200, 218));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(20, 40, 90, 90));
        Column(b, 58f, 560f, Marble, C(250, 250, 255), C(180, 182, 202), Gold);
        b.Rect(-100f, 480f, 48f, 6f, Gold);
        // The banner is 4 narrower than its bar at either end, and its tip at -76 is midway
        // between the sides.
        b.Poly(Roof, V(-96f, 480f), V(-56f, 480f), V(-56f, 300f), V(-76f, 276f), V(-96f, 300f));
    }
}
