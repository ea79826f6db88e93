using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// Draws the equipment shop and the upgrade list in code: the shop's cards in a strip per equipment type beside the
/// type buttons, and the list of what the fighter in use wears, each piece with its next upgrade, beside the fighter.
/// </summary>
public static class EquipmentShopView
{
    public const string ShopItemTemplate = "EquipmentShopItem";
    public const string UpgradeItemTemplate = "EquipmentUpgradeShopItem";

    public const string BuyCaption = "BUY";
    public const string UpgradeCaption = "UPGRADE";
    public const string EmptyUpgradeText = "Nothing worn yet.\nPut equipment on in the inventory to upgrade it here.";

    public static readonly Vector2 CardSize = new(228f, 452f);
    public const float UpgradeRowHeight = 108f;

    private const float TypeColumn = 176f;
    private const float TypeButtonHeight = 92f;
    private const float ThumbRoom = 18f;
    private static readonly Vector2 CardButtonSize = new(186f, 54f);
    private static readonly Color StatusColor = new(140, 236, 150);

    /// <summary>
    /// The shop: a button per equipment type down the left of <paramref name="size"/> (from the parent's origin, its
    /// top-left corner), each showing its strip of cards; drawn from <paramref name="order"/>. Answers the shops, in type order.
    /// </summary>
    public static List<EquipmentShop> BuildShop(Transform parent, Vector2 size, int order, string layer)
    {
        GameSprites.Register();
        var template = ShopItemTemplateOf();
        var root = UIFactory.Node(parent, "Equipment shop", Vector2.Zero);
        var tabs = MenuStyle.Tabs(root.transform, "Types");
        var types = Enum.GetValues<EquipmentType>();
        var shops = new List<EquipmentShop>();
        var listAt = new Vector2(TypeColumn + 14f, 0f);
        var listSize = new Vector2(size.X - listAt.X, size.Y - ThumbRoom);
        for (var i = 0; i < types.Length; i++)
        {
            var type = types[i];
            var page = UIFactory.Node(root.transform, type + " cards", Vector2.Zero);
            var area = UIFactory.ScrollArea(page.transform, listAt, listSize, ScrollAxis.XAxis, order, layer, type.ToString());
            SortingBase.Mark(area.content!, order + 1, layer);
            ScrollThumb.Build(page.transform, area, gap: 6f, order: order, layer: layer);
            // Built the first time its type is shown.
            area.gameObject.SetActive(false);
            var shop = area.gameObject.AddComponent<EquipmentShop>();
            shop.itemPrefab = template;
            shop.shopArea = area;
            shop.shopAxes = ScrollAxis.XAxis;
            shop.displayAllRarity = true;
            shop.displayType = type;
            shop.displayWidth = listSize.X;
            shop.displayHeight = listSize.Y;
            shop.displayItemWidth = CardSize.X;
            shop.displayItemHeight = CardSize.Y;
            shop.displayItemSpace = (listSize.Y - CardSize.Y) / 2f;
            shops.Add(shop);

            var center = new Vector2(TypeColumn / 2f, TypeButtonHeight / 2f + i * (TypeButtonHeight + 10f));
            var toggle = MenuStyle.Tab(tabs, type.ToString().ToUpperInvariant(), center, new Vector2(TypeColumn, TypeButtonHeight), page, order + 1, layer, 20f);
            area.gameObject.SetActive(true);
            // The caption under the type's picture.
            var caption = toggle.transform.GetChild(0);
            caption.localPosition = new Vector2(0f, TypeButtonHeight / 2f - 22f);
            UIFactory.Sprite(toggle.transform, GameSprites.EquipmentIconName(type, Rarity.Rare), new Vector2(0f, -12f), new Vector2(54f, 54f),
                order: order + 2, layer: layer, name: "Type icon");
        }
        return shops;
    }

    /// <summary>
    /// The upgrade list: the fighter in use on the left of <paramref name="size"/>, what it wears on the right, with
    /// a word for when it wears nothing.
    /// </summary>
    public static EquipmentUpgradeShop BuildUpgrades(Transform parent, Vector2 size, int order, string layer, float fighterWidth)
    {
        GameSprites.Register();
        var root = UIFactory.Node(parent, "Equipment upgrades", Vector2.Zero);
        UpgradeFighterCard.Build(root.transform, Vector2.Zero, new Vector2(fighterWidth, size.Y), order, layer);
        var at = new Vector2(fighterWidth + 16f, 0f);
        var listSize = new Vector2(size.X - at.X - 16f, size.Y);
        var area = UIFactory.ScrollArea(root.transform, at, listSize, ScrollAxis.YAxis, order + 1, layer, "Upgrade list");
        SortingBase.Mark(area.content!, order + 2, layer);
        ScrollThumb.Build(root.transform, area, order: order + 1, layer: layer);
        var hint = MenuStyle.Text(root.transform, EmptyUpgradeText, at + listSize / 2f, MenuStyle.BodySize, MenuStyle.DimColor, maxWidth: listSize.X - 80f,
            order: order + 2, layer: layer, name: "Nothing worn");
        hint.wrap = true;
        hint.lineSpacing = 1.4f;
        var go = area.gameObject;
        go.SetActive(false);
        var shop = go.AddComponent<EquipmentUpgradeShop>();
        shop.shopArea = area;
        shop.shopAxes = ScrollAxis.YAxis;
        shop.displayWidth = listSize.X;
        shop.displayHeight = listSize.Y;
        shop.displayItemSpace = 8f;
        shop.displayItemWidth = listSize.X - 2f * shop.displayItemSpace;
        shop.displayItemHeight = UpgradeRowHeight;
        shop.itemPrefab = UpgradeItemTemplateOf(new Vector2(shop.displayItemWidth, shop.displayItemHeight));
        shop.emptyHint = hint.gameObject;
        go.SetActive(true);
        return shop;
    }

