using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>The setting dialog's sound-effects switch: saves 1 or 0 and tells the scene to apply it.</summary>
public sealed class SoundButton : Component
{
    public UIToggle? toggle;

    /// <summary>Bound to the toggle's change.</summary>
    public void SetSound()
    {
        if (toggle is null)
            return;
        PlayerProfile.volumeSound = toggle.isOn ? 1f : 0f;
        PlayerProfile.SaveSettings();
        Scene.RaiseEvent(SceneEvent.UpdateAudio);
    }

    protected override void Start()
    {
        toggle ??= GetComponent<UIToggle>();
        toggle?.SetOn(PlayerProfile.volumeSound > 0f, notify: false);
    }
}
