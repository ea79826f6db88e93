/*
 * Holds the game-wide values in one table: how the coin, diamond and ruby currencies look, start,
 * scale and cap, plus the starting character and equipment, item templates and star thresholds.
 * Readers go through the static properties, which forward to the fields of the shared Instance, so
 * they see what that instance holds at the moment of the call. Repair corrects numbers and
 * identifiers by writing them back into the fields, while names are only handed to the validator.
 * Its order counts: each maximum is settled before the starting balance it caps, and each star
 * score before the next one.
 */
namespace Game.Data;

/// <summary>The game's global settings: currencies, starting fighter and equipment, drop items, ads, store links, star scores.</summary>
public sealed class GameSettings : DataTable<GameSettings>
{
    public string bundleIdentifier = "com.xxx.xxx";
    public string facebookPage = "xxxxxx";
    public string twitterName = "xxxxxx";
    public CharacterId chracterStart;
    public string coinIconName = "";
    public string diamondIconName = "";
    public string rubyIconName = "";
    public string coinDropIconName = "";
    public string diamondDropIconName = "";
    public string rubyDropIconName = "";
    public string coinMiniIconName = "";
    public string diamondMiniIconName = "";
    public string rubyMiniIconName = "";
    public Rgba coinBgColor;
    public Rgba diamondBgColor;
    public Rgba rubyBgColor;
    public int coinStart;
    public int diamondStart;
    public int rubyStart;
    public float coinMultiple = 1;
    public float diamondMultiple = 1;
    public float rubyMultiple = 1;
    /// <summary>
    /// Adding two full balances gives 1999999998, which still fits an int (2147483647). A maximum
    /// above 1073741823 loses that room, and Repair sets only a lower bound here.
    /// </summary>
    public int maxCoin = 999999999;
    public int maxDiamond = 999999999;
    public int maxRuby = 999999999;
    public EquipmentId equipmentStart;
    /// <summary>
    /// Null is allowed for the item templates, unlike the icon names above, which start as empty
    /// strings.
    /// </summary>
    public string? itemCoinPrefab;
    public string? itemDiamondPrefab;
    public string? itemRubyPrefab;
    public string? itemConsumablePrefab;
    public string? itemEquipmentPrefab;
    public string rewardVideoZoneId = "rewardedVideo";
    /// <summary>
    /// The thresholds rise from star to star. With these defaults a score of 2600 reaches the first
    /// two but not the third, and a score of 0 reaches none.
    /// </summary>
    public int star1score = 1;
    public int star2score = 2500;
    public int star3score = 7500;

    public static string BundleIdentifier => Instance.bundleIdentifier;
    public static string FacebookPage => Instance.facebookPage;
    public static string TwitterName => Instance.twitterName;
    public static CharacterId ChracterStart => Instance.chracterStart;
    public static string CoinIconName => Instance.coinIconName;
    public static string CoinDropIconName => Instance.coinDropIconName;
    public static string CoinMiniIconName => Instance.coinMiniIconName;
    public static Rgba CoinBgColor => Instance.coinBgColor;
    public static int CoinStart => Instance.coinStart;
    public static float CoinMultiple => Instance.coinMultiple;
    public static int MaxCoin => Instance.maxCoin;
    public static string DiamondIconName => Instance.diamondIconName;
    public static string DiamondDropIconName => Instance.diamondDropIconName;
    public static string DiamondMiniIconName => Instance.diamondMiniIconName;
    public static Rgba DiamondBgColor => Instance.diamondBgColor;
    public static int DiamondStart => Instance.diamondStart;
    public static float DiamondMultiple => Instance.diamondMultiple;
    public static int MaxDiamond => Instance.maxDiamond;
    public static string RubyIconName => Instance.rubyIconName;
    public static string RubyDropIconName => Instance.rubyDropIconName;
    public static string RubyMiniIconName => Instance.rubyMiniIconName;
    public static Rgba RubyBgColor => Instance.rubyBgColor;
    public static int RubyStart => Instance.rubyStart;
    public static float RubyMultiple => Instance.rubyMultiple;
    public static int MaxRuby => Instance.maxRuby;
    public static EquipmentId EquipmentStart => Instance.equipmentStart;
    public static string? ItemCoinPrefab => Instance.itemCoinPrefab;
    public static string? ItemDiamondPrefab => Instance.itemDiamondPrefab;
    public static string? ItemRubyPrefab => Instance.itemRubyPrefab;
    public static string? ItemConsumablePrefab => Instance.itemConsumablePrefab;
    public static string? ItemEquipmentPrefab => Instance.itemEquipmentPrefab;
    public static string RewardVideoZoneId => Instance.rewardVideoZoneId;
    public static int Star1score => Instance.star1score;
    public static int Star2score => Instance.star2score;
    public static int Star3score => Instance.star3score;

