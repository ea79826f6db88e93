/*
 * Checks how HostOptions.TryParse turns command line arguments into options or an error message.
 * Valid lists are compared as whole option objects, so a flag that changed an unrelated setting
 * would also fail. Rejected lists must give the exact message the user sees. A second class passes
 * a table of game flags and checks that these are collected for the game while host flags are
 * still parsed.
 */
using Engine.Hosting;

namespace Engine.Tests;

public class HostOptionsTests
{
    /// <summary>
    /// Pairs of arguments and expected options. Settings not named in a row must keep their
    /// defaults, because the comparison covers the whole object.
    /// </summary>
    public static TheoryData<string[], HostOptions> Valid => new()
    {
        { [], new HostOptions() },
        { ["--headless"], new HostOptions { Headless = true } },
        { ["--frames", "300"], new HostOptions { Frames = 300 } },
        { ["--seed", "-7"], new HostOptions { Seed = -7 } },
        { ["--seed", "0"], new HostOptions { Seed = 0 } },
        { ["--screenshot", "out/last.PNG"], new HostOptions { ScreenshotPath = "out/last.PNG" } },
        { ["--data-dir", "/tmp/saves"], new HostOptions { DataDir = "/tmp/saves" } },
        { ["--help"], new HostOptions { ShowHelp = true } },
        {
            ["--headless", "--frames", "5", "--screenshot", "a.png", "--data-dir", "d", "--seed", "42"],
            new HostOptions { Headless = true, Frames = 5, ScreenshotPath = "a.png", DataDir = "d", Seed = 42 }
        },
        { ["--frames", "5", "--frames", "9"], new HostOptions { Frames = 9 } },   // the last one given wins
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void Parses_valid_argument_lists(string[] args, HostOptions expected)
    {
        // The parser's message is passed to the assertion, so a failing row shows why its
        // arguments were refused.
        Assert.True(HostOptions.TryParse(args, out var options, out var error), error);
        Assert.Equal(expected, options);
        // On success the error is an empty string, not null.
        Assert.Equal("", error);
    }

    /// <summary>
    /// A following word that starts with "--" is not taken as a value, so "--frames --headless"
    /// lacks one. A single dash is: "-3" is read as a number and then refused as too small.
    /// "99999999999" is beyond the range of int and gets the same message as a word.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen" }, "Unknown option \"--fullscreen\"")]
    [InlineData(new[] { "headless" }, "Unknown option \"headless\"")]
    [InlineData(new[] { "--headless", "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "--headless" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number above 0, not \"0\"")]
    [InlineData(new[] { "--frames", "-3" }, "--frames needs a whole number above 0, not \"-3\"")]
    [InlineData(new[] { "--frames", "ten" }, "--frames needs a whole number above 0, not \"ten\"")]
    [InlineData(new[] { "--frames", "99999999999" }, "--frames needs a whole number above 0, not \"99999999999\"")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed needs a whole number, not \"1.5\"")]
    [InlineData(new[] { "--seed" }, "--seed needs a value")]
    [InlineData(new[] { "--screenshot", "shot.jpg" }, "--screenshot needs a file name ending in .png, not \"shot.jpg\"")]
    [InlineData(new[] { "--screenshot", "" }, "--screenshot needs a value")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    public void Rejects_bad_argument_lists_with_a_clear_message(string[] args, string message)
    {
        Assert.False(HostOptions.TryParse(args, out _, out var error));
        Assert.Equal(message, error);
    }
}

public class HostOptionsGameFlagTests
{
    /// <summary>
    /// True means the flag takes the next argument as its value, false that it stands alone.
    /// </summary>
    private static readonly Dictionary<string, bool> GameFlags = new() { ["--scene"] = true, ["--autoplay"] = false };

    [Fact]
    public void Game_flags_pass_through_with_their_values_in_order()
    {
        Assert.True(HostOptions.TryParse(["--autoplay", "--headless", "--scene", "Gallery"], out var options, out var error, GameFlags), error);
        Assert.True(options.Headless);
        // The host's own --headless is taken out from between the game flags, and the rest keep
        // their order.
        Assert.Equal(["--autoplay", "--scene", "Gallery"], options.GameArguments);
    }

    /// <summary>
    /// Game flags follow the host's rule for missing values, and having a table doesn't let
    /// unlisted flags through.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--scene", "--headless" }, "--scene needs a value")]
    [InlineData(new[] { "--battle" }, "Unknown option \"--battle\"")]
    public void A_game_flag_without_its_value_or_an_unknown_one_is_refused(string[] args, string message)
    {
        Assert.False(HostOptions.TryParse(args, out _, out var error, GameFlags));
        Assert.Equal(message, error);
    }
}
