using Game.App;

namespace Game.Progression;

/// <summary>
/// Closing a pop-up through the bus. The main menu ignores a close while the pop-up is still moving in or out, so a
/// close asked then (a purchase right as the pop-up opens) is kept and raised as soon as the animation has ended:
/// the pop-up never stays on screen with buttons that no longer answer.
/// </summary>
public sealed class PopupHide
{
    private readonly SceneEvent _hideEvent;
    private bool _pending;

    public PopupHide(SceneEvent hideEvent)
    {
        _hideEvent = hideEvent;
    }

    /// <summary>The animation that opens and closes the pop-up (none: every close is raised at once).</summary>
    public GEAnim? anim;

    /// <summary>A close is waiting for the animation to end.</summary>
    public bool isPending => _pending;

    /// <summary>Asks for the close now, or once the animation has ended.</summary>
    public void Request()
    {
        if (anim is { IsAnimating: true })
        {
            _pending = true;
            return;
        }
        _pending = false;
        Scene.RaiseEvent(_hideEvent);
    }

    /// <summary>The pop-up was opened again: a close still waiting is dropped.</summary>
    public void Cancel() => _pending = false;

    /// <summary>Each frame: raises a waiting close once the animation has ended.</summary>
    public void Update()
    {
        if (!_pending || anim is { IsAnimating: true })
            return;
        _pending = false;
        Scene.RaiseEvent(_hideEvent);
    }
}
