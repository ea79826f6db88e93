using System.Globalization;
using Engine.Core;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.App;

/// <summary>
/// One achievement row: its title, up to five stars for the tiers claimed, and either the open tier (its goal, the
/// counter against it, its reward and the claim button, grey until the goal is reached) or "Achievement Complete".
/// </summary>
public sealed class AchievementItem : Component
{
    public const int StarCount = 5;
    public const string CompleteText = "Achievement Complete";

    public int achievementId;
    public string names = "???";
    public string? iconName;
    public StatKind statType;
    public int unlockValue;
    public Currency rewardType;
    public int rewardValue;
    public int statValue;
    public bool isInitialized;

    /// <summary>Tiers claimed, as the profile held it at the last refresh.</summary>
    public int level;

    public UISprite? achievementIcon;
    public UISprite? moneyIcon;
    public GameObject? claimButton;
    public GameObject? completeButton;
    public GameObject? disableButton;
    public UIText? titleText;
    public UIText? completeText;
    public UIText? descText;
    public UIText? rewardText;
    public UIText? statText;
    public GameObject? star1, star2, star3, star4, star5;

    /// <summary>The open tier can be claimed now.</summary>
    public bool isClaimable => claimButton is not null && claimButton.activeSelf;

    /// <summary>"Kill 100 Times".</summary>
    public static string GoalText(StatKind counter, int unlockValue) =>
        string.Create(CultureInfo.InvariantCulture, $"{counter} {unlockValue} Times");

    public void Setup(int id)
    {
        achievementId = id;
        var d = AchievementSettings.Get(id);
        names = d.name;
        iconName = d.iconName;
        statType = d.statType;
        if (titleText is not null)
            titleText.text = names;
        // "null" keeps the template's picture; the row's own draw order keeps the icon over its plate.
        if (achievementIcon is not null && !string.IsNullOrEmpty(iconName) && iconName != "null")
            achievementIcon.SetSprite(iconName);
        isInitialized = true;
        UpdateState();
    }

    public void UpdateState()
    {
        var d = AchievementSettings.Get(achievementId);
        level = ClaimedTiers();
        statValue = CounterValue();
        claimButton?.SetActive(false);
        completeButton?.SetActive(false);
        disableButton?.SetActive(false);
        moneyIcon?.gameObject.SetActive(false);
        completeText?.gameObject.SetActive(false);
        descText?.gameObject.SetActive(false);
        statText?.gameObject.SetActive(false);
        rewardText?.gameObject.SetActive(false);
        ReadOnlySpan<GameObject?> stars = [star1, star2, star3, star4, star5];
        for (var i = 0; i < stars.Length; i++)
            stars[i]?.SetActive(level >= i + 1);

        if (level >= d.sizeLevel)
        {
            completeButton?.SetActive(true);
            if (completeText is not null)
            {
                completeText.text = CompleteText;
                completeText.gameObject.SetActive(true);
            }
            return;
        }

        var tier = d.GetLevel(level);
        unlockValue = tier.unlockValue;
        rewardType = tier.rewardType;
        rewardValue = tier.rewardValue;
        (statValue >= unlockValue ? claimButton : disableButton)?.SetActive(true);
        ShowMoneyIcon();
        Show(descText, GoalText(statType, unlockValue));
        Show(statText, PlayerProfile.ShortNumber(statValue, true) + " / " + PlayerProfile.ShortNumber(unlockValue, true));
        Show(rewardText, PlayerProfile.ShortNumber(rewardValue, true));
    }

    public void ShowMoneyIcon()
    {
        if (moneyIcon is null)
            return;
        moneyIcon.SetSprite(RewardIcons.Mini(rewardType));
        moneyIcon.gameObject.SetActive(true);
    }

    /// <summary>The claim button: pays the open tier, saves, tells the screens and offers the next tier at once.</summary>
    public void OnClaim()
    {
        if (!isInitialized)
            return;
        var d = AchievementSettings.Get(achievementId);
        var claimed = ClaimedTiers();
        // The row may show a tier the profile has moved past; only the open tier's goal counts.
        if (claimed >= d.sizeLevel || claimed != level || CounterValue() < unlockValue)
            return;
        var added = PlayerProfile.AddMoney(rewardType, rewardValue);
        PlayerProfile.SavePlayer();
        PlayerProfile.achievementData[achievementId].level = claimed + 1;
        PlayerProfile.SaveAchievements();
        Scene.PostReceived(rewardType, rewardValue, added);
        Scene.RaiseEvent(Scene.MoneyEvent(rewardType));
        Scene.RaiseEvent(SceneEvent.UpdateAchievement);
        UpdateState();
    }

    private int ClaimedTiers()
    {
        if (achievementId < 0 || achievementId >= PlayerProfile.achievementData.Count)
            return 0;
        int claimed = PlayerProfile.achievementData[achievementId].level;
        if (claimed >= 0)
            return claimed;
        Log.Debug($"Achievement {achievementId}: the saved tier count {claimed} is below 0; 0 used");
        return 0;
    }

    private int CounterValue()
    {
        var counters = PlayerProfile.statValue;
        var i = (int)statType;
        return i >= 0 && i < counters.Length ? counters[i] : 0;
    }

    private static void Show(UIText? text, string value)
    {
        if (text is null)
            return;
        text.text = value;
        text.gameObject.SetActive(true);
    }
}
