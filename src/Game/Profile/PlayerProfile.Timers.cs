using Engine.Core;
using Engine.Storage;
using Game.Data;

namespace Game.Profile;

// Timed availability: one date per feature, the earliest time it opens again.
public static partial class PlayerProfile
{
    /// <summary>The daily reward table's default timer key; the table's own key (<see cref="DailyRewardSettings.TimerKey"/>) is the one used.</summary>
    public const string DailyRewardTimerKey = "DailyReward";

    /// <summary>
    /// The preference key under which the trusted clock keeps a copy of the last time it handed out, so that
    /// losing its state file does not roll the timers back. Profile resets leave it alone.
    /// </summary>
    public const string ClockCopyKey = ProfileKeys.ClockCopy;

    /// <summary>The stored date of a timer; a missing one is written with the current time and counts from now.</summary>
    public static DateTime GetTimer(string key)
    {
        var storeKey = ProfileKeys.Timer(key);
        var text = Preferences.GetString(storeKey, "0");
        if (TryParseDateCode(text, out var code, out var date))
        {
            if (code != 0)
                return date;
        }
        else
        {
            Log.Debug($"DATA : {storeKey} holds \"{text}\", which is not a date; starting it now");
        }

        SetTimer(key, TrustedClock.Current.Now);
        return TrustedClock.Current.Now;
    }

    public static void SetTimer(string key, DateTime date)
    {
        Preferences.SetString(ProfileKeys.Timer(key), DateCode(date));
        Preferences.Flush();
    }

    /// <summary>Whether the feature behind the timer is available: now is at or after its stored time.</summary>
    public static bool IsTimerReady(string key)
    {
        // Read now first: a timer created by GetTimer below is then ready only if the clock did not move.
        var now = TrustedClock.Current.Now;
        return now >= GetTimer(key);
    }

    /// <summary>
    /// Midnight at the start of the first open day from today on (today counts), as a local time; null when no
    /// day of the week is open. Days past the largest date are that last day again.
    /// </summary>
    public static DateTime? NextOpenDayStart(IReadOnlyList<bool> openDay, DateTime now)
    {
        for (var d = 0; d <= 7; d++)
        {
            var day = DateMath.AddDays(now, d);
            var weekday = (int)day.DayOfWeek;
            if (weekday < openDay.Count && openDay[weekday])
                return DayStart(day);
        }
        return null;
    }

    /// <summary>Midnight at the start of the day after <paramref name="now"/>'s, as a local time.</summary>
    public static DateTime NextMidnight(DateTime now) => DayStart(DateMath.AddDays(now, 1));

    /// <summary>
    /// Closes a cooldown or day-of-week feature entered now: open again a cooldown from now, or at the start of
    /// the first open day after today (today never counts). False, with the timer left as it was, when no day
    /// of the week is open.
    /// </summary>
    public static bool CloseLimitedTimer(string key, LimitType limitType, float cooldownDuration, IReadOnlyList<bool> openDay) =>
        SetLimitedTimer(key, limitType, cooldownDuration, openDay, firstDay: 1);

    // Midnight as a local time, so that it is stored as an instant: moving the time zone east afterwards does not
    // bring the opening closer (a wall-clock midnight would be reached as many hours early as the zone moved).
    private static DateTime DayStart(DateTime day) => new(day.Year, day.Month, day.Day, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Writes the first timers of a new profile: daily reward and daily battle open at once, the rest by their rule.</summary>
    public static void ResetTimers()
    {
        SetTimer(DailyRewardSettings.TimerKey, TrustedClock.Current.Now);
        SetTimer(LevelSettings.DailyBattleTimerKey, TrustedClock.Current.Now);
        SetLimitedTimer(LevelSettings.TournamentTimerKey, LevelSettings.TournamentLimitType,
            LevelSettings.TournamentCooldownDuration, LevelSettings.TournamentOpenDay, firstDay: 0);
        for (var p = 0; p < LevelSettings.SizeSpecialStage; p++)
        {
            var stage = LevelSettings.GetSpecialStage(p);
            SetLimitedTimer(stage.timerKey, stage.limitType, stage.cooldownDuration, stage.openDay, firstDay: 0);
        }
        Preferences.Flush();
    }

    // The next opening from now: a cooldown, or the first open day from firstDay days after today on.
    private static bool SetLimitedTimer(string key, LimitType limitType, float cooldownDuration, IReadOnlyList<bool> openDay, int firstDay)
    {
        var now = TrustedClock.Current.Now;
        switch (limitType)
        {
            case LimitType.Cooldown:
                // A cooldown past the largest date opens at the largest date.
                SetTimer(key, DateMath.AddSeconds(now, cooldownDuration));
                return true;
            case LimitType.DayOfWeek:
                if (NextOpenDayStart(openDay, DateMath.AddDays(now, firstDay)) is not { } opens)
                    return false;
                SetTimer(key, opens);
                return true;
        }
        return false;
    }
}
