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
}
