using System.Numerics;
using Engine.Graphics;

namespace Game.Battle.Scenery;

/// <summary>The world rectangle the main camera shows (y up), which scenery must cover.</summary>
public readonly record struct SceneryView(float Left, float Right, float Bottom, float Top)
{
    public float Width => Right - Left;

    /// <summary>What the main camera shows now; with no camera, the default view of world (0, 0) to (1280, 720).</summary>
    public static SceneryView Current
    {
        get
        {
            if (WorldCamera.main is not { } camera)
                return new SceneryView(0f, VirtualScreen.Width, 0f, VirtualScreen.Height);
            var topLeft = camera.ScreenToWorld(Vector2.Zero);
            var bottomRight = camera.ScreenToWorld(new Vector2(VirtualScreen.Width, VirtualScreen.Height));
            return new SceneryView(topLeft.X, bottomRight.X, bottomRight.Y, topLeft.Y);
        }
    }
}
