using Game.Profile;

namespace DataGen;

/// <summary>
/// A fighter template that a summoning skill creates. A summon of its own stands on these values with the
/// skill level's hit points; one that copies its user takes the user's values instead.
/// </summary>
internal sealed record SummonTemplate(string Name, int[] BaseStatus)
{
    public static readonly int[] OwnStatus = StatusRow.Of(
        maxHp: 600, maxSp: 100, attack: 80, defense: 40, criticalDamage: 150, criticalRate: 5,
        superCriticalRate: 0, blockRate: 3, dodgeRate: 3, moveSpeed: 280, attackRange: 150);
}
