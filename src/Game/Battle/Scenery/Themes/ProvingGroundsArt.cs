using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A dusty training yard in the afternoon sun: a fort on the mesas, tents and targets behind a rail fence.</summary>
internal sealed class ProvingGroundsArt : ThemeArt
{
    public override SceneryTheme Theme => SceneryTheme.ProvingGrounds;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(250, 224, 170), C(108, 160, 212), 32);
        Orb(b, V(250f, 560f), 36f, C(255, 251, 236), C(255, 238, 186), 0.06f, 4f);

        b.Drifting(6f);
        Cloud(b, 520f, 560f, 300f, C(255, 250, 240, 150));
        Cloud(b, 1080f, 500f, 220f, C(255, 250, 240, 120));
        b.Still();

        // Flat-topped mesas far off, then the fort's wall and towers.
        b.Ridge(-200f, [110f, 110f, 190f, 196f, 190f, 120f, 104f, 150f, 170f, 172f, 120f, 100f], C(212, 178, 140));
        var fort = C(178, 132, 98);
        b.Rect(180f, 0f, 940f, 150f, fort);
        for (var t = 0; t < 4; t++)
        {
            var x = 180f + t * 300f;
            b.Rect(x - 30f, 0f, 70f, 230f, fort.Lerp(C(150, 108, 80), 0.4f));
            for (var k = 0; k < 3; k++)
                b.Rect(x - 30f + k * 27f, 230f, 16f, 16f, fort.Lerp(C(150, 108, 80), 0.4f));
            b.Line(V(x + 5f, 246f), V(x + 5f, 320f), 3f, C(120, 88, 64));
            b.Poly(C(184, 72, 58), V(x + 6f, 318f), V(x + 46f, 310f), V(x + 40f, 296f), V(x + 6f, 290f));
        }
        b.Hills(-700f, 36f, 10, C(192, 150, 108), (1, 14f, 0.3f), (3, 10f, 2f));
    }

    protected override void Near(PictureBuilder b)
    {
        // Tents behind the fence: canvas cones with a darker flap.
        for (var i = 0; i < 3; i++)
        {
            var x = 140f + i * 430f + Hash(i + 400) * 80f;
            var h = 300f + Hash(i + 410) * 60f;
            var canvas = i == 1 ? C(168, 104, 84) : C(196, 174, 140);
            b.Tri(V(x - 150f, -20f), V(x + 150f, -20f), V(x, h), canvas);
            b.Tri(V(x - 30f, -20f), V(x + 30f, -20f), V(x, h * 0.5f), canvas.Lerp(C(90, 70, 56), 0.45f));
            b.Line(V(x, h - 4f), V(x, h + 44f), 4f, C(110, 82, 60));
            b.Tri(V(x + 2f, h + 44f), V(x + 2f, h + 24f), V(x + 40f, h + 36f), C(180, 64, 52));
        }

        // A watchtower: legs, a deck above fighter height and a roof.
        const float tx = 1040f;
        var wood = C(118, 86, 62);
        b.Line(V(tx - 60f, -20f), V(tx - 44f, 420f), 12f, wood);
        b.Line(V(tx + 60f, -20f), V(tx + 44f, 420f), 12f, wood);
        b.Line(V(tx - 54f, 120f), V(tx + 50f, 300f), 6f, wood.Lerp(C(80, 60, 44), 0.3f));
        b.Rect(tx - 70f, 420f, 140f, 56f, C(134, 98, 70));
        b.Poly(C(150, 70, 56), V(tx - 86f, 476f), V(tx + 86f, 476f), V(tx + 20f, 530f), V(tx - 20f, 530f));

        // An archery target on a stand, muted so it never reads as a fighter.
        const float ax = 560f;
        b.Line(V(ax - 30f, -10f), V(ax, 150f), 6f, wood);
        b.Line(V(ax + 30f, -10f), V(ax, 150f), 6f, wood);
        b.Circle(V(ax, 150f), 46f, C(206, 184, 132));
        b.Circle(V(ax, 150f), 30f, C(178, 112, 92));
        b.Circle(V(ax, 150f), 13f, C(206, 184, 132));

        Haze(b, C(246, 222, 176, 60), 340f);

        // The rail fence: two long rails and posts.
        b.Rect(0f, 70f, LayerLength, 10f, C(126, 92, 64));
        b.Rect(0f, 130f, LayerLength, 10f, C(126, 92, 64));
        for (var p = 0; p < 8; p++)
        {
            b.Rect(p * 160f + 10f, -20f, 16f, 170f, C(112, 80, 56));
            b.Rect(p * 160f + 8f, 150f, 20f, 6f, C(140, 104, 74));
        }
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(228, 198, 148), C(206, 170, 122), C(128, 96, 64));
        b.Line(V(30f, -30f), V(150f, -30f), 2f, C(188, 152, 106));
        b.Line(V(190f, -62f), V(300f, -62f), 2f, C(186, 150, 104));
        b.Ellipse(V(110f, -104f), 14f, 4f, C(170, 136, 94));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(40, 24, 12, 110));
        // A heavy post with a crossbar and the yard's banner hanging towards the arena.
        var wood = C(122, 88, 60);
        b.Rect(-46f, -40f, 46f, 600f, wood);
        b.Rect(-12f, -40f, 8f, 600f, C(156, 118, 84));
        b.Rect(-46f, -40f, 12f, 600f, C(96, 68, 46));
        b.Tri(V(-46f, 560f), V(0f, 560f), V(-23f, 590f), wood);
        b.Rect(-92f, 500f, 96f, 12f, C(104, 74, 52));
        b.Rect(-84f, 350f, 64f, 150f, C(178, 58, 48));
        b.Tri(V(-84f, 350f), V(-20f, 350f), V(-52f, 320f), C(178, 58, 48));
        b.Rect(-84f, 470f, 64f, 8f, C(226, 186, 90));
        b.Rect(-52f, 60f, 58f, 12f, C(150, 118, 80));
    }
}
