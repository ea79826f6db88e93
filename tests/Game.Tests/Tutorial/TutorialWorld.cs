using Engine.Core;
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Levels;

namespace Game.Tests.Tutorial;

/// <summary>
/// The tutorial's level scene (arena, HUD, result dialogs) in the <see cref="LevelWorld"/> engine, on a loaded new
/// profile with the selected fighter of the test's choice. Frames are one physics step each; logs are captured.
/// </summary>
internal sealed class TutorialWorld : IDisposable
{
    private readonly LevelWorld _world;

    /// <param name="fighter">The selected fighter (default: the first one, which has one form).</param>
    public TutorialWorld(int fighter = 0, bool build = true)
    {
        _world = new LevelWorld(GameMode.Tutorial, stage: 0, subStage: 0, build: false, asShipped: true);
        PlayerProfile.playerCharacter = fighter;
        if (build)
            Build();
    }

    /// <summary>The first roster fighter with a second form.</summary>
    public static int TwoFormFighter => Array.FindIndex(ExpectedAssets.Fighters, f => f.FormSkills.Length > 1);

    public LogCapture Log => _world.Log;

    public Level_Tutorial Level { get; private set; } = null!;

    public Character Player => Level.player!;

    /// <summary>Builds the tutorial's level scene; its set-up runs now, its start dialog on the next frame.</summary>
    public void Build()
    {
        Level = LevelScene.Create<Level_Tutorial>(UICamera.main);
        LevelWorld.Frames(1);
    }

    /// <summary>Presses the state button on the start dialog: the tutorial begins.</summary>
    public void Start()
    {
        Game.Battle.Level.OnStateControl();
        LevelWorld.Frames(1);
    }

    /// <summary>Runs until the current step's notice is up and it waits for its action.</summary>
    public void WaitForStep()
    {
        for (var i = 0; i < 200 && !Level.waitingAction; i++)
            LevelWorld.Frames(1);
        Assert.True(Level.waitingAction, $"step {Level.step} never waited for its action");
    }

    /// <summary>Passes every step by reporting its action, up to the countdown of the final fight.</summary>
    public void PassAllSteps()
    {
        while (Level.nextSpwanTime <= 0f && !Level.battleActive)
        {
            WaitForStep();
            Game.Battle.Level.NotifyPlayerAction(Level.CurrentStep!.requireAction);
        }
    }

    /// <summary>Passes the steps and waits for the opponent.</summary>
    public Character StartFight()
    {
        PassAllSteps();
        LevelWorld.Seconds(Level_Tutorial.SpawnCountdown + 0.1f);
        Assert.True(Level.battleActive);
        return Level.enemy!;
    }

    public TextPanel Info => Panel.GetInfoPanel()!;

    public TextPanel Notice => Panel.GetNoticePanel()!;

    public TutorialPanel Guide => Panel.GetTutorial()!;

    public void Dispose() => _world.Dispose();
}
