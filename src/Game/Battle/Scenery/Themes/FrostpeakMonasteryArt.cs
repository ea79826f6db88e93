/*
 * Paints the snowbound monastery by night, with pale snow laid over darker rock, roofs and trees.
 * Far works from stars and moon through two ranges of peaks to the building itself, using Peak for
 * the mountains. Near frames the view with Pine trees and an eave, then covers their feet with a
 * low wall. Later shapes hide earlier ones, so the order within each method matters.
 */
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A moonlit night among snow peaks: a monastery's lit windows high up, snowy eaves, pines and blowing snow.</summary>
internal sealed class FrostpeakMonasteryArt : ThemeArt
{
    /// <summary>
    /// Often mixed with the colour beneath it, so that caps and trees are not as bright as the snow
    /// on the eave.
    /// </summary>
    private static readonly Color Snow = C(224, 232, 246);

    public override SceneryTheme Theme => SceneryTheme.FrostpeakMonastery;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(40f, 720f, C(74, 100, 150), C(14, 20, 50), 32);
        // Stars come before the moon and peaks, which then hide those behind them.
        Motes(b, 34, 360f, 720f, C(236, 240, 255), 2000);
        Orb(b, V(1010f, 560f), 46f, C(236, 240, 250), C(176, 198, 255), 0.05f, 4f);
        // These two marks are placed by absolute position on the moon at (1010, 560) and must move
        // with it.
        b.Circle(V(996f, 570f), 9f, C(214, 220, 236));
        b.Circle(V(1024f, 548f), 6f, C(214, 220, 236));

        // Distant peaks, then the monastery's own mountain.
        var far = C(112, 132, 176);
        Peak(b, 90f, 300f, 260f, far);
        Peak(b, 380f, 250f, 220f, far);
        Peak(b, 700f, 340f, 300f, far);
        Peak(b, 1080f, 280f, 250f, far);
        // Drawn between the two ranges, so it mists the far peaks only.
        b.Band(-40f, 120f, C(90, 110, 160, 90));
        var near = C(66, 82, 124);
        Peak(b, 230f, 380f, 330f, near);
        Peak(b, 960f, 200f, 260f, near);

