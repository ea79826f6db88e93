/*
 * Pins down the order of component callbacks and the rules of activation, destruction and lookup.
 * Probe components append entries such as "a.Awake" to the Events list, and tests compare that
 * list after each action. Some callbacks run inside the call that causes them, such as SetActive,
 * while others wait for EngineLoop.Tick, so where a Tick stands between assertions matters.
 * Clearing Events starts a fresh comparison; without it entries accumulate. Small private
 * components misbehave on purpose, by spawning, deactivating or throwing inside a callback.
 */
using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class GameObjectTests : EngineTest
{
    [Fact]
    public void Callbacks_follow_the_life_of_the_object()
    {
        var go = new GameObject("a");
        go.AddComponent<Probe>();
        // On an active object both callbacks have run by the time AddComponent returns; Start
        // waits for the first tick.
        Assert.Equal(["a.Awake", "a.OnEnable"], Events);

        Events.Clear();
        EngineLoop.Tick(Step);
        Assert.Equal(["a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], Events);

        Events.Clear();
        EngineLoop.Tick(Step);
        Assert.Equal(["a.FixedUpdate", "a.Update", "a.LateUpdate"], Events);

        Events.Clear();
        go.SetActive(false);
        Assert.Equal(["a.OnDisable"], Events);
        EngineLoop.Tick(Step);
        // The tick added nothing: a disabled object gets no frame callbacks.
        Assert.Equal(["a.OnDisable"], Events);

        go.SetActive(true);
        // Destroying disables at once but leaves OnDestroy to the next tick, so code in between
        // still meets the object.
        EngineObject.Destroy(go);
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.OnDisable"], Events);
        EngineLoop.Tick(Step);
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.OnDisable", "a.OnDestroy"], Events);
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_activated_and_started_before_its_first_update()
    {
        var go = new GameObject("a");
        // Deactivated before the component is added; the other way round, Awake and OnEnable would
        // already have run.
        go.SetActive(false);
        go.AddComponent<Probe>();
        EngineLoop.Tick(Step);
        Assert.Empty(Events);

        go.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], Events);
        // A zero step leaves no time for a fixed step, which is why FixedUpdate is missing from
        // the list below.
        EngineLoop.Tick(0f);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], Events);
    }

    [Fact]
    public void A_disabled_component_is_created_but_not_enabled_or_started_until_enabled()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        // Set while the object is inactive, so activation finds the component already disabled.
        // Awake depends on the object being active, OnEnable and Start on the component being
        // enabled as well.
        probe.enabled = false;
        go.SetActive(true);
        EngineLoop.Tick(Step);
        Assert.Equal(["a.Awake"], Events);
        Assert.False(probe.isActiveAndEnabled);

        probe.enabled = true;
        EngineLoop.Tick(0f);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], Events);

        Events.Clear();
        // Awake and Start belong to the first enabling only; switching off again gives just
        // OnDisable and stops the updates.
        probe.enabled = false;
        EngineLoop.Tick(Step);
        Assert.Equal(["a.OnDisable"], Events);
    }

    [Fact]
    public void A_component_added_during_update_waits_for_the_next_frame()
    {
        var spawner = new GameObject("spawner").AddComponent<SpawnOnUpdate>();
        EngineLoop.Tick(0f);
        // The child wakes inside the spawner's Update, but is left out of the rest of that frame,
        // even its LateUpdate.
        Assert.Equal(["child.Awake", "child.OnEnable"], Events);

        Events.Clear();
        EngineLoop.Tick(0f);
        Assert.Equal(["child.Start", "child.Update", "child.LateUpdate"], Events);
        Assert.NotNull(spawner.Spawned);
    }

    /// <summary>
    /// The rows switch off one level at a time: leaf, middle, then root. Any one of them is enough
    /// to make the leaf inactive.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, false)]
    public void Active_in_hierarchy_needs_every_parent_active(bool rootActive, bool middleActive, bool leafActive, bool expected)
    {
        var root = new GameObject("root");
        var middle = new GameObject("middle");
        var leaf = new GameObject("leaf");
        middle.transform.SetParent(root.transform);
        leaf.transform.SetParent(middle.transform);
        var probe = leaf.AddComponent<Probe>();

        root.SetActive(rootActive);
        middle.SetActive(middleActive);
        leaf.SetActive(leafActive);

        // The object's own flag ignores its parents: with the root off, the leaf still reports
        // activeSelf as true.
        Assert.Equal(leafActive, leaf.activeSelf);
        Assert.Equal(expected, leaf.activeInHierarchy);
        Assert.Equal(expected, probe.isActiveAndEnabled);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_reactivating_restores_only_those_active_themselves()
    {
        var root = new GameObject("root");
        var on = new GameObject("on");
        var off = new GameObject("off");
        on.transform.SetParent(root.transform);
        off.transform.SetParent(root.transform);
        root.AddComponent<Probe>();
        on.AddComponent<Probe>();
        off.AddComponent<Probe>();
        // Switched off by its own flag, so the parent's changes below must neither disable it
        // again nor bring it back.
        off.SetActive(false);
        // Drops the entries from creation and from switching "off" off, so only the parent's
        // effect is compared.
        Events.Clear();

        root.SetActive(false);
        // The parent comes before its child, on disabling and on enabling alike.
        Assert.Equal(["root.OnDisable", "on.OnDisable"], Events);
        Assert.False(on.activeInHierarchy);
        Assert.True(on.activeSelf);

        Events.Clear();
        root.SetActive(true);
        Assert.Equal(["root.OnEnable", "on.OnEnable"], Events);
        Assert.False(off.activeInHierarchy);
    }

    [Fact]
    public void Activation_inside_an_enable_callback_is_seen_by_later_components()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        // Must be added before the probe: components are enabled in the order they were added, and
        // this one deactivates the object before the probe's turn.
        go.AddComponent<DeactivateOnEnable>();
        var later = go.AddComponent<Probe>();

        go.SetActive(true);

        Assert.False(go.activeSelf);
        Assert.False(later.isActiveAndEnabled);
        // Activation rechecks the state before each component; otherwise the probe would be
        // enabled on an object already inactive.
        Assert.DoesNotContain("a.OnEnable", Events);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        using var log = Log.Capture();
        // Created first, so its exception comes before the good object's update and would stop it
        // if the loop let it through.
        new GameObject("bad").AddComponent<ThrowOnUpdate>();
        new GameObject("good").AddComponent<Probe>();

        EngineLoop.Tick(0f);

        Assert.Contains("good.Update", Events);
        // The log entry names the component type, the callback and the object, which is enough to
        // find the culprit.
        Assert.True(log.Contains("ThrowOnUpdate.Update on bad failed"));
    }

    [Fact]
    public void Components_are_found_by_type_on_the_object_and_in_its_children()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        var hidden = new GameObject("hidden");
        child.transform.SetParent(root.transform);
        hidden.transform.SetParent(root.transform);
        var own = root.AddComponent<Probe>();
        // OtherProbe also counts as a Probe: the searches for Probe below return it, while a
        // search for OtherProbe passes over the plain Probe on the root.
        var inChild = child.AddComponent<OtherProbe>();
        var inHidden = hidden.AddComponent<OtherProbe>();
        hidden.SetActive(false);

        Assert.Same(own, root.GetComponent<Probe>());
        Assert.Same(root.transform, root.GetComponent<Transform>());
        Assert.Null(root.GetComponent<OtherProbe>());
        Assert.Same(inChild, root.GetComponentInChildren<OtherProbe>());
        // The object's own component comes first, then the children's; the inactive child is left
        // out unless asked for.
        Assert.Equal([own, inChild], root.GetComponentsInChildren<Probe>());
        Assert.Equal([own, inChild, inHidden], root.GetComponentsInChildren<Probe>(includeInactive: true));
        // The starting object is inactive itself, so even its own component is skipped.
        Assert.Null(hidden.GetComponentInChildren<OtherProbe>());
        Assert.Same(inHidden, hidden.GetComponentInChildren<OtherProbe>(includeInactive: true));
        Assert.Equal([own], root.GetComponents<Probe>());
        // An object has its Transform from the start and can't be given a second one.
        Assert.Throws<InvalidOperationException>(() => root.AddComponent<Transform>());
    }

    [Fact]
    public void Objects_are_found_by_tag_and_components_by_type_among_active_objects_only()
    {
        var a = new GameObject("a") { tag = "Enemy" };
        var b = new GameObject("b") { tag = "Enemy" };
        var c = new GameObject("c") { tag = "Alliance" };
        var child = new GameObject("child") { tag = "Enemy" };
        // The child is found by its own tag; its parent's different tag plays no part.
        child.transform.SetParent(c.transform);
        b.SetActive(false);
        var probeA = a.AddComponent<Probe>();
        b.AddComponent<Probe>();
        var probeChild = child.AddComponent<Probe>();

        Assert.Equal([a, child], GameObject.FindGameObjectsWithTag("Enemy"));
        Assert.True(c.CompareTag("Alliance"));
        // An empty tag reads back as the Untagged constant.
        Assert.Equal(GameObject.Untagged, new GameObject { tag = "" }.tag);
        Assert.Same(probeA, EngineObject.FindObjectOfType<Probe>());
        Assert.Equal([probeA, probeChild], EngineObject.FindObjectsOfType<Probe>());
        Assert.Null(EngineObject.FindObjectOfType<ThrowOnUpdate>());
    }

    [Fact]
    public void Every_object_and_component_has_its_own_instance_id()
    {
        var a = new GameObject();
        var b = new GameObject();
        var probe = a.AddComponent<Probe>();

        // Objects and components draw on one set of ids, so a component never shares a number with
        // an object here.
        Assert.Equal(3, new[] { a.GetInstanceID(), b.GetInstanceID(), probe.GetInstanceID() }.Distinct().Count());
    }

    private sealed class SpawnOnUpdate : Component
    {
        public Probe? Spawned { get; private set; }

        protected internal override void Update()
        {
            // Spawns once only; without the check the second frame would add another child and its
            // events.
            if (Spawned is null)
                Spawned = new GameObject("child").AddComponent<Probe>();
        }
    }

    private sealed class DeactivateOnEnable : Component
    {
        /// <summary>
        /// Reenters activation while SetActive(true) is still going through the components.
        /// </summary>
        protected internal override void OnEnable() => gameObject.SetActive(false);
    }

    private sealed class ThrowOnUpdate : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
