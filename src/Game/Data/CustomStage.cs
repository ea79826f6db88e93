namespace Game.Data;

/// <summary>A special stage with its opening rule (cooldown or days of the week, Sunday 0 to Saturday 6).</summary>
public sealed class CustomStage
{
    public string name = "Name";
    public string description = "Description";
    public string timerKey = "SpecialKey";
    public LimitType limitType = LimitType.Cooldown;
    public float cooldownDuration = 172800;
    public bool[] openDay = new bool[7];
    public string[] parallax = [];
    public SubStage stage = new();

    /// <summary>A special stage with no wave to fight: what padding and failed lookups give.</summary>
    public static CustomStage Blank() => new() { stage = SubStage.Blank() };

    internal void Repair(DataValidation check, string path)
    {
        cooldownDuration = check.Seconds(cooldownDuration, TableLimits.CooldownSeconds, $"{path}.cooldownDuration");
        openDay = check.Fixed(openDay, 7, $"{path}.openDay", "7 days", false);
        check.Names(parallax, NameKind.Template, $"{path}.parallax");
        stage.Repair(check, $"{path}.stage");
    }
}
