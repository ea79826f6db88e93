using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Fighter;

namespace Game.App;

/// <summary>
/// The list layout the reward screens share: rows spawned from the pool along one axis of a scroll area, the first a
/// gap in from the content's top-left corner, each the next a row and a gap further; the area then scrolls over them.
/// </summary>
public static class AxisList
{
    /// <summary>
    /// Spawns a row for each index below <paramref name="count"/> that <paramref name="include"/> keeps, sets it up and
    /// adds it to <paramref name="rows"/>; sizes the area's scroll. Returns the cursor past the last row.
    /// </summary>
    public static Vector2 Build<T>(UIScrollArea area, ScrollAxis axis, Vector2 visible, Vector2 item, float space, T? template, int count,
        Func<int, bool> include, Action<T, int> setup, List<T> rows) where T : Component
    {
        var content = area.content!;
        var origin = content.position;
        var cursor = new Vector2(item.X / 2f + space, item.Y / 2f + space);
        Pool.CreatePool(template, 0);
        for (var i = 0; i < count && template is not null; i++)
        {
            if (!include(i))
                continue;
            var row = Pool.Spawn(template, content, origin + cursor, 0f);
            setup(row, i);
            rows.Add(row);
            if (axis == ScrollAxis.YAxis)
                cursor.Y += item.Y + space;
            else
                cursor.X += item.X + space;
        }
        area.scrollAxis = axis;
        area.contentLength = axis == ScrollAxis.YAxis ? MathF.Abs(cursor.Y - item.Y / 2f) : cursor.X - item.X / 2f;
        area.visibleLength = axis == ScrollAxis.YAxis ? visible.Y : visible.X;
        return cursor;
    }
}
