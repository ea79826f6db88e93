/*
 * Generates the equipment list by crossing two small tables: Types says what a piece is called and
 * which statuses it raises, Rarities how strong and dear it is. Build walks Pieces and has Piece
 * compute each entry from its type, rarity and index. An entry carries no identifier, so its place
 * in the list must equal what Id returns; a change to the order or to PerRarity touches both.
 */
using Game.Data;
using Game.Data.Items;
using Game.Profile;
using static Game.Data.BonusType;
using static Game.Profile.StatusIndex;

namespace DataGen;

/// <summary>
/// The 196 equipment pieces: for each of the four types, 14 base items, the first 14/12/10/8/5 of them
/// in the five rarities (49 per type). Identifiers run type by type, rarity by rarity. A rarer version of
/// the same item is always stronger and dearer; prices move to rarer currencies as the rarity rises.
/// </summary>
internal static class EquipmentTable
{
    /// <summary>
    /// Indexed by the Rarity value. No count may exceed the 14 names each type has, or NameOf would
    /// read past the end of Items.
    /// </summary>
    public static readonly int[] PerRarity = [14, 12, 10, 8, 5];
    public static int PerType => PerRarity.Sum();

    /// <summary>
    /// Raises is cycled through by item index to pick the one main status of a piece. Extras are
    /// taken from the front, as many as the rarity grants, so their order decides which appear
    /// first.
    /// </summary>
    private sealed record TypeRow(string Noun, string[] Items, StatusIndex[] Raises, (StatusIndex Status, BonusType Kind, int Value)[] Extras);

    /// <summary>
    /// A status listed twice in Raises comes up twice as often: two of every three gloves raise
    /// Attack and the third CriticalRate.
    /// </summary>
    private static readonly Dictionary<EquipmentType, TypeRow> Types = new()
    {
        [EquipmentType.Armor] = new("body armour",
            ["Padded Vest", "Hide Jerkin", "Lamellar Coat", "Scale Hauberk", "Brigandine", "Monk's Robe", "Chain Shirt",
             "Plated Cuirass", "Ward Mantle", "Ring Mail", "Quilted Gambeson", "Lacquered Breastplate", "Spirit Shroud", "Warden's Harness"],
            [MaxHp, Defense],
            [(Defense, Unit, 4), (MaxHp, Percent, 2), (BlockRate, Unit, 1)]),
        [EquipmentType.Glove] = new("hand gear",
            ["Hand Wraps", "Leather Grips", "Studded Knuckles", "Archer's Bracers", "Iron Gauntlets", "Claw Gloves", "Silk Mitts",
             "Spiked Cestus", "Duelist's Gloves", "Chain Vambraces", "Thunder Cuffs", "Ember Gauntlets", "Tiger Paws", "Sage's Wraps"],
            [Attack, Attack, CriticalRate],
            [(CriticalDamage, Unit, 4), (Attack, Percent, 2), (SuperCriticalRate, Unit, 1)]),
        [EquipmentType.Shoes] = new("footwear",
            ["Straw Sandals", "Traveler's Boots", "Soft Tabi", "Hobnail Boots", "Runner's Shoes", "Bronze Greaves", "Marsh Waders",
             "Cloud Slippers", "Iron Sabatons", "Ranger's Boots", "Wind Striders", "Mountain Treads", "Dancer's Shoes", "Shadow Steps"],
            [Defense, DodgeRate, MoveSpeed],
            [(MoveSpeed, Unit, 8), (DodgeRate, Unit, 1), (MaxHp, Unit, 40)]),
        [EquipmentType.Accessory] = new("trinket",
            ["Bead Bracelet", "Jade Pendant", "Copper Ring", "Prayer Charm", "Bone Talisman", "Silver Earring", "Amber Amulet",
             "Banner Pin", "Lucky Coin", "Moon Locket", "Storm Sigil", "Ember Brooch", "Sage's Rosary", "Oath Signet"],
            [CriticalDamage, MaxSp, BlockRate, SuperCriticalRate],
            [(MaxSp, Unit, 5), (CriticalRate, Unit, 1), (Attack, Percent, 2)]),
    };

