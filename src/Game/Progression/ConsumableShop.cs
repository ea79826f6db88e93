using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// The consumable shop: a row for every consumable sold in the shop, of one type or all, in identifier order along
/// <see cref="shopAxes"/>. Built once, when the shop is first shown.
/// </summary>
public sealed class ConsumableShop : Component
{
    public ConsumableShopItem? itemPrefab;
    public UIScrollArea? shopArea;
    public ScrollAxis shopAxes = ScrollAxis.YAxis;
    public bool displayAllType;
    public ConsumableType displayType = ConsumableType.Bullet;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    public Transform? content;
    public Vector2 origin;
    public Vector2 cursor;

    /// <summary>The rows, in identifier order.</summary>
    public readonly List<ConsumableShopItem> rows = new();

    protected override void Awake() => BuildList();

    /// <summary>Spawns the rows (once), bounded by the table as it was loaded.</summary>
    public void BuildList()
    {
        if (rows.Count > 0 || shopArea?.content is null || itemPrefab is null)
            return;
        content = shopArea.content;
        origin = content.localPosition;
        var layout = new RowLayout(shopAxes, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace);
        var items = Math.Min(ConsumableSettings.Id.Count, ConsumableSettings.IdCount);
        for (var i = 0; i < items; i++)
        {
            var item = ConsumableSettings.Id[i];
            if (!item.sellInShop || !(displayAllType || item.type == displayType))
                continue;
            var row = layout.Spawn(itemPrefab, content);
            row.Setup(i);
            rows.Add(row);
        }
        cursor = layout.cursor;
        layout.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
    }
}
