using Engine.Objects;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// The main menu for a preview scene: opened without a loaded profile it runs on the sandbox profile
/// (<see cref="ProfileSandbox"/>), given what the preview needs; then the preview's director takes over.
/// </summary>
public static class SandboxMenu
{
    public static T Build<T>(EngineScene scene, string name, Action giveProgress) where T : Component, new()
    {
        if (ProfileSandbox.Open())
            giveProgress();
        MainMenuScene.Build(scene);
        return new GameObject(name).AddComponent<T>();
    }
}
