using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Game.Battle;
using Game.Profile;

namespace Game.Fighter;

// The movement actions (each runs on its start and then once per physics step while its flag is set), their stops,
// the speed of the next step and the facing.
public sealed partial class Character
{
    /// <summary>How far a player's dash goes before it ends by itself.</summary>
    public const float ManualDashRange = 750f;

    /// <summary>The longest any dash lasts, in seconds.</summary>
    public const float DashDuration = 2.5f;

    /// <summary>The longest an escape lasts, in seconds.</summary>
    public const float EscapeDuration = 1.5f;

    /// <summary>SP gained per physics step of charging.</summary>
    public const int ChargeSpPerStep = 5;

    /// <summary>SP spent per physics step of guarding.</summary>
    public const int GuardSpPerStep = 1;

    private static float StepTime => Time.fixedDeltaTime;

    private float MoveSpeed => getStatus(StatusIndex.MoveSpeed);

    private Vector2 Position => transform.position;

    // Movement is locked until moveDelayTime (after a dash, escape, blink or knock-back).
    private bool isMoveLocked => aliveTime <= moveDelayTime;

    /// <summary>An idle pause of the form's idle duration.</summary>
    public void Idle()
    {
        if (isKnockedBack)
            return;
        if (!isIdle)
        {
            isIdle = true;
            idleTime = CurrentSetting.idleDuration;
            chState(FighterState.IDLE, true);
            return;
        }
        idleTime -= StepTime;
        if (idleTime <= 0f)
            isIdle = false;
    }

    /// <summary>Gathers <see cref="ChargeSpPerStep"/> SP a step: the player's until released, the AI's for the form's charge duration.</summary>
    public void Charge()
    {
        if (!isCharge)
        {
            isCharge = true;
            chargeTime = CurrentSetting.chargeDuration;
            chState(FighterState.CHARGE, true);
            playEffect(CurrentSetting.chargeEffect);
            playSound(chargeSound, false);
            NotifyLevel(ActionCommand.Charge);
            return;
        }
        chState(FighterState.CHARGE, false);
        chargeTime -= StepTime;
        increaseSp(ChargeSpPerStep);
        if (controlMode == ControlMode.AI && chargeTime <= 0f)
            ChargeStop();
    }

    /// <summary>Guards for <see cref="GuardSpPerStep"/> SP a step: the player's while SP lasts, the AI's for the form's guard duration.</summary>
    public void Guard()
    {
        if (sp <= 0 && !ignoreSp)
        {
            GuardStop();
            return;
        }
        if (!isGuard)
        {
            isGuard = true;
            guardTime = CurrentSetting.guardDuration;
            chState(FighterState.GUARD, true);
            playEffect(CurrentSetting.guardEffect);
            playSound(guardSound, true);
            NotifyLevel(ActionCommand.Guard);
            return;
        }
        chState(FighterState.GUARD, false);
        guardTime -= StepTime;
        decreaseSp(GuardSpPerStep);
        var keeps = controlMode == ControlMode.Manual ? sp > 0 || ignoreSp : guardTime > 0f;
        if (!keeps)
            GuardStop();
    }

    /// <summary>The player's walk to the right; the AI's advance on its target.</summary>
    public void Forward()
    {
        if (isMoveLocked)
            return;
        if (controlMode == ControlMode.Manual)
        {
            WalkManually(ref isForward, 1f, ActionCommand.Forward);
            return;
        }

        if (!isForward)
        {
            if (isTouched)
                return;
            isForward = true;
            moveTime = CurrentSetting.forwardMaxDuration;
            return;
        }
        moveTime -= StepTime;
        moveToNear(MoveSpeed);
        pointTarget();
        if (isInRange(0f) || moveTime <= 0f || isTouched || isWallFront)
            isForward = false;
    }

