using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Core;

/// <summary>
/// Read-only data assets shipped with the game, loaded by name from JSON files
/// under <see cref="RootDirectory"/>. Overrides registered in memory win (tests, tools).
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Overrides = new(StringComparer.Ordinal);

    private static readonly HashSet<string> ReportedUnknownFields = new(StringComparer.Ordinal);

    public static string RootDirectory { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The one set of JSON options for every data asset: public fields, enums by name or number.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The asset of that name and type, or null (with one log line) when missing, unreadable or of another type.</summary>
    public static T? Load<T>(string name) where T : class => Load<T>(name, out _);

    /// <summary>
    /// As <see cref="Load{T}(string)"/>, also naming the fields that the asset's file leaves out (they keep the value
    /// a new object has) as paths such as "stage[].width", each once. Empty for registered assets.
    /// </summary>
    public static T? Load<T>(string name, out IReadOnlyList<string> missingFields) where T : class
    {
        missingFields = [];
        lock (Overrides)
        {
            if (Overrides.TryGetValue(name, out var asset))
            {
                if (asset is T typed)
                    return typed;
                Log.Warning($"Resource \"{name}\" is a {asset.GetType().Name}, not a {typeof(T).Name}");
                return null;
            }
        }

        var path = PathOf(name);
        if (path is null)
        {
            Log.Warning($"Resource \"{name}\" is not a valid resource name");
            return null;
        }
        if (!File.Exists(path))
        {
            Log.Warning($"Resource \"{name}\" not found");
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), DocumentOptions);
            var value = document.RootElement.Deserialize<T>(JsonOptions);
            if (value is null)
            {
                Log.Warning($"Resource \"{name}\" is empty");
                return null;
            }
            var audit = JsonFieldAudit.Of(document.RootElement, typeof(T), JsonOptions);
            ReportUnknownFields(name, path, audit.Unknown, typeof(T));
            missingFields = audit.Missing;
            return value;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            Log.Warning($"Resource \"{name}\" is not a readable {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    // Must read what JsonOptions reads.
    private static JsonDocumentOptions DocumentOptions => new()
    {
        CommentHandling = JsonOptions.ReadCommentHandling,
        AllowTrailingCommas = JsonOptions.AllowTrailingCommas,
        MaxDepth = JsonOptions.MaxDepth,
    };

    // A misspelt field in shipped data must be seen, once per file; the rest of the asset still loads.
    private static void ReportUnknownFields(string name, string path, List<string> unknownFields, Type type)
    {
        var unknown = JsonFieldAudit.Describe(unknownFields);
        if (unknown is null)
            return;
        lock (ReportedUnknownFields)
        {
            if (!ReportedUnknownFields.Add(Path.GetFullPath(path)))
                return;
        }
        Log.Warning($"Resource \"{name}\" has fields that {type.Name} does not know (ignored): {unknown}");
    }

    /// <summary>Serves <paramref name="asset"/> under <paramref name="name"/> instead of the shipped file.</summary>
    public static void Register(string name, object asset)
    {
        lock (Overrides)
            Overrides[name] = asset;
    }

    public static void Unregister(string name)
    {
        lock (Overrides)
            Overrides.Remove(name);
    }

    // Names are plain identifiers: nothing from a name may walk out of the resource folder.
    private static string? PathOf(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.IndexOfAny(['/', '\\', ':', '\0']) >= 0 || name.Contains(".."))
            return null;
        return Path.Combine(RootDirectory, name + ".json");
    }
}
