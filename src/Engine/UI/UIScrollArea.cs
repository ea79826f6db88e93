using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// A scrollable list: a viewport (this item's rectangle) showing part of a <see cref="content"/> container that is
/// <see cref="contentLength"/> pixels long along <see cref="scrollAxis"/>, of which <see cref="visibleLength"/> show.
/// <see cref="value"/> is the position, 0 at the start and 1 at the end, read and written, clamped. The player
/// drags it (a press that moves past the drag threshold, also one that began on a row's button, which then does
/// not click) and turns the wheel over it; it glides a little after a flick. What lies outside the viewport is
/// clipped and gets no touches. Rows go under <see cref="content"/>: along Y they run downwards from its origin,
/// along X to the right.
/// </summary>
public sealed class UIScrollArea : UIItem
{
    private readonly ListenerList<UIScrollArea> _changed = new();
    private Transform? _content;
    private Vector2 _contentOrigin;
    private float _value;
    private float _dragStartValue;
    private Vector2 _dragStart;
    private float _velocity;
    private bool _dragging;

    public ScrollAxis scrollAxis = ScrollAxis.YAxis;

    /// <summary>Length of the content along the axis, in pixels before scale.</summary>
    public float contentLength;

    /// <summary>Length that shows at once; 0 uses the viewport's own size along the axis.</summary>
    public float visibleLength;

    /// <summary>Pixels one wheel notch moves.</summary>
    public float wheelStep = 60f;

    /// <summary>Clip what lies outside the viewport (on by default).</summary>
    public bool clipContent = true;

    /// <summary>The screen method called when the position changes.</summary>
    public readonly NamedHandler handler = new();

    public event Action<UIScrollArea> changed
    {
        add => _changed.Add(value);
        remove => _changed.Remove(value);
    }

    /// <summary>The content container; setting it takes its present local position as the start.</summary>
    public Transform? content
    {
        get => _content;
        set
        {
            _content = value;
            if (value is not null)
                _contentOrigin = value.localPosition;
            ApplyContent();
        }
    }

    /// <summary>The content's local position at 0.</summary>
    public Vector2 contentOrigin => _contentOrigin;

    /// <summary>The visible length in use.</summary>
    public float VisibleLength => visibleLength > 0f ? visibleLength : scrollAxis == ScrollAxis.YAxis ? size.Y : size.X;

    /// <summary>How far the content can move, in pixels before scale (0 when it all fits).</summary>
    public float ScrollRange => MathF.Max(0f, contentLength - VisibleLength);

    public bool isDraggingContent => _dragging;

    /// <summary>The position, 0..1 (values outside are clamped); changing it moves the content and notifies.</summary>
    public float value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    public void SetValue(float position, bool notify)
    {
        var clamped = float.IsFinite(position) ? Math.Clamp(position, 0f, 1f) : 0f;
        var changedNow = clamped != _value;
        _value = clamped;
        ApplyContent();
        if (!changedNow || !notify)
            return;
        _changed.Raise(this, "scroll");
        handler.Invoke();
    }

    /// <summary>Moves the content by <paramref name="pixels"/> along the axis (positive towards the end).</summary>
    public void ScrollBy(float pixels)
    {
        var range = ScrollRange;
        if (range <= 0f)
            return;
        SetValue(_value + pixels / range, notify: true);
    }

    internal void BeginDrag(Vector2 at)
    {
        _dragging = true;
        _dragStart = at;
        _dragStartValue = _value;
        _velocity = 0f;
    }

    internal void Drag(Vector2 at)
    {
        var range = ScrollRange;
        if (!_dragging || range <= 0f)
            return;
        var scale = scrollAxis == ScrollAxis.YAxis ? MathF.Abs(transform.lossyScale.Y) : MathF.Abs(transform.lossyScale.X);
        var moved = scrollAxis == ScrollAxis.YAxis ? at.Y - _dragStart.Y : at.X - _dragStart.X;
        var before = _value;
        SetValue(_dragStartValue - moved / MathF.Max(scale, 0.0001f) / range, notify: true);
        var dt = Time.unscaledDeltaTime;
        if (dt > 0f)
            _velocity = (_value - before) * range / dt;
    }

    internal void EndDrag() => _dragging = false;

    protected internal override void Update()
    {
        if (_dragging || _velocity == 0f)
            return;
        // Glide after a flick, slowing down quickly; stops at either end.
        var dt = Time.unscaledDeltaTime;
        _velocity *= MathF.Exp(-6f * dt);
        if (MathF.Abs(_velocity) < 20f || (_value <= 0f && _velocity < 0f) || (_value >= 1f && _velocity > 0f))
        {
            _velocity = 0f;
            return;
        }
        ScrollBy(_velocity * dt);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _dragging = false;
        _velocity = 0f;
    }

    private void ApplyContent()
    {
        if (_content is null)
            return;
        var offset = _value * ScrollRange;
        _content.localPosition = scrollAxis == ScrollAxis.YAxis
            ? _contentOrigin - new Vector2(0f, offset)
            : _contentOrigin - new Vector2(offset, 0f);
    }
}
