/*
 * Lays out the shop dialog as one strip of tab toggles above four pages that share the same area,
 * only the skill page being left active at the start. Build makes the toggles first, then adds the
 * pages to the TabControl in the same order, because a tab and its page are matched by index
 * alone. A change in the toggle group reaches the TabControl through a handler that names
 * TabChange. The page holds no state of its own: what must outlive Build is captured by the
 * callback on the frame's opened event.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Battle;

namespace Game.Progression;

/// <summary>
/// The shop page of the main menu: a strip of tabs over the shops. The skill shop is the first tab, beside the
/// fighter whose skills it sells; then the equipment shop, the upgrades of what the fighter wears and the consumables.
/// </summary>
public static class ShopPage
{
    public const float TabHeight = 52f;
    public const float CardWidth = 270f;
    /// <summary>
    /// These four numbers are positions in Captions and in tabContent, so a new or moved tab must
    /// change all three together.
    /// </summary>
    public const int SkillTab = 0;
    public const int EquipmentTab = 1;
    public const int UpgradeTab = 2;
    public const int ItemTab = 3;

    private static readonly string[] Captions = ["SKILL", "EQUIPMENT", "UPGRADE", "ITEMS"];

    public static void Build(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var root = frame.content;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;

        // ShopPreviewDirector finds this node by the name "Tabs" and the pages by theirs; after a
        // renaming its lookup gives null and the step silently does nothing.
        var strip = UIFactory.Node(root, "Tabs", Vector2.Zero);
        var group = strip.AddComponent<UIToggleGroup>();
        var tabs = strip.AddComponent<TabControl>();
        tabs.tabButton = group;
        group.handler.target = tabs;
        group.handler.method = nameof(TabControl.TabChange);
        var buttons = new List<Transform>();
        for (var i = 0; i < Captions.Length; i++)
        {
            // Centres lie 210 apart for toggles 200 wide, which leaves gaps of 10: they fall at
            // 100, 310, 520 and 730, so the strip ends at 830.
            var toggle = UIFactory.Toggle(strip.transform, "tab-on", "tab-off", new Vector2(100f + i * 210f, TabHeight / 2f), new Vector2(200f, TabHeight), i == 0,
                order + 1, layer, "Tab " + Captions[i]);
            UIFactory.Text(toggle.transform, Captions[i], new Vector2(0f, 2f), 22f, Color.White, order: order + 2, layer: layer, name: "Caption").shadowColor =
                new Color(0, 0, 0, 120);
            group.Add(toggle);
            buttons.Add(toggle.transform);
        }
        var top = TabHeight + 10f;
        UIFactory.Sprite(root, "white", new Vector2(size.X / 2f, TabHeight + 2f), new Vector2(size.X, 3f), MenuStyle.TitleColor.Faded(0.6f), order + 1, layer, name: "Tab line");

        var skills = UIFactory.Node(root, "Skill tab", new Vector2(0f, top));
        tabs.tabContent.Add(skills);
        var height = size.Y - top;
        UpgradeFighterCard.Build(skills.transform, Vector2.Zero, new Vector2(CardWidth, height), order, layer);
        // The shop starts 16 past the card, at 286, and is size.X - 300 wide, which leaves 14 free
        // at the right edge.
        var shop = SkillShop.Build(skills.transform, new Vector2(CardWidth + 16f, 0f), new Vector2(size.X - CardWidth - 30f, height), order + 1, layer);
        // The other shops are built the first time their tab is shown.
        var equipment = Page(root, tabs, "Equipment tab", top);
        EquipmentShopView.BuildShop(equipment.transform, new Vector2(size.X, height), order + 1, layer);
        var upgrades = Page(root, tabs, "Upgrade tab", top);
        EquipmentShopView.BuildUpgrades(upgrades.transform, new Vector2(size.X, height), order, layer, CardWidth);
        var items = Page(root, tabs, "Item tab", top);
        ConsumableView.BuildShop(items.transform, new Vector2(size.X, height), order + 1, layer);

        // The first upgrade button is looked up at each opening, not once at build time; with no
        // menu the whole call is skipped, the lookup included.
        frame.opened += () => frame.menu?.SetGuideTargets(GuideAction.UpgradeSkill, shop.FirstUpgradeButton(), tabs, SkillTab, buttons[SkillTab]);
    }

    private static GameObject Page(Transform root, TabControl tabs, string name, float top)
    {
        var page = UIFactory.Node(root, name, new Vector2(0f, top));
        tabs.tabContent.Add(page);
        // The page is inactive before its shop is built under it, so a ShopRow set up there
        // registers its events only when the page is first shown.
        page.SetActive(false);
        return page;
    }
}
