using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Core;

/// <summary>
/// Finds the fields of a JSON document that the type it is read into does not have: the serializer drops
/// them without a word, so a misspelt field in shipped data would silently take its default.
/// Walks the serializer's own contract, so it agrees with what is read (names, nesting, lists, maps).
/// </summary>
internal sealed class UnknownJsonFields
{
    private const int MaxNamed = 12;

    private readonly JsonSerializerOptions _options;
    private readonly StringComparer _names;
    private readonly Dictionary<JsonTypeInfo, Dictionary<string, JsonPropertyInfo>?> _members = new();
    private readonly List<string> _found = new();
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    private UnknownJsonFields(JsonSerializerOptions options)
    {
        _options = options;
        _names = options.PropertyNameCaseInsensitive ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
    }

    /// <summary>
    /// The unknown fields as one text ("rows[].nmae, versoin"), array and map entries folded into "[]",
    /// or null when every field is known.
    /// </summary>
    public static string? Describe(JsonElement root, Type type, JsonSerializerOptions options)
    {
        var finder = new UnknownJsonFields(options);
        finder.Walk(root, options.GetTypeInfo(type), "");
        var found = finder._found;
        if (found.Count == 0)
            return null;
        var named = string.Join(", ", found.Take(MaxNamed));
        return found.Count > MaxNamed ? $"{named} and {found.Count - MaxNamed} more" : named;
    }

    private void Walk(JsonElement element, JsonTypeInfo info, string path)
    {
        // A type read by its runtime kind has no one field list; one with a converter of its own has kind None.
        if (info.PolymorphismOptions is not null)
            return;
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when element.ValueKind == JsonValueKind.Object:
                var members = MembersOf(info);
                if (members is null)
                    return;
                foreach (var field in element.EnumerateObject())
                {
                    if (members.TryGetValue(field.Name, out var member))
                        Walk(field.Value, _options.GetTypeInfo(member.PropertyType), path + field.Name + ".");
                    else
                        Add(path + field.Name);
                }
                return;
            case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array && info.ElementType is { } item:
                var itemInfo = _options.GetTypeInfo(item);
                foreach (var entry in element.EnumerateArray())
                    Walk(entry, itemInfo, path.TrimEnd('.') + "[].");
                return;
            case JsonTypeInfoKind.Dictionary when element.ValueKind == JsonValueKind.Object && info.ElementType is { } value:
                var valueInfo = _options.GetTypeInfo(value);
                foreach (var entry in element.EnumerateObject())
                    Walk(entry.Value, valueInfo, path.TrimEnd('.') + "[].");
                return;
        }
    }

    // Null for a type that keeps unknown fields itself (an extension-data member).
    private Dictionary<string, JsonPropertyInfo>? MembersOf(JsonTypeInfo info)
    {
        if (_members.TryGetValue(info, out var members))
            return members;
        members = new Dictionary<string, JsonPropertyInfo>(_names);
        foreach (var property in info.Properties)
        {
            if (property.IsExtensionData)
            {
                members = null;
                break;
            }
            members.TryAdd(property.Name, property);
        }
        _members[info] = members;
        return members;
    }

    private void Add(string path)
    {
        if (_seen.Add(path))
            _found.Add(path);
    }
}
