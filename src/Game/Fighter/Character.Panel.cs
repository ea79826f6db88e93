using System.Globalization;
using Game.Battle;
using Game.Data;

namespace Game.Fighter;

// The HUD binding: a fighter drives at most one HUD element, by its panel mode: the player panel (the HUD's HP and
// SP bars, stick and battle buttons), the boss bar, or its own small bar over its head.
public sealed partial class Character
{
    // The HP number last written on the bar, so an unchanged HP writes (and allocates) nothing.
    private int _panelHp = -1;

    /// <summary>
    /// Takes the HUD element of <see cref="panelMode"/> as a life starts or the fighter becomes the player's. The
    /// player panel is taken only by the player's fighter, and only while the HUD is free (its input off); the boss
    /// bar only while no boss shows on it.
    /// </summary>
    public void setPanel()
    {
        switch (panelMode)
        {
            case PanelMode.None:
                miniBarPanel?.gameObject.SetActive(false);
                break;
            case PanelMode.Player:
                if (characterMode != CharacterMode.Player || Panel.IsInputEnabled())
                    return;
                _panelHp = -1;
                if (Panel.GetHealthBar() is { } health)
                {
                    WriteHp(health);
                    health.SetValue(getHpRatio(), true);
                    health.Show(true);
                }
                if (Panel.GetStaminaBar() is { } stamina)
                {
                    stamina.SetValue(getSpRatio(), true);
                    stamina.Show(true);
                }
                Panel.RefreshConsumableSlot();
                Panel.RefreshSkillIconsDelayed(mode, 1f);
                Panel.EnableInput();
                isUsePlayerPanel = true;
                break;
            case PanelMode.Boss:
                var boss = Panel.GetBossHealthBar();
                if (boss is null || boss.isShown)
                    return;
                var ratio = getHpRatio();
                boss.SetLayers(bossBarLevel);
                boss.SetMainValue(ratio);
                boss.SetSubValue(ratio);
                boss.value = ratio;
                _panelHp = -1;
                WriteHp(boss);
                boss.Show(false);
                isUseBossPanel = true;
                break;
            case PanelMode.Mini:
                if (miniBarPanel is null)
                    return;
                miniBarPanel.SetValue(getHpRatio(), true);
                miniBarPanel.gameObject.SetActive(true);
                isUseMiniPanel = true;
                break;
        }
    }

    /// <summary>
    /// Refreshes the element each physics step of a living fighter: the bars follow HP and SP (with their trail);
    /// for the player panel the stick and buttons show what can be done now: nothing while an action is carried
    /// out, guard only with SP left, a skill or the transformation only with the SP it needs (and a form to go to).
    /// A button reloading or in use is not changed (its look is locked).
    /// </summary>
    public void UpdatePanel()
    {
        switch (panelMode)
        {
            case PanelMode.Mini when isUseMiniPanel:
                miniBarPanel?.SetValue(getHpRatio(), false);
                break;
            case PanelMode.Boss when isUseBossPanel:
                if (Panel.GetBossHealthBar() is { } boss)
                {
                    WriteHp(boss);
                    boss.SetValue(getHpRatio(), false);
                }
                break;
            case PanelMode.Player when isUsePlayerPanel:
                UpdatePlayerPanel();
                break;
        }
    }

