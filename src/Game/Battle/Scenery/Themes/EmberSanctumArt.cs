/*
 * Paints the volcano temple, its fire coming from three sources: Flame calls, pulsing shapes in
 * orange, and ember motes. Far sets the lava falls and temple at the back, and Near places pillars
 * and braziers through two helpers that take only an x. Stone is drawn under a still builder and
 * glowing parts under Pulsing, so each pulsing run has to be closed before more stone follows.
 */
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A fire temple deep in a volcano: lava falls far off, a stepped temple crowned with flames, obsidian pillars, rising embers.</summary>
internal sealed class EmberSanctumArt : ThemeArt
{
    /// <summary>
    /// Lava and Yolk colour only the flames. The falls, runes and floor cracks use literal colours,
    /// so changing these leaves them as they are.
    /// </summary>
    private static readonly Color Lava = C(255, 122, 44);
    private static readonly Color Yolk = C(255, 214, 120);

    public override SceneryTheme Theme => SceneryTheme.EmberSanctum;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(150, 42, 26), C(18, 8, 12), 32);

        // Lava falls pouring down the cavern wall, each with its glow.
        foreach (var (x, w) in new[] { (140f, 12f), (1010f, 16f) })
        {
            // Each fall is three centred strips, widest first: for w 12, a faint halo 60 wide, a
            // body 12 wide and a bright core 3.6 wide. Only the halo pulses.
            b.Pulsing(0.3f, 1.1f, x).Rect(x - w * 2.5f, 0f, w * 5f, 640f, C(255, 110, 40, 20));
            b.Still().Rect(x - w / 2f, 0f, w, 640f, C(176, 70, 36));
            b.Rect(x - w * 0.15f, 300f, w * 0.3f, 340f, C(232, 128, 60));
        }
        b.Ridge(-700f, [110f, 180f, 140f, 230f, 170f, 120f, 200f, 150f, 100f, 190f, 140f, 160f], C(46, 16, 16));

        // The stepped temple, flames on its crown and its corners.
        var stone = C(38, 14, 16);
        // Each tier starts at the height where the one below ends (120, 210, 290) and is centred
        // on x 250. The crown flame burns at the top, 330, and the corner flames stand on the
        // second tier at 210.
        b.Rect(30f, 0f, 440f, 120f, stone);
        b.Rect(90f, 120f, 320f, 90f, stone);
        b.Rect(160f, 210f, 180f, 80f, stone);
        b.Poly(stone, V(140f, 290f), V(360f, 290f), V(310f, 330f), V(190f, 330f));
        Flame(b, 250f, 330f, 26f, Lava, Yolk);
        Flame(b, 100f, 210f, 14f, Lava, Yolk);
        Flame(b, 400f, 210f, 14f, Lava, Yolk);
        b.Pulsing(0.4f, 1f, 0f).Rect(230f, 224f, 40f, 50f, C(255, 120, 50, 120));
        b.Still();
        b.Pulsing(0.3f, 0.8f, 1f).Band(-40f, 70f, C(255, 90, 30, 36));
        b.Still();
    }

    protected override void Near(PictureBuilder b)
    {
        Pillar(b, 240f);
        Pillar(b, 900f);
        Brazier(b, 570f);
        Brazier(b, 1180f);
        Haze(b, C(110, 26, 18, 46), 330f);
        b.Pulsing(0.35f, 1.2f, 0f).Band(-40f, 30f, C(255, 90, 30, 50));
        b.Still();
        Motes(b, 16, 40f, 720f, C(255, 168, 70, 220), 5000, 16f);
    }

    // An obsidian pillar, a rune band glowing above fighter height.
    private static void Pillar(PictureBuilder b, float x)
    {
        var obsidian = C(30, 18, 22);
        b.Rect(x - 40f, -30f, 80f, 40f, C(44, 26, 28));
        // The shaft runs from 10 to 570, meeting the foot and the capital exactly.
        b.Rect(x - 30f, 10f, 60f, 560f, obsidian);
        b.Rect(x - 30f, 10f, 10f, 560f, C(52, 32, 36));
        b.Rect(x - 44f, 570f, 88f, 30f, C(44, 26, 28));
        // The diamond and both bars get identical pulse values, so they brighten as one sign.
        // Passing x makes one pillar's pulse differ from another's.
        b.Pulsing(0.5f, 1.3f, x).Poly(C(255, 110, 40, 190), V(x, 350f), V(x + 16f, 386f), V(x, 422f), V(x - 16f, 386f));
        b.Pulsing(0.5f, 1.3f, x).Rect(x - 18f, 436f, 36f, 6f, C(255, 110, 40, 190));
        b.Pulsing(0.5f, 1.3f, x).Rect(x - 18f, 330f, 36f, 6f, C(255, 110, 40, 190));
        b.Still();
    }

    // A bronze bowl on a stand, burning.
    private static void Brazier(PictureBuilder b, float x)
    {
        var bronze = C(70, 40, 30);
        b.Rect(x - 6f, -20f, 12f, 200f, bronze);
        b.Rect(x - 30f, -20f, 60f, 12f, bronze);
        // The bowl's narrow bottom at 180 meets the top of the stand, and the flame starts at its
        // rim, 210.
        b.Poly(bronze, V(x - 44f, 210f), V(x + 44f, 210f), V(x + 26f, 180f), V(x - 26f, 180f));
        Flame(b, x, 210f, 30f, Lava, Yolk);
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(98, 52, 42), C(48, 26, 26), C(14, 8, 8));
        // The first two cracks share the point (110, -46) and read as one, thinner and fainter
        // towards its end.
        b.Pulsing(0.5f, 1.2f, 0f).Line(V(30f, -30f), V(110f, -46f), 3f, C(255, 110, 40, 200));
        b.Pulsing(0.5f, 1f, 1f).Line(V(110f, -46f), V(150f, -40f), 2f, C(255, 110, 40, 170));
        b.Pulsing(0.5f, 0.9f, 2f).Line(V(220f, -90f), V(290f, -100f), 2.5f, C(255, 110, 40, 160));
        b.Still();
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(10, 2, 2, 140));
        Column(b, 58f, 520f, C(40, 24, 28), C(70, 44, 46), C(24, 14, 16), C(90, 50, 36));
        // The flame's x is minus half the column width of 58, and the rune strip below is centred
        // there too, so a new width means moving both.
        Flame(b, -29f, 560f, 24f, Lava, Yolk);
        b.Pulsing(0.5f, 1.3f, 0f).Rect(-36f, 380f, 14f, 60f, C(255, 110, 40, 200));
        b.Still();
    }
}
