/*
 * Gives each mark its own bit, so marks join with | and are tested with &, and a new one must take
 * a bit not yet used.
 */
namespace Game.Fighter.Art;

/// <summary>Extra marks on a look, any combination.</summary>
[Flags]
public enum LookFeatures
{
    None = 0,
    Feminine = 1 << 0,
    Elder = 1 << 1,
    Young = 1 << 2,
    Beard = 1 << 3,
    Mask = 1 << 4,
    Tusks = 1 << 5,
    Pauldrons = 1 << 6,
    Goggles = 1 << 7,
    Muzzle = 1 << 8,
    Tail = 1 << 9,
    Robe = 1 << 10,
    GlowEyes = 1 << 11,
    Floating = 1 << 12,
    Spectral = 1 << 13,
    Wisps = 1 << 14,
    Quiver = 1 << 15,
    Spikes = 1 << 16,
    Horns = 1 << 17,
}
