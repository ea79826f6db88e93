/*
 * Registers the menu tiles, battle mode medals, guide hand and crest as named vector drawings.
 * RegisterMenu ties a name and a size to a lambda, which wraps the canvas, rectangle and tint it
 * is given in a SpritePainter. Shapes are laid out on a grid about 100 units wide and high with y
 * growing downwards, whatever size the sprite is registered at. Menu glyphs are painted over a
 * tile by MenuTile, the mode drawings lay their own Medal first, and the hand and crest stand
 * alone. Call order is layering: an Ink shape followed by a smaller light one leaves an outline,
 * so swapping the two hides the picture.
 */
using Engine.Graphics;

namespace Game.App;

// The menus' own pictures: a tile per menu button and per battle mode, the guide's pointing hand and the game's crest.
public static partial class GameSprites
{
    /// <summary>
    /// The string is the name the sprite is registered under and need not echo the constant:
    /// MenuAchievement is "menu-trophy" and MenuCredit is "menu-scroll". Use the constant, since a
    /// retyped string would not follow a change here.
    /// </summary>
    public const string MenuFighter = "menu-fighter";
    public const string MenuShop = "menu-shop";
    public const string MenuInventory = "menu-inventory";
    public const string MenuAchievement = "menu-trophy";
    public const string MenuDailyReward = "menu-gift";
    public const string MenuFreeCoin = "menu-free-coin";
    public const string MenuSetting = "menu-setting";
    public const string MenuCredit = "menu-scroll";
    public const string MenuTutorial = "menu-book";
    public const string ModeStory = "mode-story";
    public const string ModeChallenge = "mode-challenge";
    public const string ModeSpecial = "mode-special";
    public const string ModeDaily = "mode-daily";
    public const string ModeTournament = "mode-tournament";
    public const string GuideHand = "guide-hand";
    public const string Crest = "crest";

    /// <summary>
    /// Off-white face shared by the tile glyphs, several mode medals and the crest's blades, so a
    /// change here shows in all of them.
    /// </summary>
    private static readonly Color Glyph = new(255, 250, 236);

