using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// A switch of the setting dialog bound to one saved setting: when it starts it shows the saved value; its change
/// (the scene binds the toggle to the subclass's operation) saves the new one.
/// </summary>
public abstract class SettingSwitch : Component
{
    /// <summary>The toggle on the same object (found when it starts if not set).</summary>
    public UIToggle? toggle;

    /// <summary>The saved setting reads as on.</summary>
    protected abstract bool IsSetOn();

    /// <summary>Stores and saves the switch's new state.</summary>
    protected abstract void Store(bool on);

    /// <summary>Takes the toggle's state into the setting.</summary>
    protected void Apply()
    {
        if (toggle is not null)
            Store(toggle.isOn);
    }

    protected override void Start()
    {
        toggle ??= GetComponent<UIToggle>();
        toggle?.SetOn(IsSetOn(), notify: false);
    }
}
