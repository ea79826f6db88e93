/*
 * Paints a harbour at dusk as four pictures, Far, Near, Floor and Wall, which override the hooks
 * of ThemeArt and write shapes into the PictureBuilder they are given. The class holds no state of
 * its own. Shapes go in from back to front, because a later one covers an earlier one, and y grows
 * upwards. Drifting and Pulsing set a motion for the shapes that follow, so a moving group has to
 * end with Still before fixed shapes are added.
 */
using static Game.Battle.Scenery.PictureBuilder;

namespace Game.Battle.Scenery.Themes;

/// <summary>Dusk over a salt-marsh harbour: the sun going down into the sea, a lighthouse, a moored ship and crates.</summary>
internal sealed class SaltmarshDocksArt : ThemeArt
{
    public override SceneryTheme Theme => SceneryTheme.SaltmarshDocks;

    protected override void Far(PictureBuilder b)
    {
        b.Sky(50f, 720f, C(252, 178, 112), C(30, 62, 104), 32);
        // With its centre at 96 and a radius of 66 the sun reaches down to 30. The sea drawn
        // afterwards rises to 56 and covers that lower part, so the sun seems to sink into it.
        Orb(b, V(1060f, 96f), 66f, C(255, 218, 156), C(255, 168, 100), 0.07f, 4f);

        b.Drifting(5f);
        b.Ellipse(V(300f, 330f), 300f, 14f, C(238, 132, 118, 150));
        b.Ellipse(V(980f, 420f), 260f, 12f, C(214, 116, 120, 130));
        b.Ellipse(V(620f, 250f), 220f, 10f, C(250, 160, 120, 120));
        b.Still();

        // The sea, warm near the horizon, with the sun's broken reflection.
        b.Gradient(-20f, 56f, C(34, 64, 96), C(132, 120, 126), 4);
        // Continues the gradient's bottom colour downwards from -20, so no seam shows where the
        // two meet.
        b.Band(-Beyond, -20f, C(34, 64, 96));
        // The lines shrink towards x 1060, straight below the sun: k = 0 runs from 1010 to 1110 at
        // y 46, k = 4 from 1046 to 1074 at y 2. Arguments that vary with k keep them from pulsing
        // in step.
        for (var k = 0; k < 5; k++)
            b.Pulsing(0.5f, 1.5f + k * 0.4f, k).Line(V(1060f - 50f + k * 9f, 46f - k * 11f), V(1060f + 50f - k * 9f, 46f - k * 11f), 3f, C(255, 200, 140, 180));
        b.Still();

        // A headland with its lighthouse, and ships far out.
        b.Poly(C(86, 64, 88), V(540f, 30f), V(640f, 96f), V(810f, 110f), V(930f, 60f), V(980f, 30f));
        // The base at 104 lies just under the headland's upper edge, which is at about 106 to 109
        // here, so no gap opens below the tower.
        b.Poly(C(70, 52, 76), V(760f, 104f), V(796f, 104f), V(788f, 210f), V(768f, 210f));
        b.Rect(762f, 210f, 32f, 18f, C(90, 68, 90));
        b.Pulsing(0.7f, 1.6f, 0f).Glow(V(778f, 219f), 6f, 40f, C(255, 230, 170), 0.12f, 3);
        // The beam starts at the lamp's centre and comes before Still, so it pulses together with
        // the glow.
        b.Tri(V(778f, 219f), V(1020f, 250f), V(1020f, 196f), C(255, 230, 170, 30));
        b.Still();
        b.Drifting(-4f);
        Ship(b, 420f, 52f, 0.5f, C(74, 56, 84));
        Ship(b, 560f, 50f, 0.32f, C(96, 70, 96));
        b.Still();

        b.Drifting(11f);
        for (var k = 0; k < 3; k++)
        {
            var x = 420f + k * 48f;
            var y = 500f + Hash(k + 900) * 60f;
            b.Line(V(x - 9f, y + 5f), V(x, y), 2f, C(60, 44, 70));
            b.Line(V(x, y), V(x + 9f, y + 5f), 2f, C(60, 44, 70));
        }
        b.Still();
    }

    // A sailing ship side-on: hull, two masts, a sail; scale 1 is about 300 long.
    private static void Ship(PictureBuilder b, float x, float y, float scale, Engine.Graphics.Color color)
    {
        // Here x is the middle of the hull and y its bottom; offsets are multiplied by the scale
        // before being added. At 0.5 the hull is 150 long and the taller mast ends 130 above y.
        var s = scale;
        b.Poly(color, V(x - 150f * s, y + 40f * s), V(x + 150f * s, y + 44f * s), V(x + 110f * s, y), V(x - 120f * s, y));
        b.Rect(x - 60f * s, y + 40f * s, 6f * s, 220f * s, color);
        b.Rect(x + 40f * s, y + 40f * s, 6f * s, 180f * s, color);
        b.Tri(V(x - 54f * s, y + 250f * s), V(x - 54f * s, y + 70f * s), V(x + 30f * s, y + 80f * s), color);
    }

