namespace Game.Fighter.Art;

/// <summary>The roster's fighting styles, in skill-table order: skill identifier / 9 is the style.</summary>
public enum FightingStyle
{
    Blade,
    Fist,
    Arcane,
    Bow,
    Shadow,
    Bulwark,
    Serene,
    Fang,
    Spear,
    Spirit,
    Storm,
}
