/*
 * Checks where a table's content comes from and what the game gets when that source fails. A table
 * is loaded on its first read and then kept, so each test opens a TableScope and puts its object
 * or JSON file in place before touching an accessor. A missing resource, an object of the wrong
 * type and a broken file must all end in usable defaults. Other tests pin down that a loaded table
 * stays the same object until a new one is served.
 */
using Engine.Core;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

public class TableLoadingTests
{
    // What the game runs on when a table's resource is missing.
    public static TheoryData<string, Func<object?>, object?> MissingDefaults => new()
    {
        { "stars", () => (GameSettings.Star1score, GameSettings.Star2score, GameSettings.Star3score), (1, 2500, 7500) },
        { "currency caps", () => (GameSettings.MaxCoin, GameSettings.MaxDiamond, GameSettings.MaxRuby), (999999999, 999999999, 999999999) },
        { "no drop items", () => GameSettings.ItemCoinPrefab ?? GameSettings.ItemEquipmentPrefab, null },
        { "reward zone", () => GameSettings.RewardVideoZoneId, "rewardedVideo" },
        { "stage sizes", () => (LevelSettings.SizeStoryStage, LevelSettings.SizeChallengeStage, LevelSettings.SizeSpecialStage), (2, 2, 1) },
        { "camera", () => (LevelSettings.CameraFollowSmoothX, LevelSettings.CameraFollowSmoothY, LevelSettings.ShowDamage), (0.25f, 0.025f, true) },
        { "tournament", () => (LevelSettings.TournamentCooldownDuration, LevelSettings.TournamentOpenDay.Length), (172800f, 7) },
        { "fighter class", () => (CharacterSettings.MaxClass, CharacterSettings.ClassModeEnable), (5, false) },
        { "fighter rows", () => (CharacterSettings.Id.Count, CharacterSettings.Id[60].name, CharacterSettings.Id[60].baseStatus.Length), (61, "???", 11) },
        { "skill rows", () => (SkillSettings.Id.Count, SkillSettings.Id[98].level.Count), (99, 2) },
        { "equipment layout", () => (EquipmentSettings.InventorySlot, EquipmentSettings.EquipmentSlot, EquipmentSettings.EquipmentSlotType.Length, EquipmentSettings.MaxUpgradeLevel), (100, 1, 1, 10) },
        { "equipment rows", () => (EquipmentSettings.Id.Count, EquipmentSettings.Id[195].bonusStatus.Count, EquipmentSettings.UpgradeRate.Count), (196, 11, 10) },
        { "consumable rows", () => (ConsumableSettings.Id.Count, ConsumableSettings.Id[3].maxAmount, ConsumableSettings.ConsumableDropIconName.Length), (4, 10, 2) },
        { "achievements", () => (AchievementSettings.Id.Count, AchievementSettings.Id[5].sizeLevel), (6, 0) },
        { "action rewards", () => (ActionRewardSettings.Id.Count, ActionRewardSettings.Id[3].cooldownDuration), (4, 300f) },
        { "buffs", () => (BuffSettings.Id.Count, BuffSettings.Id[7].prefab, BuffSettings.Id[7].level.Count), (8, (string?)null, 2) },
        {
            "status row",
            () => StatusSettings.Id[10] is var s ? (s.maxLevel, s.maxStatus, s.valueType, s.upgradeType, s.priceType, s.name, s.shortName, s.description) : default,
            (10, 999, BonusType.Unit, UpgradeType.Money, Currency.Coin, "???", "???", "???")
        },
    };

    [Theory]
    [MemberData(nameof(MissingDefaults))]
    public void A_missing_resource_gives_the_documented_defaults(string what, Func<object?> read, object? expected)
    {
        // Nothing is served into this scope, which is what makes the resource missing.
        using var scope = new TableScope();
        // Equals on boxed values needs the same types as well as the same numbers: the tournament
        // case must expect 172800f, since an int 172800 inside the tuple would not match.
        Assert.True(Equals(expected, read()), $"{what}: {read()}");
    }

