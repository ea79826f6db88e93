using Engine.Core;
using Engine.UI;
using Game.App.Sounds;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// What the equipment screens do to a piece, in one place for the inventory rows, the information popup and the
/// shop rows: each changes the profile, saves what it changed, tells the player and raises the events, and
/// reports whether anything happened.
/// </summary>
public static class EquipmentActions
{
    /// <summary>How long the notices of purchases and equipment actions stay.</summary>
    public const float NoticeSeconds = 1f;

    public const string BuyNotice = "Buy Complete";
    public const string SellNotice = "Sell Complete";
    public const string UpgradeSuccessNotice = "Upgrade Success";
    public const string UpgradePunishNotice = "Upgrade Fail & Punish";
    public const string UpgradeFailNotice = "Upgrade Fail";

    /// <summary>
    /// The selected fighter wears the piece of an inventory slot; when every position of its type is taken, the
    /// first of them is freed. False (nothing saved or raised) for a blank or already worn slot, or when the
    /// fighter has no position of the piece's type.
    /// </summary>
    public static bool Equip(int slot)
    {
        if (!IsOwned(slot, "equip"))
            return false;
        var d = PlayerProfile.equipmentData[slot];
        if (d.isEquip)
        {
            Log.Debug($"EQUIPMENT : slot {slot} is already worn");
            return false;
        }
        var type = EquipmentSettings.Get(d.equipmentId).type;
        if (PlayerProfile.PositionOfType(type) < 0)
        {
            Log.Debug($"EQUIPMENT : no equipment position takes {type}");
            return false;
        }
        if (PlayerProfile.IsTypeFull(type))
            PlayerProfile.UnequipPosition(PlayerProfile.PositionOfType(type));
        PlayerProfile.EquipToSlot(PlayerProfile.FreePositionOfType(type), slot);
        if (!d.isEquip)
            return false;
        PlayerProfile.SaveEquipments();
        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);
        return true;
    }

    /// <summary>The selected fighter takes off the piece of an inventory slot; false when it doesn't wear it.</summary>
    public static bool Unequip(int slot)
    {
        if (!IsOwned(slot, "unequip"))
            return false;
        var d = PlayerProfile.equipmentData[slot];
        if (!d.isEquip || PlayerProfile.FindEquipped(d.equipSlot) != slot)
        {
            Log.Debug($"EQUIPMENT : slot {slot} is not worn by the selected fighter");
            return false;
        }
        PlayerProfile.UnequipPosition(d.equipSlot);
        PlayerProfile.SaveEquipments();
        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);
        return true;
    }

    /// <summary>Sells an unworn piece for <paramref name="price"/> coins; a worn piece is refused with a notice.</summary>
    public static bool Sell(int slot, int price)
    {
        if (!IsOwned(slot, "sell"))
            return false;
        if (PlayerProfile.equipmentData[slot].isEquip)
        {
            Scene.PostNotice("Take it off before selling", NoticeSeconds);
            return false;
        }
        PlayerProfile.AddMoney(Currency.Coin, Math.Max(0, price));
        PlayerProfile.SavePlayer();
        PlayerProfile.RemoveEquipment(slot);
        PlayerProfile.SaveEquipments();
        Scene.PostNotice(SellNotice, NoticeSeconds);
        Scene.RaiseEvent(SceneEvent.UpdateCoin);
        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        return true;
    }

    /// <summary>Buys a piece into the first blank slot; false, saying nothing, when money is short or the inventory is full.</summary>
    public static bool Buy(int equipment, Currency currency, int price)
    {
        if (PlayerProfile.GetMoney(currency) < price || PlayerProfile.IsInventoryFull())
            return false;
        PlayerProfile.SpendMoney(currency, price);
        PlayerProfile.SavePlayer();
        PlayerProfile.PutEquipment(PlayerProfile.FindBlankSlot(), equipment);
        PlayerProfile.SaveEquipments();
        Scene.PostNotice(BuyNotice, NoticeSeconds);
        UISounds.Play(GameSounds.Buy);
        Scene.RaiseEvent(Scene.MoneyEvent((int)currency));
        Scene.RaiseEvent(SceneEvent.UpdateEquipment);
        return true;
    }

    /// <summary>
    /// Pays for an upgrade of the piece in a slot and rolls it: a level more, or on failure perhaps a level less.
    /// Nothing is paid when money is short or the piece is at <paramref name="highestLevel"/>.
    /// </summary>
    public static UpgradeOutcome Upgrade(int slot, Currency currency, int price, int highestLevel)
    {
        if (!IsOwned(slot, "upgrade"))
            return UpgradeOutcome.NotPaid;
        if (PlayerProfile.GetMoney(currency) < price || PlayerProfile.equipmentData[slot].upgradeLevel >= highestLevel)
            return UpgradeOutcome.NotPaid;
        PlayerProfile.SpendMoney(currency, price);
        PlayerProfile.SavePlayer();
        UpgradeOutcome outcome;
        if (PlayerProfile.TryUpgradeEquipment(slot))
            outcome = UpgradeOutcome.Success;
        else
            outcome = PlayerProfile.TryPunishEquipment(slot) ? UpgradeOutcome.FailPunish : UpgradeOutcome.Fail;
        Scene.PostNotice(NoticeOf(outcome), NoticeSeconds);
        UISounds.Play(outcome == UpgradeOutcome.Success ? GameSounds.UpgradeSuccess : GameSounds.UpgradeFail);
        PlayerProfile.SaveEquipments();
        Scene.RaiseEvent(Scene.MoneyEvent((int)currency));
        Scene.RaiseEvent(SceneEvent.UpdateCharacter);
        return outcome;
    }

    /// <summary>What the player is told of an upgrade's outcome ("" when nothing was paid).</summary>
    public static string NoticeOf(UpgradeOutcome outcome) => outcome switch
    {
        UpgradeOutcome.Success => UpgradeSuccessNotice,
        UpgradeOutcome.FailPunish => UpgradePunishNotice,
        UpgradeOutcome.Fail => UpgradeFailNotice,
        _ => "",
    };

    /// <summary>The slot exists and holds a piece.</summary>
    public static bool IsOwned(int slot, string what)
    {
        if (slot >= 0 && slot < PlayerProfile.equipmentData.Count && !PlayerProfile.equipmentData[slot].isBlank)
            return true;
        Log.Debug($"EQUIPMENT : can't {what} inventory slot {slot}: it holds nothing");
        return false;
    }
}
