/*
 * Checks that physics steps allocate no managed memory once warmed up, in a crowded battle and for
 * a hitbox mirrored every frame. Both tests run uncounted frames first, then compare the thread's
 * allocated bytes before and after a measured run. The Sensors and Shot components supply the load
 * from FixedUpdate, with overlap queries, position changes and colliders switched on and off.
 * Closing assertions show that the contacts and shapes were really at work.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using static Engine.Tests.PhysicsBuilder;

namespace Engine.Tests;

public sealed class PhysicsAllocationTests : EngineTest
{
    /// <summary>
    /// Layer indices, used both on objects and as bit positions in query masks.
    /// </summary>
    private const int Fighters = 9;
    private const int Ground = 10;
    private const int Shots = 14;

    [Fact]
    public void A_battle_sized_step_allocates_nothing()
    {
        // 20 fighters on a floor and 200 shots flying through them, as a battle has them.
        Physics2D.IgnoreLayerCollision(Fighters, Fighters);
        // With these pairs ignored, what remains is fighters against the floor and shots against
        // fighters.
        Physics2D.IgnoreLayerCollision(Shots, Shots);
        Physics2D.IgnoreLayerCollision(Shots, Ground);
        PhysicsBuilder.Ground(top: 0f, layer: Ground);
        var sensors = new List<Sensors>();
        for (var i = 0; i < 20; i++)
        {
            // A box 160 tall centred at 80 stands exactly on the floor at 0, and boxes 60 wide
            // placed every 100 leave gaps of 40.
            var fighter = Box($"fighter{i}", new Vector2(-950f + i * 100f, 80f), layer: Fighters, size: new Vector2(60f, 160f));
            var sensor = fighter.gameObject.AddComponent<Sensors>();
            sensor.body = fighter;
            sensors.Add(sensor);
        }
        var shots = new List<Shot>();
        for (var i = 0; i < 200; i++)
        {
            // Starts from -1000 to 990 in five rows at heights 40 to 120, all within the fighters'
            // 0 to 160.
            var body = Box($"shot{i}", new Vector2(-1000f + i * 10f, 40f + i % 5 * 20f), gravityScale: 0f, trigger: true, layer: Shots, size: new Vector2(20f, 20f));
            body.velocity = new Vector2(i % 2 == 0 ? 1000f : -1000f, 0f);
            var shot = body.gameObject.AddComponent<Shot>();
            shot.body = body;
            shot.collider = body.GetComponent<BoxCollider2D>()!;
            shot.phase = i;
            shots.Add(shot);
        }

        // Warm up: the first steps compile and size the reused buffers and pools.
        for (var i = 0; i < 300; i++)
            EngineLoop.Tick(1f / 60f);
        // Summed before the counter is read, since the query may allocate.
        var hitsBefore = shots.Sum(s => s.hits);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            EngineLoop.Tick(1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A scene where nothing touched would pass the allocation check without testing it.
        Assert.True(shots.Sum(s => s.hits) > hitsBefore + 100, "shots kept hitting fighters");
        Assert.All(sensors, s => Assert.True(s.grounded));
    }

    [Fact]
    public void A_box_mirrored_back_and_forth_moves_its_corners_in_place_and_allocates_nothing()
    {
        // A swing's hitbox ahead of its owner, turned to the left and back each time it is used.
        var box = Box("swing", new Vector2(0f, 100f), gravityScale: 0f, trigger: true, layer: Shots, size: new Vector2(100f, 40f));
        var collider = box.GetComponent<BoxCollider2D>()!;
        collider.offset = new Vector2(60f, 0f);
        void Turn(float facing)
        {
            box.transform.localScale = new Vector2(facing, 1f);
            EngineLoop.Tick(1f / 60f);
        }
        // An even number of turns ends facing right, so the first measured turn is a real flip.
        for (var i = 0; i < 10; i++)
            Turn(i % 2 == 0 ? -1f : 1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Turn(i % 2 == 0 ? -1f : 1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Facing left, the box covers the left side only.
        Turn(-1f);
        // With offset 60 and width 100 the box spans 10 to 110 facing right and -110 to -10 facing
        // left, so each probe of radius 5 lies wholly inside one side and clear of the other.
        Assert.Same(collider, Physics2D.OverlapCircle(new Vector2(-60f, 100f), 5f, Physics2D.AllLayers));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(60f, 100f), 5f, Physics2D.AllLayers));
        Turn(1f);
        Assert.Same(collider, Physics2D.OverlapCircle(new Vector2(60f, 100f), 5f, Physics2D.AllLayers));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(-60f, 100f), 5f, Physics2D.AllLayers));
    }

    /// <summary>A fighter's six circle sensors, every step.</summary>
    private sealed class Sensors : Component
    {
        private const int Mask = (1 << Ground) | (1 << Fighters);

        public Rigidbody2D body = null!;
        public bool grounded;

        protected internal override void FixedUpdate()
        {
            var p = body.position;
            // Probes at the feet, 80 below the centre of a box 160 tall.
            grounded = Physics2D.OverlapCircle(p + new Vector2(0f, -80f), 5f, 1 << Ground, body) is not null;
            // Five more probes from -40 to 40 across the body; their results are dropped because
            // only the cost of the query matters.
            for (var i = 0; i < 5; i++)
                Physics2D.OverlapCircle(p + new Vector2(i * 20f - 40f, 0f), 5f, Mask, body);
        }
    }

    /// <summary>A shot that wraps round the arena and is switched off and on now and then, like a pooled one.</summary>
    private sealed class Shot : Component, ITriggerEnter2D
    {
        public Rigidbody2D body = null!;
        public BoxCollider2D collider = null!;
        public int phase;
        public int hits;
        private int _steps;

        public void OnTriggerEnter2D(Collider2D other) => hits++;

        protected internal override void FixedUpdate()
        {
            _steps++;
            var p = body.position;
            // Sends the shot to the other side, slightly inside the limit: 1101 becomes -1089.99,
            // which does not trigger the wrap again on the next step.
            if (p.X > 1100f || p.X < -1100f)
                body.position = new Vector2(-p.X * 0.99f, p.Y);
            // Each shot switches every 40 steps. The phases 0 to 199 spread this out, so 5 of the
            // 200 switch on any one step.
            if ((_steps + phase) % 40 == 0)
                collider.enabled = !collider.enabled;
        }
    }
}
