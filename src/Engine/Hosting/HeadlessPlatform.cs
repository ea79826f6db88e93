using Engine.Graphics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// No window: fixed 1/60 s frames as fast as the machine runs them, nothing pressed; drawing is recorded on a
/// <see cref="NullCanvas"/> and dropped, or, made with draw off, skipped altogether.
/// </summary>
public sealed class HeadlessPlatform : IHostPlatform
{
    public const float FixedFrameDelta = 1f / 60f;

    private readonly NullCanvas _canvas = new();
    private readonly bool _draw;
    private volatile bool _interrupted;

    /// <param name="draw">False: frames hand out no canvas, so the host runs no draw pass.</param>
    public HeadlessPlatform(bool draw = true)
    {
        _draw = draw;
        Console.CancelKeyPress += OnCancel;
    }

    public bool CloseRequested => _interrupted;

    public bool HasScreen => false;

    public float FrameDelta => FixedFrameDelta;

    /// <summary>The canvas the frames draw on (when drawing), for tests that look at the last frame.</summary>
    public NullCanvas Canvas => _canvas;

    public InputState ReadInput() => default;

    public ICanvas? BeginFrame() => _draw ? _canvas : null;

    public void EndFrame()
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void Dispose() => Console.CancelKeyPress -= OnCancel;

    // Ctrl+C ends the run between frames, like closing a window.
    private void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        _interrupted = true;
    }
}
