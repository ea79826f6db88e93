namespace Game.Battle.Scenery;

/// <summary>What a <see cref="SceneryShape"/> draws.</summary>
public enum ShapeKind
{
    /// <summary>A rectangle across the whole view between two heights, drawn once however the picture repeats.</summary>
    Band,
    Rect,
    Polygon,
    Circle,
    Ellipse,
    Line,
}
