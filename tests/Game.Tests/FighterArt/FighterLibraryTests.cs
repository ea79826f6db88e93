/*
 * Checks that the sprite animator and the fighter renderer agree on which clip, moment and form of
 * a fighter is shown. FighterClips hands out an animation library per look and form, the animator
 * plays clips from it, and the renderer picks up the animator's clip, time and form when DrawPass
 * runs. The tests move time by hand through EngineLoop.Tick, which is shared static state, so it
 * is reset before and after each test.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Graphics;
using Engine.Objects;
using Engine.Timing;
using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

public sealed class FighterLibraryTests : IDisposable
{
    private readonly ArtWorld _world = new();

    /// <summary>
    /// xUnit builds a new instance per test, so this runs before each one. Field initialisers come
    /// first in C#, so _world already exists when the loop is reset.
    /// </summary>
    public FighterLibraryTests() => EngineLoop.Reset();

    public void Dispose()
    {
        EngineLoop.Reset();
        _world.Dispose();
    }

    [Fact]
    public void Each_form_has_its_own_library_with_every_clip_of_the_table()
    {
        var look = FighterLooks.Find("Fighter_05")!;
        var base0 = FighterClips.LibraryFor(look, 0);
        var second = FighterClips.LibraryFor(look, 1);

        Assert.NotSame(base0, second);
        // Asking again for the same look and form must give the same instance, because FormOf is
        // asked about the library object itself and answers null for one that FighterClips did not
        // make.
        Assert.Same(base0, FighterClips.LibraryFor(look, 0));
        Assert.Equal(0, FighterClips.FormOf(base0));
        Assert.Equal(1, FighterClips.FormOf(second));
        Assert.Null(FighterClips.FormOf(new AnimationLibrary("other")));
        foreach (var row in FighterClips.All)
        {
            var clip = second.Get(row.Name)!;
            Assert.Equal((row.Frames, row.Fps, row.Loop), (clip.frameCount, clip.framesPerSecond, clip.loop));
            // A looping clip carries no event frame; a one-shot clip carries exactly the one its
            // row names.
            Assert.Equal(row.Loop ? [] : new[] { row.EventFrame }, clip.eventFrames);
        }
    }

    [Fact]
    public void Every_one_shot_clip_fires_its_event_once_and_then_completes()
    {
        var go = new GameObject("fighter");
        var animator = go.AddComponent<SpriteAnimator>();
        animator.library = FighterClips.LibraryFor(FighterLooks.OfFighter(0), 0);
        var events = 0;
        var completed = 0;
        animator.frameEvent = (_, _, _) => events++;
        animator.clipCompleted = (_, _) => completed++;
        foreach (var row in FighterClips.All.Where(c => !c.Loop))
        {
            (events, completed) = (0, 0);
            Assert.True(animator.Play(row.Name));
            // Ticks run for 0.1 s past the clip's length, so rounding in the 0.02 s steps can't
            // leave it just short of completing. The extra time would also show a second event or
            // completion.
            for (var t = 0f; t < row.Duration + 0.1f; t += 0.02f)
                EngineLoop.Tick(0.02f);
            Assert.Equal((1, 1), (events, completed));
        }
    }

    [Fact]
    public void The_renderer_draws_the_clip_time_and_form_its_animator_plays()
    {
        var look = FighterLooks.Find("Fighter_07")!;
        var go = new GameObject("fighter");
        var animator = go.AddComponent<SpriteAnimator>();
        animator.library = FighterClips.LibraryFor(look, 1);
        var renderer = go.AddComponent<FighterRenderer>();
        renderer.look = look;
        renderer.shadow = false;
        animator.Play("atk3");
        // Five ticks of 0.02 s put the animator about 0.1 s into the clip, so a renderer stuck at
        // time zero would fail the comparison below.
        for (var i = 0; i < 5; i++)
            EngineLoop.Tick(0.02f);

        var drawn = new NullCanvas();
        drawn.Clear(Color.Black);
        DrawPass.Draw(drawn);

        Assert.Equal(("atk3", 1), (renderer.clip, renderer.form));
        Assert.Equal(animator.time, renderer.clipTime);
        var direct = new NullCanvas();
        direct.Clear(Color.Black);
        // Turns y-up world coordinates into y-down screen ones: y = 0 lands at
        // VirtualScreen.Height and y = 100 lands 100 above that.
        direct.PushTransform(Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(0f, VirtualScreen.Height));
        // The clock has to repeat the renderer's own per-instance offset of 0.37 per id, or the
        // parts that move with the clock would land elsewhere and the bounds would differ.
        FighterPainter.Draw(direct, Matrix3x2.Identity, look, 1, "atk3", animator.time, FighterDrawOptions.Default with { Clock = Time.time + renderer.GetInstanceID() * 0.37f });
        Assert.Equal(direct.Calls.Count, drawn.Calls.Count);
        Assert.Equal(direct.Calls[^1].Bounds, drawn.Calls[^1].Bounds);
    }
}
