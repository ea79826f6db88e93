namespace Game.Data;

/// <summary>Chances of an upgrade attempt from one upgrade level, and of losing a level when it fails.</summary>
public sealed class EquipmentUpgradeRate
{
    public int rate;
    public bool punish;
    public int punishRate;
}
