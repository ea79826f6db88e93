using System.Collections;
using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The loading scene "Load", the hub between the menus and the battles. On the first arrival of a run it loads the
/// profile and starts the advert services (5 s, then the title); later it hides the banner and opens the main menu
/// (0.5 s) or the level scene of the current mode (1.5 s). It runs without the bus, banner or volumes.
/// </summary>
public sealed class Scene_Load : Scene
{
    public const float FirstLoadSeconds = 5f;
    public const float MenuLoadSeconds = 0.5f;
    public const float LevelLoadSeconds = 1.5f;

    /// <summary>The progress bar and its caption (optional); they follow the routine's time.</summary>
    public UIProgressBar? progressBar;

    public UIText? statusText;

    private float _elapsed;
    private float _expected = 1f;

    protected override void OnSceneCreate()
    {
        if (!PlayerProfile.isLoaded)
            Run(FirstLoadRoutine(), FirstLoadSeconds, "Preparing the courts...");
        else if (PlayerProfile.gameMode == GameMode.None)
            Run(MenuLoadRoutine(), MenuLoadSeconds, "Back to the menu...");
        else
            Run(LevelLoadRoutine(), LevelLoadSeconds, "Entering the arena...");
    }

    protected override void OnSceneUpdate()
    {
        _elapsed += Time.deltaTime;
        if (progressBar is not null)
            progressBar.value = Math.Clamp(_elapsed / _expected, 0f, 1f);
    }

    private void Run(IEnumerator routine, float seconds, string status)
    {
        _expected = seconds;
        if (statusText is not null)
            statusText.text = status;
        StartCoroutine(routine);
    }

    // The first arrival's steps in order, each followed by its wait: the profile and the advert settings, the
    // rewarded video, the banner plug-in, the banner.
    private static readonly (Action Step, float Wait)[] FirstSteps =
    [
        (LoadProfile, 0.5f),
        (RewardedVideo.Initialize, 1.5f),
        (BannerAds.Initialize, 1.5f),
        (CreateBanner, 1.5f),
    ];

    /// <summary>The first arrival's steps at once, without its waits (a battle opened from the command line).</summary>
    public static void PrepareAtOnce()
    {
        foreach (var (step, _) in FirstSteps)
            step();
    }

    private IEnumerator FirstLoadRoutine()
    {
        foreach (var (step, wait) in FirstSteps)
        {
            step();
            yield return new WaitForSeconds(wait);
        }
        SceneManager.LoadScene(GameScenes.Title);
    }

    private static void LoadProfile()
    {
        PlayerProfile.Load();
        AdSettings.touchLayer = Data.GameLayers.UI;
        AdStandInSetting.Load();
    }

    private static void CreateBanner() => PlayerProfile.bannerId = BannerAds.CreateBanner(BannerPosition.UpperCenter, BannerSize.Standard);

    private IEnumerator MenuLoadRoutine()
    {
        BannerAds.HideBanner(PlayerProfile.bannerId);
        yield return new WaitForSeconds(0.5f);
        SceneManager.LoadScene(GameScenes.MainMenu);
    }

    private IEnumerator LevelLoadRoutine()
    {
        BannerAds.HideBanner(PlayerProfile.bannerId);
        BannerAds.LoadInterstitial();
        yield return new WaitForSeconds(1.5f);
        var mode = PlayerProfile.gameMode;
        if (GameScenes.HasLevel(mode))
        {
            SceneManager.LoadScene(GameScenes.LevelScene(mode));
            yield break;
        }
        Log.Warning($"No level scene \"{GameScenes.LevelScene(mode)}\" yet: opening the main menu");
        PlayerProfile.gameMode = GameMode.None;
        SceneManager.LoadScene(GameScenes.MainMenu);
    }
}
