using Engine.Objects;
using Game.App;
using Game.Fighter;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.Progression;

/// <summary>
/// A look at the fighter screens in the real main menu, for screenshots: on a sandbox profile with a full purse, some
/// story progress, a few fighters owned and two of them not yet announced (and one the story has just earned), the menu
/// shows the announcements, the strip, the fighter shop (where a fighter is bought), a fighter's information and the
/// status card in turn, a fixed number of frames apart.
/// </summary>
public static class FighterPreview
{
    public const string Name = "FighterPreview";

    /// <summary>Fighters the sandbox owns (3 and 7 still to be announced), and the story stage reached.</summary>
    public static readonly int[] Owned = [3, 7, 12, 21];

    public static readonly int[] Unannounced = [3, 7];

    public const int StoryStage = 2;

    public static void Build(EngineScene scene) => SandboxMenu.Build<FighterPreviewDirector>(scene, "Fighter preview", GiveProgress);

    public static void GiveProgress()
    {
        ProfileSandbox.GiveMoney(30_000, 420, 35);
        PlayerProfile.storyStage = StoryStage;
        PlayerProfile.storySubStage = 1;
        // The fighters the sandbox owns were announced long ago, except the two the menu will announce now.
        var data = PlayerProfile.characterData;
        foreach (var id in Owned)
        {
            if (!FighterRoster.Exists(id))
                continue;
            data[id].isUnlock = true;
            data[id].isAlert = Array.IndexOf(Unannounced, id) < 0;
        }
        PlayerProfile.playerCharacter = FighterPreviewDirector.Wearer;
        var levels = data[FighterPreviewDirector.Wearer].statusLevel;
        levels[(int)StatusIndex.MaxHp] = 4;
        levels[(int)StatusIndex.Attack] = 3;
        // The fighter in use wears a piece.
        var slot = PlayerProfile.FindBlankSlot();
        if (slot >= 0)
        {
            PlayerProfile.PutEquipment(slot, 52);
            PlayerProfile.equipmentData[slot].upgradeLevel = 3;
            PlayerProfile.EquipToSlot(PlayerProfile.FreePositionOfType(Data.EquipmentSettings.Get(52).type), slot);
        }
        // No gift waiting, so the menu opens on its main screen.
        PlayerProfile.SetTimer(PlayerProfile.DailyRewardTimerKey, Engine.Storage.TrustedClock.Current.Now.AddHours(20));
        PlayerProfile.rateApp = true;
    }
}
