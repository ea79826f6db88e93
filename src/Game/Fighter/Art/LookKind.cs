namespace Game.Fighter.Art;

/// <summary>Which family of templates a look belongs to.</summary>
public enum LookKind
{
    Roster,
    Enemy,
    Boss,
    Summon,
}
