/*
 * Builds the object trees of the two panels and wires them to the components that run them,
 * CharacterSelected and CharacterList; no profile data is read here. FillSelected and FillList
 * each work inside the content node of a MenuDialogFrame, place children by its size, order and
 * layer, and hook the component to the frame's opened event. FillList also takes the strip's entry
 * template from ListItemPrefab, which registers it on first use. Each fill is meant to run once
 * per frame, since a second call would add another component and another handler.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Progression;

/// <summary>
/// Draws the main screen's two fighter panels in code: the fighter in use on the courtyard stone (name, class stars,
/// power rating) and the strip of the other owned fighters with its paging buttons and the way to the shop.
/// </summary>
public static class FighterPanelsView
{
    public const string ListItemTemplate = "CharacterListItem";

    /// <summary>
    /// Shared by the entry template and the strip's layout, so a change here resizes both, while
    /// the offsets inside BuildListItem were chosen for 100 by 196.
    /// </summary>
    public static readonly Vector2 ItemSize = new(100f, 196f);
    public const float ItemSpace = 8f;

    /// <summary>Entries the strip shows at once.</summary>
    public const int VisibleItems = 2;

    public static CharacterListItem ListItemPrefab
    {
        get
        {
            // Sprites are registered before the template, whose build function asks for them by
            // name.
            GameSprites.Register();
            if (!Templates.Contains(ListItemTemplate))
                Templates.Register(ListItemTemplate, BuildListItem);
            return Templates.Get(ListItemTemplate).GetComponent<CharacterListItem>()!;
        }
    }

    /// <summary>Fills the selected-fighter part of the main screen.</summary>
    public static void FillSelected(MenuDialogFrame frame)
    {
        // Without content nothing is built and no opened handler is attached.
        if (frame.content is null)
            return;
        var root = frame.content;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        var go = root.gameObject;
        var panel = go.AddComponent<CharacterSelected>();
        panel.nameText = MenuStyle.Ribbon(root, "", new Vector2(size.X / 2f, 30f), 340f, order + 1, layer);
        panel.starBar = ShopLook.Stars(root, new Vector2(size.X / 2f, 72f), 24f, 1, order + 1, layer, "Class stars");
        // Read from the bar as just built, so this has to stay ahead of anything that resizes it.
        panel.oneStarSize = panel.starBar.dimensions;
        var power = UIFactory.Sprite(root, "panel-dark", new Vector2(size.X / 2f, 106f), new Vector2(190f, 36f), new Color(255, 255, 255, 220), order + 1, layer,
            name: "Power plate");
        MenuStyle.Text(power.transform, "RATING", new Vector2(-80f, 1f), 16f, MenuStyle.DimColor, TextAnchor.MiddleLeft, order: order + 2, layer: layer, name: "Power label");
        panel.powerLevelText = MenuStyle.Outlined(power.transform, "", new Vector2(82f, 0f), 22f, MenuStyle.TitleColor, order + 2, layer, TextAnchor.MiddleRight,
            110f, "Power");
        panel.characterPoint = UIFactory.Node(root, "Character point", new Vector2(size.X / 2f, size.Y - 20f)).transform;
        // With the feet at size.Y - 20, a rectangle this tall has its top at y 120, about the
        // lower edge of the power plate (106 + 18 = 124).
        panel.figureHeight = size.Y - 140f;
        // One below the name and stars, which use order + 1, so a tall fighter stays behind them.
        panel.figureOrder = order;
        panel.figureLayer = layer;
        // The menu keeps the main screen alive while a page covers it: coming back is when the panel looks again.
        frame.opened += panel.RebuildFighter;
    }

    /// <summary>Fills the fighter-list part of the main screen.</summary>
    public static void FillList(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        var root = frame.content;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        MenuStyle.Panel(root, Vector2.Zero, size, order, layer, name: "Fighters panel");
        MenuStyle.Text(root, "FIGHTERS", new Vector2(20f, 28f), 24f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: order + 1, layer: layer);
        var count = MenuStyle.Text(root, "", new Vector2(size.X - 20f, 28f), MenuStyle.SmallSize, MenuStyle.DimColor, TextAnchor.MiddleRight, order: order + 1,
            layer: layer, name: "Count");

        // A gap before each entry and one after the last: 8 + 2 * (100 + 8) = 224.
        var visible = ItemSpace + VisibleItems * (ItemSize.X + ItemSpace);
        var top = 52f;
        var area = UIFactory.ScrollArea(root, new Vector2((size.X - visible) / 2f, top), new Vector2(visible, ItemSize.Y + 2f * ItemSpace), ScrollAxis.XAxis,
            order + 1, layer, "Strip");
        // Entries count their orders from 0 and are rebased on this mark: the select button's 3
        // becomes order + 5, still under the paging buttons at order + 6.
        SortingBase.Mark(area.content!, order + 2, layer);
        var hint = MenuStyle.Text(root, "Win stages and visit the roster\nto gain more fighters", new Vector2(size.X / 2f, top + ItemSize.Y / 2f), MenuStyle.SmallSize,
            MenuStyle.DimColor, maxWidth: size.X - 40f, order: order + 1, layer: layer, name: "Empty hint");
        hint.lineSpacing = 1.3f;

        var go = area.gameObject;
        // Kept inactive while the list is added and wired, so it doesn't wake with its fields
        // still unset; the object is switched on again once both paging buttons exist.
        go.SetActive(false);
        var list = go.AddComponent<CharacterList>();
        list.itemPrefab = ListItemPrefab;
        list.listArea = area;
        list.displayOffset = UIScreen.Width - visible;
        list.displayItemWidth = ItemSize.X;
        list.displayItemHeight = ItemSize.Y;
        list.displayItemSpace = ItemSpace;
        list.emptyHint = hint.gameObject;
        list.countText = count;
        // Middle of the scroll area, which is 196 + 2 * 8 = 212 tall: 52 + 98 + 8 = 158.
        var stripMiddle = top + ItemSize.Y / 2f + ItemSpace;
        // Parented to the root, not the scroll content, so paging buttons stay put while entries
        // move. Each takes 28 at its edge, so the 224 strip clears both only if the panel is at
        // least 280 wide.
        list.previousButton = ShopLook.Button(root, "blue", new Vector2(14f, stripMiddle), new Vector2(28f, 64f), "", list, nameof(CharacterList.OnPrevious),
            order + 6, layer, name: "Previous").gameObject;
        UIFactory.Sprite(list.previousButton.transform, "chevron-left", Vector2.Zero, new Vector2(16f, 26f), order: order + 7, layer: layer);
        list.nextButton = ShopLook.Button(root, "blue", new Vector2(size.X - 14f, stripMiddle), new Vector2(28f, 64f), "", list, nameof(CharacterList.OnNext),
            order + 6, layer, name: "Next").gameObject;
        UIFactory.Sprite(list.nextButton.transform, "chevron-right", Vector2.Zero, new Vector2(16f, 26f), order: order + 7, layer: layer);
        go.SetActive(true);
        frame.opened += list.OnShown;

        // The click handler captures this reference; with no menu the button does nothing.
        var menu = frame.menu;
        MenuStyle.Button(root, "purple", new Vector2(size.X / 2f, size.Y - 40f), new Vector2(size.X - 60f, 52f), "ROSTER", _ => menu?.ShowharacterShop(), 22f,
            order + 2, layer);
    }

    // An entry of the strip: the figure on a small stone, the name and the select button. Orders count from 0.
    private static GameObject BuildListItem()
    {
        const string layer = UILayers.UI;
        var go = new GameObject("Fighter entry");
        var item = go.AddComponent<CharacterListItem>();
        // Children are placed around the entry's centre with y down, so half.Y is the bottom edge:
        // the select button sits at 98 - 26 = 72 and ends at 91.
        var half = ItemSize / 2f;
        UIFactory.Sprite(go.transform, "panel-dark", Vector2.Zero, ItemSize, order: 0, layer: layer, name: "Back");
        UIFactory.Sprite(go.transform, "pedestal", new Vector2(0f, 22f), new Vector2(80f, 22f), order: 1, layer: layer, name: "Pedestal");
        item.characterPoint = UIFactory.Node(go.transform, "Character point", new Vector2(0f, 22f)).transform;
        // From feet at y 22 this reaches -110, past the top edge at -98, but FighterFigure draws a
        // common build at 0.8 of the height, about 106, leaving its head near -84.
        item.figureHeight = 132f;
        item.titleText = MenuStyle.Text(go.transform, "", new Vector2(0f, 46f), 15f, Color.White, maxWidth: ItemSize.X - 10f, order: 3, layer: layer, name: "Name");
        item.selectButton = ShopLook.Button(go.transform, ShopLook.SelectColor, new Vector2(0f, half.Y - 26f), new Vector2(ItemSize.X - 12f, 38f), "SELECT", item,
            nameof(CharacterListItem.OnSelect), 3, layer, 17f, "Select").gameObject;
        go.AddComponent<SortingRebase>();
        return go;
    }
}
