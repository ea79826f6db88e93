namespace Game.Fighter.Art;

/// <summary>The animal in a beastkin fighter: ears, tail and muzzle follow it.</summary>
public enum BeastKind
{
    None,
    Wolf,
    Bear,
    Panther,
}
