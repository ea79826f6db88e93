namespace Engine.Objects;

/// <summary>A loaded scene: its root objects and look-ups over them. Objects made while it is active join it.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => this.name = name;

    public string name { get; }

    /// <summary>False once it was replaced by another scene.</summary>
    public bool isLoaded { get; internal set; } = true;

    public int rootCount => _roots.Count;

    internal List<GameObject> Roots => _roots;

    public GameObject[] GetRootGameObjects() => _roots.ToArray();

    /// <summary>Fills the list (emptied first) with the root objects.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(_roots);
    }

    /// <summary>The first component of type T on an active object of this scene, depth-first from the roots.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in _roots)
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
        foreach (var root in _roots)
            root.CollectInChildren(results, includeInactive: false);
    }

    internal void CollectActiveComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _roots.Count; i++)
            CollectActive(_roots[i], results);
    }

    internal void CollectWithTag(string tag, List<GameObject> results)
    {
        for (var i = 0; i < _roots.Count; i++)
            CollectWithTag(_roots[i], tag, results);
    }

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go))
            _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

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
