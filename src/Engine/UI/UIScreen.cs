using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// The screen the UI lays out on, in virtual pixels, y down, origin top-left. Anchors, off-screen positions and
/// full-screen elements read it every frame, so a host whose screen size follows the window only sets it here.
/// </summary>
public static class UIScreen
{
    public static float Width { get; private set; } = VirtualScreen.Width;

    public static float Height { get; private set; } = VirtualScreen.Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0f, 0f, Width, Height);

    /// <summary>Changes the size (the fixed 1280x720 virtual screen by default); sizes below one pixel are ignored.</summary>
    public static void SetSize(float width, float height)
    {
        if (!(width >= 1f) || !(height >= 1f) || !float.IsFinite(width) || !float.IsFinite(height))
            return;
        Width = width;
        Height = height;
    }

    /// <summary>The screen point of an anchor.</summary>
    public static Vector2 Point(UIAnchorPoint anchor)
    {
        var (fx, fy) = Fractions(anchor);
        return new Vector2(Width * fx, Height * fy);
    }

    /// <summary>Where along the width and height an anchor point lies (0, 0.5 or 1).</summary>
    public static (float X, float Y) Fractions(UIAnchorPoint anchor) => anchor switch
    {
        UIAnchorPoint.TopLeft => (0f, 0f),
        UIAnchorPoint.Top => (0.5f, 0f),
        UIAnchorPoint.TopRight => (1f, 0f),
        UIAnchorPoint.Left => (0f, 0.5f),
        UIAnchorPoint.Right => (1f, 0.5f),
        UIAnchorPoint.BottomLeft => (0f, 1f),
        UIAnchorPoint.Bottom => (0.5f, 1f),
        UIAnchorPoint.BottomRight => (1f, 1f),
        _ => (0.5f, 0.5f),
    };

    internal static void Reset()
    {
        Width = VirtualScreen.Width;
        Height = VirtualScreen.Height;
    }
}
