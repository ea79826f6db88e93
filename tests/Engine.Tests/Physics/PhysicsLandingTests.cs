using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;

namespace Engine.Tests;

/// <summary>Bodies falling fast onto floors built every way a scene builds them: they land and stand on the top.</summary>
public sealed class PhysicsLandingTests : EngineTest
{
    private static readonly float[] LandingX = { -25f, 0f, 25f, 400f };
    private static readonly float[] LandingSpeeds = { 550f, 1000f, 1500f, 2000f };

    // Every floor has its top surface at world y = 0 and reaches from x -2000 to 2000.
    private static readonly Dictionary<string, FloorShape> Floors = new()
    {
        ["centred on its object"] = new(new Vector2(0f, -50f), 0f, Vector2.One, Vector2.Zero, new Vector2(4000f, 100f)),
        ["top edge through its origin"] = new(Vector2.Zero, 0f, Vector2.One, new Vector2(0f, -50f), new Vector2(4000f, 100f)),
        ["deep, top edge through its origin"] = new(Vector2.Zero, 0f, Vector2.One, new Vector2(0f, -200f), new Vector2(4000f, 400f)),
        ["origin above the floor"] = new(new Vector2(0f, 150f), 0f, Vector2.One, new Vector2(0f, -200f), new Vector2(4000f, 100f)),
        ["origin below the floor"] = new(new Vector2(0f, -300f), 0f, Vector2.One, new Vector2(0f, 250f), new Vector2(4000f, 100f)),
        ["origin off to the side"] = new(new Vector2(-1500f, 0f), 0f, Vector2.One, new Vector2(1500f, -50f), new Vector2(4000f, 100f)),
        ["turned upside down"] = new(Vector2.Zero, 180f, Vector2.One, new Vector2(0f, 50f), new Vector2(4000f, 100f)),
        ["turned a quarter"] = new(Vector2.Zero, 90f, Vector2.One, new Vector2(-50f, 0f), new Vector2(100f, 4000f)),
        ["scaled"] = new(Vector2.Zero, 0f, new Vector2(2f, 0.5f), new Vector2(0f, -100f), new Vector2(2000f, 200f)),
        ["mirrored"] = new(Vector2.Zero, 0f, new Vector2(-1f, 1f), new Vector2(0f, -50f), new Vector2(4000f, 100f)),
    };

    // Bottom: how far the lowest point of the body's shape is above its origin.
    private static readonly Dictionary<string, BodyShape> Bodies = new()
    {
        ["fighter, origin at its feet"] = new(false, new Vector2(60f, 160f), new Vector2(0f, 80f), 0f),
        ["box, origin at its centre"] = new(false, new Vector2(100f, 100f), Vector2.Zero, -50f),
        ["box hanging below its origin"] = new(false, new Vector2(60f, 60f), new Vector2(0f, -100f), -130f),
        ["ball"] = new(true, new Vector2(80f, 80f), Vector2.Zero, -40f),
        ["ball, origin under it"] = new(true, new Vector2(60f, 60f), new Vector2(0f, 30f), 0f),
    };

    public static TheoryData<string, string> FloorsAndBodies()
    {
        var data = new TheoryData<string, string>();
        foreach (var floor in Floors.Keys)
        {
            foreach (var body in Bodies.Keys)
                data.Add(floor, body);
        }
        return data;
    }

