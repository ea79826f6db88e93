/*
 * Walks from the menu's stage panel through the loading scene into a real level of each timed
 * mode. The constructor registers the level scenes on top of MenuWorld, and Dispose clears the
 * static battle state before MenuWorld goes. A battle starts only from an open stage, so the test
 * first moves the mode's timer into the past.
 */
using Engine.Ads;
using Engine.Objects;
using Game.App;
using Game.Battle;
using Game.Data;
using Game.Profile;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Modes;

public sealed class ModeFromMenuTests : IDisposable
{
    private readonly MenuWorld _world = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the setting as it was
    /// before ads are turned off, and Dispose can put it back.
    /// </summary>
    private readonly bool _adsEnabled = AdSettings.enabled;

    public ModeFromMenuTests()
    {
        AdSettings.enabled = false;
        GameLayers.Register();
        SceneManager.Register(GameScenes.LevelScene(GameMode.SpecialMode), LevelScene.Build<Level_Special>);
        SceneManager.Register(GameScenes.LevelScene(GameMode.DailyBattleMode), LevelScene.Build<Level_DailyBattle>);
        SceneManager.Register(GameScenes.LevelScene(GameMode.TournamentMode), LevelScene.Build<Level_Tournament>);
    }

    public void Dispose()
    {
        // Panel and Level keep static references, which would otherwise carry the finished battle
        // into the next test.
        Panel.instance = null;
        Level.instance = null;
        Level.state = LevelState.None;
        AdSettings.enabled = _adsEnabled;
        _world.Dispose();
    }

    // The stage panel of an open timed battle starts it: through the loading scene into the mode's level.
    [Theory]
    [InlineData(GameMode.SpecialMode, 1, "Crystal Hollow")]
    [InlineData(GameMode.DailyBattleMode, 0, "Daily Battle")]
    [InlineData(GameMode.TournamentMode, 0, "Tournament")]
    public void The_stage_panel_starts_the_battle_of_the_timed_mode(GameMode mode, int stage, string title)
    {
        MenuWorld.OpenMenu();
        var key = mode switch
        {
            GameMode.SpecialMode => LevelSettings.SpecialStage[stage].timerKey,
            GameMode.DailyBattleMode => LevelSettings.DailyBattleTimerKey,
            _ => LevelSettings.TournamentTimerKey,
        };
        // A timer one day before the current trusted time counts as ready. For the special stage
        // the key comes from the tested stage, index 1.
        PlayerProfile.SetTimer(key, Engine.Storage.TrustedClock.Current.Now.AddDays(-1));
        // The tournament opens on its days only: make every day one.
        LevelSettings.Instance.tournamentOpenDay = [true, true, true, true, true, true, true];

        StageInfo.ShowStageInfo(mode, stage, 0);
        // Gives the panel two frames to appear before its start button is called.
        UiWorld.Frames(2);
        StageInfo.instance!.OnStart();
        UiDriver.WaitForScene(GameScenes.LevelScene(mode), 5f);
        UiWorld.Frames(2);

        // Ready means the level was set up and waits at its start dialog; the title and stage show
        // that the panel's choice survived the scene change.
        Assert.Equal(LevelState.Ready, Level.state);
        Assert.Equal(title, Level.instance!.levelTitle);
        Assert.Equal(mode, PlayerProfile.gameMode);
        Assert.Equal(stage, (int)PlayerProfile.currentStage);
    }
}
