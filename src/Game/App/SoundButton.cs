using Game.Profile;

namespace Game.App;

/// <summary>The setting dialog's sound-effects switch: saves 1 or 0 and tells the scene to apply it.</summary>
public sealed class SoundButton : SettingSwitch
{
    /// <summary>Bound to the toggle's change.</summary>
    public void SetSound() => Apply();

    protected override bool IsSetOn() => PlayerProfile.volumeSound > 0f;

    protected override void Store(bool on)
    {
        PlayerProfile.volumeSound = on ? 1f : 0f;
        PlayerProfile.SaveSettings();
        Scene.RaiseEvent(SceneEvent.UpdateAudio);
    }
}
