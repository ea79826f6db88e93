namespace Game.Data;

/// <summary>The consumables a fighter can use in battle (identifiers 0 to 3).</summary>
public sealed class ConsumableSettings : DataTable<ConsumableSettings>
{
    /// <summary>Number of consumable identifiers.</summary>
    public const int IdCount = 4;

    public string[] consumableDropIconName = [];
    public List<ConsumableDic> consumable = new();

    public static List<ConsumableDic> Id => Instance.consumable;
    public static string[] ConsumableDropIconName => Instance.consumableDropIconName;

    /// <summary>Consumable <paramref name="id"/>, or a default consumable (with a log line) when there is none.</summary>
    public static ConsumableDic Get(int id) => DataValidation.At(Id, id, "ConsumableSettings: consumable", () => new ConsumableDic());

    /// <summary>The sprite of a dropped consumable: its own, else the one of its type; null when both are "null" (keep the item's sprite).</summary>
    public static string? DropIconName(ConsumableDic item)
    {
        if (item.dropIconName is { } own && own != "null")
            return own;
        var byType = DataValidation.At(ConsumableDropIconName, (int)item.type, "ConsumableSettings: consumableDropIconName", () => "null");
        return byType == "null" ? null : byType;
    }

    internal override void Repair(DataValidation check)
    {
        var types = Enum.GetValues<ConsumableType>().Length;
        consumableDropIconName = check.Fixed(consumableDropIconName, types, nameof(consumableDropIconName), $"{types} types", "null");
        check.Names(consumableDropIconName, NameKind.Sprite, nameof(consumableDropIconName));
        check.Identifiers(consumable, IdCount, nameof(consumable), () => new ConsumableDic());
        for (var i = 0; i < consumable.Count; i++)
            consumable[i].Repair(check, $"consumable[{i}]");
    }
}
