using Engine.Objects;

namespace Game.App;

/// <summary>The splash: shows the logo and, 1 s later, opens the loading scene. It runs without the bus, banner or volumes.</summary>
public sealed class Scene_Start : Scene
{
    public const float SplashSeconds = 1f;

    public GameObject? logo;

    /// <summary>Opens the loading scene (called by name after the splash time).</summary>
    public void ContinueFromSplash() => SceneManager.LoadScene(GameScenes.Load);

    protected override void OnSceneCreate()
    {
        logo?.SetActive(true);
        Invoke(nameof(ContinueFromSplash), SplashSeconds);
    }
}
