using Engine.Core;

namespace Game.Data;

/// <summary>
/// A read-only game-data table: loaded once, on first access, from the resource named after its class,
/// falling back to a new table of defaults when the resource is missing or of another type, or when loading fails in
/// any other way. Every table is checked and mended right after loading, so later lookups never walk off a list;
/// fields its file leaves out are named in one log line.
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

    // Whatever goes wrong in a load, the table falls back to its defaults, once: the next access gets the same table.
    private static T Load()
    {
        var check = new DataValidation(SettingsAssetName);
        T table;
        try
        {
            table = Resources.Load<T>(SettingsAssetName, out var missingFields) ?? new T();
            check.LeftOut(missingFields);
            check.FillMissing(table, "");
            table.Repair(check);
        }
        catch (Exception e)
        {
            check = new DataValidation(SettingsAssetName);
            check.Report("", $"could not be loaded ({e.GetType().Name}: {e.Message}); defaults used");
            table = new T();
            try
            {
                table.Repair(check);
            }
            catch (Exception again)
            {
                check.Report("", $"defaults could not be checked either ({again.GetType().Name}: {again.Message})");
                table = new T();
            }
        }
        loadProblems = check.Problems;
        return table;
    }
}
