using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// A device clock moved by hand, for tests and tools: the wall clock freely (a player changing it),
/// the monotonic counter only forward, by real time passing.
/// </summary>
public sealed class ManualDeviceClock : IDeviceClock
{
    public ManualDeviceClock(DateTime localNow) => LocalNow = localNow;

    public DateTime LocalNow { get; set; }

    public TimeSpan Monotonic { get; private set; } = TimeSpan.FromHours(1);

    /// <summary>Real time passing: both clocks advance; the wall clock stops at the largest date.</summary>
    public void Elapse(TimeSpan span)
    {
        Monotonic += span;
        LocalNow = DateMath.Add(LocalNow, span);
    }
}
