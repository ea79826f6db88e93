using Game.Data;
using Game.Profile;

namespace DataGen;

/// <summary>
/// The four action rewards, in the order watch a video, rate the game, visit the social page, visit the
/// short-message page. The video can be watched again after a cooldown and pays more the further the story is.
/// </summary>
internal static class ActionRewardTable
{
    public static ActionRewardSettings Build(int sizeStoryStage) => new()
    {
        action =
        [
            new ActionDic
            {
                iconName = Names.ActionIcon("Watch Video"),
                name = "Sponsor's Purse",
                description = "Watch a short video for a purse of coins. Comes back every half hour.",
                type = ActionType.WatchVideo,
                videoZoneId = "rewardedVideo",
                unlimit = true,
                timerKey = "ActionReward_Video",
                cooldownDuration = 1800,
                rewardType = Currency.Coin,
                rewardValue = 300,
                rewardStageCustom = true,
                // One amount per story stage the profile can show, including the one past the last stage.
                rewardStageValue = Enumerable.Range(0, sizeStoryStage + 1).Select(stage => 300 + 100 * stage).ToArray(),
            },
            OneTime("Rate App", "Leave a Review", "Tell us what you think of the game in the store.", ActionType.RateApp, 20),
            OneTime("Social Page", "Join the Dojo Hall", "Visit our page and meet the other fighters.", ActionType.Facebook, 10),
            OneTime("Message Page", "Follow the Herald", "Follow our herald for news of new fighters.", ActionType.Twitter, 10),
        ],
    };

    private static ActionDic OneTime(string icon, string name, string description, ActionType type, int diamonds) => new()
    {
        iconName = Names.ActionIcon(icon),
        name = name,
        description = description,
        type = type,
        unlimit = false,
        timerKey = "ActionReward_" + Names.Pascal(icon),
        rewardType = Currency.Diamond,
        rewardValue = diamonds,
    };
}
