namespace Game.Data;

/// <summary>One row per skill identifier (0 to 98): what the skill does, its price and its level rows.</summary>
public sealed class SkillSettings : DataTable<SkillSettings>
{
    /// <summary>Number of skill identifiers.</summary>
    public const int IdCount = 99;

    public List<SkillDic> skill = new();

    public static List<SkillDic> Id => Instance.skill;

    /// <summary>Skill <paramref name="id"/>, or a default skill (with a log line) when there is none.</summary>
    public static SkillDic Get(int id) => DataValidation.At(Id, id, "SkillSettings: skill", SkillDic.Blank);

    internal override void Repair(DataValidation check)
    {
        check.Identifiers(skill, IdCount, nameof(skill), SkillDic.Blank);
        for (var i = 0; i < skill.Count; i++)
            skill[i].Repair(check, $"skill[{i}]");
    }
}
