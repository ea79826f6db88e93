using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// The equipment shop: a row for every piece sold in the shop, of one rarity or all and one type or all, in
/// identifier order along <see cref="shopAxes"/>. The rows are built once, when the shop is first shown, and stay
/// for the life of the menu; each keeps its own buy state up to date.
/// </summary>
public sealed class EquipmentShop : Component
{
    public EquipmentShopItem? itemPrefab;
    public UIScrollArea? shopArea;
    public ScrollAxis shopAxes = ScrollAxis.YAxis;
    public bool displayAllRarity;
    public Rarity displayRarity = Rarity.Common;
    public bool displayAllType;
    public EquipmentType displayType = EquipmentType.Armor;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    public Transform? content;
    public Vector2 origin;
    public Vector2 cursor;

    /// <summary>The rows, in identifier order.</summary>
    public readonly List<EquipmentShopItem> rows = new();

    protected override void Awake() => BuildList();

    /// <summary>True when the piece belongs in this shop: sold in the shop and of the rarity and type it shows.</summary>
    public bool Shows(EquipmentDic piece) =>
        piece.sellInShop && (displayAllRarity || piece.rarity == displayRarity) && (displayAllType || piece.type == displayType);

    /// <summary>Spawns the rows (once): one per piece the shop shows, bounded by the table as it was loaded.</summary>
    public void BuildList()
    {
        if (rows.Count > 0 || shopArea?.content is null || itemPrefab is null)
            return;
        content = shopArea.content;
        origin = content.localPosition;
        var layout = new RowLayout(shopAxes, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace);
        var pieces = Math.Min(EquipmentSettings.Id.Count, EquipmentSettings.IdCount);
        for (var i = 0; i < pieces; i++)
        {
            if (!Shows(EquipmentSettings.Id[i]))
                continue;
            var row = layout.Spawn(itemPrefab, content);
            row.Setup(i);
            rows.Add(row);
        }
        cursor = layout.cursor;
        layout.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
    }
}
