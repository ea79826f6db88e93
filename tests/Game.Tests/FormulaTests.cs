/*
 * Checks the arithmetic behind statuses, prices, equipment bonuses, power ratings and upgrade
 * rolls, mostly with tables small enough to work out by hand. A test first writes its rule into
 * the tables of ProfileWorld and then asks the static PlayerProfile for the result. Tests that
 * need characters or worn equipment call Load after editing the tables, and set levels and slots
 * after Load. PlayerProfile is shared state, so each test gets its own world and disposes of it.
 */
using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

public sealed class FormulaTests : IDisposable
{
    private readonly ProfileWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Hands out the table's own entry, so assigning to its fields changes the rule PlayerProfile
    /// reads.
    /// </summary>
    private StatusDic Attack => _world.Tables.Status(StatusIndex.Attack);

    /// <summary>
    /// Level 1 is the base, so level 5 adds four steps: 100 + 4 x 10 = 140, and level 0 counts as
    /// level 1. Rate compounds, 100, 110, 121. RateFromBase repeats the first step, 10 % of 95
    /// rounded up to 10, giving 115. A rule the code does not know leaves the base.
    /// </summary>
    [Theory]
    [InlineData(FormulaType.Fix, 10, 100, 1, 100)]
    [InlineData(FormulaType.Fix, 10, 100, 5, 140)]
    [InlineData(FormulaType.Fix, 10, 100, 0, 100)]
    [InlineData(FormulaType.Rate, 10, 100, 3, 121)]
    [InlineData(FormulaType.Rate, 15, 100, 2, 116)]
    [InlineData(FormulaType.RateFromBase, 10, 95, 3, 115)]
    [InlineData((FormulaType)9, 10, 100, 5, 100)]
    public void AStatusGrowsByItsRuleRoundedUpAtEveryStep(FormulaType type, int step, int @base, int level, int expected)
    {
        (Attack.formulaStatusType, Attack.formulaStatusValue) = (type, step);

        Assert.Equal(expected, PlayerProfile.StatusValue(StatusIndex.Attack, @base, level, 1));
    }

    /// <summary>
    /// A full round to level 10 is nine steps of 5, or 45. Class 2 at level 3 gives 100 + 45 + 10 =
    /// 155, and class 3 gives 100 + 90 + 10 = 200. With class mode off the class is ignored, and
    /// class 0 with it on yields the bare base.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1, 100)]
    [InlineData(true, 2, 1, 145)]
    [InlineData(true, 2, 3, 155)]
    [InlineData(true, 3, 3, 200)]
    [InlineData(false, 3, 3, 110)]
    [InlineData(true, 0, 3, 100)]
    public void HigherClassesFirstPassFullRoundsWhenClassModeIsOn(bool classMode, int classes, int level, int expected)
    {
        _world.Tables.Characters.classModeEnable = classMode;
        (Attack.formulaStatusType, Attack.formulaStatusValue, Attack.maxLevel) = (FormulaType.Fix, 5, 10);

        Assert.Equal(expected, PlayerProfile.StatusValue(StatusIndex.Attack, 100, level, classes));
    }

    [Fact]
    public void ARateRoundStartsFromWhereTheLastClassEnded()
    {
        // Were the second round still based on 100, its steps would be 10 and the result 140
        // instead of 144.
        _world.Tables.Characters.classModeEnable = true;
        (Attack.formulaStatusType, Attack.formulaStatusValue, Attack.maxLevel) = (FormulaType.RateFromBase, 10, 3);

        // Round one: 100 + 10 + 10; round two steps are 10 % of 120.
        Assert.Equal(144, PlayerProfile.StatusValue(StatusIndex.Attack, 100, 3, 2));
    }

    /// <summary>
    /// Level 4 adds 5 + 7 + 11 to 100. Entry 0 is skipped, which the 1000 there would give away,
    /// and level 6 runs past the list and adds nothing more.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(4, 123)]
    [InlineData(6, 123)]
    public void ACustomStatusAddsItsListFromEntryOne(int level, int expected)
    {
        (Attack.formulaStatusType, Attack.customStatus) = (FormulaType.Custom, [1000, 5, 7, 11]);

        Assert.Equal(expected, PlayerProfile.StatusValue(StatusIndex.Attack, 100, level, 1));
    }

