using System.Globalization;
using Engine.Core;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>The command-line flags of a game run, parsed in this one place.</summary>
public sealed record HostOptions
{
    public const string Usage =
        """
        Options:
          --headless          run without a window, in fixed 1/60 s frames
          --frames N          quit after N frames
          --screenshot FILE   save the last frame as a PNG file (window mode only)
          --data-dir DIR      keep saves and logs in DIR
          --seed N            seed the random generator for a repeatable run
          --help              show this text
        """;

    public bool Headless { get; init; }

    /// <summary>Frames to run before quitting; null runs until the window closes (or the process is stopped).</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>The game's own flags (see <see cref="TryParse"/>), with their values, in the order given.</summary>
    public IReadOnlyList<string> GameArguments { get; init; } = Array.Empty<string>();

    /// <summary>
    /// Reads <paramref name="args"/>; on failure <paramref name="error"/> says which argument is wrong and why.
    /// <paramref name="gameFlags"/> names the flags the game itself reads (true: the flag takes a value);
    /// they are passed through, with their values, in <see cref="GameArguments"/>.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error,
        IReadOnlyDictionary<string, bool>? gameFlags = null)
    {
        options = new HostOptions();
        error = "";
        List<string>? game = null;
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            if (gameFlags is not null && gameFlags.TryGetValue(flag, out var takesValue))
            {
                game ??= new List<string>();
                game.Add(flag);
                if (takesValue)
                {
                    if (!TryValue(args, ref i, out var value, out error))
                        return false;
                    game.Add(value);
                }
                options = options with { GameArguments = game.ToArray() };
                continue;
            }
            switch (flag)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--frames":
                    if (!TryValue(args, ref i, out var frames, out error))
                        return false;
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count <= 0)
                        return Fail($"--frames needs a whole number above 0, not \"{frames}\"", out error);
                    options = options with { Frames = count };
                    break;
                case "--seed":
                    if (!TryValue(args, ref i, out var seedText, out error))
                        return false;
                    if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return Fail($"--seed needs a whole number, not \"{seedText}\"", out error);
                    options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file, out error))
                        return false;
                    // Raylib picks the format from the extension; anything else would not be a PNG.
                    if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                        return Fail($"--screenshot needs a file name ending in .png, not \"{file}\"", out error);
                    options = options with { ScreenshotPath = file };
                    break;
                case "--data-dir":
                    if (!TryValue(args, ref i, out var dir, out error))
                        return false;
                    options = options with { DataDir = dir };
                    break;
                default:
                    return Fail($"Unknown option \"{flag}\"", out error);
            }
        }
        return true;
    }

    /// <summary>Puts the process-wide settings into effect: data folder and random seed.</summary>
    public void Apply()
    {
        if (DataDir is not null)
            DataFolder.Set(DataDir);
        if (Seed is { } seed)
            Rng.Seed(seed);
    }

    private static bool TryValue(IReadOnlyList<string> args, ref int i, out string value, out string error)
    {
        var flag = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            value = "";
            return Fail($"{flag} needs a value", out error);
        }
        value = args[++i];
        error = "";
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
