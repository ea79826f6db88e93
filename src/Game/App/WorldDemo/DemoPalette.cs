using Engine.Graphics;

namespace Game.App.WorldDemo;

/// <summary>The colours the demo's pieces share, so its boards, labels and outlines match.</summary>
internal static class DemoPalette
{
    public static readonly Color Outline = new(20, 14, 22);
    public static readonly Color Ink = new(250, 236, 200);
    public static readonly Color Dim = new(185, 175, 210);
    public static readonly Color Accent = new(255, 200, 100);

    /// <summary>Boards and panels, and their rims.</summary>
    public static readonly Color Panel = new(16, 12, 30, 220);
    public static readonly Color PanelEdge = new(255, 176, 64, 150);

    /// <summary>Rails, wall caps and other metalwork.</summary>
    public static readonly Color Steel = new(120, 104, 136);

    /// <summary>The scanner's beam and what it has lit.</summary>
    public static readonly Color Scan = new(140, 255, 230);
}