    /// <summary>Releases the element at death: the bars emptied and hidden, every control not ready and its cooldown cancelled, HUD input off.</summary>
    public void resetPanel()
    {
        switch (panelMode)
        {
            case PanelMode.Mini when isUseMiniPanel:
                if (miniBarPanel is not null)
                {
                    miniBarPanel.SetValue(0f, true);
                    miniBarPanel.gameObject.SetActive(false);
                }
                isUseMiniPanel = false;
                break;
            case PanelMode.Boss when isUseBossPanel:
                if (Panel.GetBossHealthBar() is { } boss)
                {
                    boss.SetText("0");
                    boss.SetValue(0f, false);
                    boss.Hide();
                }
                _panelHp = -1;
                isUseBossPanel = false;
                break;
            case PanelMode.Player when isUsePlayerPanel:
                if (Panel.GetHealthBar() is { } health)
                {
                    health.SetText("0");
                    health.SetValue(0f, false);
                    health.Hide();
                }
                if (Panel.GetStaminaBar() is { } stamina)
                {
                    stamina.SetValue(0f, false);
                    stamina.Hide();
                }
                _panelHp = -1;
                Panel.GetVPad()?.SetState(VPadState.Unready, true);
                Panel.GetAttackControl()?.SetState(ControllerState.Unready, true);
                Panel.GetGuardControl()?.SetState(ControllerState.Unready, true);
                Panel.GetChargeControl()?.SetState(ControllerState.Unready, true);
                Release(Panel.GetSkill1Control());
                Release(Panel.GetSkill2Control());
                Release(Panel.GetSkill3Control());
                Release(Panel.GetUltimateControl());
                Release(Panel.GetTransformControl());
                Panel.ClearControls();
                Panel.DisableInput();
                isUsePlayerPanel = false;
                break;
        }
    }

    /// <summary>Drives another HUD element: the current one is released, the new one taken.</summary>
    public void SwitchPanelMode(PanelMode p)
    {
        resetPanel();
        panelMode = p;
        setPanel();
    }

    private void UpdatePlayerPanel()
    {
        if (Panel.GetHealthBar() is { } health)
        {
            WriteHp(health);
            health.SetValue(getHpRatio(), false);
        }
        Panel.GetStaminaBar()?.SetValue(getSpRatio(), false);

        var busy = isProcessed;
        var ready = busy ? ControllerState.Unready : ControllerState.Ready;
        Panel.GetVPad()?.SetState(busy ? VPadState.Unready : VPadState.Ready, false);
        Panel.GetAttackControl()?.SetState(ready, false);
        Panel.GetChargeControl()?.SetState(ready, false);
        Panel.GetGuardControl()?.SetState(!busy && (sp > 0 || ignoreSp) ? ControllerState.Ready : ControllerState.Unready, false);

        var form = CurrentSetting;
        SkillState(Panel.GetSkill1Control(), form.skill1Name, busy);
        SkillState(Panel.GetSkill2Control(), form.skill2Name, busy);
        SkillState(Panel.GetSkill3Control(), form.skill3Name, busy);
        SkillState(Panel.GetUltimateControl(), form.skillUltimateName, busy);
        var canTransform = !busy && isSpEnough(form.transformRequireSp) && !isMaxTransform();
        Panel.GetTransformControl()?.SetState(canTransform ? ControllerState.Ready : ControllerState.Unready, false);
    }

    private void SkillState(Controller? button, int skill, bool busy) =>
        button?.SetState(!busy && isSpEnough(SkillSettings.Get(skill).requireSp) ? ControllerState.Ready : ControllerState.Unready, false);

    private static void Release(Controller? button)
    {
        if (button is null)
            return;
        button.CancelCooldown();
        button.SetState(ControllerState.Unready, true);
    }

    // HP with thousands separators, written only when it changed.
    private void WriteHp(AutoBarBase bar)
    {
        if (hp == _panelHp)
            return;
        _panelHp = hp;
        bar.SetText(HpText(hp));
    }

    // HP texts made so far in the current culture, by value: a battle writes each number once, not once per hit.
    private static readonly Dictionary<int, string> HpTexts = new();
    private static CultureInfo? _hpCulture;
    private const int MaxHpTexts = 4096;

    private static string HpText(int value)
    {
        var culture = CultureInfo.CurrentCulture;
        if (!ReferenceEquals(culture, _hpCulture))
        {
            HpTexts.Clear();
            _hpCulture = culture;
        }
        if (HpTexts.TryGetValue(value, out var text))
            return text;
        text = value.ToString("n0", culture);
        if (HpTexts.Count < MaxHpTexts)
            HpTexts[value] = text;
        return text;
    }
}
