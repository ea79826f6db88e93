/*
 * Pins down how the profile is kept in Preferences: key names, reset values, the marker and
 * version that make a store valid, and the handling of damaged values. A round trip loads, changes
 * PlayerProfile, calls the save of the area, restarts the world and loads again. Restart plays the
 * part of a new process, so only what was written to the store comes back. Load is called in each
 * test and not in a constructor, because some tests must plant values in the store before the
 * profile reads it. ValidStore prepares a saved profile for the tests that damage one.
 */
using System.Globalization;
using Engine.Core;
using Engine.Storage;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Tests;

public sealed class ProfileStorageTests : IDisposable
{
    private readonly ProfileWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Stored names and reset values players' saves rely on, letter for letter.
    [Theory]
    [InlineData("QB_Player_Character", 3)]
    [InlineData("QB_Player_Coin", 500)]
    [InlineData("QB_Player_Diamond", 20)]
    [InlineData("QB_Player_Ruby", 5)]
    [InlineData("QB_Player_StoryStage", 1)]
    [InlineData("QB_Player_StorySubStage", 1)]
    [InlineData("QB_Player_ChallengeStage", 1)]
    [InlineData("QB_Player_ChallengeSubStage", 1)]
    [InlineData("QB_Player_Guide", 0)]
    [InlineData("QB_Player_RateApp", 0)]
    [InlineData("QB_Player_Tutorial", 0)]
    [InlineData("QB_Player_DailyReward", 0)]
    [InlineData("QB_Character3_Unlock", 1)]
    [InlineData("QB_Character3_Alert", 1)]
    [InlineData("QB_Character0_Unlock", 0)]
    [InlineData("QB_Character60_Alert", 0)]
    [InlineData("QB_Character12_MaxMode", 1)]
    [InlineData("QB_Character12_StatusPoint", 0)]
    [InlineData("QB_Character12_SkillPoint", 0)]
    [InlineData("QB_Character12_Status3Level", 1)]
    [InlineData("QB_Character60_Status10Level", 1)]
    [InlineData("QB_Character60_Skill3Level", 1)]
    [InlineData("QB_Consumable3_Amount", 0)]
    [InlineData("QB_Equipment0_EquipSlot", -1)]
    [InlineData("QB_Equipment5_CharacterId", -1)]
    [InlineData("QB_Equipment5_EquipmentId", -1)]
    [InlineData("QB_Equipment5_UpgradeLevel", 0)]
    [InlineData("QB_Achievement5_Level", 0)]
    [InlineData("QB_ActionReward3_Complete", 0)]
    [InlineData("QB_ActionReward3_Owed", 0)]
    [InlineData("QB_Score_Story_Stage1_SubStage1", 0)]
    [InlineData("QB_Score_Story_Stage2_SubStage3", 0)]
    [InlineData("QB_Score_Challenge_Stage1_SubStage1", 0)]
    [InlineData("QB_Score_Special_Stage0", 0)]
    [InlineData("QB_Score_Special_Stage1", 0)]
    [InlineData("QB_Score_DailyBattle", 0)]
    [InlineData("QB_Score_Tournament", 0)]
    [InlineData("QB_Setting_VibrateEnabled", 1)]
    [InlineData("QB_Stat0_Value", 0)]
    [InlineData("QB_Stat5_Value", 0)]
    public void FirstStartWritesEveryIntegerKeyWithItsResetValue(string key, int expected)
    {
        // On an empty store, Load runs a reset, and the reset writes the keys. Numbered keys are
        // tested at both ends where it matters, such as Character0 and Character60 or Equipment0
        // and Equipment5, so a loop that starts or stops one step off leaves a key missing.
        _world.Load();

        Assert.True(Preferences.HasKey(key), key);
        // The fallback int.MinValue is not expected in any row, so an absent key cannot pass for a
        // stored value.
        Assert.Equal(expected, Preferences.GetInt(key, int.MinValue));
    }

