/*
 * Drives the equipment list, its rows and the information popup as a player would, on a small
 * world with tables altered for these tests. A test puts pieces in the bag with Give, builds the
 * list or the popup, calls the button handlers directly, and then reads the profile, the notice
 * and the events the world recorded. The popup must be built before a static opener such as
 * ShowSell is called, since without one the openers only log. Profile state is static, so the
 * constructor empties the bag and Dispose takes the world down after each test.
 */
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Data.Items;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;
using static Game.Tests.Stages.StageWorld;

namespace Game.Tests.Stages;

/// <summary>
/// The equipment screens on the small tables: six inventory slots; positions Armor, Accessory, Accessory; upgrades
/// from level 0 always succeed, from 1 always fail and lose the level, from 2 fail without loss (set here); top level 3.
/// </summary>
public sealed class EquipmentScreenTests : IDisposable
{
    /// <summary>
    /// These are piece ids in the equipment table, not inventory slots; Give turns an id into a
    /// slot. Ids 10 to 19 are made accessories below, so Ring + 1 and Ring + 2 are accessories too.
    /// </summary>
    private const int Armor = 0;
    private const int Ring = 10;
    private const int Glove = 20;
    private const int Relic = 30;
    private const int SellPrice = 40;

    private readonly StageWorld _world = new(shippedTables: false, tables: t =>
    {
        for (var i = 10; i < 20; i++)
            t.Equipment.equipment[i] = ProfileTables.Piece(EquipmentType.Accessory);
        t.Equipment.equipment[Glove] = ProfileTables.Piece(EquipmentType.Glove);
        t.Equipment.equipment[Armor].priceSell = SellPrice;
        // With these two values the piece is still locked at story stage 5 and can be bought at
        // stage 6.
        t.Equipment.equipment[Relic].unlockType = UnlockType.Beat;
        t.Equipment.equipment[Relic].stageValue = 5;
        // A rate of 0 never succeeds, and without the punishment the level stays at 2.
        t.Equipment.upgradeRate[2] = new EquipmentUpgradeRate { rate = 0, punish = false };
    });

    /// <summary>
    /// The profile's clock at the start of the test. Pieces are dated relative to it, so their
    /// order does not hang on how fast the test runs.
    /// </summary>
    private readonly DateTime _start;

    /// <summary>
    /// Field initializers run before this body, so the world, its tables and the profile already
    /// exist here.
    /// </summary>
    public EquipmentScreenTests()
    {
        _start = _world.Profile.Now;
        // A fresh profile holds the starting piece; these tests start from an empty bag.
        for (var i = 0; i < PlayerProfile.equipmentData.Count; i++)
            PlayerProfile.RemoveEquipment(i);
    }

    public void Dispose() => _world.Dispose();

    private static int Coins => PlayerProfile.GetMoney(Currency.Coin);

    private EquipmentInventory BuildList(int columns = 1)
    {
        // The row template is looked up by name just below, so it has to be registered first.
        EquipmentView.RegisterRowTemplates();
        var template = Templates.Get(EquipmentView.SellRow).GetComponent<EquipmentInventoryItem>()!;
        return EquipmentView.BuildList(_world.Center, new Vector2(-500f, -250f), new Vector2(1000f, 500f), template, columns, null, 10, UILayers.UI);
    }

    /// <summary>
    /// Gives the rows in child order and includes inactive ones. Callers therefore sort by position
    /// or slot, and filter on activeSelf where only visible rows count.
    /// </summary>
    private static List<EquipmentInventoryItem> Rows(EquipmentInventory list)
    {
        var rows = new List<EquipmentInventoryItem>();
        var content = list.inventoryArea!.content!;
        for (var i = 0; i < content.childCount; i++)
        {
            if (content.GetChild(i).gameObject.GetComponent<EquipmentInventoryItem>() is { } row)
                rows.Add(row);
        }
        return rows;
    }

