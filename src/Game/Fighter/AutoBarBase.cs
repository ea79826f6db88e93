using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.App;

namespace Game.Fighter;

/// <summary>
/// What the two fighter bars share: a main value over a trailing sub value. A loss drops the main value at once and
/// the sub value follows after <see cref="barDelay"/>; a gain moves the sub value at once and the main value fills
/// after the pause. The trailing value moves 0.5 × <see cref="barSpeed"/> of a full bar per second, in physics
/// steps of game time (so a paused battle pauses it). A running trail allocates nothing per step.
/// </summary>
public abstract class AutoBarBase : AnimatedPanel
{
    private Motion _motion;
    private float _target;
    private float _moveAfter;

    /// <summary>Seconds before the trailing bar moves.</summary>
    public float barDelay = 0.5f;

    /// <summary>The trailing bar moves 0.5 × this of a full bar per second.</summary>
    public float barSpeed = 0.5f;

    public UIText? progressText;

    /// <summary>The last value set.</summary>
    public float value;

    private enum Motion
    {
        None,
        Lower,
        Raise,
    }

    /// <summary>A trailing animation is waiting or running.</summary>
    public bool IsMoving => _motion != Motion.None;

    /// <summary>Sets the value: at once on both bars, or with the trailing animation (the same value again starts nothing).</summary>
    public void SetValue(float v, bool immediate)
    {
        if (immediate)
        {
            // A trail still running would end by snapping the sub bar to its own, older value.
            _motion = Motion.None;
            SetBoth(v);
        }
        else if (value > v)
        {
            Begin(Motion.Lower, v);
            SetMain(v);
        }
        else if (value < v)
        {
            Begin(Motion.Raise, v);
            SetSub(v);
        }
        value = v;
    }

    /// <summary>Writes the number on the bar, when it has one.</summary>
    public void SetText(string text)
    {
        if (progressText is not null)
            progressText.text = text;
    }

    protected abstract float Main { get; }

    protected abstract float Sub { get; }

    protected abstract void SetMain(float v);

    protected abstract void SetSub(float v);

    protected virtual void SetBoth(float v)
    {
        SetMain(v);
        SetSub(v);
    }

    protected override void FixedUpdate()
    {
        if (_motion == Motion.None || Time.time + 1e-4f < _moveAfter)
            return;
        var step = Time.fixedDeltaTime * 0.5f * barSpeed;
        if (_motion == Motion.Lower)
        {
            if (Sub > Main)
            {
                SetSub(Sub - step);
                return;
            }
            SetSub(_target);
        }
        else
        {
            if (Main < _target)
            {
                SetMain(Main + step);
                return;
            }
            SetMain(_target);
        }
        _motion = Motion.None;
    }

    // Routines end with their object: a bar switched off keeps its bars where they stood.
    protected override void OnDisable() => _motion = Motion.None;

    private void Begin(Motion motion, float target)
    {
        _motion = motion;
        _target = target;
        _moveAfter = Time.time + barDelay;
    }
}
