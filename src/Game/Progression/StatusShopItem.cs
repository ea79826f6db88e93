using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One status of the fighter in use in the status shop: its name, value and level, and the next level for money or
/// for one status point. It follows the fighter in use, and its currency or the points, through the bus.
/// </summary>
public sealed class StatusShopItem : ShopRow
{
    public const string UpgradeNotice = "Upgrade Complete";
    public const float NoticeSeconds = 1f;

    public int statusId;
    public string names = "???";
    public string? iconName;
    public int level;
    public int maxLevel;
    public UpgradeType upgradeType;
    public Currency priceType;
    public int price;

    public UISprite? statusIcon;
    public UISprite? moneyIcon;
    public GameObject? upgradeButton;
    public GameObject? disableButton;
    public GameObject? maxLevelButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? levelText;
    public UIText? priceText;

    /// <summary>How far the level is towards the top (not required).</summary>
    public UIProgressBar? levelBar;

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

    protected override void Listen(RowListener events)
    {
        if (upgradeType == UpgradeType.Point)
            events.ListenTo(SceneEvent.UpdateStatusPoint, SceneEvent.UpdatePlayerCharacter);
        else
            events.ListenTo(Scene.MoneyEvent(priceType), SceneEvent.UpdatePlayerCharacter);
    }

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        var status = (StatusIndex)statusId;
        var fighter = PlayerProfile.characterData[PlayerProfile.playerCharacter];
        level = fighter.statusLevel[statusId];
        price = PlayerProfile.StatusPrice(status, level, CharacterSettings.Get(PlayerProfile.playerCharacter).classLevel);

        upgradeButton?.SetActive(false);
        disableButton?.SetActive(false);
        maxLevelButton?.SetActive(false);
        PriceTag.Hide(moneyIcon, priceText);

        if (levelText is not null)
            levelText.text = "Lv." + level;
        if (descText is not null)
            descText.text = PlayerProfile.StatusText(status);
        if (levelBar is not null)
            levelBar.value = maxLevel > 0 ? level / (float)maxLevel : 1f;

        if (level >= maxLevel)
        {
            maxLevelButton?.SetActive(true);
            return;
        }
        if (upgradeType == UpgradeType.Point)
        {
            (fighter.statusPoint < 1 ? disableButton : upgradeButton)?.SetActive(true);
            return;
        }
        var affordable = PriceTag.CanPay(priceType, price);
        (affordable ? upgradeButton : disableButton)?.SetActive(true);
        ShowMoneyIcon();
        if (priceText is not null)
        {
            priceText.text = PriceTag.Text(price);
            priceText.gameObject.SetActive(true);
        }
        ShopLook.MarkAffordable(priceText, affordable);
    }

    public void ShowMoneyIcon() => PriceTag.ShowMoneyIcon(moneyIcon, priceType);

    /// <summary>The upgrade button: the next level, paid as the status says, unless it is at its top.</summary>
    public void OnUpgrade()
    {
        if (!isInitialized)
            return;
        if (PlayerProfile.characterData[PlayerProfile.playerCharacter].statusLevel[statusId] >= maxLevel)
            return;
        if (upgradeType == UpgradeType.Point)
            OnUpgradeByPoint();
        else
            OnUpgradeByMoney();
    }

    public void OnUpgradeByMoney()
    {
        if (!isInitialized || !PriceTag.CanPay(priceType, price))
            return;
        PlayerProfile.SpendMoney(priceType, price);
        PlayerProfile.SavePlayer();
        PlayerProfile.UpgradeStatus((StatusIndex)statusId);
        PlayerProfile.SaveCharacters();
        CountUpgrade();
        Scene.PostNotice(UpgradeNotice, NoticeSeconds);
        Scene.RaiseEvent(Scene.MoneyEvent(priceType));
        Scene.RaiseEvent(SceneEvent.UpdateStatus);
    }

    public void OnUpgradeByPoint()
    {
        if (!isInitialized)
            return;
        var fighter = PlayerProfile.characterData[PlayerProfile.playerCharacter];
        if (fighter.statusPoint < 1)
            return;
        fighter.statusPoint = fighter.statusPoint - 1;
        PlayerProfile.UpgradeStatus((StatusIndex)statusId);
        PlayerProfile.SaveCharacters();
        CountUpgrade();
        Scene.PostNotice(UpgradeNotice, NoticeSeconds);
        Scene.RaiseEvent(SceneEvent.UpdateStatusPoint);
        Scene.RaiseEvent(SceneEvent.UpdateStatus);
    }

    private static void CountUpgrade()
    {
        var stat = (int)StatKind.UpgradeCharacter;
        PlayerProfile.statValue[stat] = PlayerProfile.statValue[stat] + 1;
        PlayerProfile.SaveStats();
    }
}
