using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;

namespace Game.Progression;

/// <summary>One consumable the player holds: its name, type, what it does and how many ("x3"); a tap shows its information.</summary>
public sealed class ConsumableInventoryItem : Component
{
    public int consumableId;
    public string names = "???";
    public string description = "???";
    public string? iconName;
    public ConsumableType type;
    public int amount;
    public bool isInitialized;

    public UISprite? consumableIcon;
    public UIText? titleText;
    public UIText? descText;
    public UIText? typeText;
    public UIText? amountText;

    /// <summary>The picture's frame, in the colour of the consumable's type (not required).</summary>
    public UISprite? typeBg;

    private string _templateIcon = "";

    protected override void Awake() => _templateIcon = consumableIcon?.spriteName ?? "";

    /// <summary>Shows consumable <paramref name="consumable"/> with the amount held.</summary>
    public void Setup(int consumable)
    {
        var item = ConsumableSettings.Get(consumable);
        consumableId = consumable;
        names = item.name;
        description = item.description;
        iconName = item.iconName;
        type = item.type;
        amount = ConsumableShopItem.Amount(consumable);
        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = description;
        if (typeText is not null)
            typeText.text = type.ToString();
        if (amountText is not null)
            amountText.text = "x" + amount;
        // A row back from the pool may show another consumable's picture: "null" keeps the template's.
        if (consumableIcon is not null)
            consumableIcon.spriteName = Sprites.IsNull(iconName) ? _templateIcon : iconName!;
        if (typeBg is not null)
            typeBg.color = ConsumableView.TypeColor(type);
        isInitialized = true;
    }

    /// <summary>The consumable's information.</summary>
    public void OnView()
    {
        if (isInitialized)
            ConsumableInfo.ShowInfo(consumableId);
    }
}
