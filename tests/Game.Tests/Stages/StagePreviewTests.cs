using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Stages;

public sealed class StagePreviewTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static StagePreviewDirector Open()
    {
        SceneManager.Register(StagePreview.Name, StagePreview.Build);
        SceneManager.LoadScene(StagePreview.Name);
        UiWorld.Frames(2);
        return EngineObject.FindObjectOfType<StagePreviewDirector>()!;
    }

    private static Vector2 At(Component c) => c.GetComponent<UIElement>()!.ScreenRect.Center;

    [Fact]
    public void The_preview_walks_through_every_screen_without_a_warning_and_draws_them()
    {
        using var capture = Log.Capture();
        Open();
        var canvas = new NullCanvas();
        var texts = new HashSet<string>();
        for (var i = 0; i < (int)(12 * StagePreviewDirector.StepSeconds / UiWorld.Frame); i++)
        {
            UiWorld.Frames(1);
            if (i % 10 != 0)
                continue;
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
            texts.UnionWith(canvas.Texts);
        }

        Assert.DoesNotContain(capture.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
        Assert.Contains("STAGE 3", texts);
        Assert.Contains("Stage 2-3", texts);
        Assert.Contains("Daily Battle", texts);
        Assert.Contains("SELL", texts);
        Assert.Contains("UPGRADE", texts);
        Assert.Contains("UNEQUIP", texts);
    }

    [Fact]
    public void A_player_opens_a_stage_by_touch_starts_it_and_equips_a_piece_from_the_inventory()
    {
        var director = Open();
        UiWorld.Click(new Vector2(300f, 300f));
        var node = EngineObject.FindObjectsOfType<StagePadItem>().First(p => p.gameMode == GameMode.StoryMode && p.subStage == 1);

        UiWorld.Click(At(node.stageButton!.GetComponent<UIButton>()!));
        UiWorld.Seconds(1f);
        var info = director.stageInfo!;
        Assert.Equal((3, 1), (info.stage, info.subStage));
        Assert.True(UIScreen.Bounds.Contains(At(info.startButton!.GetComponent<UIButton>()!)));
        // Behind the open panel the pages take no touches.
        Assert.Equal(1 << Game.Data.GameLayers.UI, director.camera!.touchMask);

        UiWorld.Click(At(info.startButton!.GetComponent<UIButton>()!));
        Assert.Equal(1, (int)PlayerProfile.statValue[(int)StatKind.Fight]);
        Assert.Equal(GameMode.StoryMode, PlayerProfile.gameMode);

        UiWorld.Keys(Engine.Input.KeySet.Of(Engine.Input.Key.Escape), default, back: true);
        UiWorld.Seconds(1f);
        Assert.False(UIScreen.Bounds.Contains(At(info.startButton!.GetComponent<UIButton>()!)));
        director.ShowPage(2, byPlayer: true);
        UiWorld.Frames(1);
        var row = EngineObject.FindObjectsOfType<EquipmentInventoryItem>().First(r => r.isInitialized);
        var slot = row.inventoryId;
        var equip = row.GetComponentsInChildren<UIButton>().First(b => b.name == "Equip");

        UiWorld.Click(At(equip));

        Assert.True(PlayerProfile.equipmentData[slot].isEquip);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<EquipmentInventoryItem>(), r => r.isInitialized && r.inventoryId == slot);
    }
}
