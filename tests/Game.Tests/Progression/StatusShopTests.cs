/*
 * Drives the status shop inside the running menu and checks what an upgrade does to the profile,
 * the rows and the event bus. A test usually loads the profile, sets coins, points or levels,
 * opens the page with UpgradeDriver, then taps a button or calls a row's handler. Changes made
 * while the page is open are followed by the matching scene event, which is what makes the rows
 * refresh. The static properties read PlayerProfile afresh at each use, so they stay correct after
 * a reload or a change of fighter.
 */
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.Menu;
using Game.Tests.UI;
using Engine.UI;

namespace Game.Tests.Progression;

public sealed class StatusShopTests : IDisposable
{
    private readonly MenuWorld _world = new();

    public StatusShopTests() => ProfileWorld.UseCulture("en-US");

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looked up at each use, so it gives the current record after playerCharacter changes or the
    /// profile is loaded again.
    /// </summary>
    private static CharacterData Fighter => PlayerProfile.characterData[PlayerProfile.playerCharacter];

    private static int Coins => PlayerProfile.GetMoney(Currency.Coin);

    private static int Upgrades => PlayerProfile.statValue[(int)StatKind.UpgradeCharacter];

    /// <summary>
    /// Works only once a page holding the shop is open; before that there is no shop to find.
    /// </summary>
    private static StatusShop Shop() => EngineObject.FindObjectOfType<StatusShop>()!;

    /// <summary>
    /// Single throws when the status has no row or more than one, so a duplicate row fails the test
    /// too.
    /// </summary>
    private static StatusShopItem Row(StatusIndex status) => Shop().rows.Single(r => r.statusId == (int)status);

    private static string State(StatusShopItem row) => UpgradeDriver.StateOf(row.upgradeButton, row.disableButton, row.maxLevelButton);

    /// <summary>
    /// A profile that is already loaded is left as it is, so values set earlier in a test are not
    /// read over.
    /// </summary>
    private static void Load()
    {
        if (!PlayerProfile.isLoaded)
            PlayerProfile.Load();
    }

    // Coins so that the first status's next level costs what the player holds plus the extra.
    private static int GiveCoins(StatusIndex status, int extra)
    {
        var price = PlayerProfile.StatusPrice(status, (int)Fighter.statusLevel[(int)status], CharacterSettings.Get(PlayerProfile.playerCharacter).classLevel);
        // The purse is emptied first, so the final balance does not depend on what the profile
        // started with.
        PlayerProfile.SpendMoney(Currency.Coin, Coins);
        PlayerProfile.AddMoney(Currency.Coin, price + extra);
        return price;
    }

