using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A forest glade at dusk: a lavender sky, a cottage's lit window among far trees, great trunks, drying herbs and fireflies.</summary>
internal sealed class HerbalistsGroveArt : ThemeArt
{
    private static readonly Color Leaves = C(46, 66, 62);

    public override SceneryTheme Theme => SceneryTheme.HerbalistsGrove;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(252, 190, 140), C(88, 70, 132), 32);
        Orb(b, V(1060f, 590f), 20f, C(252, 246, 224), C(255, 230, 200), 0.06f, 4f);
        Motes(b, 10, 520f, 720f, C(255, 250, 236), 6000);

        // Two rows of round crowns, then the cottage on its knoll.
        for (var i = 0; i < 16; i++)
            b.Circle(V(i * 80f + Hash(i + 6010) * 50f, 160f + Hash(i + 6020) * 70f), 44f + Hash(i + 6030) * 34f, C(132, 108, 140));
        b.Band(-Beyond, 160f, C(132, 108, 140));
        b.Band(60f, 160f, C(230, 170, 150, 60));
        for (var i = 0; i < 14; i++)
            b.Circle(V(i * 91f + Hash(i + 6040) * 60f, 84f + Hash(i + 6050) * 56f), 48f + Hash(i + 6060) * 30f, C(84, 78, 100));
        b.Band(-Beyond, 80f, C(84, 78, 100));
        var cottage = C(72, 62, 86);
        b.Ellipse(V(300f, 110f), 200f, 70f, C(84, 80, 100));
        b.Rect(250f, 160f, 100f, 60f, cottage);
        b.Tri(V(236f, 220f), V(364f, 220f), V(300f, 274f), C(60, 50, 72));
        b.Rect(326f, 230f, 12f, 34f, cottage);
        b.Pulsing(0.3f, 0.8f, 0f).Rect(268f, 178f, 18f, 16f, C(255, 206, 130));
        b.Still();
    }

    protected override void Near(PictureBuilder b)
    {
        Trunk(b, 140f, 1f);
        Trunk(b, 900f, -1f);

        // Bundles of herbs drying on a line between the trunks.
        b.Line(V(160f, 470f), V(880f, 440f), 2f, C(70, 56, 50));
        for (var k = 0; k < 5; k++)
        {
            var x = 260f + k * 130f;
            var y = 466f - (x - 160f) * 30f / 720f;
            var bunch = k % 2 == 0 ? C(84, 110, 74) : C(112, 86, 120);
            b.Tri(V(x - 16f, y - 70f), V(x + 16f, y - 70f), V(x, y), bunch);
        }

        // Flowering bushes at the glade's edge and a couple of mushrooms.
        foreach (var x in new[] { 500f, 1160f })
        {
            b.Ellipse(V(x, 20f), 90f, 60f, C(52, 76, 64));
            b.Ellipse(V(x + 50f, 40f), 60f, 46f, C(58, 84, 68));
            for (var k = 0; k < 3; k++)
                b.Circle(V(x - 50f + k * 45f, 44f + Hash(k + (int)x) * 30f), 5f, k == 1 ? C(214, 190, 110) : C(196, 130, 160));
        }
        b.Rect(680f, -10f, 8f, 26f, C(200, 186, 160));
        b.Ellipse(V(684f, 18f), 20f, 10f, C(170, 80, 70));

        Haze(b, C(240, 186, 170, 40), 320f);
        Motes(b, 14, 140f, 640f, C(226, 250, 140, 220), 6100, 6f, 1.2f);
    }

    // A great trunk rising out of view, a branch and leaf masses at the top, leaning by its side.
    private static void Trunk(PictureBuilder b, float x, float side)
    {
        var bark = C(60, 48, 54);
        b.Poly(bark, V(x - 60f, -30f), V(x + 60f, -30f), V(x + 34f, 800f), V(x - 34f, 800f));
        b.Poly(C(76, 62, 66), V(x - 60f, -30f), V(x - 36f, -30f), V(x - 14f, 800f), V(x - 34f, 800f));
        b.Line(V(x, 520f), V(x + side * 200f, 620f), 16f, bark);
        b.Circle(V(x + side * 200f, 650f), 90f, Leaves);
        b.Circle(V(x + side * 80f, 720f), 110f, Leaves);
        b.Circle(V(x - side * 70f, 700f), 90f, Leaves.Lerp(C(40, 56, 54), 0.5f));
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(98, 132, 82), C(74, 70, 56), C(28, 26, 24));
        b.Tri(V(40f, -4f), V(52f, -4f), V(44f, 14f), C(96, 130, 80));
        b.Tri(V(48f, -4f), V(60f, -4f), V(62f, 10f), C(88, 120, 74));
        b.Circle(V(200f, -2f), 4f, C(210, 170, 200));
        b.Ellipse(V(250f, -60f), 30f, 7f, C(64, 60, 50));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(14, 10, 24, 120));
        // A carved post wound with ivy, a herb lantern hanging from it.
        var wood = C(96, 72, 58);
        b.Rect(-54f, -40f, 54f, 580f, wood);
        b.Rect(-44f, -40f, 9f, 580f, C(124, 96, 76));
        b.Tri(V(-62f, 540f), V(8f, 540f), V(-27f, 590f), C(80, 60, 50));
        for (var k = 0; k < 4; k++)
            b.Line(V(-54f, 80f + k * 110f), V(0f, 130f + k * 110f), 6f, C(70, 104, 66));
        b.Line(V(-54f, 470f), V(-96f, 470f), 4f, C(70, 56, 50));
        Lamp(b, V(-96f, 441f), V(20f, 26f), C(236, 246, 170));
    }
}
