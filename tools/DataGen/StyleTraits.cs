namespace DataGen;

/// <summary>
/// How a style leans: multipliers on the common HP, attack and defense scale, its rates in percent,
/// its walking speed and its reach (world units, 1 unit = 1 pixel of a 1280x720 screen).
/// </summary>
internal sealed record StyleTraits(double Hp, double Attack, double Defense, int Crit, int Block, int Dodge, int Speed, int Range)
{
    public static StyleTraits Of(FightingStyle style) => style switch
    {
        //                                        hp    atk   def  crit blk ddg  speed range
        FightingStyle.Blade => new StyleTraits(1.00, 1.00, 1.00, 6, 4, 4, 300, 160),
        FightingStyle.Fist => new StyleTraits(1.10, 1.05, 0.95, 5, 3, 5, 290, 120),
        FightingStyle.Arcane => new StyleTraits(0.80, 1.20, 0.80, 5, 2, 3, 260, 450),
        FightingStyle.Bow => new StyleTraits(0.85, 1.10, 0.85, 8, 2, 6, 300, 500),
        FightingStyle.Shadow => new StyleTraits(0.85, 1.05, 0.85, 8, 2, 10, 350, 150),
        FightingStyle.Bulwark => new StyleTraits(1.30, 0.85, 1.35, 3, 10, 1, 240, 170),
        FightingStyle.Serene => new StyleTraits(1.00, 0.95, 1.10, 4, 7, 6, 300, 140),
        FightingStyle.Fang => new StyleTraits(1.20, 1.05, 0.90, 6, 2, 6, 330, 130),
        FightingStyle.Spear => new StyleTraits(1.00, 1.05, 1.00, 5, 4, 3, 290, 230),
        FightingStyle.Spirit => new StyleTraits(0.90, 1.00, 0.90, 4, 4, 4, 270, 400),
        FightingStyle.Storm => new StyleTraits(0.90, 1.15, 0.85, 7, 3, 4, 310, 350),
        _ => throw new ArgumentOutOfRangeException(nameof(style)),
    };

    /// <summary>Styles that fight from afar fire their plain attacks as flying shots.</summary>
    public static bool IsRanged(FightingStyle style) => Of(style).Range >= 350;
}
