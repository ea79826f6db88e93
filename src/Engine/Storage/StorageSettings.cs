using System.Security.Cryptography;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Where the stored files live and which key seals them. The key text can be
/// replaced per machine through <see cref="KeyEnvironmentVariable"/>.
/// </summary>
public static class StorageSettings
{
    /// <summary>Key text used when the environment gives none.</summary>
    public const string DefaultKeyText = "Engine.Storage default key: 7f3c9a51-2e84-4b6d-a0f2-c51e8d93b7a4";

    /// <summary>Environment variable whose text, when set, replaces <see cref="DefaultKeyText"/>.</summary>
    public const string KeyEnvironmentVariable = "GAME_PREFS_KEY";

    /// <summary>File name of the preferences inside <see cref="DataFolder.Path"/>.</summary>
    public const string PreferencesFileName = "prefs.dat";

    /// <summary>File name of the trusted clock's state inside <see cref="DataFolder.Path"/>.</summary>
    public const string ClockStateFileName = "clock.dat";

    /// <summary>The 32-byte key in force: from the environment variable, else from the default text.</summary>
    public static byte[] Key
    {
        get
        {
            var fromEnv = Environment.GetEnvironmentVariable(KeyEnvironmentVariable);
            return DeriveKey(string.IsNullOrEmpty(fromEnv) ? DefaultKeyText : fromEnv);
        }
    }

    /// <summary>Turns any key text into a 32-byte key.</summary>
    public static byte[] DeriveKey(string keyText) => SHA256.HashData(Encoding.UTF8.GetBytes(keyText));

    /// <summary>Full path of the game's preferences file.</summary>
    public static string PreferencesPath => System.IO.Path.Combine(DataFolder.Path, PreferencesFileName);

    /// <summary>Full path of the trusted clock's state file.</summary>
    public static string ClockStatePath => System.IO.Path.Combine(DataFolder.Path, ClockStateFileName);
}