    [Fact]
    public void An_empty_inventory_says_where_pieces_come_from_until_it_holds_one()
    {
        // Built while the bag is still empty, so the hint has to react to the event raised later
        // and not just to the state at build time.
        var list = BuildList();
        Assert.True(list.emptyHint!.activeInHierarchy);
        Assert.Equal(EquipmentView.EmptyInventoryText, list.emptyHint.GetComponent<Engine.UI.UIText>()!.text);

        Give(Armor, _start);
        Game.Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        Assert.False(list.emptyHint.activeInHierarchy);
    }

    [Fact]
    public void The_inventory_lists_unworn_pieces_earliest_first_and_a_piece_taken_off_goes_to_the_end()
    {
        // The slots are filled out of time order, at 1, 30 and 10 minutes back, so a list sorted
        // by slot would fail.
        var newest = Give(Armor, _start.AddMinutes(-1));
        var oldest = Give(Ring, _start.AddMinutes(-30));
        var middle = Give(Armor + 1, _start.AddMinutes(-10));
        var worn = Give(Ring + 1, _start.AddMinutes(-50));
        PlayerProfile.EquipToSlot(1, worn);
        var list = BuildList();

        Assert.Equal([oldest, middle, newest], list.entries.Select(e => e.invetoryId));
        // Y grows down the list, so ascending Y reads the rows from top to bottom.
        Assert.Equal([oldest, middle, newest], Rows(list).OrderBy(r => r.transform.position.Y).Select(r => r.inventoryId));

        // The clock moves on so that taking the piece off happens later than any other piece was
        // received. It was given 50 minutes back, and by that date it would come first, not last.
        _world.Pass(TimeSpan.FromMinutes(1));
        EquipmentActions.Unequip(worn);

        Assert.Equal([oldest, middle, newest, worn], list.entries.Select(e => e.invetoryId));
        Assert.Equal(4, Rows(list).Count(r => r.gameObject.activeSelf));
    }

    [Fact]
    public void Three_to_a_line_four_rows_take_two_lines_and_the_gaps()
    {
        for (var i = 0; i < 4; i++)
            Give(Armor, _start.AddMinutes(i));

        var list = BuildList(columns: 3);

        var step = list.displayItemHeight + list.displayItemSpace;
        // Two lines with a gap before, between and after them: with height 100 and space 10 that
        // is 2 * 110 + 10 = 230. The final 3 is the number of decimals compared.
        Assert.Equal(2 * step + list.displayItemSpace, list.inventoryArea!.contentLength, 3);
        var rows = Rows(list).OrderBy(r => r.inventoryId).ToList();
        // Slots 0 to 2 share the first line, and the fourth piece starts the second line under the
        // first.
        Assert.Equal(rows[0].transform.position.Y, rows[2].transform.position.Y);
        Assert.Equal(rows[0].transform.position.X, rows[3].transform.position.X);
        Assert.Equal(step, rows[3].transform.position.Y - rows[0].transform.position.Y, 3);
    }

    [Fact]
    public void A_row_shows_the_upgrade_level_only_above_zero()
    {
        Give(Armor, _start.AddMinutes(-2), level: 2);
        Give(Armor, _start.AddMinutes(-1), level: 0);

        // Sorting by slot puts the piece given first, the one at level 2, at index 0.
        var rows = Rows(BuildList()).OrderBy(r => r.inventoryId).ToList();

        Assert.Equal(" +2", rows[0].levelText!.text);
        Assert.True(Shown(rows[0].levelText) && Shown(rows[0].upgradeBg));
        Assert.False(Shown(rows[1].levelText) || Shown(rows[1].upgradeBg));
        Assert.Equal("Armor", rows[0].typeText!.text);
    }

