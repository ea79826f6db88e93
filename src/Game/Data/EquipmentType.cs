namespace Game.Data;

/// <summary>Which equipment positions accept a piece.</summary>
public enum EquipmentType
{
    Armor = 0,
    Glove = 1,
    Shoes = 2,
    Accessory = 3,
}
