/*
 * Checks two things the main menu does from the player's progress: the guide hand that leads a
 * player step by step, and the prompt to rate the game. Each test loads a profile, sets the guide
 * step, money or story position, and only then opens the menu, which reads them as it opens. Later
 * changes reach the guide through scene events or a direct UpdateGuide call. Reloading the player
 * afterwards shows whether a step or an answer was really saved.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

public sealed class GuideAndRatingTests : IDisposable
{
    private readonly MenuWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_step_shows_once_the_player_has_its_stage_and_money_and_a_coin_change_brings_it_at_once()
    {
        PlayerProfile.Load();
        PlayerProfile.guide = 1;
        // Spends the whole balance, so that the coins added below are exactly what the step's
        // requirement is compared with.
        PlayerProfile.SpendMoney(Currency.Coin, PlayerProfile.GetMoney(Currency.Coin));
        var menu = MenuWorld.OpenMenu();
        var step = menu.CurrentGuide!;
        Assert.Equal(GuideAction.UpgardeStatus, step.requireAction);
        Assert.False(menu.guideActive);
        Assert.False(menu.guidePointer!.activeSelf);

        // One coin short keeps the guide off; the next coin meets the requirement exactly and
        // turns it on. The event is raised by hand after each change.
        PlayerProfile.AddMoney(Currency.Coin, step.requireMoney - 1);
        Game.Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.False(menu.guideActive);
        PlayerProfile.AddMoney(Currency.Coin, 1);
        Game.Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Assert.True(menu.guideActive);
        Assert.True(menu.guidePointer.activeSelf);

        // A stage below the one the step needs switches the guide off again, even though the money
        // is still there.
        PlayerProfile.storyStage = 0;
        menu.UpdateGuide();
        Assert.False(menu.guideActive);
    }

    [Fact]
    public void The_hand_leads_to_the_dialog_button_then_the_tab_then_the_action_and_only_that_action_moves_the_guide_on()
    {
        PlayerProfile.Load();
        PlayerProfile.guide = 0;
        var menu = MenuWorld.OpenMenu();
        Assert.True(menu.guideActive);
        var hand = menu.guidePointer!.transform;
        var character = UiDriver.Get("SubMenu/CHARACTER").transform;
        UiWorld.Frames(1);
        // The hand rests beside its target, not on it, so the distance is checked as a range.
        Assert.InRange(Vector2.Distance(hand.position, character.position), 40f, 70f);

        // A screen in the character dialog tells the guide its tab and its equip button.
        var group = new GameObject("Tabs").AddComponent<UIToggleGroup>();
        var tabs = group.gameObject.AddComponent<Battle.TabControl>();
        tabs.tabButton = group;
        var tabButton = UIFactory.Node(null, "Tab equipment", new Vector2(300f, 200f)).transform;
        var equip = UIFactory.Node(null, "Equip", new Vector2(700f, 500f)).transform;
        // Registers the action, the button that performs it, the tab control, the index of the tab
        // holding the button, and that tab's own button.
        menu.SetGuideTargets(GuideAction.EquipEquipment, equip, tabs, 2, tabButton);
        menu.ShowCharacterBase();
        MenuWorld.Settle(menu);
        // The tab index is not yet 2, so the hand points at the tab button; once it is 2, the hand
        // moves on to the equip button.
        Assert.InRange(Vector2.Distance(hand.position, tabButton.position), 40f, 70f);
        tabs.tabIndex = 2;
        UiWorld.Frames(1);
        Assert.InRange(Vector2.Distance(hand.position, equip.position), 40f, 70f);

        // Events of other actions leave the step at 0; only the one matching the step's action
        // moves it on.
        Game.Scene.RaiseEvent(SceneEvent.UpdateStatus);
        Game.Scene.RaiseEvent(SceneEvent.UpdateSkill);
        Assert.Equal(0, (int)PlayerProfile.guide);
        Game.Scene.RaiseEvent(SceneEvent.EquipEquipment);
        Assert.Equal(1, (int)PlayerProfile.guide);
        Assert.Equal(1, menu.guideIndex);
        // Reloaded from the save: still reading 1 shows that the step was stored when the guide
        // moved on.
        PlayerProfile.LoadPlayer();
        Assert.Equal(1, (int)PlayerProfile.guide);
    }

    [Fact]
    public void Past_the_last_step_the_guide_stays_off()
    {
        PlayerProfile.Load();
        var menu = MenuWorld.OpenMenu();
        // One past the last valid index, the value the guide has when all steps are done. A
        // further action must neither raise it nor look up a step.
        PlayerProfile.guide = menu.guides.Count;
        menu.UpdateGuide();
        Game.Scene.RaiseEvent(SceneEvent.EquipEquipment);

        Assert.False(menu.guideActive);
        Assert.False(menu.guidePointer!.activeSelf);
        Assert.Equal(menu.guides.Count, (int)PlayerProfile.guide);
    }

    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(1, 4, false)]
    [InlineData(2, 2, false)]
    [InlineData(5, 1, false)]
    public void The_rating_prompt_is_offered_at_the_fixed_story_points(int stage, int subStage, bool offered)
    {
        // The rule is checked on its own first, then through the menu: 1-5 is a rating point but
        // 1-4 is not, and 2-1 is one but 2-2 is not.
        Assert.Equal(offered, Scene_Main.IsRatingPoint(stage, subStage));
        PlayerProfile.Load();
        PlayerProfile.storyStage = stage;
        PlayerProfile.storySubStage = subStage;

        MenuWorld.OpenMenu();

        Assert.Equal(offered, UiDriver.Find("Confirm Like this game") is not null);
    }

    [Theory]
    [InlineData("Rate", true, true)]
    [InlineData("No, thanks", true, false)]
    [InlineData("Later", false, false)]
    public void Rating_or_declining_is_remembered_and_later_asks_again(string answer, bool remembered, bool storeOpened)
    {
        PlayerProfile.Load();
        PlayerProfile.storyStage = 2;
        PlayerProfile.storySubStage = 1;
        // Saved so that the reload below brings back stage 2-1; the second menu then opens at a
        // rating point again, and only the remembered answer can hold the prompt back.
        PlayerProfile.SavePlayer();
        var menu = MenuWorld.OpenMenu();
        Assert.Equal("Please rate to support future updates!", UiDriver.Text("Confirm Like this game/Message"));

        // The choices are found by their number in the dialog: 1 declines, 2 postpones and 3
        // rates.
        var index = answer switch { "No, thanks" => 1, "Later" => 2, _ => 3 };
        UiDriver.Press($"Confirm Like this game/Choice {index}");

        Assert.Equal(remembered, (bool)PlayerProfile.rateApp);
        Assert.Equal(storeOpened ? [GameLinks.StorePage] : [], _world.Opener.Opened);
        PlayerProfile.LoadPlayer();
        Assert.Equal(remembered, (bool)PlayerProfile.rateApp);

        MenuWorld.OpenMenu();
        Assert.Equal(!remembered, UiDriver.Find("Confirm Like this game") is not null);
        _ = menu;
    }
}
