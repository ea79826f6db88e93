/*
 * Checks that a table whose counts, lists and values contradict each other is repaired while it
 * loads, with one line for each repair, and that a consistent table passes without any. Small
 * builders at the end make valid levels, stages and waves, and others spoil one aspect of them, so
 * that a case differs from a valid table in a known way. The object is served through a
 * TableScope, whose Load registers it, forgets the old table and reads the new one, so changes to
 * it must be made before that call. Results are then read from the static members of the table
 * class.
 */
using System.Text.Json;
using Engine.Core;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

/// <summary>
/// Some mismatches are settled by changing the list, others by changing the number. Ten skills
/// become 99 rows, and upgrade rates 90, 80, 70 stay in front while the list grows to 10. Wave
/// counts follow the rows instead: sizeWave 2 over 4 rows becomes 4 with maxWave 3, and sizeWave 4
/// over 3 rows becomes 3 with maxWave 2. Whoever changes which side gives way must change the
/// expected line too, since its text is compared whole.
/// </summary>
public class TableValidationTests
{
    // Each case: the one line the check must write, how the faulty table is served, and whether it came out mended.
    public static TheoryData<string, Action<TableScope>, Func<bool>> Repairs => new()
    {
        {
            "LevelSettings: storyStage[1].subStage: sizeSubStage 4 but 3 rows; padded",
            s => s.Load(Level(Sized(Stage(Sub(1), Sub(1)), 4))),
            () => LevelSettings.GetStoryStage(1).subStage.Count == 4 && LevelSettings.GetStoryStage(1).subStage[3].sizeWave == 1
        },
        {
            "LevelSettings: storyStage: maxStoryStage 5 but sizeStoryStage 3; maxStoryStage set to 2",
            s => s.Load(WithMaxStory(Level(Stage(Sub(1)), Stage(Sub(1))), 5)),
            () => LevelSettings.MaxStoryStage == 2
        },
        {
            "LevelSettings: challengeStage: sizeChallengeStage 0 leaves no element 0; set to 1",
            s => s.Load(new LevelSettings { sizeChallengeStage = 0, maxChallengeStage = -1 }),
            () => LevelSettings.SizeChallengeStage == 1 && LevelSettings.MaxChallengeStage == 0 && LevelSettings.ChallengeStage.Count == 1
        },
        {
            "LevelSettings: storyStage[1].subStage[1].wave: sizeWave 2 but 4 rows; sizeWave set to 4",
            s => s.Load(Level(Stage(WithSize(Sub(3), 2)))),
            () => LevelSettings.StoryStage[1].subStage[1] is { sizeWave: 4, maxWave: 3 }
        },
        {
            "LevelSettings: storyStage[1].subStage[1].wave: sizeWave 4 but 3 rows; sizeWave set to 3",
            s => s.Load(Level(Stage(WithSize(Sub(2), 4)))),
            () => LevelSettings.StoryStage[1].subStage[1] is { sizeWave: 3, maxWave: 2, wave.Count: 3 }
        },
        {
            "LevelSettings: storyStage[1].subStage[1].sizeBonusClear: 3 but 1 rows; lowered to 1",
            s => s.Load(Level(Stage(WithBonus(Sub(1), 3, 1)))),
            () => LevelSettings.StoryStage[1].subStage[1].sizeBonusClear == 1
        },
        {
            "LevelSettings: tournamentRound: 5 but 2 opponents; lowered to 2",
            s => s.Load(new LevelSettings { tournamentRound = 5, tournamentEnemy = ["A", "B"] }),
            () => LevelSettings.TournamentRound == 2
        },
        {
            "LevelSettings: specialStage: sizeSpecialStage 2 but 0 rows; padded",
            s => s.Load(new LevelSettings { sizeSpecialStage = 2 }),
            () => LevelSettings.SpecialStage.Count == 2
        },
        {
            "LevelSettings: specialStage[0].openDay: 7 days but 3 values; padded",
            s => s.Load(new LevelSettings { specialStage = [new CustomStage { openDay = [true, false, true], stage = Sub(1) }] }),
            () => LevelSettings.SpecialStage[0].openDay.Length == 7 && LevelSettings.SpecialStage[0].openDay[2]
        },
        {
            "LevelSettings: storyStage: missing; default used",
            s => s.Load(new LevelSettings { storyStage = null! }),
            () => LevelSettings.StoryStage.Count == 2
        },
        {
            "LevelSettings: storyStage[1].subStage[1].wave[1].enemy[1]: missing; default used",
            s => s.Load(Level(Stage(WithEnemies(Sub(1), "Goblin", null!)))),
            () => LevelSettings.StoryStage[1].subStage[1].wave[1].enemy is ["Goblin", ""]
        },
        {
            "LevelSettings: storyStage[1].subStage[1].bonusClear[0].equipment: unknown value 500; Equipment000 used",
            s => s.Load(Level(Stage(WithBonus(Sub(1), 1, 1, (EquipmentId)500)))),
            () => LevelSettings.StoryStage[1].subStage[1].bonusClear[0].equipment == EquipmentId.Equipment000
        },
        {
            "SkillSettings: skill: 99 identifiers but 10 rows; padded",
            s => s.Load(new SkillSettings { skill = Enumerable.Range(0, 10).Select(_ => SkillDic.Blank()).ToList() }),
            () => SkillSettings.Id.Count == 99 && SkillSettings.Id[98].level.Count == 2
        },
        {
            "SkillSettings: skill[0].level: maxLevel 5 but 3 rows; padded",
            s => s.Load(new SkillSettings { skill = [new SkillDic { maxLevel = 5, sizeLevel = 6, level = [new(), new(), new()] }] }),
            () => SkillSettings.Id[0].level.Count == 6
        },
        {
            "SkillSettings: skill[0]: sizeLevel 2 but maxLevel 4; sizeLevel set to 5",
            s => s.Load(new SkillSettings { skill = [new SkillDic { maxLevel = 4, level = [new(), new(), new(), new(), new()] }] }),
            () => SkillSettings.Id[0] is { maxLevel: 4, sizeLevel: 5 }
        },
        {
            "SkillSettings: skill[0].customPrice: maxLevel 5 but 2 values; padded",
            s => s.Load(new SkillSettings { skill = [CustomPriced(SkillDic.Blank())] }),
            () => SkillSettings.Id[0].customPrice.SequenceEqual([100, 200, 0, 0, 0])
        },
        {
            "CharacterSettings: character[3].baseStatus: 11 statuses but 3 values; padded",
            s => s.Load(new CharacterSettings { character = [new(), new(), new(), new CharacterDic { baseStatus = [100, 50, 10] }] }),
            () => CharacterSettings.Id[3].baseStatus is [100, 50, 10, 0, 0, 0, 0, 0, 0, 0, 0]
        },
        {
            "EquipmentSettings: equipment[0].bonusStatus: 11 statuses but 0 rows; padded",
            s => s.Load(new EquipmentSettings { equipment = [new EquipmentDic()] }),
            () => EquipmentSettings.Id[0].bonusStatus.Count == 11
        },
        {
            "EquipmentSettings: upgradeRate: maxUpgradeLevel 10 but 3 rows; padded",
            s => s.Load(new EquipmentSettings { upgradeRate = [new() { rate = 90 }, new() { rate = 80 }, new() { rate = 70 }] }),
            () => EquipmentSettings.UpgradeRate.Count == 10 && EquipmentSettings.UpgradeRate[9].rate == 0 && EquipmentSettings.UpgradeRate[2].rate == 70
        },
        {
            "EquipmentSettings: equipmentSlot: 1 but 3 positions in equipmentSlotType; set to 3",
            s => s.Load(new EquipmentSettings { equipmentSlotType = [EquipmentType.Armor, EquipmentType.Glove, EquipmentType.Shoes] }),
            () => EquipmentSettings.EquipmentSlot == 3
        },
        {
            "EquipmentSettings: equipmentSlotType: equipmentSlot 2 but 0 values; padded",
            s => s.Load(new EquipmentSettings { equipmentSlot = 2 }),
            () => EquipmentSettings.EquipmentSlotType is [EquipmentType.Armor, EquipmentType.Armor]
        },
        {
            "EquipmentSettings: equipment[5].rarity: unknown value 9; Common used",
            s => s.Load(new EquipmentSettings { equipment = [.. Enumerable.Range(0, 5).Select(_ => EquipmentDic.Blank()), new EquipmentDic { rarity = (Rarity)9 }] }),
            () => EquipmentSettings.Id[5].rarity == Rarity.Common
        },
        {
            "EquipmentSettings: equipmentRarityColor: 5 rarities but 2 values; padded",
            s => s.Load(new EquipmentSettings { equipmentRarityColor = [new Rgba(0.5f, 0.5f, 0.5f, 1), new Rgba(0, 1, 0, 1)] }),
            () => EquipmentSettings.RarityColor(Rarity.Legendaries) == new Rgba(1, 1, 1, 1) && EquipmentSettings.RarityColor(Rarity.Uncommon) == new Rgba(0, 1, 0, 1)
        },
        {
            "EquipmentSettings: inventorySlot: -5 is below 0; set to 0",
            s => s.Load(new EquipmentSettings { inventorySlot = -5 }),
            () => EquipmentSettings.InventorySlot == 0
        },
        {
            "EquipmentSettings: upgradeBonus[2].customBonus: maxUpgradeLevel 10 but 1 values; padded",
            s => s.Load(new EquipmentSettings { upgradeBonus = [new(), new(), new() { formulaBonusType = FormulaType.Custom, customBonus = [7] }] }),
            () => EquipmentSettings.UpgradeBonus[2].customBonus.Length == 10 && EquipmentSettings.UpgradeBonus[2].customBonus[0] == 7
        },
        {
            "EquipmentSettings: upgradeCustomPrice: maxUpgradeLevel 10 but 0 values; padded",
            s => s.Load(new EquipmentSettings { upgradeFormulaPriceType = FormulaType.Custom }),
            () => EquipmentSettings.UpgradeCustomPrice.Length == 10
        },
        {
            "ConsumableSettings: consumable[1].maxAmount: -1 is below 0; set to 0",
            s => s.Load(new ConsumableSettings { consumable = [new(), new() { maxAmount = -1 }] }),
            () => ConsumableSettings.Id[1].maxAmount == 0
        },
        {
            "ConsumableSettings: consumableDropIconName: 2 types but 1 values; padded",
            s => s.Load(new ConsumableSettings { consumableDropIconName = ["bullet"] }),
            () => ConsumableSettings.ConsumableDropIconName is ["bullet", "null"]
        },
        {
            "AchievementSettings: achievement[2].sizeLevel: 3 but 2 rows; lowered to 2",
            s => s.Load(new AchievementSettings { achievement = [AchievementDic.Blank(), AchievementDic.Blank(), new() { sizeLevel = 3, level = [new(), new()] }] }),
            () => AchievementSettings.Id[2].sizeLevel == 2
        },
        {
            "AchievementSettings: achievement[1].statType: unknown value 9; Kill used",
            s => s.Load(new AchievementSettings { achievement = [AchievementDic.Blank(), new() { statType = (StatKind)9, level = [new()] }] }),
            () => AchievementSettings.Id[1].statType == StatKind.Kill
        },
        {
            "ActionRewardSettings: action[0].rewardStageValue: rewardStageCustom but no amounts; rewardValue paid",
            s => s.Load(new ActionRewardSettings { action = [new() { rewardStageCustom = true, rewardValue = 25 }] }),
            () => ActionRewardSettings.Id[0].RewardAmount(3) == 25
        },
        {
            "BuffSettings: buff[1].level[1].bonusStatus: 11 statuses but 2 rows; padded",
            s => s.Load(new BuffSettings { buff = [BuffDic.Blank(), StatusBuff(2)] }),
            () => BuffSettings.Id[1].level.All(l => l.bonusStatus.Count == 11)
        },
        {
            "BuffSettings: buff[0]: sizeLevel 2 but maxLevel 2; sizeLevel set to 3",
            s => s.Load(new BuffSettings { buff = [new BuffDic { maxLevel = 2, level = [new(), new()] }] }),
            () => BuffSettings.Id[0] is { sizeLevel: 3, level.Count: 3 }
        },
        {
            "StatusSettings: status: 11 identifiers but 5 rows; padded",
            s => s.Load(new StatusSettings { status = Enumerable.Range(0, 5).Select(_ => new StatusDic { upgradeStatus = true }).ToList() }),
            () => StatusSettings.Id.Count == 11
        },
        {
            "StatusSettings: status[0].customStatus: maxLevel 10 but 4 values; padded",
            s => s.Load(new StatusSettings { status = [new() { formulaStatusType = FormulaType.Custom, customStatus = [0, 5, 5, 5] }] }),
            () => StatusSettings.Id[0].customStatus.Count == 10
        },
        {
            "StatusSettings: status[3].maxStatus: 5 below minStatus 10; set to 10",
            s => s.Load(new StatusSettings { status = [new(), new(), new(), new() { minStatus = 10, maxStatus = 5 }] }),
            () => StatusSettings.Id[3].maxStatus == 10
        },
        {
            "StatusSettings: status[0].maxStatus: 0 but the power rating divides by it; set to 1",
            s => s.Load(new StatusSettings { status = [new() { upgradeStatus = true, maxStatus = 0 }] }),
            () => StatusSettings.Id[0].maxStatus == 1
        },
        {
            "StatusSettings: status: no status has upgradeStatus; the power rating has nothing to count",
            s => s.Load(new StatusSettings()),
            () => StatusSettings.Id.Count == 11
        },
    };

