/*
 * Keeps a skill's settings in mutable public fields and brings them within the table limits
 * through Repair, which SkillSettings.Repair runs on each row of its list. Numbers that vary with
 * the level live in the SkillLevel rows; what stays the same at every level lives here. Blank
 * makes the row used for padding and failed lookups, and GetLevel reads a level row without
 * failing on a number outside the list.
 */
using System.Numerics;
using Game.Fighter;
using Game.Profile;

namespace Game.Data;

/// <summary>One skill: its look, cost, kind-specific numbers and one level row per level (indexed by the level).</summary>
public sealed class SkillDic
{
    public string? iconName;
    public string name = "???";
    public string description = "???";
    public int requireSp;
    public UpgradeType upgradeType = UpgradeType.Money;
    public Currency priceType = Currency.Coin;
    public FormulaType formulaPriceType = FormulaType.Fix;
    public int basePrice;
    public int formulaPriceValue;
    /// <summary>
    /// Repair fits the length of this list to maxLevel only when formulaPriceType is Custom; under
    /// other formulas it stays as loaded.
    /// </summary>
    public List<int> customPrice = new();
    public SkillType type = SkillType.NormalAttack;
    public BlinkType blinkTypes = BlinkType.Range;
    public bool blinkBack;
    public float blinkRange = 250;
    public float clashRange = 250;
    public float clashSpeed = 1000;
    public Vector2 continuousRandomPoint;
    public bool continuousAttackRandomHit;
    /// <summary>
    /// This count and the two below are each capped at TableLimits.Hits on their own, so 250
    /// becomes 100.
    /// </summary>
    public int continuousAttackHit = 5;
    public int continuousAttackMinHit = 3;
    public int continuousAttackMaxHit = 5;
    public float continuousAttackHitDelay = 0.1f;
    public bool dashLockTarget;
    public float dashRange = 250;
    public float dashSpeed = 1000;
    public bool focusLockTarget;
    public Vector2 focusOffset;
    public Vector2 focusRandomPoint;
    public int focusAttackHit = 1;
    public float focusAttackHitDelay = 0.1f;
    public BuffId buff;
    public string? summonPrefab;
    public Vector2 summonOffset;
    public bool summonReferUserStatus;
    public bool shakeEffect;
    public float shakeDuration;
    public float shakeRichter;
    public string? beginSound;
    public string? triggeredSound;
    public string? prefab;
    public int attackLevel = 1;
    public bool isExplosion;
    public bool isPierceAttack;
    public bool isIgnoreClash;
    public bool isIgnoreGuard;
    public bool isIgnoreDodge;
    public bool showMoreOption;
    /// <summary>
    /// Rows are indexed by level and element 0 takes a place too, so a top level of 1 goes with a
    /// size of 2, the pair of rows Blank builds.
    /// </summary>
    public int maxLevel = 1;
    public int sizeLevel = 2;
    public List<SkillLevel> level = new();

    /// <summary>A new row with its level rows in place.</summary>
    public static SkillDic Blank() => new() { level = [new SkillLevel(), new SkillLevel()] };

    /// <summary>Level row <paramref name="lv"/>, or a default row (with a log line) when there is none.</summary>
    public SkillLevel GetLevel(int lv) => DataValidation.At(level, lv, "SkillSettings: level", () => new SkillLevel());

    internal void Repair(DataValidation check, string path)
    {
        // Names are passed by value and no result is taken, so these five checks leave the fields
        // as they are. From buff on, each result is written back. The path leads every label: for
        // row 7 this one is "skill[7].iconName".
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        check.Name(summonPrefab, NameKind.Template, $"{path}.summonPrefab");
        check.Name(prefab, NameKind.Template, $"{path}.prefab");
        check.Name(beginSound, NameKind.Sound, $"{path}.beginSound");
        check.Name(triggeredSound, NameKind.Sound, $"{path}.triggeredSound");
        buff = check.Known(buff, $"{path}.buff");
        continuousAttackHit = check.AtMost(continuousAttackHit, TableLimits.Hits, $"{path}.continuousAttackHit");
        continuousAttackMinHit = check.AtMost(continuousAttackMinHit, TableLimits.Hits, $"{path}.continuousAttackMinHit");
        continuousAttackMaxHit = check.AtMost(continuousAttackMaxHit, TableLimits.Hits, $"{path}.continuousAttackMaxHit");
        focusAttackHit = check.AtMost(focusAttackHit, TableLimits.Hits, $"{path}.focusAttackHit");
        continuousAttackHitDelay = check.Seconds(continuousAttackHitDelay, TableLimits.BattleSeconds, $"{path}.continuousAttackHitDelay");
        focusAttackHitDelay = check.Seconds(focusAttackHitDelay, TableLimits.BattleSeconds, $"{path}.focusAttackHitDelay");
        shakeDuration = check.Seconds(shakeDuration, TableLimits.BattleSeconds, $"{path}.shakeDuration");
        // Both sizes go in by ref because the check may change them together with the list. It
        // must come before the loop, so that rows it adds are repaired too, and before the price
        // padding, which relies on the settled maxLevel.
        check.Levels(level, ref maxLevel, ref sizeLevel, path, () => new SkillLevel());
        for (var i = 0; i < level.Count; i++)
            level[i].Repair(check, $"{path}.level[{i}]");
        // The price of the upgrade from level L reads customPrice[L] for every L below maxLevel.
        if (formulaPriceType == FormulaType.Custom)
            check.Pad(customPrice, maxLevel, $"{path}.customPrice", $"maxLevel {maxLevel}", 0);
    }
}
