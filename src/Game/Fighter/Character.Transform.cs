using Engine.Animation;
using Game.Battle;
using Game.Data;
using Game.Profile;

namespace Game.Fighter;

// Changes of form: one form up by command, by the AI's own forced transformation or by a skill, and one form down
// when a form's time runs out ("TransformBack").
public sealed partial class Character
{
    private Action<SpriteAnimator, AnimationClip>? _transformModeCompleted;
    private Action<SpriteAnimator, AnimationClip>? _skillTransformModeCompleted;

    /// <summary>The transform command.</summary>
    public void TransformMode() => TransformMode(false);

    /// <summary>
    /// The transformation into the next form (<paramref name="force"/>: without the cooldown and SP checks, as the
    /// AI's own at low HP). Nothing in the last form, forced or not, while transforming, nor for a fighter that is not alive. The SP is
    /// paid (forced too), the transformation clip plays, and the form changes when it ends.
    /// </summary>
    public void TransformMode(bool force)
    {
        // One transformation at a time: a second call while the clip plays would pay twice for one form.
        if (!isAlive || isTransform)
            return;
        if (!force && aliveTime <= transformModeDelayTime)
            return;
        var form = CurrentSetting;
        if (!force && !isSpEnough(form.transformRequireSp))
            return;
        if (isMaxTransform())
            return;
        decreaseSp(ignoreSp ? 0 : form.transformRequireSp);
        isProcessed = true;
        isTransform = true;
        CancelInvoke(nameof(TransformBack));
        if (animator is not null)
            animator.clipCompleted = _transformModeCompleted;
        chState(FighterState.TRANSFORM, true);
        hideFormEffect();
        playEffect(form.transformEffect);
        playSound(form.transformSound, true);
        if (characterMode == CharacterMode.Player)
            Level.NotifyPlayerAction(ActionCommand.TransformMode);
        if (DrivesPlayerPanel)
            Panel.GetTransformControl()?.SetState(ControllerState.Processed, false);
    }

    /// <summary>
    /// The transformation clip of the command has ended: the next form takes over (hp kept), the command waits the
    /// old form's transformDelay and actions its transformActionDelay, the HUD shows the new form's skills and the
    /// transform button's cooldown, and a form with a duration falls back after it.
    /// </summary>
    public void TransformModeCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        if (!isTransform)
            return;
        var old = CurrentSetting;
        switchForm(mode + 1);
        animationReset();
        transformModeDelayTime = aliveTime + old.transformDelay;
        actionDelayTime = aliveTime + old.transformActionDelay;
        isProcessed = false;
        isTransform = false;
        if (DrivesPlayerPanel)
        {
            Panel.RefreshSkillIcons(mode);
            Panel.GetTransformControl()?.StartCooldown(old.transformDelay);
        }
        ScheduleTransformBack(CurrentSetting.duration);
    }

    /// <summary>
    /// The skill kind TransformMode, started by the skill dispatcher (which has paid its SP): the transformation
    /// clip with the slot's begin effect and the skill's begin sound. In the last form the skill simply ends.
    /// </summary>
    public void Skill_TransformMode()
    {
        if (isMaxTransform() || !isAlive)
        {
            skillComplete();
            return;
        }
        isTransform = true;
        CancelInvoke(nameof(TransformBack));
        if (animator is not null)
            animator.clipCompleted = _skillTransformModeCompleted;
        chState(FighterState.TRANSFORM, true);
        hideFormEffect();
        playEffect(skillBeginEffect);
        playSound(NamedClip(SkillSettings.Get(skillId).beginSound), true);
    }

    /// <summary>
    /// The transform skill's clip has ended: the next form takes over with the slot's triggered effect and the
    /// skill's triggered sound, the skill completes, and the form falls back after the skill level's
    /// transformDuration (0 or less: it stays). The command's cooldown is left as it was.
    /// </summary>
    public void Skill_TransformModeCompleted(SpriteAnimator animator, AnimationClip clip)
    {
        if (!isTransform)
            return;
        var skill = SkillSettings.Get(skillId);
        var duration = skill.GetLevel(skillLv).transformDuration;
        switchForm(mode + 1);
        playEffect(skillTriggeredEffect);
        playSound(NamedClip(skill.triggeredSound), true);
        // The default clip handler is back even when no slot skill was marked as running (skillComplete then does nothing).
        animationReset();
        skillComplete();
        // The skill's own end, whether or not the dispatcher marked it as running.
        isProcessed = false;
        isTransform = false;
        if (DrivesPlayerPanel)
            Panel.RefreshSkillIcons(mode);
        ScheduleTransformBack(duration);
    }

    /// <summary>
    /// One form down (its timed call): a charge ends, the lower form takes over (maxHp lowered keeps hp within
    /// it), its look, aura and the fall-back effect show, the HUD shows its skills, and a lower form with a
    /// duration falls back again after it. Nothing in the base form.
    /// </summary>
    public void TransformBack()
    {
        if (mode <= 0)
            return;
        ChargeStop();
        hideFormEffect();
        switchForm(mode - 1);
        chState(FighterState.TRANSFORM_BACK, false);
        playEffect(transformBackEffect);
        if (DrivesPlayerPanel)
            Panel.RefreshSkillIcons(mode);
        ScheduleTransformBack(CurrentSetting.duration);
    }

    /// <summary>
    /// Puts the fighter in form <paramref name="form"/> (clamped to the forms it has): the form's status bonuses
    /// and MaxHp (hp is kept, within the new maximum), its clips for the next state change, and its aura shown in
    /// place of the old one, as every change of form ends.
    /// </summary>
    public void switchForm(int form)
    {
        mode = Math.Clamp(form, 0, Math.Max(setting.Count - 1, 0));
        setModeStatus();
        maxHp = getStatus(StatusIndex.MaxHp);
        if (animator is not null)
            animator.library = CurrentSetting.animLib;
        showFormEffect();
    }

    // Only the fighter bound to the HUD changes its buttons: a roster fighter fighting as an opponent must not.
    private bool DrivesPlayerPanel => panelMode == PanelMode.Player && isUsePlayerPanel;

    private void ScheduleTransformBack(float seconds)
    {
        if (seconds > 0f)
            Invoke(nameof(TransformBack), seconds);
    }
}
