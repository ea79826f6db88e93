using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Scenery;
using Game.Data;

namespace Game.App;

/// <summary>
/// A themed arena for the preview scenes: a world camera that sees it whole, the theme's parallax scenery, a floor
/// whose top is world y 0 and walls standing just outside ±half width.
/// </summary>
public static class ArenaKit
{
    public const float FloorDepth = 400f;
    public const float WallThickness = 200f;
    public const float WallHeight = 3000f;

    /// <summary>
    /// Builds the arena; the camera, <paramref name="viewWidth"/> units across, looks at the floor from
    /// <paramref name="floorFromCentre"/> units below the screen's middle. Answers the parallax object (the shake moves it).
    /// </summary>
    public static Transform Build(SceneryTheme theme, float halfWidth, float viewWidth, float floorFromCentre)
    {
        var camera = new GameObject("Camera");
        var viewHeight = viewWidth * VirtualScreen.Height / VirtualScreen.Width;
        camera.transform.position = new Vector2(0f, viewHeight / 2f - floorFromCentre);
        camera.AddComponent<WorldCamera>().viewWidth = viewWidth;

        var parallax = new GameObject("Parallax");
        parallax.transform.position = camera.transform.position;
        Instantiate(SceneryTemplates.FarName(theme), parallax.transform);
        Instantiate(SceneryTemplates.NearName(theme), parallax.transform);

        var floor = Solid("Floor", GameLayers.Ground, 0f, new Vector2(halfWidth * 2f + WallThickness * 2f, FloorDepth), new Vector2(0f, -FloorDepth / 2f));
        floor.AddComponent<ArenaFloor>().theme = theme;
        Wall("Left wall", theme, -halfWidth, WallSide.Left);
        Wall("Right wall", theme, halfWidth, WallSide.Right);
        return parallax.transform;
    }

    private static void Instantiate(string template, Transform parent) =>
        EngineObject.Instantiate(Templates.Get(template), parent, parent.position, 0f);

    // A collider standing at (x, 0) on a layer, its box moved by offset; no body, so it never moves.
    private static GameObject Solid(string name, int layer, float x, Vector2 size, Vector2 offset)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector2(x, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
        return go;
    }

    // A wall just outside the bound at x, drawn by the theme's wall column.
    private static void Wall(string name, SceneryTheme theme, float x, WallSide look)
    {
        var side = MathF.Sign(x);
        var wall = Solid(name, GameLayers.Wall, x, new Vector2(WallThickness, WallHeight), new Vector2(side * WallThickness / 2f, WallHeight / 2f));
        var art = wall.AddComponent<ArenaWall>();
        art.theme = theme;
        art.side = look;
    }
}
