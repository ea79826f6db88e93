using Engine.Core;
using Engine.Objects;
using Engine.Storage;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// The main menu for a preview scene: opened without a loaded profile it runs on a sandbox profile kept in memory,
/// given what the preview needs, so nothing reaches the player's save; then the preview's director takes over.
/// </summary>
public static class SandboxMenu
{
    public static T Build<T>(EngineScene scene, string name, Action giveProgress) where T : Component, new()
    {
        if (!PlayerProfile.IsLoaded())
        {
            Preferences.Current = new PreferenceStore();
            PlayerProfile.Load();
            giveProgress();
        }
        else
            Log.Info($"{name}: on the loaded profile; what it does is saved");
        MainMenuScene.Build(scene);
        return new GameObject(name).AddComponent<T>();
    }
}
