namespace Game.Data;

/// <summary>How a bonus counts: a plain amount or a percentage of the value it applies to.</summary>
public enum BonusType
{
    Unit = 0,
    Percent = 1,
}
