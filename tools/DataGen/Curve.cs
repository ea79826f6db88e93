namespace DataGen;

/// <summary>The small arithmetic the tables are laid out with.</summary>
internal static class Curve
{
    /// <summary>start grown by rate (0.1 = 10 %) compounded over steps.</summary>
    public static double Grow(double start, double rate, int steps) => start * Math.Pow(1 + rate, steps);

    /// <summary>value rounded to the nearest multiple of unit (at least one unit).</summary>
    public static int Round(double value, int unit) => Math.Max(unit, (int)Math.Round(value / unit, MidpointRounding.AwayFromZero) * unit);

    /// <summary>Rounds a price or purse to figures a shop would show: whole units below 100, then 10s, 50s and 100s.</summary>
    public static int Price(double value) => value switch
    {
        < 100 => Round(value, 1),
        < 1000 => Round(value, 10),
        < 10000 => Round(value, 50),
        _ => Round(value, 100),
    };
}
