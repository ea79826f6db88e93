/*
 * Holds the special stages as a table of rows and turns each into a CustomStage. Build borrows its
 * helpers from StageTable: Arena makes the empty battle, Wave fills it with minions, and Seal
 * counts the bonuses at the end. StageTable.Build takes both Count and Build from here, and since
 * both come from Rows, the size and the list agree.
 */
using Game.Data;
using Game.Profile;
using static DataGen.StageTable;

namespace DataGen;

/// <summary>
/// The special stages, counted from 0: some reopen a fixed time after each entry, others on given weekdays.
/// Each pays in the thing it is known for, every time it is won.
/// </summary>
internal static class SpecialTable
{
    /// <summary>
    /// Cooldown is in seconds and is used only when Limit is Cooldown; Days lists the open weekdays
    /// and stays empty otherwise. Grade sets the minions' strength and also shifts which three
    /// looks are picked from LookClass. Rewards and Drops are functions, so each Build call makes
    /// fresh bonus lists.
    /// </summary>
    private sealed record Row(
        string Name, string Description, LimitType Limit, float Cooldown, DayOfWeek[] Days,
        int Grade, int LookClass, int Waves, bool AllowReborn, Func<List<Bonus>> Rewards, Func<List<Bonus>> Drops);

    /// <summary>
    /// List order is the stage's index, starting at 0 with no unplayed element in front, unlike the
    /// story and challenge lists.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Gilded Gorge", "Bandits hoard their loot in the gorge. The gold is back every four hours.",
            LimitType.Cooldown, 4 * 3600, [], 6, 1, 3, true,
            () => [Reward(ItemType.Coin, 8000)],
            () => [Drop(80, ItemType.Coin, 60)]),
        new("Crystal Hollow", "Diamond-eating beasts nest in the hollow. They gather again twice a day.",
            LimitType.Cooldown, 12 * 3600, [], 10, 2, 3, false,
            () => [Reward(ItemType.Diamond, 25), Reward(ItemType.Coin, 3000)],
            () => [Drop(10, ItemType.Diamond, 1)]),
        new("Ember Sanctum", "The fire keepers guard their rubies on Tuesdays, Thursdays and Saturdays.",
            LimitType.DayOfWeek, 0, [DayOfWeek.Tuesday, DayOfWeek.Thursday, DayOfWeek.Saturday], 14, 3, 4, false,
            () => [Reward(ItemType.Ruby, 10), Reward(ItemType.Coin, 5000)],
            () => [Drop(3, ItemType.Ruby, 1)]),
        new("Hall of Relics", "On Wednesdays and Sundays the relic hall opens to those strong enough to take a relic.",
            LimitType.DayOfWeek, 0, [DayOfWeek.Sunday, DayOfWeek.Wednesday], 16, 4, 4, false,
            () => [Reward(EquipmentTable.Id(EquipmentType.Accessory, Rarity.Epic, 0)), Reward(ItemType.Coin, 8000)],
            () => [Drop(40, ItemType.Coin, 120)]),
        new("Herbalist's Grove", "Poachers raid the herb garden. Drive them out and take your pick of the remedies.",
            LimitType.Cooldown, 8 * 3600, [], 4, 1, 3, true,
            () => [Reward(ConsumableId.support02BasicHealKit, 2), Reward(ConsumableId.support04SlimPotion, 1)],
            () => [Drop(15, ConsumableId.support01MiniHealKit, 1)]),
    ];

    public static int Count => Rows.Length;

    /// <summary>
    /// Music, scenery and timerKey all derive from the row's name, so renaming a stage changes all
    /// three.
    /// </summary>
    public static List<CustomStage> Build(EnemyCatalog enemies) => Rows.Select(r =>
    {
        var looks = ThreeLooks(Roster.ShopFighters(r.LookClass), r.Grade);
        var stage = Arena(StageDirection.ToRight, 180, Names.Music(r.Name), r.AllowReborn);
        // Wave 0 is an empty placeholder, so real waves count from 1. Each wave holds three
        // minions, one per look, and w rotates who comes first: wave 1 uses looks 1, 2, 0 and wave
        // 2 uses 2, 0, 1.
        stage.wave = [new Wave(), .. Enumerable.Range(1, r.Waves).Select(w =>
            Wave(1000, 1.0f, Enumerable.Range(0, 3).Select(i => enemies.Minion(looks[(w + i) % looks.Length], r.Grade))))];
        // The highest playable wave index; sizeWave is one more because it counts the placeholder.
        stage.maxWave = r.Waves;
        stage.sizeWave = r.Waves + 1;
        // Both bonus lists must be set before Seal below, which reads their counts.
        stage.bonusClear = r.Rewards();
        stage.bonusDrop = r.Drops();
        return new CustomStage
        {
            name = r.Name,
            description = r.Description,
            timerKey = "Special_" + Names.Pascal(r.Name),
            limitType = r.Limit,
            cooldownDuration = r.Limit == LimitType.Cooldown ? r.Cooldown : 172800,
            openDay = Days(r.Days),
            parallax = Scenery(r.Name),
            stage = Seal(stage),
        };
    }).ToList();
}