    /// <summary>
    /// Takes the first case as an example: Stage makes 3 sub-stages, counting the blank one, and
    /// Sized declares 4. The load adds row 3 and writes the padded line, and the last delegate then
    /// finds 4 rows with sizeWave 1 in the new one. Serving happens inside the scope that
    /// ExpectMended opens, and the table to ask is taken from the text before the first colon of
    /// the line. The line must be reported exactly once, but further lines from the same load do
    /// not fail a case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Repairs))]
    public void A_table_that_disagrees_with_itself_is_reported_and_mended(string line, Action<TableScope> serve, Func<bool> mended) =>
        TableScope.ExpectMended(line, serve, mended);

    /// <summary>
    /// Guards against false alarms: a check that complains about valid data would pass the repair
    /// cases and fail here.
    /// </summary>
    [Fact]
    public void Consistent_stage_and_equipment_tables_need_no_repair()
    {
        using var scope = new TableScope();
        // WithBonus(Sub(1), 0, 2) declares no bonus although 2 rows exist. That is allowed,
        // because sizeBonusClear is only lowered when it exceeds the rows.
        var level = Level(Stage(Sub(2), WithBonus(Sub(1), 0, 2)), Stage(Sub(3)));
        // Level declares no special stages, so the count has to be raised together with the list,
        // or the load would find 2 rows against a size of 0.
        level.sizeSpecialStage = 2;
        level.specialStage = [new CustomStage { stage = Sub(1) }, new CustomStage { stage = Sub(2) }];
        scope.Load(level);
        // Each list has the length its counterpart asks for: 2 slot types for equipmentSlot 2, 2
        // rates and 2 custom prices for maxUpgradeLevel 2, 5 colours for the 5 rarities, and one
        // equipment row for each identifier. Shortening one of them brings back a padded line.
        scope.Load(new EquipmentSettings
        {
            equipmentDropIconName = ["a", "g", "s", "x"],
            equipmentRarityColor = [new(), new(), new(), new(), new()],
            equipmentSlot = 2,
            equipmentSlotType = [EquipmentType.Armor, EquipmentType.Accessory],
            maxUpgradeLevel = 2,
            upgradeBonus = Enumerable.Range(0, 11).Select(_ => new EquipmentUpgradeBonuus()).ToList(),
            upgradeRate = [new() { rate = 100 }, new() { rate = 50 }],
            upgradeFormulaPriceType = FormulaType.Custom,
            upgradeCustomPrice = [10, 20],
            equipment = Enumerable.Range(0, EquipmentSettings.IdCount).Select(_ => EquipmentDic.Blank()).ToList(),
        });

        Assert.Empty(LevelSettings.LoadProblems);
        Assert.Empty(EquipmentSettings.LoadProblems);
    }