    private static EquipmentShopItem ShopItemTemplateOf()
    {
        if (!Templates.Contains(ShopItemTemplate))
            Templates.Register(ShopItemTemplate, BuildCard);
        return Templates.Get(ShopItemTemplate).GetComponent<EquipmentShopItem>()!;
    }

    private static EquipmentUpgradeShopItem UpgradeItemTemplateOf(Vector2 size)
    {
        if (!Templates.Contains(UpgradeItemTemplate))
            Templates.Register(UpgradeItemTemplate, () => BuildUpgradeRow(size));
        return Templates.Get(UpgradeItemTemplate).GetComponent<EquipmentUpgradeShopItem>()!;
    }

    // A card, centred on its object: the band in the rarity colour, the picture, the stars, the name and what it
    // raises, the price and the buy button. Tapping the card opens the piece's information.
    private static GameObject BuildCard()
    {
        var go = new GameObject(ShopItemTemplate);
        var item = go.AddComponent<EquipmentShopItem>();
        var (w, h) = (CardSize.X, CardSize.Y);
        var top = -h / 2f;
        var card = UIFactory.Button(go.transform, "card", Vector2.Zero, CardSize, null, null, order: 0, name: "View");
        card.handler.target = item;
        card.handler.method = nameof(EquipmentShopItem.OnView);
        item.viewButton = card.gameObject;
        var t = card.transform;

        item.rarityBg = UIFactory.Sprite(t, "card-band", new Vector2(0f, top + 28f), new Vector2(w - 8f, 46f), order: 1, name: "Rarity band");
        item.rarityText = UIFactory.Text(t, "", new Vector2(0f, top + 26f), 19f, MenuStyle.DarkCaption, maxWidth: w - 30f, order: 2, name: "Rarity");
        item.rarityText.shadowColor = new Color(255, 255, 255, 90);

        UIFactory.Sprite(t, "slot", new Vector2(0f, top + 124f), new Vector2(136f, 136f), order: 1, name: "Icon slot");
        item.equipmentIcon = UIFactory.Sprite(t, "equipment-default", new Vector2(0f, top + 122f), new Vector2(112f, 112f), order: 2, name: "Icon");
        item.starBar = ShopLook.Stars(t, new Vector2(0f, top + 206f), 24f, 1, 2, UILayers.UI);

        item.titleText = MenuStyle.Outlined(t, "", new Vector2(0f, top + 250f), 21f, Color.White, 2, maxWidth: w - 24f, name: "Name");
        item.titleText.wrap = true;
        item.titleText.lineSpacing = 1.05f;
        item.descText = MenuStyle.Outlined(t, "", new Vector2(0f, top + 298f), 22f, StatusColor, 2, maxWidth: w - 24f, name: "Status");

        (item.moneyIcon, item.priceText) = ShopLook.Price(t, new Vector2(4f, top + 344f), 28f, 2, UILayers.UI);
        item.requireText = MenuStyle.Text(t, "", new Vector2(0f, top + 344f), MenuStyle.SmallSize, MenuStyle.DimColor, maxWidth: w - 24f, order: 2,
            name: "Require");

        var at = new Vector2(0f, h / 2f - 48f);
        item.buyButton = ShopLook.Button(t, ShopLook.BuyColor, at, CardButtonSize, BuyCaption, item, nameof(EquipmentShopItem.OnBuy), 3, UILayers.UI,
            name: "Buy").gameObject;
        // Greyed out, it still answers a tap: a full bag says so, a short purse does nothing.
        item.disableButton = ShopLook.Disabled(t, at, CardButtonSize, 3, UILayers.UI, BuyCaption);
        var why = UIFactory.Item(item.disableButton.transform, Vector2.Zero, CardButtonSize, order: 3, name: "Why").gameObject.AddComponent<UIButton>();
        why.handler.target = item;
        why.handler.method = nameof(EquipmentShopItem.OnBuy);
        item.lockButton = ShopLook.Lock(t, at, CardButtonSize, 3, UILayers.UI);
        go.AddComponent<SortingRebase>();
        return go;
    }

    // A worn piece: its picture in the rarity colour, name and status, the level over its bar, INFO, the price and
    // the upgrade button, its greyed-out plate or MAX.
    private static GameObject BuildUpgradeRow(Vector2 size)
    {
        var go = new GameObject(UpgradeItemTemplate);
        var row = go.AddComponent<EquipmentUpgradeShopItem>();
        var parts = ItemRowLook.Build(go.transform, size, "equipment-default", row);
        row.rarityBg = parts.Frame;
        row.equipmentIcon = parts.Icon;
        row.titleText = parts.Title;
        row.descText = parts.Desc;
        row.descText.color = StatusColor;
        row.descText.fontSize = 21f;
        row.upgradeBg = parts.Badge;
        row.levelText = parts.Gauge;
        row.levelBar = parts.GaugeBar;
        row.moneyIcon = parts.MoneyIcon;
        row.priceText = parts.Price;
        row.upgradeButton = ShopLook.Button(go.transform, ShopLook.BuyColor, parts.ActionAt, ItemRowLook.ActionSize, UpgradeCaption, row,
            nameof(EquipmentUpgradeShopItem.OnUpgrade), 4, UILayers.UI, name: "Upgrade").gameObject;
        row.disableButton = ShopLook.Disabled(go.transform, parts.ActionAt, ItemRowLook.ActionSize, 4, UILayers.UI, UpgradeCaption);
        row.maxLevelButton = ShopLook.Max(go.transform, parts.ActionAt, ItemRowLook.ActionSize, 4, UILayers.UI);
        go.AddComponent<SortingRebase>();
        return go;
    }
}
