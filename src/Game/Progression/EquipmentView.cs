using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// Draws the equipment screens in code: the inventory row templates, the tabbed inventory grid of the main menu's
/// inventory page and the equipment information pop-up.
/// </summary>
public static class EquipmentView
{
    /// <summary>Row template whose view button manages the piece (equip, take off).</summary>
    public const string ManageRow = "EquipmentInventoryItem";

    /// <summary>Row template whose view button offers the piece for sale.</summary>
    public const string SellRow = "EquipmentInventoryItem_Sell";

    public static readonly Vector2 RowSize = new(372f, 116f);

    /// <summary>The inventory's tab of consumables.</summary>
    public const string ItemsCaption = "ITEMS";

    private const float TabHeight = 50f;
    private static readonly Color StatusColor = new(140, 236, 150);

    /// <summary>Registers both row templates (once).</summary>
    public static void RegisterRowTemplates()
    {
        if (!Templates.Contains(ManageRow))
            Templates.Register(ManageRow, () => BuildRow(ViewMode.Manage));
        if (!Templates.Contains(SellRow))
            Templates.Register(SellRow, () => BuildRow(ViewMode.Sell));
    }

    /// <summary>The inventory page: every unworn piece, to equip or (through the information pop-up) to sell, and the consumables held.</summary>
    public static void FillInventory(MenuDialogFrame frame)
    {
        if (frame.content is not null)
            BuildInventory(frame.content, frame.contentSize, ViewMode.Sell, frame.contentOrder, frame.contentLayer);
    }

    /// <summary>What an inventory list says while it has no piece to show.</summary>
    public const string EmptyInventoryText = "No spare equipment yet.\nWin pieces in stages or buy them in the shop.";

    /// <summary>
    /// The inventory: tabs for every piece and for each type over a scrolling grid of <paramref name="columns"/> rows
    /// per line, and a last tab for the consumables, filling <paramref name="size"/> from the parent's origin (its
    /// top-left corner), drawn from <paramref name="order"/>.
    /// </summary>
    public static GameObject BuildInventory(Transform parent, Vector2 size, ViewMode viewMode, int order, string layer, int columns = 3)
    {
        GameSprites.Register();
        RegisterRowTemplates();
        var template = Templates.Get(viewMode == ViewMode.Sell ? SellRow : ManageRow).GetComponent<EquipmentInventoryItem>()!;
        var root = UIFactory.Node(parent, "Equipment inventory", Vector2.Zero);
        var types = Enum.GetValues<EquipmentType>();
        var tabWidth = MathF.Min(200f, size.X / (types.Length + 2) - 8f);
        MenuStyle.Panel(root.transform, new Vector2(0f, TabHeight), new Vector2(size.X, size.Y - TabHeight), order, layer, dark: true, name: "List back");
        var tabs = MenuStyle.Tabs(root.transform);
        for (var i = 0; i <= types.Length; i++)
        {
            var caption = i == 0 ? "ALL" : types[i - 1].ToString().ToUpperInvariant();
            var list = BuildList(root.transform, new Vector2(6f, TabHeight + 6f), new Vector2(size.X - 12f, size.Y - TabHeight - 12f), template, columns,
                i == 0 ? null : types[i - 1], order + 1, layer);
            MenuStyle.Tab(tabs, caption, new Vector2(12f + tabWidth / 2f + i * (tabWidth + 8f), TabHeight / 2f + 2f), new Vector2(tabWidth, TabHeight),
                list.gameObject, order + 1, layer, 20f);
        }
        var items = ConsumableView.BuildInventory(root.transform, new Vector2(6f, TabHeight + 6f), new Vector2(size.X - 12f, size.Y - TabHeight - 12f), columns,
            order + 1, layer);
        MenuStyle.Tab(tabs, ItemsCaption, new Vector2(12f + tabWidth / 2f + (types.Length + 1) * (tabWidth + 8f), TabHeight / 2f + 2f), new Vector2(tabWidth, TabHeight),
            items.gameObject, order + 1, layer, 20f);
        return root;
    }

