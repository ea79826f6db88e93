using Engine.Core;
using Engine.Objects;
using Engine.Storage;
using Game.Data;
using Game.Fighter;

namespace Game.Profile;

// Changes and queries on the profile in memory. None of them saves or raises an event:
// the caller saves the area it changed and tells the screens.
public static partial class PlayerProfile
{
    public static int GetMoney(Currency currency) => currency switch
    {
        Currency.Coin => coin,
        Currency.Diamond => diamond,
        Currency.Ruby => ruby,
        _ => 0,
    };

    /// <summary>
    /// Adds to a currency, capped at its maximum; a negative amount is refused. Returns what was actually added
    /// (less than asked when the cap was reached), so a notice can say what the player got.
    /// </summary>
    public static int AddMoney(Currency currency, int amount)
    {
        if (amount < 0)
        {
            Log.Debug($"PROFILE : AddMoney refused a negative amount {amount} of {currency}");
            return 0;
        }

        var before = GetMoney(currency);
        switch (currency)
        {
            case Currency.Coin:
                coin = Capped(coin, amount, GameSettings.MaxCoin);
                break;
            case Currency.Diamond:
                diamond = Capped(diamond, amount, GameSettings.MaxDiamond);
                break;
            case Currency.Ruby:
                ruby = Capped(ruby, amount, GameSettings.MaxRuby);
                break;
            default:
                return 0;
        }
        return Math.Max(0, GetMoney(currency) - before);
    }

    /// <summary>Takes from a currency, floored at 0; a negative amount is refused. Callers check the price first.</summary>
    public static void SpendMoney(Currency currency, int amount)
    {
        if (amount < 0)
        {
            Log.Debug($"PROFILE : SpendMoney refused a negative amount {amount} of {currency}");
            return;
        }

        switch (currency)
        {
            case Currency.Coin:
                coin = Floored(coin, amount);
                break;
            case Currency.Diamond:
                diamond = Floored(diamond, amount);
                break;
            case Currency.Ruby:
                ruby = Floored(ruby, amount);
                break;
        }
    }

    // Summed in 64 bits so an amount near the cap cannot wrap around.
    private static int Capped(int held, int amount, int max) => (int)Math.Min((long)held + amount, max);

    private static int Floored(int held, int amount) => (int)Math.Max((long)held - amount, 0);

    /// <summary>After a story or challenge win: opens the next sub-stage when the furthest one was won.</summary>
    public static void AdvanceProgress()
    {
        switch (gameMode)
        {
            case GameMode.StoryMode:
                Advance(ref storyStage, ref storySubStage, LevelSettings.GetStoryStage);
                break;
            case GameMode.ChallengeMode:
                Advance(ref challengeStage, ref challengeSubStage, LevelSettings.GetChallengeStage);
                break;
        }
    }

    private static void Advance(ref MaskedInt stage, ref MaskedInt subStage, Func<int, MainStage> stageOf)
    {
        if (stage != currentStage || subStage != currentSubStage)
            return;

        subStage = currentSubStage + 1;
        if (subStage >= stageOf(stage).sizeSubStage)
        {
            stage = stage + 1;
            subStage = 1;
        }
    }

    /// <summary>Keeps the better of the stored best and this win's score for the current battle.</summary>
    public static void RecordScore(int score)
    {
        switch (gameMode)
        {
            case GameMode.StoryMode:
                RecordCell(storyScore, score);
                break;
            case GameMode.ChallengeMode:
                RecordCell(challengeScore, score);
                break;
            case GameMode.DailyBattleMode:
                if (dailyBattleScore < score)
                    dailyBattleScore = score;
                break;
            case GameMode.TournamentMode:
                if (tournamentScore < score)
                    tournamentScore = score;
                break;
            case GameMode.SpecialMode:
                if (currentStage < 0 || currentStage >= specialScore.Length)
                {
                    Log.Debug($"PROFILE : RecordScore: special stage {(int)currentStage} has no score cell");
                    return;
                }
                if (specialScore[currentStage] < score)
                    specialScore[currentStage] = score;
                break;
        }
    }

    private static void RecordCell(MaskedInt[][] table, int score)
    {
        int i = currentStage, j = currentSubStage;
        if (i < 0 || i >= table.Length || j < 0 || j >= table[i].Length)
        {
            Log.Debug($"PROFILE : RecordScore: stage {i}-{j} has no score cell");
            return;
        }
        if (table[i][j] < score)
            table[i][j] = score;
    }

    /// <summary>Some action reward can be claimed. Checking a repeatable one writes its timer when it has none.</summary>
    public static bool HasActionRewardReady()
    {
        for (var r = 0; r < actionData.Count; r++)
        {
            var d = ActionRewardSettings.Get(r);
            if (d.unlimit ? IsTimerReady(d.timerKey) : !actionData[r].isComplete)
                return true;
        }
        return false;
    }

    /// <summary>Some achievement has an unclaimed tier whose goal is reached.</summary>
    public static bool HasAchievementReady()
    {
        for (var a = 0; a < achievementData.Count; a++)
        {
            var d = AchievementSettings.Get(a);
            int level = achievementData[a].level;
            // All tiers claimed, or a damaged count: nothing to claim.
            if (level >= d.sizeLevel || level < 0)
                continue;
            if (statValue[(int)d.statType] >= d.GetLevel(level).unlockValue)
                return true;
        }
        return false;
    }

