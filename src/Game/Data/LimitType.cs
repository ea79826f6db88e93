namespace Game.Data;

/// <summary>Opening rule of a timed mode or stage.</summary>
public enum LimitType
{
    Cooldown = 0,
    DayOfWeek = 1,
}
