/*
 * Lays out the achievements as compact rows and expands them into the settings objects the game's
 * data uses. Build turns each row into one AchievementDic and each of its tiers into one
 * AchievementLevel, keeping the written order for both.
 */
using Game.Data;
using Game.Profile;
using static Game.Profile.Currency;

namespace DataGen;

/// <summary>One achievement per statistics counter, five tiers each; later tiers pay in rarer currency.</summary>
internal static class AchievementTable
{
    /// <summary>
    /// Goal is the count to reach on Counter, and Reward is an amount of that tier's own Currency,
    /// so rewards compare only within one currency.
    /// </summary>
    private sealed record Row(string Name, string Description, StatKind Counter, (int Goal, Currency Currency, int Reward)[] Tiers);

    /// <summary>
    /// Goals rise from tier to tier in each row. A reward's number may drop where the currency
    /// changes, as from 5000 coins to 30 diamonds in the first row.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Path of a Hundred Foes", "Defeat enemies in any battle.", StatKind.Kill,
            [(50, Coin, 1000), (250, Coin, 5000), (1000, Diamond, 30), (3000, Diamond, 80), (10000, Ruby, 20)]),
        new("Rise Again", "Fall in battle and keep coming back.", StatKind.Death,
            [(5, Coin, 500), (25, Coin, 2000), (75, Coin, 6000), (200, Diamond, 20), (500, Diamond, 50)]),
        new("Seasoned Contender", "Enter battles of any mode.", StatKind.Fight,
            [(10, Coin, 800), (50, Coin, 4000), (150, Diamond, 20), (400, Diamond, 60), (1000, Ruby, 15)]),
        new("Heart of the Storm", "Unleash ultimate skills.", StatKind.Ultimate,
            [(10, Coin, 1000), (50, Coin, 5000), (200, Diamond, 25), (500, Diamond, 70), (1500, Ruby, 15)]),
        new("Gathering of Legends", "Gather fighters to your roster.", StatKind.UnlockCharacter,
            [(2, Coin, 2000), (5, Diamond, 20), (12, Diamond, 60), (25, Ruby, 20), (45, Ruby, 50)]),
        new("Relentless Training", "Upgrade your fighters' statuses.", StatKind.UpgradeCharacter,
            [(10, Coin, 1000), (50, Coin, 5000), (150, Coin, 15000), (400, Diamond, 50), (1000, Ruby, 20)]),
    ];

    /// <summary>
    /// sizeLevel is taken from the tier array, so it agrees with the level list when a tier is
    /// added or removed.
    /// </summary>
    public static AchievementSettings Build() => new()
    {
        achievement = Rows.Select(r => new AchievementDic
        {
            iconName = Names.AchievementIcon(r.Name),
            name = r.Name,
            description = r.Description,
            statType = r.Counter,
            sizeLevel = r.Tiers.Length,
            level = r.Tiers.Select(t => new AchievementLevel { unlockValue = t.Goal, rewardType = t.Currency, rewardValue = t.Reward }).ToList(),
        }).ToList(),
    };
}
