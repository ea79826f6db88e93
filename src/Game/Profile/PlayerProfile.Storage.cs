/*
 * Keeps the player's profile in Preferences, split into areas (player, characters, consumables,
 * equipment, achievements, actions, scores, settings, stats) that are loaded, reset and saved
 * separately. Loads and saves walk the lists and arrays already in memory, so these must have
 * their entries before a load runs. A reset leaves memory stale: the matching load has to follow,
 * because a save in between would write the old values back. Flags are stored as the integers 1
 * and 0, and dates as decimal text. Values that index other tables are checked on load, and a
 * repaired value reaches the store only with the next save of its area.
 */
using System.Globalization;
using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Fighter;
using Game.Progression;

namespace Game.Profile;

// Load, reset and save of each area. Resets write the store only; loads bring the values into memory.
public static partial class PlayerProfile
{
    /// <summary>
    /// A missing key falls back to the value ResetPlayer would write, except the daily opponent,
    /// which falls back to 0 instead of a random pick. Fill characterData first: the fighter check
    /// compares against its count, so an empty list would replace whatever fighter was stored with
    /// the starting one.
    /// </summary>
    public static void LoadPlayer()
    {
        var start = (int)GameSettings.ChracterStart;
        playerCharacter = Preferences.GetInt(ProfileKeys.PlayerCharacter, start);
        // The profile's operations index characterData with this number, so an id left over from a
        // longer fighter table would throw there.
        if (!IsFighterInTable(playerCharacter))
        {
            Log.Debug($"DATA : stored player character {(int)playerCharacter} is not in the fighter table; using {start}");
            playerCharacter = start;
        }

        coin = Preferences.GetInt(ProfileKeys.PlayerCoin, GameSettings.CoinStart);
        diamond = Preferences.GetInt(ProfileKeys.PlayerDiamond, GameSettings.DiamondStart);
        ruby = Preferences.GetInt(ProfileKeys.PlayerRuby, GameSettings.RubyStart);
        // Stages and sub-stages count from 1, since entry 0 of their lists is not played; Advance
        // likewise restarts a new stage at sub-stage 1.
        storyStage = Preferences.GetInt(ProfileKeys.PlayerStoryStage, 1);
        storySubStage = Preferences.GetInt(ProfileKeys.PlayerStorySubStage, 1);
        challengeStage = Preferences.GetInt(ProfileKeys.PlayerChallengeStage, 1);
        challengeSubStage = Preferences.GetInt(ProfileKeys.PlayerChallengeSubStage, 1);
        guide = Preferences.GetInt(ProfileKeys.PlayerGuide, 0);
        rateApp = GetFlag(ProfileKeys.PlayerRateApp, false);
        tutorial = GetFlag(ProfileKeys.PlayerTutorial, false);
        dailyReward = Preferences.GetInt(ProfileKeys.PlayerDailyReward, 0);

        dailyBattleEnemy = Preferences.GetInt(ProfileKeys.PlayerDailyBattleEnemy, 0);
        var opponents = LevelSettings.DailyBattleEnemy.Length;
        // With 5 opponents the valid range is 0 to 4, so a stored 5 becomes 0. With an empty list
        // no index could be valid, and the stored number is kept as read.
        if (opponents > 0 && (dailyBattleEnemy < 0 || dailyBattleEnemy >= opponents))
        {
            Log.Debug($"DATA : stored daily battle opponent {(int)dailyBattleEnemy} is not in the list of {opponents}; using 0");
            dailyBattleEnemy = 0;
        }
    }

