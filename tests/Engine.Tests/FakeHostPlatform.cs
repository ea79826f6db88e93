/*
 * Stands in for a window so that GameHost.Run can be tested on scripted frames. EndFrame advances
 * FramesEnded, and ReadInput and CloseRequested compare that count with the configured frame
 * numbers.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests;

/// <summary>A window stand-in: closes after a set number of frames, presses Back on one frame, can fail screenshots.</summary>
public sealed class FakeHostPlatform : IHostPlatform
{
    public int? CloseAfterFrames { get; init; }
    public int? BackOnFrame { get; init; }
    public bool ScreenshotWorks { get; init; } = true;

    public int FramesEnded { get; private set; }
    public List<string> Screenshots { get; } = new();
    public NullCanvas Canvas { get; } = new();

    /// <summary>
    /// While CloseAfterFrames is null the comparison is false, so no close is ever requested.
    /// </summary>
    public bool CloseRequested => FramesEnded >= CloseAfterFrames;
    public bool HasScreen => true;
    public float FrameDelta => 1f / 60f;

    /// <summary>
    /// The count covers frames already ended: BackOnFrame = 2 presses Back in the third frame's
    /// input.
    /// </summary>
    public InputState ReadInput() =>
        new(FramesEnded == BackOnFrame, new Vector2(10f, 20f), MouseButtons.None, MouseButtons.None, MouseButtons.None);

    public ICanvas BeginFrame() => Canvas;

    public void EndFrame() => FramesEnded++;

    public bool SaveScreenshot(string path)
    {
        Screenshots.Add(path);
        return ScreenshotWorks;
    }

    public void Dispose()
    {
    }
}
