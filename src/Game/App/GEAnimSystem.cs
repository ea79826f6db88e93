using Engine.Core;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// The one settings object of the element animations, kept across scenes: <see cref="m_GUISpeed"/> speeds up
/// (or slows down) every move, scale and fade in and out. It also finds the UI camera and anchor above an element.
/// </summary>
public sealed class GEAnimSystem : Component
{
    private static GEAnimSystem? instance;
    private static bool _reportedSpeed;

    /// <summary>Every in/out animation's time and delay are divided by it; pulses keep their own pace.</summary>
    public float m_GUISpeed = 1f;

    /// <summary>The live settings object; found in the loaded scenes (and kept across scenes) when none is set.</summary>
    public static GEAnimSystem? Instance
    {
        get
        {
            if (EngineObject.Alive(instance))
                return instance;
            instance = FindObjectOfType<GEAnimSystem>();
            if (instance is not null)
                Keep(instance);
            return instance;
        }
    }

    /// <summary>
    /// The speed in use: <see cref="m_GUISpeed"/>, or 1 with no settings object. A speed of 0 or below (or not a
    /// number) would divide by zero or run backwards: it counts as 1, logged once.
    /// </summary>
    public static float Speed
    {
        get
        {
            var speed = Instance?.m_GUISpeed ?? 1f;
            if (float.IsFinite(speed) && speed > 0f)
                return speed;
            if (!_reportedSpeed)
            {
                _reportedSpeed = true;
                Log.Warning($"GEAnimSystem: m_GUISpeed {speed} is not a usable speed; animations run at speed 1");
            }
            return 1f;
        }
    }

    /// <summary>The nearest UI camera above the element (starting at its parent); null when the root is passed.</summary>
    public static UICamera? FindParentCamera(Transform? element) => FindAbove<UICamera>(element);

    /// <summary>The nearest camera anchor above the element (starting at its parent).</summary>
    public static UIAnchor? FindParentCameraAnchor(Transform? element) => FindAbove<UIAnchor>(element);

    private static T? FindAbove<T>(Transform? element) where T : Component
    {
        for (var t = element?.parent; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Forgets the live object (tests start from nothing).</summary>
    internal static void ResetForTests()
    {
        instance = null;
        _reportedSpeed = false;
    }

    protected override void Awake()
    {
        if (EngineObject.Alive(instance) && !ReferenceEquals(instance, this))
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        Keep(this);
    }

    private static void Keep(GEAnimSystem system)
    {
        if (system.transform.parent is null)
            DontDestroyOnLoad(system.gameObject);
    }
}
