using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Game.Battle;

namespace Game.Fighter;

// Death with its push and the level's notices, the end of summons, and the player's revival.
public sealed partial class Character
{
    /// <summary>Horizontal speed a defeated fighter is thrown with.</summary>
    public const float DeathPushSpeed = 1000f;

    /// <summary>Upward push given to a defeated fighter.</summary>
    public const float DeathLift = 50000f;

    /// <summary>Friction of a fallen fighter's body against the floor.</summary>
    public const float DeadFriction = 1f;

    public const float DeathShakeDuration = 0.5f;
    public const float DeathShakeMagnitude = 5f;

    /// <summary>Seconds from <see cref="Reborn"/> until the fighter lives again.</summary>
    public const float RebornDelay = 1f;

    private Action<SpriteAnimator, AnimationClip>? _dieCompleted;

    /// <summary>
    /// Death: the fighter is locked and every action ends; it plays its death clip ("warp" for a summon that simply
    /// vanishes), is thrown towards <paramref name="n"/> (0: away from its facing, or not at all for a summon's
    /// timed end) with a shake, loses its routines, timed calls, buffs, summons, effects and music, and the level
    /// hears of it; a fighter that is neither the player's nor a summon drops its items.
    /// </summary>
    public void Die(float n, bool summonDie)
    {
        if (!isAlive)
            return;
        isAlive = false;
        isLock = true;
        isGuard = isTransform = isForward = isBackward = isDamage = isProcessed = false;
        isIdle = isCharge = isDash = isEscape = isKnockedBack = isStun = false;
        if (animator is not null)
        {
            animator.frameEvent = null;
            animator.clipCompleted = _dieCompleted;
        }
        chState(n == 0f && isSummon() ? FighterState.WARP : FighterState.DIE, true);
        playSound(dieSound, true);
        if (n == 0f && !summonDie)
        {
            n = -direction;
            Level.Shake(DeathShakeDuration, DeathShakeMagnitude);
        }
        else if (n != 0f)
        {
            Level.Shake(DeathShakeDuration, DeathShakeMagnitude);
        }
        if (!summonDie)
            SpawnBurst(dieExp, BurstPoint);

        pointTarget();
        // Thrown, it lands and slides to a stop instead of gliding across the arena.
        if (_collider is not null)
            _collider.friction = DeadFriction;
        if (_body is not null)
        {
            _body.velocity = new Vector2(n * DeathPushSpeed, 0f);
            _body.AddForce(new Vector2(0f, DeathLift));
        }

        // The routine that called this (a hit sequence) runs on to its next wait; every other one ends now.
        CancelInvoke();
        StopAllCoroutines();
        soundCoroutine = null;
        StopAllBuff();
        StopAllSummon();
        LeaveSummoner();
        hideAllEffect();
        stopAllEffect();
        stopMusic();
        resetPanel();

        if (isPlayer())
        {
            Level.NotifyPlayerDefeated();
        }
        else if (!isSummon())
        {
            if (characterTag == CharacterTag.Enemy)
                Level.NotifyEnemyDefeated();
            else
                Level.NotifyAllyDefeated();
            Drops();
        }
    }

    /// <summary>The death clip has ended: the body stops, and a fighter that is not the player's nor playable goes back to the pool.</summary>
    public void DieCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        if (_body is not null)
            _body.velocity = Vector2.Zero;
        if (isPlayer() || playerMode || isAlive)
            return;
        if (Pool.IsHandedOut(gameObject))
            Pool.Recycle(gameObject);
        else
            gameObject.SetActive(false);
    }

    /// <summary>A summon's life is over (its timed call): it vanishes, when it is still a living, unlocked summon.</summary>
    public void SummondDie()
    {
        if (isAlive && !isLock && isSummon())
            Die(0f, true);
    }

    /// <summary>
    /// The player's revival: back to the base form, the skill buttons showing what is left of their cooldowns, the
    /// revival ring and sound, and <see cref="RebornDelay"/> seconds later a new life with full HP and empty SP. The
    /// fighter stays locked until the level unlocks it.
    /// Nothing while alive, or for a fighter whose object is out of play.
    /// </summary>
    public void Reborn()
    {
        if (isAlive)
            return;
        if (!isActiveAndEnabled)
        {
            Log.Warning($"Fighter {name}: can't be revived while out of play");
            return;
        }
        mode = 0;
        if (panelMode == PanelMode.Player && isPlayer())
        {
            // The skill buttons show what is left of their cooldowns (none left: ready at once).
            Panel.GetSkill1Control()?.StartCooldown(skill1DelayTime - aliveTime);
            Panel.GetSkill2Control()?.StartCooldown(skill2DelayTime - aliveTime);
            Panel.GetSkill3Control()?.StartCooldown(skill3DelayTime - aliveTime);
            Panel.GetUltimateControl()?.StartCooldown(ultimateDelayTime - aliveTime);
            Panel.GetTransformControl()?.StartCooldown(transformModeDelayTime - aliveTime);
        }
        playEffect(reviveEffect);
        playSound(reviveSound, true);
        Invoke(nameof(EnableCharacter), RebornDelay);
    }
}
