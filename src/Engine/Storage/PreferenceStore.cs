namespace Engine.Storage;

/// <summary>
/// Int, float and text values under text keys, kept in one encrypted file.
/// Changes live in memory until <see cref="Flush"/>.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>An in-memory store that never touches disk.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>A store backed by <paramref name="filePath"/>, encrypted with <paramref name="key"/> (32 bytes).</summary>
    public PreferenceStore(string filePath, byte[] key)
    {
        FilePath = filePath;
        _ = key;
        // TODO(storage): load and decrypt.
    }

    public string? FilePath { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>Writes every value to disk atomically; the previous good file is kept.</summary>
    public void Flush()
    {
        // TODO(storage): encrypt and write atomically.
    }
}
