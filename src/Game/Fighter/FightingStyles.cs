namespace Game.Fighter;

/// <summary>The roster's fighting styles by name, in skill-table order (skill identifier / 9 is the style's index).</summary>
public static class FightingStyles
{
    public static readonly IReadOnlyList<string> Names =
        ["Blade", "Fist", "Arcane", "Bow", "Shadow", "Bulwark", "Serene", "Fang", "Spear", "Spirit", "Storm"];

    /// <summary>The style's name as spelled in <see cref="Names"/>, whatever the case asked; null for none.</summary>
    public static string? Find(string style)
    {
        foreach (var name in Names)
        {
            if (string.Equals(name, style, StringComparison.OrdinalIgnoreCase))
                return name;
        }
        return null;
    }
}
