/*
 * Checks the texts the player reads for numbers, statuses, equipment and skills. Each test sets
 * the culture, writes the table entries it needs into a ProfileWorld and compares the finished
 * string from PlayerProfile or SkillDic. The culture is set wherever separators matter, since the
 * same number reads 1.5k in one language and 1,5k in another. xUnit makes a new instance for each
 * case, so table changes made by one case go away with its world in Dispose.
 */
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests;

public sealed class NumberTextTests : IDisposable
{
    private readonly ProfileWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The unit is chosen before rounding: 999,999,999 is still counted in millions, and 999.999999
    /// then rounds to 1000m rather than 1b. At most two decimals are kept and trailing zeros
    /// dropped, so 1,235 gives 1.24k and 1,500 gives 1.5k. Without decimals 1.5 rounds up to 2k.
    /// Values under a thousand, negative ones included, are written out whole.
    /// </summary>
    [Theory]
    [InlineData(999, true, "999")]
    [InlineData(1_000, true, "1k")]
    [InlineData(1_234, true, "1.23k")]
    [InlineData(1_235, true, "1.24k")]
    [InlineData(1_500, true, "1.5k")]
    [InlineData(1_500, false, "2k")]
    [InlineData(12_500, true, "12.5k")]
    [InlineData(2_000_000, true, "2m")]
    [InlineData(999_999_999, true, "1000m")]
    [InlineData(1_000_000_000, true, "1b")]
    [InlineData(int.MaxValue, true, "2.15b")]
    [InlineData(0, true, "0")]
    [InlineData(-2_500, true, "-2500")]
    public void ShortNumberShortensThousandsMillionsAndBillions(int value, bool decimals, string expected)
    {
        ProfileWorld.UseCulture("en-US");

        Assert.Equal(expected, PlayerProfile.ShortNumber(value, decimals));
    }

    /// <summary>
    /// Only the separator changes with the culture. The rounding stays: 12,345 is 12.345 thousands
    /// and becomes 12,35k.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 1_500, "1,5k")]
    [InlineData("fr-FR", 12_345, "12,35k")]
    public void ShortNumberUsesThePlayersDecimalSeparator(string culture, int value, string expected)
    {
        ProfileWorld.UseCulture(culture);

        Assert.Equal(expected, PlayerProfile.ShortNumber(value, true));
    }

    [Theory]
    [InlineData("en-US", BonusType.Unit, 1_234_567, "1,234,567")]
    [InlineData("en-US", BonusType.Percent, 15, "15%")]
    [InlineData("de-DE", BonusType.Unit, 12_345, "12.345")]
    public void ValueTextGroupsThousandsAndMarksPercentages(string culture, BonusType kind, int value, string expected)
    {
        ProfileWorld.UseCulture(culture);
        // The status's own valueType decides between a plain number and a percentage; the caller
        // passes only the value and the index.
        _world.Tables.Status(StatusIndex.Defense).valueType = kind;

        Assert.Equal(expected, PlayerProfile.ValueText(value, StatusIndex.Defense));
    }

    /// <summary>
    /// Only Unit shortens the number; Percent prints all of 12500. A kind that is neither gives ???
    /// in place of the value.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Unit, "ATK 12.5k")]
    [InlineData(BonusType.Percent, "ATK 12500%")]
    [InlineData((BonusType)5, "ATK ???")]
    public void StatusTextShowsTheShortNameAndTheFightersValue(BonusType kind, string expected)
    {
        ProfileWorld.UseCulture("en-US");
        var attack = _world.Tables.Status(StatusIndex.Attack);
        (attack.shortName, attack.valueType, attack.formulaStatusType, attack.formulaStatusValue) = ("ATK", kind, FormulaType.Fix, 250);
        // The 12,000 stands in the slot that the Attack value is read from. At level 3 the fixed
        // 250 counts for the two levels above the first: 12,000 + 2 x 250 = 12,500.
        _world.Tables.Characters.character[(int)ProfileTables.StartFighter].baseStatus = [0, 0, 12_000, 0, 0, 0, 0, 0, 0, 0, 0];
        _world.Load();
        // Set after Load, on the loaded profile's own data, while the table changes above come
        // before it.
        PlayerProfile.characterData[(int)ProfileTables.StartFighter].statusLevel[(int)StatusIndex.Attack] = 3;

        Assert.Equal(expected, PlayerProfile.StatusText(StatusIndex.Attack));
    }

