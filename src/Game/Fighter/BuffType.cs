namespace Game.Fighter;

/// <summary>What a buff does.</summary>
public enum BuffType
{
    Barrier = 0,
    BonusStatus = 1,
    Heal = 2,
}
