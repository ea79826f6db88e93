using Game.Profile;
using Game.Progression;

namespace Game.Data;

/// <summary>
/// The equipment pieces (identifiers 0 to 195), the upgrade rules, the inventory and equipment-position layout
/// and the rarity colours.
/// </summary>
public sealed class EquipmentSettings : DataTable<EquipmentSettings>
{
    /// <summary>Number of equipment identifiers.</summary>
    public const int IdCount = 196;

    public string[] equipmentDropIconName = [];
    public Rgba[] equipmentRarityColor = [];
    public int inventorySlot = 100;
    public int equipmentSlot = 1;
    public EquipmentType[] equipmentSlotType = [];
    public int maxUpgradeLevel = 10;
    public List<EquipmentUpgradeBonuus> upgradeBonus = new();
    public List<EquipmentUpgradeRate> upgradeRate = new();
    public Currency upgradePriceType = Currency.Coin;
    public FormulaType upgradeFormulaPriceType = FormulaType.Fix;
    public bool upgradeUseCustomBasePrice;
    public int upgradeBasePrice;
    public int upgradeFormulaPriceValue;
    public int[] upgradeCustomPrice = [];
    public List<EquipmentDic> equipment = new();

    public static List<EquipmentDic> Id => Instance.equipment;
    public static string[] EquipmentDropIconName => Instance.equipmentDropIconName;
    public static Rgba[] EquipmentRarityColor => Instance.equipmentRarityColor;
    public static int InventorySlot => Instance.inventorySlot;
    public static int EquipmentSlot => Instance.equipmentSlot;
    public static EquipmentType[] EquipmentSlotType => Instance.equipmentSlotType;
    public static int MaxUpgradeLevel => Instance.maxUpgradeLevel;
    public static List<EquipmentUpgradeBonuus> UpgradeBonus => Instance.upgradeBonus;
    public static List<EquipmentUpgradeRate> UpgradeRate => Instance.upgradeRate;
    public static Currency UpgradePriceType => Instance.upgradePriceType;
    public static FormulaType UpgradeFormulaPriceType => Instance.upgradeFormulaPriceType;
    public static bool UpgradeUseCustomBasePrice => Instance.upgradeUseCustomBasePrice;
    public static int UpgradeBasePrice => Instance.upgradeBasePrice;
    public static int UpgradeFormulaPriceValue => Instance.upgradeFormulaPriceValue;
    public static int[] UpgradeCustomPrice => Instance.upgradeCustomPrice;

    /// <summary>Equipment piece <paramref name="id"/>, or a default piece (with a log line) when there is none.</summary>
    public static EquipmentDic Get(int id) => DataValidation.At(Id, id, "EquipmentSettings: equipment", EquipmentDic.Blank);

    /// <summary>The tint of a rarity; opaque white (with a log line) when the table has none.</summary>
    public static Rgba RarityColor(Rarity rarity) =>
        DataValidation.At(EquipmentRarityColor, (int)rarity, "EquipmentSettings: equipmentRarityColor", () => White);

    /// <summary>The chances of an upgrade from <paramref name="level"/>; a never-succeeding row (with a log line) when there is none.</summary>
    public static EquipmentUpgradeRate GetUpgradeRate(int level) =>
        DataValidation.At(UpgradeRate, level, "EquipmentSettings: upgradeRate", () => new EquipmentUpgradeRate());

    /// <summary>How a piece's base status grows, for the status it raises; a row that adds nothing (with a log line) when there is none.</summary>
    public static EquipmentUpgradeBonuus GetUpgradeBonus(StatusIndex status) =>
        DataValidation.At(UpgradeBonus, (int)status, "EquipmentSettings: upgradeBonus", () => new EquipmentUpgradeBonuus());

    /// <summary>The sprite of a dropped piece: its own, else the one of its type; null when both are "null" (keep the item's sprite).</summary>
    public static string? DropIconName(EquipmentDic piece)
    {
        if (piece.dropIconName is { } own && own != "null")
            return own;
        var byType = DataValidation.At(EquipmentDropIconName, (int)piece.type, "EquipmentSettings: equipmentDropIconName", () => "null");
        return byType == "null" ? null : byType;
    }

