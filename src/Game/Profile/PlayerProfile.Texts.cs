using System.Globalization;
using System.Text;
using Game.Data;
using Game.Fighter;
using Game.Progression;

namespace Game.Profile;

// Numbers as the screens show them, in the player's locale.
public static partial class PlayerProfile
{
    /// <summary>12500 as "12.5k" (or "13k" without decimals); below 1000 the plain number.</summary>
    public static string ShortNumber(int value, bool decimals)
    {
        var culture = CultureInfo.CurrentCulture;
        var format = decimals ? "#.##" : "#";
        if (value >= 1_000_000_000)
            return (value / 1_000_000_000f).ToString(format, culture) + "b";
        if (value >= 1_000_000)
            return (value / 1_000_000f).ToString(format, culture) + "m";
        if (value >= 1_000)
            return (value / 1_000f).ToString(format, culture) + "k";
        return value.ToString(culture);
    }

    /// <summary>A status amount with thousands grouped, and "%" for a percentage status.</summary>
    public static string ValueText(int value, StatusIndex status)
    {
        var text = value.ToString("n0", CultureInfo.CurrentCulture);
        return StatusSettings.Get(status).valueType == BonusType.Percent ? text + "%" : text;
    }

    /// <summary>The status's short name and the fighter's value of it, e.g. "ATK 1.25k" or "CRI 15%".</summary>
    public static string StatusText(StatusIndex status, int fighter = -1)
    {
        fighter = FighterOf(fighter);
        var row = StatusSettings.Get(status);
        var dic = CharacterSettings.Get(fighter);
        var value = StatusValue(status, dic.baseStatus[(int)status], characterData[fighter].statusLevel[(int)status], dic.classLevel);
        var shown = row.valueType switch
        {
            BonusType.Percent => value.ToString(CultureInfo.CurrentCulture) + "%",
            BonusType.Unit => ShortNumber(value, true),
            _ => "???",
        };
        return row.shortName + " " + shown;
    }

    public static string EquipmentBaseText(int equipment)
    {
        var piece = EquipmentSettings.Get(equipment);
        return RaiseText(piece.baseStatusType, piece.baseStatusValue);
    }

    public static string EquipmentStatusText(int equipment, int level)
    {
        var piece = EquipmentSettings.Get(equipment);
        return RaiseText(piece.baseStatusType, EquipmentStatusValue(equipment, level));
    }

    /// <summary>One line "- NAME +value" per extra status raise of the piece; empty when it has none.</summary>
    public static string EquipmentBonusText(int equipment)
    {
        var piece = EquipmentSettings.Get(equipment);
        var text = new StringBuilder();
        for (var s = 0; s < piece.bonusStatus.Count && s < StatusCount; s++)
        {
            var b = piece.bonusStatus[s];
            if (b.bonusValue < 1 || (b.bonusType != BonusType.Unit && b.bonusType != BonusType.Percent))
                continue;
            text.Append("- ").Append(StatusSettings.Get((StatusIndex)s).shortName).Append(" +")
                .Append(b.bonusValue.ToString("n0", CultureInfo.CurrentCulture))
                .Append(b.bonusType == BonusType.Percent ? "%\n" : "\n");
        }
        return text.ToString();
    }

    /// <summary>What one level of a skill does, in the words of the skill popup.</summary>
    public static string SkillDetailText(int skill, int levelIndex)
    {
        var row = SkillSettings.Get(skill);
        var level = row.GetLevel(levelIndex);
        return row.type switch
        {
            SkillType.ContinuousAttack or SkillType.FocusAttack => "Dmg : " + row.DamageText(levelIndex) + "% x (" + row.HitCountText(row.type) + ") Times",
            SkillType.Buff => "Buff duration : " + Seconds(BuffSettings.Get(row.buff).GetLevel(level.buffLevel).bonusDuration) + "Sec.",
            SkillType.Summon => "Summon maxhp : " + level.summonMaxHp.ToString(CultureInfo.CurrentCulture) + " / Duration : " + Seconds(level.summonDuration) + "Sec.",
            SkillType.TransformMode => "Transform duration : " + Seconds(level.transformDuration) + "Sec.",
            _ => "Dmg : " + row.DamageText(levelIndex) + "%",
        };
    }

    private static string RaiseText(StatusIndex status, int value)
    {
        var row = StatusSettings.Get(status);
        var shown = row.valueType switch
        {
            BonusType.Percent => value.ToString("n0", CultureInfo.CurrentCulture) + "%",
            BonusType.Unit => value.ToString("n0", CultureInfo.CurrentCulture),
            _ => "???",
        };
        return row.shortName + " +" + shown;
    }

    // The shortest form of the float: 2.5 as "2.5", 10 as "10".
    private static string Seconds(float seconds) => seconds.ToString(CultureInfo.CurrentCulture);
}
