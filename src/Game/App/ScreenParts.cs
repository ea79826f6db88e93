using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.App;

/// <summary>
/// The pieces the menu screens are drawn from, so every dialog, star row and price looks the same: the palette,
/// a popup dialog with its dim, ribbon and close button, a row of stars, a currency price and the layer setting
/// that the menu's touch masks go by.
/// </summary>
public static class ScreenParts
{
    public static readonly Color TitleColor = new(255, 214, 110);
    public static readonly Color BodyColor = new(228, 230, 246);
    public static readonly Color DimColor = new(160, 166, 204);
    public static readonly Color CoinColor = new(255, 220, 120);
    public static readonly Color LockColor = new(120, 124, 150);

    /// <summary>
    /// A popup dialog centred on its parent: the dim behind it, a panel of <paramref name="size"/>, a ribbon with
    /// a title and a close button; its element animation drops it in from above the screen and lifts it back out
    /// (hidden, it waits off-screen). Children go under <paramref name="panel"/>, drawn from <paramref name="order"/> + 2.
    /// </summary>
    public static GEAnim Dialog(Transform parent, string name, Vector2 size, int order, out Transform panel, out UIText title,
        out UIButton close)
    {
        var root = UIFactory.Node(parent, name, Vector2.Zero);
        var dim = UIFactory.Node(root.transform, "Dim", Vector2.Zero).AddComponent<DialogDim>();
        dim.sortingOrder = order;

        var body = UIFactory.Sprite(root.transform, "panel", Vector2.Zero, size, order: order + 1, layer: UILayers.Popup, name: "Panel");
        panel = body.transform;
        var ribbon = UIFactory.Sprite(panel, "panel-header", new Vector2(0f, -size.Y / 2f), new Vector2(MathF.Min(520f, size.X - 140f), 64f),
            order: order + 2, layer: UILayers.Popup, name: "Ribbon");
        title = UIFactory.Text(ribbon.transform, "", new Vector2(0f, -2f), 28f, Color.White, maxWidth: ribbon.size.X - 90f,
            order: order + 4, layer: UILayers.Popup, name: "Title");
        title.shadowColor = new Color(60, 10, 20, 200);
        close = UIFactory.Button(panel, "close", new Vector2(size.X / 2f - 22f, -size.Y / 2f + 22f), new Vector2(52f, 52f),
            order: order + 6, layer: UILayers.Popup, name: "Close");
        close.gameObject.AddComponent<UIKeyBinding>().BindCancel();

        var anim = root.AddComponent<GEAnim>();
        anim.m_MoveIn.Enable = true;
        anim.m_MoveIn.MoveFrom = MoveFromKind.From_UpperScreenEdge;
        anim.m_MoveIn.EaseType = EaseKind.OutBack;
        anim.m_MoveIn.Time = 0.45f;
        anim.m_MoveOut.Enable = true;
        anim.m_MoveOut.MoveTo = MoveToKind.To_UpperScreenEdge;
        anim.m_MoveOut.EaseType = EaseKind.InBack;
        anim.m_MoveOut.Time = 0.35f;
        return anim;
    }

    /// <summary>Three empty stars with the lit ones on top (hidden until a score earns them).</summary>
    public static GameObject Stars(Transform parent, Vector2 at, float size, float gap, int order, string layer,
        out GameObject star1, out GameObject star2, out GameObject star3)
    {
        var holder = UIFactory.Node(parent, "Stars", at);
        var lit = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * (size + gap);
            // The middle star sits a little higher, as on a podium.
            var y = i == 1 ? -size * 0.18f : 0f;
            UIFactory.Sprite(holder.transform, "star-empty", new Vector2(x, y), new Vector2(size, size), order: order, layer: layer, name: $"Empty {i + 1}");
            lit[i] = UIFactory.Sprite(holder.transform, "star", new Vector2(x, y), new Vector2(size, size), order: order + 1, layer: layer, name: $"Star {i + 1}").gameObject;
        }
        star1 = lit[0];
        star2 = lit[1];
        star3 = lit[2];
        return holder;
    }

    /// <summary>A text with the dark outline that keeps it readable over icons and colour.</summary>
    public static UIText Outlined(Transform parent, string text, Vector2 at, float fontSize, Color color, int order, string layer,
        TextAnchor anchor = TextAnchor.MiddleCenter, float maxWidth = 0f, string? name = null)
    {
        var label = UIFactory.Text(parent, text, at, fontSize, color, anchor, maxWidth, order, layer, name);
        label.outlineColor = GameSprites.Ink;
        return label;
    }

    /// <summary>A button whose click calls a handler of a screen component by name.</summary>
    public static UIButton Button(Transform parent, string sprite, Vector2 at, Vector2 size, string caption, Component target, string method,
        int order, string layer, float fontSize = 24f, string? name = null)
    {
        var button = UIFactory.Button(parent, sprite, at, size, caption, null, fontSize, order, layer, name);
        button.handler.target = target;
        button.handler.method = method;
        return button;
    }

    /// <summary>Puts an object and everything under it on a scene-object layer (what the touch masks select).</summary>
    public static void SetLayer(GameObject go, int layer)
    {
        go.layer = layer;
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++)
            SetLayer(t.GetChild(i).gameObject, layer);
    }

    /// <summary>Puts an object tree on the "UI" layer: a popup that keeps its touches while the screen behind is masked.</summary>
    public static void OnUiLayer(GameObject go) => SetLayer(go, GameLayers.UI);
}
