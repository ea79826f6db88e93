namespace Game.Profile;

/// <summary>Growth rule of status values and of prices.</summary>
public enum FormulaType
{
    Fix = 0,
    Rate = 1,
    RateFromBase = 2,
    Custom = 3,
}
