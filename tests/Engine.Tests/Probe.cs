/*
 * Records lifecycle callbacks in the order the engine makes them, so tests can compare the whole
 * sequence. Each override passes its own name to Note, which appends to one static list; an object
 * named "a" adds "a.Awake", then "a.OnEnable".
 */
using Engine.Objects;

namespace Engine.Tests;

/// <summary>A component that writes "object.Callback" for each callback it gets.</summary>
public class Probe : Component
{
    /// <summary>
    /// Shared by all probes and not cleared here, so entries from earlier objects stay until
    /// someone empties it.
    /// </summary>
    public static readonly List<string> Events = new();

    protected void Note(string callback) => Events.Add($"{name}.{callback}");

    protected internal override void Awake() => Note(nameof(Awake));

    protected internal override void OnEnable() => Note(nameof(OnEnable));

    protected internal override void Start() => Note(nameof(Start));

    protected internal override void FixedUpdate() => Note(nameof(FixedUpdate));

    protected internal override void Update() => Note(nameof(Update));

    protected internal override void LateUpdate() => Note(nameof(LateUpdate));

    protected internal override void OnDisable() => Note(nameof(OnDisable));

    protected internal override void OnDestroy() => Note(nameof(OnDestroy));
}
