using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The wave battle of one sub-stage, shared by the story, challenge and special modes: the arena grows wave by
/// wave, the enemies of a wave enter one at a time, a clock may limit the time, one revive when the stage allows
/// it. A mode says where its sub-stage comes from (<see cref="ReadStage"/>) and what a win pays and records
/// (<see cref="RecordWin"/>).
/// </summary>
public abstract class WaveLevel : Level
{
    /// <summary>Seconds from the start of a wave to its first enemy.</summary>
    public const float FirstSpawnDelay = 2.5f;

    /// <summary>Enemies enter this high and fall to the floor.</summary>
    public const float SpawnHeight = 100f;

    /// <summary>Distance from the growing edge (or from either edge, for a random place) at which enemies enter.</summary>
    public const float EdgeSpawnInset = 100f;

    /// <inheritdoc cref="EdgeSpawnInset"/>
    public const float RandomSpawnInset = 50f;

    /// <summary>The stage number (the special stage's index in that mode).</summary>
    public int stage;

    /// <summary>The sub-stage number (story and challenge).</summary>
    public int substage;

    /// <summary>The wave being fought, from 1.</summary>
    public int wave;

    /// <summary>Enemies of this wave spawned and defeated so far.</summary>
    public int enemy;

    /// <inheritdoc cref="enemy"/>
    public int enemyKill;

    /// <summary>Seconds left on the battle clock; 0 = no clock.</summary>
    public float battleTime;

    /// <summary>Seconds until the next enemy enters; not counting when 0 or less.</summary>
    public float nextSpwanTime;

    /// <summary>The battle is being fought: spawns and the clock run. False after the win, the time-up or the player's defeat, until a revive.</summary>
    public bool battleActive;

    /// <summary>The sub-stage being played, once the set-up found it.</summary>
    public SubStage? subStage;

    /// <summary>The last wave was cleared while the battle was not being fought (during the loss delay): a revive wins at once.</summary>
    public bool clearedWhileDown;

    // The clock text shows whole seconds: it is rewritten only when they change.
    private int _shownSeconds = -1;
    private bool _settingUp;

    /// <summary>
    /// Finds the mode's sub-stage: sets <see cref="levelTitle"/> and the stage numbers and returns the sub-stage
    /// and the scenery templates of its stage; false (after logging what is missing) when the tables have none.
    /// </summary>
    protected abstract bool ReadStage(out SubStage found, out IReadOnlyList<string> scenery);

    /// <summary>The win's rewards, score, progress and best score, put into the profile (the level saves them next).</summary>
    protected abstract void RecordWin();

    public override void SetupLevel()
    {
        base.SetupLevel();
        battleActive = false;
        if (!ReadStage(out var found, out var scenery))
        {
            setupFailed = true;
            return;
        }
        _settingUp = true;
        try
        {
            SetupWaves(found, scenery);
        }
        finally
        {
            _settingUp = false;
        }
    }

    private void SetupWaves(SubStage found, IReadOnlyList<string> scenery)
    {
        subStage = found;
        SpawnScenery(scenery);
        allowReborn = found.allowReborn;
        direction = found.direction;
        duration = found.duration;
        levelMusic = found.music;
        SetBounds(-found.width * 0.5f, found.width * 0.5f);

        battleTime = duration;
        if (battleTime > 0f)
        {
            UpdateClock();
            Panel.GetTimePanel()?.Show(false);
        }
        wave = 0;
        battleActive = true;
        NextWave();
        SnapCamera();
    }

    public void NextWave()
    {
        var waves = subStage?.wave;
        if (waves is null || waves.Count < 2 || wave + 1 >= waves.Count)
        {
            Log.Debug("No wave data !!");
            BadData();
            return;
        }
        wave += 1;
        enemy = 0;
        enemyKill = 0;
        GrowArena(direction, waves[wave].width);
        Panel.GetNavigator()?.ShowDirection(direction, 2.5f);
        nextSpwanTime = FirstSpawnDelay;
    }

    public override void UpdateLevel()
    {
        base.UpdateLevel();
        if (!battleActive)
            return;
        var step = Time.deltaTime;
        if (nextSpwanTime > 0f)
        {
            nextSpwanTime -= step;
            if (nextSpwanTime <= 0f)
                SpawnEnemy();
        }
        if (battleTime > 0f)
        {
            battleTime -= step;
            UpdateClock();
            if (battleTime <= 0f)
                TimeUp();
        }
    }

