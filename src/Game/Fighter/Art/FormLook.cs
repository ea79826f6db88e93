using Engine.Graphics;
using Game.Data;

namespace Game.Fighter.Art;

/// <summary>
/// One form of a fighter: its colours, its aura (none for a plain base form) and the kinds of its four skills,
/// which pick the motion of each skill clip.
/// </summary>
public sealed record FormLook(FighterPalette Palette, Color Aura, bool HasAura, SkillType Skill1, SkillType Skill2, SkillType Skill3, SkillType Ultimate)
{
    /// <summary>The kind of the skill in slot 0 to 3 (Skill1, Skill2, Skill3, Ultimate).</summary>
    public SkillType SlotKind(int slot) => slot switch
    {
        0 => Skill1,
        1 => Skill2,
        2 => Skill3,
        _ => Ultimate,
    };
}
