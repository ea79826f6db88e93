using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Levels;

/// <summary>
/// A level scene in a fresh engine with the shipped tables and a loaded profile: the level of a mode built by
/// <see cref="LevelScene"/> (arena, HUD, result dialogs) on story or challenge stage 1-1 (or a special stage), whose
/// sub-stage the test shapes first (by default one wave of one enemy, 180 s, a revive allowed). The advert stand-ins are ready and
/// draw nothing, so a revive video counts as watched at once. Frames are one physics step each; logs are captured.
/// </summary>
internal sealed class LevelWorld : IDisposable
{
    public const string EnemyTemplate = "Enemy_11_G01";

    private readonly UiWorld _ui = new();
    private readonly BattleStatics _statics = new();

    /// <param name="mode">The mode whose level is built; special stages are shaped like story ones, the duels by their own tables.</param>
    /// <param name="shape">Changes the played sub-stage before the level is built.</param>
    /// <param name="enemies">Enemies of the one wave (when <paramref name="shape"/> leaves the waves alone).</param>
    /// <param name="asShipped">Plays the sub-stage as the game ships it.</param>
    public LevelWorld(GameMode mode = GameMode.StoryMode, Action<SubStage>? shape = null, int enemies = 1, int stage = 1, int subStage = 1,
        bool build = true, bool asShipped = false)
    {
        Log = Engine.Core.Log.Capture();
        PlayerProfile.Load();
        AdSettings.enabled = false;
        RewardedVideo.Initialize();
        // Leaving a level goes through the loading scene; here it is an empty one.
        SceneManager.Register(Level.LoadingScene, static _ => { });
        PlayerProfile.gameMode = mode;
        PlayerProfile.currentStage = stage;
        PlayerProfile.currentSubStage = subStage;
        if (!asShipped && SubStageOf(mode, stage, subStage) is { } played)
        {
            played.duration = 180f;
            played.allowReborn = true;
            played.wave = [new Wave(), new Wave { width = 500f, minNextSpawnTime = 0.5f, maxNextSpwanTime = 0.5f, enemy = Enumerable.Repeat(EnemyTemplate, enemies).ToArray() }];
            shape?.Invoke(played);
        }
        if (build)
            Build();
    }

    public LogCapture Log { get; }

    public Level Level { get; private set; } = null!;

    public WaveLevel Waves => (WaveLevel)Level;

    public ProfileWorld Profile => _ui.Profile;

    /// <summary>The sub-stage a mode plays at a stage and sub-stage (a special stage by its index), or none when the tables have no such row.</summary>
    public static SubStage? SubStageOf(GameMode mode, int stage, int subStage)
    {
        switch (mode)
        {
            case GameMode.SpecialMode:
                return stage >= 0 && stage < LevelSettings.SpecialStage.Count ? LevelSettings.SpecialStage[stage].stage : null;
            case GameMode.DailyBattleMode:
            case GameMode.TournamentMode:
            case GameMode.Tutorial:
                return null;
        }
        var stages = mode == GameMode.ChallengeMode ? LevelSettings.ChallengeStage : LevelSettings.StoryStage;
        return stage >= 0 && stage < stages.Count && subStage >= 0 && subStage < stages[stage].subStage.Count ? stages[stage].subStage[subStage] : null;
    }

    /// <summary>Builds the level scene of the profile's mode; its set-up runs now, its start on the next frame.</summary>
    public void Build()
    {
        Level = PlayerProfile.gameMode switch
        {
            GameMode.ChallengeMode => LevelScene.Create<Level_Challenge>(_ui.Camera),
            GameMode.SpecialMode => LevelScene.Create<Level_Special>(_ui.Camera),
            GameMode.DailyBattleMode => LevelScene.Create<Level_DailyBattle>(_ui.Camera),
            GameMode.TournamentMode => LevelScene.Create<Level_Tournament>(_ui.Camera),
            _ => LevelScene.Create<Level_Story>(_ui.Camera),
        };
        Frames(1);
    }

    /// <summary>Presses the state button on the start dialog: the battle begins.</summary>
    public void Start()
    {
        Level.OnStateControl();
        Frames(1);
    }

    /// <summary>Starts the battle and runs until every enemy of the first wave has entered.</summary>
    public List<Character> StartAndSpawn()
    {
        Start();
        UiWorld.Seconds(WaveLevel.FirstSpawnDelay + 0.5f * Waves.CurrentWave!.enemy.Length);
        return Enemies();
    }

    /// <summary>The living enemies on the field.</summary>
    public List<Character> Enemies()
    {
        var list = new List<Character>();
        var parent = Level.enemyParent!;
        for (var i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).gameObject.GetComponent<Character>() is { isAlive: true } c && c.gameObject.activeInHierarchy)
                list.Add(c);
        return list;
    }

    /// <summary>Defeats every enemy on the field.</summary>
    public void KillEnemies()
    {
        foreach (var enemy in Enemies())
            enemy.Die(1f, false);
    }

    public Character Player => Level.player!;

    public static void Frames(int count) => UiWorld.Frames(count);

    public static void Seconds(float seconds) => UiWorld.Seconds(seconds);

    public void Dispose()
    {
        _statics.Dispose();
        Log.Dispose();
        _ui.Dispose();
    }
}
