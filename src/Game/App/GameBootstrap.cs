using Engine.Objects;
using Game.Data;

namespace Game.App;

/// <summary>Registers the game's scenes and opens the first one.</summary>
public static class GameBootstrap
{
    public const string Title = "Quelbran";

    public static void Start()
    {
        GameLayers.Register();
        SceneManager.Register(PlaceholderScene.Name, PlaceholderScene.Build);
        SceneManager.LoadScene(PlaceholderScene.Name);
    }
}
