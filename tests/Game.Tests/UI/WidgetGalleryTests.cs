/*
 * Runs the widget gallery scene headless and checks its log, its dialog and its scroll list. Each
 * test builds a new UiWorld, then calls Open, which loads the scene and hands back its
 * GalleryDirector as the way to the widgets. Input goes in through UiWorld's frames, and what is
 * drawn is read from the texts a NullCanvas records.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Tests.UI;

public sealed class WidgetGalleryTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static GalleryDirector Open()
    {
        SceneManager.Register(WidgetGallery.Name, WidgetGallery.Build);
        SceneManager.LoadScene(WidgetGallery.Name);
        UiWorld.Frames(2);
        return EngineObject.FindObjectOfType<GalleryDirector>()!;
    }

    [Fact]
    public void The_gallery_runs_its_demonstration_without_a_warning_and_draws_every_frame()
    {
        // Capturing starts before Open, so a line logged while the scene is built or loaded fails
        // the test too. The 600 frames below cover 12 s of game time.
        using var capture = Log.Capture();
        Open();
        var canvas = new NullCanvas();
        for (var i = 0; i < 600; i++)
        {
            UiWorld.Frames(1);
            canvas.Clear(Color.Black);
            DrawPass.Draw(canvas);
        }

        Assert.Empty(capture.Lines);
        Assert.Contains("WIDGET GALLERY", canvas.Texts);
    }

    [Fact]
    public void The_dialog_opens_from_its_button_blocks_the_gallery_and_closes_with_escape()
    {
        var director = Open();
        Assert.False(director.dialog!.activeSelf);

        UiWorld.Click(new Vector2(112f, 40f));
        UiWorld.Seconds(0.5f);
        Assert.True(director.dialog.activeSelf);
        var before = director.scroll!.value;
        // The wheel turns while the dialog is up; an unchanged scroll value shows that the list
        // behind it got nothing.
        UiWorld.Run(new InputState(false, new Vector2(640f, 560f), MouseButtons.None, MouseButtons.None, MouseButtons.None) { MouseWheel = -3f });
        Assert.Equal(before, director.scroll.value);

        var escape = KeySet.Of(Key.Escape);
        UiWorld.Keys(escape, default, back: true);
        UiWorld.Seconds(0.5f);
        Assert.False(director.dialog.activeSelf);
    }

    [Fact]
    public void The_scroll_list_holds_fifty_rows_and_draws_only_those_in_view()
    {
        var director = Open();
        var rows = director.scroll!.content!.childCount;
        var canvas = new NullCanvas();
        canvas.Clear(Color.Black);
        DrawPass.Draw(canvas);

        Assert.Equal(50, rows);
        Assert.Contains("Crescent Cut", canvas.Texts);
        Assert.DoesNotContain(Game.Data.SkillSettings.Get(49).name, canvas.Texts);

        // Scrolling to the end swaps which rows are drawn: index 49, the last of the fifty,
        // appears and the first check's visible row is gone. No frame runs between setting the
        // value and drawing.
        director.scroll.value = 1f;
        canvas.Clear(Color.Black);
        DrawPass.Draw(canvas);
        Assert.Contains(Game.Data.SkillSettings.Get(49).name, canvas.Texts);
        Assert.DoesNotContain("Crescent Cut", canvas.Texts);
    }
}
