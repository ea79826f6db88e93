namespace Game.Data;

/// <summary>Tiered goals on the statistics counters (identifiers 0 to 5), each tier paying currency.</summary>
public sealed class AchievementSettings : DataTable<AchievementSettings>
{
    /// <summary>Number of achievement identifiers.</summary>
    public const int IdCount = 6;

    public List<AchievementDic> achievement = new();

    public static List<AchievementDic> Id => Instance.achievement;

    /// <summary>Achievement <paramref name="id"/>, or one without tiers (with a log line) when there is none.</summary>
    public static AchievementDic Get(int id) => DataValidation.At(Id, id, "AchievementSettings: achievement", AchievementDic.Blank);

    internal override void Repair(DataValidation check)
    {
        check.Identifiers(achievement, IdCount, nameof(achievement), AchievementDic.Blank);
        for (var i = 0; i < achievement.Count; i++)
            achievement[i].Repair(check, $"achievement[{i}]");
    }
}
