/*
 * Plays the fighter roster, the unlock popup and the preview through whole scenes instead of
 * single widgets. The constructor loads the profile and registers the fighter templates; a test
 * then arranges what it needs and opens the menu or loads the preview. Screens change over several
 * frames, so the tests let the menu settle or time pass before they look up objects in the live
 * scene. Results are read from both the profile and the widgets on screen.
 */
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;
using Game.Profile;
using Game.Progression;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Progression;

/// <summary>The fighter screens in the real main menu, played with taps.</summary>
public sealed class FighterMenuTests : IDisposable
{
    private readonly MenuWorld _world = new();

    /// <summary>
    /// Field initializers run before this body, so the world is already up when the profile loads.
    /// </summary>
    public FighterMenuTests()
    {
        PlayerProfile.Load();
        FighterTemplates.Register();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Taps the middle of a button as a finger would (buttons that hide themselves when pressed included).</summary>
    private static void Tap(GameObject? button) => UiDriver.TapAt(button!.GetComponent<UIItem>()!.ScreenRect.Center);

    /// <summary>
    /// Single throws when the fighter has no row or more than one, so a lookup also proves the shop
    /// has built its rows.
    /// </summary>
    private static CharacterShopItem Row(int fighter) => EngineObject.FindObjectsOfType<CharacterShopItem>().Single(r => r.characterId == fighter);

    [Fact]
    public void A_player_opens_the_roster_buys_a_fighter_with_a_tap_and_finds_it_in_use_on_the_main_screen()
    {
        ProfileSandbox.SetMoney(Currency.Coin, 5_000);
        var menu = MenuWorld.OpenMenu();
        UiDriver.Press("CharacterList/ROSTER");
        MenuWorld.Settle(menu);
        Assert.True(menu.isCharacterShopOpen);

        Tap(Row(1).buyButton);

        Assert.Equal(2_500, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(1, (int)PlayerProfile.playerCharacter);
        Assert.Equal("2.5k", UiDriver.Text("Coin counter/Amount"));
        Assert.Equal(CharacterShopItem.BoughtNotice, UiDriver.Text("Notice text"));
        Assert.True(Row(0).selectButton!.activeSelf);

        menu.OnBack();
        MenuWorld.Settle(menu);
        // The strip fills only after RefreshDelay. Fighter 1 is now in use and left out, so just
        // fighter 0 remains.
        UiWorld.Seconds(CharacterList.RefreshDelay);
        Assert.Equal("Bruno Vask", EngineObject.FindObjectOfType<CharacterSelected>()!.nameText!.text);
        Assert.Equal([0], EngineObject.FindObjectOfType<CharacterList>()!.items.Select(i => i.characterId));
    }

    [Fact]
    public void The_preview_walks_the_fighter_screens_drawing_them_without_a_warning()
    {
        // Capturing starts before the scene is registered and loaded, so warnings from building it
        // count too.
        using var capture = Engine.Core.Log.Capture();
        PlayerProfile.ResetForTests();
        SceneManager.Register(FighterPreview.Name, FighterPreview.Build);
        SceneManager.LoadScene(FighterPreview.Name);
        var canvas = new Engine.Graphics.NullCanvas();
        var texts = new HashSet<string>();
        for (var frame = 0; frame < FighterPreviewDirector.OpenStatus + 60; frame++)
        {
            UiWorld.Frames(1);
            // Only frames 0, 20, 40 and so on are drawn, so a text must be up on one of them to be
            // collected.
            if (frame % 20 != 0)
                continue;
            canvas.Clear(Engine.Graphics.Color.Black);
            Engine.Graphics.DrawPass.Draw(canvas);
            texts.UnionWith(canvas.Texts);
        }

        Assert.DoesNotContain(capture.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
        // The first argument is the larger set: each listed text must have been drawn, and others
        // may appear as well.
        Assert.Subset(texts, new HashSet<string> { "NEW FIGHTER!", "Lio Marren", "Clear Stage 3 to Unlock", "IN USE", "SELECT", "Buy Complete", "AWAKENED", "RATING" });
        Assert.True(PlayerProfile.characterData[FighterPreviewDirector.Bought].isUnlock);
        Assert.Equal(FighterPreviewDirector.Wearer, (int)PlayerProfile.playerCharacter);
        Assert.True(Scene_Main.Instance!.isCharacterBaseOpen);
    }

    [Fact]
    public void Opening_the_roster_reads_story_progress_made_since_and_the_main_screen_shows_the_new_fighter_when_it_returns()
    {
        var menu = MenuWorld.OpenMenu();
        Assert.False(PlayerProfile.characterData[9].isUnlock);
        // Set after the menu has opened, so the unlock checked below can only come from opening
        // the roster.
        PlayerProfile.storyStage = 6;

        menu.ShowharacterShop();
        MenuWorld.Settle(menu);
        Assert.True(PlayerProfile.characterData[9].isUnlock);
        Assert.True(Row(9).selectButton!.activeSelf);

        menu.OnBack();
        MenuWorld.Settle(menu);
        UiWorld.Seconds(CharacterList.RefreshDelay);
        Assert.Contains(9, EngineObject.FindObjectOfType<CharacterList>()!.items.Select(i => i.characterId));
    }

    [Fact]
    public void An_announcement_keeps_touches_to_itself_until_the_player_closes_it()
    {
        // isAlert stays false, which marks fighter 3 as not yet announced.
        PlayerProfile.characterData[3].isUnlock = true;
        var menu = MenuWorld.OpenMenu();
        UiWorld.Seconds(1f);
        var popup = CharacterUnlock.instance!.shown!;
        Assert.Equal(Scene_Main.PopupTouchMask, menu.uiControl!.touchMask);

        UiWorld.Seconds(0.5f);
        // The popup's touch mask refuses this tap; the same tap succeeds at the end, once the base
        // mask is back.
        Assert.False(UiDriver.Tap("CharacterList/ROSTER"));
        Assert.False(menu.isCharacterShopOpen);
        Tap(UiDriver.Get("Fighter unlocked/Close"));

        Assert.Equal(Scene_Main.BaseTouchMask, menu.uiControl.touchMask);
        Assert.False(popup.gameObject.activeInHierarchy);
        UiWorld.Seconds(1f);
        Assert.Null(CharacterUnlock.instance.shown);
        Assert.True(UiDriver.Tap("CharacterList/ROSTER"));
    }
}
