/*
 * Feeds tables with oversized, infinite, negative or NaN numbers and checks what loading makes of
 * them. Each entry of Ceilings carries the expected log line, an action that loads the table and a
 * predicate over the static accessors, and the theory hands all three to TableScope.ExpectMended.
 * Numbers above a ceiling are lowered to it, a NaN cooldown and a negative duration become 0, and
 * a price list shorter than its level count is padded. Counts and lists must agree afterwards, as
 * with 200 story stages whose highest index is 199. The last test carries lowered numbers on into
 * a status calculation.
 */
using Game.Data;
using Game.Fighter;
using Game.Progression;

namespace Game.Tests;

/// <summary>Numbers far past anything the game needs: lowered to their ceiling with one line, in moments and little memory.</summary>
public class TableCeilingTests
{
    /// <summary>
    /// The largest int, so adding one to it no longer fits. A size is one more than its highest
    /// index, which is why sizeChallengeStage takes Huge and maxChallengeStage Huge - 1. A maxLevel
    /// of Huge cannot be paired with a matching sizeLevel in the way 1_000_000 is paired with
    /// 1_000_001, so any size worked out from it has to use the lowered value.
    /// </summary>
    private const int Huge = int.MaxValue;

    // Each case: the one line the check must write, how the table is served, and whether it came out within bounds.
    public static TheoryData<string, Action<TableScope>, Func<bool>> Ceilings => new()
    {
        {
            "LevelSettings: storyStage: sizeStoryStage 1000000 is above the ceiling 200; lowered to 200",
            s => s.Load(new LevelSettings { sizeStoryStage = 1_000_000, maxStoryStage = 999_999 }),
            () => LevelSettings.SizeStoryStage == 200 && LevelSettings.MaxStoryStage == 199 && LevelSettings.StoryStage.Count == 200
        },
        {
            "LevelSettings: challengeStage: sizeChallengeStage 2147483647 is above the ceiling 200; lowered to 200",
            s => s.Load(new LevelSettings { sizeChallengeStage = Huge, maxChallengeStage = Huge - 1 }),
            () => LevelSettings.SizeChallengeStage == 200 && LevelSettings.ChallengeStage.Count == 200
        },
        {
            "LevelSettings: sizeSpecialStage: 1000000 is above the ceiling 50; lowered to 50",
            s => s.Load(new LevelSettings { sizeSpecialStage = 1_000_000 }),
            () => LevelSettings.SizeSpecialStage == 50 && LevelSettings.SpecialStage.Count == 50
        },
        {
            "LevelSettings: storyStage[1].subStage: sizeSubStage 1000000 is above the ceiling 50; lowered to 50",
            s => s.Load(new LevelSettings { storyStage = [MainStage.Blank(), new MainStage { sizeSubStage = 1_000_000, maxSubStage = 999_999 }] }),
            () => LevelSettings.GetStoryStage(1) is { sizeSubStage: 50, maxSubStage: 49, subStage.Count: 50 }
        },
        {
            "LevelSettings: tournamentCooldownDuration: 3E+11 is above the ceiling 315360000; lowered to 315360000",
            s => s.Load(new LevelSettings { tournamentCooldownDuration = 3e11f }),
            () => LevelSettings.TournamentCooldownDuration == 315_360_000f
        },
        {
            "LevelSettings: specialStage[0].cooldownDuration: Infinity is above the ceiling 315360000; lowered to 315360000",
            s => s.Load(new LevelSettings { specialStage = [new CustomStage { cooldownDuration = float.PositiveInfinity }] }),
            () => LevelSettings.GetSpecialStage(0).cooldownDuration == 315_360_000f
        },
        {
            "LevelSettings: specialStage[0].cooldownDuration: NaN is not a number of seconds; set to 0",
            s => s.Load(new LevelSettings { specialStage = [new CustomStage { cooldownDuration = float.NaN }] }),
            () => LevelSettings.GetSpecialStage(0).cooldownDuration == 0
        },
        {
            "LevelSettings: storyStage[1].subStage[1].duration: -5 is below 0; set to 0",
            s => s.Load(new LevelSettings { storyStage = [MainStage.Blank(), new MainStage { subStage = [SubStage.Blank(), new SubStage { duration = -5, wave = [new(), new()] }] }] }),
            () => LevelSettings.GetStoryStage(1).GetSubStage(1).duration == 0
        },
        {
            "LevelSettings: dailyBattleStage.duration: 1E+09 is above the ceiling 86400; lowered to 86400",
            s => s.Load(new LevelSettings { dailyBattleStage = new SubStage { duration = 1e9f } }),
            () => LevelSettings.DailyBattleStage.duration == 86_400f
        },
        {
            "LevelSettings: storyStage[1].subStage[1].wave[1].maxNextSpwanTime: Infinity is above the ceiling 86400; lowered to 86400",
            s => s.Load(new LevelSettings { storyStage = [MainStage.Blank(), new MainStage { subStage = [SubStage.Blank(), new SubStage { wave = [new(), new() { maxNextSpwanTime = float.PositiveInfinity }] }] }] }),
            () => LevelSettings.GetStoryStage(1).GetSubStage(1).GetWave(1).maxNextSpwanTime == 86_400f
        },
        {
            "SkillSettings: skill[0].maxLevel: 1000000 is above the ceiling 500; lowered to 500",
            s => s.Load(new SkillSettings { skill = [new SkillDic { maxLevel = 1_000_000, sizeLevel = 1_000_001 }] }),
            () => SkillSettings.Get(0) is { maxLevel: 500, sizeLevel: 501, level.Count: 501 }
        },
        {
            "SkillSettings: skill[0].customPrice: maxLevel 500 but 0 values; padded",
            s => s.Load(new SkillSettings { skill = [new SkillDic { maxLevel = Huge, formulaPriceType = Game.Profile.FormulaType.Custom }] }),
            () => SkillSettings.Get(0).customPrice.Count == 500
        },
        {
            "SkillSettings: skill[0].continuousAttackHit: 1000000 is above the ceiling 100; lowered to 100",
            s => s.Load(new SkillSettings { skill = [new SkillDic { continuousAttackHit = 1_000_000, level = [new(), new()] }] }),
            () => SkillSettings.Get(0).continuousAttackHit == 100
        },
        {
            "SkillSettings: skill[0].level[1].summonAmount: 1000000 is above the ceiling 20; lowered to 20",
            s => s.Load(new SkillSettings { skill = [new SkillDic { level = [new(), new() { summonAmount = 1_000_000 }] }] }),
            () => SkillSettings.Get(0).GetLevel(1).summonAmount == 20
        },
        {
            "SkillSettings: skill[0].level[1].damageHit: 2147483647 is above the ceiling 100; lowered to 100",
            s => s.Load(new SkillSettings { skill = [new SkillDic { level = [new(), new() { damageHit = Huge }] }] }),
            () => SkillSettings.Get(0).GetLevel(1).damageHit == 100
        },
        {
            "SkillSettings: skill[0].level[0].transformDuration: 1E+30 is above the ceiling 86400; lowered to 86400",
            s => s.Load(new SkillSettings { skill = [new SkillDic { level = [new() { transformDuration = 1e30f }, new()] }] }),
            () => SkillSettings.Get(0).GetLevel(0).transformDuration == 86_400f
        },
        {
            "BuffSettings: buff[0].maxLevel: 1000000 is above the ceiling 500; lowered to 500",
            s => s.Load(new BuffSettings { buff = [new BuffDic { maxLevel = 1_000_000, sizeLevel = 1_000_001 }] }),
            () => BuffSettings.Get(0) is { maxLevel: 500, level.Count: 501 }
        },
        {
            "BuffSettings: buff[0].level[1].bonusDuration: Infinity is above the ceiling 86400; lowered to 86400",
            s => s.Load(new BuffSettings { buff = [new BuffDic { level = [new(), new() { bonusDuration = float.PositiveInfinity }] }] }),
            () => BuffSettings.Get(0).GetLevel(1).bonusDuration == 86_400f
        },
        {
            "StatusSettings: status[0].maxLevel: 2147483647 is above the ceiling 500; lowered to 500",
            s => s.Load(new StatusSettings { status = [new StatusDic { maxLevel = Huge, upgradeStatus = true }] }),
            () => StatusSettings.Get(0).maxLevel == 500
        },
        {
            "CharacterSettings: character[0].classLevel: 1000000 is above the ceiling 50; lowered to 50",
            s => s.Load(new CharacterSettings { character = [new CharacterDic { classLevel = 1_000_000 }] }),
            () => CharacterSettings.Get(0).classLevel == 50
        },
        {
            "CharacterSettings: maxClass: 2147483647 is above the ceiling 50; lowered to 50",
            s => s.Load(new CharacterSettings { maxClass = Huge }),
            () => CharacterSettings.MaxClass == 50
        },
        {
            "EquipmentSettings: inventorySlot: 1000000 is above the ceiling 1000; lowered to 1000",
            s => s.Load(new EquipmentSettings { inventorySlot = 1_000_000 }),
            () => EquipmentSettings.InventorySlot == 1000
        },
        {
            "EquipmentSettings: equipmentSlot: 2147483647 is above the ceiling 32; lowered to 32",
            s => s.Load(new EquipmentSettings { equipmentSlot = Huge }),
            () => EquipmentSettings.EquipmentSlot == 32 && EquipmentSettings.EquipmentSlotType.Length == 32
        },
        {
            "EquipmentSettings: equipmentSlotType: 40 positions are above the ceiling 32; lowered to 32",
            s => s.Load(new EquipmentSettings { equipmentSlot = 40, equipmentSlotType = new EquipmentType[40] }),
            () => EquipmentSettings.EquipmentSlot == 32 && EquipmentSettings.EquipmentSlotType.Length == 32
        },
        {
            "EquipmentSettings: maxUpgradeLevel: 2147483647 is above the ceiling 500; lowered to 500",
            s => s.Load(new EquipmentSettings { maxUpgradeLevel = Huge }),
            () => EquipmentSettings.MaxUpgradeLevel == 500 && EquipmentSettings.UpgradeRate.Count == 500
        },
        {
            "ActionRewardSettings: action[0].cooldownDuration: 1E+20 is above the ceiling 315360000; lowered to 315360000",
            s => s.Load(new ActionRewardSettings { action = [new ActionDic { cooldownDuration = 1e20f }] }),
            () => ActionRewardSettings.Get(0).cooldownDuration == 315_360_000f
        },
    };

