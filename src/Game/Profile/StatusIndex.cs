namespace Game.Profile;

/// <summary>The eleven fighter statuses, in table order.</summary>
public enum StatusIndex
{
    MaxHp = 0,
    MaxSp = 1,
    Attack = 2,
    Defense = 3,
    CriticalDamage = 4,
    CriticalRate = 5,
    SuperCriticalRate = 6,
    BlockRate = 7,
    DodgeRate = 8,
    MoveSpeed = 9,
    AttackRange = 10,
}
