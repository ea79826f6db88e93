/*
 * Runs the stage dialog from selection to start. ShowStageInfo writes the chosen battle into the
 * live panel and calls Refresh, which clears the previous view and hands over to one Show method
 * per mode; that method picks start button, lock or countdown, fills the texts and lays out the
 * reward rows. Laying out rewards also raises requiredSlots, so OnStart depends on a completed
 * Refresh. OnStart passes to the handler of the mode, which tests again that the battle is open,
 * and Begin then writes the choice to PlayerProfile before raising the event. The base class
 * drives UpdateCooldown, which calls Refresh again when the timer is ready.
 */
using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// The dialog that describes one battle before it starts: title, time limit, best score and stars, rewards,
/// whether it is open and, for timed modes, how long until it opens. Its start button checks the blank
/// inventory slots the rewards need, stores the battle in the profile, counts the fight and asks the main menu
/// to load the level (<see cref="SceneEvent.StageSelect"/>). The stage pads open it with <see cref="ShowStageInfo"/>.
/// </summary>
public sealed class StageInfo : StageCountdown
{
    /// <summary>
    /// Set in Awake and cleared in OnDestroy, so it can be null or belong to a scene that is no
    /// longer active; ShowStageInfo tests for both.
    /// </summary>
    public static StageInfo? instance;

    /// <summary>
    /// Icon pitch is itemWidth + itemSpace, 85 with these values.
    /// </summary>
    public float itemWidth = 80f;
    public float itemSpace = 5f;
    public StageInfoItem? itemPrefab;
    public Transform? bonusClearPoint;
    public Transform? bonusStagePoint;
    public GameObject? bonusClaer;
    public GameObject? bonusStage;
    public GameObject? startButton;
    public GameObject? lockIcon;
    public GameObject? stageStar;
    public GameObject? starIcon1;
    public GameObject? starIcon2;
    public GameObject? starIcon3;
    public UIText? bonusClearText;
    public UIText? bonusStageText;
    public UIText? stageText;
    /// <summary>
    /// StageInfoView.Fill places this as the drop shadow of stageText, so every Show method gives
    /// both the same string.
    /// </summary>
    public UIText? substageText;
    public UIText? descriptionText;
    public UIText? durationText;
    public UIText? hiscoreText;
    public UIText? modeText;
    public UISprite? modeBg;

    public GameMode gameMode;
    public int stage;
    public int subStage;
    /// <summary>
    /// Blank slots needed to start: 1, plus one per equipment reward in a row that counts
    /// equipment. Two such pieces make it 3.
    /// </summary>
    public int requiredSlots;

    // Set by a start that went through: a second press before the level loads does nothing.
    private bool _started;

    /// <summary>Fills the panel for a battle and asks the main menu to show it; does nothing (logged) before the panel exists.</summary>
    public static void ShowStageInfo(GameMode mode, int stage, int subStage)
    {
        var panel = Alive(instance) && ReferenceEquals(instance!.gameObject.scene, SceneManager.ActiveScene) ? instance : null;
        if (panel is null)
        {
            Log.Debug($"StageInfo.ShowStageInfo({mode}, {stage}, {subStage}): no stage panel in this scene");
            return;
        }
        // While this is false OnStart ignores presses and the base class leaves the tick alone on
        // enable and disable, so a half-changed battle can't be started. Refresh sets it back to
        // true at its end.
        panel.isSetUp = false;
        panel.gameMode = mode;
        panel.stage = stage;
        panel.subStage = subStage;
        panel.Refresh();
        // Raised last, so whoever handles it finds the panel already filled.
        Scene.RaiseEvent(SceneEvent.ShowStageInfo);
    }

    protected override void Awake()
    {
        instance = this;
        // The pool is built from itemPrefab, so that field must be assigned before Awake runs;
        // StageInfoView.Fill assigns it while the content object is inactive.
        Pool.CreatePool(itemPrefab, 6);
    }

