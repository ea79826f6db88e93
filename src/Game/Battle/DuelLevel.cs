using System.Globalization;
using Engine.Core;
using Engine.Timing;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// One-against-one battles, the daily battle and the tournament's rounds: each duel grows the arena, announces
/// itself in the notice panel and counts down "Start in 02", "01", "00" before the opponent enters at the growing
/// edge; the battle clock stands still until then. No revive is offered. A mode gives its stage, its scenery,
/// its opponents and what a defeated opponent and a win mean.
/// </summary>
public abstract class DuelLevel : BattleLevel
{
    /// <summary>How far the arena grows for each duel.</summary>
    public const float DuelWidth = 1000f;

    /// <summary>Seconds of the countdown before the opponent enters.</summary>
    public const float CountdownSeconds = 3f;

    /// <summary>The duel's opponent has entered; the clock runs only while true.</summary>
    public bool enemySpawned;

    /// <summary>The stage's timer key.</summary>
    public string? timerKey;

    // The countdown text shows whole seconds: it is rewritten only when they change.
    private int _shownCountdown = -1;
    private bool _settingUp;

    /// <summary>The mode's arena, time limit, music and winner reward.</summary>
    protected abstract SubStage Stage { get; }

    /// <summary>The look of the mode's arena.</summary>
    protected abstract SceneryTheme Theme { get; }

    /// <summary>
    /// The mode's own set-up once the arena stands: the timer, the opponents. False (after logging why) when there
    /// is nothing to fight: the level then leaves instead of starting.
    /// </summary>
    protected abstract bool PrepareOpponents();

    /// <summary>The template of the opponent to spawn now.</summary>
    protected abstract string NextOpponent();

    /// <summary>Starts the first duel once the clock is set.</summary>
    protected abstract void BeginDuels();

    public override void SetupLevel()
    {
        base.SetupLevel();
        battleActive = false;
        allowReborn = false;
        _settingUp = true;
        try
        {
            if (!PrepareOpponents())
            {
                setupFailed = true;
                return;
            }
            SpawnScenery([SceneryTemplates.FarName(Theme), SceneryTemplates.NearName(Theme)]);
            ApplyStage(Stage);
            StartClock();
            battleActive = true;
            BeginDuels();
            SnapCamera();
        }
        finally
        {
            _settingUp = false;
        }
    }

    /// <summary>A new duel: the arena grows, the arrow points the way, the notice shows <paramref name="title"/> and the countdown starts.</summary>
    protected void PrepareDuel(string title)
    {
        GrowArena(direction, DuelWidth);
        Panel.GetNavigator()?.ShowDirection(direction, 2.5f);
        var notice = Panel.GetNoticePanel();
        if (notice is not null)
        {
            notice.SetTitle(title);
            notice.SetText("");
            notice.Show(false);
        }
        nextSpwanTime = CountdownSeconds;
        enemySpawned = false;
        _shownCountdown = -1;
    }

    public override void UpdateLevel()
    {
        base.UpdateLevel();
        if (!battleActive)
            return;
        var step = Time.deltaTime;
        var counting = nextSpwanTime > 0f;
        var due = CountDownSpawn(step);
        if (counting)
            ShowCountdown();
        if (due)
            SpawnEnemy();
        if (enemySpawned)
            TickClock(step);
    }

    public void SpawnEnemy()
    {
        if (!enemySpawned)
        {
            enemySpawned = true;
            Panel.GetNoticePanel()?.Hide();
        }
        // Opponents carry no extra drops.
        if (SpawnAt(NextOpponent(), SpawnX(random: false), "the opponent") is null)
            BadData(_settingUp);
    }

    protected override void ShowLoss(string title)
    {
        var notice = Panel.GetNoticePanel();
        if (notice is null)
            return;
        notice.SetTitle(title);
        notice.SetText("Please try again");
        notice.Show(false);
    }

    /// <summary>The winner reward of the mode's stage and the best score; what is left of the clock makes the score.</summary>
    protected void PayWinnerReward()
    {
        bonusClear = true;
        GrantBonus(Stage.bonusClear);
        CalculateScore(battleTime);
        PlayerProfile.RecordScore(score);
    }

    /// <summary>
    /// An index into a list of <paramref name="count"/> opponents, kept inside it: a stored or configured index
    /// past the list (the tables changed since) is logged and held at the nearest end.
    /// </summary>
    protected static int ClampOpponent(int index, int count, string what)
    {
        if ((uint)index < (uint)count)
            return index;
        var held = Math.Clamp(index, 0, count - 1);
        Log.Debug($"{what}: opponent {index} is not in the list of {count}; {held} is fought");
        return held;
    }

    private void ShowCountdown()
    {
        var seconds = nextSpwanTime > 0f ? (int)nextSpwanTime % 60 : 0;
        if (seconds == _shownCountdown)
            return;
        _shownCountdown = seconds;
        Panel.GetNoticePanel()?.SetText(string.Format(CultureInfo.InvariantCulture, "Start in {0:D2}", seconds));
    }
}
