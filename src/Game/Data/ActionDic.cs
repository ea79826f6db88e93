using Engine.Core;
using Game.Profile;

namespace Game.Data;

/// <summary>One action reward: what the player does, whether it repeats, and what it pays.</summary>
public sealed class ActionDic
{
    public string? iconName;
    public string name = "???";
    public string description = "???";
    public ActionType type = ActionType.WatchVideo;
    public string videoZoneId = "rewardedVideo";
    public bool unlimit;
    public string timerKey = "ActionReward";
    public float cooldownDuration = 300;
    public Currency rewardType = Currency.Coin;
    public int rewardValue;
    public bool rewardStageCustom;
    public int[] rewardStageValue = [];

    /// <summary>
    /// What a claim pays at story stage <paramref name="storyStage"/>. Past the end of
    /// <see cref="rewardStageValue"/> (the story counter may pass the last stage) it pays the last amount;
    /// with no amounts at all it pays <see cref="rewardValue"/>.
    /// </summary>
    public int RewardAmount(int storyStage)
    {
        if (!rewardStageCustom || rewardStageValue.Length == 0)
            return rewardValue;
        if (storyStage >= 0 && storyStage < rewardStageValue.Length)
            return rewardStageValue[storyStage];
        var nearest = Math.Clamp(storyStage, 0, rewardStageValue.Length - 1);
        Log.Debug($"ActionRewardSettings: rewardStageValue[{storyStage}]: no such amount; rewardStageValue[{nearest}] used");
        return rewardStageValue[nearest];
    }

    internal void Repair(DataValidation check, string path)
    {
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        cooldownDuration = check.Seconds(cooldownDuration, TableLimits.CooldownSeconds, $"{path}.cooldownDuration");
        if (rewardStageCustom && rewardStageValue.Length == 0)
        {
            check.Report($"{path}.rewardStageValue", "rewardStageCustom but no amounts; rewardValue paid");
            rewardStageCustom = false;
        }
    }
}
