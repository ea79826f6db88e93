using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App.Sounds;
using Game.Data;
using Game.Data.Items;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One consumable in the shop: what it does, how many the player holds of the most allowed ("3/10"), and one more
/// for its price, the greyed-out buy when the player can't pay, the lock while the story hasn't got that far, or
/// "FULL" once the player holds the most allowed.
/// </summary>
public sealed class ConsumableShopItem : ShopRow
{
    public int consumableId;
    public string names = "???";
    public string description = "???";
    public string? iconName;
    public UnlockType unlockType;
    public int stageValue;
    public Currency priceType;
    public int priceBuy;
    public int maxAmount;

    /// <summary>The player holds <see cref="maxAmount"/> or more.</summary>
    public bool full;

    public UISprite? consumableIcon;
    public UISprite? moneyIcon;
    public GameObject? buyButton;
    public GameObject? disableButton;
    public GameObject? lockButton;
    public GameObject? fullButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? priceText;
    public UIText? requireText;
    public UIText? amountText;

    /// <summary>The picture's frame, in the colour of the consumable's type (not required).</summary>
    public UISprite? typeBg;

    /// <summary>How close the stock is to its most (not required).</summary>
    public UIProgressBar? amountBar;

    /// <summary>Shows consumable <paramref name="consumable"/> of the consumable table.</summary>
    public void Setup(int consumable)
    {
        var item = ConsumableSettings.Get(consumable);
        consumableId = consumable;
        names = item.name;
        description = item.description;
        iconName = item.iconName;
        unlockType = item.unlockType;
        stageValue = item.stageValue;
        priceType = item.priceType;
        priceBuy = item.priceBuy;
        maxAmount = item.maxAmount;
        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = description;
        if (consumableIcon is not null && !Sprites.IsNull(iconName))
            consumableIcon.spriteName = iconName!;
        if (typeBg is not null)
            typeBg.color = ConsumableView.TypeColor(item.type);
        Ready();
    }

    protected override void Listen(RowListener events) => events.ListenTo(Scene.MoneyEvent(priceType));

    /// <summary>How many the player holds (0 for an identifier the profile has no amount for).</summary>
    public static int Amount(int consumable) =>
        consumable >= 0 && consumable < PlayerProfile.consumableData.Count ? PlayerProfile.consumableData[consumable].amount : 0;

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        var amount = Amount(consumableId);
        full = amount >= maxAmount;
        PriceTag.Hide(moneyIcon, priceText);
        requireText?.gameObject.SetActive(false);
        if (amountText is not null)
            amountText.text = amount + "/" + maxAmount;
        if (amountBar is not null)
            amountBar.value = maxAmount > 0 ? Math.Clamp(amount / (float)maxAmount, 0f, 1f) : 1f;

        if (full)
        {
            ShowOnly(fullButton);
            return;
        }
        if (StoryLock.IsLocked(unlockType, stageValue, PlayerProfile.storyStage))
        {
            ShowOnly(lockButton);
            if (requireText is not null)
            {
                requireText.text = "";
                requireText.gameObject.SetActive(true);
            }
            return;
        }
        var affordable = PriceTag.CanPay(priceType, priceBuy);
        ShowOnly(affordable ? buyButton : disableButton);
        PriceTag.Show(moneyIcon, priceText, priceType, priceBuy);
        ShopLook.MarkAffordable(priceText, affordable);
    }

    private void ShowOnly(GameObject? shown) => ButtonSet.ShowOnly(shown, buyButton, disableButton, lockButton, fullButton);

    public void ShowMoneyIcon() => PriceTag.ShowMoneyIcon(moneyIcon, priceType);

    /// <summary>One more for its price; nothing at all when money is short or the stock is at its most. True when bought.</summary>
    public bool OnBuy()
    {
        if (!isInitialized || !PriceTag.CanPay(priceType, priceBuy) || Amount(consumableId) >= maxAmount
            || consumableId >= PlayerProfile.consumableData.Count)
            return false;
        PlayerProfile.SpendMoney(priceType, priceBuy);
        PlayerProfile.SavePlayer();
        PlayerProfile.AddConsumable(consumableId);
        PlayerProfile.SaveConsumables();
        Scene.PostNotice(EquipmentActions.BuyNotice, EquipmentActions.NoticeSeconds);
        UISounds.Play(GameSounds.Buy);
        Scene.RaiseEvent(Scene.MoneyEvent(priceType));
        Scene.RaiseEvent(SceneEvent.UpdateConsumable);
        return true;
    }

    /// <summary>The consumable's information.</summary>
    public void OnView()
    {
        if (isInitialized)
            ConsumableInfo.ShowInfo(consumableId);
    }
}
