/*
 * Checks the sprite registry against the names in ExpectedAssets: what is registered, what draws,
 * and what a repeated registration does. Each test gets its own UiWorld, whose constructor clears
 * the registry and registers the game's sprites, so the tests read Sprites directly. Dispose
 * clears the registry again.
 */
using Engine.Core;
using Engine.Graphics;
using Game.App;
using Game.Data;

namespace Game.Tests.UI;

public sealed class GameSpriteTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_sprite_the_data_names_is_drawn_except_the_fighter_portraits()
    {
        var missing = ExpectedAssets.Sprites
            .Where(name => !name.StartsWith("portrait_", StringComparison.Ordinal))
            .Where(name => !Sprites.Contains(name))
            .ToArray();

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sprite_draws_something_without_a_log_line()
    {
        var names = ExpectedAssets.Sprites.Where(n => !n.StartsWith("portrait_", StringComparison.Ordinal))
            .Concat(["panel", "button-green", "bar-fill", "toggle-on", "tab-off", "stick-base", "star", "lock", "arrow-left", "close", "hud_attack", "ring"]);
        var canvas = new NullCanvas();
        using var capture = Log.Capture();
        foreach (var name in names)
        {
            // Clearing for each sprite keeps one sprite's calls from counting for the next. The
            // name is passed as the failure message, so a failing sprite identifies itself.
            canvas.Clear(Color.Black);
            Sprites.Draw(canvas, name, new Rect(0f, 0f, 64f, 64f), Color.White);
            Assert.True(canvas.Calls.Count > 1, name);
        }
        Assert.Empty(capture.Lines);
    }

    [Fact]
    public void Registering_twice_changes_nothing()
    {
        var count = Sprites.Count;
        GameSprites.Register();
        Assert.Equal(count, Sprites.Count);
    }
}