    [Fact]
    public void A_missing_stage_table_can_be_walked_and_describes_no_playable_battle()
    {
        using var scope = new TableScope();

        // The size bounds the loop and the list is indexed directly, so a list shorter than its
        // declared size would throw here. By default the size is 2, giving stages 0 and 1.
        for (var stage = 0; stage < LevelSettings.SizeStoryStage; stage++)
        {
            var main = LevelSettings.StoryStage[stage];
            Assert.Equal(main.sizeSubStage, main.subStage.Count);
            Assert.Equal(1, main.sizeSubStage);
            Assert.Single(main.subStage[0].wave);
        }
        Assert.Equal(LevelSettings.SizeChallengeStage, LevelSettings.ChallengeStage.Count);
        Assert.Equal(LevelSettings.SizeSpecialStage, LevelSettings.SpecialStage.Count);
        Assert.Equal(1, LevelSettings.SpecialStage[0].stage.sizeWave);
        Assert.Equal(0, LevelSettings.TournamentRound);
    }

    [Theory]
    [MemberData(nameof(TableKind.Names), MemberType = typeof(TableKind))]
    public void A_table_loads_once_and_keeps_its_object(string name)
    {
        using var scope = new TableScope();
        var table = TableKind.Named(name);
        // The first read does the loading and may log. The capture opens only after it, so an
        // empty log shows that the second read did not load again.
        var first = table.Instance();

        using var log = Log.Capture();
        var second = table.Instance();

        Assert.Same(first, second);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_registered_table_is_served_and_reading_twice_loads_once()
    {
        using var scope = new TableScope();
        var asset = new GameSettings { star2score = 3000 };
        scope.Serve("GameSettings", asset);

        Assert.Equal(3000, GameSettings.Star2score);
        // Serving again replaces a table that has already been read, so the next read sees 4000.
        scope.Serve("GameSettings", new GameSettings { star2score = 4000 });
        Assert.Equal(4000, GameSettings.Star2score);
        // Registering alone does not disturb the loaded table: 5000 is in the resources, but reads
        // still give 4000.
        Resources.Register("GameSettings", new GameSettings { star2score = 5000 });
        Assert.Equal(4000, GameSettings.Star2score);
    }

    [Fact]
    public void A_resource_of_another_type_falls_back_to_the_defaults()
    {
        using var scope = new TableScope();
        // The name is right but the object is a LevelSettings, so it cannot be used as
        // GameSettings.
        scope.Serve("GameSettings", new LevelSettings());

        Assert.Equal(7500, GameSettings.Star3score);
    }

    [Fact]
    public void A_table_file_is_read_with_enumerations_by_name_and_missing_fields_at_their_defaults()
    {
        using var scope = new TableScope();
        // The file carries the table's name and must exist before the first read. Each max is one
        // below its size, and the empty {} waves rely on field defaults.
        File.WriteAllText(Path.Combine(scope.Folder, "LevelSettings.json"), """
            {
              "maxStoryStage": 1, "sizeStoryStage": 2,
              "storyStage": [
                { "maxSubStage": 0, "sizeSubStage": 1, "subStage": [ { "maxWave": 0, "sizeWave": 1, "wave": [ {} ] } ] },
                { "maxSubStage": 1, "sizeSubStage": 2, "subStage": [
                  { "maxWave": 0, "sizeWave": 1, "wave": [ {} ] },
                  { "direction": "ToRight", "maxWave": 1, "sizeWave": 2, "wave": [ {}, { "enemy": [ "Goblin" ] } ],
                    "sizeBonusClear": 1, "bonusClear": [ { "itemType": "Equipment", "equipment": "Equipment007" } ] } ] }
              ],
              "tournamentLimitType": "DayOfWeek"
            }
            """);

        var sub = LevelSettings.GetStoryStage(1).GetSubStage(1);

        Assert.Equal(StageDirection.ToRight, sub.direction);
        Assert.Equal(["Goblin"], sub.GetWave(1).enemy);
        Assert.Equal(EquipmentId.Equipment007, sub.bonusClear[0].equipment);
        // The file gives no width, so this is the field's default, as is the timer key below at
        // the top level of the table.
        Assert.Equal(1500, sub.width);
        Assert.Equal(LimitType.DayOfWeek, LevelSettings.TournamentLimitType);
        Assert.Equal("DailyBattle", LevelSettings.DailyBattleTimerKey);
    }

    [Fact]
    public void An_unreadable_table_file_falls_back_to_the_defaults()
    {
        using var scope = new TableScope();
        // The text stops right after a key, so it is not valid JSON and no part of it can be used.
        File.WriteAllText(Path.Combine(scope.Folder, "CharacterSettings.json"), "{ \"maxClass\": ");

        Assert.Equal(5, CharacterSettings.MaxClass);
        // The fallback must also bring the full set of rows, so that lookups by fighter id still
        // find one.
        Assert.Equal(CharacterSettings.IdCount, CharacterSettings.Id.Count);
    }
}
