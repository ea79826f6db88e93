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
    /// Midnight at the start of the first open day from today on (today counts), as an unspecified time;
    /// null when no day of the week is open. Days past the largest date are that last day again.
    /// </summary>
    public static DateTime? NextOpenDayStart(IReadOnlyList<bool> openDay, DateTime now)
    {
        for (var d = 0; d <= 7; d++)
        {
            var day = DateMath.AddDays(now, d);
            var weekday = (int)day.DayOfWeek;
            if (weekday < openDay.Count && openDay[weekday])
                return new DateTime(day.Year, day.Month, day.Day, 0, 0, 0, DateTimeKind.Unspecified);
        }
        return null;
    }

    /// <summary>Writes the first timers of a new profile: daily reward and daily battle open at once, the rest by their rule.</summary>
    public static void ResetTimers()
    {
        SetTimer(DailyRewardSettings.TimerKey, TrustedClock.Current.Now);
        SetTimer(LevelSettings.DailyBattleTimerKey, TrustedClock.Current.Now);
        ResetLimitedTimer(LevelSettings.TournamentTimerKey, LevelSettings.TournamentLimitType,
            LevelSettings.TournamentCooldownDuration, LevelSettings.TournamentOpenDay);
        for (var p = 0; p < LevelSettings.SizeSpecialStage; p++)
        {
            var stage = LevelSettings.GetSpecialStage(p);
            ResetLimitedTimer(stage.timerKey, stage.limitType, stage.cooldownDuration, stage.openDay);
        }
        Preferences.Flush();
    }

    private static void ResetLimitedTimer(string key, LimitType limitType, float cooldownDuration, IReadOnlyList<bool> openDay)
    {
        switch (limitType)
        {
            case LimitType.Cooldown:
                // A cooldown past the largest date opens at the largest date.
                SetTimer(key, DateMath.AddSeconds(TrustedClock.Current.Now, cooldownDuration));
                break;
            case LimitType.DayOfWeek:
                if (NextOpenDayStart(openDay, TrustedClock.Current.Now) is { } opens)
                    SetTimer(key, opens);
                break;
        }
    }
}
