using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Battle;

namespace Game.App;

/// <summary>
/// The look every menu screen shares: text colours and sizes, and the panels, title ribbons and buttons built from
/// the game's sprites, so screens made by different hands read as one game.
/// </summary>
public static class MenuStyle
{
    public static readonly Color TitleColor = new(255, 214, 110);
    public static readonly Color BodyColor = new(228, 230, 246);
    public static readonly Color DimColor = new(160, 166, 204);
    public static readonly Color CoinColor = new(255, 220, 120);
    public static readonly Color DiamondColor = new(150, 226, 255);
    public static readonly Color RubyColor = new(255, 150, 170);
    public static readonly Color GoodColor = new(130, 230, 120);
    public static readonly Color DarkCaption = new(70, 40, 10);

    public const float HeadingSize = 30f;
    public const float BodySize = 22f;
    public const float SmallSize = 18f;

    /// <summary>The counter colour of a currency.</summary>
    public static Color MoneyColor(Profile.Currency currency) => currency switch
    {
        Profile.Currency.Diamond => DiamondColor,
        Profile.Currency.Ruby => RubyColor,
        _ => CoinColor,
    };

    public static string MoneyIcon(Profile.Currency currency) => currency switch
    {
        Profile.Currency.Diamond => GameSprites.Diamond,
        Profile.Currency.Ruby => GameSprites.Ruby,
        _ => GameSprites.Coin,
    };

    /// <summary>A panel whose top-left corner is at <paramref name="at"/>.</summary>
    public static UISprite Panel(Transform parent, Vector2 at, Vector2 size, int order, string? layer = null, bool dark = false, string? name = null) =>
        UIFactory.Sprite(parent, dark ? "panel-dark" : "panel", at, size, order: order, layer: layer, pivot: Vector2.Zero, name: name ?? "Panel");

    /// <summary>A red title ribbon centred on <paramref name="center"/>, with its text.</summary>
    public static UIText Ribbon(Transform parent, string title, Vector2 center, float width, int order, string? layer = null)
    {
        var ribbon = UIFactory.Sprite(parent, "panel-header", center, new Vector2(width, 54f), order: order, layer: layer, name: "Ribbon");
        var text = UIFactory.Text(ribbon.transform, title, new Vector2(0f, -2f), 26f, Color.White, maxWidth: width - 70f, order: order + 1, layer: layer, name: "Title");
        text.shadowColor = new Color(60, 10, 20, 200);
        return text;
    }

    /// <summary>A text with the menus' shadow.</summary>
    public static UIText Text(Transform parent, string text, Vector2 at, float size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter,
        float maxWidth = 0f, int order = 0, string? layer = null, string? name = null)
    {
        var label = UIFactory.Text(parent, text, at, size, color, anchor, maxWidth, order, layer, name);
        label.shadowColor = new Color(0, 0, 0, 110);
        return label;
    }

    /// <summary>
    /// A button in one of the game's button colours ("green", "blue", "red", "orange", "purple", "gold", "gray");
    /// a gold one gets a dark caption, the rest a white one.
    /// </summary>
    public static UIButton Button(Transform parent, string color, Vector2 center, Vector2 size, string caption, Action<UIButton>? onClick,
        float fontSize = 24f, int order = 0, string? layer = null, string? name = null)
    {
        var button = UIFactory.Button(parent, "button-" + color, center, size, caption, onClick, fontSize, order, layer, name ?? caption);
        if (color == "gold" && UIFactory.Caption(button) is { } label)
        {
            label.color = DarkCaption;
            label.shadowColor = new Color(255, 255, 255, 80);
        }
        return button;
    }

