/*
 * Checks the camera's mapping between a y-up world and a 1280 by 720 screen with y down, and the
 * rule for which camera is main. The tests build cameras through one helper, then compare the
 * point methods, the matrix and the inverse with points worked out by hand. WorldCamera.main is
 * static, so its test has to start with no camera left enabled.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;

namespace Engine.Tests;

public sealed class WorldCameraTests : EngineTest
{
    private static WorldCamera Camera(Vector2 position, float viewWidth = 1280f, Vector2 shake = default, string name = "camera")
    {
        var camera = new GameObject(name).AddComponent<WorldCamera>();
        camera.transform.position = position;
        camera.viewWidth = viewWidth;
        camera.shakeOffset = shake;
        return camera;
    }

    /// <summary>
    /// Each row follows from scale = 1280 / view width: the screen point is (640 + dx * scale, 360
    /// - dy * scale), with dx and dy measured from camera position plus shake to the world point.
    /// For the camera at (500, 0) with width 640 the scale is 2, so (600, 50) lands on (640 + 200,
    /// 360 - 100) = (840, 260).
    /// </summary>
    public static TheoryData<Vector2, float, Vector2, Vector2, Vector2> Mappings => new()
    {
        // camera position, view width, shake offset, world point, screen point (y down)
        { new(640, 360), 1280f, Vector2.Zero, Vector2.Zero, new(0, 720) },
        { new(640, 360), 1280f, Vector2.Zero, new(1280, 720), new(1280, 0) },
        { new(640, 360), 1280f, Vector2.Zero, new(100, 600), new(100, 120) },
        { Vector2.Zero, 1280f, Vector2.Zero, Vector2.Zero, new(640, 360) },
        { Vector2.Zero, 1280f, Vector2.Zero, new(0, 100), new(640, 260) },
        { new(500, 0), 640f, Vector2.Zero, new(600, 50), new(840, 260) },
        { new(500, 0), 2560f, Vector2.Zero, new(600, 50), new(690, 335) },
        { Vector2.Zero, 1280f, new(10, -5), Vector2.Zero, new(630, 355) },
        { new(100, 200), 640f, new(4, 4), new(104, 204), new(640, 360) },
    };

    [Theory]
    [MemberData(nameof(Mappings))]
    public void Maps_the_y_up_world_onto_the_y_down_screen_and_back(Vector2 position, float viewWidth, Vector2 shake, Vector2 world, Vector2 screen)
    {
        var camera = Camera(position, viewWidth, shake);

        Near.Equal(screen, camera.WorldToScreen(world));
        Near.Equal(screen, Vector2.Transform(world, camera.WorldToScreenMatrix));
        Near.Equal(world, camera.ScreenToWorld(screen));
        // The round trips catch an inverse that treats shake or scale differently from the forward
        // mapping; two conversions add up rounding, hence the explicit tolerance.
        Near.Equal(world, camera.ScreenToWorld(camera.WorldToScreen(world)), 1e-4f);
        Near.Equal(screen, camera.WorldToScreen(camera.ScreenToWorld(screen)), 1e-4f);
    }

    [Fact]
    public void The_camera_shows_its_world_position_at_the_screen_centre_as_it_moves()
    {
        var parent = new GameObject("rig").transform;
        var camera = Camera(Vector2.Zero);
        camera.transform.SetParent(parent);
        camera.transform.localPosition = new Vector2(0, 50);

        // The parent moves after the camera is attached, so the centre must be (300, 100) + (0,
        // 50) = (300, 150); a position remembered from before would fail.
        parent.position = new Vector2(300, 100);

        Near.Equal(new Vector2(300, 150), camera.ScreenToWorld(new Vector2(640, 360)));
        Near.Equal(new Vector2(640, 360), camera.WorldToScreen(new Vector2(300, 150)));
    }

    [Fact]
    public void Main_is_the_camera_enabled_last_and_falls_back_when_it_turns_off()
    {
        Assert.Null(WorldCamera.main);
        var first = Camera(Vector2.Zero, name: "first");
        var second = Camera(Vector2.Zero, name: "second");
        Assert.Same(second, WorldCamera.main);

        // No frame runs between these steps, so main has to follow at once, whether the camera is
        // disabled, destroyed or its object deactivated.
        second.enabled = false;
        Assert.Same(first, WorldCamera.main);
        second.enabled = true;
        Assert.Same(second, WorldCamera.main);
        EngineObject.Destroy(second.gameObject);
        Assert.Same(first, WorldCamera.main);
        first.gameObject.SetActive(false);
        Assert.Null(WorldCamera.main);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-640f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_view_width_that_is_not_a_positive_size_is_refused(float width)
    {
        using var log = Log.Capture();
        var camera = Camera(Vector2.Zero, viewWidth: 960f);

        // The setter keeps the old width and logs the refusal. NaN compares false with every
        // number, so a plain test for width <= 0 would let it through.
        camera.viewWidth = width;

        Assert.Equal(960f, camera.viewWidth);
        Assert.True(log.Contains("not a positive size"));
    }
}