    private static Rgba White => new(1, 1, 1, 1);

    internal override void Repair(DataValidation check)
    {
        var types = Enum.GetValues<EquipmentType>().Length;
        var rarities = Enum.GetValues<Rarity>().Length;
        equipmentDropIconName = check.Fixed(equipmentDropIconName, types, nameof(equipmentDropIconName), $"{types} types", "null");
        check.Names(equipmentDropIconName, NameKind.Sprite, nameof(equipmentDropIconName));
        // A missing colour pads as opaque white so that rarity texts stay readable.
        equipmentRarityColor = check.Fixed(equipmentRarityColor, rarities, nameof(equipmentRarityColor), $"{rarities} rarities", White);
        inventorySlot = check.Within(inventorySlot, 0, TableLimits.InventorySlots, nameof(inventorySlot));

        // Equipping walks the positions of equipmentSlotType while the bonus counts those below equipmentSlot:
        // every position that can be worn must count.
        equipmentSlot = check.Within(equipmentSlot, 0, TableLimits.EquipmentPositions, nameof(equipmentSlot));
        if (equipmentSlotType.Length > TableLimits.EquipmentPositions)
        {
            check.Report(nameof(equipmentSlotType), $"{equipmentSlotType.Length} positions are above the ceiling {TableLimits.EquipmentPositions}; lowered to {TableLimits.EquipmentPositions}");
            equipmentSlotType = equipmentSlotType[..TableLimits.EquipmentPositions];
        }
        equipmentSlotType = check.Pad(equipmentSlotType, equipmentSlot, nameof(equipmentSlotType), $"equipmentSlot {equipmentSlot}", EquipmentType.Armor);
        if (equipmentSlotType.Length > equipmentSlot)
        {
            check.Report(nameof(equipmentSlot), $"{equipmentSlot} but {equipmentSlotType.Length} positions in equipmentSlotType; set to {equipmentSlotType.Length}");
            equipmentSlot = equipmentSlotType.Length;
        }
        for (var i = 0; i < equipmentSlotType.Length; i++)
            equipmentSlotType[i] = check.Known(equipmentSlotType[i], $"equipmentSlotType[{i}]");

        maxUpgradeLevel = check.Within(maxUpgradeLevel, 0, TableLimits.Levels, nameof(maxUpgradeLevel));
        var levels = $"maxUpgradeLevel {maxUpgradeLevel}";
        check.Pad(upgradeBonus, StatusSettings.IdCount, nameof(upgradeBonus), $"{StatusSettings.IdCount} statuses", () => new EquipmentUpgradeBonuus());
        check.NoExtra(upgradeBonus.Count, StatusSettings.IdCount, nameof(upgradeBonus), $"{StatusSettings.IdCount} statuses");
        for (var i = 0; i < upgradeBonus.Count; i++)
        {
            // The status value at level L adds customBonus[0] to customBonus[L - 1], for L up to maxUpgradeLevel.
            var bonus = upgradeBonus[i];
            if (bonus.formulaBonusType == FormulaType.Custom)
                bonus.customBonus = check.Pad(bonus.customBonus, maxUpgradeLevel, $"upgradeBonus[{i}].customBonus", levels, 0);
        }
        // Upgrades from every level below the maximum read their row; a padded row never succeeds.
        check.Pad(upgradeRate, maxUpgradeLevel, nameof(upgradeRate), levels, () => new EquipmentUpgradeRate());
        if (upgradeFormulaPriceType == FormulaType.Custom)
            upgradeCustomPrice = check.Pad(upgradeCustomPrice, maxUpgradeLevel, nameof(upgradeCustomPrice), levels, 0);

        check.Identifiers(equipment, IdCount, nameof(equipment), EquipmentDic.Blank);
        for (var i = 0; i < equipment.Count; i++)
            equipment[i].Repair(check, $"equipment[{i}]");
    }
}
