namespace Game.App;

/// <summary>The game's own command-line flags, read from what the host passed through.</summary>
public sealed record GameOptions
{
    public const string Usage =
        """
          --scene NAME        open the named scene instead of the first one (a wrong name lists them)
        """;

    /// <summary>Every flag the game reads; true when it takes a value.</summary>
    public static IReadOnlyDictionary<string, bool> Flags { get; } = new Dictionary<string, bool>(StringComparer.Ordinal)
    {
        ["--scene"] = true,
    };

    /// <summary>The scene to open first; null opens the game's own first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Reads the game's flags; on failure <paramref name="error"/> says which and why.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out GameOptions options, out string error)
    {
        options = new GameOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--scene":
                    options = options with { Scene = args[++i] };
                    break;
                default:
                    error = $"Unknown option \"{args[i]}\"";
                    return false;
            }
        }
        return true;
    }
}
