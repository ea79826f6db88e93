/*
 * Turns an authored SkillRow into a finished SkillDic with a row of numbers per level. Build looks
 * up the role's scale, fills in defaults by kind, lets the row's Tune change them, and only then
 * calls Level for the per-level rows, so those rows see the tuned values. Scale and KindHit are
 * the two base tables; Level combines them with the level's growth, and Cooldown sets the delay
 * that growth then shortens. Nothing is stored between calls.
 */
using Game.Data;
using Game.Profile;
using static Game.Data.SkillType;

namespace DataGen;

/// <summary>
/// The numbers of a skill: defaults by kind, scaled by role, grown per level. Damage rates are percent of
/// the user's attack per hit; cooldowns (skillDelay) shorten a little with each level.
/// </summary>
internal static class SkillNumbers
{
    /// <summary>
    /// Damage is a factor on KindHit's rate, while Sp and Cooldown are starting points that Build
    /// and Cooldown adjust by kind. BasePrice and PriceStep are amounts in Currency, so an
    /// Ultimate's 10 and 5 are Diamonds, not Coins.
    /// </summary>
    private sealed record RoleScale(int MaxLevel, double Damage, int Sp, float Cooldown, Currency Currency, int BasePrice, int PriceStep, int AttackLevel);

    private static RoleScale Scale(SkillRole role) => role switch
    {
        //                                  maxLv dmg  sp  cd   currency          price step lvl
        SkillRole.Basic => new RoleScale(10, 1.0, 20, 6, Currency.Coin, 300, 150, 1),
        SkillRole.Advanced => new RoleScale(10, 1.3, 40, 12, Currency.Coin, 600, 250, 2),
        _ => new RoleScale(5, 1.8, 100, 35, Currency.Diamond, 10, 5, 3),
    };

    /// <summary>
    /// Reads the same table that sizes the level list in Build, so the highest level reported here
    /// always has a row.
    /// </summary>
    public static int MaxLevel(SkillRole role) => Scale(role).MaxLevel;

    // Per-hit damage rate at level 1 before the role's scale, and the knock-back of a hit (range, chance).
    private static (int Damage, float Knockback, int KnockbackRate) KindHit(SkillType kind) => kind switch
    {
        NormalAttack => (180, 120, 40),
        BlinkAttack => (200, 100, 30),
        ClashAttack => (80, 250, 80),
        ContinuousAttack => (70, 60, 15),
        DashAttack => (220, 200, 60),
        FocusAttack => (90, 80, 30),
        _ => (0, 0, 0),
    };

    /// <summary>
    /// Styles whose non-ultimate skills can stun, with a chance of 15 at level 1 rising by 1 per
    /// level. Ultimates skip this test and stun in every style.
    /// </summary>
    private static bool Stuns(FightingStyle style) => style is FightingStyle.Fist or FightingStyle.Bulwark or FightingStyle.Storm;

    public static SkillDic Build(FightingStyle style, SkillRole role, SkillRow row)
    {
        var scale = Scale(role);
        var kind = row.Kind;
        // Kinds that KindHit gives no damage (Buff, Summon, TransformMode) get no projectile
        // prefab.
        var damaging = KindHit(kind).Damage > 0;
        // The SP cost for Buff uses integer arithmetic: 20, 40 and 100 become 15, 30 and 75. A
        // Summon costs 10 more than its role's cost but is capped at StartingSp. TransformMode
        // costs 80 in any role.
        var skill = new SkillDic
        {
            iconName = Names.SkillIcon(row.Name),
            name = row.Name,
            description = row.Description,
            requireSp = kind switch
            {
                Buff => scale.Sp * 3 / 4,
                Summon => Math.Min(scale.Sp + 10, StatusRow.StartingSp),
                TransformMode => 80,
                _ => scale.Sp,
            },
            upgradeType = UpgradeType.Money,
            priceType = scale.Currency,
            formulaPriceType = FormulaType.Fix,
            basePrice = scale.BasePrice,
            formulaPriceValue = scale.PriceStep,
            type = kind,
            blinkRange = 300,
            clashRange = 350,
            clashSpeed = 1200,
            continuousAttackHit = 5,
            continuousAttackMinHit = 4,
            continuousAttackMaxHit = 6,
            continuousAttackHitDelay = 0.1f,
            dashRange = 350,
            dashSpeed = 1400,
            focusLockTarget = true,
            focusRandomPoint = new(40, 20),
            focusAttackHit = 3,
            focusAttackHitDelay = 0.12f,
            summonPrefab = kind == Summon ? Names.Summon(row.Name) : null,
            summonOffset = new(80, 0),
            shakeEffect = role == SkillRole.Ultimate || kind == ClashAttack,
            shakeDuration = role == SkillRole.Ultimate ? 0.6f : kind == ClashAttack ? 0.3f : 0,
            shakeRichter = role == SkillRole.Ultimate ? 15 : kind == ClashAttack ? 6 : 0,
            beginSound = Names.StyleSound(style.ToString(), "cast"),
            triggeredSound = Names.StyleSound(style.ToString(), TriggerMoment(kind)),
            prefab = damaging ? Names.Projectile(row.Name) : null,
            attackLevel = scale.AttackLevel,
            isExplosion = kind == FocusAttack,
            isPierceAttack = kind is ClashAttack or FocusAttack || role == SkillRole.Ultimate,
            isIgnoreClash = role == SkillRole.Ultimate,
            isIgnoreGuard = role == SkillRole.Ultimate,
            isIgnoreDodge = role == SkillRole.Ultimate && kind == FocusAttack,
            maxLevel = scale.MaxLevel,
            sizeLevel = scale.MaxLevel + 1,
        };
        // Must run after the defaults, or they would overwrite the tuning, and before the levels,
        // because Level reads type, clashRange, clashSpeed and summonReferUserStatus from the
        // skill. Prefabs and sounds were already chosen from row.Kind, so a Tune that changes type
        // has to set those too. A level list set here is replaced by the next statement, whose
        // length comes from the role's scale and not from skill.maxLevel.
        row.Tune?.Invoke(skill);
        // Level rows sit at their level's index; row 0 repeats level 1 for callers that start counting at 0.
        skill.level = Enumerable.Range(0, scale.MaxLevel + 1).Select(l => Level(style, role, skill, Math.Max(1, l))).ToList();
        return skill;
    }

