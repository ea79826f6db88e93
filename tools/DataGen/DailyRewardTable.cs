using Game.Data;
using Game.Profile;
using static Game.Profile.Currency;

namespace DataGen;

/// <summary>A week of daily gifts: coins rising day by day, then diamonds on the sixth and rubies on the seventh.</summary>
internal static class DailyRewardTable
{
    private static readonly (Currency Currency, int Amount)[] Week =
    [
        (Coin, 500), (Coin, 1000), (Coin, 1500), (Coin, 2000), (Coin, 3000), (Diamond, 20), (Ruby, 5),
    ];

    public static DailyRewardSettings Build() => new()
    {
        timerKey = PlayerProfile.DailyRewardTimerKey,
        maxDay = Week.Length,
        day = Week.Select(d => new DayRewards { rewardType = d.Currency, rewardValue = d.Amount }).ToList(),
    };
}
