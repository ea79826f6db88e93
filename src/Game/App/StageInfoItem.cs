using System.Globalization;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.App;

/// <summary>
/// One reward icon (coins, diamonds, rubies, a piece of equipment or a consumable) with its amount and a
/// "claimed" mark; the stage panel lays out rows of them and the level-complete dialog uses the same icon.
/// </summary>
public sealed class StageInfoItem : Component
{
    public ItemType itemType;
    public int itemId;
    public int itemValue;
    public bool isSetUp;

    public UISprite? itemIcon;
    public UISprite? itemBg;
    public GameObject? claimIcon;
    public GameObject? viewButton;
    public UIText? valueText;

    // The icon the template shows, put back before each set-up so a pooled copy never keeps the last one.
    private string _templateIcon = "";

    protected override void Awake() => _templateIcon = itemIcon?.spriteName ?? "";

    public void Setup(ItemType type, int value, int identifier, bool claimed)
    {
        // A pooled copy may come back faded out with the dialog it last showed in.
        foreach (var element in GetComponentsInChildren<UIElement>(includeInactive: true))
            element.SetAlpha(1f);
        itemType = type;
        itemValue = value;
        itemId = identifier;
        if (itemIcon is not null)
            itemIcon.spriteName = _templateIcon;

        switch (type)
        {
            case ItemType.Coin:
                Show(GameSettings.CoinIconName, GameSettings.CoinBgColor, Amount(value));
                break;
            case ItemType.Diamond:
                Show(GameSettings.DiamondIconName, GameSettings.DiamondBgColor, Amount(value));
                break;
            case ItemType.Ruby:
                Show(GameSettings.RubyIconName, GameSettings.RubyBgColor, Amount(value));
                break;
            case ItemType.Equipment:
                var piece = EquipmentSettings.Get(identifier);
                Show(piece.iconName, EquipmentSettings.RarityColor(piece.rarity), null);
                break;
            case ItemType.Consumable:
                Show(ConsumableSettings.Get(identifier).iconName, new Rgba(1f, 1f, 1f, 1f), "x" + Amount(value));
                break;
        }
        viewButton?.SetActive(type == ItemType.Equipment);
        claimIcon?.SetActive(claimed);
        isSetUp = true;
    }

    /// <summary>The details button: equipment opens the equipment information.</summary>
    public void OnView()
    {
        if (isSetUp && itemType == ItemType.Equipment)
            EquipmentInfo.ShowInfo(itemId);
    }

    private void Show(string? icon, Rgba background, string? value)
    {
        itemIcon?.SetSprite(icon);
        if (itemBg is not null)
            itemBg.color = GameSprites.ColorOf(background);
        if (valueText is null)
            return;
        valueText.gameObject.SetActive(value is not null);
        valueText.text = value ?? "";
    }

    private static string Amount(int value) => value.ToString(CultureInfo.InvariantCulture);
}
