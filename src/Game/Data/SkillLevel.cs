/*
 * Holds the numbers of a skill that may differ from level to level, and limits those that set how
 * many hits or fighters there are and how long things last. SkillDic.Repair settles the list of
 * rows first and then calls Repair here on each of them.
 */
namespace Game.Data;

/// <summary>The numbers of one skill level.</summary>
public sealed class SkillLevel
{
    public int damageRate = 100;
    public int damageHit = 1;
    public float damageHitDelay = 0.1f;
    public float duration = 0.5f;
    public float speed = 100;
    public int criticalDamage = 150;
    public int criticalRate;
    public int superCriticalRate;
    public float knockbackRange;
    public int knockbackRate;
    public float stunDuration;
    public int stunRate;
    public int buffLevel;
    public int summonAmount = 1;
    public float summonDelay = 0.1f;
    public float summonDuration = 30;
    public int summonMaxHp = 1000;
    public int summonAttackBonus;
    public int summonDefenseBonus;
    public float transformDuration = 15;
    public float skillDelay = 0.1f;
    public float actionDelay = 0.1f;

    /// <summary>
    /// Corrects the row in place; path only labels the log lines.
    /// </summary>
    internal void Repair(DataValidation check, string path)
    {
        // Hits stop at 100 and summoned fighters at 20, so a summonAmount of 50 becomes 20. Times
        // stop at 86,400 seconds (24 x 60 x 60). Damage, rates, speed, knockback range and summon
        // bonuses pass through unchanged.
        damageHit = check.AtMost(damageHit, TableLimits.Hits, $"{path}.damageHit");
        summonAmount = check.AtMost(summonAmount, TableLimits.Summons, $"{path}.summonAmount");
        damageHitDelay = check.Seconds(damageHitDelay, TableLimits.BattleSeconds, $"{path}.damageHitDelay");
        duration = check.Seconds(duration, TableLimits.BattleSeconds, $"{path}.duration");
        stunDuration = check.Seconds(stunDuration, TableLimits.BattleSeconds, $"{path}.stunDuration");
        summonDelay = check.Seconds(summonDelay, TableLimits.BattleSeconds, $"{path}.summonDelay");
        summonDuration = check.Seconds(summonDuration, TableLimits.BattleSeconds, $"{path}.summonDuration");
        transformDuration = check.Seconds(transformDuration, TableLimits.BattleSeconds, $"{path}.transformDuration");
        skillDelay = check.Seconds(skillDelay, TableLimits.BattleSeconds, $"{path}.skillDelay");
        actionDelay = check.Seconds(actionDelay, TableLimits.BattleSeconds, $"{path}.actionDelay");
    }
}
