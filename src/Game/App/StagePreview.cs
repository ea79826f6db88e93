using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Profile;
using Game.Progression;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// A scene for looking at the stage and equipment screens on their own (and for tests): the story and challenge
/// pages, the timed battles' buttons, the stage panel and the equipment inventory and information, over a plain
/// backdrop. Opened without a loaded profile it plays on a sandbox profile in memory, given some progress and
/// equipment, so nothing it does reaches the player's save. It shows the screens by itself until touched.
/// </summary>
public static class StagePreview
{
    public const string Name = "StagePreview";

    public static void Build(EngineScene scene)
    {
        GameSprites.Register();
        if (GEAnimSystem.Instance is null)
            new GameObject("GEAnimSystem").AddComponent<GEAnimSystem>();
        if (!PlayerProfile.IsLoaded())
        {
            Preferences.Current = new PreferenceStore();
            PlayerProfile.Load();
            GiveProgress();
        }
        else
            Log.Info("Stage preview: on the loaded profile; what it does is saved");

        var camera = UIFactory.Camera();
        var background = UIFactory.Node(camera.transform, "Background", Vector2.Zero).AddComponent<CanvasRenderer>();
        background.space = RenderSpace.Screen;
        background.sortingLayer = "Background";
        background.draw = DrawBackground;

        var bus = UIFactory.Node(null, "Scene", Vector2.Zero);
        bus.SetActive(false);
        var sceneBase = bus.AddComponent<Game.Scene>();
        var banner = UIFactory.Anchor(camera.transform, UIAnchorPoint.Top, new Vector2(0f, 116f), "Notice").transform;
        sceneBase.noticeBg = UIFactory.Sprite(banner, "panel-dark", Vector2.Zero, new Vector2(760f, 56f), order: 900, layer: UILayers.Popup, name: "Notice");
        sceneBase.noticeText = ScreenParts.Outlined(banner, "", Vector2.Zero, 24f, ScreenParts.TitleColor, 901, UILayers.Popup, maxWidth: 720f, name: "Notice text");
        bus.SetActive(true);

        var director = camera.gameObject.AddComponent<StagePreviewDirector>();
        director.camera = camera;
        director.sceneBase = sceneBase;

        var top = UIFactory.Anchor(camera.transform, UIAnchorPoint.TopLeft).transform;
        var ribbon = UIFactory.Sprite(top, "panel-header", new Vector2(640f, 40f), new Vector2(380f, 58f), order: 2, name: "Header");
        director.title = UIFactory.Text(ribbon.transform, "STAGE SELECT", new Vector2(0f, -2f), 28f, Color.White, maxWidth: 300f, order: 3);
        (string Caption, string Sprite)[] tabs = [("Stages", "button-blue"), ("Events", "button-purple"), ("Inventory", "button-green")];
        for (var i = 0; i < tabs.Length; i++)
        {
            var index = i;
            UIFactory.Button(top, tabs[i].Sprite, new Vector2(84f + i * 138f, 40f), new Vector2(128f, 46f), tabs[i].Caption,
                _ => director.ShowPage(index, byPlayer: true), 20f, order: 2, name: "Show " + tabs[i].Caption);
        }
        var pill = UIFactory.Sprite(top, "panel-dark", new Vector2(1170f, 40f), new Vector2(170f, 44f), order: 2, name: "Coins");
        UIFactory.Sprite(pill.transform, GameSettings.CoinIconName, new Vector2(-62f, 0f), new Vector2(36f, 36f), order: 3);
        director.coinText = UIFactory.Text(pill.transform, "", new Vector2(70f, 0f), 22f, ScreenParts.CoinColor, TextAnchor.MiddleRight, 110f, order: 3, name: "Amount");

        var center = UIFactory.Anchor(camera.transform, UIAnchorPoint.Center, new Vector2(0f, 30f), "Content").transform;
        director.pages.Add(StagePadView.BuildStageSelect(center));
        var events = UIFactory.Node(center, "Events", Vector2.Zero);
        var row1 = UIFactory.Node(events.transform, "Row 1", new Vector2(0f, -110f));
        var row2 = UIFactory.Node(events.transform, "Row 2", new Vector2(0f, 110f));
        StagePadView.BuildEventPad(row1.transform, GameMode.DailyBattleMode, 0, new Vector2(-130f, 0f));
        StagePadView.BuildEventPad(row1.transform, GameMode.TournamentMode, 0, new Vector2(130f, 0f));
        var specials = LevelSettings.SpecialStage.Count;
        for (var i = 0; i < specials; i++)
            StagePadView.BuildEventPad(row2.transform, GameMode.SpecialMode, i, new Vector2((i - (specials - 1) / 2f) * 238f, 0f));
        director.pages.Add(events);
        director.pages.Add(EquipmentView.BuildInventory(center, new Vector2(-600f, -270f), new Vector2(1200f, 560f), ViewMode.Sell));

        var popups = UIFactory.Anchor(camera.transform, UIAnchorPoint.Center, name: "Popups").transform;
        director.stageInfo = StageInfoView.Build(popups);
        director.equipmentInfo = EquipmentView.BuildInfo(popups);
        director.ShowPage(0, byPlayer: false);
    }

