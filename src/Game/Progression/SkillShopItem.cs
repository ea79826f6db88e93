using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// One skill slot of the fighter in use in the skill shop: the skill its first form puts there, at the slot's level,
/// and the next level for money or for one skill point. The skill (and so its currency) changes with the fighter,
/// so each refresh registers anew for what the new skill is paid with. Upgrades tell UpdateSkill.
/// </summary>
public sealed class SkillShopItem : UpgradeRow
{
    /// <summary>The skill shown in a slot: its first form's.</summary>
    public const int SkillMode = 0;

    public int slotId;
    public int skillId;
    public UISprite? skillIcon;

    /// <summary>The slot's name over its row ("SKILL 1", "ULTIMATE").</summary>
    public UIText? slotText;

    public bool isSubscribed => listener.isListening;

    protected override SceneEvent PointEvent => SceneEvent.UpdateSkillPoint;

    protected override int SavedLevel => PlayerProfile.GetSkillLevel((SkillSlot)slotId);

    protected override int Points => FighterInUse.skillPoint;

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

    /// <summary>Registers the refresh for the shown skill's currency or points and for the fighter in use (while enabled).</summary>
    public void Subscribe()
    {
        if (isActiveAndEnabled)
            Listen(listener);
    }

    public void Unsubscribe() => listener.Clear();

    public override void UpdateState()
    {
        if (!isInitialized)
            return;
        var slot = (SkillSlot)slotId;
        skillId = PlayerProfile.GetSkillId(slot, SkillMode);
        level = SavedLevel;
        price = PlayerProfile.SkillPrice(skillId, level, ClassOfFighterInUse);
        var row = SkillSettings.Get(skillId);
        names = row.name;
        iconName = row.iconName;
        maxLevel = row.maxLevel;
        upgradeType = row.upgradeType;
        priceType = row.priceType;
        skillIcon?.SetSprite(iconName);
        // The registrations follow the skill shown now (its currency may differ from the last one's).
        Subscribe();
        ShowState(PlayerProfile.SkillDetailText(skillId, level));
    }

    protected override void Raise() => PlayerProfile.UpgradeSkill((SkillSlot)slotId);

    protected override void SpendPoint() => FighterInUse.skillPoint = FighterInUse.skillPoint - 1;

    protected override void Upgraded(SceneEvent paid)
    {
        base.Upgraded(paid);
        Scene.RaiseEvent(SceneEvent.UpdateSkill);
    }

    /// <summary>Opens the skill details at the slot's level.</summary>
    public void OnView()
    {
        if (isInitialized)
            SkillInfo.Show(skillId, level);
    }
}
