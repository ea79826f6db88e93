using Game.Data.Characters;
using Game.Profile;
using Game.Progression;

namespace Game.Data;

/// <summary>One fighter: its look, template, class, how it is unlocked, its price and base statuses.</summary>
public sealed class CharacterDic
{
    public string? iconName;
    public string name = "???";
    public string description = "???";
    public string? prefab;
    public int classLevel = 1;
    public UnlockType unlockType = UnlockType.None;
    public int stageValue;
    public Currency priceType = Currency.Coin;
    public int priceBuy;
    public int[] baseStatus = new int[StatusSettings.IdCount];

    internal void Repair(DataValidation check, string path)
    {
        check.Name(iconName, NameKind.Sprite, $"{path}.iconName");
        check.Name(prefab, NameKind.Template, $"{path}.prefab");
        // Class mode grows a status through a full round of levels per class below this one.
        classLevel = check.AtMost(classLevel, TableLimits.Classes, $"{path}.classLevel");
        baseStatus = check.Fixed(baseStatus, StatusSettings.IdCount, $"{path}.baseStatus", $"{StatusSettings.IdCount} statuses", 0);
    }
}
