using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One piece the fighter in use wears, in the upgrade list: its name, status at its level and level badge, and the
/// next upgrade's price with the upgrade button, its greyed-out plate, or "MAX" at the top level. An upgrade is
/// paid, rolled, announced and then shown in the equipment information.
/// </summary>
public sealed class EquipmentUpgradeShopItem : ShopRow
{
    public int inventoryId = -1;
    public int equipmentId;
    public string names = "???";
    public string? iconName;
    public int upgradeLevel;
    public int maxUpgradeLevel;
    public Rarity rarity;
    public Currency priceType;
    public int price;

    public UISprite? equipmentIcon;
    public UISprite? moneyIcon;
    public GameObject? upgradeButton;
    public GameObject? disableButton;
    public GameObject? maxLevelButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? priceText;
    public UIText? levelText;
    public UISprite? rarityBg;
    public UISprite? upgradeBg;

    /// <summary>How far the piece is towards its top level (not required).</summary>
    public UIProgressBar? levelBar;

    /// <summary>Shows the piece worn from inventory slot <paramref name="slot"/>.</summary>
    public void Setup(int slot)
    {
        if (!EquipmentActions.IsOwned(slot, "list for upgrading"))
            return;
        inventoryId = slot;
        equipmentId = PlayerProfile.equipmentData[slot].equipmentId;
        var piece = EquipmentSettings.Get(equipmentId);
        names = piece.name;
        iconName = piece.iconName;
        rarity = piece.rarity;
        maxUpgradeLevel = EquipmentSettings.MaxUpgradeLevel;
        priceType = EquipmentSettings.UpgradePriceType;
        if (titleText is not null)
            titleText.text = names;
        if (rarityBg is not null)
            rarityBg.color = ShopLook.RarityColor(rarity);
        if (equipmentIcon is not null && !Sprites.IsNull(iconName))
            equipmentIcon.spriteName = iconName!;
        Ready();
    }

    protected override void Listen(RowListener events) => events.ListenTo(Scene.MoneyEvent(priceType));

    public override void UpdateState()
    {
        // A row back from the pool refreshes on its old slot before it is set up again: skip one that went blank.
        var slots = PlayerProfile.equipmentData;
        if (!isInitialized || inventoryId < 0 || inventoryId >= slots.Count || slots[inventoryId].isBlank)
            return;
        upgradeLevel = slots[inventoryId].upgradeLevel;
        price = PlayerProfile.EquipmentUpgradePrice(equipmentId, upgradeLevel);

        PriceTag.Hide(moneyIcon, priceText);
        levelText?.gameObject.SetActive(false);
        upgradeBg?.gameObject.SetActive(false);

        if (descText is not null)
            descText.text = PlayerProfile.EquipmentStatusText(equipmentId, upgradeLevel);
        if (upgradeLevel > 0)
            EquipmentInfo.ShowLevel(upgradeBg, levelText, ShopLook.RarityColor(rarity), upgradeLevel);
        if (levelBar is not null)
            levelBar.value = maxUpgradeLevel > 0 ? Math.Clamp(upgradeLevel / (float)maxUpgradeLevel, 0f, 1f) : 1f;

        if (upgradeLevel >= maxUpgradeLevel)
        {
            ButtonSet.ShowOnly(maxLevelButton, upgradeButton, disableButton, maxLevelButton);
            return;
        }
        var affordable = PriceTag.CanPay(priceType, price);
        ButtonSet.ShowOnly(affordable ? upgradeButton : disableButton, upgradeButton, disableButton, maxLevelButton);
        PriceTag.Show(moneyIcon, priceText, priceType, price);
        ShopLook.MarkAffordable(priceText, affordable);
    }

    public void ShowMoneyIcon() => PriceTag.ShowMoneyIcon(moneyIcon, priceType);

    /// <summary>
    /// Pays for the next level and rolls it, as the equipment information does, then opens the information on the
    /// result. Too little money or the top level does nothing.
    /// </summary>
    public UpgradeOutcome OnUpgrade()
    {
        if (!isInitialized)
            return UpgradeOutcome.NotPaid;
        // The upgrade rebuilds the list and this row may go back to the pool: keep what the popup needs.
        var slot = inventoryId;
        var outcome = EquipmentActions.Upgrade(slot, priceType, price, maxUpgradeLevel);
        if (outcome != UpgradeOutcome.NotPaid)
            EquipmentInfo.ShowUpgrade(slot);
        return outcome;
    }

    /// <summary>The piece's information, to upgrade it there.</summary>
    public void OnView()
    {
        if (isInitialized)
            EquipmentInfo.ShowUpgrade(inventoryId);
    }
}
