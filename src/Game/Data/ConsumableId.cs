namespace Game.Data;

/// <summary>Consumable identifiers: the row index in the consumable table.</summary>
public enum ConsumableId
{
    support01MiniHealKit = 0,
    support02BasicHealKit = 1,
    support03SuperHealKit = 2,
    support04SlimPotion = 3,
}
