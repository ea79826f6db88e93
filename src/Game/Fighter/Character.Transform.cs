using Game.Profile;

namespace Game.Fighter;

// Changes of form. The transformation itself comes with its own issue; the switch of form below is what every
// transformation and fall-back shares.
public sealed partial class Character
{
    /// <summary>The transform command.</summary>
    public void TransformMode() => TransformMode(false);

    /// <summary>
    /// The transformation (<paramref name="force"/>: without the cooldown and SP checks, as the AI's own at low HP).
    /// Not built yet: nothing happens, and <see cref="isTransform"/> stays off, so the AI carries on fighting.
    /// </summary>
    public void TransformMode(bool force) => NotBuilt(nameof(TransformMode));

    /// <summary>The skill kind TransformMode, started by the skill dispatcher. Not built yet: the skill ends at once.</summary>
    public void Skill_TransformMode()
    {
        NotBuilt(nameof(Skill_TransformMode));
        skillComplete();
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
}
