namespace Engine.UI;

/// <summary>The nine points of the screen an anchor can hold on to.</summary>
public enum UIAnchorPoint
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
