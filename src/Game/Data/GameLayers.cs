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

    /// <summary>Shots and hitboxes of the player's side (tag "FireAlliance").</summary>
    public const int FireAlliance = 14;

    /// <summary>Shots and hitboxes of the enemy side (tag "FireEnemy").</summary>
    public const int FireEnemy = 15;

    /// <summary>
    /// Collision groups of the two sides: a side's fighters and its shots share one, so a shot never even pairs
    /// with its own side (whom it can't hurt) while it flies through a crowd of them.
    /// </summary>
    public const int AllianceGroup = 1;

    /// <summary>The enemy side's collision group (see <see cref="AllianceGroup"/>).</summary>
    public const int EnemyGroup = 2;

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
        ("FireAlliance", FireAlliance),
        ("FireEnemy", FireEnemy),
    ];

    /// <summary>Names every layer in the engine, so code can ask for them by name, and sets which layers touch.</summary>
    public static void Register()
    {
        foreach (var (name, number) in All)
            LayerMask.SetLayerName(number, name);
        SetCollisions();
    }

    /// <summary>
    /// Which layers touch. Fighters pass through each other. A side's shots touch only fighters and the other
    /// side's shots (never each other, the player's side never the player); drop items only the floor, the walls
    /// and the player; buff pickups only fighters. The physics world's settings are reset with the engine, so scenes and tests that build
    /// fighters, shots or items call this again.
    /// </summary>
    public static void SetCollisions()
    {
        // Fighters pass through each other: their sensors tell when they meet, so a crowd never shoves or stacks.
        Physics2D.IgnoreLayerCollision(Characters, Characters);
        Physics2D.IgnoreLayerCollision(Characters, Player);
        Physics2D.IgnoreLayerCollision(Player, Player);
        Physics2D.SetLayerCollisionMask(FireAlliance, (1 << Characters) | (1 << FireEnemy));
        Physics2D.SetLayerCollisionMask(FireEnemy, (1 << Characters) | (1 << Player) | (1 << FireAlliance));
        Physics2D.SetLayerCollisionMask(Item, (1 << Ground) | (1 << Wall) | (1 << Player));
        Physics2D.SetLayerCollisionMask(Buff, (1 << Characters) | (1 << Player));
    }
}
