using System.Numerics;
using Engine.Objects;

namespace Game.Fighter;

/// <summary>
/// The one object pool of a scene: fighters, shots, items, pickups and effects are spawned from it and handed
/// back to it instead of being made and destroyed one by one. Per template it keeps the inactive copies ready
/// for reuse (parked under the pool's object) and which handed-out copy came from which template.
/// </summary>
/// <remarks>
/// Templates are engine templates (<see cref="Templates.Get"/>): the reference object is the key. A spawn never
/// fails: with no copy ready a new one is made. Recycling an object the pool did not hand out destroys it.
/// Each handed-out copy lives one life: recycling it cancels the pending timed calls of its components and of
/// its children (routines already end when it is deactivated), so nothing scheduled in one life reaches the
/// next. Children that are handed-out copies themselves keep theirs: they go back to the pool on their own.
/// The pool lives with its scene; after a scene change <see cref="GetInstance"/> finds or makes the new one.
/// </remarks>
public sealed class Pool : Component
{
    public const string ObjectName = "Pool";

    /// <summary>The singleton; reach it through <see cref="GetInstance"/>, which never answers a destroyed one.</summary>
    public static Pool? instance;

    /// <summary>Scratch list while recycling every copy of a template.</summary>
    public static readonly List<GameObject> tempList = new();

    private static readonly List<Component> ScratchComponents = new();

    /// <summary>The inactive copies of each registered template, in reuse order (front first: the longest parked).</summary>
    public readonly Dictionary<GameObject, Queue<GameObject>> pooledObjects = new();

    /// <summary>Every copy handed out and not yet returned, with its template.</summary>
    public readonly Dictionary<GameObject, GameObject> spawnedObjects = new();

    public StartupPoolMode startupPoolMode;

    public List<StartupPool>? startupPools;
    public List<StartupPool>? enemyPools;
    public List<StartupPool>? effectPools;
    public List<StartupPool>? firePools;
    public List<StartupPool>? buffPools;
    public List<StartupPool>? itemPools;
    public List<StartupPool>? soundPools;

    public bool startupPoolsCreated;

    // The handed-out copies of each template (so counts and lists don't scan every copy), and every parked copy.
    private readonly Dictionary<GameObject, HashSet<GameObject>> _spawnedByTemplate = new();
    private readonly HashSet<GameObject> _parked = new();

    /// <summary>The live pool: <see cref="instance"/>, else one found in the loaded scenes, else a new "Pool" object.</summary>
    public static Pool GetInstance()
    {
        var found = FindInstance();
        if (found is not null)
            return found;
        var go = new GameObject(ObjectName);
        return instance = go.AddComponent<Pool>();
    }

    /// <summary>The live pool, or null when the loaded scenes have none (nothing is made).</summary>
    private static Pool? FindInstance()
    {
        if (instance is not null && instance.IsAlive && instance.gameObject.scene is { isLoaded: true })
            return instance;
        instance = FindObjectOfType<Pool>();
        return instance;
    }

