namespace Game.Fighter.Art;

/// <summary>How a fighter holds and swings what it carries: picks the stance and adapts every motion.</summary>
public enum Handling
{
    Sword,
    Fists,
    Staff,
    Caster,
    Bow,
    Daggers,
    Shield,
    Palms,
    Claws,
    Polearm,
    Lantern,
}
