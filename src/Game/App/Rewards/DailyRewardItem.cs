using System.Globalization;
using Engine.Core;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// One day card of the daily reward: a later day (disabled), the due day waiting for its time (disabled, with a
/// check every minute), the due day ready to claim (shining, with its claim button), or a day already claimed.
/// </summary>
public sealed class DailyRewardItem : Component
{
    public const float TickSeconds = 60f;

    public int dailyReward;
    public Currency rewardType;
    public int rewardValue;
    public string timerKey = "";
    public int currentDay;
    public DateTime timerTime;
    public bool isSetUp;
    public bool waiting;
    public UISprite? rewardIcon;
    public UISprite? rewardColorBg;
    public GameObject? rewardEffect;
    public GameObject? claimButton;
    public GameObject? completeButton;
    public GameObject? disableButton;
    public UIText? titleText;
    public UIText? rewardText;

    private Action? _refresh;

    /// <summary>The card is the due one and its time has come.</summary>
    public bool isClaimable => claimButton is not null && claimButton.activeSelf;

    public void Setup(int index)
    {
        dailyReward = index;
        var reward = DailyRewardSettings.Get(index);
        rewardType = reward.rewardType;
        rewardValue = reward.rewardValue;
        timerKey = DailyRewardSettings.TimerKey;
        if (titleText is not null)
            titleText.text = "DAY " + (index + 1).ToString(CultureInfo.InvariantCulture);
        if (rewardText is not null)
            rewardText.text = "x" + rewardValue.ToString(CultureInfo.InvariantCulture);
        var (icon, background) = RewardIcons.Large(rewardType);
        rewardIcon?.SetSprite(icon);
        if (rewardColorBg is not null)
            rewardColorBg.color = GameSprites.ColorOf(background);
        var wasSetUp = isSetUp;
        isSetUp = true;
        // A card back from the pool was set up before: it is already listening.
        if (wasSetUp)
            RefreshCard();
        else if (isActiveAndEnabled)
            OnEnable();
    }

    protected override void OnEnable()
    {
        if (!isSetUp)
            return;
        if (waiting)
            StartTick();
        _refresh ??= RefreshCard;
        Scene.AddEventListener(SceneEvent.UpdateDailyReward, _refresh);
        RefreshCard();
    }

    protected override void OnDisable()
    {
        if (!isSetUp)
            return;
        if (waiting)
            CancelInvoke(nameof(UpdateCooldown));
        if (_refresh is not null)
            Scene.RemoveEventListener(SceneEvent.UpdateDailyReward, _refresh);
    }

    public void RefreshCard()
    {
        currentDay = DailyReward.DueCard(timerKey, out timerTime);
        rewardEffect?.SetActive(false);
        claimButton?.SetActive(false);
        completeButton?.SetActive(false);
        disableButton?.SetActive(false);
        if (dailyReward == currentDay)
        {
            if (PlayerProfile.IsTimerReady(timerKey))
            {
                StopWaiting();
                rewardEffect?.SetActive(true);
                claimButton?.SetActive(true);
            }
            else
            {
                waiting = true;
                disableButton?.SetActive(true);
                StartTick();
            }
            return;
        }
        StopWaiting();
        if (dailyReward < currentDay)
            completeButton?.SetActive(true);
        else
            disableButton?.SetActive(true);
    }

    /// <summary>The claim button: pays the card, moves the strip on and sets the next claim to 01:00 tomorrow.</summary>
    public void OnClaim()
    {
        if (!isSetUp || !PlayerProfile.IsTimerReady(timerKey) || DailyReward.DueCard(timerKey, out _) != dailyReward)
            return;
        claimButton?.SetActive(false);
        var added = PlayerProfile.AddMoney(rewardType, rewardValue);
        PlayerProfile.SavePlayer();
        currentDay = dailyReward + 1;
        if (currentDay >= DailyRewardSettings.MaxDay)
            currentDay = 0;
        PlayerProfile.dailyReward = currentDay;
        PlayerProfile.SavePlayer();
        PlayerProfile.SetTimer(timerKey, NextClaimTime(TrustedClock.Current.Now));
        Scene.PostReceived(rewardType, rewardValue, added);
        Scene.RaiseEvent(Scene.MoneyEvent(rewardType));
        Scene.RaiseEvent(SceneEvent.UpdateDailyReward);
    }

    /// <summary>The minute tick while the due card waits: once its time has come the card turns claimable.</summary>
    public void UpdateCooldown()
    {
        if (!PlayerProfile.IsTimerReady(timerKey))
            return;
        StopWaiting();
        RefreshCard();
    }

    /// <summary>The next claim opens at 01:00 of the day after <paramref name="now"/>.</summary>
    public static DateTime NextClaimTime(DateTime now)
    {
        var tomorrow = DateMath.AddDays(now, 1);
        var opens = new DateTime(tomorrow.Year, tomorrow.Month, tomorrow.Day, 1, 0, 0, now.Kind);
        return opens > now ? opens : tomorrow;
    }

    // One tick per card: a running one is replaced, never doubled.
    private void StartTick()
    {
        CancelInvoke(nameof(UpdateCooldown));
        InvokeRepeating(nameof(UpdateCooldown), 0f, TickSeconds);
    }

    private void StopWaiting()
    {
        waiting = false;
        CancelInvoke(nameof(UpdateCooldown));
    }
}
