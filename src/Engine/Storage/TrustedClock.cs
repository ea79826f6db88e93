using System.Buffers.Binary;
using System.Globalization;
using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// Local time that moving the device clock during a run doesn't change, and that
/// across runs never goes back before the last time handed out.
/// </summary>
/// <remarks>
/// Time runs in UTC on the device's monotonic counter from an anchor taken at start, and is turned into local
/// time only when handed out, so time-zone and daylight-saving changes never move it back. The last time handed
/// out is kept in a state file (sealed like the preferences) at most every <see cref="SaveInterval"/> and on
/// <see cref="Save"/>/dispose, and, when given a preference store, also in that store under a key of the caller's
/// choosing, written along with every write of the store. The anchor is the latest of the device's time and the
/// two kept times. Every time handed out lies between <see cref="Earliest"/> and <see cref="Latest"/>: kept times
/// outside are refused as unreadable, and a device clock outside is held at the nearer end.
/// </remarks>
public sealed class TrustedClock : IDisposable
{
    private const string Magic = "CLCK";

    /// <summary>Least monotonic time between two automatic saves of the state file.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(5);

    /// <summary>The earliest time the clock hands out (UTC): a device clock before it is wrong, not early.</summary>
    public static readonly DateTime Earliest = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The latest time the clock hands out (UTC). Far enough off for any real date, and far enough from the largest
    /// date that local times, cooldowns and day searches built on it stay representable.
    /// </summary>
    public static readonly DateTime Latest = new(3000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A kept time at least this far ahead of the device clock is logged when adopted.</summary>
    public static readonly TimeSpan FarAhead = TimeSpan.FromHours(1);

    private readonly IDeviceClock _device;
    private readonly byte[] _key;
    private readonly PreferenceStore? _copyStore;
    private readonly string _copyKey;
    private readonly long _anchorTicks;
    private readonly TimeSpan _anchorMonotonic;
    private long _lastTicks;
    private DateTime _lastLocal;
    private TimeSpan _lastSaveMonotonic;
    private long _savedTicks;

    public TrustedClock(IDeviceClock device, string? stateFile = null)
        : this(device, stateFile, StorageSettings.Key)
    {
    }

    /// <summary>A clock whose state file is sealed with <paramref name="key"/> (32 bytes).</summary>
    public TrustedClock(IDeviceClock device, string? stateFile, byte[] key)
        : this(device, stateFile, key, null, "")
    {
    }

    /// <summary>
    /// A clock that also keeps the last time handed out in <paramref name="copyStore"/> under
    /// <paramref name="copyKey"/>, so that losing the state file does not roll it back.
    /// </summary>
    public TrustedClock(IDeviceClock device, string? stateFile, byte[] key, PreferenceStore? copyStore, string copyKey)
    {
        if (copyStore is not null && string.IsNullOrEmpty(copyKey))
            throw new ArgumentException("A copy of the clock state needs a key.", nameof(copyKey));
        _device = device;
        _key = SealedFile.CheckKey(key, nameof(key));
        StateFile = stateFile;
        _copyStore = copyStore;
        _copyKey = copyKey;
        _anchorMonotonic = device.Monotonic;
        _lastSaveMonotonic = _anchorMonotonic;

        var deviceTicks = DeviceTicks(device.LocalNow);
        if (stateFile is not null)
        {
            SealedFile.MoveAsideIfInTheWay(stateFile);
            SealedFile.MoveAsideIfInTheWay(SealedFile.TempPathOf(stateFile));
            _savedTicks = ReadState(stateFile, key);
        }
        var copyTicks = copyStore is null ? 0 : ReadCopy(copyStore, copyKey);
        if (stateFile is not null && copyTicks > 0 && _savedTicks == 0)
            Log.Warning($"Clock state {stateFile} is missing or unusable; going on from its copy in the preferences ({Text(copyTicks)})");

        var keptTicks = Math.Max(_savedTicks, copyTicks);
        _anchorTicks = Math.Max(deviceTicks, keptTicks);
        // Never going back means believing a kept time that is ahead; say so, so the gap can be explained later.
        if (keptTicks - deviceTicks >= FarAhead.Ticks)
            Log.Warning($"Clock state is {Gap(keptTicks - deviceTicks)} ahead of the device clock ({Text(deviceTicks)}); going on from {Text(keptTicks)}");
        _lastTicks = _anchorTicks;
        _lastLocal = Local(_anchorTicks);

        if (copyStore is not null)
            copyStore.Writing += WriteCopy;
    }

    public string? StateFile { get; }

    /// <summary>The process-wide clock the game asks.</summary>
    public static TrustedClock Current { get; set; } = new(SystemDeviceClock.Instance);

    /// <summary>
    /// The current local time (kind Local); never earlier than a time handed out before. When daylight saving ends
    /// and the wall clock repeats an hour, it holds still until the wall clock catches up.
    /// </summary>
    public DateTime Now
    {
        get
        {
            var local = Local(Advance());
            if (local < _lastLocal)
                local = _lastLocal;
            _lastLocal = local;
            return local;
        }
    }

    /// <summary>The current instant as UTC; never earlier than an instant handed out before, in any time zone.</summary>
    public DateTime UtcNow => new(Advance(), DateTimeKind.Utc);

    /// <summary>Writes the last time handed out to the state file and to the copy, if the clock has them.</summary>
    public void Save()
    {
        SaveState();
        WriteCopy();
    }

    public void Dispose()
    {
        Save();
        if (_copyStore is not null)
            _copyStore.Writing -= WriteCopy;
    }

    // UTC ticks of now, saturating at the latest time.
    private long Advance()
    {
        var monotonic = _device.Monotonic;
        var elapsed = Math.Max(0, (monotonic - _anchorMonotonic).Ticks);
        var ticks = elapsed >= Latest.Ticks - _anchorTicks ? Latest.Ticks : _anchorTicks + elapsed;
        if (ticks > _lastTicks)
            _lastTicks = ticks;
        if (StateFile is not null && monotonic - _lastSaveMonotonic >= SaveInterval)
            SaveState();
        return _lastTicks;
    }

    private void SaveState()
    {
        if (StateFile is null)
            return;
        _lastSaveMonotonic = _device.Monotonic;
        var ticks = _lastTicks;
        if (ticks == _savedTicks)
            return;

        var payload = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(payload, ticks);
        try
        {
            SealedFile.WriteAtomically(StateFile, SealedFile.Seal(Magic, _key, payload), backupPath: null);
            _savedTicks = ticks;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Clock state not saved to {StateFile}: {e.Message}");
        }
    }

    // Kept as a UTC date code, the way the game keeps its dates.
    private void WriteCopy() =>
        _copyStore?.SetString(_copyKey, new DateTime(_lastTicks, DateTimeKind.Utc).ToBinary().ToString(CultureInfo.InvariantCulture));

    private static DateTime Local(long utcTicks) => new DateTime(utcTicks, DateTimeKind.Utc).ToLocalTime();

    // The device's time as UTC ticks, held inside the range the clock hands out.
    private static long DeviceTicks(DateTime time)
    {
        var utc = time.Kind == DateTimeKind.Utc ? time : DateTime.SpecifyKind(time, DateTimeKind.Local).ToUniversalTime();
        var ticks = Math.Clamp(utc.Ticks, Earliest.Ticks, Latest.Ticks);
        if (ticks != utc.Ticks)
            Log.Warning($"Device clock reads {Text(utc.Ticks)}, outside {Text(Earliest.Ticks)} to {Text(Latest.Ticks)}; {Text(ticks)} used");
        return ticks;
    }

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
        if (payload.Length != 8)
        {
            Log.Warning($"Clock state {stateFile} has a bad payload; ignored");
            return 0;
        }
        return Usable(BinaryPrimitives.ReadInt64LittleEndian(payload), $"Clock state {stateFile}");
    }

