using Engine.Core;

namespace Engine.Objects;

/// <summary>
/// Scenes by name: each is a builder that fills a fresh <see cref="Scene"/>. Loading replaces the active scene
/// at the end of the frame; objects passed to <see cref="EngineObject.DontDestroyOnLoad"/> stay.
/// </summary>
public static class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";
    private const string StartSceneName = "Untitled";

    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    private static Scene? _active;
    private static Scene? _persistent;

    /// <summary>The scene new objects join (an empty "Untitled" one before any load).</summary>
    public static Scene ActiveScene => EnsureActiveScene();

    public static string ActiveSceneName => EnsureActiveScene().name;

    /// <summary>The scene a <see cref="LoadScene"/> call asked for and that replaces the active one at the end of this frame.</summary>
    public static string? PendingSceneName { get; private set; }

    /// <summary>Adds a scene; the builder makes its objects (their creation and enable callbacks run as it goes).</summary>
    public static void Register(string sceneName, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        ArgumentNullException.ThrowIfNull(build);
        if (!Builders.TryAdd(sceneName, build))
            throw new InvalidOperationException($"A scene named \"{sceneName}\" is already registered.");
    }

    public static bool IsRegistered(string sceneName) => Builders.ContainsKey(sceneName);

    /// <summary>Replaces the active scene at the end of the frame; the last request of a frame wins.</summary>
    /// <exception cref="ArgumentException">No scene of that name is registered.</exception>
    public static void LoadScene(string sceneName)
    {
        if (sceneName is null || !Builders.ContainsKey(sceneName))
            throw new ArgumentException($"No scene named \"{sceneName}\" is registered.", nameof(sceneName));
        PendingSceneName = sceneName;
    }

    /// <summary>Enabled components of type T on active objects of the loaded scenes (kept objects first); allocates nothing.</summary>
    public static void GetActiveComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        _persistent?.CollectActiveComponents(results);
        _active?.CollectActiveComponents(results);
    }

    internal static T? FindObjectOfType<T>() where T : class =>
        _active?.FindObjectOfType<T>() ?? _persistent?.FindObjectOfType<T>();

    internal static List<T> FindObjectsOfType<T>() where T : class
    {
        var results = new List<T>();
        _active?.CollectObjectsOfType(results);
        _persistent?.CollectObjectsOfType(results);
        return results;
    }

    internal static void CollectWithTag(string tag, List<GameObject> results)
    {
        _active?.CollectWithTag(tag, results);
        _persistent?.CollectWithTag(tag, results);
    }

    internal static Scene EnsureActiveScene() => _active ??= new Scene(StartSceneName);

    /// <summary>0 for the active scene, 1 for the kept one (walked in that order), -1 for none of the loaded scenes.</summary>
    internal static int RankOf(Scene? scene) =>
        scene is null ? -1 : ReferenceEquals(scene, _active) ? 0 : ReferenceEquals(scene, _persistent) ? 1 : -1;

    internal static void MoveToPersistentScene(GameObject go)
    {
        if (go.State != ObjectState.Live)
            return;
        if (go.transform.parent is not null)
        {
            Log.Warning($"DontDestroyOnLoad {go.name}: only root objects can be kept across scenes.");
            return;
        }
        _persistent ??= new Scene(PersistentSceneName);
        if (ReferenceEquals(go.Scene, _persistent))
            return;
        _persistent.AddRoot(go);
        go.ChangeScene(_persistent);
    }

    /// <summary>End of frame: the old scene's objects are destroyed (with their callbacks), then the new one is built.</summary>
    internal static void SwitchIfPending()
    {
        var next = PendingSceneName;
        if (next is null)
            return;
        PendingSceneName = null;
        var old = _active;
        if (old is not null)
        {
            Clear(old);
            old.isLoaded = false;
        }
        var scene = new Scene(next);
        _active = scene;
        try
        {
            Builders[next](scene);
        }
        catch (Exception ex)
        {
            Log.Error($"Building scene \"{next}\" failed: {ex}");
        }
    }

    /// <summary>Forgets scenes and builders (objects are dropped without callbacks).</summary>
    internal static void Reset()
    {
        Builders.Clear();
        TagIndex.Reset();
        _active = null;
        _persistent = null;
        PendingSceneName = null;
    }

    private static void Clear(Scene scene)
    {
        // Teardown callbacks may make new objects in the dying scene: sweep until it stays empty.
        for (var round = 0; scene.rootCount > 0; round++)
        {
            if (round == 10)
            {
                Log.Error($"Scene \"{scene.name}\" keeps making objects while it is unloaded; {scene.rootCount} left behind.");
                scene.ClearRoots();
                return;
            }
            foreach (var root in scene.GetRootGameObjects())
                root.MarkDestroyed();
            Lifecycle.FreePending();
        }
    }
}