    /// <summary>
    /// UnitScale and RateScale multiply the base value, for whole statuses and rates respectively.
    /// Price and UnlockStage belong to index 0 and grow with the index. Sell is read only for
    /// rarities not priced in coins, hence the zeros in the coin rows.
    /// </summary>
    private sealed record RarityRow(string Prefix, string Adjective, double UnitScale, double RateScale, int Extras,
        Currency Currency, int Price, double PriceGrowth, int Sell, int UnlockStage);

    // Rows in Rarity order. Sell is the coins paid back: a fifth of a coin price, or a fixed sum for the rarer currencies.
    private static readonly RarityRow[] Rarities =
    [
        //    prefix          adjective       unit  rate  extras currency         price growth sell  unlock from
        new("", "Plain", 1.0, 1.0, 0, Currency.Coin, 500, 0.25, 0, -3),
        new("Tempered", "Tempered", 1.8, 1.6, 1, Currency.Coin, 3000, 0.20, 0, 2),
        new("Runed", "Rune-etched", 3.0, 2.4, 1, Currency.Coin, 12000, 0.15, 0, 5),
        new("Dragonforged", "Dragonforged", 5.0, 3.4, 2, Currency.Diamond, 80, 0.15, 6000, 9),
        new("Celestial", "Star-blessed", 8.0, 4.6, 3, Currency.Ruby, 40, 0.25, 15000, 15),
    ];

    // What the first base item of the Common rarity raises, per status.
    private static int BaseValue(StatusIndex status) => status switch
    {
        MaxHp => 120,
        MaxSp => 15,
        Attack => 12,
        Defense => 10,
        CriticalDamage => 10,
        SuperCriticalRate => 2,
        MoveSpeed => 8,
        _ => 3,
    };

    /// <summary>
    /// Chooses the gentler RateScale in Piece and the point-by-point upgrades in Build.
    /// CriticalDamage is the exception: it scales as a rate here but is upgraded by percentage like
    /// the whole statuses.
    /// </summary>
    private static bool IsRate(StatusIndex status) => status is CriticalDamage or CriticalRate or SuperCriticalRate or BlockRate or DodgeRate;

    /// <summary>The identifier of the index-th item of a rarity within a type.</summary>
    public static int Id(EquipmentType type, Rarity rarity, int index) =>
        (int)type * PerType + PerRarity.Take((int)rarity).Sum() + index % PerRarity[(int)rarity];

    /// <summary>
    /// Type varies slowest and index fastest, matching the sum in Id as long as both enums number
    /// from 0 without gaps. For type 1, rarity 2, index 3 that is 49 + (14 + 12) + 3 = 78.
    /// </summary>
    private static IEnumerable<(EquipmentType Type, Rarity Rarity, int Index)> Pieces() =>
        from type in Enum.GetValues<EquipmentType>()
        from rarity in Enum.GetValues<Rarity>()
        from index in Enumerable.Range(0, PerRarity[(int)rarity])
        select (type, rarity, index);

