namespace Engine.Graphics;

/// <summary>Where a renderer draws: in the world through the camera, or on the screen in virtual pixels (y down).</summary>
public enum RenderSpace
{
    World,
    Screen,
}
