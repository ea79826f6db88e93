using System.Numerics;
using Engine.Ads;
using Engine.Input;
using Engine.Objects;
using Engine.Timing;
using Game.Data;
using Game.Fighter;
using Game.Profile;
using EngineInput = Engine.Input.Input;

namespace Game.Battle;

/// <summary>
/// Runs the HUD preview: binds the fighter and the boss to the HUD, fills the counters, clock and messages, keeps
/// the camera on the fighter, and tours the HUD's looks (a cooldown, the notice, the combo, the pause, settings,
/// start, complete and fail dialogs) on a timeline of frames until the player presses a key or the mouse; from then on
/// the fighter is the player's to move.
/// </summary>
public sealed class HudPreviewDirector : Component
{
    /// <summary>Seconds of one tour; it starts again after.</summary>
    public const float TourLength = 24f;

    /// <summary>The tour counts frames (a 60th of a second each), so a run of N frames always stops at the same look.</summary>
    public const float TourFrame = 1f / 60f;

    public Panel? panel;
    public Character? player;
    public Character? boss;
    public Transform? camera;
    public Transform? scroll;

    /// <summary>The tour runs (no key or click yet).</summary>
    public bool touring = true;

    private (float At, Action Do)[] _steps = [];
    private float _tourTime;
    private int _step;
    private float _clock = 165f;

    protected override void Start()
    {
        Level.state = LevelState.Playing;
        PlayerProfile.gameMode = GameMode.StoryMode;
        if (!RewardedVideo.isInitialized)
            RewardedVideo.Initialize();
        if (boss is not null)
        {
            boss.panelMode = PanelMode.Boss;
            boss.setPanel();
        }
        player?.SetPlayer(ControlMode.Manual);

        Panel.GetTitlePanel()?.SetTitle("Stage 1-1  HUD preview");
        Level.coin = 1250;
        Level.diamond = 12;
        Level.ruby = 3;
        Panel.UpdateCoinText();
        Panel.UpdateDiamondText();
        Panel.UpdateRubyText();
        Stock(0, 3);
        Stock(2, 1);
        Panel.RefreshConsumableSlot();
        Panel.GetInfoPanel()?.SetText("Wave 1 / 3");
        Panel.GetInfoPanel()?.Show(false);
        Panel.GetTimePanel()?.Show(false);
        Panel.GetNoticePanel()?.SetTitle("Get Ready");
        Panel.GetNoticePanel()?.SetText("Enemies come from the right");
        Panel.GetNoticePanel()?.Show(false);
        Panel.GetNavigator()?.ShowDirection(StageDirection.ToRight, 2.5f);
        Panel.ShowControlAndDisplay();
    }

    protected override void Update()
    {
        if (touring && Touched())
            EndTour();
        _clock = MathF.Max(0f, _clock - Time.deltaTime);
        var whole = (int)MathF.Ceiling(_clock);
        Panel.GetTimePanel()?.SetText($"{whole / 60:D2}:{whole % 60:D2}");
        if (touring)
            Tour(TourFrame);
    }

    protected override void LateUpdate()
    {
        if (camera is null || player is null)
            return;
        var x = Math.Clamp(player.transform.position.X, -HudPreview.HalfWidth + 640f, HudPreview.HalfWidth - 640f);
        camera.position = new Vector2(x, Level.LookHeight);
        if (scroll is not null)
            scroll.position = camera.position;
    }

    private static bool Touched()
    {
        var input = EngineInput.Current;
        return !input.KeysDown.IsEmpty || input.ButtonsDown != MouseButtons.None || input.PadDown != GamepadButtons.None;
    }

    private void EndTour()
    {
        touring = false;
        Time.timeScale = 1f;
        if (panel?.isSettingShown == true)
            panel.HideSettingDialog();
        Panel.HideFailDialog();
        Panel.ShowControlAndDisplay();
        Panel.GetComboPanel()?.Hide();
    }

    // The tour's steps, each once a round at its time.
    private void Tour(float step)
    {
        if (_steps.Length == 0)
            _steps = TourSteps();
        _tourTime += step;
        while (_step < _steps.Length && _tourTime >= _steps[_step].At)
            _steps[_step++].Do();
        if (_tourTime < TourLength)
            return;
        _tourTime = 0f;
        _step = 0;
    }

    private (float At, Action Do)[] TourSteps() =>
        [
            (1f, () => Panel.GetSkill2Control()?.StartCooldown(40f)),
            (1.2f, () => Panel.GetUltimateControl()?.SetState(ControllerState.Processed, true)),
            (2.6f, () => Panel.GetNoticePanel()?.Hide()),
            (3f, ShowCombo),
            (5f, () =>
            {
                Panel.HideControlAndDisplay();
                Panel.ShowPauseDialog();
            }),
            (7.5f, () => panel?.ShowSettingDialog()),
            (9.5f, () =>
            {
                Panel.HidePauseDialog();
                Panel.ShowControlAndDisplay();
            }),
            (11f, () =>
            {
                Panel.HideControlAndDisplay();
                Panel.ShowStartDialog();
            }),
            (14f, Panel.HideStartDialog),
            (15f, () => Result(LevelState.Complete, 8250, Panel.ShowCompleteDialog)),
            (18.5f, Panel.HideFailDialog),
            (19.5f, () => Result(LevelState.Failed, 0, Panel.ShowFailDialog)),
            (23f, () =>
            {
                Panel.HideFailDialog();
                Panel.ShowControlAndDisplay();
                Panel.GetComboPanel()?.Hide();
                Panel.GetUltimateControl()?.SetState(ControllerState.Ready, true);
            }),
        ];

    // A result dialog fills itself from the level's figures as it opens; the battle itself goes on behind it.
    private static void Result(LevelState end, int score, Action show)
    {
        Level.score = score;
        Level.levelTime = 83.4f;
        Level.allowReborn = true;
        Level.state = end;
        show();
        Level.state = LevelState.Playing;
    }

    private static void ShowCombo()
    {
        var combo = Panel.GetComboPanel();
        if (combo is null)
            return;
        combo.SetText("12");
        combo.Show(false);
        combo.PlayEffect();
    }

    private static void Stock(int consumable, int amount)
    {
        if ((uint)consumable < (uint)PlayerProfile.consumableData.Count && PlayerProfile.consumableData[consumable].amount < amount)
            PlayerProfile.consumableData[consumable].amount = amount;
    }
}
