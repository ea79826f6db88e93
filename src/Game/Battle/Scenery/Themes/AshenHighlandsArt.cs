using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A plateau under falling ash: a smouldering volcano, a red sun in the haze, broken standing stones and dead trees.</summary>
internal sealed class AshenHighlandsArt : ThemeArt
{
    public override SceneryTheme Theme => SceneryTheme.AshenHighlands;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(198, 122, 94), C(58, 54, 64), 32);
        Orb(b, V(260f, 430f), 78f, C(232, 120, 86), C(220, 104, 74), 0.05f, 2.8f);
        b.Band(400f, 446f, C(150, 106, 100, 70));

        // The volcano, its crater glowing and its smoke leaning with the wind.
        b.Poly(C(84, 62, 66), V(680f, -60f), V(1280f, -60f), V(1040f, 340f), V(960f, 350f));
        b.Pulsing(0.4f, 1.3f, 0f).Glow(V(1000f, 350f), 20f, 110f, C(255, 110, 50), 0.07f, 4);
        b.Still().Poly(C(236, 96, 44), V(996f, 344f), V(1010f, 344f), V(1032f, 210f), V(1024f, 200f));
        for (var k = 0; k < 5; k++)
            b.Ellipse(V(1010f + k * 46f, 400f + k * 50f), 50f + k * 22f, 30f + k * 10f, C(96, 84, 88, (byte)(170 - k * 24)));

        b.Ridge(-300f, [70f, 150f, 104f, 196f, 128f, 84f, 168f, 118f, 60f, 140f, 96f, 150f], C(98, 74, 76));
        b.Band(-40f, 80f, C(170, 112, 98, 70));
        b.Ridge(-700f, [40f, 70f, 36f, 86f, 50f, 30f, 64f, 96f, 52f, 34f, 76f, 44f], C(70, 56, 60));
    }

    protected override void Near(PictureBuilder b)
    {
        var stone = C(74, 66, 68);
        b.Poly(stone, V(150f, -30f), V(230f, -30f), V(222f, 330f), V(196f, 360f), V(158f, 310f));
        b.Poly(stone.Lerp(C(56, 50, 54), 0.4f), V(270f, -30f), V(330f, -30f), V(322f, 220f), V(280f, 190f));
        // A fallen gate of two uprights and a cracked lintel.
        b.Poly(stone, V(800f, -30f), V(846f, -30f), V(842f, 262f), V(804f, 262f));
        b.Poly(stone, V(916f, -30f), V(962f, -30f), V(958f, 252f), V(920f, 252f));
        b.Poly(stone.Lerp(C(56, 50, 54), 0.3f), V(790f, 262f), V(880f, 262f), V(874f, 292f), V(792f, 290f));
        b.Poly(stone.Lerp(C(56, 50, 54), 0.3f), V(884f, 254f), V(972f, 252f), V(970f, 282f), V(886f, 288f));

        Tree(b, 560f, 1f);
        Tree(b, 1120f, -0.85f);

        // Embers glowing along the ground, ash drifting across.
        b.Pulsing(0.35f, 0.9f, 0f).Band(0f, 26f, C(220, 92, 44, 46));
        b.Still();
        Haze(b, C(170, 118, 104, 50), 340f);
        Motes(b, 14, 60f, 720f, C(214, 204, 196, 150), 1000, -22f);
    }

    // A dead tree: a leaning trunk and three bare branches, mirrored by a negative lean.
    private static void Tree(PictureBuilder b, float x, float lean)
    {
        var bark = C(50, 40, 44);
        var top = V(x + 40f * lean, 470f);
        b.Poly(bark, V(x - 20f, -30f), V(x + 20f, -30f), V(top.X + 8f, top.Y), V(top.X - 8f, top.Y));
        b.Line(V(x + 26f * lean, 330f), V(x + 130f * lean, 430f), 9f, bark);
        b.Line(V(x + 32f * lean, 400f), V(x - 60f * lean, 520f), 7f, bark);
        b.Line(top, V(top.X + 70f * lean, 600f), 6f, bark);
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(112, 102, 100), C(80, 72, 74), C(32, 28, 30));
        b.Pulsing(0.5f, 1.1f, 0.3f).Line(V(40f, -40f), V(120f, -52f), 2.5f, C(230, 104, 50, 190));
        b.Pulsing(0.5f, 0.8f, 2f).Line(V(120f, -52f), V(160f, -46f), 2f, C(230, 104, 50, 160));
        b.Still();
        b.Ellipse(V(250f, -24f), 26f, 7f, C(96, 88, 88));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(20, 12, 12, 120));
        // A leaning standing stone with a rune that smoulders.
        b.Poly(C(92, 84, 86), V(-76f, -40f), V(0f, -40f), V(-4f, 520f), V(-30f, 560f), V(-70f, 500f));
        b.Poly(C(112, 104, 104), V(-76f, -40f), V(-60f, -40f), V(-56f, 520f), V(-70f, 500f));
        b.Pulsing(0.5f, 1.4f, 0f).Rect(-46f, 300f, 8f, 70f, C(240, 110, 50, 200));
        b.Pulsing(0.5f, 1.4f, 0f).Rect(-58f, 330f, 32f, 7f, C(240, 110, 50, 200));
        b.Still();
    }
}
