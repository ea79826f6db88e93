/*
 * Builds one in-memory set of settings tables, small enough for a test to work out its results by
 * hand. The properties are filled when the object is constructed, so two instances share no table
 * and a test may edit its own freely. Lists indexed by an identifier get IdCount entries, which
 * lets a test replace or change an entry by its number. All pairs the tables with their type
 * names, and ProfileWorld registers those pairs before it resets the settings classes and restarts
 * the profile.
 */
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

/// <summary>
/// Small, self-consistent tables for profile tests. Change a field before building the world;
/// anything not set here keeps the table's own defaults.
/// </summary>
internal sealed class ProfileTables
{
    public const CharacterId StartFighter = CharacterId.Character03;

    /// <summary>
    /// The caps leave room above the starting amounts: coins can grow by 9,500, diamonds by 980 and
    /// rubies by 95 before they reach their maximum.
    /// </summary>
    public GameSettings Game { get; } = new()
    {
        chracterStart = StartFighter,
        coinStart = 500,
        diamondStart = 20,
        rubyStart = 5,
        maxCoin = 10_000,
        maxDiamond = 1_000,
        maxRuby = 100,
    };

    // Story stages 1 and 2 with 2 and 3 sub-stages; challenge stage 1 with 2; two special stages.
    public LevelSettings Level { get; } = new()
    {
        maxStoryStage = 2,
        sizeStoryStage = 3,
        storyStage = [Stage(1), Stage(2), Stage(3)],
        maxChallengeStage = 1,
        sizeChallengeStage = 2,
        challengeStage = [Stage(1), Stage(2)],
        dailyBattleTimerKey = "DailyBattle",
        dailyBattleEnemy = ["EnemyA", "EnemyB", "EnemyC"],
        tournamentTimerKey = "Tournament",
        tournamentLimitType = LimitType.Cooldown,
        tournamentCooldownDuration = 7200,
        sizeSpecialStage = 2,
        specialStage =
        [
            new CustomStage { timerKey = "SpecialCooldown", limitType = LimitType.Cooldown, cooldownDuration = 3600 },
            new CustomStage { timerKey = "SpecialFriday", limitType = LimitType.DayOfWeek, openDay = Days(DayOfWeek.Friday) },
        ],
    };

    /// <summary>
    /// The lambda runs once per identifier, so the entries are separate objects and a change to one
    /// fighter leaves the others alone.
    /// </summary>
    public CharacterSettings Characters { get; } = new()
    {
        character = Enumerable.Range(0, CharacterSettings.IdCount).Select(_ => new CharacterDic()).ToList(),
    };

    /// <summary>
    /// Each skill owns a list of two default levels, so level indexes 0 and 1 are valid and 2 is
    /// out of range.
    /// </summary>
    public SkillSettings Skills { get; } = new()
    {
        skill = Enumerable.Range(0, SkillSettings.IdCount).Select(_ => new SkillDic { level = [new(), new()] }).ToList(),
    };

    // Three positions: an armour and two accessories; upgrades go from level 0 to 3.
    public EquipmentSettings Equipment { get; } = new()
    {
        inventorySlot = 6,
        equipmentSlot = 3,
        equipmentSlotType = [EquipmentType.Armor, EquipmentType.Accessory, EquipmentType.Accessory],
        maxUpgradeLevel = 3,
        upgradeRate =
        [
            new EquipmentUpgradeRate { rate = 100 },
            new EquipmentUpgradeRate { rate = 0, punish = true, punishRate = 100 },
            new EquipmentUpgradeRate { rate = 100, punish = false, punishRate = 100 },
        ],
        upgradeBonus = Enumerable.Range(0, StatusSettings.IdCount).Select(_ => new EquipmentUpgradeBonuus()).ToList(),
        equipment = Enumerable.Range(0, EquipmentSettings.IdCount).Select(_ => Piece(EquipmentType.Armor)).ToList(),
    };

    public ConsumableSettings Consumables { get; } = new()
    {
        consumable = Enumerable.Range(0, ConsumableSettings.IdCount).Select(_ => new ConsumableDic()).ToList(),
    };

