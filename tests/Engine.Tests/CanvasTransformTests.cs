/*
 * Checks how a canvas maps drawing calls through its stack of transforms and limits them with its
 * stack of clips. Each test pushes transforms or clips, draws, and compares the recorded call,
 * read through Last, with values worked out by hand. Positions and corners go through the full
 * matrix, while radii, line widths and text sizes are multiplied by a single factor. Clips stay in
 * screen coordinates. The test framework builds a new instance for each test, so no pushed state
 * carries over.
 */
using System.Numerics;
using Engine.Graphics;

namespace Engine.Tests;

public sealed class CanvasTransformTests
{
    // The default world view: y up, world (0, 0) at the bottom-left screen corner.
    private static readonly Matrix3x2 YUp = new(1f, 0f, 0f, -1f, 0f, 720f);

    private readonly NullCanvas _canvas = new();

    public CanvasTransformTests() => _canvas.Clear(Color.Black);

    /// <summary>
    /// Looked up again on each read, so a test that draws more than once keeps the earlier call in
    /// a local first. At least one call must have been recorded, as [^1] fails on an empty list.
    /// </summary>
    private CanvasCall Last => _canvas.Calls[^1];

    [Fact]
    public void A_pushed_transform_applies_before_the_current_one()
    {
        _canvas.PushTransform(Matrix3x2.CreateTranslation(100, 0));
        _canvas.PushTransform(Matrix3x2.CreateScale(2f));
        _canvas.FillCircle(new Vector2(10, 5), 3f, Color.White);

        // Scaled first, then moved: (10, 5) * 2 + (100, 0).
        Near.Equal(new Vector2(120, 10), Last.Position);
        Assert.Equal(6f, Last.Size, 4);

        // Only the translation is left, so the centre is (10, 5) + (100, 0) and the radius is back
        // to 3.
        _canvas.PopTransform();
        _canvas.FillCircle(new Vector2(10, 5), 3f, Color.White);
        Near.Equal(new Vector2(110, 5), Last.Position);
        Assert.Equal(3f, Last.Size, 4);
    }

    [Fact]
    public void A_y_up_rectangle_lands_with_its_bottom_left_corner_low_on_screen()
    {
        _canvas.PushTransform(YUp);
        _canvas.FillRect(new Rect(100, 0, 200, 50), Color.White);

        // YUp maps y to 720 - y, so corner (100, 0) lands at (100, 720) and the opposite corner
        // (300, 50) at (300, 670). The bounds start at the smaller y, 670, while the points keep
        // the order of the corners before mapping.
        Assert.Equal(new Rect(100, 670, 200, 50), Last.Bounds);
        Near.Equal(new Vector2(100, 720), Last.Points.Span[0]);
        Near.Equal(new Vector2(300, 670), Last.Points.Span[2]);
    }

    /// <summary>
    /// Each factor equals the square root of the absolute determinant: a scale of (-2, 2) has
    /// determinant -4 and gives 2, and the uneven (4, 1) gives 2 as well. Dropping the sign keeps
    /// sizes positive under a mirror.
    /// </summary>
    public static TheoryData<string, Matrix3x2, float> LengthCases => new()
    {
        // transform, what lengths scale by
        { "y flip", YUp, 1f },
        { "mirror and zoom", Matrix3x2.CreateScale(-2f, 2f), 2f },
        { "turned", Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateScale(3f), 3f },
        { "uneven", Matrix3x2.CreateScale(4f, 1f), 2f },
    };

    [Theory]
    [MemberData(nameof(LengthCases))]
    public void Lengths_scale_by_the_uniform_size_so_circles_stay_round_and_text_upright(string why, Matrix3x2 transform, float scale)
    {
        _canvas.PushTransform(transform);

        _canvas.DrawCircle(new Vector2(10, 10), 5f, 2f, Color.White);
        var circle = Last;
        _canvas.DrawText("Hit", new Vector2(10, 10), 20f, Color.White, TextAlign.Center);
        var text = Last;
        _canvas.DrawLine(Vector2.Zero, new Vector2(10, 0), 4f, Color.White);
        var line = Last;

        Assert.True(MathF.Abs(circle.Size - 5f * scale) < 1e-3f, why);
        Assert.True(MathF.Abs(circle.Thickness - 2f * scale) < 1e-3f, why);
        Assert.Equal(circle.Bounds.Width, circle.Bounds.Height, 3);
        // Upright and unmirrored: the anchor is mapped, the text runs left to right from it at a positive size.
        var anchor = Vector2.Transform(new Vector2(10, 10), transform);
        Near.Equal(anchor, text.Position);
        Assert.True(MathF.Abs(text.Size - 20f * scale) < 1e-3f, why);
        // Centred text starts half its width to the left of the mapped anchor, and the anchor's y
        // is the top of the bounds.
        Assert.Equal(anchor.X - text.Bounds.Width / 2f, text.Bounds.X, 3);
        Assert.Equal(anchor.Y, text.Bounds.Y, 3);
        Assert.True(MathF.Abs(line.Thickness - 4f * scale) < 1e-3f, why);
    }

