using Engine.Storage;

namespace Game.Tests;

/// <summary>A device clock moved by hand: the wall clock freely (a player changing it), the monotonic counter by real time.</summary>
internal sealed class TestDeviceClock : IDeviceClock
{
    public TestDeviceClock(DateTime localNow) => LocalNow = localNow;

    public DateTime LocalNow { get; set; }

    public TimeSpan Monotonic { get; private set; } = TimeSpan.FromHours(1);

    /// <summary>Real time passing: both clocks advance.</summary>
    public void Elapse(TimeSpan span)
    {
        Monotonic += span;
        LocalNow += span;
    }
}
