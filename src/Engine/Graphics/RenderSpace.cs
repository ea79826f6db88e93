namespace Engine.Graphics;

/// <summary>Where a renderer draws: in the world, through the main camera, or straight on the screen above it.</summary>
public enum RenderSpace
{
    /// <summary>World units, y up, mapped by <see cref="WorldCamera.main"/>.</summary>
    World,

    /// <summary>Virtual-screen pixels, y down, origin top-left; always drawn above the world.</summary>
    Screen,
}
