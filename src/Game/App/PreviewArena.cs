using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Scenery;
using Game.Data;

namespace Game.App;

/// <summary>
/// The arena of a preview scene: a world camera, a theme's scenery behind, a floor whose top is world y 0 and two
/// walls just outside ±half width, all standing still.
/// </summary>
public static class PreviewArena
{
    public const float FloorDepth = 400f;
    public const float WallThickness = 200f;
    public const float WallHeight = 3000f;

    /// <summary>Screen pixels between the floor's top and the bottom of the screen.</summary>
    public const float FloorMargin = 110f;

    /// <summary>
    /// Builds the arena, <paramref name="viewWidth"/> world units across the screen. Answers the scenery's
    /// parallax: at rest at (0, 0) under its parent, for a level's shake to move.
    /// </summary>
    public static Transform Build(SceneryTheme theme, float viewWidth, float halfWidth)
    {
        var camera = new GameObject("Camera");
        var viewHeight = viewWidth * VirtualScreen.Height / VirtualScreen.Width;
        camera.transform.position = new Vector2(0f, viewHeight / 2f - FloorMargin);
        camera.AddComponent<WorldCamera>().viewWidth = viewWidth;

        var scenery = new GameObject("Scenery");
        scenery.transform.position = camera.transform.position;
        var parallax = new GameObject("Parallax").transform;
        parallax.SetParent(scenery.transform, worldPositionStays: false);
        EngineObject.Instantiate(Templates.Get(SceneryTemplates.FarName(theme)), parallax, parallax.position, 0f);
        EngineObject.Instantiate(Templates.Get(SceneryTemplates.NearName(theme)), parallax, parallax.position, 0f);

        Solid("Floor", GameLayers.Ground, new Vector2(0f, -FloorDepth / 2f), new Vector2(halfWidth * 2f + WallThickness * 2f, FloorDepth));
        new GameObject("Floor art").AddComponent<ArenaFloor>().theme = theme;
        Wall(theme, halfWidth, -1f, WallSide.Left);
        Wall(theme, halfWidth, 1f, WallSide.Right);
        return parallax;
    }

    // A box without a body, centred on its object (a box whose edge runs through its object's origin can let a body
    // landing on that point through).
    private static void Solid(string name, int layer, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = centre;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    // A wall just outside the bound on one side, drawn by the theme's wall column standing on the floor.
    private static void Wall(SceneryTheme theme, float halfWidth, float side, WallSide look)
    {
        var x = side * halfWidth;
        Solid(look + " wall", GameLayers.Wall, new Vector2(x + side * WallThickness / 2f, WallHeight / 2f), new Vector2(WallThickness, WallHeight));
        var art = new GameObject(look + " wall art");
        art.transform.position = new Vector2(x, 0f);
        var wall = art.AddComponent<ArenaWall>();
        wall.theme = theme;
        wall.side = look;
    }
}
