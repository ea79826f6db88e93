using System.Globalization;
using Engine.Objects;
using Engine.Storage;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// What the stage pads and the stage panel both decide: which sub-stages are open, when a timed battle opens,
/// the best score and stars of a battle, and the text of a time limit (countdowns read as <see cref="CooldownHelper.FormatRemaining"/>).
/// </summary>
public static class StageRules
{
    /// <summary>A sub-stage is open up to and including the furthest one reached.</summary>
    public static bool IsSubStageOpen(int stage, int subStage, int progressStage, int progressSubStage) =>
        stage < progressStage || (stage == progressStage && subStage <= progressSubStage);

    /// <summary>The furthest story or challenge stage and sub-stage reached.</summary>
    public static (int Stage, int SubStage) Progress(GameMode mode) => mode == GameMode.ChallengeMode
        ? (PlayerProfile.challengeStage, PlayerProfile.challengeSubStage)
        : (PlayerProfile.storyStage, PlayerProfile.storySubStage);

    /// <summary>The story or challenge sub-stage as the tables hold it (a blank one, logged, when there is none).</summary>
    public static SubStage SubStageOf(GameMode mode, int stage, int subStage) => mode == GameMode.ChallengeMode
        ? LevelSettings.GetChallengeStage(stage).GetSubStage(subStage)
        : LevelSettings.GetStoryStage(stage).GetSubStage(subStage);

    /// <summary>The best score of a story or challenge sub-stage; 0 for one the score table has no cell for.</summary>
    public static int ScoreOf(GameMode mode, int stage, int subStage)
    {
        var table = mode == GameMode.ChallengeMode ? PlayerProfile.challengeScore : PlayerProfile.storyScore;
        if (stage < 0 || stage >= table.Length || subStage < 0 || subStage >= table[stage].Length)
            return 0;
        return table[stage][subStage];
    }

    /// <summary>Day of the week of the trusted clock's now (Sunday 0 to Saturday 6) is flagged open.</summary>
    public static bool IsOpenToday(IReadOnlyList<bool> openDay)
    {
        var today = (int)TrustedClock.Current.Now.DayOfWeek;
        return today < openDay.Count && openDay[today];
    }

    /// <summary>A timed battle can start now: its timer is due and, for the day-of-week rule, today is an open day.</summary>
    public static bool IsTimedOpen(string timerKey, LimitType limit, IReadOnlyList<bool> openDay) =>
        limit == LimitType.DayOfWeek
            ? IsOpenToday(openDay) && PlayerProfile.IsTimerReady(timerKey)
            : PlayerProfile.IsTimerReady(timerKey);

    /// <summary>
    /// When a closed timed battle opens next: the end of its timer while that lies ahead; for the day-of-week rule
    /// with the timer due on a closed day, the start of the next open day; null when no day of the week opens.
    /// </summary>
    public static DateTime? NextOpening(string timerKey, LimitType limit, IReadOnlyList<bool> openDay)
    {
        var now = TrustedClock.Current.Now;
        var end = PlayerProfile.GetTimer(timerKey);
        if (limit != LimitType.DayOfWeek)
            return end;
        // The first moment from the timer's end (or now, when it is due) that falls on an open day.
        var from = end > now ? end : now;
        var day = PlayerProfile.NextOpenDayStart(openDay, from);
        if (day is null)
            return null;
        return day.Value.Date == from.Date ? from : day.Value;
    }

    /// <summary>The time limit as the panel shows it: 180 s as "3:00"; none (0 or less) as "Unlimit".</summary>
    public static string DurationText(float seconds)
    {
        if (!(seconds > 0f))
            return "Unlimit";
        var whole = (int)MathF.Min(seconds, int.MaxValue);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", whole / 60, whole % 60);
    }

    /// <summary>Lights the stars a score earns (the first, second and third threshold of the game settings) and puts out the rest.</summary>
    public static void LightStars(int score, GameObject? star1, GameObject? star2, GameObject? star3)
    {
        star1?.SetActive(score >= GameSettings.Star1score);
        star2?.SetActive(score >= GameSettings.Star2score);
        star3?.SetActive(score >= GameSettings.Star3score);
    }
}
