/*
 * Turns the benchmark's command line into an immutable record of settings. TryParse starts from
 * the defaults and walks the arguments once, replacing one setting per flag through a with-copy,
 * so a repeated flag keeps its last value. It stops at the first bad argument with a one-line
 * message and false; the options then hold whatever the earlier flags had set. Program.Main prints
 * that message and Usage and exits with code 2.
 */
using System.Globalization;

namespace Bench;

/// <summary>The benchmark's flags.</summary>
public sealed record BenchOptions
{
    public const string Usage =
        """
        Usage: Bench [--fighters N] [--projectiles N] [--seconds S] [--seed N] [--window]
          --fighters N      AI fighters in two teams, kept at full strength (default 20)
          --projectiles N   shots kept in flight, about (default 200)
          --seconds S       simulated seconds of battle (default 60)
          --seed N          the random seed (default 1)
          --window          draw in a window (under xvfb here), after 300 frames of the bare arena as the floor
        """;

    public int Fighters { get; init; } = 20;
    public int Projectiles { get; init; } = 200;
    public float Seconds { get; init; } = 60f;
    public int Seed { get; init; } = 1;
    public bool Window { get; init; }

    public static bool TryParse(IReadOnlyList<string> args, out BenchOptions options, out string error)
    {
        options = new BenchOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            switch (flag)
            {
                case "--window":
                    options = options with { Window = true };
                    continue;
                case "--fighters" or "--projectiles" or "--seconds" or "--seed":
                    break;
                default:
                    error = $"Unknown option \"{flag}\"";
                    return false;
            }
            if (i + 1 >= args.Count)
            {
                error = $"{flag} needs a value";
                return false;
            }
            // Moving i on here makes the loop resume at the next flag. Whatever follows counts as
            // the value, so "--seed --window" is refused as a bad number.
            var text = args[++i];
            if (flag == "--seconds")
            {
                // The negated test also refuses NaN, which parses as a float and for which
                // "seconds <= 0" would be false; positive infinity falls to the upper limit.
                if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !(seconds > 0f) || seconds > 3600f)
                {
                    error = $"--seconds needs a number of seconds above 0 and at most 3600, not \"{text}\"";
                    return false;
                }
                options = options with { Seconds = seconds };
                continue;
            }
            var signed = flag == "--seed";
            // NumberStyles.None takes digits only, so "-5" or " 5" fails in parsing, while
            // "--fighters 1" parses and is refused by the range. The seed may be any int, negative
            // ones included.
            if (!int.TryParse(text, signed ? NumberStyles.AllowLeadingSign : NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                || (!signed && (value < (flag == "--fighters" ? 2 : 0) || value > 1000)))
            {
                error = $"{flag} needs a whole number{(signed ? "" : flag == "--fighters" ? " from 2 to 1000" : " from 0 to 1000")}, not \"{text}\"";
                return false;
            }
            options = flag switch
            {
                "--fighters" => options with { Fighters = value },
                "--projectiles" => options with { Projectiles = value },
                _ => options with { Seed = value },
            };
        }
        return true;
    }
}
