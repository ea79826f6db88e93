/*
 * Covers templates: named factories whose objects stay outside the scenes until Instantiate makes
 * a live copy. A test registers a factory, fetches the template with Templates.Get, makes a copy,
 * and then looks at its pose, its parent and the callbacks it received. Probe leaves
 * "name.Callback" entries in Events, which shows both whether callbacks ran and in what order. Two
 * private components record what a copy can see at the moment its own callbacks run.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void A_copy_is_placed_before_its_creation_and_enable_callbacks_run()
    {
        Templates.Register("Shot", () =>
        {
            var root = new GameObject("shot");
            root.AddComponent<PoseRecorder>();
            return root;
        });
        var parent = new GameObject("parent");
        parent.transform.position = new Vector2(100, 50);

        // The position and rotation given are world values. Under a parent at (100, 50), the world
        // point (130, 40) becomes the local position (30, -10).
        var copy = EngineObject.Instantiate(Templates.Get("Shot"), parent.transform, new Vector2(130, 40), 90f);

        var recorder = copy.GetComponent<PoseRecorder>()!;
        // Looking at the copy afterwards would not show when it was placed, so the pose noted
        // inside each callback is compared.
        Assert.Equal([("Awake", new Vector2(130, 40), 90f, parent.transform), ("OnEnable", new Vector2(130, 40), 90f, parent.transform)], recorder.Seen);
        Assert.Equal(new Vector2(30, -10), copy.transform.localPosition);
        Assert.Same(parent.scene, copy.scene);
    }

    /// <summary>
    /// The two mixed rows change the flag after the factory has run. They show that the copy
    /// follows the template's present state and not the one the factory set.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_copy_is_active_exactly_when_its_template_is(bool builtActive, bool templateActive)
    {
        Templates.Register("Fx", () =>
        {
            var root = new GameObject("fx");
            root.AddComponent<Probe>();
            root.SetActive(builtActive);
            return root;
        });
        var template = Templates.Get("Fx");
        Assert.Equal(builtActive, template.activeSelf);
        template.SetActive(templateActive);

        var copy = GameObject.Instantiate(template);

        Assert.Equal(templateActive, copy.activeSelf);
        // An inactive copy gets neither Awake nor OnEnable.
        Assert.Equal(templateActive ? ["fx.Awake", "fx.OnEnable"] : [], Events);
    }

    [Fact]
    public void Templates_never_join_a_scene_nor_get_callbacks()
    {
        Templates.Register("Fighter", () =>
        {
            var root = new GameObject("fighter") { tag = "Enemy" };
            root.AddComponent<Probe>();
            var weapon = new GameObject("weapon");
            weapon.transform.SetParent(root.transform);
            return root;
        });
        var template = Templates.Get("Fighter");
        // A whole frame runs with the template in existence, so callbacks held back until the next
        // tick would show up as well.
        EngineLoop.Tick(Step);

        Assert.True(template.IsTemplate);
        Assert.Null(template.scene);
        Assert.False(template.activeInHierarchy);
        Assert.NotNull(template.GetComponent<Probe>());
        Assert.Empty(Events);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Enemy"));
        Assert.Equal(0, SceneManager.ActiveScene.rootCount);
        Assert.Same(template, Templates.Get("Fighter"));
    }

    [Fact]
    public void A_template_may_hold_copies_of_other_templates_which_come_to_life_with_it()
    {
        Templates.Register("Spark", () =>
        {
            var spark = new GameObject("spark");
            spark.AddComponent<Probe>();
            return spark;
        });
        Templates.Register("Gun", () =>
        {
            var gun = new GameObject("gun");
            gun.AddComponent<Probe>();
            // Makes a copy while another template is still being built. That copy belongs to the
            // gun template, so it has to stay silent until the gun itself is copied.
            GameObject.Instantiate(Templates.Get("Spark"), gun.transform);
            return gun;
        });
        _ = Templates.Get("Gun");
        Assert.Empty(Events);

        var copy = GameObject.Instantiate(Templates.Get("Gun"));

        // The parent receives both its callbacks before the child receives its first.
        Assert.Equal(["gun.Awake", "gun.OnEnable", "spark.Awake", "spark.OnEnable"], Events);
        Assert.Equal(1, copy.transform.childCount);
        Assert.True(copy.transform.GetChild(0).gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_copy_is_whole_when_its_first_callback_runs()
    {
        Templates.Register("Fighter", () =>
        {
            var root = new GameObject("fighter");
            // Added before Probe on purpose: if Awake ran as soon as the component was added, the
            // sibling would not be there yet and FoundSibling would stay false.
            root.AddComponent<FindsSibling>();
            root.AddComponent<Probe>();
            var aura = new GameObject("aura");
            aura.transform.SetParent(root.transform);
            aura.AddComponent<Probe>();
            aura.SetActive(false);
            return root;
        });

        var copy = GameObject.Instantiate(Templates.Get("Fighter"));

        Assert.True(copy.GetComponent<FindsSibling>()!.FoundSibling);
        Assert.Equal(["fighter.Awake", "fighter.OnEnable"], Events);
        var aura = copy.transform.GetChild(0).gameObject;
        Assert.False(aura.activeInHierarchy);
        // The child was built inactive, so its Awake is still owed. The first activation delivers
        // Awake and then OnEnable.
        aura.SetActive(true);
        Assert.Equal(["fighter.Awake", "fighter.OnEnable", "aura.Awake", "aura.OnEnable"], Events);
    }

    [Fact]
    public void A_copy_asked_under_a_destroyed_parent_goes_to_the_scene_root()
    {
        using var log = Engine.Core.Log.Capture();
        Templates.Register("Box", () => new GameObject("box"));
        var parent = new GameObject("parent");
        // No tick follows, so the parent must count as destroyed from the call itself and not from
        // the end of the frame. The copy still gets the asked world pose, and the log tells why it
        // has no parent.
        EngineObject.Destroy(parent);

        var copy = GameObject.Instantiate(Templates.Get("Box"), parent.transform, new Vector2(1, 2), 0f);

        Assert.Null(copy.transform.parent);
        Assert.True(copy.activeInHierarchy);
        Assert.Equal(new Vector2(1, 2), copy.transform.position);
        Assert.True(log.Contains("is destroyed"));
    }

    [Fact]
    public void Each_copy_is_built_afresh_and_answers_its_component_type()
    {
        Templates.Register("Box", () => new GameObject("box").AddComponent<Probe>().gameObject);
        var templateProbe = Templates.Get("Box").GetComponent<Probe>()!;

        // Passing a component instead of an object returns the matching component on the new copy,
        // so the result can be used without a lookup.
        var first = EngineObject.Instantiate(templateProbe, null, Vector2.Zero, 0f);
        var second = EngineObject.Instantiate(templateProbe, null, new Vector2(5, 0), 0f);

        Assert.NotSame(first, second);
        Assert.NotSame(templateProbe, first);
        Assert.Equal(new Vector2(5, 0), second.transform.position);
        // Two copies without a parent make two scene roots; the template adds none.
        Assert.Equal(2, SceneManager.ActiveScene.rootCount);
    }

    [Fact]
    public void Misuse_is_a_clear_error()
    {
        Templates.Register("One", () => new GameObject("one"));

        // A name can be registered once; a second factory for it is refused and does not replace
        // the first.
        Assert.Throws<InvalidOperationException>(() => Templates.Register("One", () => new GameObject()));
        var missing = Assert.Throws<KeyNotFoundException>(() => Templates.Get("Nope"));
        Assert.Contains("\"Nope\"", missing.Message);
        Assert.Throws<ArgumentException>(() => GameObject.Instantiate(new GameObject("scene object")));
    }

    [Fact]
    public void A_factory_must_return_an_object_it_made()
    {
        var existing = new GameObject("existing");
        // Registering succeeds because the factory has not run yet. The error comes from Get,
        // which finds that the returned object existed before the call, and it names the template.
        Templates.Register("Stolen", () => existing);

        var error = Assert.Throws<InvalidOperationException>(() => Templates.Get("Stolen"));
        Assert.Contains("Stolen", error.Message);
    }

    private sealed class FindsSibling : Component
    {
        public bool FoundSibling { get; private set; }

        protected internal override void Awake() => FoundSibling = GetComponent<Probe>() is not null;
    }

    private sealed class PoseRecorder : Component
    {
        public List<(string, Vector2, float, Transform?)> Seen { get; } = new();

        protected internal override void Awake() => Record(nameof(Awake));

        protected internal override void OnEnable() => Record(nameof(OnEnable));

        private void Record(string callback) =>
            Seen.Add((callback, Round(transform.position), MathF.Round(transform.rotation, 3), transform.parent));

        private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
    }
}