    /// <summary>
    /// With an empty folder and nothing registered, each table starts from its defaults. The game
    /// settings are plain values that already agree, while the lists indexed by identifier start
    /// empty and have to be filled.
    /// </summary>
    [Fact]
    public void A_missing_game_settings_table_needs_no_repair_and_the_others_are_padded()
    {
        using var scope = new TableScope();

        // An absent file is not treated like an empty one: a file holding {} gets a line naming
        // the missing fields, but no file at all gives no line here.
        Assert.Empty(GameSettings.LoadProblems);
        // The problem list belongs to one table, and reading it loads that table, so these two
        // lines come from two separate loads.
        Assert.Contains("StatusSettings: status: 11 identifiers but 0 rows; padded", StatusSettings.LoadProblems);
        Assert.Contains("CharacterSettings: character: 61 identifiers but 0 rows; padded", CharacterSettings.LoadProblems);
    }

    /// <summary>
    /// Repairs must be final: what the load produces, once saved and read again, may not trigger
    /// another repair. It also shows that the saved file contains every field the load looks for,
    /// since an absent one would be reported as missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(TableKind.Names), MemberType = typeof(TableKind))]
    public void A_mended_table_written_to_a_file_reads_back_with_nothing_to_mend(string name)
    {
        using var scope = new TableScope();
        var table = TableKind.Named(name);
        // No asset exists yet, so this is the default table after padding.
        var mended = table.Instance();
        // One status finding has no repair: when no status has upgradeStatus, the load only
        // reports it. The flag is set by hand here, or the second load would write the same line
        // again.
        if (mended is StatusSettings statuses)
            statuses.status[0].upgradeStatus = true;
        // The runtime type is passed so that the members of the concrete table are written,
        // whatever type Instance is declared to return.
        File.WriteAllText(Path.Combine(scope.Folder, name + ".json"), JsonSerializer.Serialize(mended, mended.GetType(), Resources.JsonOptions));
        // Without the reset, the next read would return the table already in memory and the file
        // would not be opened; the NotSame check below relies on this.
        table.Reset();

        var reread = table.Instance();

        Assert.NotSame(mended, reread);
        // Compares the count rather than using Assert.Empty so that a failure prints the complete
        // problem lines.
        Assert.True(table.Problems().Count == 0, string.Join("\n", table.Problems()));
    }

