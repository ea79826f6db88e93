namespace Game.Fighter.Art;

/// <summary>
/// Everything that shows on screen about a fighter's base form, and nothing else: two looks with equal
/// appearances would be drawn alike.
/// </summary>
public readonly record struct FighterAppearance(
    CreatureKind Creature,
    FightingStyle Style,
    WeaponKind Weapon,
    Headgear Headgear,
    HairStyle Hair,
    BackPiece Back,
    BeastKind Beast,
    LookFeatures Features,
    FighterPalette Palette,
    Physique Physique,
    int Rank,
    float Scale)
{
    public bool Has(LookFeatures feature) => (Features & feature) == feature;
}
