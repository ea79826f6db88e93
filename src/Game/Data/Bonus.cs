using Game.Profile;

namespace Game.Data;

/// <summary>One reward of a win, or one extra drop handed to the enemies of a battle.</summary>
public sealed class Bonus
{
    public float dropRate;
    public ItemType itemType;
    public int itemValue;
    public EquipmentId equipment;
    public ConsumableId consumable;

    internal void Repair(DataValidation check, string path)
    {
        itemType = check.Known(itemType, $"{path}.itemType");
        equipment = check.Known(equipment, $"{path}.equipment");
        consumable = check.Known(consumable, $"{path}.consumable");
    }
}