    /// <summary>
    /// Names can be reported but not repaired, because the load has no better name to put in. The
    /// check is asked with the kind of resource a field refers to, so the same name can be right in
    /// one field and wrong in another.
    /// </summary>
    [Fact]
    public void Unknown_names_are_reported_once_a_name_check_is_plugged_in()
    {
        using var scope = new TableScope();
        // Accepts a name only when it carries the kind it is asked about: known-Sprite passes as a
        // sprite and fails as a template. It must be set before the load, which is when names are
        // checked.
        DataValidation.IsKnownName = (kind, name) => name == $"known-{kind}";
        // One blank row for each identifier keeps the padding line out, so that the list compared
        // below holds name problems only.
        var skills = new SkillSettings { skill = Enumerable.Range(0, SkillSettings.IdCount).Select(_ => SkillDic.Blank()).ToList() };
        skills.skill[4].iconName = "nope";
        skills.skill[5].iconName = "known-Sprite";
        // The text "null" counts as no name: the predicate would refuse it, yet no line is
        // expected for row 6.
        skills.skill[6].iconName = "null";
        // A sprite name in a field that wants a template, which shows that the kind reaches the
        // check.
        skills.skill[7].prefab = "known-Sprite";
        skills.skill[8].beginSound = "known-Sound";

        scope.Load(skills);

        // The whole list is compared, in row order, so a line for row 5, 6 or 8, or for the names
        // in a blank row, would fail the test as well.
        Assert.Equal(
            ["SkillSettings: skill[4].iconName: unknown sprite \"nope\"", "SkillSettings: skill[7].prefab: unknown template \"known-Sprite\""],
            SkillSettings.LoadProblems);
        // The unknown name stays in the table as it was given; only the report tells of it.
        Assert.Equal("nope", SkillSettings.Id[4].iconName);
    }

