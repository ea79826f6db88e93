namespace Engine.UI;

/// <summary>
/// The sounds the UI asks for by clip name (a button click, a panel sliding in). The UI plays nothing itself:
/// the game connects <see cref="player"/> to its audio once at start-up; without one the UI is silent.
/// </summary>
public static class UISounds
{
    public const string Click = "ui_click";
    public const string Toggle = "ui_toggle";

    /// <summary>Plays a clip by name.</summary>
    public static Action<string>? player;

    /// <summary>Plays the clip; an empty name plays nothing.</summary>
    public static void Play(string? clipName)
    {
        if (!string.IsNullOrEmpty(clipName))
            player?.Invoke(clipName);
    }
}
