namespace Game.Fighter;

/// <summary>
/// The configured numbers of a <see cref="Fire"/>: what its template sets and what a skill may overwrite at spawn.
/// A projectile keeps a copy of its template's numbers and puts them back each time it goes back to the pool.
/// </summary>
public struct FireNumbers
{
    public int attackLevel;
    public bool isExplosion;
    public bool isPierceAttack;
    public bool isIgnoreClash;
    public bool isIgnoreGuard;
    public bool isIgnoreDodge;
    public int damageRate;
    public int damageHit;
    public float damageHitDelay;
    public float duration;
    public float speed;
    public int criticalDamage;
    public int criticalRate;
    public int superCriticalRate;
    public float knockbackRange;
    public int knockbackRate;
    public float stunDuration;
    public int stunRate;

    /// <summary>The numbers of a new projectile: level 1, full damage, one hit, half a second at 100 units per second.</summary>
    public static FireNumbers Default => new()
    {
        attackLevel = 1,
        damageRate = 100,
        damageHit = 1,
        damageHitDelay = 0.1f,
        duration = 0.5f,
        speed = 100f,
        criticalDamage = 150,
    };
}
