using System.Globalization;
using Game.Data;

namespace Game.Profile;

/// <summary>The number texts of a skill row shown by the skill screens.</summary>
public static class SkillTexts
{
    /// <summary>Damage of one use at a level, in percent of attack: rate times hits.</summary>
    public static string DamageText(this SkillDic skill, int levelIndex)
    {
        var level = skill.GetLevel(levelIndex);
        return (level.damageRate * level.damageHit).ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>Hits of one use for the kind: a fixed count, a "min-max" range for random continuous attacks, else 1.</summary>
    public static string HitCountText(this SkillDic skill, SkillType kind)
    {
        var culture = CultureInfo.CurrentCulture;
        return kind switch
        {
            SkillType.FocusAttack => skill.focusAttackHit.ToString(culture),
            SkillType.ContinuousAttack when skill.continuousAttackRandomHit =>
                skill.continuousAttackMinHit.ToString(culture) + "-" + skill.continuousAttackMaxHit.ToString(culture),
            SkillType.ContinuousAttack => skill.continuousAttackHit.ToString(culture),
            _ => "1",
        };
    }
}
