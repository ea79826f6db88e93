using Engine.Ads;
using Engine.Platform;
using Engine.Storage;
using Game.Data;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// A scene for looking at the menu's reward screens (and for tests): opened without a loaded profile it plays on a
/// sandbox profile in memory with a daily gift due, achievements to claim, free coins ready and a special stage
/// open, so nothing it does reaches the player's save, and it walks through the daily gift, the achievements, the
/// free coins and the credits by itself until the player touches something.
/// </summary>
public static class RewardPreview
{
    public const string Name = "RewardPreview";

    public static void Build(EngineScene scene)
    {
        if (!RewardedVideo.isInitialized)
            RewardedVideo.Initialize();
        // The walk-through visits the social pages: here they are only logged, never opened.
        Browser.opener = LogUrlOpener.Instance;
        SandboxMenu.Build<RewardPreviewDirector>(scene, "Reward preview", () =>
        {
            StagePreview.GiveProgress();
            GiveRewards();
        });
    }

    /// <summary>The third day's gift due now, battles fought, the first special stage open, the video ready.</summary>
    public static void GiveRewards()
    {
        var now = TrustedClock.Current.Now;
        PlayerProfile.dailyReward = 2;
        PlayerProfile.SetTimer(DailyRewardSettings.TimerKey, now);
        PlayerProfile.statValue[(int)StatKind.Kill] = 320;
        PlayerProfile.statValue[(int)StatKind.Fight] = 64;
        PlayerProfile.statValue[(int)StatKind.Death] = 7;
        PlayerProfile.statValue[(int)StatKind.Ultimate] = 12;
        PlayerProfile.statValue[(int)StatKind.UnlockCharacter] = 3;
        PlayerProfile.statValue[(int)StatKind.UpgradeCharacter] = 4;
        if (PlayerProfile.achievementData.Count > 2)
            PlayerProfile.achievementData[2].level = 1;
        if (LevelSettings.SpecialStage.Count > 1)
            PlayerProfile.SetTimer(LevelSettings.GetSpecialStage(1).timerKey, now);
        for (var r = 0; r < ActionRewardSettings.IdCount; r++)
        {
            var reward = ActionRewardSettings.Get(r);
            if (reward.unlimit)
                PlayerProfile.SetTimer(reward.timerKey, now);
        }
        if (PlayerProfile.actionData.Count > (int)ActionRewardId.Twitter)
            PlayerProfile.actionData[(int)ActionRewardId.Twitter].isComplete = true;
    }
}
