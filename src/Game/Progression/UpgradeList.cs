using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.Progression;

/// <summary>
/// The list of an upgrade shop: its rows spawned once from the pool, one after another along <see cref="shopAxes"/>
/// in a scrollable area, each set up with its index (a status, a skill slot); the rows follow the fighter in use on
/// their own.
/// </summary>
public abstract class UpgradeList<T> : Component where T : UpgradeRow
{
    public T? itemPrefab;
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

    /// <summary>The rows, in index order.</summary>
    public readonly List<T> rows = new();

    /// <summary>How many indices there are to look at (bounded by the tables they index).</summary>
    protected abstract int IndexCount { get; }

    /// <summary>Whether the index gets a row.</summary>
    protected virtual bool HasRow(int index) => true;

    protected abstract void Setup(T row, int index);

    /// <summary>Spawns and sets up a row for each index that has one.</summary>
    public void BuildList()
    {
        if (shopArea?.content is null || itemPrefab is null)
            return;
        content = shopArea.content;
        origin = content.localPosition;
        var layout = new RowLayout(shopAxes, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace);
        var count = IndexCount;
        for (var i = 0; i < count; i++)
        {
            if (!HasRow(i))
                continue;
            var row = layout.Spawn(itemPrefab, content);
            Setup(row, i);
            rows.Add(row);
        }
        cursor = layout.cursor;
        layout.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
    }

    /// <summary>The upgrade button of the first row that can be upgraded now (else the first row's), for the guide's hand.</summary>
    public Transform? FirstUpgradeButton()
    {
        foreach (var row in rows)
        {
            if (row.upgradeButton is { activeSelf: true } button)
                return button.transform;
        }
        return rows.Count > 0 ? rows[0].upgradeButton?.transform : null;
    }

    /// <summary>
    /// A list in a scroll area of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>, rows of
    /// <paramref name="itemHeight"/> made from the template <paramref name="templateName"/> (registered with
    /// <paramref name="buildRow"/> on first use), with its scroll thumb; then the rows are built.
    /// </summary>
    protected static TList Build<TList>(Transform parent, Vector2 at, Vector2 size, float itemHeight, float space, int order, string layer, string name,
        string templateName, Func<Vector2, int, string, GameObject> buildRow) where TList : UpgradeList<T>, new()
    {
        var area = UIFactory.ScrollArea(parent, at, size, ScrollAxis.YAxis, order, layer, name);
        var list = area.gameObject.AddComponent<TList>();
        list.shopArea = area;
        list.displayWidth = size.X;
        list.displayHeight = size.Y;
        list.displayItemSpace = space;
        list.displayItemWidth = size.X - 2f * space;
        list.displayItemHeight = itemHeight;
        var rowSize = new Vector2(list.displayItemWidth, itemHeight);
        if (!Templates.Contains(templateName))
            Templates.Register(templateName, () => buildRow(rowSize, order + 1, layer));
        list.itemPrefab = Templates.Get(templateName).GetComponent<T>();
        ScrollThumb.Build(parent, area, order: order, layer: layer);
        list.BuildList();
        return list;
    }
}
