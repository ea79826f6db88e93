using Game.Fighter.Art;

namespace Game.Fighter;

/// <summary>
/// What one fighter template is built from: its look, family, own status values, the skills of each form and
/// their levels, and its buff drops (chance in percent, buff, level). One per template name in the shipped data.
/// </summary>
public sealed record FighterSpec(
    string Template,
    FighterLook Look,
    LookKind Kind,
    int[] BaseStatus,
    int[][] FormSkills,
    int[] SkillLevels,
    (float Rate, int Buff, int Level)[] BuffDrops)
{
    public FightingStyle Style => Look.Style;

    /// <summary>Forms the fighter has: one per skill set, at least one.</summary>
    public int FormCount => Math.Max(1, FormSkills.Length);

    /// <summary>Enemies and bosses are the opponents; roster fighters and summons fight on the player's side.</summary>
    public bool IsOpponent => Kind is LookKind.Enemy or LookKind.Boss;
}
