using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

/// <summary>
/// One run of the game as the profile sees it: an encrypted store file in a temp folder, a trusted clock on a
/// hand-moved device clock, and in-memory tables. Dispose puts every static it changed back.
/// </summary>
internal sealed class ProfileWorld : IDisposable
{
    /// <summary>A Wednesday morning, local time.</summary>
    public static readonly DateTime StartTime = new(2026, 3, 4, 10, 30, 0, DateTimeKind.Local);

    private static readonly byte[] Key = SHA256.HashData(Encoding.UTF8.GetBytes("profile tests"));

    private readonly PreferenceStore _previousStore = Preferences.Current;
    private readonly TrustedClock _previousClock = TrustedClock.Current;
    private readonly CultureInfo _previousCulture = CultureInfo.CurrentCulture;
    private readonly List<string> _registered = new();

    /// <param name="shippedTables">Use the tables the game ships (or their fallbacks) instead of the small in-memory ones.</param>
    public ProfileWorld(bool shippedTables = false)
    {
        Tables = new ProfileTables();
        Folder = Directory.CreateTempSubdirectory("profile-tests-").FullName;
        Device = new ManualDeviceClock(StartTime);
        TrustedClock.Current = new TrustedClock(Device, null, Key);
        if (!shippedTables)
        {
            foreach (var (name, table) in Tables.All())
            {
                Resources.Register(name, table);
                _registered.Add(name);
            }
        }
        ResetTables();
        Restart();
    }

    public ProfileTables Tables { get; }

    public string Folder { get; }

    public string StorePath => Path.Combine(Folder, "prefs.dat");

    public ManualDeviceClock Device { get; }

    public DateTime Now => TrustedClock.Current.Now;

    /// <summary>A new process over the same save file: a fresh store object and a profile that has not loaded yet.</summary>
    public void Restart()
    {
        Preferences.Current = new PreferenceStore(StorePath, Key);
        PlayerProfile.ResetForTests();
    }

    /// <summary>Loads the profile from the current store, as the loading scene does.</summary>
    public void Load() => PlayerProfile.Load();

    /// <summary>Number texts in the given culture until the end of the test (the test's own flow).</summary>
    public static void UseCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose()
    {
        PlayerProfile.ResetForTests();
        foreach (var name in _registered)
            Resources.Unregister(name);
        ResetTables();
        Preferences.Current = _previousStore;
        TrustedClock.Current = _previousClock;
        CultureInfo.CurrentCulture = _previousCulture;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void ResetTables()
    {
        GameSettings.ResetForTests();
        LevelSettings.ResetForTests();
        CharacterSettings.ResetForTests();
        SkillSettings.ResetForTests();
        EquipmentSettings.ResetForTests();
        ConsumableSettings.ResetForTests();
        AchievementSettings.ResetForTests();
        ActionRewardSettings.ResetForTests();
        BuffSettings.ResetForTests();
        StatusSettings.ResetForTests();
        DailyRewardSettings.ResetForTests();
    }
}