    /// <summary>
    /// IsKnownName is null here, as a scope leaves it on disposal, and the load must then accept a
    /// name it cannot look up instead of reporting it or failing on the null delegate.
    /// </summary>
    [Fact]
    public void Without_a_name_check_names_are_not_judged()
    {
        using var scope = new TableScope();
        var skills = new SkillSettings { skill = Enumerable.Range(0, SkillSettings.IdCount).Select(_ => SkillDic.Blank()).ToList() };
        skills.skill[4].iconName = "anything";

        scope.Load(skills);

        Assert.Empty(SkillSettings.LoadProblems);
    }

    /// <summary>
    /// Builds a level table that agrees with itself around the given story stages. Element 0 is a
    /// blank that is not played, so the size is one more than the highest index: two stages give
    /// maxStoryStage 2, sizeStoryStage 3 and 3 rows. Challenge stages consist of the blank alone,
    /// with maximum 0 and size 1.
    /// </summary>
    private static LevelSettings Level(params MainStage[] stages) => new()
    {
        maxStoryStage = stages.Length,
        sizeStoryStage = stages.Length + 1,
        storyStage = [MainStage.Blank(), .. stages],
        maxChallengeStage = 0,
        sizeChallengeStage = 1,
        challengeStage = [MainStage.Blank()],
        sizeSpecialStage = 0,
        dailyBattleEnemy = ["A"],
        tournamentEnemy = ["A", "B"],
    };