    /// <summary>The player's walk to the left; the AI's retreat from its target, facing it.</summary>
    public void Backward()
    {
        if (isMoveLocked)
            return;
        if (controlMode == ControlMode.Manual)
        {
            WalkManually(ref isBackward, -1f, ActionCommand.Backward);
            return;
        }

        if (!isBackward)
        {
            isBackward = true;
            var form = CurrentSetting;
            moveRange = isInRangeCloser() ? CloseRange : Rng.Range(form.backwardMinRange, form.backwardMaxRange);
            moveTime = form.backwardMaxDuration;
            return;
        }
        moveTime -= StepTime;
        moveToFar(MoveSpeed);
        pointTarget();
        if (!isInRange(moveRange) || moveTime <= 0f || isWallBack)
            isBackward = false;
    }

    /// <summary>
    /// A run at the form's dash speed: the AI's towards its target until within 1.5 times its reach; the player's
    /// straight ahead for <see cref="ManualDashRange"/> units, started afresh when the fighter turns.
    /// Every dash ends after <see cref="DashDuration"/> seconds or at a wall.
    /// </summary>
    public void Dash()
    {
        if (isMoveLocked)
            return;
        var form = CurrentSetting;
        if (controlMode == ControlMode.AI)
        {
            if (!isDash)
            {
                isDash = true;
                StartDash();
                return;
            }
            moveTime -= StepTime;
            moveToNear(MoveSpeed * form.dashSpeedMultiple);
            pointTarget();
            flipEffect(form.dashEffect);
            if (isInRange(getStatus(StatusIndex.AttackRange) * 1.5f) || moveTime <= 0f || isWallFront)
                DashStop();
            return;
        }

        if (!isDash || direction != oldDirection)
        {
            var turned = isDash;
            isDash = true;
            oldDirection = direction;
            oldPosition = Position;
            moveRange = ManualDashRange;
            StartDash();
            NotifyLevel(ActionCommand.Dash);
            if (!turned)
                return;
        }
        moveTime -= StepTime;
        move(MoveSpeed * form.dashSpeedMultiple, direction);
        if (Vector2.Distance(Position, oldPosition) >= moveRange || moveTime <= 0f || isWallFront)
            DashStop();
    }

    /// <summary>A quick run away: turns round and runs at the form's escape speed until out of a random range of the target, for at most <see cref="EscapeDuration"/> seconds.</summary>
    public void Escape()
    {
        if (isMoveLocked)
            return;
        var form = CurrentSetting;
        if (!isEscape)
        {
            isEscape = true;
            moveRange = Rng.Range(form.escapeMinRange, form.escapeMaxRange);
            moveTime = EscapeDuration;
            flip(0f);
            hideFormEffect();
            flipEffect(form.escapeEffect);
            playEffect(form.escapeEffect);
            playSound(dashSound, true);
            return;
        }
        if (isWallFront)
        {
            flip(0f);
            flipEffect(form.escapeEffect);
        }
        moveTime -= StepTime;
        move(MoveSpeed * form.escapeSpeedMultiple, direction);
        if (!isInRange(moveRange) || moveTime <= 0f)
            EscapeStop();
    }

    public void IdleStop() => isIdle = false;

    public void ChargeStop()
    {
        if (!isCharge)
            return;
        isCharge = false;
        stopEffect(CurrentSetting.chargeEffect);
        stopSound(false);
    }

    public void GuardStop()
    {
        if (!isGuard)
            return;
        isGuard = false;
        stopEffect(CurrentSetting.guardEffect);
    }

    public void ForwardStop() => isForward = false;

    public void BackwardStop() => isBackward = false;

    public void DashStop()
    {
        if (!isDash)
            return;
        isDash = false;
        var form = CurrentSetting;
        showFormEffect();
        stopEffect(form.dashEffect);
        moveDelayTime = aliveTime + form.dashMoveDelay;
        actionDelayTime = aliveTime + form.dashActionDelay;
    }

