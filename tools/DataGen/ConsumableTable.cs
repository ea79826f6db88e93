/*
 * Lays out the consumables and expands them into ConsumableSettings. A consumable has no effect
 * numbers of its own: it names a buff and a level from BuffTable, so changing a buff there changes
 * the item too.
 */
using Game.Data;
using Game.Data.Items;
using Game.Fighter;
using Game.Profile;

namespace DataGen;

/// <summary>The four consumables, in identifier order: three heals of rising strength and a draught of speed.</summary>
internal static class ConsumableTable
{
    private sealed record Row(string Name, string Description, Currency Currency, int Price, int MaxAmount, int UnlockStage, BuffId Buff, int Level);

    /// <summary>
    /// Descriptions must agree with the buff levels: Verdant Mend heals 20, 45 and 100 percent at
    /// levels 1, 3 and 5, and Gale Step at level 3 gives 80 speed and 9 dodge for 14 seconds.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Herbal Poultice", "Restores a fifth of the fighter's vitality.", Currency.Coin, 150, 10, 0, BuffTable.VerdantMend, 1),
        new("Healer's Satchel", "Restores almost half of the fighter's vitality.", Currency.Coin, 450, 10, 2, BuffTable.VerdantMend, 3),
        new("Phoenix Salve", "Restores the fighter's vitality in full.", Currency.Diamond, 8, 5, 5, BuffTable.VerdantMend, 5),
        new("Featherdraught", "For a while the fighter moves lighter and dodges more.", Currency.Coin, 600, 5, 3, BuffTable.GaleStep, 3),
    ];

    /// <summary>
    /// The drop icons are listed once per ConsumableType, in enum order, while each item's own
    /// dropIconName is the text "null", not a null reference. An UnlockStage of 0 means no unlock
    /// condition.
    /// </summary>
    public static ConsumableSettings Build() => new()
    {
        consumableDropIconName = Enum.GetValues<ConsumableType>().Select(t => Names.ItemDrop(t.ToString())).ToArray(),
        consumable = Rows.Select(r => new ConsumableDic
        {
            iconName = Names.ItemIcon(r.Name),
            controlIconName = Names.ItemControl(r.Name),
            dropIconName = "null",
            name = r.Name,
            description = r.Description,
            sellInShop = true,
            unlockType = r.UnlockStage > 0 ? UnlockType.Beat : UnlockType.None,
            stageValue = r.UnlockStage,
            priceType = r.Currency,
            priceBuy = r.Price,
            maxAmount = r.MaxAmount,
            type = ConsumableType.Support,
            buff = r.Buff,
            level = r.Level,
        }).ToList(),
    };
}
