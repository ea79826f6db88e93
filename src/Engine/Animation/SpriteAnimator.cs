using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Plays the clips of an <see cref="AnimationLibrary"/> in scaled time (a time scale of 0 freezes it) and reports
/// event frames and the end of one-shot clips to two replaceable handlers. It draws nothing: the object's
/// renderer reads <see cref="clip"/> and <see cref="frame"/> (or <see cref="normalizedTime"/>).
/// </summary>
/// <remarks>
/// Time left over in an update carries on into the next frames, and every event frame crossed fires once, in
/// order, even when one update crosses several. Handlers only run inside the animator's update, never inside
/// <see cref="Play(string)"/>: a handler may call Play, and the new clip then starts from its beginning (its
/// frame 0 event fires on the next update); nothing more of the old clip is reported.
/// </remarks>
public sealed class SpriteAnimator : Component
{
    // Float sums of frame lengths fall a hair short of a frame boundary; this much of a frame counts as reached.
    private const double FrameTolerance = 1e-4;

    private AnimationClip? _clip;
    private double _time;
    private long _framesDone;
    private bool _startPending;
    private int _playCount;
    private bool _reportedNoLibrary;

    /// <summary>
    /// Where <see cref="Play(string)"/> finds its clips. It can be swapped at any time (one library per fighter
    /// form): a clip already playing runs on to its end, and the next Play reads the new library.
    /// </summary>
    public AnimationLibrary? library;

    /// <summary>The clip name <see cref="Play()"/> and <see cref="playOnEnable"/> play; null: the library's first clip.</summary>
    public string? defaultClip;

    /// <summary>Plays the default clip each time the component is enabled.</summary>
    public bool playOnEnable;

    /// <summary>Called when a frame listed in the clip's event frames starts: (animator, clip, frame).</summary>
    public Action<SpriteAnimator, AnimationClip, int>? frameEvent;

    /// <summary>Called once when a one-shot clip has shown its last frame: (animator, clip). Looping clips never complete.</summary>
    public Action<SpriteAnimator, AnimationClip>? clipCompleted;

    /// <summary>The clip playing, or the last one played (it stays on its last shown frame once stopped or completed).</summary>
    public AnimationClip? clip => _clip;

    /// <summary>True from a successful Play until a one-shot clip completes or <see cref="Stop"/> is called.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>The frame shown, 0 to the clip's frame count - 1.</summary>
    public int frame { get; private set; }

    /// <summary>Seconds into the clip (into the current pass for a looping clip).</summary>
    public float time
    {
        get
        {
            if (_clip is null)
                return 0f;
            var length = (double)_clip.length;
            return (float)(_clip.loop ? _time % length : Math.Min(_time, length));
        }
    }

    /// <summary>How far through the clip (or its current pass) playback is, 0 to 1.</summary>
    public float normalizedTime => _clip is null ? 0f : Math.Clamp(time / _clip.length, 0f, 1f);

    /// <summary>+1 facing right, -1 facing left: the sign of the object's world x scale.</summary>
    public int facing => transform.lossyScale.X < 0f ? -1 : 1;

    /// <summary>
    /// Starts the named clip of <see cref="library"/> from its first frame (also when it is the clip playing).
    /// False, with one log line per library and name, when there is no such clip: then nothing plays and no
    /// completion will come, so the caller decides what a missing clip means.
    /// </summary>
    public bool Play(string clipName)
    {
        if (library is null)
        {
            if (!_reportedNoLibrary)
            {
                _reportedNoLibrary = true;
                Log.Warning($"Animator on {name} has no library: \"{clipName}\" not played");
            }
            Halt();
            return false;
        }
        if (!library.TryGet(clipName, out var found))
        {
            library.ReportMissing(clipName);
            Halt();
            return false;
        }
        Start(found);
        return true;
    }

    /// <summary>Plays <see cref="defaultClip"/>, or the library's first clip; false when there is none.</summary>
    public bool Play()
    {
        if (defaultClip is not null)
            return Play(defaultClip);
        if (library?.defaultClip is { } first)
        {
            Start(first);
            return true;
        }
        return Play("(first clip)");
    }

    /// <summary>Stops on the frame shown; no completion is reported for the stopped clip.</summary>
    public void Stop() => Halt();

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected internal override void Update() => Advance(Time.deltaTime);

    private void Start(AnimationClip next)
    {
        _clip = next;
        _time = 0;
        _framesDone = 0;
        frame = 0;
        _startPending = true;
        isPlaying = true;
        _playCount++;
    }

    private void Halt()
    {
        isPlaying = false;
        _startPending = false;
        _playCount++;
    }

    private void Advance(float seconds)
    {
        if (!isPlaying || _clip is null || !(seconds > 0f))
            return;
        var current = _clip;
        var play = _playCount;
        _time += seconds;
        var reached = (long)Math.Floor(_time * current.framesPerSecond + FrameTolerance);
        if (!current.loop && reached > current.frameCount)
            reached = current.frameCount;

        if (_startPending)
        {
            _startPending = false;
            if (current.IsEventFrame(0) && !Report(current, 0, play))
                return;
        }
        while (_framesDone < reached)
        {
            _framesDone++;
            if (!current.loop && _framesDone >= current.frameCount)
            {
                // Stop first: a Play inside the handler must find the animator free to start the next clip.
                isPlaying = false;
                _time = current.length;
                clipCompleted?.Invoke(this, current);
                return;
            }
            frame = (int)(_framesDone % current.frameCount);
            if (current.IsEventFrame(frame) && !Report(current, frame, play))
                return;
        }
    }

    // False when the handler played, stopped, disabled or destroyed: the rest of this update belongs to no clip.
    private bool Report(AnimationClip current, int eventFrame, int play)
    {
        frameEvent?.Invoke(this, current, eventFrame);
        return play == _playCount && isPlaying && isActiveAndEnabled;
    }
}
