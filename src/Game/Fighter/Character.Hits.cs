using System.Collections;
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
        StartCoroutine(OnHitFire(fire));
        fire.Finish(false);
    }

    /// <summary>
    /// The projectile's hits, <see cref="Fire.damageHitDelay"/> apart: each one blocked (by the block roll or a
    /// barrier) or dealt, with its effect, popup and knock-back; death ends them early. Then the attacker's SP
    /// reward and the stun roll, also after a death.
    /// </summary>
    public IEnumerator OnHitFire(Fire fire)
    {
        isDamage = true;
        for (var k = 1; k <= fire.damageHit; k++)
        {
            if (isBarrier || Odds.Passes(getStatus(StatusIndex.BlockRate)))
            {
                Block();
                fire.ShowHitEffect(transform);
                fire.ShowMessagePopup(transform, BlockText);
                StartKnockedBack(isBarrier ? 0f : fire.RollKnockback() * 0.5f, fire.GetKnockbackDirection());
            }
            else
            {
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
                if (hp <= 0)
                {
                    // Die stops every routine of this fighter, this one too; it still runs on to its next wait,
                    // so the attacker's reward below is paid.
                    Die(fire.GetKnockbackDirection(), false);
                    break;
                }
            }
            yield return WaitSeconds(fire.damageHitDelay);
        }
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
    public IEnumerator KnockedBack(float range, float n)
    {
        if (range <= 0f || isKnockedBack)
            yield break;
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
        while (Vector2.Distance(Position, oldPosition) < range && moveTime > 0f)
        {
            moveTime -= StepTime;
            speedVX = n * KnockbackSpeed;
            yield return NextStep;
        }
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
    public IEnumerator Stun(float duration)
    {
        if (duration <= 0f || isStun || isTransform || !isAlive)
            yield break;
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
        yield return WaitSeconds(duration);
        stopEffect(stunEffect);
        showFormEffect();
        isStun = false;
    }

    /// <summary>One more hit landed in a row (the player's HUD shows the count from two on).</summary>
    public void increaseHitCombo() => hitCombo++;

    /// <summary>Hit: the row of hits landed is broken, and the melee combo unless a combo swing is playing.</summary>
    public void resetCombo()
    {
        if (state is not (FighterState.ATK_COMBO or FighterState.ATK_COMBO_FINAL))
            attackCombo = 0;
        hitCombo = 0;
    }

    // A knock-back or stun that would do nothing starts no routine.
    private void StartKnockedBack(float range, float n)
    {
        if (range > 0f && !isKnockedBack && isAlive)
            StartCoroutine(KnockedBack(range, n));
    }

    private void StartStun(float duration)
    {
        if (duration > 0f && !isStun && !isTransform && isAlive)
            StartCoroutine(Stun(duration));
    }

    private static WaitForSeconds WaitSeconds(float seconds)
    {
        if (!Waits.TryGetValue(seconds, out var wait))
            Waits[seconds] = wait = new WaitForSeconds(seconds);
        return wait;
    }
}
