using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Game.Battle.Scenery;
using Game.Fighter.Art;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// Looks at the arena scenery: a camera panning across an arena 3000 wide with its walls, cycling through
/// every theme, with roster fighters idling on the floor to judge contrast. The camera rig is the level's:
/// the camera, a scroll object following it and the scenery parent under that, the layers spawned under
/// the parent at its position.
/// </summary>
public static class ScenePreview
{
    public const string Name = "ScenePreview";

    /// <summary>The arena's half width: walls at -1500 and 1500.</summary>
    public const float HalfWidth = 1500f;

    /// <summary>The height the battle camera looks at: the floor line shows 60 px above the screen's bottom.</summary>
    public const float CameraHeight = 300f;

    // Roster fighters spread along the floor, some facing each way, as in a battle.
    private static readonly (float X, int Fighter, bool FacingLeft)[] Cast =
    [
        (-1180f, 0, false), (-760f, 5, true), (-320f, 12, false), (120f, 21, true), (560f, 33, false), (1000f, 47, true), (1380f, 58, true),
    ];

    public static void Build(EngineScene scene)
    {
        var camera = new GameObject("Camera");
        camera.transform.position = new Vector2(0f, CameraHeight);
        camera.AddComponent<WorldCamera>();

        var scroll = new GameObject("Scroll");
        scroll.transform.position = camera.transform.position;
        var parallax = new GameObject("Parallax");
        parallax.transform.SetParent(scroll.transform, worldPositionStays: false);

        var floor = new GameObject("Floor").AddComponent<ArenaFloor>();
        var left = Wall("Left wall", -HalfWidth, WallSide.Left);
        var right = Wall("Right wall", HalfWidth, WallSide.Right);

        var fighters = new List<FighterRenderer>();
        foreach (var (x, fighter, facingLeft) in Cast)
        {
            var go = new GameObject("Fighter");
            go.transform.position = new Vector2(x, 0f);
            go.transform.localScale = new Vector2(facingLeft ? -1f : 1f, 1f);
            var renderer = go.AddComponent<FighterRenderer>();
            renderer.sortingLayer = "Characters";
            renderer.look = FighterLooks.OfFighter(fighter);
            renderer.clipTime = fighter * 0.13f;
            fighters.Add(renderer);
        }

        var director = new GameObject("Preview").AddComponent<ScenePreviewDirector>();
        director.Set(camera.transform, scroll.transform, parallax.transform, floor, left, right, fighters);
    }

    private static ArenaWall Wall(string name, float x, WallSide side)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector2(x, 0f);
        var wall = go.AddComponent<ArenaWall>();
        wall.side = side;
        return wall;
    }
}
