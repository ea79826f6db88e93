using Game.Profile;

namespace Game.App;

/// <summary>The setting dialog's music switch: saves 1 or 0 and tells the scene to apply it.</summary>
public sealed class MusicButton : SettingSwitch
{
    /// <summary>Bound to the toggle's change.</summary>
    public void SetBGM() => Apply();

    protected override bool IsSetOn() => PlayerProfile.volumeMusic > 0f;

    protected override void Store(bool on)
    {
        PlayerProfile.volumeMusic = on ? 1f : 0f;
        PlayerProfile.SaveSettings();
        Scene.RaiseEvent(SceneEvent.UpdateAudio);
    }
}
