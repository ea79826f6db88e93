namespace Game.Progression;

/// <summary>One listed piece of the equipment inventory: its inventory slot and when it was obtained or last taken off.</summary>
public sealed class EquipmetInventory
{
    public int invetoryId;
    public DateTime updateTime;

    public EquipmetInventory(int slot, DateTime time)
    {
        invetoryId = slot;
        updateTime = time;
    }
}