    /// <summary>
    /// Unbounded, the levels give 110, 140 and 210; the first two are raised to the minimum of 150
    /// and the last is cut to the maximum of 200.
    /// </summary>
    [Theory]
    [InlineData(2, 150)]
    [InlineData(5, 150)]
    [InlineData(12, 200)]
    public void AStatusStaysWithinItsBounds(int level, int expected)
    {
        (Attack.formulaStatusType, Attack.formulaStatusValue, Attack.minStatus, Attack.maxStatus) = (FormulaType.Fix, 10, 150, 200);

        Assert.Equal(expected, PlayerProfile.StatusValue(StatusIndex.Attack, 100, level, 1));
    }

    /// <summary>
    /// Fix adds 50 per level above the first, so level 3 costs 100 + 2 x 50. Custom reads the entry
    /// at the level itself but gives 0 at the maximum level of 3, although the list has a 30 there.
    /// An unknown rule charges the base price.
    /// </summary>
    [Theory]
    [InlineData(FormulaType.Fix, 1, 100)]
    [InlineData(FormulaType.Fix, 3, 200)]
    [InlineData(FormulaType.Custom, 2, 20)]
    [InlineData(FormulaType.Custom, 3, 0)]
    [InlineData((FormulaType)9, 3, 100)]
    public void AStatusPriceIsTheCostOfTheNextLevel(FormulaType type, int level, int expected)
    {
        (Attack.basePrice, Attack.formulaPriceType, Attack.formulaPriceValue, Attack.maxLevel, Attack.customPrice) = (100, type, 50, 3, [0, 10, 20, 30]);

        Assert.Equal(expected, PlayerProfile.StatusPrice(StatusIndex.Attack, level, 1));
    }

    /// <summary>
    /// With a maximum level of 2, a finished class is one step of 10 %. Class 2 therefore starts at
    /// 1100, and level 3 takes two more steps, 1210 and 1331. Level 3 lies above the maximum and
    /// still grows.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 3, 1210)]
    [InlineData(true, 2, 3, 1331)]
    [InlineData(true, 2, 1, 1100)]
    public void ASkillPriceGrowsOverClassesLikeAStatus(bool classMode, int classes, int level, int expected)
    {
        _world.Tables.Characters.classModeEnable = classMode;
        var skill = _world.Tables.Skills.skill[5];
        (skill.basePrice, skill.formulaPriceType, skill.formulaPriceValue, skill.maxLevel) = (1000, FormulaType.Rate, 10, 2);

        Assert.Equal(expected, PlayerProfile.SkillPrice(5, level, classes));
    }

    /// <summary>
    /// Level 2 reads 70, the entry at its own index. Level 3 is the maximum, so the price is 0 and
    /// the 90 is not read.
    /// </summary>
    [Theory]
    [InlineData(2, 70)]
    [InlineData(3, 0)]
    public void ACustomSkillPriceIsReadFromItsList(int level, int expected)
    {
        var skill = _world.Tables.Skills.skill[5];
        (skill.formulaPriceType, skill.maxLevel, skill.customPrice) = (FormulaType.Custom, 3, [0, 50, 70, 90]);

        Assert.Equal(expected, PlayerProfile.SkillPrice(5, level, 1));
    }

