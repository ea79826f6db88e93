/*
 * Checks what sprites, tiled images, texts, progress bars and anchors look like by drawing them to
 * a recording canvas. A test usually builds an element through UIFactory, calls DrawFrame, then
 * reads the recorded operations, texts, colours and clips, or the element's own measured state.
 * The sprite registry is static and shared, so it is emptied before and after each test. Expected
 * sizes rest on the canvas's fixed text measure of half the font size per character.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ElementTests : UiTest
{
    private readonly NullCanvas _canvas = new();

    public ElementTests() => Sprites.Clear();

    public override void Dispose()
    {
        // Emptied while the engine is still up, before the base class tears it down, so no
        // registered sprite or resolver reaches the next test.
        Sprites.Clear();
        base.Dispose();
    }

    private IReadOnlyList<CanvasCall> DrawFrame()
    {
        _canvas.Clear(Color.Black);
        DrawPass.Draw(_canvas);
        return _canvas.Calls;
    }

    [Fact]
    public void An_unknown_sprite_draws_the_fallback_tile_and_is_logged_once()
    {
        UIFactory.Sprite(null, "no-such-sprite", new Vector2(50f, 50f), new Vector2(40f, 40f));
        // Capture starts after the element is made, so the single line found below must come from
        // drawing, and two frames must give one line.
        using var capture = Log.Capture();

        DrawFrame();
        DrawFrame();

        Assert.Contains("?", _canvas.Texts);
        Assert.Single(capture.Lines, l => l.Contains("no-such-sprite"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData(null)]
    public void Setting_a_null_sprite_name_keeps_the_current_sprite(string? name)
    {
        // The word "null", an empty string and a real null are all ignored, so "coin" stays.
        var sprite = UIFactory.Sprite(null, "coin", Vector2.Zero, new Vector2(10f, 10f));
        sprite.SetSprite(name);
        Assert.Equal("coin", sprite.spriteName);
    }

    [Fact]
    public void A_resolver_makes_a_family_of_sprites_once_each()
    {
        var asked = new List<string>();
        Sprites.AddResolver(name =>
        {
            // Records each name the resolver is asked for. The second lookup of "icon_a" adds
            // nothing here, which shows that the first result was kept.
            asked.Add(name);
            return name.StartsWith("icon_", StringComparison.Ordinal)
                ? new Sprite(name, new Vector2(8f, 8f), (c, r, t) => c.FillRect(r, t))
                : null;
        });

        Assert.NotNull(Sprites.Find("icon_a"));
        Assert.NotNull(Sprites.Find("icon_a"));
        Assert.Null(Sprites.Find("other"));
        Assert.Equal(["icon_a", "other"], asked);
    }

    [Theory]
    [InlineData(3f, 3)]
    [InlineData(2.5f, 3)]
    [InlineData(1f, 1)]
    public void A_tiled_sprite_repeats_its_tile_across_its_width(float tiles, int drawn)
    {
        // The tile draws exactly one circle, so counting FillCircle calls counts tiles.
        Sprites.Register("tile", new Vector2(10f, 10f), (c, r, t) => c.FillCircle(r.Center, 1f, t));
        // Tiles are 20 wide, so 2.5 tiles make a 50-pixel strip that needs three draws, the last
        // one cut in half.
        UIFactory.Tiled(null, "tile", new Vector2(100f, 100f), new Vector2(20f, 20f), new Vector2(20f * tiles, 20f));

        var calls = DrawFrame();

        Assert.Equal(drawn, calls.Count(c => c.Operation == nameof(ICanvas.FillCircle)));
        // A clip is expected only when the width is not a whole number of tiles: 2.5 differs from
        // its floor 2, while 3 and 1 do not.
        Assert.Equal(tiles != MathF.Floor(tiles), calls.Any(c => c.Clip is not null));
    }

    [Fact]
    public void Colour_codes_colour_the_text_after_them()
    {
        UIFactory.Text(null, "Gain ^CFF8000FF+25^CFFFFFF80 SP", new Vector2(100f, 100f), 20f, new Color(10, 20, 30));

        var texts = DrawFrame().Where(c => c.Text is not null).Select(c => (c.Text, c.Color)).ToArray();

        // Text before the first code keeps the element's colour. FF8000FF reads as 255, 128, 0,
        // 255, and the last pair of FFFFFF80 gives alpha 128.
        Assert.Equal([("Gain ", new Color(10, 20, 30)), ("+25", new Color(255, 128, 0)), (" SP", new Color(255, 255, 255, 128))], texts);
    }

    [Theory]
    [InlineData("^CFF80", "^CFF80")]
    [InlineData("^CGG8000FFx", "^CGG8000FFx")]
    [InlineData("a^C", "a^C")]
    public void A_broken_colour_code_shows_as_written(string text, string shown)
    {
        // Four digits, a non-hex G and no digits at all each fail to form a code, so the whole
        // string stays one run.
        UIFactory.Text(null, text, Vector2.Zero, 20f);
        Assert.Equal([shown], DrawFrame().Where(c => c.Text is not null).Select(c => c.Text));
    }

    [Fact]
    public void The_colour_code_of_a_colour_is_RRGGBBAA_in_capitals() =>
        Assert.Equal("^CFF8000FF", UIText.ColorCode(new Color(255, 128, 0)));

    [Fact]
    public void A_gradient_text_shades_from_its_colour_to_the_second_one_and_fades_both()
    {
        var text = UIFactory.Text(null, "Critical", Vector2.Zero, 20f, new Color(255, 255, 0));
        text.gradientColor = new Color(255, 191, 0);
        text.useGradient = true;
        text.SetAlpha(0.5f);

        var call = Assert.Single(DrawFrame(), c => c.Text is not null);
        Assert.Equal(nameof(ICanvas.DrawTextGradient), call.Operation);
        // Half of 255 is 127.5, which rounds to 128. Both ends of the gradient must fade together.
        Assert.Equal(128, text.gradientColor.A);
        Assert.Equal(128, call.Color.A);
    }

    [Fact]
    public void A_text_too_wide_shrinks_to_fit_and_past_the_smallest_size_ends_in_dots_at_a_whole_character()
    {
        // The null canvas measures 0.5 x size per character: 20 characters at 20 px are 200 px wide.
        var fits = UIFactory.Text(null, "ABCDEFGHIJKLMNOPQRST", new Vector2(100f, 100f), 20f, maxWidth: 150f);
        var dots = UIFactory.Text(null, "ABCDEFGHIJKLMNOPQRST", new Vector2(100f, 200f), 20f, maxWidth: 60f);

        DrawFrame();

        // 200 px must fit in 150, so the size becomes 20 x 150 / 200 = 15.
        Assert.Equal(15f, fits.drawnSize, 3);
        Assert.True(fits.ScaledSize.X <= 150f);
        // Fitting 60 px would need size 6, below the floor of 14. At 14 a character takes 7 px, so
        // eight fit (56 px): five letters and three dots.
        Assert.Equal(14f, dots.drawnSize, 3);
        Assert.True(dots.ScaledSize.X <= 60f);
        Assert.Contains("ABCDE...", _canvas.Texts);
    }

    [Fact]
    public void A_wrapping_text_breaks_its_lines_at_spaces_keeps_its_colours_and_its_size()
    {
        // 10 px per character at 20 px: a line holds 12 characters.
        var text = UIFactory.Text(null, "A ^CFF8000FFswift^CFFFFFFFF fighter from\nthe vale", Vector2.Zero, 20f, maxWidth: 120f);
        text.wrap = true;

        // Green alone tells the two colours apart: 255 for white, 128 for the orange FF8000.
        var calls = DrawFrame().Where(c => c.Text is not null).Select(c => (c.Text, c.Color.G)).ToArray();

        Assert.Equal(20f, text.drawnSize, 3);
        // Codes take no width. "A swift fighter" is 15 characters, so it breaks before "fighter",
        // while "fighter from" is exactly 12 and fits. The newline in the source is kept.
        Assert.Equal("A swift\nfighter from\nthe vale", text.PlainText);
        Assert.Equal([("A ", 255), ("swift", 128), ("fighter from", 255), ("the vale", 255)], calls);
    }

    /// <summary>
    /// "ABCD" at 20 px is 40 by 20. Centring moves the corner from (100, 100) by half of that to
    /// (80, 90), and LowerRight by all of it to (60, 80).
    /// </summary>
    public static TheoryData<TextAnchor, float, float> Anchors => new()
    {
        { TextAnchor.UpperLeft, 100f, 100f },
        { TextAnchor.MiddleCenter, 80f, 90f },
        { TextAnchor.LowerRight, 60f, 80f },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void The_anchor_places_the_text_block_around_its_position(TextAnchor anchor, float left, float top)
    {
        var text = UIFactory.Text(null, "ABCD", new Vector2(100f, 100f), 20f, anchor: anchor);
        DrawFrame();
        Assert.Equal(new Rect(left, top, 40f, 20f), text.ScreenRect);
    }

    [Fact]
    public void Progress_bars_clamp_their_value_and_a_radial_one_draws_a_pie()
    {
        var bar = UIFactory.Bar(null, new Vector2(50f, 50f), new Vector2(40f, 40f), "", "", Color.White, BarFill.Radial, 1.5f);
        Assert.Equal(1f, bar.value);
        // NaN passes through ordinary comparisons, so it needs its own case and ends as 0.
        bar.value = float.NaN;
        Assert.Equal(0f, bar.value);
        bar.value = 0.6f;

        Assert.Equal(3, DrawFrame().Count(c => c.Operation == nameof(ICanvas.FillPolygon)));
    }

    [Fact]
    public void Anchored_elements_follow_the_screen_when_it_changes_size()
    {
        var corner = UIFactory.Anchor(null, UIAnchorPoint.BottomRight, new Vector2(-20f, -20f));
        var badge = UIFactory.Item(corner.transform, Vector2.Zero, new Vector2(10f, 10f));
        // The screen starts at 1280 by 720, so an offset of -20 from the bottom right gives (1260,
        // 700). The badge sits at its parent's origin and shares that point.
        Assert.Equal(new Vector2(1260f, 700f), badge.transform.position);

        UIScreen.SetSize(1600f, 900f);
        Idle();

        Assert.Equal(new Vector2(1580f, 880f), badge.transform.position);
    }
}
