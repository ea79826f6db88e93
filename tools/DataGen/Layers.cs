namespace DataGen;

/// <summary>Physics layer numbers behind the level's layer masks.</summary>
internal static class Layers
{
    public const int Player = 8;
    public const int Characters = 9;
    public const int Ground = 10;
    public const int Wall = 11;
}
