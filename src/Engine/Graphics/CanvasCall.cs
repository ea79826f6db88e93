using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// One call recorded by <see cref="NullCanvas"/>: the method's name, its colour, for text the text, and where
/// it landed on the virtual screen (after the transform), with the clip it was drawn under.
/// </summary>
public readonly record struct CanvasCall(string Operation, Color Color, string? Text = null)
{
    /// <summary>
    /// The call's points on screen: a rectangle's corners from its (X, Y) corner round, a circle's centre,
    /// an ellipse's centre then the ends of its x and y radii, a line's two ends, a triangle's or polygon's
    /// points, the text's anchor. Valid until the canvas is cleared.
    /// </summary>
    public ReadOnlyMemory<Vector2> Points { get; init; }

    /// <summary>On screen: the radius of a circle or of rounded corners, the line height of text.</summary>
    public float Size { get; init; }

    /// <summary>On screen: the width of a line or outline.</summary>
    public float Thickness { get; init; }

    /// <summary>The screen box the call covers (text by the canvas's rough metrics).</summary>
    public Rect Bounds { get; init; }

    /// <summary>The clip it was drawn under, in virtual-screen pixels; null for none.</summary>
    public Rect? Clip { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>The first point on screen (a centre, an anchor, a first corner).</summary>
    public Vector2 Position => Points.IsEmpty ? default : Points.Span[0];
}