    public static void ResetPlayer()
    {
        Preferences.SetInt(ProfileKeys.PlayerCharacter, (int)GameSettings.ChracterStart);
        Preferences.SetInt(ProfileKeys.PlayerCoin, GameSettings.CoinStart);
        Preferences.SetInt(ProfileKeys.PlayerDiamond, GameSettings.DiamondStart);
        Preferences.SetInt(ProfileKeys.PlayerRuby, GameSettings.RubyStart);
        Preferences.SetInt(ProfileKeys.PlayerStoryStage, 1);
        Preferences.SetInt(ProfileKeys.PlayerStorySubStage, 1);
        Preferences.SetInt(ProfileKeys.PlayerChallengeStage, 1);
        Preferences.SetInt(ProfileKeys.PlayerChallengeSubStage, 1);
        Preferences.SetInt(ProfileKeys.PlayerGuide, 0);
        SetFlag(ProfileKeys.PlayerRateApp, false);
        SetFlag(ProfileKeys.PlayerTutorial, false);
        Preferences.SetInt(ProfileKeys.PlayerDailyReward, 0);
        // Two resets can give different opponents, unlike the fixed values around this one.
        Preferences.SetInt(ProfileKeys.PlayerDailyBattleEnemy, Rng.Range(0, LevelSettings.DailyBattleEnemy.Length));
        // Flush comes after the last write so that it covers the whole area.
        Preferences.Flush();
    }

    /// <summary>
    /// Must name the same keys as LoadPlayer and ResetPlayer. A field added to only one of the
    /// three would be lost on the next load or survive a reset.
    /// </summary>
    public static void SavePlayer()
    {
        Preferences.SetInt(ProfileKeys.PlayerCharacter, playerCharacter);
        Preferences.SetInt(ProfileKeys.PlayerCoin, coin);
        Preferences.SetInt(ProfileKeys.PlayerDiamond, diamond);
        Preferences.SetInt(ProfileKeys.PlayerRuby, ruby);
        Preferences.SetInt(ProfileKeys.PlayerStoryStage, storyStage);
        Preferences.SetInt(ProfileKeys.PlayerStorySubStage, storySubStage);
        Preferences.SetInt(ProfileKeys.PlayerChallengeStage, challengeStage);
        Preferences.SetInt(ProfileKeys.PlayerChallengeSubStage, challengeSubStage);
        Preferences.SetInt(ProfileKeys.PlayerGuide, guide);
        SetFlag(ProfileKeys.PlayerRateApp, rateApp);
        SetFlag(ProfileKeys.PlayerTutorial, tutorial);
        Preferences.SetInt(ProfileKeys.PlayerDailyReward, dailyReward);
        Preferences.SetInt(ProfileKeys.PlayerDailyBattleEnemy, dailyBattleEnemy);
        Preferences.Flush();
    }

    public static void LoadCharacters()
    {
        var start = (int)GameSettings.ChracterStart;
        for (var n = 0; n < characterData.Count; n++)
        {
            var d = characterData[n];
            // The default is true for the starting fighter alone, so an empty store still gives
            // the player one unlocked fighter.
            d.isUnlock = GetFlag(ProfileKeys.CharacterUnlock(n), n == start);
            d.isAlert = GetFlag(ProfileKeys.CharacterAlert(n), n == start);
            d.maxMode = Preferences.GetInt(ProfileKeys.CharacterMaxMode(n), 1);
            d.statusPoint = Preferences.GetInt(ProfileKeys.CharacterStatusPoint(n), 0);
            d.skillPoint = Preferences.GetInt(ProfileKeys.CharacterSkillPoint(n), 0);
            // Levels start at 1, not 0: the growth formulas apply level - 1 steps, so level 1
            // gives the base value unchanged and level 3 gives two steps.
            for (var s = 0; s < d.statusLevel.Length; s++)
                d.statusLevel[s] = Preferences.GetInt(ProfileKeys.CharacterStatusLevel(n, s), 1);
            for (var k = 0; k < d.skillLevel.Length; k++)
                d.skillLevel[k] = Preferences.GetInt(ProfileKeys.CharacterSkillLevel(n, k), 1);
        }
    }

