/*
 * Checks the generated game data in two ways: that the files in the source tree equal the
 * generator's output and survive a round trip through JSON, and that the numbers in the tables
 * make a playable game. Most tests take fresh tables from the generator through Get or Generated,
 * not from the files, so a balance failure points at the generator. TableScope serves or loads
 * tables for code that reads them through the game's own settings, and ExpectedAssets supplies the
 * names and enemy figures the tables are measured against.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using DataGen;
using Engine.Core;
using Game.Data;
using Game.Data.Characters;
using Game.Profile;
using Game.Progression;

namespace Game.Tests;

// The shipped data is generated: the files must be exactly what the generator writes, read back unchanged,
// name only assets the expected-asset list announces, and hold numbers a player would accept.
public class ShippedDataGeneratorTests
{
    public static TheoryData<string> GeneratedFiles => new(ShippedData.Files().Select(f => f.Path));

    [Theory]
    [MemberData(nameof(GeneratedFiles))]
    public void A_shipped_file_is_what_the_generator_writes(string path)
    {
        var expected = ShippedData.Files().Single(f => f.Path == path).Content;
        var file = Path.Combine(GameSourceFolder(), path);

        Assert.True(File.Exists(file), $"{file} is missing: run dotnet run --project tools/DataGen -- src/Game/Resources");
        // A checkout may hold other line endings than the generator writes, so they are made equal
        // before the exact comparison.
        var actual = File.ReadAllText(file).ReplaceLineEndings("\n");
        Assert.True(expected == actual, $"{path} differs from the generator's output: run dotnet run --project tools/DataGen -- src/Game/Resources");
    }

    [Theory]
    [MemberData(nameof(TableKind.Names), MemberType = typeof(TableKind))]
    public void A_generated_table_reads_back_as_written(string name)
    {
        var table = Generated(name);
        var json = ShippedData.ToJson(table);

        // The runtime type is passed because Generated returns a plain object. The results are
        // compared as JSON text, so a value lost in reading shows up without the tables needing an
        // equality of their own.
        var back = JsonSerializer.Deserialize(json, table.GetType(), Resources.JsonOptions);

        Assert.NotNull(back);
        Assert.Equal(json, ShippedData.ToJson(back));
    }

    [Theory]
    [MemberData(nameof(TableKind.Names), MemberType = typeof(TableKind))]
    public void A_generated_table_needs_no_repair_and_names_only_expected_assets(string name)
    {
        using var scope = new TableScope();
        // The name check has to be in place before Instance is called, since the problems are read
        // after that call.
        DataValidation.IsKnownName = (kind, asset) => ExpectedNames(kind).Contains(asset);
        scope.Serve(name, Generated(name));

        // Called for its effect; the returned table is not needed.
        TableKind.Named(name).Instance();

        var problems = TableKind.Named(name).Problems();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_name_check_does_catch_a_name_missing_from_the_expected_assets()
    {
        using var scope = new TableScope();
        // Withholds one name that the table does use, the first fighter's template. This guards
        // the test above, which would also pass if names were not checked at all.
        DataValidation.IsKnownName = (kind, asset) => asset != ExpectedAssets.Fighters[0].Template && ExpectedNames(kind).Contains(asset);
        scope.Serve(CharacterSettings.SettingsAssetName, Generated(CharacterSettings.SettingsAssetName));

        TableKind.Named(CharacterSettings.SettingsAssetName).Instance();

        Assert.Contains(TableKind.Named(CharacterSettings.SettingsAssetName).Problems(), p => p.Contains(ExpectedAssets.Fighters[0].Template));
    }

    [Fact]
    public void The_tables_have_every_row_the_game_counts_on()
    {
        var fighters = Get<CharacterSettings>();
        var skills = Get<SkillSettings>();
        var levels = Get<LevelSettings>();
        var actions = Get<ActionRewardSettings>();

        Assert.Equal(Enum.GetValues<CharacterId>().Length, fighters.character.Count);
        // The starting fighter must be free, and the next line makes it the only free one.
        Assert.Equal(UnlockType.None, fighters.character[(int)Get<GameSettings>().chracterStart].unlockType);
        Assert.Single(fighters.character, f => f.unlockType == UnlockType.None);
        Assert.Equal(SkillSettings.IdCount, skills.skill.Count);
        Assert.Equal(Enum.GetValues<SkillType>().Order(), skills.skill.Select(s => s.type).Distinct().Order());
        Assert.Equal(EquipmentSettings.IdCount, Get<EquipmentSettings>().equipment.Count);
        Assert.Equal(Enum.GetValues<Rarity>().Length, Get<EquipmentSettings>().equipmentRarityColor.Length);
        Assert.Equal([ActionType.WatchVideo, ActionType.RateApp, ActionType.Facebook, ActionType.Twitter], actions.action.Select(a => a.type));
        Assert.True(actions.action[0].rewardStageValue.Length > levels.sizeStoryStage, "the video reward needs an amount past the last story stage");

        Assert.True(levels.maxStoryStage >= 20 && levels.maxChallengeStage >= 10 && levels.specialStage.Count >= 4);
        // Story stages count from 1, so row 0 is left out.
        Assert.All(levels.storyStage.Skip(1), stage => Assert.True(stage.maxSubStage >= 3));
        Assert.Contains(levels.specialStage, s => s.limitType == LimitType.Cooldown);
        Assert.Contains(levels.specialStage, s => s.limitType == LimitType.DayOfWeek && s.openDay.Any(open => open));
        Assert.True(levels.tournamentRound <= levels.tournamentEnemy.Length);

        var buffs = Get<Game.Fighter.BuffSettings>().buff;
        // A drop names its buff by row and its level from 1 to that buff's maximum; the buff also
        // needs a prefab.
        Assert.All(ExpectedAssets.Enemies.SelectMany(e => e.BuffDrops), drop =>
            Assert.True(drop.Buff < buffs.Count && drop.Level >= 1 && drop.Level <= buffs[drop.Buff].maxLevel && buffs[drop.Buff].prefab is not null));
    }

    [Fact]
    public void The_free_fighter_at_level_one_clears_every_battle_of_story_stage_one()
    {
        using var scope = new TableScope();
        scope.Load(Get<StatusSettings>());
        var fighters = scope.Load(Get<CharacterSettings>());
        var levels = Get<LevelSettings>();
        var starter = fighters.character[(int)Get<GameSettings>().chracterStart];
        // The values are laid out in StatusIndex order, so the Hp, Atk and Def constants can index
        // this array as they do an enemy's base status.
        var player = Enum.GetValues<StatusIndex>()
            .Select(s => PlayerProfile.StatusValue(s, starter.baseStatus[(int)s], 1, starter.classLevel)).ToArray();

        // The number is attached before row 0 is skipped, so the first battle checked is still
        // reported as 1.
        foreach (var (battle, number) in levels.storyStage[1].subStage.Select((b, i) => (b, i)).Skip(1))
        {
            // Enemies are summed one at a time, each rounded up, since the rest of a blow does not
            // carry over to the next enemy. Attack 30 against defense 20 gives a blow of ceil(30 *
            // 0.75) = 23, at its weakest 20.7, so 100 HP take 5 blows.
            var foes = battle.wave.SelectMany(w => w.enemy).Select(EnemyStatus).ToList();
            // Plain attacks only, the weakest spread of the player's blows against the strongest of the enemies'.
            var blowsNeeded = foes.Sum(f => (int)Math.Ceiling(f[Hp] / (0.9 * Blow(player[Atk], f[Def]))));
            // Every blow taken is counted as the hardest any enemy in the battle can deal. With
            // 200 HP and blows of 15 the starter falls at the 14th, and needing exactly 14 still
            // passes.
            var blowsTaken = (int)Math.Ceiling(player[Hp] / (double)foes.Max(f => Blow(f[Atk], player[Def])));

            Assert.True(blowsNeeded <= blowsTaken,
                $"story 1-{number}: the starter needs {blowsNeeded} blows but falls after {blowsTaken}");
        }
    }

    [Fact]
    public void Every_fighter_and_enemy_can_pay_for_each_of_its_skills_from_the_start()
    {
        using var scope = new TableScope();
        scope.Load(Get<StatusSettings>());
        var fighters = scope.Load(Get<CharacterSettings>());
        var skills = Get<SkillSettings>().skill;
        const int Sp = (int)StatusIndex.MaxSp;

        // Flattens the skills of all forms, so those of a second form must be affordable from the
        // same SP.
        void CanPay(string who, int sp, int[][] forms)
        {
            foreach (var id in forms.SelectMany(f => f))
                Assert.True(skills[id].requireSp <= sp, $"{who} has {sp} SP but {skills[id].name} costs {skills[id].requireSp}");
        }

        // The position in the expected list serves as the row in the character table. That holds
        // because another test requires both lists to name the same templates in the same order.
        foreach (var (id, (template, forms)) in ExpectedAssets.Fighters.Index())
        {
            var fighter = fighters.character[id];
            CanPay(template, PlayerProfile.StatusValue(StatusIndex.MaxSp, fighter.baseStatus[Sp], 1, fighter.classLevel), forms);
        }
        // An enemy has no skill list of its own here: Look is the row of the fighter whose skills
        // it uses. Its SP is taken straight from its base status, without the level and class that
        // go into a fighter's.
        foreach (var enemy in ExpectedAssets.Enemies)
            CanPay(enemy.Template, enemy.BaseStatus[Sp], ExpectedAssets.Fighters[enemy.Look].FormSkills);
    }

    [Fact]
    public void Each_story_stage_is_tougher_and_pays_more_than_the_one_before()
    {
        var levels = Get<LevelSettings>();
        IEnumerable<int> Grades(MainStage stage) => stage.subStage.SelectMany(b => b.wave).SelectMany(w => w.enemy).Select(e => Enemy(e).Grade);
        // Reads the first battle's clear bonus and expects exactly one coin entry; none or two
        // would throw.
        int FirstPurse(MainStage stage) => stage.subStage[1].bonusClear.Single(b => b.itemType == ItemType.Coin).itemValue;

        // Starts at 2 because stage 1 has no stage before it. The weakest enemy of a stage must
        // outrank the strongest of the previous one, so the grades of two stages do not overlap.
        for (var s = 2; s <= levels.maxStoryStage; s++)
        {
            var (before, stage) = (levels.storyStage[s - 1], levels.storyStage[s]);
            Assert.True(Grades(stage).Min() > Grades(before).Max(), $"story stage {s} has enemies no tougher than stage {s - 1}");
            Assert.True(FirstPurse(stage) > FirstPurse(before), $"story stage {s} pays no more than stage {s - 1}");
        }
        // A higher grade of the same enemy is stronger on every count that matters.
        foreach (var kind in ExpectedAssets.Enemies.GroupBy(e => (e.Look, e.Boss)))
        {
            // Enemies are compared only within the same look and boss flag. Each grade must beat
            // the one just below on all three values, which by steps covers the whole range.
            var byGrade = kind.OrderBy(e => e.Grade).ToList();
            for (var i = 1; i < byGrade.Count; i++)
                Assert.True(new[] { Hp, Atk, Def }.All(x => byGrade[i].BaseStatus[x] > byGrade[i - 1].BaseStatus[x]),
                    $"{byGrade[i].Template} is not stronger than {byGrade[i - 1].Template}");
        }
    }

    [Fact]
    public void Every_story_stage_ends_with_the_boss_who_joins_the_roster_after_it()
    {
        var fighters = Get<CharacterSettings>().character;
        var levels = Get<LevelSettings>();

        for (var s = 1; s <= levels.maxStoryStage; s++)
        {
            // Assert.Single returns the row it finds, so this both demands exactly one joining
            // fighter per stage and yields its index for the comparison with Look below.
            var joiner = Assert.Single(Enumerable.Range(0, fighters.Count),
                f => fighters[f].unlockType is UnlockType.Beat or UnlockType.BeatAndBuy && fighters[f].stageValue == s);
            var stage = levels.storyStage[s];
            // maxSubStage is itself a valid index, as row 0 is not a battle. The boss must be the
            // last enemy of the last wave.
            var last = stage.subStage[stage.maxSubStage].wave[^1].enemy[^1];

            Assert.True(IsBoss(last), $"story stage {s} does not end with a boss");
            Assert.Equal(joiner, Enemy(last).Look);
        }
    }

    [Fact]
    public void A_fighter_of_a_higher_class_costs_more_in_the_same_currency()
    {
        var sold = Get<CharacterSettings>().character.Where(f => f.priceBuy > 0).ToList();

        foreach (var currency in sold.Select(f => f.priceType).Distinct())
        {
            // Comparing neighbouring classes is enough: if the cheapest of each class costs more
            // than the dearest of the class below, the order holds throughout. Currencies are kept
            // apart because their amounts cannot be compared.
            var byClass = sold.Where(f => f.priceType == currency).GroupBy(f => f.classLevel).OrderBy(g => g.Key).ToList();
            for (var i = 1; i < byClass.Count; i++)
                Assert.True(byClass[i].Min(f => f.priceBuy) > byClass[i - 1].Max(f => f.priceBuy),
                    $"{currency}: class {byClass[i].Key} is not dearer than class {byClass[i - 1].Key}");
        }
    }

    [Fact]
    public void A_rarer_version_of_a_piece_is_stronger_and_dearer()
    {
        var pieces = Get<EquipmentSettings>().equipment;

        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            // Rarities can hold different numbers of pieces, so versions are gathered only from
            // those that reach this index. With counts of 5, 4 and 3, index 3 would give two
            // versions to compare.
            for (var index = 0; index < EquipmentTable.PerRarity[0]; index++)
            {
                var versions = Enum.GetValues<Rarity>().Where(r => index < EquipmentTable.PerRarity[(int)r])
                    .Select(r => pieces[EquipmentTable.Id(type, r, index)]).ToList();
                for (var i = 1; i < versions.Count; i++)
                {
                    var (lower, higher) = (versions[i - 1], versions[i]);
                    Assert.Equal(lower.baseStatusType, higher.baseStatusType);
                    Assert.True(higher.rarity > lower.rarity && higher.baseStatusValue > lower.baseStatusValue && higher.priceSell > lower.priceSell,
                        $"{higher.name} is not better than {lower.name}");
                    // A currency later in the enum counts as dearer whatever the amount; within
                    // the same currency the price itself must rise.
                    Assert.True(higher.priceType > lower.priceType || higher.priceBuy > lower.priceBuy, $"{higher.name} is not dearer than {lower.name}");
                }
            }
        }
    }

    [Fact]
    public void Every_skill_grows_with_its_level_and_every_fighter_uses_fitting_skills()
    {
        var skills = Get<SkillSettings>().skill;
        foreach (var skill in skills)
        {
            // Levels are used as indexes from 1 to maxLevel, hence one row more than maxLevel. The
            // loop starts at 2, the first level with one below it.
            Assert.Equal(skill.maxLevel + 1, skill.level.Count);
            for (var l = 2; l <= skill.maxLevel; l++)
            {
                var (before, now) = (skill.level[l - 1], skill.level[l]);
                // A level may leave a value unchanged but not worsen it; for the delay, worse
                // means longer.
                Assert.True(now.damageRate >= before.damageRate && now.buffLevel >= before.buffLevel && now.skillDelay <= before.skillDelay,
                    $"{skill.name} level {l} is weaker than level {l - 1}");
            }
        }

        // Order matters here, because other checks use a position in one list as the row in the
        // other.
        Assert.Equal(Get<CharacterSettings>().character.Select(f => f.prefab), ExpectedAssets.Fighters.Select(f => f.Template));
        foreach (var (template, forms) in ExpectedAssets.Fighters)
        {
            Assert.All(forms, slots => Assert.Equal(4, slots.Length));
            // The fourth slot of the first form is the ultimate. Only a transforming ultimate
            // brings a second form with skills of its own.
            var ultimate = skills[forms[0][3]];
            Assert.True(ultimate.requireSp > forms[0].Take(3).Max(id => skills[id].requireSp), $"{template}: the ultimate costs no more than its other skills");
            Assert.Equal(ultimate.type == SkillType.TransformMode ? 2 : 1, forms.Length);
        }
    }

    private const int Hp = (int)StatusIndex.MaxHp;
    private const int Atk = (int)StatusIndex.Attack;
    private const int Def = (int)StatusIndex.Defense;

    // The damage of one plain blow before its random spread.
    private static int Blow(int attack, int defense) =>
        (int)Math.Ceiling(attack * Math.Clamp(defense == 0 ? 1 : attack / (2.0 * defense), 0.1, 1));

    /// <summary>
    /// Throws when a template is missing or listed twice, so a wave naming an unknown enemy fails
    /// the test instead of being passed over.
    /// </summary>
    private static (string Template, int Look, int Grade, bool Boss, int[] SkillLevels, int[] BaseStatus, (float Rate, int Buff, int Level)[] BuffDrops) Enemy(string template) =>
        ExpectedAssets.Enemies.Single(e => e.Template == template);

    private static int[] EnemyStatus(string template) => Enemy(template).BaseStatus;

    private static bool IsBoss(string template) => Enemy(template).Boss;

    /// <summary>
    /// Finds a table by its type's name, so the generator must list each table under the name of
    /// its class.
    /// </summary>
    private static T Get<T>() => (T)Generated(typeof(T).Name);

    private static object Generated(string name) => ShippedData.Tables().Single(t => t.Name == name).Table;

    /// <summary>
    /// Gathers the names allowed for one kind of asset. Templates come from many lists, and any
    /// kind other than template or sprite is checked against sounds and music together.
    /// </summary>
    private static HashSet<string> ExpectedNames(NameKind kind) => kind switch
    {
        NameKind.Template =>
        [
            .. ExpectedAssets.Fighters.Select(f => f.Template), .. ExpectedAssets.Enemies.Select(e => e.Template),
            .. ExpectedAssets.Summons.Select(s => s.Template), .. ExpectedAssets.Projectiles, .. ExpectedAssets.BuffPickups,
            .. ExpectedAssets.BuffEffects, .. ExpectedAssets.Items, .. ExpectedAssets.Scenery, .. ExpectedAssets.StagePads,
        ],
        NameKind.Sprite => [.. ExpectedAssets.Sprites],
        _ => [.. ExpectedAssets.Sounds, .. ExpectedAssets.Music],
    };

    /// <summary>
    /// The compiler fills in the path of this source file when the argument is left out, so callers
    /// must pass nothing. From the test project's folder it goes up two levels and into src/Game,
    /// which means the files in the source tree are read, not copies in the build output.
    /// </summary>
    private static string GameSourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "src", "Game"));
}