    protected override void Awake()
    {
        instance = this;
        if (startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Fills every startup pool, once.</summary>
    public void CreateStartupPools()
    {
        if (startupPoolsCreated)
            return;
        startupPoolsCreated = true;
        CreatePools(startupPools);
        CreatePools(enemyPools);
        CreatePools(effectPools);
        CreatePools(firePools);
        CreatePools(buffPools);
        CreatePools(itemPools);
        CreatePools(soundPools);
    }

    private void CreatePools(List<StartupPool>? pools)
    {
        if (pools is null)
            return;
        foreach (var entry in pools)
        {
            if (entry is not null)
                CreatePoolOf(entry.prefab, entry.size);
        }
    }

    /// <summary>Registers a template and makes <paramref name="initialSize"/> inactive copies; nothing for none or a registered one.</summary>
    public static void CreatePool(GameObject? template, int initialSize) => GetInstance().CreatePoolOf(template, initialSize);

    /// <inheritdoc cref="CreatePool(GameObject?, int)"/>
    public static void CreatePool<T>(T? template, int initialSize) where T : Component =>
        GetInstance().CreatePoolOf(template?.gameObject, initialSize);

    private void CreatePoolOf(GameObject? template, int initialSize)
    {
        if (template is null || pooledObjects.ContainsKey(template))
            return;
        var list = new Queue<GameObject>(Math.Max(initialSize, 0));
        pooledObjects.Add(template, list);
        _spawnedByTemplate.Add(template, new HashSet<GameObject>());
        if (initialSize <= 0)
            return;
        var wasActive = template.activeSelf;
        template.SetActive(false);
        try
        {
            while (list.Count < initialSize)
            {
                var copy = Instantiate(template, transform);
                list.Enqueue(copy);
                _parked.Add(copy);
            }
        }
        finally
        {
            template.SetActive(wasActive);
        }
    }

    /// <summary>
    /// A ready copy of the template at a world position and rotation under <paramref name="parent"/> (null: the
    /// scene root): a parked copy activated in place, or a new one when none is left. Copies of a template that
    /// was never registered are made fresh and are not tracked.
    /// </summary>
    /// <exception cref="ArgumentNullException">No template.</exception>
    public static GameObject Spawn(GameObject template, Transform? parent, Vector2 position, float rotation) =>
        GetInstance().SpawnCopy(template, parent, position, rotation);

    /// <summary>A copy of the template holding this component; answers the same component of the copy.</summary>
    public static T Spawn<T>(T template, Transform? parent, Vector2 position, float rotation) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = GetInstance().SpawnCopy(template.gameObject, parent, position, rotation);
        return copy.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template {template.gameObject.name} built no {typeof(T).Name}.");
    }

    public static T Spawn<T>(T template) where T : Component => Spawn(template, null, Vector2.Zero, 0f);

    public static T Spawn<T>(T template, Transform? parent) where T : Component => Spawn(template, parent, Vector2.Zero, 0f);

    public static T Spawn<T>(T template, Transform? parent, Vector2 position) where T : Component => Spawn(template, parent, position, 0f);

    public static T Spawn<T>(T template, Vector2 position) where T : Component => Spawn(template, null, position, 0f);

    public static T Spawn<T>(T template, Vector2 position, float rotation) where T : Component => Spawn(template, null, position, rotation);

    private GameObject SpawnCopy(GameObject template, Transform? parent, Vector2 position, float rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!pooledObjects.TryGetValue(template, out var list))
            return Instantiate(template, parent, position, rotation);

        while (list.Count > 0)
        {
            var copy = list.Dequeue();
            _parked.Remove(copy);
            if (!copy.IsAlive)
                continue;
            // Local scale is kept, so a copy under a mirrored parent mirrors with it and comes back unchanged.
            copy.transform.SetParent(parent, worldPositionStays: false);
            copy.transform.SetPositionAndRotation(position, rotation);
            // Recorded before it wakes, so enable logic that hands it straight back finds it handed out.
            Track(copy, template);
            copy.SetActive(true);
            return copy;
        }

        var made = Instantiate(template, parent, position, rotation);
        Track(made, template);
        // Room for every copy made so far, so handing them out and back never grows the books again.
        var copies = _spawnedByTemplate[template].Count + list.Count;
        list.EnsureCapacity(copies);
        _spawnedByTemplate[template].EnsureCapacity(copies);
        var all = spawnedObjects.Count + _parked.Count;
        spawnedObjects.EnsureCapacity(all);
        _parked.EnsureCapacity(all);
        transform.EnsureChildCapacity(all);
        return made;
    }

    private void Track(GameObject copy, GameObject template)
    {
        spawnedObjects[copy] = template;
        _spawnedByTemplate[template].Add(copy);
    }

    /// <summary>Hands a copy back: parked under the pool, then deactivated, its pending timed calls cancelled. An object the pool did not hand out is destroyed.</summary>
    public static void Recycle(GameObject? copy)
    {
        if (copy is null)
            return;
        var pool = FindInstance();
        if (pool is null)
        {
            // No pool in the loaded scenes (e.g. while a scene is torn down): nothing could have been handed out.
            Destroy(copy);
            return;
        }
        pool.RecycleCopy(copy);
    }

    /// <summary>Hands back the copy that holds this component.</summary>
    public static void Recycle<T>(T? copy) where T : Component
    {
        if (copy is not null)
            Recycle(copy.gameObject);
    }

    private void RecycleCopy(GameObject copy)
    {
        if (!spawnedObjects.Remove(copy, out var template))
        {
            // Already parked: a second hand-back of the same copy changes nothing.
            if (!_parked.Contains(copy))
                Destroy(copy);
            return;
        }
        _spawnedByTemplate[template].Remove(copy);
        if (!copy.IsAlive)
            return;
        pooledObjects[template].Enqueue(copy);
        _parked.Add(copy);
        copy.transform.SetParent(transform, worldPositionStays: false);
        copy.SetActive(false);
        CancelTimedCalls(copy, isCopy: true);
    }

