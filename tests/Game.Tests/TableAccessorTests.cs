/*
 * Checks the static lookups of the data tables and the small rules that sit on their rows. The
 * out-of-range cases load a table inside a TableScope and compare both the answer and the log,
 * while the in-range test demands the very row object the table holds. The other tests build rows
 * by hand and ask them about locks, drop icons and reward amounts. Because lookups are static, the
 * scope must exist, and a table under test be loaded, before the first read.
 */
using Engine.Core;
using Game.Data;
using Game.Data.Items;
using Game.Fighter;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

public class TableAccessorTests
{
    // Lookups past the loaded rows answer a harmless row and say so in the log.
    public static TheoryData<string, Func<object?>, object?> OutOfRange => new()
    {
        { "SkillSettings: skill[99]", () => SkillSettings.Get(99).name, "???" },
        { "SkillSettings: skill[-1]", () => SkillSettings.Get(-1).level.Count, 2 },
        { "SkillSettings: level[7]", () => SkillSettings.Get(0).GetLevel(7).damageRate, 100 },
        { "CharacterSettings: character[61]", () => CharacterSettings.Get(61).baseStatus.Length, 11 },
        { "LevelSettings: storyStage[2]", () => LevelSettings.GetStoryStage(2).sizeSubStage, 1 },
        { "LevelSettings: challengeStage[5]", () => LevelSettings.GetChallengeStage(5).subStage.Count, 1 },
        { "LevelSettings: specialStage[1]", () => LevelSettings.GetSpecialStage(1).stage.sizeWave, 1 },
        { "LevelSettings: subStage[3]", () => LevelSettings.GetStoryStage(1).GetSubStage(3).wave.Count, 1 },
        { "LevelSettings: wave[1]", () => LevelSettings.GetStoryStage(1).GetSubStage(0).GetWave(1).enemy.Length, 0 },
        { "EquipmentSettings: equipment[196]", () => EquipmentSettings.Get(196).bonusStatus.Count, 11 },
        { "EquipmentSettings: equipmentRarityColor[9]", () => EquipmentSettings.RarityColor((Rarity)9), new Rgba(1, 1, 1, 1) },
        { "EquipmentSettings: upgradeRate[10]", () => EquipmentSettings.GetUpgradeRate(10).rate, 0 },
        { "EquipmentSettings: upgradeBonus[11]", () => EquipmentSettings.GetUpgradeBonus((StatusIndex)11).formulaBonusValue, 0 },
        { "ConsumableSettings: consumable[4]", () => ConsumableSettings.Get(4).maxAmount, 10 },
        { "AchievementSettings: achievement[6]", () => AchievementSettings.Get(6).sizeLevel, 0 },
        { "AchievementSettings: level[0]", () => AchievementSettings.Get(0).GetLevel(0).rewardValue, 0 },
        { "ActionRewardSettings: action[4]", () => ActionRewardSettings.Get(4).timerKey, "ActionReward" },
        { "BuffSettings: buff[8]", () => BuffSettings.Get((BuffId)8).prefab, null },
        { "BuffSettings: level[2]", () => BuffSettings.Get(BuffId.Buff00).GetLevel(2).bonusDuration, 0f },
        { "StatusSettings: status[11]", () => StatusSettings.Get((StatusIndex)11).maxStatus, 999 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_lookup_outside_the_table_gives_a_default_row_and_a_log_line(string where, Func<object?> read, object? expected)
    {
        using var scope = new TableScope();
        // The text before the colon names the table, so "SkillSettings: skill[99]" loads
        // SkillSettings. Loading comes before the capture starts, which keeps lines written by the
        // load itself out of the log searched below.
        _ = TableKind.Named(where[..where.IndexOf(':')]).Instance();
        using var log = Log.Capture();

        // The read has to come before the log check, since the lookup itself writes the line.
        Assert.Equal(expected, read());
        Assert.True(log.Contains(where), string.Join("\n", log.Lines));
    }

    [Fact]
    public void A_lookup_inside_the_table_gives_the_row_itself()
    {
        using var scope = new TableScope();
        var skills = scope.Load(new SkillSettings());
        var stages = scope.Load(new LevelSettings());

        // Same compares references, so a copy with equal values would fail, and so would a default
        // row.
        Assert.Same(skills.skill[42], SkillSettings.Get(42));
        Assert.Same(skills.skill[42].level[1], SkillSettings.Get(42).GetLevel(1));
        Assert.Same(stages.storyStage[1], LevelSettings.GetStoryStage(1));
    }

    /// <summary>
    /// Beat keeps an entry locked while the story stage is at or below stageValue: with 3, stages 1
    /// and 3 are locked and 4 is open. None ignores stageValue, so even stage 0 is open.
    /// </summary>
    [Theory]
    [InlineData(UnlockType.Beat, 3, 3, true)]
    [InlineData(UnlockType.Beat, 3, 4, false)]
    [InlineData(UnlockType.Beat, 3, 1, true)]
    [InlineData(UnlockType.None, 3, 0, false)]
    public void A_story_locked_entry_opens_once_its_stage_is_passed(UnlockType unlock, int stageValue, int storyStage, bool locked)
    {
        Assert.Equal(locked, new EquipmentDic { unlockType = unlock, stageValue = stageValue }.IsLocked(storyStage));
        Assert.Equal(locked, new ConsumableDic { unlockType = unlock, stageValue = stageValue }.IsLocked(storyStage));
    }

    [Theory]
    [InlineData("own", "typed", "own")]
    [InlineData("null", "typed", "typed")]
    [InlineData(null, "typed", "typed")]
    [InlineData("null", "null", null)]
    public void A_drop_shows_its_own_sprite_else_the_one_of_its_type(string? own, string byType, string? expected)
    {
        using var scope = new TableScope();
        // The type picks the fallback name by position: Shoes reads index 2 here and Support index
        // 1 in the table below.
        scope.Load(new EquipmentSettings { equipmentDropIconName = ["armor", "glove", byType, "accessory"] });
        scope.Load(new ConsumableSettings { consumableDropIconName = ["bullet", byType] });

        // A null name and the text "null" both count as no name. When the type's entry is "null"
        // too, the answer is a real null and not that text.
        Assert.Equal(expected, EquipmentSettings.DropIconName(new EquipmentDic { dropIconName = own, type = EquipmentType.Shoes }));
        Assert.Equal(expected, ConsumableSettings.DropIconName(new ConsumableDic { dropIconName = own, type = ConsumableType.Support }));
    }

    [Theory]
    [InlineData(false, 2, 50)]
    [InlineData(true, 2, 30)]
    [InlineData(true, 0, 10)]
    [InlineData(true, 7, 40)]
    public void An_action_reward_pays_by_story_stage_and_the_last_amount_past_the_end(bool custom, int storyStage, int expected)
    {
        var reward = new ActionDic { rewardValue = 50, rewardStageCustom = custom, rewardStageValue = [10, 20, 30, 40] };

        // With rewardStageCustom off the flat 50 is paid. With it on the stage indexes the list: 0
        // gives 10, 2 gives 30, and 7, past the four entries, gives the last one, 40.
        Assert.Equal(expected, reward.RewardAmount(storyStage));
    }
}
