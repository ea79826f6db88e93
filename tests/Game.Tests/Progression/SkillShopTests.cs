/*
 * Checks the four rows of the skill shop against the profile: what they show, what an upgrade
 * costs, and which events they raise and listen to. A test usually sets skill levels, prices and
 * money first, opens the shop page through UpgradeDriver, picks a row by slot and presses its
 * button. Rows refresh on scene events, so a test that changes the profile while the page is open
 * raises the matching event itself. Settings reached through SkillIn are the table's own rows, and
 * changes to them are meant to be made before the page opens.
 */
using Engine.Objects;
using Game.App;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.Menu;

namespace Game.Tests.Progression;

public sealed class SkillShopTests : IDisposable
{
    private readonly MenuWorld _world = new();

    /// <summary>
    /// The culture fixes how numbers are written, and the profile must be loaded before a test can
    /// touch the fighter or the money.
    /// </summary>
    public SkillShopTests()
    {
        ProfileWorld.UseCulture("en-US");
        FighterTemplates.Register();
        PlayerProfile.Load();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looked up afresh on each use, so it follows playerCharacter when a test switches fighters.
    /// </summary>
    private static CharacterData Fighter => PlayerProfile.characterData[PlayerProfile.playerCharacter];

    /// <summary>
    /// Rows are kept in slot order, so the slot's number is the index.
    /// </summary>
    private static SkillShopItem Row(SkillSlot slot) => EngineObject.FindObjectOfType<SkillShop>()!.rows[(int)slot];

    /// <summary>
    /// Turns the three buttons of a row into one word, "upgrade", "disabled" or "max", so a check
    /// covers all of them together.
    /// </summary>
    private static string State(SkillShopItem row) => UpgradeDriver.StateOf(row.upgradeButton, row.disableButton, row.maxLevelButton);

    /// <summary>
    /// Leaving the fighter at -1 means the current one. The 0 picks the first form.
    /// </summary>
    private static SkillDic SkillIn(SkillSlot slot, int fighter = -1) => SkillSettings.Get(PlayerProfile.GetSkillId(slot, 0, fighter));

    /// <summary>
    /// Empties the balance before adding, so the player ends up with exactly this amount whatever
    /// the profile began with.
    /// </summary>
    private static void Hold(Currency currency, int amount)
    {
        PlayerProfile.SpendMoney(currency, PlayerProfile.GetMoney(currency));
        PlayerProfile.AddMoney(currency, amount);
    }

    [Fact]
    public void The_four_slots_show_the_first_forms_skills_at_their_levels()
    {
        // One slot gets a level of its own, so a row that read another slot's level would be found
        // out.
        Fighter.skillLevel[(int)SkillSlot.Skill2] = 3;
        UpgradeDriver.OpenPage(MenuDialog.Shop);

        for (var s = SkillSlot.Skill1; s <= SkillSlot.Ultimate; s++)
        {
            var row = Row(s);
            var skill = PlayerProfile.GetSkillId(s, 0);
            Assert.Equal((skill, SkillSettings.Get(skill).name), (row.skillId, row.titleText!.text));
            Assert.Equal("Lv." + Fighter.skillLevel[(int)s], row.levelText!.text);
            Assert.Equal(PlayerProfile.SkillDetailText(skill, Fighter.skillLevel[(int)s]), row.descText!.text);
            Assert.Equal(SkillShopItem.SlotName(s), row.slotText!.text);
        }
    }

    [Fact]
    public void Upgrading_by_money_charges_the_price_raises_the_slot_and_tells_the_money_then_the_skill()
    {
        var skill = SkillIn(SkillSlot.Skill1);
        skill.upgradeType = UpgradeType.Money;
        skill.priceType = Currency.Coin;
        // The price depends on the skill, its present level, 1, and the fighter's class level.
        var price = PlayerProfile.SkillPrice(PlayerProfile.GetSkillId(SkillSlot.Skill1, 0), 1, CharacterSettings.Get(PlayerProfile.playerCharacter).classLevel);
        // The 40 left over shows that exactly the price is taken, and it is too little for the
        // next level, which is why the row ends up disabled.
        Hold(Currency.Coin, price + 40);
        var menu = UpgradeDriver.OpenPage(MenuDialog.Shop);
        var row = Row(SkillSlot.Skill1);
        Assert.Equal(PlayerProfile.ShortNumber(price, true), row.priceText!.text);
        var upgrades = (int)PlayerProfile.statValue[(int)StatKind.UpgradeCharacter];
        // Recording starts once the page is open, so the log holds only what the upgrade raises.
        var log = UpgradeDriver.RecordEvents();

        UpgradeDriver.Press(row.upgradeButton);

        Assert.Equal(40, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(2, (int)Fighter.skillLevel[(int)SkillSlot.Skill1]);
        // The order matters here: listeners hear of the money before they hear of the skill.
        Assert.Equal([SceneEvent.UpdateCoin, SceneEvent.UpdateSkill], UpgradeDriver.Updates(log));
        Assert.Equal(UpgradeRow.UpgradeNotice, UpgradeDriver.NoticeText(menu));
        // A skill upgrade must not count towards the character upgrade statistic.
        Assert.Equal(upgrades, (int)PlayerProfile.statValue[(int)StatKind.UpgradeCharacter]);
        Assert.Equal("Lv.2", row.levelText!.text);
        Assert.Equal("disabled", State(row));

        // Drops the profile from memory and loads it again, which proves that both the payment and
        // the new level were saved.
        PlayerProfile.ResetForTests();
        PlayerProfile.Load();
        Assert.Equal((40, 2), (PlayerProfile.GetMoney(Currency.Coin), (int)Fighter.skillLevel[(int)SkillSlot.Skill1]));
    }

    [Fact]
    public void Too_little_money_shows_the_greyed_button_and_a_stray_upgrade_changes_nothing()
    {
        var skill = SkillIn(SkillSlot.Skill3);
        var price = PlayerProfile.SkillPrice(PlayerProfile.GetSkillId(SkillSlot.Skill3, 0), 1, CharacterSettings.Get(PlayerProfile.playerCharacter).classLevel);
        // One short of the price is the closest case that must still be refused.
        Hold(skill.priceType, price - 1);
        UpgradeDriver.OpenPage(MenuDialog.Shop);
        var row = Row(SkillSlot.Skill3);
        Assert.Equal("disabled", State(row));
        Assert.True(row.priceText!.gameObject.activeSelf);
        var log = UpgradeDriver.RecordEvents();

        // Called directly because the greyed-out row offers no upgrade button to press. Both
        // handlers must check the money themselves, and the empty log shows that they raise
        // nothing when they refuse.
        row.OnUpgrade();
        row.OnUpgradeByMoney();

        Assert.Equal(price - 1, PlayerProfile.GetMoney(skill.priceType));
        Assert.Equal(1, (int)Fighter.skillLevel[(int)SkillSlot.Skill3]);
        Assert.Empty(log);
    }

    [Fact]
    public void Upgrading_by_point_spends_a_skill_point_and_tells_the_points_then_the_skill()
    {
        SkillIn(SkillSlot.Ultimate).upgradeType = UpgradeType.Point;
        Fighter.skillPoint = 0;
        var menu = UpgradeDriver.OpenPage(MenuDialog.Shop);
        var row = Row(SkillSlot.Ultimate);
        Assert.Equal("disabled", State(row));
        // A skill paid for with points has no money price to show.
        Assert.False(row.priceText!.gameObject.activeSelf);
        // The row listens for points instead of a currency. Sorting the events keeps the check
        // independent of the order in which they were registered.
        Assert.Equal([SceneEvent.UpdateSkillPoint, SceneEvent.UpdatePlayerCharacter], row.listener.events.Order());

        Fighter.skillPoint = 1;
        // Changing the field alone tells nobody; the row looks at the points again when this event
        // arrives.
        Game.Scene.RaiseEvent(SceneEvent.UpdateSkillPoint);
        Assert.Equal("upgrade", State(row));
        var log = UpgradeDriver.RecordEvents();

        UpgradeDriver.Press(row.upgradeButton);

        Assert.Equal((0, 2), ((int)Fighter.skillPoint, (int)Fighter.skillLevel[(int)SkillSlot.Ultimate]));
        Assert.Equal([SceneEvent.UpdateSkillPoint, SceneEvent.UpdateSkill], UpgradeDriver.Updates(log));
        Assert.Equal(UpgradeRow.UpgradeNotice, UpgradeDriver.NoticeText(menu));
        // The only point is spent, so the next level is out of reach again.
        Assert.Equal("disabled", State(row));
    }

    [Fact]
    public void A_slot_at_its_skills_top_level_shows_only_max()
    {
        var top = SkillIn(SkillSlot.Skill2).maxLevel;
        Fighter.skillLevel[(int)SkillSlot.Skill2] = top;
        // Plenty of both currencies, so a missing upgrade button can only be due to the level.
        Hold(Currency.Coin, 1_000_000);
        Hold(Currency.Diamond, 100_000);
        UpgradeDriver.OpenPage(MenuDialog.Shop);
        var row = Row(SkillSlot.Skill2);
        Assert.Equal("max", State(row));

        // Even a direct call must not push the level past the top.
        row.OnUpgrade();

        Assert.Equal(top, (int)Fighter.skillLevel[(int)SkillSlot.Skill2]);
    }

    [Fact]
    public void Switching_to_a_fighter_whose_skill_costs_diamonds_moves_the_row_from_coin_to_diamond_changes()
    {
        var first = PlayerProfile.playerCharacter;
        // The other fighter must have a different skill in this slot, because the price type
        // belongs to the skill: with a shared one, setting diamonds below would overwrite the
        // coins. First throws if there is no such fighter.
        var other = Enumerable.Range(0, CharacterSettings.IdCount)
            .First(f => f != first && PlayerProfile.GetSkillId(SkillSlot.Skill1, 0, f) != PlayerProfile.GetSkillId(SkillSlot.Skill1, 0));
        SkillIn(SkillSlot.Skill1).priceType = Currency.Coin;
        var diamondSkill = SkillIn(SkillSlot.Skill1, other);
        diamondSkill.priceType = Currency.Diamond;
        var price = PlayerProfile.SkillPrice(PlayerProfile.GetSkillId(SkillSlot.Skill1, 0, other), 1, CharacterSettings.Get(other).classLevel);
        // One diamond short, so the row is disabled after the switch and a single diamond is
        // enough to change that.
        Hold(Currency.Diamond, price - 1);
        UpgradeDriver.OpenPage(MenuDialog.Shop);
        var row = Row(SkillSlot.Skill1);
        Assert.Contains(SceneEvent.UpdateCoin, row.listener.events);

        PlayerProfile.playerCharacter = other;
        // The row moves to the new fighter's skill on this event, not when the field is set.
        Game.Scene.RaiseEvent(SceneEvent.UpdatePlayerCharacter);

        Assert.Equal(diamondSkill.name, row.titleText!.text);
        // The coin registration has to be gone, not just joined by the diamond one.
        Assert.Equal([SceneEvent.UpdateDiamond, SceneEvent.UpdatePlayerCharacter], row.listener.events.Order());
        Assert.Equal("disabled", State(row));
        Assert.Equal(PriceTag.MiniIconName(Currency.Diamond), row.moneyIcon!.spriteName);
        // Brings the balance to exactly the price, which counts as enough.
        PlayerProfile.AddMoney(Currency.Diamond, 1);
        Game.Scene.RaiseEvent(SceneEvent.UpdateDiamond);
        Assert.Equal("upgrade", State(row));
    }

    [Fact]
    public void Info_opens_the_skill_details_at_the_slots_level_and_an_upgrade_closes_them()
    {
        // Funds both currencies, so the upgrade at the end is affordable whichever one the skill
        // asks for.
        Hold(Currency.Coin, 1_000_000);
        Hold(Currency.Diamond, 100_000);
        Fighter.skillLevel[(int)SkillSlot.Skill1] = 2;
        var menu = UpgradeDriver.OpenPage(MenuDialog.Shop);
        var row = Row(SkillSlot.Skill1);

        UpgradeDriver.Press(row.transform.Find(SkillShop.ViewButtonName)!.gameObject);
        MenuWorld.Settle(menu);
        Assert.True(menu.isSkillInfoOpen);
        Assert.Equal((row.skillId, 2), (SkillInfo.instance!.skillId, SkillInfo.instance.level));

        // Closed by hand and then opened again, so that the next close can only come from the
        // upgrade.
        SkillInfo.Close();
        MenuWorld.Settle(menu);
        Assert.False(menu.isSkillInfoOpen);
        row.OnView();
        MenuWorld.Settle(menu);
        // The upgrade raises UpdateSkill, and that event closes the details. The level goes from 2
        // to 3.
        row.OnUpgrade();
        MenuWorld.Settle(menu);
        Assert.False(menu.isSkillInfoOpen);
        Assert.Equal(3, (int)Fighter.skillLevel[(int)SkillSlot.Skill1]);
    }

    [Fact]
    public void Closing_and_opening_the_shop_keeps_one_registration_per_event_and_the_same_rows()
    {
        var menu = UpgradeDriver.OpenPage(MenuDialog.Shop);
        var shop = EngineObject.FindObjectOfType<SkillShop>()!;
        // A copy, so the comparison at the end still has the first rows even if the shop changes
        // its own list.
        var rows = shop.rows.ToArray();
        Assert.Equal(4, rows.Length);

        // Each round goes through both ways of leaving, switching the shop object off and on and
        // then closing and opening the page. A registration that leaked would pile up over the two
        // rounds.
        for (var i = 0; i < 2; i++)
        {
            shop.gameObject.SetActive(false);
            // Rows of an inactive shop must let go of their events.
            Assert.All(rows, r => Assert.False(r.isSubscribed));
            shop.gameObject.SetActive(true);
            menu.HideShop();
            MenuWorld.Settle(menu);
            menu.ShowShop();
            MenuWorld.Settle(menu);
        }

        Assert.Equal(rows, shop.rows);
        Assert.Equal(4, Pool.CountSpawned(shop.itemPrefab));
        Assert.All(rows, r => Assert.Equal(2, r.listener.events.Distinct().Count()));
        // Two distinct events and a total of two together rule out duplicates: one is for the
        // currency or the points, the other for the current fighter.
        Assert.All(rows, r => Assert.Equal(2, r.listener.events.Count));
    }

    [Fact]
    public void The_guide_leads_through_the_skill_tab_to_a_skill_upgrade_and_moves_on_when_one_is_bought()
    {
        // Guide step 2 is the one that asks for a skill upgrade, and the test checks that below
        // before it relies on it.
        PlayerProfile.guide = 2;
        PlayerProfile.storyStage = 2;
        PlayerProfile.rateApp = true;
        // Story stage 2 earns fighters; owned and announced already, no popup comes up over the shop.
        foreach (var data in PlayerProfile.characterData)
            (data.isUnlock, data.isAlert) = (true, true);
        Hold(Currency.Coin, 50_000);
        var menu = UpgradeDriver.OpenPage(MenuDialog.Shop);
        // The guide is brought up to date after the page has opened, so that its step can find the
        // tab and the row's button.
        menu.UpdateGuide();
        var step = menu.CurrentGuide!;
        Assert.True(menu.guideActive);
        Assert.Equal(GuideAction.UpgradeSkill, step.requireAction);
        Assert.Equal(ShopPage.SkillTab, step.tabIndex);
        Assert.NotNull(step.tabControl);
        Assert.NotNull(step.tabButton);
        var row = Row(SkillSlot.Skill1);
        // The guide must point at the very button of the first row, not at a lookalike, since
        // pressing it is what completes the step.
        Assert.Same(row.upgradeButton!.transform, step.actionButton);

        UpgradeDriver.Press(row.upgradeButton);

        // Buying the upgrade moves the guide from step 2 to step 3.
        Assert.Equal(3, (int)PlayerProfile.guide);
    }
}