    private static long ReadCopy(PreferenceStore store, string key)
    {
        if (!store.HasKey(key))
            return 0;
        var text = store.GetString(key, "");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var code) || !IsUtcCode(code))
        {
            Log.Warning($"Clock copy \"{key}\" in the preferences holds \"{text}\", which is not a UTC time; ignored");
            return 0;
        }
        return Usable(DateTime.FromBinary(code).Ticks, $"Clock copy \"{key}\" in the preferences");
    }

    private static bool IsUtcCode(long code)
    {
        try
        {
            return DateTime.FromBinary(code).Kind == DateTimeKind.Utc;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // A kept time outside the range is unreadable: adopting it would stick the clock there for good.
    private static long Usable(long ticks, string what)
    {
        if (ticks >= Earliest.Ticks && ticks <= Latest.Ticks)
            return ticks;
        var shown = ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? Text(ticks) : $"{ticks} ticks";
        Log.Warning($"{what} holds {shown}, outside {Text(Earliest.Ticks)} to {Text(Latest.Ticks)}; ignored");
        return 0;
    }

    private static string Text(long utcTicks) => new DateTime(utcTicks, DateTimeKind.Utc).ToString("u", CultureInfo.InvariantCulture);

    private static string Gap(long ticks)
    {
        var gap = TimeSpan.FromTicks(ticks);
        return string.Create(CultureInfo.InvariantCulture, $"{(long)gap.TotalDays} d {gap.Hours} h {gap.Minutes} min");
    }
}
