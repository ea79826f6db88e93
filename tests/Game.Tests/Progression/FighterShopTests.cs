/*
 * Checks how a shop row chooses what to show for a fighter, what buying and selecting do to the
 * profile, and when the announcer shows its unlock popups. Money, story progress and fighter
 * settings are put in place before a row is made, because its setup reads them and can itself
 * unlock a fighter that is free or won by the story. Tests then click a button or call a handler
 * and compare the visible widgets, the profile, the saved preferences and the scene events. A
 * storyStage of 6 means that stage 5 is cleared, so a stage counts as cleared only once storyStage
 * is above it.
 */
using Engine.Animation;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Data.Characters;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Progression;

public sealed class FighterShopTests : IDisposable
{
    // Shipped fighters: 5 is sold for 4,500 coins, 9 is won by clearing stage 5, 7 is won and then sold.
    private const int ForSale = 5;
    private const int Won = 9;
    private const int WonThenSold = 7;

    private readonly FighterScreens _screens = new();

    public void Dispose() => _screens.Dispose();

    /// <summary>
    /// The profile's running count of unlocked fighters. Tests compare it with absolute numbers,
    /// since each starts from a count of 0.
    /// </summary>
    private static int Unlocks => PlayerProfile.statValue[(int)StatKind.UnlockCharacter];

    /// <summary>
    /// The pattern is false for null, so a widget the row lacks counts as hidden. activeSelf
    /// ignores the parents, so the answer is the row's own choice.
    /// </summary>
    private static bool Shown(GameObject? state) => state is { activeSelf: true };

    /// <summary>The row's widgets that are showing, by name.</summary>
    private static string[] States(CharacterShopItem row) =>
        new (string Name, GameObject? Go)[]
        {
            ("buy", row.buyButton), ("disabled", row.disableButton), ("lock", row.lockButton), ("select", row.selectButton),
            ("selected", row.selectedEffect), ("price", row.priceText?.gameObject), ("icon", row.moneyIcon?.gameObject),
            ("require", row.requireText?.gameObject),
        }.Where(s => Shown(s.Go)).Select(s => s.Name).ToArray();

    /// <summary>
    /// Fighter 9 needs stage 5. At storyStage 5 that stage is not yet cleared and the row stays
    /// locked; at 6 the row's setup grants the fighter and counts one unlock.
    /// </summary>
    [Theory]
    [InlineData(5, false, new[] { "lock", "require" }, 0)]
    [InlineData(6, true, new[] { "select" }, 1)]
    public void A_fighter_won_by_the_story_unlocks_itself_once_its_stage_is_cleared(int storyStage, bool owned, string[] states, int unlocks)
    {
        PlayerProfile.storyStage = storyStage;

        var row = _screens.ShopRow(Won);

        Assert.Equal(states, States(row));
        Assert.Equal(owned, (bool)PlayerProfile.characterData[Won].isUnlock);
        Assert.Equal(unlocks, Unlocks);
        // The count must also be in the preferences already: setting up the row saves it without a
        // separate save call here.
        Assert.Equal(unlocks, Preferences.GetInt(ProfileKeys.Stat((int)StatKind.UnlockCharacter), 0));
        if (!owned)
            Assert.Equal("Clear Stage 5 to Unlock", row.requireText!.text);
        // Unlocked by the story, not bought: the announcer still has it to show.
        Assert.False(PlayerProfile.characterData[Won].isAlert);
    }

    [Theory]
    [InlineData(3, new[] { "lock", "require" })]
    [InlineData(4, new[] { "buy", "price", "icon" })]
    public void A_fighter_won_then_sold_is_locked_until_its_stage_is_cleared_and_then_for_sale(int storyStage, string[] states)
    {
        // Moves the required stage to 3, so storyStage 3 is just short of it and 4 is the first
        // value that puts the fighter on sale.
        CharacterSettings.Get(WonThenSold).stageValue = 3;
        PlayerProfile.storyStage = storyStage;
        // Enough for the price of 6k, so the row on sale shows the buy button and not the disabled
        // one.
        ProfileSandbox.SetMoney(Currency.Coin, 1_000_000);

        var row = _screens.ShopRow(WonThenSold);

        Assert.Equal(states, States(row));
        Assert.Equal(storyStage == 3 ? "Clear Stage 3 to Buy" : "6k", storyStage == 3 ? row.requireText!.text : row.priceText!.text);
        // Clearing the stage only opens the sale here; unlike fighter 9, this one is not granted
        // by setting up the row.
        Assert.False(PlayerProfile.characterData[WonThenSold].isUnlock);
    }

