namespace Game.Data.Items;

/// <summary>Whether buying an equipment piece or consumable waits for story progress.</summary>
public enum UnlockType
{
    None = 0,
    Beat = 1,
}
