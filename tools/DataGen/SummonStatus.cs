using Game.Profile;

namespace DataGen;

/// <summary>
/// The own values of every summoned fighter template. A summon of its own stands on these with the skill
/// level's hit points; one that copies its user takes the user's values instead.
/// </summary>
internal static class SummonStatus
{
    public static readonly int[] Own = StatusRow.Of(
        maxHp: 600, maxSp: StatusRow.StartingSp, attack: 80, defense: 40, criticalDamage: 150, criticalRate: 5,
        superCriticalRate: 0, blockRate: 3, dodgeRate: 3, moveSpeed: 280, attackRange: 150);
}
