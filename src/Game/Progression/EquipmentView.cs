using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Battle;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// Draws the equipment screens in code: the inventory row templates, the tabbed inventory grid for the main
/// menu's inventory dialog and the equipment information popup.
/// </summary>
public static class EquipmentView
{
    /// <summary>Row template whose view button manages the piece (equip, take off).</summary>
    public const string ManageRow = "EquipmentInventoryItem";

    /// <summary>Row template whose view button offers the piece for sale.</summary>
    public const string SellRow = "EquipmentInventoryItem_Sell";

    /// <summary>Sorting order of the popup on the popup layer, above the stage panel.</summary>
    public const int InfoOrder = 300;

    public static readonly Vector2 RowSize = new(372f, 116f);

    private static readonly Vector2 InfoSize = new(760f, 500f);
    private static readonly Color StatusColor = new(140, 236, 150);

    /// <summary>Registers both row templates (once).</summary>
    public static void RegisterRowTemplates()
    {
        if (!Templates.Contains(ManageRow))
            Templates.Register(ManageRow, () => BuildRow(ViewMode.Manage));
        if (!Templates.Contains(SellRow))
            Templates.Register(SellRow, () => BuildRow(ViewMode.Sell));
    }

    /// <summary>
    /// The inventory: tabs for every piece and for each type over a scrolling grid of <paramref name="columns"/>
    /// rows per line, its top-left corner at <paramref name="topLeft"/> of the parent.
    /// </summary>
    public static GameObject BuildInventory(Transform parent, Vector2 topLeft, Vector2 size, ViewMode viewMode, int columns = 3)
    {
        GameSprites.Register();
        RegisterRowTemplates();
        var template = Templates.Get(viewMode == ViewMode.Sell ? SellRow : ManageRow).GetComponent<EquipmentInventoryItem>()!;
        var root = UIFactory.Node(parent, "Equipment inventory", topLeft);
        var tabsObject = UIFactory.Node(root.transform, "Tabs", Vector2.Zero);
        var group = tabsObject.AddComponent<UIToggleGroup>();
        var tabs = tabsObject.AddComponent<TabControl>();
        tabs.tabButton = group;
        group.handler.target = tabs;
        group.handler.method = nameof(TabControl.TabChange);

        var types = Enum.GetValues<EquipmentType>();
        const float tabHeight = 50f;
        var tabWidth = MathF.Min(200f, size.X / (types.Length + 1) - 8f);
        UIFactory.Sprite(root.transform, "panel-dark", new Vector2(size.X / 2f, tabHeight + (size.Y - tabHeight) / 2f), new Vector2(size.X, size.Y - tabHeight),
            order: 1, name: "List back");
        for (var i = 0; i <= types.Length; i++)
        {
            var caption = i == 0 ? "ALL" : types[i - 1].ToString().ToUpperInvariant();
            var toggle = UIFactory.Toggle(tabsObject.transform, "tab-on", "tab-off", new Vector2(12f + tabWidth / 2f + i * (tabWidth + 8f), tabHeight / 2f + 2f),
                new Vector2(tabWidth, tabHeight), i == 0, order: 2, name: "Tab " + caption);
            UIFactory.Text(toggle.transform, caption, new Vector2(0f, 2f), 20f, Color.White, maxWidth: tabWidth - 12f, order: 3);
            group.Add(toggle);

            var list = BuildList(root.transform, new Vector2(6f, tabHeight + 6f), new Vector2(size.X - 12f, size.Y - tabHeight - 12f), template, columns,
                i == 0 ? null : types[i - 1]);
            list.gameObject.SetActive(i == 0);
            tabs.tabContent.Add(list.gameObject);
        }
        return root;
    }

    /// <summary>One scrolling grid of unworn pieces, all types or one.</summary>
    public static EquipmentInventory BuildList(Transform parent, Vector2 topLeft, Vector2 size, EquipmentInventoryItem template, int columns,
        EquipmentType? type)
    {
        var area = UIFactory.ScrollArea(parent, topLeft, size, ScrollAxis.YAxis, order: 2, name: type is null ? "All" : type.ToString());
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
        go.SetActive(true);
        return list;
    }

