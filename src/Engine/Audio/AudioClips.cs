using Engine.Core;

namespace Engine.Audio;

/// <summary>The game's sounds by name, registered at start-up (rendered by <see cref="Synth"/>).</summary>
public static class AudioClips
{
    private static readonly Dictionary<string, AudioClip> ByName = new(StringComparer.Ordinal);
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);

    public static int Count => ByName.Count;

    /// <summary>The registered names (a snapshot).</summary>
    public static IReadOnlyList<string> Names => ByName.Keys.ToArray();

    /// <summary>Adds the clip under its name, replacing one of the same name; returns it.</summary>
    public static AudioClip Register(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ByName[clip.name] = clip;
        ReportedMissing.Remove(clip.name);
        return clip;
    }

    public static bool Contains(string name) => name is not null && ByName.ContainsKey(name);

    public static bool TryGet(string name, out AudioClip clip) => ByName.TryGetValue(name ?? "", out clip!);

    /// <summary>The clip of that name, or null with one log line per missing name (a sound that is missing is skipped).</summary>
    public static AudioClip? Get(string name)
    {
        if (TryGet(name, out var clip))
            return clip;
        if (ReportedMissing.Add(name ?? ""))
            Log.Warning($"No sound named \"{name}\"");
        return null;
    }

    public static bool Remove(string name) => name is not null && ByName.Remove(name);

    public static void Clear()
    {
        ByName.Clear();
        ReportedMissing.Clear();
    }
}
