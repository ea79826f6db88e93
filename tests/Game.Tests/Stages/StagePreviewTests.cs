/*
 * Runs the preview's main menu as a whole and works it through simulated clicks, so that buttons,
 * dialogs, touch masks and profile changes are tested together. Open registers and loads the
 * preview scene, and the tests then find live components by type and tap them at their place on
 * screen. Both the dialogs and the profile are reached through static state, so MenuDialogs is
 * cleared before and after each test. Time is advanced after each tap, before its result is read.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Stages;

/// <summary>The stage and equipment screens in the real main menu, on the preview's sandbox profile.</summary>
public sealed class StagePreviewTests : IDisposable
{
    private readonly UiWorld _world = new();

    public StagePreviewTests() => MenuDialogs.Clear();

    public void Dispose()
    {
        MenuDialogs.Clear();
        _world.Dispose();
    }

    /// <summary>
    /// The scene must be registered before it can be loaded by name, and two frames run before
    /// Scene_Main.Instance is read as non-null.
    /// </summary>
    private static Scene_Main Open()
    {
        SceneManager.Register(StagePreview.Name, StagePreview.Build);
        SceneManager.LoadScene(StagePreview.Name);
        UiWorld.Frames(2);
        return Scene_Main.Instance!;
    }

    /// <summary>
    /// Needs a UIElement on the same object as the component; the click goes to the middle of its
    /// rectangle on screen.
    /// </summary>
    private static Vector2 At(Component c) => c.GetComponent<UIElement>()!.ScreenRect.Center;

    /// <summary>
    /// Waits 0.8 seconds after the click so that the next tap or assertion meets the finished
    /// result, for example an opened dialog.
    /// </summary>
    private static void Tap(Component c)
    {
        UiWorld.Click(At(c));
        UiWorld.Seconds(0.8f);
    }

    [Fact]
    public void The_walk_through_shows_every_stage_and_equipment_screen_without_a_warning()
    {
        // Capture starts before the scene is opened, so warnings logged while it is being built
        // count too.
        using var capture = Log.Capture();
        Open();
        var canvas = new NullCanvas();
        var texts = new HashSet<string>();
        // Covers all steps of the walk-through plus one second, converted from seconds to frames.
        var frames = (int)((StagePreviewDirector.Steps * StagePreviewDirector.StepSeconds + 1f) / UiWorld.Frame);
        for (var i = 0; i < frames; i++)
        {
            UiWorld.Frames(1);
            // Collects texts on every tenth frame only, so a text visible for fewer than ten
            // frames can be missed.
            if (i % 10 != 0)
                continue;
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
            texts.UnionWith(canvas.Texts);
        }

        Assert.DoesNotContain(capture.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
        // The first argument is the superset: each listed text must have been drawn at some point,
        // while other texts are allowed.
        Assert.Subset(texts, new HashSet<string> { "STAGE 3", "Stage 2-3", "LOCKED", "Daily Battle", "OPENS IN", "Stage reward", "SELL", "UPGRADE", "UNEQUIP", "Open now" });
    }

    [Fact]
    public void A_player_taps_story_then_a_stage_then_start_and_the_battle_is_handed_to_the_loading_scene()
    {
        var loaded = false;
        SceneManager.Register(GameScenes.Load, _ => loaded = true);
        var menu = Open();
        UiWorld.Click(new Vector2(640f, 700f));
        UiWorld.Seconds(1f);

        Tap(EngineObject.FindObjectsOfType<MenuModeButton>().Single(b => b.mode == GameMode.StoryMode));
        Assert.True(menu.isStageSelectOpen);
        // Stage 3-1 has to be open in the preview's profile, because the start button tapped below
        // is hidden for a locked stage.
        var node = EngineObject.FindObjectsOfType<StagePadItem>().First(p => p.gameMode == GameMode.StoryMode && p.stage == 3 && p.subStage == 1);
        Tap(node.stageButton!.GetComponent<UIButton>()!);

        var info = StageInfo.instance!;
        Assert.True(menu.isStageInfoOpen);
        Assert.Equal("Stage 3-1", info.stageText!.text);
        Assert.Equal(Scene_Main.PopupTouchMask, menu.uiControl!.touchMask);
        Tap(info.startButton!.GetComponent<UIButton>()!);

        Assert.Equal(1, (int)PlayerProfile.statValue[(int)StatKind.Fight]);
        Assert.Equal((GameMode.StoryMode, 3, 1), (PlayerProfile.gameMode, (int)PlayerProfile.currentStage, (int)PlayerProfile.currentSubStage));
        Assert.True(loaded);
    }

    [Fact]
    public void A_player_equips_a_piece_from_the_inventory_and_sells_another_through_its_information()
    {
        var menu = Open();
        UiWorld.Click(new Vector2(640f, 700f));
        UiWorld.Seconds(1f);
        menu.ShowInventory();
        UiWorld.Seconds(1f);
        // The inventory page's rows (the status card shows worn pieces with the same component).
        static bool Listed(EquipmentInventoryItem r) => r.isInitialized && r.viewMode == ViewMode.Sell;
        var rows = EngineObject.FindObjectsOfType<EquipmentInventoryItem>().Where(Listed).ToList();
        // The id is kept because the equipped piece leaves the inventory rows, so it can no longer
        // be read from the list afterwards.
        var worn = rows[0].inventoryId;

        Tap(rows[0].GetComponentsInChildren<UIButton>().First(b => b.name == "Equip"));

        Assert.True(PlayerProfile.equipmentData[worn].isEquip);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<EquipmentInventoryItem>(), r => Listed(r) && r.inventoryId == worn);
        // Searches for the rows again, since equipping has changed which pieces are listed.
        var row = EngineObject.FindObjectsOfType<EquipmentInventoryItem>().First(Listed);
        var sold = row.inventoryId;
        var coins = PlayerProfile.GetMoney(Currency.Coin);
        Tap(row.GetComponentsInChildren<UIButton>().First(b => b.name == "View"));
        Assert.True(menu.isEquipmentInfoOpen);

        Tap(EquipmentInfo.instance!.sellButton!.GetComponent<UIButton>()!);

        // Selling blanks the slot and keeps it in the array, so the old id remains a valid index.
        Assert.True(PlayerProfile.equipmentData[sold].isBlank);
        Assert.Equal(coins + EquipmentSettings.Get(row.equipmentId).priceSell, PlayerProfile.GetMoney(Currency.Coin));
        Assert.False(menu.isEquipmentInfoOpen);
        Assert.Equal(Scene_Main.BaseTouchMask, menu.uiControl!.touchMask);
    }

    [Fact]
    public void The_main_screen_daily_button_counts_down_while_closed_and_opens_the_daily_battle_panel()
    {
        var menu = Open();
        UiWorld.Click(new Vector2(640f, 700f));
        PlayerProfile.SetTimer(LevelSettings.DailyBattleTimerKey, TrustedClockNow() + new TimeSpan(5, 7, 9));
        var daily = EngineObject.FindObjectsOfType<MenuModeButton>().Single(b => b.mode == GameMode.DailyBattleMode);
        var pad = daily.GetComponentInChildren<StagePadItem>()!;
        // The pad was built before the timer was set, so it needs a refresh to pick up the
        // cooldown.
        pad.Refresh();
        UiWorld.Seconds(1f);

        // Drops the last digit so that any remainder from 05:07:00 to 05:07:09 passes, because the
        // exact second depends on when the tick falls.
        Assert.Equal("05:07:0", daily.status!.text[..^1]);
        Tap(daily);

        Assert.True(menu.isStageInfoOpen);
        Assert.Equal(GameMode.DailyBattleMode, StageInfo.instance!.gameMode);
        Assert.True(StageInfo.instance.cooldownText!.gameObject.activeInHierarchy);
    }

    private static DateTime TrustedClockNow() => Engine.Storage.TrustedClock.Current.Now;
}
