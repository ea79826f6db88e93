/*
 * Checks that TrustedClock never hands out a time earlier than one it gave before, whatever
 * happens to the device clock or to the files that keep its last time. A ManualDeviceClock stands
 * in for the device: setting LocalNow changes the wall time, while Elapse lets monotonic time
 * pass. Most tests play two program runs by building two clocks over the same state path and
 * device, changing the device clock or the stored bytes in between. What the second clock returns,
 * and sometimes what it logs, then shows which time source it accepted.
 */
using System.Text;
using Engine.Core;
using Engine.Storage;

namespace Engine.Tests;

public sealed class TrustedClockTests : IDisposable
{
    private static readonly byte[] Key = StorageSettings.DeriveKey("clock test key");
    private static readonly DateTime Start = new(2027, 3, 14, 9, 26, 53, DateTimeKind.Local);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no state file or device
    /// setting carries over from one case to the next.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly ManualDeviceClock _device = new(Start);

    public void Dispose() => _folder.Dispose();

    private string StatePath => _folder.File("clock.dat");

    /// <summary>
    /// Each call acts as a program start: the new clock reads whatever the previous one left at
    /// StatePath. The device is shared, so changes made between two calls are what the second run
    /// sees.
    /// </summary>
    private TrustedClock NewRun() => new(_device, StatePath, Key);

    [Theory]
    [InlineData(1.0)] // a day forward
    [InlineData(-1.0)] // a day back
    [InlineData(400.0)]
    [InlineData(-3650.0)]
    public void MovingTheDeviceClockDuringARunDoesNotMoveNow(double days)
    {
        // Without a path this clock has no stored time, so only its handling of the device
        // readings is under test.
        var clock = new TrustedClock(_device);
        var before = clock.Now;

        _device.LocalNow += TimeSpan.FromDays(days);

        Assert.Equal(before, clock.Now);
    }

