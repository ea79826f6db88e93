using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Battle;
using Game.Profile;

namespace Game.Fighter;

// What a blow does to the fighter it reaches: the dodge, the timed hits with their blocks, damage, knock-back and
// stun, and the hit combos.
public sealed partial class Character : ITriggerEnter2D
{
    /// <summary>SP the attacker gains for each of its projectiles that reached a fighter (dodged ones give none).</summary>
    public const int HitSpReward = 25;

    public const string BlockText = "BLOCK";

    /// <summary>Speed of a knock-back, units per second.</summary>
    public const float KnockbackSpeed = 1000f;

    /// <summary>The longest a knock-back lasts, in seconds.</summary>
    public const float KnockbackTimeLimit = 1.5f;

    /// <summary>Seconds of movement lock per unit of knock-back distance.</summary>
    public const float KnockbackLockPerUnit = 0.001f;

    public const float BlockShakeDuration = 0.25f;
    public const float BlockShakeMagnitude = 5f;

    // One cached wait per hit delay and stun length in use: the hits of a battle allocate no waits.
    private static readonly Dictionary<float, WaitForSeconds> Waits = new();

    // The projectile tag that hurts this fighter: the opposing side's.
    private string _hurtByTag = Game.Fighter.Fire.EnemyTag;

    /// <summary>
    /// An opposing projectile touched the fighter: once per projectile, a dodge roll (unless the projectile can't
    /// be dodged), otherwise the hit sequence, and the projectile ends its flight (unless it pierces).
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAlive || !other.gameObject.CompareTag(_hurtByTag))
            return;
        var fire = other.gameObject.GetComponent<Fire>();
        if (fire is null)
            return;
        var id = gameObject.GetInstanceID();
        if (fire.HasHitTarget(id))
            return;
        fire.AddHitTarget(id);
        if (!fire.isIgnoreDodge && Odds.Passes(getStatus(StatusIndex.DodgeRate)))
        {
            Dodge();
            return;
        }
        StartHitSequence(fire);
        fire.Finish(false);
    }

    /// <summary>
    /// The projectile's hits, <see cref="Fire.damageHitDelay"/> apart: each one blocked (by the block roll or a
    /// barrier) or dealt, with its effect, popup and knock-back; death ends them early. Then the attacker's SP
    /// reward and the stun roll, also after a death.
    /// </summary>
    public IEnumerator OnHitFire(Fire fire) => new HitSequence(this).Begin(fire);

    // One hit of a sequence; true when it killed the fighter (the sequence then ends).
    private bool ResolveHit(Fire fire)
    {
        if (isBarrier || Odds.Passes(getStatus(StatusIndex.BlockRate)))
        {
            Block();
            fire.ShowHitEffect(transform);
            fire.ShowMessagePopup(transform, BlockText);
            StartKnockedBack(isBarrier ? 0f : fire.RollKnockback() * 0.5f, fire.GetKnockbackDirection());
            return false;
        }
        decreaseHp(fire.CalculateDamage(getStatus(StatusIndex.Defense), isGuard));
        var forced = fire.isIgnoreGuard || fire.IsSuperCritical();
        if ((forced || !isGuard) && !isProcessed)
            chState(FighterState.DAMAGE, forced);
        resetCombo();
        fire.ShowHitEffect(transform);
        fire.ShowDamagePopup(transform);
        StartKnockedBack(fire.RollKnockback(), fire.GetKnockbackDirection());
        if (fire.user is { isAlive: true } hitter)
            hitter.increaseHitCombo();
        if (hp > 0)
            return false;
        // Die stops every routine of this fighter, the sequence calling it too; that one still runs on to its
        // next wait, so its end below (the attacker's reward) is still paid.
        Die(fire.GetKnockbackDirection(), false);
        return true;
    }

    // After the hits (all of them, or up to a death): the attacker's reward and the stun roll.
    private void EndHitSequence(Fire fire)
    {
        // A user that has died since gains nothing (its object may be back in the pool, or in another life).
        if (fire.user is { isAlive: true } user)
            user.increaseSp(HitSpReward);
        StartStun(fire.RollStun());
        isDamage = false;
    }

    /// <summary>A blocked blow: the block clip, sound and a small shake, unless guarding, behind a barrier or busy with an action.</summary>
    public void Block()
    {
        if (isGuard || isBarrier || isProcessed)
            return;
        chState(FighterState.BLOCK, true);
        playSound(blockSound, true);
        SpawnBurst(blockExp, BurstPoint);
        Level.Shake(BlockShakeDuration, BlockShakeMagnitude);
    }

    /// <summary>A dodged blow: the dodge clip, sound and blur, unless guarding or busy with an action.</summary>
    public void Dodge()
    {
        if (isGuard || isProcessed)
            return;
        chState(FighterState.DODGE, true);
        playSound(dodgeSound, true);
        SpawnBurst(dodgeExp, transform.position);
    }

    /// <summary>The hurt clip, when not guarding (or <paramref name="forced"/>) and not busy with an action.</summary>
    public void Damage(bool forced)
    {
        if ((!isGuard || forced) && !isProcessed)
            chState(FighterState.DAMAGE, forced);
    }

    /// <summary>
    /// Thrown <paramref name="range"/> units towards <paramref name="n"/> (0: away from the facing) at
    /// <see cref="KnockbackSpeed"/>, for at most <see cref="KnockbackTimeLimit"/> seconds; movement is then locked
    /// a moment. Nothing for no range, or while already knocked back.
    /// </summary>
    public IEnumerator KnockedBack(float range, float n) => new KnockbackRoutine(this).Begin(range, n);

    // The start of a knock-back; false when there is none.
    private bool BeginKnockedBack(float range, ref float n)
    {
        if (range <= 0f || isKnockedBack)
            return false;
        if (n == 0f)
            n = -direction;
        isKnockedBack = true;
        oldPosition = Position;
        moveTime = KnockbackTimeLimit;
        isForward = false;
        isBackward = false;
        DashStop();
        EscapeStop();
        hideFormEffect();
        flipEffect(knockedbackEffect);
        playEffect(knockedbackEffect);
        return true;
    }

    // One step of a knock-back; false once it has gone its range or its time.
    private bool KnockedBackStep(float range, float n)
    {
        if (Vector2.Distance(Position, oldPosition) >= range || moveTime <= 0f)
            return false;
        moveTime -= StepTime;
        speedVX = n * KnockbackSpeed;
        return true;
    }

    private void EndKnockedBack(float range)
    {
        stopEffect(knockedbackEffect);
        showFormEffect();
        moveDelayTime = aliveTime + range * KnockbackLockPerUnit;
        isKnockedBack = false;
    }

    /// <summary>
    /// Stunned for <paramref name="duration"/> seconds: every action ends (a continuous attack or fire, a skill) and
    /// the fighter stands with stars over its head; commands are refused meanwhile. Nothing for no time, or while
    /// already stunned, transforming or dead.
    /// </summary>
    public IEnumerator Stun(float duration) => new StunRoutine(this).Begin(duration);

    // The start of a stun; false when there is none.
    private bool BeginStun(float duration)
    {
        if (duration <= 0f || isStun || isTransform || !isAlive)
            return false;
        isStun = true;
        isIdle = false;
        ChargeStop();
        GuardStop();
        isForward = false;
        isBackward = false;
        DashStop();
        EscapeStop();
        CancelInvoke(nameof(ContinuousAttackProcessed));
        CancelInvoke(nameof(ContinuousFireProcessed));
        CancelInvoke(SkillContinuousAttackCall);
        CancelInvoke(SkillFocusAttackCall);
        CancelInvoke(SkillSummonCall);
        isDamage = false;
        isProcessed = false;
        attackCombo = 0;
        skillComplete();
        hideFormEffect();
        flipEffect(stunEffect);
        playEffect(stunEffect);
        animationReset();
        chState(FighterState.IDLE, true);
        return true;
    }

    private void EndStun()
    {
        stopEffect(stunEffect);
        showFormEffect();
        isStun = false;
    }

    /// <summary>One more hit landed in a row; the player's HUD shows the count from two on.</summary>
    public void increaseHitCombo()
    {
        hitCombo++;
        if (!isUsePlayerPanel || hitCombo <= 1 || Panel.GetComboPanel() is not { } combo)
            return;
        combo.Show(false);
        combo.SetText(hitCombo.ToString(CultureInfo.CurrentCulture));
        combo.PlayEffect();
    }

    /// <summary>Hit: the row of hits landed is broken (the HUD's count goes), and the melee combo unless a combo swing is playing.</summary>
    public void resetCombo()
    {
        if (state is not (FighterState.ATK_COMBO or FighterState.ATK_COMBO_FINAL))
            attackCombo = 0;
        hitCombo = 0;
        if (isUsePlayerPanel && Panel.GetComboPanel() is { isShown: true } combo)
            combo.Hide();
    }

    // The fighter's own starts reuse their routine objects and handles: a battle's hits allocate no routines.
    private void StartHitSequence(Fire fire)
    {
        var sequence = FreeHitSequence();
        sequence.handle = StartCoroutine(sequence.Begin(fire), sequence.handle);
    }

    // A knock-back or stun that would do nothing starts no routine.
    private void StartKnockedBack(float range, float n)
    {
        if (range <= 0f || isKnockedBack || !isAlive)
            return;
        var routine = _knockback ??= new KnockbackRoutine(this);
        routine.handle = StartCoroutine(routine.Begin(range, n), routine.handle);
    }

    private void StartStun(float duration)
    {
        if (duration <= 0f || isStun || isTransform || !isAlive)
            return;
        var routine = _stun ??= new StunRoutine(this);
        routine.handle = StartCoroutine(routine.Begin(duration), routine.handle);
    }

    private static WaitForSeconds WaitSeconds(float seconds)
    {
        if (!Waits.TryGetValue(seconds, out var wait))
            Waits[seconds] = wait = new WaitForSeconds(seconds);
        return wait;
    }
}
