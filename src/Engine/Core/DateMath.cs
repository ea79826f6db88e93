namespace Engine.Core;

/// <summary>Date arithmetic that saturates at the smallest and largest dates instead of throwing; the kind is kept.</summary>
public static class DateMath
{
    /// <summary><paramref name="time"/> moved by <paramref name="span"/>, held inside the representable dates.</summary>
    public static DateTime Add(DateTime time, TimeSpan span) => AddTicks(time, span.Ticks);

    /// <summary>
    /// <paramref name="time"/> moved by <paramref name="seconds"/> (infinities saturate), held inside the
    /// representable dates; NaN moves nothing.
    /// </summary>
    public static DateTime AddSeconds(DateTime time, double seconds)
    {
        if (double.IsNaN(seconds))
            return time;
        var ticks = seconds * TimeSpan.TicksPerSecond;
        // Beyond the whole range of dates either way: no conversion to long can be trusted there.
        var range = (double)DateTime.MaxValue.Ticks;
        return ticks >= range ? AddTicks(time, long.MaxValue)
            : ticks <= -range ? AddTicks(time, long.MinValue)
            : AddTicks(time, (long)Math.Round(ticks));
    }

    /// <summary><paramref name="time"/> moved by whole <paramref name="days"/>, held inside the representable dates.</summary>
    public static DateTime AddDays(DateTime time, int days) =>
        AddTicks(time, Math.Clamp(days, -MaxDays, MaxDays) * TimeSpan.TicksPerDay);

    // More days than the whole range of dates holds, small enough to turn into ticks.
    private const long MaxDays = 4_000_000;

    private static DateTime AddTicks(DateTime time, long ticks)
    {
        var room = ticks >= 0 ? DateTime.MaxValue.Ticks - time.Ticks : DateTime.MinValue.Ticks - time.Ticks;
        var moved = ticks >= 0 ? Math.Min(ticks, room) : Math.Max(ticks, room);
        return new DateTime(time.Ticks + moved, time.Kind);
    }
}
