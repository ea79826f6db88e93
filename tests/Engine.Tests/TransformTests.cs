using System.Numerics;
using Engine.Objects;

namespace Engine.Tests;

public sealed class TransformTests : EngineTest
{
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

        AssertNear(world, child.position);

        child.position = world + new Vector2(1, 1);
        AssertNear(world + new Vector2(1, 1), child.position);
        AssertNear(child.position, parent.TransformPoint(child.localPosition));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_values_as_asked(bool worldPositionStays)
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector2(50, 10);
        parent.localRotation = 30f;
        parent.localScale = new Vector2(2, 2);
        var child = new GameObject("child").transform;
        child.position = new Vector2(7, 8);
        child.localRotation = 45f;
        child.localScale = new Vector2(4, 1);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            AssertNear(new Vector2(7, 8), child.position);
            Assert.Equal(45f, child.rotation, 3);
            AssertNear(new Vector2(4, 1), child.lossyScale);
        }
        else
        {
            AssertNear(new Vector2(7, 8), child.localPosition);
            Assert.Equal(45f, child.localRotation, 3);
            Assert.Equal(new Vector2(4, 1), child.localScale);
        }
        Assert.Same(parent, child.parent);
        Assert.Same(child, parent.GetChild(0));
        Assert.Same(child, parent.Find("child"));
        Assert.Same(parent, child.root);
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

    [Fact]
    public void An_object_cannot_become_its_own_ancestor()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);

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

        mover.transform.SetParent(inactive.transform);
        Assert.False(mover.activeInHierarchy);
        mover.transform.SetParent(null);

        Assert.True(mover.activeInHierarchy);
        Assert.Equal(["mover.OnDisable", "mover.OnEnable"], Events);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
    }
}