    /// <summary>One scrolling grid of unworn pieces, all types or one; its rows draw from <paramref name="order"/> + 1.</summary>
    public static EquipmentInventory BuildList(Transform parent, Vector2 topLeft, Vector2 size, EquipmentInventoryItem template, int columns,
        EquipmentType? type, int order, string layer)
    {
        var area = UIFactory.ScrollArea(parent, topLeft, size, ScrollAxis.YAxis, order: order, layer: layer, name: type is null ? "All" : type.ToString());
        SortingBase.Mark(area.content!, order + 1, layer);
        var go = area.gameObject;
        go.SetActive(false);
        var list = go.AddComponent<EquipmentInventory>();
        list.itemPrefab = template;
        list.inventoryArea = area;
        list.displayAllRarity = true;
        list.displayAllType = type is null;
        list.displayType = type ?? EquipmentType.Armor;
        list.displayColumn = columns;
        list.displayItemSpace = 10f;
        list.displayItemWidth = (size.X - (columns + 1) * list.displayItemSpace) / columns;
        list.displayItemHeight = RowSize.Y;
        list.displayWidth = size.X;
        list.displayHeight = size.Y;
        var hint = MenuStyle.Text(go.transform, EmptyInventoryText, size / 2f, MenuStyle.BodySize, MenuStyle.DimColor, maxWidth: size.X - 80f,
            order: order + 1, layer: layer, name: "No pieces");
        hint.wrap = true;
        hint.lineSpacing = 1.4f;
        list.emptyHint = hint.gameObject;
        go.SetActive(true);
        return list;
    }

    /// <summary>
    /// Fills the equipment-information pop-up: the piece's name goes in its heading, the rest in the content. It
    /// becomes <see cref="EquipmentInfo.instance"/>; the menu opens it on <see cref="SceneEvent.ShowEquipmentInfo"/>.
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
        var wasActive = go.activeSelf;
        go.SetActive(false);
        var info = go.AddComponent<EquipmentInfo>();
        info.titleText = frame.heading ?? MenuStyle.Text(content, "", new Vector2(360f, -10f), MenuStyle.HeadingSize, Color.White, order: o + 2, layer: layer, name: "Title");
        // Closing from the frame's button makes the popup's buttons dead until it is opened again, as Hide does.
        frame.closed += () => info.isInitialized = false;
        info.closer.anim = frame.anim;

        // The piece: its frame in the rarity colour, the icon and the level badge, the rarity's name below.
        info.rarityBg = UIFactory.Sprite(content, "frame", new Vector2(140f, 130f), new Vector2(180f, 180f), order: o, layer: layer, name: "Rarity frame");
        info.equipmentIcon = UIFactory.Sprite(content, "equipment-default", new Vector2(140f, 126f), new Vector2(146f, 146f), order: o + 1, layer: layer, name: "Icon");
        info.upgradeBg = UIFactory.Sprite(content, "button-gray", new Vector2(200f, 202f), new Vector2(74f, 36f), order: o + 2, layer: layer, name: "Level badge");
        info.levelText = MenuStyle.Outlined(info.upgradeBg.transform, "", new Vector2(-4f, -2f), 24f, Color.White, o + 3, layer, name: "Level");
        info.rarityText = MenuStyle.Outlined(content, "", new Vector2(140f, 252f), 26f, Color.White, o, layer, name: "Rarity");

        // What it does.
        const float column = 300f;
        info.typeText = MenuStyle.Text(content, "", new Vector2(column, 28f), 20f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 300f, o, layer, "Type");
        info.descText = MenuStyle.Outlined(content, "", new Vector2(column, 68f), 32f, StatusColor, o, layer, TextAnchor.MiddleLeft, 420f, "Status");
        // The title and box hang under the bonus text: a piece without bonuses shows neither.
        info.bonusText = UIFactory.Text(content, "", new Vector2(column + 14f, 134f), 20f, StatusColor, TextAnchor.UpperLeft, 390f, o + 1, layer, "Bonus");
        info.bonusText.lineSpacing = 1.2f;
        MenuStyle.Text(info.bonusText.transform, "BONUS", new Vector2(-14f, -22f), MenuStyle.SmallSize, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: o, layer: layer, name: "Bonus title");
        UIFactory.Sprite(info.bonusText.transform, "panel-dark", new Vector2(196f, 56f), new Vector2(420f, 130f), order: o, layer: layer, name: "Bonus back");

