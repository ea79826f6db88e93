using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Data.Items;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One piece in the equipment shop: its name, base status, rarity and price, with a buy button, the greyed-out
/// buy when the player can't pay or the bag is full, or the lock while the story hasn't got that far. Tapping the
/// card opens the piece's information to buy it from there.
/// </summary>
public sealed class EquipmentShopItem : ShopRow
{
    public const string InventoryFullNotice = "Inventory full !!";

    public int equipmentId;
    public string names = "???";
    public string? iconName;
    public Rarity rarity;
    public UnlockType unlockType;
    public int stageValue;
    public Currency priceType;
    public int priceBuy;

    public UISprite? equipmentIcon;
    public UISprite? moneyIcon;
    public GameObject? buyButton;
    public GameObject? disableButton;
    public GameObject? lockButton;
    public GameObject? viewButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? priceText;
    public UIText? requireText;
    public UISprite? rarityBg;

    /// <summary>The rarity's name on the card's band (not required).</summary>
    public UIText? rarityText;

    /// <summary>One star per rarity step, Common one to Legendary five (not required).</summary>
    public UITiledSprite? starBar;

    /// <summary>Shows piece <paramref name="equipment"/> of the equipment table.</summary>
    public void Setup(int equipment)
    {
        var piece = EquipmentSettings.Get(equipment);
        equipmentId = equipment;
        names = piece.name;
        iconName = piece.iconName;
        rarity = piece.rarity;
        unlockType = piece.unlockType;
        stageValue = piece.stageValue;
        priceType = piece.priceType;
        priceBuy = piece.priceBuy;

        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = PlayerProfile.EquipmentBaseText(equipment);
        var tint = ShopLook.RarityColor(rarity);
        if (rarityBg is not null)
            rarityBg.color = tint;
        if (rarityText is not null)
            rarityText.text = ShopLook.RarityName(rarity).ToUpperInvariant();
        ShopLook.SetStars(starBar, (int)rarity + 1);
        if (equipmentIcon is not null && !Sprites.IsNull(iconName))
            equipmentIcon.spriteName = iconName!;
        Ready();
    }

    // The currency for affordability; the equipment for the bag filling up or emptying.
    protected override void Listen(RowListener events) => events.ListenTo(Scene.MoneyEvent(priceType), SceneEvent.UpdateEquipment);

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        PriceTag.Hide(moneyIcon, priceText);
        requireText?.gameObject.SetActive(false);

        if (StoryLock.IsLocked(unlockType, stageValue, PlayerProfile.storyStage))
        {
            ButtonSet.ShowOnly(lockButton, buyButton, disableButton, lockButton);
            if (requireText is not null)
            {
                requireText.text = "";
                requireText.gameObject.SetActive(true);
            }
            return;
        }
        var affordable = PriceTag.CanPay(priceType, priceBuy);
        ButtonSet.ShowOnly(affordable && !PlayerProfile.IsInventoryFull() ? buyButton : disableButton, buyButton, disableButton, lockButton);
        PriceTag.Show(moneyIcon, priceText, priceType, priceBuy);
        ShopLook.MarkAffordable(priceText, affordable);
    }

    public void ShowMoneyIcon() => PriceTag.ShowMoneyIcon(moneyIcon, priceType);

    /// <summary>
    /// Buys the piece into the first blank slot. Too little money does nothing; a full bag says so and spends nothing.
    /// True when the piece was bought.
    /// </summary>
    public bool OnBuy()
    {
        if (!isInitialized || !PriceTag.CanPay(priceType, priceBuy))
            return false;
        if (PlayerProfile.IsInventoryFull())
        {
            Scene.PostNotice(InventoryFullNotice, EquipmentActions.NoticeSeconds);
            return false;
        }
        return EquipmentActions.Buy(equipmentId, priceType, priceBuy);
    }

    /// <summary>The piece's information, to look closer and buy it there.</summary>
    public void OnView()
    {
        if (isInitialized)
            EquipmentInfo.ShowBuy(equipmentId);
    }
}