    /// <summary>
    /// Upgrade levels start at 0, so the level is the number of steps: 1000 + 3 x 200 = 1600, or
    /// 500 + 200 with the custom base. Custom reads from entry 0, so level 2 costs 30 and level 3,
    /// past the list, costs 0. An unknown rule also gives 0, unlike a status price.
    /// </summary>
    [Theory]
    [InlineData(FormulaType.Fix, false, 0, 1000)]
    [InlineData(FormulaType.Fix, false, 3, 1600)]
    [InlineData(FormulaType.Fix, true, 1, 700)]
    [InlineData(FormulaType.Rate, false, 2, 1210)]
    [InlineData(FormulaType.RateFromBase, false, 2, 1200)]
    [InlineData(FormulaType.Custom, false, 2, 30)]
    [InlineData(FormulaType.Custom, false, 3, 0)]
    [InlineData((FormulaType)9, false, 2, 0)]
    public void AnEquipmentUpgradePriceGrowsWithTheUpgradeLevel(FormulaType type, bool customBase, int level, int expected)
    {
        var table = _world.Tables.Equipment;
        table.equipment[7].priceBuy = 1000;
        (table.upgradeFormulaPriceType, table.upgradeUseCustomBasePrice, table.upgradeBasePrice) = (type, customBase, 500);
        // The same field is an amount under Fix and a percentage under the two rate rules.
        table.upgradeFormulaPriceValue = type == FormulaType.Fix ? 200 : 10;
        table.upgradeCustomPrice = [10, 20, 30];

        Assert.Equal(expected, PlayerProfile.EquipmentUpgradePrice(7, level));
    }

    /// <summary>
    /// Two upgrades on 40: Rate adds 4 and then 4.4 rounded up to 5, making 49, while RateFromBase
    /// adds 4 twice. Custom adds the first two entries, 3 + 4, so unlike a status list this one
    /// counts from entry 0.
    /// </summary>
    [Theory]
    [InlineData(FormulaType.Fix, 5, 0, 40)]
    [InlineData(FormulaType.Fix, 5, 2, 50)]
    [InlineData(FormulaType.Rate, 10, 2, 49)]
    [InlineData(FormulaType.RateFromBase, 10, 2, 48)]
    [InlineData(FormulaType.Custom, 0, 2, 47)]
    [InlineData((FormulaType)9, 5, 2, 40)]
    public void AnEquipmentStatusGrowsByTheUpgradeRuleOfItsStatus(FormulaType type, int step, int level, int expected)
    {
        var table = _world.Tables.Equipment;
        table.equipment[7] = ProfileTables.Piece(EquipmentType.Glove, StatusIndex.Defense, 40);
        // The rule is stored under the status the piece raises, here Defense, not under the piece.
        table.upgradeBonus[(int)StatusIndex.Defense] = new EquipmentUpgradeBonuus { formulaBonusType = type, formulaBonusValue = step, customBonus = [3, 4, 5] };

        Assert.Equal(expected, PlayerProfile.EquipmentStatusValue(7, level));
    }

    /// <summary>
    /// In single precision 0.15 lies slightly above its true value, so 100 times it comes out just
    /// over 15 and rounds up to 16. For 10 % the product lands on 10 exactly. Computing in double
    /// or in integers would change the first result.
    /// </summary>
    [Theory]
    [InlineData(100, 15, 16)]
    [InlineData(100, 10, 10)]
    [InlineData(95, 10, 10)]
    [InlineData(0, 50, 0)]
    public void APercentageStepIsSinglePrecisionRoundedUp(int value, int percent, int expected)
    {
        Assert.Equal(expected, PlayerProfile.PercentStep(value, percent));
    }

