using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Progression;

/// <summary>
/// The row the status and skill shops share: the icon in its frame, the name over a line of what it does, the level
/// with a bar towards the top, the price, and at the right end the upgrade button, its greyed-out plate or "MAX".
/// The row is centred on its object; the parts are answered for the row's fields.
/// </summary>
public static class UpgradeRowLook
{
    public const string UpgradeCaption = "UPGRADE";
    public const string UpgradeButtonName = "Upgrade";

    private static readonly Vector2 ButtonSize = new(156f, 54f);
    private static readonly Color BarColor = new(120, 210, 255);

    /// <summary>What a row keeps of its own: its icon, and the free spot left of the level for a button of its own.</summary>
    public readonly record struct Parts(UISprite Icon, float ExtraX);

    /// <summary>
    /// Builds the parts on <paramref name="target"/>'s object (a row of <paramref name="size"/>) into its fields, the
    /// upgrade button calling its OnUpgrade.
    /// </summary>
    public static Parts Build(UpgradeRow target, Vector2 size, int order, string layer, bool extraSpot = false)
    {
        var row = target.transform;
        UIFactory.Sprite(row, "panel-row", Vector2.Zero, size, order: order, layer: layer, name: "Row");
        var side = size.Y - 18f;
        var iconX = -size.X / 2f + 10f + side / 2f;
        UIFactory.Sprite(row, "slot", new Vector2(iconX, 0f), new Vector2(side, side), order: order + 1, layer: layer, name: "Icon frame");
        var icon = UIFactory.Sprite(row, "", new Vector2(iconX, 0f), new Vector2(side * 0.8f, side * 0.8f), order: order + 2, layer: layer, name: "Icon");

        var buttonX = size.X / 2f - 14f - ButtonSize.X / 2f;
        var priceX = buttonX - ButtonSize.X / 2f - 66f;
        var levelX = priceX - 128f;
        var extraX = levelX - 118f;
        var textX = iconX + side / 2f + 14f;
        var textWidth = (extraSpot ? extraX - 54f : levelX - 62f) - textX;

        var title = MenuStyle.Text(row, "", new Vector2(textX, -size.Y * 0.18f), 22f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, textWidth, order + 2, layer, "Title");
        title.outlineColor = GameSprites.Ink;
        var desc = MenuStyle.Text(row, "", new Vector2(textX, size.Y * 0.2f), MenuStyle.SmallSize, MenuStyle.BodyColor, TextAnchor.MiddleLeft, textWidth,
            order + 2, layer, "Description");

        var level = MenuStyle.Text(row, "", new Vector2(levelX, -11f), 21f, Color.White, maxWidth: 110f, order: order + 2, layer: layer, name: "Level");
        var bar = UIFactory.Bar(row, new Vector2(levelX, 15f), new Vector2(104f, 10f), "bar-back", "bar-fill", BarColor, order: order + 2, layer: layer, name: "Level bar");

        var (moneyIcon, price) = ShopLook.Price(row, new Vector2(priceX, 0f), 26f, order + 3, layer);

        target.upgradeButton = ShopLook.Button(row, ShopLook.BuyColor, new Vector2(buttonX, 0f), ButtonSize, UpgradeCaption, target, nameof(UpgradeRow.OnUpgrade),
            order + 2, layer, name: UpgradeButtonName).gameObject;
        target.disableButton = ShopLook.Disabled(row, new Vector2(buttonX, 0f), ButtonSize, order + 2, layer, UpgradeCaption);
        target.maxLevelButton = ShopLook.Max(row, new Vector2(buttonX, 0f), ButtonSize, order + 2, layer);
        (target.titleText, target.descText, target.levelText, target.levelBar, target.moneyIcon, target.priceText) = (title, desc, level, bar, moneyIcon, price);
        return new Parts(icon, extraX);
    }
}
