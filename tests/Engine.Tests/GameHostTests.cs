/*
 * Runs GameHost.Run against a headless platform or a fake one and checks its exit code, frame
 * count, drawing, screenshots and input. A test registers and loads a scene before the run if it
 * needs one, and components in that scene act or record while frames pass. Results are then read
 * from Time, from the platform object or from the captured log. The last tests cover how
 * RaylibPlatform decides whether a window can be opened.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using EngineInput = Engine.Input.Input;

namespace Engine.Tests;

public sealed class GameHostTests : EngineTest
{
    /// <summary>
    /// Must be called before Run: it only queues the scene, and the host's frames carry out the
    /// switch.
    /// </summary>
    private static void RegisterLabelScene()
    {
        SceneManager.Register("Label", _ =>
        {
            var renderer = new GameObject("label").AddComponent<CanvasRenderer>();
            // The text is built anew at each draw, so the recorded string tells which frame was
            // drawn last.
            renderer.draw = c => c.DrawText($"frame {Time.frameCount}", Vector2.Zero, 10f, Color.White);
        });
        SceneManager.LoadScene("Label");
    }

    [Fact]
    public void Headless_run_ticks_and_draws_the_asked_number_of_frames()
    {
        RegisterLabelScene();
        using var platform = new HeadlessPlatform();

        var code = GameHost.Run(new HostOptions { Headless = true, Frames = 30 }, platform);

        Assert.Equal(0, code);
        Assert.Equal(30, Time.frameCount);
        // Headless frames advance by a fixed 1/60 s, so 30 of them give 0.5 s whatever the real
        // speed of the machine.
        Assert.Equal(30 / 60f, Time.unscaledTime, 4);
        // The scene switch lands at the end of frame 1, so it draws from then on.
        Assert.Equal(["frame 30"], platform.Canvas.Texts);
    }

    [Fact]
    public void Headless_run_without_drawing_ticks_every_frame_and_runs_no_draw_pass()
    {
        RegisterLabelScene();
        using var platform = new HeadlessPlatform(draw: false);

        var code = GameHost.Run(new HostOptions { Headless = true, Frames = 30 }, platform);

        Assert.Equal(0, code);
        Assert.Equal(30, Time.frameCount);
        // A null canvas is how this platform says there is nothing to draw on; the ticks went on
        // without it.
        Assert.Null(platform.BeginFrame());
        Assert.Empty(platform.Canvas.Calls);
    }

    [Fact]
    public void A_quit_asked_by_the_game_ends_the_run_after_that_frame()
    {
        SceneManager.Register("Quitter", _ => new GameObject("quitter").AddComponent<QuitOnFrame>());
        SceneManager.LoadScene("Quitter");
        using var platform = new HeadlessPlatform();

        var code = GameHost.Run(new HostOptions { Headless = true, Frames = 100 }, platform);

        Assert.Equal(0, code);
        // Far below the 100 frames allowed, so it was Quit that ended the run. Frame 5 itself
        // still counts.
        Assert.Equal(5, Time.frameCount);
    }

    private sealed class QuitOnFrame : Component
    {
        protected internal override void Update()
        {
            // Runs inside the frame's update, so the host learns of the request only while frame 5
            // is under way.
            if (Time.frameCount == 5)
                Application.Quit();
        }
    }

    [Fact]
    public void Headless_run_logs_that_it_takes_no_screenshot()
    {
        using var log = Log.Capture();
        using var platform = new HeadlessPlatform();

        var code = GameHost.Run(new HostOptions { Headless = true, Frames = 2, ScreenshotPath = "never.png" }, platform);

        // A screenshot that headless mode skips is not a failure; compare the exit code 1 when a
        // window platform can't save one.
        Assert.Equal(0, code);
        Assert.True(log.Contains("No screenshot in headless mode"));
        Assert.False(File.Exists("never.png"));
    }

    [Fact]
    public void Closing_the_window_ends_the_run_and_saves_the_last_frame()
    {
        // No scene is loaded: the host runs its frames and takes the screenshot without one.
        var platform = new FakeHostPlatform { CloseAfterFrames = 4 };

        var code = GameHost.Run(new HostOptions { Frames = 100, ScreenshotPath = "last.png" }, platform);

        Assert.Equal(0, code);
        // CloseRequested turns true once four frames have ended, well before the limit of 100.
        Assert.Equal(4, platform.FramesEnded);
        Assert.Equal(["last.png"], platform.Screenshots);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_saved_fails_the_run()
    {
        var platform = new FakeHostPlatform { ScreenshotWorks = false };

        // One frame is enough, since the screenshot is taken at the end of the run. The platform's
        // false result becomes exit code 1.
        Assert.Equal(1, GameHost.Run(new HostOptions { Frames = 1, ScreenshotPath = "x.png" }, platform));
    }

    [Fact]
    public void Input_is_read_once_per_frame_and_cleared_after_the_run()
    {
        var backSeen = new List<int>();
        // The scene's only object samples the input while drawing, so it sees what the host read
        // for that same frame.
        SceneManager.Register("Back", _ =>
            new GameObject("watcher").AddComponent<CanvasRenderer>().draw = _ =>
            {
                if (EngineInput.BackPressed)
                    backSeen.Add(Time.frameCount);
            });
        SceneManager.LoadScene("Back");
        var platform = new FakeHostPlatform { BackOnFrame = 2 };

        GameHost.Run(new HostOptions { Frames = 5 }, platform);

        Assert.Equal([3], backSeen);   // frames count from 1; the third frame reads what the platform gave after two
        // The fake reports the mouse at (10, 20) on every read, so a zero position shows that the
        // host reset the input itself.
        Assert.False(EngineInput.BackPressed);
        Assert.Equal(Vector2.Zero, EngineInput.MousePosition);
    }

    /// <summary>
    /// On Linux a null or empty display name means there is none; elsewhere the name is not needed.
    /// </summary>
    [Theory]
    [InlineData(true, ":0", true)]
    [InlineData(true, null, false)]
    [InlineData(true, "", false)]
    [InlineData(false, null, true)]   // Windows and macOS need no DISPLAY
    public void A_window_is_only_tried_where_a_display_can_be_found(bool isLinux, string? display, bool expected)
    {
        Assert.Equal(expected, RaylibPlatform.DisplayAvailable(isLinux, display));
    }

    [Fact]
    public void A_display_that_cannot_be_reached_is_reported_instead_of_opened()
    {
        // On other systems the test passes without checking anything, because DISPLAY matters only
        // on Linux.
        if (!OperatingSystem.IsLinux())
            return;
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        // The variable belongs to the whole process, so the finally block must restore it even
        // when an assertion fails. The test relies on no X server listening at :77.
        Environment.SetEnvironmentVariable("DISPLAY", ":77");
        try
        {
            using var log = Log.Capture();

            // Open reports failure by returning null and logging the reason, not by throwing.
            Assert.Null(RaylibPlatform.Open("test"));
            Assert.True(log.Contains("Could not open a window: the X display :77 can't be reached"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", previous);
        }
    }
}
