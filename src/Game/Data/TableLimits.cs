namespace Game.Data;

/// <summary>
/// Ceilings on the sizes, levels, counts and durations the tables may ask for: far above anything the game needs,
/// and low enough that a mistyped number can neither hang the game nor exhaust its memory or its saves. The check
/// after loading lowers a value past its ceiling to it, with one log line. Sizes that follow their own authored rows
/// (waves, clear and drop rewards, achievement tiers, tournament rounds) are bounded by those rows.
/// </summary>
public static class TableLimits
{
    /// <summary>Story or challenge stage entries (sizeStoryStage, sizeChallengeStage); each has a row of saved scores.</summary>
    public const int Stages = 200;

    /// <summary>Sub-stage entries of one stage (sizeSubStage); each is a saved score.</summary>
    public const int SubStages = 50;

    /// <summary>Special stages (sizeSpecialStage); each has a timer, written one at a time on a new profile.</summary>
    public const int SpecialStages = 50;

    /// <summary>Highest level of a skill, buff or status (maxLevel), and highest equipment upgrade level.</summary>
    public const int Levels = 500;

    /// <summary>Highest fighter class (classLevel, maxClass): a fighter of class c grows through c - 1 full rounds of levels.</summary>
    public const int Classes = 50;

    /// <summary>Equipment inventory slots (inventorySlot); each is five saved keys.</summary>
    public const int InventorySlots = 1000;

    /// <summary>Equipment positions of a fighter (equipmentSlot and the entries of equipmentSlotType).</summary>
    public const int EquipmentPositions = 32;

    /// <summary>Hits of one attack: continuous and focus hit counts, and the hits of a skill level.</summary>
    public const int Hits = 100;

    /// <summary>Fighters one summon creates.</summary>
    public const int Summons = 20;

    /// <summary>Day cards of the daily reward (maxDay): a year of cards.</summary>
    public const int DailyRewardDays = 366;

    /// <summary>Seconds a timed feature stays closed (tournament, special stage and action-reward cooldowns): ten years.</summary>
    public const float CooldownSeconds = 3650f * 24 * 60 * 60;

    /// <summary>Seconds of anything within a battle (time limits, effects, delays, spawn gaps, camera smoothing): one day.</summary>
    public const float BattleSeconds = 24f * 60 * 60;
}
