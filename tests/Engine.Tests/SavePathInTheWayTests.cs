/*
 * Checks that preferences and clock state can still be saved when a folder occupies one of their
 * file names. Each test puts a folder at a path inside a temporary directory, opens the store or
 * clock over it, and then reads the result back through a new instance, so only what reached the
 * disk counts. The log is captured as well, since the folder must be reported. The folder itself
 * must be moved aside with its contents, not deleted.
 */
using Engine.Core;
using Engine.Storage;

namespace Engine.Tests;

/// <summary>A folder where a save file, its backup or its temp file belongs must not block saving for good.</summary>
public sealed class SavePathInTheWayTests : IDisposable
{
    private static readonly byte[] Key = StorageSettings.DeriveKey("in the way");
    private static readonly DateTime Start = new(2027, 5, 2, 15, 0, 0, DateTimeKind.Local);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.dat");

    // Which name the folder takes, and whether a good save with a backup was there before.
    public static TheoryData<string, bool> PreferenceCases => new()
    {
        { "prefs.dat", false },
        { "prefs.dat", true },
        { "prefs.dat.bak", true },
        { "prefs.dat.tmp", true },
    };

    [Theory]
    [MemberData(nameof(PreferenceCases))]
    public void AFolderInTheWayOfThePreferencesIsReportedMovedAsideAndSavesWorkAgain(string blocked, bool hadSave)
    {
        // Two flushes leave version 2 in the main file and version 1 in the backup, which tells
        // later which of the two was read.
        if (hadSave)
        {
            var store = new PreferenceStore(PrefsPath, Key);
            store.SetInt("version", 1);
            store.Flush();
            store.SetInt("version", 2);
            store.Flush();
        }
        var blocker = _folder.File(blocked);
        // CreateDirectory fails where a file of that name exists, so a file left by the saves
        // above has to go first.
        if (File.Exists(blocker))
            File.Delete(blocker);
        Directory.CreateDirectory(blocker);
        File.WriteAllText(Path.Combine(blocker, "keep.txt"), "someone's file");

        using var log = Log.Capture();
        var reopened = new PreferenceStore(PrefsPath, Key);
        reopened.SetInt("after", 3);
        reopened.Flush();
        // The second save rotates the first into the backup, so the backup ends with "after" at 3
        // and the main file at 4.
        reopened.SetInt("after", 4);
        reopened.Flush();

        var lines = string.Join("\n", log.Lines);
        Assert.True(log.Contains($"{blocker} is a folder"), lines);
        // A folder at the main path must be reported as a folder and not as a missing file.
        Assert.False(log.Contains($"{PrefsPath} is missing"), lines);
        Assert.False(log.Contains("not saved"), lines);
        // Exactly one folder set aside shows that the second save found the path free. Its
        // keep.txt shows that the folder was renamed with its contents.
        var aside = Assert.Single(Directory.GetDirectories(_folder.Path, blocked + ".in-the-way-*"));
        Assert.Equal("someone's file", File.ReadAllText(Path.Combine(aside, "keep.txt")));
        var read = new PreferenceStore(PrefsPath, Key);
        Assert.Equal(4, read.GetInt("after"));
        if (hadSave)
        {
            // A folder at the main path leaves the backup to restore from; otherwise the main file was read.
            Assert.Equal(blocked == "prefs.dat" ? 1 : 2, read.GetInt("version"));
            Assert.Equal(3, new PreferenceStore(PrefsPath + ".bak", Key).GetInt("after"));
        }
    }

    /// <summary>
    /// There is no backup here, and only the constructor runs: the message must come from opening
    /// the store, before any save.
    /// </summary>
    [Fact]
    public void AFolderInTheWayWithNothingToRestoreSaysSoAtStart()
    {
        Directory.CreateDirectory(PrefsPath);

        using var log = Log.Capture();
        _ = new PreferenceStore(PrefsPath, Key);

        Assert.True(log.Contains("starting with empty preferences"), string.Join("\n", log.Lines));
    }

    [Theory]
    [InlineData("clock.dat")]
    [InlineData("clock.dat.tmp")]
    public void AFolderInTheWayOfTheClockStateIsMovedAsideAndTheStateIsSavedAgain(string blocked)
    {
        var device = new ManualDeviceClock(Start);
        var statePath = _folder.File("clock.dat");
        Directory.CreateDirectory(_folder.File(blocked));

        using var log = Log.Capture();
        DateTime handedOut;
        using (var clock = new TrustedClock(device, statePath, Key))
        {
            device.Elapse(TimeSpan.FromHours(3));
            handedOut = clock.Now;
        }
        // The device now reads a day before Start. The new clock can return the time handed out
        // earlier only if it finds the saved state, so the last equality proves that the save went
        // through. The first clock is disposed before this, at the end of its using block.
        device.LocalNow = Start - TimeSpan.FromDays(1);

        Assert.True(log.Contains($"{_folder.File(blocked)} is a folder"), string.Join("\n", log.Lines));
        Assert.False(log.Contains("not saved"), string.Join("\n", log.Lines));
        Assert.Single(Directory.GetDirectories(_folder.Path, blocked + ".in-the-way-*"));
        Assert.Equal(handedOut, new TrustedClock(device, statePath, Key).Now);
    }
}
