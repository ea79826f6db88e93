/*
 * Builds the string names under which profile values are stored; it holds no state and touches no
 * storage itself. Single values have constant names, while repeated records get theirs from a
 * method that puts the caller's index into a fixed pattern. A read finds what a write stored only
 * if both pass the same index, so the numbering is as much a part of the save format as the text.
 * No index is range-checked here: a wrong one gives a well-formed name for a different entry.
 */
using static System.FormattableString;

namespace Game.Profile;

/// <summary>
/// Every preference key the profile reads and writes. These names are in players' save
/// files: never rename one. Numbers are written invariantly, without padding.
/// </summary>
internal static class ProfileKeys
{
    /// <summary>
    /// Marker, DataVersion and DataDate lack the QB_ prefix that the other keys carry, so a search
    /// by that prefix misses them.
    /// </summary>
    public const string Marker = "QUELBRAN";
    public const string MarkerValue = "on";
    public const string DataVersion = "DataVersion";
    public const string DataDate = "DataDate";

    // Not the profile's own: the trusted clock's copy of the last time it handed out.
    public const string ClockCopy = "QB_Clock_LastTime";

    public const string PlayerCharacter = "QB_Player_Character";
    public const string PlayerCoin = "QB_Player_Coin";
    public const string PlayerDiamond = "QB_Player_Diamond";
    public const string PlayerRuby = "QB_Player_Ruby";
    public const string PlayerStoryStage = "QB_Player_StoryStage";
    public const string PlayerStorySubStage = "QB_Player_StorySubStage";
    public const string PlayerChallengeStage = "QB_Player_ChallengeStage";
    public const string PlayerChallengeSubStage = "QB_Player_ChallengeSubStage";
    public const string PlayerGuide = "QB_Player_Guide";
    public const string PlayerRateApp = "QB_Player_RateApp";
    public const string PlayerTutorial = "QB_Player_Tutorial";
    public const string PlayerDailyReward = "QB_Player_DailyReward";
    public const string PlayerDailyBattleEnemy = "QB_Player_DailyBattleEnemy";

    public const string ScoreDailyBattle = "QB_Score_DailyBattle";
    public const string ScoreTournament = "QB_Score_Tournament";

    public const string SettingVolumeMusic = "QB_Setting_VolumeMusic";
    public const string SettingVolumeSound = "QB_Setting_VolumeSound";
    public const string SettingVibrateEnabled = "QB_Setting_VibrateEnabled";

    /// <summary>
    /// The fighter number n is part of the name, so renumbering fighters would hand one fighter's
    /// saved values to another.
    /// </summary>
    public static string CharacterUnlock(int n) => Invariant($"QB_Character{n}_Unlock");
    public static string CharacterAlert(int n) => Invariant($"QB_Character{n}_Alert");
    public static string CharacterMaxMode(int n) => Invariant($"QB_Character{n}_MaxMode");
    public static string CharacterStatusPoint(int n) => Invariant($"QB_Character{n}_StatusPoint");
    public static string CharacterSkillPoint(int n) => Invariant($"QB_Character{n}_SkillPoint");
    /// <summary>
    /// Fighter 3 with status 2 gives "QB_Character3_Status2Level"; the text between the two numbers
    /// keeps 1 and 12 apart from 11 and 2.
    /// </summary>
    public static string CharacterStatusLevel(int n, int s) => Invariant($"QB_Character{n}_Status{s}Level");
    public static string CharacterSkillLevel(int n, int k) => Invariant($"QB_Character{n}_Skill{k}Level");

    public static string ConsumableAmount(int c) => Invariant($"QB_Consumable{c}_Amount");

    /// <summary>
    /// The five names for one e make up one record; e is its place in the inventory, and the
    /// piece's own id is a value saved under EquipmentEquipmentId.
    /// </summary>
    public static string EquipmentEquipSlot(int e) => Invariant($"QB_Equipment{e}_EquipSlot");
    public static string EquipmentCharacterId(int e) => Invariant($"QB_Equipment{e}_CharacterId");
    public static string EquipmentEquipmentId(int e) => Invariant($"QB_Equipment{e}_EquipmentId");
    public static string EquipmentUpgradeLevel(int e) => Invariant($"QB_Equipment{e}_UpgradeLevel");
    public static string EquipmentUpdateTime(int e) => Invariant($"QB_Equipment{e}_UpdateTime");

    public static string AchievementLevel(int a) => Invariant($"QB_Achievement{a}_Level");
    public static string ActionRewardComplete(int r) => Invariant($"QB_ActionReward{r}_Complete");

    public static string ActionRewardOwed(int r) => Invariant($"QB_ActionReward{r}_Owed");

    /// <summary>
    /// Argument order matters: (1, 2) gives "QB_Score_Story_Stage1_SubStage2", and (2, 1) names
    /// another score.
    /// </summary>
    public static string ScoreStory(int i, int j) => Invariant($"QB_Score_Story_Stage{i}_SubStage{j}");
    public static string ScoreChallenge(int i, int j) => Invariant($"QB_Score_Challenge_Stage{i}_SubStage{j}");
    public static string ScoreSpecial(int p) => Invariant($"QB_Score_Special_Stage{p}");

    public static string Stat(int t) => Invariant($"QB_Stat{t}_Value");

    /// <summary>
    /// The key is appended unchanged, so it must stay the same between sessions; null and "" both
    /// give the bare prefix and would share one entry.
    /// </summary>
    public static string Timer(string key) => "QB_Timer_" + key;
}
