using Game.Profile;

namespace Game.Data;

/// <summary>One achievement: the counter it watches and its tiers, claimed in order.</summary>
public sealed class AchievementDic
{
    public string? iconName;
    public string name = "???";
    public string description = "???";
    public StatKind statType = StatKind.Kill;
    public int sizeLevel = 1;
    public List<AchievementLevel> level = new();

    /// <summary>An achievement without tiers: complete from the start, nothing to claim.</summary>
    public static AchievementDic Blank() => new() { sizeLevel = 0 };

    /// <summary>Tier <paramref name="tier"/> (claiming order from 0), or an empty tier (with a log line) when there is none.</summary>
    public AchievementLevel GetLevel(int tier) => DataValidation.At(level, tier, "AchievementSettings: level", () => new AchievementLevel());

    internal void Repair(DataValidation check, string path)
    {
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        // The counter is read by its index in the profile's statistics.
        statType = check.Known(statType, $"{path}.statType");
        // Tiers beyond the authored ones would pay nothing for free: the achievement ends with its last tier.
        sizeLevel = check.UpTo(sizeLevel, level.Count, $"{path}.sizeLevel");
    }
}
