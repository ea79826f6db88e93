using System.Numerics;
using Engine.UI;

namespace Game.App;

/// <summary>The credit page: who made the game and what it is built with.</summary>
public static class CreditPanel
{
    private static readonly (string Role, string Names)[] Lines =
    [
        ("GAME", "Quelbran, a fighting adventure"),
        ("MADE BY", "The Quelbran team"),
        ("ART & SOUND", "Drawn and played by code, in the game itself"),
        ("BUILT WITH", ".NET, Raylib-cs and Aether.Physics2D"),
        ("THANK YOU", "For playing"),
    ];

    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        var panel = MenuStyle.Panel(frame.content, new Vector2(size.X / 2f - 380f, 10f), new Vector2(760f, 540f), order, layer, name: "Credits");
        StartupScenes.Logo(panel.transform, new Vector2(380f, 130f), 0.6f, order + 1);
        for (var i = 0; i < Lines.Length; i++)
        {
            var y = 240f + i * 60f;
            MenuStyle.Text(panel.transform, Lines[i].Role, new Vector2(380f, y), 17f, MenuStyle.TitleColor, order: order + 1, layer: layer);
            MenuStyle.Text(panel.transform, Lines[i].Names, new Vector2(380f, y + 24f), MenuStyle.BodySize, MenuStyle.BodyColor, maxWidth: 700f, order: order + 1, layer: layer);
        }
    }
}