    public void EscapeStop()
    {
        if (!isEscape)
            return;
        isEscape = false;
        var form = CurrentSetting;
        showFormEffect();
        stopEffect(form.escapeEffect);
        moveDelayTime = aliveTime + form.escapeMoveDelay;
        actionDelayTime = aliveTime + form.escapeActionDelay;
    }

    /// <summary>Ends everything: the seven stops, the hit and the action being carried out, the combo and the clip's handlers; back to idle.</summary>
    public void ActionStop()
    {
        IdleStop();
        ChargeStop();
        GuardStop();
        ForwardStop();
        BackwardStop();
        DashStop();
        EscapeStop();
        isDamage = false;
        isProcessed = false;
        attackCombo = 0;
        if (!isKnockedBack)
        {
            speedVX = 0f;
            chState(isGrounded ? FighterState.IDLE : FighterState.FALL, false);
        }
        animationReset();
        chState(FighterState.IDLE, true);
    }

    /// <summary>
    /// The horizontal speed of the next step, <paramref name="speed"/> times <paramref name="n"/>, and the matching
    /// state (DASH while dashing or escaping, MOVE on the ground, FALL in the air); standing still while stopped.
    /// Nothing while knocked back.
    /// </summary>
    public void move(float speed, float n)
    {
        if (isKnockedBack)
            return;
        if (speed == 0f || isStop)
        {
            speedVX = 0f;
            chState(isGrounded ? FighterState.IDLE : FighterState.FALL, false);
            return;
        }
        speedVX = speed * n;
        chState(isDash || isEscape ? FighterState.DASH : isGrounded ? FighterState.MOVE : FighterState.FALL, false);
    }

    /// <summary>Towards the target (nothing without one).</summary>
    public void moveToNear(float speed)
    {
        if (target is not null)
            move(speed, Position.X < target.transform.position.X ? 1f : -1f);
    }

    /// <summary>Away from the target (nothing without one).</summary>
    public void moveToFar(float speed)
    {
        if (target is not null)
            move(speed, Position.X > target.transform.position.X ? 1f : -1f);
    }

    public void moveToLeft(float speed) => move(speed, -1f);

    public void moveToRight(float speed) => move(speed, 1f);

    public void moveForward(float speed) => move(speed, direction);

    public void moveBack(float speed) => move(speed, -direction);

    /// <summary>Faces <paramref name="n"/> when it is exactly 1 or -1, else turns round; the animator's x scale shows it.</summary>
    public void flip(float n)
    {
        if (n is 1f or -1f)
            direction = n;
        else
            direction = animator is not null && animator.transform.localScale.X == 1f ? -1f : 1f;
        if (animator is not null)
            animator.transform.localScale = new Vector2(direction, 1f);
    }

    /// <summary>Faces the target, when there is one.</summary>
    public void pointTarget()
    {
        if (target is not null)
            flip(Position.X < target.transform.position.X ? 1f : -1f);
    }

    /// <summary>Turns round when nobody is in front and somebody is behind.</summary>
    public void autoFlip()
    {
        if (!isCharFront && isCharBack)
            flip(0f);
    }

    // The player's walk: it faces its way when it starts, then moves each step unless dashing or at a wall.
    private void WalkManually(ref bool walking, float way, ActionCommand command)
    {
        if (!walking)
        {
            walking = true;
            flip(way);
            NotifyLevel(command);
            return;
        }
        if (!isDash && !isWallFront)
            move(MoveSpeed, way);
    }

    // The dash start shared by the player's and the AI's dash.
    private void StartDash()
    {
        var form = CurrentSetting;
        moveTime = DashDuration;
        hideFormEffect();
        flipEffect(form.dashEffect);
        playEffect(form.dashEffect);
        playSound(dashSound, true);
    }

    // The level hears of the player's own movement commands as they start.
    private void NotifyLevel(ActionCommand command)
    {
        if (characterMode == CharacterMode.Player)
            Level.NotifyPlayerAction(command);
    }
}
