using Engine.Storage;

namespace Engine.Tests;

/// <summary>A device clock the test moves by hand: the wall clock freely, the monotonic counter forward.</summary>
public sealed class FakeDeviceClock : IDeviceClock
{
    public FakeDeviceClock(DateTime localNow) => LocalNow = localNow;

    public DateTime LocalNow { get; set; }

    public TimeSpan Monotonic { get; private set; } = TimeSpan.FromHours(3);

    /// <summary>Real time passing: both clocks advance.</summary>
    public void Elapse(TimeSpan span)
    {
        Monotonic += span;
        LocalNow += span;
    }
}