    public static void ResetCharacters()
    {
        var start = (int)GameSettings.ChracterStart;
        // LoadCharacters reads as many levels as CharacterData.statusLevel holds, which is sized
        // by the StatusIndex enum. This count has to cover them all, or the remaining statuses
        // would keep their old stored levels.
        var statuses = StatusSettings.IdCount;
        // The same expression sizes CharacterData.skillLevel: four slots, so indexes 0 to 3.
        var slots = Enum.GetValues<SkillSlot>().Length;
        for (var n = 0; n < FighterCount; n++)
        {
            SetFlag(ProfileKeys.CharacterUnlock(n), n == start);
            SetFlag(ProfileKeys.CharacterAlert(n), n == start);
            Preferences.SetInt(ProfileKeys.CharacterMaxMode(n), 1);
            Preferences.SetInt(ProfileKeys.CharacterStatusPoint(n), 0);
            Preferences.SetInt(ProfileKeys.CharacterSkillPoint(n), 0);
            for (var s = 0; s < statuses; s++)
                Preferences.SetInt(ProfileKeys.CharacterStatusLevel(n, s), 1);
            for (var k = 0; k < slots; k++)
                Preferences.SetInt(ProfileKeys.CharacterSkillLevel(n, k), 1);
        }
        Preferences.Flush();
    }

    /// <summary>
    /// Writes all fighters in the list, even when only one of them changed.
    /// </summary>
    public static void SaveCharacters()
    {
        for (var n = 0; n < characterData.Count; n++)
        {
            var d = characterData[n];
            SetFlag(ProfileKeys.CharacterUnlock(n), d.isUnlock);
            SetFlag(ProfileKeys.CharacterAlert(n), d.isAlert);
            Preferences.SetInt(ProfileKeys.CharacterMaxMode(n), d.maxMode);
            Preferences.SetInt(ProfileKeys.CharacterStatusPoint(n), d.statusPoint);
            Preferences.SetInt(ProfileKeys.CharacterSkillPoint(n), d.skillPoint);
            for (var s = 0; s < d.statusLevel.Length; s++)
                Preferences.SetInt(ProfileKeys.CharacterStatusLevel(n, s), d.statusLevel[s]);
            for (var k = 0; k < d.skillLevel.Length; k++)
                Preferences.SetInt(ProfileKeys.CharacterSkillLevel(n, k), d.skillLevel[k]);
        }
        Preferences.Flush();
    }

    /// <summary>
    /// An amount belongs to a consumable only through its index, so reordering the consumables
    /// would hand stored amounts to different ones.
    /// </summary>
    public static void LoadConsumables()
    {
        for (var c = 0; c < consumableData.Count; c++)
            consumableData[c].amount = Preferences.GetInt(ProfileKeys.ConsumableAmount(c), 0);
    }

    public static void ResetConsumables()
    {
        for (var c = 0; c < ConsumableCount; c++)
            Preferences.SetInt(ProfileKeys.ConsumableAmount(c), 0);
        Preferences.Flush();
    }

    public static void SaveConsumables()
    {
        for (var c = 0; c < consumableData.Count; c++)
            Preferences.SetInt(ProfileKeys.ConsumableAmount(c), consumableData[c].amount);
        Preferences.Flush();
    }

    /// <summary>
    /// Reads each slot into locals, repairs combinations that cannot be right, and only then fills
    /// the entry. The wearer check uses characterData, so that list must be filled before this
    /// runs. Stored equipment 7 at position 2 on fighter 0 loads as worn, provided all three exist;
    /// equipment -1 at position 2 loads as a blank slot.
    /// </summary>
    public static void LoadEquipments()
    {
        for (var e = 0; e < equipmentData.Count; e++)
        {
            var equipSlot = Preferences.GetInt(ProfileKeys.EquipmentEquipSlot(e), -1);
            var characterId = Preferences.GetInt(ProfileKeys.EquipmentCharacterId(e), -1);
            var equipmentId = Preferences.GetInt(ProfileKeys.EquipmentEquipmentId(e), -1);
            var upgradeLevel = Preferences.GetInt(ProfileKeys.EquipmentUpgradeLevel(e), 0);
            var updateTime = ReadDate(ProfileKeys.EquipmentUpdateTime(e));

            // A negative id is an ordinary empty slot and is not logged. An id past the table is
            // turned into -1, so that the next test clears the rest of the slot as well.
            if (equipmentId >= 0 && !IsEquipmentInTable(equipmentId))
            {
                Log.Debug($"DATA : inventory slot {e} holds equipment {equipmentId}, which is not in the equipment table; emptied");
                equipmentId = -1;
            }

            if (equipmentId < 0)
            {
                // A blank slot is never worn, whatever position it still names.
                equipSlot = -1;
                // Together with the position and level, this gives the same state RemoveEquipment
                // leaves behind.
                characterId = -1;
                upgradeLevel = 0;
            }
            else if (equipSlot >= 0 && (equipSlot >= EquipmentSettings.EquipmentSlotType.Length || !IsFighterInTable(characterId)))
            {
                // The piece stays in the inventory with its upgrade level and only stops being
                // worn. With 6 positions, 0 to 5 are valid and a stored 6 ends up here. Unworn
                // pieces skip this check.
                Log.Debug($"DATA : inventory slot {e} is worn at position {equipSlot} by fighter {characterId}, one of which does not exist; taken off");
                equipSlot = -1;
                characterId = -1;
            }

            var d = equipmentData[e];
            // Neither flag is stored. Both are derived here, after the repairs, so they cannot
            // disagree with the id and position.
            d.isBlank = equipmentId < 0;
            d.isEquip = equipSlot >= 0;
            d.equipSlot = equipSlot;
            d.characterId = characterId;
            d.equipmentId = equipmentId;
            d.upgradeLevel = upgradeLevel;
            d.updateTime = updateTime;
        }
    }

