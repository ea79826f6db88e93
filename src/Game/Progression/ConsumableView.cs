/*
 * Builds the object trees of the consumable screens and wires their parts into the components that
 * run them; no player data is read here, so the texts that depend on it start empty. The shop and
 * the inventory each get a scroll area with a list component on it, whose row prefab comes from a
 * template registered on first use. The information pop-up is instead built into the content of a
 * dialog that already exists. In all three, the component is added while its object is inactive
 * and its fields are filled before the object is switched back.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// Draws the consumable screens in code: the shop's rows, the grid of what the player holds (the inventory page's
/// items tab) and the consumable information pop-up.
/// </summary>
public static class ConsumableView
{
    /// <summary>
    /// Each of these two strings is both the key in Templates and the name of the root object its
    /// row builder creates.
    /// </summary>
    public const string ShopItemTemplate = "ConsumableShopItem";
    public const string InventoryItemTemplate = "ConsumableInventoryItem";

    public const string BuyCaption = "BUY";
    public const string EmptyInventoryText = "No items yet.\nBuy them in the shop or pick them up in battle.";

    public const float ShopRowHeight = 112f;
    /// <summary>
    /// The card is always drawn at this size; the list takes only the height from here and works
    /// out its column width from the area.
    /// </summary>
    public static readonly Vector2 InventoryRowSize = new(372f, 116f);

    /// <summary>The frame colour of each consumable type.</summary>
    public static Color TypeColor(ConsumableType type) => type == ConsumableType.Bullet ? new Color(244, 146, 36) : new Color(80, 200, 150);

    /// <summary>The shop: every consumable sold, one row each, filling <paramref name="size"/> from the parent's origin (its top-left corner).</summary>
    public static ConsumableShop BuildShop(Transform parent, Vector2 size, int order, string layer)
    {
        // Each public builder registers the sprites itself, so the screens can be built in any
        // order.
        GameSprites.Register();
        // The area is 16 narrower than the space given, which leaves a strip at the right; the
        // thumb below is built on the parent, outside the scrolling content.
        var area = UIFactory.ScrollArea(parent, Vector2.Zero, new Vector2(size.X - 16f, size.Y), ScrollAxis.YAxis, order, layer, "Consumable list");
        SortingBase.Mark(area.content!, order + 1, layer);
        ScrollThumb.Build(parent, area, order: order, layer: layer);
        var go = area.gameObject;
        // Awake and OnEnable wait until the object is active again, so the list never starts with
        // a missing prefab or zero sizes.
        go.SetActive(false);
        var shop = go.AddComponent<ConsumableShop>();
        shop.shopArea = area;
        shop.shopAxes = ScrollAxis.YAxis;
        shop.displayAllType = true;
        shop.displayWidth = area.size.X;
        shop.displayHeight = size.Y;
        shop.displayItemSpace = 8f;
        // One gap is kept at either side: a size.X of 800 gives an area of 784 and rows of 768.
        shop.displayItemWidth = area.size.X - 2f * shop.displayItemSpace;
        shop.displayItemHeight = ShopRowHeight;
        shop.itemPrefab = ShopItemTemplateOf(new Vector2(shop.displayItemWidth, shop.displayItemHeight));
        go.SetActive(true);
        return shop;
    }

    /// <summary>
    /// What the player holds: a scrolling grid of <paramref name="columns"/> rows per line at <paramref name="topLeft"/>,
    /// with a word for when it is empty; its rows draw from <paramref name="order"/> + 1.
    /// </summary>
    public static ConsumableInventory BuildInventory(Transform parent, Vector2 topLeft, Vector2 size, int columns, int order, string layer)
    {
        GameSprites.Register();
        var area = UIFactory.ScrollArea(parent, topLeft, size, ScrollAxis.YAxis, order, layer, "Items");
        SortingBase.Mark(area.content!, order + 1, layer);
        // The hint hangs on the area and not on its content, so it stays centred, apart from the
        // rows.
        var hint = MenuStyle.Text(area.transform, EmptyInventoryText, size / 2f, MenuStyle.BodySize, MenuStyle.DimColor, maxWidth: size.X - 80f,
            order: order + 1, layer: layer, name: "No items");
        hint.wrap = true;
        hint.lineSpacing = 1.4f;
        var go = area.gameObject;
        go.SetActive(false);
        var list = go.AddComponent<ConsumableInventory>();
        list.itemPrefab = InventoryItemTemplateOf();
        list.inventoryArea = area;
        list.displayAllType = true;
        list.displayColumn = columns;
        list.displayItemSpace = 10f;
        // One gap goes before each column and one after the last: with 2 columns, a width of 774
        // gives (774 - 30) / 2 = 372, the card's own width. Columns must be at least 1, since zero
        // makes this float division infinite instead of throwing.
        list.displayItemWidth = (size.X - (columns + 1) * list.displayItemSpace) / columns;
        list.displayItemHeight = InventoryRowSize.Y;
        list.displayWidth = size.X;
        list.displayHeight = size.Y;
        list.emptyHint = hint.gameObject;
        go.SetActive(true);
        return list;
    }

    /// <summary>
    /// Fills the consumable-information pop-up: the name goes in its heading, the rest in the content. It becomes
    /// <see cref="ConsumableInfo.instance"/>; the menu opens it on <see cref="SceneEvent.ShowConsumableInfo"/>.
    /// </summary>
    public static void FillInfo(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        GameSprites.Register();
        var content = frame.content;
        var layer = frame.contentLayer;
        var o = frame.contentOrder;
        var go = content.gameObject;
        // The earlier state is put back at the end, so filling a closed dialog doesn't open it,
        // and the component wakes only when the content is next active.
        var wasActive = go.activeSelf;
        go.SetActive(false);
        var info = go.AddComponent<ConsumableInfo>();
        info.closer.anim = frame.anim;
        // A frame without a heading gets a title of its own inside the content, drawn above the
        // icon.
        info.titleText = frame.heading ?? MenuStyle.Text(content, "", new Vector2(360f, -10f), MenuStyle.HeadingSize, Color.White, order: o + 2, layer: layer, name: "Title");

        info.typeBg = UIFactory.Sprite(content, "frame", new Vector2(140f, 150f), new Vector2(200f, 200f), order: o, layer: layer, name: "Frame");
        info.consumableIcon = UIFactory.Sprite(content, ConsumableInfo.DefaultIcon, new Vector2(140f, 146f), new Vector2(160f, 160f), order: o + 1,
            layer: layer, name: "Icon");

        // Left edge shared by the texts and the owned panel, which is 400 wide and centred at 500,
        // so it spans 300 to 700. Its caption and its right-aligned amount each sit 24 inside an
        // edge, at 324 and 676.
        const float column = 300f;
        info.typeText = MenuStyle.Text(content, "", new Vector2(column, 40f), 20f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 300f, o, layer, "Type");
        info.descText = MenuStyle.Outlined(content, "", new Vector2(column, 120f), 26f, MenuStyle.BodyColor, o, layer, TextAnchor.MiddleLeft, 400f, "Description");
        info.descText.wrap = true;
        info.descText.lineSpacing = 1.3f;

        UIFactory.Sprite(content, "panel-dark", new Vector2(column + 200f, 300f), new Vector2(400f, 96f), order: o, layer: layer, name: "Owned back");
        MenuStyle.Text(content, "OWNED", new Vector2(column + 24f, 300f), MenuStyle.BodySize, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: o + 1,
            layer: layer, name: "Owned");
        info.amountText = MenuStyle.Outlined(content, "", new Vector2(column + 376f, 300f), 40f, Color.White, o + 1, layer, TextAnchor.MiddleRight, 200f, "Amount");
        MenuStyle.Text(content, "Use it in battle with the item button.", new Vector2(column, 380f), MenuStyle.SmallSize, MenuStyle.DimColor,
            TextAnchor.MiddleLeft, 420f, o, layer, "Use");
        go.SetActive(wasActive);
    }

    /// <summary>
    /// The builder captures the size of the call that registers it; while that template stays
    /// registered, later calls get rows of that first size.
    /// </summary>
    private static ConsumableShopItem ShopItemTemplateOf(Vector2 size)
    {
        if (!Templates.Contains(ShopItemTemplate))
            Templates.Register(ShopItemTemplate, () => BuildShopRow(size));
        // The component is found because the builder adds it to the root object; moving it to a
        // child would break this lookup.
        return Templates.Get(ShopItemTemplate).GetComponent<ConsumableShopItem>()!;
    }

    private static ConsumableInventoryItem InventoryItemTemplateOf()
    {
        if (!Templates.Contains(InventoryItemTemplate))
            Templates.Register(InventoryItemTemplate, BuildInventoryRow);
        return Templates.Get(InventoryItemTemplate).GetComponent<ConsumableInventoryItem>()!;
    }

    // A consumable for sale: picture, name and what it does, the stock over its bar, INFO, the price and the buy
    // button, its greyed-out plate, the lock or FULL.
    private static GameObject BuildShopRow(Vector2 size)
    {
        var go = new GameObject(ShopItemTemplate);
        var row = go.AddComponent<ConsumableShopItem>();
        var parts = ItemRowLook.Build(go.transform, size, ConsumableInfo.DefaultIcon, row);
        row.typeBg = parts.Frame;
        row.consumableIcon = parts.Icon;
        row.titleText = parts.Title;
        row.descText = parts.Desc;
        row.amountText = parts.Gauge;
        row.amountBar = parts.GaugeBar;
        row.moneyIcon = parts.MoneyIcon;
        row.priceText = parts.Price;
        // Takes the money icon's position, so the requirement and the price would overlap if both
        // were shown.
        row.requireText = MenuStyle.Text(go.transform, "", parts.MoneyIcon.transform.localPosition, MenuStyle.SmallSize, MenuStyle.DimColor, order: 5,
            name: "Require");
        // The buy button, the disabled plate, the lock and FULL share one position, size and
        // order, so just one of them should be visible at a time.
        row.buyButton = ShopLook.Button(go.transform, ShopLook.BuyColor, parts.ActionAt, ItemRowLook.ActionSize, BuyCaption, row,
            nameof(ConsumableShopItem.OnBuy), 4, UILayers.UI, name: "Buy").gameObject;
        row.disableButton = ShopLook.Disabled(go.transform, parts.ActionAt, ItemRowLook.ActionSize, 4, UILayers.UI, BuyCaption);
        row.lockButton = ShopLook.Lock(go.transform, parts.ActionAt, ItemRowLook.ActionSize, 4, UILayers.UI);
        row.fullButton = ShopLook.Full(go.transform, parts.ActionAt, ItemRowLook.ActionSize, 4, UILayers.UI);
        // The orders set in this row are small and relative; the list's content carries the
        // matching SortingBase mark of order + 1.
        go.AddComponent<SortingRebase>();
        return go;
    }

    // A consumable held: the card opens its information; picture, name, type, how many and what it does.
    private static GameObject BuildInventoryRow()
    {
        var go = new GameObject(InventoryItemTemplate);
        var row = go.AddComponent<ConsumableInventoryItem>();
        var size = InventoryRowSize;
        var card = UIFactory.Button(go.transform, "panel-row", Vector2.Zero, size, null, null, order: 0, name: "View");
        // The button sits on the child card while OnView belongs to the row on the root, so the
        // target is set explicitly and the method is given by name.
        card.handler.target = row;
        card.handler.method = nameof(ConsumableInventoryItem.OnView);
        // Positions are measured from the card's centre, so the left edge is -186. The frame then
        // spans -176 to -84, and the texts start at -72 with a width of 242, ending 16 short of
        // the right edge.
        var left = -size.X / 2f;
        row.typeBg = UIFactory.Sprite(card.transform, "frame", new Vector2(left + 56f, 0f), new Vector2(92f, 92f), order: 1, name: "Frame");
        row.consumableIcon = UIFactory.Sprite(card.transform, ConsumableInfo.DefaultIcon, new Vector2(left + 56f, -2f), new Vector2(74f, 74f), order: 2, name: "Icon");
        row.amountText = MenuStyle.Outlined(card.transform, "", new Vector2(left + 92f, 34f), 22f, Color.White, 3, anchor: TextAnchor.MiddleRight, name: "Amount");
        var x = left + 114f;
        row.titleText = UIFactory.Text(card.transform, "", new Vector2(x, -32f), 21f, Color.White, TextAnchor.MiddleLeft, size.X - 130f, 1, name: "Name");
        row.typeText = UIFactory.Text(card.transform, "", new Vector2(x, -8f), 16f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 120f, 1, name: "Type");
        row.descText = UIFactory.Text(card.transform, "", new Vector2(x, 26f), 16f, MenuStyle.BodyColor, TextAnchor.MiddleLeft, size.X - 130f, 1, name: "Description");
        row.descText.wrap = true;
        go.AddComponent<SortingRebase>();
        return go;
    }
}
