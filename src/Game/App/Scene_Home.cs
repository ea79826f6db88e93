using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The title: the banner and an animated start dialog whose button enters the game, through the tutorial while it
/// has not been finished (once the tutorial level exists), otherwise into the main menu.
/// </summary>
public sealed class Scene_Home : Scene
{
    public GEAnim? startDialog;

    private bool _entering;

    /// <summary>The start button.</summary>
    public void OnStart() => EnterGame();

    /// <summary>Into the game; a second press while the scene changes does nothing.</summary>
    public void EnterGame()
    {
        if (_entering)
            return;
        _entering = true;
        if (PlayerProfile.tutorial)
        {
            SceneManager.LoadScene(GameScenes.MainMenu);
            return;
        }
        if (!GameScenes.HasLevel(GameMode.Tutorial))
        {
            Log.Info("No tutorial level yet: a new player starts in the main menu");
            SceneManager.LoadScene(GameScenes.MainMenu);
            return;
        }
        PlayerProfile.gameMode = GameMode.Tutorial;
        SceneManager.LoadScene(GameScenes.Load);
    }

    protected override void OnSceneCreate()
    {
        base.OnSceneCreate();
        BannerAds.ShowBanner(PlayerProfile.bannerId);
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        startDialog?.AnimateIn(AnimTarget.SelfAndChildren);
    }
}