    // The solver looks for the touching face along the line between the two shapes' centroids. Shapes built without a
    // density had theirs at their object's origin, so a floor whose top edge ran through its origin let a body landing
    // near that point fall through.
    [Theory]
    [MemberData(nameof(FloorsAndBodies))]
    public void A_falling_body_lands_on_a_floor_whatever_its_collider_offset(string floorName, string bodyName)
    {
        var failures = DropOnto(Floors[floorName], Bodies[bodyName], LandingSpeeds, phases: 4);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    public static TheoryData<string, float, float> ThinFloors() => new()
    {
        // Fighters (160 tall) stand on any floor thicker than 30 px at the fastest fall there is.
        { "fighter, origin at its feet", 2000f, 31f },
        { "fighter, origin at its feet", 2000f, 40f },
        { "box, origin at its centre", 2000f, 31f },
        // Smaller bodies hold while a step of travel is under half their height plus the floor's thickness.
        { "40 px box", 2000f, 42f },
        { "small box", 1000f, 31f },
        { "small box", 2000f, 62f },
        { "small ball", 1000f, 31f },
        { "small ball", 2000f, 62f },
    };

    [Theory]
    [MemberData(nameof(ThinFloors))]
    public void A_body_landing_on_a_thin_floor_stays_on_it(string bodyName, float speed, float thickness)
    {
        var shape = bodyName switch
        {
            "40 px box" => new BodyShape(false, new Vector2(40f, 40f), Vector2.Zero, -20f),
            "small box" => new BodyShape(false, new Vector2(20f, 20f), Vector2.Zero, -10f),
            "small ball" => new BodyShape(true, new Vector2(20f, 20f), Vector2.Zero, -10f),
            _ => Bodies[bodyName],
        };
        var floor = new FloorShape(Vector2.Zero, 0f, Vector2.One, new Vector2(0f, -thickness / 2f), new Vector2(4000f, thickness));
        var failures = DropOnto(floor, shape, new[] { speed }, phases: 20);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// Drops the body on the floor at each landing x and speed, starting each drop a different share of one step's
    /// travel higher so each landing sinks in by a different depth; lists the drops that didn't stand on the top.
    /// </summary>
    private static List<string> DropOnto(FloorShape floor, BodyShape shape, float[] speeds, int phases)
    {
        var failures = new List<string>();
        foreach (var x in LandingX)
        {
            foreach (var speed in speeds)
            {
                var travel = speed * Step;
                for (var phase = 0; phase < phases; phase++)
                {
                    EngineLoop.Reset();
                    floor.Build();
                    var share = (float)phase / phases;
                    var body = shape.Build(new Vector2(x, 200f + share * travel - shape.bottom));
                    body.velocity = new Vector2(0f, -speed);
                    var landing = Land(body, shape, travel);
                    if (landing is not null)
                        failures.Add($"x {x}, {speed} px/s, {share:0.##} step higher: {landing}");
                }
            }
        }
        return failures;
    }

    /// <summary>Falls until well past the landing, then stands a while under gravity; null when it stood on the top, else what went wrong.</summary>
    private static string? Land(Rigidbody2D body, BodyShape shape, float travel)
    {
        var x = body.position.X;
        Frames((int)MathF.Ceiling(200f / travel) + 5);
        body.gravityScale = 1f;
        Frames(25);
        var bottom = body.position.Y + shape.bottom;
        // Shapes keep a skin of about a pixel apart.
        if (bottom < -0.5f || bottom > 3f)
            return $"its bottom ended at y {bottom:0.#}";
        if (MathF.Abs(body.position.X - x) > 0.5f)
            return $"it was pushed sideways to x {body.position.X:0.#}";
        return null;
    }

    private sealed record FloorShape(Vector2 position, float rotation, Vector2 scale, Vector2 offset, Vector2 size)
    {
        public void Build()
        {
            var go = new GameObject("floor");
            go.transform.position = position;
            go.transform.rotation = rotation;
            go.transform.localScale = scale;
            var box = go.AddComponent<BoxCollider2D>();
            box.size = size;
            box.offset = offset;
        }
    }

    private sealed record BodyShape(bool circle, Vector2 size, Vector2 offset, float bottom)
    {
        public Rigidbody2D Build(Vector2 position)
        {
            var go = new GameObject("faller");
            go.transform.position = position;
            var body = go.AddComponent<Rigidbody2D>();
            body.gravityScale = 0f;
            Collider2D collider;
            if (circle)
            {
                var ball = go.AddComponent<CircleCollider2D>();
                ball.radius = size.X / 2f;
                collider = ball;
            }
            else
            {
                var box = go.AddComponent<BoxCollider2D>();
                box.size = size;
                collider = box;
            }
            collider.offset = offset;
            collider.friction = 0f;
            return body;
        }
    }
}
