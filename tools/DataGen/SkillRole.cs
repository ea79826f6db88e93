namespace DataGen;

/// <summary>Where a skill sits in its style's set of nine: it sets the skill's cost, cooldown, strength and price.</summary>
internal enum SkillRole
{
    Basic,
    Advanced,
    Ultimate,
}
