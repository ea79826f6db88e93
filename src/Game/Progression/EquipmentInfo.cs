using Engine.Core;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Data.Items;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The equipment information popup, one per menu scene: every equipment list opens it in one of five modes to
/// look at a piece, put it on or take it off, buy, sell or upgrade it. The static openers fill it and ask the
/// main menu to show it (<see cref="SceneEvent.ShowEquipmentInfo"/>); any change to the equipment closes it.
/// </summary>
public sealed class EquipmentInfo : Component
{
    public static EquipmentInfo? instance;

    public InfoMode infoMode;
    public int inventoryId = -1;
    public int equipmentId;
    public string names = "???";
    public string? iconName;
    public int upgradeLevel;
    public int maxUpgradeLevel;
    public Rarity rarity;
    public EquipmentType type;
    public UnlockType unlockType;
    public int stageValue;
    public Currency priceType;
    public int price;
    public int equipSlot = -1;
    public bool isEquip;
    public bool isInitialized;

    public UISprite? equipmentIcon;
    public UISprite? moneyIcon;
    public GameObject? equipButton;
    public GameObject? unequipButton;
    public GameObject? buyButton;
    public GameObject? buyDisableButton;
    public GameObject? sellButton;
    public GameObject? upgradeButton;
    public GameObject? upgradeDisableButton;
    public GameObject? lockButton;
    public GameObject? maxLevelButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? bonusText;
    public UIText? priceText;
    public UIText? rarityText;
    public UIText? typeText;
    public UIText? levelText;
    public UISprite? rarityBg;
    public UISprite? upgradeBg;

    /// <summary>Closes the popup through the menu, once its animation allows.</summary>
    public readonly PopupHide closer = new(SceneEvent.HideEquipmentInfo);

    private static readonly Action HideHandler = Hide;

    /// <summary>The popup of the loaded scene, or null.</summary>
    private static EquipmentInfo? Live => Alive(instance) && ReferenceEquals(instance!.gameObject.scene, SceneManager.ActiveScene) ? instance : null;

    /// <summary>Shows a piece by identifier, with no action (a stage reward).</summary>
    public static void ShowInfo(int equipment) => Open(InfoMode.Info, -1, equipment);

    /// <summary>An owned piece, to put on or take off.</summary>
    public static void ShowManage(int slot) => Open(InfoMode.Manage, slot, -1);

    /// <summary>A shop piece by identifier, to buy.</summary>
    public static void ShowBuy(int equipment) => Open(InfoMode.Buy, -1, equipment);

    /// <summary>An owned piece, to sell.</summary>
    public static void ShowSell(int slot) => Open(InfoMode.Sell, slot, -1);

    /// <summary>An owned piece, to upgrade.</summary>
    public static void ShowUpgrade(int slot) => Open(InfoMode.Upgrade, slot, -1);

    /// <summary>
    /// Asks the main menu to close the popup; its buttons do nothing until it is opened again. Asked while the popup
    /// is still moving, the close waits for the animation to end.
    /// </summary>
    public static void Hide()
    {
        var popup = Live;
        if (popup is null)
        {
            Log.Debug("EquipmentInfo.Hide: no equipment information popup in this scene");
            return;
        }
        popup.isInitialized = false;
        popup.closer.Request();
    }

    private static void Open(InfoMode mode, int slot, int equipment)
    {
        var popup = Live;
        if (popup is null)
        {
            Log.Debug($"EquipmentInfo.Show{mode}: no equipment information popup in this scene");
            return;
        }
        if (slot >= 0 || mode is InfoMode.Manage or InfoMode.Sell or InfoMode.Upgrade)
        {
            if (!EquipmentActions.IsOwned(slot, "show"))
                return;
        }
        else if (equipment < 0 || equipment >= EquipmentSettings.IdCount)
        {
            Log.Debug($"EquipmentInfo.Show{mode}: no equipment {equipment}");
            return;
        }
        popup.isInitialized = false;
        popup.closer.Cancel();
        popup.inventoryId = slot;
        popup.equipmentId = equipment;
        popup.Refresh(mode);
        Scene.RaiseEvent(SceneEvent.ShowEquipmentInfo);
    }

    protected override void Awake() => instance = this;

    protected override void OnEnable() => Scene.AddEventListener(SceneEvent.UpdateEquipment, HideHandler);

    protected override void OnDisable() => Scene.RemoveEventListener(SceneEvent.UpdateEquipment, HideHandler);

