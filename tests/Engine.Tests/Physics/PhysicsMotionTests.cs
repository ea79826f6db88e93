/*
 * Checks how bodies move: velocity, pushes, mass, gravity, jumps, teleports and the smoothing of
 * drawn positions. Distances follow from the fixed step of 0.02 s, so 1000 px/s is 20 px a step.
 * Tests of the simulation alone advance it with Frames, while those about drawing call
 * EngineLoop.Tick with frame times that don't match the step. In those, a PositionProbe on the
 * body notes its transform in FixedUpdate, Update and LateUpdate, and the lists are compared
 * afterwards: the first two should show simulated positions, the last the drawn one.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using static Engine.Tests.PhysicsBuilder;

namespace Engine.Tests;

public sealed class PhysicsMotionTests : EngineTest
{
    /// <summary>
    /// Tolerance in px for positions that should be exact apart from float rounding.
    /// </summary>
    private const float Pixel = 1e-3f;

    [Fact]
    public void A_velocity_of_1000_px_a_second_moves_20_px_a_step()
    {
        var body = Box("shot", new Vector2(0f, 500f), gravityScale: 0f);
        body.velocity = new Vector2(1000f, 0f);

        Frames(1);
        Assert.Equal(20f, body.position.X, Pixel);
        Frames(4);
        Assert.Equal(100f, body.position.X, Pixel);
        Assert.Equal(500f, body.position.Y, Pixel);
    }

    [Fact]
    public void A_push_acts_over_one_step_on_mass_1()
    {
        var body = Box("jumper", new Vector2(0f, 500f), gravityScale: 0f);
        body.AddForce(new Vector2(0f, 75000f));
        // A push only waits until the next step; the velocity must not change when it is added.
        Assert.Equal(Vector2.Zero, body.velocity);

        Frames(1);
        // 75000 x 0.02 s on mass 1 gives 1500 px/s. The same value three steps later shows that
        // the push was used up in one step.
        Assert.Equal(1500f, body.velocity.Y, 0.01f);
        Frames(3);
        Assert.Equal(1500f, body.velocity.Y, 0.01f);
    }

    // Shapes carry a density (the solver needs their centroids), yet every body weighs 1: a big box meeting a small
    // one head-on shares its speed evenly, however the two were put together.
    [Theory]
    [InlineData("as built")]
    [InlineData("collider added in flight")]
    [InlineData("collider before the body")]
    [InlineData("kinematic and back")]
    public void Bodies_weigh_1_whatever_their_size(string how)
    {
        var big = how == "collider before the body" ? new GameObject("big") : Box("big", new Vector2(-300f, 500f), gravityScale: 0f, size: new Vector2(400f, 400f)).gameObject;
        if (how == "collider before the body")
        {
            big.transform.position = new Vector2(-300f, 500f);
            big.AddComponent<BoxCollider2D>().size = new Vector2(400f, 400f);
            // This step puts the collider into the world without a body, so adding the body
            // afterwards has to take over an existing shape.
            Frames(1);
            big.AddComponent<Rigidbody2D>().gravityScale = 0f;
        }
        var bigBody = big.GetComponent<Rigidbody2D>()!;
        var small = Box("small", new Vector2(0f, 500f), gravityScale: 0f, size: new Vector2(20f, 20f));
        Frames(1);
        if (how == "collider added in flight")
        {
            // The extra box reaches 150 px to the side, less than the big one's 200, so the face
            // that hits the small box stays the same and only the mass could change.
            var extra = big.AddComponent<BoxCollider2D>();
            extra.size = new Vector2(300f, 300f);
            extra.offset = new Vector2(0f, 100f);
        }
        if (how == "kinematic and back")
        {
            bigBody.bodyType = RigidbodyType2D.Kinematic;
            Frames(1);
            bigBody.bodyType = RigidbodyType2D.Dynamic;
        }
        foreach (var collider in new Collider2D[] { big.GetComponent<BoxCollider2D>()!, small.GetComponent<BoxCollider2D>()! })
            collider.friction = 0f;
        // With equal masses that move on together, 1000 px/s is shared as 500 each. If mass went
        // with area, 160000 against 400, the pair would keep about 997 px/s. The gap of 90 px
        // closes in the fifth of the 20 steps.
        bigBody.velocity = new Vector2(1000f, 0f);

        Frames(20);

        Assert.Equal(500f, bigBody.velocity.X, 5f);
        Assert.Equal(500f, small.velocity.X, 5f);
        Assert.Equal(0f, bigBody.velocity.Y, 0.01f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Gravity_is_scaled_per_body(float scale)
    {
        var body = Box("faller", new Vector2(0f, 5000f), gravityScale: scale);

        Frames(10);

        // Ten steps last 0.2 s, so the speed is gravity x scale x 0.2; a scale of 0 must leave the
        // body still.
        Assert.Equal(Physics2D.DefaultGravity.Y * scale * 0.2f, body.velocity.Y, 0.01f);
    }

    [Fact]
    public void The_default_jump_rises_about_a_fighters_height_and_lands_within_a_second()
    {
        Ground(top: 0f);
        var fighter = Box("fighter", new Vector2(0f, 80f), size: new Vector2(60f, 160f));
        Frames(50);
        // Solid shapes rest a pixel or two apart: the solver keeps a thin skin round each box.
        var rest = fighter.position.Y;
        Assert.InRange(rest, 80f, 82f);
        // This is a ground check at the feet: the 5 px radius bridges the skin of up to 2 px, and
        // the fighter's own body is left out so that it can't find itself.
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(0f, rest - 80f), 5f, Physics2D.AllLayers, fighter));

        // The fighter's jump: vertical speed to 0, then jumpForce 500 x 150 as a one-step push.
        fighter.velocity = new Vector2(fighter.velocity.X, 0f);
        fighter.AddForce(new Vector2(0f, 500f * 150f));
        var peak = rest;
        var steps = 0;
        // The fighter is still at rest height before the first step, so the condition has to be
        // tested after stepping or the loop would end at once. The limit of 100 steps, 2 s, stops
        // a fighter that doesn't come down from hanging the test.
        do
        {
            Frames(1);
            steps++;
            peak = MathF.Max(peak, fighter.position.Y);
        }
        while (fighter.position.Y > rest + 1f && steps < 100);

        Assert.InRange(peak - rest, 150f, 200f);
        // At 0.02 s a step, this allows between 15 and 50 steps in the air.
        Assert.InRange(steps * Step, 0.3f, 1f);
        Frames(5);
        Assert.Equal(rest, fighter.position.Y, 1f);
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(0f, rest - 80f), 5f, Physics2D.AllLayers, fighter));
    }

    /// <summary>
    /// After two steps the body is at x 4 and the target spans 350 to 450, so the jump to 1000
    /// passes right over it. A move that swept the path would record a contact.
    /// </summary>
    [Fact]
    public void Setting_the_position_blinks_without_travelling_or_smoothing()
    {
        var body = Box("blinker", new Vector2(0f, 500f), gravityScale: 0f);
        body.velocity = new Vector2(100f, 0f);
        var target = Box("target", new Vector2(400f, 500f), gravityScale: 0f, trigger: true).Record();
        Frames(2);

        body.position = new Vector2(1000f, 500f);

        Assert.Equal(new Vector2(1000f, 500f), body.position);
        Assert.Equal(new Vector2(1000f, 500f), body.transform.position);
        Assert.Equal(100f, body.velocity.X, 0.01f);
        var drawn = new List<Vector2>();
        body.gameObject.AddComponent<PositionProbe>().lateUpdate = drawn;
        EngineLoop.Tick(1f / 60f);
        // A frame of 1/60 s is shorter than a step, so at most one step of 2 px can run. Smoothing
        // from the old place would draw the body somewhere between 4 and 1000 instead.
        Assert.InRange(drawn[0].X, 1000f - Pixel, 1002f);
        Assert.Empty(target.Contacts);
    }

    [Fact]
    public void Code_that_moves_a_transform_teleports_its_body()
    {
        var body = Box("moved", new Vector2(0f, 500f), gravityScale: 0f);
        // Without smoothing the transform holds the simulated position, so it can be compared with
        // whole steps.
        body.interpolate = false;
        body.velocity = new Vector2(1000f, 0f);
        Frames(1);
        Assert.Equal(20f, body.transform.position.X, Pixel);

        body.transform.position = new Vector2(-300f, 200f);
        Frames(1);

        // The body takes over the place set on the transform and keeps its velocity: -300 plus one
        // step of 20 px.
        Assert.Equal(-280f, body.position.X, Pixel);
        Assert.Equal(200f, body.position.Y, Pixel);
        Assert.Equal(body.position, body.transform.position);
    }

    /// <summary>
    /// Thirty frames of 1/60 s make 0.5 s, or about 25 steps, so some frames run no step and the
    /// drawn position has to fall between two simulated ones.
    /// </summary>
    [Fact]
    public void Drawing_is_smoothed_between_steps_while_FixedUpdate_and_Update_read_the_simulation()
    {
        var body = Box("runner", new Vector2(0f, 500f), gravityScale: 0f);
        body.velocity = new Vector2(1000f, 0f);
        var probe = body.gameObject.AddComponent<PositionProbe>();
        var fixedReads = probe.fixedUpdate = new List<Vector2>();
        var updateReads = probe.update = new List<Vector2>();
        var drawn = probe.lateUpdate = new List<Vector2>();

        for (var i = 0; i < 30; i++)
            EngineLoop.Tick(1f / 60f);

        // The simulation moves in whole steps of 20 px; what is drawn lies between the last two of them.
        Assert.All(fixedReads, p => Assert.Equal(0f, OffStep(p.X), 0.01f));
        Assert.All(updateReads, p => Assert.Equal(0f, OffStep(p.X), 0.01f));
        // Without this check, a body drawn only at whole steps would pass the rest of the test.
        Assert.Contains(drawn, p => OffStep(p.X) > 1f);
        for (var i = 1; i < drawn.Count; i++)
            Assert.True(drawn[i].X >= drawn[i - 1].X - Pixel, $"drawn position went back at frame {i}");
        // The drawn position trails the simulated one by at most one step of 20 px and must not
        // run ahead of it.
        Assert.All(drawn.Zip(updateReads), d => Assert.InRange(d.First.X, d.Second.X - 20f - Pixel, d.Second.X + Pixel));
    }

    [Fact]
    public void A_body_without_smoothing_is_drawn_where_it_is_simulated()
    {
        var body = Box("runner", new Vector2(0f, 500f), gravityScale: 0f);
        body.interpolate = false;
        body.velocity = new Vector2(1000f, 0f);
        var drawn = body.gameObject.AddComponent<PositionProbe>().lateUpdate = new List<Vector2>();

        for (var i = 0; i < 12; i++)
            EngineLoop.Tick(1f / 60f);

        // The frames don't line up with the steps, so a smoothed position would show up here as a
        // distance from the nearest multiple of 20.
        Assert.All(drawn, p => Assert.Equal(0f, OffStep(p.X), 0.01f));
    }

    [Fact]
    public void A_transform_moved_by_code_between_steps_is_not_overridden_by_smoothing()
    {
        var body = Box("runner", new Vector2(0f, 500f), gravityScale: 0f);
        body.velocity = new Vector2(1000f, 0f);
        var mover = body.gameObject.AddComponent<PositionProbe>();
        mover.moveInUpdate = new Vector2(-500f, 100f);
        var drawn = mover.lateUpdate = new List<Vector2>();

        // A frame of 0.03 s runs one step and leaves 0.01 s over, so smoothing would draw the body
        // half a step back unless it respects the move made in Update.
        EngineLoop.Tick(0.03f);

        Assert.Equal(new Vector2(-500f, 100f), drawn[0]);
        // The probe repeats the move in each Update while this is set, so it is cleared to let the
        // next step carry the body on from -500 to -480.
        mover.moveInUpdate = null;
        Frames(1);
        Assert.Equal(-480f, body.position.X, Pixel);
        Assert.Equal(100f, body.position.Y, Pixel);
    }

    /// <summary>How far a position is from the nearest whole step of 20 px.</summary>
    private static float OffStep(float x) => MathF.Abs(x - MathF.Round(x / 20f) * 20f);

    /// <summary>Records where its object is in each callback; can move it once in Update.</summary>
    private sealed class PositionProbe : Component
    {
        /// <summary>
        /// A list left null turns recording off for that callback, so a test sets only the ones it
        /// reads.
        /// </summary>
        public List<Vector2>? fixedUpdate;
        public List<Vector2>? update;
        public List<Vector2>? lateUpdate;
        public Vector2? moveInUpdate;

        protected internal override void FixedUpdate() => fixedUpdate?.Add(transform.position);

        protected internal override void Update()
        {
            if (moveInUpdate is { } p)
                transform.position = p;
            // Noted after the move, so the list holds the new place in a frame where the probe
            // moved its object.
            update?.Add(transform.position);
        }

        protected internal override void LateUpdate() => lateUpdate?.Add(transform.position);
    }
}
