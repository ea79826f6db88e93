/*
 * Tests delayed and repeating calls that components schedule by method name with Invoke and
 * InvokeRepeating. A Timer component counts and records its calls, and tests move game time on
 * with Frames or EngineLoop.Tick before reading the counts. The frame numbers used here rest on a
 * step of 0.02 s, so a delay of 0.1 s is reached in frame 5. Cancelling and destroying drop
 * pending calls at once, while disabling or deactivating leaves them running.
 */
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class InvokeTests : EngineTest
{
    /// <summary>
    /// Delay divided by the 0.02 s step gives the frame: 1 s is frame 50. A zero delay still waits
    /// for the next frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.02f, 1)]
    [InlineData(0.1f, 5)]
    [InlineData(1f, 50)]
    public void A_timed_call_fires_once_in_the_frame_its_delay_is_reached(float delay, int frame)
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.Ring), delay);

        // Stops one frame short to show that the call isn't early; the 60 frames further down show
        // that it doesn't repeat.
        Frames(frame - 1);
        Assert.Equal(0, timer.Rings);
        Assert.True(timer.IsInvoking(nameof(Timer.Ring)));
        Frames(1);
        Assert.Equal(1, timer.Rings);
        Assert.False(timer.IsInvoking(nameof(Timer.Ring)));
        Frames(60);
        Assert.Equal(1, timer.Rings);
    }

    [Fact]
    public void Pending_calls_survive_deactivation_and_disabling()
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.Ring), 0.1f);
        timer.enabled = false;
        timer.gameObject.SetActive(false);

        Frames(5);

        Assert.Equal(1, timer.Rings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_drops_pending_calls_so_none_fires_on_a_dead_object(bool destroyComponentOnly)
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.Ring), 0.1f);
        timer.InvokeRepeating(nameof(Timer.Ring), 0f, 0.02f);

        if (destroyComponentOnly)
            EngineObject.Destroy(timer);
        else
            EngineObject.Destroy(timer.gameObject);

        // Checked before any frame runs: the calls are gone as soon as Destroy returns, not when
        // the object is finally removed.
        Assert.False(timer.IsInvoking());
        Frames(10);
        Assert.Equal(0, timer.Rings);
    }

    [Fact]
    public void A_call_whose_object_an_earlier_call_destroyed_does_not_fire()
    {
        var first = NewTimer();
        var second = NewTimer();
        // Both calls fall due in the same frame and the first was scheduled earlier, so it runs
        // first. The second must then be dropped although it was already due.
        first.Victim = second.gameObject;
        first.Invoke(nameof(Timer.DestroyVictim), 0.02f);
        second.Invoke(nameof(Timer.Ring), 0.02f);

        Frames(1);

        Assert.Equal(0, second.Rings);
    }

    [Fact]
    public void An_unknown_method_name_is_an_error_when_scheduled()
    {
        var timer = NewTimer();

        // The name is checked when scheduling, so a typo fails at the faulty line instead of a
        // second later.
        var error = Assert.Throws<MissingMethodException>(() => timer.Invoke("Rnig", 1f));

        Assert.Contains("Timer", error.Message);
        Assert.Contains("\"Rnig\"", error.Message);
        Assert.Throws<MissingMethodException>(() => timer.InvokeRepeating(nameof(Timer.Ring) + "X", 0f, 1f));
        // A method that takes an argument counts as missing, since a timed call has none to pass.
        Assert.Throws<MissingMethodException>(() => timer.Invoke(nameof(Timer.WithArgument), 0f));
        Assert.False(timer.IsInvoking());
        EngineObject.Destroy(timer.gameObject);
        // The name is checked even on a destroyed component, so the mistake is still reported
        // there.
        Assert.Throws<MissingMethodException>(() => timer.Invoke("Rnig", 1f));
    }

    [Fact]
    public void Methods_of_any_visibility_on_the_type_or_a_base_can_be_called()
    {
        var timer = new GameObject("t").AddComponent<DerivedTimer>();
        // The three names cover a private method, a public one inherited from the base class, and
        // a private one that returns a value.
        timer.Invoke("Hidden", 0f);
        timer.Invoke("Ring", 0f);
        timer.Invoke("Counted", 0f);

        Frames(1);

        Assert.Equal(1, timer.HiddenCalls);
        Assert.Equal(1, timer.Rings);
        Assert.Equal(1, timer.CountedCalls);
    }

    [Fact]
    public void Cancel_by_name_or_all_and_ask_what_is_pending()
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.Ring), 0.1f);
        timer.Invoke(nameof(Timer.Ring), 0.2f);
        timer.Invoke(nameof(Timer.Buzz), 0.1f);

        // Cancelling by name removes both pending Ring calls and leaves Buzz alone.
        timer.CancelInvoke(nameof(Timer.Ring));
        Assert.False(timer.IsInvoking(nameof(Timer.Ring)));
        Assert.True(timer.IsInvoking(nameof(Timer.Buzz)));
        Assert.True(timer.IsInvoking());

        timer.CancelInvoke();
        Assert.False(timer.IsInvoking());
        Frames(20);
        Assert.Equal(0, timer.Rings + timer.Buzzes);
    }

    [Fact]
    public void A_repeating_call_fires_after_its_delay_then_at_its_rate_until_cancelled()
    {
        var timer = NewTimer();
        // The first call is due at 0 s and the rest at 1, 2 and 3 s, so it fires in frames 1, 50,
        // 100 and 150. The rate is counted from the due time; counted from the first firing, the
        // second would come in frame 51.
        timer.InvokeRepeating(nameof(Timer.Ring), 0f, 1f);

        Frames(1);
        Assert.Equal(1, timer.Rings);
        Frames(48);
        Assert.Equal(1, timer.Rings);
        Frames(1);
        Assert.Equal(2, timer.Rings);
        Frames(100);
        Assert.Equal(4, timer.Rings);

        timer.CancelInvoke(nameof(Timer.Ring));
        Frames(100);
        Assert.Equal(4, timer.Rings);
        // A rate of zero is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => timer.InvokeRepeating(nameof(Timer.Ring), 0f, 0f));
    }

    [Fact]
    public void A_repeating_call_can_cancel_itself()
    {
        var timer = NewTimer();
        timer.StopAfter = 3;
        timer.InvokeRepeating(nameof(Timer.RingUntilDone), 0f, 0.02f);

        Frames(10);

        // Ten frames would give ten rings, so the cancel made inside the third call also stops the
        // repeat that is in progress.
        Assert.Equal(3, timer.Rings);
        Assert.False(timer.IsInvoking());
    }

    [Fact]
    public void Time_scale_zero_holds_timed_calls()
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.Ring), 0.1f);

        Time.timeScale = 0f;
        Frames(100);
        Assert.Equal(0, timer.Rings);

        // The full five frames are still needed, so none of the delay ran down during the 100
        // frames at scale zero.
        Time.timeScale = 1f;
        Frames(5);
        Assert.Equal(1, timer.Rings);
    }

    [Fact]
    public void A_call_scheduled_by_a_call_without_delay_runs_in_the_next_frame()
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.RingAndReschedule), 0f);

        Frames(1);
        Assert.Equal(1, timer.Rings);
        Frames(1);
        Assert.Equal(2, timer.Rings);
    }

    [Fact]
    public void Calls_due_in_one_frame_run_earliest_first()
    {
        var timer = NewTimer();
        timer.Invoke(nameof(Timer.Buzz), 0.3f);
        timer.Invoke(nameof(Timer.Ring), 0.1f);

        // One long tick makes both calls due together. Buzz was scheduled first but is due later,
        // so due time decides before scheduling order.
        EngineLoop.Tick(0.3f);

        Assert.Equal("Ring Buzz", string.Join(' ', timer.Order));
    }

    [Fact]
    public void Calls_scheduled_again_and_again_reuse_the_entries_of_calls_that_ran_or_were_cancelled()
    {
        var a = NewTimer();
        var b = NewTimer();
        a.Invoke(nameof(Timer.Ring), 0.1f);
        a.CancelInvoke(nameof(Timer.Ring));
        EngineLoop.Tick(0.02f);
        // The entry a's call left is b's now: it rings b, once, and a never.
        b.Invoke(nameof(Timer.Ring), 0.05f);
        // The first tick passes b's 0.05 s delay; the second would show a repeated or misdirected
        // ring.
        EngineLoop.Tick(0.2f);
        EngineLoop.Tick(0.2f);
        Assert.Equal((0, 1), (a.Rings, b.Rings));

        var counter = new GameObject("c").AddComponent<Counter>();
        // Schedules 21 calls, cancels them all by their shared name, then schedules 20 without
        // delay, which the tick fires. A round thus adds exactly 20 to Calls and leaves nothing
        // pending.
        void Round()
        {
            for (var i = 0; i < 20; i++)
                counter.Invoke(nameof(Counter.Count), i % 3 * 0.01f);
            counter.Invoke(nameof(Counter.Count), 1f);
            counter.CancelInvoke(nameof(Counter.Count));
            for (var i = 0; i < 20; i++)
                counter.Invoke(nameof(Counter.Count), 0f);
            EngineLoop.Tick(0.02f);
        }
        // Five rounds come first so that storage reaches its full size and code is compiled before
        // measuring.
        for (var i = 0; i < 5; i++)
            Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 5 warm-up and 50 measured rounds of 20 calls make 1100; a cancelled call that still
        // fired would raise it.
        Assert.Equal(55 * 20, counter.Calls);
    }

    private sealed class Counter : Component
    {
        public int Calls;

        public void Count() => Calls++;
    }

    private static Timer NewTimer() => new GameObject("t").AddComponent<Timer>();

    /// <summary>
    /// Not sealed, so DerivedTimer can show that inherited methods are found by name.
    /// </summary>
    private class Timer : Component
    {
        public int Rings { get; private set; }

        public int Buzzes { get; private set; }

        public int StopAfter { get; set; }

        public GameObject? Victim { get; set; }

        /// <summary>
        /// Keeps the sequence of calls, which the separate counters can't show.
        /// </summary>
        public List<string> Order { get; } = new();

        public void Ring()
        {
            Rings++;
            Order.Add(nameof(Ring));
        }

        public void Buzz()
        {
            Buzzes++;
            Order.Add(nameof(Buzz));
        }

        /// <summary>
        /// Never meant to run: it exists to be refused because of its parameter.
        /// </summary>
        public void WithArgument(int value) => Rings += value;

        public void DestroyVictim() => Destroy(Victim);

        public void RingUntilDone()
        {
            Ring();
            // Compares after Ring has counted, so StopAfter = 3 cancels within the third call.
            if (Rings == StopAfter)
                CancelInvoke(nameof(RingUntilDone));
        }

        public void RingAndReschedule()
        {
            Ring();
            // A call without delay made while calls are being run waits for the next frame;
            // otherwise this would keep calling itself within one frame.
            Invoke(nameof(RingAndReschedule), 0f);
        }
    }

    private sealed class DerivedTimer : Timer
    {
        public int HiddenCalls { get; private set; }

        public int CountedCalls { get; private set; }

        private void Hidden() => HiddenCalls++;

        // Named calls may return a value; it is dropped.
        private int Counted() => ++CountedCalls;
    }
}
