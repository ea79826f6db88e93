using Game.Data;
using Game.Profile;

namespace Game.Fighter;

public sealed partial class Character
{
    /// <summary>One thing a defeated fighter may drop: a drop item or a buff pickup, with its chance.</summary>
    public sealed class Drop
    {
        /// <summary>Chance in percent, 0 to 100.</summary>
        public float dropRate;

        public DropType dropType;

        public ItemType itemType;

        /// <summary>Amount of coins, diamonds, rubies or consumables.</summary>
        public int itemValue;

        public BuffId buff;

        /// <summary>The buff's level.</summary>
        public int level;

        public EquipmentId equipment;

        public ConsumableId consumable;
    }
}
