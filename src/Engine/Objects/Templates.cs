namespace Engine.Objects;

/// <summary>
/// Named factories of object trees. <see cref="Get"/> answers the template: a reference copy, never in a scene,
/// that tells what copies look like (read its components, use it as a key) and whose active flag copies take.
/// <see cref="GameObject.Instantiate(GameObject, Transform?, System.Numerics.Vector2, float)"/> runs the factory
/// again for each copy, so edits to the reference copy's components don't reach copies.
/// </summary>
/// <remarks>
/// Inside a factory, new objects wait: no scene, no callbacks, until the finished copy is placed.
/// A factory may instantiate other templates under its objects.
/// </remarks>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> Factories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> References = new(StringComparer.Ordinal);
    private static int _buildDepth;

    internal static bool IsBuilding => _buildDepth > 0;

    /// <exception cref="InvalidOperationException">The name is taken.</exception>
    public static void Register(string templateName, Func<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(templateName);
        ArgumentNullException.ThrowIfNull(build);
        if (!Factories.TryAdd(templateName, build))
            throw new InvalidOperationException($"A template named \"{templateName}\" is already registered.");
    }

    public static bool Contains(string templateName) => Factories.ContainsKey(templateName);

    /// <summary>The template of that name, built on first use.</summary>
    /// <exception cref="KeyNotFoundException">No template has that name.</exception>
    public static GameObject Get(string templateName) =>
        TryGet(templateName, out var template)
            ? template
            : throw new KeyNotFoundException($"No template named \"{templateName}\" is registered.");

    public static bool TryGet(string templateName, out GameObject template)
    {
        if (References.TryGetValue(templateName, out template!))
            return true;
        if (!Factories.TryGetValue(templateName, out var build))
            return false;
        template = Build(build, templateName);
        template.MarkTemplate();
        template.Factory = build;
        References[templateName] = template;
        return true;
    }

    public static void Unregister(string templateName)
    {
        Factories.Remove(templateName);
        References.Remove(templateName);
    }

    public static void Clear()
    {
        Factories.Clear();
        References.Clear();
        _buildDepth = 0;
    }

    internal static GameObject Build(Func<GameObject> build, string templateName)
    {
        GameObject root;
        _buildDepth++;
        try
        {
            root = build();
        }
        finally
        {
            _buildDepth--;
        }
        if (root is null || root.State != ObjectState.Building || root.transform.parent is not null)
            throw new InvalidOperationException($"Template \"{templateName}\" must return a new root object made inside its factory.");
        return root;
    }
}
