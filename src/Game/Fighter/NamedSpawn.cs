using System.Numerics;
using Engine.Core;
using Engine.Objects;

namespace Game.Fighter;

/// <summary>
/// Spawning from the pool by template name, for the data's template fields (a form's <c>attackPrefab</c>, a
/// skill's <c>prefab</c>, the game settings' item templates), any of which may be none.
/// </summary>
public static class NamedSpawn
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    /// <summary>
    /// A copy of the template named <paramref name="template"/> from the pool, at a world position and rotation
    /// under <paramref name="parent"/> (null: the scene root), answered as its <typeparamref name="T"/>. Null, and
    /// nothing spawned, when the name is none or "null", names no registered template, or one without a
    /// <typeparamref name="T"/>; that is logged once per name and <paramref name="use"/> (e.g. "attackPrefab of Fighter_03").
    /// </summary>
    public static T? Spawn<T>(string? template, Transform? parent, Vector2 position, float rotation, string use) where T : Component
    {
        if (Find<T>(template, use) is not { } found)
            return null;
        return Pooled(found, parent, position, rotation);
    }

    /// <summary>
    /// A copy of <paramref name="template"/> from the pool, as <see cref="Pool.Spawn{T}(T, Transform?, Vector2, float)"/>,
    /// with the template taken into the pool first if it is new there (the pool only reuses templates it knows).
    /// </summary>
    public static T Pooled<T>(T template, Transform? parent, Vector2 position, float rotation) where T : Component
    {
        Pool.CreatePool(template.gameObject, 0);
        return Pool.Spawn(template, parent, position, rotation);
    }

    /// <summary>The <typeparamref name="T"/> of the named template (the pool's key), or null with the same log line as <see cref="Spawn{T}"/>.</summary>
    public static T? Find<T>(string? template, string use) where T : Component
    {
        if (string.IsNullOrEmpty(template) || template == "null")
        {
            Report($"No {typeof(T).Name} template for {use}: nothing spawned");
            return null;
        }
        if (!Templates.TryGet(template!, out var go))
        {
            Report($"No template named \"{template}\" for {use}: nothing spawned");
            return null;
        }
        var component = go.GetComponent<T>();
        if (component is null)
            Report($"Template \"{template}\" for {use} has no {typeof(T).Name}: nothing spawned");
        return component;
    }

    private static void Report(string line)
    {
        if (Reported.Add(line))
            Log.Warning(line);
    }
}