    [Fact]
    public void MonotonicTimeMovesNow()
    {
        var clock = new TrustedClock(_device);
        Assert.Equal(Start, clock.Now);

        // Ninety minutes pass and the wall clock then drops two days. Now must read 10:56:53 on
        // the starting day, which shows that only the elapsed time counted.
        _device.Elapse(TimeSpan.FromMinutes(90));
        _device.LocalNow -= TimeSpan.FromDays(2);

        Assert.Equal(Start + TimeSpan.FromMinutes(90), clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal(clock.Now.ToUniversalTime(), clock.UtcNow);
    }

    [Theory]
    [InlineData(DateTimeKind.Unspecified)]
    [InlineData(DateTimeKind.Utc)]
    public void NowIsALocalTimeWhateverTheDeviceGives(DateTimeKind kind)
    {
        var device = new ManualDeviceClock(DateTime.SpecifyKind(Start, kind));

        var now = new TrustedClock(device).Now;

        // DateTime equality compares ticks and ignores Kind, so the kind needs its own assertion.
        Assert.Equal(DateTimeKind.Local, now.Kind);
        // A UTC reading is converted to local time, while an unspecified one is taken as local
        // already and keeps its digits.
        Assert.Equal(kind == DateTimeKind.Utc ? DateTime.SpecifyKind(Start, kind).ToLocalTime() : Start, now);
    }

    [Fact]
    public void ANewRunAfterTheDeviceClockWasSetBackStartsAtTheLastTimeHandedOut()
    {
        DateTime lastHandedOut;
        using (var first = NewRun())
        {
            _device.Elapse(TimeSpan.FromHours(2));
            lastHandedOut = first.Now;
        }

        // The device now reads a month before the kept time of 11:26:53. The second run must start
        // at that kept time and go on from it, reaching 11:27:23 after thirty seconds.
        _device.LocalNow = Start - TimeSpan.FromDays(30);
        var second = NewRun();

        Assert.Equal(lastHandedOut, second.Now);
        _device.Elapse(TimeSpan.FromSeconds(30));
        Assert.Equal(lastHandedOut + TimeSpan.FromSeconds(30), second.Now);
    }

    [Fact]
    public void ANewRunAfterTimePassedFollowsTheDeviceClock()
    {
        // Reading Now hands out a time, and disposing the clock stores it. The next run therefore
        // has a kept time to weigh against the device, and must not be held back by it.
        using (var first = NewRun())
            _ = first.Now;

        _device.Elapse(TimeSpan.FromDays(3));

        Assert.Equal(_device.LocalNow, NewRun().Now);
    }

    [Fact]
    public void TimeHandedOutIsSavedEveryFewSecondsWithoutAnExplicitSave()
    {
        var first = NewRun();
        _device.Elapse(TimeSpan.FromSeconds(1));
        _ = first.Now;
        Assert.False(File.Exists(StatePath)); // not on every read

        // One second was too short for a save. With a whole SaveInterval more, the next read of
        // Now has to write the file itself, because nothing else here asks for a save.
        _device.Elapse(TrustedClock.SaveInterval);
        var handedOut = first.Now;

        // The run ends without Save or Dispose, as in a crash; then the device clock goes back.
        _device.LocalNow -= TimeSpan.FromDays(1);
        Assert.Equal(handedOut, NewRun().Now);
    }

    // How far ahead of the device the kept time is at the next start, and whether that is worth a log line.
    public static TheoryData<double, bool> KeptTimesAhead => new()
    {
        { 1.0 / 24 / 60, false }, // a minute: a device clock corrected by a little
        { 1, true },
        { 365, true },
        { 36_525, true },
    };

    [Theory]
    [MemberData(nameof(KeptTimesAhead))]
    public void AKeptTimeFarAheadOfTheDeviceIsKeptAndLogged(double daysAhead, bool logged)
    {
        // The first run takes place in the future and leaves its time behind; the device then
        // returns to Start. The kept time wins at every distance, and only the log line depends on
        // how large the gap is.
        _device.LocalNow = Start + TimeSpan.FromDays(daysAhead);
        DateTime handedOut;
        using (var first = NewRun())
            handedOut = first.Now;
        _device.LocalNow = Start;

        // Capturing starts after the first run, so only lines from the second start are examined.
        using var log = Log.Capture();
        var clock = NewRun();

        Assert.Equal(handedOut, clock.Now);
        Assert.Equal(logged, log.Contains("ahead of the device clock"));
    }

    // What happened to the kept times between two runs; the new run must go on from the later of them.
    public static TheoryData<string> LostStates => new()
    {
        "state deleted",
        "state garbage",
        "state sealed with another key",
        "state from an earlier save",
        "copy from an earlier save",
        "copy damaged",
    };

    /// <summary>
    /// The last time is kept twice, in the state file and under a key in the preferences. Each case
    /// spoils one of the two, and the other must still bring the clock to the last time handed out.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostStates))]
    public void TheCopyInThePreferencesKeepsTheClockFromGoingBackWhenTheStateIsLost(string loss)
    {
        const string copyKey = "Clock.Last";
        var prefsPath = _folder.File("prefs.dat");
        var prefs = new PreferenceStore(prefsPath, Key);
        prefs.SetInt("progress", 1);
        DateTime handedOut;
        byte[] earlierState, earlierPrefs;
        using (var first = new TrustedClock(_device, StatePath, Key, prefs, copyKey))
        {
            _device.Elapse(TimeSpan.FromHours(1));
            _ = first.Now;
            first.Save();
            prefs.Flush();
            // Both snapshots hold a time one hour after Start, 10:26:53. Restoring one later gives
            // a valid but outdated record, which must lose to the other record at 11:26:53.
            earlierState = File.ReadAllBytes(StatePath);
            earlierPrefs = File.ReadAllBytes(prefsPath);

            _device.Elapse(TimeSpan.FromHours(1));
            handedOut = first.Now;
            prefs.SetInt("progress", 2);
            prefs.Flush(); // the copy goes along with every write of the store
        }
        switch (loss)
        {
            case "state deleted":
                File.Delete(StatePath);
                break;
            case "state garbage":
                File.WriteAllText(StatePath, "garbage");
                break;
            case "state sealed with another key":
                File.WriteAllBytes(StatePath, SealedFile.Seal("CLCK", StorageSettings.DeriveKey("other"), BitConverter.GetBytes(DateTime.UtcNow.Ticks)));
                break;
            case "state from an earlier save":
                File.WriteAllBytes(StatePath, earlierState);
                break;
            case "copy from an earlier save":
                File.WriteAllBytes(prefsPath, earlierPrefs);
                break;
            case "copy damaged":
                // The store is opened with the right key and written normally, so the file itself
                // is sound and only the clock's entry is unreadable as a time.
                var damaged = new PreferenceStore(prefsPath, Key);
                damaged.SetString(copyKey, "yesterday");
                damaged.Flush();
                break;
        }
        // With the device a month back, the expected time can come only from a kept record.
        _device.LocalNow = Start - TimeSpan.FromDays(30);

        using var log = Log.Capture();
        // A new PreferenceStore reads the file again; reusing the first one would test its values
        // in memory and not the bytes changed above.
        var next = new TrustedClock(_device, StatePath, Key, new PreferenceStore(prefsPath, Key), copyKey);

        Assert.Equal(handedOut, next.Now);
        if (loss == "copy damaged")
            Assert.True(log.Contains("Clock copy"), string.Join("\n", log.Lines));
    }

    [Theory]
    [InlineData(1999, 12, 31)]
    [InlineData(1970, 1, 1)]
    public void AKeptTimeBeforeTheEarliestIsIgnoredAndADeviceClockBeforeItIsHeldThere(int year, int month, int day)
    {
        var early = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc);
        File.WriteAllBytes(StatePath, SealedFile.Seal("CLCK", Key, BitConverter.GetBytes(early.Ticks)));
        using var log = Log.Capture();

        // The same early date is treated in two ways. As a stored time it is dropped and the
        // device reading is used; as a device reading it is raised to Earliest. Two log lines are
        // expected in all.
        Assert.Equal(Start, NewRun().Now);
        Assert.Equal(TrustedClock.Earliest, new TrustedClock(new ManualDeviceClock(early)).UtcNow);
        Assert.Equal(2, log.Lines.Count(l => l.Contains("outside", StringComparison.Ordinal)));
    }

