using Game.Data;

namespace Game.Fighter;

/// <summary>One buff: its pickup, effect and sound, who may collect it, what it does, and one entry per level (0 to maxLevel).</summary>
public sealed class BuffDic
{
    public string name = "???";
    public string description = "???";
    public string? prefab;
    public string? effect;
    public string? sound;
    public bool autoCollect;
    public bool playerOnly;
    public BuffType type = BuffType.Barrier;
    public int maxLevel = 1;
    public int sizeLevel = 2;
    public List<BuffLevel> level = new(2);

    /// <summary>A new row with its level entries in place.</summary>
    public static BuffDic Blank() => new() { level = [new BuffLevel(), new BuffLevel()] };

    /// <summary>Level entry <paramref name="lv"/>, or an entry that does nothing (with a log line) when there is none.</summary>
    public BuffLevel GetLevel(int lv) => DataValidation.At(level, lv, "BuffSettings: level", () => new BuffLevel());

    internal void Repair(DataValidation check, string path)
    {
        check.Name(prefab, NameKind.Template, $"{path}.prefab");
        check.Name(effect, NameKind.Template, $"{path}.effect");
        check.Name(sound, NameKind.Sound, $"{path}.sound");
        check.Levels(level, ref maxLevel, ref sizeLevel, path, () => new BuffLevel());
        for (var i = 0; i < level.Count; i++)
            level[i].Repair(check, $"{path}.level[{i}]");
        // Only a status buff reads its bonuses, one per status.
        if (type == BuffType.BonusStatus)
            for (var i = 0; i < level.Count; i++)
                BonusStatus.RepairPerStatus(check, level[i].bonusStatus, $"{path}.level[{i}].bonusStatus");
    }
}
