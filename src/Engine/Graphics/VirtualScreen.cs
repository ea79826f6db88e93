using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// The fixed 1280x720 screen the game draws on, fitted into a window of any size:
/// scaled uniformly to the largest size that fits, centred, the rest left as black bars.
/// </summary>
public static class VirtualScreen
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Where the virtual screen lands in a window of that size, in window pixels (whole pixels, centred).</summary>
    public static Rect Viewport(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return new Rect(0f, 0f, 0f, 0f);
        var scale = MathF.Min((float)windowWidth / Width, (float)windowHeight / Height);
        var width = MathF.Round(Width * scale, MidpointRounding.AwayFromZero);
        var height = MathF.Round(Height * scale, MidpointRounding.AwayFromZero);
        return new Rect(MathF.Floor((windowWidth - width) / 2f), MathF.Floor((windowHeight - height) / 2f), width, height);
    }

    /// <summary>
    /// A window pixel as a virtual-screen point. Points on the bars map outside 0..Width/0..Height,
    /// so callers can tell them apart; a window with no area maps everything to the origin.
    /// </summary>
    public static Vector2 ToVirtual(Vector2 windowPoint, int windowWidth, int windowHeight)
    {
        var view = Viewport(windowWidth, windowHeight);
        if (view.Width <= 0f || view.Height <= 0f)
            return Vector2.Zero;
        return new Vector2((windowPoint.X - view.X) * Width / view.Width, (windowPoint.Y - view.Y) * Height / view.Height);
    }
}
