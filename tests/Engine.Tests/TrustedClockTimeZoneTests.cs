/*
 * Runs TrustedClock under different local time zones, where conversions between local time and UTC
 * could overflow or step backwards. LocalTimeZone switches the zone for the length of a using
 * block, and local times are created or interpreted inside it. Because the local zone is state of
 * the whole process, the class belongs to the process-state test collection. The tests compare UTC
 * instants between runs, since the same wall time means different instants in different zones.
 */
using Engine.Core;
using Engine.Storage;

namespace Engine.Tests;

/// <summary>The clock in several local time zones: far-future states and device clocks, zone changes between runs, daylight saving.</summary>
[Collection(ProcessStateCollection.Name)]
public sealed class TrustedClockTimeZoneTests : IDisposable
{
    private static readonly byte[] Key = StorageSettings.DeriveKey("clock zone key");
    /// <summary>
    /// The list spans the extremes: Kiritimati is 14 hours ahead of UTC and Etc/GMT+12, despite its
    /// sign, 12 hours behind. Kolkata adds a half-hour offset and New York daylight saving.
    /// </summary>
    private static readonly string[] Zones = ["UTC", "Pacific/Kiritimati", "Etc/GMT+12", "Asia/Kolkata", "America/New_York"];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string StatePath => _folder.File("clock.dat");

    private static readonly DateTime Max = DateTime.MaxValue;

    // A state file (UTC ticks) or a device clock at or just before the largest date.
    public static TheoryData<string, string, long, DateTime?> FarFuture()
    {
        // Zero ticks means that no state file is written, and a null device means an ordinary date
        // in 2027, so each case puts just one of the two sources in the far future.
        var cases = new TheoryData<string, string, long, DateTime?>();
        foreach (var zone in Zones)
        {
            cases.Add(zone, "state at the largest date", Max.Ticks, null);
            cases.Add(zone, "state two days before it", Max.AddDays(-2).Ticks, null);
            cases.Add(zone, "device at the largest date", 0, Max);
            cases.Add(zone, "device three days before it", 0, Max.AddDays(-3));
            cases.Add(zone, "device on the last evening", 0, new DateTime(9999, 12, 31, 20, 0, 0, DateTimeKind.Local));
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(FarFuture))]
    public void AFarFutureStateOrDeviceClockNeitherThrowsNorGoesBack(string zone, string what, long stateTicks, DateTime? device)
    {
        // The zone has to be in force before any local time is converted, and stays so until the
        // test ends.
        using var local = new LocalTimeZone(zone);
        var start = new DateTime(2027, 6, 1, 12, 0, 0, DateTimeKind.Local);
        var clockDevice = new ManualDeviceClock(device ?? start);
        if (stateTicks != 0)
            File.WriteAllBytes(StatePath, SealedFile.Seal("CLCK", Key, BitConverter.GetBytes(stateTicks)));

        using var log = Log.Capture();
        DateTime lastUtc;
        using (var clock = new TrustedClock(clockDevice, StatePath, Key))
        {
            var first = clock.Now;
            // Five days is more than any of these cases has left before the largest date, so
            // simply adding it would overflow. The clock may stop at its upper limit, which is why
            // the next check allows an equal time.
            clockDevice.Elapse(TimeSpan.FromDays(5));
            var later = clock.Now;
            Assert.True(later >= first, $"{what}: {later:o} before {first:o}");
            Assert.InRange(clock.UtcNow, TrustedClock.Earliest, TrustedClock.Latest);
            lastUtc = clock.UtcNow;
        }
        Assert.True(log.Contains("outside"), $"{what}: {string.Join("\n", log.Lines)}");

        // The next run, on the same device clock, starts no earlier than the last time handed out.
        var next = new TrustedClock(clockDevice, StatePath, Key);
        Assert.True(next.UtcNow >= lastUtc, $"{what}: next run at {next.UtcNow:o}, last handed out {lastUtc:o}");
        // ToBinary applies the zone offset to a local time; here it only has to finish without
        // throwing.
        _ = next.Now.ToBinary();
    }

    // A run in one zone, then a run in another with the device clock showing the same wall time (an earlier instant
    // when the second zone is west of the first).
    public static TheoryData<string, string> ZoneChanges()
    {
        // Every ordered pair of different zones is used, 20 in all, so each change is tried in
        // both directions.
        var cases = new TheoryData<string, string>();
        foreach (var first in Zones)
            foreach (var second in Zones)
                if (first != second)
                    cases.Add(first, second);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ZoneChanges))]
    public void ANewRunInAnotherZoneNeverStartsBeforeTheLastTimeHandedOut(string firstZone, string secondZone)
    {
        // The kind is left unspecified so that each run reads these digits in its own zone. From
        // New York to Kolkata, 18:45 is first 23:45 UTC, and the run ends at 00:05 UTC; the second
        // device reading is 13:15 UTC, almost eleven hours earlier, so the kept time must win.
        var wall = new DateTime(2028, 2, 10, 18, 45, 0, DateTimeKind.Unspecified);
        DateTime lastUtc;
        using (new LocalTimeZone(firstZone))
        {
            var device = new ManualDeviceClock(wall);
            using var clock = new TrustedClock(device, StatePath, Key);
            device.Elapse(TimeSpan.FromMinutes(20));
            _ = clock.Now;
            lastUtc = clock.UtcNow;
        }

        using (new LocalTimeZone(secondZone))
        {
            var clock = new TrustedClock(new ManualDeviceClock(wall), StatePath, Key);
            Assert.True(clock.UtcNow >= lastUtc, $"{clock.UtcNow:o} before {lastUtc:o}");
            Assert.True(clock.Now.ToUniversalTime() >= lastUtc, $"{clock.Now:o} before {lastUtc:o}");
        }
    }

    // New York's clocks go forward at 02:00 on 14 March 2027 and back at 02:00 on 7 November 2027.
    [Theory]
    [InlineData("2027-03-14T01:30:00")]
    [InlineData("2027-11-07T00:30:00")]
    public void ADaylightSavingChangeDuringARunMovesNeitherTheInstantNorTheLocalTimeBack(string start)
    {
        using var local = new LocalTimeZone("America/New_York");
        var startLocal = DateTime.SpecifyKind(DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Local);
        var device = new ManualDeviceClock(startLocal);
        var clock = new TrustedClock(device, StatePath, Key);
        var startUtc = clock.UtcNow;
        var lastLocal = clock.Now;

        // Eight half-hour steps cross the change. In November the third step is 06:00 UTC, where
        // the wall clock returns to 01:00 after showing 01:30; UtcNow must still advance by thirty
        // minutes while Now must not drop below 01:30.
        for (var step = 1; step <= 8; step++)
        {
            device.Elapse(TimeSpan.FromMinutes(30));
            var now = clock.Now;
            Assert.Equal(startUtc + TimeSpan.FromMinutes(30 * step), clock.UtcNow);
            Assert.True(now >= lastLocal, $"step {step}: {now:o} before {lastLocal:o}");
            lastLocal = now;
        }
        clock.Save();
        // This device starts again at the original time, so the four hours can only come from the
        // saved state.
        Assert.Equal(startUtc + TimeSpan.FromHours(4), new TrustedClock(new ManualDeviceClock(startLocal), StatePath, Key).UtcNow);
    }
}
