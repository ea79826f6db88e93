/*
 * Drives the consumable shop, inventory and popup as a player would, through OnBuy and OnView, and
 * checks the shown texts, the profile's money and stock, and the scene events raised. The test
 * framework creates a new instance for each case, so the tables, save file and scene start fresh
 * and Dispose ends them. State has to be set before a view is built, or followed by the event the
 * view listens to. Tests that compare raised events usually clear the record after building, so
 * that only the action under test is counted.
 */
using System.Numerics;
using Engine.Core;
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
/// The consumable shop, inventory and information on the small tables: a poultice (50 coins, up to 10), a salve (3
/// diamonds, up to 5, locked until story stage 2 is cleared), a bomb that is not sold and has no icon, and a flare
/// (100 coins); 500 coins and 20 diamonds to start.
/// </summary>
public sealed class ConsumableScreenTests : IDisposable
{
    /// <summary>
    /// These numbers index both the settings table and PlayerProfile.consumableData, and their
    /// ascending order is the order the lists are expected to show.
    /// </summary>
    private const int Poultice = 0;
    private const int Salve = 1;
    private const int Bomb = 2;
    private const int Flare = 3;

    /// <summary>
    /// The field initializer runs before the constructor body, so the world and its edited tables
    /// already exist when the constructor changes the profile.
    /// </summary>
    private readonly StageWorld _world = new(shippedTables: false, tables: t =>
    {
        // The two currencies get different icon names, so an assertion on the sprite name tells
        // which currency a row uses.
        t.Game.coinMiniIconName = "mini_coin";
        t.Game.diamondMiniIconName = "mini_diamond";
        var items = t.Consumables.consumable;
        // No price type or maximum is set, so this item relies on the class defaults, which the
        // tests see as coins and a limit of 10.
        items[Poultice] = new ConsumableDic
        {
            name = "Poultice", description = "Heals a little.", iconName = "icon_item_poultice", sellInShop = true, priceBuy = 50, type = ConsumableType.Support,
        };
        // Filling the stock costs 5 times 3, or 15 of the 20 starting diamonds, so the limit is
        // reached before the money runs out.
        items[Salve] = new ConsumableDic
        {
            name = "Salve", iconName = "icon_item_salve", sellInShop = true, priceType = Currency.Diamond, priceBuy = 3, maxAmount = 5,
            unlockType = UnlockType.Beat, stageValue = 2, type = ConsumableType.Support,
        };
        // The icon name is the text "null", not a null reference; the popup shows its default
        // picture for it.
        items[Bomb] = new ConsumableDic { name = "Bomb", iconName = "null", sellInShop = false, type = ConsumableType.Bullet };
        items[Flare] = new ConsumableDic { name = "Flare", iconName = "icon_item_flare", sellInShop = true, priceBuy = 100, type = ConsumableType.Bullet };
    });

