/*
 * Checks when the physics world reports contacts between colliders, and what decides whether two
 * colliders meet: trigger or solid shapes, layer masks, collision groups, and the body a child's
 * collider belongs to. The usual path is to build bodies, attach a ContactRecorder, run fixed
 * steps with Frames and compare the recorded kinds and names with the final positions. Recorders
 * must go on before the steps run, because a contact is reported when it begins. Later tests give
 * the recorder a handler that changes the world, or throws, in the middle of a report. At 1000
 * px/s a body covers 20 px a step, which sets how many steps a hit needs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.PhysicsBuilder;

namespace Engine.Tests;

public sealed class PhysicsContactTests : EngineTest
{
    /// <summary>
    /// The shot's front edge starts at x 10 and the target's near edge is at 150, so at 20 px a
    /// step they meet after about 7 steps. In 25 steps the shot travels 500 px and leaves the far
    /// edge at 250, so a report repeated per step, or sent on leaving, would show up as an extra
    /// entry.
    /// </summary>
    [Fact]
    public void A_trigger_reports_once_to_both_sides_with_the_other_collider_and_pushes_nothing()
    {
        var shot = Box("shot", new Vector2(0f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));
        shot.velocity = new Vector2(1000f, 0f);
        var target = Box("target", new Vector2(200f, 300f), gravityScale: 0f);
        var shotLog = shot.Record();
        var targetLog = target.Record();

        Frames(25);

        Assert.Equal([("trigger", (Collider2D)shot.GetComponent<BoxCollider2D>()!)], targetLog.Contacts);
        Assert.Equal([("trigger", (Collider2D)target.GetComponent<BoxCollider2D>()!)], shotLog.Contacts);
        // A solid hit would slow the shot and shove the target; a trigger must leave both
        // velocities and the target's place as they were.
        Assert.Equal(1000f, shot.velocity.X, 0.01f);
        Assert.Equal(Vector2.Zero, target.velocity);
        Assert.Equal(200f, target.position.X, 0.01f);
    }

    /// <summary>
    /// The box is down well before the 50 steps end and goes on resting on the ground, so one entry
    /// per side shows that lasting contact is not reported again.
    /// </summary>
    [Fact]
    public void Solid_colliders_report_a_collision_to_both_sides_once()
    {
        var ground = Ground(top: 0f);
        var groundLog = ground.Record();
        var box = Box("box", new Vector2(0f, 200f));
        var boxLog = box.Record();

        Frames(50);

        Assert.Equal(["ground"], boxLog.Names("collision"));
        Assert.Equal(["box"], groundLog.Names("collision"));
        Assert.Same(ground, boxLog.Contacts[0].Other);
        Assert.Empty(boxLog.Names("trigger"));
        // The box is 100 px tall, so its centre stands 50 above the ground, plus up to 2 px for
        // the gap the solver keeps between solid shapes.
        Assert.InRange(box.position.Y, 50f, 52f);
    }

    /// <summary>
    /// Only the parent has a Rigidbody2D and only the child has a collider, so one hit has to reach
    /// recorders on two objects: the one with the collider and the one with the body.
    /// </summary>
    [Fact]
    public void The_body_object_hears_about_contacts_of_colliders_on_its_children()
    {
        var fighter = new GameObject("fighter");
        fighter.transform.position = new Vector2(0f, 300f);
        var body = fighter.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        var bodyLog = fighter.AddComponent<ContactRecorder>();
        var hurtbox = new GameObject("hurtbox");
        hurtbox.transform.SetParent(fighter.transform, worldPositionStays: false);
        hurtbox.AddComponent<BoxCollider2D>().size = new Vector2(50f, 50f);
        var hurtboxLog = hurtbox.AddComponent<ContactRecorder>();
        // A second recorder on the same object, switched off, shows that disabled components are
        // skipped while their enabled neighbour is still told.
        var quiet = hurtbox.AddComponent<ContactRecorder>();
        quiet.enabled = false;
        var shot = Box("shot", new Vector2(200f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));
        shot.velocity = new Vector2(-1000f, 0f);

        Frames(20);

        Assert.Same(body, hurtbox.GetComponent<BoxCollider2D>()!.attachedRigidbody);
        Assert.Equal(["shot"], bodyLog.Names("trigger"));
        Assert.Equal(["shot"], hurtboxLog.Names("trigger"));
        Assert.Empty(quiet.Contacts);
    }

    /// <summary>
    /// The rows cover two layers left alone, the same two ignored, a layer ignoring itself, and the
    /// reserved layer on either side. The reserved layer needs no ignore call to let the box fall
    /// through, and it must also log a warning.
    /// </summary>
    [Theory]
    [InlineData(8, 9, false, true)]
    [InlineData(8, 9, true, false)]
    [InlineData(8, 8, true, false)]
    [InlineData(Physics2D.ReservedLayer, 0, false, false)]
    [InlineData(0, Physics2D.ReservedLayer, false, false)]
    public void Layer_masks_decide_what_touches_what(int boxLayer, int groundLayer, bool ignore, bool lands)
    {
        using var log = Log.Capture();
        if (ignore)
            Physics2D.IgnoreLayerCollision(boxLayer, groundLayer);
        Ground(top: 0f, layer: groundLayer);
        var box = Box("box", new Vector2(0f, 200f), layer: boxLayer);
        var boxLog = box.Record();

        Frames(40);

        Assert.Equal(lands, box.position.Y > 0f);
        // A box that falls through must record nothing, so a missed landing can't hide behind a
        // stray contact report.
        Assert.Equal(lands ? 1 : 0, boxLog.Contacts.Count);
        Assert.Equal(boxLayer == 31 || groundLayer == 31, log.Contains("touches nothing"));
    }

    /// <summary>
    /// Both ways of changing the rules are tried on bodies that are already simulated: first the
    /// mask of a layer in use, then the layer of a live object.
    /// </summary>
    [Fact]
    public void Mask_and_layer_changes_take_effect_on_colliders_already_in_the_world()
    {
        Ground(top: 0f, layer: 9);
        var box = Box("box", new Vector2(0f, 200f), layer: 8);
        Frames(30);
        Assert.InRange(box.position.Y, 50f, 52f);

        // Masks must agree both ways: one side alone letting the other through is enough to part them.
        Physics2D.SetLayerCollisionMask(8, Physics2D.AllLayers & ~(1 << 9));
        // The arguments are swapped against the mask that was changed: only layer 8 dropped layer
        // 9, yet the question asked from 9's side must give the same answer.
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 8));
        Frames(10);
        Assert.True(box.position.Y < 0f);

        Physics2D.SetLayerCollisionMask(8, Physics2D.AllLayers);
        // This box starts on layer 8, whose mask has just been restored and would let it land. It
        // falls through only if the move to layer 12, made after two steps in the air, reaches its
        // existing collider.
        var second = Box("second", new Vector2(300f, 200f), layer: 8);
        Frames(2);
        second.gameObject.layer = 12;
        Physics2D.IgnoreLayerCollision(12, 9);
        Frames(40);
        Assert.True(second.position.Y < 0f);
    }

    [Fact]
    public void Overlapping_bodies_at_rest_start_touching_once_their_layers_are_let_through()
    {
        // Neither moves, so nothing but the mask change can bring the pair back once it was turned down.
        Physics2D.IgnoreLayerCollision(8, 9);
        var shot = Box("shot", new Vector2(0f, 300f), gravityScale: 0f, trigger: true, layer: 8);
        var target = Box("target", new Vector2(10f, 300f), gravityScale: 0f, layer: 9);
        var kinematic = Box("kinematic", new Vector2(-10f, 300f), gravityScale: 0f, layer: 9);
        kinematic.bodyType = RigidbodyType2D.Kinematic;
        var shotLog = shot.Record();
        Frames(10);
        Assert.Empty(shotLog.Contacts);

        // Both masks are restored because one side still refusing the other is enough to keep the
        // pair apart.
        Physics2D.SetLayerCollisionMask(8, Physics2D.AllLayers);
        Physics2D.SetLayerCollisionMask(9, Physics2D.AllLayers);
        Frames(10);

        // Sorting the names keeps the check independent of which of the two pairs is reported
        // first.
        Assert.Equal(["kinematic", "target"], shotLog.Names("trigger").Order());
    }

    [Fact]
    public void Colliders_of_one_group_never_touch_and_group_changes_reach_pairs_already_overlapping()
    {
        // A shot resting on two targets: one of its own group, one of another.
        var shot = Box("shot", new Vector2(0f, 300f), gravityScale: 0f, trigger: true);
        var own = Box("own", new Vector2(10f, 300f), gravityScale: 0f);
        var other = Box("other", new Vector2(-10f, 300f), gravityScale: 0f);
        // The groups are set before the first step, so the shot and its own group's box are kept
        // apart from the start rather than parted later.
        shot.GetComponent<BoxCollider2D>()!.collisionGroup = 1;
        own.GetComponent<BoxCollider2D>()!.collisionGroup = 1;
        other.GetComponent<BoxCollider2D>()!.collisionGroup = 2;
        var shotLog = shot.Record();
        Frames(10);
        Assert.Equal(["other"], shotLog.Names("trigger"));

        // Neither moves: leaving the group alone must bring the pair in.
        own.GetComponent<BoxCollider2D>()!.collisionGroup = 0;
        Frames(5);
        Assert.Equal(["other", "own"], shotLog.Names("trigger"));

        // Joining the group parts a touching pair; leaving it again is a new meeting.
        own.GetComponent<BoxCollider2D>()!.collisionGroup = 1;
        // These steps let the world part the pair before the group changes back; the second "own"
        // entry below depends on that parting.
        Frames(5);
        own.GetComponent<BoxCollider2D>()!.collisionGroup = 0;
        Frames(5);
        Assert.Equal(["other", "own", "own"], shotLog.Names("trigger"));
        // Group 0 means no group, and negative numbers are refused when set rather than at the
        // next step.
        Assert.Throws<ArgumentOutOfRangeException>(() => own.GetComponent<BoxCollider2D>()!.collisionGroup = -1);
    }

    /// <summary>
    /// The strike's front edge is 80 px ahead of the fighter's centre (60 offset plus half of 40)
    /// and the target's near edge is at 390. That leaves 310 px, or 15.5 steps, so the hit falls in
    /// the second run of steps, after the following has been checked.
    /// </summary>
    [Fact]
    public void A_kinematic_child_follows_its_parent_and_its_trigger_hits_what_the_parent_carries_it_into()
    {
        var fighter = Box("fighter", new Vector2(0f, 300f), gravityScale: 0f, size: new Vector2(60f, 160f));
        fighter.velocity = new Vector2(1000f, 0f);
        var strikeObject = new GameObject("strike");
        strikeObject.transform.SetParent(fighter.transform, worldPositionStays: false);
        strikeObject.transform.localPosition = new Vector2(60f, 0f);
        var strike = strikeObject.AddComponent<Rigidbody2D>();
        strike.bodyType = RigidbodyType2D.Kinematic;
        strike.followParent = true;
        var strikeBox = strikeObject.AddComponent<BoxCollider2D>();
        strikeBox.size = new Vector2(40f, 40f);
        strikeBox.isTrigger = true;
        var strikeLog = strikeObject.AddComponent<ContactRecorder>();
        // The target is a trigger, so the solid fighter passes through it and its position can be
        // checked as unmoved at the end.
        var target = Box("target", new Vector2(400f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));

        for (var i = 1; i <= 10; i++)
        {
            Frames(1);
            // Checked after single steps, so a strike lagging one step behind would be 20 px off
            // and fail at once.
            Assert.Equal(fighter.position.X + 60f, strike.position.X, 0.01f);
            Assert.Equal(new Vector2(60f, 0f), strikeObject.transform.localPosition);
        }

        // The child has a body of its own, so its collider belongs to that one and not to the
        // parent's, unlike a child without a body.
        Assert.Same(strike, strikeBox.attachedRigidbody);
        Frames(20);
        Assert.Equal(["target"], strikeLog.Names("trigger"));
        Assert.Equal(400f, target.position.X, 0.01f);
    }

    [Fact]
    public void Handlers_may_add_remove_enable_and_disable_bodies_without_errors()
    {
        using var log = Log.Capture();
        Ground(top: 0f);
        var victim = Box("victim", new Vector2(0f, 300f), gravityScale: 0f);
        var shot = Box("shot", new Vector2(-200f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));
        shot.velocity = new Vector2(1000f, 0f);
        var sleeper = Box("sleeper", new Vector2(600f, 300f));
        sleeper.gameObject.SetActive(false);
        Rigidbody2D? spawned = null;
        // The handler runs while contacts are being reported, so it destroys, disables, activates
        // and creates bodies at the moment the world is busiest.
        shot.Record().OnTrigger = other =>
        {
            EngineObject.Destroy(other.gameObject);
            shot.GetComponent<BoxCollider2D>()!.enabled = false;
            sleeper.gameObject.SetActive(true);
            spawned = Box("spawned", new Vector2(-600f, 300f));
        };

        Frames(40);

        // An exception in a handler is logged instead of reaching the test, so the empty log is
        // what shows that nothing failed.
        Assert.Empty(log.Lines);
        Assert.False(victim.IsAlive);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0f, 300f), 30f, Physics2D.AllLayers));
        Assert.NotNull(spawned);
        // The spawned body and the woken one both have to fall from 300 and land, which shows they
        // joined the simulation fully.
        Assert.InRange(spawned!.position.Y, 50f, 52f);
        Assert.InRange(sleeper.position.Y, 50f, 52f);
        Assert.Equal(1000f, shot.velocity.X, 0.01f);
    }

    [Fact]
    public void A_shot_that_ends_on_its_first_hit_reaches_no_second_target_in_the_same_step()
    {
        // The three fighters overlap one another, so their layer must ignore itself or they would
        // push each other apart.
        Physics2D.IgnoreLayerCollision(8, 8);
        var shot = Box("shot", new Vector2(0f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));
        var logs = new List<ContactRecorder>();
        for (var i = 0; i < 3; i++)
        {
            var fighter = Box($"fighter{i}", new Vector2(0f, 300f + i * 10f), gravityScale: 0f, layer: 8);
            var fighterLog = fighter.Record();
            // Whichever fighter is told first switches off the shot's collider. The other two
            // overlap it in the same step, and their pending reports must then be dropped.
            fighterLog.OnTrigger = other => other.enabled = false;
            logs.Add(fighterLog);
        }

        Frames(5);

        Assert.Equal(1, logs.Sum(l => l.Contacts.Count));
        Assert.False(shot.GetComponent<BoxCollider2D>()!.enabled);
    }

    /// <summary>
    /// The facing edges are 180 px apart and close at 40 px a step, so the shots meet in the fifth
    /// step. Each handler switches off only its own object, so finding both inactive means both
    /// were told, though one was already gone by then.
    /// </summary>
    [Fact]
    public void Both_sides_of_a_clash_are_told_even_when_the_first_removes_itself()
    {
        var left = Box("left", new Vector2(-100f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));
        var right = Box("right", new Vector2(100f, 300f), gravityScale: 0f, trigger: true, size: new Vector2(20f, 20f));
        left.velocity = new Vector2(1000f, 0f);
        right.velocity = new Vector2(-1000f, 0f);
        foreach (var shot in new[] { left, right })
            shot.Record().OnTrigger = _ => shot.gameObject.SetActive(false);

        Frames(10);

        Assert.False(left.gameObject.activeSelf);
        Assert.False(right.gameObject.activeSelf);
    }

    /// <summary>
    /// The two boxes overlap from the start, so the contact comes in the first steps without any
    /// movement.
    /// </summary>
    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_side_is_still_told()
    {
        using var log = Log.Capture();
        var shot = Box("shot", new Vector2(0f, 300f), gravityScale: 0f, trigger: true);
        shot.Record().OnTrigger = _ => throw new InvalidOperationException("boom");
        var target = Box("target", new Vector2(50f, 300f), gravityScale: 0f).Record();

        Frames(3);

        Assert.Single(target.Contacts);
        // The log entry must name both the callback and the object whose handler threw.
        Assert.True(log.Contains("OnTriggerEnter2D on shot failed"));
    }
}
