/*
 * Supplies the single settings record that ShippedData writes out beside the other tables. Most
 * values are literals; icon and item names come from Names, so they follow the same patterns as
 * the rest of the data, and the starting gear's number comes from EquipmentTable. Nothing is
 * cached, so each call to Build creates a new object.
 */
using Game.Data;

namespace DataGen;

/// <summary>The global settings: currencies, starting fighter and gear, drop items, links and star scores.</summary>
internal static class GameSettingsTable
{
    /// <summary>
    /// The cast from EquipmentTable's number to EquipmentId is not checked against the enumeration,
    /// so both must keep the same numbering. Each currency maximum fits an int, and so does the sum
    /// of two: 1,999,999,998 is below 2,147,483,647.
    /// </summary>
    public static GameSettings Build() => new()
    {
        bundleIdentifier = "com.quelbran.arena",
        facebookPage = "QuelbranArena",
        twitterName = "QuelbranArena",
        chracterStart = CharacterId.Character00,
        coinIconName = Names.CurrencyIcon("Coin", "icon"),
        diamondIconName = Names.CurrencyIcon("Diamond", "icon"),
        rubyIconName = Names.CurrencyIcon("Ruby", "icon"),
        coinDropIconName = Names.CurrencyIcon("Coin", "drop"),
        diamondDropIconName = Names.CurrencyIcon("Diamond", "drop"),
        rubyDropIconName = Names.CurrencyIcon("Ruby", "drop"),
        coinMiniIconName = Names.CurrencyIcon("Coin", "mini"),
        diamondMiniIconName = Names.CurrencyIcon("Diamond", "mini"),
        rubyMiniIconName = Names.CurrencyIcon("Ruby", "mini"),
        coinBgColor = new Rgba(1.00f, 0.80f, 0.25f, 1),
        diamondBgColor = new Rgba(0.35f, 0.75f, 1.00f, 1),
        rubyBgColor = new Rgba(0.90f, 0.20f, 0.35f, 1),
        coinStart = 500,
        diamondStart = 10,
        rubyStart = 0,
        coinMultiple = 1,
        diamondMultiple = 1,
        rubyMultiple = 1,
        maxCoin = 999999999,
        maxDiamond = 999999999,
        maxRuby = 999999999,
        // The tutorial's gift: the plainest hand wraps.
        equipmentStart = (EquipmentId)EquipmentTable.Id(EquipmentType.Glove, Rarity.Common, 0),
        itemCoinPrefab = Names.Item("Coin"),
        itemDiamondPrefab = Names.Item("Diamond"),
        itemRubyPrefab = Names.Item("Ruby"),
        itemConsumablePrefab = Names.Item("Consumable"),
        itemEquipmentPrefab = Names.Item("Equipment"),
        rewardVideoZoneId = "rewardedVideo",
        // A win scores 1000 to 10000: one star for any win, three for a quick one.
        star1score = 1000,
        star2score = 4000,
        star3score = 7000,
    };
}
