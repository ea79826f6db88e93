/*
 * Runs a self-playing demo of UI widgets, with separate clocks that Update advances by the
 * unscaled frame time. When a clock passes its limit, the matching Cycle method resets it and
 * shows the next ease family, set of bar values or popup. Widgets arrive through the public
 * fields, and missing ones are skipped. SpawnPopup serves both the automatic cycle and
 * ConfirmDialog, and also drives the combo counter. Input sets _manual, which nothing here clears;
 * it stops the dialog, scroll and tab demo while the eases, bars and popups go on.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Fighter;

namespace Game.App;

/// <summary>
/// Runs the widget gallery: cycles the ease families, spawns popups, moves the bars, points the navigator, keeps a
/// cooldown running, shows what the stick and the keys do, and opens the dialog now and then until the player
/// touches something (from then on the dialog waits for its button).
/// </summary>
public sealed class GalleryDirector : Component
{
    private const float EaseCycle = 2.6f;
    private const float BarCycle = 2.2f;
    private const float PopupEvery = 0.55f;

    private static readonly string[] Families = ["Quad", "Cubic", "Quart", "Quint", "Sine", "Expo", "Circ", "Bounce", "Back", "Elastic"];
    /// <summary>
    /// A form plus a family must spell an EaseKind name, because Enum.Parse throws on an unknown
    /// one. The index here is also the index into easePanels.
    /// </summary>
    private static readonly string[] Forms = ["In", "Out", "InOut"];
    private static readonly float[] HpSteps = [0.6f, 0.35f, 0.8f, 1f];
    private static readonly float[] SpSteps = [0.3f, 0.7f, 0.1f, 1f];
    /// <summary>
    /// Five steps against four for the other two bars, so the combined pattern repeats only after
    /// 20 bar steps.
    /// </summary>
    private static readonly float[] BossSteps = [0.8f, 0.55f, 0.25f, 0.6f, 1f];

    private readonly List<Popup> _popups = new();
    /// <summary>
    /// Starts at a full cycle so that the first Update shows a family at once instead of after 2.6
    /// seconds.
    /// </summary>
    private float _easeClock = EaseCycle;
    /// <summary>
    /// One before the first index, because CycleEases advances before it reads: -1 + 1 gives 0,
    /// "Quad".
    /// </summary>
    private int _family = -1;
    private bool _easedOut;
    private float _barClock;
    private int _barStep;
    private float _popupClock;
    private int _popupStyle;
    private float _dialogClock;
    private bool _manual;
    private float _demoClock;
    /// <summary>
    /// Turns false as soon as closing begins, while the dialog object is still active and animating
    /// out.
    /// </summary>
    private bool _dialogOpen;
    private int _comboCount;
    private string _lastStick = "";

    public UIText? easeLabel;
    public GEAnim[] easePanels = new GEAnim[3];
    public Transform? popupParent;
    public Vector2 popupOrigin;
    public TextPanel? combo;
    public AutoBarPanel? hpBar;
    public AutoBarPanel? spBar;
    public AutoLayerBarPanel? bossBar;
    public UIText? bossLayersText;
    public NavigatorPanel? navigator;
    public VPad? vpad;
    public UIText? stickText;
    public UIText? pressText;
    public Controller? reloadButton;
    public UIScrollArea? scroll;
    public UISprite? scrollThumb;
    public UIText? scrollText;
    public UIToggleGroup? tabs;
    public GameObject? dialog;
    public GEAnim? dialogAnim;

    public void OpenDialog()
    {
        // A call made during an animation is dropped, not queued, so a caller that must get
        // through has to try again.
        if (dialog is null || dialogAnim is null || _dialogOpen || dialogAnim.IsAnimating)
            return;
        _dialogOpen = true;
        dialog.SetActive(true);
        dialogAnim.AnimateIn(AnimTarget.Self);
    }

    public void CloseDialog()
    {
        if (dialog is null || dialogAnim is null || !_dialogOpen || dialogAnim.IsAnimating)
            return;
        _dialogOpen = false;
        dialogAnim.AnimateOut(AnimTarget.Self);
        Tweens.Delay(this, 0.3f, () =>
        {
            // The dialog may have been opened again during the delay; hiding it then would remove
            // an open dialog.
            if (!_dialogOpen)
                dialog.SetActive(false);
        });
    }

    public void ConfirmDialog()
    {
        SpawnPopup(4, manual: true);
        CloseDialog();
    }

    public void Bought(string item)
    {
        if (scrollText is not null)
            scrollText.text = "Bought " + item;
    }

    public void Scrolled(UIScrollArea area)
    {
        if (scrollText is not null)
            scrollText.text = ((int)MathF.Round(area.value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        // The thumb travels over 250 minus its own height, so it stops at the track's end: a thumb
        // 50 high at value 0.5 sits at 52 + 0.5 * 200 = 152.
        if (scrollThumb is not null)
            scrollThumb.transform.localPosition = new Vector2(378f, 52f + area.value * (250f - scrollThumb.size.Y));
    }

    public void Pressed(string caption, Key key)
    {
        if (pressText is not null)
            pressText.text = $"Pressed {caption} ({UIKeyBinding.KeyName(key)})";
    }

    /// <summary>Spawns a popup: 0 damage, 1 critical, 2 super-critical, 3 message, 4 plain text.</summary>
    public void SpawnPopup(int style, bool manual = false)
    {
        if (popupParent is null)
            return;
        if (manual)
            _manual = true;
        var popup = TakePopup();
        // Spreads popups over nine columns from -40 to 40. Since 37 % 9 is 1, the column moves on
        // by one each time: count 0 gives -40, count 1 gives -30, count 8 gives 40 and count 9
        // starts over.
        var jitter = (_comboCount * 37 % 9 - 4) * 10f;
        popup.transform.localPosition = popupOrigin + new Vector2(jitter, 0f);
        // Being active is also what marks the popup as taken for TakePopup.
        popup.gameObject.SetActive(true);
        switch (style)
        {
            // The remainder is taken before the addition, so damage stays within 96 to 155; count
            // 5 gives 96 + 65 % 60 = 101.
            case 0: popup.ShowDamage((96 + _comboCount * 13 % 60).ToString(CultureInfo.InvariantCulture), false, false); break;
            case 1: popup.ShowDamage((240 + _comboCount * 29 % 120).ToString(CultureInfo.InvariantCulture), true, false); break;
            case 2: popup.ShowDamage("1,024", true, true); break;
            case 3: popup.ShowMessage("Guard Break!"); break;
            default: popup.ShowText("+1,200"); break;
        }
        _comboCount++;
        if (combo is not null)
        {
            combo.SetText(_comboCount.ToString(CultureInfo.InvariantCulture));
            combo.Show(false);
            combo.PlayEffect();
        }
    }

    protected override void Start()
    {
        hpBar?.Show(true);
        navigator?.ShowDirection(StageDirection.ToRight, 2f);
        reloadButton?.StartCooldown(5f);
        // Brings the label and thumb in line with the starting value before any scrolling happens.
        if (scroll is not null)
            Scrolled(scroll);
    }

    protected override void Update()
    {
        var dt = Engine.Timing.Time.unscaledDeltaTime;
        var input = Engine.Input.Input.Current;
        if (input.ButtonsDown != MouseButtons.None || !input.KeysDown.IsEmpty || input.PadDown != GamepadButtons.None)
            _manual = true;
        CycleEases(dt);
        CycleBars(dt);
        CyclePopups(dt);
        RunDialogDemo(dt);
        ShowStick();
        if (reloadButton is not null && !reloadButton.isCoolingDown)
            reloadButton.StartCooldown(5f);
    }

    private void CycleEases(float dt)
    {
        _easeClock += dt;
        // Plays the exit 1.6 seconds in, leaving one second before the next family. _easedOut
        // keeps it from starting again on the following frames.
        if (!_easedOut && _easeClock >= 1.6f)
        {
            _easedOut = true;
            foreach (var panel in easePanels)
                panel?.AnimateOut(AnimTarget.Self);
        }
        if (_easeClock < EaseCycle)
            return;
        _easeClock = 0f;
        _easedOut = false;
        _family = (_family + 1) % Families.Length;
        var family = Families[_family];
        if (easeLabel is not null)
            easeLabel.text = "Ease: " + family;
        for (var i = 0; i < easePanels.Length; i++)
        {
            var panel = easePanels[i];
            if (panel is null)
                continue;
            // For example, panel 2 with family "Sine" gets "InOutSine".
            var ease = Enum.Parse<EaseKind>(Forms[i] + family);
            panel.m_MoveIn.EaseType = panel.m_MoveOut.EaseType = ease;
            panel.m_ScaleIn.EaseType = panel.m_ScaleOut.EaseType = ease;
            panel.AnimateIn(AnimTarget.Self);
        }
    }

    private void CycleBars(float dt)
    {
        _barClock += dt;
        if (_barClock < BarCycle)
            return;
        _barClock = 0f;
        // The arrays wrap independently: step 4 is back to 0.6 for HP, shown as "1,200", while the
        // boss bar reaches its fifth value, 1, shown as "6,800".
        var hp = HpSteps[_barStep % HpSteps.Length];
        var sp = SpSteps[_barStep % SpSteps.Length];
        var boss = BossSteps[_barStep % BossSteps.Length];
        hpBar?.SetValue(hp, false);
        hpBar?.SetText(((int)(hp * 2000f)).ToString("n0", CultureInfo.InvariantCulture));
        spBar?.SetValue(sp, false);
        spBar?.SetText(((int)(sp * 100f)).ToString("n0", CultureInfo.InvariantCulture));
        bossBar?.SetValue(boss, false);
        bossBar?.SetText(((int)(boss * 6800f)).ToString("n0", CultureInfo.InvariantCulture));
        // Even steps point left, so step 0 alternates with the right arrow shown by Start.
        navigator?.ShowDirection(_barStep % 2 == 0 ? StageDirection.ToLeft : StageDirection.ToRight, 1.8f);
        _barStep++;
    }

    private void CyclePopups(float dt)
    {
        _popupClock += dt;
        if (_popupClock < PopupEvery)
            return;
        _popupClock = 0f;
        // Leaves manual false, so the automatic popups don't end the demo.
        SpawnPopup(_popupStyle);
        _popupStyle = (_popupStyle + 1) % 5;
    }

    // Until the player takes over: the dialog opens now and then, the list glides and the tabs take turns.
    private void RunDialogDemo(float dt)
    {
        // Leaves before the clocks advance, so the list and tabs stay where they are and an open
        // dialog waits for CloseDialog.
        if (_manual)
            return;
        _dialogClock += dt;
        _demoClock += dt;
        // Glides from 0 at the start to 1 after 8 seconds and back to 0 after 16, slowing at both
        // ends.
        if (scroll is not null)
            scroll.value = 0.5f - 0.5f * MathF.Cos(_demoClock * MathF.Tau / 16f);
        // Three seconds a tab: 7 seconds gives 7 / 3 = 2, and 9 seconds gives 3 % 3 = 0.
        if (tabs is not null)
            tabs.selectedIndex = (int)(_demoClock / 3f) % 3;
        // Asked again on later frames while the state hasn't changed, which gets past calls
        // dropped during an animation. The upper bound of 7.5 keeps the dialog closed until the
        // clock restarts at 12.
        if (!_dialogOpen && _dialogClock >= 4.5f && _dialogClock < 7.5f)
            OpenDialog();
        else if (_dialogOpen && _dialogClock >= 7.5f)
            CloseDialog();
        if (_dialogClock >= 12f)
            _dialogClock = 0f;
    }

    private void ShowStick()
    {
        if (vpad is null || stickText is null)
            return;
        // The forced directions are tested first, so a dash hides the plain left or right flag.
        var flags = vpad.isForceLeft || vpad.isForceRight ? "DASH" : vpad.isLeft ? "LEFT" : vpad.isRight ? "RIGHT" : vpad.isUp ? "UP" : vpad.isDown ? "DOWN" : "";
        var text = vpad.isTouching
            ? string.Create(CultureInfo.InvariantCulture, $"{vpad.axis.X:0.00}, {vpad.axis.Y:0.00}  {flags}")
            : "Drag the stick";
        if (text == _lastStick)
            return;
        _lastStick = text;
        stickText.text = text;
    }

    private Popup TakePopup()
    {
        // Reuses the first inactive popup and builds one only when none is free, so the list grows
        // to the largest number shown together. SpawnPopup has already checked popupParent.
        foreach (var popup in _popups)
        {
            if (!popup.gameObject.activeSelf)
                return popup;
        }
        var go = UIFactory.Node(popupParent, "Popup", popupOrigin);
        var text = go.AddComponent<UIText>();
        text.fontSize = 28f;
        // Above the screens; the dialog sits higher on the same layer.
        text.sortingLayer = UILayers.Popup;
        text.outlineColor = GameSprites.Ink;
        text.outlineWidth = 2.5f;
        var made = go.AddComponent<Popup>();
        made.popupText = text;
        _popups.Add(made);
        return made;
    }
}
