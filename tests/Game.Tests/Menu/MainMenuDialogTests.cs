/*
 * Drives the main menu from the outside: pages that take the place of the main screen, popups that
 * cover it, and the scene events, back key and daily gift that open or close them. A typical test
 * opens the menu through MenuWorld, then runs frames until the animations rest before its next
 * step, since a page refuses to close while it is still moving in. Dialog content comes from the
 * static MenuDialogs registry, so a test with its own content registers it before the menu scene
 * is built. MenuWorld clears that registry at both ends of a test.
 */
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Tests.UI;

namespace Game.Tests.Menu;

public sealed class MainMenuDialogTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own
    /// engine, profile store and empty dialog registry.
    /// </summary>
    private readonly MenuWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Filters the enum by kind, so a new page is covered by the theory as soon as KindOf reports
    /// it as one.
    /// </summary>
    public static TheoryData<MenuDialog> PageDialogs => new(Enum.GetValues<MenuDialog>().Where(d => MenuDialogs.KindOf(d) == MenuDialogKind.Page));

    public static TheoryData<MenuDialog> PopupDialogs => new(Enum.GetValues<MenuDialog>().Where(d => MenuDialogs.KindOf(d) == MenuDialogKind.Popup));

    [Theory]
    [MemberData(nameof(PageDialogs))]
    public void A_page_replaces_the_main_screen_under_its_title_and_closing_it_brings_the_main_screen_back(MenuDialog page)
    {
        var menu = MenuWorld.OpenMenu();

        Assert.True(menu.Show(page));
        Assert.True(menu.IsOpen(page));
        // Without a settle in between, the page is still sliding in here. That is why the Hide on
        // the next line must return false and leave the page open.
        Assert.True(menu.AnimOf(page)!.IsAnimating);
        Assert.False(menu.Hide(page));
        Assert.Equal(MenuDialogs.TitleOf(page), menu.titleText!.text);
        // The operands are joined with "or", so a single part left open fails the check. The
        // counterpart after closing joins them with "and", so there a single part left closed
        // fails it.
        Assert.False(menu.isFrameOpen || menu.isMainMenuOpen || menu.isSubMenuOpen || menu.isPopupOpen || menu.isCharacterSelectedOpen || menu.isCharacterListOpen);
        Assert.True(menu.backButton!.activeSelf);

        MenuWorld.Settle(menu);
        // Show returns false for a page that is already open. Now that the animation has ended,
        // the Hide that was refused above succeeds.
        Assert.False(menu.Show(page));
        Assert.True(menu.Hide(page));
        // Title, main screen parts and back button are checked with no frames run after Hide, so
        // they must come back at once and not when the closing animation ends.
        Assert.Equal("MAIN MENU", menu.titleText.text);
        Assert.True(menu.isFrameOpen && menu.isMainMenuOpen && menu.isSubMenuOpen && menu.isPopupOpen && menu.isCharacterSelectedOpen && menu.isCharacterListOpen);
        Assert.False(menu.backButton.activeSelf);
    }

    [Theory]
    [MemberData(nameof(PopupDialogs))]
    public void A_popup_opens_over_everything_keeping_touches_to_the_UI_layer_until_it_closes(MenuDialog popup)
    {
        var menu = MenuWorld.OpenMenu();

        Assert.True(menu.Show(popup));
        Assert.Equal(Scene_Main.PopupTouchMask, menu.uiControl!.touchMask);
        Assert.True(menu.frames[popup].modal!.gameObject.activeSelf);
        // Unlike a page, a popup leaves the title and the main screen as they were; only the touch
        // mask and the modal behind the popup change.
        Assert.Equal("MAIN MENU", menu.titleText!.text);
        Assert.True(menu.isMainMenuOpen);
        MenuWorld.Settle(menu);

        Assert.True(menu.Hide(popup));
        Assert.Equal(Scene_Main.BaseTouchMask, menu.uiControl.touchMask);
        // The modal has to be off as soon as Hide returns, in the same step that restores the
        // touch mask.
        Assert.False(menu.frames[popup].modal!.gameObject.activeSelf);
    }

    [Fact]
    public void Closing_the_top_popup_gives_back_what_the_one_below_needs_and_the_page_behind_stays_out_of_reach()
    {
        var pressed = 0;
        // Must come before OpenMenu, because the registered callback fills the frame while the
        // menu is being opened. The button counts its presses, which shows whether a touch reaches
        // the page.
        MenuDialogs.Register(MenuDialog.StageSelect, frame =>
            UIFactory.Button(frame.content, "button-green", new Vector2(300f, 300f), new Vector2(200f, 80f), "Probe", _ => pressed++, order: frame.contentOrder, name: "Probe"));
        var menu = MenuWorld.OpenMenu();
        menu.ShowStageSelectDialog();
        MenuWorld.Settle(menu);
        UiDriver.Press("Probe");
        Assert.Equal(1, pressed);

        Game.Scene.RaiseEvent(SceneEvent.ShowStageInfo);
        MenuWorld.Settle(menu);
        Game.Scene.RaiseEvent(SceneEvent.ShowEquipmentInfo);
        MenuWorld.Settle(menu);
        // Equipment info lay over stage info, which is still open. The popup mask therefore has to
        // stay, and a tap on the page's button must miss, leaving the count at 1.
        Game.Scene.RaiseEvent(SceneEvent.HideEquipmentInfo);
        MenuWorld.Settle(menu);

        Assert.True(menu.isStageInfoOpen);
        Assert.Equal(Scene_Main.PopupTouchMask, menu.uiControl!.touchMask);
        Assert.False(UiDriver.Tap("Probe"));
        Assert.Equal(1, pressed);

        Game.Scene.RaiseEvent(SceneEvent.HideStageInfo);
        MenuWorld.Settle(menu);
        Assert.Equal(Scene_Main.BaseTouchMask, menu.uiControl.touchMask);
        UiDriver.Press("Probe");
        Assert.Equal(2, pressed);
    }

    [Fact]
    public void Closed_dialogs_are_out_of_reach_from_the_moment_the_menu_is_built()
    {
        // OpenMenu is not used here, as it would run frames until everything has settled. A single
        // frame after loading shows the positions the closed dialogs are built with.
        PlayerProfile.Load();
        SceneManager.LoadScene(GameScenes.MainMenu);
        UiWorld.Frames(1);
        var menu = Scene_Main.Instance!;

        var close = menu.frames[MenuDialog.StageInfo].closeButton!.GetComponent<UIItem>()!.ScreenRect;
        var back = UiDriver.Get("StageSelect page/Tab STORY").GetComponent<UIItem>()!.ScreenRect;
        // The two kinds are kept out of reach differently: a closed popup's button has zero width,
        // while a closed page's button lies past the right edge of the screen.
        Assert.Equal(0f, close.Width);
        Assert.True(back.X >= UIScreen.Width, $"the hidden page's button is at {back}");
    }

    [Fact]
    public void The_mask_stack_restores_by_owner_in_any_order()
    {
        // 3 is the base mask, in force when no owner has an entry. Removing "stage" from under
        // "equipment" leaves 2 on top, removing "equipment" falls back to 3, and an unknown owner
        // changes nothing.
        var stack = new TouchMaskStack(3);
        stack.Push("stage", 1);
        stack.Push("equipment", 2);
        Assert.Equal(2, stack.Current);

        Assert.Equal(2, stack.Remove("stage"));
        Assert.Equal(3, stack.Remove("equipment"));
        Assert.Equal(3, stack.Remove("never pushed"));
    }

    [Fact]
    public void The_bus_opens_and_closes_the_menu_parts_and_a_chosen_stage_hands_over_to_the_loading_scene()
    {
        var menu = MenuWorld.OpenMenu();
        MenuWorld.Settle(menu);
        Game.Scene.RaiseEvent(SceneEvent.HideMenu);
        Assert.False(menu.isMainMenuOpen || menu.isSubMenuOpen);
        Assert.True(menu.isFrameOpen);
        Game.Scene.RaiseEvent(SceneEvent.ShowMenu);
        // Raised twice on purpose: showing parts that are already open must leave them open.
        Game.Scene.RaiseEvent(SceneEvent.ShowMenu);
        Assert.True(menu.isMainMenuOpen && menu.isSubMenuOpen);
        Game.Scene.RaiseEvent(SceneEvent.HideFrame);
        Assert.False(menu.isFrameOpen);
        Game.Scene.RaiseEvent(SceneEvent.HidePopup);
        Assert.False(menu.isPopupOpen);

        PlayerProfile.gameMode = GameMode.StoryMode;
        Game.Scene.RaiseEvent(SceneEvent.StageSelect);
        UiWorld.Seconds(0.2f);
        // The hand-over is not immediate: 0.2 s after the event the menu is still the active
        // scene, and only then does the test wait for the loading scene.
        Assert.Equal(GameScenes.MainMenu, SceneManager.ActiveSceneName);
        UiDriver.WaitForScene(GameScenes.Load, 0.1f);
    }

    [Fact]
    public void The_credit_page_restarts_its_scroll_and_the_tutorial_replay_clears_the_stage_and_asks_one_free_slot()
    {
        var menu = MenuWorld.OpenMenu();
        var restarted = 0;
        var listener = new GameObject("Scroll").AddComponent<Counter>();
        listener.counted = () => restarted++;
        Game.Scene.AddEventListener(SceneEvent.RestartScroll, listener.Count);
        menu.ShowCreditDialog();
        Assert.Equal(1, restarted);

        // Both start above zero, so the zeros read after OnTutorial can only come from its reset.
        PlayerProfile.currentStage = 3;
        PlayerProfile.currentSubStage = 2;
        menu.OnTutorial();
        Assert.Equal(GameMode.Tutorial, PlayerProfile.gameMode);
        Assert.Equal(0, (int)PlayerProfile.currentStage);
        Assert.Equal(0, (int)PlayerProfile.currentSubStage);
        Assert.Equal(1, (int)PlayerProfile.requiredSlots);
        UiDriver.WaitForScene(GameScenes.Load, 0.3f);
    }

    [Fact]
    public void A_screen_fills_its_dialog_through_the_registry_and_hears_it_open_and_close_and_the_rest_show_a_placeholder()
    {
        MenuDialogFrame? filled = null;
        var heard = new List<string>();
        MenuDialogs.Register(MenuDialog.EquipmentInfo, frame =>
        {
            filled = frame;
            frame.heading!.text = "STORM GAUNTLET";
            UIFactory.Text(frame.content, "Attack +12", new Vector2(100f, 100f), 24f, order: frame.contentOrder, layer: frame.contentLayer, name: "Bonus");
            frame.opened += () => heard.Add("opened");
            frame.closed += () => heard.Add("closed");
        });
        var menu = MenuWorld.OpenMenu();

        // No dialog has been shown yet, so a frame here proves that the callback ran while the
        // menu was being opened.
        Assert.NotNull(filled);
        Assert.Equal(MenuDialogKind.Popup, filled!.kind);
        Assert.Same(menu, filled.menu);
        Assert.True(filled.contentSize.X > 600f && filled.contentSize.Y > 400f);
        Assert.Equal(UILayers.Popup, filled.contentLayer);
        menu.ShowEquipmentInfo();
        MenuWorld.Settle(menu);
        Assert.Equal("Attack +12", UiDriver.Text("Bonus"));
        Assert.Equal(GameLayers.UI, UiDriver.Get("Bonus").layer);
        UiDriver.Press("EquipmentInfo popup/Close");
        // The popup's own Close button must raise the closed event too, and without waiting for
        // the animation.
        Assert.Equal(["opened", "closed"], heard);

        // Nothing is registered for this page, so it must show the placeholder heading and still
        // close with its BACK button.
        menu.ShowAchievement();
        MenuWorld.Settle(menu);
        Assert.Equal(MenuPlaceholder.Heading, UiDriver.Text("Achievement page/Heading"));
        UiDriver.Press("Achievement page/BACK");
        Assert.False(menu.isAchievementOpen);
    }

    [Fact]
    public void Opening_a_dialog_with_no_main_menu_logs_and_does_nothing()
    {
        // No menu scene is loaded in this test. Each static call must return false and log one
        // line, which makes two.
        using var capture = Log.Capture();

        Assert.False(Scene_Main.Open(MenuDialog.Shop));
        Assert.False(Scene_Main.Close(MenuDialog.StageInfo));

        Assert.Equal(2, capture.Lines.Count(l => l.Contains("no main menu")));
    }

    [Fact]
    public void The_back_key_closes_the_page_on_top_and_on_the_main_screen_asks_before_leaving()
    {
        var menu = MenuWorld.OpenMenu();
        menu.ShowInventory();
        MenuWorld.Settle(menu);
        UiDriver.Back();
        Assert.False(menu.isInventoryOpen);
        MenuWorld.Settle(menu);

        UiDriver.Back();
        MenuWorld.Settle(menu);
        Assert.Equal("Leave Quelbran for now?\nYour progress is saved.", UiDriver.Text("Confirm Exit Game/Message"));
        Assert.Equal(Scene_Main.PopupTouchMask, menu.uiControl!.touchMask);
        // With the question open, the back key answers it by staying: the box is gone within 0.4 s
        // and no quit is requested. Only the second choice requests one.
        UiDriver.Back();
        UiWorld.Seconds(0.4f);
        Assert.Null(UiDriver.Find("Confirm Exit Game"));
        Assert.False(Engine.Hosting.Application.isQuitRequested);

        UiDriver.Back();
        MenuWorld.Settle(menu);
        UiDriver.Press("Confirm Exit Game/Choice 2");
        Assert.True(Engine.Hosting.Application.isQuitRequested);
    }

    [Fact]
    public void The_daily_reward_greets_a_due_player_in_place_of_the_main_screen_once_its_screen_exists()
    {
        // An empty callback is enough to count as a screen for the daily reward. With the gift due
        // and that entry present, the dialog opens in place of the main screen.
        MenuDialogs.Register(MenuDialog.DailyReward, _ => { });
        var menu = OpenWithoutWaiting();

        Assert.True(menu.isDailyRewardOpen);
        Assert.False(menu.isMainMenuOpen);
        MenuWorld.Settle(menu);
        menu.HideDailyReward();
        Assert.True(menu.isMainMenuOpen);
    }

    /// <summary>
    /// Loads the menu without MenuWorld.OpenMenu, which would mark the gift as taken and then wait
    /// for a main screen that stays closed while the reward is showing.
    /// </summary>
    private static Scene_Main OpenWithoutWaiting()
    {
        PlayerProfile.Load();
        SceneManager.LoadScene(GameScenes.MainMenu);
        UiDriver.WaitForScene(GameScenes.MainMenu);
        UiWorld.Seconds(0.2f);
        return Scene_Main.Instance!;
    }

    /// <summary>
    /// Gives the bus a handler that belongs to a component; the test supplies the action, and a
    /// null one does nothing.
    /// </summary>
    private sealed class Counter : Component
    {
        public Action? counted;

        public void Count() => counted?.Invoke();
    }
}
