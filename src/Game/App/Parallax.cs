using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;

namespace Game.App;

/// <summary>
/// A scenery layer that follows the camera by a fraction and wraps around. Placed under an object that
/// follows the camera, a speed of 1 keeps the layer still in the world, 0 carries it along with the camera,
/// and in between it drifts behind: the farther the layer, the smaller the speed.
/// </summary>
/// <remarks>
/// The wrap steps the local x back by whole <see cref="parallaxLength"/>s, so the picture it carries must
/// repeat every <see cref="parallaxLength"/> units to look unchanged.
/// </remarks>
public sealed class Parallax : Component
{
    public float parallaxLength = 1280f;
    public float parallaxSpeedX = 1f;
    public float parallaxSpeedY = 1f;

    /// <summary>The main camera's transform, found when the layer starts.</summary>
    public Transform? cameraTransform;

    public Vector2 lastCameraPosition;

    protected override void Start()
    {
        cameraTransform = WorldCamera.main?.transform;
        if (cameraTransform is null)
        {
            Log.Warning($"Parallax on {name}: no camera to follow; the layer stays put");
            return;
        }
        lastCameraPosition = cameraTransform.position;
    }

    protected override void FixedUpdate()
    {
        if (!cameraTransform)
            return;
        var camera = cameraTransform!.position;
        var moved = camera - lastCameraPosition;
        transform.position -= new Vector2(moved.X * parallaxSpeedX, moved.Y * parallaxSpeedY);
        lastCameraPosition = camera;

        var local = transform.localPosition;
        if (parallaxLength > 0f && (local.X >= parallaxLength || local.X <= -parallaxLength))
        {
            // Keep what went past the length: dropping it would make the picture jump by that much.
            local.X %= parallaxLength;
            transform.localPosition = local;
        }
    }
}
