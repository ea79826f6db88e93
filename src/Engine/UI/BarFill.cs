namespace Engine.UI;

/// <summary>How a progress bar shows its value.</summary>
public enum BarFill
{
    /// <summary>Fills from the left edge.</summary>
    Horizontal,

    /// <summary>Fills from the bottom edge.</summary>
    Vertical,

    /// <summary>A pie that covers the value's share of a full turn, clockwise from twelve o'clock (cooldowns).</summary>
    Radial,
}
