/*
 * Exercises the equipment shop's cards and the upgrade list of worn pieces by calling their OnBuy,
 * OnUpgrade and OnView, then checks the profile, the notices, the raised events and the popup.
 * Each case runs on a new world whose bag the constructor empties, so a test starts with no pieces
 * and adds what it needs through Wear, Give or FillInventory. Shop strips build their rows when
 * first shown, and views that already exist are updated by scene events. That makes the order of
 * setup, building and event raising significant. Several tests restart and reload the profile to
 * prove that a result was saved.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Data.Items;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.Stages;
using Game.Tests.UI;
using static Game.Tests.Stages.StageWorld;

namespace Game.Tests.Progression;

/// <summary>
/// The equipment shop and the upgrade list on the small tables (six inventory slots; positions Armor, Accessory,
/// Accessory; upgrades from level 0 always succeed, from 1 always fail and lose the level, from 2 always fail and
/// keep it; top level 3). The shop sells pieces 0 to 5 (4 is not for sale), with 500 coins, 20 diamonds, 5 rubies.
/// </summary>
public sealed class EquipmentShopTests : IDisposable
{
    /// <summary>
    /// The numbers index the equipment table. Ring lies outside 0 to 5, so the setup loop that puts
    /// pieces on sale does not touch it.
    /// </summary>
    private const int Vest = 0;
    private const int RareVest = 1;
    private const int Glove = 2;
    private const int Relic = 3;
    private const int Hidden = 4;
    private const int Dear = 5;
    private const int Ring = 10;

    private readonly StageWorld _world = new(shippedTables: false, tables: t =>
    {
        t.Game.coinMiniIconName = "mini_coin";
        t.Game.diamondMiniIconName = "mini_diamond";
        t.Game.rubyMiniIconName = "mini_ruby";
        var pieces = t.Equipment.equipment;
        // The loop includes Dear, so pieces 0 to 5 are covered and only Hidden is kept out of the
        // shop.
        for (var i = 0; i <= Dear; i++)
            pieces[i].sellInShop = i != Hidden;
        pieces[Vest].priceBuy = 120;
        // Gives the vest a visible base status: Piece raises MaxHp by default, here by 40.
        pieces[Vest].baseStatusValue = 40;
        pieces[RareVest].rarity = Rarity.Rare;
        pieces[RareVest].priceType = Currency.Diamond;
        pieces[RareVest].priceBuy = 8;
        // This replaces the whole entry, which discards the sale flag set by the loop; that is why
        // the flag is set again on the next line.
        pieces[Glove] = ProfileTables.Piece(EquipmentType.Glove);
        pieces[Glove].sellInShop = true;
        pieces[Glove].priceType = Currency.Ruby;
        pieces[Glove].priceBuy = 3;
        // The relic stays locked while storyStage is 2 or less and opens at 3, when stage 2 has
        // been beaten.
        pieces[Relic].unlockType = UnlockType.Beat;
        pieces[Relic].stageValue = 2;
        pieces[Dear].rarity = Rarity.Epic;
        // Far above the 500 starting coins, and large enough to be shown in short form as 12.5k.
        pieces[Dear].priceBuy = 12_500;
        // Accessories fit positions 1 and 2, so two rings can be worn at once.
        pieces[Ring] = ProfileTables.Piece(EquipmentType.Accessory);
        // Overrides the table's certain success at level 2. Levels 0, 1 and 2 now lead to three
        // different outcomes, and with rates of only 0 and 100 no result depends on chance.
        t.Equipment.upgradeRate[2] = new EquipmentUpgradeRate { rate = 0, punish = false };
        // Upgrades use the Fix formula with 50, so the starting coins cover the single upgrade
        // made by a test.
        t.Equipment.upgradeFormulaPriceType = FormulaType.Fix;
        t.Equipment.upgradeFormulaPriceValue = 50;
    });

    public EquipmentShopTests()
    {
        // Needed for texts such as "12.5k", whose decimal sign would otherwise follow the
        // machine's culture.
        ProfileWorld.UseCulture("en-US");
        // A fresh profile holds the starting piece; these tests start from an empty bag.
        for (var i = 0; i < PlayerProfile.equipmentData.Count; i++)
            PlayerProfile.RemoveEquipment(i);
        // Below the relic's required stage, so the relic is locked unless a test raises this
        // value.
        PlayerProfile.storyStage = 1;
    }

    public void Dispose() => _world.Dispose();

    private static int Coins => PlayerProfile.GetMoney(Currency.Coin);

    /// <summary>
    /// Builds the strips for the types and returns one of them, indexed by the enum's number.
    /// Except for the first type the strip is still hidden and has no rows, which leaves time to
    /// change its filters.
    /// </summary>
    private EquipmentShop BuildShop(EquipmentType type = EquipmentType.Armor) =>
        EquipmentShopView.BuildShop(_world.Center, new Vector2(1100f, 500f), 10, UILayers.UI)[(int)type];

    /// <summary>The shop of one type, shown (as when its type button is pressed).</summary>
    private EquipmentShop ShowShop(EquipmentType type = EquipmentType.Armor)
    {
        var shop = BuildShop(type);
        shop.transform.parent!.gameObject.SetActive(true);
        return shop;
    }

    /// <summary>
    /// Shows a new shop and picks the card in the strip of the given type. Single throws if the
    /// piece is not listed there, so the type must match the piece.
    /// </summary>
    private EquipmentShopItem Card(int piece, EquipmentType type = EquipmentType.Armor) => ShowShop(type).rows.Single(r => r.equipmentId == piece);

    private EquipmentUpgradeShop BuildUpgrades() =>
        EquipmentShopView.BuildUpgrades(_world.Center, new Vector2(1100f, 500f), 10, UILayers.UI, 270f);

    /// <summary>
    /// Puts a new piece in the bag, wears it at the given position and returns its bag index, which
    /// is what upgrade rows carry as inventoryId. The position must accept the piece's type: 0 for
    /// armor, 1 or 2 for accessories.
    /// </summary>
    private static int Wear(int piece, int position, int level = 0)
    {
        var slot = Give(piece, Engine.Storage.TrustedClock.Current.Now, level);
        PlayerProfile.EquipToSlot(position, slot);
        return slot;
    }

    /// <summary>
    /// Returns null when no button is shown and throws when two are, so a match also proves that
    /// just one button is visible.
    /// </summary>
    private static string? Showing(EquipmentShopItem card) =>
        new (string Name, GameObject? Button)[] { ("buy", card.buyButton), ("disabled", card.disableButton), ("lock", card.lockButton) }
            .SingleOrDefault(b => Shown(b.Button)).Name;

    /// <summary>
    /// Works like the overload for cards, with the three states of an upgrade row.
    /// </summary>
    private static string? Showing(EquipmentUpgradeShopItem row) =>
        new (string Name, GameObject? Button)[] { ("upgrade", row.upgradeButton), ("disabled", row.disableButton), ("max", row.maxLevelButton) }
            .SingleOrDefault(b => Shown(b.Button)).Name;

    [Fact]
    public void Each_type_lists_the_pieces_sold_in_the_shop_in_identifier_order_and_only_when_first_shown()
    {
        var shops = EquipmentShopView.BuildShop(_world.Center, new Vector2(1100f, 500f), 10, UILayers.UI);

        // A strip is built the first time its type is shown (the first type is shown from the start).
        Assert.Empty(shops[(int)EquipmentType.Glove].rows);
        // The parent is what a type button switches on; activating it makes the strip build its
        // rows.
        shops[(int)EquipmentType.Glove].transform.parent!.gameObject.SetActive(true);

        // Piece 4 is missing because it is not for sale, and piece 2 because it belongs to the
        // glove strip.
        Assert.Equal([Vest, RareVest, Relic, Dear], shops[(int)EquipmentType.Armor].rows.Select(r => r.equipmentId));
        Assert.Equal([Glove], shops[(int)EquipmentType.Glove].rows.Select(r => r.equipmentId));
        var strip = shops[0];
        Assert.Equal(ScrollAxis.XAxis, strip.shopArea!.scrollAxis);
        // The strip scrolls sideways, so its length is one gap plus a card width and a gap for
        // each of the four cards.
        Assert.Equal(strip.displayItemSpace + 4 * (strip.displayItemWidth + strip.displayItemSpace), strip.shopArea.contentLength, 3);
        Assert.Equal(strip.displayItemWidth + strip.displayItemSpace, strip.rows[1].transform.localPosition.X - strip.rows[0].transform.localPosition.X, 3);
    }

    [Fact]
    public void A_rarity_filter_and_a_table_shorter_than_the_identifiers_bound_the_list()
    {
        // Not yet shown: its rows are built once it is.
        var shop = BuildShop(EquipmentType.Glove);
        shop.displayAllRarity = false;
        shop.displayRarity = Rarity.Rare;
        // With the type filter off, the glove strip also considers armor, which is how the rare
        // vest gets into it.
        shop.displayAllType = true;
        // Keeps entries 0 to 2 only, so the relic and the dear piece have identifiers but no table
        // entry and must be left out.
        EquipmentSettings.Id.RemoveRange(3, EquipmentSettings.Id.Count - 3);

        shop.transform.parent!.gameObject.SetActive(true);

        Assert.Equal([RareVest], shop.rows.Select(r => r.equipmentId));
        // Cleared by hand, so the assertion sees only the rows of the second build.
        shop.rows.Clear();
        shop.displayAllRarity = true;
        shop.BuildList();
        Assert.Equal([Vest, RareVest, Glove], shop.rows.Select(r => r.equipmentId));
    }

    /// <summary>
    /// One piece for each currency, plus a price high enough to be shortened: 12,500 becomes
    /// "12.5k" while 120 stays as it is.
    /// </summary>
    public static TheoryData<int, Currency, string, string> Prices => new()
    {
        { Vest, Currency.Coin, "mini_coin", "120" },
        { RareVest, Currency.Diamond, "mini_diamond", "8" },
        { Glove, Currency.Ruby, "mini_ruby", "3" },
        { Dear, Currency.Coin, "mini_coin", "12.5k" },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_card_shows_its_name_base_status_rarity_and_price_in_its_currency(int piece, Currency currency, string icon, string price)
    {
        // Taken from the table so that the glove is looked up in its own strip; in the armor strip
        // Card would throw.
        var type = EquipmentSettings.Get(piece).type;
        var card = Card(piece, type);

        Assert.Equal((currency, icon, price), (card.priceType, card.moneyIcon!.spriteName, card.priceText!.text));
        Assert.Equal(PlayerProfile.EquipmentBaseText(piece), card.descText!.text);
        var rarity = EquipmentSettings.Get(piece).rarity;
        Assert.Equal(Game.App.GameSprites.RarityColor(rarity), card.rarityBg!.color);
        // The bar is widened by one tile per star, so a rarity numbered 0 shows one star and the
        // next one two.
        Assert.Equal(((int)rarity + 1) * card.starBar!.tileSize.X, card.starBar.dimensions.X);
    }

    [Theory]
    [InlineData("affordable", Vest, "buy")]
    [InlineData("too dear", Dear, "disabled")]
    [InlineData("locked at 2", Relic, "lock")]
    [InlineData("unlocked at 3", Relic, "buy")]
    [InlineData("bag full", Vest, "disabled")]
    public void A_card_shows_one_button_for_its_state(string state, int piece, string button)
    {
        // The states without a branch are already met by the constructor: 500 coins, an empty bag
        // and stage 1.
        if (state == "locked at 2")
            PlayerProfile.storyStage = 2;
        if (state == "unlocked at 3")
            PlayerProfile.storyStage = 3;
        if (state == "bag full")
            FillInventory(blank: 0);

        var card = Card(piece);

        Assert.Equal(button, Showing(card));
        // A card that is too dear or has no room keeps its price; only a locked one replaces it
        // with the requirement.
        Assert.Equal(button != "lock", Shown(card.priceText) && Shown(card.moneyIcon));
        Assert.Equal(button == "lock", Shown(card.requireText));
        if (button == "lock")
            Assert.Equal("", card.requireText!.text);
    }

    [Fact]
    public void Buying_pays_fills_the_first_blank_slot_saves_and_tells_the_currency_and_the_equipment()
    {
        var card = Card(Vest);
        var coins = Coins;
        _world.Raised.Clear();

        Assert.True(card.OnBuy());

        Assert.Equal(coins - 120, Coins);
        var slot = PlayerProfile.equipmentData[0];
        // A bought piece goes into the first slot at level 0 and is not worn, which the slot
        // records as equipSlot -1.
        Assert.Equal((false, false, Vest, 0, -1), ((bool)slot.isBlank, (bool)slot.isEquip, (int)slot.equipmentId, (int)slot.upgradeLevel, (int)slot.equipSlot));
        Assert.Equal(_world.Profile.Now, slot.updateTime);
        Assert.Equal("Buy Complete", _world.Notice);
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateEquipment], _world.Raised);
        // A fresh store and a reset profile read the save file again, so both the payment and the
        // piece must have been written.
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.Equal((coins - 120, Vest), (Coins, (int)PlayerProfile.equipmentData[0].equipmentId));
    }

    [Fact]
    public void A_diamond_piece_raises_the_diamond_event_and_its_cards_follow_their_purse()
    {
        var card = Card(RareVest);
        _world.Raised.Clear();

        Assert.True(card.OnBuy());
        Assert.True(card.OnBuy());

        Assert.Equal([SceneEvent.UpdateDiamond, SceneEvent.UpdateEquipment, SceneEvent.UpdateDiamond, SceneEvent.UpdateEquipment], _world.Raised);
        // Two purchases at 8 leave 4 of the 20 diamonds, too few for a third, so the card is
        // disabled next.
        Assert.Equal(4, PlayerProfile.GetMoney(Currency.Diamond));
        Assert.Equal("disabled", Showing(card));
        PlayerProfile.AddMoney(Currency.Diamond, 10);
        // The card redraws on this event. The money was added directly through the profile, so the
        // test raises it itself; 14 diamonds then cover the price.
        Scene.RaiseEvent(SceneEvent.UpdateDiamond);
        Assert.Equal("buy", Showing(card));
    }

    [Fact]
    public void Too_little_money_buys_nothing_says_nothing_and_saves_nothing()
    {
        var card = Card(Dear);
        PlayerProfile.SaveEquipments();
        _world.Raised.Clear();
        var coins = Coins;

        Assert.False(card.OnBuy());

        Assert.Equal(coins, Coins);
        // The constructor emptied the bag, so a slot that is not blank could only come from the
        // refused purchase.
        Assert.All(PlayerProfile.equipmentData, d => Assert.True(d.isBlank));
        Assert.Empty(_world.Raised);
        Assert.Equal("", _world.Notice);
        Assert.Equal("disabled", Showing(card));
    }

    [Fact]
    public void The_last_blank_slot_is_bought_then_the_bag_is_full_and_the_next_purchase_says_so_and_spends_nothing()
    {
        FillInventory(blank: 1);
        var card = Card(Vest);
        Assert.Equal("buy", Showing(card));

        Assert.True(card.OnBuy());

        Assert.True(PlayerProfile.IsInventoryFull());
        // The bag is the cause, not the money: 380 coins remain, more than the price of 120.
        Assert.Equal("disabled", Showing(card));
        var coins = Coins;
        _world.Raised.Clear();
        // OnBuy is called although the button is disabled, to show that the method checks for room
        // itself before it takes money.
        Assert.False(card.OnBuy());
        Assert.Equal("Inventory full !!", _world.Notice);
        Assert.Equal(coins, Coins);
        Assert.Empty(_world.Raised);

        // Selling a piece elsewhere frees a slot: the card can buy again.
        PlayerProfile.RemoveEquipment(3);
        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        Assert.Equal("buy", Showing(card));
    }

    [Fact]
    public void With_a_full_bag_the_popup_offers_no_active_buy_and_its_buy_does_nothing()
    {
        var info = _world.BuildEquipmentInfo();
        FillInventory(blank: 0);
        var coins = Coins;

        EquipmentInfo.ShowBuy(Vest);
        // Calls the purchase directly, past the hidden button, so the refusal has to come from the
        // popup's own check.
        info.OnBuy();

        Assert.False(Shown(info.buyButton));
        Assert.True(Shown(info.buyDisableButton) && Shown(info.priceText));
        Assert.Equal(coins, Coins);
        // The record was not cleared and may hold the popup's own events, so only the absence of
        // the equipment event is checked.
        Assert.DoesNotContain(SceneEvent.UpdateEquipment, _world.Raised);
    }

    [Fact]
    public void The_card_opens_its_piece_in_the_popup_to_buy()
    {
        var info = _world.BuildEquipmentInfo();
        var card = Card(RareVest);

        card.OnView();

        Assert.Equal((InfoMode.Buy, RareVest, 8, Currency.Diamond), (info.infoMode, info.equipmentId, info.price, info.priceType));
        Assert.Equal([SceneEvent.ShowEquipmentInfo], _world.Raised);
    }

    [Fact]
    public void The_upgrade_list_has_a_row_per_worn_position_in_position_order_and_none_for_a_fighter_that_wears_nothing()
    {
        var list = BuildUpgrades();
        Assert.Empty(list.rows);
        Assert.Equal(list.displayItemSpace, list.shopArea!.contentLength);
        Assert.True(Shown(list.emptyHint));

        // The ring is worn before the vest and so gets the lower bag index. The expected order
        // below can therefore come only from the positions.
        var secondRing = Wear(Ring, 2);
        var vest = Wear(Vest, 0, level: 1);
        // This second ring is held but not worn, so it must not get a row.
        Give(Ring, _world.Profile.Now);
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);

        Assert.Equal([vest, secondRing], list.rows.Select(r => r.inventoryId));
        Assert.False(Shown(list.emptyHint));
        // The second row's Y is larger by one row height and one gap, so Y grows down the list.
        Assert.Equal(list.rows[0].transform.localPosition.Y + list.displayItemHeight + list.displayItemSpace, list.rows[1].transform.localPosition.Y, 3);
        // The text starts with a space, and at level 0 both the text and its background are
        // hidden.
        Assert.Equal(" +1", list.rows[0].levelText!.text);
        Assert.False(Shown(list.rows[1].levelText) || Shown(list.rows[1].upgradeBg));
    }

    [Fact]
    public void Another_fighter_in_use_brings_its_own_pieces_and_rebuilding_keeps_the_pooled_rows_flat()
    {
        Wear(Vest, 0);
        Wear(Ring, 1);
        var list = BuildUpgrades();
        var template = list.itemPrefab!;
        Assert.Equal(2, list.rows.Count);

        // Picks a fighter different from the current one, whichever that is.
        var other = PlayerProfile.playerCharacter == 0 ? 1 : 0;
        var first = PlayerProfile.playerCharacter;
        PlayerProfile.playerCharacter = other;
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
        // Worn pieces belong to a fighter, and the other one wears nothing, so the same list
        // becomes empty.
        Assert.Empty(list.rows);

        PlayerProfile.playerCharacter = first;
        for (var i = 0; i < 5; i++)
        {
            Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
            UiWorld.Frames(1);
        }
        Assert.Equal(2, list.rows.Count);
        // After the rebuilds two rows are in use and none wait in the pool, and the content below
        // holds no leftover children.
        Assert.Equal((2, 0), (Pool.CountSpawned(template), Pool.CountPooled(template)));
        Assert.Equal(2, list.shopArea!.content!.childCount);
    }

    [Theory]
    [InlineData(0, UpgradeOutcome.Success, "Upgrade Success", 1)]
    [InlineData(1, UpgradeOutcome.FailPunish, "Upgrade Fail & Punish", 0)]
    [InlineData(2, UpgradeOutcome.Fail, "Upgrade Fail", 2)]
    public void A_row_upgrade_pays_rolls_announces_and_opens_the_popup_on_the_result(int level, UpgradeOutcome outcome, string notice, int after)
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Wear(Vest, 0, level);
        var list = BuildUpgrades();
        var row = list.rows.Single();
        // Read before the upgrade, because OnUpgrade rebuilds the list and the row may then show
        // the price of the new level.
        var price = row.price;
        Assert.Equal(PlayerProfile.EquipmentUpgradePrice(Vest, level), price);
        Assert.Equal(("upgrade", "mini_coin", PlayerProfile.ShortNumber(price, true)), (Showing(row), row.moneyIcon!.spriteName, row.priceText!.text));
        var coins = Coins;
        _world.Raised.Clear();

        // The fee is taken whatever the outcome. From level 1 the failure is punished and gives 0;
        // from level 2 it is not, and the level stays 2.
        Assert.Equal(outcome, row.OnUpgrade());

        Assert.Equal(after, (int)PlayerProfile.equipmentData[slot].upgradeLevel);
        Assert.Equal(coins - price, Coins);
        Assert.Equal(notice, _world.Notice);
        // The popup opens last, after the payment and the character update, so it can show the
        // level that resulted.
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateCharacter, SceneEvent.ShowEquipmentInfo], _world.Raised);
        Assert.Equal((InfoMode.Upgrade, slot, after), (info.infoMode, info.inventoryId, info.upgradeLevel));
        // The list was rebuilt on the new level.
        var rebuilt = list.rows.Single();
        Assert.Equal((after, PlayerProfile.EquipmentUpgradePrice(Vest, after)), (rebuilt.upgradeLevel, rebuilt.price));
        Assert.Equal(PlayerProfile.EquipmentStatusText(Vest, after), rebuilt.descText!.text);
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.Equal((after, coins - price), ((int)PlayerProfile.equipmentData[slot].upgradeLevel, Coins));
    }

    [Fact]
    public void A_failed_upgrade_at_level_zero_never_loses_a_level()
    {
        // The world is already built, so the rate is replaced in the live settings. Failure and
        // punishment are both certain here, yet at level 0 there is nothing to lose and the
        // outcome is a plain Fail.
        EquipmentSettings.UpgradeRate[0] = new EquipmentUpgradeRate { rate = 0, punish = true, punishRate = 100 };
        var slot = Wear(Vest, 0);
        var row = BuildUpgrades().rows.Single();

        Assert.Equal(UpgradeOutcome.Fail, row.OnUpgrade());

        Assert.Equal(0, (int)PlayerProfile.equipmentData[slot].upgradeLevel);
        Assert.Equal("Upgrade Fail", _world.Notice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Too_little_money_or_the_top_level_upgrades_nothing(bool atTop)
    {
        // Level 3 is the top of the table. In the other case the piece is at level 1, where only
        // the missing money stops the upgrade.
        var slot = Wear(Vest, 0, atTop ? 3 : 1);
        if (!atTop)
            PlayerProfile.SpendMoney(Currency.Coin, Coins - 10);
        var row = BuildUpgrades().rows.Single();
        var coins = Coins;
        _world.Raised.Clear();

        // Both refusals give the same outcome, and neither changes the coins or the level or
        // raises an event.
        Assert.Equal(UpgradeOutcome.NotPaid, row.OnUpgrade());

        Assert.Equal((atTop ? 3 : 1, coins), ((int)PlayerProfile.equipmentData[slot].upgradeLevel, Coins));
        Assert.Empty(_world.Raised);
        Assert.Equal(atTop ? "max" : "disabled", Showing(row));
        // At the top level there is no next price to show; with too little money the price stays
        // visible in the shortage color.
        Assert.Equal(!atTop, Shown(row.priceText));
        if (!atTop)
            Assert.Equal(ShopLook.ShortColor.G, row.priceText!.color.G);
    }

    [Fact]
    public void The_row_view_opens_the_upgrade_popup_of_its_slot()
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Wear(Vest, 0, 2);
        var row = BuildUpgrades().rows.Single();

        row.OnView();

        // The 3 is the table's top level, not the slot's level, which is 2.
        Assert.Equal((InfoMode.Upgrade, slot, 3), (info.infoMode, info.inventoryId, info.maxUpgradeLevel));
        Assert.Equal([SceneEvent.ShowEquipmentInfo], _world.Raised);
    }
}
