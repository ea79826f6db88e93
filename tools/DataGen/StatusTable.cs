using Game.Data;
using Game.Profile;
using Game.Progression;
using static Game.Data.BonusType;

namespace DataGen;

/// <summary>
/// The eleven statuses. Values and prices grow by fixed steps, so with class mode on each completed class
/// adds one full round of levels: a class 3 fighter starts two rounds up and also pays two rounds more.
/// Status points are never handed out, so every upgrade is bought with coins.
/// </summary>
internal static class StatusTable
{
    private sealed record Row(
        string Name, string Short, string Description, BonusType Kind, bool Upgrade,
        int MaxLevel, int Min, int Max, int Step, int BasePrice, int PriceStep);

    // Rows in StatusIndex order.
    private static readonly Row[] Rows =
    [
        //   name                    short   description                                                    kind    upg   maxLv min   max     step price step
        new("Vitality", "HP", "Hit points: how much punishment the fighter takes before falling.", Unit, true, 20, 1, 30000, 50, 150, 60),
        new("Spirit", "SP", "Spirit points: the fuel of skills, refilled by landing blows.", Unit, true, 10, 10, 500, 5, 200, 90),
        new("Power", "ATK", "Damage of every blow and skill.", Unit, true, 20, 1, 3000, 5, 180, 70),
        new("Guard", "DEF", "Softens incoming blows; strong guard halves what weak foes can do.", Unit, true, 20, 0, 2000, 3, 180, 70),
        new("Ferocity", "CDMG", "Damage of a critical blow, in percent of a normal one.", Percent, true, 10, 100, 400, 3, 300, 150),
        new("Precision", "CRIT", "Chance that a blow is critical.", Percent, true, 6, 0, 60, 1, 500, 300),
        new("Devastation", "SCRIT", "Chance that a critical blow becomes devastating: double damage and a stun.", Percent, true, 6, 0, 40, 1, 600, 350),
        new("Parry", "BLK", "Chance to block a blow outright.", Percent, true, 6, 0, 45, 1, 500, 300),
        new("Evasion", "DDG", "Chance to slip past a blow untouched.", Percent, true, 6, 0, 45, 1, 500, 300),
        new("Swiftness", "SPD", "Walking speed in the arena.", Unit, false, 1, 100, 700, 0, 0, 0),
        new("Reach", "RNG", "How far the fighter's attacks reach.", Unit, false, 1, 50, 1000, 0, 0, 0),
    ];

    public static StatusSettings Build() => new()
    {
        status = Rows.Select(r => new StatusDic
        {
            iconName = Names.StatusIcon(r.Name),
            name = r.Name,
            shortName = r.Short,
            description = r.Description,
            upgradeStatus = r.Upgrade,
            bonusStatus = true,
            maxLevel = r.MaxLevel,
            valueType = r.Kind,
            minStatus = r.Min,
            maxStatus = r.Max,
            formulaStatusType = FormulaType.Fix,
            formulaStatusValue = r.Step,
            upgradeType = UpgradeType.Money,
            priceType = Currency.Coin,
            formulaPriceType = FormulaType.Fix,
            basePrice = r.BasePrice,
            formulaPriceValue = r.PriceStep,
        }).ToList(),
    };

    public static string NameOf(StatusIndex status) => Rows[(int)status].Name;
}
