using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The status shop: one row per upgradeable status of the fighter in use, in status order, in a scrollable list.
/// The rows are built once; each follows the fighter in use on its own.
/// </summary>
public sealed class StatusShop : Component
{
    public const string ItemTemplate = "StatusShopItem";

    public StatusShopItem? itemPrefab;
    public UIScrollArea? shopArea;
    public ScrollAxis shopAxes = ScrollAxis.YAxis;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    public Transform? content;
    public Vector2 origin;
    public Vector2 cursor;

    /// <summary>The rows, in status order.</summary>
    public readonly List<StatusShopItem> rows = new();

    /// <summary>A status shop in a list of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>, on the layer from <paramref name="order"/> up.</summary>
    public static StatusShop Build(Transform parent, Vector2 at, Vector2 size, int order, string layer)
    {
        var area = UIFactory.ScrollArea(parent, at, size, ScrollAxis.YAxis, order, layer, "Status list");
        var shop = area.gameObject.AddComponent<StatusShop>();
        shop.shopArea = area;
        shop.displayWidth = size.X;
        shop.displayHeight = size.Y;
        shop.displayItemSpace = 8f;
        shop.displayItemWidth = size.X - 2f * shop.displayItemSpace;
        shop.displayItemHeight = 78f;
        shop.itemPrefab = ItemTemplateOf(new Vector2(shop.displayItemWidth, shop.displayItemHeight), order + 1, layer);
        ScrollThumb.Build(parent, area, order: order, layer: layer);
        shop.BuildList();
        return shop;
    }

    /// <summary>Spawns a row for each status that can be upgraded, one after another along <see cref="shopAxes"/>.</summary>
    public void BuildList()
    {
        if (shopArea?.content is null || itemPrefab is null)
            return;
        content = shopArea.content;
        origin = content.localPosition;
        var layout = new RowLayout(shopAxes, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace);
        var statuses = Math.Min(StatusSettings.Id.Count, StatusSettings.IdCount);
        for (var i = 0; i < statuses; i++)
        {
            if (!StatusSettings.Id[i].upgradeStatus)
                continue;
            var row = layout.Spawn(itemPrefab, content);
            row.Setup((StatusIndex)i);
            rows.Add(row);
        }
        cursor = layout.cursor;
        layout.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
    }

    /// <summary>The upgrade button of the first row that can be upgraded now, for the guide's hand.</summary>
    public Transform? FirstUpgradeButton()
    {
        foreach (var row in rows)
        {
            if (row.upgradeButton is { activeSelf: true } button)
                return button.transform;
        }
        return rows.Count > 0 ? rows[0].upgradeButton?.transform : null;
    }

    private static StatusShopItem ItemTemplateOf(Vector2 size, int order, string layer)
    {
        if (!Templates.Contains(ItemTemplate))
        {
            Templates.Register(ItemTemplate, () =>
            {
                var go = new GameObject(ItemTemplate);
                var row = go.AddComponent<StatusShopItem>();
                var parts = UpgradeRowLook.Build(go.transform, size, order, layer, row);
                row.statusIcon = parts.Icon;
                row.titleText = parts.Title;
                row.descText = parts.Desc;
                row.levelText = parts.Level;
                row.levelBar = parts.LevelBar;
                row.moneyIcon = parts.MoneyIcon;
                row.priceText = parts.Price;
                row.upgradeButton = parts.Upgrade;
                row.disableButton = parts.Disabled;
                row.maxLevelButton = parts.Max;
                return go;
            });
        }
        return Templates.Get(ItemTemplate).GetComponent<StatusShopItem>()!;
    }
}
