using Engine.Graphics;
using Game.Data;

namespace Game.Fighter.Art;

/// <summary>What the data says about styles: a skill's style, a fighter's style, and the colour each style shows.</summary>
public static class FighterStyles
{
    /// <summary>Skills per style in the skill table: identifier / this = style.</summary>
    public const int SkillsPerStyle = 9;

    public static readonly int Count = Enum.GetValues<FightingStyle>().Length;

    /// <summary>The style a skill belongs to; identifiers past the table wrap so art never fails on them.</summary>
    public static FightingStyle OfSkill(int skillId) => (FightingStyle)(Math.Abs(skillId) / SkillsPerStyle % Count);

    /// <summary>The style of a roster fighter: the style of its first skill.</summary>
    public static FightingStyle OfFighter(int fighterId)
    {
        var fighters = ExpectedAssets.Fighters;
        if (fighterId < 0 || fighterId >= fighters.Length || fighters[fighterId].FormSkills.Length == 0
            || fighters[fighterId].FormSkills[0].Length == 0)
            return FightingStyle.Blade;
        return OfSkill(fighters[fighterId].FormSkills[0][0]);
    }

    /// <summary>The style's badge and spark colour.</summary>
    public static Color ColorOf(FightingStyle style) => style switch
    {
        FightingStyle.Blade => new Color(222, 52, 62),
        FightingStyle.Fist => new Color(242, 128, 36),
        FightingStyle.Arcane => new Color(164, 84, 236),
        FightingStyle.Bow => new Color(104, 184, 62),
        FightingStyle.Shadow => new Color(150, 56, 150),
        FightingStyle.Bulwark => new Color(72, 126, 214),
        FightingStyle.Serene => new Color(244, 200, 64),
        FightingStyle.Fang => new Color(164, 104, 52),
        FightingStyle.Spear => new Color(30, 160, 170),
        FightingStyle.Spirit => new Color(96, 226, 186),
        _ => new Color(96, 110, 250),
    };

    /// <summary>The colour of the style's energy: sparks, auras and glowing weapons.</summary>
    public static Color EnergyOf(FightingStyle style) => style switch
    {
        FightingStyle.Blade => new Color(255, 120, 110),
        FightingStyle.Fist => new Color(255, 170, 70),
        FightingStyle.Arcane => new Color(200, 140, 255),
        FightingStyle.Bow => new Color(190, 255, 120),
        FightingStyle.Shadow => new Color(210, 110, 230),
        FightingStyle.Bulwark => new Color(150, 200, 255),
        FightingStyle.Serene => new Color(255, 230, 130),
        FightingStyle.Fang => new Color(255, 190, 90),
        FightingStyle.Spear => new Color(120, 240, 240),
        FightingStyle.Spirit => new Color(150, 255, 220),
        _ => new Color(170, 200, 255),
    };
}
