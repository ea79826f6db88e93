using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Data;
using Game.Profile;
using Game.Progression;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// A scene for looking at the stage and equipment screens in the main menu (and for tests): opened without a loaded
/// profile it plays on a sandbox profile in memory, given some progress, money and equipment, so nothing it does
/// reaches the player's save, and it walks through the stage pages, the stage panel of each kind of battle, the
/// inventory and the equipment information by itself until the player touches something.
/// </summary>
public static class StagePreview
{
    public const string Name = "StagePreview";

    public static void Build(EngineScene scene) => SandboxMenu.Build<StagePreviewDirector>(scene, "Stage preview", GiveProgress);

    /// <summary>Progress, money, scores, timers and a bag of equipment for the sandbox profile.</summary>
    public static void GiveProgress()
    {
        var now = TrustedClock.Current.Now;
        PlayerProfile.storyStage = 3;
        PlayerProfile.storySubStage = 2;
        PlayerProfile.challengeStage = 2;
        PlayerProfile.challengeSubStage = 1;
        PlayerProfile.AddMoney(Currency.Coin, 24_500);
        PlayerProfile.AddMoney(Currency.Diamond, 320);
        PlayerProfile.AddMoney(Currency.Ruby, 12);
        int[][] scores = [[], [0, 8200, 5100, 2600, 9400], [0, 7600, 1200, 0, 0], [0, 3000, 0, 0, 0]];
        for (var s = 1; s < scores.Length && s < PlayerProfile.storyScore.Length; s++)
        {
            for (var b = 1; b < scores[s].Length && b < PlayerProfile.storyScore[s].Length; b++)
                PlayerProfile.storyScore[s][b] = scores[s][b];
        }
        if (PlayerProfile.challengeScore.Length > 1 && PlayerProfile.challengeScore[1].Length > 3)
        {
            PlayerProfile.challengeScore[1][1] = 7400;
            PlayerProfile.challengeScore[1][2] = 4100;
            PlayerProfile.challengeScore[1][3] = 1500;
        }
        // The first special stage has just been played; the daily battle is open.
        if (LevelSettings.SpecialStage.Count > 0)
            PlayerProfile.SetTimer(LevelSettings.GetSpecialStage(0).timerKey, now.AddHours(3).AddMinutes(12));
        PlayerProfile.SetTimer(LevelSettings.DailyBattleTimerKey, now);
        // The preview is about stages: no fighter announcement comes up over them.
        foreach (var fighter in PlayerProfile.characterData)
            fighter.isAlert = true;
        // Today's gift was taken: the menu opens on its main screen.
        PlayerProfile.SetTimer(PlayerProfile.DailyRewardTimerKey, now.AddHours(20));

        (int Piece, int Level)[] bag = [(4, 0), (52, 3), (101, 1), (150, 0), (23, 5), (183, 2), (77, 0), (130, 7), (195, 10), (60, 0), (12, 4)];
        for (var i = 0; i < bag.Length; i++)
        {
            var slot = PlayerProfile.FindBlankSlot();
            if (slot < 0)
                break;
            PlayerProfile.PutEquipment(slot, bag[i].Piece);
            PlayerProfile.equipmentData[slot].upgradeLevel = bag[i].Level;
            PlayerProfile.equipmentData[slot].updateTime = now.AddMinutes(-10 * (bag.Length - i));
        }
        // The fighter wears the second piece.
        if (PlayerProfile.equipmentData.Count > 1 && !PlayerProfile.equipmentData[1].isBlank)
            PlayerProfile.EquipToSlot(PlayerProfile.FreePositionOfType(EquipmentSettings.Get(PlayerProfile.equipmentData[1].equipmentId).type), 1);
    }
}
