namespace Game.Data;

/// <summary>A story or challenge stage: its page in the stage selection, its scenery and its sub-stages (element 0 unused).</summary>
public sealed class MainStage
{
    public string? padPrefab;
    public string[] parallax = [];
    public int maxSubStage = 1;
    public int sizeSubStage = 2;
    public List<SubStage> subStage = new();

    /// <summary>A stage that exists but holds no sub-stage to play: what padding and failed lookups give.</summary>
    public static MainStage Blank() => new() { maxSubStage = 0, sizeSubStage = 1, subStage = [SubStage.Blank()] };

    /// <summary>Sub-stage <paramref name="number"/>, or a blank one (with a log line) when there is none.</summary>
    public SubStage GetSubStage(int number) => DataValidation.At(subStage, number, "LevelSettings: subStage", SubStage.Blank);

    internal void Repair(DataValidation check, string path)
    {
        check.Name(padPrefab, NameKind.Template, $"{path}.padPrefab");
        check.Names(parallax, NameKind.Template, $"{path}.parallax");
        check.Numbered(subStage, ref maxSubStage, ref sizeSubStage, $"{path}.subStage",
            nameof(maxSubStage), nameof(sizeSubStage), SubStage.Blank, TableLimits.SubStages);
        for (var i = 0; i < subStage.Count; i++)
            subStage[i].Repair(check, $"{path}.subStage[{i}]");
    }
}
