using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Game.Battle.Scenery;

namespace Game.App;

/// <summary>
/// Looks at the arena scenery: a camera panning across an arena 3000 wide with its walls, cycling through
/// every theme, with a few stand-in fighters on the floor to judge contrast. The camera rig is the level's:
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

    private static readonly Color Outline = new(18, 14, 20);

    // Stand-ins: height, shoulders, tunic, trousers.
    private static readonly (float X, float Height, float Width, Color Tunic, Color Legs, Color Skin)[] Stand =
    [
        (-1180f, 250f, 74f, new(206, 56, 52), new(52, 48, 96), new(236, 190, 150)),
        (-760f, 230f, 66f, new(60, 130, 220), new(40, 40, 52), new(200, 150, 110)),
        (-320f, 270f, 84f, new(236, 190, 60), new(120, 52, 40), new(236, 200, 160)),
        (120f, 240f, 70f, new(120, 200, 90), new(52, 60, 44), new(180, 130, 96)),
        (560f, 260f, 78f, new(170, 80, 200), new(36, 30, 60), new(236, 190, 150)),
        (1000f, 235f, 68f, new(240, 240, 236), new(60, 60, 70), new(210, 160, 120)),
        (1380f, 250f, 74f, new(226, 110, 40), new(40, 56, 90), new(236, 200, 160)),
    ];

    public static void Build(Scene scene)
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

        foreach (var stand in Stand)
            StandIn(stand.X, stand.Height, stand.Width, stand.Tunic, stand.Legs, stand.Skin);

        var director = new GameObject("Preview").AddComponent<ScenePreviewDirector>();
        director.Set(camera.transform, scroll.transform, parallax.transform, floor, left, right);
    }

    private static ArenaWall Wall(string name, float x, WallSide side)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector2(x, 0f);
        var wall = go.AddComponent<ArenaWall>();
        wall.side = side;
        return wall;
    }

    // A fighter's bulk in the same shapes and outline weight as the real ones: enough to judge contrast.
    private static void StandIn(float x, float height, float width, Color tunic, Color legs, Color skin)
    {
        var go = new GameObject("Stand-in");
        go.transform.position = new Vector2(x, 0f);
        var renderer = go.AddComponent<CanvasRenderer>();
        renderer.sortingLayer = "Characters";
        renderer.draw = c =>
        {
            var feet = go.transform.position;
            var hip = height * 0.46f;
            var shoulder = height * 0.78f;
            c.FillEllipse(feet + new Vector2(0f, -2f), width * 0.9f, 12f, Color.Black.Faded(0.4f));
            c.DrawLine(feet + new Vector2(-width * 0.22f, hip), feet + new Vector2(-width * 0.34f, 6f), 26f, Outline);
            c.DrawLine(feet + new Vector2(width * 0.22f, hip), feet + new Vector2(width * 0.36f, 6f), 26f, Outline);
            c.DrawLine(feet + new Vector2(-width * 0.22f, hip), feet + new Vector2(-width * 0.34f, 6f), 19f, legs);
            c.DrawLine(feet + new Vector2(width * 0.22f, hip), feet + new Vector2(width * 0.36f, 6f), 19f, legs);
            var torso = new Rect(feet.X - width / 2f, feet.Y + hip - 6f, width, shoulder - hip + 10f);
            c.FillRoundedRect(torso with { X = torso.X - 3f, Y = torso.Y - 3f, Width = torso.Width + 6f, Height = torso.Height + 6f }, 16f, Outline);
            c.FillRoundedRect(torso, 14f, tunic);
            c.DrawLine(feet + new Vector2(width * 0.4f, shoulder - 8f), feet + new Vector2(width * 0.95f, shoulder - 40f), 22f, Outline);
            c.DrawLine(feet + new Vector2(width * 0.4f, shoulder - 8f), feet + new Vector2(width * 0.95f, shoulder - 40f), 15f, tunic);
            c.FillCircle(feet + new Vector2(width * 0.98f, shoulder - 42f), 11f, Outline);
            c.FillCircle(feet + new Vector2(width * 0.98f, shoulder - 42f), 8f, skin);
            var head = feet + new Vector2(width * 0.08f, height - height * 0.11f);
            c.FillCircle(head, height * 0.11f + 3f, Outline);
            c.FillCircle(head, height * 0.11f, skin);
        };
    }
}
