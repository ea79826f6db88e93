/*
 * Builds the whole demo world in one Build call: sounds and collision masks first, then camera and
 * stage, then scenery, bodies, trolley, comet, sensors and figure. The stage comes early because
 * the later pieces are handed a reference to it. Scenery has two halves: Solid makes unseen
 * colliders, while DrawBackdrop, DrawStructure and DrawSigns paint through CanvasRenderer
 * delegates. Walls and floor take their sizes from shared constants, which keeps the picture in
 * line with what bodies hit.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Game.App.WorldDemo;
using Game.Data;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// A look at the engine's world, opened with --scene WorldDemo: bodies dropping onto a floor and bouncing off
/// walls, a kinematic trolley carrying a follower that triggers what it passes, sensors lit by overlap queries
/// and trigger callbacks, an animated figure with marked event frames, particle bursts and a streaking comet,
/// a panning, shaking camera and synthesized sounds. The arena spans world x 0 to 2400 with the floor's top at
/// y 0 (y up); the camera pans across it.
/// </summary>
public static class WorldDemoScene
{
    public const string Name = "WorldDemo";

    /// <summary>
    /// The side walls' inner faces stand at x 0 and at this width. RulerMarks follows it: 2400 /
    /// 400 + 1 gives seven marks.
    /// </summary>
    public const float ArenaWidth = 2400f;
    /// <summary>
    /// World y of the comet's start and of the two rings and the gate on its lane. It must clear
    /// DividerHeight, because the divider is on the Wall layer, which the comet hits.
    /// </summary>
    public const float LaneHeight = 505f;

    /// <summary>The comet's layer: it touches only walls and the gate.</summary>
    public const int CometLayer = 20;

    /// <summary>The gate's layer: only the comet passes it.</summary>
    public const int GateLayer = 21;

    private const float WallThickness = 120f;
    private const float WallTop = 760f;
    private const float DividerX = 860f;
    private const float DividerHeight = 260f;
    private const float DividerWidth = 40f;
    private const float FloorDepth = 200f;

    private static readonly Color SkyTop = new(14, 12, 34);
    private static readonly Color SkyLow = new(62, 38, 74);
    private static readonly Color Mountain = new(32, 24, 50);
    private static readonly Color BackWall = new(40, 32, 56);
    private static readonly Color Stone = new(70, 58, 88);
    private static readonly Color Floor = new(58, 44, 48);
    private static readonly Color FloorEdge = new(150, 118, 100);
    private static readonly string[] RulerMarks = Enumerable.Range(0, (int)(ArenaWidth / 400f) + 1).Select(i => $"x {i * 400}").ToArray();

    public static void Build(EngineScene scene)
    {
        DemoSounds.Register();
        // The two masks name each other: the comet accepts walls and the gate, the gate accepts
        // the comet alone. Anything else the comet should hit needs its layer's bit added here.
        Physics2D.SetLayerCollisionMask(CometLayer, (1 << GameLayers.Wall) | (1 << GateLayer));
        Physics2D.SetLayerCollisionMask(GateLayer, 1 << CometLayer);

        var camera = new GameObject("Camera").AddComponent<WorldCamera>();
        var stage = new GameObject("Demo stage").AddComponent<DemoStage>();
        stage.space = RenderSpace.Screen;
        stage.sortingLayer = "UI";
        stage.Setup(camera);

        Draw("Backdrop", "Background", 0, DrawBackdrop);
        Solid("Floor", GameLayers.Ground, new Vector2(ArenaWidth / 2f, -FloorDepth / 2f), new Vector2(ArenaWidth + 2f * WallThickness, FloorDepth));
        // Centre y 280 and height 960 make the collider run from y -200 to 760, so it reaches the
        // floor's underside and leaves no gap at the corner.
        Solid("Left wall", GameLayers.Wall, new Vector2(-WallThickness / 2f, WallTop / 2f - 100f), new Vector2(WallThickness, WallTop + 200f));
        Solid("Right wall", GameLayers.Wall, new Vector2(ArenaWidth + WallThickness / 2f, WallTop / 2f - 100f), new Vector2(WallThickness, WallTop + 200f));
        Solid("Divider", GameLayers.Wall, new Vector2(DividerX, DividerHeight / 2f), new Vector2(DividerWidth, DividerHeight));
        Draw("Floor and walls", "Background", 2, DrawStructure);
        Draw("Signs", "Background", 3, DrawSigns);

        // Dropper and stage refer to each other, so both must exist before they are linked.
        var dropper = new GameObject("Dropper").AddComponent<DemoDropper>();
        dropper.Setup(stage);
        stage.dropper = dropper;

        // The four x positions lie between the trolley's turning points, 1060 and 1480, so the
        // scanner hanging from it sweeps over them.
        Cargo(stage, DemoBody.Shape.Box, 56f, 1120f, new Color(84, 160, 230));
        Cargo(stage, DemoBody.Shape.Ball, 50f, 1230f, new Color(240, 196, 72));
        Cargo(stage, DemoBody.Shape.Box, 60f, 1350f, new Color(120, 200, 110));
        Cargo(stage, DemoBody.Shape.Ball, 44f, 1450f, new Color(230, 92, 80));

        Trolley(stage);
        Comet(stage);

        // The mask is a set of bits, 1 << layer, not a layer number. This ring and the pad query
        // the Default layer, the three sensors on the lane the comet's.
        Sensor("Drop ring", DemoSensor.Kind.Ring, new Vector2(430f, 250f), 34f, 1 << GameLayers.Default, stage);
        Sensor("Floor pad", DemoSensor.Kind.Pad, new Vector2(560f, 18f), 34f, 1 << GameLayers.Default, stage);
        Sensor("Lane ring", DemoSensor.Kind.Ring, new Vector2(330f, LaneHeight), 30f, 1 << CometLayer, stage);
        var gate = Sensor("Lane gate", DemoSensor.Kind.Gate, new Vector2(1270f, LaneHeight), 30f, 1 << CometLayer, stage);
        gate.color = new Color(110, 230, 255);
        gate.gameObject.layer = GateLayer;
        var gateCollider = gate.gameObject.AddComponent<BoxCollider2D>();
        gateCollider.size = new Vector2(20f, 72f);
        // A trigger reports the comet without stopping it. The box is centred on the lane and
        // spans y 469 to 541; the layer set above keeps other bodies from touching it.
        gateCollider.isTrigger = true;
        Sensor("Far ring", DemoSensor.Kind.Ring, new Vector2(2060f, LaneHeight), 30f, 1 << CometLayer, stage);

        Figure(stage);
    }

    private static CanvasRenderer Draw(string name, string layer, int order, Action<ICanvas> draw)
    {
        var renderer = new GameObject(name).AddComponent<CanvasRenderer>();
        renderer.sortingLayer = layer;
        renderer.sortingOrder = order;
        renderer.draw = draw;
        return renderer;
    }

    /// <summary>
    /// Makes a collider without a Rigidbody2D, so it stays where it is put. It draws nothing:
    /// DrawStructure paints the matching shape and has to change along with it.
    /// </summary>
    private static void Solid(string name, int layer, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = center;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    private static void Cargo(DemoStage stage, DemoBody.Shape shape, float size, float x, Color color)
    {
        var go = new GameObject($"Cargo {shape}");
        // The underside starts 30 above the floor and the body drops the rest: a size of 56 is
        // centred at y 58.
        go.transform.position = new Vector2(x, size / 2f + 30f);
        DemoBody.Make(go, shape, size, color, stage);
    }

    private static void Trolley(DemoStage stage)
    {
        var cart = new GameObject("Trolley");
        cart.transform.position = new Vector2(1060f, 330f);
        cart.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var trolley = cart.AddComponent<DemoTrolley>();
        // The cart starts on its left turning point. DemoTrolley turns there only while moving
        // left, and it sets off to the right, so the start is not counted as a turn. One way is
        // 420 units, 2.8 seconds at speed 150.
        trolley.left = 1060f;
        trolley.right = 1480f;
        trolley.railLeft = 1000f;
        trolley.railRight = 1540f;

        var hook = new GameObject("Scanner");
        hook.transform.SetParent(cart.transform);
        // Set after SetParent, so it is measured from the cart: 260 below y 330 puts the scanner's
        // centre at y 70.
        hook.transform.localPosition = new Vector2(0f, -260f);
        var follower = hook.AddComponent<Rigidbody2D>();
        follower.bodyType = RigidbodyType2D.Kinematic;
        follower.followParent = true;
        var scanner = hook.AddComponent<DemoScanner>();
        scanner.stage = stage;
        var box = hook.AddComponent<BoxCollider2D>();
        // The scanner is added before the box because its width and height size the trigger, which
        // keeps the two equal.
        box.size = new Vector2(scanner.width, scanner.height);
        box.isTrigger = true;
        trolley.scanner = scanner;
    }

    private static void Comet(DemoStage stage)
    {
        var go = new GameObject("Comet") { layer = CometLayer };
        go.transform.position = new Vector2(160f, LaneHeight);
        var body = go.AddComponent<Rigidbody2D>();
        // No gravity keeps the comet on its lane; bounciness 1 and friction 0 below let it leave a
        // wall without losing speed.
        body.gravityScale = 0f;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = DemoComet.Radius;
        circle.bounciness = 1f;
        circle.friction = 0f;
        var trailObject = new GameObject("Comet trail");
        // With worldPositionStays false the trail keeps its local zero position and so lands on
        // the comet, not at the world origin.
        trailObject.transform.SetParent(go.transform, worldPositionStays: false);
        var comet = go.AddComponent<DemoComet>();
        comet.sortingLayer = "Characters";
        comet.stage = stage;
        comet.trail = DemoComet.MakeTrail(trailObject);
    }

    private static DemoSensor Sensor(string name, DemoSensor.Kind kind, Vector2 at, float radius, int mask, DemoStage stage)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var sensor = go.AddComponent<DemoSensor>();
        sensor.kind = kind;
        sensor.radius = radius;
        sensor.layerMask = mask;
        sensor.stage = stage;
        return sensor;
    }

    private static void Figure(DemoStage stage)
    {
        var go = new GameObject("Figure");
        go.transform.position = new Vector2(1900f, 0f);
        go.transform.localScale = new Vector2(1.25f, 1.25f);
        var animator = go.AddComponent<SpriteAnimator>();
        animator.library = DemoFigure.MakeLibrary();
        var figure = go.AddComponent<DemoFigure>();
        figure.sortingLayer = "Characters";
        figure.stage = stage;
        figure.boardAt = new Vector2(1770f, 480f);
    }

    private static void DrawBackdrop(ICanvas c)
    {
        const float left = -WallThickness - 200f;
        const float right = ArenaWidth + WallThickness + 200f;
        const float top = 800f;
        const float horizon = 220f;
        const int bands = 14;
        var height = (top - horizon) / bands;
        // Bands run down from the top. Each is one unit taller than its step and reaches into the
        // next, which hides seams. Dividing by bands - 1 makes the first band exactly SkyTop and
        // the last exactly SkyLow.
        for (var i = 0; i < bands; i++)
            c.FillRect(new Rect(left, top - (i + 1) * height - 1f, right - left, height + 1f), SkyTop.Lerp(SkyLow, i / (bands - 1f)));
        for (var i = 0; i < 90; i++)
        {
            // A multiplicative hash, cut to 32 bits, scatters the stars but gives the same sky on
            // each call. For i = 1, h is 2654435761, so x is -320 + 2001 = 1681, y is 800 - 311 =
            // 489 and the radius is 1.
            var h = (uint)(i * 2654435761u);
            c.FillCircle(new Vector2(left + h % (uint)(right - left), top - (h >> 11) % 380u), 1f + (h >> 24) % 2u, DemoPalette.Ink.Faded(0.4f));
        }
        for (var x = left; x < right; x += 260f)
        {
            // The remainder keeps the sign of x: x -320 gives -80 and a peak of 250, x 200 gives
            // 50 and a peak of 380. Peaks stay below 420, under the lowest star centre at 421.
            var peak = 330f + (int)(x * 7) % 90;
            c.FillTriangle(new Vector2(x - 120f, horizon), new Vector2(x + 130f, peak), new Vector2(x + 380f, horizon), Mountain);
        }
        c.FillRect(new Rect(left, 0f, right - left, horizon), BackWall);
        c.DrawLine(new Vector2(left, horizon), new Vector2(right, horizon), 3f, Stone);
        for (var x = 200f; x < ArenaWidth; x += 400f)
            c.FillRect(new Rect(x - 18f, 0f, 36f, horizon), Stone.Lerp(BackWall, 0.4f));
    }

    private static void DrawStructure(ICanvas c)
    {
        c.FillRect(new Rect(-WallThickness - 200f, -FloorDepth, ArenaWidth + 2f * WallThickness + 400f, FloorDepth), Floor);
        c.DrawLine(new Vector2(-WallThickness, 0f), new Vector2(ArenaWidth + WallThickness, 0f), 4f, FloorEdge);
        // A ruler along the floor: world x, every 100 units.
        for (var x = 0f; x <= ArenaWidth; x += 100f)
        {
            // Multiples of 400 get a longer tick and a number: x 800 picks RulerMarks[2]. Steps of
            // 100 are exact in a float, so the cast loses nothing.
            var major = (int)x % 400 == 0;
            c.DrawLine(new Vector2(x, -2f), new Vector2(x, major ? -14f : -8f), 2f, FloorEdge.Faded(0.8f));
            if (major)
                c.DrawText(RulerMarks[(int)x / 400], new Vector2(x + 4f, -3f), 12f, FloorEdge);
        }

        Wall(c, new Rect(-WallThickness, 0f, WallThickness, WallTop));
        Wall(c, new Rect(ArenaWidth, 0f, WallThickness, WallTop));
        Wall(c, new Rect(DividerX - DividerWidth / 2f, 0f, DividerWidth, DividerHeight));

        // The drop rail the bodies fall from.
        c.FillRect(new Rect(90f, DemoDropper.DropHeight + 36f, 650f, 10f), DemoPalette.Outline);
        c.FillRect(new Rect(92f, DemoDropper.DropHeight + 38f, 646f, 6f), DemoPalette.Steel);
        for (var x = 120f; x <= 720f; x += 60f)
            c.FillTriangle(new Vector2(x - 8f, DemoDropper.DropHeight + 36f), new Vector2(x, DemoDropper.DropHeight + 28f), new Vector2(x + 8f, DemoDropper.DropHeight + 36f), DemoPalette.Steel);

        // World axes, y up.
        var origin = new Vector2(910f, 150f);
        Arrow(c, origin, origin + new Vector2(0f, 100f), DemoPalette.Accent);
        Arrow(c, origin, origin + new Vector2(100f, 0f), DemoPalette.Accent);
        c.DrawText("+y (up)", origin + new Vector2(10f, 104f), 13f, DemoPalette.Accent);
        c.DrawText("+x", origin + new Vector2(116f, 8f), 13f, DemoPalette.Accent);
        c.DrawText("world units", origin + new Vector2(8f, -6f), 12f, DemoPalette.Dim);
    }

    /// <summary>
    /// Paints an outline, a stone fill, joints every 40 units and a steel cap. Rect.Bottom is the
    /// larger y, which with y up is the wall's upper edge, so the cap lands on top.
    /// </summary>
    private static void Wall(ICanvas c, Rect r)
    {
        c.FillRect(r, DemoPalette.Outline);
        c.FillRect(new Rect(r.X + 3f, r.Y, r.Width - 6f, r.Height - 3f), Stone);
        for (var y = r.Y + 40f; y < r.Bottom; y += 40f)
            c.DrawLine(new Vector2(r.X + 3f, y), new Vector2(r.Right - 3f, y), 2f, DemoPalette.Outline.Faded(0.5f));
        c.FillRect(new Rect(r.X, r.Bottom - 8f, r.Width, 8f), DemoPalette.Steel);
    }

    private static void Arrow(ICanvas c, Vector2 from, Vector2 to, Color color)
    {
        c.DrawLine(from, to, 3f, color);
        var along = Vector2.Normalize(to - from);
        // A quarter turn of the direction gives the arrowhead's width. For the up axis the head
        // spans x 904 to 916 at y 250, with its tip at y 260. The two points must differ, as a
        // zero vector has no direction.
        var across = new Vector2(-along.Y, along.X);
        c.FillTriangle(to + along * 10f, to + across * 6f, to - across * 6f, color);
    }

    private static void DrawSigns(ICanvas c)
    {
        Sign(c, new Vector2(30f, 410f), 390f, "DYNAMIC BODIES",
            "Boxes, balls and heavy blocks drop, bounce off", "the walls and settle. Heavy hits shake the camera.");
        Sign(c, new Vector2(1000f, 470f), 540f, "KINEMATIC TROLLEY + FOLLOWER CHILD",
            "The trolley moves by velocity; its scanner is a child body", "that follows it. The scanner's trigger lights what it passes.");
        Sign(c, new Vector2(1560f, 470f), 200f, "ANIMATED FIGURE", "clips, event frames,", "completions, facing");

        // Label positions are typed in beside those of the sensors in Build, so a sensor that
        // moves needs its label moved too. Lane labels follow LaneHeight in y only.
        Label(c, new Vector2(430f, 206f), "OverlapCircle sensor");
        Label(c, new Vector2(330f, LaneHeight + 48f), "OverlapCircle sensor");
        Label(c, new Vector2(1270f, LaneHeight + 58f), "trigger gate (callback)");
        Label(c, new Vector2(2060f, LaneHeight + 48f), "OverlapCircle sensor");
        Label(c, new Vector2(700f, LaneHeight + 48f), "comet lane: a fast body with a streak trail, mirrored when it turns");
        Label(c, new Vector2(560f, -3f), "pressure pad (OverlapCircle)");
    }

    private static void Sign(ICanvas c, Vector2 topLeft, float width, string title, string line1, string line2)
    {
        const float height = 70f;
        // With y up a Rect starts at its lower edge, so the height is taken off the top: a top of
        // 410 gives a board from y 340 to 410.
        var board = new Rect(topLeft.X, topLeft.Y - height, width, height);
        c.FillRoundedRect(board, 8f, DemoPalette.Panel);
        c.DrawRoundedRect(board, 8f, 2f, DemoPalette.PanelEdge);
        c.DrawText(title, topLeft + new Vector2(12f, -8f), 17f, DemoPalette.Accent);
        c.DrawText(line1, topLeft + new Vector2(12f, -30f), 13f, DemoPalette.Ink);
        c.DrawText(line2, topLeft + new Vector2(12f, -48f), 13f, DemoPalette.Ink);
    }

    private static void Label(ICanvas c, Vector2 at, string text)
    {
        c.DrawText(text, at, 12f, DemoPalette.Dim, TextAlign.Center);
    }
}