    [Fact]
    public void WornEquipmentAddsFlatAndPercentBonusesWithinTheStatusMaximum()
    {
        var table = _world.Tables.Equipment;
        var armour = ProfileTables.Piece(EquipmentType.Armor, StatusIndex.MaxHp, 100);
        armour.bonusStatus[(int)StatusIndex.Attack] = new BonusStatus { bonusType = BonusType.Unit, bonusValue = 5 };
        armour.bonusStatus[(int)StatusIndex.Defense] = new BonusStatus { bonusType = BonusType.Percent, bonusValue = 10 };
        var ring = ProfileTables.Piece(EquipmentType.Accessory, StatusIndex.Attack, 20);
        ring.bonusStatus[(int)StatusIndex.Attack] = new BonusStatus { bonusType = BonusType.Percent, bonusValue = 50 };
        (table.equipment[1], table.equipment[2]) = (armour, ring);
        table.upgradeBonus[(int)StatusIndex.MaxHp] = new EquipmentUpgradeBonuus { formulaBonusType = FormulaType.Fix, formulaBonusValue = 10 };
        // The maximum limits the bonus alone: the base defence of 300 is already far above 25.
        _world.Tables.Status(StatusIndex.Defense).maxStatus = 25;
        _world.Load();
        WearAt(0, slot: 0, equipment: 1, upgrade: 2);
        WearAt(1, slot: 1, equipment: 2);
        PlayerProfile.PutEquipment(2, 2);
        // EquipToSlot dresses the selected fighter. The two pieces above went to the starting
        // fighter, and from here on the second ring goes to fighter 9.
        PlayerProfile.playerCharacter = 9;
        PlayerProfile.EquipToSlot(2, 2);

        // The positions follow StatusIndex: 0 is MaxHp, 2 Attack and 3 Defense.
        int[] baseValues = [1000, 0, 200, 300, 0, 0, 0, 0, 0, 0, 0];
        // Percentages are taken after the flat bonuses: 50 % of 200 + 25 is 112.5, rounded up to
        // 113, and with the 25 makes 138.
        var add = PlayerProfile.EquipmentBonus(baseValues, (int)ProfileTables.StartFighter);

        // HP 100 + 2 upgrades of 10; attack 5 + 20 flat plus 50 % of 225; defence 10 % of 300, cut to 25.
        Assert.Equal([120, 0, 138, 25, 0, 0, 0, 0, 0, 0, 0], add);
        // The selected fighter wears only the second ring: 20 flat plus 50 % of 220.
        Assert.Equal([0, 0, 130, 0, 0, 0, 0, 0, 0, 0, 0], PlayerProfile.EquipmentBonus(baseValues));
    }

    [Fact]
    public void StatusValuesUseTheFightersLevelsAndClass()
    {
        _world.Tables.Characters.classModeEnable = true;
        _world.Tables.Characters.character[4] = new CharacterDic { classLevel = 2, baseStatus = [100, 50, 10, 0, 0, 0, 0, 0, 0, 0, 0] };
        (Attack.formulaStatusType, Attack.formulaStatusValue, Attack.maxLevel) = (FormulaType.Fix, 2, 4);
        _world.Load();
        // Attack starts at 10. The finished class adds three steps of 2 and level 3 adds two more,
        // which gives 20; statuses without a growth rule set here keep their base.
        PlayerProfile.characterData[4].statusLevel[(int)StatusIndex.Attack] = 3;

        var values = PlayerProfile.BaseStatus(4);

        Assert.Equal([100, 50, 20, 0, 0, 0, 0, 0, 0, 0, 0], values);
    }

    [Fact]
    public void ThePowerRatingAveragesTheUpgradeableStatusesOverTheirMaximum()
    {
        RateHpAndCritical();
        _world.Load();

        // The average share of 0.2525 is scaled by ten million.
        Assert.Equal(2_525_000, PlayerProfile.PowerRating());
    }

    [Fact]
    public void TheTotalPowerRatingCountsWornEquipment()
    {
        RateHpAndCritical();
        _world.Tables.Equipment.equipment[1] = ProfileTables.Piece(EquipmentType.Armor, StatusIndex.MaxHp, 5_000);
        _world.Load();
        WearAt(0, slot: 0, equipment: 1);

        Assert.Equal(2_525_000, PlayerProfile.PowerRating());
        // The armour lifts hp to 10000 of 10000, so the rating is (1 + 0.005) / 2 = 0.5025 on the
        // same scale. PowerRating leaves the armour out.
        Assert.Equal(5_025_000, PlayerProfile.TotalPowerRating());
    }

