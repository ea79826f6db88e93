/*
 * Runs the HUD preview scene on simulated frames, first left alone and then taken over by a key.
 * Open registers the layers and the scene, loads it and hands back its director, whose panel and
 * player the tests then read. Dispose clears the statics that the scene leaves set, the time scale
 * among them, before the UiWorld itself goes.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Tests.UI;

namespace Game.Tests.Hud;

public sealed class HudPreviewTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose()
    {
        Engine.Timing.Time.timeScale = 1f;
        Level.instance = null;
        Panel.instance = null;
        Item.refreshHud = null;
        _world.Dispose();
    }

    private static HudPreviewDirector Open()
    {
        GameLayers.Register();
        SceneManager.Register(HudPreview.Name, HudPreview.Build);
        SceneManager.LoadScene(HudPreview.Name);
        // LoadScene only leaves the load pending, so frames have to run before the director can be
        // found.
        UiWorld.Frames(2);
        return EngineObject.FindObjectOfType<HudPreviewDirector>()!;
    }

    [Fact]
    public void The_preview_tours_every_dialog_without_a_warning_and_draws_each_frame()
    {
        using var capture = Log.Capture();
        var director = Open();
        var seen = new HashSet<string>();
        var canvas = new NullCanvas();
        for (var frame = 0; frame < (int)(HudPreviewDirector.TourLength * 60f); frame++)
        {
            UiWorld.Frames(1);
            foreach (var dialog in new[] { director.panel!.startDialog!, director.panel.pauseDialog!, director.panel.settingDialog!, director.panel.completeDialog!, director.panel.failDialog! })
            {
                // The scale test leaves out a dialog that is active but still small, so a name is
                // added only once its dialog is above nine tenths of full size.
                if (dialog.gameObject.activeSelf && dialog.transform.localScale.X > 0.9f)
                    seen.Add(dialog.name);
            }
            if (frame % 30 == 0)
            {
                canvas.Clear(Color.Black);
                DrawPass.Draw(canvas);
            }
        }

        Assert.Equal(["Complete dialog", "Fail dialog", "Pause dialog", "Setting dialog", "Start dialog"], seen.Order());
        Assert.DoesNotContain(capture.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
    }

    [Fact]
    public void A_key_ends_the_tour_and_the_fighter_is_the_players_to_move_and_pause()
    {
        var director = Open();
        var fighter = director.player!;
        var x = fighter.transform.position.X;
        var d = KeySet.Of(Key.D);
        // The first set is the keys that go down in this frame, the second those held: D goes down
        // once, stays held for 30 more frames and is then let go.
        UiWorld.Keys(d, d);
        for (var i = 0; i < 30; i++)
            UiWorld.Keys(default, d);
        UiWorld.Keys(default, default);
        Assert.False(director.touring);
        Assert.True(fighter.transform.position.X > x + 50f);

        UiDriver.Back();
        Assert.Equal(LevelState.Paused, Level.state);
        UiWorld.Seconds(0.5f);
        UiDriver.Back();
        Assert.Equal(LevelState.Playing, Level.state);
    }
}
