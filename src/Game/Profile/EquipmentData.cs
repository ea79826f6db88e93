using Engine.Storage;

namespace Game.Profile;

/// <summary>One inventory slot: the piece it holds, who wears it where, and its upgrade level.</summary>
public sealed class EquipmentData
{
    public MaskedBool isBlank;
    public MaskedBool isEquip;
    public MaskedInt characterId;
    public MaskedInt equipmentId;
    public MaskedInt equipSlot;
    public MaskedInt upgradeLevel;
    public DateTime updateTime;
}
