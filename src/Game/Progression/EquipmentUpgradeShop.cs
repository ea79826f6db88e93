using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The upgrade list: one row for each equipment position in which the fighter in use wears a piece, in position
/// order. It is rebuilt whenever the fighter in use changes or its equipment is put on, taken off or upgraded;
/// the old rows go back to the pool.
/// </summary>
public sealed class EquipmentUpgradeShop : Component
{
    public EquipmentUpgradeShopItem? itemPrefab;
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

    /// <summary>Shown while the fighter wears nothing (not required).</summary>
    public GameObject? emptyHint;

    /// <summary>The rows of the last refresh, in position order.</summary>
    public readonly List<EquipmentUpgradeShopItem> rows = new();

    private RowListener? _listener;

    protected override void OnEnable()
    {
        _listener ??= new RowListener(Refresh);
        _listener.ListenTo(SceneEvent.UpdatePlayerCharacter, SceneEvent.UpdateCharacter);
        Refresh();
    }

    protected override void OnDisable() => _listener?.Clear();

    /// <summary>Rebuilds the rows from what the fighter in use wears.</summary>
    public void Refresh()
    {
        if (shopArea?.content is null)
            return;
        content = shopArea.content;
        origin = content.localPosition;
        RowLayout.RecycleRows(content, keepTag: null);
        rows.Clear();
        var layout = new RowLayout(shopAxes, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace);
        var positions = EquipmentSettings.EquipmentSlotType.Length;
        for (var p = 0; p < positions && itemPrefab is not null; p++)
        {
            var slot = PlayerProfile.FindEquipped(p);
            if (slot < 0)
                continue;
            var row = layout.Spawn(itemPrefab, content);
            row.Setup(slot);
            rows.Add(row);
        }
        cursor = layout.cursor;
        layout.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
        emptyHint?.SetActive(rows.Count == 0);
    }

    /// <summary>The row of an inventory slot, or null.</summary>
    public EquipmentUpgradeShopItem? RowOf(int slot) => rows.Find(r => r.inventoryId == slot);
}
