using System.Numerics;
using Engine.Graphics;

namespace Game.Battle.Scenery;

/// <summary>
/// One filled shape of a <see cref="SceneryPicture"/>, in picture units (y up, the ground line at y 0), with its
/// bounds for culling and an optional drift (it slides along the picture's repeat) or pulse (its alpha breathes).
/// </summary>
public readonly record struct SceneryShape
{
    public ShapeKind Kind { get; init; }

    /// <summary>
    /// A polygon's points (convex); a rectangle's lower-left and upper-right corners; a circle's or ellipse's
    /// centre; a line's two ends; a band's lower and upper heights (in Y).
    /// </summary>
    public Vector2[] Points { get; init; }

    /// <summary>A circle's radius (X), an ellipse's radii, a line's thickness (X).</summary>
    public Vector2 Size { get; init; }

    public Color Color { get; init; }

    public float MinX { get; init; }
    public float MaxX { get; init; }
    public float MinY { get; init; }
    public float MaxY { get; init; }

    /// <summary>Units per second along x; the shape comes round again after the picture's repeat length.</summary>
    public float Drift { get; init; }

    /// <summary>Share of the alpha that fades and returns (0: steady).</summary>
    public float Pulse { get; init; }

    /// <summary>Radians per second of the pulse.</summary>
    public float PulseRate { get; init; }

    public float Phase { get; init; }
}
