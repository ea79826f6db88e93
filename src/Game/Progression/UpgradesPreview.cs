using Engine.Objects;
using Game.App;
using Game.Fighter;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.Progression;

/// <summary>
/// A look at the upgrade screens in the real main menu, for screenshots: the profile gets a full purse and a few
/// upgrades, then the menu opens the status page, the shop and the skill details in turn, a fixed number of frames
/// apart (so a screenshot after N frames always shows the same screen).
/// </summary>
public static class UpgradesPreview
{
    public const string Name = "UpgradesPreview";

    public static void Build(EngineScene scene)
    {
        if (!PlayerProfile.isLoaded)
            PlayerProfile.Load();
        PlayerProfile.AddMoney(Currency.Coin, 250_000);
        PlayerProfile.AddMoney(Currency.Diamond, 1_500);
        PlayerProfile.AddMoney(Currency.Ruby, 40);
        var levels = PlayerProfile.characterData[PlayerProfile.playerCharacter].statusLevel;
        levels[(int)StatusIndex.MaxHp] = 7;
        levels[(int)StatusIndex.CriticalRate] = StatusSettings.Get(StatusIndex.CriticalRate).maxLevel;
        PlayerProfile.characterData[PlayerProfile.playerCharacter].skillLevel[(int)SkillSlot.Skill2] = 4;
        MainMenuScene.Build(scene);
        new GameObject("Preview").AddComponent<UpgradesPreviewDirector>();
    }
}
