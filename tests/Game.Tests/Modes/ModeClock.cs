using Engine.Storage;

namespace Game.Tests.Modes;

/// <summary>
/// The trusted clock of a test put at a chosen local time on a hand-moved device, and moved on by the real time
/// between two local times (so a daylight-saving change in the machine's zone does not shift the check).
/// The instant is read from the clock's UTC side: its local side holds still for a while after the zone moves west.
/// The profile world puts the previous clock back when it is disposed.
/// </summary>
internal sealed class ModeClock
{
    private static readonly byte[] Key = new byte[32];

    public ModeClock(DateTime local)
    {
        Device = new ManualDeviceClock(DateTime.SpecifyKind(local, DateTimeKind.Local));
        TrustedClock.Current = new TrustedClock(Device, null, Key);
    }

    public ManualDeviceClock Device { get; }

    public static DateTime Now => TrustedClock.Current.Now;

    /// <summary>Real time passes until the clock reads <paramref name="local"/>.</summary>
    public void PassUntil(DateTime local) =>
        Device.Elapse(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime() - TrustedClock.Current.UtcNow);

    public void Pass(TimeSpan span) => Device.Elapse(span);
}
