using Game.Profile;

namespace Game.Data;

/// <summary>How the base status of a piece grows with its upgrade level, for one status.</summary>
public sealed class EquipmentUpgradeBonuus
{
    public FormulaType formulaBonusType = FormulaType.Fix;
    public int formulaBonusValue;
    public int[] customBonus = [];
    public bool showCustomBonus;
}
