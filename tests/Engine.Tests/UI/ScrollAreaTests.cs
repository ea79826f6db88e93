/*
 * Checks a scrolling list: its clamped position, change event, dragging, wheel, and clipping of
 * drawing and touch. List builds the same area for each test, with rows that log touches and texts
 * that show what is drawn. Position runs from 0 to 1 and maps onto the hidden length, here 700 px,
 * by moving the content the opposite way.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScrollAreaTests : UiTest
{
    private readonly List<string> _log = new();

    // A 200 x 300 viewport at (100, 100) holding ten 100-pixel rows: 1000 long, so 700 to scroll.
    private UIScrollArea List()
    {
        var area = UIFactory.ScrollArea(null, new Vector2(100f, 100f), new Vector2(200f, 300f), ScrollAxis.YAxis);
        area.contentLength = 1000f;
        for (var i = 0; i < 10; i++)
        {
            // Rows are placed relative to the content, so they move with it. Each is 90 tall in a
            // 100-pixel step, leaving a 10-pixel gap.
            Item($"row{i}", new Vector2(100f, 50f + i * 100f), new Vector2(200f, 90f), 1, _log, area.content);
            UIFactory.Text(area.content, $"row{i}", new Vector2(100f, 50f + i * 100f), 20f, order: 2);
        }
        return area;
    }

    public static TheoryData<float, float> Positions => new()
    {
        { -0.5f, 0f },
        { 0.25f, 0.25f },
        { 1.7f, 1f },
        { float.NaN, 0f },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void The_position_is_clamped_and_moves_the_content(float set, float expected)
    {
        var area = List();
        area.value = set;

        Assert.Equal(expected, area.value);
        // Scrolling forward moves the content up: 0.25 gives y = -175.
        Assert.Equal(new Vector2(0f, -expected * 700f), area.content!.localPosition);
    }

    [Fact]
    public void Changing_the_position_notifies_once_per_change()
    {
        var area = List();
        var heard = new List<float>();
        area.changed += a => heard.Add(a.value);

        area.value = 0.5f;
        area.value = 0.5f;
        area.value = 2f;

        // Setting 0.5 again is no change, and 2 is clamped before listeners read it.
        Assert.Equal([0.5f, 1f], heard);
    }

    [Fact]
    public void Content_shorter_than_the_viewport_does_not_move()
    {
        var area = List();
        area.contentLength = 250f;
        area.value = 1f;
        // With 250 px of content in a 300 px viewport there is nothing to scroll, by position or
        // by distance.
        area.ScrollBy(100f);

        Assert.Equal(Vector2.Zero, area.content!.localPosition);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_and_never_clicks_the_row()
    {
        var area = List();

        Down(new Vector2(200f, 160f));
        Hold(new Vector2(200f, 140f));
        Hold(new Vector2(200f, 90f));
        Up(new Vector2(200f, 90f));

        Assert.Equal(["row0.down", "row0.release"], _log);
        // The pointer moved up from 160 to 90, so the content follows by the full 70 px, counted
        // from the press.
        Assert.Equal(70f / 700f, area.value, 4);
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it()
    {
        var area = List();
        area.wheelStep = 70f;

        Run(new InputState(false, new Vector2(200f, 200f), MouseButtons.None, MouseButtons.None, MouseButtons.None) { MouseWheel = -2f });

        // Two notches down at 70 px each are 140 of 700 px.
        Assert.Equal(0.2f, area.value, 4);
    }

    [Fact]
    public void Rows_outside_the_viewport_are_not_drawn_and_take_no_touch()
    {
        var area = List();
        area.value = 0.5f; // rows 3.5 to 6.5 show
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);
        DrawPass.Draw(canvas);

        Assert.Equal(["row3", "row4", "row5", "row6"], canvas.Texts);
        Assert.Contains(canvas.Calls, c => c.Clip is not null);

        // Row 2 lies above the viewport now; a press there hits nothing.
        Click(new Vector2(200f, 90f));
        // At y 90 the point is inside row 3's box, which now spans 55 to 145, but above the
        // viewport's top edge at 100, so the clip must stop the touch.
        Assert.Empty(_log);
    }
}
