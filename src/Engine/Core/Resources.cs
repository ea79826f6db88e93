using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Core;

/// <summary>
/// Read-only data assets shipped with the game, loaded by name from JSON files
/// under <see cref="RootDirectory"/>. Overrides registered in memory win (tests, tools).
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Overrides = new(StringComparer.Ordinal);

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
            var value = document.Deserialize<T>(JsonOptions);
            if (value is null)
            {
                Log.Warning($"Resource \"{name}\" is empty");
                return null;
            }
            var missing = new List<string>();
            FindMissing(document.RootElement, typeof(T), "", missing, new HashSet<string>(StringComparer.Ordinal));
            missingFields = missing;
            return value;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            Log.Warning($"Resource \"{name}\" is not a readable {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    private static JsonDocumentOptions DocumentOptions => new()
    {
        CommentHandling = JsonOptions.ReadCommentHandling,
        AllowTrailingCommas = JsonOptions.AllowTrailingCommas,
        MaxDepth = JsonOptions.MaxDepth,
    };

    // Walks the file beside the members the serializer fills: objects by their members, lists by their elements.
    private static void FindMissing(JsonElement element, Type type, string path, List<string> missing, HashSet<string> seen)
    {
        var info = JsonOptions.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object && element.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in info.Properties)
            {
                if (member.Set is null)
                    continue;
                var memberPath = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
                if (element.TryGetProperty(member.Name, out var value))
                    FindMissing(value, member.PropertyType, memberPath, missing, seen);
                else if (seen.Add(memberPath))
                    missing.Add(memberPath);
            }
        }
        else if (info.Kind == JsonTypeInfoKind.Enumerable && info.ElementType is { } elementType && element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
                FindMissing(item, elementType, path + "[]", missing, seen);
        }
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
