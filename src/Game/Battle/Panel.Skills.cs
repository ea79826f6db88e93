using System.Collections;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Battle;

// The skill buttons' icons follow the selected fighter's form.
public sealed partial class Panel
{
    /// <summary>Each skill button (1, 2, 3, ultimate) shows the icon of the skill the selected fighter has in that slot in <paramref name="form"/>.</summary>
    public static void RefreshSkillIcons(int form)
    {
        var panel = Live;
        if (panel is null)
            return;
        SkillIcon(panel.skill1Control, SkillSlot.Skill1, form);
        SkillIcon(panel.skill2Control, SkillSlot.Skill2, form);
        SkillIcon(panel.skill3Control, SkillSlot.Skill3, form);
        SkillIcon(panel.ultimateControl, SkillSlot.Ultimate, form);
    }

    /// <summary><see cref="RefreshSkillIcons"/> after <paramref name="delay"/> seconds of game time.</summary>
    public static void RefreshSkillIconsDelayed(int form, float delay)
    {
        var panel = Live;
        if (panel is null || !panel.isActiveAndEnabled)
            return;
        panel.StartCoroutine(RefreshSkillIconsAfter(form, delay));
    }

    private static IEnumerator RefreshSkillIconsAfter(int form, float delay)
    {
        if (delay > 0f)
            yield return new WaitForSeconds(delay);
        RefreshSkillIcons(form);
    }

    private static void SkillIcon(Controller? button, SkillSlot slot, int form)
    {
        if (button is null)
            return;
        var icon = SkillSettings.Get(PlayerProfile.GetSkillId(slot, form)).iconName;
        button.SetIcon(string.IsNullOrEmpty(icon) ? "null" : icon);
    }
}