    /// <summary>A square icon button with its label under it (the main menu's shortcuts).</summary>
    public static UIButton IconButton(Transform parent, string icon, Vector2 center, float side, string label, Action<UIButton>? onClick,
        int order = 0, string? layer = null, string? name = null)
    {
        var button = UIFactory.Button(parent, icon, center, new Vector2(side, side), null, onClick, order: order, layer: layer, name: name ?? label);
        var text = UIFactory.Text(button.transform, label, new Vector2(0f, side / 2f + 14f), SmallSize, Color.White, maxWidth: side + 36f, order: order + 1, layer: layer, name: "Label");
        text.outlineColor = GameSprites.Ink;
        text.outlineWidth = 2f;
        return button;
    }

    /// <summary>Puts an object and everything under it on an object layer (the touch layer the UI camera filters on).</summary>
    public static void SetLayer(GameObject root, int layer)
    {
        root.layer = layer;
        var children = root.transform.childCount;
        for (var i = 0; i < children; i++)
            SetLayer(root.transform.GetChild(i).gameObject, layer);
    }

    /// <summary>A text with the dark outline that keeps it readable over icons and colour.</summary>
    public static UIText Outlined(Transform parent, string text, Vector2 at, float size, Color color, int order, string? layer = null,
        TextAnchor anchor = TextAnchor.MiddleCenter, float maxWidth = 0f, string? name = null)
    {
        var label = UIFactory.Text(parent, text, at, size, color, anchor, maxWidth, order, layer, name);
        label.outlineColor = GameSprites.Ink;
        return label;
    }

    /// <summary>A button whose click calls a screen component's handler by name ("OnStart", "OnSelect").</summary>
    public static UIButton HandlerButton(Transform parent, string sprite, Vector2 center, Vector2 size, string caption, Component target, string method,
        float fontSize = 24f, int order = 0, string? layer = null, string? name = null)
    {
        var button = UIFactory.Button(parent, sprite, center, size, caption, null, fontSize, order, layer, name ?? method);
        button.handler.target = target;
        button.handler.method = method;
        return button;
    }

    /// <summary>Three empty stars with the lit ones over them (shown by the screen as a score earns them), the middle one raised.</summary>
    public static GameObject Stars(Transform parent, Vector2 center, float size, float gap, int order, string? layer,
        out GameObject star1, out GameObject star2, out GameObject star3)
    {
        var holder = UIFactory.Node(parent, "Stars", center);
        var lit = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector2((i - 1) * (size + gap), i == 1 ? -size * 0.18f : 0f);
            UIFactory.Sprite(holder.transform, "star-empty", at, new Vector2(size, size), order: order, layer: layer, name: $"Empty {i + 1}");
            lit[i] = UIFactory.Sprite(holder.transform, "star", at, new Vector2(size, size), order: order + 1, layer: layer, name: $"Star {i + 1}").gameObject;
        }
        star1 = lit[0];
        star2 = lit[1];
        star3 = lit[2];
        return holder;
    }

    /// <summary>A row of tabs that shows the content of the selected one; add each tab with <see cref="Tab"/>.</summary>
    public static TabControl Tabs(Transform parent, string name = "Tabs")
    {
        var go = UIFactory.Node(parent, name, Vector2.Zero);
        var group = go.AddComponent<UIToggleGroup>();
        var tabs = go.AddComponent<TabControl>();
        tabs.tabButton = group;
        group.handler.target = tabs;
        group.handler.method = nameof(TabControl.TabChange);
        return tabs;
    }

    /// <summary>A tab with its caption showing <paramref name="content"/>; the first tab added starts selected.</summary>
    public static UIToggle Tab(TabControl tabs, string caption, Vector2 center, Vector2 size, GameObject content, int order, string? layer, float fontSize = 22f)
    {
        var group = tabs.tabButton!;
        var first = group.toggles.Count == 0;
        var toggle = UIFactory.Toggle(tabs.transform, "tab-on", "tab-off", center, size, first, order, layer, "Tab " + caption);
        UIFactory.Text(toggle.transform, caption, new Vector2(0f, 2f), fontSize, Color.White, maxWidth: size.X - 12f, order: order + 1, layer: layer);
        group.Add(toggle);
        tabs.tabContent.Add(content);
        content.SetActive(first);
        return toggle;
    }
}
