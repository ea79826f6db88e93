using System.Text;
using Engine.Core;
using Engine.Storage;

namespace Engine.Tests;

public sealed class TrustedClockTests : IDisposable
{
    private static readonly byte[] Key = StorageSettings.DeriveKey("clock test key");
    private static readonly DateTime Start = new(2027, 3, 14, 9, 26, 53, DateTimeKind.Local);

    private readonly TempFolder _folder = new();
    private readonly ManualDeviceClock _device = new(Start);

    public void Dispose() => _folder.Dispose();

    private string StatePath => _folder.File("clock.dat");

    private TrustedClock NewRun() => new(_device, StatePath, Key);

    [Theory]
    [InlineData(1.0)] // a day forward
    [InlineData(-1.0)] // a day back
    [InlineData(400.0)]
    [InlineData(-3650.0)]
    public void MovingTheDeviceClockDuringARunDoesNotMoveNow(double days)
    {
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

        Assert.Equal(DateTimeKind.Local, now.Kind);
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

        _device.LocalNow = Start - TimeSpan.FromDays(30);
        var second = NewRun();

        Assert.Equal(lastHandedOut, second.Now);
        _device.Elapse(TimeSpan.FromSeconds(30));
        Assert.Equal(lastHandedOut + TimeSpan.FromSeconds(30), second.Now);
    }

    [Fact]
    public void ANewRunAfterTimePassedFollowsTheDeviceClock()
    {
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

        _device.Elapse(TrustedClock.SaveInterval);
        var handedOut = first.Now;

        // The run ends without Save or Dispose, as in a crash; then the device clock goes back.
        _device.LocalNow -= TimeSpan.FromDays(1);
        Assert.Equal(handedOut, NewRun().Now);
    }

    public static TheoryData<string> Damages => new() { "garbage", "truncated", "flipped byte", "another key", "bad payload" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedStateFileIsIgnoredWithALogLine(string damage)
    {
        using (var first = NewRun())
        {
            _device.Elapse(TimeSpan.FromDays(5));
            _ = first.Now;
        }
        var bytes = File.ReadAllBytes(StatePath);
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
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");
        var clock = new TrustedClock(_device, Path.Combine(blocker, "clock.dat"), Key);
        _device.Elapse(TimeSpan.FromMinutes(1));

        using var log = Log.Capture();
        var now = clock.Now;
        clock.Save();

        Assert.Equal(Start + TimeSpan.FromMinutes(1), now);
        Assert.True(log.Contains("Clock state not saved"));
    }

    private static byte[] Flip(byte[] bytes, int index)
    {
        bytes[index] ^= 0x10;
        return bytes;
    }
}
