namespace DataGen;

/// <summary>The roster's fighting styles: each has its own look, sounds, nine skills and status leanings.</summary>
internal enum FightingStyle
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
