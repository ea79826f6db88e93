namespace Game.Fighter;

/// <summary>What a fighter's drop is: a drop item, or a buff pickup.</summary>
public enum DropType
{
    Item = 0,
    Buff = 1,
}
