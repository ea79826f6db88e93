namespace Game.Fighter.Art;

/// <summary>How a projectile or hitbox looks in flight.</summary>
public enum ProjectileShape
{
    Slash,
    Arrow,
    Orb,
    Flame,
    Bolt,
    Shard,
    Shockwave,
    Spear,
    ClawMarks,
    Kunai,
    Petals,
    Fist,
    Bell,
    Mist,
    Star,
    Hammer,
    Cyclone,
    Charge,
}
