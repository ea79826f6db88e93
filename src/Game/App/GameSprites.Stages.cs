/*
 * Registers the symbols for stages and dialogs, the stage markers and the round event icons, and
 * converts data-table colours with ColorOf. RegisterStageSymbols pairs each name with a lambda
 * that passes a painter to one of the drawing methods below, or draws directly when the shape is
 * simple. StageNode and Gate take a face colour, so one drawing serves several names.
 * SpecialColors ties the gates together: its length sets both how many numbered icons are
 * registered and where SpecialIconName wraps, so the two stay in step when a colour is added.
 */
using Engine.Graphics;
using Game.Data;

namespace Game.App;

public static partial class GameSprites
{
    /// <summary>The look of a battle of each timed mode on its pad: crossed swords, a cup, a gate.</summary>
    public const string DailyBattleIcon = "event-daily";
    public const string TournamentIcon = "event-tournament";
    /// <summary>
    /// Serves both as the name of a plain teal gate and as the prefix of the numbered ones,
    /// "event-special-0" and onwards.
    /// </summary>
    public const string SpecialIcon = "event-special";

    // The gate of each special stage in its own colour, in table order (repeating).
    private static readonly Color[] SpecialColors =
    [
        new(176, 130, 30), new(40, 130, 170), new(170, 50, 40), new(110, 60, 160), new(50, 130, 70),
    ];

    /// <summary>The icon of special stage <paramref name="index"/>: a gate in that stage's colour.</summary>
    public static string SpecialIconName(int index) => SpecialIcon + "-" + ((index % SpecialColors.Length + SpecialColors.Length) % SpecialColors.Length);

    private static void RegisterStageSymbols()
    {
        Add("info", 56f, 56f, (c, r, t) => Info(new SpritePainter(c, r, t)));
        // A see-through dark cover drawn at its own alpha, so fading a dialog in never makes it opaque.
        Add("shade", 80f, 80f, (c, r, t) => c.FillRoundedRect(r, MathF.Min(r.Width, r.Height) * 0.18f, Ink.Faded(0.6f).Tinted(t)));
        Add("clock", 56f, 56f, (c, r, t) => Clock(new SpritePainter(c, r, t)));
        Add("hourglass", 56f, 56f, (c, r, t) => Hourglass(new SpritePainter(c, r, t)));
        // Both markers share one drawing, and only the face colour tells open from locked.
        Add("stage-node", 120f, 120f, (c, r, t) => StageNode(new SpritePainter(c, r, t), new Color(72, 128, 214)));
        Add("stage-node-locked", 120f, 120f, (c, r, t) => StageNode(new SpritePainter(c, r, t), new Color(70, 72, 96)));
        // Coordinates are grid units, not the registered size: a radius of 46 about (50, 50)
        // nearly fills this 24-unit sprite.
        Add("path-dot", 24f, 24f, (c, r, t) =>
        {
            var p = new SpritePainter(c, r, t);
            p.Circle(50f, 50f, 46f, Ink);
            p.Circle(50f, 50f, 30f, GoldLight);
        });
        Add(DailyBattleIcon, 96f, 96f, (c, r, t) => Swords(new SpritePainter(c, r, t)));
        Add(TournamentIcon, 96f, 96f, (c, r, t) => Cup(new SpritePainter(c, r, t)));
        Add(SpecialIcon, 96f, 96f, (c, r, t) => Gate(new SpritePainter(c, r, t), new Color(40, 110, 110)));
        // With five colours this registers the endings 0 to 4, the same range SpecialIconName
        // wraps into: index 7 gives 2 and index -1 gives 4.
        for (var i = 0; i < SpecialColors.Length; i++)
        {
            // The colour is copied to a local for the lambda to capture. All lambdas would share
            // the loop's single i, which ends at 5, so reading SpecialColors[i] when drawing would
            // run past the table.
            var color = SpecialColors[i];
            Add(SpecialIcon + "-" + i, 96f, 96f, (c, r, t) => Gate(new SpritePainter(c, r, t), color));
        }
    }

    /// <summary>A data-table colour (0 to 1 floats) as a drawing colour.</summary>
    public static Color ColorOf(Rgba rgba) => new(ToByte(rgba.r), ToByte(rgba.g), ToByte(rgba.b), ToByte(rgba.a));

