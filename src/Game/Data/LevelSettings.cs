/*
 * Keeps the stage lists beside the counts that say how many of their rows are in play, along with
 * the camera, layer, daily battle and tournament values. Code reads the static properties, which
 * forward to the shared Instance, or asks a Get method for one stage and receives a blank one when
 * the index has no row. Repair first brings counts and lists into agreement and then repairs row
 * by row, so rows it has just added are covered too.
 */
namespace Game.Data;

/// <summary>
/// Every battle: story and challenge stages with sub-stages and waves, the daily battle, the tournament,
/// the special stages, the level camera smoothing and the fighters' physics layers.
/// Story and challenge stages, sub-stages and waves count from 1 (element 0 is never played); special stages from 0.
/// </summary>
public sealed class LevelSettings : DataTable<LevelSettings>
{
    public float cameraFollowSmoothX = 0.25f;
    public float cameraFollowSmoothY = 0.025f;
    public float cameraFollowMultipleY = 1;
    public bool showDamage = true;
    public int playerLayer;
    public int characterLayer;
    public int groundLayer;
    public int wallLayer;
    /// <summary>
    /// The size counts the unplayed element 0, so it is one more than the highest stage: 1 playable
    /// stage needs 2 rows.
    /// </summary>
    public int maxStoryStage = 1;
    public int sizeStoryStage = 2;
    public List<MainStage> storyStage = new();
    public int maxChallengeStage = 1;
    public int sizeChallengeStage = 2;
    public List<MainStage> challengeStage = new();
    public string dailyBattleDescription = "Description";
    public string dailyBattleTimerKey = "DailyBattle";
    public SubStage dailyBattleStage = new();
    public string[] dailyBattleEnemy = [];
    public string tournamentDescription = "Description";
    public string tournamentTimerKey = "Tournament";
    public LimitType tournamentLimitType = LimitType.Cooldown;
    /// <summary>
    /// In seconds: 172800 is 48 hours.
    /// </summary>
    public float tournamentCooldownDuration = 172800;
    public bool[] tournamentOpenDay = new bool[7];
    public SubStage tournamentStage = new();
    public int tournamentRound = 2;
    public string[] tournamentEnemy = [];
    /// <summary>
    /// Special stages count from 0, so there is no spare row here: a size of 1 means that only
    /// stage 0 exists.
    /// </summary>
    public int sizeSpecialStage = 1;
    public List<CustomStage> specialStage = new();

    public static float CameraFollowSmoothX => Instance.cameraFollowSmoothX;
    public static float CameraFollowSmoothY => Instance.cameraFollowSmoothY;
    public static float CameraFollowMultipleY => Instance.cameraFollowMultipleY;
    public static bool ShowDamage => Instance.showDamage;
    public static int PlayerLayer => Instance.playerLayer;
    public static int CharacterLayer => Instance.characterLayer;
    public static int GroundLayer => Instance.groundLayer;
    public static int WallLayer => Instance.wallLayer;
    public static int MaxStoryStage => Instance.maxStoryStage;
    public static int SizeStoryStage => Instance.sizeStoryStage;
    /// <summary>
    /// Hands out the instance's own list, not a copy, so a change made through it reaches other
    /// readers. Indexing it directly also skips the blank-stage fallback of GetStoryStage.
    /// </summary>
    public static List<MainStage> StoryStage => Instance.storyStage;
    public static int MaxChallengeStage => Instance.maxChallengeStage;
    public static int SizeChallengeStage => Instance.sizeChallengeStage;
    public static List<MainStage> ChallengeStage => Instance.challengeStage;
    public static string DailyBattleDescription => Instance.dailyBattleDescription;
    public static string DailyBattleTimerKey => Instance.dailyBattleTimerKey;
    public static SubStage DailyBattleStage => Instance.dailyBattleStage;
    public static string[] DailyBattleEnemy => Instance.dailyBattleEnemy;
    public static string TournamentDescription => Instance.tournamentDescription;
    public static string TournamentTimerKey => Instance.tournamentTimerKey;
    public static LimitType TournamentLimitType => Instance.tournamentLimitType;
    public static float TournamentCooldownDuration => Instance.tournamentCooldownDuration;
    public static bool[] TournamentOpenDay => Instance.tournamentOpenDay;
    public static SubStage TournamentStage => Instance.tournamentStage;
    public static int TournamentRound => Instance.tournamentRound;
    public static string[] TournamentEnemy => Instance.tournamentEnemy;
    public static int SizeSpecialStage => Instance.sizeSpecialStage;
    public static List<CustomStage> SpecialStage => Instance.specialStage;

    /// <summary>Story stage <paramref name="stage"/>, or a blank stage (with a log line) when there is none.</summary>
    public static MainStage GetStoryStage(int stage) =>
        DataValidation.At(StoryStage, stage, "LevelSettings: storyStage", MainStage.Blank);