    [Fact]
    public void Equipping_into_a_full_accessory_set_frees_the_first_accessory_position_saves_and_says_so()
    {
        var first = Give(Ring, _start.AddMinutes(-3));
        var second = Give(Ring + 1, _start.AddMinutes(-2));
        var third = Give(Ring + 2, _start.AddMinutes(-1));
        PlayerProfile.EquipToSlot(1, first);
        PlayerProfile.EquipToSlot(2, second);
        var row = Rows(BuildList()).Single(r => r.inventoryId == third);
        // Forgets what the setup raised, so the list compared below holds only what OnEquip
        // raises.
        _world.Raised.Clear();

        Assert.True(row.OnEquip());

        Assert.Equal(third, PlayerProfile.FindEquipped(1));
        // Only the first accessory position gives way; the piece in the second stays on.
        Assert.Equal(second, PlayerProfile.FindEquipped(2));
        Assert.False(PlayerProfile.equipmentData[first].isEquip);
        Assert.Equal([SceneEvent.UpdateEquipment, SceneEvent.UpdateCharacter, SceneEvent.EquipEquipment], _world.Raised);
        // Restarting and loading reads the profile back from its save, which shows that OnEquip
        // stored the change and did not just alter it in memory.
        _world.Profile.Restart();
        _world.Profile.Load();
        Assert.Equal(third, PlayerProfile.FindEquipped(1));
    }

    [Fact]
    public void Equipping_what_the_fighter_has_no_place_for_reports_it_and_neither_saves_nor_tells_anyone()
    {
        // None of the fighter's positions takes a glove, so the handler has to turn it down.
        var glove = Give(Glove, _start);
        PlayerProfile.SaveEquipments();
        var row = Rows(BuildList()).Single();
        _world.Raised.Clear();
        using var log = Log.Capture();

        Assert.False(row.OnEquip());

        Assert.False(PlayerProfile.equipmentData[glove].isEquip);
        Assert.Empty(_world.Raised);
        Assert.True(log.Contains("no equipment position takes Glove"));
    }

    [Fact]
    public void Selling_pays_the_price_empties_the_slot_and_closes_the_popup()
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Give(Armor, _start);
        var coins = Coins;
        EquipmentInfo.ShowSell(slot);
        Assert.True(Shown(info.sellButton));
        Assert.Equal(PlayerProfile.ShortNumber(SellPrice, true), info.priceText!.text);
        _world.Raised.Clear();

        info.OnSell();

