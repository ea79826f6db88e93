/*
 * Draws the coin, diamond and ruby in code and registers each drawing under several sprite names.
 * RegisterCurrencies wraps the three Draw methods in delegates, and AddIcon passes the usable
 * names on at 64 by 64. The shapes use coordinates from 0 to 100 whatever the sprite's size, and
 * later shapes cover earlier ones, so the Ink outline has to come first.
 */
using Engine.Graphics;
using Game.Data;

namespace Game.App;

public static partial class GameSprites
{
    public const string Coin = "icon_coin";
    public const string Diamond = "icon_diamond";
    public const string Ruby = "icon_ruby";

    private static void RegisterCurrencies()
    {
        SpriteDraw coin = (c, r, t) => DrawCoin(new SpritePainter(c, r, t));
        SpriteDraw diamond = (c, r, t) => DrawDiamond(new SpritePainter(c, r, t));
        SpriteDraw ruby = (c, r, t) => DrawRuby(new SpritePainter(c, r, t));
        // The names the shipped settings use, and the ones the settings name now (in case they differ).
        foreach (var name in new[] { Coin, "mini_coin", "drop_coin", GameSettings.CoinIconName, GameSettings.CoinMiniIconName, GameSettings.CoinDropIconName })
            AddIcon(name, coin);
        foreach (var name in new[] { Diamond, "mini_diamond", "drop_diamond", GameSettings.DiamondIconName, GameSettings.DiamondMiniIconName, GameSettings.DiamondDropIconName })
            AddIcon(name, diamond);
        foreach (var name in new[] { Ruby, "mini_ruby", "drop_ruby", GameSettings.RubyIconName, GameSettings.RubyMiniIconName, GameSettings.RubyDropIconName })
            AddIcon(name, ruby);
    }

    private static void AddIcon(string name, SpriteDraw draw)
    {
        // The names from the settings may be empty or stand for no sprite; those are skipped, and
        // the fixed names still get registered.
        if (!string.IsNullOrEmpty(name) && !Sprites.IsNull(name))
            Add(name, 64f, 64f, draw);
    }

    private static void DrawCoin(SpritePainter p)
    {
        p.Circle(50f, 52f, 46f, Ink);
        // Same radius as the gold face but 4 lower, so a dark edge shows along the bottom like the
        // coin's thickness.
        p.Circle(50f, 52f, 41f, GoldDark);
        p.Circle(50f, 48f, 41f, Gold);
        p.Circle(50f, 48f, 30f, new Color(236, 170, 44));
        p.Ring(50f, 48f, 30f, 3f, GoldDark);
        // An embossed crown-like mark.
        var mark = new Color(198, 132, 30);
        p.Tri(30f, 36f, 36f, 58f, 46f, 52f, mark);
        p.Tri(50f, 28f, 42f, 52f, 58f, 52f, mark);
        p.Tri(70f, 36f, 54f, 52f, 64f, 58f, mark);
        // Overlaps the bases of the three points and joins them into one mark.
        p.Box(35f, 50f, 30f, 14f, mark);
        p.Arc(50f, 48f, 36f, MathF.PI * 1.15f, MathF.PI * 1.55f, 5f, GoldLight);
    }

    private static void DrawDiamond(SpritePainter p)
    {
        var ink = Ink;
        // The facets don't cover the whole body: the top middle triangle and the lower right facet
        // are the body colour showing through.
        p.Poly([22f, 20f, 78f, 20f, 96f, 40f, 50f, 94f, 4f, 40f], ink);
        p.Poly([26f, 26f, 74f, 26f, 88f, 40f, 50f, 84f, 12f, 40f], new Color(60, 176, 236));
        p.Poly([26f, 26f, 50f, 26f, 40f, 40f, 12f, 40f], new Color(150, 226, 255));
        p.Poly([50f, 26f, 74f, 26f, 88f, 40f, 60f, 40f], new Color(100, 204, 250));
        p.Poly([40f, 40f, 60f, 40f, 50f, 84f], new Color(120, 214, 255));
        p.Poly([12f, 40f, 40f, 40f, 50f, 84f], new Color(40, 140, 214));
        p.Tri(30f, 30f, 38f, 30f, 32f, 36f, White);
    }

    private static void DrawRuby(SpritePainter p)
    {
        // Two nested hexagons make the outline and body, and a third the flat top. Only three
        // bevels are painted over; the two sides and the lower right keep the body's red.
        p.Poly([50f, 4f, 90f, 26f, 90f, 72f, 50f, 96f, 10f, 72f, 10f, 26f], Ink);
        p.Poly([50f, 10f, 84f, 29f, 84f, 69f, 50f, 89f, 16f, 69f, 16f, 29f], new Color(200, 28, 60));
        p.Poly([50f, 26f, 70f, 38f, 70f, 60f, 50f, 72f, 30f, 60f, 30f, 38f], new Color(240, 70, 96));
        p.Poly([50f, 10f, 84f, 29f, 70f, 38f, 50f, 26f], new Color(250, 120, 140));
        p.Poly([16f, 29f, 50f, 10f, 50f, 26f, 30f, 38f], new Color(255, 160, 176));
        p.Poly([30f, 60f, 50f, 72f, 50f, 89f, 16f, 69f], new Color(150, 16, 44));
        p.Tri(36f, 34f, 46f, 30f, 40f, 42f, White);
    }
}
