using Game.Profile;

namespace Game.Fighter;

// Changes of form. The transformation command comes with its own issue; the switch of form below is what every
// transformation and fall-back shares.
public sealed partial class Character
{
    public void TransformMode() => NotBuilt(nameof(TransformMode));

    /// <summary>
    /// Puts the fighter in form <paramref name="form"/> (clamped to the forms it has): the form's status bonuses
    /// and MaxHp (hp is kept, within the new maximum), its clips for the next state change, and its aura in place of
    /// the old one.
    /// </summary>
    public void switchForm(int form)
    {
        form = Math.Clamp(form, 0, Math.Max(setting.Count - 1, 0));
        var auraShown = _formEffect is { activeSelf: true } || _formEffect is null;
        mode = form;
        setModeStatus();
        maxHp = getStatus(StatusIndex.MaxHp);
        if (animator is not null)
            animator.library = CurrentSetting.animLib;
        if (auraShown)
            showFormEffect();
        else
            hideFormEffect();
    }
}
