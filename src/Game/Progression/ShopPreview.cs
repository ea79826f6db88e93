using Engine.Storage;
using Game.App;
using Game.Data;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.Progression;

/// <summary>
/// A look at the equipment and consumable screens in the real main menu, for screenshots and by hand: opened without
/// a loaded profile it plays on a sandbox profile in memory (nothing reaches the player's save), part way through the
/// story with a modest purse, a few pieces worn and some items held; then it walks through the shops, their pop-ups
/// and the inventory's items, buying and upgrading on the way, a fixed number of frames apart (a screenshot after N
/// frames always shows the same screen), until the player touches something.
/// </summary>
public static class ShopPreview
{
    public const string Name = "ShopPreview";

    public static void Build(EngineScene scene) => SandboxMenu.Build<ShopPreviewDirector>(scene, "Shop preview", GiveProgress);

    /// <summary>
    /// Story stage 5 (some pieces and one item still locked), 3,800 coins (some prices out of reach), a few diamonds
    /// and rubies; an armour at +3, gloves and an accessory at the top level worn; a full stock of one item, a few of another.
    /// </summary>
    public static void GiveProgress()
    {
        var now = TrustedClock.Current.Now;
        PlayerProfile.storyStage = 5;
        PlayerProfile.storySubStage = 1;
        ProfileSandbox.SetMoney(Currency.Coin, 3_800);
        ProfileSandbox.SetMoney(Currency.Diamond, 40);
        ProfileSandbox.SetMoney(Currency.Ruby, 5);
        // Nothing comes up over the shops: no gift due, no fighter to announce, no rating prompt.
        PlayerProfile.SetTimer(PlayerProfile.DailyRewardTimerKey, now.AddHours(20));
        foreach (var fighter in PlayerProfile.characterData)
            fighter.isAlert = true;
        PlayerProfile.rateApp = true;

        for (var i = 0; i < PlayerProfile.equipmentData.Count; i++)
            PlayerProfile.RemoveEquipment(i);
        (int Piece, int Level, bool Worn)[] bag = [(2, 3, true), (52, 0, true), (160, 10, true), (14, 1, false), (63, 0, false), (110, 2, false)];
        foreach (var (piece, level, worn) in bag)
        {
            var slot = PlayerProfile.FindBlankSlot();
            if (slot < 0 || piece >= EquipmentSettings.Id.Count)
                continue;
            PlayerProfile.PutEquipment(slot, piece);
            PlayerProfile.equipmentData[slot].upgradeLevel = level;
            var position = PlayerProfile.FreePositionOfType(EquipmentSettings.Get(piece).type);
            if (worn && position >= 0)
                PlayerProfile.EquipToSlot(position, slot);
        }
        int[] held = [10, 3, 0, 1];
        for (var c = 0; c < held.Length && c < PlayerProfile.consumableData.Count; c++)
            PlayerProfile.consumableData[c].amount = held[c];
    }
}