    protected override void Near(PictureBuilder b)
    {
        var wood = C(66, 50, 58);
        var dark = C(46, 36, 46);

        // A moored ship along the quay: hull, deck house, masts, yards with furled sails, rigging.
        // The harbour's water between the quay and the ships.
        b.Band(-400f, 30f, C(30, 52, 80));
        for (var k = 0; k < 3; k++)
            b.Pulsing(0.6f, 1.2f + k * 0.5f, k).Line(V(640f + k * 60f, 18f - k * 6f), V(700f + k * 60f, 18f - k * 6f), 2f, C(240, 170, 130, 150));
        b.Still();

        b.Poly(wood, V(60f, 96f), V(600f, 106f), V(550f, -20f), V(110f, -20f));
        b.Rect(80f, 96f, 500f, 12f, C(84, 62, 66));
        b.Rect(420f, 108f, 120f, 60f, dark);
        foreach (var (mx, top) in new[] { (220f, 820f), (400f, 760f) })
        {
            b.Rect(mx - 7f, 108f, 14f, top - 108f, dark);
            for (var k = 0; k < 2; k++)
            {
                // The mast topped at 820 gets yards at 680 and 480, the one at 760 at 620 and 420.
                // The lower yard is 20 shorter on either side, and its sail shrinks with it.
                var yard = top - 140f - k * 200f;
                b.Line(V(mx - 110f + k * 20f, yard), V(mx + 110f - k * 20f, yard), 6f, dark);
                b.Ellipse(V(mx, yard - 8f), 96f - k * 18f, 9f, C(150, 122, 118));
            }
            b.Line(V(mx, top - 20f), V(60f, 100f), 2f, dark);
            b.Line(V(mx, top - 20f), V(600f, 106f), 2f, dark);
        }
        b.Pulsing(0.3f, 2f, 1f).Glow(V(520f, 140f), 5f, 26f, C(255, 196, 120), 0.14f, 3);
        b.Still();

        // Laid between the ship and the quay, so it veils the ship while the pilings and crates
        // added next stay crisp.
        Haze(b, C(250, 170, 130, 46), 340f);

        // Quay pilings, crates and a lamp post on the dock's far side.
        for (var p = 0; p < 4; p++)
            b.Rect(820f + p * 110f, -30f, 22f, 150f + Hash(p + 930) * 50f, wood);
        b.Rect(870f, -10f, 120f, 90f, C(110, 80, 64));
        b.Rect(874f, 30f, 112f, 6f, C(90, 64, 52));
        // Rests on the first crate, whose top is at -10 + 90 = 80; move the two together.
        b.Rect(930f, 80f, 80f, 70f, C(120, 88, 70));
        b.Rect(1060f, -10f, 90f, 70f, C(100, 74, 60));
        b.Ellipse(V(1190f, 20f), 40f, 30f, C(96, 66, 54));
        b.Rect(1230f, -20f, 10f, 420f, dark);
        b.Rect(1218f, 400f, 34f, 30f, C(60, 46, 52));
        Lamp(b, V(1235f, 415f), V(18f, 18f), C(255, 214, 150));
    }

    protected override void Floor(PictureBuilder b)
    {
        Slab(b, C(152, 116, 88), C(112, 82, 64), C(48, 36, 36));
        // The seams lie further apart towards the bottom, which makes the nearer planks look
        // wider.
        b.Band(-30f, -27f, C(74, 54, 46));
        b.Band(-66f, -63f, C(70, 50, 44));
        b.Band(-110f, -107f, C(60, 44, 40));
        // The upright joints must fit between the seams: the second runs from -63 to -30 and the
        // third from -107 to -66.
        b.Rect(84f, -27f, 3f, 19f, C(74, 54, 46));
        b.Rect(250f, -63f, 3f, 33f, C(70, 50, 44));
        b.Rect(150f, -107f, 3f, 41f, C(60, 44, 40));
    }

    protected override void Wall(PictureBuilder b)
    {
        Outside(b, C(6, 16, 30, 120));
        // A thick mooring piling wrapped in rope, a lantern on a bracket.
        var wood = C(96, 70, 56);
        b.Rect(-56f, -40f, 56f, 560f, wood);
        b.Rect(-44f, -40f, 9f, 560f, C(128, 96, 74));
        b.Rect(-14f, -40f, 14f, 560f, C(72, 52, 44));
        b.Ellipse(V(-28f, 520f), 28f, 9f, C(120, 92, 72));
        // The rope turns stick out 4 beyond the post on both sides, so they seem to go round it.
        for (var k = 0; k < 3; k++)
            b.Rect(-60f, 140f + k * 14f, 64f, 9f, C(176, 150, 110));
        b.Line(V(-56f, 440f), V(-96f, 440f), 5f, C(50, 40, 40));
        b.Rect(-108f, 396f, 24f, 34f, C(60, 46, 46));
        Lamp(b, V(-96f, 413f), V(14f, 22f), C(255, 214, 150));
    }
}
