namespace Game.App;

/// <summary>The game's own command-line flags, read from what the host passed through.</summary>
public sealed record GameOptions
{
    public const string Usage =
        """
          --scene NAME        open the named scene instead of the first one (a wrong name lists them)
          --battle MODE[:STAGE-SUBSTAGE]
                              open that battle at once: Story:1-1, Challenge:2-1, Special:0, DailyBattle,
                              Tournament, Tutorial (the "Mode" suffix and case don't matter; story and
                              challenge default to 1-1, special stages count from 0)
          --autoplay          the player's fighter fights under the AI, the start dialog passes by itself and
                              the run ends shortly after the result
        """;

    /// <summary>Every flag the game reads; true when it takes a value.</summary>
    public static IReadOnlyDictionary<string, bool> Flags { get; } = new Dictionary<string, bool>(StringComparer.Ordinal)
    {
        ["--scene"] = true,
        ["--battle"] = true,
        ["--autoplay"] = false,
    };

    /// <summary>The scene to open first; null opens the game's own first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The battle to open first, or none.</summary>
    public BattleChoice? Battle { get; init; }

    /// <summary>Battles are fought by the AI for the player.</summary>
    public bool Autoplay { get; init; }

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
                case "--battle":
                    if (!BattleChoice.TryParse(args[++i], out var battle, out error))
                        return false;
                    options = options with { Battle = battle };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                default:
                    error = $"Unknown option \"{args[i]}\"";
                    return false;
            }
        }
        if (options.Scene is not null && options.Battle is not null)
        {
            error = "--scene and --battle both name what to open first: give one";
            return false;
        }
        return true;
    }
}