        // The monastery on the slope: walls, stacked roofs, warm windows.
        var wall = C(58, 54, 74);
        var roof = C(34, 34, 54);
        // Walls and roofs stack without gaps: 210 to 270, 292, 332 and 352. The snow lines lie on
        // the roofs' top edges, 292 and 352.
        b.Rect(170f, 210f, 140f, 60f, wall);
        b.Poly(roof, V(150f, 270f), V(330f, 270f), V(296f, 292f), V(184f, 292f));
        b.Rect(194f, 292f, 92f, 40f, wall);
        b.Poly(roof, V(178f, 332f), V(302f, 332f), V(272f, 352f), V(208f, 352f));
        b.Line(V(180f, 292f), V(300f, 292f), 3f, Snow);
        b.Line(V(210f, 352f), V(270f, 352f), 3f, Snow);
        for (var k = 0; k < 4; k++)
            b.Pulsing(0.3f, 0.9f, k).Rect(186f + k * 30f, 228f, 10f, 14f, C(255, 204, 124));
        b.Pulsing(0.3f, 0.7f, 5f).Rect(230f, 304f, 12f, 14f, C(255, 204, 124));
        b.Still();
    }

    // A mountain with a snow cap over its top quarter.
    private static void Peak(PictureBuilder b, float x, float height, float halfWidth, Color rock)
    {
        b.Tri(V(x - halfWidth, -200f), V(x + halfWidth, -200f), V(x, height), rock);
        const float cap = 0.22f;
        // The mountain narrows evenly from its foot at -200, so one fraction sets both the cap's
        // depth and its half width and keeps its corners on the slopes. Height 300 and half width
        // 260 give a drop of 110, so the corners are at y 190, 57.2 either side. The 200 must
        // match the foot.
        var drop = (height + 200f) * cap;
        var left = V(x - halfWidth * cap, height - drop);
        var right = V(x + halfWidth * cap, height - drop);
        // The two middle points hang to 1.25 and 1.15 of the drop, giving the snow a ragged lower
        // edge.
        b.Poly(Snow.Lerp(rock, 0.15f), left, V(x - halfWidth * cap * 0.4f, height - drop * 1.25f), V(x + halfWidth * cap * 0.3f, height - drop * 1.15f), right, V(x, height));
    }

    protected override void Near(PictureBuilder b)
    {
        Pine(b, 180f, 440f);
        Pine(b, 1140f, 380f);

        // A temple's eave across the top: pillars, the roof with upturned ends, snow on it, lanterns below.
        var lacquer = C(80, 42, 46);
        b.Rect(420f, -30f, 26f, 560f, lacquer);
        b.Rect(860f, -30f, 26f, 560f, lacquer);
        // The beam spans both pillars with 20 to spare at each end, and the roof starts at its top
        // edge, 526.
        b.Rect(400f, 500f, 506f, 26f, C(60, 34, 40));
        b.Poly(C(36, 34, 52), V(330f, 526f), V(976f, 526f), V(930f, 590f), V(376f, 590f));
        b.Tri(V(330f, 526f), V(376f, 560f), V(306f, 548f), C(36, 34, 52));
        b.Tri(V(976f, 526f), V(930f, 560f), V(1000f, 548f), C(36, 34, 52));
        b.Poly(Snow, V(376f, 590f), V(930f, 590f), V(918f, 604f), V(388f, 604f));
        for (var k = 0; k < 2; k++)
        {
            var lx = 540f + k * 226f;
            // The cord runs from the beam's underside at 500 to 470, the top of the lantern:
            // centre 446 plus radius 24.
            b.Line(V(lx, 500f), V(lx, 470f), 2f, C(40, 30, 34));
            b.Pulsing(0.2f, 1.8f, k).Glow(V(lx, 446f), 14f, 70f, C(255, 150, 90), 0.07f, 3);
            b.Still().Ellipse(V(lx, 446f), 16f, 24f, C(220, 96, 70));
        }

        // A low wall along the path, capped with snow.
        b.Rect(0f, -30f, LayerLength, 86f, C(62, 68, 90));
        b.Rect(0f, 56f, LayerLength, 9f, Snow.Lerp(C(62, 68, 90), 0.2f));
        Haze(b, C(120, 140, 196, 40), 340f);
        Motes(b, 18, 40f, 720f, C(240, 244, 255, 190), 2100, 26f, 1.2f);
    }

    // A snowy pine: three stacked tiers, a strip of snow on each.
    private static void Pine(PictureBuilder b, float x, float height)
    {
        var needles = C(28, 48, 60);
        b.Rect(x - 8f, -30f, 16f, 90f, C(40, 32, 36));
        for (var k = 0; k < 3; k++)
        {
            // Tiers rise by 0.26 of the height but are 0.42 tall, so they overlap. For height 440
            // the bases are at 50, 164.4 and 278.8, and the tree ends at 463.6, since height is a
            // scale and not the exact top.
            var baseY = 50f + k * height * 0.26f;
            var half = 110f - k * 28f;
            var top = baseY + height * 0.42f;
            b.Tri(V(x - half, baseY), V(x + half, baseY), V(x, top), needles);
            b.Tri(V(x - half * 0.35f, top - (top - baseY) * 0.35f), V(x + half * 0.35f, top - (top - baseY) * 0.35f), V(x, top), Snow.Lerp(needles, 0.25f));
        }
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(226, 234, 246), C(148, 162, 190), C(48, 54, 76), 10f);
        b.Ellipse(V(90f, -8f), 60f, 7f, C(236, 242, 250));
        b.Line(V(210f, -30f), V(210f, -80f), 2f, C(116, 128, 156));
        b.Band(-80f, -78f, C(116, 128, 156));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(6, 10, 28, 130));
        Column(b, 56f, 520f, C(92, 100, 122), C(128, 138, 160), C(64, 70, 92), C(110, 116, 138));
        // The snow and the lamp are both centred on -28, half the column's width of 56.
        b.Rect(-70f, 560f, 84f, 12f, Snow);
        Lamp(b, V(-28f, 460f), V(20f, 24f), C(255, 206, 130));
    }
}
