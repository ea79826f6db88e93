using Engine.Objects;
using Engine.Platform;
using Engine.Storage;
using Game.Data;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

/// <summary>
/// The game's start-up and menu scenes in a fresh engine with the shipped tables and a profile store of its own;
/// pages opened in the browser are recorded, never opened. Dispose puts everything back.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    private readonly UiWorld _ui = new();

    public MenuWorld()
    {
        MenuDialogs.Clear();
        SceneManager.Register(GameScenes.Splash, StartupScenes.BuildSplash);
        SceneManager.Register(GameScenes.Load, StartupScenes.BuildLoad);
        SceneManager.Register(GameScenes.Title, StartupScenes.BuildTitle);
        SceneManager.Register(GameScenes.MainMenu, MainMenuScene.Build);
        Browser.opener = Opener;
    }

    public RecordingOpener Opener { get; } = new();

    /// <summary>The profile's store, clock and tables.</summary>
    public ProfileWorld Profile => _ui.Profile;

    /// <summary>The UI sounds played, in order.</summary>
    public List<string> Sounds => _ui.Sounds;

    /// <summary>Adds an empty level scene for the mode, as the battle issue will.</summary>
    public static void AddLevel(GameMode mode) => SceneManager.Register(GameScenes.LevelScene(mode), _ => new GameObject("Level"));

    /// <summary>
    /// Opens the main menu on a loaded profile and waits until its main screen has come in. Today's daily gift counts
    /// as taken unless <paramref name="giftDue"/>: a due gift opens in place of the main screen.
    /// </summary>
    public static Scene_Main OpenMenu(bool giftDue = false)
    {
        if (!PlayerProfile.isLoaded)
            PlayerProfile.Load();
        if (!giftDue && PlayerProfile.IsTimerReady(DailyRewardSettings.TimerKey))
            PlayerProfile.SetTimer(DailyRewardSettings.TimerKey, DailyRewardItem.NextClaimTime(TrustedClock.Current.Now));
        SceneManager.LoadScene(GameScenes.MainMenu);
        UiDriver.WaitForScene(GameScenes.MainMenu);
        var menu = Scene_Main.Instance!;
        UiDriver.WaitFor(() => menu.isMainMenuOpen, 2f, "the main screen");
        Settle(menu);
        return menu;
    }

    /// <summary>Runs frames until no dialog animation of the menu is moving.</summary>
    public static void Settle(Scene_Main menu) =>
        UiDriver.WaitFor(() => Enum.GetValues<MenuDialog>().All(d => menu.AnimOf(d) is not { IsAnimating: true }), 3f, "the dialogs to settle");

    public void Dispose()
    {
        MenuDialogs.Clear();
        _ui.Dispose();
    }

    internal sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = new();

        public bool Open(Uri address)
        {
            Opened.Add(address.AbsoluteUri);
            return true;
        }
    }
}
