/*
 * Runs the start of the game on stepped time and checks which scene is active, when the ads start
 * and where the title and loading scenes lead. MenuWorld prepares each test, because xUnit builds
 * a new instance per test and disposes it afterwards. Tests load a scene, advance time through
 * UiWorld or UiDriver, then read the static state in SceneManager, PlayerProfile and the ad
 * classes. PlayerProfile.gameMode carries the destination from one scene to the next, so it has to
 * be set before the loading scene is entered.
 */
using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

public sealed class StartupTests : IDisposable
{
    private readonly MenuWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static string Active => SceneManager.ActiveSceneName;

    [Fact]
    public void Launch_shows_the_splash_for_1_s_the_loading_scene_for_5_s_then_the_title_with_the_ads_started_once()
    {
        SceneManager.LoadScene(GameScenes.Splash);
        UiWorld.Frames(1);
        Assert.Equal(GameScenes.Splash, Active);

        // With the frame already run, 0.94 s stays just short of the 1 s splash, and the next 0.06
        // s crosses it.
        UiWorld.Seconds(0.94f);
        Assert.Equal(GameScenes.Splash, Active);
        UiWorld.Seconds(0.06f);
        Assert.Equal(GameScenes.Load, Active);
        Assert.True(PlayerProfile.isLoaded);

        // Running totals in the loading scene are 0.52 s for rewarded video, 2.02 s for banner
        // start-up, 3.52 s for a visible banner, 4.90 s still loading and 5.02 s for the title.
        // Changing one step shifts all the later checks.
        UiWorld.Seconds(0.52f);
        Assert.True(RewardedVideo.isInitialized);
        Assert.False(BannerAds.isInitialized);
        UiWorld.Seconds(1.5f);
        Assert.True(BannerAds.isInitialized);
        UiWorld.Seconds(1.5f);
        Assert.True(BannerAds.IsBannerVisible(PlayerProfile.bannerId));

        UiWorld.Seconds(1.38f);
        Assert.Equal(GameScenes.Load, Active);
        UiWorld.Seconds(0.12f);
        Assert.Equal(GameScenes.Title, Active);
        Assert.NotNull(Game.Scene.Instance);

        // Later trips through the loading scene start nothing again.
        PlayerProfile.gameMode = GameMode.None;
        // With no mode chosen, a later pass goes to the menu within 1 s, and the count of 1 proves
        // that start-up was not repeated.
        SceneManager.LoadScene(GameScenes.Load);
        UiDriver.WaitForScene(GameScenes.MainMenu, 1f);
        Assert.Equal(1, RewardedVideo.initializeCount);
    }

    [Fact]
    public void The_title_enters_the_menu_when_the_tutorial_is_done_or_not_built_and_the_tutorial_once_it_exists()
    {
        PlayerProfile.Load();
        SceneManager.LoadScene(GameScenes.Title);
        UiDriver.WaitForScene(GameScenes.Title);
        UiDriver.WaitFor(() => Scene_HomeStart().m_MoveIn.Done && !Scene_HomeStart().IsAnimating, 3f, "the start dialog");

        // No tutorial level is registered yet, so Start falls through to the menu and leaves the
        // mode at None.
        UiDriver.Press("Start");
        UiDriver.WaitForScene(GameScenes.MainMenu, 0.5f);
        Assert.Equal(GameMode.None, PlayerProfile.gameMode);

        MenuWorld.AddLevel(GameMode.Tutorial);
        SceneManager.LoadScene(GameScenes.Title);
        UiDriver.WaitForScene(GameScenes.Title);
        UiDriver.WaitFor(() => Scene_HomeStart().m_MoveIn.Done && !Scene_HomeStart().IsAnimating, 3f, "the start dialog");
        var home = (Scene_Home)Game.Scene.Instance!;
        home.OnStart();
        // The second call stands for a double press: the mode must still be Tutorial and the trip
        // through the loading scene must still happen.
        home.OnStart();
        Assert.Equal(GameMode.Tutorial, PlayerProfile.gameMode);
        UiDriver.WaitForScene(GameScenes.Load, 0.5f);
        UiDriver.WaitForScene(GameScenes.LevelScene(GameMode.Tutorial), 2f);

        // The tutorial level is still registered here, so only the done flag can send Start to the
        // menu. StoryMode is set beforehand to show that this path leaves the mode alone.
        PlayerProfile.tutorial = true;
        PlayerProfile.gameMode = GameMode.StoryMode;
        SceneManager.LoadScene(GameScenes.Title);
        UiDriver.WaitForScene(GameScenes.Title);
        ((Scene_Home)Game.Scene.Instance!).OnStart();
        UiDriver.WaitForScene(GameScenes.MainMenu, 0.5f);
        Assert.Equal(GameMode.StoryMode, PlayerProfile.gameMode);
    }

    [Theory]
    [InlineData(GameMode.StoryMode, true)]
    [InlineData(GameMode.ChallengeMode, false)]
    [InlineData(GameMode.None, false)]
    public void A_later_arrival_hides_the_banner_then_opens_the_level_of_the_mode_or_else_the_menu(GameMode mode, bool levelBuilt)
    {
        PlayerProfile.Load();
        BannerAds.Initialize();
        PlayerProfile.bannerId = BannerAds.CreateBanner(BannerPosition.UpperCenter, BannerSize.Standard);
        if (levelBuilt)
            MenuWorld.AddLevel(mode);
        PlayerProfile.gameMode = mode;
        using var capture = Log.Capture();

        SceneManager.LoadScene(GameScenes.Load);
        UiDriver.WaitForScene(GameScenes.Load, 0.1f);
        Assert.False(BannerAds.IsBannerVisible(PlayerProfile.bannerId));
        // The wait depends on the mode alone, so ChallengeMode waits the level time although its
        // level is not registered.
        var wait = mode == GameMode.None ? Scene_Load.MenuLoadSeconds : Scene_Load.LevelLoadSeconds;
        // The two steps bracket the switch: 0.1 s before the wait ends the loading scene is still
        // active, and 0.04 s after it the next scene must be.
        UiWorld.Seconds(wait - 0.1f);
        Assert.Equal(GameScenes.Load, Active);
        UiWorld.Seconds(0.14f);

        if (levelBuilt)
        {
            // A restart from the level keeps its mode and comes back to the same level scene.
            Assert.Equal(GameScenes.LevelScene(mode), Active);
            Assert.True(BannerAds.isInterstitialLoaded);
            return;
        }
        Assert.Equal(GameScenes.MainMenu, Active);
        Assert.Equal(GameMode.None, PlayerProfile.gameMode);
        // Compares two booleans, so the line must be logged for ChallengeMode and must be absent
        // for None, where no level was asked for.
        Assert.Equal(mode != GameMode.None, capture.Lines.Any(l => l.Contains("No level scene \"Level_ChallengeMode\"")));
    }

    [Fact]
    public void The_splash_and_loading_scenes_have_no_bus()
    {
        SceneManager.LoadScene(GameScenes.Splash);
        UiWorld.Frames(1);
        Assert.Null(Game.Scene.Instance);
        UiWorld.Seconds(1.02f);
        Assert.Equal(GameScenes.Load, Active);
        Assert.Null(Game.Scene.Instance);
    }

    /// <summary>
    /// Reads the current scene at each call, so a polling lambda follows a scene change. The cast
    /// throws unless the title scene is the active bus.
    /// </summary>
    private static GEAnim Scene_HomeStart() => ((Scene_Home)Game.Scene.Instance!).startDialog!;
}
