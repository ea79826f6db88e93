/*
 * Drives the tween system frame by frame with Frames(count, seconds), inherited from EngineTest,
 * and checks the values and completions it delivers. Tweens.Value starts a tween from a to b for
 * an owner object, hands each value to a callback and returns a handle that can cancel it. Running
 * tweens share one static pool of limited capacity, so several tests look at what happens when it
 * is full or when a callback starts another tween. Frame counts are chosen to run past the end of
 * a tween, so that late updates or second completions would show.
 */
using Engine.Core;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly GameObject _owner = new("owner");

    /// <summary>
    /// Each In value and its Out partner add up to 1, because one curve is the other turned around,
    /// and InOut passes through 0.5. InCubic, for example, gives 0.5 cubed, 0.125. Back and Elastic
    /// leave the range from 0 to 1 on purpose.
    /// </summary>
    public static TheoryData<Ease, float> Midpoints => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InQuad, 0.25f }, { Ease.OutQuad, 0.75f }, { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f }, { Ease.OutCubic, 0.875f }, { Ease.InOutCubic, 0.5f },
        { Ease.InQuart, 0.0625f }, { Ease.OutQuart, 0.9375f }, { Ease.InOutQuart, 0.5f },
        { Ease.InQuint, 0.03125f }, { Ease.OutQuint, 0.96875f }, { Ease.InOutQuint, 0.5f },
        { Ease.InSine, 0.29289f }, { Ease.OutSine, 0.70711f }, { Ease.InOutSine, 0.5f },
        { Ease.InExpo, 0.03125f }, { Ease.OutExpo, 0.96875f }, { Ease.InOutExpo, 0.5f },
        { Ease.InCirc, 0.13397f }, { Ease.OutCirc, 0.86603f }, { Ease.InOutCirc, 0.5f },
        { Ease.InBounce, 0.234375f }, { Ease.OutBounce, 0.765625f }, { Ease.InOutBounce, 0.5f },
        { Ease.InBack, -0.0876975f }, { Ease.OutBack, 1.0876975f }, { Ease.InOutBack, 0.5f },
        { Ease.InElastic, -0.015625f }, { Ease.OutElastic, 1.015625f }, { Ease.InOutElastic, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Midpoints))]
    public void Each_ease_starts_at_0_ends_exactly_at_1_and_passes_its_midpoint(Ease ease, float middle)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(middle, Easing.Evaluate(ease, 0.5f), 4);
    }

    /// <summary>
    /// The word "ease" in front is optional and case does not matter. Anything unknown, null
    /// included, falls back to Linear without throwing.
    /// </summary>
    [Theory]
    [InlineData("OutBack", Ease.OutBack)]
    [InlineData("easeInOutSine", Ease.InOutSine)]
    [InlineData("inexpo", Ease.InExpo)]
    [InlineData("spring", Ease.Linear)]
    [InlineData("nonsense", Ease.Linear)]
    [InlineData(null, Ease.Linear)]
    public void Eases_are_found_by_name_and_unknown_names_are_linear(string? name, Ease expected) =>
        Assert.Equal(expected, Easing.Parse(name));

    [Fact]
    public void A_value_tween_updates_along_its_curve_ends_exactly_on_b_and_completes_once()
    {
        var values = new List<float>();
        var completions = 0;
        Tweens.Value(_owner, 10f, 20f, 0.1f, values.Add, () => completions++, Ease.Linear);

        // The first frame is at 0.03 of 0.1 seconds, so the value is 10 + 0.3 × 10 = 13. The
        // fourth passes the end and must give exactly 20; the other six would reveal a repeated
        // completion.
        Frames(10, 0.03f);

        Assert.Equal(20f, values[^1]);
        Assert.Equal(1, completions);
        Assert.Equal(13f, values[0], 3);
        Assert.All(values, v => Assert.InRange(v, 10f, 20f));
        Assert.Equal(0, Tweens.RunningCount);
    }

    [Fact]
    public void Tweens_run_in_real_time_while_the_game_is_paused()
    {
        var last = 0f;
        Tweens.Value(_owner, 0f, 1f, 0.5f, v => last = v);
        Time.timeScale = 0f;

        // Thirty frames make 0.6 seconds, enough for the half-second tween only if the zero time
        // scale is ignored.
        Frames(30, 0.02f);

        Assert.Equal(1f, last);
    }

    [Fact]
    public void Nothing_happens_during_the_delay()
    {
        var values = new List<float>();
        Tweens.Value(_owner, 0f, 1f, 0.2f, values.Add, delay: 0.1f);

        // Four frames reach 0.08 seconds, still inside the 0.1 second delay. The twenty that
        // follow go well past delay and duration together.
        Frames(4, 0.02f);
        Assert.Empty(values);
        Frames(20, 0.02f);
        Assert.Equal(1f, values[^1]);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_tween_without_a_duration_gives_b_on_the_next_frame_and_never_NaN(float duration)
    {
        var values = new List<float>();
        Tweens.Value(_owner, 3f, 7f, duration, values.Add);

        // Dividing elapsed time by such a duration would give NaN or a meaningless progress, so
        // the end value must arrive directly, once, without a first update at 3.
        Frames(1, 0.02f);

        Assert.Equal([7f], values);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_owner()
    {
        var values = new List<float>();
        var completed = false;
        Tweens.Value(_owner, 0f, 1f, 1f, values.Add, () => completed = true);
        Frames(5, 0.02f);
        var seen = values.Count;

        EngineObject.Destroy(_owner);
        // These 1.2 seconds would have finished the tween had its owner lived, so an unchanged
        // count and no completion show that it was dropped.
        Frames(60, 0.02f);

        Assert.Equal(seen, values.Count);
        Assert.False(completed);
        Assert.Equal(0, Tweens.RunningCount);
    }

    [Fact]
    public void Cancelling_stops_the_tween_and_a_stale_handle_cancels_nothing()
    {
        var completions = new List<string>();
        var first = Tweens.Value(_owner, 0f, 1f, 1f, null, () => completions.Add("first"));
        Tweens.Cancel(first);
        var second = Tweens.Value(_owner, 0f, 1f, 0.1f, null, () => completions.Add("second"));

        // The handle is already spent. Should the second tween have taken over the first one's
        // place in the pool, the old handle must still not stop it.
        Tweens.Cancel(first);
        Frames(10, 0.02f);

        Assert.False(first.IsRunning);
        Assert.False(second.IsRunning);
        Assert.Equal(["second"], completions);
    }

    [Fact]
    public void The_capacity_is_set_once_and_a_full_pool_ends_new_tweens_at_once()
    {
        Tweens.Init(3);
        // The second Init has no effect: the capacity from the first call stands.
        Tweens.Init(Tweens.DefaultCapacity);
        Assert.Equal(3, Tweens.Capacity);
        for (var i = 0; i < 3; i++)
            Tweens.Value(_owner, 0f, 1f, 1f, null);

        var last = -1f;
        var completed = false;
        using var capture = Log.Capture();
        // No frame runs after this call, so the end value and the completion must both be
        // delivered before Value returns.
        var handle = Tweens.Value(_owner, 0f, 5f, 1f, v => last = v, () => completed = true);

        Assert.False(handle.IsRunning);
        Assert.Equal(5f, last);
        Assert.True(completed);
        Assert.True(capture.Contains("tweens are running"));
    }

    [Fact]
    public void A_looping_tween_in_a_full_pool_stops_instead_of_recursing()
    {
        Tweens.Init(1);
        Tweens.Value(_owner, 0f, 1f, 10f, null);
        var rounds = 0;
        Action? again = null;
        again = () =>
        {
            rounds++;
            // With the only slot taken, this inner tween also ends at once. Were its completion
            // called as well, it would start another and recurse until the stack overflowed, so
            // rounds has to stay at 1.
            Tweens.Value(_owner, 0f, 1f, 1f, null, again);
        };

        Tweens.Value(_owner, 0f, 1f, 1f, null, again);

        Assert.Equal(1, rounds);
    }

    [Fact]
    public void A_completion_may_start_the_next_tween_which_waits_for_the_next_frame()
    {
        var values = new List<float>();
        Action? again = null;
        // Each tween has zero duration and starts its successor on completion. If the successor
        // ran in the same frame, that frame would never end; waiting gives one value per frame,
        // three in total.
        again = () => Tweens.Value(_owner, 0f, 1f, 0f, values.Add, again);
        Tweens.Value(_owner, 0f, 1f, 0f, values.Add, again);

        Frames(3, 0.02f);

        Assert.Equal(3, values.Count);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var sum = 0f;
        Action<float> update = v => sum += v;
        // The cast walks through the 31 eases, so each curve is measured. At 100 seconds the
        // tweens outlast the 110 frames, which keeps completions out of the measurement.
        for (var i = 0; i < 200; i++)
            Tweens.Value(_owner, 0f, 1f, 100f, update, null, (Ease)(i % 31));
        // Warm-up frames let one-time allocations on first use happen before counting starts.
        Frames(10, 0.016f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100, 0.016f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A positive sum proves that the callbacks really ran; otherwise idle tweens would pass
        // the allocation check too.
        Assert.True(sum > 0f);
    }
}
