using Engine.Core;

namespace Game.Data;

/// <summary>
/// A read-only game-data table: loaded once, on first access, from the resource named after its class,
/// falling back to a new table of defaults when the resource is missing or of another type.
/// Every table is checked and mended right after loading, so later lookups never walk off a list.
/// </summary>
public abstract class DataTable<T> where T : DataTable<T>, new()
{
    public static readonly string SettingsAssetName = typeof(T).Name;

    /// <summary>Folder of the shipped assets, relative to the game's output and source folders.</summary>
    public const string SettingsPath = "Resources";

    /// <summary>File extension of the shipped assets.</summary>
    public const string SettingsAssetExtension = ".json";

    private static T? instance;
    private static IReadOnlyList<string> loadProblems = [];

    public static T Instance => instance ??= Load();

    /// <summary>What the check after the last load had to mend (empty for consistent data).</summary>
    internal static IReadOnlyList<string> LoadProblems
    {
        get
        {
            _ = Instance;
            return loadProblems;
        }
    }

    /// <summary>Forgets the loaded table so the next access loads it again.</summary>
    internal static void ResetForTests()
    {
        instance = null;
        loadProblems = [];
    }

    /// <summary>Checks the table and mends whatever would make a later lookup fail.</summary>
    internal abstract void Repair(DataValidation check);

    private static T Load()
    {
        var table = Resources.Load<T>(SettingsAssetName) ?? new T();
        var check = new DataValidation(SettingsAssetName);
        check.FillMissing(table, "");
        table.Repair(check);
        loadProblems = check.Problems;
        return table;
    }
}