    /// <summary>
    /// The line is compared as text, so a case must spell numbers as the log does: 3e11f appears as
    /// 3E+11 and 1_000_000 without separators. The predicate reads the static tables and means
    /// something only once serve has run. Order inside the load matters too: the customPrice case
    /// starts from a maxLevel of Huge, yet its line says "maxLevel 500 but 0 values", so the level
    /// is lowered before the list is padded to 500 entries. Padding first would ask for
    /// int.MaxValue entries.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ceilings))]
    public void A_number_past_its_ceiling_is_lowered_to_it_with_one_line(string line, Action<TableScope> serve, Func<bool> bounded) =>
        TableScope.ExpectMended(line, serve, bounded);

    /// <summary>
    /// Follows two lowered numbers into the code that uses them. The class level drops from
    /// int.MaxValue to 50 and the status's maxLevel to 500, the ceilings checked one by one in the
    /// cases above. Growth depends on the product of the two, so the ceilings keep both the amount
    /// of work and the sum small. With maxLevel left at int.MaxValue, 49 rounds of growth would not
    /// even fit in an int.
    /// </summary>
    [Fact]
    public void A_huge_fighter_class_and_status_level_grow_a_status_in_moments()
    {
        // One scope holds both tables, because the calculation needs the fighter's class level and
        // the status row in force at the same time.
        using var scope = new TableScope();
        // Only row 0 is given, and it is the row whose classLevel is read back for the
        // calculation. After loading it holds 50, not Huge.
        scope.Load(new CharacterSettings { classModeEnable = true, character = [new CharacterDic { classLevel = Huge }] });
        // Fix with a value of 1 makes each step add exactly 1, so the result counts the steps
        // taken. The cap in maxStatus is set to the largest int to stay out of the way: the
        // expected total is 24451, and a cap of 999, which a missing table's row has, would cut it
        // short and hide the count.
        scope.Load(new StatusSettings
        {
            status = [new StatusDic { maxLevel = Huge, maxStatus = int.MaxValue, formulaStatusType = Game.Profile.FormulaType.Fix, formulaStatusValue = 1 }],
        });

        // The class level comes from the loaded table, so the lowered 50 is passed and not the
        // number written above. That gives 50 - 1 = 49 full rounds. A round of 500 levels has 499
        // steps between its first and last level, so the sum is 49 * 499 = 24451. A change to
        // either ceiling changes this figure.
        var value = Game.Profile.PlayerProfile.StatusValue(Game.Profile.StatusIndex.MaxHp, 0, 1, CharacterSettings.Get(0).classLevel);

        // 49 full rounds of 500 levels, each adding 499 steps of 1.
        Assert.Equal(49 * 499, value);
    }
}