    /// <summary>
    /// Last part of the triggered sound's name; attack kinds other than FocusAttack share "strike".
    /// </summary>
    private static string TriggerMoment(SkillType kind) => kind switch
    {
        FocusAttack => "burst",
        Buff => "buff",
        Summon => "summon",
        TransformMode => "transform",
        _ => "strike",
    };

    private static SkillLevel Level(FightingStyle style, SkillRole role, SkillDic skill, int level)
    {
        var scale = Scale(role);
        // Taken from the skill, not the authored row, so a type changed by Tune also decides the
        // numbers here.
        var kind = skill.type;
        var hit = KindHit(kind);
        // Levels gained since the first: 0 at level 1, so growth terms vanish there and the base
        // values show unchanged.
        var up = level - 1;
        var ultimate = role == SkillRole.Ultimate;
        var ranged = StyleTraits.IsRanged(style);
        // Damage grows by a tenth of the base per level: a Basic NormalAttack at level 10 has 180
        // * 1.0 * 1.9 = 342 before rounding. The delay loses 3% of its base per level, so the same
        // skill goes from 6 to 6 * 0.73, rounded to 4.4. Kinds without a hit of their own keep a
        // flat rate of 100.
        var row = new SkillLevel
        {
            damageRate = hit.Damage == 0 ? 100 : Curve.Round(hit.Damage * scale.Damage * (1 + 0.1 * up), 5),
            damageHit = kind == ClashAttack ? 2 : 1,
            damageHitDelay = 0.1f,
            criticalDamage = 150 + 5 * up,
            criticalRate = 5 + up,
            superCriticalRate = (ultimate ? 5 : role == SkillRole.Advanced ? 2 : 0) + up / 2,
            knockbackRange = ultimate ? 250 : hit.Knockback,
            knockbackRate = ultimate ? 100 : hit.KnockbackRate,
            stunDuration = ultimate ? 1.5f : Stuns(style) ? 0.8f + 0.05f * up : 0,
            stunRate = ultimate ? 50 : Stuns(style) ? 15 + up : 0,
            skillDelay = MathF.Round(Cooldown(kind, scale) * (1 - 0.03f * up), 1),
            actionDelay = ultimate ? 0.6f : 0.3f,
        };
        (row.duration, row.speed) = kind switch
        {
            // Blows are short-lived hitboxes that move a little; shots fly across the screen.
            NormalAttack or ContinuousAttack when ranged => (1.0f, 900f),
            NormalAttack or ContinuousAttack or BlinkAttack or DashAttack => (0.25f, 250f),
            // A clash hitbox rides along with its user for the whole charge.
            ClashAttack => (skill.clashRange / skill.clashSpeed + 0.6f, 0f),
            FocusAttack => (0.5f, 0f),
            _ => (0.5f, 100f),
        };
        switch (kind)
        {
            // Integer division raises a non-ultimate buff every second level: levels 1 and 2 give
            // 1, levels 3 and 4 give 2, and level 10 gives 5.
            case Buff:
                row.buffLevel = ultimate ? level : 1 + up / 2;
                break;
            // An ultimate calls one helper at levels 1 and 2 and two from level 3 to its cap of 5;
            // other roles get the second at level 5.
            case Summon:
                row.summonAmount = ultimate ? 1 + level / 3 : level >= 5 ? 2 : 1;
                row.summonDelay = 0.4f;
                row.summonDuration = (ultimate ? 20 : 15) + 1.5f * up;
                // A summon that copies its user only gets extra HP; one of its own gets all of it.
                row.summonMaxHp = skill.summonReferUserStatus ? 100 * level : Curve.Round(600 * (1 + 0.25 * up), 10);
                row.summonAttackBonus = 10 * up;
                row.summonDefenseBonus = 5 * up;
                break;
            case TransformMode:
                row.transformDuration = 15 + 3 * up;
                break;
        }
        return row;
    }

    /// <summary>
    /// Base delay before Level's reduction. Buff and TransformMode ignore the role, while Summon
    /// adds 15 to it, giving 21, 27 and 50.
    /// </summary>
    private static float Cooldown(SkillType kind, RoleScale scale) => kind switch
    {
        // Longer than the longest buff, so a buff cannot be kept up forever.
        Buff => 25,
        Summon => scale.Cooldown + 15,
        TransformMode => 60,
        _ => scale.Cooldown,
    };
}