    /// <summary>
    /// customBonus and upgradeRate hold ten entries each, one per upgrade up to maxUpgradeLevel;
    /// raising that limit means extending both. upgradeBonus and equipmentRarityColor go by
    /// position too, in StatusIndex and Rarity order. A punish chance of 0 also turns the punish
    /// flag off.
    /// </summary>
    public static EquipmentSettings Build() => new()
    {
        equipmentDropIconName = Enum.GetValues<EquipmentType>().Select(t => Names.EquipmentDrop(t.ToString())).ToArray(),
        equipmentRarityColor =
        [
            new Rgba(0.85f, 0.85f, 0.85f, 1),
            new Rgba(0.35f, 0.85f, 0.35f, 1),
            new Rgba(0.30f, 0.55f, 1.00f, 1),
            new Rgba(0.70f, 0.35f, 0.95f, 1),
            new Rgba(1.00f, 0.60f, 0.10f, 1),
        ],
        inventorySlot = 100,
        equipmentSlot = 4,
        equipmentSlotType = Enum.GetValues<EquipmentType>(),
        maxUpgradeLevel = 10,
        // Whole statuses grow 8 % per upgrade; the rates gain one point every second upgrade.
        upgradeBonus = Enum.GetValues<StatusIndex>().Select(s => IsRate(s) && s != CriticalDamage
            ? new EquipmentUpgradeBonuus { formulaBonusType = FormulaType.Custom, customBonus = [1, 0, 1, 0, 1, 0, 1, 0, 1, 0] }
            : new EquipmentUpgradeBonuus { formulaBonusType = FormulaType.Rate, formulaBonusValue = 8 }).ToList(),
        // From level 3 on, a failed upgrade may also cost a level.
        upgradeRate = new (int Rate, int Punish)[] { (100, 0), (95, 0), (90, 0), (80, 10), (70, 15), (60, 20), (50, 25), (40, 30), (30, 40), (20, 50) }
            .Select(r => new EquipmentUpgradeRate { rate = r.Rate, punish = r.Punish > 0, punishRate = r.Punish }).ToList(),
        upgradePriceType = Currency.Coin,
        upgradeFormulaPriceType = FormulaType.Rate,
        upgradeUseCustomBasePrice = true,
        upgradeBasePrice = 400,
        upgradeFormulaPriceValue = 30,
        equipment = Pieces().Select(p => Piece(p.Type, p.Rarity, p.Index)).ToList(),
    };

    /// <summary>
    /// The first rarity has an empty prefix and shows the bare item name, without a leading space.
    /// </summary>
    private static string NameOf(EquipmentType type, Rarity rarity, int index)
    {
        var item = Types[type].Items[index];
        var prefix = Rarities[(int)rarity].Prefix;
        return prefix.Length == 0 ? item : $"{prefix} {item}";
    }

    private static EquipmentDic Piece(EquipmentType type, Rarity rarity, int index)
    {
        var t = Types[type];
        var r = Rarities[(int)rarity];
        var raises = t.Raises[index % t.Raises.Length];
        // Growth is linear in the index, not compounded: a Tempered piece at index 3 costs 3000 *
        // (1 + 0.20 * 3) = 4800 coins and sells for a fifth, 960.
        var price = Curve.Price(r.Price * (1 + r.PriceGrowth * index));
        // Each piece needs its own list, because the loop below overwrites entries in it.
        var bonus = BuffTable.NoBonuses();
        // Extras scale with the rarity's number, so Dragonforged armour (3) takes two of them,
        // Defense 12 and MaxHp 6 percent, and Celestial (4) all three, at 16, 8 percent and
        // BlockRate 4.
        foreach (var (status, kind, value) in t.Extras.Take(r.Extras))
            bonus[(int)status] = new BonusStatus { bonusType = kind, bonusValue = value * (int)rarity };
        // The icon number is the place within the type, 0 to 48. A negative UnlockStage leaves the
        // first items open: with -3, indexes 0 to 3 have no condition and index 4 needs stage 1.
        // The main value is rounded last: Celestial armour at index 4 raises MaxHp by 120 * 8.0 *
        // 1.16 = 1113.6, stored as 1114.
        return new EquipmentDic
        {
            iconName = Names.EquipmentIcon(type.ToString(), Id(type, rarity, index) - (int)type * PerType),
            dropIconName = "null",
            name = NameOf(type, rarity, index),
            description = $"{r.Adjective} {t.Noun} that raises {StatusTable.NameOf(raises)}.",
            sellInShop = true,
            unlockType = r.UnlockStage + index >= 1 ? UnlockType.Beat : UnlockType.None,
            stageValue = Math.Max(0, r.UnlockStage + index),
            priceType = r.Currency,
            priceBuy = price,
            priceSell = r.Currency == Currency.Coin ? Curve.Price(price / 5.0) : Curve.Price(r.Sell * (1 + r.PriceGrowth * index)),
            rarity = rarity,
            type = type,
            baseStatusType = raises,
            baseStatusValue = (int)Math.Round(BaseValue(raises) * (IsRate(raises)
                ? r.RateScale * (1 + 0.03 * index)
                : r.UnitScale * (1 + 0.04 * index))),
            bonusStatus = bonus,
        };
    }
}
