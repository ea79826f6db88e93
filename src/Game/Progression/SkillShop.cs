using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The skill shop: one row per skill slot of the fighter in use (Skill1, Skill2, Skill3, Ultimate) selling the next
/// level of the slot's skill.
/// </summary>
public sealed class SkillShop : UpgradeList<SkillShopItem>
{
    public const string ItemTemplate = "SkillShopItem";
    public const string ViewButtonName = "View";

    // Four slots, and never more than the profile keeps levels for.
    protected override int IndexCount =>
        Math.Min(Enum.GetValues<SkillSlot>().Length, PlayerProfile.characterData[PlayerProfile.playerCharacter].skillLevel.Length);

    protected override void Setup(SkillShopItem row, int index) => row.Setup((SkillSlot)index);

    /// <summary>A skill shop in a list of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>: the four slots fit without scrolling.</summary>
    public static SkillShop Build(Transform parent, Vector2 at, Vector2 size, int order, string layer)
    {
        const float space = 10f;
        var height = MathF.Min(110f, (size.Y - space) / 4f - space);
        return Build<SkillShop>(parent, at, size, height, space, order, layer, "Skill list", ItemTemplate, BuildRow);
    }

    private static GameObject BuildRow(Vector2 size, int order, string layer)
    {
        var go = new GameObject(ItemTemplate);
        var row = go.AddComponent<SkillShopItem>();
        var parts = UpgradeRowLook.Build(row, size, order, layer, extraSpot: true);
        row.skillIcon = parts.Icon;
        ShopLook.Button(go.transform, ShopLook.ViewColor, new Vector2(parts.ExtraX, 0f), new Vector2(96f, 46f), "INFO", row, nameof(SkillShopItem.OnView),
            order + 2, layer, 20f, ViewButtonName);
        // The slot's name on a tab over the icon's corner.
        var tag = UIFactory.Sprite(go.transform, "panel-header", new Vector2(-size.X / 2f + 60f, -size.Y / 2f + 4f), new Vector2(104f, 24f),
            order: order + 3, layer: layer, name: "Slot tag");
        row.slotText = UIFactory.Text(tag.transform, "", new Vector2(0f, -1f), 14f, Color.White, maxWidth: 92f, order: order + 4, layer: layer, name: "Slot");
        return go;
    }
}
