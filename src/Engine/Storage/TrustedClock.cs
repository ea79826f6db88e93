namespace Engine.Storage;

/// <summary>
/// Local time that moving the device clock during a run doesn't change, and that
/// across runs never goes back before the last time handed out.
/// </summary>
public sealed class TrustedClock
{
    private readonly IDeviceClock _device;
    private readonly DateTime _anchor;
    private readonly TimeSpan _anchorMonotonic;

    public TrustedClock(IDeviceClock device, string? stateFile = null)
    {
        _device = device;
        StateFile = stateFile;
        _anchor = device.LocalNow;
        _anchorMonotonic = device.Monotonic;
        // TODO(storage): never before the persisted last time.
    }

    public string? StateFile { get; }

    /// <summary>The process-wide clock the game asks.</summary>
    public static TrustedClock Current { get; set; } = new(SystemDeviceClock.Instance);

    public DateTime Now => _anchor + (_device.Monotonic - _anchorMonotonic);
}
