using Game.Data.Items;
using Game.Profile;

namespace Game.Data;

/// <summary>One equipment piece: look, shop rules, rarity, type, the status it raises and its extra bonuses.</summary>
public sealed class EquipmentDic
{
    public string? iconName;
    public string? dropIconName;
    public string name = "???";
    public string description = "???";
    public bool sellInShop;
    public UnlockType unlockType = UnlockType.None;
    public int stageValue;
    public Currency priceType = Currency.Coin;
    public int priceBuy = 100;
    public int priceSell = 10;
    public Rarity rarity = Rarity.Common;
    public EquipmentType type = EquipmentType.Armor;
    public StatusIndex baseStatusType = StatusIndex.MaxHp;
    public int baseStatusValue;
    public List<BonusStatus> bonusStatus = new();

    /// <summary>A new row with one (empty) bonus per status.</summary>
    public static EquipmentDic Blank() => new() { bonusStatus = BonusStatus.PerStatus() };

    /// <summary>Locked for buying while the story has not passed <see cref="stageValue"/>.</summary>
    public bool IsLocked(int storyStage) => StoryLock.IsLocked(unlockType, stageValue, storyStage);

    internal void Repair(DataValidation check, string path)
    {
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        check.Name(dropIconName, NameKind.Sprite, $"{path}.dropIconName");
        rarity = check.Known(rarity, $"{path}.rarity");
        type = check.Known(type, $"{path}.type");
        baseStatusType = check.Known(baseStatusType, $"{path}.baseStatusType");
        BonusStatus.RepairPerStatus(check, bonusStatus, $"{path}.bonusStatus");
    }
}