    /// <summary>
    /// Hp with a maximum of 0 would be 0 / 0. It counts as a share of 0 but stays in the average:
    /// with attack at 500 of 1000 the result is (0 + 0.5) / 2, or 2,500,000.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2_500_000)]
    public void APowerRatingWithoutUsableStatusesIsZeroNotNaN(bool withAttack, int expected)
    {
        var hp = _world.Tables.Status(StatusIndex.MaxHp);
        (hp.upgradeStatus, hp.maxStatus) = (true, 0);
        (Attack.upgradeStatus, Attack.maxStatus) = (withAttack, 1_000);
        _world.Tables.Characters.character[(int)ProfileTables.StartFighter].baseStatus = [0, 0, 500, 0, 0, 0, 0, 0, 0, 0, 0];
        _world.Load();

        Assert.Equal(expected, PlayerProfile.PowerRating());
        // Covers the other division by zero, an average over no statuses at all.
        Assert.Equal(0, NoUpgradeableStatusRating());
    }

    // Rates: level 0 always succeeds, level 1 always fails and always loses a level, level 2 succeeds and never loses.
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 1)]
    [InlineData(2, true, 3)]
    [InlineData(3, false, 3)]
    public void AnUpgradeRollFollowsTheRateOfItsLevelAndStopsAtTheTop(int level, bool upgraded, int after)
    {
        // One more row with a sure rate, so the refusal at level 3 comes from the top of the scale
        // and not from a failed roll.
        _world.Tables.Equipment.upgradeRate.Add(new EquipmentUpgradeRate { rate = 100 });
        _world.Load();
        PlayerProfile.PutEquipment(0, 1);
        PlayerProfile.equipmentData[0].upgradeLevel = level;

        Assert.Equal(upgraded, PlayerProfile.TryUpgradeEquipment(0));
        // A failed roll at level 1 leaves the level at 1, even though that level's loss is
        // certain: taking a level away is left to TryPunishEquipment.
        Assert.Equal(after, PlayerProfile.equipmentData[0].upgradeLevel.Value);
    }

    /// <summary>
    /// Only level 1 is punished, down to 0. Level 0 has nothing to lose, and level 2 has no chance
    /// of a loss.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(2, false, 2)]
    public void APunishRollLosesALevelOnlyWhereTheLevelAllowsIt(int level, bool punished, int after)
    {
        _world.Load();
        PlayerProfile.PutEquipment(0, 1);
        PlayerProfile.equipmentData[0].upgradeLevel = level;

        Assert.Equal(punished, PlayerProfile.TryPunishEquipment(0));
        Assert.Equal(after, PlayerProfile.equipmentData[0].upgradeLevel.Value);
    }

    // HP 5000 of 10000 and critical rate 50 % of 100: (0.5 + 0.005) / 2.
    private void RateHpAndCritical()
    {
        var hp = _world.Tables.Status(StatusIndex.MaxHp);
        (hp.upgradeStatus, hp.maxStatus) = (true, 10_000);
        var critical = _world.Tables.Status(StatusIndex.CriticalRate);
        (critical.upgradeStatus, critical.maxStatus, critical.valueType) = (true, 100, BonusType.Percent);
        // Index 0 is MaxHp and index 5 CriticalRate. As a Percent status, critical's 50 of 100 is
        // divided by a further 100 and weighs 0.005.
        _world.Tables.Characters.character[(int)ProfileTables.StartFighter].baseStatus = [5_000, 0, 0, 0, 0, 50, 0, 0, 0, 0, 0];
    }

    private int NoUpgradeableStatusRating()
    {
        // This changes the tables for the rest of the test, so call it after the other ratings
        // have been checked.
        foreach (var status in _world.Tables.Statuses.status)
            status.upgradeStatus = false;
        return PlayerProfile.PowerRating();
    }

    /// <summary>
    /// The slot is the place in the owned equipment and the position the place on the fighter. The
    /// piece is put in its slot before its level is set and before it is worn, and the selected
    /// fighter is the one who wears it.
    /// </summary>
    private static void WearAt(int position, int slot, int equipment, int upgrade = 0)
    {
        PlayerProfile.PutEquipment(slot, equipment);
        PlayerProfile.equipmentData[slot].upgradeLevel = upgrade;
        PlayerProfile.EquipToSlot(position, slot);
    }
}