    [Fact]
    public void A_free_fighter_becomes_the_players_the_first_time_its_row_is_shown()
    {
        // Turns a fighter that is normally sold into a free one, so setting up the row is what
        // unlocks it, without a purchase.
        CharacterSettings.Get(ForSale).unlockType = UnlockType.None;

        var row = _screens.ShopRow(ForSale);

        Assert.True(PlayerProfile.characterData[ForSale].isUnlock);
        Assert.Equal(["select"], States(row));
        Assert.Equal(1, Unlocks);
    }

    /// <summary>
    /// Being in use outranks these four unlock types: no price, lock or select button may show
    /// beside the highlight.
    /// </summary>
    [Theory]
    [InlineData(UnlockType.None)]
    [InlineData(UnlockType.Beat)]
    [InlineData(UnlockType.Buy)]
    [InlineData(UnlockType.BeatAndBuy)]
    public void The_fighter_in_use_shows_only_its_highlight_whatever_its_unlock(UnlockType unlock)
    {
        CharacterSettings.Get(ForSale).unlockType = unlock;
        FighterScreens.Own(ForSale);
        PlayerProfile.playerCharacter = ForSale;

        Assert.Equal(["selected"], States(_screens.ShopRow(ForSale)));
    }

    [Theory]
    [InlineData(Currency.Coin, 12_500, "12.5k", "mini_coin")]
    [InlineData(Currency.Diamond, 50, "50", "mini_diamond")]
    [InlineData(Currency.Ruby, 1_000, "1k", "mini_ruby")]
    public void A_price_shows_in_short_form_with_its_currency_icon(Currency currency, int price, string text, string icon)
    {
        // Pins the decimal separator, since "12.5k" would read "12,5k" in some cultures.
        ProfileWorld.UseCulture("en-US");
        CharacterSettings.Get(ForSale).priceType = currency;
        CharacterSettings.Get(ForSale).priceBuy = price;

        // The player's money is left alone because the price and icon show whether or not the
        // fighter can be afforded.
        var row = _screens.ShopRow(ForSale);

        Assert.Equal((text, icon), (row.priceText!.text, row.moneyIcon!.spriteName));
    }

    [Fact]
    public void Buying_pays_the_price_and_makes_the_fighter_owned_announced_and_in_use_with_a_notice_and_the_coin_counter_told()
    {
        ProfileSandbox.SetMoney(Currency.Coin, 10_000);
        var announcer = FighterShopView.BuildAnnouncer(_screens.Screen);
        // Lets the announcer's first check, one second in, pass with nothing to show, so that
        // later checks concern the purchase alone.
        UiWorld.Seconds(1.2f);
        var row = _screens.ShopRow(ForSale);
        // Listening starts after the row is set up, so the list holds just the events of the
        // click.
        var heard = _screens.Heard(SceneEvent.UpdateCoin, SceneEvent.UpdatePlayerCharacter);
        Assert.Equal(["buy", "price", "icon"], States(row));

        row.buyButton!.GetComponent<UIButton>()!.Click();

        Assert.Equal(5_500, PlayerProfile.GetMoney(Currency.Coin));
        // Buying also sets isAlert, which marks the fighter as announced; that is why the
        // CheckUnlocked call at the end finds nothing to show.
        var data = PlayerProfile.characterData[ForSale];
        Assert.Equal((true, true, ForSale), ((bool)data.isUnlock, (bool)data.isAlert, (int)PlayerProfile.playerCharacter));
        // The order matters: the change of fighter is raised before the change of coins.
        Assert.Equal([SceneEvent.UpdatePlayerCharacter, SceneEvent.UpdateCoin], heard);
        Assert.Equal(CharacterShopItem.BoughtNotice, _screens.Notice);
        Assert.Contains(Game.App.Sounds.GameSounds.Buy, _screens.Sounds);
        Assert.Equal(["selected"], States(row));
        Assert.Equal(5_500, Preferences.GetInt(ProfileKeys.PlayerCoin, 0));
        Assert.Equal(1, Unlocks);

        // The banner holds the notice 1 s between its fades; no announcement follows the purchase.
        UiWorld.Seconds(1.5f);
        Assert.Equal(1f, _screens.SceneBase.noticeText!.alpha, 2);
        // The clock is now 2.5 s past the purchase, beyond the hold, so the banner must have begun
        // to fade.
        UiWorld.Seconds(1f);
        Assert.True(_screens.SceneBase.noticeText.alpha < 0.9f);
        announcer.CheckUnlocked();
        Assert.Null(announcer.shown);
    }

