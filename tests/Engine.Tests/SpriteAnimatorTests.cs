/*
 * Checks how SpriteAnimator plays clips: when frame events and completion fire, how frame time is
 * carried over, and what happens when a handler changes the clip or switches off the object.
 * MakeAnimator gives an animator whose two callbacks write to _log, and RunFor ticks the engine
 * for a span of time. Play only sets the clip going; its events, including the one for frame 0,
 * come from later updates. Expected results follow from the clip lengths, with 0.1 s for each
 * frame of the shared clips.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class SpriteAnimatorTests : EngineTest
{
    // 6 frames at 10 fps: frame n starts at n / 10 s, the clip ends at 0.6 s.
    private static readonly AnimationClip Swing = new("swing", 6, 10f, loop: false, 0, 2, 5);
    /// <summary>
    /// One pass takes 0.4 s, with events on frames 0 and 1.
    /// </summary>
    private static readonly AnimationClip Idle = new("idle", 4, 10f, loop: true, 0, 1);
    /// <summary>
    /// Ends at 0.2 s, with its only event at 0.1 s.
    /// </summary>
    private static readonly AnimationClip Hit = new("hit", 2, 10f, loop: false, 1);

    private readonly List<string> _log = new();

    private SpriteAnimator MakeAnimator(AnimationLibrary? library = null)
    {
        var animator = new GameObject("figure").AddComponent<SpriteAnimator>();
        animator.library = library ?? new AnimationLibrary("base", Swing, Idle, Hit);
        animator.frameEvent = (a, clip, frame) => _log.Add($"{clip.name}:{frame}");
        animator.clipCompleted = (a, clip) => _log.Add($"{clip.name} done");
        return animator;
    }

    private static void RunFor(float seconds, float frame)
    {
        // The small subtraction absorbs float rounding: a quotient of 30.00001 gives 30 frames
        // instead of 31. A real remainder still rounds up, so the full span is covered.
        var frames = (int)Math.Ceiling(seconds / frame - 1e-4);
        Frames(frames, frame);
    }

    [Fact]
    public void Events_fire_as_their_frames_start_and_completion_follows_the_last_frame_once()
    {
        var animator = MakeAnimator();
        var seen = new List<(string What, float At)>();
        animator.frameEvent = (_, clip, frame) => seen.Add(($"{clip.name}:{frame}", Time.time));
        animator.clipCompleted = (_, clip) => seen.Add(($"{clip.name} done", Time.time));

        Assert.True(animator.Play("swing"));
        RunFor(1.5f, Step);

        Assert.Equal(["swing:0", "swing:2", "swing:5", "swing done"], seen.Select(s => s.What));
        // The event of frame 0 arrives with the first update, at 0.02 s, and not inside Play. The
        // others match the start times 2 / 10 and 5 / 10, and the end at 6 / 10.
        Assert.Equal([0.02f, 0.2f, 0.5f, 0.6f], seen.Select(s => MathF.Round(s.At, 3)));
        Assert.False(animator.isPlaying);
        // A finished clip stays on its last frame instead of going back to the first.
        Assert.Equal(5, animator.frame);
        Assert.Equal(1f, animator.normalizedTime);
    }

    /// <summary>
    /// With frames of 0.25 s, the first update fires events 0 and 2, the second event 5, and the
    /// third completes the clip at 0.75 s. With 0.3 s, two updates cover everything.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    public void Long_frames_carry_their_leftover_time_and_fire_every_crossed_event_once_in_order(float frame)
    {
        var animator = MakeAnimator();
        float? doneAt = null;
        animator.clipCompleted = (_, clip) =>
        {
            _log.Add($"{clip.name} done");
            doneAt = Time.time;
        };

        animator.Play("swing");
        RunFor(1.5f, frame);

        Assert.Equal(["swing:0", "swing:2", "swing:5", "swing done"], _log);
        // Ends in the first frame that reaches 0.6 s: no time was lost or skipped on the way.
        Assert.InRange(doneAt!.Value, 0.6f - 1e-4f, 0.6f + frame);
    }

    [Fact]
    public void A_looping_clip_reports_its_events_every_pass_and_never_completes()
    {
        var animator = MakeAnimator();

        animator.Play("idle");
        RunFor(1.1f, Step);   // into the third pass of 0.4 s

        // Passes begin at 0, 0.4 and 0.8 s, and frame 1 comes 0.1 s later in each, so both events
        // fire three times by 1.1 s. The remaining 1.1 - 0.8 = 0.3 s is the time within the pass.
        Assert.Equal(3, _log.Count(e => e == "idle:0"));
        Assert.Equal(3, _log.Count(e => e == "idle:1"));
        Assert.DoesNotContain("idle done", _log);
        Assert.True(animator.isPlaying);
        Assert.Equal(0.3f, animator.time, 3);
        Assert.Equal(3, animator.frame);
    }

    /// <summary>
    /// The clip lasts 1/60 s, less than one 0.02 s frame, so the first update finishes it. Playing
    /// it twice before that starts it over and still gives a single completion.
    /// </summary>
    [Fact]
    public void Completion_never_fires_inside_play_even_for_a_one_frame_clip()
    {
        var blink = new AnimationClip("blink", 1, 60f);
        var animator = MakeAnimator(new AnimationLibrary("fx", blink));

        animator.Play("blink");
        animator.Play("blink");

        Assert.Empty(_log);
        Assert.True(animator.isPlaying);
        Frames(1);
        Assert.Equal(["blink done"], _log);
    }

    /// <summary>
    /// Swing ends on the last of the 30 frames, and its handler starts idle in that same update.
    /// Idle must still stand at time 0 with no event fired, so none of that update is spent on it.
    /// Ten more frames bring it to 0.2 s, which is frame 2.
    /// </summary>
    [Fact]
    public void A_clip_played_from_the_completion_handler_starts_from_its_beginning_and_runs()
    {
        var animator = MakeAnimator();
        animator.clipCompleted = (a, clip) =>
        {
            _log.Add($"{clip.name} done");
            a.Play("idle");
        };

        animator.Play("swing");
        RunFor(0.6f, Step);

        Assert.Equal(["swing:0", "swing:2", "swing:5", "swing done"], _log);
        Assert.Same(Idle, animator.clip);
        Assert.True(animator.isPlaying);
        Assert.Equal(0, animator.frame);
        Assert.Equal(0f, animator.time);

        RunFor(0.2f, Step);

        Assert.Equal(["swing:0", "swing:2", "swing:5", "swing done", "idle:0", "idle:1"], _log);
        Assert.Equal(2, animator.frame);
    }

    /// <summary>
    /// The handler switches clips while the animator is still working through the events of one
    /// update. After the switch no event or completion of swing may follow, and hit plays in full
    /// from its own start.
    /// </summary>
    [Fact]
    public void A_clip_played_from_a_frame_event_replaces_the_old_one_at_once()
    {
        var animator = MakeAnimator();
        animator.frameEvent = (a, clip, frame) =>
        {
            _log.Add($"{clip.name}:{frame}");
            if (clip == Swing && frame == 2)
                a.Play("hit");
        };

        animator.Play("swing");
        // One long frame crosses frames 2 to 5 of the swing: nothing after the switch belongs to it.
        EngineLoop.Tick(0.3f);
        RunFor(1f, Step);

        Assert.Equal(["swing:0", "swing:2", "hit:1", "hit done"], _log);
    }

    [Fact]
    public void An_object_put_away_by_a_frame_event_hears_nothing_more_of_that_update()
    {
        var animator = MakeAnimator();
        animator.frameEvent = (a, clip, frame) =>
        {
            _log.Add($"{clip.name}:{frame}");
            if (frame == 2)
                a.gameObject.SetActive(false);   // a pool taking the object back
        };

        animator.Play("swing");
        // Lets the 0.7 s tick count in full; a lower cap would shorten it, and the update might
        // not reach frame 5 or the end of the clip.
        Time.maximumDeltaTime = 1f;
        EngineLoop.Tick(0.7f);   // one frame over the whole clip

        // Without the deactivation the same update would also give "swing:5" and "swing done".
        Assert.Equal(["swing:0", "swing:2"], _log);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clip_and_its_events()
    {
        var animator = MakeAnimator();
        animator.Play("swing");
        RunFor(0.1f, Step);
        var frame = animator.frame;
        var time = animator.time;

        Time.timeScale = 0f;
        RunFor(2f, Step);

        Assert.Equal(frame, animator.frame);
        Assert.Equal(time, animator.time);
        Assert.Equal(["swing:0"], _log);

        Time.timeScale = 1f;
        // Resumes from the 0.1 s reached before the freeze, so another 0.6 s is more than enough
        // to finish.
        RunFor(0.6f, Step);
        Assert.Equal(["swing:0", "swing:2", "swing:5", "swing done"], _log);
    }

    /// <summary>
    /// The animator holds on to the clip it is playing, and looks names up in the library only when
    /// Play is called. The old swing therefore still fires event 5 after the swap, and the next
    /// Play finds the shorter clip of the same name.
    /// </summary>
    [Fact]
    public void A_library_swapped_mid_clip_lets_the_clip_finish_and_serves_the_next_play()
    {
        var shortSwing = new AnimationClip("swing", 3, 10f, loop: false, 1);
        var animator = MakeAnimator();
        animator.Play("swing");
        RunFor(0.3f, Step);

        animator.library = new AnimationLibrary("powered", shortSwing, Idle);
        RunFor(0.5f, Step);

        Assert.Equal(["swing:0", "swing:2", "swing:5", "swing done"], _log);
        Assert.Same(Swing, animator.clip);

        Assert.True(animator.Play("swing"));
        Assert.Same(shortSwing, animator.clip);
        RunFor(0.4f, Step);
        Assert.Equal(2, _log.Count(e => e == "swing done"));
        // The short swing has its event on frame 1, just before the completion that ends the log.
        Assert.Equal("swing:1", _log[^2]);
    }

    [Fact]
    public void A_missing_clip_is_logged_once_reports_not_started_and_never_completes()
    {
        var animator = MakeAnimator();
        // Shares the library of the first animator, so the three failed plays below, from two
        // animators, must give a single log line.
        var other = MakeAnimator(animator.library);
        animator.Play("swing");
        RunFor(0.1f, Step);
        _log.Clear();
        using var capture = Log.Capture();

        Assert.False(animator.Play("atk9"));
        Assert.False(animator.Play("atk9"));
        Assert.False(other.Play("atk9"));
        RunFor(1f, Step);

        Assert.Single(capture.Lines, l => l.Contains("no clip \"atk9\""));
        Assert.False(animator.isPlaying);
        Assert.Empty(_log);   // the swing it was playing was abandoned, not completed later
    }

    /// <summary>
    /// At 0.3 s the clip is on frame 3, between its events on frames 2 and 5. Stopping keeps that
    /// frame on show, and neither event 5 nor the completion follows.
    /// </summary>
    [Fact]
    public void Stop_holds_the_frame_and_reports_no_completion()
    {
        var animator = MakeAnimator();
        animator.Play("swing");
        RunFor(0.3f, Step);

        animator.Stop();
        RunFor(1f, Step);

        Assert.Equal(3, animator.frame);
        Assert.Equal(["swing:0", "swing:2"], _log);
    }

    [Fact]
    public void Play_on_enable_starts_the_default_clip_from_the_start()
    {
        var go = new GameObject("burst");
        // The object is inactive while the component is added, so the library and the flag are set
        // before the first enabling reads them.
        go.SetActive(false);
        var animator = go.AddComponent<SpriteAnimator>();
        animator.library = new AnimationLibrary("fx", Hit, Swing);
        animator.playOnEnable = true;

        go.SetActive(true);

        // With no default clip named, the first clip of the library is played. Naming one takes
        // effect at the next enabling.
        Assert.Same(Hit, animator.clip);
        Assert.True(animator.isPlaying);
        animator.defaultClip = "swing";
        go.SetActive(false);
        go.SetActive(true);
        Assert.Same(Swing, animator.clip);
    }

    /// <summary>
    /// The signs of the object's own scale and its parent's multiply, so two mirrored levels cancel
    /// out: -1 times -1 faces 1 again.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1)]
    [InlineData(-1f, 1f, -1)]
    [InlineData(1f, -1f, -1)]
    [InlineData(-1f, -1f, 1)]
    public void Facing_is_the_sign_of_the_world_x_scale(float own, float parent, int expected)
    {
        var root = new GameObject("fighter");
        root.transform.localScale = new Vector2(parent, 1f);
        var body = new GameObject("body");
        body.transform.SetParent(root.transform, worldPositionStays: false);
        body.transform.localScale = new Vector2(own, 1f);
        var animator = body.AddComponent<SpriteAnimator>();

        Assert.Equal(expected, animator.facing);
    }

    /// <summary>
    /// The rows hold functions so that the constructor throws inside the assertion and not while
    /// the test data is built. Event frames count from zero, so a clip of 3 frames accepts 0 to 2
    /// and refuses 3.
    /// </summary>
    public static TheoryData<Func<AnimationClip>> BadClips => new()
    {
        () => new AnimationClip("", 3, 10f),
        () => new AnimationClip("a", 0, 10f),
        () => new AnimationClip("a", 3, 0f),
        () => new AnimationClip("a", 3, float.NaN),
        () => new AnimationClip("a", 3, 10f, false, 3),
        () => new AnimationClip("a", 3, 10f, false, -1),
    };

    [Theory]
    [MemberData(nameof(BadClips))]
    public void Clips_refuse_impossible_shapes(Func<AnimationClip> make)
    {
        // ThrowsAny also accepts derived types such as ArgumentOutOfRangeException, which Throws
        // would not.
        Assert.ThrowsAny<ArgumentException>(make);
    }

    /// <summary>
    /// Names are the keys for Play, so a second "swing" is refused even though its length and speed
    /// differ.
    /// </summary>
    [Fact]
    public void A_library_refuses_two_clips_of_one_name()
    {
        var library = new AnimationLibrary("base", Swing);

        Assert.Throws<InvalidOperationException>(() => library.Add(new AnimationClip("swing", 2, 5f)));
    }
}