    /// <summary>Progress, money, scores, timers and a bag of equipment for the sandbox profile.</summary>
    public static void GiveProgress()
    {
        var now = TrustedClock.Current.Now;
        PlayerProfile.storyStage = 3;
        PlayerProfile.storySubStage = 2;
        PlayerProfile.challengeStage = 2;
        PlayerProfile.challengeSubStage = 1;
        PlayerProfile.AddMoney(Currency.Coin, 24_500);
        PlayerProfile.AddMoney(Currency.Diamond, 320);
        PlayerProfile.AddMoney(Currency.Ruby, 12);
        int[][] scores = [[], [0, 8200, 5100, 2600, 9400], [0, 7600, 1200, 0, 0], [0, 3000, 0, 0, 0]];
        for (var s = 1; s < scores.Length && s < PlayerProfile.storyScore.Length; s++)
        {
            for (var b = 1; b < scores[s].Length && b < PlayerProfile.storyScore[s].Length; b++)
                PlayerProfile.storyScore[s][b] = scores[s][b];
        }
        if (PlayerProfile.challengeScore.Length > 1 && PlayerProfile.challengeScore[1].Length > 3)
        {
            PlayerProfile.challengeScore[1][1] = 7400;
            PlayerProfile.challengeScore[1][2] = 4100;
            PlayerProfile.challengeScore[1][3] = 1500;
        }
        // The first special stage has just been played; the daily battle is open.
        if (LevelSettings.SpecialStage.Count > 0)
            PlayerProfile.SetTimer(LevelSettings.GetSpecialStage(0).timerKey, now.AddHours(3).AddMinutes(12));
        PlayerProfile.SetTimer(LevelSettings.DailyBattleTimerKey, now);

        (int Piece, int Level)[] bag = [(4, 0), (52, 3), (101, 1), (150, 0), (23, 5), (183, 2), (77, 0), (130, 7), (195, 10), (60, 0), (12, 4)];
        for (var i = 0; i < bag.Length; i++)
        {
            var slot = PlayerProfile.FindBlankSlot();
            if (slot < 0)
                break;
            PlayerProfile.PutEquipment(slot, bag[i].Piece);
            PlayerProfile.equipmentData[slot].upgradeLevel = bag[i].Level;
            PlayerProfile.equipmentData[slot].updateTime = now.AddMinutes(-10 * (bag.Length - i));
        }
        // The fighter wears the second piece.
        if (PlayerProfile.equipmentData.Count > 1 && !PlayerProfile.equipmentData[1].isBlank)
            PlayerProfile.EquipToSlot(PlayerProfile.FreePositionOfType(EquipmentSettings.Get(PlayerProfile.equipmentData[1].equipmentId).type), 1);
    }

    private static void DrawBackground(ICanvas canvas)
    {
        const int bands = 12;
        var top = new Color(18, 22, 44);
        var bottom = new Color(40, 32, 70);
        var height = UIScreen.Height / bands;
        for (var i = 0; i < bands; i++)
            canvas.FillRect(new Rect(0f, i * height, UIScreen.Width, height + 1f), top.Lerp(bottom, i / (bands - 1f)));
    }
}