    [Fact]
    public void Too_little_money_shows_the_disabled_button_and_a_buy_changes_nothing()
    {
        // One coin below the price of 4,500, the closest amount that must still be refused.
        ProfileSandbox.SetMoney(Currency.Coin, 4_499);
        PlayerProfile.SavePlayer();
        var row = _screens.ShopRow(ForSale);
        var heard = _screens.Heard(SceneEvent.UpdateCoin, SceneEvent.UpdatePlayerCharacter);

        Assert.Equal(["disabled", "price", "icon"], States(row));
        // Setting alpha to 255 leaves only red, green and blue to compare, so the text's
        // transparency does not matter.
        Assert.Equal(ShopLook.ShortColor, row.priceText!.color with { A = 255 });
        // Called directly because the buy button is hidden; the handler itself has to refuse the
        // purchase.
        row.OnBuy();

        Assert.Equal(4_499, PlayerProfile.GetMoney(Currency.Coin));
        Assert.False(PlayerProfile.characterData[ForSale].isUnlock);
        Assert.False(PlayerProfile.characterData[ForSale].isAlert);
        Assert.Equal(0, (int)PlayerProfile.playerCharacter);
        Assert.Empty(heard);
        Assert.Equal("", _screens.Notice);
        Assert.Equal(0, Unlocks);
        Assert.Equal(["disabled", "price", "icon"], States(row));
    }

