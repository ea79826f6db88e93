namespace Game.Battle.Scenery;

/// <summary>Which bound of the arena a wall stands at; the arena lies on the other side.</summary>
public enum WallSide
{
    Left,
    Right,
}
