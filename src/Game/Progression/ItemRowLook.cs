using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Progression;

/// <summary>
/// The wide row of an item list (a worn piece to upgrade, a consumable to buy): the picture in a frame that takes the
/// rarity colour, the name over a line of what it does, a gauge in the middle (the upgrade level, the stock), an
/// INFO button, the price, and at the right end the place where the row's own buttons and plates go. The row is
/// centred on its object; its draw orders count from 0 (the list it is spawned in sets where they start).
/// </summary>
public static class ItemRowLook
{
    public const string InfoCaption = "INFO";

    public static readonly Vector2 ActionSize = new(156f, 54f);

    private static readonly Color GaugeColor = new(120, 210, 255);

    /// <summary>The parts of a row, for its fields; the action buttons go at <see cref="ActionAt"/>, <see cref="ActionSize"/> big.</summary>
    public readonly record struct Parts(UISprite Frame, UISprite Icon, UIText Title, UIText Desc, UISprite Badge, UIText Gauge, UIProgressBar GaugeBar,
        UIButton Info, UISprite MoneyIcon, UIText Price, Vector2 ActionAt);

    /// <summary>
    /// Builds the parts under <paramref name="row"/> (of <paramref name="size"/>), showing <paramref name="icon"/> until
    /// set up; the INFO button calls <paramref name="target"/>'s OnView.
    /// </summary>
    public static Parts Build(Transform row, Vector2 size, string icon, Component target)
    {
        UIFactory.Sprite(row, "panel-row", Vector2.Zero, size, order: 0, name: "Row");
        var side = size.Y - 16f;
        var iconX = -size.X / 2f + 10f + side / 2f;
        var frame = UIFactory.Sprite(row, "frame", new Vector2(iconX, 0f), new Vector2(side, side), order: 2, name: "Rarity frame");
        var picture = UIFactory.Sprite(row, icon, new Vector2(iconX, -1f), new Vector2(side * 0.78f, side * 0.78f), order: 3, name: "Icon");

        var actionX = size.X / 2f - 14f - ActionSize.X / 2f;
        var priceX = actionX - ActionSize.X / 2f - 66f;
        var gaugeX = priceX - 132f;
        var infoX = gaugeX - 120f;
        var textX = iconX + side / 2f + 16f;
        var textWidth = infoX - 58f - textX;

        var title = MenuStyle.Text(row, "", new Vector2(textX, -size.Y * 0.2f), 23f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, textWidth, 4, name: "Title");
        title.outlineColor = GameSprites.Ink;
        var desc = MenuStyle.Text(row, "", new Vector2(textX, size.Y * 0.18f), MenuStyle.SmallSize, MenuStyle.BodyColor, TextAnchor.MiddleLeft, textWidth, 4,
            name: "Description");
        desc.wrap = true;

        var badge = UIFactory.Sprite(row, "button-gray", new Vector2(gaugeX, -12f), new Vector2(76f, 32f), order: 3, name: "Badge");
        var gauge = MenuStyle.Outlined(row, "", new Vector2(gaugeX, -13f), 22f, Color.White, 5, maxWidth: 110f, name: "Gauge");
        var bar = UIFactory.Bar(row, new Vector2(gaugeX, 18f), new Vector2(104f, 10f), "bar-back", "bar-fill", GaugeColor, order: 4, name: "Gauge bar");

        var info = ShopLook.Button(row, ShopLook.ViewColor, new Vector2(infoX, 0f), new Vector2(92f, 44f), InfoCaption, target, "OnView", 4, UILayers.UI,
            fontSize: 19f, name: "Info");
        var (moneyIcon, price) = ShopLook.Price(row, new Vector2(priceX, 0f), 26f, 5, UILayers.UI);
        return new Parts(frame, picture, title, desc, badge, gauge, bar, info, moneyIcon, price, new Vector2(actionX, 0f));
    }
}
