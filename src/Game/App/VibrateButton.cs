using Engine.Core;
using Engine.Platform;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The setting dialog's vibration switch. The choice is saved for the battles, which vibrate only when it is on;
/// a desktop cannot vibrate, which the switch's label says and the log notes. It raises no event.
/// </summary>
public sealed class VibrateButton : SettingSwitch
{
    /// <summary>Bound to the toggle's change.</summary>
    public void SetVibrate() => Apply();

    protected override bool IsSetOn() => PlayerProfile.vibrateEnabled;

    protected override void Store(bool on)
    {
        PlayerProfile.vibrateEnabled = on;
        PlayerProfile.SaveSettings();
        if (on && !Device.canVibrate)
            Log.Info("Vibration switched on: saved, but this desktop build has nothing to vibrate");
    }
}