    /// <summary>
    /// Follows the same numbering as Level: Stage(Sub(1), Sub(1)) has maxSubStage 2, sizeSubStage 3
    /// and 3 rows, so the first sub-stage passed in is found at index 1.
    /// </summary>
    private static MainStage Stage(params SubStage[] subs) => new()
    {
        maxSubStage = subs.Length,
        sizeSubStage = subs.Length + 1,
        subStage = [SubStage.Blank(), .. subs],
    };

    /// <summary>
    /// Moves the maximum alone and leaves size and rows in agreement. With two stages and max 5,
    /// the size of 3 wins and the load brings the maximum back to 2. Like the other helpers named
    /// With, it changes the object it is given and returns it so that calls can be nested.
    /// </summary>
    private static LevelSettings WithMaxStory(LevelSettings level, int max)
    {
        level.maxStoryStage = max;
        return level;
    }

    /// <summary>
    /// Declares a size that the rows do not have.
    /// </summary>
    private static MainStage Sized(MainStage stage, int sizeSubStage)
    {
        stage.sizeSubStage = sizeSubStage;
        // The maximum moves along with the size, so the two numbers still agree and the row count
        // is the only contradiction; otherwise the load might report a different mismatch from the
        // one the case expects.
        stage.maxSubStage = sizeSubStage - 1;
        return stage;
    }

    // A sub-stage with `waves` real waves after the unused element 0.
    private static SubStage Sub(int waves) => new()
    {
        maxWave = waves,
        sizeWave = waves + 1,
        wave = Enumerable.Range(0, waves + 1).Select(_ => new Wave { enemy = ["Goblin"] }).ToList(),
    };

    /// <summary>
    /// Does for waves what Sized does for sub-stages, and again keeps maxWave one below sizeWave.
    /// The rows stay as Sub made them: WithSize(Sub(3), 2) claims 2 waves while 4 rows exist.
    /// </summary>
    private static SubStage WithSize(SubStage sub, int sizeWave)
    {
        sub.sizeWave = sizeWave;
        sub.maxWave = sizeWave - 1;
        return sub;
    }

    /// <summary>
    /// Sets the declared count and the real rows separately, so a case can make them disagree: size
    /// 3 with 1 row is lowered to 1. Left out, equipment is the enum's zero value; the unknown
    /// value case passes 500 instead, which the load replaces with Equipment000.
    /// </summary>
    private static SubStage WithBonus(SubStage sub, int size, int rows, EquipmentId equipment = default)
    {
        sub.sizeBonusClear = size;
        sub.bonusClear = Enumerable.Range(0, rows).Select(_ => new Bonus { itemType = ItemType.Equipment, equipment = equipment }).ToList();
        return sub;
    }

    /// <summary>
    /// Replaces the enemies of the first real wave. The sub-stage needs at least one wave after the
    /// blank, because index 1 does not exist in the list that Sub(0) makes. A null among the names
    /// is kept, so that the load meets it and turns it into an empty string.
    /// </summary>
    private static SubStage WithEnemies(SubStage sub, params string[] enemies)
    {
        sub.wave[1].enemy = enemies;
        return sub;
    }

    /// <summary>
    /// Gives a skill fewer custom prices than levels. Prices have no unused first element, unlike
    /// the level rows: maxLevel 5 asks for 6 rows but 5 prices, so 100, 200 is filled up to 100,
    /// 200, 0, 0, 0.
    /// </summary>
    private static SkillDic CustomPriced(SkillDic skill)
    {
        skill.formulaPriceType = FormulaType.Custom;
        skill.customPrice = [100, 200];
        // Maximum, size and rows are set to 5, 6 and 6 together, so that the level list agrees
        // with itself and the short price list is what gets reported.
        skill.maxLevel = 5;
        skill.sizeLevel = 6;
        skill.level = Enumerable.Range(0, 6).Select(_ => new SkillLevel()).ToList();
        return skill;
    }

    /// <summary>
    /// Gives each level of a blank buff the same number of status rows, 2 where 11 are wanted. The
    /// expected line names level[1] only, but the case then checks that all levels were filled.
    /// </summary>
    private static BuffDic StatusBuff(int bonuses)
    {
        var buff = BuffDic.Blank();
        buff.type = BuffType.BonusStatus;
        foreach (var level in buff.level)
            level.bonusStatus = Enumerable.Range(0, bonuses).Select(_ => new BonusStatus()).ToList();
        // Each level receives a list of its own, so padding one level cannot lengthen another.
        return buff;
    }
}
