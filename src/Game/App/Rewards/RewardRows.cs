using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>What the achievement and free-coin rows share: their size, the plates in place of a button and the alert on the menu.</summary>
public static class RewardRows
{
    public static readonly Vector2 RowSize = new(1164f, 112f);

    /// <summary>Gap between two rows (and around the list).</summary>
    public const float RowSpace = 12f;

    public static readonly Vector2 ButtonSize = new(160f, 58f);

    /// <summary>
    /// The dark back of a list page and its vertical scroll area filling the frame's content, its rows drawn above it.
    /// The area comes inactive, for the screen to be added before it wakes.
    /// </summary>
    public static UIScrollArea ListArea(Transform content, MenuDialogFrame frame, string name)
    {
        var size = frame.contentSize;
        var o = frame.contentOrder;
        var layer = frame.contentLayer;
        MenuStyle.Panel(content, Vector2.Zero, size, o, layer, dark: true, name: "List back");
        var area = UIFactory.ScrollArea(content, new Vector2(6f, 6f), size - new Vector2(12f, 12f), ScrollAxis.YAxis, order: o, layer: layer, name: name);
        SortingBase.Mark(area.content!, o + 1, layer);
        area.gameObject.SetActive(false);
        return area;
    }

    /// <summary>A plate where the claim button stands (not yet, in progress, a countdown): looks like a button, does nothing.</summary>
    public static GameObject Plate(Transform parent, Vector2 at, string color, string caption, int order = 3, float fontSize = 24f)
    {
        var plate = UIFactory.Sprite(parent, "button-" + color, at, ButtonSize, new Color(205, 205, 215), order, name: "Plate " + caption);
        UIFactory.Text(plate.transform, caption, new Vector2(0f, -1f), fontSize, new Color(232, 233, 242, 210), maxWidth: ButtonSize.X - 16f, order: order + 1, name: "Caption");
        return plate.gameObject;
    }

    /// <summary>The gold "DONE" plate with a check of a finished achievement or reward.</summary>
    public static GameObject Done(Transform parent, Vector2 at, int order = 3)
    {
        var done = UIFactory.Node(parent, "Done", at);
        UIFactory.Sprite(done.transform, "button-gold", Vector2.Zero, ButtonSize, order: order, name: "Plate");
        UIFactory.Sprite(done.transform, "check", new Vector2(-44f, -1f), new Vector2(36f, 36f), order: order + 1, name: "Check");
        MenuStyle.Outlined(done.transform, "DONE", new Vector2(14f, -1f), 24f, Color.White, order + 1, name: "Label");
        return done;
    }

    /// <summary>A red "!" on the main screen's shortcut button with that label, hidden until its screen lights it.</summary>
    public static GameObject? ShortcutBadge(MenuDialogFrame frame, string label)
    {
        var button = frame.menu?.screenRoot?.transform.Find("SubMenu")?.Find(label);
        if (button is null)
            return null;
        var face = button.gameObject.GetComponent<UIElement>();
        var badge = UIFactory.Sprite(button, "badge", new Vector2(28f, -28f), new Vector2(30f, 30f), order: (face?.sortingOrder ?? 62) + 3,
            layer: face?.sortingLayer, name: "Alert");
        SceneKit.Pulse(badge.gameObject.AddComponent<GEAnim>(), 0.16f, 0.8f);
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }
}