    /// <summary>
    /// The painter is built inside each lambda because canvas, rectangle and tint are known only
    /// when the lambda runs.
    /// </summary>
    private static void RegisterMenu()
    {
        Add(MenuFighter, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(214, 72, 64), DrawHelmet));
        Add(MenuShop, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(72, 170, 84), DrawBag));
        Add(MenuInventory, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(172, 112, 56), DrawChest));
        Add(MenuAchievement, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(230, 168, 40), DrawCup));
        Add(MenuDailyReward, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(206, 70, 150), DrawGift));
        Add(MenuFreeCoin, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(40, 150, 210), DrawCoinStack));
        // Gear needs a colour as well as a painter, so a lambda fits it to the one-argument glyph
        // that MenuTile expects.
        Add(MenuSetting, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(104, 110, 140), p => Gear(p.Inner(0.18f), Glyph)));
        Add(MenuCredit, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(128, 92, 200), DrawScroll));
        Add(MenuTutorial, IconSize, IconSize, (c, r, t) => MenuTile(new SpritePainter(c, r, t), new Color(56, 128, 230), DrawBook));
        // The mode drawings bypass MenuTile because each one starts with its own Medal call.
        Add(ModeStory, IconSize, IconSize, (c, r, t) => DrawSword(new SpritePainter(c, r, t)));
        Add(ModeChallenge, IconSize, IconSize, (c, r, t) => DrawCrossedBlades(new SpritePainter(c, r, t)));
        Add(ModeSpecial, IconSize, IconSize, (c, r, t) => DrawHourglass(new SpritePainter(c, r, t)));
        Add(ModeDaily, IconSize, IconSize, (c, r, t) => DrawSun(new SpritePainter(c, r, t)));
        Add(ModeTournament, IconSize, IconSize, (c, r, t) => DrawCrown(new SpritePainter(c, r, t)));
        Add(GuideHand, 96f, 96f, (c, r, t) => DrawHand(new SpritePainter(c, r, t)));
        Add(Crest, 160f, 160f, (c, r, t) => DrawCrest(new SpritePainter(c, r, t)));
    }

    /// <summary>
    /// The tile has to be laid before the glyph, or it would cover it. The glyph gets the same
    /// painter and so works in the tile's own coordinates.
    /// </summary>
    private static void MenuTile(SpritePainter p, Color color, Action<SpritePainter> glyph)
    {
        Tile(p, color);
        glyph(p);
    }

    // A fighter's head and shoulders with a headband, its tails flying.
    private static void DrawHelmet(SpritePainter p)
    {
        p.Round(20f, 60f, 60f, 30f, 14f, Ink);
        p.Round(24f, 64f, 52f, 24f, 11f, Glyph);
        // The head comes after the shoulders so that its ink edge, reaching down to y 61, cuts
        // into them and keeps the two apart.
        p.Circle(50f, 40f, 21f, Ink);
        p.Circle(50f, 40f, 17f, Glyph);
        p.Box(31f, 31f, 38f, 8f, Ink);
        p.Box(33f, 32.5f, 34f, 5f, Gold);
        p.Tri(68f, 33f, 84f, 26f, 80f, 36f, Gold);
        p.Tri(68f, 36f, 82f, 42f, 74f, 44f, Gold);
    }

    private static void DrawBag(SpritePainter p)
    {
        // With y growing downwards, the angles from pi to two pi trace the upper half of the
        // circle, which makes the handle. Its ends rest at y 34, where the bag begins.
        p.Arc(50f, 34f, 12f, MathF.PI, MathF.Tau, 6f, Ink);
        p.Round(22f, 34f, 56f, 44f, 12f, Ink);
        p.Round(26f, 38f, 48f, 36f, 9f, Glyph);
        p.Circle(50f, 56f, 11f, Ink);
        p.Circle(50f, 56f, 8f, Gold);
        p.Box(48.5f, 51f, 3f, 10f, GoldDark);
    }

    private static void DrawChest(SpritePainter p)
    {
        p.Round(18f, 30f, 64f, 48f, 8f, Ink);
        p.Round(22f, 34f, 56f, 18f, 6f, Glyph);
        p.Box(22f, 54f, 56f, 20f, Glyph);
        // This bar from y 50 to 55 covers the lid's lower edge at 52 and the body's upper edge at
        // 54, joining them in one seam. The lock follows because it straddles the bar.
        p.Box(22f, 50f, 56f, 5f, Ink);
        p.Round(44f, 46f, 12f, 16f, 3f, Ink);
        p.Round(46.5f, 48.5f, 7f, 11f, 2f, Gold);
    }

    private static void DrawCup(SpritePainter p)
    {
        // The two arcs are the left and right halves of a circle, so the handles bulge away from
        // the bowl.
        p.Arc(30f, 38f, 11f, MathF.PI * 0.5f, MathF.PI * 1.5f, 6f, Ink);
        p.Arc(70f, 38f, 11f, -MathF.PI * 0.5f, MathF.PI * 0.5f, 6f, Ink);
        p.Poly([28f, 22f, 72f, 22f, 66f, 54f, 50f, 62f, 34f, 54f], Ink);
        p.Poly([32f, 26f, 68f, 26f, 63f, 52f, 50f, 58f, 37f, 52f], Glyph);
        p.Box(45f, 58f, 10f, 10f, Ink);
        p.Round(32f, 66f, 36f, 12f, 3f, Ink);
        p.Star(50f, 38f, 9f, 4f, Gold);
    }

    private static void DrawGift(SpritePainter p)
    {
        p.Round(20f, 40f, 60f, 38f, 6f, Ink);
        p.Round(24f, 44f, 52f, 30f, 4f, Glyph);
        p.Round(16f, 30f, 68f, 14f, 4f, Ink);
        p.Round(20f, 33f, 60f, 8f, 3f, Glyph);
        // The ribbon repeats the tile colour given to MenuDailyReward in RegisterMenu, so it looks
        // cut through to the tile. Change both together.
        p.Box(45f, 30f, 10f, 48f, new Color(206, 70, 150));
        p.Circle(40f, 26f, 8f, Ink);
        p.Circle(60f, 26f, 8f, Ink);
        p.Circle(40f, 26f, 5f, Gold);
        p.Circle(60f, 26f, 5f, Gold);
    }

    private static void DrawCoinStack(SpritePainter p)
    {
        for (var i = 0; i < 3; i++)
        {
            // Coins are stacked from the bottom up at y 66, 54 and 42, each overlapping the one
            // before. The gold sits 2 units higher than its ink: for the first coin, ink ends at
            // 75 and gold at 71, while both start at 57, so the edge shows only below.
            var y = 66f - i * 12f;
            p.Ellipse(44f, y, 24f, 9f, Ink);
            p.Ellipse(44f, y - 2f, 21f, 7f, Gold);
        }
        p.Circle(66f, 34f, 14f, Ink);
        p.Circle(66f, 34f, 11f, Glyph);
        // This triangle matches the MenuFreeCoin tile colour and must change with it.
        p.Tri(62f, 27f, 62f, 41f, 73f, 34f, new Color(40, 150, 210));
    }

    private static void DrawScroll(SpritePainter p)
    {
        p.Round(26f, 20f, 48f, 60f, 6f, Ink);
        p.Round(30f, 24f, 40f, 52f, 4f, Glyph);
        p.Round(22f, 16f, 56f, 10f, 5f, Ink);
        p.Round(22f, 74f, 56f, 10f, 5f, Ink);
        // Four text lines at y 34, 44, 54 and 64 in the MenuCredit tile colour. The last is 16
        // wide instead of 28, like the end of a paragraph.
        for (var i = 0; i < 4; i++)
            p.Box(36f, 34f + i * 10f, i == 3 ? 16f : 28f, 4f, new Color(128, 92, 200));
    }

    private static void DrawBook(SpritePainter p)
    {
        p.Poly([16f, 28f, 50f, 34f, 50f, 78f, 16f, 72f], Ink);
        p.Poly([84f, 28f, 50f, 34f, 50f, 78f, 84f, 72f], Ink);
        // The light pages stop at x 48 and 52 while the ink halves meet at 50, which leaves a
        // 4-unit spine.
        p.Poly([20f, 32f, 48f, 37f, 48f, 74f, 20f, 69f], Glyph);
        p.Poly([80f, 32f, 52f, 37f, 52f, 74f, 80f, 69f], Glyph);
        // The text lines drop 3 units towards the spine to follow the slant of the page, and take
        // the MenuTutorial tile colour.
        p.Line(26f, 44f, 42f, 47f, 3f, new Color(56, 128, 230));
        p.Line(26f, 54f, 42f, 57f, 3f, new Color(56, 128, 230));
        p.Line(58f, 47f, 74f, 44f, 3f, new Color(56, 128, 230));
    }

    // The battle modes: a glyph in a round gold-edged medal.
    private static void Medal(SpritePainter p, Color face)
    {
        // Must be called before the mode's glyph, as it fills the whole disc. Radii 48, 44 and 40
        // give two rims of 4 units. The face is raised by 3, so it meets the shaded disc at y 10
        // but ends at 84 against 90, leaving a darker foot.
        p.Circle(50f, 50f, 48f, Ink);
        p.Circle(50f, 50f, 44f, GoldDark);
        p.Circle(50f, 50f, 40f, Shade(face, 0.7f));
        p.Circle(50f, 47f, 37f, face);
        p.Ellipse(50f, 28f, 24f, 10f, new Color(255, 255, 255, 50));
    }

    private static void DrawSword(SpritePainter p)
    {
        Medal(p, new Color(196, 52, 56));
        p.Poly([47f, 18f, 53f, 18f, 55f, 62f, 45f, 62f], Ink);
        p.Poly([48.5f, 22f, 51.5f, 22f, 52.5f, 60f, 47.5f, 60f], Glyph);
        // The guard begins at y 60 and is drawn after the blade, so it hides the blade's square
        // end.
        p.Round(32f, 60f, 36f, 8f, 3f, Ink);
        p.Round(34f, 61.5f, 32f, 5f, 2f, Gold);
        p.Box(46f, 68f, 8f, 12f, Ink);
        p.Circle(50f, 82f, 5f, Gold);
    }

    private static void DrawCrossedBlades(SpritePainter p)
    {
        Medal(p, new Color(120, 70, 190));
        // Both ink strokes come before both light ones, so neither blade's outline cuts across the
        // other where they meet.
        p.Stroke(28f, 26f, 70f, 70f, 9f, Ink);
        p.Stroke(72f, 26f, 30f, 70f, 9f, Ink);
        p.Stroke(30f, 28f, 68f, 68f, 4f, Glyph);
        p.Stroke(70f, 28f, 32f, 68f, 4f, Glyph);
        p.Stroke(60f, 72f, 72f, 60f, 6f, Gold);
        p.Stroke(40f, 72f, 28f, 60f, 6f, Gold);
    }

    private static void DrawHourglass(SpritePainter p)
    {
        Medal(p, new Color(40, 150, 170));
        p.Round(30f, 20f, 40f, 8f, 3f, Ink);
        p.Round(30f, 72f, 40f, 8f, 3f, Ink);
        p.Poly([34f, 28f, 66f, 28f, 52f, 50f, 48f, 50f], Glyph);
        p.Poly([48f, 50f, 52f, 50f, 66f, 72f, 34f, 72f], Glyph);
        // The sand has to stay inside the glass: at y 71 the glass runs from about x 34.6 to 65.4
        // and the sand from 36 to 64.
        p.Poly([40f, 64f, 60f, 64f, 64f, 71f, 36f, 71f], Gold);
        p.Poly([42f, 32f, 58f, 32f, 51f, 44f, 49f, 44f], Gold);
    }

    private static void DrawSun(SpritePainter p)
    {
        Medal(p, new Color(230, 120, 40));
        p.Burst(50f, 50f, 32f, 20f, 10, 0f, Gold);
        // The disc follows the burst, which would otherwise cover it.
        p.Circle(50f, 50f, 18f, Ink);
        p.Circle(50f, 50f, 15f, Glyph);
    }

    private static void DrawCrown(SpritePainter p)
    {
        Medal(p, new Color(50, 110, 210));
        p.Poly([24f, 34f, 38f, 48f, 50f, 26f, 62f, 48f, 76f, 34f, 72f, 70f, 28f, 70f], Ink);
        p.Poly([29f, 42f, 39f, 53f, 50f, 33f, 61f, 53f, 71f, 42f, 68f, 66f, 32f, 66f], Gold);
        p.Circle(50f, 58f, 4f, new Color(214, 62, 58));
        // The band starts at y 66, exactly where the gold ends, and closes the crown's foot.
        p.Round(28f, 66f, 44f, 8f, 2f, Ink);
    }

    // A white glove pointing down at what to press.
    private static void DrawHand(SpritePainter p)
    {
        p.Round(34f, 4f, 22f, 56f, 11f, Ink);
        p.Round(38f, 8f, 14f, 50f, 7f, White);
        // The finger fills the top of the grid and the cuff the bottom. The palm's ink covers the
        // finger from y 36 and its white starts at 40, so a 4-unit line parts finger and palm.
        p.Round(22f, 36f, 60f, 44f, 16f, Ink);
        p.Round(26f, 40f, 52f, 36f, 13f, White);
        p.Line(52f, 46f, 52f, 60f, 2.5f, Steel);
        p.Line(64f, 46f, 64f, 60f, 2.5f, Steel);
        p.Round(30f, 78f, 44f, 14f, 5f, Ink);
        p.Round(33f, 80f, 38f, 9f, 3f, Crimson);
    }

    // The game's crest: a shield with two crossed blades under a gold star.
    private static void DrawCrest(SpritePainter p)
    {
        // Three nested shields give the ink edge, the gold rim and the red field. The lighter
        // strip then covers the field's top, from y 23 to 36.
        p.Poly([12f, 14f, 88f, 14f, 86f, 56f, 50f, 94f, 14f, 56f], Ink);
        p.Poly([17f, 19f, 83f, 19f, 81f, 55f, 50f, 88f, 19f, 55f], GoldDark);
        p.Poly([22f, 23f, 78f, 23f, 76f, 54f, 50f, 82f, 24f, 54f], Crimson);
        p.Poly([22f, 23f, 78f, 23f, 77f, 36f, 23f, 36f], new Color(226, 86, 86));
        p.Stroke(32f, 30f, 66f, 70f, 7f, Ink);
        p.Stroke(68f, 30f, 34f, 70f, 7f, Ink);
        p.Stroke(33f, 31f, 65f, 69f, 3f, Glyph);
        p.Stroke(67f, 31f, 35f, 69f, 3f, Glyph);
        // The star goes last to cover the point where the blades cross, near (50, 51).
        p.Star(50f, 48f, 12f, 5f, Ink);
        p.Star(50f, 48f, 9f, 4f, Gold);
    }
}