    /// <summary>
    /// The single level asks for the largest int, so the counts a test produces stay below it and
    /// no achievement unlocks by accident.
    /// </summary>
    public AchievementSettings Achievements { get; } = new()
    {
        achievement = Enumerable.Range(0, AchievementSettings.IdCount)
            .Select(_ => new AchievementDic { sizeLevel = 1, level = [new AchievementLevel { unlockValue = int.MaxValue }] }).ToList(),
    };

    public ActionRewardSettings Actions { get; } = new()
    {
        action = Enumerable.Range(0, ActionRewardSettings.IdCount).Select(_ => new ActionDic()).ToList(),
    };

    // Three cards: coins, diamonds, rubies.
    public DailyRewardSettings DailyRewards { get; } = new()
    {
        timerKey = "DailyReward",
        maxDay = 3,
        day =
        [
            new DayRewards { rewardType = Currency.Coin, rewardValue = 100 },
            new DayRewards { rewardType = Currency.Diamond, rewardValue = 5 },
            new DayRewards { rewardType = Currency.Ruby, rewardValue = 1 },
        ],
    };

    public BuffSettings Buffs { get; } = new()
    {
        buff = Enumerable.Range(0, BuffSettings.IdCount).Select(_ => new BuffDic { level = [new(), new()] }).ToList(),
    };

    /// <summary>
    /// The short name is the enum member's own name, so a status text built from it can be
    /// predicted: StatusIndex.MaxHp gives "MaxHp".
    /// </summary>
    public StatusSettings Statuses { get; } = new()
    {
        status = Enumerable.Range(0, StatusSettings.IdCount)
            .Select(s => new StatusDic { shortName = ((StatusIndex)s).ToString(), maxStatus = 99_999 }).ToList(),
    };

    /// <summary>
    /// Returns the table's own entry, not a copy, so setting a field on the result changes the
    /// table.
    /// </summary>
    public StatusDic Status(StatusIndex status) => Statuses.status[(int)status];

    /// <summary>
    /// ProfileWorld registers only what is listed here, under the type's name; a table added to
    /// this class needs a line here too.
    /// </summary>
    public IEnumerable<(string Name, object Table)> All() =>
    [
        (nameof(GameSettings), Game), (nameof(LevelSettings), Level), (nameof(CharacterSettings), Characters),
        (nameof(SkillSettings), Skills), (nameof(EquipmentSettings), Equipment), (nameof(ConsumableSettings), Consumables),
        (nameof(AchievementSettings), Achievements), (nameof(ActionRewardSettings), Actions), (nameof(BuffSettings), Buffs),
        (nameof(StatusSettings), Statuses), (nameof(DailyRewardSettings), DailyRewards),
    ];

    /// <summary>
    /// Makes a new piece on each call, with one bonus entry per status so that a StatusIndex can
    /// index the list. The default value 0 gives a piece whose base status adds nothing.
    /// </summary>
    public static EquipmentDic Piece(EquipmentType type, StatusIndex raises = StatusIndex.MaxHp, int value = 0) => new()
    {
        type = type,
        baseStatusType = raises,
        baseStatusValue = value,
        bonusStatus = Enumerable.Range(0, StatusSettings.IdCount).Select(_ => new BonusStatus()).ToList(),
    };

    /// <summary>
    /// Days(DayOfWeek.Friday) sets only index 5. A day given twice has no further effect, and no
    /// arguments leave all seven days closed.
    /// </summary>
    public static bool[] Days(params DayOfWeek[] open)
    {
        // DayOfWeek runs from Sunday as 0 to Saturday as 6, so its number is the index.
        var days = new bool[7];
        foreach (var day in open)
            days[(int)day] = true;
        return days;
    }

    // A stage numbered from 1 with `played` sub-stages, each with one wave; element 0 of both lists is unused.
    private static MainStage Stage(int played) => new()
    {
        maxSubStage = played,
        sizeSubStage = played + 1,
        subStage = Enumerable.Range(0, played + 1).Select(_ => new SubStage { maxWave = 1, sizeWave = 2, wave = [new(), new()] }).ToList(),
    };
}