    internal override void Repair(DataValidation check)
    {
        chracterStart = check.Known(chracterStart, nameof(chracterStart));
        equipmentStart = check.Known(equipmentStart, nameof(equipmentStart));
        // A string argument can't be changed by the call and no result is taken, so the field
        // keeps its text whatever the check finds. Code that loads the sprite still gets the name
        // as it was written in the table.
        check.Name(coinIconName, NameKind.Sprite, nameof(coinIconName));
        check.Name(diamondIconName, NameKind.Sprite, nameof(diamondIconName));
        check.Name(rubyIconName, NameKind.Sprite, nameof(rubyIconName));
        check.Name(coinDropIconName, NameKind.Sprite, nameof(coinDropIconName));
        check.Name(diamondDropIconName, NameKind.Sprite, nameof(diamondDropIconName));
        check.Name(rubyDropIconName, NameKind.Sprite, nameof(rubyDropIconName));
        check.Name(coinMiniIconName, NameKind.Sprite, nameof(coinMiniIconName));
        check.Name(diamondMiniIconName, NameKind.Sprite, nameof(diamondMiniIconName));
        check.Name(rubyMiniIconName, NameKind.Sprite, nameof(rubyMiniIconName));
        // These names are checked as templates, not sprites; a new field has to pass the kind that
        // matches how it is loaded.
        check.Name(itemCoinPrefab, NameKind.Template, nameof(itemCoinPrefab));
        check.Name(itemDiamondPrefab, NameKind.Template, nameof(itemDiamondPrefab));
        check.Name(itemRubyPrefab, NameKind.Template, nameof(itemRubyPrefab));
        check.Name(itemConsumablePrefab, NameKind.Template, nameof(itemConsumablePrefab));
        check.Name(itemEquipmentPrefab, NameKind.Template, nameof(itemEquipmentPrefab));

        // A balance starts at most at its maximum, and neither can be below zero.
        maxCoin = check.AtLeast(maxCoin, 0, nameof(maxCoin));
        maxDiamond = check.AtLeast(maxDiamond, 0, nameof(maxDiamond));
        maxRuby = check.AtLeast(maxRuby, 0, nameof(maxRuby));
        // The inner call lifts a negative start to 0, then the outer one lowers it to the maximum,
        // which must already be repaired. With maxCoin -5 and coinStart 100, the maximum becomes 0
        // first and the start then drops to 0; capping against the raw -5 would leave a negative
        // balance.
        coinStart = check.NotAbove(check.AtLeast(coinStart, 0, nameof(coinStart)), maxCoin, nameof(maxCoin), nameof(coinStart));
        diamondStart = check.NotAbove(check.AtLeast(diamondStart, 0, nameof(diamondStart)), maxDiamond, nameof(maxDiamond), nameof(diamondStart));
        rubyStart = check.NotAbove(check.AtLeast(rubyStart, 0, nameof(rubyStart)), maxRuby, nameof(maxRuby), nameof(rubyStart));
        coinMultiple = check.Factor(coinMultiple, nameof(coinMultiple));
        diamondMultiple = check.Factor(diamondMultiple, nameof(diamondMultiple));
        rubyMultiple = check.Factor(rubyMultiple, nameof(rubyMultiple));

        // Each star needs at least the score of the one before it.
        star1score = check.AtLeast(star1score, 0, nameof(star1score));
        // Compares with the star1score repaired just above, and the next line with the star2score
        // repaired here. Scores of 100, 50 and 80 become 100, 100 and 100; checking the third
        // against the raw 50 would let 80 pass and end up below the second. Equal scores are
        // accepted.
        star2score = check.NotBelow(star2score, star1score, nameof(star1score), nameof(star2score));
        star3score = check.NotBelow(star3score, star2score, nameof(star2score), nameof(star3score));
    }
}
