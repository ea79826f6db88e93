using Engine.Timing;
using Engine.UI;
using Game.Fighter;
using EngineInput = Engine.Input.Input;

namespace Game.Battle;

// Touches, keys and the back key into the player's fighter's commands.
public sealed partial class Panel
{
    /// <summary>Guard and charge reach the fighter only once held longer than this (seconds): a tap only ends them.</summary>
    public const float HoldThreshold = 0.05f;

    /// <summary>
    /// Each frame while input is on: the back key works the level's state button; the stick holds left or right
    /// (a push to its edge dashes, once per touch); a held direction walks every frame, whichever way the fighter
    /// faces; guard and charge are sent every frame once held past <see cref="HoldThreshold"/>.
    /// </summary>
    public void UpdateInput()
    {
        if (!inputEnabled)
            return;
        if (EngineInput.BackPressed)
        {
            EngineInput.ConsumeBack();
            Level.OnStateControl();
        }
        if (vpad is not null && vpad.IsTouching)
        {
            if (vpad.IsLeft)
            {
                leftHeld = true;
                if (rightHeld)
                    OnRightControlRelease();
                if (vpad.IsForceLeft)
                    OnVpadControlForce();
            }
            if (vpad.IsRight)
            {
                rightHeld = true;
                if (leftHeld)
                    OnLeftControlRelease();
                if (vpad.IsForceRight)
                    OnVpadControlForce();
            }
        }
        if (leftHeld)
            Send(ActionCommand.Backward);
        if (rightHeld)
            Send(ActionCommand.Forward);
        var frame = Time.deltaTime;
        if (guardHeld)
        {
            guardHoldTime += frame;
            if (guardHoldTime > HoldThreshold)
                Send(ActionCommand.Guard);
        }
        if (chargeHeld)
        {
            chargeHoldTime += frame;
            if (chargeHoldTime > HoldThreshold)
                Send(ActionCommand.Charge);
        }
    }

    public void OnVpadControlDown() => ClearAllControlPress();

    public void OnVpadControlRelease()
    {
        if (leftHeld)
            OnLeftControlRelease();
        if (rightHeld)
            OnRightControlRelease();
    }

    /// <summary>The stick reached its edge: a dash, then no more until the touch ends.</summary>
    public void OnVpadControlForce()
    {
        Send(ActionCommand.Dash);
        vpad?.LockForce();
    }

    public void OnLeftControlDown()
    {
        ClearAllControlPress();
        leftHeld = true;
    }

    public void OnRightControlDown()
    {
        ClearAllControlPress();
        rightHeld = true;
    }

    public void OnLeftControlRelease()
    {
        Send(StopCommand.BackwardStop);
        leftHeld = false;
    }

    public void OnRightControlRelease()
    {
        Send(StopCommand.ForwardStop);
        rightHeld = false;
    }

    public void OnAttackControlDown()
    {
        ClearAllControlPress();
        Send(ActionCommand.Attack);
    }

    /// <summary>Letting go of attack sends nothing.</summary>
    public void OnAttackControlRelease()
    {
    }

    /// <summary>Guard is held; the guard command itself comes from <see cref="UpdateInput"/> once held long enough.</summary>
    public void OnGuardControlDown()
    {
        ClearAllControlPress();
        guardHeld = true;
    }

    public void OnGuardControlRelease()
    {
        Send(StopCommand.GuardStop);
        guardHeld = false;
        guardHoldTime = 0f;
    }

    public void OnChargeControlDown()
    {
        ClearAllControlPress();
        chargeHeld = true;
    }

    public void OnChargeControlRelease()
    {
        Send(StopCommand.ChargeStop);
        chargeHeld = false;
        chargeHoldTime = 0f;
    }

    /// <summary>A jump ends guard and charge but not the walk.</summary>
    public void OnJumpControlDown()
    {
        ClearActionControlPress();
        Send(ActionCommand.Jump);
    }

    public void OnSkill1ControlDown() => Skill(ActionCommand.Skill1);

    public void OnSkill2ControlDown() => Skill(ActionCommand.Skill2);

    public void OnSkill3ControlDown() => Skill(ActionCommand.Skill3);

    public void OnUltimateControlDown() => Skill(ActionCommand.Ultimate);

    public void OnTransformControlDown() => Skill(ActionCommand.TransformMode);

    /// <summary>Uses the selected consumable; the slot is refreshed only when one was used.</summary>
    public void OnItemControlDown()
    {
        ClearAllControlPress();
        var player = Level.GetPlayer();
        if (player is not null && player.UseConsumable((Game.Data.ConsumableId)ConsumableSelectedId))
            RefreshConsumableSlot();
    }

    public void OnSwitchControlDown() => SwitchConsumable();

    /// <summary>The state button: start, pause, resume, and after the end leave or retry, as the level decides.</summary>
    public void StateControl() => Level.OnStateControl();

    public void StateExit() => Level.RequestExit();

    public void StateRestart() => Level.RequestRestart();

    /// <summary>
    /// Ends every press: the stick's touch, the held directions, guard and charge, and stops their movement and
    /// actions. The hold times stay (the release handlers reset them).
    /// </summary>
    public void ClearAllControlPress()
    {
        vpad?.Reset();
        chargeHeld = false;
        leftHeld = false;
        rightHeld = false;
        guardHeld = false;
        Send(StopCommand.ForwardStop);
        Send(StopCommand.BackwardStop);
        Send(StopCommand.ChargeStop);
        Send(StopCommand.GuardStop);
    }

    /// <summary>Ends guard and charge only.</summary>
    public void ClearActionControlPress()
    {
        guardHeld = false;
        chargeHeld = false;
        Send(StopCommand.ChargeStop);
        Send(StopCommand.GuardStop);
    }

    private void Skill(ActionCommand command)
    {
        ClearAllControlPress();
        Send(command);
    }

    private static void Send(ActionCommand command) => Level.GetPlayer()?.Action(command);

    private static void Send(StopCommand command) => Level.GetPlayer()?.Action(command);

    private void HookHandlers()
    {
        Hook(vpad is null ? null : vpad.uiItem ?? vpad.GetComponent<UIItem>(), OnVpadControlDown, OnVpadControlRelease);
        Hook(attackControl, OnAttackControlDown, OnAttackControlRelease);
        Hook(guardControl, OnGuardControlDown, OnGuardControlRelease);
        Hook(chargeControl, OnChargeControlDown, OnChargeControlRelease);
        Hook(skill1Control, OnSkill1ControlDown, null);
        Hook(skill2Control, OnSkill2ControlDown, null);
        Hook(skill3Control, OnSkill3ControlDown, null);
        Hook(ultimateControl, OnUltimateControlDown, null);
        Hook(transformControl, OnTransformControlDown, null);
        Hook(itemControl, OnItemControlDown, null);
        Hook(switchControl, OnSwitchControlDown, null);
    }

    private static void Hook(Controller? button, Action down, Action? release) =>
        Hook(button is null ? null : button.uiItem ?? button.GetComponent<UIItem>(), down, release);

    // Added once at creation, so these listeners run before any the widgets add when they are enabled.
    private static void Hook(UIItem? item, Action down, Action? release)
    {
        if (item is null)
            return;
        item.OnDown += _ => down();
        if (release is not null)
            item.OnRelease += _ => release();
    }
}
