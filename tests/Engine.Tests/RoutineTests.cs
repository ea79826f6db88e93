/*
 * Checks how coroutines start, wait, nest, stop and get restarted. Each test starts iterator
 * methods on a Runner component, moves time on with EngineLoop.Tick or Frames, and compares the
 * strings the iterators add to the shared Events list, or the runner's Count. A routine runs to
 * its first yield inside StartCoroutine itself, so entries appear before a frame has passed. The
 * order of entries is part of what is checked, and several tests clear Events after the start so
 * that only later steps count.
 */
using System.Collections;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new test class instance for each test case, so no routine carries over on this
    /// runner. The object name and the type name both appear in the log texts asserted below, so
    /// renaming either breaks those tests.
    /// </summary>
    private readonly Runner _runner = new GameObject("runner").AddComponent<Runner>();

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_a_null_yield_resumes_it_next_frame()
    {
        _runner.StartCoroutine(Steps(3));
        Assert.Equal(["step 0"], Events);

        EngineLoop.Tick(0.1f);
        Assert.Equal(["step 0", "step 1"], Events);
        // Two more frames are enough for "step 2" and "end"; the other three show that a finished
        // routine adds nothing.
        Frames(5);
        Assert.Equal(["step 0", "step 1", "step 2", "end"], Events);
    }

    /// <summary>
    /// Physics steps come from accumulated time, not from frames. With a 0.02 s step, the 0.06 s
    /// tick holds three steps, the next 0.01 s only half of one, and the last 0.01 s completes the
    /// fourth.
    /// </summary>
    [Fact]
    public void A_physics_step_wait_resumes_once_per_step()
    {
        var routine = _runner.StartCoroutine(CountFixedSteps());

        EngineLoop.Tick(0.06f);
        Assert.Equal(3, _runner.Count);
        EngineLoop.Tick(0.01f);
        Assert.Equal(3, _runner.Count);
        EngineLoop.Tick(0.01f);
        Assert.Equal(4, _runner.Count);
        Assert.False(routine.IsDone);
    }

    /// <summary>
    /// Each wait lasts 0.5 s, which is five frames of 0.1 s. At scale 0.5 a frame adds only 0.05 s
    /// of scaled time, so "seconds" needs ten. At scale 0 the scaled and physics clocks stand
    /// still, while real time and the plain null yield go on.
    /// </summary>
    public static TheoryData<string, float, int> WaitCases => new()
    {
        // wait kind, time scale, frames of 0.1 s after which the routine has resumed (0: never within 50)
        { "seconds", 1f, 5 },
        { "seconds", 0.5f, 10 },
        { "seconds", 0f, 0 },
        { "realtime", 1f, 5 },
        { "realtime", 0f, 5 },
        { "fixed", 1f, 1 },
        { "fixed", 0f, 0 },
        { "null", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Waits_follow_their_clock(string kind, float timeScale, int resumedAfter)
    {
        Time.timeScale = timeScale;
        object? wait = kind switch
        {
            "seconds" => new WaitForSeconds(0.5f),
            "realtime" => new WaitForSecondsRealtime(0.5f),
            "fixed" => new WaitForFixedUpdate(),
            _ => null,
        };
        var routine = _runner.StartCoroutine(WaitOnce(wait));

        var frames = 0;
        // The limit of 50 frames ends the cases that never resume; without it a frozen clock would
        // loop forever.
        while (!routine.IsDone && frames < 50)
        {
            EngineLoop.Tick(0.1f);
            frames++;
        }

        // WaitOnce ends in the same step in which it resumes, so IsDone marks the resuming frame.
        // A routine still waiting counts as 0, matching the "never" rows.
        Assert.Equal(resumedAfter, routine.IsDone ? frames : 0);
    }

    /// <summary>
    /// One wait object is yielded three times and must begin a full wait each time. At 0.02 s a
    /// frame, 0.1 s takes five frames, so the third wait ends on frame 15 and not on frame 14.
    /// </summary>
    [Fact]
    public void A_wait_object_can_be_reused()
    {
        var wait = new WaitForSeconds(0.1f);
        _runner.StartCoroutine(Repeat(wait, 3));

        Frames(14);
        Assert.Equal(2, _runner.Count);
        Frames(1);
        Assert.Equal(3, _runner.Count);
    }

    /// <summary>
    /// Outer first yields a bare iterator, which runs nested, then the handle of a routine already
    /// running on its own. In frame 2 "nested end" and "after nested" come together, since the
    /// parent goes on in the frame its child ends. The inner routine ends in frame 4, and "after
    /// handle" follows at once.
    /// </summary>
    [Fact]
    public void A_nested_routine_or_a_handle_is_waited_for()
    {
        var inner = _runner.StartCoroutine(Steps(4, "inner"));
        _runner.StartCoroutine(Outer(inner));

        Frames(6);

        Assert.Equal(
            ["inner 0", "nested 0", "inner 1", "nested 1", "inner 2", "nested end", "after nested", "inner 3", "inner end", "after handle"],
            Events);
    }

    /// <summary>
    /// Empty ends inside StartCoroutine, so its handle is done before WaitFor yields it. No frame
    /// is run here: the waiter must pass the yield during its own start.
    /// </summary>
    [Fact]
    public void A_routine_waiting_for_one_already_over_carries_on_at_once()
    {
        var done = _runner.StartCoroutine(Empty());
        _runner.StartCoroutine(WaitFor(done));

        Assert.Equal(["after"], Events);
    }

    [Fact]
    public void Stop_ends_one_routine_and_stopping_a_parent_ends_its_nested_routine()
    {
        var kept = _runner.StartCoroutine(Steps(10, "kept"));
        var parent = _runner.StartCoroutine(NestForever());
        // Drops "kept 0" and "nested 0", which were added at the start. If the nested routine
        // outlived its parent, "nested 1" would show up between the kept entries.
        Events.Clear();

        _runner.StopCoroutine(parent);
        Frames(2);

        Assert.True(parent.IsDone);
        Assert.Equal(["kept 1", "kept 2"], Events);
        Assert.False(kept.IsDone);
    }

    /// <summary>
    /// Ownership goes by component: StopCoroutine from another runner is refused and logged, and
    /// StopAllCoroutines reaches only the routines of the component it is called on.
    /// </summary>
    [Fact]
    public void Only_the_component_that_started_a_routine_can_stop_it()
    {
        using var log = Log.Capture();
        var stranger = new GameObject("stranger").AddComponent<Runner>();
        var routine = _runner.StartCoroutine(Steps(10));

        stranger.StopCoroutine(routine);
        stranger.StopAllCoroutines();

        Assert.False(routine.IsDone);
        Assert.True(log.Contains("can't stop a routine of Runner on runner"));
    }

    /// <summary>
    /// Stopping can't cut into code that is already running, so "stopper after stop" is still
    /// added. The stop takes effect at the next yield, and "stopper resumed" never appears, nor
    /// does "other 2".
    /// </summary>
    [Fact]
    public void Stopping_all_from_inside_a_routine_runs_it_to_its_next_yield_then_ends_everything()
    {
        var other = _runner.StartCoroutine(Steps(10, "other"));
        var stopper = _runner.StartCoroutine(StopAllThenYield());
        Frames(3);

        Assert.Equal(["other 0", "stopper before", "other 1", "stopper stopping", "stopper after stop"], Events);
        Assert.True(other.IsDone);
        Assert.True(stopper.IsDone);
    }

    /// <summary>
    /// The nested iterator ends its parent while the parent's own StartCoroutine call is still
    /// running, then finishes without yielding. A finished child normally lets its parent go on, so
    /// "parent resumed" would appear if the ended state were not checked first.
    /// </summary>
    [Theory]
    [InlineData("stop all")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_nested_routine_that_ends_its_parent_at_once_leaves_the_parent_ended(string how)
    {
        var parent = _runner.StartCoroutine(OuterOfEnding(how));
        Frames(2);

        Assert.Equal(["nested " + how], Events);
        Assert.True(parent.IsDone);
    }

    /// <summary>
    /// Deactivation counts through the hierarchy, so switching off the parent ends the routine too.
    /// Disabling only the component does not: the routine goes on and adds one entry in each of the
    /// three frames.
    /// </summary>
    [Theory]
    [InlineData("deactivate", true)]
    [InlineData("deactivate parent", true)]
    [InlineData("destroy", true)]
    [InlineData("destroy component", true)]
    [InlineData("disable component", false)]
    public void Routines_end_when_their_object_is_deactivated_or_destroyed(string how, bool ends)
    {
        var parent = new GameObject("parent");
        _runner.transform.SetParent(parent.transform);
        var routine = _runner.StartCoroutine(Steps(100));
        Frames(1);

        switch (how)
        {
            case "deactivate": _runner.gameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": EngineObject.Destroy(_runner.gameObject); break;
            case "destroy component": EngineObject.Destroy(_runner); break;
            case "disable component": _runner.enabled = false; break;
        }
        // Taken after the action and before more frames, so a single further step by an ended
        // routine changes the count.
        var before = Events.Count;
        Frames(3);

        Assert.Equal(ends, routine.IsDone);
        Assert.Equal(ends ? before : before + 3, Events.Count);
    }

    /// <summary>
    /// Ending the awaited routine would normally release its waiter. Here both belong to the same
    /// runner and end together, so "after" must not appear, whichever of the two is ended first.
    /// </summary>
    [Theory]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy component")]
    [InlineData("stop all")]
    public void A_routine_waiting_on_a_sibling_never_resumes_once_its_object_is_gone(string how)
    {
        var parent = new GameObject("parent");
        _runner.transform.SetParent(parent.transform);
        var awaited = _runner.StartCoroutine(Steps(100, "awaited"));
        var waiter = _runner.StartCoroutine(WaitFor(awaited));
        Frames(1);
        Events.Clear();

        switch (how)
        {
            case "deactivate": _runner.gameObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": EngineObject.Destroy(_runner.gameObject); break;
            case "destroy component": EngineObject.Destroy(_runner); break;
            case "stop all": _runner.StopAllCoroutines(); break;
        }
        Frames(2);

        Assert.True(awaited.IsDone);
        Assert.True(waiter.IsDone);
        Assert.Empty(Events);
    }

    /// <summary>
    /// The counterpart of the sibling case: the waiter's own object is still active, so the end of
    /// the awaited routine releases it. That happens inside SetActive, as no frame is run before
    /// the assertion.
    /// </summary>
    [Fact]
    public void A_routine_on_a_live_object_still_resumes_when_the_one_it_waits_for_is_stopped_elsewhere()
    {
        var other = new GameObject("other").AddComponent<Runner>();
        var awaited = other.StartCoroutine(Steps(100, "awaited"));
        _runner.StartCoroutine(WaitFor(awaited));
        Events.Clear();

        other.gameObject.SetActive(false);

        Assert.Equal(["after"], Events);
    }

    /// <summary>
    /// The caller still gets a handle rather than null, already done, and the iterator is not
    /// stepped even once, so "step 0" is missing.
    /// </summary>
    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        using var log = Log.Capture();
        _runner.gameObject.SetActive(false);

        var routine = _runner.StartCoroutine(Steps(3));

        Assert.True(routine.IsDone);
        Assert.Empty(Events);
        Assert.True(log.Contains("can't start"));
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_ends()
    {
        using var log = Log.Capture();
        var routine = _runner.StartCoroutine(ThrowAfterYield());

        // The exception is thrown within this frame. It must end up in the log and not leave the
        // loop, or the test would fail here.
        Frames(1);

        Assert.True(routine.IsDone);
        Assert.True(log.Contains("Routine of Runner on runner failed"));
    }

    [Fact]
    public void A_finished_handle_given_back_runs_the_next_routine_as_new_and_a_running_one_is_never_taken()
    {
        var first = _runner.StartCoroutine(Steps(1, "a"));
        var running = _runner.StartCoroutine(Steps(20, "busy"));
        Frames(2);
        Assert.True(first.IsDone);

        // A finished handle passed as second argument is used again and returned as the same
        // object. Passing one that still runs gives a different handle, so the busy routine is not
        // lost.
        var again = _runner.StartCoroutine(Steps(2, "next"), first);
        var fresh = _runner.StartCoroutine(Steps(1, "c"), running);
        Frames(3);

        Assert.Same(first, again);
        Assert.NotSame(running, fresh);
        Assert.True(again.IsDone);
        // Each routine stepped once a frame: restarted in its old handle, it is not listed twice.
        Assert.Equal(["next 0", "next 1", "next end"], Events.Where(e => e.StartsWith("next", StringComparison.Ordinal)));
        Assert.False(running.IsDone);
    }

    /// <summary>
    /// The same handle serves three short routines in a row, each started right after the frame in
    /// which the last one ended. Every label must show one step and one end; a handle listed twice
    /// would be stepped twice in a frame.
    /// </summary>
    [Fact]
    public void A_handle_restarted_in_the_frame_it_finished_steps_once_a_frame_and_stops_as_usual()
    {
        Coroutine? handle = null;
        var restarts = 0;
        var helper = _runner.gameObject.AddComponent<Restarter>();
        helper.start = () =>
        {
            // The counter goes up on each call, so the first three calls start r1, r2 and r3 and
            // later calls do nothing. The handle is null on the first call.
            if (restarts++ < 3)
                handle = helper.StartCoroutine(Steps(1, "r" + restarts), handle);
        };
        helper.start();
        for (var i = 0; i < 6; i++)
        {
            Frames(1);
            if (handle!.IsDone)
                helper.start();
        }
        Assert.Equal(["r1 0", "r1 end", "r2 0", "r2 end", "r3 0", "r3 end"], Events);

        // After all that reuse the handle must still be stoppable: only "s 0", from the start
        // itself, remains.
        handle = helper.StartCoroutine(Steps(9, "s"), handle);
        helper.StopCoroutine(handle);
        Frames(2);
        Assert.True(handle.IsDone);
        Assert.Equal(["s 0"], Events.Where(e => e.StartsWith('s')));
    }

    /// <summary>
    /// The first ten rounds let the JIT and any growing lists settle before allocations are
    /// measured. Countdown is used because calling an iterator method would itself allocate an
    /// object each time.
    /// </summary>
    [Fact]
    public void Routines_restarted_in_their_handles_allocate_no_handles()
    {
        var routine = new Countdown();
        Coroutine? handle = null;
        for (var i = 0; i < 10; i++)
        {
            handle = _runner.StartCoroutine(routine.Reset(3), handle);
            // Reset(3) makes MoveNext return true three times and then false: once during the
            // start and then in frames 1 to 3. Four frames therefore leave the handle done, as
            // reuse requires.
            Frames(4);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            handle = _runner.StartCoroutine(routine.Reset(3), handle);
            Frames(4);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(handle!.IsDone);
    }

    // A routine object that counts down frames and can be started again.
    private sealed class Countdown : IEnumerator
    {
        private int _left;

        public object? Current => null;

        public Countdown Reset(int frames)
        {
            _left = frames;
            return this;
        }

        public bool MoveNext() => _left-- > 0;

        /// <summary>
        /// The interface demands this method; it is explicit so that it doesn't clash with
        /// Reset(int), which does the real rewinding.
        /// </summary>
        void IEnumerator.Reset()
        {
        }
    }

    private sealed class Restarter : Component
    {
        public Action start = () => { };
    }

    /// <summary>
    /// Adds one entry per step and one more on the step after the last yield, so Steps(3) needs
    /// three frames after its start to end. The default label gives a bare "end".
    /// </summary>
    private static IEnumerator Steps(int count, string label = "step")
    {
        for (var i = 0; i < count; i++)
        {
            Events.Add($"{label} {i}");
            yield return null;
        }
        Events.Add(label == "step" ? "end" : $"{label} end");
    }

    private IEnumerator CountFixedSteps()
    {
        var wait = new WaitForFixedUpdate();
        while (true)
        {
            yield return wait;
            _runner.Count++;
        }
    }

    private static IEnumerator WaitOnce(object? wait)
    {
        yield return wait;
    }

    private IEnumerator Repeat(object wait, int times)
    {
        for (var i = 0; i < times; i++)
        {
            yield return wait;
            _runner.Count++;
        }
    }

    private static IEnumerator Outer(Coroutine inner)
    {
        yield return Steps(2, "nested");
        Events.Add("after nested");
        yield return inner;
        Events.Add("after handle");
    }

    private static IEnumerator Empty()
    {
        // Makes the method an iterator whose first step already reports the end.
        yield break;
    }

    private static IEnumerator WaitFor(Coroutine done)
    {
        yield return done;
        Events.Add("after");
    }

    private static IEnumerator NestForever()
    {
        yield return Steps(100, "nested");
    }

    private IEnumerator StopAllThenYield()
    {
        Events.Add("stopper before");
        yield return null;
        Events.Add("stopper stopping");
        _runner.StopAllCoroutines();
        Events.Add("stopper after stop");
        yield return null;
        Events.Add("stopper resumed");
    }

    private IEnumerator OuterOfEnding(string how)
    {
        yield return EndAllAtOnce(how);
        Events.Add("parent resumed");
        yield return null;
        Events.Add("parent resumed again");
    }

    // Ends every routine of the runner before its first yield, with no yield at all.
    private IEnumerator EndAllAtOnce(string how)
    {
        Events.Add("nested " + how);
        switch (how)
        {
            case "stop all": _runner.StopAllCoroutines(); break;
            case "deactivate": _runner.gameObject.SetActive(false); break;
            case "destroy": EngineObject.Destroy(_runner.gameObject); break;
        }
        yield break;
    }

    private static IEnumerator ThrowAfterYield()
    {
        // Yielding first moves the exception out of StartCoroutine and into a frame.
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private sealed class Runner : Component
    {
        public int Count { get; set; }
    }
}
