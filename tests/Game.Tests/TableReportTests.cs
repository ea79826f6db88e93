/*
 * Checks what a table load reports about its input: fields absent from a JSON file, numbers out of
 * range, and an exception thrown half way. A test opens a TableScope, which points resources at an
 * empty temporary folder and forgets the loaded tables, then writes a file there or serves an
 * object. Reading the table or its problems triggers the load, which leaves its findings both in
 * the problem list and in the log. Log capture and the replaced name check must therefore be in
 * place before that first read. Table state is static, so the scope resets it again on disposal.
 */
using Engine.Core;
using Game.Data;

namespace Game.Tests;

/// <summary>Table values that used to pass without a word: fields left out of a file, odd game settings, a load that fails.</summary>
public class TableReportTests
{
    // Each case: the file of one table, and the one line its load must write.
    public static TheoryData<string, string, string> FilesWithFieldsLeftOut => new()
    {
        {
            "GameSettings", "{}",
            "GameSettings: fields missing from the asset, defaults used: bundleIdentifier, facebookPage, twitterName, chracterStart, "
            + "coinIconName, diamondIconName, rubyIconName, coinDropIconName, diamondDropIconName, rubyDropIconName, coinMiniIconName, "
            + "diamondMiniIconName, rubyMiniIconName, coinBgColor, diamondBgColor, rubyBgColor, coinStart, diamondStart, rubyStart, "
            + "coinMultiple, diamondMultiple, rubyMultiple, maxCoin, maxDiamond, maxRuby, equipmentStart, itemCoinPrefab, itemDiamondPrefab, "
            + "itemRubyPrefab, itemConsumablePrefab, itemEquipmentPrefab, rewardVideoZoneId, star1score, star2score, star3score"
        },
        {
            "ActionRewardSettings", """{ "action": [ { "name": "Watch", "timerKey": "Video" }, { "name": "Rate", "unlimit": false } ] }""",
            "ActionRewardSettings: fields missing from the asset, defaults used: action[].iconName, action[].description, action[].type, "
            + "action[].videoZoneId, action[].unlimit, action[].cooldownDuration, action[].rewardType, action[].rewardValue, "
            + "action[].rewardStageCustom, action[].rewardStageValue, action[].timerKey"
        },
        {
            "GameSettings", """{ "coinBgColor": { "r": 1, "g": 0.5, "b": 0 } }""",
            "GameSettings: fields missing from the asset, defaults used: bundleIdentifier"
        },
    };

    /// <summary>
    /// The action case shows how rows are merged: the first row lacks unlimit, the second lacks
    /// timerKey, and both lack iconName, yet the line has action[].unlimit, action[].timerKey and
    /// action[].iconName once each, without row numbers.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilesWithFieldsLeftOut))]
    public void Fields_left_out_of_a_table_file_are_named_in_one_line(string table, string json, string line)
    {
        using var scope = new TableScope();
        // The file can only be written once the scope exists, because its constructor creates the
        // folder and redirects the resource root.
        File.WriteAllText(Path.Combine(scope.Folder, table + ".json"), json);
        using var log = Log.Capture();

        // Nothing has read the table yet, so asking for its problems is what loads the file.
        var problems = TableKind.Named(table).Problems();

        // The same load may report other things, such as padded lists, so only the missing-field
        // line is counted.
        var reported = problems.Where(p => p.Contains("fields missing", StringComparison.Ordinal)).ToList();
        var one = Assert.Single(reported);
        // A prefix is enough: the colour case stops at bundleIdentifier, although the line goes on
        // with the other absent fields.
        Assert.StartsWith(line, one, StringComparison.Ordinal);
        Assert.True(log.Contains(one));
    }

    /// <summary>
    /// A record that is present but incomplete must be reported by its missing part: three of the
    /// four colour components are given, so only the path ending in .a may appear.
    /// </summary>
    [Fact]
    public void A_field_left_out_inside_a_nested_record_is_named_by_its_path()
    {
        using var scope = new TableScope();
        File.WriteAllText(Path.Combine(scope.Folder, "GameSettings.json"), """{ "coinBgColor": { "r": 1, "g": 0.5, "b": 0 } }""");

        var line = Assert.Single(GameSettings.LoadProblems, p => p.Contains("fields missing", StringComparison.Ordinal));

        Assert.Contains("coinBgColor.a", line, StringComparison.Ordinal);
        Assert.DoesNotContain("coinBgColor.r", line, StringComparison.Ordinal);
    }

