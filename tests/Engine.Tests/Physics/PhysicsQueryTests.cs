/*
 * Checks which collider, if any, Physics2D.OverlapCircle returns for a small circle placed near
 * known shapes. Each test builds objects, queries at points just inside and just outside an edge,
 * and compares the answer with hand-worked geometry. Where a transform or layer changes after the
 * collider exists, the test runs Frames(1) before querying again.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.PhysicsBuilder;

namespace Engine.Tests;

public sealed class PhysicsQueryTests : EngineTest
{
    public static TheoryData<string, float, float, bool> ShapeCases => new()
    {
        // A 100 x 100 box at (0, 0) turned 45 degrees: its corners reach 70.7 px along the axes.
        { "box", 74f, 0f, true },
        { "box", 77f, 0f, false },
        // Inside the box's bounding square but off its turned edge.
        { "box", 50f, 50f, false },
        // A circle of radius 50 at (0, 0): the bounding square's corner is no hit.
        { "circle", 52f, 0f, true },
        { "circle", 37f, 37f, true },
        { "circle", 42f, 42f, false },
    };

    /// <summary>
    /// The query circle has radius 5, so a hit needs a gap below 5. For the box, 74 - 5 = 69 falls
    /// short of the 70.7 corner and hits, while 77 - 5 = 72 misses. For the circle, (37, 37) is
    /// 52.3 from the centre, under 50 + 5, and (42, 42) is 59.4.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void Overlap_tests_the_real_shape_after_the_bounding_box(string shape, float x, float y, bool hit)
    {
        var go = new GameObject(shape);
        go.transform.rotation = 45f;
        if (shape == "box")
            go.AddComponent<BoxCollider2D>();
        else
            go.AddComponent<CircleCollider2D>();

        var found = Physics2D.OverlapCircle(new Vector2(x, y), 5f, Physics2D.AllLayers);

        Assert.Equal(hit, found is not null);
    }

    [Fact]
    public void Overlap_skips_the_asking_body_but_finds_others_on_the_mask()
    {
        // The first query proves the point touches this body, so the null from the next one can
        // only come from passing it as the body to skip.
        var me = Box("me", new Vector2(0f, 300f), gravityScale: 0f, layer: 9);
        var point = new Vector2(45f, 300f);
        Assert.Same(me.GetComponent<BoxCollider2D>(), Physics2D.OverlapCircle(point, 5f, 1 << 9));
        Assert.Null(Physics2D.OverlapCircle(point, 5f, 1 << 9, me));

        // A trigger counts as a find too. The last two queries keep the same point but use a mask
        // without layer 9, then an empty mask.
        var other = Box("other", new Vector2(90f, 300f), gravityScale: 0f, trigger: true, layer: 9);
        Assert.Same(other.GetComponent<BoxCollider2D>(), Physics2D.OverlapCircle(point, 5f, 1 << 9, me));
        Assert.Null(Physics2D.OverlapCircle(point, 5f, 1 << 10, me));
        Assert.Null(Physics2D.OverlapCircle(point, 5f, 0, me));
    }

    [Fact]
    public void Disabled_and_reserved_layer_colliders_are_not_found()
    {
        var box = new GameObject("box").AddComponent<BoxCollider2D>();
        Assert.NotNull(Physics2D.OverlapCircle(Vector2.Zero, 1f, Physics2D.AllLayers));

        // Switching enabled must show in the very next query, with no frame in between.
        box.enabled = false;
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 1f, Physics2D.AllLayers));

        box.enabled = true;
        box.gameObject.layer = Physics2D.ReservedLayer;
        Frames(1);
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 1f, Physics2D.AllLayers));
    }

    [Fact]
    public void Shapes_scale_and_mirror_with_their_object()
    {
        var go = new GameObject("fighter");
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var hitbox = go.AddComponent<BoxCollider2D>();
        hitbox.size = new Vector2(20f, 20f);
        hitbox.offset = new Vector2(50f, 0f);
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(50f, 0f), 1f, Physics2D.AllLayers));

        // The offset becomes 50 * -2 = -100 and the half width 10 * 2 = 20, so the box spans x
        // -120 to -80. The y scale is 1, so it still ends at y = 10, and a circle of radius 1 at y
        // = 12 misses.
        go.transform.localScale = new Vector2(-2f, 1f);
        Frames(1);

        Assert.Null(Physics2D.OverlapCircle(new Vector2(50f, 0f), 1f, Physics2D.AllLayers));
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(-100f, 0f), 1f, Physics2D.AllLayers));
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(-119f, 0f), 1f, Physics2D.AllLayers));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(-100f, 12f), 1f, Physics2D.AllLayers));
    }

    [Fact]
    public void A_collider_without_a_body_follows_its_transform()
    {
        var wall = new GameObject("wall").AddComponent<BoxCollider2D>();
        wall.size = new Vector2(40f, 400f);

        // The wall now covers x 780 to 820 and y 0 to 400. The query at y = 390 therefore needs
        // both the new size and the new position, and the ball must stop short of the near face at
        // 780.
        wall.transform.position = new Vector2(800f, 200f);
        Frames(1);

        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 5f, Physics2D.AllLayers));
        Assert.Same(wall, Physics2D.OverlapCircle(new Vector2(800f, 390f), 5f, Physics2D.AllLayers));
        var ball = Ball("ball", new Vector2(600f, 200f), 20f);
        ball.velocity = new Vector2(1000f, 0f);
        Frames(20);
        Assert.True(ball.position.X < 780f);
    }
}
