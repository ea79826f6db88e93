using System.Numerics;
using Engine.UI;

namespace Game.App;

/// <summary>
/// The credit page: who made the game and what it is built with, rolling up through a window at a steady pace and
/// starting again from the top each time the page opens (<see cref="ScrollingLoop"/> on <see cref="SceneEvent.RestartScroll"/>).
/// </summary>
public static class CreditPanel
{
    public const float RollSpeed = 45f;

    private static readonly (string Role, string Names)[] Lines =
    [
        ("GAME", "Quelbran, a fighting adventure"),
        ("MADE BY", "The Quelbran team"),
        ("FIGHTERS", "Sixty-one of them, each with a style of its own"),
        ("ART", "Drawn by code, in the game itself"),
        ("MUSIC & SOUND", "Synthesised as the game starts"),
        ("BUILT WITH", ".NET, Raylib-cs and Aether.Physics2D"),
        ("THANK YOU", "For playing"),
    ];

    private static readonly Vector2 PanelSize = new(760f, 540f);

    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        var panel = MenuStyle.Panel(frame.content, new Vector2(size.X / 2f - PanelSize.X / 2f, 10f), PanelSize, order, layer, name: "Credits");
        var window = UIFactory.ScrollArea(panel.transform, new Vector2(10f, 10f), PanelSize - new Vector2(20f, 20f), ScrollAxis.YAxis, order: order, layer: layer,
            name: "Credit window");
        window.contentLength = 0f;
        var width = PanelSize.X - 20f;
        var roll = UIFactory.Node(window.content, "Roll", Vector2.Zero);
        StartupScenes.Logo(roll.transform, new Vector2(width / 2f, 130f), 0.6f, order + 1);
        var y = 250f;
        foreach (var (role, names) in Lines)
        {
            MenuStyle.Text(roll.transform, role, new Vector2(width / 2f, y), 17f, MenuStyle.TitleColor, order: order + 1, layer: layer);
            MenuStyle.Text(roll.transform, names, new Vector2(width / 2f, y + 26f), MenuStyle.BodySize, MenuStyle.BodyColor, maxWidth: width - 40f, order: order + 1, layer: layer);
            y += 76f;
        }
        var loop = roll.AddComponent<ScrollingLoop>();
        loop.speed = RollSpeed;
        loop.startPoint = Vector2.Zero;
        // Rolled out of the window's top: the last line has passed, the roll starts over.
        loop.endPoint = new Vector2(0f, -(y + 20f));
    }
}
