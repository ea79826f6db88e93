using System.Globalization;
using Engine.Ads;
using Engine.Core;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// One action reward row: ready (claim button and amount), waiting (a repeatable reward's countdown), in progress
/// (the 10 s after a page visit or a rating, before it pays) or done (a one-time reward). A payment in progress is
/// saved as owed, so leaving the menu before it comes pays it on the next visit, once.
/// </summary>
/// <remarks>
/// The desktop cannot tell whether the player really rated the game or looked at a page: the store's answer is the
/// stand-in prompt's "Rate" and a page counts as visited once the browser was asked to open it.
/// </remarks>
public sealed class ActionRewardItem : Component
{
    /// <summary>Seconds between a page visit or a rating and its payment.</summary>
    public const float ActionDelay = 10f;

    public const string RateTitle = "Like this game";
    public const string RateMessage = "Please rate to support future updates!";

    public int actionRewardId;
    public string names = "???";
    public string description = "???";
    public string? iconName;
    public ActionType type;
    public string videoZoneId = "";
    public bool unlimit;
    public string timerKey = "";
    public float cooldownDuration;
    public Currency rewardType;
    public int rewardValue;
    public bool rewardStageCustom;
    public int[] rewardStageValue = [];
    public DateTime readyTime;
    public bool isInitialized;
    public bool isComplete;

    public UISprite? actionRewardIcon;
    public UISprite? moneyIcon;
    public GameObject? claimButton;
    public GameObject? completeButton;
    public GameObject? processButton;
    public GameObject? waitButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? rewardText;
    public UIText? cooldownText;

    // A video this row asked for is playing: only its end, reported once by the ad service, pays.
    private bool _videoPlaying;

    /// <summary>The reward can be claimed now.</summary>
    public bool isClaimable => claimButton is not null && claimButton.activeSelf;

    /// <summary>Remaining time as the row counts it: "04:59" under an hour, "01:01:40" from an hour on.</summary>
    public static string FormatCountdown(TimeSpan remaining)
    {
        if (remaining < TimeSpan.Zero)
            remaining = TimeSpan.Zero;
        if (remaining.TotalHours >= 1)
            return CooldownHelper.FormatRemaining(remaining);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", remaining.Minutes, remaining.Seconds);
    }

    /// <summary>The claim button's word for what the player does: "WATCH", "RATE", "VISIT".</summary>
    public static string ClaimCaption(ActionType type) => type switch
    {
        ActionType.WatchVideo => "WATCH",
        ActionType.RateApp => "RATE",
        _ => "VISIT",
    };

    /// <summary>What a claim pays now.</summary>
    public int RewardAmount() => ActionRewardSettings.Get(actionRewardId).RewardAmount(PlayerProfile.storyStage);

    public void Setup(int id)
    {
        actionRewardId = id;
        var d = ActionRewardSettings.Get(id);
        names = d.name;
        description = d.description;
        iconName = d.iconName;
        type = d.type;
        videoZoneId = d.videoZoneId;
        unlimit = d.unlimit;
        timerKey = d.timerKey;
        cooldownDuration = d.cooldownDuration;
        rewardType = d.rewardType;
        rewardValue = d.rewardValue;
        rewardStageCustom = d.rewardStageCustom;
        rewardStageValue = d.rewardStageValue;
        isComplete = Data()?.isComplete ?? false;
        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = description;
        if (actionRewardIcon is not null && !string.IsNullOrEmpty(iconName) && iconName != "null")
            actionRewardIcon.SetSprite(iconName);
        if (claimButton?.GetComponent<UIButton>() is { } claim && UIFactory.Caption(claim) is { } caption)
            caption.text = ClaimCaption(type);
        isInitialized = true;
        UpdateState();
        // Paid once the menu is up, so its notice shows.
        if (IsOwed())
            Invoke(nameof(OnActionComplete), 0.5f);
    }

    public void UpdateState()
    {
        // One countdown per row: a running one is replaced below, never doubled.
        CancelInvoke(nameof(UpdateCooldown));
        claimButton?.SetActive(false);
        completeButton?.SetActive(false);
        processButton?.SetActive(false);
        waitButton?.SetActive(false);
        moneyIcon?.gameObject.SetActive(false);
        rewardText?.gameObject.SetActive(false);
        cooldownText?.gameObject.SetActive(false);
        if (IsOwed())
        {
            processButton?.SetActive(true);
            return;
        }
        if (unlimit && !PlayerProfile.IsTimerReady(timerKey))
        {
            waitButton?.SetActive(true);
            cooldownText?.gameObject.SetActive(true);
            readyTime = PlayerProfile.GetTimer(timerKey);
            InvokeRepeating(nameof(UpdateCooldown), 0f, 1f);
            return;
        }
        if (!unlimit && isComplete)
        {
            completeButton?.SetActive(true);
            return;
        }
        ShowMoneyIcon();
        claimButton?.SetActive(true);
        if (rewardText is not null)
        {
            rewardText.text = PlayerProfile.ShortNumber(RewardAmount(), true);
            rewardText.gameObject.SetActive(true);
        }
    }

