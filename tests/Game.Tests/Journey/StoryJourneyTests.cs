using Engine.Ads;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Tests.Levels;
using Game.Tests.Menu;
using Game.Tests.UI;

namespace Game.Tests.Journey;

/// <summary>
/// A new player's first battle, played at the screen by taps and key presses only: launch, title, menu, the story
/// pages, stage 1-1's panel, the battle (the fighter fought by the AI, as --autoplay does), the complete dialog and
/// back to the menu, which then shows what the win was worth.
/// </summary>
public sealed class StoryJourneyTests : IDisposable
{
    private readonly MenuWorld _menu = new();
    private readonly BattleStatics _battle = new(seed: 14);

    public StoryJourneyTests()
    {
        SceneManager.Register(GameScenes.LevelScene(GameMode.StoryMode), LevelScene.Build<Level_Story>);
    }

    public void Dispose()
    {
        _battle.Dispose();
        _menu.Dispose();
    }

    [Fact]
    public void A_new_player_goes_from_launch_to_a_won_story_1_1_and_back_to_a_menu_showing_the_win()
    {
        // Launch: the splash, the loading scene (a fresh profile), the title.
        SceneManager.LoadScene(GameScenes.Splash);
        UiDriver.WaitForScene(GameScenes.Title, 8f);
        var home = (Scene_Home)Game.Scene.Instance!;
        UiDriver.WaitFor(() => home.startDialog!.m_MoveIn.Done && !home.startDialog.IsAnimating, 3f, "the start dialog");
        UiDriver.Press("Start");
        UiDriver.WaitForScene(GameScenes.MainMenu, 1f);

        // A new player is greeted by the daily gift: claim it, then back to the main screen.
        var menu = Scene_Main.Instance!;
        UiDriver.WaitFor(() => menu.isDailyRewardOpen, 1f, "the daily gift");
        MenuWorld.Settle(menu);
        // The whole week is in sight, no card cut at the strip's edge.
        var strip = UiDriver.Get("DailyReward page/Strip").GetComponent<UIScrollArea>()!.ScreenRect;
        var cards = menu.screenRoot!.GetComponentsInChildren<DailyRewardItem>();
        Assert.Equal(DailyRewardSettings.MaxDay, cards.Count);
        foreach (var card in cards)
        {
            var face = card.transform.Find("Card")!.GetComponent<UISprite>()!.ScreenRect;
            Assert.True(face.X >= strip.X && face.Right <= strip.Right, $"day {card.dailyReward + 1} at {face.X}..{face.Right} of {strip.X}..{strip.Right}");
        }
        UiDriver.Press("DailyReward page/Claim");
        UiDriver.Press("Header/Back");
        UiDriver.WaitFor(() => menu.isMainMenuOpen, 1f, "the main screen");
        MenuWorld.Settle(menu);

        var coinsBefore = PlayerProfile.GetMoney(Currency.Coin);
        var slotsBefore = PlayerProfile.CountBlankSlots();
        var fightsBefore = (int)PlayerProfile.statValue[(int)StatKind.Fight];
        Assert.Equal((1, 1), StoryProgress());

        // The story button opens the stage pages on stage 1; its first sub-stage opens the stage panel.
        UiDriver.Press("MainMenu/STORY");
        UiDriver.WaitFor(() => menu.isStageSelectOpen, 1f, "the stage selection");
        MenuWorld.Settle(menu);
        UiDriver.Press(Pad(GameMode.StoryMode, 1, 1).stageButton!);
        UiDriver.WaitFor(() => menu.isStageInfoOpen, 1f, "the stage panel");
        MenuWorld.Settle(menu);
        Assert.Equal("Stage 1-1", UiDriver.Text("StageInfo popup/Title"));
        UiDriver.Press("StageInfo popup/Start");

        // The loading scene hands over to the story level; the fighter fights under the AI from its start.
        Level.autoplay = true;
        UiDriver.WaitForScene(GameScenes.LevelScene(GameMode.StoryMode), 3f);
        Assert.Equal(fightsBefore + 1, (int)PlayerProfile.statValue[(int)StatKind.Fight]);
        UiDriver.WaitFor(() => Level.state == LevelState.Ready && Panel.instance!.startDialog is { IsAnimating: false }, 1.5f, "the start dialog");
        PressKey(Key.Enter);
        Assert.Equal(LevelState.Playing, Level.state);
        Assert.Equal(ControlMode.AI, Level.instance!.player!.controlMode);

        // A pause on the back key, and the resume button.
        UiWorld.Seconds(3f);
        UiDriver.Back();
        Assert.Equal(LevelState.Paused, Level.state);
        UiDriver.WaitFor(() => Panel.instance!.pauseDialog is { IsAnimating: false }, 2f, "the pause dialog");
        UiDriver.Press("Pause dialog/Resume");
        Assert.Equal(LevelState.Playing, Level.state);

        // The AI does not win every fight: like a player, it tries again from the fail dialog. Coins picked up in a
        // lost fight are kept too.
        var limit = LevelSettings.GetStoryStage(1).GetSubStage(1).duration + 10f;
        var picked = 0;
        for (var attempt = 1; ; attempt++)
        {
            UiDriver.WaitFor(() => Level.state is LevelState.Complete or LevelState.Failed, limit, "the end of the battle");
            picked += Level.coin;
            if (Level.state == LevelState.Complete)
                break;
            Assert.True(attempt < 3, "the fighter lost story 1-1 three times under the AI");
            UiDriver.WaitFor(() => Panel.instance!.failDialog is { IsAnimating: false }, 4f, "the fail dialog");
            UiDriver.Press("Fail dialog/Retry");
            UiDriver.WaitForScene(GameScenes.LevelScene(GameMode.StoryMode), 3f);
            CloseAdvert();
            UiDriver.WaitFor(() => Level.state == LevelState.Ready && Panel.instance!.startDialog is { IsAnimating: false }, 1.5f, "the start dialog");
            PressKey(Key.Enter);
            Assert.Equal(LevelState.Playing, Level.state);
        }
        UiDriver.WaitFor(() => Panel.instance!.completeDialog is { IsAnimating: false }, 3f, "the complete dialog");
        Assert.Equal(PlayerProfile.ShortNumber(Level.score, true), UiDriver.Text("Complete dialog/SCORE value"));
        Assert.Equal("First clear bonus", UiDriver.Text("Complete dialog/Reward title"));
        UiDriver.Press("Complete dialog/Continue");

        // Leaving the battle shows the stand-in interstitial over the way back.
        UiDriver.WaitForScene(GameScenes.MainMenu, 3f);
        CloseAdvert();

        // Back in the menu: the win is saved and shown.
        menu = Scene_Main.Instance!;
        UiDriver.WaitFor(() => menu.isMainMenuOpen, 1f, "the main screen");
        MenuWorld.Settle(menu);

        var rewards = LevelSettings.GetStoryStage(1).GetSubStage(1).bonusClear;
        var bonusCoins = rewards.Where(b => b.itemType == ItemType.Coin).Sum(b => b.itemValue);
        var bonusPieces = rewards.Count(b => b.itemType == ItemType.Equipment);
        Assert.True(bonusCoins > 0 || bonusPieces > 0, "story 1-1 pays a first-clear reward");
        var coins = coinsBefore + picked + bonusCoins;
        Assert.Equal((1, 2), StoryProgress());
        Assert.Equal(coins, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(slotsBefore - bonusPieces, PlayerProfile.CountBlankSlots());
        Assert.Equal(PlayerProfile.ShortNumber(coins, true), UiDriver.Text("Header/Coin counter/Amount"));

        // What a restart of the game reads back.
        _menu.Profile.Restart();
        PlayerProfile.Load();
        Assert.Equal((1, 2), StoryProgress());
        Assert.Equal(coins, PlayerProfile.GetMoney(Currency.Coin));
        Assert.NotEqual(0, (int)PlayerProfile.storyScore[1][1]);

        // The story pages now open 1-2, highlighted as the next battle; 1-1 shows its stars.
        UiDriver.Press("MainMenu/STORY");
        UiDriver.WaitFor(() => menu.isStageSelectOpen, 1f, "the stage selection");
        MenuWorld.Settle(menu);
        var next = Pad(GameMode.StoryMode, 1, 2);
        Assert.False(next.lockIcon!.activeSelf);
        Assert.True(next.stageEffect!.activeSelf);
        Assert.True(Pad(GameMode.StoryMode, 1, 3).lockIcon!.activeSelf);
        Assert.True(Pad(GameMode.StoryMode, 1, 1).starIcon1!.activeSelf);
        UiDriver.Press(next.stageButton!);
        UiDriver.WaitFor(() => menu.isStageInfoOpen, 1f, "the stage panel");
        Assert.Equal("Stage 1-2", UiDriver.Text("StageInfo popup/Title"));
        Assert.True(UiDriver.Get("StageInfo popup/Start").activeInHierarchy);
    }

    private static void PressKey(Key key)
    {
        var keys = KeySet.Of(key);
        UiWorld.Keys(keys, keys);
        UiWorld.Keys(default, default);
    }

    // Leaving a battle shows the stand-in interstitial: closed once its close button shows.
    private static void CloseAdvert()
    {
        var advert = AdvertButton();
        UiDriver.WaitFor(() => advert.gameObject.activeInHierarchy && UiDriver.Tap(advert.gameObject) && !advert.gameObject.activeInHierarchy,
            AdSettings.interstitialSeconds + 1f, "the advert to close");
    }

    // The close button of the advert overlay, which is kept across scenes.
    private static UIItem AdvertButton()
    {
        var items = new List<UIItem>();
        SceneManager.GetActiveComponents(items);
        return items.Find(i => i.gameObject.name == "Ad button") ?? throw new Xunit.Sdk.XunitException("No advert on the screen");
    }

    private static (int, int) StoryProgress() => (PlayerProfile.storyStage, PlayerProfile.storySubStage);

    // The shown stage button of a sub-stage.
    private static StagePadItem Pad(GameMode mode, int stage, int subStage)
    {
        var roots = new List<GameObject>();
        SceneManager.ActiveScene.GetRootGameObjects(roots);
        foreach (var root in roots)
        {
            foreach (var pad in root.GetComponentsInChildren<StagePadItem>())
            {
                if (pad.gameObject.activeInHierarchy && pad.gameMode == mode && pad.stage == stage && pad.subStage == subStage)
                    return pad;
            }
        }
        throw new Xunit.Sdk.XunitException($"No stage button {stage}-{subStage} of {mode} on screen");
    }
}
