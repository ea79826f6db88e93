/*
 * Plays purchases, upgrades and popups through the main menu and compares the screens with
 * PlayerProfile. Open prepares the profile and only then builds the menu; a test shows a page,
 * lets MenuWorld.Settle finish its animations, and taps buttons by their path with Press. Notice
 * reads back the message the player would see. The two popup tests skip the settling on purpose,
 * so that their calls land while the popup is still opening.
 */
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.App.Sounds;
using Game.Data;
using Game.Profile;
using Game.Progression;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Progression;

/// <summary>The equipment and consumable screens in the real main menu, on the shipped tables, played with taps.</summary>
public sealed class ShopMenuTests : IDisposable
{
    private readonly MenuWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The profile has to be loaded, funded and marked before the menu opens. With isAlert set on
    /// each fighter, the menu has none left to announce over the page under test.
    /// </summary>
    private static Scene_Main Open()
    {
        PlayerProfile.Load();
        PlayerProfile.AddMoney(Currency.Coin, 100_000);
        foreach (var fighter in PlayerProfile.characterData)
            fighter.isAlert = true;
        return MenuWorld.OpenMenu();
    }

    private static void Press(string path)
    {
        UiDriver.Press(path);
        // Time passes after the tap so that what it started can play out before the next tap or
        // check.
        UiWorld.Seconds(0.6f);
    }

    /// <summary>
    /// Gives an empty string when there is no scene or it has no notice text, so a missing notice
    /// fails as a plain text mismatch.
    /// </summary>
    private static string Notice => Game.Scene.Instance is { noticeText: { } text } ? text.text : "";

