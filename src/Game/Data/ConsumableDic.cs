using Game.Data.Items;
using Game.Fighter;
using Game.Profile;

namespace Game.Data;

/// <summary>One consumable: look, shop rules, how many may be held, and the shot or buff it gives.</summary>
public sealed class ConsumableDic
{
    public string? iconName;
    public string? controlIconName;
    public string? dropIconName;
    public string name = "???";
    public string description = "???";
    public bool sellInShop;
    public UnlockType unlockType = UnlockType.None;
    public int stageValue;
    public Currency priceType = Currency.Coin;
    public int priceBuy;
    public int maxAmount = 10;
    public ConsumableType type = ConsumableType.Bullet;
    public string? bulletPrefab;
    public BuffId buff;
    public int level;

    /// <summary>Locked for buying while the story has not passed <see cref="stageValue"/>.</summary>
    public bool IsLocked(int storyStage) => StoryLock.IsLocked(unlockType, stageValue, storyStage);

    internal void Repair(DataValidation check, string path)
    {
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        check.Name(controlIconName, NameKind.Sprite, $"{path}.controlIconName");
        check.Name(dropIconName, NameKind.Sprite, $"{path}.dropIconName");
        check.Name(bulletPrefab, NameKind.Template, $"{path}.bulletPrefab");
        type = check.Known(type, $"{path}.type");
        buff = check.Known(buff, $"{path}.buff");
        maxAmount = check.AtLeast(maxAmount, 0, $"{path}.maxAmount");
    }
}
