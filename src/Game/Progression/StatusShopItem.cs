using Engine.UI;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One status of the fighter in use in the status shop: its name, value and level, and the next level for money or
/// for one status point. Each upgrade counts in the UpgradeCharacter statistic and tells UpdateStatus.
/// </summary>
public sealed class StatusShopItem : UpgradeRow
{
    public int statusId;
    public UISprite? statusIcon;

    protected override SceneEvent PointEvent => SceneEvent.UpdateStatusPoint;

    protected override int SavedLevel => FighterInUse.statusLevel[statusId];

    protected override int Points => FighterInUse.statusPoint;

    public void Setup(StatusIndex status)
    {
        var row = StatusSettings.Get(status);
        statusId = (int)status;
        names = row.name;
        iconName = row.iconName;
        maxLevel = row.maxLevel;
        upgradeType = row.upgradeType;
        priceType = row.priceType;
        if (titleText is not null)
            titleText.text = names;
        statusIcon?.SetSprite(iconName);
        Ready();
    }

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        var status = (StatusIndex)statusId;
        level = SavedLevel;
        price = PlayerProfile.StatusPrice(status, level, ClassOfFighterInUse);
        ShowState(PlayerProfile.StatusText(status));
    }

    protected override void Raise() => PlayerProfile.UpgradeStatus((StatusIndex)statusId);

    protected override void SpendPoint() => FighterInUse.statusPoint = FighterInUse.statusPoint - 1;

    protected override void Upgraded(SceneEvent paid)
    {
        var stat = (int)StatKind.UpgradeCharacter;
        PlayerProfile.statValue[stat] = PlayerProfile.statValue[stat] + 1;
        PlayerProfile.SaveStats();
        base.Upgraded(paid);
        Scene.RaiseEvent(SceneEvent.UpdateStatus);
    }
}
