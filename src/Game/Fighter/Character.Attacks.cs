using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Game.Battle;
using Game.Profile;
using Projectile = Game.Fighter.Fire;

namespace Game.Fighter;

// The basic actions: the melee attack and its combo, the continuous attack, firing, continuous and special fire,
// the jump, the blink and the teleport. Each animated action plays its clip; the clip's event frame runs its
// trigger (a blow or a move) and the clip's end its completion (the cooldowns).
public sealed partial class Character
{
    /// <summary>Seconds after a swing ends during which the next press continues the combo.</summary>
    public const float ComboWindow = 1f;

    /// <summary>A jump's upward push per unit of the form's jump force.</summary>
    public const float JumpPushPerForce = 150f;

    /// <summary>Blinks and teleports land at least this far inside the arena's walls.</summary>
    public const float BoundMargin = 50f;

    private Action<SpriteAnimator, AnimationClip, int>? _attackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _attackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _continuousAttackTriggered;
    private Action<SpriteAnimator, AnimationClip>? _continuousAttackCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _fireTriggered;
    private Action<SpriteAnimator, AnimationClip>? _fireCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _continuousFireTriggered;
    private Action<SpriteAnimator, AnimationClip>? _continuousFireCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _fireSpecialTriggered;
    private Action<SpriteAnimator, AnimationClip>? _fireSpecialCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _blinkTriggered;
    private Action<SpriteAnimator, AnimationClip>? _blinkCompleted;
    private Action<SpriteAnimator, AnimationClip, int>? _teleportedTriggered;
    private Action<SpriteAnimator, AnimationClip>? _teleportedCompleted;

    /// <summary>The kind of the swing for a combo count: plain, inside a combo, or the combo's last.</summary>
    private FighterState SwingOf(int combo)
    {
        var form = CurrentSetting;
        if (form.attackComboMode && combo == form.attackMaxCombo)
            return FighterState.ATK_COMBO_FINAL;
        if (form.attackComboMode && combo + 1 == form.attackMaxCombo)
            return FighterState.ATK_COMBO;
        return FighterState.ATK;
    }

    // ---- Attack and combo ----------------------------------------------------------------------------------

    /// <summary>
    /// A melee swing: the next of the combo when pressed within <see cref="ComboWindow"/> of the last swing's end
    /// (a plain swing, then combo swings up to the form's final one), else the first. Turns to a fighter behind
    /// when nobody is in front.
    /// </summary>
    public void Attack()
    {
        if (aliveTime <= attackDelayTime)
            return;
        autoFlip();
        Install(_attackTriggered, _attackCompleted);
        attackCombo = aliveTime > attackComboTime ? 1 : attackCombo + 1;
        var swing = SwingOf(attackCombo);
        chState(swing, true);
        playSound(SwingSound(swing), false);
        NotifyLevel(ActionCommand.Attack);
    }