    [Theory]
    [InlineData(BonusType.Unit, "DEF +1,200", "DEF +1,250")]
    [InlineData(BonusType.Percent, "DEF +1,200%", "DEF +1,250%")]
    [InlineData((BonusType)5, "DEF +???", "DEF +???")]
    public void EquipmentTextsShowTheRaisedStatus(BonusType kind, string baseText, string upgradedText)
    {
        ProfileWorld.UseCulture("en-US");
        var defense = _world.Tables.Status(StatusIndex.Defense);
        (defense.shortName, defense.valueType) = ("DEF", kind);
        _world.Tables.Equipment.equipment[3] = ProfileTables.Piece(EquipmentType.Shoes, StatusIndex.Defense, 1_200);
        // A fixed 25 for each upgrade: at upgrade level 2 the piece gives 1,200 + 2 x 25 = 1,250.
        // Here the level counts in full, unlike the fighter's status level, where the first adds
        // nothing.
        _world.Tables.Equipment.upgradeBonus[(int)StatusIndex.Defense] = new EquipmentUpgradeBonuus { formulaBonusType = FormulaType.Fix, formulaBonusValue = 25 };

        Assert.Equal(baseText, PlayerProfile.EquipmentBaseText(3));
        Assert.Equal(upgradedText, PlayerProfile.EquipmentStatusText(3, 2));
    }

    [Fact]
    public void EquipmentBonusTextListsEachExtraRaise()
    {
        ProfileWorld.UseCulture("en-US");
        _world.Tables.Status(StatusIndex.Attack).shortName = "ATK";
        _world.Tables.Status(StatusIndex.DodgeRate).shortName = "DOD";
        var piece = ProfileTables.Piece(EquipmentType.Glove);
        piece.bonusStatus[(int)StatusIndex.Attack] = new BonusStatus { bonusType = BonusType.Unit, bonusValue = 1_500 };
        piece.bonusStatus[(int)StatusIndex.DodgeRate] = new BonusStatus { bonusType = BonusType.Percent, bonusValue = 3 };
        // A bonus of an unknown kind is left out of the list altogether, where the single status
        // texts would show ??? for it. Each line that is listed ends in a line break, the last one
        // too.
        piece.bonusStatus[(int)StatusIndex.Defense] = new BonusStatus { bonusType = (BonusType)5, bonusValue = 9 };
        _world.Tables.Equipment.equipment[3] = piece;

        Assert.Equal("- ATK +1,500\n- DOD +3%\n", PlayerProfile.EquipmentBonusText(3));
        Assert.Equal("", PlayerProfile.EquipmentBonusText(4));
    }

    [Theory]
    [InlineData(false, "5")]
    [InlineData(true, "3-6")]
    public void HitCountTextShowsAFixedCountOrTheRandomRange(bool random, string expected)
    {
        // The random flag belongs to the continuous attack alone: the focus attack shows its own
        // fixed 4 in both cases, and a dash attack, which has no count of its own here, shows 1.
        var skill = new SkillDic { continuousAttackRandomHit = random, continuousAttackHit = 5, continuousAttackMinHit = 3, continuousAttackMaxHit = 6, focusAttackHit = 4 };

        Assert.Equal(expected, skill.HitCountText(SkillType.ContinuousAttack));
        Assert.Equal("4", skill.HitCountText(SkillType.FocusAttack));
        Assert.Equal("1", skill.HitCountText(SkillType.DashAttack));
    }

    /// <summary>
    /// The damage shown is the rate times the hits, 120 x 3 = 360%. The two multi-hit kinds add
    /// their hit count in brackets, taken from the same fields that HitCountText reads.
    /// </summary>
    [Theory]
    [InlineData(SkillType.NormalAttack, "Dmg : 360%")]
    [InlineData(SkillType.DashAttack, "Dmg : 360%")]
    [InlineData(SkillType.ContinuousAttack, "Dmg : 360% x (3-6) Times")]
    [InlineData(SkillType.FocusAttack, "Dmg : 360% x (2) Times")]
    [InlineData(SkillType.Buff, "Buff duration : 7.5Sec.")]
    [InlineData(SkillType.Summon, "Summon maxhp : 2500 / Duration : 12.5Sec.")]
    [InlineData(SkillType.TransformMode, "Transform duration : 10Sec.")]
    public void SkillDetailTextDescribesALevelByTheSkillsKind(SkillType type, string expected)
    {
        ProfileWorld.UseCulture("en-US");
        var level = new SkillLevel { damageRate = 120, damageHit = 3, buffLevel = 1, summonMaxHp = 2_500, summonDuration = 12.5f, transformDuration = 10f };
        // Level 1 is the second entry of the array, so an empty level fills the first place. The
        // same goes for the buff below, whose duration of 7.5 is found through the skill's buff
        // and its buffLevel of 1.
        _world.Tables.Skills.skill[8] = new SkillDic
        {
            type = type,
            buff = BuffId.Buff02,
            continuousAttackRandomHit = true,
            continuousAttackMinHit = 3,
            continuousAttackMaxHit = 6,
            focusAttackHit = 2,
            level = [new SkillLevel(), level],
        };
        _world.Tables.Buffs.buff[2].level = [new BuffLevel(), new BuffLevel { bonusDuration = 7.5f }];

        Assert.Equal(expected, PlayerProfile.SkillDetailText(8, 1));
    }
}
