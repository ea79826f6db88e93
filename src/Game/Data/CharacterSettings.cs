namespace Game.Data;

/// <summary>One row per fighter identifier (0 to 60), and whether higher classes build on completed earlier ones.</summary>
public sealed class CharacterSettings : DataTable<CharacterSettings>
{
    /// <summary>Number of fighter identifiers.</summary>
    public const int IdCount = 61;

    public bool classModeEnable;
    public int maxClass = 5;
    public List<CharacterDic> character = new();

    public static List<CharacterDic> Id => Instance.character;
    public static bool ClassModeEnable => Instance.classModeEnable;
    public static int MaxClass => Instance.maxClass;

    /// <summary>Fighter <paramref name="id"/>, or a default fighter (with a log line) when there is none.</summary>
    public static CharacterDic Get(int id) => DataValidation.At(Id, id, "CharacterSettings: character", () => new CharacterDic());

    internal override void Repair(DataValidation check)
    {
        maxClass = check.AtMost(maxClass, TableLimits.Classes, nameof(maxClass));
        check.Identifiers(character, IdCount, nameof(character), () => new CharacterDic());
        for (var i = 0; i < character.Count; i++)
            character[i].Repair(check, $"character[{i}]");
    }
}
