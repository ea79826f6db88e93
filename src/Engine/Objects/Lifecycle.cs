using Engine.Core;
using Engine.Timing;

namespace Engine.Objects;

/// <summary>
/// Registry of live components and the queues of the frame: components waiting for Start,
/// objects waiting to be freed, delayed destroys. Driven by <see cref="EngineLoop"/>.
/// </summary>
internal static class Lifecycle
{
    private static readonly ComponentList FixedUpdaters = new();
    private static readonly ComponentList Updaters = new();
    private static readonly ComponentList LateUpdaters = new();
    private static readonly List<Component> PendingStart = new();
    private static readonly List<Component> StartBatch = new();
    private static readonly List<GameObject> PendingFrees = new();
    private static readonly List<Component> PendingComponentFrees = new();
    private static readonly List<(EngineObject Target, double Due)> DelayedDestroys = new();
    private static bool _sweepNeeded;

    public static void Register(Component c)
    {
        var info = ComponentTypeInfo.Of(c.GetType());
        if (info.HasFixedUpdate)
            FixedUpdaters.Add(c);
        if (info.HasUpdate)
            Updaters.Add(c);
        if (info.HasLateUpdate)
            LateUpdaters.Add(c);
    }

    public static void Unregister(Component c) => _sweepNeeded = true;

    public static void QueueStart(Component c) => PendingStart.Add(c);

    public static void QueueFree(GameObject go) => PendingFrees.Add(go);

    public static void QueueFree(Component c) => PendingComponentFrees.Add(c);

    public static void DestroyLater(EngineObject target, float delaySeconds) =>
        DelayedDestroys.Add((target, Time.timeExact + delaySeconds));

    /// <summary>Start for every component enabled since the last pass, including those enabled by these Starts.</summary>
    public static void RunPendingStarts()
    {
        while (PendingStart.Count > 0)
        {
            StartBatch.Clear();
            StartBatch.AddRange(PendingStart);
            PendingStart.Clear();
            foreach (var c in StartBatch)
            {
                // One disabled before its Start gets it when next enabled.
                if (c.Started || !c.isActiveAndEnabled)
                    continue;
                c.Started = true;
                Call(c, LifecycleEvent.Start);
            }
        }
        StartBatch.Clear();
    }

    public static void RunFixedUpdate() => FixedUpdaters.Run(LifecycleEvent.FixedUpdate);

    public static void RunUpdate() => Updaters.Run(LifecycleEvent.Update);

    public static void RunLateUpdate() => LateUpdaters.Run(LifecycleEvent.LateUpdate);

    public static void RunDelayedDestroys()
    {
        if (DelayedDestroys.Count == 0)
            return;
        var now = Time.timeExact;
        for (var i = 0; i < DelayedDestroys.Count; i++)
        {
            var (target, due) = DelayedDestroys[i];
            if (!Time.Reached(due, now))
                continue;
            DelayedDestroys.RemoveAt(i--);
            EngineObject.Destroy(target);
        }
    }

    /// <summary>Runs destroy callbacks of everything destroyed this frame (and what those callbacks destroy).</summary>
    public static void FreePending()
    {
        while (PendingFrees.Count > 0 || PendingComponentFrees.Count > 0)
        {
            for (var i = 0; i < PendingComponentFrees.Count; i++)
                PendingComponentFrees[i].FreeAlone();
            PendingComponentFrees.Clear();
            for (var i = 0; i < PendingFrees.Count; i++)
                PendingFrees[i].Free();
            PendingFrees.Clear();
        }
        if (!_sweepNeeded)
            return;
        _sweepNeeded = false;
        FixedUpdaters.Sweep();
        Updaters.Sweep();
        LateUpdaters.Sweep();
        DelayedDestroys.RemoveAll(static d => !d.Target.IsAlive);
    }

    /// <summary>Forgets every component and queue (tests start from nothing).</summary>
    public static void Reset()
    {
        FixedUpdaters.Clear();
        Updaters.Clear();
        LateUpdaters.Clear();
        PendingStart.Clear();
        PendingFrees.Clear();
        PendingComponentFrees.Clear();
        DelayedDestroys.Clear();
        _sweepNeeded = false;
    }

    /// <summary>One callback; a throwing component is logged and the game goes on.</summary>
    public static void Call(Component c, LifecycleEvent e)
    {
        try
        {
            switch (e)
            {
                case LifecycleEvent.Awake: c.Awake(); break;
                case LifecycleEvent.OnEnable: c.OnEnable(); break;
                case LifecycleEvent.Start: c.Start(); break;
                case LifecycleEvent.FixedUpdate: c.FixedUpdate(); break;
                case LifecycleEvent.Update: c.Update(); break;
                case LifecycleEvent.LateUpdate: c.LateUpdate(); break;
                case LifecycleEvent.OnDisable: c.OnDisable(); break;
                case LifecycleEvent.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (Exception ex)
        {
            Log.Error($"{c.GetType().Name}.{e} on {c.name} failed: {ex}");
        }
    }

    /// <summary>
    /// Components with one per-frame callback, in the order they came to life. While a pass walks them the list only
    /// grows at its end (freed ones leave in <see cref="FreePending"/>, after the passes), so a pass walks the
    /// components there were when it began, in place, without copying the list (it holds every parked pooled copy).
    /// </summary>
    private sealed class ComponentList
    {
        private readonly List<Component> _items = new();

        public void Add(Component c) => _items.Add(c);

        public void Clear() => _items.Clear();

        public void Sweep() => _items.RemoveAll(static c => c.Freed);

        public void Run(LifecycleEvent e)
        {
            var count = _items.Count;
            for (var i = 0; i < count && i < _items.Count; i++)
            {
                var c = _items[i];
                if (c.isActiveAndEnabled && c.Started)
                    Call(c, e);
            }
        }
    }
}
