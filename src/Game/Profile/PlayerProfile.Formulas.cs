using Engine.Core;
using Game.Data;
using Game.Progression;

namespace Game.Profile;

// Table-driven growth of statuses and prices, the equipment upgrade rolls and the power rating.
// All arithmetic is single precision, rounded up at every step: the numbers players see depend on it.
public static partial class PlayerProfile
{
    private static int StatusCount => StatusSettings.IdCount;

    /// <summary>A status value grown from base by the status's rule over the fighter's classes and level.</summary>
    public static int StatusValue(StatusIndex status, int @base, int level, int classes)
    {
        var s = StatusSettings.Get(status);
        var v = OverClasses(@base, classes, s.maxLevel, level, (start, count) => s.formulaStatusType == FormulaType.Custom
            ? start + SumOf(s.customStatus, 1, count - 1)
            : StepUp(start, s.formulaStatusType, s.formulaStatusValue, count - 1));
        v = Math.Max(v, s.minStatus);
        return Math.Min(v, s.maxStatus);
    }

    /// <summary>The price of the next level of a status at its current level.</summary>
    public static int StatusPrice(StatusIndex status, int level, int classes)
    {
        var s = StatusSettings.Get(status);
        return LevelPrice(s.basePrice, s.formulaPriceType, s.formulaPriceValue, s.customPrice, s.maxLevel, level, classes);
    }

    /// <summary>The price of the next level of a skill at its current level.</summary>
    public static int SkillPrice(int skill, int level, int classes)
    {
        var k = SkillSettings.Get(skill);
        return LevelPrice(k.basePrice, k.formulaPriceType, k.formulaPriceValue, k.customPrice, k.maxLevel, level, classes);
    }

    // Status and skill levels are priced alike: grown over the class rounds, or read from the list at the level.
    private static int LevelPrice(int basePrice, FormulaType type, int step, IReadOnlyList<int> custom, int maxLevel, int level, int classes) =>
        OverClasses(basePrice, classes, maxLevel, level, (start, count) => type == FormulaType.Custom
            ? (level < maxLevel ? EntryOf(custom, level) : 0)
            : StepUp(start, type, step, count - 1));

    /// <summary>The price of upgrading a piece from its current upgrade level.</summary>
    public static int EquipmentUpgradePrice(int equipment, int level)
    {
        var start = EquipmentSettings.UpgradeUseCustomBasePrice ? EquipmentSettings.UpgradeBasePrice : EquipmentSettings.Get(equipment).priceBuy;
        var type = EquipmentSettings.UpgradeFormulaPriceType;
        return type switch
        {
            FormulaType.Fix or FormulaType.Rate or FormulaType.RateFromBase => StepUp(start, type, EquipmentSettings.UpgradeFormulaPriceValue, level),
            FormulaType.Custom => level < EquipmentSettings.MaxUpgradeLevel ? EntryOf(EquipmentSettings.UpgradeCustomPrice, level) : 0,
            _ => 0,
        };
    }

    /// <summary>A piece's base status raise at an upgrade level.</summary>
    public static int EquipmentStatusValue(int equipment, int level)
    {
        var piece = EquipmentSettings.Get(equipment);
        var start = piece.baseStatusValue;
        var bonus = EquipmentSettings.GetUpgradeBonus(piece.baseStatusType);
        return bonus.formulaBonusType switch
        {
            FormulaType.Fix or FormulaType.Rate or FormulaType.RateFromBase => StepUp(start, bonus.formulaBonusType, bonus.formulaBonusValue, level),
            FormulaType.Custom => start + SumOf(bonus.customBonus, 0, level - 1),
            _ => start,
        };
    }

    /// <summary>Each status of the fighter grown from the given base values by its levels and class.</summary>
    public static int[] StatusValues(int[] @base, int fighter = -1)
    {
        fighter = FighterOf(fighter);
        var classes = CharacterSettings.Get(fighter).classLevel;
        var levels = characterData[fighter].statusLevel;
        var values = new int[StatusCount];
        for (var s = 0; s < values.Length; s++)
            values[s] = StatusValue((StatusIndex)s, @base[s], levels[s], classes);
        return values;
    }

    public static int[] BaseStatus(int fighter = -1)
    {
        fighter = FighterOf(fighter);
        return StatusValues(CharacterSettings.Get(fighter).baseStatus, fighter);
    }

