using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Named sorting layers, drawn in list order: later layers cover earlier ones.
/// Games add their own on top with <see cref="Register"/>.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> Names = ["Background", Default, "Characters", "Effects", "UI", "Popup"];
    private static readonly HashSet<string> ReportedUnknown = new(StringComparer.Ordinal);
    private static readonly object Gate = new();
    private static int _version;

    /// <summary>Changes whenever a layer is added, so cached ranks know to look again.</summary>
    internal static int Version => Volatile.Read(ref _version);

    private static long _lookups;

    /// <summary>Rank look-ups so far (tests check that drawing doesn't look up per comparison).</summary>
    internal static long Lookups => Interlocked.Read(ref _lookups);

    public static IReadOnlyList<string> All
    {
        get
        {
            lock (Gate)
                return Names.ToArray();
        }
    }

    /// <summary>Adds a layer above all others; a name already known keeps its place.</summary>
    public static void Register(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Debug("Sorting layer name is empty: not registered");
            return;
        }
        lock (Gate)
        {
            if (Names.Contains(name))
                return;
            Names.Add(name);
            Interlocked.Increment(ref _version);
        }
    }

    /// <summary>The drawing rank of a layer; an unknown name draws as <see cref="Default"/> (reported once).</summary>
    public static int IndexOf(string? name)
    {
        Interlocked.Increment(ref _lookups);
        lock (Gate)
        {
            var index = name is null ? -1 : Names.IndexOf(name);
            if (index >= 0)
                return index;
            if (ReportedUnknown.Add(name ?? ""))
                Log.Debug($"Unknown sorting layer \"{name}\": drawn as \"{Default}\"");
            return Names.IndexOf(Default);
        }
    }
}
