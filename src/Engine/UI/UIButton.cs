namespace Engine.UI;

/// <summary>
/// A button: a click on its touch item plays <see cref="sound"/>, raises <see cref="clicked"/> and calls
/// <see cref="handler"/> by name. Add a <see cref="UIPressScale"/> for the press look.
/// </summary>
public sealed class UIButton : UIItemControl
{
    private readonly ListenerList<UIButton> _clicked = new();

    /// <summary>The screen method called on click.</summary>
    public readonly NamedHandler handler = new();

    public string? sound = UISounds.Click;

    public event Action<UIButton> clicked
    {
        add => _clicked.Add(value);
        remove => _clicked.Remove(value);
    }

    /// <summary>Does what a click does (tests; keyboard shortcuts that are not bound to the item).</summary>
    public void Click()
    {
        UISounds.Play(sound);
        _clicked.Raise(this, "click");
        handler.Invoke();
    }

    protected override void OnItemClick(UIItem item) => Click();
}
