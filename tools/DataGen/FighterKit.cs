using Game.Data;

namespace DataGen;

/// <summary>
/// Which skills a fighter's template puts in its four slots (Skill1, Skill2, Skill3, Ultimate).
/// Fighters of one style share its nine skills and rotate through them, so no two of a style fight alike.
/// A fighter whose ultimate transforms it gets a second form that swaps in the style's other ultimate.
/// </summary>
internal static class FighterKit
{
    public static int[] Skills(int fighter) => Slots(fighter, 0);

    public static int[]? TransformedSkills(int fighter)
    {
        var ultimate = Skills(fighter)[3];
        return SkillBook.Row(ultimate).Kind == SkillType.TransformMode ? Slots(fighter, 1) : null;
    }

    private static int[] Slots(int fighter, int form)
    {
        var style = Roster.Rows[fighter].Style;
        var k = Roster.Rows.Take(fighter).Count(r => r.Style == style) + form;
        return
        [
            SkillBook.Id(style, SkillRole.Basic, k % SkillBook.BasicCount),
            SkillBook.Id(style, SkillRole.Advanced, k % SkillBook.AdvancedCount),
            SkillBook.Id(style, SkillRole.Advanced, (k + 2) % SkillBook.AdvancedCount),
            SkillBook.Id(style, SkillRole.Ultimate, k % 2),
        ];
    }
}
