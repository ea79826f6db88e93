namespace Engine.Animation;

/// <summary>
/// A named run of frames at a fixed rate, played once or in a loop, with event frames that report to the
/// animator's frame-event handler. Clips hold no pictures: the renderer that draws the object reads the
/// animator's clip and frame. Immutable, so one clip can serve every object that uses it.
/// </summary>
public sealed class AnimationClip
{
    private readonly bool[] _isEvent;

    /// <param name="name">The name the animator plays it by.</param>
    /// <param name="frameCount">Frames in the clip, at least 1.</param>
    /// <param name="framesPerSecond">Playback rate, above 0.</param>
    /// <param name="loop">True: starts over after its last frame and never completes; false: plays once and completes.</param>
    /// <param name="eventFrames">Frame indexes (0 to <paramref name="frameCount"/> - 1) whose start fires the frame event.</param>
    /// <exception cref="ArgumentException">An empty name, no frames, a rate of 0 or less, or an event frame outside the clip.</exception>
    public AnimationClip(string name, int frameCount, float framesPerSecond, bool loop = false, params int[] eventFrames)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (frameCount < 1)
            throw new ArgumentOutOfRangeException(nameof(frameCount), frameCount, $"Clip \"{name}\" needs at least one frame.");
        if (!(framesPerSecond > 0f) || float.IsInfinity(framesPerSecond))
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), framesPerSecond, $"Clip \"{name}\" needs a frame rate above 0.");
        _isEvent = new bool[frameCount];
        foreach (var frame in eventFrames ?? [])
        {
            if (frame < 0 || frame >= frameCount)
                throw new ArgumentOutOfRangeException(nameof(eventFrames), frame, $"Clip \"{name}\" has frames 0 to {frameCount - 1}.");
            _isEvent[frame] = true;
        }
        var sorted = new List<int>();
        for (var i = 0; i < frameCount; i++)
        {
            if (_isEvent[i])
                sorted.Add(i);
        }
        this.name = name;
        this.frameCount = frameCount;
        this.framesPerSecond = framesPerSecond;
        this.loop = loop;
        this.eventFrames = sorted.AsReadOnly();
    }

    public string name { get; }

    public int frameCount { get; }

    public float framesPerSecond { get; }

    /// <summary>True for a looping clip; false for a one-shot that completes after its last frame.</summary>
    public bool loop { get; }

    /// <summary>The event frames, ascending, each once.</summary>
    public IReadOnlyList<int> eventFrames { get; }

    /// <summary>Seconds of one pass through the clip.</summary>
    public float length => frameCount / framesPerSecond;

    public bool IsEventFrame(int frame) => frame >= 0 && frame < _isEvent.Length && _isEvent[frame];

    public override string ToString() => $"{name} ({frameCount} frames at {framesPerSecond} fps{(loop ? ", loop" : "")})";
}
