/*
 * Checks how a Parallax layer shifts against the movement of the world camera. The tests build a
 * camera and a layer, run one tick in which the layer finds the camera and notes its position,
 * then move the camera and tick again. From then on, each tick shifts the layer by the camera's
 * move since the last one, times its speed, in the opposite direction. The engine's state is
 * static, so it is reset before and after each test.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.App;

namespace Game.Tests;

public sealed class ParallaxTests : IDisposable
{
    private const float Step = 0.02f;

    public ParallaxTests() => EngineLoop.Reset();

    public void Dispose() => EngineLoop.Reset();

    private static Transform Camera(Vector2 at)
    {
        var camera = new GameObject("Camera").AddComponent<WorldCamera>();
        camera.transform.position = at;
        return camera.transform;
    }

    /// <summary>
    /// The parent is set before the position, so the given place is a world position. The speeds
    /// and the length are set before the first tick, which is the first time the layer could use
    /// them.
    /// </summary>
    private static Parallax Layer(Vector2 at, float speedX, float speedY = 1f, Transform? parent = null, float length = 1280f)
    {
        var go = new GameObject("Layer");
        if (parent is not null)
            go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.position = at;
        var parallax = go.AddComponent<Parallax>();
        parallax.parallaxSpeedX = speedX;
        parallax.parallaxSpeedY = speedY;
        parallax.parallaxLength = length;
        return parallax;
    }

    [Fact]
    public void A_camera_move_of_10_at_speed_half_takes_5_off_the_layers_world_x()
    {
        var camera = Camera(new Vector2(100f, 300f));
        var layer = Layer(new Vector2(40f, 20f), 0.5f, 0.25f);
        // This first tick must only note the camera's position. If it counted the camera's start
        // at (100, 300) as a move, the layer would already be off its place before the real move
        // below.
        EngineLoop.Tick(Step);
        Assert.Same(camera, layer.cameraTransform);
        Assert.Equal(new Vector2(100f, 300f), layer.lastCameraPosition);

        camera.position += new Vector2(10f, 8f);
        EngineLoop.Tick(Step);

        // x: 40 - 10 x 0.5 = 35. y: 20 - 8 x 0.25 = 18.
        Assert.Equal(new Vector2(35f, 18f), layer.transform.position);
        Assert.Equal(new Vector2(110f, 308f), layer.lastCameraPosition);
    }

    // Under an object that follows the camera, as the level places its scenery: 1 holds still in the world,
    // 0 rides with the camera, a half drifts at half the camera's pace.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 30f)]
    [InlineData(0.5f, 15f)]
    public void Under_a_parent_that_follows_the_camera_the_speed_sets_how_much_the_layer_stays_behind(float speed, float expectedWorldX)
    {
        var camera = Camera(Vector2.Zero);
        var scroll = new GameObject("Scroll").transform;
        var layer = Layer(Vector2.Zero, speed, parent: scroll);
        EngineLoop.Tick(Step);

        for (var i = 1; i <= 3; i++)
        {
            camera.position = new Vector2(10f * i, 0f);
            // The parent carries the layer along with the camera before the tick takes the layer's
            // share back. After 30 units in all, speed 0.5 leaves 30 - 15 = 15 in the world.
            scroll.position = camera.position;
            EngineLoop.Tick(Step);
        }

        Assert.Equal(expectedWorldX, layer.transform.position.X, 3);
    }

    /// <summary>
    /// Exactly 1280 already wraps, while 1279 does not. A long jump steps back several lengths at
    /// once: -1000 - 3000 = -4000, and three lengths of 1280 bring it to -160.
    /// </summary>
    public static TheoryData<float, float, float> Wraps => new()
    {
        // local x before, camera move (speed 1), local x after: a whole length back, keeping the rest
        { 0f, 1290f, -10f },
        { 0f, -1300f, 20f },
        { 0f, 1280f, 0f },
        { 600f, -700f, 20f },
        { 0f, 1279f, -1279f },
        { -1000f, 3000f, -160f },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void Past_one_length_either_way_the_local_x_steps_back_by_whole_lengths_and_keeps_its_y(float localX, float move, float expected)
    {
        var camera = Camera(Vector2.Zero);
        var parent = new GameObject("Parent").transform;
        // The parent stands away from the origin so that local and world x differ. A wrap that
        // looked at world x would miss the first case, where local -1290 is only -790 in the
        // world.
        parent.position = new Vector2(500f, 50f);
        var layer = Layer(Vector2.Zero, 1f, 0f, parent);
        layer.transform.localPosition = new Vector2(localX, 7f);
        EngineLoop.Tick(Step);

        camera.position = new Vector2(move, 0f);
        EngineLoop.Tick(Step);

        Assert.Equal(expected, layer.transform.localPosition.X, 3);
        Assert.Equal(7f, layer.transform.localPosition.Y);
    }

    [Fact]
    public void Without_a_camera_the_layer_stays_where_it_is_and_says_so()
    {
        using var log = Log.Capture();
        var layer = Layer(new Vector2(3f, 4f), 0.5f);
        EngineLoop.Tick(Step);
        EngineLoop.Tick(Step);

        Assert.Null(layer.cameraTransform);
        Assert.Equal(new Vector2(3f, 4f), layer.transform.position);
        Assert.True(log.Contains("no camera"));
    }

    [Fact]
    public void A_destroyed_camera_stops_the_following_without_errors()
    {
        var camera = Camera(Vector2.Zero);
        var layer = Layer(Vector2.Zero, 0.5f);
        EngineLoop.Tick(Step);
        EngineObject.Destroy(camera.gameObject);
        // Two steps follow the destroy, so the layer must also cope with a camera that has been
        // gone since an earlier step.
        EngineLoop.Tick(Step);
        EngineLoop.Tick(Step);

        Assert.Equal(Vector2.Zero, layer.transform.position);
    }

    [Fact]
    public void The_defaults_are_a_length_of_1280_and_speeds_of_1()
    {
        // Built by hand, because the Layer helper would overwrite the very defaults under test.
        var parallax = new GameObject("Layer").AddComponent<Parallax>();

        Assert.Equal(1280f, parallax.parallaxLength);
        Assert.Equal(1f, parallax.parallaxSpeedX);
        Assert.Equal(1f, parallax.parallaxSpeedY);
    }
}
