using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Scenery;
using Game.Data;
using Game.Fighter;

namespace Game.Battle;

/// <summary>
/// The world of a battle: the camera, the scroll object that follows it with the scenery parent under it, the
/// floor (its top at y 0) and the two walls with their colliders and drawings, and the parents things are spawned
/// under. The level moves the walls and the camera; the stage's scenery layers are spawned under the parent.
/// </summary>
public sealed class LevelArena
{
    /// <summary>The floor's collider reaches this far each way, past any arena the stages grow.</summary>
    public const float FloorHalfWidth = 20000f;

    public const float FloorDepth = 400f;
    public const float WallThickness = 200f;
    public const float WallHeight = 3000f;

    public required WorldCamera camera;
    public required Transform scroll;
    public required Transform parallax;
    public required ArenaFloor floor;
    public required Transform leftWall;
    public required Transform rightWall;
    public required Transform enemies, effects, fires, buffs, items;

    /// <summary>Builds the arena in the active scene, walls at -<paramref name="halfWidth"/> and +<paramref name="halfWidth"/>.</summary>
    public static LevelArena Build(float halfWidth, SceneryTheme theme = SceneryTheme.ProvingGrounds)
    {
        var camera = new GameObject("Main Camera").AddComponent<WorldCamera>();
        camera.transform.position = new Vector2(0f, Level.LookHeight);
        var scroll = new GameObject("Scroll").transform;
        scroll.position = camera.transform.position;
        var parallax = new GameObject("Parallax").transform;
        parallax.SetParent(scroll, worldPositionStays: false);

        var ground = Solid("Floor", GameLayers.Ground, 0f, new Vector2(FloorHalfWidth * 2f, FloorDepth), new Vector2(0f, -FloorDepth / 2f));
        var floor = ground.AddComponent<ArenaFloor>();
        floor.theme = theme;
        return new LevelArena
        {
            camera = camera,
            scroll = scroll,
            parallax = parallax,
            floor = floor,
            leftWall = Wall("Left wall", -halfWidth, WallSide.Left, theme),
            rightWall = Wall("Right wall", halfWidth, WallSide.Right, theme),
            enemies = new GameObject("Enemies").transform,
            effects = new GameObject("Effects").transform,
            fires = new GameObject("Fires").transform,
            buffs = new GameObject("Buffs").transform,
            items = new GameObject("Items").transform,
        };
    }

    /// <summary>Spawns the named scenery layers from the pool under the scenery parent, at its position; unknown names are logged and skipped.</summary>
    public static void SpawnScenery(Transform parallax, IReadOnlyList<string> names, string owner)
    {
        foreach (var name in names)
        {
            if (!Templates.TryGet(name, out var template))
            {
                Log.Warning($"{owner}: no scenery template \"{name}\"");
                continue;
            }
            Pool.CreatePool(template, 0);
            Pool.Spawn(template, parallax, parallax.position, 0f);
        }
    }

    // A collider standing at (x, 0) on a layer, its box moved by offset; no body, so it moves only with its transform.
    private static GameObject Solid(string name, int layer, float x, Vector2 size, Vector2 offset)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector2(x, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
        return go;
    }

    // A wall standing just outside its bound, drawn by the theme's wall column.
    private static Transform Wall(string name, float x, WallSide side, SceneryTheme theme)
    {
        var outward = side == WallSide.Left ? -1f : 1f;
        var wall = Solid(name, GameLayers.Wall, x, new Vector2(WallThickness, WallHeight), new Vector2(outward * WallThickness / 2f, WallHeight / 2f));
        var art = wall.AddComponent<ArenaWall>();
        art.side = side;
        art.theme = theme;
        return wall.transform;
    }
}
