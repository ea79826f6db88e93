using System.Numerics;

namespace Engine.Objects;

/// <summary>
/// Base of scene objects and components: a name, an instance id and the "alive" test.
/// A destroyed object converts to false, so <c>if (target)</c> reads as "target exists".
/// </summary>
public abstract class EngineObject
{
    private static int _nextInstanceId;

    private readonly int _instanceId = Interlocked.Increment(ref _nextInstanceId);

    public abstract string name { get; set; }

    /// <summary>False once <see cref="Destroy(EngineObject?)"/> was called on it (or on an object holding it).</summary>
    public abstract bool IsAlive { get; }

    /// <summary>Unique per object for the whole run.</summary>
    public int GetInstanceID() => _instanceId;

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>True for an object that exists and is not destroyed.</summary>
    public static bool Alive(EngineObject? obj) => obj is not null && obj.IsAlive;

    public static implicit operator bool(EngineObject? obj) => Alive(obj);

    /// <summary>A copy of a template (see <see cref="Templates"/>), set up at the given world pose before its own callbacks run.</summary>
    public static GameObject Instantiate(GameObject template, Transform? parent, Vector2 position, float rotation) =>
        GameObject.Place(template, parent, position, rotation);

    /// <summary>A copy of a template under a parent, at the template's own local pose.</summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null) =>
        GameObject.Place(template, parent, null, 0f);

    /// <summary>A copy of the template that holds this component; answers the same component type on the copy.</summary>
    public static T Instantiate<T>(T templateComponent, Transform? parent, Vector2 position, float rotation) where T : Component =>
        GameObject.Place(templateComponent.gameObject, parent, position, rotation).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template {templateComponent.gameObject.name} built no {typeof(T).Name}.");

    /// <summary>A copy of the template that holds this component, under a parent at the template's own local pose.</summary>
    public static T Instantiate<T>(T templateComponent, Transform? parent = null) where T : Component =>
        GameObject.Place(templateComponent.gameObject, parent, null, 0f).GetComponent<T>()
        ?? throw new InvalidOperationException($"Template {templateComponent.gameObject.name} built no {typeof(T).Name}.");

    /// <summary>Deactivates at once (disable callbacks run) and frees at the end of the frame (destroy callbacks run).</summary>
    public static void Destroy(EngineObject? obj)
    {
        switch (obj)
        {
            case GameObject go:
                go.MarkDestroyed();
                break;
            case Transform t:
                t.gameObject.MarkDestroyed();
                break;
            case Component c:
                c.MarkDestroyed();
                break;
        }
    }

    /// <summary>Destroys after the given scaled seconds (never, while time is paused).</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds)
    {
        if (!Alive(obj))
            return;
        if (delaySeconds <= 0f)
            Destroy(obj);
        else
            Lifecycle.DestroyLater(obj!, delaySeconds);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null || !go.IsAlive)
            return;
        SceneManager.MoveToPersistentScene(go);
    }

    /// <summary>The first component of type T on an active object of a loaded scene, or null.</summary>
    public static T? FindObjectOfType<T>() where T : class => SceneManager.FindObjectOfType<T>();

    /// <summary>Every component of type T on active objects of the loaded scenes.</summary>
    public static List<T> FindObjectsOfType<T>() where T : class => SceneManager.FindObjectsOfType<T>();
}
