using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One skill slot of the fighter in use in the skill shop: the skill its first form puts there, at the slot's level,
/// and the next level for money or for one skill point. The skill (and so its currency) changes with the fighter,
/// so each refresh registers anew for what the new skill is paid with.
/// </summary>
public sealed class SkillShopItem : ShopRow
{
    public int slotId;
    public int skillId;
    public string names = "???";
    public string? iconName;
    public int level;
    public int maxLevel;
    public UpgradeType upgradeType;
    public Currency priceType;
    public int price;
    public bool isSubscribed => listener.isListening;

    public UISprite? skillIcon;
    public UISprite? moneyIcon;
    public GameObject? upgradeButton;
    public GameObject? disableButton;
    public GameObject? maxLevelButton;
    public UIText? titleText;
    public UIText? descText;
    public UIText? levelText;
    public UIText? priceText;

    /// <summary>The slot's name over its row ("SKILL 1", "ULTIMATE"), and the level's bar (not required).</summary>
    public UIText? slotText;

    public UIProgressBar? levelBar;

    /// <summary>The skill shown in a slot: its first form's.</summary>
    public const int SkillMode = 0;

    public static string SlotName(SkillSlot slot) => slot == SkillSlot.Ultimate ? "ULTIMATE" : "SKILL " + ((int)slot + 1);

    /// <summary>Gives the row its slot and shows it.</summary>
    public void Setup(SkillSlot slot)
    {
        slotId = (int)slot;
        if (slotText is not null)
            slotText.text = SlotName(slot);
        Ready();
        // Set up while out of sight, it still shows its slot; it registers when it is enabled.
        if (!isActiveAndEnabled)
            UpdateState();
    }

    /// <summary>Registers the refresh for the shown skill's currency or points and for the fighter in use.</summary>
    public void Subscribe()
    {
        if (isActiveAndEnabled)
            Listen(listener);
    }

    public void Unsubscribe() => listener.Clear();

    protected override void Listen(RowListener events)
    {
        if (upgradeType == UpgradeType.Point)
            events.ListenTo(SceneEvent.UpdateSkillPoint, SceneEvent.UpdatePlayerCharacter);
        else
            events.ListenTo(Scene.MoneyEvent(priceType), SceneEvent.UpdatePlayerCharacter);
    }

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        var slot = (SkillSlot)slotId;
        var fighter = PlayerProfile.playerCharacter;
        skillId = PlayerProfile.GetSkillId(slot, SkillMode);
        level = PlayerProfile.GetSkillLevel(slot);
        price = PlayerProfile.SkillPrice(skillId, level, CharacterSettings.Get(fighter).classLevel);

        var row = SkillSettings.Get(skillId);
        names = row.name;
        iconName = row.iconName;
        maxLevel = row.maxLevel;
        upgradeType = row.upgradeType;
        priceType = row.priceType;
        skillIcon?.SetSprite(iconName);
        // The registrations follow the skill shown now (its currency may differ from the last one's).
        Subscribe();

        upgradeButton?.SetActive(false);
        disableButton?.SetActive(false);
        maxLevelButton?.SetActive(false);
        PriceTag.Hide(moneyIcon, priceText);

        if (titleText is not null)
            titleText.text = names;
        if (levelText is not null)
            levelText.text = "Lv." + level;
        if (descText is not null)
            descText.text = PlayerProfile.SkillDetailText(skillId, level);
        if (levelBar is not null)
            levelBar.value = maxLevel > 0 ? level / (float)maxLevel : 1f;

        if (level >= maxLevel)
        {
            maxLevelButton?.SetActive(true);
            return;
        }
        if (upgradeType == UpgradeType.Point)
        {
            (PlayerProfile.characterData[fighter].skillPoint < 1 ? disableButton : upgradeButton)?.SetActive(true);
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

    public void OnUpgrade()
    {
        if (!isInitialized)
            return;
        if (PlayerProfile.GetSkillLevel((SkillSlot)slotId) >= maxLevel)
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
        PlayerProfile.UpgradeSkill((SkillSlot)slotId);
        PlayerProfile.SaveCharacters();
        Scene.PostNotice(StatusShopItem.UpgradeNotice, StatusShopItem.NoticeSeconds);
        Scene.RaiseEvent(Scene.MoneyEvent(priceType));
        Scene.RaiseEvent(SceneEvent.UpdateSkill);
    }

    public void OnUpgradeByPoint()
    {
        if (!isInitialized)
            return;
        var fighter = PlayerProfile.characterData[PlayerProfile.playerCharacter];
        if (fighter.skillPoint < 1)
            return;
        fighter.skillPoint = fighter.skillPoint - 1;
        PlayerProfile.UpgradeSkill((SkillSlot)slotId);
        PlayerProfile.SaveCharacters();
        Scene.PostNotice(StatusShopItem.UpgradeNotice, StatusShopItem.NoticeSeconds);
        Scene.RaiseEvent(SceneEvent.UpdateSkillPoint);
        Scene.RaiseEvent(SceneEvent.UpdateSkill);
    }

    /// <summary>Opens the skill details at the slot's level.</summary>
    public void OnView()
    {
        if (isInitialized)
            SkillInfo.Show(skillId, level);
    }
}
