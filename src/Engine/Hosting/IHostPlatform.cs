using Engine.Graphics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>What the host loop needs from a window system (or from none).</summary>
public interface IHostPlatform : IDisposable
{
    /// <summary>The user asked to quit (window closed, or the process was interrupted).</summary>
    bool CloseRequested { get; }

    /// <summary>False without a window: there is no picture to take a screenshot of.</summary>
    bool HasScreen { get; }

    /// <summary>Real seconds the last frame took.</summary>
    float FrameDelta { get; }

    InputState ReadInput();

    /// <summary>
    /// Binds the virtual screen and hands out the canvas for this frame; null when nothing would see the frame, so
    /// the draw pass is skipped.
    /// </summary>
    ICanvas? BeginFrame();

    /// <summary>Shows the frame, waits for the next one and gathers new input events.</summary>
    void EndFrame();

    /// <summary>Saves the last finished frame as a PNG; false (with a log line) when it can't.</summary>
    bool SaveScreenshot(string path);
}
