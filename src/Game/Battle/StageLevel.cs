using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// A wave battle over a numbered stage and sub-stage of the story or challenge tables: the first win pays the
/// sub-stage's clear rewards, every win opens the next sub-stage (when it was the furthest one) and keeps the best
/// score. The two modes are this code over their own table, sizes and score table.
/// </summary>
public abstract class StageLevel : WaveLevel
{
    /// <summary>The mode's stage list (element 0 unused).</summary>
    protected abstract IReadOnlyList<MainStage> Stages { get; }

    /// <summary>The mode's stage count, element 0 included.</summary>
    protected abstract int StageCount { get; }

    /// <summary>The mode's best scores by stage and sub-stage.</summary>
    protected abstract MaskedInt[][] Scores { get; }

    /// <summary>The best score of the sub-stage being played (0: never won).</summary>
    public int BestScore()
    {
        var scores = Scores;
        return (uint)stage < (uint)scores.Length && (uint)substage < (uint)scores[stage].Length ? scores[stage][substage] : 0;
    }

    protected override bool ReadStage(out SubStage found, out IReadOnlyList<string> scenery)
    {
        found = null!;
        scenery = Array.Empty<string>();
        stage = PlayerProfile.currentStage;
        substage = PlayerProfile.currentSubStage;
        levelTitle = $"Level {stage}-{substage}";
        var stages = Stages;
        if (stage < 1 || stage >= StageCount || stage >= stages.Count)
        {
            Log.Debug("No Stage data !!");
            return false;
        }
        var main = stages[stage];
        if (substage < 1 || substage >= main.sizeSubStage || substage >= main.subStage.Count)
        {
            Log.Debug("No SubStage data !!");
            return false;
        }
        found = main.subStage[substage];
        scenery = main.parallax;
        return true;
    }

    protected override void RecordWin()
    {
        bonusClear = BestScore() == 0;
        if (bonusClear)
            GrantBonus(subStage!.bonusClear);
        CalculateScore(battleTime);
        PlayerProfile.AdvanceProgress();
        PlayerProfile.RecordScore(score);
    }
}
