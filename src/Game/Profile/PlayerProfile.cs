/*
 * Holds the player's profile in static fields and rebuilds it from Preferences at start-up. Load
 * drives the work: CreateRecords sizes the lists and score arrays, HasValidData decides whether
 * ResetAll must write a new profile first, and one load call per area then fills the fields.
 * SetInitialState gives the baseline values, both for the static constructor and for tests that
 * need an unloaded profile. Until Load has run, the record lists are empty and the fields hold
 * only that baseline.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Engine.Core;
using Engine.Storage;
using Game.Data;

namespace Game.Profile;

/// <summary>
/// The saved state of the one player, process-wide. Screens read and change the fields,
/// then save the area they changed; nothing is saved automatically.
/// </summary>
public static partial class PlayerProfile
{
    /// <summary>Layout version of the saved profile; any other stored version resets it.</summary>
    public const float DataVersion = 1.1f;

    public static MaskedBool isLoaded;
    public static MaskedInt bannerId;
    public static GameMode gameMode;
    public static MaskedInt currentStage;
    public static MaskedInt currentSubStage;
    public static MaskedInt requiredSlots;

    public static MaskedInt playerCharacter;
    // Touched only through GetMoney, AddMoney and SpendMoney.
    private static MaskedInt coin;
    private static MaskedInt diamond;
    private static MaskedInt ruby;
    public static MaskedInt storyStage;
    public static MaskedInt storySubStage;
    public static MaskedInt challengeStage;
    public static MaskedInt challengeSubStage;
    public static MaskedInt guide;
    public static MaskedBool rateApp;
    public static MaskedBool tutorial;
    public static MaskedInt dailyReward;
    public static MaskedInt dailyBattleEnemy;

    /// <summary>
    /// The position in the list is the id, so characterData[fighter] is that fighter's record. The
    /// lists are empty until CreateRecords fills them, and indexing them earlier throws.
    /// </summary>
    public static readonly List<CharacterData> characterData = new();
    public static readonly List<ConsumableData> consumableData = new();
    public static readonly List<EquipmentData> equipmentData = new();
    public static readonly List<ActionData> actionData = new();
    public static readonly List<AchievementData> achievementData = new();

    /// <summary>
    /// Indexed by stage, then by sub-stage. Rows can differ in length, because each follows its own
    /// stage's sizeSubStage.
    /// </summary>
    public static MaskedInt[][] storyScore;
    public static MaskedInt[][] challengeScore;
    public static MaskedInt[] specialScore;
    public static MaskedInt dailyBattleScore;
    public static MaskedInt tournamentScore;

    public static MaskedFloat volumeMusic;
    public static MaskedFloat volumeSound;
    public static MaskedBool vibrateEnabled;

    public static MaskedInt[] statValue;

    /// <summary>
    /// Field initializers run before this body, so the lists already exist when SetInitialState
    /// clears them.
    /// </summary>
    static PlayerProfile() => SetInitialState();

    private static int StatKindCount => Enum.GetValues<StatKind>().Length;
    private const int FighterCount = CharacterSettings.IdCount;
    private const int ConsumableCount = ConsumableSettings.IdCount;
    private const int AchievementCount = AchievementSettings.IdCount;
    private const int ActionRewardCount = ActionRewardSettings.IdCount;

    /// <summary>Builds the records, resets an invalid store, then loads every area. Runs once per process.</summary>
    public static void Load()
    {
        // A second run would append a second set of records behind the first.
        if (isLoaded)
        {
            Log.Debug("DATA : already loaded");
            return;
        }

        // Comes before the validity check so that the records and score tables exist whichever
        // path follows.
        CreateRecords();
        if (!HasValidData())
            ResetAll();

        // The loads run on both paths, after a fresh reset as well as over a store that was
        // already valid.
        LoadPlayer();
        LoadCharacters();
        LoadConsumables();
        LoadEquipments();
        LoadAchievements();
        LoadActions();
        LoadScores();
        LoadSettings();
        LoadStats();
        // Set only after the last load returns, so an exception on the way leaves the profile
        // marked as not loaded.
        isLoaded = true;
    }

    public static bool IsLoaded() => isLoaded;

    /// <summary>
    /// Expects empty lists: the records are appended, while the score and stat arrays are replaced.
    /// Calling it twice without SetInitialState between would double each list.
    /// </summary>
    public static void CreateRecords()
    {
        for (var n = 0; n < FighterCount; n++)
            characterData.Add(new CharacterData());
        for (var c = 0; c < ConsumableCount; c++)
            consumableData.Add(new ConsumableData());
        // One record per inventory slot, not per equipment id.
        for (var e = 0; e < EquipmentSettings.InventorySlot; e++)
            equipmentData.Add(new EquipmentData());
        for (var a = 0; a < AchievementCount; a++)
            achievementData.Add(new AchievementData());
        for (var r = 0; r < ActionRewardCount; r++)
            actionData.Add(new ActionData());

        storyScore = NewScoreTable(LevelSettings.SizeStoryStage, LevelSettings.GetStoryStage);
        challengeScore = NewScoreTable(LevelSettings.SizeChallengeStage, LevelSettings.GetChallengeStage);
        specialScore = new MaskedInt[Math.Max(0, LevelSettings.SizeSpecialStage)];
        statValue = new MaskedInt[StatKindCount];
    }

    /// <summary>
    /// Only reads the store. A missing version reads as 0, which differs from 1.1, so a marker
    /// without a version is also invalid and makes Load reset the profile.
    /// </summary>
    public static bool HasValidData()
    {
        if (!Preferences.HasKey(ProfileKeys.Marker))
        {
            Log.Debug("DATA : No GAME DATA");
            return false;
        }

        // Compared in single precision: the stored float is exactly the 1.1f written at reset.
        if (Preferences.GetFloat(ProfileKeys.DataVersion, 0f) == DataVersion)
            return true;

        Log.Debug("DATA : No Data Version v" + DataVersion.ToString(CultureInfo.InvariantCulture));
        return false;
    }

    /// <summary>
    /// Writes the marker and version that HasValidData looks for, so the next start accepts the
    /// store, then resets each area in turn.
    /// </summary>
    public static void ResetAll()
    {
        Log.Debug("DATA : INIT DATA");
        Preferences.SetString(ProfileKeys.Marker, ProfileKeys.MarkerValue);
        // UTC in the round-trip format with the invariant culture, so the text does not depend on
        // the device's time zone or locale.
        Preferences.SetString(ProfileKeys.DataDate, TrustedClock.Current.Now.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture));
        Preferences.SetFloat(ProfileKeys.DataVersion, DataVersion);

        ResetPlayer();
        ResetCharacters();
        ResetConsumables();
        ResetEquipments();
        ResetAchievements();
        ResetActions();
        ResetScores();
        ResetSettings();
        ResetStats();
        ResetTimers();
    }

    // One row per stage entry, one cell per sub-stage entry; entry 0 of both is never played.
    private static MaskedInt[][] NewScoreTable(int sizeStage, Func<int, MainStage> stageOf)
    {
        // A negative size counts as zero, since a negative array length would throw. Three stages
        // with sub-stage sizes 1, 5 and 4 give three rows of those lengths.
        var table = new MaskedInt[Math.Max(0, sizeStage)][];
        for (var i = 0; i < table.Length; i++)
            table[i] = new MaskedInt[Math.Max(0, stageOf(i).sizeSubStage)];
        return table;
    }

    /// <summary>Back to the state before the first use, so a test can load a store as a fresh process would.</summary>
    internal static void ResetForTests() => SetInitialState();

    /// <summary>
    /// The attribute tells the compiler that these arrays are assigned here, so the static
    /// constructor can leave the non-nullable fields to this method.
    /// </summary>
    [MemberNotNull(nameof(storyScore), nameof(challengeScore), nameof(specialScore), nameof(statValue))]
    private static void SetInitialState()
    {
        isLoaded = false;
        bannerId = 0;
        gameMode = GameMode.None;
        currentStage = 0;
        currentSubStage = 0;
        requiredSlots = 0;
        playerCharacter = 0;
        coin = 0;
        diamond = 0;
        ruby = 0;
        storyStage = 0;
        storySubStage = 0;
        challengeStage = 0;
        challengeSubStage = 0;
        guide = 0;
        rateApp = false;
        tutorial = false;
        dailyReward = 0;
        dailyBattleEnemy = 0;
        // Cleared rather than replaced because the list fields are readonly. The next
        // CreateRecords then starts again at index 0.
        characterData.Clear();
        consumableData.Clear();
        equipmentData.Clear();
        actionData.Clear();
        achievementData.Clear();
        // Empty rather than null until CreateRecords sizes them from the level settings. statValue
        // gets its full length below, as that depends only on the StatKind enum.
        storyScore = [];
        challengeScore = [];
        specialScore = [];
        dailyBattleScore = 0;
        tournamentScore = 0;
        volumeMusic = 1f;
        volumeSound = 1f;
        vibrateEnabled = false;
        statValue = new MaskedInt[StatKindCount];
    }
}
