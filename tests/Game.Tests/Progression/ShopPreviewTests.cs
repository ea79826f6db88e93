/*
 * Runs the whole shop preview scene frame by frame and judges it by what it draws, logs and leaves
 * in the profile. The scene is registered and loaded by name, after which ShopPreviewDirector
 * moves through its steps as frames pass. Texts are gathered from a NullCanvas along the way,
 * since no single frame shows every screen.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Game.App;
using Game.Profile;
using Game.Progression;
using Game.Tests.UI;

namespace Game.Tests.Progression;

/// <summary>The shop preview walks the equipment and consumable screens in the real main menu on its sandbox profile.</summary>
public sealed class ShopPreviewTests : IDisposable
{
    private readonly UiWorld _world = new();

    /// <summary>
    /// MenuDialogs is cleared before and after the test, so no dialogs carry over from one test to
    /// another.
    /// </summary>
    public ShopPreviewTests() => MenuDialogs.Clear();

    public void Dispose()
    {
        MenuDialogs.Clear();
        _world.Dispose();
    }

    [Fact]
    public void The_walk_through_buys_upgrades_and_shows_every_shop_screen_without_a_warning()
    {
        using var capture = Log.Capture();
        SceneManager.Register(ShopPreview.Name, ShopPreview.Build);
        SceneManager.LoadScene(ShopPreview.Name);
        var canvas = new NullCanvas();
        var texts = new HashSet<string>();
        // Long enough for the lead-in before the first step plus the full time of each step, so
        // the number follows the director when steps are added.
        var frames = ShopPreviewDirector.FirstStep + ShopPreviewDirector.Steps.Length * ShopPreviewDirector.FramesPerStep;
        for (var i = 0; i < frames; i++)
        {
            UiWorld.Frames(1);
            // Drawing only each tenth frame keeps the run short; a text must stay up for ten
            // frames to be certain of being caught.
            if (i % 10 != 0)
                continue;
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
            texts.UnionWith(canvas.Texts);
        }

        Assert.DoesNotContain(capture.Lines, l => l.Contains("[Warning]") || l.Contains("[Error]"));
        // Subset takes the larger set first: each of these words must have been drawn at some
        // time, and other texts are allowed.
        Assert.Subset(texts, new HashSet<string> { "ARMOR", "GLOVE", "LEGENDARY", "BUY", "Buy Complete", "UPGRADE", "MAX", "FULL", "INFO", "OWNED", "ITEMS" });
        Assert.Contains(texts, t => t.StartsWith("Upgrade ", StringComparison.Ordinal));
        Assert.True(Scene_Main.Instance!.isInventoryOpen);
        // Bought on the way: a glove and one more of an item.
        Assert.Equal(7, PlayerProfile.equipmentData.Count(d => !d.isBlank));
        Assert.Equal(4, (int)PlayerProfile.consumableData[1].amount);
    }
}
