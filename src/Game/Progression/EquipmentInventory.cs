using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The list of the pieces nobody wears, filtered by rarity and type, in a grid of <see cref="displayColumn"/>
/// rows per line inside a vertical scroll area, earliest obtained (or last taken off) first. It rebuilds itself
/// when it is shown and whenever the equipment changes.
/// </summary>
public sealed class EquipmentInventory : Component
{
    public EquipmentInventoryItem? itemPrefab;
    public UIScrollArea? inventoryArea;
    public bool displayAllRarity;
    public Rarity displayRarity = Rarity.Common;
    public bool displayAllType;
    public EquipmentType displayType = EquipmentType.Armor;
    public int displayColumn = 1;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    /// <summary>Shown while the list is empty (optional).</summary>
    public GameObject? emptyHint;

    /// <summary>The pieces listed by the last refresh, in their order.</summary>
    public readonly List<EquipmetInventory> entries = new();

    private static readonly Comparison<EquipmetInventory> ByUpdateTime = CompareByUpdateTime;
    private Action? _refresh;

    /// <summary>Earlier first; the slot breaks ties so the order never shuffles between refreshes.</summary>
    public static int CompareByUpdateTime(EquipmetInventory a, EquipmetInventory b)
    {
        var byTime = a.updateTime.CompareTo(b.updateTime);
        return byTime != 0 ? byTime : a.invetoryId.CompareTo(b.invetoryId);
    }

    protected override void Awake()
    {
        _refresh = Refresh;
        Pool.CreatePool(itemPrefab, 0);
        if (inventoryArea is null)
            return;
        inventoryArea.visibleLength = displayHeight;
        inventoryArea.scrollAxis = ScrollAxis.YAxis;
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdateEquipment, _refresh!);
        Refresh();
    }

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdateEquipment, _refresh!);

    /// <summary>Rebuilds the rows from the inventory; the previous rows go back to the pool (decorations tagged "Fix" stay).</summary>
    public void Refresh()
    {
        var content = inventoryArea?.content;
        if (content is null)
            return;
        RowLayout.RecycleRows(content);

        entries.Clear();
        var slots = PlayerProfile.equipmentData;
        for (var i = 0; i < slots.Count; i++)
        {
            var d = slots[i];
            if (d.isBlank || d.isEquip)
                continue;
            var piece = EquipmentSettings.Get(d.equipmentId);
            if (!displayAllRarity && piece.rarity != displayRarity)
                continue;
            if (!displayAllType && piece.type != displayType)
                continue;
            entries.Add(new EquipmetInventory(i, d.updateTime));
        }
        entries.Sort(ByUpdateTime);

        var layout = new RowLayout(ScrollAxis.YAxis, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace, displayColumn);
        if (itemPrefab is not null)
        {
            foreach (var entry in entries)
                layout.Spawn(itemPrefab, content).Setup(entry.invetoryId);
        }
        layout.ApplyTo(inventoryArea, displayHeight);
        emptyHint?.SetActive(entries.Count == 0);
    }
}
