using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// Int, float and text values under text keys, kept in one encrypted file.
/// Changes live in memory until <see cref="Flush"/>.
/// </summary>
public sealed class PreferenceStore
{
    private const string Magic = "PREF";

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly byte[] _key = [];

    // True while the file on disk is one this store read or wrote: only such a file may become the backup.
    private bool _fileIsGood;

    // Memory differs from the file; flushing an unchanged store costs nothing.
    private bool _dirty;

    /// <summary>An in-memory store that never touches disk.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>A store backed by <paramref name="filePath"/>, sealed with the configured key.</summary>
    public PreferenceStore(string filePath)
        : this(filePath, StorageSettings.Key)
    {
    }

    /// <summary>A store backed by <paramref name="filePath"/>, encrypted with <paramref name="key"/> (32 bytes).</summary>
    public PreferenceStore(string filePath, byte[] key)
    {
        FilePath = filePath;
        _key = SealedFile.CheckKey(key, nameof(key));
        Load();
    }

    public string? FilePath { get; }

    /// <summary>The previous good file, read when the main one is unusable.</summary>
    public string? BackupPath => FilePath is null ? null : FilePath + ".bak";

    /// <summary>
    /// Raised just before the store writes its file (only when it has changes), so that a value kept in the store
    /// on another's behalf, such as the clock's last time, goes along with the write.
    /// </summary>
    public event Action? Writing;

    /// <summary>Sees each step of a save before it runs; tests stop a save there as a kill would.</summary>
    internal Action<SaveStep>? SaveStepHook { get; set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key) => _dirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Writes every value to disk atomically; the previous good file is kept as the backup.
    /// A failure is logged and the values stay in memory for the next flush.
    /// </summary>
    public void Flush()
    {
        if (FilePath is null || !_dirty)
            return;
        Writing?.Invoke();
        try
        {
            var contents = SealedFile.Seal(Magic, _key, PreferenceCodec.Encode(_values));
            SealedFile.WriteAtomically(FilePath, contents, _fileIsGood ? BackupPath : null, SaveStepHook);
            _fileIsGood = true;
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences not saved to {FilePath}: {e.Message}");
        }
    }

    private void Set(string key, object value)
    {
        if (_values.TryGetValue(key, out var old) && SameValue(old, value))
            return;
        _values[key] = value;
        _dirty = true;
    }

    // Floats compare by bits: -0f and 0f, or two NaN payloads, are different stored values.
    private static bool SameValue(object a, object b) => (a, b) switch
    {
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        _ => a.Equals(b),
    };

    private void Load()
    {
        var path = FilePath!;
        var backup = BackupPath!;
        var mainInTheWay = SealedFile.MoveAsideIfInTheWay(path);
        SealedFile.MoveAsideIfInTheWay(backup);
        SealedFile.MoveAsideIfInTheWay(SealedFile.TempPathOf(path));

        string? problem = null;
        var values = mainInTheWay ? null : ReadFile(path, out problem);
        if (values is not null)
        {
            Adopt(values);
            _fileIsGood = true;
            return;
        }

        if (problem is null && !mainInTheWay && !File.Exists(backup))
            return; // first start: nothing stored yet

        var why = problem ?? (mainInTheWay ? "was in the way" : "is missing");
        Log.Warning($"Preferences file {path} {why}; trying the backup");
        if (problem is not null)
            KeepAside(path);
        values = ReadFile(backup, out var backupProblem);
        if (values is null)
        {
            Log.Warning($"Preferences backup {backup} {backupProblem ?? "is missing"}; starting with empty preferences");
            if (backupProblem is not null)
                KeepAside(backup);
            return;
        }
        Adopt(values);
        _dirty = true; // the next flush repairs the main file
        Log.Warning($"Preferences restored from {backup}");
    }

    // A file this store can't read may still be a save (sealed with another key, or repairable):
    // later flushes would overwrite it, so it is moved out of their way, never deleted.
    private static void KeepAside(string path)
    {
        var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        try
        {
            File.Move(path, aside, overwrite: false);
            Log.Warning($"Unreadable preferences file kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Unreadable preferences file {path} could not be kept aside: {e.Message}");
        }
    }

    private void Adopt(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            _values[key] = value;
    }

    private Dictionary<string, object>? ReadFile(string path, out string? problem)
    {
        var payload = SealedFile.Read(path, Magic, _key, out problem);
        if (payload is null)
            return null;
        var values = PreferenceCodec.Decode(payload);
        if (values is null)
            problem = "has a bad payload";
        return values;
    }
}
