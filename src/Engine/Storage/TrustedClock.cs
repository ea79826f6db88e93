using System.Buffers.Binary;
using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// Local time that moving the device clock during a run doesn't change, and that
/// across runs never goes back before the last time handed out.
/// </summary>
/// <remarks>
/// Time runs on the device's monotonic counter from an anchor taken at start. With a state file,
/// the last time handed out is kept there (sealed like the preferences, as UTC ticks so time-zone
/// changes don't shift it), at most every <see cref="SaveInterval"/> and on <see cref="Save"/>/dispose;
/// the anchor is the later of the device's time and that saved time.
/// </remarks>
public sealed class TrustedClock : IDisposable
{
    private const string Magic = "CLCK";

    /// <summary>Least monotonic time between two automatic saves of the state file.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(5);

    private readonly IDeviceClock _device;
    private readonly byte[] _key;
    private readonly DateTime _anchor;
    private readonly TimeSpan _anchorMonotonic;
    private DateTime _last;
    private TimeSpan _lastSaveMonotonic;
    private long _savedUtcTicks;

    public TrustedClock(IDeviceClock device, string? stateFile = null)
        : this(device, stateFile, StorageSettings.Key)
    {
    }

    /// <summary>A clock whose state file is sealed with <paramref name="key"/> (32 bytes).</summary>
    public TrustedClock(IDeviceClock device, string? stateFile, byte[] key)
    {
        _device = device;
        _key = SealedFile.CheckKey(key, nameof(key));
        StateFile = stateFile;
        _anchorMonotonic = device.Monotonic;
        _lastSaveMonotonic = _anchorMonotonic;

        var deviceNow = AsLocal(device.LocalNow);
        _savedUtcTicks = stateFile is null ? 0 : ReadState(stateFile, key);
        _anchor = _savedUtcTicks > deviceNow.ToUniversalTime().Ticks
            ? new DateTime(_savedUtcTicks, DateTimeKind.Utc).ToLocalTime()
            : deviceNow;
        _last = _anchor;
    }

    public string? StateFile { get; }

    /// <summary>The process-wide clock the game asks.</summary>
    public static TrustedClock Current { get; set; } = new(SystemDeviceClock.Instance);

    /// <summary>The current local time (kind Local); never earlier than a time handed out before.</summary>
    public DateTime Now
    {
        get
        {
            var monotonic = _device.Monotonic;
            var now = _anchor + (monotonic - _anchorMonotonic);
            if (now < _last)
                now = _last;
            _last = now;
            if (StateFile is not null && monotonic - _lastSaveMonotonic >= SaveInterval)
                Save();
            return now;
        }
    }

    /// <summary><see cref="Now"/> as UTC.</summary>
    public DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>Writes the last time handed out to the state file, if it has one and that time is new.</summary>
    public void Save()
    {
        if (StateFile is null)
            return;
        _lastSaveMonotonic = _device.Monotonic;
        var ticks = _last.ToUniversalTime().Ticks;
        if (ticks == _savedUtcTicks)
            return;

        var payload = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(payload, ticks);
        try
        {
            SealedFile.WriteAtomically(StateFile, SealedFile.Seal(Magic, _key, payload), backupPath: null);
            _savedUtcTicks = ticks;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Clock state not saved to {StateFile}: {e.Message}");
        }
    }

    public void Dispose() => Save();

    private static DateTime AsLocal(DateTime time) => time.Kind switch
    {
        DateTimeKind.Utc => time.ToLocalTime(),
        DateTimeKind.Local => time,
        _ => DateTime.SpecifyKind(time, DateTimeKind.Local),
    };

    // The saved UTC ticks, or 0 when there is no usable state.
    private static long ReadState(string stateFile, byte[] key)
    {
        var payload = SealedFile.Read(stateFile, Magic, key, out var problem);
        if (payload is null)
        {
            if (problem is not null)
                Log.Warning($"Clock state {stateFile} {problem}; ignored");
            return 0;
        }
        var ticks = payload.Length == 8 ? BinaryPrimitives.ReadInt64LittleEndian(payload) : -1;
        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks)
        {
            Log.Warning($"Clock state {stateFile} has a bad payload; ignored");
            return 0;
        }
        return ticks;
    }
}