    protected override void OnDestroy()
    {
        // Another panel may have registered itself in the meantime; its reference must survive the
        // destruction of this one.
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Rebuilds the panel for <see cref="gameMode"/>; the reward icons of the last view go back to the pool.</summary>
    public void Refresh()
    {
        // The tick of the previous battle has to end before timerKey changes, and isTicking must
        // be false so that enabling the view doesn't restart it.
        CancelInvoke();
        isTicking = false;
        timerKey = null;
        timerEnd = TrustedClock.Current.Now;
        // ShowRewards adds to this count, so without the reset each refresh of the same battle
        // would demand more slots.
        requiredSlots = 1;
        _started = false;

        RecycleChildren(bonusClearPoint);
        RecycleChildren(bonusStagePoint);

        // Everything is hidden first, so the mode methods need to turn on just what they use and
        // nothing of the last battle stays visible.
        SetActive(bonusClaer, false);
        SetActive(bonusStage, false);
        SetActive(startButton, false);
        SetActive(stageStar, false);
        SetActive(lockIcon, false);
        SetActive(starIcon1, false);
        SetActive(starIcon2, false);
        SetActive(starIcon3, false);
        Show(stageText, false);
        Show(substageText, false);
        Show(cooldownText, false);
        Show(descriptionText, false);
        Show(durationText, false);
        Show(hiscoreText, false);
        Show(modeText, false);

        switch (gameMode)
        {
            case GameMode.StoryMode:
            case GameMode.ChallengeMode:
                ShowWaveStage();
                break;
            case GameMode.DailyBattleMode:
                ShowDailyBattle();
                break;
            case GameMode.TournamentMode:
                ShowTournament();
                break;
            case GameMode.SpecialMode:
                ShowSpecial();
                break;
        }
        isSetUp = true;
    }

    /// <summary>The start button: checks the free slots, then starts the battle of the mode shown.</summary>
    public void OnStart()
    {
        if (!isSetUp || _started)
            return;
        // The count comes from the last Refresh. With too few blank slots the player gets a notice
        // and _started stays false, so the button works again once slots are freed.
        if (PlayerProfile.CountBlankSlots() < requiredSlots)
        {
            Scene.PostNotice("Require least " + requiredSlots + " blank inventory slot to play this stage !!", 2f);
            return;
        }
        switch (gameMode)
        {
            case GameMode.StoryMode:
                OnStoryMode();
                break;
            case GameMode.ChallengeMode:
                OnChallengeMode();
                break;
            case GameMode.DailyBattleMode:
                OnDailyBattleMode();
                break;
            case GameMode.TournamentMode:
                OnTournamentMode();
                break;
            case GameMode.SpecialMode:
                OnSpecialMode();
                break;
        }
    }

    public void OnStoryMode()
    {
        // Openness is worked out again at the press instead of being inferred from the visible
        // button; if the stage is closed, nothing happens.
        if (gameMode == GameMode.StoryMode && IsWaveStageOpen())
            Begin(stage, subStage);
    }

    public void OnChallengeMode()
    {
        if (gameMode == GameMode.ChallengeMode && IsWaveStageOpen())
            Begin(stage, subStage);
    }

    public void OnDailyBattleMode()
    {
        // This battle has no stage numbers, so 0, 0 goes to the profile whatever the stage fields
        // hold.
        if (gameMode == GameMode.DailyBattleMode && PlayerProfile.IsTimerReady(LevelSettings.DailyBattleTimerKey))
            Begin(0, 0);
    }

    public void OnTournamentMode()
    {
        if (gameMode == GameMode.TournamentMode
            && StageRules.IsTimedOpen(LevelSettings.TournamentTimerKey, LevelSettings.TournamentLimitType, LevelSettings.TournamentOpenDay))
            Begin(0, 0);
    }

    public void OnSpecialMode()
    {
        // The index test comes before GetSpecialStage, which is called with stage.
        if (gameMode != GameMode.SpecialMode || !HasSpecialStage())
            return;
        var special = LevelSettings.GetSpecialStage(stage);
        if (StageRules.IsTimedOpen(special.timerKey, special.limitType, special.openDay))
            Begin(stage, 0);
    }

    /// <summary>The 1 s countdown tick: the text of the time left, or a full refresh once the battle opens.</summary>
    public override void UpdateCooldown()
    {
        if (timerKey is null)
        {
            StopTicking();
            return;
        }
        if (PlayerProfile.IsTimerReady(timerKey))
        {
            // StartTicking makes one immediate call here and then reads isTicking, so clearing it
            // keeps a battle that has just opened from getting a repeating tick. Refresh then
            // swaps the countdown for the start button.
            StopTicking();
            Refresh();
            return;
        }
        ShowTimeLeft(TrustedClock.Current.Now);
    }

    private void Begin(int currentStage, int currentSubStage)
    {
        // Stays set until the next Refresh. The profile fields are written before the event
        // because its handlers may read them at once.
        _started = true;
        PlayerProfile.gameMode = gameMode;
        PlayerProfile.currentStage = currentStage;
        PlayerProfile.currentSubStage = currentSubStage;
        PlayerProfile.requiredSlots = requiredSlots;
        // Counts battles started, whatever their outcome, and is saved before the level is
        // requested.
        PlayerProfile.statValue[(int)StatKind.Fight] = PlayerProfile.statValue[(int)StatKind.Fight] + 1;
        PlayerProfile.SaveStats();
        Scene.RaiseEvent(SceneEvent.StageSelect);
    }

    private bool IsWaveStageOpen()
    {
        // Uses the same progress lookup and test as ShowWaveStage, so the button shown and the
        // press follow one rule.
        var (progressStage, progressSubStage) = StageRules.Progress(gameMode);
        return StageRules.IsSubStageOpen(stage, subStage, progressStage, progressSubStage);
    }

    private bool HasSpecialStage()
    {
        // Valid indexes run from 0 to Count - 1: with 3 stages, 2 passes while 3 and -1 are logged
        // and refused.
        if (stage >= 0 && stage < LevelSettings.SpecialStage.Count)
            return true;
        Log.Debug($"StageInfo: no special stage {stage}");
        return false;
    }

    private void ShowWaveStage()
    {
        var (progressStage, progressSubStage) = StageRules.Progress(gameMode);
        SetActive(StageRules.IsSubStageOpen(stage, subStage, progressStage, progressSubStage) ? startButton : lockIcon, true);

        var score = StageRules.ScoreOf(gameMode, stage, subStage);
        SetActive(stageStar, true);
        StageRules.LightStars(score, starIcon1, starIcon2, starIcon3);

        var title = "Stage " + stage + "-" + subStage;
        Show(stageText, true, title);
        Show(substageText, true, title);
        var battle = StageRules.SubStageOf(gameMode, stage, subStage);
        Show(durationText, true, StageRules.DurationText(battle.duration));
        Show(hiscoreText, true, "Hi-score : " + PlayerProfile.ShortNumber(score, true));
        Show(modeText, true, gameMode.ToString());

        // A score of 0 stands for not yet cleared. With one equipment piece in the row, score 0
        // leaves it unclaimed and raises requiredSlots to 2; score 500 marks it claimed and leaves
        // the count at 1.
        if (battle.sizeBonusClear > 0)
            ShowRewardRow(bonusClaer, bonusClearText, "First clear bonus", bonusClearPoint, battle.bonusClear, battle.sizeBonusClear, score != 0, score == 0);
        // Drops are a chance, not a fixed reward, so their equipment doesn't raise requiredSlots.
        if (battle.sizeBonusDrop >= 1)
            ShowRewardRow(bonusStage, bonusStageText, "Drop item chance", bonusStagePoint, battle.bonusDrop, battle.sizeBonusDrop, false, false);
    }

    private void ShowDailyBattle()
    {
        // Must be set before StartCountdown, which reads the timer's end through this field.
        timerKey = LevelSettings.DailyBattleTimerKey;
        if (PlayerProfile.IsTimerReady(timerKey))
            SetActive(startButton, true);
        else
            StartCountdown();

        Show(stageText, true, "Daily Battle");
        Show(substageText, true, "Daily Battle");
        Show(descriptionText, true, LevelSettings.DailyBattleDescription);
        var battle = LevelSettings.DailyBattleStage;
        Show(durationText, true, StageRules.DurationText(battle.duration));
        Show(modeText, true, "Daily Battle");
        // The reward is never marked as claimed here, and each equipment piece in it needs a blank
        // slot.
        if (battle.sizeBonusClear >= 1)
            ShowRewardRow(bonusClaer, bonusClearText, "Winner reward", bonusClearPoint, battle.bonusClear, battle.sizeBonusClear, false, true);
    }

    private void ShowTournament()
    {
        // ShowTimedGate gets the key as an argument, but the countdown it may start reads the
        // field, so the field is assigned first.
        timerKey = LevelSettings.TournamentTimerKey;
        ShowTimedGate(timerKey, LevelSettings.TournamentLimitType, LevelSettings.TournamentOpenDay);

        Show(stageText, true, "Tournament");
        Show(substageText, true, "Tournament");
        Show(modeText, true, "Tournament");
        Show(descriptionText, true, LevelSettings.TournamentDescription);
        var battle = LevelSettings.TournamentStage;
        Show(durationText, true, StageRules.DurationText(battle.duration));
        if (battle.sizeBonusClear >= 1)
            ShowRewardRow(bonusClaer, bonusClearText, "Winner reward", bonusClearPoint, battle.bonusClear, battle.sizeBonusClear, false, true);
    }

    private void ShowSpecial()
    {
        // For an unknown index the panel stays as Refresh cleared it, with no text and no start
        // button.
        if (!HasSpecialStage())
            return;
        var special = LevelSettings.GetSpecialStage(stage);
        timerKey = special.timerKey;
        ShowTimedGate(timerKey, special.limitType, special.openDay);

        Show(stageText, true, special.name);
        Show(substageText, true, special.name);
        Show(descriptionText, true, special.description);
        Show(durationText, true, StageRules.DurationText(special.stage.duration));
        Show(modeText, true, "SpecialMode");
        var battle = special.stage;
        if (battle.sizeBonusClear > 0)
            ShowRewardRow(bonusClaer, bonusClearText, "Stage reward", bonusClearPoint, battle.bonusClear, battle.sizeBonusClear, false, true);
        if (battle.sizeBonusDrop >= 1)
            ShowRewardRow(bonusStage, bonusStageText, "Drop item chance", bonusStagePoint, battle.bonusDrop, battle.sizeBonusDrop, false, false);
    }

    // Day-of-week battles show the lock on a closed day; cooldown ones count down to their timer.
    private void ShowTimedGate(string key, LimitType limit, IReadOnlyList<bool> openDay)
    {
        // A closed day-of-week battle starts no tick, so its lock remains until something calls
        // Refresh. Every other limit type is handled as a cooldown.
        if (limit == LimitType.DayOfWeek)
            SetActive(StageRules.IsTimedOpen(key, limit, openDay) ? startButton : lockIcon, true);
        else if (PlayerProfile.IsTimerReady(key))
            SetActive(startButton, true);
        else
            StartCountdown();
    }

    private void ShowRewardRow(GameObject? area, UIText? title, string text, Transform? point, List<Bonus> rewards, int size,
        bool claimed, bool countEquipment)
    {
        if (title is not null)
            title.text = text;
        SetActive(area, true);
        // The configured size may exceed the list: size 3 with 2 entries draws 2 icons.
        ShowRewards(point, rewards, Math.Min(size, rewards.Count), claimed, countEquipment);
    }

    private void ShowRewards(Transform? point, List<Bonus> rewards, int count, bool claimed, bool countEquipment)
    {
        // Returning here also skips the slot count, since it is raised in the loop below.
        if (point is null || itemPrefab is null)
            return;
        for (var i = 0; i < count; i++)
        {
            var bonus = rewards[i];
            // Icons run rightwards from the point at offsets 0, 85, 170 with the default sizes.
            var at = point.position + new Vector2(i * (itemWidth + itemSpace), 0f);
            // Spawned under point, which is where RecycleChildren looks for the icons at the next
            // refresh.
            var item = Pool.Spawn(itemPrefab, point, at, 0f);
            switch (bonus.itemType)
            {
                case ItemType.Coin:
                case ItemType.Diamond:
                case ItemType.Ruby:
                    item.Setup(bonus.itemType, bonus.itemValue, 0, claimed);
                    break;
                case ItemType.Equipment:
                    // Equipment passes 0 as its amount because StageInfoItem shows no number for
                    // it; the identifier selects the piece.
                    item.Setup(bonus.itemType, 0, (int)bonus.equipment, claimed);
                    if (countEquipment)
                        requiredSlots++;
                    break;
                case ItemType.Consumable:
                    item.Setup(bonus.itemType, bonus.itemValue, (int)bonus.consumable, claimed);
                    break;
            }
        }
    }

    private static void RecycleChildren(Transform? point)
    {
        if (point is null)
            return;
        // Goes from the last child to the first, so a child leaving the point doesn't shift the
        // indexes still to be visited.
        for (var i = point.childCount - 1; i >= 0; i--)
            Pool.Recycle(point.GetChild(i).gameObject);
    }


    private static void Show(UIText? text, bool shown, string? value = null)
    {
        if (text is null)
            return;
        // A null value keeps the old string, which lets Refresh hide a text without rewriting it.
        if (value is not null)
            text.text = value;
        text.gameObject.SetActive(shown);
    }
}
