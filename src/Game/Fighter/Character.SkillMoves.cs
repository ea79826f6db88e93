using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Timing;
using Game.Data;

namespace Game.Fighter;

// The skill kinds that run: the dash (a run, then a strike) and the clash (a charge that carries its projectile).
// Their step routines are reusable objects, so a battle's dashes and charges allocate nothing.
public sealed partial class Character
{
    /// <summary>Longest run of a dash or clash skill, in seconds.</summary>
    public const float SkillRunSeconds = 1.5f;

    /// <summary>Seconds a clash holds its ground after the run before it ends.</summary>
    public const float ClashRecoverSeconds = 0.5f;

    private Action<SpriteAnimator, AnimationClip, int>? _skill_DashAttackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _skill_DashAttackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _skill_ClashAttackTriggered;
    private DashRoutine? _dashRoutine;
    private ClashRoutine? _clashRoutine;
    private Coroutine? _skillRoutineHandle;

    // Room for this many summons at once before the list grows.
    private const int SummonsKept = 8;

    // The routine objects and their handle, and the clip handlers, made the first time the fighter is enabled (the handle from a start that
    // ends at once), so that its first dash or charge in a battle allocates nothing either.
    private void PrepareSkillRoutines()
    {
        _dashRoutine ??= new DashRoutine(this);
        _clashRoutine ??= new ClashRoutine(this);
        _skillRoutineHandle ??= StartCoroutine(_dashRoutine, null);
        CacheSkillHandlers();
        summoned.EnsureCapacity(SummonsKept);
        // Room for every buff at once, so a buff skill's first buff needs none either.
        buffs.EnsureCapacity(BuffSettings.IdCount);
        CacheSkillWaits();
    }

    private static bool _skillWaitsCached;

    // The waits the skills' numbers ask for (the hits of their shots, the stuns they cause, a charge's pause), made
    // once, so the first use of a skill in a battle makes none.
    private static void CacheSkillWaits()
    {
        if (_skillWaitsCached)
            return;
        _skillWaitsCached = true;
        WaitSeconds(ClashRecoverSeconds);
        foreach (var skill in SkillSettings.Id)
        {
            foreach (var level in skill.level)
            {
                WaitSeconds(level.damageHitDelay);
                if (level.stunDuration > 0f)
                    WaitSeconds(level.stunDuration);
            }
        }
    }

    // Starts a skill's step routine in the fighter's skill handle (reused once the last one is over).
    private void StartSkillRoutine(IEnumerator routine)
    {
        // An earlier skill's routine cut short (by a stun) must not step the same routine object twice.
        if (_skillRoutineHandle is { IsDone: false })
            StopCoroutine(_skillRoutineHandle);
        var reuse = _skillRoutineHandle is { IsDone: true } ? _skillRoutineHandle : null;
        _skillRoutineHandle = StartCoroutine(routine, reuse);
    }

    // ---- Dash attack ---------------------------------------------------------------------------------------

    /// <summary>
    /// The dash's step routine: a run (to the target when the skill locks on, else the skill's range), at most
    /// <see cref="SkillRunSeconds"/> and never into a wall, then the strike.
    /// </summary>
    public IEnumerator Skill_DashAttack() => (_dashRoutine ??= new DashRoutine(this)).Begin(_skillRun);

    // The run starts: aim, the dash clip, its trail and sound.
    private void BeginSkillDash()
    {
        var skill = RunningSkill;
        if (skill.dashLockTarget && controlMode == ControlMode.Manual)
        {
            setTarget();
            pointTarget();
        }
        oldPosition = Position;
        moveTime = SkillRunSeconds;
        chState(FighterState.DASH, true);
        hideFormEffect();
        var trail = CurrentSetting.dashEffect;
        flipEffect(trail);
        playEffect(trail);
        playSound(dashSound, false);
    }

    // One step of the run; false once it stops (the target in reach, the time or range used up, a wall in front).
    private bool SkillDashStep()
    {
        var skill = RunningSkill;
        bool runs;
        if (skill.dashLockTarget && isTargetAlive())
            runs = !isInRangeAttack() && moveTime > 0f && !isWallFront;
        else
            runs = Vector2.Distance(Position, oldPosition) < skill.dashRange && moveTime > 0f && !isWallFront;
        if (!runs)
            return false;
        moveTime -= StepTime;
        speedVX = skill.dashSpeed * direction;
        return true;
    }

