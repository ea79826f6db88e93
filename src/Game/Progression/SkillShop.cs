using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// The skill shop: one row per skill slot of the fighter in use (Skill1, Skill2, Skill3, Ultimate) selling the next
/// level of the slot's skill. Rows are built once with their slot and follow the fighter in use.
/// </summary>
public sealed class SkillShop : Component
{
    public const string ItemTemplate = "SkillShopItem";
    public const string ViewButtonName = "View";

    public SkillShopItem? itemPrefab;
    public UIScrollArea? shopArea;
    public ScrollAxis shopAxes = ScrollAxis.YAxis;
    public float displayWidth;
    public float displayHeight;
    public float displayItemWidth;
    public float displayItemHeight;
    public float displayItemSpace = 10f;

    public Transform? content;
    public Vector2 origin;
    public Vector2 cursor;

    /// <summary>The rows, in slot order.</summary>
    public readonly List<SkillShopItem> rows = new();

    /// <summary>A skill shop in a list of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>.</summary>
    public static SkillShop Build(Transform parent, Vector2 at, Vector2 size, int order, string layer)
    {
        var area = UIFactory.ScrollArea(parent, at, size, ScrollAxis.YAxis, order, layer, "Skill list");
        var shop = area.gameObject.AddComponent<SkillShop>();
        shop.shopArea = area;
        shop.displayWidth = size.X;
        shop.displayHeight = size.Y;
        shop.displayItemSpace = 10f;
        shop.displayItemWidth = size.X - 2f * shop.displayItemSpace;
        shop.displayItemHeight = MathF.Min(110f, (size.Y - shop.displayItemSpace) / 4f - shop.displayItemSpace);
        shop.itemPrefab = ItemTemplateOf(new Vector2(shop.displayItemWidth, shop.displayItemHeight), order + 1, layer);
        ScrollThumb.Build(parent, area, order: order, layer: layer);
        shop.BuildList();
        return shop;
    }

    public void BuildList()
    {
        if (shopArea?.content is null || itemPrefab is null)
            return;
        content = shopArea.content;
        origin = content.localPosition;
        var layout = new RowLayout(shopAxes, new Vector2(displayItemWidth, displayItemHeight), displayItemSpace);
        var slots = Math.Min(Enum.GetValues<SkillSlot>().Length, PlayerProfile.characterData[PlayerProfile.playerCharacter].skillLevel.Length);
        for (var s = 0; s < slots; s++)
        {
            var row = layout.Spawn(itemPrefab, content);
            row.Setup((SkillSlot)s);
            rows.Add(row);
        }
        cursor = layout.cursor;
        layout.ApplyTo(shopArea, shopAxes == ScrollAxis.XAxis ? displayWidth : displayHeight);
    }

    /// <summary>The upgrade button of the first slot that can be upgraded now, for the guide's hand.</summary>
    public Transform? FirstUpgradeButton()
    {
        foreach (var row in rows)
        {
            if (row.upgradeButton is { activeSelf: true } button)
                return button.transform;
        }
        return rows.Count > 0 ? rows[0].upgradeButton?.transform : null;
    }

    private static SkillShopItem ItemTemplateOf(Vector2 size, int order, string layer)
    {
        if (!Templates.Contains(ItemTemplate))
        {
            Templates.Register(ItemTemplate, () =>
            {
                var go = new GameObject(ItemTemplate);
                var row = go.AddComponent<SkillShopItem>();
                var parts = UpgradeRowLook.Build(go.transform, size, order, layer, row, extraSpot: true);
                row.skillIcon = parts.Icon;
                row.titleText = parts.Title;
                row.descText = parts.Desc;
                row.levelText = parts.Level;
                row.levelBar = parts.LevelBar;
                row.moneyIcon = parts.MoneyIcon;
                row.priceText = parts.Price;
                row.upgradeButton = parts.Upgrade;
                row.disableButton = parts.Disabled;
                row.maxLevelButton = parts.Max;
                ShopLook.Button(go.transform, ShopLook.ViewColor, new Vector2(parts.ExtraX, 0f), new Vector2(96f, 46f), "INFO", row, nameof(SkillShopItem.OnView),
                    order + 2, layer, 20f, ViewButtonName);
                // The slot's name on a tab over the icon's corner.
                var tag = UIFactory.Sprite(go.transform, "panel-header", new Vector2(-size.X / 2f + 60f, -size.Y / 2f + 4f), new Vector2(104f, 24f),
                    order: order + 3, layer: layer, name: "Slot tag");
                row.slotText = UIFactory.Text(tag.transform, "", new Vector2(0f, -1f), 14f, Engine.Graphics.Color.White, maxWidth: 92f, order: order + 4, layer: layer, name: "Slot");
                return go;
            });
        }
        return Templates.Get(ItemTemplate).GetComponent<SkillShopItem>()!;
    }
}
