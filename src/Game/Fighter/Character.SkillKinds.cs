using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Objects;
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Fighter;

// The skill kinds that play a clip: normal, blink, continuous, focus, buff and summon. Each installs its trigger
// (the clip's event frame) and completion (the clip's end); the last completion ends the skill. The dash and the
// clash run a step routine (Character.SkillMoves.cs).
public sealed partial class Character
{
    private Action<SpriteAnimator, AnimationClip, int>? _skill_NormalAttackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_NormalAttackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_BlinkAttack_BlinkTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_BlinkAttack_BlinkCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_BlinkAttack_AttackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_BlinkAttack_AttackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_BlinkAttack_BlinkBackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_BlinkAttack_BlinkBackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_ContinuousAttackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_ContinuousAttackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_FocusAttackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_FocusAttackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_BuffTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_BuffCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_SummonTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_SummonCompleted;

    private static readonly SkillDic NoSkill = SkillDic.Blank();

    private void CacheSkillHandlers()
    {
        _skill_NormalAttackTriggered = Skill_NormalAttackTriggered;
        _skill_NormalAttackCompleted = Skill_NormalAttackCompleted;
        _skill_BlinkAttack_BlinkTriggered = Skill_BlinkAttack_BlinkTriggered;
        _skill_BlinkAttack_BlinkCompleted = Skill_BlinkAttack_BlinkCompleted;
        _skill_BlinkAttack_AttackTriggered = Skill_BlinkAttack_AttackTriggered;
        _skill_BlinkAttack_AttackCompleted = Skill_BlinkAttack_AttackCompleted;
        _skill_BlinkAttack_BlinkBackTriggered = Skill_BlinkAttack_BlinkBackTriggered;
        _skill_BlinkAttack_BlinkBackCompleted = Skill_BlinkAttack_BlinkBackCompleted;
        _skill_ContinuousAttackTriggered = Skill_ContinuousAttackTriggered;
        _skill_ContinuousAttackCompleted = Skill_ContinuousAttackCompleted;
        _skill_FocusAttackTriggered = Skill_FocusAttackTriggered;
        _skill_FocusAttackCompleted = Skill_FocusAttackCompleted;
        _skill_BuffTriggered = Skill_BuffTriggered;
        _skill_BuffCompleted = Skill_BuffCompleted;
        _skill_SummonTriggered = Skill_SummonTriggered;
        _skill_SummonCompleted = Skill_SummonCompleted;
        _skill_DashAttackTriggered = Skill_DashAttackTriggered;
        _skill_DashAttackCompleted = Skill_DashAttackCompleted;
        _skill_ClashAttackTriggered = Skill_ClashAttackTriggered;
    }

    private SkillDic RunningSkill => _skill ?? NoSkill;

    private SkillLevel RunningLevel => _skillLevel ?? FallbackLevel;

    private Transform AttackPoint => attackPoint ?? transform;

    // The skill's begin effect and sound, as its clip starts.
    private void BeginSkillLook(bool oneShot)
    {
        playEffect(skillBeginEffect);
        PlaySkillSound(RunningSkill.beginSound, oneShot);
    }

    // The skill's triggered effect and sound, as it takes effect.
    private void TriggeredSkillLook(bool oneShot)
    {
        playEffect(skillTriggeredEffect);
        PlaySkillSound(RunningSkill.triggeredSound, oneShot);
    }

    // The strike of a normal, blink or dash skill: its projectile from the attack point, with its look.
    private void SkillStrike()
    {
        var at = AttackPoint;
        skillFire(Level.GetFireParent(), at.position, at.rotation);
        TriggeredSkillLook(false);
    }

    // ---- Normal attack -------------------------------------------------------------------------------------

    /// <summary>One strike: the slot's clip, whose event frame releases the skill's projectile.</summary>
    public void Skill_NormalAttack()
    {
        autoFlip();
        PlaySkillClip(skillState, _skill_NormalAttackTriggered, _skill_NormalAttackCompleted);
        BeginSkillLook(false);
    }

