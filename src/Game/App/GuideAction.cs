namespace Game.App;

/// <summary>The action that completes a guide step.</summary>
public enum GuideAction
{
    EquipEquipment = 0,
    UpgardeStatus = 1,
    UpgradeSkill = 2,
}
