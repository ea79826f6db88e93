using System.Diagnostics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Input;

namespace Bench;

/// <summary>
/// The host's platform (headless or a window) driven in fixed 1/60 s frames whatever the clock says, timing each
/// frame from the end of the one before (tick, draw and showing it) into a buffer made beforehand.
/// </summary>
public sealed class MeasuredPlatform : IHostPlatform
{
    private readonly IHostPlatform _inner;
    private readonly double[] _frameMs;
    private long _last;

    public MeasuredPlatform(IHostPlatform inner, int frames)
    {
        _inner = inner;
        _frameMs = new double[frames];
    }

    /// <summary>Frames timed since <see cref="Restart"/>.</summary>
    public int Count { get; private set; }

    /// <summary>The frame times, in milliseconds.</summary>
    public ReadOnlySpan<double> FrameMs => _frameMs.AsSpan(0, Count);

    public bool CloseRequested => _inner.CloseRequested;

    public bool HasScreen => _inner.HasScreen;

    public float FrameDelta => HeadlessPlatform.FixedFrameDelta;

    /// <summary>Starts a new series of frames; the next frame is timed from now.</summary>
    public void Restart()
    {
        Count = 0;
        _last = Stopwatch.GetTimestamp();
    }

    public InputState ReadInput() => default;

    public ICanvas? BeginFrame() => _inner.BeginFrame();

    public void EndFrame()
    {
        _inner.EndFrame();
        var now = Stopwatch.GetTimestamp();
        if (Count < _frameMs.Length)
            _frameMs[Count++] = Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds;
        _last = now;
    }

    public bool SaveScreenshot(string path) => _inner.SaveScreenshot(path);

    public void Dispose() => _inner.Dispose();
}