    [Theory]
    [InlineData("owned")]
    [InlineData("still locked")]
    [InlineData("won by the story")]
    public void A_stray_buy_of_a_fighter_not_for_sale_never_charges(string which)
    {
        // With a million coins, lack of money cannot be the reason a purchase is refused.
        ProfileSandbox.SetMoney(Currency.Coin, 1_000_000);
        var fighter = which switch
        {
            "owned" => ForSale,
            "still locked" => WonThenSold,
            _ => Won,
        };
        if (which == "owned")
            FighterScreens.Own(ForSale);
        // Stage 5 cleared: fighter 9 is won for nothing; fighter 7 needs stage 4 cleared, then coins.
        PlayerProfile.storyStage = which == "still locked" ? 4 : 6;
        var row = _screens.ShopRow(fighter);
        // Read after the row is set up, because setup already unlocks fighter 9; read earlier,
        // that unlock would look like the work of OnBuy.
        var owned = (bool)PlayerProfile.characterData[fighter].isUnlock;

        row.OnBuy();

        Assert.Equal(1_000_000, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(owned, (bool)PlayerProfile.characterData[fighter].isUnlock);
        Assert.Equal("", _screens.Notice);
    }

    [Fact]
    public void Selecting_a_fighter_the_player_does_not_own_is_ignored()
    {
        var row = _screens.ShopRow(ForSale);
        var heard = _screens.Heard(SceneEvent.UpdatePlayerCharacter);

        row.OnSelect();

        Assert.Equal(0, (int)PlayerProfile.playerCharacter);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_row_follows_its_currency_while_for_sale_and_the_fighter_in_use_once_owned()
    {
        ProfileSandbox.SetMoney(Currency.Coin, 100);
        var row = _screens.ShopRow(ForSale);
        // The row listens to one event at a time: its currency while it is for sale, and the
        // fighter in use once it is owned.
        Assert.Equal([SceneEvent.UpdateCoin], row.listener.events);

        ProfileSandbox.SetMoney(Currency.Coin, 5_000);
        // The row takes in the new balance when this event arrives, and turns from disabled to buy
        // as 5,000 covers 4,500.
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.Equal(["buy", "price", "icon"], States(row));
        row.OnBuy();

        // Buying swaps the subscription, so later coin changes no longer reach this row.
        Assert.Equal([SceneEvent.UpdatePlayerCharacter], row.listener.events);
        PlayerProfile.playerCharacter = 0;
        Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);
        Assert.Equal(["select"], States(row));
    }

    [Fact]
    public void A_row_stands_its_fighter_up_from_the_pool_playing_its_idle()
    {
        var row = _screens.ShopRow(ForSale);

        var figure = Assert.Single(row.characterPoint!.GetComponentsInChildren<FighterFigure>());
        Assert.Equal(FighterClips.Idle, figure.GetComponent<SpriteAnimator>()!.clip?.name);
        Assert.True(Pool.IsHandedOut(figure.gameObject));
        Assert.Equal(CharacterSettings.Get(ForSale).prefab, figure.look!.Template);

        // Setting up the same row again must return the old figure to its pool before showing the
        // new one; otherwise Single would find two.
        row.Setup(Won);
        var again = Assert.Single(row.characterPoint.GetComponentsInChildren<FighterFigure>());
        Assert.Equal(CharacterSettings.Get(Won).prefab, again.look!.Template);
        Assert.Equal(1, Pool.CountPooled(FighterFigures.FigureTemplate(FighterFigures.TemplateOf(ForSale))));
    }

    [Fact]
    public void Two_fighters_unlocked_meanwhile_are_announced_in_identifier_order_1_s_and_then_half_a_second_after_the_close()
    {
        // Flagged as 6 then 2, yet 2 must be announced first: the order comes from the
        // identifiers.
        foreach (var id in new[] { 6, 2 })
            PlayerProfile.characterData[id].isUnlock = true;
        var announcer = FighterShopView.BuildAnnouncer(_screens.Screen);

        // 0.96 s is just short of the first delay, and the next 0.06 s carries the clock to 1.02
        // s.
        UiWorld.Seconds(0.96f);
        Assert.Null(announcer.shown);
        UiWorld.Seconds(0.06f);
        var first = announcer.shown!;
        Assert.Equal((2, "Lio Marren"), (first.characterId, first.nameText!.text));
        // isAlert is set when a popup opens, not when it closes, so fighter 6 is still waiting at
        // this point.
        Assert.True(PlayerProfile.characterData[2].isAlert);
        Assert.False(PlayerProfile.characterData[6].isAlert);

        // An open popup holds the next one back however long it stays; the half second runs from
        // the close, and 0.46 + 0.06 = 0.52 s just passes it.
        UiWorld.Seconds(2f);
        first.OnClose();
        Assert.Null(announcer.shown);
        UiWorld.Seconds(0.46f);
        Assert.Null(announcer.shown);
        UiWorld.Seconds(0.06f);
        Assert.Equal(6, announcer.shown!.characterId);
        Assert.True(PlayerProfile.characterData[6].isAlert);

        announcer.shown.OnClose();
        UiWorld.Seconds(1f);
        Assert.Null(announcer.shown);
        // Both popups went back to the pool: the second was the first one's copy again.
        Assert.Equal((0, 1), (Pool.CountSpawned(FighterShopView.PopupPrefab), Pool.CountPooled(FighterShopView.PopupPrefab)));
        // The announced mark is saved as well as held in memory; the default of 0 would show if it
        // had not been written.
        Assert.Equal(1, Preferences.GetInt(ProfileKeys.CharacterAlert(6), 0));
    }

    [Fact]
    public void A_short_fighter_table_gets_a_row_per_fighter_it_has_and_nothing_reads_past_it()
    {
        // Keeps the first ten identifiers, 0 to 9, while the profile still holds data for fighters
        // beyond them.
        CharacterSettings.Id.RemoveRange(10, CharacterSettings.Id.Count - 10);
        // Fighter 30 is unlocked and unannounced but no longer in the table, so a popup would
        // appear if the announcer went by the profile's data alone.
        PlayerProfile.characterData[30].isUnlock = true;

        var shop = FighterShopView.BuildShop(_screens.Screen, new System.Numerics.Vector2(1200f, 560f), 100, UILayers.UI);
        var announcer = FighterShopView.BuildAnnouncer(_screens.Screen);
        UiWorld.Seconds(1.2f);

        Assert.Equal(Enumerable.Range(0, 10), shop.rows.Select(r => r.characterId));
        // Each of the ten cards brings its width and one gap, and a single extra gap closes the
        // strip.
        Assert.Equal(10f * (FighterShopView.CardSize.X + FighterShopView.CardSpace) + FighterShopView.CardSpace, shop.shopArea!.contentLength);
        Assert.Null(announcer.shown);
    }
}
