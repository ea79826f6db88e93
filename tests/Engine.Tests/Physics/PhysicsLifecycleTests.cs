/*
 * Checks that a body's presence in the physics world follows the life of its object: destroying,
 * pooling, switching a collider off and on, adding or removing a body, copying a template and
 * changing scene. The tests look from two sides, with OverlapCircle for what is in the world now
 * and with contact recorders for what was reported over the steps. Where a change must act at
 * once, the query comes before any further Frames call.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.PhysicsBuilder;

namespace Engine.Tests;

public sealed class PhysicsLifecycleTests : EngineTest
{
    [Fact]
    public void A_destroyed_object_leaves_the_world_at_once()
    {
        var ground = Ground(top: 0f);
        var box = Box("box", new Vector2(0f, 200f));
        Frames(30);
        Assert.InRange(box.position.Y, 50f, 52f);

        EngineObject.Destroy(ground.gameObject);

        // No step runs between the destroy and this query, so the ground has to be gone
        // immediately.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0f, -50f), 5f, Physics2D.AllLayers));
        Frames(10);
        // The box had come to rest, so it must also start moving again once its support is gone.
        Assert.True(box.position.Y < 40f);
    }

    [Fact]
    public void A_pooled_object_has_no_body_in_the_world_and_comes_back_at_rest()
    {
        var shot = Box("shot", new Vector2(0f, 300f), gravityScale: 0f, trigger: true);
        shot.velocity = new Vector2(1000f, 0f);
        // No step runs before the object is switched off, so this push is still waiting. If it
        // survived, it would give 50000 x 0.02 = 1000 px/s upwards on return.
        shot.AddForce(new Vector2(0f, 50000f));
        var target = Box("target", new Vector2(0f, 300f), gravityScale: 0f).Record();

        shot.gameObject.SetActive(false);
        Frames(5);
        // The target covers the same spot, so its body is passed in to be left out of the query.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0f, 300f), 5f, Physics2D.AllLayers, target.GetComponent<Rigidbody2D>()));
        Assert.Empty(target.Contacts);

        shot.transform.position = new Vector2(0f, 300f);
        shot.gameObject.SetActive(true);
        Frames(5);
        Assert.Equal(Vector2.Zero, shot.velocity);
        Assert.Equal(new Vector2(0f, 300f), shot.position);
        Assert.Equal(["shot"], target.Names("trigger"));
    }

    /// <summary>
    /// Nothing moves here; only the steps run while the collider is off end the first contact, and
    /// switching it on again counts as a new one.
    /// </summary>
    [Fact]
    public void A_collider_switched_off_and_on_while_touching_reports_again()
    {
        var item = Box("item", new Vector2(0f, 300f), gravityScale: 0f, size: new Vector2(20f, 20f));
        var player = Box("player", new Vector2(0f, 300f), gravityScale: 0f, trigger: true).Record();
        var collider = item.GetComponent<BoxCollider2D>()!;
        Frames(3);
        Assert.Single(player.Contacts);

        collider.enabled = false;
        Frames(3);
        collider.enabled = true;
        Frames(3);

        Assert.Equal(2, player.Contacts.Count);
    }

    [Fact]
    public void Colliders_follow_their_body_being_added_or_destroyed()
    {
        var go = new GameObject("crate");
        go.transform.position = new Vector2(0f, 300f);
        var box = go.AddComponent<BoxCollider2D>();
        Assert.Null(box.attachedRigidbody);

        var body = go.AddComponent<Rigidbody2D>();
        Assert.Same(body, box.attachedRigidbody);
        Frames(10);
        Assert.True(body.position.Y < 300f);
        // Read before the body is destroyed, as the place where the collider should stay.
        var fallen = body.position;

        EngineObject.Destroy(body);
        Frames(10);

        Assert.Null(box.attachedRigidbody);
        // Ten more steps of falling would carry the crate far beyond 2 px, so this shows that it
        // stopped while its collider stayed in the world.
        Assert.Equal(fallen.Y, go.transform.position.Y, 2f);
        Assert.Same(box, Physics2D.OverlapCircle(go.transform.position, 1f, Physics2D.AllLayers));
    }

    [Fact]
    public void Copies_of_a_template_start_where_they_are_placed()
    {
        Templates.Register("Shot", () =>
        {
            var go = new GameObject("Shot");
            go.AddComponent<Rigidbody2D>().gravityScale = 0f;
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(20f, 20f);
            box.isTrigger = true;
            return go;
        });
        var target = Box("target", new Vector2(300f, 100f), gravityScale: 0f).Record();

        var shot = EngineObject.Instantiate(Templates.Get("Shot"), null, new Vector2(300f, 100f), 0f).GetComponent<Rigidbody2D>()!;

        // Checked before any step: the copy's body must already be at the given place. The target
        // spans x 250 to 350, so a copy starting at the origin would miss it.
        Assert.Equal(new Vector2(300f, 100f), shot.position);
        Assert.Same(shot, shot.GetComponent<BoxCollider2D>()!.attachedRigidbody);
        Frames(1);
        Assert.Equal(["Shot"], target.Names("trigger"));
    }

    [Fact]
    public void A_scene_switch_empties_the_world()
    {
        // The next scene builds nothing, so anything the queries find would be left over from the
        // old one.
        SceneManager.Register("Next", _ => { });
        Box("old", new Vector2(0f, 300f), gravityScale: 0f);
        Ground(top: 0f);

        SceneManager.LoadScene("Next");
        Frames(1);

        Assert.Null(Physics2D.OverlapCircle(new Vector2(0f, 300f), 5f, Physics2D.AllLayers));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0f, -50f), 5f, Physics2D.AllLayers));
    }
}
