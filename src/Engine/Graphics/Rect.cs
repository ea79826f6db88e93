namespace Engine.Graphics;

/// <summary>
/// An axis-aligned rectangle: the corner (X, Y) and a size. On screen (y down) that corner is the top-left
/// one; in the y-up world it is the bottom-left one.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
}
