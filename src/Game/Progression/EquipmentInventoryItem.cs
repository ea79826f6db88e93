using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One row of an equipment list: a piece of an inventory slot with its name, status, type and upgrade level,
/// an equip button and a view button that opens the equipment information (to manage or to sell the piece).
/// </summary>
public sealed class EquipmentInventoryItem : Component
{
    public int inventoryId = -1;
    public int equipmentId;
    public string names = "???";
    public string? iconName;
    public Rarity rarity;
    public EquipmentType type;
    public int upgradeLevel;
    public bool isInitialized;

    public ViewMode viewMode;
    public UISprite? equipmentIcon;
    public UIText? titleText;
    public UIText? descText;
    public UIText? typeText;
    public UIText? levelText;
    public UISprite? rarityBg;
    public UISprite? upgradeBg;

    private string _templateIcon = "";

    protected override void Awake() => _templateIcon = equipmentIcon?.spriteName ?? "";

    /// <summary>Shows the piece of an inventory slot.</summary>
    public void Setup(int slot)
    {
        isInitialized = false;
        if (!EquipmentActions.IsOwned(slot, "list"))
            return;
        inventoryId = slot;
        var d = PlayerProfile.equipmentData[slot];
        equipmentId = d.equipmentId;
        var piece = EquipmentSettings.Get(equipmentId);
        names = piece.name;
        iconName = piece.iconName;
        rarity = piece.rarity;
        type = piece.type;
        upgradeLevel = d.upgradeLevel;

        if (titleText is not null)
            titleText.text = names;
        if (descText is not null)
            descText.text = PlayerProfile.EquipmentStatusText(equipmentId, upgradeLevel);
        if (typeText is not null)
            typeText.text = type.ToString();

        var tint = GameSprites.RarityColor(rarity);
        upgradeBg?.gameObject.SetActive(false);
        levelText?.gameObject.SetActive(false);
        if (upgradeLevel >= 1)
            EquipmentInfo.ShowLevel(upgradeBg, levelText, tint, upgradeLevel);
        if (rarityBg is not null)
            rarityBg.color = tint;
        if (equipmentIcon is not null)
            equipmentIcon.spriteName = Sprites.IsNull(iconName) ? _templateIcon : iconName!;
        isInitialized = true;
    }

    /// <summary>
    /// The equip button: the selected fighter puts the piece on (freeing the first position of its type when all
    /// are taken). True when it was equipped; only then is the change saved and announced.
    /// </summary>
    public bool OnEquip()
    {
        if (!isInitialized || !EquipmentActions.Equip(inventoryId))
            return false;
        Scene.RaiseEvent(SceneEvent.EquipEquipment);
        return true;
    }

    /// <summary>The view button: the equipment information, to sell the piece or to manage it.</summary>
    public void OnView()
    {
        if (!isInitialized)
            return;
        if (viewMode == ViewMode.Sell)
            EquipmentInfo.ShowSell(inventoryId);
        else
            EquipmentInfo.ShowManage(inventoryId);
    }
}
