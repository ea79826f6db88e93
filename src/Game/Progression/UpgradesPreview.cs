using Engine.Storage;
using Game.App;
using Game.Fighter;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.Progression;

/// <summary>
/// A look at the upgrade screens in the real main menu, for screenshots: opened without a loaded profile it plays on
/// a sandbox profile in memory (nothing reaches the player's save) with a small purse, so some prices are within
/// reach and some are not, and a few upgrades done; then the menu opens the status page, the shop and the skill
/// details in turn, a fixed number of frames apart (a screenshot after N frames always shows the same screen).
/// </summary>
public static class UpgradesPreview
{
    public const string Name = "UpgradesPreview";

    public static void Build(EngineScene scene) => SandboxMenu.Build<UpgradesPreviewDirector>(scene, "Upgrades preview", GiveProgress);

    /// <summary>400 coins and 5 diamonds, a status raised part way and one at its top, a skill at level 4.</summary>
    public static void GiveProgress()
    {
        ProfileSandbox.SetMoney(Currency.Coin, 400);
        ProfileSandbox.SetMoney(Currency.Diamond, 5);
        ProfileSandbox.SetMoney(Currency.Ruby, 40);
        var fighter = PlayerProfile.characterData[PlayerProfile.playerCharacter];
        fighter.statusLevel[(int)StatusIndex.MaxHp] = 7;
        fighter.statusLevel[(int)StatusIndex.CriticalRate] = StatusSettings.Get(StatusIndex.CriticalRate).maxLevel;
        fighter.skillLevel[(int)SkillSlot.Skill2] = 4;
        // Nothing comes up over the shops: no gift due, no fighter to announce, no rating prompt.
        PlayerProfile.SetTimer(PlayerProfile.DailyRewardTimerKey, TrustedClock.Current.Now.AddHours(20));
        foreach (var data in PlayerProfile.characterData)
            data.isAlert = true;
        PlayerProfile.rateApp = true;
    }
}