    public void Skill_NormalAttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame) => SkillStrike();

    public void Skill_NormalAttackCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Blink attack --------------------------------------------------------------------------------------

    /// <summary>
    /// A blink, then a strike: forward by the skill's range, or in front of or behind the target (a target is
    /// needed: without one the skill ends at once, its SP spent); with blinkBack the fighter returns afterwards.
    /// </summary>
    public void Skill_BlinkAttack()
    {
        var range = RunningSkill.blinkTypes == BlinkType.Range;
        if (!range && controlMode == ControlMode.Manual)
            setTarget();
        if (!range && !isTargetAlive())
        {
            skillComplete();
            return;
        }
        StartBlink(_skill_BlinkAttack_BlinkTriggered, _skill_BlinkAttack_BlinkCompleted);
    }

    /// <summary>The blink's event frame: the fighter lands at its point (see <see cref="SkillBlinkPoint"/>).</summary>
    public void Skill_BlinkAttack_BlinkTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        oldPosition = Position;
        LandAt(SkillBlinkPoint());
        showFormEffect();
        if (RunningSkill.blinkTypes != BlinkType.Range)
            pointTarget();
    }

    /// <summary>
    /// Where the running blink skill lands: the skill's range ahead (Range), the AttackRange in front of the target
    /// (FrontTarget) or behind it (BacksideTarget); then kept inside the arena and not below the fighter.
    /// </summary>
    public Vector2 SkillBlinkPoint()
    {
        var skill = RunningSkill;
        var p = Position;
        if (skill.blinkTypes == BlinkType.Range)
        {
            p.X += skill.blinkRange * direction;
        }
        else if (target is not null)
        {
            var reach = getStatus(StatusIndex.AttackRange);
            var facing = target.direction;
            p = target.transform.position;
            p.X += skill.blinkTypes == BlinkType.FrontTarget ? reach * facing : -reach * facing;
        }
        return KeptInArena(p);
    }

    public void Skill_BlinkAttack_BlinkCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        PlaySkillClip(skillState, _skill_BlinkAttack_AttackTriggered, _skill_BlinkAttack_AttackCompleted);
        BeginSkillLook(false);
    }

    public void Skill_BlinkAttack_AttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame) => SkillStrike();

    public void Skill_BlinkAttack_AttackCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        if (!RunningSkill.blinkBack)
        {
            skillComplete();
            return;
        }
        StartBlink(_skill_BlinkAttack_BlinkBackTriggered, _skill_BlinkAttack_BlinkBackCompleted);
    }

    /// <summary>The way back: the fighter lands where the blink started.</summary>
    public void Skill_BlinkAttack_BlinkBackTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        LandAt(oldPosition);
        showFormEffect();
        if (RunningSkill.blinkTypes != BlinkType.Range)
            pointTarget();
    }

    public void Skill_BlinkAttack_BlinkBackCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Continuous attack ---------------------------------------------------------------------------------

    /// <summary>A run of strikes, the slot's clip restarted for each; the skill's hit count, or a random one in its range.</summary>
    public void Skill_ContinuousAttack()
    {
        autoFlip();
        var skill = RunningSkill;
        continuousHit = HitCount(skill.continuousAttackRandomHit, skill.continuousAttackHit, skill.continuousAttackMinHit, skill.continuousAttackMaxHit);
        Skill_ContinuousAttackProcessed();
    }

    /// <summary>The next strike of a continuous skill (a timed call after each); the last installs the completion.</summary>
    public void Skill_ContinuousAttackProcessed() =>
        NextSkillHit(_skill_ContinuousAttackTriggered, _skill_ContinuousAttackCompleted, false);

    /// <summary>A continuous strike's event frame: a projectile near the attack point (the skill's random spread), then the next strike after the hit delay.</summary>
    public void Skill_ContinuousAttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        var skill = RunningSkill;
        var at = AttackPoint;
        skillFire(Level.GetFireParent(), at.position + Spread(skill.continuousRandomPoint), at.rotation);
        TriggeredSkillLook(true);
        if (continuousHit > 0)
            Invoke(SkillContinuousAttackCall, skill.continuousAttackHitDelay);
    }

    public void Skill_ContinuousAttackCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Focus attack --------------------------------------------------------------------------------------

    /// <summary>A volley on the target's spot (a target is needed: without one the skill ends at once, its SP spent).</summary>
    public void Skill_FocusAttack()
    {
        if (controlMode == ControlMode.Manual)
            setTarget();
        if (!isTargetAlive())
        {
            skillComplete();
            return;
        }
        oldPosition = target!.transform.position;
        continuousHit = Math.Max(RunningSkill.focusAttackHit, 1);
        Skill_FocusAttackProcessed();
    }

    /// <summary>The next blow of a focus skill, facing the target (a timed call after each); the last installs the completion.</summary>
    public void Skill_FocusAttackProcessed() =>
        NextSkillHit(_skill_FocusAttackTriggered, _skill_FocusAttackCompleted, true);

    /// <summary>A focus blow's event frame: a projectile on the aim point (see <see cref="FocusPoint"/>), then the next blow after the hit delay.</summary>
    public void Skill_FocusAttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        var skill = RunningSkill;
        if (skill.focusLockTarget && isTargetAlive())
            oldPosition = target!.transform.position;
        skillFire(Level.GetFireParent(), FocusPoint(oldPosition, skill.focusOffset, skill.focusRandomPoint), AttackPoint.rotation);
        TriggeredSkillLook(true);
        if (continuousHit > 0)
            Invoke(SkillFocusAttackCall, skill.focusAttackHitDelay);
    }

    /// <summary>The aim point plus the offset (mirrored when facing left) plus the random spread.</summary>
    public Vector2 FocusPoint(Vector2 aim, Vector2 offset, Vector2 spread) => aim + Facing(offset) + Spread(spread);

    public void Skill_FocusAttackCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Buff ----------------------------------------------------------------------------------------------

    /// <summary>The slot's clip, whose event frame puts the skill's buff on at the level's buff level.</summary>
    public void Skill_Buff()
    {
        PlaySkillClip(skillState, _skill_BuffTriggered, _skill_BuffCompleted);
        BeginSkillLook(false);
    }

    public void Skill_BuffTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        ActivateBuff(RunningSkill.buff, RunningLevel.buffLevel);
        TriggeredSkillLook(false);
    }

    public void Skill_BuffCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Summon --------------------------------------------------------------------------------------------

    /// <summary>The level's number of summons, one a clip, the first at once and each next after the level's summon delay.</summary>
    public void Skill_Summon()
    {
        continuousHit = Math.Max(RunningLevel.summonAmount, 1);
        Skill_SummonProcessed();
    }

    /// <summary>The next summon (a timed call after each); the last installs the completion.</summary>
    public void Skill_SummonProcessed() =>
        NextSkillHit(_skill_SummonTriggered, _skill_SummonCompleted, false);

    /// <summary>A summon's event frame: one fighter at the attack point plus the skill's offset (mirrored when facing left).</summary>
    public void Skill_SummonTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        var at = AttackPoint;
        skillSummon(Level.GetEnemyParent(), at.position + Facing(RunningSkill.summonOffset), at.rotation);
        TriggeredSkillLook(true);
        if (continuousHit > 0)
            Invoke(SkillSummonCall, RunningLevel.summonDelay);
    }

    public void Skill_SummonCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Shared --------------------------------------------------------------------------------------------

    // One more hit of a multi-hit kind: counted down (the last installs the completion), the slot's clip from the
    // start with the trigger, and the begin look. Nothing when no hit is left or the skill has ended.
    private void NextSkillHit(Action<SpriteAnimator, AnimationClip, int>? triggered, Action<SpriteAnimator, AnimationClip>? completed, bool facesTarget)
    {
        if (continuousHit == 0 || skillState == FighterState.IDLE)
            return;
        if (continuousHit > 1)
        {
            continuousHit--;
        }
        else
        {
            if (animator is not null)
                animator.clipCompleted = completed;
            continuousHit = 0;
        }
        if (animator is not null)
            animator.frameEvent = triggered;
        if (facesTarget)
            pointTarget();
        chState(FighterState.IDLE, true);
        chState(skillState, true);
        BeginSkillLook(true);
    }

    /// <summary>An offset with its x mirrored when the fighter faces left.</summary>
    public Vector2 Facing(Vector2 offset) => new(direction < 0f ? -offset.X : offset.X, offset.Y);

    /// <summary>A random spread: between -r and r + 1 on each axis (a spread of 0 lands 0 to 1 unit off).</summary>
    public static Vector2 Spread(Vector2 r) => new(Rng.Range(-r.X, r.X + 1f), Rng.Range(-r.Y, r.Y + 1f));
}
