/*
 * Checks that the scenery pictures leave no holes, wrap without a visible jump, stay within a
 * shape budget and hold only convex polygons. Some tests draw whole frames through a SceneryRig
 * and ask ScreenCoverage which screen points are painted; others call a picture's Draw directly,
 * through Record, with a chosen origin, view and time. The culling test compares that output with
 * VisibleCopies, a plain search that does not use the picture's own culling. The engine is static,
 * so it is reset around each test.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.Battle.Scenery;

namespace Game.Tests;

public sealed class SceneryDrawingTests : IDisposable
{
    // What the parallax layers may cost per frame: software GL pays per shape.
    private const int LayerBudget = 150;
    private const int FloorBudget = 60;
    private const int WallBudget = 40;

    public SceneryDrawingTests() => EngineLoop.Reset();

    public void Dispose() => EngineLoop.Reset();

    public static TheoryData<SceneryTheme> Themes => new(Enum.GetValues<SceneryTheme>());

    /// <summary>Every picture of every theme, with what it is.</summary>
    public static TheoryData<SceneryTheme, string> Pictures()
    {
        var data = new TheoryData<SceneryTheme, string>();
        foreach (var theme in Enum.GetValues<SceneryTheme>())
            foreach (var kind in new[] { "Far", "Near", "Floor", "LeftWall", "RightWall" })
                data.Add(theme, kind);
        return data;
    }

    private static SceneryPicture Picture(SceneryTheme theme, string kind)
    {
        var art = SceneryArt.For(theme);
        // Pictures supplies five kinds, so the default arm stands for the right wall.
        return kind switch
        {
            "Far" => art.FarPicture,
            "Near" => art.NearPicture,
            "Floor" => art.FloorPicture,
            "LeftWall" => art.WallPicture(WallSide.Left),
            _ => art.WallPicture(WallSide.Right),
        };
    }

    // The camera path of a battle: panning both ways, far from the start, jumping up and resting low.
    private static readonly Vector2[] CameraPath =
    [
        new(0f, 300f), new(333.3f, 300f), new(-1900f, 300f), new(-2717.5f, 330f), new(2600f, 650f), new(2600f, 900f), new(4100f, 0f), new(4100f, 300f),
    ];

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_far_layer_paints_the_whole_view_solid_wherever_the_camera_goes(SceneryTheme theme)
    {
        using var rig = new SceneryRig(CameraPath[0]);
        rig.Spawn(SceneryTemplates.FarName(theme));

        foreach (var at in CameraPath)
        {
            // The camera walks in steps of at most 40 units, so the layer follows and wraps as it
            // would in play. From x 333.3 to -1900 is 2233.3 units, which makes 56 steps. The
            // first point is the start itself and still gets one step.
            rig.PanCamera(at);
            var calls = rig.Draw();
            var gaps = ScreenCoverage.Grid().Where(p => !ScreenCoverage.Covered(calls, p)).ToList();
            Assert.True(gaps.Count == 0, $"{theme} far layer at camera {at}: {gaps.Count} uncovered points, first {gaps.FirstOrDefault()}");
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_floor_paints_solid_from_its_top_at_y_0_down_past_the_bottom_of_the_screen(SceneryTheme theme)
    {
        using var rig = new SceneryRig(CameraPath[0]);
        var floor = new GameObject("Floor").AddComponent<ArenaFloor>();
        floor.theme = theme;

        foreach (var at in CameraPath)
        {
            rig.MoveCamera(at);
            var calls = rig.Draw();
            // World y 0 lands at screen y 360 + camera y. With the camera at 300 the floor starts
            // at 660 and must fill the rows below; at 650 it would start at 1010, off a screen 720
            // high, so that position is skipped.
            var top = rig.Camera.WorldToScreen(Vector2.Zero).Y;
            if (top >= VirtualScreen.Height - 1f)
                continue;
            var gaps = ScreenCoverage.Grid(top + 0.5f, VirtualScreen.Height, rows: 7).Where(p => !ScreenCoverage.Covered(calls, p)).ToList();
            Assert.True(gaps.Count == 0, $"{theme} floor at camera {at}: {gaps.Count} uncovered points, first {gaps.FirstOrDefault()}");
        }
        // Only bands count for the surface, since other shapes may stand above it. The highest
        // band edge must be exactly 0, the height the coverage check above measures from.
        var surface = SceneryArt.For(theme).FloorPicture.Shapes.Where(s => s.Kind == ShapeKind.Band).Max(s => s.MaxY);
        Assert.Equal(0f, surface);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_wall_shows_at_the_screen_edge_when_the_camera_stops_its_view_at_the_bound(SceneryTheme theme)
    {
        using var rig = new SceneryRig(new Vector2(860f, 300f));
        // The walls stand where the view ends when the camera stops: 860 + 640 = 1500, and the
        // mirror of that on the left.
        foreach (var (x, side) in new[] { (1500f, WallSide.Right), (-1500f, WallSide.Left) })
        {
            var go = new GameObject("Wall");
            go.transform.position = new Vector2(x, 0f);
            var wall = go.AddComponent<ArenaWall>();
            wall.theme = theme;
            wall.side = side;
        }

        foreach (var (cameraX, edge) in new[] { (860f, VirtualScreen.Width - 6f), (-860f, 6f) })
        {
            rig.MoveCamera(new Vector2(cameraX, 300f));
            var calls = rig.Draw();
            for (var y = 40f; y <= 440f; y += 40f)
            {
                // Only the height comes from the world position. X is replaced by a column 6
                // pixels inside the screen edge, so the wall has to reach inward past its own x.
                var p = rig.Camera.WorldToScreen(new Vector2(0f, y)) with { X = edge };
                Assert.True(ScreenCoverage.Covered(calls, p), $"{theme} wall not drawn at screen {p} with the camera at x {cameraX}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Culling_never_drops_a_copy_of_a_shape_that_the_view_shows(SceneryTheme theme, string kind)
    {
        var picture = Picture(theme, kind);
        foreach (var (origin, view, time) in Views(picture))
        {
            var canvas = Record(picture, origin, view, time);
            var drawn = canvas.Calls.Select(c => (c.Operation, c.Position)).ToList();
            // The check goes one way: an expected copy must have been drawn, while extra copies
            // just outside the view are allowed here. The shape budget test limits those.
            foreach (var expected in VisibleCopies(picture, origin, view, time))
                Assert.True(drawn.Any(d => d.Operation == expected.Operation && Vector2.Distance(d.Position, expected.Position) < 0.01f),
                    $"{theme} {kind}: {expected.Operation} at {expected.Position} is in view {view} (origin {origin}, time {time}) but was not drawn");
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Moving_a_repeating_picture_by_its_length_draws_the_same_frame(SceneryTheme theme, string kind)
    {
        var picture = Picture(theme, kind);
        // A picture with no period does not repeat, so there is nothing to compare and the case
        // ends here.
        if (picture.Period <= 0f)
            return;
        foreach (var (origin, view, time) in Views(picture))
        {
            // Frame sorts its lines because the shifted picture may emit the same copies in
            // another order, and rounds to two decimals to absorb float error from the shift.
            var here = Frame(Record(picture, origin, view, time));
            var wrapped = Frame(Record(picture, origin - new Vector2(picture.Period, 0f), view, time));
            Assert.Equal(here, wrapped);
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_frame_stays_within_the_shape_budget_wherever_the_view_is(SceneryTheme theme, string kind)
    {
        var picture = Picture(theme, kind);
        var budget = kind switch { "Far" or "Near" => LayerBudget, "Floor" => FloorBudget, _ => WallBudget };
        var most = 0;
        for (var i = 0; i < 64; i++)
        {
            // Slides the left edge from -2140 to -880 in steps of 20. Time moves on by 0.7 s with
            // each step, so drifting shapes are caught at different offsets too.
            var left = -640f + i * 1280f / 64f - 1500f;
            var view = new SceneryView(left, left + 1280f, -60f, 660f);
            // One call is taken off for the Clear that Record makes before drawing.
            most = Math.Max(most, Record(picture, Vector2.Zero, view, i * 0.7f).Calls.Count - 1);
        }
        Assert.True(most <= budget, $"{theme} {kind} draws up to {most} shapes a frame; the budget is {budget}");
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_polygon_is_convex_as_the_canvas_needs(SceneryTheme theme, string kind)
    {
        foreach (var shape in Picture(theme, kind).Shapes.Where(s => s.Kind == ShapeKind.Polygon))
        {
            var p = shape.Points;
            Assert.InRange(p.Length, 3, SceneryPicture.MaxPolygonPoints);
            // Holds the turning direction found so far, 0 until the first real corner. The cross
            // product of two consecutive edges gives a corner's direction: the square (0,0),
            // (1,0), (1,1), (0,1) gives 1 at all four corners. Either winding passes as long as it
            // does not change.
            var sign = 0;
            for (var i = 0; i < p.Length; i++)
            {
                var e1 = p[(i + 1) % p.Length] - p[i];
                var e2 = p[(i + 2) % p.Length] - p[(i + 1) % p.Length];
                var cross = e1.X * e2.Y - e1.Y * e2.X;
                // Edges that run straight on give a cross product near zero. They tell no
                // direction, so they neither fail nor set the sign.
                if (MathF.Abs(cross) < 1e-3f)
                    continue;
                Assert.True(sign == 0 || Math.Sign(cross) == sign, $"{theme} {kind}: polygon starting at {p[0]} turns the other way at {p[(i + 1) % p.Length]}");
                sign = Math.Sign(cross);
            }
        }
    }

    [Fact]
    public void A_layer_puts_its_ground_line_on_the_floor_where_it_first_shows_and_then_moves_with_its_object()
    {
        using var rig = new SceneryRig(new Vector2(0f, 300f));
        var builder = new PictureBuilder(1280f);
        builder.Rect(100f, 0f, 10f, 10f, Color.White);
        var layer = new GameObject("Layer").AddComponent<SceneryLayer>();
        layer.picture = builder.Build();
        layer.transform.SetParent(rig.Parent, worldPositionStays: false);
        // The layer needs this step to start; its ground line is placed when it first shows, not
        // when the component is added.
        EngineLoop.Tick(SceneryRig.Step);

        // The parent stands at y 300, yet the rectangle lands on the floor: x is 640 + 100 = 740
        // and y is 360 + 300 = 660.
        Assert.Equal(new Vector2(740f, 660f), rig.Draw().Single().Position);

        // The ground line is not placed a second time. Raising the parent by 100 lifts the drawing
        // by 100, and screen y falls from 660 to 560.
        rig.Parent.localPosition = new Vector2(0f, 100f);
        Assert.Equal(new Vector2(740f, 560f), rig.Draw().Single().Position);
    }

    private static IEnumerable<(Vector2 Origin, SceneryView View, float Time)> Views(SceneryPicture picture)
    {
        // Four origins, on both sides of zero and far out, each meet three views. The last view is
        // larger than the screen, and the later times let drifting shapes travel.
        foreach (var originX in new[] { 0f, 1279.9f, -640f, 12345.6f })
            foreach (var (view, time) in new[]
            {
                (new SceneryView(-640f, 640f, -60f, 660f), 0f),
                (new SceneryView(300f, 1580f, -300f, 420f), 13.7f),
                (new SceneryView(-900f, 900f, -200f, 810f), 251.3f),
            })
                yield return (new Vector2(originX, 0f), view, time);
    }

    private static NullCanvas Record(SceneryPicture picture, Vector2 origin, SceneryView view, float time)
    {
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);
        picture.Draw(canvas, origin, view, time);
        return canvas;
    }

    // The drawn frame as sorted, rounded geometry: comparable between two draws.
    private static List<string> Frame(NullCanvas canvas) => canvas.Calls.Skip(1)
        .Select(c => $"{c.Operation} {c.Color} {c.Bounds.X:F2} {c.Bounds.Y:F2} {c.Bounds.Width:F2} {c.Bounds.Height:F2}")
        .OrderBy(s => s, StringComparer.Ordinal).ToList();

    // Every copy of every shape that overlaps the view, found the slow way: each copy a whole number of
    // lengths along, drifting shapes moved by how far they drifted.
    private static IEnumerable<(string Operation, Vector2 Position)> VisibleCopies(SceneryPicture picture, Vector2 origin, SceneryView view, float time)
    {
        var period = picture.Period;
        foreach (var s in picture.Shapes)
        {
            // Bands are left out of this comparison. A shape that only touches the top or bottom
            // edge of the view does not count as visible, and the same holds for the sides below.
            if (s.Kind == ShapeKind.Band || s.MaxY + origin.Y <= view.Bottom || s.MinY + origin.Y >= view.Top)
                continue;
            // The remainder keeps the sign of the drift, so a period is added and the remainder
            // taken again to land in 0 up to the period. A drift of -30 with a period of 1280
            // becomes 1250.
            var drift = period > 0f && s.Drift != 0f ? ((time * s.Drift % period) + period) % period : 0f;
            // With a period of 1280, 40 copies each way reach 51,200 units, well past the farthest
            // origin of 12345.6. Without a period the loop runs once, with k at 0.
            var copies = period > 0f ? 40 : 0;
            for (var k = -copies; k <= copies; k++)
            {
                var dx = origin.X + drift + k * period;
                if (s.MaxX + dx <= view.Left || s.MinX + dx >= view.Right)
                    continue;
                var operation = s.Kind switch
                {
                    ShapeKind.Rect => nameof(ICanvas.FillRect),
                    ShapeKind.Polygon => nameof(ICanvas.FillPolygon),
                    ShapeKind.Circle => nameof(ICanvas.FillCircle),
                    ShapeKind.Ellipse => nameof(ICanvas.FillEllipse),
                    _ => nameof(ICanvas.DrawLine),
                };
                // A copy is identified by its first point, which is what the canvas records as the
                // call's position.
                yield return (operation, s.Points[0] + new Vector2(dx, origin.Y));
            }
        }
    }
}