        // The price and the action, bottom right.
        info.moneyIcon = UIFactory.Sprite(content, GameSettings.CoinMiniIconName, new Vector2(column + 18f, 316f), new Vector2(34f, 34f), order: o, layer: layer, name: "Currency");
        info.priceText = MenuStyle.Outlined(content, "", new Vector2(column + 44f, 316f), 30f, MenuStyle.CoinColor, o, layer, TextAnchor.MiddleLeft, 200f, "Price");
        var at = new Vector2(column + 210f, 390f);
        var size = new Vector2(250f, 66f);
        info.equipButton = Action(content, "button-green", "EQUIP", info, nameof(EquipmentInfo.OnEquip), at, size, o, layer);
        info.unequipButton = Action(content, "button-orange", "UNEQUIP", info, nameof(EquipmentInfo.OnUnequip), at, size, o, layer);
        info.buyButton = Action(content, "button-green", "BUY", info, nameof(EquipmentInfo.OnBuy), at, size, o, layer);
        info.buyDisableButton = Action(content, "button-gray", "BUY", null, null, at, size, o, layer);
        info.sellButton = Action(content, "button-red", "SELL", info, nameof(EquipmentInfo.OnSell), at, size, o, layer);
        info.upgradeButton = Action(content, "button-blue", "UPGRADE", info, nameof(EquipmentInfo.OnUpgrade), at, size, o, layer);
        info.upgradeDisableButton = Action(content, "button-gray", "UPGRADE", null, null, at, size, o, layer);
        info.maxLevelButton = Action(content, "button-gold", "MAX LEVEL", null, null, at, size, o, layer);
        info.lockButton = Action(content, "button-gray", "LOCKED", null, null, at, size, o, layer);
        UIFactory.Sprite(info.lockButton.transform, "lock", new Vector2(-88f, -2f), new Vector2(40f, 40f), order: o + 3, layer: layer);
        foreach (var button in new[] { info.equipButton, info.unequipButton, info.buyButton, info.sellButton, info.upgradeButton })
            button.AddComponent<UIKeyBinding>().BindConfirm();
        go.SetActive(wasActive);
    }

    // One of the popup's action buttons, all in the same place (the popup shows the one its mode needs).
    private static GameObject Action(Transform parent, string sprite, string caption, Component? target, string? method, Vector2 at, Vector2 size, int o, string layer)
    {
        var button = UIFactory.Button(parent, sprite, at, size, caption, null, 26f, o + 2, layer, caption);
        button.handler.target = target;
        button.handler.method = method;
        if (target is null)
            button.sound = null;
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    // Orders count from 0: the list the row is spawned in sets where they start.
    private static GameObject BuildRow(ViewMode viewMode)
    {
        var go = new GameObject("Equipment row");
        var row = go.AddComponent<EquipmentInventoryItem>();
        row.viewMode = viewMode;
        var card = UIFactory.Button(go.transform, "panel-row", Vector2.Zero, RowSize, null, null, order: 0, name: "View");
        card.handler.target = row;
        card.handler.method = nameof(EquipmentInventoryItem.OnView);
        var left = -RowSize.X / 2f;
        row.rarityBg = UIFactory.Sprite(card.transform, "frame", new Vector2(left + 56f, 0f), new Vector2(92f, 92f), order: 1, name: "Rarity frame");
        row.equipmentIcon = UIFactory.Sprite(card.transform, "equipment-default", new Vector2(left + 56f, -2f), new Vector2(74f, 74f), order: 2, name: "Icon");
        row.upgradeBg = UIFactory.Sprite(card.transform, "button-gray", new Vector2(left + 84f, 34f), new Vector2(50f, 26f), order: 3, name: "Level badge");
        row.levelText = MenuStyle.Outlined(row.upgradeBg.transform, "", new Vector2(-3f, -1f), 18f, Color.White, 4, name: "Level");
        var x = left + 114f;
        row.titleText = UIFactory.Text(card.transform, "", new Vector2(x, -30f), 21f, Color.White, TextAnchor.MiddleLeft, RowSize.X - 130f, 1, name: "Name");
        row.typeText = UIFactory.Text(card.transform, "", new Vector2(x, -4f), 16f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 120f, 1, name: "Type");
        row.descText = UIFactory.Text(card.transform, "", new Vector2(x, 26f), 20f, StatusColor, TextAnchor.MiddleLeft, 130f, 1, name: "Status");
        MenuStyle.HandlerButton(card.transform, "button-green", new Vector2(RowSize.X / 2f - 62f, 24f), new Vector2(100f, 42f), "Equip", row,
            nameof(EquipmentInventoryItem.OnEquip), 20f, 3, name: "Equip");
        go.AddComponent<SortingRebase>();
        return go;
    }
}
