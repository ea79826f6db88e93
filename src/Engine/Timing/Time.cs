namespace Engine.Timing;

/// <summary>
/// Frame and physics-step clocks, advanced by <see cref="EngineLoop.Tick"/>.
/// Inside a physics step <see cref="deltaTime"/> and <see cref="time"/> answer the step's values,
/// so code shared by Update and FixedUpdate reads the right length.
/// </summary>
public static class Time
{
    /// <summary>Due times within this much count as reached, so float sums of frame lengths don't miss by a hair.</summary>
    internal const double Tolerance = 1e-5;

    public const float DefaultFixedDeltaTime = 0.02f;
    public const float DefaultMaximumDeltaTime = 1f / 3f;
    public const int DefaultMaxFixedStepsPerFrame = 10;

    private static float _timeScale = 1f;
    private static float _fixedDeltaTime = DefaultFixedDeltaTime;
    private static float _frameDeltaTime;
    private static float _maximumDeltaTime = DefaultMaximumDeltaTime;
    private static int _maxFixedStepsPerFrame = DefaultMaxFixedStepsPerFrame;
    private static double _time;
    private static double _fixedTime;
    private static double _accumulator;

    /// <summary>Scaled seconds of the current frame (the step length inside a physics step).</summary>
    public static float deltaTime => inFixedTimeStep ? _fixedDeltaTime : _frameDeltaTime;

    /// <summary>Real seconds of the current frame, unaffected by <see cref="timeScale"/>.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start (the physics clock inside a physics step).</summary>
    public static float time => (float)(inFixedTimeStep ? _fixedTime : _time);

    public static float unscaledTime => (float)unscaledTimeExact;

    /// <summary>Scaled time of the current or last physics step; it stays within one step of <see cref="time"/>.</summary>
    public static float fixedTime => (float)_fixedTime;

    public static int frameCount { get; private set; }

    public static bool inFixedTimeStep { get; private set; }

    /// <summary>Length of one physics step in scaled seconds.</summary>
    public static float fixedDeltaTime
    {
        get => _fixedDeltaTime;
        set
        {
            if (!(value > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The physics step must be longer than 0 s.");
            _fixedDeltaTime = value;
        }
    }

    /// <summary>0 pauses scaled time and physics steps; real-time waits go on.</summary>
    public static float timeScale
    {
        get => _timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be 0 or more.");
            _timeScale = value;
        }
    }

    /// <summary>A longer real frame is counted as this long in scaled time, so one hitch doesn't leap the game ahead.</summary>
    public static float maximumDeltaTime
    {
        get => _maximumDeltaTime;
        set
        {
            if (!(value > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "The longest counted frame must be above 0 s.");
            _maximumDeltaTime = value;
        }
    }

    /// <summary>Physics steps run per frame at most; the time beyond is dropped so a slow machine doesn't spiral.</summary>
    public static int maxFixedStepsPerFrame
    {
        get => _maxFixedStepsPerFrame;
        set
        {
            if (value < 1)
                throw new ArgumentOutOfRangeException(nameof(value), value, "At least one physics step per frame is needed.");
            _maxFixedStepsPerFrame = value;
        }
    }

    internal static double timeExact => inFixedTimeStep ? _fixedTime : _time;

    internal static double unscaledTimeExact { get; private set; }

    /// <summary>Back to the start-up state: clocks at 0, scale 1, default step.</summary>
    public static void Reset()
    {
        _timeScale = 1f;
        _fixedDeltaTime = DefaultFixedDeltaTime;
        maximumDeltaTime = DefaultMaximumDeltaTime;
        maxFixedStepsPerFrame = DefaultMaxFixedStepsPerFrame;
        _frameDeltaTime = 0f;
        unscaledDeltaTime = 0f;
        _time = 0;
        _fixedTime = 0;
        _accumulator = 0;
        unscaledTimeExact = 0;
        frameCount = 0;
        inFixedTimeStep = false;
    }

    internal static bool Reached(double due, double now) => now + Tolerance >= due;

    internal static void BeginFrame(float realDeltaSeconds)
    {
        var real = float.IsFinite(realDeltaSeconds) && realDeltaSeconds > 0f ? realDeltaSeconds : 0f;
        unscaledDeltaTime = real;
        unscaledTimeExact += real;
        _frameDeltaTime = Math.Min(real, _maximumDeltaTime) * _timeScale;
        _time += _frameDeltaTime;
        _accumulator += _frameDeltaTime;
        frameCount++;
    }

    /// <summary>Counts the physics steps this frame holds and consumes them from the accumulator.</summary>
    internal static int TakeFixedSteps()
    {
        var steps = 0;
        while (_accumulator + Tolerance >= _fixedDeltaTime && steps < _maxFixedStepsPerFrame)
        {
            _accumulator -= _fixedDeltaTime;
            steps++;
        }
        if (steps == _maxFixedStepsPerFrame && _accumulator >= _fixedDeltaTime)
        {
            // The physics clock skips the dropped time too: delays timed from physics code keep their length.
            _fixedTime += _accumulator;
            _accumulator = 0;
        }
        if (_accumulator < 0)
            _accumulator = 0;
        return steps;
    }

    internal static void BeginFixedStep()
    {
        _fixedTime += _fixedDeltaTime;
        inFixedTimeStep = true;
    }

    internal static void EndFixedStep() => inFixedTimeStep = false;
}
