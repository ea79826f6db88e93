using System.Collections;
using Engine.Timing;

namespace Engine.Objects;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Override the callbacks you need:
/// <see cref="Awake"/> once, the first time the object is active (inside Instantiate, AddComponent or SetActive);
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> each time it turns on/off (also synchronous);
/// <see cref="Start"/> once before its first <see cref="FixedUpdate"/> or <see cref="Update"/>;
/// <see cref="OnDestroy"/> at the end of the frame it was destroyed in.
/// Components are made by <see cref="GameObject.AddComponent{T}"/>: <see cref="gameObject"/> is not set inside constructors.
/// </summary>
/// <remarks>
/// Timed calls (<see cref="Invoke"/>) keep running while the object is inactive and are dropped when it is destroyed.
/// Routines (<see cref="StartCoroutine"/>) end when the object is deactivated or destroyed; turning only
/// <see cref="enabled"/> off keeps them running.
/// </remarks>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private bool _enabled = true;
    private bool _destroyed;
    private bool _active;

    public GameObject gameObject => _gameObject!;

    public Transform transform => _gameObject!.transform;

    public override string name
    {
        get => _gameObject?.name ?? string.Empty;
        set
        {
            if (_gameObject is not null)
                _gameObject.name = value;
        }
    }

    public string tag
    {
        get => _gameObject?.tag ?? GameObject.Untagged;
        set
        {
            if (_gameObject is not null)
                _gameObject.tag = value;
        }
    }

    /// <summary>Turning it off runs <see cref="OnDisable"/> at once and skips its per-frame and per-step callbacks.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || this is Transform)
                return;
            _enabled = value;
            if (IsAlive && _gameObject!.State == ObjectState.Live)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object active in its scene: its callbacks run.</summary>
    public bool isActiveAndEnabled => _active;

    public override bool IsAlive => !_destroyed && _gameObject is not null && _gameObject.IsAlive;

    internal bool Awoken { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Freed at the end of a frame; its registry entries are dropped at the next sweep.</summary>
    internal bool Freed { get; private set; }

    internal int InvokeCount { get; set; }

    internal int RoutineCount { get; set; }

    public bool CompareTag(string value) => _gameObject?.CompareTag(value) ?? false;

    public T? GetComponent<T>() where T : class => _gameObject?.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class => _gameObject?.GetComponents<T>() ?? new List<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        _gameObject?.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        _gameObject?.GetComponentsInChildren<T>(includeInactive) ?? new List<T>();

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Calls the parameterless method of that name on this component after the delay, in scaled seconds.</summary>
    /// <exception cref="MissingMethodException">The component has no such method.</exception>
    public void Invoke(string methodName, float delaySeconds) => InvokeScheduler.Schedule(this, methodName, delaySeconds, 0f);

    /// <summary>Calls it after the delay, then every <paramref name="repeatSeconds"/> (at most once a frame) until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds)
    {
        if (!(repeatSeconds > 0f))
            throw new ArgumentOutOfRangeException(nameof(repeatSeconds), repeatSeconds, "A repeating call needs a rate above 0 s.");
        InvokeScheduler.Schedule(this, methodName, delaySeconds, repeatSeconds);
    }

    public void CancelInvoke(string methodName) => InvokeScheduler.Cancel(this, methodName);

    public void CancelInvoke() => InvokeScheduler.Cancel(this, null);

    public bool IsInvoking(string methodName) => InvokeScheduler.IsPending(this, methodName);

    /// <summary>How many timed calls of that name are pending (a repeating one counts once).</summary>
    public int CountInvokes(string methodName) => InvokeScheduler.CountPending(this, methodName);

    public bool IsInvoking() => InvokeCount > 0;

    /// <summary>Runs the routine up to its first yield now, then resumes it as its yields ask.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => CoroutineScheduler.Start(this, routine);

    /// <summary>
    /// As <see cref="StartCoroutine(IEnumerator)"/>, in <paramref name="reuse"/> when that is a finished handle of
    /// this component (nothing else may still hold it): a routine restarted again and again allocates no handles.
    /// Otherwise a new handle, as usual.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine, Coroutine? reuse) => CoroutineScheduler.Start(this, routine, reuse);

    public void StopCoroutine(Coroutine? routine) => CoroutineScheduler.Stop(this, routine);

    /// <summary>Ends every routine of this component; one calling this runs on to its next yield, then ends.</summary>
    public void StopAllCoroutines() => CoroutineScheduler.StopAll(this);

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal void AttachDead(GameObject owner)
    {
        _gameObject = owner;
        _destroyed = true;
        Freed = true;
    }

    /// <summary>
    /// Brings the callbacks in line with the current state: creation the first time the object is active,
    /// then enable or disable as the flags now say. Safe to call any number of times.
    /// </summary>
    internal void Refresh()
    {
        var go = _gameObject;
        if (go is null || Freed)
            return;
        if (!Awoken && go.activeInHierarchy && !_destroyed)
        {
            Awoken = true;
            Lifecycle.Call(this, LifecycleEvent.Awake);
        }
        var want = _enabled && !_destroyed && go.activeInHierarchy && this is not Transform;
        if (want && !_active)
        {
            _active = true;
            if (!Started)
                Lifecycle.QueueStart(this);
            Lifecycle.Call(this, LifecycleEvent.OnEnable);
        }
        else if (!want && _active)
        {
            _active = false;
            Lifecycle.Call(this, LifecycleEvent.OnDisable);
        }
        if (RoutineCount > 0 && (_destroyed || !go.activeInHierarchy))
            CoroutineScheduler.StopAll(this);
    }

    internal void MarkDestroyed()
    {
        if (_destroyed || _gameObject is null)
            return;
        if (this is Transform)
        {
            _gameObject.MarkDestroyed();
            return;
        }
        if (_gameObject.State == ObjectState.Template)
            return;
        _destroyed = true;
        CancelTimedWork();
        Refresh();
        Lifecycle.QueueFree(this);
    }

    /// <summary>Drops pending timed calls and routines: nothing fires on a dead component.</summary>
    internal void CancelTimedWork()
    {
        if (InvokeCount > 0)
            InvokeScheduler.Cancel(this, null);
        if (RoutineCount > 0)
            CoroutineScheduler.StopAll(this);
    }

    /// <summary>End-of-frame free: destroy callback (when it was ever created), then it leaves its object.</summary>
    internal void Free()
    {
        if (Freed)
            return;
        // Already inactive: a destroyed object or component can't be turned back on.
        _destroyed = true;
        CancelTimedWork();
        Freed = true;
        if (Awoken)
            Lifecycle.Call(this, LifecycleEvent.OnDestroy);
        Lifecycle.Unregister(this);
    }

    /// <summary>Free of a single destroyed component: it also leaves its object's list.</summary>
    internal void FreeAlone()
    {
        Free();
        _gameObject?.Components.Remove(this);
    }
}
