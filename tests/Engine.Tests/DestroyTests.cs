/*
 * Checks the two stages of destroying an object or component: it is disabled and counts as dead at
 * once, and its OnDestroy runs at the end of the next tick. Tests build objects with Probe
 * components, which write their callbacks to the shared Events list as "name.callback", then tick
 * the loop and compare the list. Many clear Events after the set-up, so that only what destruction
 * causes is left.
 */
using System.Collections;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class DestroyTests : EngineTest
{
    [Fact]
    public void Destroy_disables_at_once_and_frees_at_the_end_of_the_frame()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        root.AddComponent<Probe>();
        child.AddComponent<Probe>();
        // Lets the start-up callbacks run now, so that clearing Events leaves only those that
        // Destroy causes.
        EngineLoop.Tick(0f);
        Events.Clear();

        EngineObject.Destroy(root);

        Assert.Equal(["root.OnDisable", "child.OnDisable"], Events);
        Assert.False(root.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(root);
        Assert.False(root.activeInHierarchy);
        Assert.Empty(EngineObject.FindObjectsOfType<Probe>());

        // No Update or LateUpdate may appear between the two stages, although the objects are only
        // freed at the end of this tick.
        EngineLoop.Tick(0f);
        Assert.Equal(["root.OnDisable", "child.OnDisable", "root.OnDestroy", "child.OnDestroy"], Events);
        Assert.Equal(0, SceneManager.ActiveScene.rootCount);
        Assert.Null(root.scene);
    }

    [Fact]
    public void An_object_destroyed_during_update_gets_no_further_callbacks_that_frame()
    {
        var victim = new GameObject("victim");
        victim.AddComponent<Probe>();
        var killer = new GameObject("killer").AddComponent<DestroyOnUpdate>();
        // Registered after the victim's Probe, so the victim's Update already ran: LateUpdate must not.
        killer.Target = victim;
        EngineLoop.Tick(0f);

        Assert.Equal(["victim.Awake", "victim.OnEnable", "victim.Start", "victim.Update", "victim.OnDisable", "victim.OnDestroy"], Events);
    }

    [Fact]
    public void Calls_on_a_destroyed_object_do_nothing()
    {
        var parent = new GameObject("parent");
        var go = new GameObject("gone");
        var probe = go.AddComponent<Probe>();
        EngineObject.Destroy(go);
        EngineLoop.Tick(0f);
        Events.Clear();

        // None of these calls may throw or log an event. Those that return something still return
        // an object: the coroutine is already done and the added component is not alive.
        go.SetActive(true);
        go.transform.SetParent(parent.transform);
        go.transform.position = new(3, 4);
        EngineObject.Destroy(go);
        EngineObject.Destroy(go, 1f);
        EngineObject.DontDestroyOnLoad(go);
        probe.enabled = false;
        probe.enabled = true;
        probe.Invoke(nameof(Probe.Update), 0f);
        var routine = probe.StartCoroutine(Forever());
        var added = go.AddComponent<OtherProbe>();
        EngineLoop.Tick(Step);

        Assert.Empty(Events);
        Assert.False(probe.IsInvoking());
        Assert.True(routine.IsDone);
        Assert.False(added.IsAlive);
        Assert.Null(go.GetComponent<Probe>());
        Assert.Equal(0, parent.transform.childCount);
    }

    [Fact]
    public void Destroy_with_a_delay_waits_in_scaled_time()
    {
        var go = new GameObject("a");
        go.AddComponent<Probe>();
        EngineObject.Destroy(go, 0.5f);

        // 24 frames of 0.02 make 0.48 of the 0.5 seconds. The 50 frames at time scale 0 add
        // nothing, and one more frame at scale 1 reaches 0.5.
        Frames(24);
        Assert.True(go.IsAlive);
        Time.timeScale = 0f;
        Frames(50);
        Assert.True(go.IsAlive);
        Time.timeScale = 1f;
        Frames(1);
        Assert.False(go.IsAlive);
        Assert.Equal("a.OnDestroy", Events[^1]);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        var go = new GameObject("a");
        var probe = go.AddComponent<Probe>();
        var other = go.AddComponent<OtherProbe>();
        EngineLoop.Tick(0f);
        Events.Clear();

        EngineObject.Destroy(probe);
        Assert.Equal(["a.OnDisable"], Events);
        EngineLoop.Tick(0f);

        // Both components log under the object's name. The Update and LateUpdate come from the
        // other probe, which is still alive, and the OnDestroy from the destroyed one.
        Assert.Equal(["a.OnDisable", "a.Update", "a.LateUpdate", "a.OnDestroy"], Events);
        Assert.True(go.IsAlive);
        Assert.Same(other, go.GetComponent<Probe>());
        Assert.Equal([other], go.GetComponents<Probe>());
    }

    [Fact]
    public void An_object_never_active_is_freed_without_destroy_callbacks()
    {
        var go = new GameObject("a");
        // Switched off before the probe is added, so the probe never wakes up and must get no
        // OnDestroy either.
        go.SetActive(false);
        go.AddComponent<Probe>();

        EngineObject.Destroy(go);
        EngineLoop.Tick(0f);

        Assert.Empty(Events);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void An_object_is_not_moved_under_a_destroyed_parent()
    {
        var parent = new GameObject("parent");
        var other = new GameObject("other");
        other.AddComponent<Probe>();
        // The parent is dead but not yet freed, as no tick has run. SetParent must refuse it
        // already here, or the other object would be disabled and destroyed along with it.
        EngineObject.Destroy(parent);
        Events.Clear();

        other.transform.SetParent(parent.transform);
        EngineLoop.Tick(0f);

        Assert.True(other.IsAlive);
        Assert.Null(other.transform.parent);
        Assert.DoesNotContain("other.OnDisable", Events);
    }

    private static IEnumerator Forever()
    {
        // Would log on its very first step, so an empty Events list proves that the coroutine
        // never ran.
        while (true)
        {
            Events.Add("routine");
            yield return null;
        }
    }

    private sealed class DestroyOnUpdate : Component
    {
        /// <summary>
        /// Set after AddComponent but before the first tick, so it is in place when Update first
        /// reads it.
        /// </summary>
        public GameObject? Target { get; set; }

        protected internal override void Update() => Destroy(Target);
    }
}
