using Engine.Objects;
using Engine.Physics;

namespace Game.Data;

/// <summary>
/// The game's scene-object layers. The stage tables' layer masks are built from these numbers,
/// so renumbering one means regenerating the shipped data.
/// </summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Player = 8;
    public const int Characters = 9;
    public const int Ground = 10;
    public const int Wall = 11;
    public const int Buff = 12;
    public const int Item = 13;

    public static readonly (string Name, int Number)[] All =
    [
        ("Default", Default),
        ("UI", UI),
        ("Player", Player),
        ("Characters", Characters),
        ("Ground", Ground),
        ("Wall", Wall),
        ("Buff", Buff),
        ("Item", Item),
    ];

    /// <summary>Names every layer in the engine, so code can ask for them by name, and sets which layers touch.</summary>
    public static void Register()
    {
        foreach (var (name, number) in All)
            LayerMask.SetLayerName(number, name);
        // Fighters pass through each other: their sensors tell when they meet, so a crowd never shoves or stacks.
        Physics2D.IgnoreLayerCollision(Characters, Characters);
        Physics2D.IgnoreLayerCollision(Characters, Player);
        Physics2D.IgnoreLayerCollision(Player, Player);
    }
}