    /// <summary>
    /// 250 leaves coins over, while 0 covers the edge where the balance equals the price and must
    /// still be enough.
    /// </summary>
    [Theory]
    [InlineData(250)]
    [InlineData(0)]
    public void Upgrading_by_money_charges_the_price_raises_the_level_counts_it_saves_and_tells_the_coins_then_the_status(int extra)
    {
        Load();
        var price = GiveCoins(StatusIndex.MaxHp, extra);
        var menu = UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        var row = Row(StatusIndex.MaxHp);
        Assert.Equal("upgrade", State(row));
        Assert.Equal(PlayerProfile.ShortNumber(price, true), row.priceText!.text);
        // The cast leaves the first tuple element without a name, hence Item1; the second takes
        // its name from the Upgrades property.
        var before = ((int)Fighter.statusLevel[0], Upgrades);
        // Recording begins after the page has opened, so events from opening it are not in the
        // log.
        var log = UpgradeDriver.RecordEvents();

        UpgradeDriver.Press(row.upgradeButton);

        Assert.Equal(extra, Coins);
        Assert.Equal(before.Item1 + 1, (int)Fighter.statusLevel[0]);
        Assert.Equal(before.Upgrades + 1, Upgrades);
        // The order is part of the check: listeners hear of the coins before the status. Updates
        // drops events of other kinds, so those may occur freely.
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateStatus], UpgradeDriver.Updates(log));
        Assert.Equal(UpgradeRow.UpgradeNotice, UpgradeDriver.NoticeText(menu));
        Assert.Contains(Game.App.Sounds.GameSounds.UpgradeSuccess, _world.Sounds);
        Assert.Equal("Lv." + (before.Item1 + 1), row.levelText!.text);

        // What was saved is what a restart loads.
        PlayerProfile.ResetForTests();
        PlayerProfile.Load();
        Assert.Equal((extra, before.Item1 + 1, before.Upgrades + 1), ((int)Coins, (int)Fighter.statusLevel[0], Upgrades));
    }

    [Fact]
    public void Too_few_coins_show_the_greyed_button_and_a_stray_upgrade_changes_nothing()
    {
        Load();
        var price = GiveCoins(StatusIndex.Attack, -1);
        UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        var row = Row(StatusIndex.Attack);
        Assert.Equal("disabled", State(row));
        Assert.True(row.priceText!.gameObject.activeSelf);
        Assert.Equal(ShopLook.ShortColor.R, row.priceText.color.R);
        var log = UpgradeDriver.RecordEvents();
        // The -1 is returned when nothing is stored, so the later comparison also notices a first
        // write of the key.
        var saved = Engine.Storage.Preferences.GetInt(ProfileKeys.PlayerCoin, -1);

        // The handlers are called directly because a hidden upgrade button cannot be tapped
        // through Press. Both entry points must refuse without relying on the button's state.
        row.OnUpgrade();
        row.OnUpgradeByMoney();

        Assert.Equal(price - 1, Coins);
        Assert.Equal(1, (int)Fighter.statusLevel[(int)StatusIndex.Attack]);
        Assert.Equal(0, Upgrades);
        // The whole log is checked, not just the filtered updates, so a refused upgrade may raise
        // no event of any kind.
        Assert.Empty(log);
        Assert.Equal(saved, Engine.Storage.Preferences.GetInt(ProfileKeys.PlayerCoin, -1));
    }

    [Fact]
    public void A_coin_change_elsewhere_turns_the_greyed_button_into_the_upgrade_button()
    {
        Load();
        var price = GiveCoins(StatusIndex.Defense, -1);
        UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        var row = Row(StatusIndex.Defense);
        Assert.Equal("disabled", State(row));

        // Adding the missing coin brings the balance to exactly the price; the event then makes
        // the row check it again.
        PlayerProfile.AddMoney(Currency.Coin, 1);
        Game.Scene.RaiseEvent(SceneEvent.UpdateCoin);

        Assert.Equal("upgrade", State(row));
        // The refresh only changes the button, so the full price is still in the purse.
        Assert.Equal(price, Coins);
    }

    [Fact]
    public void Upgrading_by_point_spends_one_point_and_tells_the_points_then_the_status()
    {
        // The type is changed before the page opens, so the row is built for points and hides its
        // price and money icon.
        StatusSettings.Get(StatusIndex.MaxSp).upgradeType = UpgradeType.Point;
        Load();
        Fighter.statusPoint = 0;
        var menu = UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        var row = Row(StatusIndex.MaxSp);
        Assert.Equal("disabled", State(row));
        Assert.False(row.priceText!.gameObject.activeSelf);
        Assert.False(row.moneyIcon!.gameObject.activeSelf);
        // With no points left the direct call must leave the level at 1.
        row.OnUpgrade();
        Assert.Equal(1, (int)Fighter.statusLevel[(int)StatusIndex.MaxSp]);

        Fighter.statusPoint = 1;
        Game.Scene.RaiseEvent(SceneEvent.UpdateStatusPoint);
        Assert.Equal("upgrade", State(row));
        var coins = Coins;
        var log = UpgradeDriver.RecordEvents();

        UpgradeDriver.Press(row.upgradeButton);

        Assert.Equal(0, (int)Fighter.statusPoint);
        Assert.Equal(2, (int)Fighter.statusLevel[(int)StatusIndex.MaxSp]);
        // An upgrade paid by point must not touch the coins.
        Assert.Equal(coins, Coins);
        Assert.Equal(1, Upgrades);
        Assert.Equal([SceneEvent.UpdateStatusPoint, SceneEvent.UpdateStatus], UpgradeDriver.Updates(log));
        Assert.Equal(UpgradeRow.UpgradeNotice, UpgradeDriver.NoticeText(menu));
        // The only point has been spent, so the row is greyed again straight after the purchase.
        Assert.Equal("disabled", State(row));
    }

    [Fact]
    public void The_notice_stays_a_second_between_its_fades()
    {
        Load();
        GiveCoins(StatusIndex.MaxHp, 0);
        var menu = UpgradeDriver.OpenPage(MenuDialog.CharacterBase);

        UpgradeDriver.Press(Row(StatusIndex.MaxHp).upgradeButton);
        // The colour's alpha is a byte and the text's alpha runs from 0 to 1, so 255 becomes 1.
        var full = menu.noticeTextColor.A / 255f;
        // At 1.5 seconds the notice must still be at full strength; 1.2 seconds later, at 2.7, it
        // must have begun to fade.
        UiWorld.Seconds(1.5f);
        Assert.Equal(full, menu.noticeText!.alpha, 2);
        UiWorld.Seconds(1.2f);
        Assert.True(menu.noticeText.alpha < full);
    }

    [Fact]
    public void A_status_at_its_top_level_shows_only_max_and_cannot_be_raised()
    {
        Load();
        var top = StatusSettings.Get(StatusIndex.CriticalRate).maxLevel;
        Fighter.statusLevel[(int)StatusIndex.CriticalRate] = top;
        // The coins are there so that the top level, not a lack of money, is what stops the
        // upgrade.
        PlayerProfile.AddMoney(Currency.Coin, 100_000);
        UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        var row = Row(StatusIndex.CriticalRate);
        Assert.Equal("max", State(row));
        Assert.False(row.priceText!.gameObject.activeSelf);
        var coins = Coins;

        row.OnUpgrade();

        Assert.Equal(top, (int)Fighter.statusLevel[(int)StatusIndex.CriticalRate]);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void Only_upgradeable_statuses_have_rows_and_a_short_table_bounds_the_list()
    {
        UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        // Pairs each table entry with its index before filtering, because a row's statusId is that
        // index and must survive the gaps left by statuses without a row.
        var shipped = StatusSettings.Id.Select((s, i) => (s, i)).Where(p => p.s.upgradeStatus).Select(p => p.i);
        Assert.Equal(shipped, Shop().rows.Select(r => r.statusId));
        Assert.DoesNotContain(Shop().rows, r => r.statusId == (int)StatusIndex.MoveSpeed);

        // A table of three rows: three rows, no reach past its end.
        StatusSettings.Id.RemoveRange(3, StatusSettings.Id.Count - 3);
        // The menu page has already built its rows, so the shortened table is tested on a shop
        // built directly into its own scroll area.
        var area = UIFactory.ScrollArea(null, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(600f, 400f), Engine.UI.ScrollAxis.YAxis);
        var shop = StatusShop.Build(area.transform, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(600f, 400f), 0, "UI");
        Assert.Equal([0, 1, 2], shop.rows.Select(r => r.statusId));

        // An empty table must give an empty list rather than an error.
        StatusSettings.Id.Clear();
        Assert.Empty(StatusShop.Build(area.transform, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(600f, 400f), 0, "UI").rows);
    }

    [Fact]
    public void Switching_fighters_shows_the_new_fighters_levels_and_prices()
    {
        Load();
        // Takes the first fighter that is not in use, so the test does not depend on which one the
        // profile starts with.
        var other = Enumerable.Range(0, CharacterSettings.IdCount).First(f => f != PlayerProfile.playerCharacter);
        PlayerProfile.characterData[other].statusLevel[(int)StatusIndex.Attack] = 5;
        UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        var row = Row(StatusIndex.Attack);
        Assert.Equal("Lv.1", row.levelText!.text);

        PlayerProfile.playerCharacter = other;
        Game.Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);

        Assert.Equal("Lv.5", row.levelText.text);
        // The price must use both the new fighter's level 5 and that fighter's class level.
        Assert.Equal(PlayerProfile.StatusPrice(StatusIndex.Attack, 5, CharacterSettings.Get(other).classLevel), row.price);
        Assert.Equal(PlayerProfile.StatusText(StatusIndex.Attack), row.descText!.text);
    }

    [Fact]
    public void Opening_and_closing_the_page_keeps_the_same_rows_and_the_pool_flat()
    {
        var menu = UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        // The copy keeps the rows as they were at first opening; comparing the live list with
        // itself would prove nothing.
        var rows = Shop().rows.ToArray();
        var template = Shop().itemPrefab!;
        var spawned = Pool.CountSpawned(template);

        for (var i = 0; i < 3; i++)
        {
            menu.HideCharacterBase();
            MenuWorld.Settle(menu);
            menu.ShowCharacterBase();
            MenuWorld.Settle(menu);
        }

        Assert.Equal(rows, Shop().rows);
        Assert.Equal(rows.Length, spawned);
        Assert.Equal(spawned, Pool.CountSpawned(template));
        // A row that registered its listeners again at each opening would hold more than two by
        // now.
        Assert.All(rows, r => Assert.Equal(2, r.listener.events.Count));
    }

    [Fact]
    public void The_guide_points_at_a_status_upgrade_and_moves_on_when_one_is_bought()
    {
        Load();
        PlayerProfile.guide = 1;
        // The coins make the upgrade button available, which the guide needs as its target.
        PlayerProfile.AddMoney(Currency.Coin, 5_000);
        var menu = UpgradeDriver.OpenPage(MenuDialog.CharacterBase);
        menu.UpdateGuide();
        Assert.True(menu.guideActive);
        var step = menu.CurrentGuide!;
        Assert.Equal(GuideAction.UpgardeStatus, step.requireAction);
        Assert.Same(Row(StatusIndex.MaxHp).upgradeButton!.transform, step.actionButton);

        UpgradeDriver.Press(Row(StatusIndex.MaxHp).upgradeButton);

        // Buying the upgrade completes step 1, so the stored guide moves to 2.
        Assert.Equal(2, (int)PlayerProfile.guide);
    }
}