    public ConsumableScreenTests()
    {
        // Fixes the number format, so the expected texts do not depend on the culture of the
        // machine running the tests.
        ProfileWorld.UseCulture("en-US");
        // Stage 3 means stage 2 has been beaten, so the salve starts unlocked; the lock cases
        // lower this value again.
        PlayerProfile.storyStage = 3;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reads the profile at each use, so a test that compares before and after must keep the
    /// earlier amount in a local.
    /// </summary>
    private static int Coins => PlayerProfile.GetMoney(Currency.Coin);

    private static int Held(int consumable) => PlayerProfile.consumableData[consumable].amount;

    private ConsumableShop BuildShop() => ConsumableView.BuildShop(_world.Center, new Vector2(1100f, 500f), 10, UILayers.UI);

    /// <summary>
    /// Builds a whole new shop on each call and picks one row. Single throws when the item is not
    /// listed, so this cannot be used for the bomb.
    /// </summary>
    private ConsumableShopItem Row(int consumable) => BuildShop().rows.Single(r => r.consumableId == consumable);

    private ConsumableInventory BuildInventory(int columns = 3) =>
        ConsumableView.BuildInventory(_world.Center, new Vector2(-500f, -250f), new Vector2(1000f, 500f), columns, 10, UILayers.UI);

    /// <summary>
    /// ConsumableInfo.ShowInfo and Hide need this popup to exist; without it they only write a log
    /// line.
    /// </summary>
    private ConsumableInfo BuildInfo() => _world.Fill(ConsumableView.FillInfo).gameObject.GetComponent<ConsumableInfo>()!;

    /// <summary>
    /// Reads the rows from the scene itself rather than from list.entries, so it shows what is
    /// really displayed. The result follows child order, which need not be the order on screen.
    /// </summary>
    private static List<ConsumableInventoryItem> Rows(ConsumableInventory list)
    {
        var rows = new List<ConsumableInventoryItem>();
        var content = list.inventoryArea!.content!;
        for (var i = 0; i < content.childCount; i++)
        {
            // The pattern rejects a child without the row component and an inactive row in one
            // test.
            if (content.GetChild(i).gameObject.GetComponent<ConsumableInventoryItem>() is { gameObject.activeInHierarchy: true } row)
                rows.Add(row);
        }
        return rows;
    }

    /// <summary>
    /// Gives null when none of the four buttons is shown and throws when more than one is, so each
    /// use also checks that the states exclude each other.
    /// </summary>
    private static string? Showing(ConsumableShopItem row) =>
        new (string Name, GameObject? Button)[]
        {
            ("buy", row.buyButton), ("disabled", row.disableButton), ("lock", row.lockButton), ("full", row.fullButton),
        }.SingleOrDefault(b => Shown(b.Button)).Name;

    [Fact]
    public void The_shop_lists_what_is_sold_in_identifier_order_filtered_by_type_and_bounded_by_the_table()
    {
        var shop = BuildShop();
        Assert.Equal([Poultice, Salve, Flare], shop.rows.Select(r => r.consumableId));
        // One gap comes first, then a row height and a gap for each of the three rows.
        Assert.Equal(shop.displayItemSpace + 3 * (shop.displayItemHeight + shop.displayItemSpace), shop.shopArea!.contentLength, 3);

        var supports = UIFactory.ScrollArea(_world.Center, Vector2.Zero, new Vector2(600f, 400f), ScrollAxis.YAxis);
        // The object is switched off while its component is added and configured, because
        // activation builds the list from the fields as they stand at that moment.
        supports.gameObject.SetActive(false);
        var filtered = supports.gameObject.AddComponent<ConsumableShop>();
        filtered.itemPrefab = shop.itemPrefab;
        filtered.shopArea = supports;
        filtered.displayType = ConsumableType.Support;
        filtered.displayItemWidth = 580f;
        filtered.displayItemHeight = 100f;
        // The table is now one entry shorter than the set of identifiers, so the list has to stop
        // at the table's end.
        ConsumableSettings.Id.RemoveAt(Flare);
        supports.gameObject.SetActive(true);
        Assert.Equal([Poultice, Salve], filtered.rows.Select(r => r.consumableId));

        ConsumableSettings.Id.RemoveRange(1, ConsumableSettings.Id.Count - 1);
        // Old rows are dropped first, so the next assertion sees only what BuildList adds.
        filtered.rows.Clear();
        filtered.BuildList();
        Assert.Equal([Poultice], filtered.rows.Select(r => r.consumableId));
    }

    [Fact]
    public void A_row_shows_the_name_what_it_does_the_stock_and_the_price_in_its_currency()
    {
        PlayerProfile.consumableData[Salve].amount = 2;

        var poultice = Row(Poultice);
        var salve = BuildShop().rows.Single(r => r.consumableId == Salve);

        Assert.Equal(("Poultice", "Heals a little.", "0/10"), (poultice.titleText!.text, poultice.descText!.text, poultice.amountText!.text));
        Assert.Equal(("mini_coin", "50", "icon_item_poultice"), (poultice.moneyIcon!.spriteName, poultice.priceText!.text, poultice.consumableIcon!.spriteName));
        Assert.Equal(("2/5", "mini_diamond", "3"), (salve.amountText!.text, salve.moneyIcon!.spriteName, salve.priceText!.text));
        // Two of at most five held gives 2 / 5 = 0.4.
        Assert.Equal(0.4f, salve.amountBar!.value, 3);
    }

    [Theory]
    [InlineData("affordable", Poultice, "buy")]
    [InlineData("too dear", Flare, "disabled")]
    [InlineData("locked at 2", Salve, "lock")]
    [InlineData("unlocked at 3", Salve, "buy")]
    [InlineData("full", Poultice, "full")]
    [InlineData("full and locked", Salve, "full")]
    public void A_row_shows_one_button_for_its_state(string state, int consumable, string button)
    {
        // The affordable and "unlocked at 3" cases need no branch: 500 coins and stage 3 from the
        // setup already produce them.
        switch (state)
        {
            case "too dear":
                // Leaves exactly 99 coins, one less than the flare's price of 100.
                PlayerProfile.SpendMoney(Currency.Coin, Coins - 99);
                break;
            case "locked at 2":
                // Having reached the required stage is not enough; the item opens only from stage
                // 3, once stage 2 is beaten.
                PlayerProfile.storyStage = 2;
                break;
            case "full":
                PlayerProfile.consumableData[Poultice].amount = 10;
                break;
            case "full and locked":
                // Both conditions hold here, and the full state is expected to win over the lock.
                PlayerProfile.storyStage = 1;
                PlayerProfile.consumableData[Salve].amount = 5;
                break;
        }

        var row = Row(consumable);

        Assert.Equal(button, Showing(row));
        // The price and its icon appear while the item could be bought with enough money. When
        // false is expected, the check passes as soon as one of the two is hidden.
        Assert.Equal(button is "buy" or "disabled", Shown(row.priceText) && Shown(row.moneyIcon));
        Assert.Equal(button == "lock", Shown(row.requireText));
        Assert.Equal(button == "full", row.full);
        if (button == "lock")
            Assert.Equal("", row.requireText!.text);
        if (button == "disabled")
            Assert.Equal(ShopLook.ShortColor.G, row.priceText!.color.G);
    }

    [Fact]
    public void At_nine_of_ten_one_purchase_fills_the_stock_shows_full_and_a_further_press_does_nothing()
    {
        PlayerProfile.consumableData[Poultice].amount = 9;
        var row = Row(Poultice);
        var coins = Coins;
        _world.Raised.Clear();

        Assert.True(row.OnBuy());

        Assert.Equal((10, coins - 50), (Held(Poultice), Coins));
        Assert.Equal("10/10", row.amountText!.text);
        Assert.Equal("full", Showing(row));
        Assert.False(Shown(row.priceText));
        Assert.Equal("Buy Complete", _world.Notice);
        // The order is part of the check: the money event comes before the stock event.
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateConsumable], _world.Raised);
        _world.Raised.Clear();

