using Engine.Core;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The wave battle of one sub-stage, shared by the story, challenge and special modes: the arena grows wave by
/// wave, the enemies of a wave enter one at a time, a clock may limit the time, one revive when the stage allows
/// it. A mode says where its sub-stage comes from (<see cref="ReadStage"/>) and what a win pays and records
/// (<see cref="BattleLevel.RecordWin"/>).
/// </summary>
public abstract class WaveLevel : BattleLevel
{
    /// <summary>Seconds from the start of a wave to its first enemy.</summary>
    public const float FirstSpawnDelay = 2.5f;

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

    /// <summary>The sub-stage being played, once the set-up found it.</summary>
    public SubStage? subStage;

    /// <summary>The last wave was cleared while the battle was not being fought (during the loss delay): a revive wins at once.</summary>
    public bool clearedWhileDown;

    private bool _settingUp;

    /// <summary>
    /// Finds the mode's sub-stage: sets <see cref="Level.levelTitle"/> and the stage numbers and returns the sub-stage
    /// and the scenery templates of its stage; false (after logging what is missing) when the tables have none.
    /// </summary>
    protected abstract bool ReadStage(out SubStage found, out IReadOnlyList<string> scenery);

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
        ApplyStage(found);
        StartClock();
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
            BadData(_settingUp);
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
        if (CountDownSpawn(step))
            SpawnEnemy();
        TickClock(step);
    }

    public void SpawnEnemy()
    {
        var current = CurrentWave;
        if (current is null || current.enemy.Length == 0 || enemy >= current.enemy.Length)
        {
            Log.Debug("No enemy data !!");
            BadData(_settingUp);
            return;
        }
        var fighter = SpawnAt(current.enemy[enemy], SpawnX(current.randomSpawnPoint), $"enemy {enemy} of wave {wave}");
        if (fighter is null)
        {
            BadData(_settingUp);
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

    public override void OnReborn()
    {
        var wasDown = !battleActive;
        base.OnReborn();
        // Nobody is left to fight: the revive ends the battle as a win.
        if (wasDown && clearedWhileDown)
        {
            clearedWhileDown = false;
            Win();
        }
    }

    /// <summary>The wave being fought, or none.</summary>
    public Wave? CurrentWave => subStage is not null && wave > 0 && wave < subStage.wave.Count ? subStage.wave[wave] : null;
}