    [Fact]
    public void Mirrored_and_turned_shapes_keep_every_point_in_place()
    {
        // The leftmost matrix applies first: mirror, turn, then move by (50, 50). So (10, 0)
        // becomes (-10, 0), then (0, -10), then (50, 40).
        var turn = Matrix3x2.CreateScale(-1f, 1f) * Matrix3x2.CreateRotation(MathF.PI / 2f) * Matrix3x2.CreateTranslation(50, 50);
        _canvas.PushTransform(turn);

        _canvas.FillTriangle(Vector2.Zero, new Vector2(10, 0), new Vector2(0, 20), Color.White);
        var triangle = Last;
        _canvas.FillEllipse(Vector2.Zero, 8f, 2f, Color.White);
        var ellipse = Last;
        _canvas.FillRect(new Rect(0, 0, 10, 4), Color.White);
        var rect = Last;

        // (x, y) mirrors to (-x, y), then a quarter turn counter-clockwise gives (-y, -x).
        Near.Equal(new Vector2(50, 50), triangle.Points.Span[0]);
        Near.Equal(new Vector2(50, 40), triangle.Points.Span[1]);
        Near.Equal(new Vector2(30, 50), triangle.Points.Span[2]);
        // Points 1 and 2 are the tips of the two radii: (8, 0) maps to (50, 42) and (0, 2) to (48,
        // 50). The quarter turn swaps the axes, so the bounds are 4 wide and 16 high.
        Near.Equal(new Vector2(50, 42), ellipse.Points.Span[1]);
        Near.Equal(new Vector2(48, 50), ellipse.Points.Span[2]);
        Assert.Equal(new Rect(48, 42, 4, 16), ellipse.Bounds with { X = MathF.Round(ellipse.Bounds.X), Y = MathF.Round(ellipse.Bounds.Y) });
        Assert.Equal(new Rect(46, 40, 4, 10), rect.Bounds);
    }

    [Fact]
    public void Clips_nest_by_intersection_ignore_the_transform_and_are_recorded_per_call()
    {
        _canvas.FillRect(new Rect(0, 0, 5, 5), Color.White);
        Assert.Null(Last.Clip);

        _canvas.PushTransform(Matrix3x2.CreateScale(3f));
        _canvas.PushClip(new Rect(100, 100, 200, 100));
        _canvas.FillRect(new Rect(0, 0, 5, 5), Color.White);
        Assert.Equal(new Rect(100, 100, 200, 100), Last.Clip);

        // Overlaps the first clip for x 250 to 300 and y 100 to 150, which leaves 50 by 50. The
        // scale of 3 must not change these numbers.
        _canvas.PushClip(new Rect(250, 50, 100, 100));
        _canvas.FillRect(new Rect(0, 0, 5, 5), Color.White);
        Assert.Equal(new Rect(250, 100, 50, 50), Last.Clip);

        // Lies outside the clip in force, so the result must be an empty area and not null, which
        // means unclipped. A zero width or a zero height is enough.
        _canvas.PushClip(new Rect(0, 0, 10, 10));
        _canvas.FillRect(new Rect(0, 0, 5, 5), Color.White);
        Assert.Equal(0f, Last.Clip!.Value.Width * Last.Clip.Value.Height);

        _canvas.PopClip();
        _canvas.PopClip();
        _canvas.FillRect(new Rect(0, 0, 5, 5), Color.White);
        Assert.Equal(new Rect(100, 100, 200, 100), Last.Clip);
        _canvas.PopClip();
        _canvas.FillRect(new Rect(0, 0, 5, 5), Color.White);
        Assert.Null(Last.Clip);
    }

    [Fact]
    public void Popping_what_was_never_pushed_throws_and_clear_starts_unmapped()
    {
        Assert.Throws<InvalidOperationException>(_canvas.PopTransform);
        Assert.Throws<InvalidOperationException>(_canvas.PopClip);

        // Neither push is popped, so Clear itself has to empty both stacks; otherwise the circle
        // would land at (7, 7) and carry a clip.
        _canvas.PushTransform(Matrix3x2.CreateTranslation(7, 7));
        _canvas.PushClip(new Rect(0, 0, 1, 1));
        _canvas.Clear(Color.Black);
        _canvas.FillCircle(Vector2.Zero, 1f, Color.White);

        Near.Equal(Vector2.Zero, Last.Position);
        Assert.Null(Last.Clip);
    }

    [Fact]
    public void Points_of_earlier_calls_stay_put_when_the_frame_outgrows_the_buffer()
    {
        var many = new Vector2[300];
        for (var i = 0; i < many.Length; i++)
            many[i] = new Vector2(i, 0);
        _canvas.FillCircle(new Vector2(1, 2), 1f, Color.White);
        // Held across both polygons and read only afterwards, so the 600 points added in between
        // must not overwrite or move the data this call refers to.
        var first = Last;

        _canvas.FillPolygon(many, Color.White);
        _canvas.FillPolygon(many, Color.White);

        Near.Equal(new Vector2(1, 2), first.Position);
        Near.Equal(new Vector2(299, 0), Last.Points.Span[299]);
    }
}
