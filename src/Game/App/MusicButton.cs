using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>The setting dialog's music switch: saves 1 or 0 and tells the scene to apply it.</summary>
public sealed class MusicButton : Component
{
    public UIToggle? toggle;

    /// <summary>Bound to the toggle's change.</summary>
    public void SetBGM()
    {
        if (toggle is null)
            return;
        PlayerProfile.volumeMusic = toggle.isOn ? 1f : 0f;
        PlayerProfile.SaveSettings();
        Scene.RaiseEvent(SceneEvent.UpdateAudio);
    }

    protected override void Start()
    {
        toggle ??= GetComponent<UIToggle>();
        toggle?.SetOn(PlayerProfile.volumeMusic > 0f, notify: false);
    }
}