    // After deactivation, so calls scheduled by its own disable logic go too.
    private void CancelTimedCalls(GameObject go, bool isCopy)
    {
        if (!isCopy && spawnedObjects.ContainsKey(go))
            return;
        go.GetComponents(ScratchComponents);
        for (var i = 0; i < ScratchComponents.Count; i++)
            ScratchComponents[i].CancelInvoke();
        ScratchComponents.Clear();
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++)
            CancelTimedCalls(t.GetChild(i).gameObject, isCopy: false);
    }

    /// <summary>Recycles every handed-out copy of the template.</summary>
    public static void RecycleAll(GameObject? template)
    {
        var pool = FindInstance();
        if (pool is null || template is null || !pool._spawnedByTemplate.TryGetValue(template, out var spawned))
            return;
        tempList.Clear();
        foreach (var copy in spawned)
            tempList.Add(copy);
        foreach (var copy in tempList)
            pool.RecycleCopy(copy);
        tempList.Clear();
    }

    public static void RecycleAll<T>(T? template) where T : Component => RecycleAll(template?.gameObject);

    /// <summary>Destroys the template's parked copies and empties its list.</summary>
    public static void DestroyPooled(GameObject? template)
    {
        var pool = FindInstance();
        if (pool is null || template is null || !pool.pooledObjects.TryGetValue(template, out var list))
            return;
        foreach (var copy in list)
        {
            pool._parked.Remove(copy);
            Destroy(copy);
        }
        list.Clear();
    }

    public static void DestroyPooled<T>(T? template) where T : Component => DestroyPooled(template?.gameObject);

    /// <summary>Recycles every handed-out copy of the template, then destroys the parked ones.</summary>
    public static void DestroyAll(GameObject? template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    public static void DestroyAll<T>(T? template) where T : Component => DestroyAll(template?.gameObject);

    /// <summary>Inactive copies of the template ready for reuse (0 for an unregistered one).</summary>
    public static int CountPooled(GameObject? template)
    {
        var pool = FindInstance();
        if (pool is null || template is null || !pool.pooledObjects.TryGetValue(template, out var list))
            return 0;
        var count = 0;
        foreach (var copy in list)
        {
            if (copy.IsAlive)
                count++;
        }
        return count;
    }

    public static int CountPooled<T>(T? template) where T : Component => CountPooled(template?.gameObject);

    /// <summary>True for a copy the live pool handed out and has not taken back (never makes a pool).</summary>
    public static bool IsHandedOut(GameObject? copy)
    {
        var pool = instance;
        return copy is not null && pool is not null && pool.IsAlive && pool.spawnedObjects.ContainsKey(copy);
    }

    /// <summary>Copies of the template handed out and not yet returned.</summary>
    public static int CountSpawned(GameObject? template)
    {
        var pool = FindInstance();
        if (pool is null || template is null || !pool._spawnedByTemplate.TryGetValue(template, out var spawned))
            return 0;
        var count = 0;
        foreach (var copy in spawned)
        {
            if (copy.IsAlive)
                count++;
        }
        return count;
    }

    public static int CountSpawned<T>(T? template) where T : Component => CountSpawned(template?.gameObject);

    /// <summary>The handed-out copies of the template, in <paramref name="list"/> (a new one when none is given; emptied first unless <paramref name="appendToList"/>).</summary>
    public static List<GameObject> GetSpawned(GameObject? template, List<GameObject>? list = null, bool appendToList = false)
    {
        list = Prepare(list, appendToList);
        var pool = FindInstance();
        if (pool is not null && template is not null && pool._spawnedByTemplate.TryGetValue(template, out var spawned))
        {
            foreach (var copy in spawned)
            {
                if (copy.IsAlive)
                    list.Add(copy);
            }
        }
        return list;
    }

    /// <summary>The component of each handed-out copy of the template holding <paramref name="template"/>.</summary>
    public static List<T> GetSpawned<T>(T? template, List<T>? list = null, bool appendToList = false) where T : Component
    {
        list = Prepare(list, appendToList);
        var pool = FindInstance();
        if (pool is not null && template is not null && pool._spawnedByTemplate.TryGetValue(template.gameObject, out var spawned))
        {
            foreach (var copy in spawned)
                AddComponentOf(copy, list);
        }
        return list;
    }

    /// <summary>The parked copies of the template, front first (same list rules as <see cref="GetSpawned(GameObject?, List{GameObject}?, bool)"/>).</summary>
    public static List<GameObject> GetPooled(GameObject? template, List<GameObject>? list = null, bool appendToList = false)
    {
        list = Prepare(list, appendToList);
        var pool = FindInstance();
        if (pool is not null && template is not null && pool.pooledObjects.TryGetValue(template, out var pooled))
        {
            foreach (var copy in pooled)
            {
                if (copy.IsAlive)
                    list.Add(copy);
            }
        }
        return list;
    }

    /// <summary>The component of each parked copy of the template holding <paramref name="template"/>.</summary>
    public static List<T> GetPooled<T>(T? template, List<T>? list = null, bool appendToList = false) where T : Component
    {
        list = Prepare(list, appendToList);
        var pool = FindInstance();
        if (pool is not null && template is not null && pool.pooledObjects.TryGetValue(template.gameObject, out var pooled))
        {
            foreach (var copy in pooled)
                AddComponentOf(copy, list);
        }
        return list;
    }

    private static List<T> Prepare<T>(List<T>? list, bool appendToList)
    {
        if (list is null)
            return new List<T>();
        if (!appendToList)
            list.Clear();
        return list;
    }

    private static void AddComponentOf<T>(GameObject copy, List<T> list) where T : Component
    {
        if (copy.IsAlive && copy.GetComponent<T>() is { } component)
            list.Add(component);
    }
}
