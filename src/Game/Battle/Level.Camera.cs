using System.Numerics;
using Game.Battle.Scenery;
using Game.Data;

namespace Game.Battle;

// The arena's bounds and the camera that follows the player's fighter inside them.
public partial class Level
{
    /// <summary>How far above the followed height the camera looks, so the floor sits low on the screen.</summary>
    public const float LookHeight = 180f;

    /// <summary>World units across the screen.</summary>
    public float viewWidth = Engine.Graphics.VirtualScreen.Width;

    /// <summary>The x of the left and right walls.</summary>
    public float leftBound;

    /// <inheritdoc cref="leftBound"/>
    public float rightBound;

    /// <summary>The range of the camera's x that keeps the view inside the walls (both the arena's middle when it is narrower than the view).</summary>
    public float cameraMinX;

    /// <inheritdoc cref="cameraMinX"/>
    public float cameraMaxX;

    /// <summary>Smoothing velocities of the follow (x, y).</summary>
    public Vector2 cameraVelocity;

    /// <summary>The arena's floor drawing (its theme follows the stage's scenery).</summary>
    public ArenaFloor? floor;

    // The followed height before the look height is added.
    private float _followY;

    /// <summary>Puts the walls at <paramref name="left"/> and <paramref name="right"/> and works out the camera range.</summary>
    public void SetBounds(float left, float right)
    {
        leftBound = left;
        rightBound = right;
        UpdateCameraRange();
        PlaceWall(leftWall, leftBound);
        PlaceWall(rightWall, rightBound);
    }

    /// <summary>Grows the arena by <paramref name="width"/> the way the stage grows (nothing for <see cref="StageDirection.None"/>).</summary>
    public void GrowArena(StageDirection towards, float width)
    {
        switch (towards)
        {
            case StageDirection.ToRight:
                SetBounds(leftBound, rightBound + width);
                break;
            case StageDirection.ToLeft:
                SetBounds(leftBound - width, rightBound);
                break;
        }
    }

    /// <summary>Puts the camera straight over its target's x (the player's fighter, else the arena's middle) and the floor, with no smoothing.</summary>
    public void SnapCamera()
    {
        var x = player is not null ? player.transform.position.X : (leftBound + rightBound) * 0.5f;
        cameraVelocity = Vector2.Zero;
        // The fighter enters from above and lands on the floor: look at where it will stand.
        _followY = 0f;
        PlaceCamera(Math.Clamp(x, cameraMinX, cameraMaxX), LookHeight);
    }

    /// <summary>One step of the follow: a critically damped approach to the player's fighter, its x kept in the camera range.</summary>
    public void FollowPlayer(float deltaTime)
    {
        if (mainCamera is null || player is null)
            return;
        var camera = mainCamera.transform.position;
        var target = player.transform.position;
        var targetX = Math.Clamp(target.X, cameraMinX, cameraMaxX);
        var vx = cameraVelocity.X;
        var vy = cameraVelocity.Y;
        var x = SmoothDamp(camera.X, targetX, ref vx, LevelSettings.CameraFollowSmoothX, deltaTime);
        _followY = FollowedHeight(SmoothDamp(_followY, target.Y, ref vy, LevelSettings.CameraFollowSmoothY, deltaTime));
        cameraVelocity = new Vector2(vx, vy);
        PlaceCamera(x, _followY + LookHeight);
    }

    /// <summary>
    /// Critically damped smoothing from <paramref name="current"/> towards <paramref name="target"/> over
    /// <paramref name="deltaTime"/> with smooth time <paramref name="smoothTime"/>, carrying <paramref name="velocity"/>.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (!(deltaTime > 0f))
            return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // Never past the target.
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    /// <summary>Dresses the floor and the walls in the stage's scenery theme.</summary>
    public void SetTheme(SceneryTheme theme)
    {
        if (floor is not null)
            floor.theme = theme;
        if (leftWall?.GetComponent<ArenaWall>() is { } left)
            left.theme = theme;
        if (rightWall?.GetComponent<ArenaWall>() is { } right)
            right.theme = theme;
    }

    private void UpdateCameraRange()
    {
        var half = viewWidth * 0.5f;
        cameraMinX = leftBound + half;
        cameraMaxX = rightBound - half;
        if (cameraMinX > cameraMaxX)
        {
            // An arena narrower than the view: the camera stays on its middle.
            cameraMinX = cameraMaxX = (leftBound + rightBound) * 0.5f;
        }
    }

    private static float FollowedHeight(float y) => MathF.Max(0f, y * LevelSettings.CameraFollowMultipleY);

    private void PlaceCamera(float x, float y)
    {
        var at = new Vector2(x, y);
        if (mainCamera is not null)
            mainCamera.transform.position = at;
        if (scroll is not null)
            scroll.position = at;
    }

    private static void PlaceWall(Engine.Objects.Transform? wall, float x)
    {
        if (wall is not null)
            wall.localPosition = new Vector2(x, 0f);
    }
}
