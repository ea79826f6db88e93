using System.Numerics;
using Engine.Objects;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Physics settings and queries. World units are pixels, y up; the simulation runs in metres
/// (<see cref="PixelsPerMeter"/> px to the metre), so speeds of 1000 px/s and pushes of 75000 stay well inside
/// the solver's per-step limits. Bodies step inside the engine's fixed step, after FixedUpdate and the systems'
/// FixedStep, before routines waiting for a physics step; contacts found during the step are reported after it.
/// </summary>
/// <remarks>
/// Each layer 0..30 is one collision category; two colliders touch only when each one's layer is in the other's
/// layer collision mask. Layer <see cref="ReservedLayer"/> has no category: a collider on it touches nothing and no
/// query finds it.
/// </remarks>
public static class Physics2D
{
    /// <summary>Pixels to one simulation metre.</summary>
    public const float PixelsPerMeter = 100f;

    /// <summary>The layer without a collision category.</summary>
    public const int ReservedLayer = 31;

    /// <summary>A mask of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>
    /// 6000 px/s² down. A jump pushed by 75000 on mass 1 over one step (1500 px/s) rises about 173 px and lands
    /// 0.5 s later; a death push of 50000 rises about 75 px.
    /// </summary>
    public static readonly Vector2 DefaultGravity = new(0f, -6000f);

    private static readonly int[] LayerMasks = NewMasks();
    private static Vector2 _gravity = DefaultGravity;

    /// <summary>Acceleration of dynamic bodies in px/s², scaled per body by <see cref="Rigidbody2D.gravityScale"/>.</summary>
    /// <summary>
    /// Pairs of colliders near enough to be checked every step (touching or not). The physics engine keeps a pool
    /// of them, so a step allocates only when this passes every count before it.
    /// </summary>
    public static int contactCount => PhysicsWorld.ContactCount;

    public static Vector2 gravity
    {
        get => _gravity;
        set => _gravity = value;
    }

    /// <summary>The layers that colliders on <paramref name="layer"/> may touch.</summary>
    public static int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return LayerMasks[layer];
    }

    /// <summary>Sets the layers that colliders on <paramref name="layer"/> may touch (the other layer's mask must agree).</summary>
    public static void SetLayerCollisionMask(int layer, int layerMask)
    {
        CheckLayer(layer);
        if (LayerMasks[layer] == layerMask)
            return;
        LayerMasks[layer] = layerMask;
        PhysicsWorld.RefilterAll();
    }

    /// <summary>Stops (or restores) contacts between two layers, both ways.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        var before1 = LayerMasks[layer1];
        var before2 = LayerMasks[layer2];
        if (ignore)
        {
            LayerMasks[layer1] &= ~(1 << layer2);
            LayerMasks[layer2] &= ~(1 << layer1);
        }
        else
        {
            LayerMasks[layer1] |= 1 << layer2;
            LayerMasks[layer2] |= 1 << layer1;
        }
        if (LayerMasks[layer1] != before1 || LayerMasks[layer2] != before2)
            PhysicsWorld.RefilterAll();
    }

    /// <summary>True when colliders on the two layers never touch.</summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        CheckLayer(layer1);
        CheckLayer(layer2);
        return (LayerMasks[layer1] & (1 << layer2)) == 0 || (LayerMasks[layer2] & (1 << layer1)) == 0;
    }

    /// <summary>
    /// The first enabled collider (trigger or solid) on a layer of <paramref name="layerMask"/> that overlaps the
    /// circle, or null. Colliders of <paramref name="ignore"/> are skipped, so a body's own sensors never find itself.
    /// Allocates nothing.
    /// </summary>
    /// <param name="point">Centre in world pixels.</param>
    /// <param name="radius">Radius in pixels.</param>
    /// <param name="layerMask">Layers to look at (see <see cref="LayerMask"/>).</param>
    /// <param name="ignore">A body whose colliders don't count, usually the asker's own.</param>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask, Rigidbody2D? ignore = null) =>
        PhysicsWorld.OverlapCircle(point, radius, layerMask, ignore);

    internal static AetherVector2 ToMeters(Vector2 pixels) => new(pixels.X / PixelsPerMeter, pixels.Y / PixelsPerMeter);

    internal static Vector2 ToPixels(AetherVector2 meters) => new(meters.X * PixelsPerMeter, meters.Y * PixelsPerMeter);

    internal static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);

    /// <summary>The category a collider on this layer belongs to.</summary>
    internal static Category CategoryOf(int layer) => layer is >= 0 and < ReservedLayer ? (Category)(1 << layer) : Category.None;

    /// <summary>The categories a collider on this layer touches.</summary>
    internal static Category CollidesWithOf(int layer) =>
        layer is >= 0 and < ReservedLayer ? (Category)(LayerMasks[layer] & (int)Category.All) : Category.None;

    /// <summary>Back to the defaults: every layer touches every layer, default gravity.</summary>
    internal static void ResetSettings()
    {
        Array.Fill(LayerMasks, AllLayers);
        _gravity = DefaultGravity;
    }

    private static int[] NewMasks()
    {
        var masks = new int[LayerMask.LayerCount];
        Array.Fill(masks, AllLayers);
        return masks;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= LayerMask.LayerCount)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Layers are 0 to {LayerMask.LayerCount - 1}.");
    }
}
