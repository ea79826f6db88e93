/*
 * Checks that preferences survive being written to an encrypted file and read back, and that
 * damage, wrong keys and failed writes lose as little as possible. Most tests open a store on a
 * path in a temporary folder, set values, flush, and open a second store on the same path to see
 * what reached the disk. The recovery tests start from WriteTwoVersions, which leaves version 2 in
 * the main file and version 1 in its .bak, then spoil files with Damage and read the outcome from
 * the values and the captured log.
 */
using System.Text;
using Engine.Core;
using Engine.Storage;

namespace Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private static readonly byte[] Key = StorageSettings.DeriveKey("test key");
    private static readonly byte[] OtherKey = StorageSettings.DeriveKey("another key");

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// folder and no file carries over to the next.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.dat");

    /// <summary>
    /// Opening again does not touch stores already open on the path; each holds its own values
    /// until it is flushed.
    /// </summary>
    private PreferenceStore Open(byte[]? key = null) => new(PrefsPath, key ?? Key);

    /// <summary>
    /// The returned store knows only what the flush put on disk. It is opened with Key, so a store
    /// made with OtherKey must not be passed here.
    /// </summary>
    private PreferenceStore Reload(PreferenceStore store)
    {
        store.Flush();
        return Open();
    }

    /// <summary>
    /// The fallback 12345 is none of the cases, so a value that was lost cannot pass for one that
    /// was read.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void IntsRoundTrip(int value)
    {
        var store = Open();
        store.SetInt("QB_Player_Coin", value);

        Assert.Equal(value, Reload(store).GetInt("QB_Player_Coin", 12345));
    }

    /// <summary>
    /// Bits are compared because a float comparison treats 0 and -0 as equal and cannot tell one
    /// NaN payload from another.
    /// </summary>
    [Theory]
    [InlineData(0x00000000)] // 0
    [InlineData(unchecked((int)0x80000000))] // -0
    [InlineData(0x3F8CCCCD)] // 1.1
    [InlineData(0x00000001)] // smallest subnormal
    [InlineData(unchecked((int)0x807FFFFF))] // largest negative subnormal
    [InlineData(0x7F7FFFFF)] // float.MaxValue
    [InlineData(0x7F800000)] // +infinity
    [InlineData(unchecked((int)0xFF800000))] // -infinity
    [InlineData(0x7FC00000)] // quiet NaN
    [InlineData(0x7FC00001)] // NaN with a payload
    [InlineData(unchecked((int)0xFFA12345))] // negative NaN with a payload
    public void FloatsRoundTripBitForBit(int bits)
    {
        var store = Open();
        store.SetFloat("DataVersion", BitConverter.Int32BitsToSingle(bits));

        var read = Reload(store).GetFloat("DataVersion", 7f);

        Assert.Equal(bits, BitConverter.SingleToInt32Bits(read));
    }

    /// <summary>
    /// Lone surrogates are not valid Unicode text, and a default UTF-8 conversion would turn them
    /// into U+FFFD. The text must therefore be stored in a way that keeps each UTF-16 unit as it
    /// is.
    /// </summary>
    [Fact]
    public void TextsRoundTripExactly()
    {
        string[] texts =
        [
            "",
            "on",
            "-8584991243183186112",
            "Ünïcødé 日本語 한국어 العربية",
            "emoji 🥊🔥 and combining e\u0301",
            "nul \0 inside",
            "lone surrogates \uD800 and \uDFFF",
            new string('x', 100_000),
        ];
        var store = Open();
        for (var n = 0; n < texts.Length; n++)
            store.SetString($"QB_Text{n}", texts[n]);

        var reloaded = Reload(store);

        for (var n = 0; n < texts.Length; n++)
            Assert.Equal(texts[n], reloaded.GetString($"QB_Text{n}", "default"));
    }

    /// <summary>
    /// The empty string is a valid key, and keys differing only in case are separate entries, so 3
    /// and 4 must not overwrite each other.
    /// </summary>
    [Fact]
    public void KeysAreAnyText()
    {
        var store = Open();
        store.SetInt("", 1);
        store.SetInt("ключ 🔑", 2);
        store.SetInt("QB_character1_unlock", 3);
        store.SetInt("QB_Character1_Unlock", 4);

        var reloaded = Reload(store);

        Assert.Equal([1, 2, 3, 4], new[] { "", "ключ 🔑", "QB_character1_unlock", "QB_Character1_Unlock" }.Select(k => reloaded.GetInt(k)));
    }

    /// <summary>
    /// A value is never converted: the text "7" read as an int gives the default, not 7. The key
    /// still exists for HasKey whatever its type. Both the live store and a reloaded one are
    /// checked, so the type must be saved with the value.
    /// </summary>
    [Fact]
    public void WrongTypeReadsGiveTheDefault()
    {
        var store = Open();
        store.SetInt("int", 5);
        store.SetFloat("float", 1.5f);
        store.SetString("text", "7");

        foreach (var s in new[] { store, Reload(store) })
        {
            Assert.Equal(-1f, s.GetFloat("int", -1f));
            Assert.Equal("d", s.GetString("int", "d"));
            Assert.Equal(-1, s.GetInt("float", -1));
            Assert.Equal("d", s.GetString("float", "d"));
            Assert.Equal(-1, s.GetInt("text", -1));
            Assert.Equal(-1f, s.GetFloat("text", -1f));
            Assert.True(s.HasKey("int") && s.HasKey("float") && s.HasKey("text"));
            Assert.Equal(-1, s.GetInt("missing", -1));
        }
    }

    /// <summary>
    /// A key holds one value across all types. After the float is set, the int 3 is gone and GetInt
    /// answers its own default, 0.
    /// </summary>
    [Fact]
    public void SettingAnotherTypeReplacesTheValue()
    {
        var store = Open();
        store.SetInt("k", 3);
        store.SetFloat("k", 2.5f);

        var reloaded = Reload(store);

        Assert.Equal(2.5f, reloaded.GetFloat("k"));
        Assert.Equal(0, reloaded.GetInt("k"));
    }

    /// <summary>
    /// 0f == -0f is true, so a store that used == to decide whether anything changed would skip the
    /// second write. The flush in between makes sure that only the sign change is left to save.
    /// </summary>
    [Fact]
    public void AFloatChangedOnlyInItsBitsIsSaved()
    {
        var store = Open();
        store.SetFloat("f", 0f);
        store.Flush();
        store.SetFloat("f", -0f);

        Assert.True(float.IsNegative(Reload(store).GetFloat("f", 1f)));
    }

    [Fact]
    public void DeletionsSurviveAFlush()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.SetFloat("c", 3f);
        // The values must be on disk first; otherwise a deletion that failed to mark the store as
        // changed would go unnoticed.
        store.Flush();

        store.DeleteKey("a");
        var afterDelete = Reload(store);
        Assert.False(afterDelete.HasKey("a"));
        Assert.Equal("two", afterDelete.GetString("b"));

        afterDelete.DeleteAll();
        var afterDeleteAll = Reload(afterDelete);
        Assert.False(afterDeleteAll.HasKey("b"));
        Assert.False(afterDeleteAll.HasKey("c"));
    }

    /// <summary>
    /// A first run is normal, so nothing is logged, and merely opening the store must not create
    /// the file.
    /// </summary>
    [Fact]
    public void AMissingFileIsAnEmptyStoreWithoutComplaint()
    {
        using var log = Log.Capture();

        var store = Open();

        Assert.False(store.HasKey("QUELBRAN"));
        Assert.Empty(log.Lines);
        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void TheFileHidesKeysAndValues()
    {
        var store = Open();
        store.SetString("QB_Secret", "plain words");
        store.Flush();

        var bytes = File.ReadAllBytes(PrefsPath);

        // Both encodings are tried because text left in the clear could be lying there as UTF-8 or
        // as UTF-16.
        foreach (var encoding in new Encoding[] { Encoding.UTF8, Encoding.Unicode })
        {
            var text = encoding.GetString(bytes);
            Assert.DoesNotContain("plain words", text, StringComparison.Ordinal);
            Assert.DoesNotContain("QB_Secret", text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void EachWriteUsesAFreshNonce()
    {
        var first = Open();
        first.SetInt("a", 1);
        first.Flush();
        var firstBytes = File.ReadAllBytes(PrefsPath);
        // Going to 2 and back to 1 gives the store changes to save while its contents end up the
        // same as at the first flush. Equal lengths with different bytes then show that only the
        // encryption differed.
        first.SetInt("a", 2);
        first.SetInt("a", 1);
        first.Flush();

        Assert.NotEqual(firstBytes, File.ReadAllBytes(PrefsPath));
        Assert.Equal(firstBytes.Length, File.ReadAllBytes(PrefsPath).Length);
    }

    [Fact]
    public void ALeftoverTempFileIsNeverReadAsTheStore()
    {
        var store = Open();
        store.SetInt("QB_Player_Coin", 100);
        store.Flush();

        // A crash after the temp file was written in full but before the rename.
        var newer = new PreferenceStore(_folder.File("elsewhere.dat"), Key);
        // This store uses the same key, so the copied temp file is valid in every respect. Only
        // its name keeps 999 from being loaded in place of 100.
        newer.SetInt("QB_Player_Coin", 999);
        newer.Flush();
        File.Copy(_folder.File("elsewhere.dat"), PrefsPath + ".tmp");

        using var log = Log.Capture();
        var reloaded = Open();

        Assert.Equal(100, reloaded.GetInt("QB_Player_Coin"));
        Assert.Empty(log.Lines);

        // The next flush writes over the leftover and takes effect.
        reloaded.SetInt("QB_Player_Coin", 150);
        Assert.Equal(150, Reload(reloaded).GetInt("QB_Player_Coin"));
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    /// <summary>
    /// Each flush turns the file it replaces into the .bak, so the backup is one flush behind the
    /// main file.
    /// </summary>
    [Fact]
    public void TheBackupHoldsThePreviousGoodFile()
    {
        WriteTwoVersions();

        var backup = new PreferenceStore(PrefsPath + ".bak", Key);

        Assert.Equal(1, backup.GetInt("version"));
        Assert.Equal(2, Open().GetInt("version"));
    }

    public static TheoryData<string> Damages => new()
    {
        "empty file",
        "truncated to the header",
        "truncated by one byte",
        "flipped magic",
        "flipped format version",
        "flipped nonce",
        "flipped tag",
        "flipped last byte",
        "garbage",
        "another key",
        "bad payload",
    };

    /// <summary>
    /// Version 1 can come only from the backup, as the main file held 2. The log must report both
    /// the attempt and the restore.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileFallsBackToTheBackup(string damage)
    {
        WriteTwoVersions();
        Damage(PrefsPath, damage);

        using var log = Log.Capture();
        var store = Open();

        Assert.Equal(1, store.GetInt("version"));
        Assert.True(log.Contains("trying the backup"), string.Join("\n", log.Lines));
        Assert.True(log.Contains("restored"));
    }

    /// <summary>
    /// With both copies spoilt in the same way, opening must still succeed with no values, not
    /// throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileAndBackupGiveAnEmptyStore(string damage)
    {
        WriteTwoVersions();
        Damage(PrefsPath, damage);
        Damage(PrefsPath + ".bak", damage);

        using var log = Log.Capture();
        var store = Open();

        Assert.False(store.HasKey("version"));
        Assert.True(log.Contains("starting with empty preferences"), string.Join("\n", log.Lines));
    }

    /// <summary>
    /// Both files are intact here, so the log has to name failed authentication as the cause before
    /// the store starts empty.
    /// </summary>
    [Fact]
    public void AStoreOpenedWithTheWrongKeyIsEmptyAndSaysSo()
    {
        WriteTwoVersions();

        using var log = Log.Capture();
        var store = Open(OtherKey);

        Assert.False(store.HasKey("version"));
        Assert.True(log.Contains("failed authentication"));
        Assert.True(log.Contains("starting with empty preferences"));
    }

    /// <summary>
    /// With OtherKey neither file can be read, yet both may still matter to whoever holds Key. Two
    /// flushes are made because the second would otherwise push version 7 over the old backup. The
    /// pattern matches set-aside copies of the main file and of the .bak, which must still open
    /// with Key as 2 and 1.
    /// </summary>
    [Fact]
    public void SavesUnderAnotherKeyAreKeptAsideNotOverwritten()
    {
        WriteTwoVersions();
        var other = Open(OtherKey);
        other.SetInt("version", 7);
        other.Flush();
        other.SetInt("version", 8);
        other.Flush();

        var kept = Directory.GetFiles(Path.GetDirectoryName(PrefsPath)!, "prefs.dat*.unreadable-*");
        var versions = kept.Select(f => new PreferenceStore(f, Key).GetInt("version")).Order().ToArray();
        Assert.Equal([1, 2], versions);
        Assert.Equal(8, Open(OtherKey).GetInt("version"));
    }

    /// <summary>
    /// Unlike a first run, a missing main file beside an existing backup points to a loss, so it is
    /// both repaired and logged.
    /// </summary>
    [Fact]
    public void AMissingFileWithABackupRestoresTheBackup()
    {
        WriteTwoVersions();
        File.Delete(PrefsPath);

        using var log = Log.Capture();

        Assert.Equal(1, Open().GetInt("version"));
        Assert.True(log.Contains("missing"));
    }

    /// <summary>
    /// The flush after a restore must not turn the garbage file into the new .bak, as that would
    /// destroy the last good copy. The backup stays at 1 while the main file becomes 3.
    /// </summary>
    [Fact]
    public void AfterARestoreTheGoodBackupIsNotReplacedByTheDamagedFile()
    {
        WriteTwoVersions();
        Damage(PrefsPath, "garbage");
        var restored = Open();
        restored.SetInt("version", 3);
        restored.Flush();

        Assert.Equal(3, Open().GetInt("version"));
        Assert.Equal(1, new PreferenceStore(PrefsPath + ".bak", Key).GetInt("version"));
    }

    /// <summary>
    /// No value is set before the flush, so a restored store must count as unsaved by itself. The
    /// empty log on the next open shows that the main file was read without help from the backup.
    /// </summary>
    [Fact]
    public void ARestoredStoreRepairsTheFileOnTheNextFlush()
    {
        WriteTwoVersions();
        Damage(PrefsPath, "flipped tag");
        Open().Flush();

        using var log = Log.Capture();

        Assert.Equal(1, Open().GetInt("version"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// A path below an ordinary file can never be created, which makes the flush fail on any
    /// platform. Flush must report this in the log and not throw, and the values stay readable in
    /// memory.
    /// </summary>
    [Fact]
    public void AFailedFlushIsLoggedAndKeepsTheValues()
    {
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "a file where the data folder should be");
        var store = new PreferenceStore(Path.Combine(blocker, "prefs.dat"), Key);
        store.SetInt("QB_Player_Coin", 42);

        using var log = Log.Capture();
        store.Flush();

        Assert.True(log.Contains("Preferences not saved"));
        Assert.Equal(42, store.GetInt("QB_Player_Coin"));
    }

    /// <summary>
    /// Nothing is set between the two flushes, so the failed one must leave the store marked as
    /// unsaved or the second would have nothing to do.
    /// </summary>
    [Fact]
    public void AFailedFlushIsRetriedByTheNextOne()
    {
        var store = Open();
        store.SetInt("QB_Player_Coin", 42);
        Directory.CreateDirectory(PrefsPath + ".tmp"); // the temp file can't be created
        store.Flush();
        Directory.Delete(PrefsPath + ".tmp");

        store.Flush();

        Assert.Equal(42, Open().GetInt("QB_Player_Coin"));
    }

    /// <summary>
    /// Sizes below and above the accepted one are tried, so a mere minimum-length check would not
    /// pass. TrustedClock has to refuse the same keys in its constructor.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(33)]
    public void AKeyOfTheWrongSizeIsRefusedAtOnceNotAtTheFirstFlush(int size)
    {
        Assert.Throws<ArgumentException>(() => new PreferenceStore(PrefsPath, new byte[size]));
        Assert.Throws<ArgumentException>(() => new TrustedClock(new ManualDeviceClock(DateTime.Now), PrefsPath, new byte[size]));
    }

    /// <summary>
    /// A store made without a path accepts Flush as a harmless call and keeps its values.
    /// </summary>
    [Fact]
    public void AnInMemoryStoreKeepsValuesAndWritesNothing()
    {
        var store = new PreferenceStore();
        store.SetInt("a", 1);
        store.Flush();

        Assert.Null(store.FilePath);
        Assert.Equal(1, store.GetInt("a"));
    }

    /// <summary>
    /// Leaves version 2 in the main file and version 1 in the .bak, because the second flush moves
    /// the first file aside. Tests tell from the number which copy was read.
    /// </summary>
    private void WriteTwoVersions()
    {
        var store = Open();
        store.SetInt("version", 1);
        store.SetString("text", "kept");
        store.Flush();
        store.SetInt("version", 2);
        store.Flush();
    }

    /// <summary>
    /// Rewrites the file with one kind of damage. The offsets follow the sealed layout: magic in
    /// bytes 0 to 3, format version in byte 4, nonce from 5 and tag from 17. XOR with a nonzero
    /// mask always changes the byte, so a flip can never leave the file intact.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "empty file":
                bytes = [];
                break;
            case "truncated to the header":
                bytes = bytes[..5];
                break;
            case "truncated by one byte":
                bytes = bytes[..^1];
                break;
            case "flipped magic":
                bytes[0] ^= 0x01;
                break;
            case "flipped format version":
                bytes[4] ^= 0x01;
                break;
            case "flipped nonce":
                bytes[5] ^= 0x80;
                break;
            case "flipped tag":
                bytes[17] ^= 0x01;
                break;
            case "flipped last byte":
                bytes[^1] ^= 0x40;
                break;
            case "garbage":
                bytes = Encoding.ASCII.GetBytes("this is not a preferences file at all");
                break;
            // A well-formed file under a different key. Its version 9 must never show up in a
            // test, since the expected values are 1 or no value.
            case "another key":
                bytes = SealedFile.Seal("PREF", OtherKey, PreferenceCodec.Encode(new Dictionary<string, object> { ["version"] = 9 }));
                break;
            // Sealed with the right key, so it passes authentication and only decoding the payload
            // can reject it.
            case "bad payload":
                bytes = SealedFile.Seal("PREF", Key, [1, 0, 0, 0, 200]);
                break;
            // A misspelt case name fails the test here; without this the file would be written
            // back unharmed.
            default:
                throw new ArgumentException(damage);
        }
        File.WriteAllBytes(path, bytes);
    }
}