    public static void ResetEquipments()
    {
        for (var e = 0; e < EquipmentSettings.InventorySlot; e++)
        {
            Preferences.SetInt(ProfileKeys.EquipmentEquipSlot(e), -1);
            Preferences.SetInt(ProfileKeys.EquipmentCharacterId(e), -1);
            // An id of -1 is what makes LoadEquipments treat the slot as blank.
            Preferences.SetInt(ProfileKeys.EquipmentEquipmentId(e), -1);
            Preferences.SetInt(ProfileKeys.EquipmentUpgradeLevel(e), 0);
            Preferences.SetString(ProfileKeys.EquipmentUpdateTime(e), DateCode(TrustedClock.Current.Now));
        }
        Preferences.Flush();
    }

    /// <summary>
    /// isBlank and isEquip are not written, since the load rebuilds them from equipmentId and
    /// equipSlot. Code that changes a flag must change its number too, as EquipToSlot and
    /// UnequipPosition do: a piece with isEquip false but equipSlot still 2 would come back worn.
    /// </summary>
    public static void SaveEquipments()
    {
        for (var e = 0; e < equipmentData.Count; e++)
        {
            var d = equipmentData[e];
            Preferences.SetInt(ProfileKeys.EquipmentEquipSlot(e), d.equipSlot);
            Preferences.SetInt(ProfileKeys.EquipmentCharacterId(e), d.characterId);
            Preferences.SetInt(ProfileKeys.EquipmentEquipmentId(e), d.equipmentId);
            Preferences.SetInt(ProfileKeys.EquipmentUpgradeLevel(e), d.upgradeLevel);
            Preferences.SetString(ProfileKeys.EquipmentUpdateTime(e), DateCode(d.updateTime));
        }
        Preferences.Flush();
    }

    /// <summary>
    /// Level 0 means no tier claimed. The number is not range-checked here; HasAchievementReady
    /// skips a negative level or one past the last tier.
    /// </summary>
    public static void LoadAchievements()
    {
        for (var a = 0; a < achievementData.Count; a++)
            achievementData[a].level = Preferences.GetInt(ProfileKeys.AchievementLevel(a), 0);
    }

    public static void ResetAchievements()
    {
        for (var a = 0; a < AchievementCount; a++)
            Preferences.SetInt(ProfileKeys.AchievementLevel(a), 0);
        Preferences.Flush();
    }

    public static void SaveAchievements()
    {
        for (var a = 0; a < achievementData.Count; a++)
            Preferences.SetInt(ProfileKeys.AchievementLevel(a), achievementData[a].level);
        Preferences.Flush();
    }

    public static void LoadActions()
    {
        for (var r = 0; r < actionData.Count; r++)
        {
            actionData[r].isComplete = GetFlag(ProfileKeys.ActionRewardComplete(r), false);
            // Stored separately from isComplete, so a payment still owed survives a restart.
            actionData[r].isOwed = GetFlag(ProfileKeys.ActionRewardOwed(r), false);
        }
    }

