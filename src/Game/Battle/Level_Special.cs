using Engine.Core;
using Game.Data;
using Game.Profile;

namespace Game.Battle;

/// <summary>
/// A special stage: the wave battle of its sub-stage, closed from the moment it is entered until its next
/// opening (a cooldown, or the next open day of the week). Every win pays the stage reward and keeps the best
/// score; there is no progress and no retry.
/// </summary>
public sealed class Level_Special : WaveLevel
{
    /// <summary>The stage's timer key.</summary>
    public string? timerKey;

    protected override bool ReadStage(out SubStage found, out IReadOnlyList<string> scenery)
    {
        found = null!;
        scenery = Array.Empty<string>();
        stage = PlayerProfile.currentStage;
        if (stage < 0 || stage >= LevelSettings.SizeSpecialStage || stage >= LevelSettings.SpecialStage.Count)
        {
            Log.Debug("No Stage data !!");
            return false;
        }
        var special = LevelSettings.SpecialStage[stage];
        levelTitle = special.name;
        timerKey = special.timerKey;
        // Closed from entry on, whether the battle is then won, lost or left at the start dialog.
        if (!PlayerProfile.CloseLimitedTimer(timerKey, special.limitType, special.cooldownDuration, special.openDay))
            Log.Debug($"{special.name}: no day of the week is open; its timer stays as it was");
        Log.Debug(special.name + " - Next Open Time : " + TimerText(timerKey));
        allowRetry = false;
        found = special.stage;
        scenery = special.parallax;
        return true;
    }

    protected override void RecordWin()
    {
        // Every win pays, not only the first.
        bonusClear = true;
        GrantBonus(subStage!.bonusClear);
        CalculateScore(battleTime);
        PlayerProfile.RecordScore(score);
    }
}