        Assert.False(row.OnBuy());
        Assert.Equal((10, coins - 50), (Held(Poultice), Coins));
        Assert.Empty(_world.Raised);

        // Restart puts a fresh store over the same file and resets the profile, so the values
        // compared next can only come from what the purchase saved.
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.Equal((10, coins - 50), (Held(Poultice), Coins));
    }

    [Fact]
    public void Buying_up_to_the_most_allowed_counts_each_one_and_a_diamond_item_raises_the_diamond_event()
    {
        var row = Row(Salve);
        var bought = 0;
        // The sixth call returns false because the stock is full; the 5 diamonds left would still
        // pay for another at 3.
        while (row.OnBuy())
            bought++;

        Assert.Equal((5, 5, "5/5"), (bought, Held(Salve), row.amountText!.text));
        Assert.Equal(20 - 15, PlayerProfile.GetMoney(Currency.Diamond));
        Assert.Equal(5, _world.Count(SceneEvent.UpdateDiamond));
        Assert.Equal(0, _world.Count(SceneEvent.UpdateCoin));
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_tells_nobody()
    {
        // Leaves 40 coins, ten short of the poultice's price.
        PlayerProfile.SpendMoney(Currency.Coin, Coins - 40);
        var row = Row(Poultice);
        _world.Raised.Clear();

        Assert.False(row.OnBuy());

        Assert.Equal((0, 40), (Held(Poultice), Coins));
        Assert.Empty(_world.Raised);
        Assert.Equal("", _world.Notice);
        Assert.Equal("disabled", Showing(row));
    }

    [Fact]
    public void The_inventory_lists_what_is_held_in_identifier_order_and_a_purchase_adds_its_row()
    {
        PlayerProfile.consumableData[Flare].amount = 1;
        PlayerProfile.consumableData[Bomb].amount = 3;
        var list = BuildInventory();
        Assert.Equal([Bomb, Flare], list.entries);

        // The inventory is already built; the purchase raises UpdateConsumable, which makes it
        // list the new item without a call from here.
        Row(Poultice).OnBuy();

        Assert.Equal([Poultice, Bomb, Flare], list.entries);
        // With three columns the three items share one line, so sorting by X gives their order on
        // screen; the equal Y values below confirm the single line.
        var rows = Rows(list).OrderBy(r => r.transform.localPosition.X).ToList();
        Assert.Equal([Poultice, Bomb, Flare], rows.Select(r => r.consumableId));
        Assert.Equal(("x1", "Support"), (rows[0].amountText!.text, rows[0].typeText!.text));
        Assert.Equal(("x3", "Bullet", "Bomb"), (rows[1].amountText!.text, rows[1].typeText!.text, rows[1].titleText!.text));
        Assert.Equal(rows[0].transform.localPosition.Y, rows[2].transform.localPosition.Y);
        Assert.False(Shown(list.emptyHint));

        // A table shorter than the identifiers lists what it has.
        ConsumableSettings.Id.RemoveRange(2, 2);
        // Changing the table raises no event, so the list is refreshed by hand. The bomb and flare
        // are still held but no longer have a table entry.
        list.Refresh();
        Assert.Equal([Poultice], list.entries);
    }

    [Fact]
    public void An_empty_inventory_says_so_and_rebuilding_recycles_its_rows()
    {
        var list = BuildInventory(columns: 2);
        Assert.Empty(list.entries);
        Assert.True(Shown(list.emptyHint));
        Assert.Equal(list.displayItemSpace, list.inventoryArea!.contentLength);

        PlayerProfile.consumableData[Poultice].amount = 2;
        PlayerProfile.consumableData[Salve].amount = 1;
        PlayerProfile.consumableData[Flare].amount = 4;
        // Without recycling, five refreshes of three items would pile up rows; the pool counts
        // below must stay at three in use and none waiting.
        for (var i = 0; i < 5; i++)
        {
            Scene.RaiseEvent(SceneEvent.UpdateConsumable);
            UiWorld.Frames(1);
        }

        var template = list.itemPrefab!;
        Assert.Equal((3, 0), (Pool.CountSpawned(template), Pool.CountPooled(template)));
        // Three items in two columns take two lines, so two heights and two gaps follow the first
        // gap.
        Assert.Equal(list.displayItemSpace + 2 * (list.displayItemHeight + list.displayItemSpace), list.inventoryArea.contentLength, 3);
        Assert.False(Shown(list.emptyHint));
    }

    [Fact]
    public void An_item_with_a_null_icon_shows_the_default_picture_in_the_popup_and_keeps_the_template_one_in_the_inventory()
    {
        var info = BuildInfo();
        PlayerProfile.consumableData[Bomb].amount = 3;
        var row = Rows(BuildInventory()).Single();

        _world.Raised.Clear();
        row.OnView();

        Assert.Equal("consumable-default", info.consumableIcon!.spriteName);
        Assert.Equal("consumable-default", row.consumableIcon!.spriteName);
        // The popup writes the type in capitals, while an inventory row shows it as "Bullet".
        Assert.Equal(("Bomb", "BULLET", "3/10"), (info.titleText!.text, info.typeText!.text, info.amountText!.text));
        Assert.Equal([SceneEvent.ShowConsumableInfo], _world.Raised);
    }

    [Fact]
    public void The_popup_shows_the_item_by_its_own_icon_and_a_purchase_closes_it()
    {
        var info = BuildInfo();
        var row = Row(Poultice);
        _world.Raised.Clear();

        row.OnView();
        Assert.Equal(("icon_item_poultice", "0/10", "Poultice"), (info.consumableIcon!.spriteName, info.amountText!.text, info.titleText!.text));

        row.OnBuy();
        // Buying from the row while the popup is open also closes it, and the hide event comes
        // after the money and stock events.
        Assert.Equal([SceneEvent.ShowConsumableInfo, SceneEvent.UpdateCoin, SceneEvent.UpdateConsumable, SceneEvent.HideConsumableInfo], _world.Raised);
    }

    [Fact]
    public void The_popup_refuses_an_unknown_item_and_without_a_popup_the_openers_only_log()
    {
        using var log = Log.Capture();
        ConsumableInfo.ShowInfo(Poultice);
        ConsumableInfo.Hide();
        Assert.Equal(2, log.Lines.Count(l => l.Contains("no consumable information popup")));

        var info = BuildInfo();
        // IdCount is the first number past the end and -1 lies just below the start, so both
        // bounds are tried; neither call may raise an event.
        ConsumableInfo.ShowInfo(ConsumableSettings.IdCount);
        ConsumableInfo.ShowInfo(-1);

        Assert.Empty(_world.Raised);
        Assert.Equal("???", info.names);
    }
}
