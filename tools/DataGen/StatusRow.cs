using Game.Profile;

namespace DataGen;

/// <summary>Builds a status array (one value per <see cref="StatusIndex"/>) with every value named.</summary>
internal static class StatusRow
{
    /// <summary>The SP bar that every fighter, enemy and summon starts with; no skill may cost more.</summary>
    public const int StartingSp = 100;

    public static int[] Of(int maxHp, int maxSp, int attack, int defense, int criticalDamage, int criticalRate,
        int superCriticalRate, int blockRate, int dodgeRate, int moveSpeed, int attackRange)
    {
        var row = new int[Enum.GetValues<StatusIndex>().Length];
        row[(int)StatusIndex.MaxHp] = maxHp;
        row[(int)StatusIndex.MaxSp] = maxSp;
        row[(int)StatusIndex.Attack] = attack;
        row[(int)StatusIndex.Defense] = defense;
        row[(int)StatusIndex.CriticalDamage] = criticalDamage;
        row[(int)StatusIndex.CriticalRate] = criticalRate;
        row[(int)StatusIndex.SuperCriticalRate] = superCriticalRate;
        row[(int)StatusIndex.BlockRate] = blockRate;
        row[(int)StatusIndex.DodgeRate] = dodgeRate;
        row[(int)StatusIndex.MoveSpeed] = moveSpeed;
        row[(int)StatusIndex.AttackRange] = attackRange;
        return row;
    }
}
