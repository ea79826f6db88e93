/*
 * Checks the transform hierarchy: how world position, rotation and scale follow from local values,
 * and what changing a parent does to values, child order and activity. Posed builds an object from
 * local values, and Pose gives the matrix that a root with the same world values would draw with,
 * so reported numbers can be compared with what is drawn. Many cases use a parent with a negative
 * scale on one axis, where angles change sign. Near.Equal is used where float arithmetic makes
 * exact comparison too strict.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;

namespace Engine.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// A local point is scaled first, then turned, then moved. In the last row (1, 0) doubles to
    /// (2, 0), turns by 180 degrees to (-2, 0) and lands at (-1, 1) after adding (1, 1).
    /// </summary>
    public static TheoryData<Vector2, float, Vector2, Vector2, Vector2> Poses => new()
    {
        // parent position, parent rotation, parent scale, child local position, child world position
        { new(10, 20), 0f, Vector2.One, new(5, 0), new(15, 20) },
        { new(10, 20), 90f, Vector2.One, new(5, 0), new(10, 25) },
        { Vector2.Zero, 0f, new(2, 3), new(5, 1), new(10, 3) },
        { new(100, 0), 0f, new(-1, 1), new(30, 5), new(70, 5) },
        { new(1, 1), 180f, new(2, 2), new(1, 0), new(-1, 1) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void World_position_composes_the_parent_chain(Vector2 parentPosition, float parentRotation, Vector2 parentScale, Vector2 local, Vector2 world)
    {
        var parent = new GameObject("parent").transform;
        parent.localPosition = parentPosition;
        parent.localRotation = parentRotation;
        parent.localScale = parentScale;
        var child = new GameObject("child").transform;
        child.SetParent(parent, worldPositionStays: false);
        child.localPosition = local;

        Near.Equal(world, child.position);

        // Writing the world position must go back through the parent's inverse. The child should
        // then read the same value, and its new local position must map to that point through the
        // parent.
        child.position = world + new Vector2(1, 1);
        Near.Equal(world + new Vector2(1, 1), child.position);
        Near.Equal(child.position, parent.TransformPoint(child.localPosition));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_values_as_asked(bool worldPositionStays)
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector2(50, 10);
        parent.localRotation = 30f;
        // Equal on both axes, so a turned child can keep its world scale exactly. To stay at 45
        // degrees and (4, 1), the child needs a local rotation of 15 and a local scale of (2,
        // 0.5).
        parent.localScale = new Vector2(2, 2);
        var child = new GameObject("child").transform;
        child.position = new Vector2(7, 8);
        child.localRotation = 45f;
        child.localScale = new Vector2(4, 1);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            Near.Equal(new Vector2(7, 8), child.position);
            Assert.Equal(45f, child.rotation, 3);
            Near.Equal(new Vector2(4, 1), child.lossyScale);
        }
        else
        {
            Near.Equal(new Vector2(7, 8), child.localPosition);
            Assert.Equal(45f, child.localRotation, 3);
            Assert.Equal(new Vector2(4, 1), child.localScale);
        }
        Assert.Same(parent, child.parent);
        Assert.Same(child, parent.GetChild(0));
        Assert.Same(child, parent.Find("child"));
        Assert.Same(parent, child.root);
        // The child must also leave the scene's list of roots, or it would be counted twice.
        Assert.Equal(1, SceneManager.ActiveScene.rootCount);
    }

    [Fact]
    public void Moving_back_to_the_root_restores_a_scene_root()
    {
        var parent = new GameObject("parent").transform;
        var child = new GameObject("child").transform;
        child.SetParent(parent);

        child.SetParent(null);

        Assert.Null(child.parent);
        Assert.Equal(0, parent.childCount);
        Assert.Equal(2, SceneManager.ActiveScene.rootCount);
    }

    /// <summary>
    /// Those that stay keep their order and those that return go to the end. In the fourth row 7,
    /// 0, 6 and 1 leave and 0 and 6 return, giving 2, 3, 4, 5, 0, 6.
    /// </summary>
    public static TheoryData<int[], int[]> Leavings => new()
    {
        // Children that leave, in that order; children that come back (appended), by number.
        { [0], [] },
        { [5, 2, 3], [] },
        { [1, 2, 3, 4, 5, 6], [3] },
        { [7, 0, 6, 1], [0, 6] },
        { [0, 1, 2, 3, 4, 5, 6, 7], [4, 2] },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void Children_keep_their_order_as_others_leave_and_come_back(int[] leave, int[] back)
    {
        var parent = new GameObject("parent").transform;
        var children = new List<Transform>();
        for (var i = 0; i < 8; i++)
        {
            var child = new GameObject($"c{i}").transform;
            child.SetParent(parent);
            children.Add(child);
        }
        // A plain list goes through the same removals and additions and serves as the model for
        // the order.
        var expected = new List<string>(children.Select(c => c.name));

        foreach (var i in leave)
        {
            children[i].SetParent(null);
            expected.Remove($"c{i}");
        }
        foreach (var i in back)
        {
            children[i].SetParent(parent);
            expected.Add($"c{i}");
        }

        var names = new List<string>();
        for (var i = 0; i < parent.childCount; i++)
            names.Add(parent.GetChild(i).name);
        Assert.Equal(expected, names);
        // The link upwards has to agree with the child list: a child points to the parent exactly
        // when the model still holds its name.
        Assert.All(children, c => Assert.Equal(expected.Contains(c.name), ReferenceEquals(c.parent, parent)));
        Assert.Equal(expected.FirstOrDefault(), parent.Find(expected.FirstOrDefault() ?? "none")?.name);
    }

    [Fact]
    public void Deactivating_a_parent_reaches_every_child_even_when_one_leaves_during_the_callbacks()
    {
        var parent = new GameObject("parent");
        var first = new GameObject("first");
        first.transform.SetParent(parent.transform);
        // This child removes itself from the parent's list while the parent is still passing the
        // change down. A walk by index over the changing list would then skip the second child.
        var leaver = first.AddComponent<LeaveParentOnDisable>();
        var second = new GameObject("second");
        second.transform.SetParent(parent.transform);
        second.AddComponent<Probe>();
        // Drops the entries from setting up, so what is recorded afterwards comes from the
        // deactivation.
        Probe.Events.Clear();

        parent.SetActive(false);

        Assert.Null(first.transform.parent);
        Assert.True(leaver.left);
        Assert.False(second.activeInHierarchy);
        Assert.Contains("second.OnDisable", Probe.Events);
    }

    private sealed class LeaveParentOnDisable : Component
    {
        public bool left;

        protected internal override void OnDisable()
        {
            // Once the object has no parent there is nothing left to leave, so a later disable
            // does not move it again.
            if (transform.parent is null)
                return;
            left = true;
            transform.SetParent(null);
        }
    }

    [Fact]
    public void An_object_cannot_become_its_own_ancestor()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);

        // Both the indirect loop and the object itself as parent are refused, and the failed calls
        // leave a where it was.
        Assert.Throws<ArgumentException>(() => a.SetParent(b));
        Assert.Throws<ArgumentException>(() => a.SetParent(a));
        Assert.Null(a.parent);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_moving_out_enables()
    {
        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        var mover = new GameObject("mover");
        mover.AddComponent<Probe>();
        Events.Clear();

        // The mover's own active flag is never touched; its state in the hierarchy changes with
        // the parent, and that alone brings OnDisable and then OnEnable.
        mover.transform.SetParent(inactive.transform);
        Assert.False(mover.activeInHierarchy);
        mover.transform.SetParent(null);

        Assert.True(mover.activeInHierarchy);
        Assert.Equal(["mover.OnDisable", "mover.OnEnable"], Events);
    }

    private static Transform Posed(string name, Vector2 position, float rotation, Vector2 scale, Transform? parent = null)
    {
        var t = new GameObject(name).transform;
        // Attached before the values are set and without keeping the world pose, so position,
        // rotation and scale are taken as local to the parent.
        if (parent is not null)
            t.SetParent(parent, worldPositionStays: false);
        t.localPosition = position;
        t.localRotation = rotation;
        t.localScale = scale;
        return t;
    }

    // What a root object posed with these world values draws with.
    private static Matrix3x2 Pose(Vector2 position, float rotation, Vector2 scale) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(position);

    /// <summary>
    /// Atan2 gives an angle between -180 and 180 degrees. It is the direction seen on the canvas,
    /// which under a mirror differs from the reported rotation.
    /// </summary>
    private static float DirectionDegrees(Vector2 v) => MathF.Round(MathF.Atan2(v.Y, v.X) * 180f / MathF.PI, 2);

    /// <summary>
    /// A flip on one axis reverses the sense of turning, so the world rotation is the parent's
    /// minus the child's: 20 - 30 = -10. With no flip, or with both axes flipped, they add up: 40 +
    /// 30 = 70.
    /// </summary>
    public static TheoryData<string, Vector2, float, float, Vector2, float> Mirrored => new()
    {
        // case, parent scale, parent rotation, child local rotation, expected child lossy scale, expected world rotation
        { "child at 30 under a left-facing parent", new(-1, 1), 0f, 30f, new(-1, 1), -30f },
        { "turned left-facing parent", new(-1, 1), 20f, 30f, new(-1, 1), -10f },
        { "upside-down parent", new(1, -1), 0f, 30f, new(1, -1), -30f },
        { "both axes flipped is a half turn", new(-1, -1), 0f, 30f, new(-1, -1), 30f },
        { "plain parent", new(2, 2), 40f, 30f, new(2, 2), 70f },
    };

    [Theory]
    [MemberData(nameof(Mirrored))]
    public void World_rotation_and_scale_describe_what_is_drawn_under_mirrored_parents(
        string why, Vector2 parentScale, float parentRotation, float localRotation, Vector2 lossy, float rotation)
    {
        var parent = Posed("parent", new Vector2(100, 50), parentRotation, parentScale);
        var child = Posed("child", new Vector2(20, 10), localRotation, Vector2.One, parent);

        Assert.True(MathF.Abs(rotation - child.rotation) < 1e-3f, $"{why}: rotation {child.rotation}");
        Near.Equal(lossy, child.lossyScale);
        // Scale and rotation could each look plausible and still not fit together; rebuilding the
        // matrix from the reported values shows that they describe the same drawing.
        Near.Equal(Pose(child.position, child.rotation, child.lossyScale), child.localToWorldMatrix);

        // Setting the world rotation it reports changes nothing; setting another one lands exactly there.
        var drawn = child.localToWorldMatrix;
        // Looks idle but runs the setter, which must turn the world angle into a local one. Under
        // a mirror a plain subtraction of the parent's rotation would give the wrong sign and move
        // the drawing.
        child.rotation = child.rotation;
        Near.Equal(drawn, child.localToWorldMatrix);
        child.rotation = 45f;
        Assert.Equal(45f, child.rotation, 3);
        Near.Equal(Pose(child.position, 45f, child.lossyScale), child.localToWorldMatrix);
    }

    [Fact]
    public void A_child_at_30_under_a_left_facing_parent_points_up_and_to_the_left_and_draws_so()
    {
        var fighter = Posed("fighter", new Vector2(300, 0), 0f, new Vector2(-1, 1));
        var attackPoint = Posed("attack point", new Vector2(40, 60), 30f, Vector2.One, fighter);
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);

        canvas.PushTransform(attackPoint.localToWorldMatrix);
        canvas.DrawLine(Vector2.Zero, new Vector2(10, 0), 1f, Color.White);
        var line = canvas.Calls[^1].Points.Span;

        // The reported -30 and the drawn 150 agree: the mirrored scale points the X axis left, to
        // 180 degrees, and turning it by -30 gives 150. The position is 300 - 40 = 260 across and
        // 60 up.
        Assert.Equal(-30f, attackPoint.rotation, 3);
        Near.Equal(new Vector2(260, 60), attackPoint.position);
        Assert.Equal(150f, DirectionDegrees(line[1] - line[0]));
        Assert.Equal(150f, DirectionDegrees(attackPoint.TransformPoint(Vector2.UnitX) - attackPoint.position));
        Near.Equal(attackPoint.position, line[0]);
    }

    [Fact]
    public void A_shot_placed_at_a_left_facing_attack_point_and_mirrored_flies_left_on_the_point()
    {
        var fighter = Posed("fighter", new Vector2(300, 0), 0f, new Vector2(-1, 1));
        var attackPoint = Posed("attack point", new Vector2(40, 60), 30f, Vector2.One, fighter);
        // The holder is moved away from the origin, so the shot lands on the attack point only if
        // the world position is converted to local.
        var shots = Posed("shots", new Vector2(-50, 20), 0f, Vector2.One);
        Templates.Register("shot", () => new GameObject("shot"));

        var shot = EngineObject.Instantiate(Templates.Get("shot"), shots, attackPoint.position, attackPoint.rotation).transform;
        // The rotation of -30 was taken from a mirrored object, so it gives the same direction
        // only together with the same mirrored scale. Without this line the shot would point
        // right.
        shot.localScale = new Vector2(-1, 1);   // launched facing left

        Near.Equal(attackPoint.localToWorldMatrix, shot.localToWorldMatrix);
        Assert.True(shot.TransformPoint(Vector2.UnitX).X < shot.position.X);
        Assert.Equal(attackPoint.rotation, shot.rotation, 3);
    }

    [Fact]
    public void A_copy_placed_at_45_under_a_mirrored_parent_reports_and_draws_45()
    {
        var parent = Posed("parent", new Vector2(10, 10), 0f, new Vector2(-1, 1));
        Templates.Register("piece", () => new GameObject("piece"));

        // Under this parent the copy needs the local position (-20, 30) and the local rotation -45
        // to appear at (30, 40) and 45 degrees.
        var copy = EngineObject.Instantiate(Templates.Get("piece"), parent, new Vector2(30, 40), 45f).transform;

        Assert.Equal(45f, copy.rotation, 3);
        Near.Equal(new Vector2(30, 40), copy.position);
        Near.Equal(new Vector2(-1, 1), copy.lossyScale);
        Near.Equal(Pose(new Vector2(30, 40), 45f, new Vector2(-1, 1)), copy.localToWorldMatrix);
    }

    [Fact]
    public void Cached_world_values_follow_every_change_up_the_chain()
    {
        var root = Posed("root", new Vector2(10, 0), 0f, Vector2.One);
        var middle = Posed("middle", new Vector2(5, 0), 0f, Vector2.One, root);
        var leaf = Posed("leaf", new Vector2(1, 0), 0f, Vector2.One, middle);
        // Reading here, and again after each change below, gives any stored world value the chance
        // to go stale. Changes made without reads between them would not test that.
        Near.Equal(new Vector2(16, 0), leaf.position);

        root.localPosition = new Vector2(20, 0);
        Near.Equal(new Vector2(26, 0), leaf.position);
        middle.localRotation = 90f;
        // The leaf's offset (1, 0) turns to (0, 1), so it sits at 20 + 5 = 25 across and 1 up.
        Near.Equal(new Vector2(25, 1), leaf.position);
        Assert.Equal(90f, leaf.rotation, 3);
        root.localScale = new Vector2(-1, 1);
        // The flip mirrors what hangs below the root: 20 - 5 = 15 across, the height stays 1, and
        // the 90 degree turn now reads as -90.
        Near.Equal(new Vector2(15, 1), leaf.position);
        Assert.Equal(-90f, leaf.rotation, 3);

        var other = Posed("other", new Vector2(0, 100), 0f, Vector2.One);
        middle.SetParent(other, worldPositionStays: false);
        // The middle keeps its local (5, 0) and its quarter turn under the new parent, so the leaf
        // is at (0, 100) + (5, 0) + (0, 1). The old root's flip must no longer count.
        Near.Equal(new Vector2(5, 101), leaf.position);
        Near.Equal(new Vector2(5, 101), Vector2.Transform(Vector2.Zero, leaf.localToWorldMatrix));
        // The point lies one unit above the leaf, and undoing the 90 degree turn makes that one
        // unit along the leaf's own X axis.
        Near.Equal(new Vector2(1, 0), leaf.InverseTransformPoint(new Vector2(5, 102)));
        middle.SetParent(null, worldPositionStays: false);
        Near.Equal(new Vector2(5, 1), leaf.position);
    }
}
