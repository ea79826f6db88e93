/*
 * Checks scene loading, objects kept across loads, component lookups and the list of root objects.
 * Builders are registered by name, LoadScene only asks for a scene, and the swap happens at the
 * end of the next EngineLoop.Tick, so the tests tick before they look at the result. Probe
 * components add entries such as "menu.Awake" to the shared Events list, which shows the order of
 * callbacks. Ticks of zero seconds are enough, since nothing here depends on elapsed time.
 */
using Engine.Core;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Loading_replaces_the_scene_at_the_end_of_the_frame()
    {
        SceneManager.Register("Title", _ => new GameObject("title").AddComponent<Probe>());
        SceneManager.Register("Menu", scene =>
        {
            Events.Add($"building {scene.name}");
            new GameObject("menu").AddComponent<Probe>();
        });
        SceneManager.LoadScene("Title");
        EngineLoop.Tick(0f);
        var title = SceneManager.ActiveScene;
        var titleObject = title.GetRootGameObjects().Single();
        // The scene was built at the end of the previous tick, so its Start runs only in this one.
        // Clearing Events afterwards leaves the switching frame alone in the list.
        EngineLoop.Tick(0f);
        Events.Clear();

        new GameObject("switcher").AddComponent<LoadOnUpdate>().Target = "Menu";
        EngineLoop.Tick(0f);

        // The title still gets its LateUpdate after the load was asked for during Update. The old
        // scene is then torn down completely before the new builder runs. Awake and OnEnable run
        // while building, but Start waits for the next frame.
        Assert.Equal(
            ["title.Update", "title.LateUpdate", "title.OnDisable", "title.OnDestroy", "building Menu", "menu.Awake", "menu.OnEnable"],
            Events);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.False(title.isLoaded);
        Assert.False(titleObject.IsAlive);
        Assert.Equal(["menu"], SceneManager.ActiveScene.GetRootGameObjects().Select(g => g.name));

        Events.Clear();
        EngineLoop.Tick(0f);
        Assert.Equal(["menu.Start", "menu.Update", "menu.LateUpdate"], Events);
    }

    /// <summary>
    /// A wrong name fails at the LoadScene call itself, not at the end of the frame, and leaves no
    /// load pending. A second registration of a name is refused rather than replacing the first.
    /// </summary>
    [Fact]
    public void Unknown_or_duplicate_scene_names_are_errors()
    {
        SceneManager.Register("Load", _ => { });

        var error = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Lod"));
        Assert.Contains("\"Lod\"", error.Message);
        Assert.Throws<InvalidOperationException>(() => SceneManager.Register("Load", _ => { }));
        Assert.Null(SceneManager.PendingSceneName);
    }

    [Fact]
    public void Kept_objects_survive_loads_and_stay_findable()
    {
        SceneManager.Register("A", _ => { });
        var kept = new GameObject("kept") { tag = "Keep" };
        var probe = kept.AddComponent<Probe>();
        var child = new GameObject("child");
        child.transform.SetParent(kept.transform);
        var dropped = new GameObject("dropped");
        // Moves the object and its child to the persistent scene. The move must not look like a
        // deactivation, hence the check that no "kept.OnDisable" was added.
        EngineObject.DontDestroyOnLoad(kept);

        SceneManager.LoadScene("A");
        EngineLoop.Tick(0f);

        Assert.True(kept.IsAlive);
        Assert.True(child.IsAlive);
        Assert.Same(kept.scene, child.scene);
        Assert.Equal(SceneManager.PersistentSceneName, kept.scene!.name);
        Assert.False(dropped.IsAlive);
        Assert.Same(probe, EngineObject.FindObjectOfType<Probe>());
        Assert.Equal([kept], GameObject.FindGameObjectsWithTag("Keep"));
        Assert.DoesNotContain("kept.OnDisable", Events);
    }

    /// <summary>
    /// The request for a child is logged and has no effect, so the child goes down with its
    /// parent's scene.
    /// </summary>
    [Fact]
    public void Only_root_objects_can_be_kept()
    {
        using var log = Log.Capture();
        SceneManager.Register("A", _ => { });
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);

        EngineObject.DontDestroyOnLoad(child);
        SceneManager.LoadScene("A");
        EngineLoop.Tick(0f);

        Assert.False(child.IsAlive);
        Assert.True(log.Contains("only root objects"));
    }

    /// <summary>
    /// The spawner's OnDestroy makes a new object in the middle of the teardown. It has to be
    /// destroyed with the old scene, which its own OnDestroy entry shows, and must not slip into
    /// the new one.
    /// </summary>
    [Fact]
    public void Objects_made_while_the_old_scene_is_torn_down_go_with_it()
    {
        SceneManager.Register("Next", _ => { });
        new GameObject("spawner").AddComponent<SpawnOnDestroy>();

        SceneManager.LoadScene("Next");
        EngineLoop.Tick(0f);

        Assert.Equal(0, SceneManager.ActiveScene.rootCount);
        Assert.Contains("leftover.OnDestroy", Events);
    }

    /// <summary>
    /// The exception doesn't leave Tick. The scene still becomes active and keeps "first", which
    /// was made before the throw.
    /// </summary>
    [Fact]
    public void A_failing_builder_is_logged_and_leaves_what_it_made()
    {
        using var log = Log.Capture();
        SceneManager.Register("Broken", _ =>
        {
            new GameObject("first");
            throw new InvalidOperationException("missing asset");
        });

        SceneManager.LoadScene("Broken");
        EngineLoop.Tick(0f);

        Assert.Equal("Broken", SceneManager.ActiveSceneName);
        Assert.Equal(1, SceneManager.ActiveScene.rootCount);
        Assert.True(log.Contains("Building scene \"Broken\" failed"));
    }

    [Fact]
    public void Enabled_components_of_a_type_are_listed_without_a_new_list()
    {
        var a = new GameObject("a").AddComponent<Probe>();
        var b = new GameObject("b").AddComponent<OtherProbe>();
        var hidden = new GameObject("hidden");
        hidden.AddComponent<Probe>();
        hidden.SetActive(false);
        var disabled = new GameObject("disabled").AddComponent<Probe>();
        disabled.enabled = false;
        // Starts with an entry that must not be in the result, to show that the list is emptied
        // before it is filled.
        var results = new List<Probe> { disabled };

        SceneManager.ActiveScene.GetActiveComponents(results);
        Assert.Equal([a, b], results);

        SceneManager.GetActiveComponents(results);
        Assert.Equal([a, b], results);
        // FindObjectsOfType also returns disabled components, but both lookups leave out those on
        // inactive objects, so the hidden probe is in neither result.
        Assert.Equal([a, b, disabled], SceneManager.ActiveScene.FindObjectsOfType<Probe>());
    }

    [Fact]
    public void Ten_thousand_pooled_objects_come_and_go_as_roots_in_order()
    {
        var pool = new GameObject("pool").transform;
        var pooled = new List<GameObject>();
        for (var i = 0; i < 10_000; i++)
            pooled.Add(new GameObject($"pooled {i}"));
        Assert.Equal(10_001, SceneManager.ActiveScene.rootCount);

        // Parked in the pool, then every other one handed out again (back to the scene root).
        foreach (var go in pooled)
            go.transform.SetParent(pool);
        Assert.Equal(1, SceneManager.ActiveScene.rootCount);
        // Hands out the even indexes 0 to 9998, which are 5,000 objects; with the pool itself that
        // makes 5,001 roots.
        for (var i = 0; i < pooled.Count; i += 2)
            pooled[i].transform.SetParent(null);
        Assert.Equal(5_001, SceneManager.ActiveScene.rootCount);
        EngineObject.Destroy(pooled[0]);
        EngineObject.Destroy(pooled[5000]);
        EngineObject.Destroy(pooled[9998]);
        // This one is still parked in the pool, so it lowers the child count from 5,000 to 4,999
        // and not the root count. The three before it are roots: 5,001 - 3 = 4,998.
        EngineObject.Destroy(pooled[1]);
        EngineLoop.Tick(0f);

        var roots = SceneManager.ActiveScene.GetRootGameObjects();
        Assert.Equal(4_998, roots.Length);
        Assert.Equal(4_998, SceneManager.ActiveScene.rootCount);
        // Roots keep the order in which they joined, even after removals at the front, middle and
        // end. With 0 and 9998 destroyed, the handed-out ones run from 2 to 9996.
        Assert.Equal(["pool", "pooled 2", "pooled 4"], roots.Take(3).Select(g => g.name));
        Assert.Equal("pooled 9996", roots[^1].name);
        Assert.DoesNotContain(pooled[5000], roots);
        Assert.Equal(4_999, pool.childCount);
    }

    [Fact]
    public void A_root_kept_across_loads_leaves_its_old_scene_roots()
    {
        var first = new GameObject("first");
        var kept = new GameObject("kept");
        var last = new GameObject("last");

        EngineObject.DontDestroyOnLoad(kept);
        // Keeping an object a second time must change nothing; the persistent scene lists it once.
        // No load is needed, since the move takes effect at once.
        EngineObject.DontDestroyOnLoad(kept);

        Assert.Equal([first, last], SceneManager.ActiveScene.GetRootGameObjects());
        Assert.Equal([kept], kept.scene!.GetRootGameObjects());
    }

    private sealed class LoadOnUpdate : Component
    {
        /// <summary>
        /// Set after AddComponent returns, so it is in place for the first Update but not yet
        /// during Awake.
        /// </summary>
        public string Target { get; set; } = "";

        protected internal override void Update() => SceneManager.LoadScene(Target);
    }

    private sealed class SpawnOnDestroy : Component
    {
        protected internal override void OnDestroy() => new GameObject("leftover").AddComponent<Probe>();
    }
}
