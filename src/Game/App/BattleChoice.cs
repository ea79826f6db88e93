/*
 * Turns the text of a --battle option into a mode with stage numbers and checks those numbers
 * against the level tables. The two steps are separate: TryParse judges only the form of the text,
 * so "Story:99-1" passes it, and IsInTables, called on the result, decides whether such a stage
 * exists. Both report failure by returning false with a message for the command line, and ToString
 * supplies the battle's name in some of those messages.
 */
using System.Globalization;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// A battle named on the command line (--battle MODE[:STAGE-SUBSTAGE]): the mode, and the stage and sub-stage
/// (story, challenge; default 1-1) or the special stage counted from 0 (default 0).
/// </summary>
public sealed record BattleChoice(GameMode Mode, int Stage, int SubStage)
{
    private const string ModeSuffix = "Mode";

    /// <summary>
    /// Reads "Story:1-1", "challengemode:2-1", "Special:3", "DailyBattle", "Tournament", "Tutorial": the mode's name in
    /// any case with its "Mode" suffix optional. False with <paramref name="error"/> when the text says no battle.
    /// </summary>
    public static bool TryParse(string text, out BattleChoice choice, out string error)
    {
        // The value left in place on failure: a choice of mode None, so the caller gets an object,
        // not null, even when the answer is false.
        choice = new BattleChoice(GameMode.None, 0, 0);
        var colon = text.IndexOf(':');
        var modeText = colon < 0 ? text : text[..colon];
        // Null means no colon at all and selects the defaults; "Story:" gives an empty argument
        // instead, which is refused as not being a stage.
        var argument = colon < 0 ? null : text[(colon + 1)..];
        if (!TryMode(modeText, out var mode))
        {
            error = $"--battle: no game mode \"{modeText}\"; modes: {string.Join(", ", Modes)}";
            return false;
        }
        switch (mode)
        {
            case GameMode.StoryMode or GameMode.ChallengeMode:
                var stage = 1;
                var sub = 1;
                if (argument is not null && !TryStageAndSub(argument, out stage, out sub))
                {
                    error = $"--battle {mode}: \"{argument}\" is not STAGE-SUBSTAGE (for example 1-1)";
                    return false;
                }
                choice = new BattleChoice(mode, stage, sub);
                break;
            case GameMode.SpecialMode:
                var special = 0;
                if (argument is not null && !TryNumber(argument, out special))
                {
                    error = $"--battle {mode}: \"{argument}\" is not a special stage number (counted from 0)";
                    return false;
                }
                choice = new BattleChoice(mode, special, 0);
                break;
            default:
                if (argument is not null)
                {
                    error = $"--battle {mode} takes no stage, not \"{argument}\"";
                    return false;
                }
                choice = new BattleChoice(mode, 0, 0);
                break;
        }
        error = "";
        return true;
    }

    /// <summary>The stage tables hold this battle; false with <paramref name="error"/> naming the range.</summary>
    public bool IsInTables(out string error)
    {
        error = "";
        switch (Mode)
        {
            case GameMode.StoryMode:
                return InNumberedStages(LevelSettings.StoryStage, LevelSettings.SizeStoryStage, out error);
            case GameMode.ChallengeMode:
                return InNumberedStages(LevelSettings.ChallengeStage, LevelSettings.SizeChallengeStage, out error);
            case GameMode.SpecialMode:
                // The smaller of the declared size and the real list length, so neither is
                // overrun. Stages count from 0 here: with a count of 4, stages 0 to 3 pass. Only
                // the upper end is tested, as TryParse yields no negative number.
                var count = Math.Min(LevelSettings.SizeSpecialStage, LevelSettings.SpecialStage.Count);
                if (Stage < count)
                    return true;
                error = $"--battle {Mode}:{Stage}: the special stages are 0 to {count - 1}";
                return false;
            default:
                return true;
        }
    }

    /// <summary>
    /// Replaces the record's generated text with the form TryParse reads: StoryMode, stage 2,
    /// sub-stage 3 gives "StoryMode:2-3", which parses back to an equal choice.
    /// </summary>
    public override string ToString() => Mode switch
    {
        GameMode.StoryMode or GameMode.ChallengeMode => $"{Mode}:{Stage}-{SubStage}",
        GameMode.SpecialMode => $"{Mode}:{Stage}",
        _ => Mode.ToString(),
    };

    private static IEnumerable<string> Modes => Enum.GetValues<GameMode>().Where(m => m != GameMode.None).Select(m => m.ToString());

    /// <summary>
    /// Entry 0 of both lists is never accepted, so valid numbers run from 1 to the count less one:
    /// a size of 6 with 5 stages in the list allows 1 to 4. The stage is checked before it is used
    /// as an index to reach its sub-stages.
    /// </summary>
    private bool InNumberedStages(List<MainStage> stages, int size, out string error)
    {
        var stageCount = Math.Min(size, stages.Count);
        if (Stage < 1 || Stage >= stageCount)
        {
            error = $"--battle {this}: the {Mode} stages are 1 to {stageCount - 1}";
            return false;
        }
        var main = stages[Stage];
        var subCount = Math.Min(main.sizeSubStage, main.subStage.Count);
        if (SubStage < 1 || SubStage >= subCount)
        {
            error = $"--battle {this}: stage {Stage} has sub-stages 1 to {subCount - 1}";
            return false;
        }
        error = "";
        return true;
    }

    private static bool TryMode(string text, out GameMode mode)
    {
        foreach (var candidate in Enum.GetValues<GameMode>())
        {
            // None is skipped so that typing it is refused like an unknown name.
            if (candidate == GameMode.None)
                continue;
            var name = candidate.ToString();
            var bare = name.EndsWith(ModeSuffix, StringComparison.Ordinal) ? name[..^ModeSuffix.Length] : name;
            // The last test lets a mode whose own name lacks the suffix be typed with it as well.
            if (text.Equals(name, StringComparison.OrdinalIgnoreCase) || text.Equals(bare, StringComparison.OrdinalIgnoreCase)
                || text.Equals(bare + ModeSuffix, StringComparison.OrdinalIgnoreCase))
            {
                mode = candidate;
                return true;
            }
        }
        mode = GameMode.None;
        return false;
    }

    private static bool TryStageAndSub(string text, out int stage, out int sub)
    {
        sub = 0;
        var dash = text.IndexOf('-');
        stage = 0;
        // A dash that is missing (-1) or leads the text (0) fails. The split is at the first dash,
        // so "1-2-3" leaves "2-3" for the sub-stage, which is not a number. The zeros set above
        // cover the parts that a failed test never reaches.
        return dash > 0 && TryNumber(text[..dash], out stage) && TryNumber(text[(dash + 1)..], out sub);
    }

    /// <summary>
    /// NumberStyles.None takes digits only: "+1", "-1", " 1", an empty text and a number too big
    /// for an int all return false.
    /// </summary>
    private static bool TryNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
