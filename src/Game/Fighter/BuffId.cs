namespace Game.Fighter;

/// <summary>Buff identifiers: the row index in the buff table.</summary>
public enum BuffId
{
    Buff00 = 0,
    Buff01 = 1,
    Buff02 = 2,
    Buff03 = 3,
    Buff04 = 4,
    Buff05 = 5,
    Buff06 = 6,
    Buff07 = 7,
}
