namespace Engine.Storage;

/// <summary>
/// The per-user folder for saves, logs and clock state. Set from --data-dir or
/// the environment variable named by <see cref="EnvironmentVariable"/>; else the platform's data folder.
/// </summary>
public static class DataFolder
{
    private static string? _path;

    /// <summary>Environment variable that overrides the folder (tests point it at a temp folder).</summary>
    public const string EnvironmentVariable = "GAME_DATA_DIR";

    /// <summary>Sub-folder name under the platform data folder; the game sets it once at start.</summary>
    public static string AppName { get; set; } = "Game";

    public static string Path
    {
        get
        {
            if (_path is null)
            {
                var fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
                _path = !string.IsNullOrWhiteSpace(fromEnv)
                    ? fromEnv
                    : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), AppName);
            }
            Directory.CreateDirectory(_path);
            return _path;
        }
    }

    public static void Set(string path) => _path = System.IO.Path.GetFullPath(path);

    /// <summary>Forgets the chosen folder, so the next read looks at the environment again (tests).</summary>
    internal static void Reset() => _path = null;
}