    [Fact]
    public void FirstStartWritesTheMarkersSettingsTimersAndDates()
    {
        // Capture has to be open before Load, since both lines are logged while it runs.
        using var log = Log.Capture();
        _world.Load();

        Assert.True(log.Contains("DATA : No GAME DATA"));
        Assert.True(log.Contains("DATA : INIT DATA"));
        // The marker and the version are what the next load looks for; if either is wrong, the
        // whole store is reset.
        Assert.Equal("on", Preferences.GetString("QUELBRAN"));
        Assert.Equal(1.1f, Preferences.GetFloat("DataVersion"));
        Assert.NotEqual("", Preferences.GetString("DataDate"));
        // The fallback of -1 differs from the expected 1, so a missing key cannot look like full
        // volume.
        Assert.Equal(1f, Preferences.GetFloat("QB_Setting_VolumeMusic", -1f));
        Assert.Equal(1f, Preferences.GetFloat("QB_Setting_VolumeSound", -1f));
        // The opponent is not a fixed value after a reset, so only its range is checked; -1 would
        // mean that the key is missing.
        Assert.InRange(Preferences.GetInt("QB_Player_DailyBattleEnemy", -1), 0, 2);
        // A time is stored as the decimal text of DateTime.ToBinary. The exact match works because
        // the world's clock stands still unless a test moves it.
        Assert.Equal(_world.Now.ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Equipment5_UpdateTime"));
        Assert.Equal(_world.Now.ToBinary().ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Timer_DailyReward"));
        Assert.True(Preferences.HasKey("QB_Timer_DailyBattle"));
        // Played entries count from 1: nothing is kept for stage 0 or sub-stage 0, nor past the last entry.
        Assert.False(Preferences.HasKey("QB_Score_Story_Stage0_SubStage1"));
        Assert.False(Preferences.HasKey("QB_Score_Story_Stage1_SubStage0"));
        // These keys lie one past the end: stage 1 has two sub-stages, stage 2 is the last, slots
        // run from 0 to 5 and fighters from 0 to 60.
        Assert.False(Preferences.HasKey("QB_Score_Story_Stage1_SubStage3"));
        Assert.False(Preferences.HasKey("QB_Score_Story_Stage3_SubStage1"));
        Assert.False(Preferences.HasKey("QB_Equipment6_EquipmentId"));
        Assert.False(Preferences.HasKey("QB_Character61_Unlock"));
    }

    [Fact]
    public void FirstStartLoadsAFreshPlayer()
    {
        _world.Load();

        Assert.True(PlayerProfile.IsLoaded());
        Assert.Equal((int)ProfileTables.StartFighter, PlayerProfile.playerCharacter.Value);
        Assert.Equal(500, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(20, PlayerProfile.GetMoney(Currency.Diamond));
        Assert.Equal(5, PlayerProfile.GetMoney(Currency.Ruby));
        Assert.Equal(CharacterSettings.IdCount, PlayerProfile.characterData.Count);
        for (var n = 0; n < CharacterSettings.IdCount; n++)
        {
            var d = PlayerProfile.characterData[n];
            // The start fighter alone is unlocked and carries the alert; the levels and maxMode
            // are 1 for the others as well.
            var isStart = n == (int)ProfileTables.StartFighter;
            Assert.Equal(isStart, d.isUnlock.Value);
            Assert.Equal(isStart, d.isAlert.Value);
            Assert.Equal(1, d.maxMode.Value);
            Assert.All(d.statusLevel, level => Assert.Equal(1, level.Value));
            Assert.All(d.skillLevel, level => Assert.Equal(1, level.Value));
        }
        Assert.Equal(6, PlayerProfile.equipmentData.Count);
        // A fresh slot is both blank and not worn. The two flags are separate, since a filled slot
        // may also be not worn.
        Assert.All(PlayerProfile.equipmentData, e => Assert.True(e.isBlank.Value && !e.isEquip.Value));
        Assert.Equal((1, 1, 1, 1), (PlayerProfile.storyStage.Value, PlayerProfile.storySubStage.Value,
            PlayerProfile.challengeStage.Value, PlayerProfile.challengeSubStage.Value));
        Assert.Equal(1f, PlayerProfile.volumeMusic.Value);
        Assert.Equal(1f, PlayerProfile.volumeSound.Value);
        Assert.True(PlayerProfile.vibrateEnabled.Value);
        // Each row is one longer than its number of sub-stages because cell 0 goes unused: stage 1
        // has two and a row of 3, stage 2 has three and a row of 4. The first row belongs to stage
        // 0, which is not played.
        Assert.Equal([2, 3, 4], PlayerProfile.storyScore.Select(row => row.Length));
        // Special stages count from 0, unlike story stages, so both cells are stored.
        Assert.Equal(2, PlayerProfile.specialScore.Length);
        // Stats are indexed by casting a StatKind to int, so the array needs one cell for each
        // kind.
        Assert.Equal(Enum.GetValues<StatKind>().Length, PlayerProfile.statValue.Length);
    }

    [Fact]
    public void SaveThenLoadInANewProcessRoundTripsEveryArea()
    {
        _world.Load();
        // A date three days back shows whether Load brings the stored time or merely stamps the
        // current one.
        var changed = _world.Now.AddDays(-3);
        PlayerProfile.playerCharacter = 7;
        PlayerProfile.AddMoney(Currency.Coin, 1234);
        PlayerProfile.AddMoney(Currency.Diamond, 5);
        PlayerProfile.SpendMoney(Currency.Ruby, 2);
        PlayerProfile.storyStage = 2;
        PlayerProfile.storySubStage = 3;
        PlayerProfile.challengeStage = 1;
        PlayerProfile.challengeSubStage = 2;
        PlayerProfile.guide = 4;
        PlayerProfile.rateApp = true;
        PlayerProfile.tutorial = true;
        PlayerProfile.dailyReward = 6;
        PlayerProfile.dailyBattleEnemy = 2;
        var fighter = PlayerProfile.characterData[7];
        fighter.isUnlock = true;
        fighter.isAlert = true;
        fighter.statusPoint = 9;
        fighter.skillPoint = 8;
        fighter.statusLevel[(int)StatusIndex.AttackRange] = 5;
        fighter.skillLevel[(int)SkillSlot.Ultimate] = 4;
        PlayerProfile.consumableData[2].amount = 3;
        PlayerProfile.PutEquipment(4, 17);
        // EquipToSlot records the selected fighter as the wearer, so this relies on
        // playerCharacter having been set to 7 above.
        PlayerProfile.EquipToSlot(2, 4);
        PlayerProfile.equipmentData[4].upgradeLevel = 2;
        // PutEquipment stamps the current time, so the test's own date has to be set after it.
        PlayerProfile.equipmentData[4].updateTime = changed;
        PlayerProfile.achievementData[5].level = 2;
        PlayerProfile.actionData[1].isComplete = true;
        // The five scores run from 900 down to 500, so a score read back from another one's key
        // would show.
        PlayerProfile.storyScore[2][3] = 900;
        PlayerProfile.challengeScore[1][1] = 800;
        PlayerProfile.specialScore[1] = 700;
        PlayerProfile.dailyBattleScore = 600;
        PlayerProfile.tournamentScore = 500;
        // Zero and false are the telling values here: a load that took them for missing would
        // bring back the reset values 1 and true.
        PlayerProfile.volumeMusic = 0f;
        PlayerProfile.volumeSound = 0f;
        PlayerProfile.vibrateEnabled = false;
        PlayerProfile.statValue[(int)StatKind.Ultimate] = 42;

        // Each area has its own save method, so a new area needs a call here as well as a change
        // above and a check below.
        PlayerProfile.SavePlayer();
        PlayerProfile.SaveCharacters();
        PlayerProfile.SaveConsumables();
        PlayerProfile.SaveEquipments();
        PlayerProfile.SaveAchievements();
        PlayerProfile.SaveActions();
        PlayerProfile.SaveScores();
        PlayerProfile.SaveSettings();
        PlayerProfile.SaveStats();

        _world.Restart();
        // Opened after the restart because the very first load did log a reset; this one must not.
        using var log = Log.Capture();
        _world.Load();

        Assert.False(log.Contains("DATA : INIT DATA"));
        Assert.Equal(7, PlayerProfile.playerCharacter.Value);
        // From the start amounts: 500 + 1234 = 1734, 20 + 5 = 25 and 5 - 2 = 3.
        Assert.Equal(1734, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(25, PlayerProfile.GetMoney(Currency.Diamond));
        Assert.Equal(3, PlayerProfile.GetMoney(Currency.Ruby));
        Assert.Equal((2, 3, 1, 2), (PlayerProfile.storyStage.Value, PlayerProfile.storySubStage.Value,
            PlayerProfile.challengeStage.Value, PlayerProfile.challengeSubStage.Value));
        Assert.Equal(4, PlayerProfile.guide.Value);
        Assert.True(PlayerProfile.rateApp.Value);
        Assert.True(PlayerProfile.tutorial.Value);
        Assert.Equal(6, PlayerProfile.dailyReward.Value);
        Assert.Equal(2, PlayerProfile.dailyBattleEnemy.Value);
        // Fetched again so that the checks read the loaded record and not the object held since
        // before the restart.
        fighter = PlayerProfile.characterData[7];
        Assert.True(fighter.isUnlock.Value);
        Assert.True(fighter.isAlert.Value);
        Assert.Equal(9, fighter.statusPoint.Value);
        Assert.Equal(8, fighter.skillPoint.Value);
        Assert.Equal(5, fighter.statusLevel[(int)StatusIndex.AttackRange].Value);
        Assert.Equal(4, fighter.skillLevel[(int)SkillSlot.Ultimate].Value);
        Assert.Equal(3, PlayerProfile.consumableData[2].amount.Value);
        var slot = PlayerProfile.equipmentData[4];
        Assert.False(slot.isBlank.Value);
        Assert.True(slot.isEquip.Value);
        // The wearer 7 was never set directly; it came from the fighter selected when the piece
        // was put on.
        Assert.Equal((17, 2, 7, 2), (slot.equipmentId.Value, slot.equipSlot.Value, slot.characterId.Value, slot.upgradeLevel.Value));
        Assert.Equal(changed, slot.updateTime);
        Assert.Equal(2, PlayerProfile.achievementData[5].level.Value);
        Assert.True(PlayerProfile.actionData[1].isComplete.Value);
        // Action 0 was left alone, which rules out a load that marks all actions complete.
        Assert.False(PlayerProfile.actionData[0].isComplete.Value);
        Assert.Equal(900, PlayerProfile.storyScore[2][3].Value);
        Assert.Equal(800, PlayerProfile.challengeScore[1][1].Value);
        Assert.Equal(700, PlayerProfile.specialScore[1].Value);
        Assert.Equal(600, PlayerProfile.dailyBattleScore.Value);
        Assert.Equal(500, PlayerProfile.tournamentScore.Value);
        Assert.Equal(0f, PlayerProfile.volumeMusic.Value);
        Assert.Equal(0f, PlayerProfile.volumeSound.Value);
        Assert.False(PlayerProfile.vibrateEnabled.Value);
        Assert.Equal(42, PlayerProfile.statValue[(int)StatKind.Ultimate].Value);
    }

    // Each save must flush by itself: a caller saves only the area it changed.
    [Theory]
    [InlineData("Player")]
    [InlineData("Characters")]
    [InlineData("Consumables")]
    [InlineData("Equipments")]
    [InlineData("Achievements")]
    [InlineData("Actions")]
    [InlineData("Scores")]
    [InlineData("Settings")]
    [InlineData("Stats")]
    public void EachSaveAloneReachesTheFile(string area)
    {
        _world.Load();
        // Each case moves one value away from what a reset writes, so a lost write reads back as
        // the reset value and fails. Only the save of that same area is called.
        switch (area)
        {
            case "Player": PlayerProfile.guide = 3; PlayerProfile.SavePlayer(); break;
            case "Characters": PlayerProfile.characterData[4].skillPoint = 3; PlayerProfile.SaveCharacters(); break;
            case "Consumables": PlayerProfile.consumableData[1].amount = 3; PlayerProfile.SaveConsumables(); break;
            case "Equipments": PlayerProfile.PutEquipment(0, 3); PlayerProfile.SaveEquipments(); break;
            case "Achievements": PlayerProfile.achievementData[2].level = 3; PlayerProfile.SaveAchievements(); break;
            case "Actions": PlayerProfile.actionData[3].isComplete = true; PlayerProfile.SaveActions(); break;
            case "Scores": PlayerProfile.tournamentScore = 3; PlayerProfile.SaveScores(); break;
            case "Settings": PlayerProfile.volumeSound = 0f; PlayerProfile.SaveSettings(); break;
            case "Stats": PlayerProfile.statValue[(int)StatKind.Death] = 3; PlayerProfile.SaveStats(); break;
        }

        _world.Restart();
        _world.Load();

        // The last arm serves Stats. An area added to the rows without cases here and above would
        // also land there and fail, as nothing would have set the Death stat to 3.
        var kept = area switch
        {
            "Player" => PlayerProfile.guide == 3,
            "Characters" => PlayerProfile.characterData[4].skillPoint == 3,
            "Consumables" => PlayerProfile.consumableData[1].amount == 3,
            "Equipments" => PlayerProfile.equipmentData[0].equipmentId == 3,
            "Achievements" => PlayerProfile.achievementData[2].level == 3,
            "Actions" => PlayerProfile.actionData[3].isComplete.Value,
            "Scores" => PlayerProfile.tournamentScore == 3,
            "Settings" => PlayerProfile.volumeSound == 0f,
            _ => PlayerProfile.statValue[(int)StatKind.Death] == 3,
        };
        Assert.True(kept, area);
    }

    [Fact]
    public void StageZeroAndSubStageZeroScoresAreNeitherLoadedNorSaved()
    {
        _world.Load();
        // Entry 0 is tested from both sides: values planted in the store must not be loaded, and
        // values set in memory below must not be saved.
        Preferences.SetInt("QB_Score_Story_Stage0_SubStage1", 70);
        Preferences.SetInt("QB_Score_Story_Stage1_SubStage0", 70);
        Preferences.SetInt("QB_Score_Challenge_Stage1_SubStage0", 70);
        Preferences.Flush();
        PlayerProfile.storyScore[0][1] = 90;
        PlayerProfile.challengeScore[0][1] = 90;
        PlayerProfile.storyScore[1][1] = 80;
        PlayerProfile.SaveScores();

        Assert.False(Preferences.HasKey("QB_Score_Challenge_Stage0_SubStage1"));
        // The key still holds the planted 70 and not the 90 from memory, so SaveScores passed it
        // by.
        Assert.Equal(70, Preferences.GetInt("QB_Score_Story_Stage0_SubStage1"));

        _world.Restart();
        _world.Load();

        Assert.Equal(0, PlayerProfile.storyScore[0][1].Value);
        Assert.Equal(0, PlayerProfile.storyScore[1][0].Value);
        Assert.Equal(0, PlayerProfile.challengeScore[1][0].Value);
        // The ordinary cell 1-1 comes back with its 80, which shows that the save and the load did
        // run and skipped only the zero entries.
        Assert.Equal(80, PlayerProfile.storyScore[1][1].Value);
    }

    [Fact]
    public void AnAreaResetWritesTheStoreAndLeavesMemoryAlone()
    {
        _world.Load();
        PlayerProfile.AddMoney(Currency.Coin, 100);
        PlayerProfile.SavePlayer();
        // Changed after the save, so this value exists in memory only and shows whether the reset
        // touches memory.
        PlayerProfile.guide = 2;

        PlayerProfile.ResetPlayer();

        // From here the store holds 500 coins and memory still 600. A caller that wants the fresh
        // values must load again, and must not save the player first, as that would write the old
        // ones back.
        Assert.Equal(600, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(2, PlayerProfile.guide.Value);
        _world.Restart();
        _world.Load();
        Assert.Equal(500, PlayerProfile.GetMoney(Currency.Coin));
    }

    [Fact]
    public void AChangeThatIsNotSavedIsLostAtRestart()
    {
        _world.Load();
        PlayerProfile.AddMoney(Currency.Coin, 100);
        // This save does write to the file, but only the characters. The 600 coins stay in memory
        // and are gone after the restart.
        PlayerProfile.SaveCharacters();

        _world.Restart();
        _world.Load();

        Assert.Equal(500, PlayerProfile.GetMoney(Currency.Coin));
    }

    /// <summary>
    /// NaN means that no version is written at all. The value 1.1000001f is the next float above
    /// 1.1f, so that row demands an exact comparison and would fail with a tolerance.
    /// </summary>
    public static TheoryData<string, bool, float> StoredVersions => new()
    {
        { "missing marker", false, 1.1f },
        { "older layout", true, 1.0f },
        { "missing version", true, float.NaN },
        { "close but not equal", true, 1.1000001f },
    };

    [Theory]
    [MemberData(nameof(StoredVersions))]
    public void AnInvalidStoreIsResetAndLoadedAsNew(string why, bool marker, float version)
    {
        if (marker)
            Preferences.SetString("QUELBRAN", "on");
        // IsNaN is needed because NaN compares unequal even to itself.
        if (!float.IsNaN(version))
            Preferences.SetFloat("DataVersion", version);
        // Leftovers that the reset must overwrite: 9999 coins have to become 500 and story stage 7
        // has to become 1.
        Preferences.SetInt("QB_Player_Coin", 9999);
        Preferences.SetInt("QB_Player_StoryStage", 7);

        using var log = Log.Capture();
        _world.Load();

        // The row without a marker carries the right version, so the missing marker alone is
        // enough for a reset and has its own message.
        Assert.True(log.Contains(marker ? "DATA : No Data Version v1.1" : "DATA : No GAME DATA"), why);
        Assert.True(log.Contains("DATA : INIT DATA"), why);
        Assert.Equal(500, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(1, PlayerProfile.storyStage.Value);
        Assert.Equal(1.1f, Preferences.GetFloat("DataVersion"));
    }

    [Fact]
    public void AValidStoreWithMissingKeysTakesTheLoadDefaultsWithoutAReset()
    {
        // The marker and the version are enough to make a store valid. Apart from the coins, each
        // value now has to come from the default that Load uses for a missing key.
        Preferences.SetString("QUELBRAN", "on");
        Preferences.SetFloat("DataVersion", 1.1f);
        Preferences.SetInt("QB_Player_Coin", 777);

        using var log = Log.Capture();
        _world.Load();

        Assert.False(log.Contains("DATA : INIT DATA"));
        Assert.Equal(777, PlayerProfile.GetMoney(Currency.Coin));
        Assert.Equal(20, PlayerProfile.GetMoney(Currency.Diamond));
        // This load default is a fixed 0, whereas a reset may store any opponent from 0 to 2.
        Assert.Equal(0, PlayerProfile.dailyBattleEnemy.Value);
        Assert.True(PlayerProfile.characterData[(int)ProfileTables.StartFighter].isUnlock.Value);
        Assert.Equal(1, PlayerProfile.characterData[40].statusLevel[0].Value);
        Assert.True(PlayerProfile.equipmentData[0].isBlank.Value);
        Assert.Equal(_world.Now, PlayerProfile.equipmentData[0].updateTime);
        Assert.True(PlayerProfile.vibrateEnabled.Value);
        // Defaults taken while loading are not written back, so the key stays absent until the
        // player is saved.
        Assert.False(Preferences.HasKey("QB_Player_Diamond"));
    }

    [Fact]
    public void LoadingTwiceKeepsOneSetOfRecords()
    {
        // The lists are static, so a load that only appended would leave 12 equipment slots
        // instead of 6 after the second call.
        _world.Load();
        _world.Load();

        Assert.Equal(CharacterSettings.IdCount, PlayerProfile.characterData.Count);
        Assert.Equal(6, PlayerProfile.equipmentData.Count);
        Assert.Equal(ConsumableSettings.IdCount, PlayerProfile.consumableData.Count);
    }

    // Damaged or edited files, or tables that shrank since the save: each bad value falls back on its own.
    public static TheoryData<string, string, object> DamagedValues => new()
    {
        { "fighter beyond the table", "QB_Player_Character", 61 },
        { "negative fighter", "QB_Player_Character", -4 },
        { "opponent beyond the list", "QB_Player_DailyBattleEnemy", 3 },
        { "negative opponent", "QB_Player_DailyBattleEnemy", -1 },
        { "equipment beyond the table", "QB_Equipment1_EquipmentId", 196 },
        { "position beyond the fighter's", "QB_Equipment1_EquipSlot", 3 },
        { "wearer beyond the table", "QB_Equipment1_CharacterId", 99 },
        { "update time that is not a number", "QB_Equipment1_UpdateTime", "yesterday" },
        { "update time that is no date", "QB_Equipment1_UpdateTime", long.MaxValue.ToString() },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void AnOutOfRangeStoredValueLoadsAsItsSafeValueAndKeepsTheRest(string why, string key, object value)
    {
        // ValidStore ends with a restart, so the damage below is in the store before the profile
        // reads it.
        ValidStore();
        // The type of the boxed value selects the setter, since numbers and texts are stored by
        // different calls. Update times are stored as text.
        if (value is int number)
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, (string)value);

        using var log = Log.Capture();
        _world.Load();

        // Exactly one DATA line means that the damaged value was reported once and that no healthy
        // value was taken for damaged. The log goes into the message to show what else was
        // reported.
        Assert.True(log.Lines.Count(l => l.StartsWith("DATA : ", StringComparison.Ordinal)) == 1, why + ": " + string.Join(" | ", log.Lines));
        Assert.False(log.Contains("INIT DATA"), why);
        Assert.Equal(4321, PlayerProfile.GetMoney(Currency.Coin));
        // These two ranges serve the fighter and opponent rows. Which legal value is used instead
        // is left open here.
        Assert.InRange(PlayerProfile.playerCharacter.Value, 0, CharacterSettings.IdCount - 1);
        Assert.InRange(PlayerProfile.dailyBattleEnemy.Value, 0, 2);
        var slot = PlayerProfile.equipmentData[1];
        if (key.EndsWith("_EquipmentId", StringComparison.Ordinal))
        {
            // An unknown piece empties the slot altogether: position and wearer go too, since
            // nothing is left to wear.
            Assert.True(slot.isBlank.Value && !slot.isEquip.Value);
            Assert.Equal((-1, -1, -1), (slot.equipmentId.Value, slot.equipSlot.Value, slot.characterId.Value));
        }
        else if (key.EndsWith("_UpdateTime", StringComparison.Ordinal))
        {
            // A text that is no number and a number that is no date end alike: the current time
            // replaces it, and the piece stays on.
            Assert.Equal(_world.Now, slot.updateTime);
            Assert.True(slot.isEquip.Value);
        }
        else if (key.StartsWith("QB_Equipment", StringComparison.Ordinal))
        {
            // A bad position or wearer takes the piece off but does not lose it: slot 1 still
            // holds piece 12, and position 0 of the fighter is free.
            Assert.False(slot.isBlank.Value);
            Assert.False(slot.isEquip.Value);
            Assert.Equal(12, slot.equipmentId.Value);
            Assert.Equal(-1, PlayerProfile.FindEquipped(0));
        }
        // The healthy slot next to it is untouched.
        Assert.Equal((13, 1, 2), (PlayerProfile.equipmentData[2].equipmentId.Value, PlayerProfile.equipmentData[2].equipSlot.Value, PlayerProfile.equipmentData[2].upgradeLevel.Value));
    }

    [Theory]
    [InlineData(-1, 2, false)]
    [InlineData(5, -1, false)]
    [InlineData(5, 2, true)]
    public void ASlotIsWornOnlyWhenItHoldsAPieceAndNamesAPosition(int equipmentId, int equipSlot, bool worn)
    {
        // Slot 3 is blank in the prepared store, so its state comes only from the three keys set
        // below.
        ValidStore();
        Preferences.SetInt("QB_Equipment3_EquipmentId", equipmentId);
        Preferences.SetInt("QB_Equipment3_EquipSlot", equipSlot);
        // The wearer is valid in all rows, so a slot that is not worn can only be due to its piece
        // or its position.
        Preferences.SetInt("QB_Equipment3_CharacterId", (int)ProfileTables.StartFighter);

        _world.Load();

        var slot = PlayerProfile.equipmentData[3];
        // The flags follow from the numbers: a negative equipmentId means blank, and worn needs
        // both a piece and a position. With piece 5 and position -1 the slot is filled but not
        // worn.
        Assert.Equal(equipmentId < 0, slot.isBlank.Value);
        Assert.Equal(worn, slot.isEquip.Value);
        Assert.Equal(worn ? 3 : -1, PlayerProfile.FindEquipped(2));
    }

    [Fact]
    public void DatesAreStoredAsTheirSignedCodeAndReadBackExactly()
    {
        _world.Load();
        var local = _world.Now;
        // An Unspecified date beside the Local one from the clock covers both forms that the
        // stored code can take.
        var midnight = new DateTime(2026, 3, 6, 0, 0, 0, DateTimeKind.Unspecified);
        PlayerProfile.PutEquipment(0, 1);
        PlayerProfile.PutEquipment(1, 2);
        // Set after PutEquipment, which stamps the current time on the slot.
        PlayerProfile.equipmentData[1].updateTime = midnight;
        PlayerProfile.SaveEquipments();

        var localText = Preferences.GetString("QB_Equipment0_UpdateTime");
        // ToBinary marks a local time in the highest bit, which makes the signed number negative.
        // Reading the text back must therefore accept a minus sign.
        Assert.StartsWith("-", localText);
        Assert.Equal(local.ToBinary().ToString(CultureInfo.InvariantCulture), localText);
        // For an Unspecified date the kind bits are zero, so the code is simply the tick count.
        Assert.Equal(midnight.Ticks.ToString(CultureInfo.InvariantCulture), Preferences.GetString("QB_Equipment1_UpdateTime"));

        _world.Restart();
        _world.Load();
        Assert.Equal(local, PlayerProfile.equipmentData[0].updateTime);
        // DateTime equality compares ticks and ignores Kind, so the kind needs a check of its own.
        Assert.Equal(DateTimeKind.Local, PlayerProfile.equipmentData[0].updateTime.Kind);
        Assert.Equal(midnight, PlayerProfile.equipmentData[1].updateTime);
        Assert.Equal(DateTimeKind.Unspecified, PlayerProfile.equipmentData[1].updateTime.Kind);
    }

    // A consistent saved profile: slot 1 holds piece 12 worn by the start fighter at position 0, slot 2 piece 13 at 1.
    private void ValidStore()
    {
        // The load on the empty store writes the marker and the version, without which the
        // caller's next load would reset everything prepared here.
        _world.Load();
        // Brings the coins to 500 + 3821 = 4321, an amount that differs from the reset value and
        // so reveals an unwanted reset.
        PlayerProfile.AddMoney(Currency.Coin, 3821);
        // A reset does not give a fixed opponent, so a legal one is set here to make each run
        // start alike.
        PlayerProfile.dailyBattleEnemy = 1;
        PlayerProfile.PutEquipment(1, 12);
        // The piece must be in the slot before this call, because a blank slot cannot be worn.
        PlayerProfile.EquipToSlot(0, 1);
        PlayerProfile.PutEquipment(2, 13);
        PlayerProfile.EquipToSlot(1, 2);
        PlayerProfile.equipmentData[2].upgradeLevel = 2;
        PlayerProfile.SavePlayer();
        PlayerProfile.SaveEquipments();
        // Ends in the state of a new process with nothing loaded; the caller edits the store first
        // and then calls Load itself.
        _world.Restart();
    }
}
