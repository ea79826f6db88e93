using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.Progression;

/// <summary>
/// The fighter shop: one row per fighter, in identifier order, along <see cref="shopAxes"/> of a scroll area,
/// built once when the shop is created. Each row re-reads its state whenever the shop is shown again.
/// </summary>
public sealed class CharacterShop : Component
{
    public CharacterShopItem? itemPrefab;
    public UIScrollArea? shopArea;
    public ScrollAxis shopAxes = ScrollAxis.YAxis;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    /// <summary>The rows, by fighter identifier.</summary>
    public readonly List<CharacterShopItem> rows = new();

    private RowLayout? _layout;

    public RowLayout layout => _layout ??= new RowLayout();

    protected override void Awake() => Build();

    /// <summary>Spawns a row for every fighter (owned, locked or in use) and sizes the scroll area to them.</summary>
    public void Build()
    {
        var content = shopArea?.content;
        if (itemPrefab is null || content is null || rows.Count > 0)
            return;
        var l = layout;
        l.axis = shopAxes;
        l.itemSize = new Vector2(displayItemWidth, displayItemHeight);
        l.space = displayItemSpace;
        l.columns = 1;
        l.Begin();
        var count = FighterRoster.Count;
        for (var i = 0; i < count; i++)
        {
            var row = l.Spawn(itemPrefab, content);
            row.Setup(i);
            rows.Add(row);
        }
        l.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
    }

    /// <summary>Every row reads its state again (the shop was opened: story progress or money may have changed meanwhile).</summary>
    public void RefreshRows()
    {
        foreach (var row in rows)
            row.UpdateState();
    }

    /// <summary>The scroll position that brings a fighter's row into view (its row first where the list allows).</summary>
    public float ValueOf(int fighter)
    {
        if (shopArea is null || shopArea.ScrollRange <= 0f)
            return 0f;
        return Math.Clamp(fighter * layout.pitch / shopArea.ScrollRange, 0f, 1f);
    }
}