    protected override void Update() => closer.Update();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Fills the popup for the stored slot or identifier in a mode.</summary>
    public void Refresh(InfoMode mode)
    {
        infoMode = mode;
        maxUpgradeLevel = 0;
        price = 0;
        if (mode is InfoMode.Info or InfoMode.Buy)
        {
            inventoryId = -1;
            equipSlot = -1;
            isEquip = false;
            upgradeLevel = 0;
        }
        else
        {
            var d = PlayerProfile.equipmentData[inventoryId];
            equipmentId = d.equipmentId;
            equipSlot = d.equipSlot;
            isEquip = d.isEquip;
            upgradeLevel = d.upgradeLevel;
        }

        var piece = EquipmentSettings.Get(equipmentId);
        priceType = piece.priceType;
        switch (mode)
        {
            case InfoMode.Buy:
                price = piece.priceBuy;
                break;
            case InfoMode.Sell:
                priceType = Currency.Coin;
                price = piece.priceSell;
                break;
            case InfoMode.Upgrade:
                maxUpgradeLevel = EquipmentSettings.MaxUpgradeLevel;
                priceType = EquipmentSettings.UpgradePriceType;
                price = PlayerProfile.EquipmentUpgradePrice(equipmentId, upgradeLevel);
                break;
        }

        names = piece.name;
        iconName = piece.iconName;
        rarity = piece.rarity;
        type = piece.type;
        unlockType = piece.unlockType;
        stageValue = piece.stageValue;

        var tint = GameSprites.RarityColor(rarity);
        SetText(titleText, names);
        SetText(descText, PlayerProfile.EquipmentStatusText(equipmentId, upgradeLevel));
        var bonus = PlayerProfile.EquipmentBonusText(equipmentId);
        SetText(bonusText, bonus);
        bonusText?.gameObject.SetActive(bonus.Length > 0);
        SetText(rarityText, rarity.ToString());
        if (rarityText is not null)
            rarityText.color = tint;
        SetText(typeText, type.ToString().ToUpperInvariant());
        if (rarityBg is not null)
            rarityBg.color = tint;
        if (equipmentIcon is not null)
            equipmentIcon.spriteName = Sprites.IsNull(iconName) ? "equipment-default" : iconName!;

        moneyIcon?.gameObject.SetActive(false);
        priceText?.gameObject.SetActive(false);
        levelText?.gameObject.SetActive(false);
        upgradeBg?.gameObject.SetActive(false);
        if (upgradeLevel > 0)
            ShowLevel(upgradeBg, levelText, tint, upgradeLevel);

        GameObject? shown = null;
        switch (mode)
        {
            case InfoMode.Manage:
                shown = isEquip ? unequipButton : equipButton;
                break;
            case InfoMode.Buy:
                if (piece.IsLocked(PlayerProfile.storyStage))
                {
                    shown = lockButton;
                    break;
                }
                // A full bag can't take the piece: the buy is shown disabled, as for a price the player can't pay.
                shown = PriceTag.CanPay(priceType, price) && !PlayerProfile.IsInventoryFull() ? buyButton : buyDisableButton;
                ShowPrice();
                break;
            case InfoMode.Sell:
                // A worn piece is taken off first: it is never sold from the fighter.
                if (isEquip)
                {
                    shown = unequipButton;
                    break;
                }
                shown = sellButton;
                ShowPrice();
                break;
            case InfoMode.Upgrade:
                if (upgradeLevel >= maxUpgradeLevel)
                {
                    shown = maxLevelButton;
                    break;
                }
                shown = PriceTag.CanPay(priceType, price) ? upgradeButton : upgradeDisableButton;
                ShowPrice();
                break;
        }
        ButtonSet.ShowOnly(shown, equipButton, unequipButton, buyButton, buyDisableButton, sellButton, upgradeButton, upgradeDisableButton, lockButton,
            maxLevelButton);
        isInitialized = true;
    }

    public void OnEquip()
    {
        if (isInitialized && inventoryId >= 0)
            EquipmentActions.Equip(inventoryId);
    }

    public void OnUnequip()
    {
        if (isInitialized && inventoryId >= 0)
            EquipmentActions.Unequip(inventoryId);
    }

    public void OnSell()
    {
        if (isInitialized && infoMode == InfoMode.Sell)
            EquipmentActions.Sell(inventoryId, price);
    }

    public void OnBuy()
    {
        if (isInitialized && infoMode == InfoMode.Buy)
            EquipmentActions.Buy(equipmentId, priceType, price);
    }

    public void OnUpgrade()
    {
        if (!isInitialized || infoMode != InfoMode.Upgrade)
            return;
        var slot = inventoryId;
        if (EquipmentActions.Upgrade(slot, priceType, price, maxUpgradeLevel) != UpgradeOutcome.NotPaid)
            ShowUpgrade(slot);
    }

    /// <summary>The level badge of a piece: the rarity-tinted background and " +" and the level.</summary>
    public static void ShowLevel(UISprite? background, UIText? text, Color tint, int level)
    {
        if (background is not null)
        {
            background.gameObject.SetActive(true);
            background.color = tint;
        }
        if (text is not null)
        {
            text.gameObject.SetActive(true);
            text.text = " +" + level;
        }
    }

    // A price to pay shows in red when the player can't; a sale's price is always good.
    private void ShowPrice()
    {
        PriceTag.Show(moneyIcon, priceText, priceType, price);
        ShopLook.MarkAffordable(priceText, infoMode == InfoMode.Sell || PriceTag.CanPay(priceType, price));
    }

    private static void SetText(UIText? text, string value)
    {
        if (text is not null)
            text.text = value;
    }
}
