using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>
/// A battle-mode button of the main screen: its medal, caption, a status line under it and what a press does.
/// Screens that own a mode set it up through <see cref="MenuDialogs.RegisterModeButton"/>.
/// </summary>
public sealed class MenuModeButton : Component
{
    public GameMode mode;
    public UIButton? button;
    public UIText? caption;

    /// <summary>The line under the caption: progress, a countdown, "Open".</summary>
    public UIText? status;

    public UISprite? icon;

    /// <summary>What a press does; the menu's default opens the stage selection or the stage information.</summary>
    public Action? pressed;

    public void Press() => pressed?.Invoke();
}
