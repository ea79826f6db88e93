/*
 * Gives TrustedClock wall time for its starting anchor and elapsed time to advance from it.
 */
using System.Diagnostics;

namespace Engine.Storage;

public sealed class SystemDeviceClock : IDeviceClock
{
    public static readonly SystemDeviceClock Instance = new();

    /// <summary>
    /// Counts from construction, so only differences between readings mean anything.
    /// </summary>
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public DateTime LocalNow => DateTime.Now;

    public TimeSpan Monotonic => _watch.Elapsed;
}
