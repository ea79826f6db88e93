/*
 * Steps the small motion components by hand and checks where they stand after a counted number of
 * frames. Make creates a component with its fields set before it is enabled, and Frames advances
 * the engine loop by a fixed step. The loop and the scene are static state, so both are reset
 * before and after each test.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;
using Game.App;

namespace Game.Tests.Rewards;

public sealed class SceneryMotionTests : IDisposable
{
    /// <summary>
    /// Fifty steps make one second; the frame counts below rest on this.
    /// </summary>
    private const float Step = 0.02f;

    public SceneryMotionTests()
    {
        EngineLoop.Reset();
        Scene.ResetForTests();
    }

    public void Dispose()
    {
        EngineLoop.Reset();
        Scene.ResetForTests();
    }

    /// <summary>
    /// The object is inactive while its fields are set, so the component first wakes with its final
    /// values. Added to an active object, it could start from its defaults.
    /// </summary>
    private static T Make<T>(Action<T> set, Transform? parent = null) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        if (parent is not null)
            go.transform.SetParent(parent, worldPositionStays: false);
        var component = go.AddComponent<T>();
        set(component);
        go.SetActive(true);
        return component;
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            EngineLoop.Tick(Step);
    }

    [Fact]
    public void A_scroll_step_that_overshoots_lands_on_the_end_then_starts_again_from_the_start()
    {
        var loop = Make<ScrollingLoop>(l =>
        {
            l.speed = 500f;
            l.startPoint = new Vector2(0f, 100f);
            l.endPoint = new Vector2(0f, 0f);
        });
        loop.transform.localPosition = new Vector2(0f, 4f);

        // 10 units a step: the step from 4 would pass the end, so it stops on it, and the end puts it back at the start.
        Frames(1);
        Assert.Equal(new Vector2(0f, 100f), loop.transform.localPosition);

        Frames(1);
        // The jump back used up the earlier step, so movement resumes with the next one: 100 - 10
        // = 90.
        Assert.Equal(new Vector2(0f, 90f), loop.transform.localPosition);
    }

    [Fact]
    public void RestartScroll_on_the_bus_puts_the_roll_back_at_its_start_only_while_enabled()
    {
        var bus = Make<Scene>(_ => { });
        var loop = Make<ScrollingLoop>(l =>
        {
            l.speed = 50f;
            l.startPoint = Vector2.Zero;
            l.endPoint = new Vector2(0f, -1000f);
        });
        // 50 steps of 0.02 s at speed 50 move the roll 50 units down.
        Frames(50);
        Assert.Equal(-50f, loop.transform.localPosition.Y, 3);

        Scene.RaiseEvent(SceneEvent.RestartScroll);
        Assert.Equal(Vector2.Zero, loop.transform.localPosition);

        Frames(10);
        loop.gameObject.SetActive(false);
        Scene.RaiseEvent(SceneEvent.RestartScroll);
        // The roll had gone 10 steps, or 10 units, before it was disabled. It keeps that place
        // because a disabled roll doesn't answer the event; the next line shows that the bus
        // itself was still active.
        Assert.Equal(-10f, loop.transform.localPosition.Y, 3);
        Assert.True(bus.isActiveAndEnabled);
    }

    [Fact]
    public void A_one_way_move_with_a_delay_rests_at_the_end_then_jumps_back_and_moves_again()
    {
        var loop = Make<MoveLoop>(l =>
        {
            l.startPoint = Vector2.Zero;
            l.endPoint = new Vector2(100f, 0f);
            l.roundMove = false;
            l.duration = 1f;
            l.delay = 2f;
        });

        // 25 steps are half of the 1 s move, so an even pace gives half of 100.
        Frames(25);
        Assert.Equal(50f, loop.transform.localPosition.X, 2);
        Frames(25);
        Assert.Equal(new Vector2(100f, 0f), loop.transform.localPosition);

        // Two seconds still at the end.
        Frames(99);
        Assert.Equal(new Vector2(100f, 0f), loop.transform.localPosition);

        // Then the next move starts from the start.
        Frames(4);
        Assert.InRange(loop.transform.localPosition.X, 0f, 9f);
        Frames(25);
        Assert.InRange(loop.transform.localPosition.X, 40f, 60f);
    }

    [Fact]
    public void A_round_move_comes_back_and_spends_its_delay_only_at_the_end()
    {
        var loop = Make<MoveLoop>(l =>
        {
            l.startPoint = new Vector2(0f, 10f);
            l.endPoint = new Vector2(0f, 30f);
            l.duration = 0.5f;
            l.delay = 1f;
        });

        // The move out takes 0.5 s, or 25 steps, and the rest at the end 1 s, or 50 steps.
        Frames(25);
        Assert.Equal(new Vector2(0f, 30f), loop.transform.localPosition);
        Frames(50);
        Assert.Equal(new Vector2(0f, 30f), loop.transform.localPosition);
        // 12 of the 25 steps back cover nearly half of the 20 units, which gives about 20.4. The
        // 13 that follow finish the return.
        Frames(12);
        Assert.InRange(loop.transform.localPosition.Y, 15f, 25f);
        Frames(13);
        Assert.Equal(new Vector2(0f, 10f), loop.transform.localPosition);
        // No rest at the start: straight back out.
        Frames(1);
        Assert.True(loop.transform.localPosition.Y > 10f);
    }

    [Fact]
    public void Disabling_a_move_stops_it_and_enabling_starts_over_from_the_start()
    {
        var loop = Make<MoveLoop>(l =>
        {
            l.startPoint = Vector2.Zero;
            l.endPoint = new Vector2(100f, 0f);
            l.duration = 1f;
        });
        Frames(20);
        loop.gameObject.SetActive(false);
        var stopped = loop.transform.localPosition;
        Frames(20);
        Assert.Equal(stopped, loop.transform.localPosition);

        loop.gameObject.SetActive(true);
        // One step from the start is 2 units. Going on from the old place would give about 42, far
        // outside the range.
        Frames(1);
        Assert.InRange(loop.transform.localPosition.X, 0f, 5f);
    }

    [Fact]
    public void A_spin_turns_by_its_speed_every_frame()
    {
        var spin = Make<SpinLoop>(s => s.speed = 90f);

        Frames(50);

        Assert.Equal(90f, spin.transform.localRotation, 2);
    }

    /// <summary>
    /// The third row shows that 0.5 gives the same result as -1: a positive scale alone doesn't
    /// count as facing the way a scale of 1 does.
    /// </summary>
    public static TheoryData<float, bool, Vector2> Flips => new()
    {
        { -1f, true, Vector2.One },
        { 1f, true, new Vector2(-1f, 1f) },
        { 0.5f, true, Vector2.One },
        { -1f, false, new Vector2(-1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Flips))]
    public void A_flip_takes_the_targets_facing_or_the_opposite_when_inverted(float targetX, bool invert, Vector2 expected)
    {
        var target = new GameObject("Fighter").transform;
        target.localScale = new Vector2(targetX, 1f);

        var flip = Make<AutoFlip>(f =>
        {
            f.target = target;
            f.invert = invert;
        });

        Assert.Equal(expected, flip.transform.localScale);
    }

    [Fact]
    public void A_flip_looks_once_and_the_real_time_flip_follows_at_every_step()
    {
        var target = new GameObject("Fighter").transform;
        var once = Make<AutoFlip>(f => f.target = target);
        var follows = Make<AutoFlip_RealTime>(f =>
        {
            f.target = target;
            f.invert = true;
        });

        // The turn comes after both flips were enabled. The plain one keeps the scale it took
        // then, while the other reads the target again at each step and inverts it, so -1 gives 1
        // and later 1 gives -1.
        target.localScale = new Vector2(-1f, 1f);
        Frames(1);

        Assert.Equal(Vector2.One, once.transform.localScale);
        Assert.Equal(Vector2.One, follows.transform.localScale);
        target.localScale = Vector2.One;
        Frames(1);
        Assert.Equal(new Vector2(-1f, 1f), follows.transform.localScale);
    }

    /// <summary>
    /// The length keeps its size of 3 and takes only its sign from the target. Without streaks it
    /// is left alone, even when the target faces the other way.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 3f)]
    [InlineData(-1f, true, -3f)]
    [InlineData(-1f, false, 3f)]
    public void A_streaked_effect_points_its_streaks_the_way_the_target_faces(float targetX, bool streak, float expected)
    {
        var target = new GameObject("Fighter").transform;
        target.localScale = new Vector2(targetX, 1f);
        // Built by hand instead of with Make, because the particle system must be on the same
        // object before the flip wakes and finds it. The test never assigns particleRenderer
        // itself.
        var go = new GameObject("Sparks");
        go.SetActive(false);
        var particles = go.AddComponent<ParticleSystem>();
        particles.streak = streak;
        particles.lengthScale = 3f;
        var flip = go.AddComponent<AutoFlip_LengthScale>();
        flip.target = target;

        go.SetActive(true);

        Assert.Same(particles, flip.particleRenderer);
        Assert.Equal(expected, particles.lengthScale);
    }
}
