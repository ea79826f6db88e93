using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.Progression;

/// <summary>
/// The consumables the player holds, of one type or all, in identifier order in a grid of
/// <see cref="displayColumn"/> rows per line inside a vertical scroll area. It rebuilds itself when it is shown and
/// whenever the consumables change; the old rows go back to the pool.
/// </summary>
public sealed class ConsumableInventory : Component
{
    public ConsumableInventoryItem? itemPrefab;
    public UIScrollArea? inventoryArea;
    public bool displayAllType;
    public ConsumableType displayType = ConsumableType.Bullet;
    public int displayColumn = 1;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    /// <summary>Shown while the player holds none (not required).</summary>
    public GameObject? emptyHint;

    /// <summary>The consumables listed by the last refresh, in their order.</summary>
    public readonly List<int> entries = new();

    private Action? _refresh;

    protected override void Awake()
    {
        _refresh = Refresh;
        if (inventoryArea is null)
            return;
        inventoryArea.visibleLength = displayHeight;
        inventoryArea.scrollAxis = ScrollAxis.YAxis;
    }

    protected override void OnEnable()
    {
        Scene.AddEventListener(SceneEvent.UpdateConsumable, _refresh!);
        Refresh();
    }

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdateConsumable, _refresh!);

    /// <summary>Rebuilds the rows from the amounts held.</summary>
    public void Refresh()
    {
        var content = inventoryArea?.content;
        if (content is null)
            return;
        RowLayout.RecycleRows(content, keepTag: null);
        entries.Clear();
        var items = Math.Min(ConsumableSettings.Id.Count, ConsumableSettings.IdCount);
        for (var i = 0; i < items; i++)
        {
            if (ConsumableShopItem.Amount(i) >= 1 && (displayAllType || ConsumableSettings.Id[i].type == displayType))
                entries.Add(i);
        }
        var layout = new RowLayout(ScrollAxis.YAxis, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace, displayColumn);
        if (itemPrefab is not null)
        {
            foreach (var consumable in entries)
                layout.Spawn(itemPrefab, content).Setup(consumable);
        }
        layout.ApplyTo(inventoryArea, displayHeight);
        emptyHint?.SetActive(entries.Count == 0);
    }
}