    [Fact]
    public void A_player_buys_a_piece_from_the_equipment_tab_then_an_item_from_the_items_tab_and_looks_at_it()
    {
        var menu = Open();
        menu.ShowShop();
        MenuWorld.Settle(menu);
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        // Both figures are taken after the page is open and before the tap, so the differences
        // below come from this one purchase.
        var blank = PlayerProfile.CountBlankSlots();

        Press("Shop page/Tab EQUIPMENT");
        Press("Shop page/Armor/Buy");

        Assert.Equal(blank - 1, PlayerProfile.CountBlankSlots());
        Assert.Equal(coins - EquipmentSettings.Get(0).priceBuy, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal("Buy Complete", Notice);
        Assert.Contains(GameSounds.Buy, _world.Sounds);

        Press("Shop page/Tab ITEMS");
        var held = PlayerProfile.consumableData[0].amount;
        Press("Shop page/Consumable list/Buy");
        Assert.Equal(held + 1, (int)PlayerProfile.consumableData[0].amount);

        Press("Shop page/Consumable list/Info");
        Assert.True(menu.isConsumableInfoOpen);
        // The popup must show the amount after the purchase, written as held/maximum.
        Assert.Equal($"{held + 1}/{ConsumableSettings.Get(0).maxAmount}", ConsumableInfo.instance!.amountText!.text);
        // While a popup is open the touch mask is narrowed to it; the base mask returns once it
        // closes.
        Assert.Equal(Scene_Main.PopupTouchMask, menu.uiControl!.touchMask);
    }

    [Fact]
    public void The_upgrade_tab_upgrades_what_the_fighter_wears_and_opens_the_result()
    {
        var menu = Open();
        var slot = PlayerProfile.FindBlankSlot();
        // The piece first goes into a blank inventory slot and is then worn from there, both
        // before the shop opens, because the upgrade tab works on what the fighter wears.
        PlayerProfile.PutEquipment(slot, 0);
        PlayerProfile.EquipToSlot(0, slot);
        menu.ShowShop();
        MenuWorld.Settle(menu);

        Press("Shop page/Tab UPGRADE");
        // The first upgrade of the shipped table always succeeds.
        Press("Shop page/Upgrade list/Upgrade");

        Assert.Equal(1, (int)PlayerProfile.equipmentData[slot].upgradeLevel);
        Assert.Equal("Upgrade Success", Notice);
        Assert.Contains(GameSounds.UpgradeSuccess, _world.Sounds);
        Assert.True(menu.isEquipmentInfoOpen);
        // The result popup points at the same inventory slot and already shows the raised level,
        // 1.
        Assert.Equal((InfoMode.Upgrade, slot, 1), (EquipmentInfo.instance!.infoMode, EquipmentInfo.instance.inventoryId, EquipmentInfo.instance.upgradeLevel));
    }

    [Fact]
    public void The_inventory_page_lists_the_items_held_beside_the_equipment()
    {
        var menu = Open();
        PlayerProfile.consumableData[1].amount = 4;
        menu.ShowInventory();
        MenuWorld.Settle(menu);

        Press("Inventory page/Tab " + EquipmentView.ItemsCaption);

        // Single throws unless exactly one row is active, so this also proves that items the
        // player holds none of get no visible row. Inactive objects are filtered out first.
        var row = EngineObject.FindObjectsOfType<ConsumableInventoryItem>().Single(r => r.gameObject.activeInHierarchy);
        Assert.Equal((1, "x4"), (row.consumableId, row.amountText!.text));
        Press("Inventory page/Items/View");
        Assert.True(menu.isConsumableInfoOpen);
    }

    [Fact]
    public void A_purchase_made_while_the_popup_is_still_opening_closes_it_once_it_has_opened()
    {
        var menu = Open();
        var info = EquipmentInfo.instance!;
        // There is no settling after this call, which leaves the popup in the middle of its
        // opening animation for the purchase that follows.
        EquipmentInfo.ShowBuy(0);
        Assert.True(menu.AnimOf(MenuDialog.EquipmentInfo)!.IsAnimating);

        info.OnBuy();

        // The menu can't close it mid-animation: the close waits, with the buttons already dead.
        Assert.True(menu.isEquipmentInfoOpen);
        Assert.False(info.isInitialized);
        Assert.True(info.closer.isPending);
        MenuWorld.Settle(menu);
        // Once the opening has finished, the pending close still needs frames to be noticed and
        // carried out.
        UiWorld.Frames(2);
        Assert.False(menu.isEquipmentInfoOpen);
        Assert.Equal(Scene_Main.BaseTouchMask, menu.uiControl!.touchMask);
    }

    [Fact]
    public void Opening_the_popup_again_before_a_waiting_close_is_carried_out_keeps_it_open_and_alive()
    {
        var menu = Open();
        var info = EquipmentInfo.instance!;
        EquipmentInfo.ShowBuy(0);
        // Hiding during the opening animation leaves a close waiting, and the second ShowBuy has
        // to cancel it. The wait below is as long as in the test above, where such a close does go
        // through.
        EquipmentInfo.Hide();
        EquipmentInfo.ShowBuy(1);

        MenuWorld.Settle(menu);
        UiWorld.Frames(2);

        Assert.True(menu.isEquipmentInfoOpen);
        Assert.True(info.isInitialized);
        Assert.Equal(1, info.equipmentId);
    }

    [Fact]
    public void The_hundredth_slot_is_the_last_one_bought_then_the_shop_says_the_bag_is_full()
    {
        var menu = Open();
        // The rest of the test relies on this size: with 100 slots, index 99 is the last.
        Assert.Equal(100, PlayerProfile.equipmentData.Count);
        // Fills the bag until a single blank slot is left, so that one purchase brings it to its
        // limit.
        while (PlayerProfile.CountBlankSlots() > 1)
            PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), 0);
        menu.ShowShop();
        MenuWorld.Settle(menu);
        Press("Shop page/Tab EQUIPMENT");
        var card = EngineObject.FindObjectsOfType<EquipmentShopItem>().First(c => c.equipmentId == 0);

        Press("Shop page/Armor/Buy");

        Assert.Equal(0, (int)PlayerProfile.equipmentData[99].equipmentId);
        // Id 0 belongs to a real piece, so the id alone doesn't tell a filled slot; isBlank does.
        Assert.False(PlayerProfile.equipmentData[99].isBlank);
        Assert.False(card.buyButton!.activeSelf);
        Assert.True(card.disableButton!.activeSelf);
        // Read after the last purchase, so the comparison at the end covers only the tap on the
        // greyed-out button.
        var coins = PlayerProfile.GetMoney(Currency.Coin);

        // The greyed-out buy still answers: it says why.
        Press("Shop page/Armor/Why");

        Assert.Equal("Inventory full !!", Notice);
        Assert.Equal(coins, PlayerProfile.GetMoney(Currency.Coin));
    }
}
