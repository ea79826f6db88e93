using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Core;
using Game.Data;
using Game.Fighter;
using Game.Progression;

namespace DataGen;

/// <summary>Builds every shipped table and the files they are written to.</summary>
public static class ShippedData
{
    /// <summary>The shipped tables with their resource names, built fresh.</summary>
    public static IReadOnlyList<(string Name, object Table)> Tables() => Build().Tables;

    /// <summary>Each file to write, by path relative to the game's source folder, with its full content.</summary>
    public static IReadOnlyList<(string Path, string Content)> Files()
    {
        var built = Build();
        var files = built.Tables
            .Select(t => (Path.Combine(DataTable<GameSettings>.SettingsPath, t.Name + ".json"), ToJson(t.Table)))
            .ToList();
        files.Add((Path.Combine("Data", "ExpectedAssets.cs"), ExpectedAssetsWriter.Write(built.Tables, built.Enemies)));
        return files;
    }

    public static string ToJson(object table) => JsonSerializer.Serialize(table, table.GetType(), WriteOptions) + "\n";

    // The game's own options, so every field name and enum reads back as written; apostrophes stay readable.
    private static readonly JsonSerializerOptions WriteOptions = new(Resources.JsonOptions)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static (List<(string Name, object Table)> Tables, EnemyCatalog Enemies) Build()
    {
        var enemies = new EnemyCatalog();
        var levels = StageTable.Build(enemies);
        List<(string, object)> tables =
        [
            (GameSettings.SettingsAssetName, GameSettingsTable.Build()),
            (LevelSettings.SettingsAssetName, levels),
            (CharacterSettings.SettingsAssetName, Roster.Build()),
            (SkillSettings.SettingsAssetName, SkillBook.Build()),
            (EquipmentSettings.SettingsAssetName, EquipmentTable.Build()),
            (ConsumableSettings.SettingsAssetName, ConsumableTable.Build()),
            (AchievementSettings.SettingsAssetName, AchievementTable.Build()),
            (ActionRewardSettings.SettingsAssetName, ActionRewardTable.Build(levels.sizeStoryStage)),
            (BuffSettings.SettingsAssetName, BuffTable.Build()),
            (StatusSettings.SettingsAssetName, StatusTable.Build()),
            (DailyRewardSettings.SettingsAssetName, DailyRewardTable.Build()),
        ];
        return (tables, enemies);
    }
}
