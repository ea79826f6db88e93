/*
 * Paints the moonlit hall of relics, setting cool window light in Far against warm lamps in Near.
 * Windows, columns and lamps come from loops over x positions, and Banner draws the hangings, so
 * adding one means adding an x or a call. Within a layer, broad stone goes down first and lit
 * edges, trim and flames on top. Pulsing is used for the lamps' glow alone and ended before their
 * flames are drawn.
 */
using Engine.Graphics;
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>A great hall of relics at night: moonlight through tall arched windows, banners, columns, urns and hanging lamps.</summary>
internal sealed class HallOfRelicsArt : ThemeArt
{
    /// <summary>
    /// Mostly mixed with a nearby colour to dull it; only the banner rods, the sword's guard and
    /// the colour handed to Column use it pure.
    /// </summary>
    private static readonly Color Bronze = C(176, 132, 72);

    public override SceneryTheme Theme => SceneryTheme.HallOfRelics;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(0f, 720f, C(74, 62, 64), C(30, 26, 36), 12);

        // Two arched windows with mullions, each casting a slanting shaft of moonlight.
        foreach (var x in new[] { 300f, 940f })
        {
            var glass = C(104, 122, 158);
            // The arch is a circle of radius 66 centred on the top edge of the pane, its lower
            // half lost in glass of the same colour. The upright bar therefore ends at 606, which
            // is 540 plus 66.
            b.Rect(x - 66f, 300f, 132f, 240f, glass);
            b.Circle(V(x, 540f), 66f, glass);
            b.Rect(x - 3f, 300f, 6f, 306f, C(46, 40, 50));
            b.Rect(x - 66f, 440f, 132f, 6f, C(46, 40, 50));
            b.Rect(x - 80f, 286f, 160f, 16f, C(60, 52, 60));
            // The shaft widens from 132 at the window to 240 at the floor while shifting 200 to
            // the right, and its low alpha lets the wall show through.
            b.Poly(C(190, 210, 240, 22), V(x - 66f, 540f), V(x + 66f, 540f), V(x + 320f, -20f), V(x + 80f, -20f));
        }

        // Banners between the windows and the gallery's rail above.
        Banner(b, 620f, C(112, 36, 42));
        Banner(b, 1240f, C(34, 82, 86));
        b.Band(600f, 626f, C(56, 46, 50));
        b.Band(626f, 632f, Bronze.Lerp(C(56, 46, 50), 0.4f));
        // Drawn last so that the floor covers the lower ends of the light shafts, which reach down
        // to -20.
        b.Band(-Beyond, 60f, C(54, 44, 48));
    }

    private static void Banner(PictureBuilder b, float x, Color cloth)
    {
        b.Rect(x - 54f, 590f, 108f, 8f, Bronze);
        // The cloth hangs from the rod at 590, its sides ending at 260 and its middle point at
        // 220.
        b.Poly(cloth, V(x - 44f, 590f), V(x + 44f, 590f), V(x + 44f, 260f), V(x, 220f), V(x - 44f, 260f));
        b.Rect(x - 44f, 560f, 88f, 6f, Bronze.Lerp(cloth, 0.3f));
        b.Circle(V(x, 420f), 18f, Bronze.Lerp(cloth, 0.5f));
    }

    protected override void Near(PictureBuilder b)
    {
        var stone = C(96, 84, 80);
        foreach (var x in new[] { 120f, 760f })
        {
            b.Rect(x - 60f, -30f, 120f, 50f, stone.Lerp(C(70, 60, 60), 0.3f));
            // The shaft fills 20 to 640 between base and capital. A light strip on its left and a
            // darker one on its right make it look round.
            b.Rect(x - 46f, 20f, 92f, 620f, stone);
            b.Rect(x - 46f, 20f, 16f, 620f, C(112, 100, 94));
            b.Rect(x + 24f, 20f, 22f, 620f, C(78, 68, 66));
            b.Rect(x - 64f, 640f, 128f, 40f, stone.Lerp(C(70, 60, 60), 0.3f));
        }

        // A great urn on a plinth and a relic sword on its stand.
        b.Rect(380f, -30f, 120f, 140f, C(74, 64, 64));
        b.Rect(372f, 104f, 136f, 12f, C(90, 78, 76));
        // Centre 180 less radius 64 is 116, so the urn rests exactly on top of the plinth's slab.
        b.Ellipse(V(440f, 180f), 50f, 64f, C(120, 86, 60));
        b.Rect(420f, 236f, 40f, 30f, C(120, 86, 60));
        b.Rect(410f, 262f, 60f, 10f, Bronze.Lerp(C(120, 86, 60), 0.5f));
        b.Rect(1020f, -30f, 100f, 110f, C(74, 64, 64));
        b.Line(V(1070f, 80f), V(1070f, 330f), 8f, C(150, 150, 160));
        b.Rect(1046f, 120f, 48f, 8f, Bronze);

        // Lamps hanging on chains, warm against the moonlight.
        foreach (var x in new[] { 440f, 1070f })
        {
            // The lamps use the same x values as the urn and the sword, so each hangs over its
            // relic; move them together.
            b.Line(V(x, 720f), V(x, 500f), 2f, C(40, 34, 36));
            b.Poly(Bronze.Lerp(C(60, 44, 36), 0.4f), V(x - 26f, 500f), V(x + 26f, 500f), V(x + 14f, 478f), V(x - 14f, 478f));
            b.Pulsing(0.25f, 1.9f, x).Glow(V(x, 506f), 12f, 80f, C(255, 190, 110), 0.07f, 3);
            b.Still().Tri(V(x - 10f, 500f), V(x + 10f, 500f), V(x, 524f), C(255, 200, 120));
        }
        Haze(b, C(60, 50, 52, 50), 330f);
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(186, 168, 146), C(118, 102, 96), C(34, 28, 30));
        // Dark tiles 80 wide start at 0 and 160, leaving equal light gaps. The faint sheen comes
        // after them so that it crosses both.
        b.Rect(0f, -44f, 80f, 36f, C(96, 82, 80));
        b.Rect(160f, -44f, 80f, 36f, C(96, 82, 80));
        b.Band(-24f, -18f, C(255, 240, 220, 22));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(10, 8, 12, 130));
        Column(b, 60f, 560f, C(150, 136, 122), C(186, 172, 156), C(110, 98, 90), Bronze);
        b.Poly(Bronze.Lerp(C(60, 44, 36), 0.3f), V(-64f, 600f), V(4f, 600f), V(-12f, 620f), V(-48f, 620f));
        // Stands on the bronze top at 620 and shares its centre, -30, which is half the column's
        // width of 60.
        Flame(b, -30f, 620f, 18f, C(255, 160, 80), C(255, 226, 150));
    }
}