    public static void UnlockCharacter(int fighter) => characterData[fighter].isUnlock = true;

    /// <summary>One more level of a status of the selected fighter; the status shop keeps the limits.</summary>
    public static void UpgradeStatus(StatusIndex status)
    {
        var levels = characterData[playerCharacter].statusLevel;
        levels[(int)status] = levels[(int)status] + 1;
    }

    public static int GetSkillLevel(SkillSlot slot, int fighter = -1) => characterData[FighterOf(fighter)].skillLevel[(int)slot];

    /// <summary>
    /// The skill (a row of the skill table) the fighter's template puts in a slot in form <paramref name="mode"/>;
    /// 0 for a slot outside the four, and, with a log line, when the template or the form is not there.
    /// </summary>
    public static int GetSkillId(SkillSlot slot, int mode, int fighter = -1)
    {
        if (slot is < SkillSlot.Skill1 or > SkillSlot.Ultimate)
            return 0;
        fighter = FighterOf(fighter);
        var prefab = CharacterSettings.Get(fighter).prefab;
        if (prefab is null || !Templates.TryGet(prefab, out var template) || template.GetComponent<Character>() is not { } character)
        {
            Log.Warning($"GetSkillId: fighter {fighter} has no fighter template (\"{prefab}\"); skill 0");
            return 0;
        }
        if (mode < 0 || mode >= character.setting.Count)
        {
            Log.Warning($"GetSkillId: {prefab} has no form {mode}; skill 0");
            return 0;
        }
        return character.setting[mode].SkillOf(slot);
    }

    /// <summary>One more level of a skill slot; the skill shop keeps the limits.</summary>
    public static void UpgradeSkill(SkillSlot slot, int fighter = -1)
    {
        var levels = characterData[FighterOf(fighter)].skillLevel;
        levels[(int)slot] = levels[(int)slot] + 1;
    }

    public static void AddConsumable(int consumable) => consumableData[consumable].amount = consumableData[consumable].amount + 1;

    /// <summary>Places a new, unworn, unupgraded piece in an inventory slot (callers find the slot with FindBlankSlot).</summary>
    public static void PutEquipment(int slot, int equipment)
    {
        var d = equipmentData[slot];
        d.isBlank = false;
        d.isEquip = false;
        d.equipmentId = equipment;
        d.equipSlot = -1;
        d.characterId = -1;
        d.upgradeLevel = 0;
        d.updateTime = TrustedClock.Current.Now;
    }

    public static void RemoveEquipment(int slot)
    {
        var d = equipmentData[slot];
        d.isBlank = true;
        d.isEquip = false;
        d.equipmentId = -1;
        d.equipSlot = -1;
        d.characterId = -1;
        d.upgradeLevel = 0;
    }

    /// <summary>
    /// The selected fighter wears the piece of an inventory slot at a position. It neither takes off what is
    /// worn there nor checks the type: callers unequip the position first.
    /// </summary>
    public static void EquipToSlot(int position, int slot)
    {
        if (!IsPosition(position))
            return;
        var d = equipmentData[slot];
        if (d.isBlank)
        {
            Log.Debug($"PROFILE : EquipToSlot: inventory slot {slot} is empty");
            return;
        }
        d.isEquip = true;
        d.equipSlot = position;
        d.characterId = playerCharacter;
    }

    /// <summary>The selected fighter takes off what it wears at a position, if anything.</summary>
    public static void UnequipPosition(int position)
    {
        if (!IsPosition(position))
            return;
        var e = FindEquipped(position);
        if (e < 0)
            return;
        var d = equipmentData[e];
        d.isEquip = false;
        d.equipSlot = -1;
        d.characterId = -1;
        d.updateTime = TrustedClock.Current.Now;
    }

    /// <summary>The inventory slot that the fighter wears at a position, or -1.</summary>
    public static int FindEquipped(int position, int fighter = -1)
    {
        fighter = FighterOf(fighter);
        for (var e = 0; e < equipmentData.Count; e++)
        {
            var d = equipmentData[e];
            if (d.isEquip && d.equipSlot == position && d.characterId == fighter)
                return e;
        }
        return -1;
    }

    /// <summary>The first equipment position that accepts the type, or -1.</summary>
    public static int PositionOfType(EquipmentType type)
    {
        var types = EquipmentSettings.EquipmentSlotType;
        for (var i = 0; i < types.Length; i++)
            if (types[i] == type)
                return i;
        return -1;
    }

    /// <summary>The first position of the type where the selected fighter wears nothing, or -1.</summary>
    public static int FreePositionOfType(EquipmentType type)
    {
        var types = EquipmentSettings.EquipmentSlotType;
        for (var i = 0; i < types.Length; i++)
            if (types[i] == type && FindEquipped(i) < 0)
                return i;
        return -1;
    }

    public static int FindBlankSlot()
    {
        for (var e = 0; e < equipmentData.Count; e++)
            if (equipmentData[e].isBlank)
                return e;
        return -1;
    }

    public static int CountBlankSlots() => equipmentData.Count(d => d.isBlank);

    public static bool IsTypeFull(EquipmentType type) => FreePositionOfType(type) < 0;

    public static bool IsInventoryFull() => FindBlankSlot() < 0;

    private static bool IsPosition(int position) => position >= 0 && position < EquipmentSettings.EquipmentSlotType.Length;

    // -1 stands for the selected fighter.
    private static int FighterOf(int fighter) => fighter == -1 ? playerCharacter : fighter;
}
