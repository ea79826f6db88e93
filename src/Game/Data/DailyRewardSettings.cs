using Game.Profile;

namespace Game.Data;

/// <summary>
/// The daily reward's strip: the timer key of the next claim, the number of day cards and what each pays. Every
/// index from 0 to <see cref="MaxDay"/> - 1 has a card once the table is checked, so the claimed index cycles only
/// over cards that exist.
/// </summary>
public sealed class DailyRewardSettings : DataTable<DailyRewardSettings>
{
    /// <summary>The strip a game without its table gets: a week of coins, more each day.</summary>
    public static readonly int[] DefaultCoins = [100, 150, 200, 300, 400, 500, 1000];

    public string timerKey = PlayerProfile.DailyRewardTimerKey;
    public int maxDay = DefaultCoins.Length;
    public List<DayRewards> day = new();

    public static string TimerKey => Instance.timerKey;

    public static int MaxDay => Instance.maxDay;

    public static List<DayRewards> Day => Instance.day;

    /// <summary>Card <paramref name="index"/>, or a card paying nothing (with a log line) when there is none.</summary>
    public static DayRewards Get(int index) => DataValidation.At(Day, index, "DailyRewardSettings: day", () => new DayRewards());

    internal override void Repair(DataValidation check)
    {
        if (string.IsNullOrWhiteSpace(timerKey))
        {
            check.Report(nameof(timerKey), $"empty; \"{PlayerProfile.DailyRewardTimerKey}\" used");
            timerKey = PlayerProfile.DailyRewardTimerKey;
        }
        maxDay = check.Within(maxDay, 1, TableLimits.DailyRewardDays, nameof(maxDay));
        if (day.Count == 0)
        {
            // Without cards nothing could ever be claimed while the menu kept opening the strip.
            check.Report(nameof(day), "no cards; the default week of coins used");
            day = DefaultCoins.Select(coins => new DayRewards { rewardType = Currency.Coin, rewardValue = coins }).ToList();
        }
        // The claimed index cycles to maxDay: it may only walk over cards that exist.
        maxDay = check.UpTo(maxDay, day.Count, nameof(maxDay));
        check.NoExtra(day.Count, maxDay, nameof(day), $"maxDay {maxDay}");
        for (var i = 0; i < day.Count; i++)
        {
            day[i].rewardType = check.Known(day[i].rewardType, $"day[{i}].rewardType");
            day[i].rewardValue = check.AtLeast(day[i].rewardValue, 0, $"day[{i}].rewardValue");
        }
    }
}
