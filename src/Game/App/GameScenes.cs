using Engine.Objects;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The names of the game's scenes. "Load" is the fixed hub between the menus and the battles; the level scene of a
/// mode is <see cref="LevelPrefix"/> plus the mode's name ("Level_StoryMode").
/// </summary>
public static class GameScenes
{
    public const string Splash = "Start";
    public const string Load = "Load";
    public const string Title = "Home";
    public const string MainMenu = "Main";
    public const string LevelPrefix = "Level_";

    public static string LevelScene(GameMode mode) => LevelPrefix + mode;

    /// <summary>The level scene of the mode has been built (the battle modes arrive one by one).</summary>
    public static bool HasLevel(GameMode mode) => mode != GameMode.None && SceneManager.IsRegistered(LevelScene(mode));
}
