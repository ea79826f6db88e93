using Engine.Core;
using Engine.Storage;
using Game.Battle.Scenery;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The daily battle: a duel against the opponent of the day. A win pays the winner reward, closes the battle
/// until the next midnight and draws the next day's opponent; a loss leaves it open for another try against the
/// same opponent. The first entry of a new day draws a new opponent; a battle that is not due yet is not fought.
/// </summary>
public sealed class Level_DailyBattle : DuelLevel
{
    /// <summary>The battle was entered while closed (after a win, before midnight): the level leaves at once.</summary>
    public bool closedOnEntry;

    protected override SubStage Stage => LevelSettings.DailyBattleStage;

    protected override SceneryTheme Theme => SceneryTheme.ProvingGrounds;

    protected override bool PrepareOpponents()
    {
        levelTitle = "Daily Battle";
        timerKey = LevelSettings.DailyBattleTimerKey;
        closedOnEntry = false;
        var opponents = LevelSettings.DailyBattleEnemy.Length;
        if (opponents == 0)
        {
            Log.Debug("No enemy data !!");
            return false;
        }
        // Only a due battle draws and restarts its day: entering on the day of a win must not reopen it.
        if (!PlayerProfile.IsTimerReady(timerKey))
        {
            closedOnEntry = true;
            return false;
        }
        var now = TrustedClock.Current.Now;
        if (now.Date != PlayerProfile.GetTimer(timerKey).Date)
        {
            PlayerProfile.dailyBattleEnemy = Rng.Range(0, opponents);
            PlayerProfile.SavePlayer();
            PlayerProfile.SetTimer(timerKey, now);
        }
        else
        {
            PlayerProfile.dailyBattleEnemy = ClampOpponent(PlayerProfile.dailyBattleEnemy, opponents, levelTitle);
        }
        LogNextBattle();
        return true;
    }

    protected override void BeginDuels() => PrepareDuel("Get Ready");

    protected override string NextOpponent()
    {
        var list = LevelSettings.DailyBattleEnemy;
        return list[ClampOpponent(PlayerProfile.dailyBattleEnemy, list.Length, levelTitle)];
    }

    protected override void Start()
    {
        if (closedOnEntry)
        {
            Log.Warning($"Daily Battle is closed until {TimerText(timerKey!)}; back to the menu");
            // A run that plays by itself has nothing to do in the menu.
            if (autoplay)
                Engine.Hosting.Application.Quit();
            else
                ExitLevel();
            return;
        }
        base.Start();
    }

    public override void OnEnemyDefeated() => Win();

    protected override void RecordWin()
    {
        PayWinnerReward();
        // Closed until the next midnight, against an opponent drawn now (saved with the results).
        PlayerProfile.SetTimer(timerKey!, PlayerProfile.NextMidnight(TrustedClock.Current.Now));
        var opponents = LevelSettings.DailyBattleEnemy.Length;
        if (opponents > 0)
            PlayerProfile.dailyBattleEnemy = Rng.Range(0, opponents);
        LogNextBattle();
        AddStat(StatKind.Kill);
    }

    private void LogNextBattle() =>
        Log.Debug("Daily Battle - Next Battle Time : " + TimerText(timerKey!) + " / Enemy Index : " + (int)PlayerProfile.dailyBattleEnemy);
}
