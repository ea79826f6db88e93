using System.Numerics;
using Engine.Core;

namespace Engine.Objects;

/// <summary>
/// A scene object: a name, tag, layer, active flag, a <see cref="Transform"/> and components.
/// Made outside a template factory it joins the active scene at once; made inside one it waits
/// until the copy is placed (see <see cref="Templates"/>).
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = new();
    private string _name;
    private string _tag = Untagged;
    private int _layer;
    private bool _activeSelf = true;
    private ObjectState _state;

    public GameObject(string name = "GameObject")
    {
        _name = name ?? string.Empty;
        transform = new Transform();
        _components.Add(transform);
        transform.Attach(this);
        if (Templates.IsBuilding)
        {
            State = ObjectState.Building;
            return;
        }
        State = ObjectState.Live;
        Scene = SceneManager.EnsureActiveScene();
        Scene.AddRoot(this);
        activeInHierarchy = true;
    }

    public Transform transform { get; }

    public override string name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    public string tag
    {
        get => _tag;
        set
        {
            var tag = string.IsNullOrEmpty(value) ? Untagged : value;
            if (string.Equals(tag, _tag, StringComparison.Ordinal))
                return;
            if (State != ObjectState.Destroyed)
                TagIndex.Retag(this, _tag, tag);
            _tag = tag;
        }
    }

    /// <summary>Layer index 0..31 (names in <see cref="LayerMask"/>).</summary>
    public int layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or >= LayerMask.LayerCount)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Layers are 0 to {LayerMask.LayerCount - 1}.");
            _layer = value;
        }
    }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>Active itself and through all its parents, in a scene, and not destroyed.</summary>
    public bool activeInHierarchy { get; private set; }

    /// <summary>The scene holding the object; null for templates and destroyed objects.</summary>
    public Scene? scene => State is ObjectState.Live or ObjectState.Destroying ? Scene : null;

    public override bool IsAlive => State is ObjectState.Building or ObjectState.Template or ObjectState.Live;

    /// <summary>True for a template's reference copy (see <see cref="Templates"/>).</summary>
    public bool IsTemplate => State == ObjectState.Template;

    internal ObjectState State
    {
        get => _state;
        set
        {
            _state = value;
            if (value == ObjectState.Destroyed)
                TagIndex.Remove(this);
        }
    }

    /// <summary>Grows each time the object becomes a scene root: roots are walked in this order.</summary>
    internal long RootSequence { get; set; }

    internal Scene? Scene { get; set; }

    /// <summary>The scene this object is a root of, with its neighbours in that scene's root order.</summary>
    internal Scene? RootOf { get; set; }

    internal GameObject? PreviousRoot { get; set; }

    internal GameObject? NextRoot { get; set; }

    /// <summary>The factory that builds copies; set on a template's reference root only.</summary>
    internal Func<GameObject>? Factory { get; set; }

    internal List<Component> Components => _components;

    public bool CompareTag(string value) => string.Equals(_tag, value, StringComparison.Ordinal);

    /// <summary>
    /// Turns the object on or off. Enable and disable callbacks of it and of its children run before this returns.
    /// </summary>
    public void SetActive(bool value)
    {
        if (!IsAlive || _activeSelf == value)
            return;
        _activeSelf = value;
        if (State == ObjectState.Live)
            RefreshHierarchy();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(T) == typeof(Transform))
            throw new InvalidOperationException($"{_name} already has its Transform.");
        var component = new T();
        if (!IsAlive)
        {
            // A destroyed object takes nothing: the caller gets a component that is already dead.
            component.AttachDead(this);
            return component;
        }
        _components.Add(component);
        component.Attach(this);
        if (State == ObjectState.Live)
        {
            Lifecycle.Register(component);
            component.Refresh();
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && c.IsAlive)
                return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>Fills the list (emptied first) without allocating a new one.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in _components)
        {
            if (c is T t && c.IsAlive)
                results.Add(t);
        }
    }

    /// <summary>This object's component or the first found depth-first among its children; inactive objects are skipped unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInTree)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Fills the list (emptied first) with the components of this object and its children, depth-first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>Active objects of the loaded scenes with this tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var results = new List<GameObject>();
        FindGameObjectsWithTag(tag, results);
        return results.ToArray();
    }

    /// <summary>Fills the list (emptied first) with the active objects of the loaded scenes with this tag.</summary>
    public static void FindGameObjectsWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        if (TagIndex.Covers(tag))
            TagIndex.Collect(tag, results);
        else
            SceneManager.CollectWithTag(tag, results);
    }

    /// <summary>Builds a copy of a template, places it, then brings it to life unless it is part of another template build.</summary>
    internal static GameObject Place(GameObject template, Transform? parent, Vector2? position, float rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!template.IsTemplate || template.Factory is null)
            throw new ArgumentException($"{template.name} is not a template: only templates (see Templates.Register) can be copied.", nameof(template));
        if (parent is not null && !parent.IsAlive)
        {
            Log.Warning($"Instantiate {template.name}: the parent {parent.name} is destroyed; the copy goes to the scene root.");
            parent = null;
        }
        if (parent?.gameObject.State == ObjectState.Template)
            throw new ArgumentException($"{parent.name} is a template: copies can't be put under it.", nameof(parent));

        var copy = Templates.Build(template.Factory, template.name);
        copy._activeSelf = template._activeSelf;
        if (parent is not null)
            copy.transform.SetParentUnborn(parent);
        if (position is { } p)
        {
            copy.transform.position = p;
            copy.transform.rotation = rotation;
        }

        var parentObject = parent?.gameObject;
        if (parentObject is null ? !Templates.IsBuilding : parentObject.State != ObjectState.Building)
            copy.Bring(parentObject?.Scene ?? SceneManager.EnsureActiveScene(), asRoot: parentObject is null);
        return copy;
    }

    /// <summary>Puts a freshly built tree into a scene and runs its creation and enable callbacks.</summary>
    private void Bring(Scene target, bool asRoot)
    {
        MarkLive(target);
        if (asRoot)
            target.AddRoot(this);
        RefreshHierarchy();
    }

    private void MarkLive(Scene target)
    {
        State = ObjectState.Live;
        Scene = target;
        foreach (var c in _components)
            Lifecycle.Register(c);
        foreach (var child in transform.Children)
            child.gameObject.MarkLive(target);
    }

    internal void MarkTemplate()
    {
        State = ObjectState.Template;
        foreach (var child in transform.Children)
            child.gameObject.MarkTemplate();
    }

    /// <summary>Active through the parent chain, whether in a scene or in a template.</summary>
    internal bool ActiveInTree => IsAlive && _activeSelf && (transform.parent is null || transform.parent.gameObject.ActiveInTree);

    /// <summary>Recomputes the cached hierarchy flag of this subtree, then lets every component catch up.</summary>
    internal void RefreshHierarchy()
    {
        if (UpdateHierarchyFlags())
            RefreshComponents();
    }

    private bool ComputeActiveInHierarchy()
    {
        if (State != ObjectState.Live || !_activeSelf)
            return false;
        var parent = transform.parent;
        return parent is null || parent.gameObject.activeInHierarchy;
    }

    private bool UpdateHierarchyFlags()
    {
        var now = ComputeActiveInHierarchy();
        if (now == activeInHierarchy)
            return false;
        activeInHierarchy = now;
        foreach (var child in transform.Children)
            child.gameObject.UpdateHierarchyFlags();
        return true;
    }

    private void RefreshComponents()
    {
        // Index loops: callbacks may add components or children while we walk.
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        // A child that leaves meanwhile leaves an empty slot behind (see Transform).
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i]?.gameObject.RefreshComponents();
    }

    internal void MarkDestroyed()
    {
        switch (State)
        {
            case ObjectState.Template:
                Log.Warning($"Destroy {_name}: templates are kept; use Templates.Unregister.");
                return;
            case ObjectState.Building:
                MarkSubtree(ObjectState.Destroyed);
                transform.Detach();
                return;
            case ObjectState.Live:
                MarkSubtree(ObjectState.Destroying);
                RefreshHierarchy();
                Lifecycle.QueueFree(this);
                return;
        }
    }

    private void MarkSubtree(ObjectState state)
    {
        if (State is ObjectState.Destroying or ObjectState.Destroyed && state == ObjectState.Destroying)
            return;
        State = state;
        foreach (var c in _components)
            c.CancelTimedWork();
        foreach (var child in transform.Children)
            child.gameObject.MarkSubtree(state);
    }

    /// <summary>End-of-frame free: destroy callbacks, then the object leaves its parent and scene.</summary>
    internal void Free()
    {
        if (State == ObjectState.Destroyed)
            return;
        FreeSubtree();
        transform.Detach();
        Scene = null;
    }

    private void FreeSubtree()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Free();
        State = ObjectState.Destroyed;
        activeInHierarchy = false;
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i]?.gameObject.FreeSubtree();
    }

    internal void ChangeScene(Scene target)
    {
        Scene = target;
        foreach (var child in transform.Children)
            child.gameObject.ChangeScene(target);
    }

    internal void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInTree)
            return;
        foreach (var c in _components)
        {
            if (c is T t && c.IsAlive)
                results.Add(t);
        }
        foreach (var child in transform.Children)
            child.gameObject.CollectInChildren(results, includeInactive);
    }
}
