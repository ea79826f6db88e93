using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>One skill slot of a fighter in the fighter information: the skill's icon and level; pressing it opens the skill's details.</summary>
public sealed class CharacterInfoSkillItem : Component
{
    public const string NoIcon = "null";

    public int slotId;
    public int skillId;
    public string? iconName;
    public int level;
    public bool isInitialized;

    public UISprite? skillIcon;

    /// <summary>The slot's name and the level, shown under the icon.</summary>
    public UIText? levelText;

    public UIText? slotText;

    private string _authoredIcon = "";

    protected override void Awake() => _authoredIcon = skillIcon?.spriteName ?? "";

    /// <summary>Shows the skill that fighter <paramref name="fighter"/>'s first form has in <paramref name="slot"/>, at the player's level of it.</summary>
    public void Setup(int fighter, SkillSlot slot)
    {
        slotId = (int)slot;
        skillId = PlayerProfile.GetSkillId(slot, 0, fighter);
        level = PlayerProfile.GetSkillLevel(slot, fighter);
        var skill = SkillSettings.Get(skillId);
        iconName = skill.iconName;
        if (skillIcon is not null)
        {
            // A skill without an icon keeps the card's own picture, also on a copy that showed another skill before.
            skillIcon.spriteName = iconName == NoIcon || Sprites.IsNull(iconName) ? _authoredIcon : iconName!;
        }
        if (levelText is not null)
            levelText.text = "Lv." + level;
        if (slotText is not null)
            slotText.text = slot == SkillSlot.Ultimate ? "ULTIMATE" : "SKILL " + (slotId + 1);
        isInitialized = true;
    }

    /// <summary>The icon's button: the skill's details at the fighter's level.</summary>
    public void OnView()
    {
        if (isInitialized)
            SkillInfo.Show(skillId, level);
    }
}