    private static void Info(SpritePainter p)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 42f, new Color(56, 128, 230));
        // The gloss lies under the letter, so the dot and stem keep their plain white.
        p.Ellipse(50f, 32f, 26f, 11f, Gloss);
        p.Circle(50f, 30f, 7f, White);
        p.Round(43f, 42f, 14f, 34f, 5f, White);
    }

    private static void Clock(SpritePainter p)
    {
        p.Box(42f, 4f, 16f, 12f, Ink);
        p.Box(45f, 7f, 10f, 8f, Steel);
        // The dial is centred at y 56 rather than 50 to leave room for the button. Drawn after it,
        // the dial covers the button's foot from y 14 down.
        p.Circle(50f, 56f, 42f, Ink);
        p.Circle(50f, 56f, 36f, new Color(236, 238, 246));
        p.Ring(50f, 56f, 36f, 4f, Steel);
        p.Stroke(50f, 56f, 50f, 32f, 7f, Ink);
        p.Stroke(50f, 56f, 68f, 64f, 7f, Crimson);
        // The hub is drawn last to cover the joint of the two hands.
        p.Circle(50f, 56f, 5f, Ink);
    }

    private static void Hourglass(SpritePainter p)
    {
        p.Round(20f, 6f, 60f, 12f, 4f, Ink);
        p.Round(20f, 82f, 60f, 12f, 4f, Ink);
        // One six-point outline makes both bulbs, with a waist 8 units wide in ink and 2 in glass.
        p.Poly([26f, 18f, 74f, 18f, 54f, 50f, 74f, 82f, 26f, 82f, 46f, 50f], Ink);
        p.Poly([32f, 22f, 68f, 22f, 51f, 49f, 68f, 78f, 32f, 78f, 49f, 49f], new Color(190, 220, 250));
        // The sand fits closely: at y 30 the glass reaches about 13 units either side of the
        // centre and the sand 12.
        p.Poly([38f, 30f, 62f, 30f, 50f, 46f], Gold);
        p.Poly([34f, 76f, 66f, 76f, 50f, 60f], Gold);
        p.Round(24f, 8f, 52f, 6f, 3f, GoldDark);
        p.Round(24f, 86f, 52f, 6f, 3f, GoldDark);
    }

    // A round stage marker: ink edge, a darker foot, the face and a gloss; the tint recolours it.
    private static void StageNode(SpritePainter p, Color face)
    {
        // The shadow sits 4 units lower than the ink disc, so it shows only beneath it and ends at
        // y 100, the edge of the grid.
        p.Circle(50f, 54f, 46f, new Color(0, 0, 0, 80));
        p.Circle(50f, 50f, 46f, Ink);
        // The darker disc ends at y 94 and the face at 88, which leaves 6 units of foot in view.
        p.Circle(50f, 53f, 41f, Shade(face, 0.6f));
        p.Circle(50f, 48f, 40f, face);
        p.Ring(50f, 48f, 33f, 2.5f, new Color(255, 255, 255, 60));
        p.Ellipse(50f, 30f, 26f, 11f, Gloss);
    }

    private static void Swords(SpritePainter p)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 44f, new Color(150, 40, 52));
        p.Ellipse(50f, 30f, 30f, 13f, new Color(255, 255, 255, 40));
        // Side takes just the values -1 and 1 and mirrors every x about 50, so the blade starts at
        // x 76, then at 24. Each pass draws a whole sword, ink included, so the second one lies
        // visibly over the first.
        for (var side = -1f; side <= 1f; side += 2f)
        {
            p.Stroke(50f - 26f * side, 24f, 50f + 20f * side, 72f, 12f, Ink);
            p.Stroke(50f - 26f * side, 24f, 50f + 20f * side, 72f, 6f, Steel);
            p.Stroke(50f + 8f * side, 70f, 50f + 24f * side, 56f, 10f, Ink);
            p.Stroke(50f + 8f * side, 70f, 50f + 24f * side, 56f, 5f, Gold);
            p.Circle(50f + 24f * side, 78f, 6f, Ink);
            p.Circle(50f + 24f * side, 78f, 3.5f, GoldDark);
        }
    }

    private static void Cup(SpritePainter p)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 44f, new Color(60, 66, 130));
        p.Ellipse(50f, 30f, 30f, 13f, new Color(255, 255, 255, 40));
        p.Arc(30f, 38f, 12f, MathF.PI * 0.5f, MathF.PI * 1.5f, 7f, Ink);
        p.Arc(70f, 38f, 12f, -MathF.PI * 0.5f, MathF.PI * 0.5f, 7f, Ink);
        // The same arcs again, 3 wide over 7, leave 2 units of ink on either side of the gold.
        p.Arc(30f, 38f, 12f, MathF.PI * 0.5f, MathF.PI * 1.5f, 3f, Gold);
        p.Arc(70f, 38f, 12f, -MathF.PI * 0.5f, MathF.PI * 0.5f, 3f, Gold);
        p.Poly([27f, 20f, 73f, 20f, 67f, 54f, 50f, 62f, 33f, 54f], Ink);
        p.Poly([31f, 24f, 69f, 24f, 64f, 51f, 50f, 58f, 36f, 51f], Gold);
        p.Poly([36f, 26f, 48f, 26f, 44f, 50f, 39f, 48f], GoldLight);
        p.Box(45f, 58f, 10f, 12f, GoldDark);
        p.Round(32f, 68f, 36f, 14f, 3f, Ink);
        p.Round(35f, 70f, 30f, 10f, 2f, GoldDark);
    }

    /// <summary>
    /// Only face differs between the gates: it fills the disc and also colours the glow in the
    /// opening.
    /// </summary>
    private static void Gate(SpritePainter p, Color face)
    {
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 44f, face);
        p.Ellipse(50f, 30f, 30f, 13f, new Color(255, 255, 255, 40));
        p.Round(24f, 34f, 14f, 48f, 3f, Ink);
        p.Round(62f, 34f, 14f, 48f, 3f, Ink);
        p.Round(27f, 37f, 8f, 42f, 2f, Steel);
        p.Round(65f, 37f, 8f, 42f, 2f, Steel);
        // The arch comes after the pillars to cover their tops. Its radius of 22 about x 50 brings
        // it down at x 28 and 72, within the pillars' widths.
        p.Arc(50f, 38f, 22f, MathF.PI, MathF.Tau, 12f, Ink);
        p.Arc(50f, 38f, 22f, MathF.PI, MathF.Tau, 6f, Steel);
        // The glow is mixed from the face towards white, so a new entry in SpecialColors needs no
        // second colour.
        p.Ellipse(50f, 58f, 13f, 20f, face.Lerp(White, 0.55f));
        p.Ellipse(50f, 58f, 7f, 13f, White);
    }
}
