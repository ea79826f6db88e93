using Engine.Core;
using Game.Battle.Scenery;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// The tournament: rounds of duels against opponents met in a shuffled order, under one battle clock that stands
/// still from each round's start until its opponent enters. Defeating the last round's opponent wins. Entering
/// closes the tournament until its next opening (a cooldown, or the next open day of the week); no retry, no revive.
/// </summary>
public sealed class Level_Tournament : DuelLevel
{
    /// <summary>The round being fought, from 1.</summary>
    public int round;

    /// <summary>Opponents spawned so far: the index of the next one in <see cref="opponentOrder"/>.</summary>
    public int enemy;

    /// <summary>Rounds of this tournament: the table's count, held to the opponents there are.</summary>
    public int rounds;

    /// <summary>The opponents in the order they are met.</summary>
    public string[] opponentOrder = [];

    protected override SubStage Stage => LevelSettings.TournamentStage;

    protected override SceneryTheme Theme => SceneryTheme.SkyCitadel;

    protected override bool PrepareOpponents()
    {
        levelTitle = "Tournament";
        timerKey = LevelSettings.TournamentTimerKey;
        allowRetry = false;
        if (!PlayerProfile.CloseLimitedTimer(timerKey, LevelSettings.TournamentLimitType, LevelSettings.TournamentCooldownDuration, LevelSettings.TournamentOpenDay))
            Log.Debug("Tournament: no day of the week is open; its timer stays as it was");
        Log.Debug("Tournament - Next Battle Time : " + TimerText(timerKey));

        var enemies = LevelSettings.TournamentEnemy;
        rounds = LevelSettings.TournamentRound;
        if (rounds > enemies.Length)
        {
            Log.Debug($"Tournament: {rounds} rounds but {enemies.Length} opponents; {enemies.Length} rounds are fought");
            rounds = enemies.Length;
        }
        if (rounds < 1)
        {
            Log.Debug("No enemy data !!");
            return false;
        }
        opponentOrder = (string[])enemies.Clone();
        for (var i = 0; i < opponentOrder.Length; i++)
        {
            var j = Rng.Range(i, opponentOrder.Length);
            (opponentOrder[i], opponentOrder[j]) = (opponentOrder[j], opponentOrder[i]);
        }
        return true;
    }

    protected override void BeginDuels()
    {
        round = 0;
        enemy = 0;
        StartNextRound();
    }

    /// <summary>The next round's announcement, "Round r / n", and its countdown; the clock stops until the opponent enters.</summary>
    public void StartNextRound()
    {
        round += 1;
        PrepareDuel("Round " + round + " / " + rounds);
    }

    protected override string NextOpponent()
    {
        var index = ClampOpponent(enemy, opponentOrder.Length, levelTitle);
        enemy += 1;
        return opponentOrder[index];
    }

    public override void OnEnemyDefeated()
    {
        AddStat(StatKind.Kill);
        if (round < rounds)
            StartNextRound();
        else
            Win();
    }

    protected override void RecordWin() => PayWinnerReward();
}
