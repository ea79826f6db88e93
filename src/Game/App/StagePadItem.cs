using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// One button of the stage selection for one battle: a story or challenge sub-stage, the daily battle, the
/// tournament or a special stage. It shows a lock, a highlight on the battle to play next (or open now), stars
/// and, for a timed battle that is closed, the time until it opens. Pressing it opens the stage panel.
/// </summary>
public sealed class StagePadItem : StageCountdown
{
    /// <summary><see cref="BuffMode.Auto"/>: its page fills it; <see cref="BuffMode.Manual"/>: it fills itself when created.</summary>
    public BuffMode mode = BuffMode.Manual;
    public GameMode gameMode;
    public int stage = 1;
    public int subStage = 1;

    public GameObject? stageButton;
    public GameObject? stageEffect;
    public GameObject? stageStar;
    public GameObject? lockIcon;
    public GameObject? starIcon1;
    public GameObject? starIcon2;
    public GameObject? starIcon3;
    public UIText? stageText;

    private bool _refreshing;
    private bool _openedWhileFilling;

    protected override void Awake()
    {
        if (mode == BuffMode.Manual)
            Refresh();
    }

    /// <summary>Shows the button for its battle as the profile and the clock stand now.</summary>
    public void Refresh()
    {
        // Never inside another refresh: a countdown that finds the battle already open while the button is being
        // filled asks for one more pass, which then shows it open.
        if (_refreshing)
        {
            _openedWhileFilling = true;
            return;
        }
        _refreshing = true;
        try
        {
            Fill();
            if (_openedWhileFilling)
            {
                _openedWhileFilling = false;
                Fill();
            }
        }
        finally
        {
            _refreshing = false;
            _openedWhileFilling = false;
        }
    }

    private void Fill()
    {
        CancelTick();
        isTicking = false;
        timerKey = null;
        SetActive(stageButton, false);
        SetActive(stageEffect, false);
        SetActive(stageStar, false);
        SetActive(stageText?.gameObject, false);
        SetActive(cooldownText?.gameObject, false);
        SetActive(lockIcon, false);
        SetActive(starIcon1, false);
        SetActive(starIcon2, false);
        SetActive(starIcon3, false);

        switch (gameMode)
        {
            case GameMode.StoryMode:
            case GameMode.ChallengeMode:
                ShowWaveStage();
                break;
            case GameMode.DailyBattleMode:
                timerKey = LevelSettings.DailyBattleTimerKey;
                if (PlayerProfile.IsTimerReady(timerKey))
                    ShowEffect();
                else
                    StartCountdown();
                SetActive(stageButton, true);
                break;
            case GameMode.TournamentMode:
                ShowTimed(LevelSettings.TournamentTimerKey);
                break;
            case GameMode.SpecialMode:
                if (stage >= 0 && stage < LevelSettings.SpecialStage.Count)
                    ShowTimed(LevelSettings.GetSpecialStage(stage).timerKey);
                break;
        }
        isSetUp = true;
    }

    /// <summary>The button: opens the stage panel for this battle (locked ones too: the panel shows the lock).</summary>
    public void OnSelect()
    {
        if (!isSetUp)
            return;
        switch (gameMode)
        {
            case GameMode.SpecialMode:
                StageInfo.ShowStageInfo(GameMode.SpecialMode, stage, 0);
                break;
            case GameMode.DailyBattleMode:
            case GameMode.TournamentMode:
                StageInfo.ShowStageInfo(gameMode, 0, 0);
                break;
            case GameMode.StoryMode:
            case GameMode.ChallengeMode:
                StageInfo.ShowStageInfo(gameMode, stage, subStage);
                break;
        }
    }

    /// <summary>
    /// The 1 s tick of a closed timed battle: refreshes once it opens, else shows the time until it opens. On a
    /// closed day of a day-of-week battle that is the start of the next open day; the lock stays until then.
    /// </summary>
    public override void UpdateCooldown()
    {
        if (timerKey is null)
        {
            StopTicking();
            return;
        }
        var (limit, openDay) = Rule();
        if (StageRules.IsTimedOpen(timerKey, limit, openDay))
        {
            StopTicking();
            Refresh();
            return;
        }
        var closedDay = limit == LimitType.DayOfWeek && PlayerProfile.IsTimerReady(timerKey);
        SetActive(lockIcon, closedDay);
        var opens = StageRules.NextOpening(timerKey, limit, openDay);
        if (opens is null)
        {
            // No day of the week opens it: the lock stays and nothing is counted.
            SetActive(cooldownText?.gameObject, false);
            StopTicking();
            return;
        }
        timerEnd = opens.Value;
        ShowTimeLeft(TrustedClock.Current.Now);
    }

    private void ShowWaveStage()
    {
        var (progressStage, progressSubStage) = StageRules.Progress(gameMode);
        if (!StageRules.IsSubStageOpen(stage, subStage, progressStage, progressSubStage))
            SetActive(lockIcon, true);
        else
        {
            SetActive(stageText?.gameObject, true);
            if (stage == progressStage && subStage == progressSubStage)
                ShowEffect();
        }
        SetActive(stageButton, true);
        SetActive(stageStar, true);
        var score = StageRules.ScoreOf(gameMode, stage, subStage);
        StageRules.LightStars(score, starIcon1, starIcon2, starIcon3);
        if (stageText is not null)
            stageText.text = stage + "-" + subStage;
    }

    private void ShowTimed(string key)
    {
        timerKey = key;
        var (limit, openDay) = Rule();
        if (StageRules.IsTimedOpen(key, limit, openDay))
            ShowEffect();
        else
            StartCountdown();
        SetActive(stageButton, true);
    }

    private void ShowEffect()
    {
        SetActive(stageEffect, true);
        stageEffect?.GetComponent<GEAnim>()?.AnimateIn(AnimTarget.Self);
    }

    private (LimitType Limit, IReadOnlyList<bool> OpenDay) Rule()
    {
        if (gameMode == GameMode.TournamentMode)
            return (LevelSettings.TournamentLimitType, LevelSettings.TournamentOpenDay);
        if (gameMode == GameMode.SpecialMode && stage >= 0 && stage < LevelSettings.SpecialStage.Count)
        {
            var special = LevelSettings.GetSpecialStage(stage);
            return (special.limitType, special.openDay);
        }
        return (LimitType.Cooldown, Array.Empty<bool>());
    }
}
