using System.Numerics;
using Engine.Physics;
using static Engine.Tests.PhysicsBuilder;

namespace Engine.Tests;

public sealed class PhysicsBounceTests : EngineTest
{
    // A bouncy body dropped on the ground bounces, then lies still. Gravity adds a whole step of speed before each
    // contact is solved, so without a threshold scaled to it a bounce never dies down: the body keeps hopping.
    [Theory]
    [InlineData(0.6f, 0.4f, false)]
    [InlineData(0.6f, 1f, false)]
    [InlineData(0.3f, 1f, true)]
    [InlineData(0.8f, 1f, false)]
    [InlineData(0.9f, 0.5f, true)]
    public void A_bouncy_body_bounces_then_comes_to_rest(float bounciness, float gravityScale, bool box)
    {
        Ground(top: 0f);
        var body = box ? Box("crate", new Vector2(0f, 400f), gravityScale, size: new Vector2(50f, 50f)) : Ball("ball", new Vector2(0f, 400f), 25f, gravityScale);
        body.GetComponent<Collider2D>()!.bounciness = bounciness;

        var rose = false;
        var falling = false;
        for (var i = 0; i < 600; i++)
        {
            Frames(1);
            falling |= body.velocity.Y < -100f;
            rose |= falling && body.velocity.Y > 100f;
        }
        Assert.True(rose, "the first landing bounces");

        for (var i = 0; i < 50; i++)
        {
            Frames(1);
            Assert.Equal(Vector2.Zero, body.velocity);
            Assert.InRange(body.position.Y, 25f, 27f);
        }
    }

    [Fact]
    public void Without_gravity_a_perfectly_bouncy_body_keeps_its_speed_off_a_wall()
    {
        var wall = Ground(top: 0f);
        wall.transform.position = new Vector2(300f, 0f);
        wall.size = new Vector2(100f, 1000f);
        var ball = Ball("comet", new Vector2(0f, 0f), 16f);
        ball.GetComponent<Collider2D>()!.bounciness = 1f;
        ball.velocity = new Vector2(760f, 0f);

        Frames(30);

        Assert.Equal(-760f, ball.velocity.X, 0.5f);
    }
}
