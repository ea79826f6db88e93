using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// The game's sounds by name, registered at start-up (rendered by <see cref="Synth"/>). Long clips such as tunes
/// can be registered as a renderer instead (<see cref="RegisterLazy"/>): they count as registered and are made
/// the first time they are asked for, so start-up stays quick.
/// </summary>
public static class AudioClips
{
    private static readonly Dictionary<string, AudioClip> ByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<AudioClip>> Renderers = new(StringComparer.Ordinal);
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);

    /// <summary>Registered names, rendered or not.</summary>
    public static int Count => ByName.Count + Renderers.Count;

    /// <summary>The registered names, rendered or not (a snapshot).</summary>
    public static IReadOnlyList<string> Names => ByName.Keys.Concat(Renderers.Keys).ToArray();

    /// <summary>Adds the clip under its name, replacing one of the same name; returns it.</summary>
    public static AudioClip Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Renderers.Remove(clip.name);
        ByName[clip.name] = clip;
        ReportedMissing.Remove(clip.name);
        return clip;
    }

    /// <summary>
    /// Registers a clip that <paramref name="render"/> makes on first use (then it is kept), replacing one of the
    /// same name. The rendered clip must carry that name.
    /// </summary>
    public static void RegisterLazy(string name, Func<AudioClip> render)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(render);
        ByName.Remove(name);
        Renderers[name] = render;
        ReportedMissing.Remove(name);
    }

    public static bool Contains(string name) => name is not null && (ByName.ContainsKey(name) || Renderers.ContainsKey(name));

    /// <summary>True when the clip of that name exists; a lazily registered one is rendered now.</summary>
    public static bool TryGet(string name, out AudioClip clip)
    {
        name ??= "";
        if (ByName.TryGetValue(name, out clip!))
            return true;
        if (!Renderers.Remove(name, out var render))
            return false;
        var made = render();
        if (made is null || made.name != name)
            throw new InvalidOperationException($"The renderer of sound \"{name}\" made {(made is null ? "nothing" : $"\"{made.name}\"")}.");
        ByName[name] = clip = made;
        return true;
    }

    /// <summary>The clip of that name, or null with one log line per missing name (a sound that is missing is skipped).</summary>
    public static AudioClip? Get(string name)
    {
        if (TryGet(name, out var clip))
            return clip;
        if (ReportedMissing.Add(name ?? ""))
            Log.Warning($"No sound named \"{name}\"");
        return null;
    }

    /// <summary>True once the clip is made: registered whole, or lazily and already asked for.</summary>
    public static bool IsRendered(string name) => name is not null && ByName.ContainsKey(name);

    public static bool Remove(string name) => name is not null && (ByName.Remove(name) | Renderers.Remove(name));

    public static void Clear()
    {
        ByName.Clear();
        Renderers.Clear();
        ReportedMissing.Clear();
    }
}