    /// <summary>Challenge stage <paramref name="stage"/>, or a blank stage (with a log line) when there is none.</summary>
    public static MainStage GetChallengeStage(int stage) =>
        DataValidation.At(ChallengeStage, stage, "LevelSettings: challengeStage", MainStage.Blank);

    /// <summary>Special stage <paramref name="stage"/> (from 0), or a blank stage (with a log line) when there is none.</summary>
    public static CustomStage GetSpecialStage(int stage) =>
        DataValidation.At(SpecialStage, stage, "LevelSettings: specialStage", CustomStage.Blank);

    internal override void Repair(DataValidation check)
    {
        // The smoothing values are treated as durations and share the battle ceiling, while the
        // tournament cooldown has a separate ceiling because it spans days.
        cameraFollowSmoothX = check.Seconds(cameraFollowSmoothX, TableLimits.BattleSeconds, nameof(cameraFollowSmoothX));
        cameraFollowSmoothY = check.Seconds(cameraFollowSmoothY, TableLimits.BattleSeconds, nameof(cameraFollowSmoothY));
        tournamentCooldownDuration = check.Seconds(tournamentCooldownDuration, TableLimits.CooldownSeconds, nameof(tournamentCooldownDuration));
        // Both counts go in by ref, so this call can correct them as well as the list. It has to
        // run before the loop below, which reads the row count afresh and so reaches added rows,
        // and element 0 as well.
        check.Numbered(storyStage, ref maxStoryStage, ref sizeStoryStage, nameof(storyStage),
            nameof(maxStoryStage), nameof(sizeStoryStage), MainStage.Blank, TableLimits.Stages);
        for (var i = 0; i < storyStage.Count; i++)
            storyStage[i].Repair(check, $"storyStage[{i}]");

        // Challenge stages follow the same numbering rule with their own counts, so the two tables
        // can differ in length.
        check.Numbered(challengeStage, ref maxChallengeStage, ref sizeChallengeStage, nameof(challengeStage),
            nameof(maxChallengeStage), nameof(sizeChallengeStage), MainStage.Blank, TableLimits.Stages);
        for (var i = 0; i < challengeStage.Count; i++)
            challengeStage[i].Repair(check, $"challengeStage[{i}]");

        // The daily battle and the tournament use only the arena, clock, music and reward of their stage.
        dailyBattleStage.Repair(check, nameof(dailyBattleStage), wavesUsed: false);
        check.Names(dailyBattleEnemy, NameKind.Template, nameof(dailyBattleEnemy));
        tournamentStage.Repair(check, nameof(tournamentStage), wavesUsed: false);
        check.Names(tournamentEnemy, NameKind.Template, nameof(tournamentEnemy));
        // A table with only 5 flags gains two false ones, so a day missing from the data counts as
        // closed.
        tournamentOpenDay = check.Fixed(tournamentOpenDay, 7, nameof(tournamentOpenDay), "7 days", false);
        tournamentRound = check.AtLeast(tournamentRound, 0, nameof(tournamentRound));
        // Each round needs an opponent, so 5 rounds with 3 opponents become 3, and an empty
        // opponent list gives 0 rounds. Fewer rounds than opponents is accepted and not reported.
        if (tournamentRound > tournamentEnemy.Length)
        {
            // Reported before the assignment, so that the message still shows the old number.
            check.Report(nameof(tournamentRound), $"{tournamentRound} but {tournamentEnemy.Length} opponents; lowered to {tournamentEnemy.Length}");
            tournamentRound = tournamentEnemy.Length;
        }

        // Limited first because the next call adds rows up to this size; an oversized number would
        // otherwise create that many blank stages.
        sizeSpecialStage = check.Within(sizeSpecialStage, 0, TableLimits.SpecialStages, nameof(sizeSpecialStage));
        // Fills the list in place, so no result is assigned, unlike the array checks above. A size
        // of 3 with 1 row adds 2 blank stages.
        check.Pad(specialStage, sizeSpecialStage, nameof(specialStage), $"sizeSpecialStage {sizeSpecialStage}", CustomStage.Blank);
        // Surplus rows are reported but stay in the list. GetSpecialStage looks in the list and
        // does not consult the size, so code that walks the stages should stop at
        // sizeSpecialStage.
        if (specialStage.Count > sizeSpecialStage)
            check.Report(nameof(specialStage), $"sizeSpecialStage {sizeSpecialStage} but {specialStage.Count} rows; extra rows unused");
        // Runs to the list's count, not the size, so surplus rows are repaired as well.
        for (var i = 0; i < specialStage.Count; i++)
            specialStage[i].Repair(check, $"specialStage[{i}]");
    }
}
