using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>One status: names and icon, growth rule and bounds of its value, how it is shown and how its next level is paid.</summary>
public sealed class StatusDic
{
    public string? iconName;
    public string name = "???";
    public string shortName = "???";
    public string description = "???";
    public bool upgradeStatus;
    public bool bonusStatus;
    public int maxLevel = 10;
    public BonusType valueType = BonusType.Unit;
    public int minStatus;
    public int maxStatus = 999;
    public FormulaType formulaStatusType = FormulaType.Fix;
    public int formulaStatusValue;
    public List<int> customStatus = new();
    public UpgradeType upgradeType = UpgradeType.Money;
    public Currency priceType = Currency.Coin;
    public FormulaType formulaPriceType = FormulaType.Fix;
    public int basePrice;
    public int formulaPriceValue;
    public List<int> customPrice = new();

    internal void Repair(DataValidation check, string path)
    {
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        maxLevel = check.Within(maxLevel, 0, TableLimits.Levels, $"{path}.maxLevel");
        var levels = $"maxLevel {maxLevel}";
        // Level L adds customStatus[1] to customStatus[L - 1]; the price at level L is customPrice[L], for L below maxLevel.
        if (formulaStatusType == FormulaType.Custom)
            check.Pad(customStatus, maxLevel, $"{path}.customStatus", levels, 0);
        if (formulaPriceType == FormulaType.Custom)
            check.Pad(customPrice, maxLevel, $"{path}.customPrice", levels, 0);
        if (minStatus > maxStatus)
        {
            check.Report($"{path}.maxStatus", $"{maxStatus} below minStatus {minStatus}; set to {minStatus}");
            maxStatus = minStatus;
        }
        // The power rating divides by maxStatus.
        if (upgradeStatus && maxStatus < 1)
        {
            check.Report($"{path}.maxStatus", $"{maxStatus} but the power rating divides by it; set to 1");
            maxStatus = 1;
        }
    }
}
