namespace Engine.Objects;

/// <summary>A loaded scene: its root objects and look-ups over them. Objects made while it is active join it.</summary>
public sealed class Scene
{
    // Roots in the order they joined, linked through the objects: adding and removing one is constant time.
    private GameObject? _firstRoot;
    private GameObject? _lastRoot;
    private int _rootCount;

    // Roots join at the end, so their order is the order of these numbers (shared by all scenes).
    private static long _rootSequence;

    internal Scene(string name) => this.name = name;

    public string name { get; }

    /// <summary>False once it was replaced by another scene.</summary>
    public bool isLoaded { get; internal set; } = true;

    public int rootCount => _rootCount;

    public GameObject[] GetRootGameObjects()
    {
        var roots = new GameObject[_rootCount];
        var i = 0;
        for (var go = _firstRoot; go is not null; go = go.NextRoot)
            roots[i++] = go;
        return roots;
    }

    /// <summary>Fills the list (emptied first) with the root objects.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        for (var go = _firstRoot; go is not null; go = go.NextRoot)
            results.Add(go);
    }

    /// <summary>The first component of type T on an active object of this scene, depth-first from the roots.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        for (var root = _firstRoot; root is not null; root = root.NextRoot)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of type T on active objects of this scene.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var results = new List<T>();
        CollectObjectsOfType(results);
        return results;
    }

    /// <summary>
    /// Fills the list (emptied first) with the enabled components of type T on active objects, depth-first
    /// from the roots in creation order. Allocates nothing: meant for per-frame walks such as drawing.
    /// </summary>
    public void GetActiveComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        CollectActiveComponents(results);
    }

    internal void CollectObjectsOfType<T>(List<T> results) where T : class
    {
        for (var root = _firstRoot; root is not null; root = root.NextRoot)
            root.CollectInChildren(results, includeInactive: false);
    }

    internal void CollectActiveComponents<T>(List<T> results) where T : class
    {
        for (var root = _firstRoot; root is not null; root = root.NextRoot)
            CollectActive(root, results);
    }

    internal void CollectWithTag(string tag, List<GameObject> results)
    {
        for (var root = _firstRoot; root is not null; root = root.NextRoot)
            CollectWithTag(root, tag, results);
    }

    internal void AddRoot(GameObject go)
    {
        if (ReferenceEquals(go.RootOf, this))
            return;
        go.RootOf?.RemoveRoot(go);
        go.RootOf = this;
        go.RootSequence = ++_rootSequence;
        go.PreviousRoot = _lastRoot;
        go.NextRoot = null;
        if (_lastRoot is null)
            _firstRoot = go;
        else
            _lastRoot.NextRoot = go;
        _lastRoot = go;
        _rootCount++;
    }

    internal void RemoveRoot(GameObject go)
    {
        if (!ReferenceEquals(go.RootOf, this))
            return;
        if (go.PreviousRoot is null)
            _firstRoot = go.NextRoot;
        else
            go.PreviousRoot.NextRoot = go.NextRoot;
        if (go.NextRoot is null)
            _lastRoot = go.PreviousRoot;
        else
            go.NextRoot.PreviousRoot = go.PreviousRoot;
        go.RootOf = null;
        go.PreviousRoot = null;
        go.NextRoot = null;
        _rootCount--;
    }

    /// <summary>Lets go of every root at once, without callbacks.</summary>
    internal void ClearRoots()
    {
        while (_firstRoot is not null)
            RemoveRoot(_firstRoot);
    }

    public override string ToString() => name;

    private static void CollectActive<T>(GameObject go, List<T> results) where T : class
    {
        if (!go.activeInHierarchy)
            return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && components[i].isActiveAndEnabled)
                results.Add(t);
        }
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++)
            CollectActive(children[i].gameObject, results);
    }

    private static void CollectWithTag(GameObject go, string tag, List<GameObject> results)
    {
        if (!go.activeInHierarchy)
            return;
        if (go.CompareTag(tag))
            results.Add(go);
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++)
            CollectWithTag(children[i].gameObject, tag, results);
    }
}