    /// <summary>What the fighter's worn equipment adds to each of the given status values.</summary>
    public static int[] EquipmentBonus(int[] @base, int fighter = -1)
    {
        fighter = FighterOf(fighter);
        var flat = new int[StatusCount];
        var rate = new int[StatusCount];
        for (var q = 0; q < EquipmentSettings.EquipmentSlot; q++)
        {
            var e = FindEquipped(q, fighter);
            if (e < 0)
                continue;
            int id = equipmentData[e].equipmentId;
            var piece = EquipmentSettings.Get(id);
            flat[(int)piece.baseStatusType] += EquipmentStatusValue(id, equipmentData[e].upgradeLevel);
            for (var s = 0; s < StatusCount && s < piece.bonusStatus.Count; s++)
            {
                var b = piece.bonusStatus[s];
                if (b.bonusType == BonusType.Percent)
                    rate[s] += b.bonusValue;
                else if (b.bonusType == BonusType.Unit)
                    flat[s] += b.bonusValue;
            }
        }

        var add = new int[StatusCount];
        for (var s = 0; s < add.Length; s++)
        {
            add[s] = flat[s] + PercentStep(@base[s] + flat[s], rate[s]);
            add[s] = Math.Min(add[s], StatusSettings.Get((StatusIndex)s).maxStatus);
        }
        return add;
    }

    public static int[] EquipmentStatus(int fighter = -1) => EquipmentBonus(BaseStatus(fighter), fighter);

    /// <summary>One number for the fighter's strength from its upgradeable statuses, without equipment.</summary>
    public static int PowerRating(int fighter = -1) => Rating(BaseStatus(fighter));

    /// <summary>The power rating with the worn equipment's additions.</summary>
    public static int TotalPowerRating(int fighter = -1)
    {
        var values = BaseStatus(fighter);
        var equipment = EquipmentStatus(fighter);
        for (var s = 0; s < values.Length; s++)
            values[s] += equipment[s];
        return Rating(values);
    }

    /// <summary>Rolls an upgrade of the piece in an inventory slot; true when its level went up. The caller saves.</summary>
    public static bool TryUpgradeEquipment(int slot)
    {
        var d = equipmentData[slot];
        int u = d.upgradeLevel;
        // At the top level there is nothing to gain, whatever the rate list holds.
        if (u < 0 || u >= EquipmentSettings.MaxUpgradeLevel)
            return false;
        if (Rng.Range(0, 100) >= EquipmentSettings.GetUpgradeRate(u).rate)
            return false;
        d.upgradeLevel = u + 1;
        return true;
    }

    /// <summary>After a failed upgrade: rolls the loss of a level; true when the level went down. The caller saves.</summary>
    public static bool TryPunishEquipment(int slot)
    {
        var d = equipmentData[slot];
        int u = d.upgradeLevel;
        if (u <= 0)
            return false;
        var rate = EquipmentSettings.GetUpgradeRate(u);
        if (!rate.punish || Rng.Range(0, 100) >= rate.punishRate)
            return false;
        d.upgradeLevel = u - 1;
        return true;
    }

    // Statuses without a maximum add nothing rather than an infinite or undefined share.
    private static int Rating(int[] values)
    {
        var count = 0;
        var sum = 0f;
        for (var s = 0; s < values.Length; s++)
        {
            var row = StatusSettings.Get((StatusIndex)s);
            if (!row.upgradeStatus)
                continue;
            count++;
            if (row.maxStatus == 0)
                continue;
            float share = values[s] / (float)row.maxStatus;
            sum += row.valueType == BonusType.Percent ? share / 100f : share;
        }
        if (count == 0)
            return 0;
        return (int)MathF.Ceiling(sum / count * 10_000_000f);
    }

    // With class mode on, a fighter of class c first passes c - 1 full rounds of maxLevel levels;
    // its own level counts in the last round only.
    private static int OverClasses(int start, int classes, int maxLevel, int level, Func<int, int, int> round)
    {
        if (!CharacterSettings.ClassModeEnable)
            classes = 1;
        var v = start;
        for (var c = 1; c <= classes; c++)
            v = round(v, c < classes ? maxLevel : level);
        return v;
    }

    // Fix adds the step, Rate a percentage of the running value, RateFromBase a percentage of the start.
    private static int StepUp(int start, FormulaType type, int step, int steps)
    {
        var v = start;
        switch (type)
        {
            case FormulaType.Fix:
                for (var i = 0; i < steps; i++)
                    v += step;
                break;
            case FormulaType.Rate:
                for (var i = 0; i < steps; i++)
                    v += PercentStep(v, step);
                break;
            case FormulaType.RateFromBase:
                var add = PercentStep(start, step);
                for (var i = 0; i < steps; i++)
                    v += add;
                break;
        }
        return v;
    }

    /// <summary>percent % of value in single precision, rounded up: 15 % of 100 is 16, 10 % of 100 is 10.</summary>
    internal static int PercentStep(int value, int percent)
    {
        float x = value;
        float p = percent / 100f;
        float product = x * p;
        return (int)MathF.Ceiling(product);
    }

    private static int SumOf(IReadOnlyList<int>? list, int first, int last)
    {
        var sum = 0;
        for (var i = first; i <= last; i++)
            sum += EntryOf(list, i);
        return sum;
    }

    // A custom list shorter than the levels reached counts the missing entries as 0.
    private static int EntryOf(IReadOnlyList<int>? list, int index) => list is not null && index >= 0 && index < list.Count ? list[index] : 0;
}
