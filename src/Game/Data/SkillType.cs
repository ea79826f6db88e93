/*
 * Lists the kinds of skill that SkillDic.type can hold, NormalAttack being its default.
 */
namespace Game.Data;

/// <summary>What a skill does.</summary>
public enum SkillType
{
    NormalAttack = 0,
    BlinkAttack = 1,
    ClashAttack = 2,
    ContinuousAttack = 3,
    DashAttack = 4,
    FocusAttack = 5,
    Buff = 6,
    Summon = 7,
    TransformMode = 8,
}