    /// <summary>
    /// Clears the two flags only. Repeatable rewards depend on a timer under their own key, which
    /// this leaves alone.
    /// </summary>
    public static void ResetActions()
    {
        for (var r = 0; r < ActionRewardCount; r++)
        {
            SetFlag(ProfileKeys.ActionRewardComplete(r), false);
            SetFlag(ProfileKeys.ActionRewardOwed(r), false);
        }
        Preferences.Flush();
    }

    public static void SaveActions()
    {
        for (var r = 0; r < actionData.Count; r++)
        {
            SetFlag(ProfileKeys.ActionRewardComplete(r), actionData[r].isComplete);
            SetFlag(ProfileKeys.ActionRewardOwed(r), actionData[r].isOwed);
        }
        Preferences.Flush();
    }

    /// <summary>
    /// Only cells that exist in the tables are read, so their rows must already have the sizes
    /// given by the level settings.
    /// </summary>
    public static void LoadScores()
    {
        foreach (var (i, j) in PlayedCells(storyScore))
            storyScore[i][j] = Preferences.GetInt(ProfileKeys.ScoreStory(i, j), 0);
        foreach (var (i, j) in PlayedCells(challengeScore))
            challengeScore[i][j] = Preferences.GetInt(ProfileKeys.ScoreChallenge(i, j), 0);
        // Special stages count from 0, unlike the rows and cells of the story and challenge
        // tables; RecordScore accepts special stage 0 as well.
        for (var p = 0; p < specialScore.Length; p++)
            specialScore[p] = Preferences.GetInt(ProfileKeys.ScoreSpecial(p), 0);
        dailyBattleScore = Preferences.GetInt(ProfileKeys.ScoreDailyBattle, 0);
        tournamentScore = Preferences.GetInt(ProfileKeys.ScoreTournament, 0);
    }

    public static void ResetScores()
    {
        // The new table is built only for its shape: PlayedCells lists its cells and its scores go
        // unused. This way the reset follows the level settings and not the table in memory.
        foreach (var (i, j) in PlayedCells(NewScoreTable(LevelSettings.SizeStoryStage, LevelSettings.GetStoryStage)))
            Preferences.SetInt(ProfileKeys.ScoreStory(i, j), 0);
        foreach (var (i, j) in PlayedCells(NewScoreTable(LevelSettings.SizeChallengeStage, LevelSettings.GetChallengeStage)))
            Preferences.SetInt(ProfileKeys.ScoreChallenge(i, j), 0);
        for (var p = 0; p < LevelSettings.SizeSpecialStage; p++)
            Preferences.SetInt(ProfileKeys.ScoreSpecial(p), 0);
        Preferences.SetInt(ProfileKeys.ScoreDailyBattle, 0);
        Preferences.SetInt(ProfileKeys.ScoreTournament, 0);
        Preferences.Flush();
    }

    public static void SaveScores()
    {
        foreach (var (i, j) in PlayedCells(storyScore))
            Preferences.SetInt(ProfileKeys.ScoreStory(i, j), storyScore[i][j]);
        foreach (var (i, j) in PlayedCells(challengeScore))
            Preferences.SetInt(ProfileKeys.ScoreChallenge(i, j), challengeScore[i][j]);
        for (var p = 0; p < specialScore.Length; p++)
            Preferences.SetInt(ProfileKeys.ScoreSpecial(p), specialScore[p]);
        Preferences.SetInt(ProfileKeys.ScoreDailyBattle, dailyBattleScore);
        Preferences.SetInt(ProfileKeys.ScoreTournament, tournamentScore);
        Preferences.Flush();
    }

    /// <summary>
    /// Missing keys give the same values ResetSettings writes: both volumes at 1 and vibration on.
    /// </summary>
    public static void LoadSettings()
    {
        volumeMusic = Preferences.GetFloat(ProfileKeys.SettingVolumeMusic, 1f);
        volumeSound = Preferences.GetFloat(ProfileKeys.SettingVolumeSound, 1f);
        vibrateEnabled = GetFlag(ProfileKeys.SettingVibrateEnabled, true);
    }