        Assert.Equal(coins + SellPrice, Coins);
        Assert.True(PlayerProfile.equipmentData[slot].isBlank);
        Assert.Equal("Sell Complete", _world.Notice);
        // The order is part of the check: the coins are announced first, then the bag, and the
        // popup closes last.
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateEquipment, SceneEvent.HideEquipmentInfo], _world.Raised);
        Assert.False(info.isInitialized);
    }

    [Fact]
    public void A_worn_piece_is_never_sold()
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Give(Armor, _start);
        PlayerProfile.EquipToSlot(0, slot);
        var coins = Coins;

        EquipmentInfo.ShowSell(slot);
        Assert.False(Shown(info.sellButton));
        Assert.True(Shown(info.unequipButton));
        // The handler is called although its button is hidden, because the rule must hold without
        // the button.
        info.OnSell();

        Assert.Equal(coins, Coins);
        Assert.False(PlayerProfile.equipmentData[slot].isBlank);
        // The same refusal one level lower, in the action itself, which is also where a caller
        // without a popup would arrive.
        Assert.False(EquipmentActions.Sell(slot, SellPrice));
        Assert.Equal("Take it off before selling", _world.Notice);
        Assert.True(PlayerProfile.equipmentData[slot].isEquip);
    }

    /// <summary>
    /// One row for each entry of the upgrade table: the starting level, the outcome, the notice and
    /// the level afterwards. From level 1 the failure costs a level and leaves 0; from level 2 the
    /// level stays.
    /// </summary>
    [Theory]
    [InlineData(0, UpgradeOutcome.Success, "Upgrade Success", 1)]
    [InlineData(1, UpgradeOutcome.FailPunish, "Upgrade Fail & Punish", 0)]
    [InlineData(2, UpgradeOutcome.Fail, "Upgrade Fail", 2)]
    public void An_upgrade_is_paid_then_succeeds_fails_or_fails_and_loses_a_level_and_the_popup_shows_the_result(
        int level, UpgradeOutcome outcome, string notice, int after)
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Give(Armor, _start, level);
        EquipmentInfo.ShowUpgrade(slot);
        // Read before the upgrade, because the popup reopens on the resulting level and may then
        // show another price.
        var price = info.price;
        var coins = Coins;
        // A price of zero would let the coin check below pass without any payment.
        Assert.True(price > 0 && Shown(info.upgradeButton));
        _world.Raised.Clear();

        info.OnUpgrade();

        Assert.Equal(after, (int)PlayerProfile.equipmentData[slot].upgradeLevel);
        // The price is gone in all three cases, failures included.
        Assert.Equal(coins - price, Coins);
        Assert.Equal(notice, _world.Notice);
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateCharacter, SceneEvent.ShowEquipmentInfo], _world.Raised);
        Assert.Equal(after, info.upgradeLevel);
        Assert.Equal(after > 0, Shown(info.levelText));
        // The popup does not hand back the outcome, so a second piece at the same level goes
        // through the action directly.
        var again = Give(Armor, _start, level);
        Assert.Equal(outcome, EquipmentActions.Upgrade(again, info.priceType, price, info.maxUpgradeLevel));
        // A price of int.MaxValue is more than the purse holds, so the upgrade ends before any
        // success or failure is drawn.
        Assert.Equal(UpgradeOutcome.NotPaid, EquipmentActions.Upgrade(again, Currency.Coin, int.MaxValue, info.maxUpgradeLevel));
    }

    [Fact]
    public void The_popup_upgrade_reopens_on_the_new_level_and_stops_at_the_top()
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Give(Armor, _start, level: 0);
        EquipmentInfo.ShowUpgrade(slot);

        info.OnUpgrade();

        Assert.Equal(" +1", info.levelText!.text);
        Assert.Equal(1, info.upgradeLevel);
        Assert.True(info.isInitialized);
        Assert.Contains(SceneEvent.ShowEquipmentInfo, _world.Raised);

        // Sets the top level directly, since the table would not let upgrades climb past level 1.
        // At level 3 the handler must neither charge nor upgrade.
        PlayerProfile.equipmentData[slot].upgradeLevel = 3;
        EquipmentInfo.ShowUpgrade(slot);
        var coins = Coins;
        info.OnUpgrade();

        Assert.True(Shown(info.maxLevelButton));
        Assert.False(Shown(info.priceText) || Shown(info.upgradeButton) || Shown(info.upgradeDisableButton));
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// Each row pairs a mode with the field name of the one button that should be visible; an empty
    /// name means none. The digit that ends the locked modes is the story stage to set.
    /// </summary>
    public static TheoryData<string, string> Modes => new()
    {
        { "info", "" },
        { "manage", nameof(EquipmentInfo.equipButton) },
        { "manage worn", nameof(EquipmentInfo.unequipButton) },
        { "buy", nameof(EquipmentInfo.buyButton) },
        { "buy dear", nameof(EquipmentInfo.buyDisableButton) },
        { "buy locked at 5", nameof(EquipmentInfo.lockButton) },
        { "buy locked at 6", nameof(EquipmentInfo.buyButton) },
        { "sell", nameof(EquipmentInfo.sellButton) },
        { "upgrade", nameof(EquipmentInfo.upgradeButton) },
        { "upgrade poor", nameof(EquipmentInfo.upgradeDisableButton) },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_shows_the_one_button_it_needs(string mode, string button)
    {
        var info = _world.BuildEquipmentInfo();
        var slot = Give(Armor, _start);
        switch (mode)
        {
            case "info":
                EquipmentInfo.ShowInfo(Armor);
                break;
            case "manage":
                EquipmentInfo.ShowManage(slot);
                break;
            case "manage worn":
                PlayerProfile.EquipToSlot(0, slot);
                EquipmentInfo.ShowManage(slot);
                break;
            case "buy":
                EquipmentInfo.ShowBuy(Armor);
                break;
            case "buy dear":
                // Spends the whole purse, so that any price above zero is out of reach.
                PlayerProfile.SpendMoney(Currency.Coin, Coins);
                EquipmentInfo.ShowBuy(Armor);
                break;
            case "buy locked at 5":
            case "buy locked at 6":
                PlayerProfile.storyStage = mode.EndsWith('5') ? 5 : 6;
                EquipmentInfo.ShowBuy(Relic);
                break;
            case "sell":
                EquipmentInfo.ShowSell(slot);
                break;
            case "upgrade":
                EquipmentInfo.ShowUpgrade(slot);
                break;
            case "upgrade poor":
                PlayerProfile.SpendMoney(Currency.Coin, Coins);
                EquipmentInfo.ShowUpgrade(slot);
                break;
        }

        (string Name, GameObject? Button)[] buttons =
        [
            (nameof(info.equipButton), info.equipButton), (nameof(info.unequipButton), info.unequipButton),
            (nameof(info.buyButton), info.buyButton), (nameof(info.buyDisableButton), info.buyDisableButton),
            (nameof(info.sellButton), info.sellButton), (nameof(info.upgradeButton), info.upgradeButton),
            (nameof(info.upgradeDisableButton), info.upgradeDisableButton), (nameof(info.lockButton), info.lockButton),
            (nameof(info.maxLevelButton), info.maxLevelButton),
        ];
        // Compares the full list of visible buttons, so a second button left on fails just like a
        // missing one.
        Assert.Equal(button.Length == 0 ? [] : [button], buttons.Where(b => Shown(b.Button)).Select(b => b.Name));
        // && binds tighter than ||, so the stage 5 exception applies to the buy modes alone. "buy
        // dear" still shows its price, "buy locked at 5" does not, and the info and manage modes
        // have none.
        var priced = mode.StartsWith("buy", StringComparison.Ordinal) && !mode.EndsWith('5') || mode is "sell" || mode.StartsWith("upgrade", StringComparison.Ordinal);
        Assert.Equal(priced, Shown(info.priceText));
        // The record is not cleared beforehand, so this also requires that giving, wearing and
        // spending in the setup raise nothing.
        Assert.Equal([SceneEvent.ShowEquipmentInfo], _world.Raised);
    }

    [Fact]
    public void Buying_from_the_popup_pays_fills_a_blank_slot_and_does_nothing_when_the_bag_is_full()
    {
        var info = _world.BuildEquipmentInfo();
        EquipmentInfo.ShowBuy(Armor);
        var coins = Coins;

        info.OnBuy();

        Assert.Equal(coins - info.price, Coins);
        Assert.Equal("Buy Complete", _world.Notice);
        // The constructor emptied the bag, so the bought piece must be the only one in it.
        Assert.Equal(1, PlayerProfile.equipmentData.Count(d => !d.isBlank));
        // Leaves no blank slot, so the purchase has nowhere to go and must not take coins.
        FillInventory(blank: 0);
        EquipmentInfo.ShowBuy(Armor);
        coins = Coins;
        info.OnBuy();
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Openers_without_a_popup_in_the_scene_log_and_do_nothing()
    {
        var slot = Give(Armor, _start);
        using var log = Log.Capture();
        // No popup is built in this test. Collecting the openers in an array lets the count below
        // follow its length, one log line for each.
        Action[] openers =
        [
            () => EquipmentInfo.ShowInfo(Armor), () => EquipmentInfo.ShowManage(slot), () => EquipmentInfo.ShowBuy(Armor),
            () => EquipmentInfo.ShowSell(slot), () => EquipmentInfo.ShowUpgrade(slot), EquipmentInfo.Hide,
        ];

        foreach (var open in openers)
            open();

        Assert.Equal(openers.Length, log.Lines.Count(l => l.Contains("no equipment information popup")));
        Assert.Empty(_world.Raised);
    }

    [Fact]
    public void The_popup_refuses_an_empty_slot_and_an_unknown_piece()
    {
        var info = _world.BuildEquipmentInfo();
        using var log = Log.Capture();

        // Slot 3 is blank since the constructor emptied the bag. The ids after it lie just outside
        // the valid range, which runs from 0 to IdCount - 1.
        EquipmentInfo.ShowManage(3);
        EquipmentInfo.ShowBuy(-1);
        EquipmentInfo.ShowBuy(EquipmentSettings.IdCount);

        Assert.Empty(_world.Raised);
        Assert.False(info.isInitialized);
        // One line for each refused call, and nothing else logged.
        Assert.Equal(3, log.Lines.Count);
    }
}
