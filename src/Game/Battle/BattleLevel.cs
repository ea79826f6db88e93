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
/// What the fought modes share, wave battles and duels alike: the arena, clock and music of a sub-stage, enemies
/// entering at the growing edge, the win step that pays and saves at once, the time-up and the player's defeat,
/// one revive where the battle allows it, and the Kill, Death and Ultimate statistics.
/// </summary>
public abstract class BattleLevel : Level
{
    /// <summary>Enemies enter this high and fall to the floor.</summary>
    public const float SpawnHeight = 100f;

    /// <summary>Distance from the growing edge (or from either edge, for a random place) at which enemies enter.</summary>
    public const float EdgeSpawnInset = 100f;

    /// <inheritdoc cref="EdgeSpawnInset"/>
    public const float RandomSpawnInset = 50f;

    /// <summary>Seconds left on the battle clock; 0 = no clock.</summary>
    public float battleTime;

    /// <summary>Seconds until the next enemy enters; not counting when 0 or less.</summary>
    public float nextSpwanTime;

    /// <summary>The battle is being fought: spawns and the clock run. False after the win, the time-up or the player's defeat, until a revive.</summary>
    public bool battleActive;

    // The clock text shows whole seconds: it is rewritten only when they change.
    private int _shownSeconds = -1;

    /// <summary>The win's rewards, score, progress and best score, put into the profile (the level saves them next).</summary>
    protected abstract void RecordWin();

    /// <summary>The loss step shows why the battle was lost ("Time Up !!", "Your lose !!"); wave battles show nothing.</summary>
    protected virtual void ShowLoss(string title)
    {
    }

    /// <summary>The arena, time limit and music of <paramref name="battle"/>, the arena centred on x 0.</summary>
    protected void ApplyStage(SubStage battle)
    {
        direction = battle.direction;
        duration = battle.duration;
        levelMusic = battle.music;
        SetBounds(-battle.width * 0.5f, battle.width * 0.5f);
    }

    /// <summary>The battle clock starts at the time limit; a limited battle shows it.</summary>
    protected void StartClock()
    {
        battleTime = duration;
        if (battleTime > 0f)
        {
            UpdateClock();
            Panel.GetTimePanel()?.Show(false);
        }
    }

    /// <summary>One step of the battle clock; the time-up when it runs out.</summary>
    protected void TickClock(float step)
    {
        if (!(battleTime > 0f))
            return;
        battleTime -= step;
        UpdateClock();
        if (battleTime <= 0f)
            TimeUp();
    }

    /// <summary>One step of the countdown to the next enemy; true in the step it runs out.</summary>
    protected bool CountDownSpawn(float step)
    {
        if (!(nextSpwanTime > 0f))
            return false;
        nextSpwanTime -= step;
        return nextSpwanTime <= 0f;
    }

    /// <summary>Spawns an enemy template under the enemy parent at <paramref name="x"/>; none (logged) for a name no template has.</summary>
    protected Character? SpawnAt(string template, float x, string what) =>
        NamedSpawn.Spawn<Character>(template, enemyParent, new Vector2(x, SpawnHeight), 0f, $"{what} in \"{levelTitle}\"");

    /// <summary>Where an enemy enters: at the growing edge, or anywhere inside the walls when the arena does not grow or <paramref name="random"/>.</summary>
    protected float SpawnX(bool random)
    {
        if (!random)
        {
            switch (direction)
            {
                case StageDirection.ToRight:
                    return rightBound - EdgeSpawnInset;
                case StageDirection.ToLeft:
                    return leftBound + EdgeSpawnInset;
            }
        }
        return Rng.Range(leftBound + RandomSpawnInset, rightBound - RandomSpawnInset);
    }

    /// <summary>The scenery templates of the battle, and the floor and walls in their theme.</summary>
    protected void SpawnScenery(IReadOnlyList<string> scenery)
    {
        SetTheme(SceneryTemplates.ThemeOf(scenery));
        if (parallax is not null)
            LevelArena.SpawnScenery(parallax, scenery, $"Level \"{levelTitle}\"");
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
        ShowLoss("Time Up !!");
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
        ShowLoss("Your lose !!");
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
    }

    public override void OnPlayerAction(ActionCommand command)
    {
        if (command == ActionCommand.Ultimate)
            AddStat(StatKind.Ultimate);
    }

    /// <summary>The stored date of a timer as the debug lines show it.</summary>
    protected static string TimerText(string key) =>
        PlayerProfile.GetTimer(key).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>One more of a statistic of the profile (saved with the battle's results).</summary>
    protected static void AddStat(StatKind kind) => PlayerProfile.statValue[(int)kind] = PlayerProfile.statValue[(int)kind] + 1;

    /// <summary>The stage tables cannot carry the battle (already logged): the set-up leaves instead of starting, a running battle leaves at once.</summary>
    protected void BadData(bool settingUp)
    {
        battleActive = false;
        if (settingUp)
            setupFailed = true;
        else
            LeaveOnBadData();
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
}
