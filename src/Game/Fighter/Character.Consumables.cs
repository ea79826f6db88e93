using Engine.Core;
using Game.Data;
using Game.Profile;

namespace Game.Fighter;

// The HUD's item buttons: consumables used in battle.
public sealed partial class Character
{
    /// <summary>Seconds before another consumable may be used.</summary>
    public const float ConsumableLock = 0.1f;

    /// <summary>
    /// Uses one consumable of <paramref name="id"/>: a bullet gives the player's manual fighter its next special
    /// shot and fires it; a support one applies its buff. False, and nothing used, while the fighter can't act or
    /// holds none. The amount is lowered in the profile's memory only: saving is the level's, at the end of the
    /// battle (a battle left early keeps its consumables).
    /// </summary>
    public bool UseConsumable(ConsumableId id)
    {
        if (!isAlive || isLock || isStun || animationWait || isProcessed)
            return false;
        if (aliveTime <= actionDelayTime || aliveTime <= consumableActionTime)
            return false;
        var index = (int)id;
        if (index < 0 || index >= PlayerProfile.consumableData.Count)
        {
            Log.Warning($"Fighter {name}: no consumable {id} in the profile");
            return false;
        }
        var stock = PlayerProfile.consumableData[index];
        if (stock.amount <= 0)
            return false;
        var row = ConsumableSettings.Get(index);
        switch (row.type)
        {
            case ConsumableType.Bullet:
                if (string.IsNullOrEmpty(row.bulletPrefab) || row.bulletPrefab == "null" || !isPlayer() || controlMode != ControlMode.Manual)
                    return false;
                stock.amount -= 1;
                bulletPrefab = row.bulletPrefab;
                FireSpecial();
                break;
            case ConsumableType.Support:
                stock.amount -= 1;
                ActivateBuff(row.buff, row.level);
                break;
            default:
                return false;
        }
        consumableActionTime = aliveTime + ConsumableLock;
        return true;
    }
}