    public static TheoryData<string> Damages => new() { "garbage", "truncated", "flipped byte", "another key", "bad payload" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedStateFileIsIgnoredWithALogLine(string damage)
    {
        using (var first = NewRun())
        {
            // Five days pass so that the stored time differs clearly from Start. If a damaged file
            // were still believed, the final comparison would show it.
            _device.Elapse(TimeSpan.FromDays(5));
            _ = first.Now;
        }
        var bytes = File.ReadAllBytes(StatePath);
        // Two cases are properly sealed files: one uses a different key and carries the largest
        // date, the other uses the right key but holds three bytes where a tick count takes eight.
        bytes = damage switch
        {
            "garbage" => Encoding.ASCII.GetBytes("9999999999999999999"),
            "truncated" => bytes[..^3],
            "flipped byte" => Flip(bytes, bytes.Length - 2),
            "another key" => SealedFile.Seal("CLCK", StorageSettings.DeriveKey("other"), BitConverter.GetBytes(DateTime.MaxValue.Ticks)),
            "bad payload" => SealedFile.Seal("CLCK", Key, [1, 2, 3]),
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(StatePath, bytes);
        _device.LocalNow = Start;

        using var log = Log.Capture();
        var clock = NewRun();

        Assert.Equal(Start, clock.Now);
        Assert.True(log.Contains("Clock state"), string.Join("\n", log.Lines));
    }

    [Fact]
    public void APreferencesFileCannotPassForClockState()
    {
        // The preferences are written to the clock's own path with the clock's own key, so the key
        // alone cannot tell the two kinds of file apart.
        var prefs = new PreferenceStore(StatePath, Key);
        prefs.SetInt("a", 1);
        prefs.Flush();

        using var log = Log.Capture();

        Assert.Equal(Start, NewRun().Now);
        Assert.True(log.Contains("Clock state"));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheClockRunsOn()
    {
        // A regular file stands where the path needs a folder, so the state cannot be written
        // there.
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var clock = new TrustedClock(_device, Path.Combine(blocker, "clock.dat"), Key);
        _device.Elapse(TimeSpan.FromMinutes(1));

        using var log = Log.Capture();
        // A minute is longer than the save interval, so this read may already try to save. It must
        // return the right time all the same, as must the explicit Save return without throwing.
        var now = clock.Now;
        clock.Save();

        Assert.Equal(Start + TimeSpan.FromMinutes(1), now);
        Assert.True(log.Contains("Clock state not saved"));
    }

    private static byte[] Flip(byte[] bytes, int index)
    {
        // XOR with a non-zero mask always changes the byte. The array is altered in place and
        // returned only so that the call fits in the switch.
        bytes[index] ^= 0x10;
        return bytes;
    }
}
