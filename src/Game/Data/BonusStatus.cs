using Game.Progression;

namespace Game.Data;

/// <summary>A bonus on one status: a plain amount (Unit) or a percentage (Percent).</summary>
public sealed class BonusStatus
{
    public BonusType bonusType = BonusType.Unit;
    public int bonusValue;

    /// <summary>One empty bonus per status.</summary>
    internal static List<BonusStatus> PerStatus() => Enumerable.Range(0, StatusSettings.IdCount).Select(_ => new BonusStatus()).ToList();

    /// <summary>A bonus list indexed by status: one entry per status.</summary>
    internal static void RepairPerStatus(DataValidation check, List<BonusStatus> bonuses, string path)
    {
        var need = $"{StatusSettings.IdCount} statuses";
        check.Pad(bonuses, StatusSettings.IdCount, path, need, () => new BonusStatus());
        check.NoExtra(bonuses.Count, StatusSettings.IdCount, path, need);
    }
}