    // The run is over: the strike's clip.
    private void EndSkillDash()
    {
        showFormEffect();
        stopEffect(CurrentSetting.dashEffect);
        PlaySkillClip(skillState, _skill_DashAttackTriggered, _skill_DashAttackCompleted);
        BeginSkillLook(false);
    }

    public void Skill_DashAttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame) => SkillStrike();

    public void Skill_DashAttackCompleted(SpriteAnimator animator, AnimationClip clip) => skillComplete();

    // ---- Clash attack --------------------------------------------------------------------------------------

    /// <summary>A charge: the slot's clip, whose event frame releases a projectile that travels with the fighter.</summary>
    public void Skill_ClashAttack()
    {
        autoFlip();
        // Only the event frame: the clip's end changes nothing, the charge runs on after it.
        if (animator is not null)
            animator.frameEvent = _skill_ClashAttackTriggered;
        chState(skillState, true);
        hideFormEffect();
        BeginSkillLook(false);
    }

    /// <summary>The charge's event frame: its projectile, carried by the fighter, and the run.</summary>
    public void Skill_ClashAttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        if (animator is not null)
            animator.frameEvent = null;
        skillFire(transform, AttackPoint.position, transform.rotation);
        TriggeredSkillLook(false);
        StartSkillRoutine(Skill_ClashAttackProcessed());
    }

    /// <summary>
    /// The charge's step routine: on at the skill's clash speed until its clash range, <see cref="SkillRunSeconds"/>
    /// or a wall in front; then <see cref="ClashRecoverSeconds"/> later the fighter stands and the skill ends.
    /// </summary>
    public IEnumerator Skill_ClashAttackProcessed() => (_clashRoutine ??= new ClashRoutine(this)).Begin(_skillRun);

    private bool SkillClashStep()
    {
        var skill = RunningSkill;
        if (!(Vector2.Distance(Position, oldPosition) < skill.clashRange && moveTime > 0f && !isWallFront))
            return false;
        moveTime -= StepTime;
        speedVX = skill.clashSpeed * direction;
        return true;
    }

    private void EndSkillClash()
    {
        showFormEffect();
        stopEffect(skillBeginEffect);
        stopEffect(skillTriggeredEffect);
        chState(FighterState.IDLE, true);
        skillComplete();
    }

    // The skill a routine was started for is still the one running (a stun or death ends it early).
    private bool IsSkillRun(int run) => isAlive && run == _skillRun && skillState != FighterState.IDLE;

    /// <summary>A skill's step routine, which ends by itself once the skill it was started for is over.</summary>
    private abstract class SkillRoutine(Character owner) : Routine(owner)
    {
        private int _run;

        public IEnumerator Begin(int run)
        {
            _run = run;
            return Restart();
        }

        protected bool IsOver => step == 0 || !owner.IsSkillRun(_run);
    }

    /// <summary>Skill_DashAttack: its start, the run a step at a time, then the strike.</summary>
    private sealed class DashRoutine(Character owner) : SkillRoutine(owner)
    {
        public override bool MoveNext()
        {
            if (IsOver)
                return End();
            if (step == 1)
            {
                owner.BeginSkillDash();
                step = 2;
            }
            if (owner.SkillDashStep())
            {
                Current = NextStep;
                return true;
            }
            owner.EndSkillDash();
            return End();
        }
    }

    /// <summary>Skill_ClashAttackProcessed: the run a step at a time, the wait, then the end of the skill.</summary>
    private sealed class ClashRoutine(Character owner) : SkillRoutine(owner)
    {
        public override bool MoveNext()
        {
            if (IsOver)
                return End();
            switch (step)
            {
                case 1:
                    owner.oldPosition = owner.Position;
                    owner.moveTime = SkillRunSeconds;
                    step = 2;
                    goto case 2;
                case 2:
                    if (owner.SkillClashStep())
                    {
                        Current = NextStep;
                        return true;
                    }
                    step = 3;
                    Current = WaitSeconds(ClashRecoverSeconds);
                    return true;
                default:
                    owner.EndSkillClash();
                    return End();
            }
        }
    }
}
