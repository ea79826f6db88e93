/*
 * Drives EngineLoop.Tick with chosen frame lengths and checks the clocks in Time and the number of
 * physics steps that result. A frame adds its scaled length to the physics time, which is used up
 * in fixed steps of 0.02 s, with a limit on the steps in one frame. StepCounter counts the
 * callbacks and notes the delta time each kind sees, and PhysicsTimer starts a delayed call from
 * inside a physics step. Frames(n) runs n ticks of 0.02 s.
 */
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class TimeTests : EngineTest
{
    /// <summary>
    /// Time left over is kept for later frames: three of 0.016 s add up to 0.048 s, which holds two
    /// steps of 0.02 s and leaves 0.008 s. A total of 0.019 s holds none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.02f }, 1)]
    [InlineData(new[] { 0.01f, 0.01f }, 1)]
    [InlineData(new[] { 0.016f, 0.016f, 0.016f }, 2)]
    [InlineData(new[] { 0.05f }, 2)]
    [InlineData(new[] { 0.1f, 0.1f, 0.1f }, 15)]
    [InlineData(new[] { 0f, 0.019f }, 0)]
    public void Physics_steps_come_from_the_accumulated_frame_time(float[] frames, int expectedSteps)
    {
        var counter = new GameObject("c").AddComponent<StepCounter>();

        foreach (var frame in frames)
            EngineLoop.Tick(frame);

        Assert.Equal(expectedSteps, counter.Steps);
        Assert.Equal(expectedSteps * Time.fixedDeltaTime, Time.fixedTime, 4);
        Assert.Equal(frames.Length, Time.frameCount);
    }

    [Fact]
    public void A_long_frame_counts_as_at_most_the_maximum_and_runs_a_capped_number_of_steps()
    {
        var counter = new GameObject("c").AddComponent<StepCounter>();

        EngineLoop.Tick(5f);

        // The unscaled delta keeps the true 5 s, while the scaled one is cut to the maximum.
        Assert.Equal(5f, Time.unscaledDeltaTime);
        Assert.Equal(Time.maximumDeltaTime, Time.deltaTime);
        Assert.Equal(Time.maxFixedStepsPerFrame, counter.Steps);

        // The dropped time is not caught up later.
        EngineLoop.Tick(0.02f);
        Assert.Equal(Time.maxFixedStepsPerFrame + 1, counter.Steps);
    }

    [Fact]
    public void After_a_frame_whose_steps_were_capped_a_call_timed_from_physics_keeps_its_delay()
    {
        var timer = new GameObject("t").AddComponent<PhysicsTimer>();
        EngineLoop.Tick(0.3f);   // more than the step cap: part of it is dropped
        // Had physics time stayed behind by the dropped part, a delay counted from it would run
        // out too early. The two clocks must therefore be less than one step apart again.
        Assert.True(Time.time - Time.fixedTime < Time.fixedDeltaTime);

        timer.Armed = true;
        // This frame's physics step arms the call for 0.1 s later, which is five frames of 0.02 s:
        // silent after four, rung on the fifth.
        EngineLoop.Tick(0.02f);
        Assert.Equal(0, timer.Rings);
        Frames(4);
        Assert.Equal(0, timer.Rings);
        Frames(1);
        Assert.Equal(1, timer.Rings);
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_time_and_physics_but_not_real_time()
    {
        var counter = new GameObject("c").AddComponent<StepCounter>();
        Frames(5);
        var scaled = Time.time;

        Time.timeScale = 0f;
        Frames(10);

        // Still the 5 steps from before the stop, whereas Update goes on in all 15 frames and real
        // time reaches 15 * 0.02 = 0.3 s.
        Assert.Equal(5, counter.Steps);
        Assert.Equal(scaled, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        Assert.Equal(0.02f, Time.unscaledDeltaTime);
        Assert.Equal(0.3f, Time.unscaledTime, 4);
        Assert.Equal(15, counter.Updates);
    }

    [Fact]
    public void Half_time_scale_halves_scaled_time_and_steps()
    {
        var counter = new GameObject("c").AddComponent<StepCounter>();
        Time.timeScale = 0.5f;

        Frames(10);

        // Ten frames of 0.02 s at half speed give 0.1 s of scaled time, enough for five steps. The
        // step length itself is not scaled.
        Assert.Equal(5, counter.Steps);
        Assert.Equal(0.1f, Time.time, 4);
        Assert.Equal(0.2f, Time.unscaledTime, 4);
    }

    [Fact]
    public void Inside_a_physics_step_delta_time_is_the_step()
    {
        var counter = new GameObject("c").AddComponent<StepCounter>();

        EngineLoop.Tick(0.05f);

        // The same property gives the step length in FixedUpdate and the frame length in Update,
        // and the fixed mode is switched off again once the tick is over.
        Assert.Equal([0.02f, 0.02f], counter.StepDeltas);
        Assert.Equal(0.05f, counter.FrameDelta);
        Assert.False(Time.inFixedTimeStep);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_time_scale_below_zero_or_not_a_number_is_refused(float scale)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.timeScale = scale);
        // The refused value must not be stored, so the scale is still the 1 it started with.
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void A_negative_or_broken_frame_length_counts_as_zero(float frame)
    {
        EngineLoop.Tick(frame);

        Assert.Equal(0f, Time.unscaledDeltaTime);
        Assert.Equal(0f, Time.time);
        // The frame still counts, although it moves no clock forward.
        Assert.Equal(1, Time.frameCount);
    }

    [Fact]
    public void Reset_returns_to_the_start()
    {
        Time.timeScale = 0.5f;
        Time.fixedDeltaTime = 0.01f;
        Frames(3);

        Time.Reset();

        // Both settings and clocks go back, compared as one tuple so that a failure shows the
        // values together.
        Assert.Equal((1f, 0.02f, 0f, 0f, 0), (Time.timeScale, Time.fixedDeltaTime, Time.time, Time.unscaledTime, Time.frameCount));
    }

    private sealed class PhysicsTimer : Component
    {
        public bool Armed { get; set; }

        public int Rings { get; private set; }

        public void Ring() => Rings++;

        protected internal override void FixedUpdate()
        {
            if (!Armed)
                return;
            // Disarms first, so later physics steps do not queue further calls and one arming
            // gives one ring.
            Armed = false;
            Invoke(nameof(Ring), 0.1f);
        }
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        public int Updates { get; private set; }

        public List<float> StepDeltas { get; } = new();

        public float FrameDelta { get; private set; }

        protected internal override void FixedUpdate()
        {
            Steps++;
            StepDeltas.Add(Time.deltaTime);
        }

        protected internal override void Update()
        {
            Updates++;
            FrameDelta = Time.deltaTime;
        }
    }
}