    /// <summary>The swing's event frame: its blow, with the full attack and the fighter's super-critical chance; a final swing ends the combo.</summary>
    public void AttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        var swing = SwingOf(attackCombo);
        var form = CurrentSetting;
        var template = swing switch
        {
            FighterState.ATK_COMBO_FINAL => form.attackComboFinalPrefab,
            FighterState.ATK_COMBO => form.attackComboPrefab,
            _ => form.attackPrefab,
        };
        var field = swing switch
        {
            FighterState.ATK_COMBO_FINAL => nameof(Setting.attackComboFinalPrefab),
            FighterState.ATK_COMBO => nameof(Setting.attackComboPrefab),
            _ => nameof(Setting.attackPrefab),
        };
        Shoot(template, field, getStatus(StatusIndex.Attack), getStatus(StatusIndex.SuperCriticalRate));
        if (swing == FighterState.ATK_COMBO_FINAL)
            attackCombo = 0;
    }

    /// <summary>The swing's end: the combo window opens, then the attack and action delays.</summary>
    public void AttackCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        attackComboTime = aliveTime + ComboWindow;
        attackDelayTime = aliveTime + form.attackDelay;
        actionDelayTime = aliveTime + form.attackActionDelay;
    }

    private AudioClip? SwingSound(FighterState swing)
    {
        var form = CurrentSetting;
        return swing switch
        {
            FighterState.ATK_COMBO_FINAL => form.attackComboFinalSound,
            FighterState.ATK_COMBO => form.attackComboSound,
            _ => form.attackSound,
        };
    }

    // ---- Continuous attack ---------------------------------------------------------------------------------

    /// <summary>A flurry of plain swings at half the attack each, the form's number of hits (or a random number in its range).</summary>
    public void ContinuousAttack()
    {
        if (aliveTime <= continuousAttackDelayTime)
            return;
        var form = CurrentSetting;
        isProcessed = true;
        continuousHit = HitCount(form.continuousAttackRandomHit, form.continuousAttackHit, form.continuousAttackMinHit, form.continuousAttackMaxHit);
        ContinuousAttackProcessed();
    }

    /// <summary>The next swing of a continuous attack (a timed call after each blow); the last one installs the completion.</summary>
    public void ContinuousAttackProcessed() =>
        NextContinuousBlow(FighterState.ATK, _continuousAttackTriggered, _continuousAttackCompleted, CurrentSetting.attackSound);

    // One more blow of a continuous attack or fire: its clip replayed from the start with its sound; the last one
    // also installs the completion.
    private void NextContinuousBlow(FighterState state, Action<SpriteAnimator, AnimationClip, int>? triggered,
        Action<SpriteAnimator, AnimationClip>? completed, AudioClip? sound)
    {
        if (continuousHit == 0)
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
        chState(FighterState.IDLE, true);
        chState(state, true);
        playSound(sound, true);
    }

    /// <summary>A continuous swing's event frame: a half-strength blow, and the next swing after the form's hit delay.</summary>
    public void ContinuousAttackTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        Shoot(CurrentSetting.attackPrefab, nameof(Setting.attackPrefab), HalfAttack, 0);
        Invoke(nameof(ContinuousAttackProcessed), CurrentSetting.continuousAttackHitDelay);
    }

    /// <summary>The last swing's end: the continuous attack's delays, and the fighter is free again.</summary>
    public void ContinuousAttackCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        continuousAttackDelayTime = aliveTime + form.continuousAttackDelay;
        actionDelayTime = aliveTime + form.continuousAttackActionDelay;
        isProcessed = false;
    }

    // ---- Fire ------------------------------------------------------------------------------------------------

    /// <summary>A ranged shot with the full attack; it costs the form's SP when the form asks for it.</summary>
    public void Fire()
    {
        if (aliveTime <= fireDelayTime || !PaysFireSp(CurrentSetting.fireRequireSpValue))
            return;
        Install(_fireTriggered, _fireCompleted);
        chState(FighterState.FIRE, true);
        playSound(CurrentSetting.fireSound, false);
    }

    public void FireTriggered(SpriteAnimator animator, AnimationClip clip, int frame) =>
        Shoot(CurrentSetting.firePrefab, nameof(Setting.firePrefab), getStatus(StatusIndex.Attack), 0);

    public void FireCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        fireDelayTime = aliveTime + form.fireDelay;
        actionDelayTime = aliveTime + form.fireActionDelay;
    }

    /// <summary>A volley of shots at half the attack each; its SP cost is paid once, before the first.</summary>
    public void ContinuousFire()
    {
        var form = CurrentSetting;
        if (aliveTime <= continuousFireDelayTime || !PaysFireSp(form.continuousFireRequireSpValue))
            return;
        isProcessed = true;
        continuousHit = HitCount(form.continuousFireRandomHit, form.continuousFireHit, form.continuousFireMinHit, form.continuousFireMaxHit);
        ContinuousFireProcessed();
    }

    /// <summary>The next shot of a continuous fire (a timed call after each shot); the last one installs the completion.</summary>
    public void ContinuousFireProcessed() =>
        NextContinuousBlow(FighterState.FIRE, _continuousFireTriggered, _continuousFireCompleted, CurrentSetting.fireSound);

    public void ContinuousFireTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        Shoot(CurrentSetting.firePrefab, nameof(Setting.firePrefab), HalfAttack, 0);
        Invoke(nameof(ContinuousFireProcessed), CurrentSetting.continuousFireHitDelay);
    }

    public void ContinuousFireCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        continuousFireDelayTime = aliveTime + form.continuousFireDelay;
        actionDelayTime = aliveTime + form.continuousFireActionDelay;
        isProcessed = false;
    }

    /// <summary>
    /// The special shot: the form's, or for the player's manual fighter the bullet a consumable handed over. The
    /// player's manual shot is never held back by the cooldown.
    /// </summary>
    public void FireSpecial()
    {
        if (aliveTime <= fireSpecialDelayTime && !IsManualPlayer)
            return;
        Install(_fireSpecialTriggered, _fireSpecialCompleted);
        chState(FighterState.FIRE, true);
        playSound(CurrentSetting.fireSpecialSound, false);
    }

    public void FireSpecialTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        if (IsManualPlayer)
            Shoot(bulletPrefab, nameof(bulletPrefab), getStatus(StatusIndex.Attack), 0);
        else
            Shoot(CurrentSetting.fireSpecialPrefab, nameof(Setting.fireSpecialPrefab), getStatus(StatusIndex.Attack), 0);
        bulletPrefab = null;
    }

    public void FireSpecialCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        fireSpecialDelayTime = aliveTime + form.fireSpecialDelay;
        actionDelayTime = aliveTime + form.fireSpecialActionDelay;
    }

    private bool IsManualPlayer => isPlayer() && controlMode == ControlMode.Manual;

    // The SP rule of firing: free unless the form asks for SP; then refused without enough, unless SP is ignored.
    private bool PaysFireSp(int cost)
    {
        if (!CurrentSetting.fireRequireSp)
            return true;
        if (ignoreSp)
            return true;
        if (sp < cost)
            return false;
        decreaseSp(cost);
        return true;
    }

    private int HalfAttack => (int)MathF.Ceiling(getStatus(StatusIndex.Attack) * 0.5f);

    private static int HitCount(bool random, int fixedCount, int min, int max)
    {
        var count = random ? Rng.Range(min, max + 1) : fixedCount;
        return Math.Max(count, 1);
    }

    // ---- Jump ------------------------------------------------------------------------------------------------

    /// <summary>A jump: from the ground always (once its delay has passed), in the air while the form's jumps before landing last.</summary>
    public void Jump()
    {
        if (aliveTime <= jumpDelayTime)
            return;
        if (isGrounded)
        {
            jumpCount = 1;
        }
        else
        {
            if (jumpCount >= CurrentSetting.jumpMax)
                return;
            jumpCount++;
        }
        JumpCompleted();
        NotifyLevel(ActionCommand.Jump);
    }

    /// <summary>The jump itself: the fall stopped, an upward push of the form's jump force, the clip, sound and dust, and its delays.</summary>
    public void JumpCompleted()
    {
        var form = CurrentSetting;
        if (_body is not null)
        {
            _body.velocity = new Vector2(_body.velocity.X, 0f);
            _body.AddForce(new Vector2(0f, form.jumpForce * JumpPushPerForce));
        }
        chState(FighterState.JUMP, true);
        playSound(jumpSound, true);
        SpawnBurst(jumpExp, transform.position);
        jumpDelayTime = aliveTime + form.jumpDelay;
        actionDelayTime = aliveTime + form.jumpActionDelay;
    }

    // ---- Blink and teleport ----------------------------------------------------------------------------------

    /// <summary>A blink to the target: in front of it (or past it, with a wall behind), landing at the clip's event frame.</summary>
    public void Blink()
    {
        if (isMoveLocked)
            return;
        StartBlink(_blinkTriggered, _blinkCompleted);
    }

    /// <summary>
    /// A teleport next to the target, either side of it at random (past it with a wall behind); the AI's way out
    /// of a corner. Runs outside the command gate too (the AI calls it directly), but not while movement is locked.
    /// </summary>
    public void Teleported()
    {
        if (isMoveLocked)
            return;
        StartBlink(_teleportedTriggered, _teleportedCompleted);
    }

    /// <summary>The blink's event frame: the fighter lands at its point (see <see cref="BlinkPoint"/>).</summary>
    public void BlinkTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        if (target is not null)
            LandAt(BlinkPoint(target.transform.position, isInRangeAttack() ? Rng.Range(CurrentSetting.blinkMinRange, CurrentSetting.blinkMaxRange) : getStatus(StatusIndex.AttackRange)));
        EndBlinkMove();
    }

    public void BlinkCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        moveDelayTime = aliveTime + form.blinkMoveDelay;
        actionDelayTime = aliveTime + form.blinkActionDelay;
    }

    /// <summary>The teleport's event frame: the fighter lands at its point (see <see cref="TeleportPoint"/>).</summary>
    public void TeleportedTriggered(SpriteAnimator animator, AnimationClip clip, int frame)
    {
        if (target is not null)
        {
            var form = CurrentSetting;
            var side = Rng.Range(0, 100);
            LandAt(TeleportPoint(target.transform.position, Rng.Range(form.teleportedMinRange, form.teleportedMaxRange), side));
        }
        EndBlinkMove();
    }

    /// <summary>The teleport's end: the handlers back to default, then its movement and action delays.</summary>
    public void TeleportedCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        animationReset();
        var form = CurrentSetting;
        moveDelayTime = aliveTime + form.teleportedMoveDelay;
        actionDelayTime = aliveTime + form.teleportedActionDelay;
    }

    /// <summary>
    /// Where a blink to a target at <paramref name="t"/> lands, <paramref name="d"/> away from it: in front of it on
    /// the fighter's side; with a wall behind, past it (within reach) or at reach in front of it (out of reach);
    /// then kept inside the arena and not below the fighter.
    /// </summary>
    public Vector2 BlinkPoint(Vector2 t, float d)
    {
        float x;
        if (!isWallBack)
            x = t.X - direction * d;
        else if (isInRangeAttack())
            x = t.X + direction * d;
        else
            x = t.X - direction * getStatus(StatusIndex.AttackRange);
        return KeptInArena(new Vector2(x, t.Y));
    }

    /// <summary>
    /// Where a teleport to a target at <paramref name="t"/> lands, <paramref name="d"/> away from it: past it with a
    /// wall behind; otherwise left of it for a <paramref name="side"/> roll (0 to 99) below 50, else right; then kept
    /// inside the arena and not below the fighter.
    /// </summary>
    public Vector2 TeleportPoint(Vector2 t, float d, int side)
    {
        float x;
        if (isWallBack)
            x = t.X + direction * d;
        else
            x = side < 50 ? t.X - d : t.X + d;
        return KeptInArena(new Vector2(x, t.Y));
    }

    // Inside the arena's walls (a point past one lands BoundMargin inside it) and never below the fighter.
    private Vector2 KeptInArena(Vector2 p)
    {
        var left = Level.GetLeftBound();
        var right = Level.GetRightBound();
        if (p.X < left)
            p.X = left + BoundMargin;
        if (p.X > right)
            p.X = right - BoundMargin;
        if (p.Y < Position.Y)
            p.Y = Position.Y;
        return p;
    }

    private void StartBlink(Action<SpriteAnimator, AnimationClip, int>? triggered, Action<SpriteAnimator, AnimationClip>? completed)
    {
        Install(triggered, completed);
        chState(FighterState.BLINK, true);
        hideFormEffect();
        playSound(blinkSound, false);
        SpawnBurst(blinkExp, BurstPoint);
    }

    private void LandAt(Vector2 point)
    {
        if (_body is not null)
        {
            _body.position = point;
            _body.velocity = Vector2.Zero;
        }
        else
        {
            transform.position = point;
        }
        SpawnBurst(blinkExp, BurstPoint);
    }

    private void EndBlinkMove()
    {
        showFormEffect();
        pointTarget();
    }

    // ---- Shared ----------------------------------------------------------------------------------------------

    // The action's trigger and completion on the animator, in place of whatever was installed.
    private void Install(Action<SpriteAnimator, AnimationClip, int>? triggered, Action<SpriteAnimator, AnimationClip>? completed)
    {
        if (animator is null)
            return;
        animator.frameEvent = triggered;
        animator.clipCompleted = completed;
    }

    /// <summary>
    /// A blow or shot of a named template at the attack point, carrying this fighter's numbers and side, launched
    /// its way. A none template spawns nothing (with a log line naming <paramref name="field"/>).
    /// </summary>
    private void Shoot(string? template, string field, int damage, int superCriticalRate)
    {
        var at = attackPoint ?? transform;
        var shot = SpawnNamedAt<Projectile>(template, Level.GetFireParent(), at.position, at.rotation, field);
        if (shot is null)
            return;
        shot.damage = damage;
        shot.criticalDamage = getStatus(StatusIndex.CriticalDamage);
        shot.criticalRate = getStatus(StatusIndex.CriticalRate);
        shot.superCriticalRate = superCriticalRate;
        shot.tag = Projectile.TagOf(characterTag);
        shot.user = this;
        shot.Launch(direction, 0f);
    }

    private void CacheActionHandlers()
    {
        _attackTriggered = AttackTriggered;
        _attackCompleted = AttackCompleted;
        _continuousAttackTriggered = ContinuousAttackTriggered;
        _continuousAttackCompleted = ContinuousAttackCompleted;
        _fireTriggered = FireTriggered;
        _fireCompleted = FireCompleted;
        _continuousFireTriggered = ContinuousFireTriggered;
        _continuousFireCompleted = ContinuousFireCompleted;
        _fireSpecialTriggered = FireSpecialTriggered;
        _fireSpecialCompleted = FireSpecialCompleted;
        _blinkTriggered = BlinkTriggered;
        _blinkCompleted = BlinkCompleted;
        _teleportedTriggered = TeleportedTriggered;
        _teleportedCompleted = TeleportedCompleted;
        _transformModeCompleted = TransformModeCompleted;
        _skillTransformModeCompleted = Skill_TransformModeCompleted;
        _dieCompleted = DieCompleted;
    }

    // Operations of open issues this fighter object was asked for: each is reported once, not at every AI decision.
    private HashSet<string>? _reportedNotBuilt;

    // An operation whose issue is still open: the command is refused, with a line for whoever tries it.
    private void NotBuilt(string operation)
    {
        if ((_reportedNotBuilt ??= new HashSet<string>(StringComparer.Ordinal)).Add(operation))
            Log.Debug($"Fighter {name}: {operation} is not built yet; refused");
    }
}
