using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;

namespace Game.Progression;

/// <summary>
/// Where the rows of a menu list go: one after another along <see cref="axis"/>, with <see cref="space"/> between
/// them and before the first, or in a grid of <see cref="columns"/> rows side by side across the axis. Positions are
/// row centres in the content container's own space (x right, y down), so rows move with the content as it scrolls.
/// Rows come from the pool and go back to it (<see cref="Spawn"/>, <see cref="RecycleRows"/>): a list that is
/// rebuilt again and again keeps the same copies.
/// </summary>
/// <remarks>
/// The content length is the space before the first row plus, per line, the row's length and the space after it:
/// <c>space + lines x (row + space)</c>; an empty list is <see cref="space"/> long.
/// </remarks>
public sealed class RowLayout
{
    /// <summary>Children of a content container tagged so are decorations: rebuilding a list keeps them.</summary>
    public const string FixTag = "Fix";

    public ScrollAxis axis = ScrollAxis.YAxis;

    /// <summary>The size of one row.</summary>
    public Vector2 itemSize;

    /// <summary>The gap between rows, and before the first.</summary>
    public float space = 10f;

    /// <summary>Rows side by side across the axis: 1 for a plain list, more for a grid.</summary>
    public int columns = 1;

    private Vector2 _cursor;
    private int _inLine;
    private int _count;

    public RowLayout()
    {
        Begin();
    }

    public RowLayout(ScrollAxis axis, Vector2 itemSize, float space = 10f, int columns = 1)
    {
        this.axis = axis;
        this.itemSize = itemSize;
        this.space = space;
        this.columns = columns;
        Begin();
    }

    /// <summary>Rows placed since <see cref="Begin"/>.</summary>
    public int count => _count;

    /// <summary>The centre of the next row.</summary>
    public Vector2 cursor => _cursor;

    /// <summary>The distance from one row to the next along the axis.</summary>
    public float pitch => AlongSize + space;

    /// <summary>Lines of rows placed (a line holds up to <see cref="columns"/> rows).</summary>
    public int lines => (_count + Columns - 1) / Columns;

    /// <summary>The content's length along the axis for the rows placed so far.</summary>
    public float contentLength => space + lines * pitch;

    private int Columns => Math.Max(1, columns);

    private float AlongSize => axis == ScrollAxis.XAxis ? itemSize.X : itemSize.Y;

    /// <summary>Starts over: the next row goes first, its corner <see cref="space"/> in from the content's corner.</summary>
    public void Begin()
    {
        _cursor = First;
        _inLine = 0;
        _count = 0;
    }

    /// <summary>The centre of the next row; the cursor then moves on to the place after it.</summary>
    public Vector2 Next()
    {
        var at = _cursor;
        _count++;
        _inLine++;
        var acrossStep = axis == ScrollAxis.XAxis ? new Vector2(0f, itemSize.Y + space) : new Vector2(itemSize.X + space, 0f);
        var alongStep = axis == ScrollAxis.XAxis ? new Vector2(itemSize.X + space, 0f) : new Vector2(0f, itemSize.Y + space);
        if (_inLine < Columns)
        {
            _cursor += acrossStep;
            return at;
        }
        _inLine = 0;
        // Back to the first place across, one line further along.
        _cursor = axis == ScrollAxis.XAxis ? new Vector2(_cursor.X, First.Y) : new Vector2(First.X, _cursor.Y);
        _cursor += alongStep;
        return at;
    }

    /// <summary>
    /// A row from <paramref name="template"/> under <paramref name="content"/> at the next place, taken from the pool
    /// (the template is registered with it first, so the row can be recycled) and put on the content's touch layer.
    /// </summary>
    public T Spawn<T>(T template, Transform content) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(content);
        Pool.CreatePool(template, 0);
        var row = Pool.Spawn(template, content, content.position, 0f);
        // Placed in the content's space: right even while the dialog is scaled down by its animation.
        row.transform.localPosition = Next();
        row.transform.localRotation = 0f;
        MenuStyle.SetLayer(row.gameObject, content.gameObject.layer);
        return row;
    }

    /// <summary>Sets the scroll area to the rows placed: its axis, content length and visible length, keeping its position in range.</summary>
    public void ApplyTo(UIScrollArea? area, float visibleLength)
    {
        if (area is null)
            return;
        area.scrollAxis = axis;
        area.contentLength = contentLength;
        area.visibleLength = visibleLength;
        // A shorter list may leave the old position past its end: this puts the content back in range.
        area.SetValue(area.value, notify: false);
    }

    /// <summary>
    /// Hands every child of <paramref name="content"/> back to the pool, except those tagged <paramref name="keepTag"/>
    /// (null keeps none). A child the pool did not hand out is destroyed, as the pool does with strangers.
    /// </summary>
    public static void RecycleRows(Transform? content, string? keepTag = FixTag)
    {
        if (content is null)
            return;
        for (var i = content.childCount - 1; i >= 0; i--)
        {
            var child = content.GetChild(i).gameObject;
            if (keepTag is null || !child.CompareTag(keepTag))
                Pool.Recycle(child);
        }
    }

    private Vector2 First => new(itemSize.X / 2f + space, itemSize.Y / 2f + space);
}
