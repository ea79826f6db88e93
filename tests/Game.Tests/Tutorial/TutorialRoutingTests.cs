/*
 * Follows three routes into the tutorial, from GameBootstrap.Start to a level that is ready to
 * play. Each test takes its route, checks the game mode left in the profile, and ends in
 * WaitForTutorial, which waits for the scene and checks the level. Level, Panel, MenuDialogs and
 * PlayerProfile hold static state, so the constructor and Dispose reset parts of it around each
 * test.
 */
using Engine.Objects;
using Game.App;
using Game.Battle;
using Game.Profile;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Tutorial;

// The ways into the tutorial with the game's own scenes: --battle, the title for a new player, the menu's replay.
public sealed class TutorialRoutingTests : IDisposable
{
    private readonly UiWorld _world = new();

    public TutorialRoutingTests() => MenuDialogs.Clear();

    public void Dispose()
    {
        // These statics outlive the test instance, so a level or panel left here would still be
        // visible to the next test.
        Level.autoplay = false;
        Level.instance = null;
        Level.state = LevelState.None;
        Panel.instance = null;
        MenuDialogs.Clear();
        _world.Dispose();
    }

    private static void WaitForTutorial()
    {
        UiDriver.WaitForScene(GameScenes.LevelScene(GameMode.Tutorial), 3f);
        UiWorld.Frames(2);
        // IsType accepts this exact class only, so a derived level would fail.
        Assert.IsType<Level_Tutorial>(Level.instance);
        Assert.Equal(LevelState.Ready, Level.state);
    }

    [Fact]
    public void The_battle_option_opens_the_tutorial()
    {
        Assert.True(BattleChoice.TryParse("Tutorial", out var battle, out _));
        Assert.True(GameBootstrap.Start(new GameOptions { Battle = battle }, out var error), error);
        Assert.Equal(GameMode.Tutorial, PlayerProfile.gameMode);
        WaitForTutorial();
    }

    // A new player's start goes through the loading scene into the tutorial; once it is done, to the menu.
    [Fact]
    public void The_title_sends_a_new_player_to_the_tutorial()
    {
        PlayerProfile.Load();
        // The route depends on this flag: the title's start leads to the tutorial only while it is
        // false.
        Assert.False(PlayerProfile.tutorial);
        Assert.True(GameBootstrap.Start(new GameOptions { Scene = GameScenes.Title }, out var error), error);
        UiDriver.WaitForScene(GameScenes.Title);
        ((Scene_Home)Game.Scene.Instance!).OnStart();
        Assert.Equal(GameMode.Tutorial, PlayerProfile.gameMode);
        UiDriver.WaitForScene(GameScenes.Load, 0.5f);
        WaitForTutorial();
    }

    [Fact]
    public void The_menus_replay_button_starts_the_tutorial()
    {
        PlayerProfile.Load();
        Assert.True(GameBootstrap.Start(new GameOptions { Scene = GameScenes.Title }, out var error), error);
        // With the tutorial marked as done, this is no longer a new player, so the button alone
        // accounts for the tutorial starting.
        PlayerProfile.tutorial = true;
        var menu = MenuWorld.OpenMenu();
        menu.ShowSettingDialog();
        MenuWorld.Settle(menu);
        UiDriver.Press("Replay tutorial");
        Assert.Equal(GameMode.Tutorial, PlayerProfile.gameMode);
        UiDriver.WaitForScene(GameScenes.Load, 0.5f);
        WaitForTutorial();
    }
}
