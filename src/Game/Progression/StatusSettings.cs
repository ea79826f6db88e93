using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>The eleven fighter statuses, one row per status index: names, growth rule, bounds and price.</summary>
public sealed class StatusSettings : DataTable<StatusSettings>
{
    /// <summary>Number of statuses.</summary>
    public const int IdCount = 11;

    public List<StatusDic> status = new();

    public static List<StatusDic> Id => Instance.status;

    /// <summary>The row of <paramref name="status"/>, or a default row (with a log line) when there is none.</summary>
    public static StatusDic Get(StatusIndex status) => DataValidation.At(Id, (int)status, "StatusSettings: status", () => new StatusDic());

    internal override void Repair(DataValidation check)
    {
        check.Identifiers(status, IdCount, nameof(status), () => new StatusDic());
        for (var i = 0; i < status.Count; i++)
            status[i].Repair(check, $"status[{i}]");
        if (!status.Any(s => s.upgradeStatus))
            check.Report(nameof(status), "no status has upgradeStatus; the power rating has nothing to count");
    }
}