    /// <summary>
    /// The equipment information popup centred on <paramref name="parent"/>, hidden above the screen until the main
    /// menu plays the element animation of its root in. It becomes <see cref="EquipmentInfo.instance"/>.
    /// </summary>
    public static EquipmentInfo BuildInfo(Transform parent)
    {
        GameSprites.Register();
        const string layer = UILayers.Popup;
        const int o = InfoOrder + 2;
        var anim = ScreenParts.Dialog(parent, "Equipment info", InfoSize, InfoOrder, out var panel, out var title, out var close);
        var root = anim.gameObject;
        root.SetActive(false);
        var info = root.AddComponent<EquipmentInfo>();
        info.titleText = title;
        close.clicked += _ => EquipmentInfo.Hide();

        // The piece: its frame in the rarity colour, the icon and the level badge, the rarity's name below.
        info.rarityBg = UIFactory.Sprite(panel, "frame", new Vector2(-230f, -40f), new Vector2(184f, 184f), order: o, layer: layer, name: "Rarity frame");
        info.equipmentIcon = UIFactory.Sprite(panel, "equipment-default", new Vector2(-230f, -44f), new Vector2(150f, 150f), order: o + 1, layer: layer, name: "Icon");
        info.upgradeBg = UIFactory.Sprite(panel, "button-gray", new Vector2(-168f, 34f), new Vector2(74f, 36f), order: o + 2, layer: layer, name: "Level badge");
        info.levelText = ScreenParts.Outlined(info.upgradeBg.transform, "", new Vector2(-4f, -2f), 24f, Color.White, o + 3, layer, name: "Level");
        info.rarityText = ScreenParts.Outlined(panel, "", new Vector2(-230f, 84f), 26f, Color.White, o, layer, name: "Rarity");

        // What it does.
        const float column = -80f;
        info.typeText = UIFactory.Text(panel, "", new Vector2(column, -168f), 20f, ScreenParts.DimColor, TextAnchor.MiddleLeft, 300f, o, layer, "Type");
        info.descText = ScreenParts.Outlined(panel, "", new Vector2(column, -126f), 32f, StatusColor, o, layer, TextAnchor.MiddleLeft, 420f, "Status");
        // The title and box hang under the bonus text: a piece without bonuses shows neither.
        info.bonusText = UIFactory.Text(panel, "", new Vector2(column + 14f, -58f), 20f, StatusColor, TextAnchor.UpperLeft, 400f, o + 1, layer, "Bonus");
        info.bonusText.lineSpacing = 1.2f;
        UIFactory.Text(info.bonusText.transform, "BONUS", new Vector2(-14f, -22f), 18f, ScreenParts.TitleColor, TextAnchor.MiddleLeft, order: o, layer: layer, name: "Bonus title");
        UIFactory.Sprite(info.bonusText.transform, "panel-dark", new Vector2(191f, 60f), new Vector2(430f, 140f), order: o, layer: layer, name: "Bonus back");

        // The price and the action, bottom right.
        info.moneyIcon = UIFactory.Sprite(panel, GameSettings.CoinMiniIconName, new Vector2(column + 18f, 104f), new Vector2(34f, 34f), order: o, layer: layer, name: "Currency");
        info.priceText = ScreenParts.Outlined(panel, "", new Vector2(column + 44f, 104f), 30f, ScreenParts.CoinColor, o, layer, TextAnchor.MiddleLeft, 200f, "Price");
        var at = new Vector2(column + 205f, 180f);
        var size = new Vector2(250f, 68f);
        info.equipButton = Action(panel, "button-green", "EQUIP", info, nameof(EquipmentInfo.OnEquip), at, size, o);
        info.unequipButton = Action(panel, "button-orange", "UNEQUIP", info, nameof(EquipmentInfo.OnUnequip), at, size, o);
        info.buyButton = Action(panel, "button-green", "BUY", info, nameof(EquipmentInfo.OnBuy), at, size, o);
        info.buyDisableButton = Action(panel, "button-gray", "BUY", null, null, at, size, o);
        info.sellButton = Action(panel, "button-red", "SELL", info, nameof(EquipmentInfo.OnSell), at, size, o);
        info.upgradeButton = Action(panel, "button-blue", "UPGRADE", info, nameof(EquipmentInfo.OnUpgrade), at, size, o);
        info.upgradeDisableButton = Action(panel, "button-gray", "UPGRADE", null, null, at, size, o);
        info.maxLevelButton = Action(panel, "button-gold", "MAX LEVEL", null, null, at, size, o);
        info.lockButton = Action(panel, "button-gray", "LOCKED", null, null, at, size, o);
        UIFactory.Sprite(info.lockButton.transform, "lock", new Vector2(-88f, -2f), new Vector2(40f, 40f), order: o + 3, layer: layer);
        foreach (var button in new[] { info.equipButton, info.unequipButton, info.buyButton, info.sellButton, info.upgradeButton })
            button.AddComponent<UIKeyBinding>().BindConfirm();

        ScreenParts.OnUiLayer(root);
        root.SetActive(true);
        return info;
    }

