namespace Game.Fighter;

// The four skill slots. The skills come with their own issue; until then each slot refuses with a debug line.
public sealed partial class Character
{
    // Timed calls of the skills that a stun cancels.
    private const string SkillContinuousAttackCall = "Skill_ContinuousAttackProcessed";
    private const string SkillFocusAttackCall = "Skill_FocusAttackProcessed";
    private const string SkillSummonCall = "Skill_SummonProcessed";

    public void Skill1() => NotBuilt(nameof(Skill1));

    public void Skill2() => NotBuilt(nameof(Skill2));

    public void Skill3() => NotBuilt(nameof(Skill3));

    public void Ultimate() => NotBuilt(nameof(Ultimate));

    /// <summary>Ends the skill being carried out (nothing when none is): its handlers, and the fighter is free again.</summary>
    public void skillComplete()
    {
        if (skillState == FighterState.IDLE)
            return;
        animationReset();
        skillReset();
        isProcessed = false;
    }
}
