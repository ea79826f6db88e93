namespace Engine.Storage;

/// <summary>The device's own clocks: the wall clock the user can move, and a monotonic counter they can't.</summary>
public interface IDeviceClock
{
    DateTime LocalNow { get; }

    /// <summary>Elapsed time since an arbitrary start, unaffected by clock changes.</summary>
    TimeSpan Monotonic { get; }
}
