using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Timing;

namespace Engine.Hosting;

// Inside Engine.* the bare name would mean the Engine.Input namespace.
using Input = Engine.Input.Input;

/// <summary>Runs the frame loop: input, engine tick, draw pass, present; until the window closes or the frame limit.</summary>
public static class GameHost
{
    // What shows where no renderer draws.
    private static readonly Color ClearColor = Color.Black;

    /// <summary>Opens the window (or none, with --headless) and runs; the process exit code.</summary>
    public static int Run(HostOptions options, string title)
    {
        // Nobody sees a headless game's frames: it simulates without drawing.
        using var platform = options.Headless ? new HeadlessPlatform(draw: false) : (IHostPlatform?)RaylibPlatform.Open(title);
        if (platform is null)
            return 1;
        // Window runs get the sound device (or silence when there is none); it closes before the window.
        using var audio = AudioSystem.Open(withDevice: platform.HasScreen);
        return Run(options, platform);
    }

    public static int Run(HostOptions options, IHostPlatform platform)
    {
        Log.Info(platform.HasScreen ? "Running in a window" : "Running headless");
        var frames = 0;
        Application.Reset();
        while (!platform.CloseRequested && !Application.isQuitRequested && (options.Frames is not { } limit || frames < limit))
        {
            Input.Set(platform.ReadInput());
            EngineLoop.Tick(platform.FrameDelta);
            if (platform.BeginFrame() is { } canvas)
            {
                canvas.Clear(ClearColor);
                DrawPass.Draw(canvas);
            }
            platform.EndFrame();
            frames++;
        }
        Input.Set(default);
        Log.Info($"Stopped after {frames} frames");

        if (options.ScreenshotPath is not { } path)
            return 0;
        if (!platform.HasScreen)
        {
            Log.Info($"No screenshot in headless mode: {path} not written");
            return 0;
        }
        // Asked for a picture and got none: that must not look like success.
        return platform.SaveScreenshot(path) ? 0 : 1;
    }
}