    // One of the popup's action buttons, all in the same place (the popup shows the one its mode needs).
    private static GameObject Action(Transform panel, string sprite, string caption, Component? target, string? method, Vector2 at, Vector2 size, int o)
    {
        var button = UIFactory.Button(panel, sprite, at, size, caption, null, 26f, o + 2, UILayers.Popup, caption);
        button.handler.target = target;
        button.handler.method = method;
        if (target is null)
            button.sound = null;
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    private static GameObject BuildRow(ViewMode viewMode)
    {
        const string layer = UILayers.UI;
        const int o = 10;
        var go = new GameObject("Equipment row");
        var row = go.AddComponent<EquipmentInventoryItem>();
        row.viewMode = viewMode;
        var card = UIFactory.Button(go.transform, "panel-row", Vector2.Zero, RowSize, null, null, order: o, layer: layer, name: "View");
        card.handler.target = row;
        card.handler.method = nameof(EquipmentInventoryItem.OnView);
        var left = -RowSize.X / 2f;
        row.rarityBg = UIFactory.Sprite(card.transform, "frame", new Vector2(left + 56f, 0f), new Vector2(92f, 92f), order: o + 1, layer: layer, name: "Rarity frame");
        row.equipmentIcon = UIFactory.Sprite(card.transform, "equipment-default", new Vector2(left + 56f, -2f), new Vector2(74f, 74f), order: o + 2, layer: layer, name: "Icon");
        row.upgradeBg = UIFactory.Sprite(card.transform, "button-gray", new Vector2(left + 84f, 34f), new Vector2(50f, 26f), order: o + 3, layer: layer, name: "Level badge");
        row.levelText = ScreenParts.Outlined(row.upgradeBg.transform, "", new Vector2(-3f, -1f), 18f, Color.White, o + 4, layer, name: "Level");
        var x = left + 114f;
        row.titleText = UIFactory.Text(card.transform, "", new Vector2(x, -30f), 21f, Color.White, TextAnchor.MiddleLeft, RowSize.X - 130f, o + 1, layer, "Name");
        row.typeText = UIFactory.Text(card.transform, "", new Vector2(x, -4f), 16f, ScreenParts.DimColor, TextAnchor.MiddleLeft, 120f, o + 1, layer, "Type");
        row.descText = UIFactory.Text(card.transform, "", new Vector2(x, 26f), 20f, StatusColor, TextAnchor.MiddleLeft, 130f, o + 1, layer, "Status");
        ScreenParts.Button(card.transform, "button-green", new Vector2(RowSize.X / 2f - 62f, 24f), new Vector2(100f, 42f), "Equip", row,
            nameof(EquipmentInventoryItem.OnEquip), o + 3, layer, 20f, "Equip");
        return go;
    }
}