    public void ShowMoneyIcon()
    {
        if (moneyIcon is null)
            return;
        moneyIcon.SetSprite(RewardIcons.Mini(rewardType));
        moneyIcon.gameObject.SetActive(true);
    }

    /// <summary>The 1 s countdown of a repeatable reward: the row turns to claim when the timer is ready, not when the text reads 00:00.</summary>
    public void UpdateCooldown()
    {
        if (PlayerProfile.IsTimerReady(timerKey))
        {
            CancelInvoke(nameof(UpdateCooldown));
            Scene.RaiseEvent(SceneEvent.UpdateActionReward);
            UpdateState();
            return;
        }
        if (cooldownText is not null)
            cooldownText.text = FormatCountdown(readyTime - TrustedClock.Current.Now);
    }

    /// <summary>The claim button.</summary>
    public void OnAction()
    {
        if (!isInitialized || IsOwed() || _videoPlaying || !IsAvailable())
            return;
        switch (type)
        {
            case ActionType.WatchVideo:
                OnWatchVideo();
                break;
            case ActionType.RateApp:
                OnRateApp();
                break;
            case ActionType.Facebook:
                OnFacebook();
                break;
            case ActionType.Twitter:
                OnTwitter();
                break;
        }
    }

    /// <summary>Plays a rewarded video; only one watched to its end pays (a skipped or failed one pays nothing).</summary>
    public void OnWatchVideo()
    {
        if (!RewardedVideo.IsReady())
            return;
        _videoPlaying = true;
        RewardedVideo.Show(OnVideoFinished, OnVideoCut, OnVideoCut);
    }

    /// <summary>Offers the rating prompt; only the answer that the player rated pays.</summary>
    public void OnRateApp()
    {
        if (Scene_Main.Instance is not { screenRoot: { } root } menu)
        {
            Log.Warning("Action reward: no main menu to show the rating prompt in");
            return;
        }
        RatingPrompt.Show(root.transform, menu, RateTitle, RateMessage, GameLinks.StorePage, OnRateResult);
    }

    public void OnRateResult(RatingAnswer answer)
    {
        if (answer == RatingAnswer.Rated)
            OnRateAppProcess();
    }

    public void OnRateAppProcess()
    {
        if (!isInitialized || IsOwed() || !IsAvailable())
            return;
        PlayerProfile.rateApp = true;
        PlayerProfile.SavePlayer();
        StartProcess();
    }

    public void OnFacebook() => Visit(GameLinks.OpenSocialPage());

    public void OnTwitter() => Visit(GameLinks.OpenMessagePage());

    /// <summary>
    /// Pays the reward. Runs when a video ended, 10 s after a page or a rating, or on the next visit when the menu
    /// was left before that; it pays only what is owed, so never twice.
    /// </summary>
    public void OnActionComplete()
    {
        var data = Data();
        if (!isInitialized || data is null)
            return;
        var owed = data.isOwed || _videoPlaying;
        _videoPlaying = false;
        if (!owed)
            return;
        var amount = RewardAmount();
        var added = PlayerProfile.AddMoney(rewardType, amount);
        data.isOwed = false;
        if (unlimit)
        {
            var next = DateMath.AddSeconds(TrustedClock.Current.Now, cooldownDuration);
            PlayerProfile.SetTimer(timerKey, next);
            Log.Debug(string.Format(CultureInfo.InvariantCulture, "Next Video RewardTime : {0} - Available in {1} seconds.", next, cooldownDuration));
        }
        else
        {
            isComplete = true;
            data.isComplete = true;
        }
        // The owed mark is cleared in the same save that marks the reward done: a crash can lose a payment, never repeat one.
        PlayerProfile.SaveActions();
        PlayerProfile.SavePlayer();
        Scene.PostReceived(rewardType, amount, added, thousands: true);
        Scene.RaiseEvent(Scene.MoneyEvent(rewardType));
        Scene.RaiseEvent(SceneEvent.UpdateActionReward);
        UpdateState();
    }

    private void OnVideoFinished()
    {
        if (_videoPlaying && IsAlive)
            OnActionComplete();
    }

    private void OnVideoCut() => _videoPlaying = false;

    // A page asked for: owed from now on, paid 10 s later. A page that could not be opened pays nothing.
    private void Visit(bool opened)
    {
        if (!opened)
        {
            Log.Warning($"Action reward {actionRewardId}: the page could not be opened; nothing is paid");
            return;
        }
        StartProcess();
    }

    // A repeatable reward whose timer is ready, or a one-time reward not claimed yet.
    private bool IsAvailable() => unlimit ? PlayerProfile.IsTimerReady(timerKey) : Data() is { } data && !data.isComplete;

    private void StartProcess()
    {
        // A late answer of the prompt, or a second visit, after the reward was paid: nothing more is owed.
        if (Data() is not { } data || !IsAvailable())
            return;
        data.isOwed = true;
        PlayerProfile.SaveActions();
        UpdateState();
        Invoke(nameof(OnActionComplete), ActionDelay);
    }

    private bool IsOwed() => Data()?.isOwed == true;

    private ActionData? Data() =>
        actionRewardId >= 0 && actionRewardId < PlayerProfile.actionData.Count ? PlayerProfile.actionData[actionRewardId] : null;
}
