namespace Game.Data;

/// <summary>Where the arena grows for each wave or round.</summary>
public enum StageDirection
{
    None = 0,
    ToRight = 1,
    ToLeft = 2,
}