    // Each case: the line the check must write, the settings served, and whether they came out repaired.
    public static TheoryData<string, Action<TableScope>, Func<bool>> OddGameSettings => new()
    {
        { "GameSettings: coinStart: -1 is below 0; set to 0", s => s.Load(new GameSettings { coinStart = -1 }), () => GameSettings.CoinStart == 0 },
        { "GameSettings: maxCoin: -1 is below 0; set to 0", s => s.Load(new GameSettings { maxCoin = -1 }), () => GameSettings.MaxCoin == 0 },
        { "GameSettings: diamondStart: -5 is below 0; set to 0", s => s.Load(new GameSettings { diamondStart = -5 }), () => GameSettings.DiamondStart == 0 },
        { "GameSettings: maxRuby: -100 is below 0; set to 0", s => s.Load(new GameSettings { maxRuby = -100 }), () => GameSettings.MaxRuby == 0 },
        {
            "GameSettings: rubyStart: 500 is above maxRuby 100; lowered to 100",
            s => s.Load(new GameSettings { rubyStart = 500, maxRuby = 100 }),
            () => GameSettings.RubyStart == 100
        },
        {
            "GameSettings: coinMultiple: NaN is not a factor; set to 1",
            s => s.Load(new GameSettings { coinMultiple = float.NaN }),
            () => GameSettings.CoinMultiple == 1
        },
        {
            "GameSettings: diamondMultiple: -2 is below 0; set to 0",
            s => s.Load(new GameSettings { diamondMultiple = -2 }),
            () => GameSettings.DiamondMultiple == 0
        },
        {
            "GameSettings: star1score: -1 is below 0; set to 0",
            s => s.Load(new GameSettings { star1score = -1 }),
            () => GameSettings.Star1score == 0
        },
        {
            "GameSettings: star3score: 2000 is below star2score 2500; set to 2500",
            s => s.Load(new GameSettings { star3score = 2000 }),
            () => GameSettings.Star3score == 2500
        },
    };

    /// <summary>
    /// Cases hold delegates, so nothing loads while the list is built. Bounds between two fields
    /// work in both directions: rubyStart 500 comes down to maxRuby 100, while star3score 2000 goes
    /// up to star2score 2500.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddGameSettings))]
    public void Odd_game_settings_numbers_are_reported_and_repaired(string line, Action<TableScope> serve, Func<bool> repaired) =>
        TableScope.ExpectMended(line, serve, repaired);

    [Theory]
    [MemberData(nameof(TableKind.WithNames), MemberType = typeof(TableKind))]
    public void A_table_whose_load_fails_falls_back_to_its_defaults_once_with_a_line(string name)
    {
        using var scope = new TableScope();
        var table = TableKind.Named(name);
        // The name check runs in every table's check; it stands for anything that can throw while a table loads.
        DataValidation.IsKnownName = (_, _) => throw new InvalidOperationException("registry not ready");
        // The file has to contain a name, otherwise the throwing check would not be called and the
        // load would succeed.
        File.WriteAllText(Path.Combine(scope.Folder, name + ".json"), JsonWithAName(name));

        using var log = Log.Capture();
        // The first read runs into the exception and settles on defaults; the second must hand
        // back that same object. Loading again on each read would give a new object and a second
        // log line.
        var first = table.Instance();
        var second = table.Instance();

        Assert.Same(first, second);
        var line = Assert.Single(log.Lines, l => l.Contains("could not be loaded", StringComparison.Ordinal));
        Assert.StartsWith($"{name}: could not be loaded (InvalidOperationException: registry not ready); defaults used", line, StringComparison.Ordinal);
        // The logged line must also be in the problem list word for word, so both places tell the
        // same story.
        Assert.Contains(line, table.Problems());
    }

    // A file that names a sprite or template, so that the name check is asked about it.
    private static string JsonWithAName(string table) => table switch
    {
        "GameSettings" => """{ "coinIconName": "coin" }""",
        "LevelSettings" => """{ "dailyBattleEnemy": [ "Goblin" ] }""",
        "CharacterSettings" => """{ "character": [ { "iconName": "hero" } ] }""",
        "SkillSettings" => """{ "skill": [ { "iconName": "slash" } ] }""",
        "EquipmentSettings" => """{ "equipmentDropIconName": [ "helm" ] }""",
        "ConsumableSettings" => """{ "consumableDropIconName": [ "potion" ] }""",
        "AchievementSettings" => """{ "achievement": [ { "iconName": "medal" } ] }""",
        "ActionRewardSettings" => """{ "action": [ { "iconName": "video" } ] }""",
        "BuffSettings" => """{ "buff": [ { "prefab": "Shield" } ] }""",
        "StatusSettings" => """{ "status": [ { "iconName": "heart" } ] }""",
        _ => throw new ArgumentException(table),
    };
}
