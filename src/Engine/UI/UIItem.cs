using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A touch item: an invisible rectangle that takes presses (the mouse on desktop, or a key bound with
/// <see cref="UIKeyBinding"/>). It raises <see cref="OnDown"/> when pressed, <see cref="OnRelease"/> when that
/// press ends (wherever the pointer is then) and <see cref="OnClick"/> when it ends on the item without having
/// become a drag. Listeners run in the order they were added. Hidden (inactive) and disabled items get nothing,
/// and the top-drawn item under the pointer takes the press, so give an item the sorting layer and order of
/// what it covers.
/// </summary>
public class UIItem : UIElement
{
    private readonly ListenerList<UIItem> _down = new();
    private readonly ListenerList<UIItem> _release = new();
    private readonly ListenerList<UIItem> _click = new();

    public event Action<UIItem> OnDown
    {
        add => _down.Add(value);
        remove => _down.Remove(value);
    }

    public event Action<UIItem> OnRelease
    {
        add => _release.Add(value);
        remove => _release.Remove(value);
    }

    public event Action<UIItem> OnClick
    {
        add => _click.Add(value);
        remove => _click.Remove(value);
    }

    /// <summary>A press is on the item (from the pointer or a bound key).</summary>
    public bool isPressed { get; private set; }

    /// <summary>Screen position of the current press, updated while it is held (the last one after release).</summary>
    public Vector2 touchPosition { get; internal set; }

    /// <summary>Where the current press started.</summary>
    public Vector2 pressPosition { get; private set; }

    /// <summary>The current press moved further than the drag threshold: it will not click.</summary>
    public bool isDragging { get; internal set; }

    /// <summary>Presses the item as a touch at <paramref name="position"/> would (tests, and keys bound to it).</summary>
    public void Press(Vector2 position)
    {
        if (isPressed)
            return;
        isPressed = true;
        isDragging = false;
        pressPosition = position;
        touchPosition = position;
        _down.Raise(this, "down");
    }

    /// <summary>Ends the press; with <paramref name="click"/> it also clicks.</summary>
    public void Release(bool click)
    {
        if (!isPressed)
            return;
        isPressed = false;
        _release.Raise(this, "release");
        if (click)
            _click.Raise(this, "click");
    }

    protected override void DrawElement(ICanvas canvas, Rect rect)
    {
    }

    protected internal override void OnDisable() => UIInput.Forget(this);
}
