/*
 * Checks Pool, which hands out copies of templates and parks them again instead of destroying
 * them. The constructor registers three templates by name, and each test then calls CreatePool,
 * spawns, recycles and compares the counts of parked and spawned copies. The nested Life component
 * records how often a copy was enabled, disabled and called, which shows what happened to it
 * between two uses. Pool, Templates and SceneManager are all reached through statics, so each test
 * runs inside its own EngineScope, disposed at the end.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Game.Fighter;

namespace Game.Tests;

public sealed class PoolTests : IDisposable
{
    private const string Shot = "PoolTest_Shot";
    private const string Fighter = "PoolTest_Fighter";
    private const string Spark = "PoolTest_Spark";

    /// <summary>
    /// Field initialisers run before the constructor body, so the engine scope is in place when the
    /// templates are registered.
    /// </summary>
    private readonly EngineScope _engine = new();

    public PoolTests()
    {
        Templates.Register(Shot, () =>
        {
            var root = new GameObject("shot");
            root.AddComponent<Life>();
            return root;
        });
        Templates.Register(Fighter, () =>
        {
            var root = new GameObject("fighter");
            root.AddComponent<Life>();
            // The child carries a Life of its own, so tests can tell whether recycling the fighter
            // also reaches the objects below it.
            var weapon = new GameObject("weapon");
            weapon.transform.SetParent(root.transform);
            weapon.AddComponent<Life>();
            return root;
        });
        Templates.Register(Spark, () =>
        {
            var root = new GameObject("spark");
            root.AddComponent<Life>();
            return root;
        });
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The pool counts copies by their template object, so repeated lookups of a name must give the
    /// same object. The counts in these tests rest on that.
    /// </summary>
    private static GameObject T(string name) => Templates.Get(name);

    private static GameObject Spawn(string template) => Pool.Spawn(T(template), null, Vector2.Zero, 0f);

    /// <summary>
    /// Only the names go to xUnit, and the test looks the script up by name. A new entry in Cases
    /// therefore becomes a test case without further wiring.
    /// </summary>
    public static TheoryData<string> EdgeCases => new(Cases.Keys);

    // The pool's worked cases, each a small script over a fresh engine.
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["three spawns from a pool of two reuse both and make a third; all three come back"] = () =>
        {
            Pool.CreatePool(T(Shot), 2);
            var parked = Pool.GetPooled(T(Shot));
            var copies = new[] { Spawn(Shot), Spawn(Shot), Spawn(Shot) };
            // Parked copies go out in the order they are listed, and a new one is made only when
            // none is left.
            Assert.Equal(parked, copies[..2]);
            Assert.DoesNotContain(copies[2], parked);
            Assert.Equal((0, 3), (Pool.CountPooled(T(Shot)), Pool.CountSpawned(T(Shot))));
            foreach (var copy in copies)
                Pool.Recycle(copy);
            Assert.Equal((3, 0), (Pool.CountPooled(T(Shot)), Pool.CountSpawned(T(Shot))));
            Assert.All(copies, c => Assert.True(c.IsAlive && !c.activeSelf && c.transform.parent == Pool.instance!.transform));
        },
        ["recycling an object made outside the pool destroys it"] = () =>
        {
            Pool.CreatePool(T(Shot), 1);
            var stranger = new GameObject("stranger");
            Pool.Recycle(stranger);
            Assert.False(stranger.IsAlive);
            Assert.Equal(1, Pool.CountPooled(T(Shot)));
        },
        ["a copy of a never-registered template is destroyed, not pooled, when recycled"] = () =>
        {
            // The template is known to Templates but was never given to CreatePool. Spawn still
            // makes an active copy, but the pool does not count it, so Recycle treats it like any
            // outside object.
            var copy = Spawn(Shot);
            Assert.True(copy.activeSelf);
            Assert.Equal(0, Pool.CountSpawned(T(Shot)));
            Pool.Recycle(copy);
            Assert.False(copy.IsAlive);
            Assert.Equal(0, Pool.CountPooled(T(Shot)));
        },
        ["CreatePool on a registered template adds no copies"] = () =>
        {
            Pool.CreatePool(T(Shot), 2);
            // The second size is ignored: the pool is not topped up from 2 to 5.
            Pool.CreatePool(T(Shot), 5);
            Assert.Equal(2, Pool.CountPooled(T(Shot)));
        },
        ["a parked copy destroyed elsewhere is skipped: the next spawn takes the next one"] = () =>
        {
            Pool.CreatePool(T(Shot), 2);
            var parked = Pool.GetPooled(T(Shot));
            // Destroyed without the pool being told. The next spawn must pass over the dead entry,
            // and the one after finds nothing parked and makes a new copy.
            EngineObject.Destroy(parked[0]);
            Assert.Same(parked[1], Spawn(Shot));
            var made = Spawn(Shot);
            Assert.DoesNotContain(made, parked);
            Assert.Equal((0, 2), (Pool.CountPooled(T(Shot)), Pool.CountSpawned(T(Shot))));
        },
        ["startup pools run twice make their copies once"] = () =>
        {
            // In this mode neither creation nor the first frame fills the pools, so the two calls
            // below are the only ones that can.
            var pool = MakePool(StartupPoolMode.CallManually, p =>
            {
                p.startupPools = [new StartupPool(T(Shot), 2)];
                // The entry without a template must be passed over without an error.
                p.effectPools = [new StartupPool(T(Spark), 3), new StartupPool(null, 4)];
            });
            pool.CreateStartupPools();
            pool.CreateStartupPools();
            Assert.Equal((2, 3), (Pool.CountPooled(T(Shot)), Pool.CountPooled(T(Spark))));
        },
        ["GetSpawned without append lists only the copies out now"] = () =>
        {
            // A size of 0 makes no copies but still registers the template, so later spawns are
            // tracked and can be parked.
            Pool.CreatePool(T(Shot), 0);
            var first = Spawn(Shot);
            var second = Spawn(Shot);
            Pool.Recycle(first);
            // Both entries must go: the first is parked again by now, and the other never came
            // from the pool. Without append the caller's list is emptied before it is filled, and
            // the same list is returned.
            var list = new List<GameObject> { first, new GameObject("old entry") };
            Assert.Same(list, Pool.GetSpawned(T(Shot), list, appendToList: false));
            Assert.Equal([second], list);
            Pool.GetPooled(T(Shot), list, appendToList: true);
            Assert.Equal([second, first], list);
        },
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void The_pool_handles_its_edge_cases(string name) => Cases[name]();

    [Fact]
    public void A_pool_made_in_advance_keeps_its_copies_inactive_and_puts_the_template_back_as_it_was()
    {
        var template = T(Shot);
        Pool.CreatePool(template, 3);

        Assert.True(template.activeSelf);
        var parked = Pool.GetPooled(template);
        Assert.All(parked, c => Assert.False(c.activeSelf));
        // No enable at all, so the copies were never active for a moment while being made,
        // although their template is active before and after.
        Assert.All(parked, c => Assert.Equal(0, c.GetComponent<Life>()!.enables));
        // Only the pool object is a root of the scene; the parked copies sit under it, and the
        // template is not in the scene.
        Assert.Equal(1, SceneManager.ActiveScene.rootCount);
        Assert.Equal(Pool.ObjectName, SceneManager.ActiveScene.GetRootGameObjects()[0].name);
    }

    [Fact]
    public void A_spawn_places_the_copy_at_its_world_pose_before_its_enable_logic_runs()
    {
        Pool.CreatePool(T(Shot), 1);
        var parent = new GameObject("parent");
        parent.transform.position = new Vector2(100f, 50f);
        // The parent is mirrored and moved so that local and world pose differ. To stand at (130,
        // 40) in the world the copy needs the local position (-30, -10).
        parent.transform.localScale = new Vector2(-1f, 1f);

        var life = Pool.Spawn(T(Shot).GetComponent<Life>()!, parent.transform, new Vector2(130f, 40f), 30f);

        // enabledAt is noted inside OnEnable, so it matches only if the parent and the position
        // were set before the copy was switched on.
        Assert.Equal((new Vector2(130f, 40f), parent.transform), (life.enabledAt, life.transform.parent));
        Assert.Equal(30f, life.transform.rotation, 3);
        // Under a mirrored parent the copy mirrors with it, and it comes back unmirrored.
        Assert.Equal(-1f, life.transform.lossyScale.X);
        Pool.Recycle(life);
        Assert.Equal(Vector2.One, life.transform.lossyScale);
    }

    [Fact]
    public void The_component_forms_spawn_list_and_count_by_the_component_template()
    {
        var template = T(Fighter).GetComponent<Life>()!;
        Pool.CreatePool(template, 1);

        var a = Pool.Spawn(template);
        var b = Pool.Spawn(template, new Vector2(5f, 6f));
        var c = Pool.Spawn(template, new Vector2(7f, 8f), 45f);

        // Sorted by x, so the check does not depend on the order in which the pool lists its
        // copies.
        Assert.Equal([a, b, c], Pool.GetSpawned(template).OrderBy(l => l.transform.position.X));
        Assert.Equal(new Vector2(5f, 6f), b.transform.position);
        Assert.Equal(3, Pool.CountSpawned(template));
        Pool.RecycleAll(template);
        Assert.Equal((3, 0), (Pool.CountPooled(template), Pool.CountSpawned(template)));
        // The list is static and shared, so copies left in it would outlive the call that used it.
        Assert.Empty(Pool.tempList);
        Pool.DestroyPooled(template);
        Assert.Equal(0, Pool.CountPooled(template));
        Assert.False(a.gameObject.IsAlive);
    }

    [Fact]
    public void DestroyAll_returns_what_is_out_and_destroys_everything_parked()
    {
        Pool.CreatePool(T(Shot), 2);
        var out1 = Spawn(Shot);

        // A copy that is still out is destroyed along with the parked ones. The pool object itself
        // stays and remains the current instance.
        Pool.DestroyAll(T(Shot));

        Assert.False(out1.IsAlive);
        Assert.Equal((0, 0), (Pool.CountPooled(T(Shot)), Pool.CountSpawned(T(Shot))));
        Assert.Same(Pool.instance, Pool.GetInstance());
    }

    [Fact]
    public void A_copy_handed_back_twice_stays_in_the_pool_once()
    {
        Pool.CreatePool(T(Shot), 0);
        var copy = Spawn(Shot);

        Pool.Recycle(copy);
        // The copy is no longer spawned at this point, yet it must not be taken for an outside
        // object and destroyed. Nor may it be parked twice, or two later spawns would share one
        // object.
        Pool.Recycle(copy);

        Assert.True(copy.IsAlive);
        Assert.Equal(1, Pool.CountPooled(T(Shot)));
        Assert.Same(copy, Spawn(Shot));
        Assert.Equal(0, Pool.CountPooled(T(Shot)));
    }

    /// <summary>
    /// Awake fills during creation, Start only once the first frame has run, and CallManually
    /// leaves the pool empty until someone asks.
    /// </summary>
    [Theory]
    [InlineData(StartupPoolMode.Awake, 2, 2)]
    [InlineData(StartupPoolMode.Start, 0, 2)]
    [InlineData(StartupPoolMode.CallManually, 0, 0)]
    public void Startup_pools_fill_when_their_mode_says(StartupPoolMode mode, int afterCreation, int afterFirstFrame)
    {
        MakePool(mode, p => p.enemyPools = [new StartupPool(Templates.Get(Fighter), 2)]);
        Assert.Equal(afterCreation, Pool.CountPooled(T(Fighter)));
        EngineScope.Frames(1);
        Assert.Equal(afterFirstFrame, Pool.CountPooled(T(Fighter)));
    }

    [Fact]
    public void After_a_scene_change_the_pool_is_the_new_scenes_own_never_the_destroyed_one()
    {
        // The three scenes get their pool in different ways: the first through CreatePool, the
        // second brings a Pool component of its own, and the third has none, so GetInstance must
        // make one there.
        SceneManager.Register("First", _ => Pool.CreatePool(T(Shot), 2));
        SceneManager.Register("Second", _ => new GameObject("Pool").AddComponent<Pool>());
        SceneManager.Register("Third", _ => { });
        SceneManager.LoadScene("First");
        EngineScope.Frames(1);
        var first = Pool.GetInstance();
        var copy = Spawn(Shot);

        SceneManager.LoadScene("Second");
        EngineScope.Frames(1);
        var second = Pool.GetInstance();

        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
        Assert.NotSame(first, second);
        Assert.Equal("Second", second.gameObject.scene!.name);
        Assert.False(copy.IsAlive);
        // The template's registration went with the old pool, so nothing is parked under it in the
        // new scene.
        Assert.Equal(0, Pool.CountPooled(T(Shot)));

        SceneManager.LoadScene("Third");
        EngineScope.Frames(1);
        var third = Pool.GetInstance();
        Assert.True(third.IsAlive);
        Assert.Equal("Third", third.gameObject.scene!.name);
    }

    [Fact]
    public void A_hand_back_while_a_scene_is_torn_down_makes_no_new_pool()
    {
        SceneManager.Register("Arena", _ =>
        {
            Pool.CreatePool(T(Spark), 1);
            var fighter = new GameObject("fighter").AddComponent<HandsBackOnDisable>();
            // The effect is pooled but hangs under the fighter. Leaving the scene disables the
            // fighter, which then hands the effect back in the middle of the teardown.
            fighter.effect = Spawn(Spark);
            fighter.effect.transform.SetParent(fighter.transform);
        });
        SceneManager.Register("Menu", _ => { });
        SceneManager.LoadScene("Arena");
        EngineScope.Frames(1);

        SceneManager.LoadScene("Menu");
        EngineScope.Frames(1);

        // A Recycle that asked for a pool at any cost would leave a new pool object in the empty
        // menu scene.
        Assert.Equal(0, SceneManager.ActiveScene.rootCount);
        Assert.Null(Pool.instance);
    }

    [Fact]
    public void Recycling_cancels_the_timed_calls_of_the_copy_and_its_children_but_not_of_a_pooled_child()
    {
        Pool.CreatePool(T(Fighter), 1);
        Pool.CreatePool(T(Spark), 1);
        var fighter = Spawn(Fighter);
        var weapon = fighter.transform.GetChild(0).gameObject;
        // The spark hangs under the fighter but was spawned from its own pool, so cancelling calls
        // down the hierarchy has to stop at it.
        var spark = Pool.Spawn(T(Spark), fighter.transform, Vector2.Zero, 0f);
        fighter.GetComponent<Life>()!.Invoke(nameof(Life.SummondDie), 1f);
        weapon.GetComponent<Life>()!.Invoke(nameof(Life.ReturnToPool), 1f);
        spark.GetComponent<Life>()!.Invoke(nameof(Life.ReturnToPool), 0.5f);

        Pool.Recycle(fighter);
        // Longer than all three delays, so any call that was not cancelled has come by now.
        EngineScope.Seconds(2f);

        Assert.Equal(0, fighter.GetComponent<Life>()!.calls + weapon.GetComponent<Life>()!.calls);
        // The spark is its own pooled object: its hand-back still comes and parks it.
        Assert.Equal(1, spark.GetComponent<Life>()!.calls);
        Assert.Equal((2, 0), (Pool.CountPooled(T(Spark)) + Pool.CountPooled(T(Fighter)), Pool.CountSpawned(T(Spark))));
    }

    [Fact]
    public void An_object_reused_a_thousand_times_keeps_flat_counts_and_never_sees_a_call_from_an_earlier_life()
    {
        Pool.CreatePool(T(Fighter), 2);
        var seen = new HashSet<GameObject>();
        for (var life = 1; life <= 1000; life++)
        {
            var fighter = Spawn(Fighter);
            seen.Add(fighter);
            var own = fighter.GetComponent<Life>()!;
            own.life = life;
            // Each life leaves calls behind that would land in the next one.
            own.Invoke(nameof(Life.SummondDie), 0.03f);
            fighter.transform.GetChild(0).GetComponent<Life>()!.Invoke(nameof(Life.ReturnToPool), 0.03f);
            // One frame is shorter than the 0.03 second delay, so both calls are still pending
            // when the fighter goes back.
            EngineScope.Frames(1);
            Pool.Recycle(fighter);
            Assert.Equal((2, 0), (Pool.CountPooled(T(Fighter)), Pool.CountSpawned(T(Fighter))));
        }
        // Gives calls left over from the last lives time to arrive before the counters are read.
        EngineScope.Frames(5);

        // Two parked copies taking turns, 500 lives each.
        Assert.Equal(2, seen.Count);
        foreach (var copy in seen)
        {
            var own = copy.GetComponent<Life>()!;
            Assert.Equal((500, 500, 0), (own.enables, own.disables, own.calls));
            Assert.Equal(0, copy.transform.GetChild(0).GetComponent<Life>()!.calls);
        }
    }

    [Fact]
    public void A_steady_spawn_and_recycle_allocates_nothing()
    {
        // Four copies for four spawns a round, so no round has to make a new one, which would
        // allocate.
        Pool.CreatePool(T(Fighter), 4);
        var parent = new GameObject("parent").transform;
        var copies = new GameObject[4];
        void Round(int i)
        {
            for (var k = 0; k < copies.Length; k++)
                copies[k] = Pool.Spawn(T(Fighter), parent, new Vector2(i, k), 0f);
            EngineLoop.Tick(EngineScope.Step);
            for (var k = 0; k < copies.Length; k++)
                Pool.Recycle(copies[k]);
        }

        // The warm-up rounds let lists grow to their full size and first-time costs pass before
        // the count begins.
        for (var i = 0; i < 20; i++)
            Round(i);
        // The counter covers only the current thread, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            Round(i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, Pool.CountPooled(T(Fighter)));
    }

    // A level's pool, authored before it comes alive.
    private static Pool MakePool(StartupPoolMode mode, Action<Pool> author)
    {
        // The pool is authored as a template and then instantiated, so its mode and lists are set
        // before the live copy wakes. Setting them on a live pool would come too late for the
        // Awake mode.
        Templates.Register("PoolTest_LevelPool", () =>
        {
            var root = new GameObject(Pool.ObjectName);
            var pool = root.AddComponent<Pool>();
            pool.startupPoolMode = mode;
            author(pool);
            return root;
        });
        return EngineObject.Instantiate(T("PoolTest_LevelPool")).GetComponent<Pool>()!;
    }

    private sealed class Life : Component
    {
        public int life;
        public int enables;
        public int disables;
        public int calls;
        public Vector2 enabledAt;

        public void SummondDie() => calls++;

        public void ReturnToPool()
        {
            // Counted before the hand-back, so a timed call that does arrive is recorded even
            // though the object is parked right after.
            calls++;
            Pool.Recycle(gameObject);
        }

        protected override void OnEnable()
        {
            enables++;
            enabledAt = transform.position;
        }

        protected override void OnDisable() => disables++;
    }

    private sealed class HandsBackOnDisable : Component
    {
        public GameObject? effect;

        /// <summary>
        /// Runs when its object is switched off or torn down, so the hand-back can come at a time
        /// when the pool is already gone.
        /// </summary>
        protected override void OnDisable() => Pool.Recycle(effect);
    }
}
