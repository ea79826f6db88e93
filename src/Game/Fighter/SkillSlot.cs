namespace Game.Fighter;

/// <summary>The four skill slots of a fighter.</summary>
public enum SkillSlot
{
    Skill1 = 0,
    Skill2 = 1,
    Skill3 = 2,
    Ultimate = 3,
}
