using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Core;

/// <summary>
/// Compares a JSON document with the type it is read into: the fields the type does not have (the serializer drops
/// them without a word, so a misspelt field would silently take its default) and the settable fields the document
/// leaves out (they keep the value a new object has). Walks the serializer's own contract, so it agrees with what is
/// read (names, nesting, lists, maps). Paths read "rows[].name", list and map entries folded into "[]", each once.
/// </summary>
internal sealed class JsonFieldAudit
{
    private const int MaxNamed = 12;

    private readonly JsonSerializerOptions _options;
    private readonly StringComparer _names;
    private readonly Dictionary<JsonTypeInfo, Dictionary<string, JsonPropertyInfo>?> _members = new();
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    private JsonFieldAudit(JsonSerializerOptions options)
    {
        _options = options;
        _names = options.PropertyNameCaseInsensitive ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
    }

    /// <summary>Fields of the document that the type does not know, in document order.</summary>
    public List<string> Unknown { get; } = new();

    /// <summary>Settable fields of the type that the document leaves out.</summary>
    public List<string> Missing { get; } = new();

    public static JsonFieldAudit Of(JsonElement root, Type type, JsonSerializerOptions options)
    {
        var audit = new JsonFieldAudit(options);
        var info = options.GetTypeInfo(type);
        // Two walks, so unknown fields come in the file's order and missing ones in the type's.
        audit.Walk(root, info, "", findMissing: false);
        audit.Walk(root, info, "", findMissing: true);
        return audit;
    }

    /// <summary>The paths as one text ("rows[].nmae, versoin"), long lists cut with a count; null when empty.</summary>
    public static string? Describe(List<string> paths)
    {
        if (paths.Count == 0)
            return null;
        var named = string.Join(", ", paths.Take(MaxNamed));
        return paths.Count > MaxNamed ? $"{named} and {paths.Count - MaxNamed} more" : named;
    }

    private static string Child(string path, string name) => path.Length == 0 ? name : path + "." + name;

    private void Walk(JsonElement element, JsonTypeInfo info, string path, bool findMissing)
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
                if (findMissing)
                {
                    foreach (var member in info.Properties)
                    {
                        if (TryGetField(element, member.Name, out var value))
                            Walk(value, _options.GetTypeInfo(member.PropertyType), Child(path, member.Name), findMissing);
                        else if (member.Set is not null)
                            Add(Missing, Child(path, member.Name));
                    }
                    return;
                }
                foreach (var field in element.EnumerateObject())
                {
                    if (members.TryGetValue(field.Name, out var member))
                        Walk(field.Value, _options.GetTypeInfo(member.PropertyType), Child(path, field.Name), findMissing);
                    else
                        Add(Unknown, Child(path, field.Name));
                }
                return;
            case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array && info.ElementType is { } item:
                var itemInfo = _options.GetTypeInfo(item);
                foreach (var entry in element.EnumerateArray())
                    Walk(entry, itemInfo, path + "[]", findMissing);
                return;
            case JsonTypeInfoKind.Dictionary when element.ValueKind == JsonValueKind.Object && info.ElementType is { } value:
                var valueInfo = _options.GetTypeInfo(value);
                foreach (var entry in element.EnumerateObject())
                    Walk(entry.Value, valueInfo, path + "[]", findMissing);
                return;
        }
    }

    private bool TryGetField(JsonElement element, string name, out JsonElement value)
    {
        if (element.TryGetProperty(name, out value))
            return true;
        if (ReferenceEquals(_names, StringComparer.Ordinal))
            return false;
        foreach (var field in element.EnumerateObject())
        {
            if (_names.Equals(field.Name, name))
            {
                value = field.Value;
                return true;
            }
        }
        return false;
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

    private void Add(List<string> list, string path)
    {
        if (_seen.Add((ReferenceEquals(list, Unknown) ? "?" : "-") + path))
            list.Add(path);
    }
}
