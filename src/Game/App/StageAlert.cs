using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// Lights a badge on a menu button while one of the timed battles it watches can be entered: the daily battle,
/// the tournament or any special stage. While none can, it looks again every 10 s, so the badge comes on without
/// the player leaving the screen; once lit it stays lit until the menu is built again. It only reads the timers.
/// </summary>
public sealed class StageAlert : Component
{
    public const float RecheckSeconds = 10f;

    public bool dailyBattleMode;
    public bool tournamentMode;
    public bool specialMode;
    public GameObject? alertIcon;
    public bool checkedOnce;
    public bool recheckPending;

    /// <summary>
    /// Puts a pulsing "!" badge on the top-right corner of a main-screen mode button, watching that button's battle.
    /// </summary>
    public static StageAlert Attach(MenuModeButton button)
    {
        var face = button.button?.GetComponent<UISprite>();
        var size = face?.size ?? new Vector2(230f, 112f);
        var node = UIFactory.Node(button.transform, "Stage alert", Vector2.Zero);
        node.SetActive(false);
        var badge = UIFactory.Sprite(node.transform, "badge", new Vector2(size.X / 2f - 14f, -size.Y / 2f + 12f), new Vector2(38f, 38f),
            order: (face?.sortingOrder ?? 52) + 6, layer: face?.sortingLayer, name: "Badge");
        SceneKit.Pulse(badge.gameObject.AddComponent<GEAnim>(), 0.16f, 0.8f);
        var alert = node.AddComponent<StageAlert>();
        alert.dailyBattleMode = button.mode == GameMode.DailyBattleMode;
        alert.tournamentMode = button.mode == GameMode.TournamentMode;
        alert.specialMode = button.mode == GameMode.SpecialMode;
        alert.alertIcon = badge.gameObject;
        node.SetActive(true);
        return alert;
    }

    protected override void Awake() => CheckAll();

    protected override void OnEnable()
    {
        // The first enabling follows the creation's own look, which has just scheduled the next one.
        if (checkedOnce && recheckPending && !IsInvoking(nameof(Recheck)))
            Invoke(nameof(Recheck), RecheckSeconds);
    }

    protected override void OnDisable()
    {
        // The pending flag stays: enabling again schedules the next look 10 s later.
        if (checkedOnce && recheckPending)
            CancelInvoke(nameof(Recheck));
    }

    public void CheckAll()
    {
        if (alertIcon is null)
            return;
        alertIcon.SetActive(false);
        CheckDailyBattle();
        CheckTournament();
        CheckSpecialStages();
        if (!alertIcon.activeSelf)
        {
            recheckPending = true;
            Invoke(nameof(Recheck), RecheckSeconds);
        }
        checkedOnce = true;
    }

    public void Recheck()
    {
        recheckPending = false;
        CancelInvoke(nameof(Recheck));
        CheckAll();
    }

    public void CheckDailyBattle()
    {
        if (!dailyBattleMode || IsShown())
            return;
        if (PlayerProfile.IsTimerReady(LevelSettings.DailyBattleTimerKey))
            Show();
    }

    public void CheckTournament()
    {
        if (!tournamentMode || IsShown())
            return;
        var open = LevelSettings.TournamentLimitType switch
        {
            LimitType.DayOfWeek => StageRules.IsOpenToday(LevelSettings.TournamentOpenDay) && PlayerProfile.IsTimerReady(LevelSettings.TournamentTimerKey),
            LimitType.Cooldown => PlayerProfile.IsTimerReady(LevelSettings.TournamentTimerKey),
            _ => false,
        };
        if (open)
            Show();
    }

    public void CheckSpecialStages()
    {
        if (!specialMode || IsShown())
            return;
        for (var p = 0; p < LevelSettings.SizeSpecialStage; p++)
        {
            var stage = LevelSettings.GetSpecialStage(p);
            var open = stage.limitType == LimitType.Cooldown || (stage.limitType == LimitType.DayOfWeek && StageRules.IsOpenToday(stage.openDay));
            if (!open || !PlayerProfile.IsTimerReady(stage.timerKey))
                continue;
            Show();
            return;
        }
    }

    private bool IsShown() => alertIcon is not null && alertIcon.activeSelf;

    private void Show() => alertIcon?.SetActive(true);
}
