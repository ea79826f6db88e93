using Game.Data;
using Game.Fighter;
using Game.Progression;

namespace Game.Tests;

/// <summary>One data table seen without its type, so that cases can run over every table.</summary>
internal sealed record TableKind(string Name, Func<object> Instance, Action Reset, Func<IReadOnlyList<string>> Problems)
{
    public static readonly TableKind[] All =
    [
        Of<GameSettings>(), Of<LevelSettings>(), Of<CharacterSettings>(), Of<SkillSettings>(), Of<EquipmentSettings>(),
        Of<ConsumableSettings>(), Of<AchievementSettings>(), Of<ActionRewardSettings>(), Of<BuffSettings>(), Of<StatusSettings>(),
        Of<DailyRewardSettings>(),
    ];

    public static TheoryData<string> Names => new(All.Select(t => t.Name));

    /// <summary>The tables that name templates, sprites or sounds (the daily reward's cards take their icons from the game settings).</summary>
    public static TheoryData<string> WithNames => new(All.Select(t => t.Name).Where(n => n != DailyRewardSettings.SettingsAssetName));

    public static TableKind Named(string name) => All.Single(t => t.Name == name);

    private static TableKind Of<T>() where T : DataTable<T>, new() =>
        new(DataTable<T>.SettingsAssetName, () => DataTable<T>.Instance, DataTable<T>.ResetForTests, () => DataTable<T>.LoadProblems);
}
