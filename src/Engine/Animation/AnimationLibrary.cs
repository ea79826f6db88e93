using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// The clips of one look (a fighter form, an effect), by name. An animator plays from one library at a time
/// and can be given another while it runs.
/// </summary>
public sealed class AnimationLibrary
{
    private readonly Dictionary<string, AnimationClip> _byName = new(StringComparer.Ordinal);
    private readonly List<AnimationClip> _clips = new();
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public AnimationLibrary(string name, params AnimationClip[] clips)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        foreach (var clip in clips ?? [])
            Add(clip);
    }

    public string name { get; }

    /// <summary>The clips in the order they were added.</summary>
    public IReadOnlyList<AnimationClip> clips => _clips;

    /// <summary>The clip an animator plays when asked for none by name: the first one added, or null.</summary>
    public AnimationClip? defaultClip => _clips.Count > 0 ? _clips[0] : null;

    /// <summary>Adds a clip; returns this library so clips can be chained.</summary>
    /// <exception cref="InvalidOperationException">The library already has a clip of that name.</exception>
    public AnimationLibrary Add(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_byName.TryAdd(clip.name, clip))
            throw new InvalidOperationException($"Animation library \"{name}\" already has a clip named \"{clip.name}\".");
        _clips.Add(clip);
        return this;
    }

    public bool Contains(string clipName) => _byName.ContainsKey(clipName);

    public bool TryGet(string clipName, out AnimationClip clip) => _byName.TryGetValue(clipName ?? "", out clip!);

    /// <summary>The clip of that name, or null.</summary>
    public AnimationClip? Get(string clipName) => TryGet(clipName, out var clip) ? clip : null;

    /// <summary>Logs a missing clip the first time it is asked for, however many animators share the library.</summary>
    internal void ReportMissing(string clipName)
    {
        if (_reportedMissing.Add(clipName ?? ""))
            Log.Warning($"Animation library \"{name}\" has no clip \"{clipName}\": not played");
    }
}
