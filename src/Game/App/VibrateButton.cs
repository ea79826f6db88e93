using Engine.Core;
using Engine.Objects;
using Engine.Platform;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The setting dialog's vibration switch. The choice is saved for the battles, which vibrate only when it is on;
/// a desktop cannot vibrate, which the switch's label says and the log notes.
/// </summary>
public sealed class VibrateButton : Component
{
    public UIToggle? toggle;

    /// <summary>Bound to the toggle's change.</summary>
    public void SetVibrate()
    {
        if (toggle is null)
            return;
        PlayerProfile.vibrateEnabled = toggle.isOn;
        PlayerProfile.SaveSettings();
        if (toggle.isOn && !Device.canVibrate)
            Log.Info("Vibration switched on: saved, but this desktop build has nothing to vibrate");
    }

    protected override void Start()
    {
        toggle ??= GetComponent<UIToggle>();
        toggle?.SetOn(PlayerProfile.vibrateEnabled, notify: false);
    }
}