    public void SpawnEnemy()
    {
        var current = CurrentWave;
        if (current is null || current.enemy.Length == 0 || enemy >= current.enemy.Length)
        {
            Log.Debug("No enemy data !!");
            BadData();
            return;
        }
        var fighter = NamedSpawn.Spawn<Character>(current.enemy[enemy], enemyParent, new Vector2(SpawnX(current), SpawnHeight), 0f,
            $"enemy {enemy} of wave {wave} in \"{levelTitle}\"");
        if (fighter is null)
        {
            BadData();
            return;
        }
        fighter.AddBonusDrops(subStage!.bonusDrop);
        enemy += 1;
        if (enemy < current.enemy.Length)
            nextSpwanTime = Rng.Range(current.minNextSpawnTime, current.maxNextSpwanTime);
    }

    public override void OnEnemyDefeated()
    {
        enemyKill += 1;
        AddStat(StatKind.Kill);
        var current = CurrentWave;
        if (current is null || enemyKill < current.enemy.Length)
            return;
        if (wave + 1 < subStage!.wave.Count)
            NextWave();
        else if (battleActive)
            Win();
        else
            clearedWhileDown = true;
    }

    public void Win()
    {
        if (!battleActive)
            return;
        battleActive = false;
        StopMusic();
        RecordWin();
        // Saved now: leaving from a pause before the complete dialog must not lose the win, nor pay it twice.
        SaveResults(scores: true);
        Invoke(nameof(LevelWon), completeDelay);
    }

    public void TimeUp()
    {
        if (!battleActive)
            return;
        battleActive = false;
        allowReborn = false;
        player?.Action(StopCommand.ActionStop);
        HoldPlayer();
        StopMusic();
        Invoke(nameof(LevelLost), failDelay);
    }

    public override void OnPlayerDefeated()
    {
        if (!battleActive)
            return;
        battleActive = false;
        HoldPlayer();
        StopMusic();
        AddStat(StatKind.Death);
        Invoke(nameof(LevelLost), failDelay);
    }

    public override void OnReborn()
    {
        if (battleActive)
            return;
        battleActive = true;
        allowReborn = false;
        player?.Reborn();
        PlayMusic(null);
        Invoke(nameof(ResumeAfterReborn), rebornDelay);
        // Nobody is left to fight: the revive ends the battle as a win.
        if (clearedWhileDown)
        {
            clearedWhileDown = false;
            Win();
        }
    }

    public override void OnPlayerAction(ActionCommand command)
    {
        if (command == ActionCommand.Ultimate)
            AddStat(StatKind.Ultimate);
    }

    /// <summary>The wave being fought, or none.</summary>
    public Wave? CurrentWave => subStage is not null && wave > 0 && wave < subStage.wave.Count ? subStage.wave[wave] : null;

    // The stage tables cannot carry the battle on (already logged): back to the menu.
    private void BadData()
    {
        battleActive = false;
        if (_settingUp)
            setupFailed = true; // the start leaves instead of showing the start dialog
        else
            LeaveOnBadData();
    }

    private float SpawnX(Wave current)
    {
        float RandomX() => Rng.Range(leftBound + RandomSpawnInset, rightBound - RandomSpawnInset);
        if (current.randomSpawnPoint)
            return RandomX();
        return direction switch
        {
            StageDirection.ToRight => rightBound - EdgeSpawnInset,
            StageDirection.ToLeft => leftBound + EdgeSpawnInset,
            _ => RandomX(),
        };
    }

    private void UpdateClock()
    {
        var whole = battleTime > 0f ? (int)battleTime : 0;
        if (whole == _shownSeconds)
            return;
        _shownSeconds = whole;
        var minutes = whole / 60 % 60;
        var seconds = whole % 60;
        Panel.GetTimePanel()?.SetText(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{minutes:D2}:{seconds:D2}"));
    }

    private void SpawnScenery(IReadOnlyList<string> scenery)
    {
        SetTheme(SceneryTemplates.ThemeOf(scenery));
        if (parallax is not null)
            LevelArena.SpawnScenery(parallax, scenery, $"Level \"{levelTitle}\"");
    }

    private static void AddStat(StatKind kind) => PlayerProfile.statValue[(int)kind] = PlayerProfile.statValue[(int)kind] + 1;
}