    public static void ResetSettings()
    {
        Preferences.SetFloat(ProfileKeys.SettingVolumeMusic, 1f);
        Preferences.SetFloat(ProfileKeys.SettingVolumeSound, 1f);
        SetFlag(ProfileKeys.SettingVibrateEnabled, true);
        Preferences.Flush();
    }

    public static void SaveSettings()
    {
        Preferences.SetFloat(ProfileKeys.SettingVolumeMusic, volumeMusic);
        Preferences.SetFloat(ProfileKeys.SettingVolumeSound, volumeSound);
        SetFlag(ProfileKeys.SettingVibrateEnabled, vibrateEnabled);
        Preferences.Flush();
    }

    /// <summary>
    /// The index is the numeric value of the statistic's kind, as HasAchievementReady uses it.
    /// Renumbering the kinds would attach stored counts to the wrong statistics.
    /// </summary>
    public static void LoadStats()
    {
        for (var t = 0; t < statValue.Length; t++)
            statValue[t] = Preferences.GetInt(ProfileKeys.Stat(t), 0);
    }

    public static void ResetStats()
    {
        for (var t = 0; t < StatKindCount; t++)
            Preferences.SetInt(ProfileKeys.Stat(t), 0);
        Preferences.Flush();
    }

    public static void SaveStats()
    {
        for (var t = 0; t < statValue.Length; t++)
            Preferences.SetInt(ProfileKeys.Stat(t), statValue[t]);
        Preferences.Flush();
    }

    // Rows and cells from 1: entry 0 of the stage and sub-stage lists is never played.
    private static IEnumerable<(int Stage, int SubStage)> PlayedCells(MaskedInt[][] table)
    {
        // Row lengths 0, 4 and 3 give (1,1), (1,2), (1,3), (2,1) and (2,2). Cells are produced
        // lazily as the caller's loop advances, and an empty table or row gives none.
        for (var i = 1; i < table.Length; i++)
            for (var j = 1; j < table[i].Length; j++)
                yield return (i, j);
    }

    /// <summary>
    /// Any stored number above 0 reads as true, while 0 and negatives read as false. The default
    /// goes through the same test, as 1 or 0.
    /// </summary>
    private static bool GetFlag(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) > 0;

    private static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>The decimal text of a date's signed 64-bit code, as dates are stored.</summary>
    internal static string DateCode(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Parses a stored date code; false for text that is not one.</summary>
    internal static bool TryParseDateCode(string text, out long code, out DateTime date)
    {
        // Set first because the early return below must leave date assigned; code is set by
        // TryParse, to 0 when the text is not a number.
        date = default;
        // A leading minus must be accepted, since ToBinary gives negative codes for local times.
        // Spaces and digit separators are refused.
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out code))
            return false;
        // A number can fit 64 bits and still lie outside the range of dates. FromBinary then
        // throws, which becomes a plain false, with code still holding the parsed number.
        try
        {
            date = DateTime.FromBinary(code);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // A date kept under key; a missing or damaged one reads as now.
    private static DateTime ReadDate(string key)
    {
        // Read once, so the default text and the fallback return mean the same moment.
        var now = TrustedClock.Current.Now;
        // A missing key yields the code of now, which parses normally, so only damaged text
        // reaches the log line.
        var text = Preferences.GetString(key, DateCode(now));
        if (TryParseDateCode(text, out _, out var date))
            return date;
        Log.Debug($"DATA : {key} holds \"{text}\", which is not a date; using now");
        return now;
    }

    /// <summary>
    /// Both counts matter: a fighter needs an entry in the player's data and a row in the settings,
    /// and StatusValues uses both. The -1 that stands for no wearer fails here.
    /// </summary>
    private static bool IsFighterInTable(int fighter) => fighter >= 0 && fighter < characterData.Count && fighter < CharacterSettings.Id.Count;

    private static bool IsEquipmentInTable(int equipment) => equipment >= 0 && equipment < EquipmentSettings.Id.Count;
}
