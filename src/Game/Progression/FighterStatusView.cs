/*
 * Builds the node trees for two fighter displays and wires their parts into the components that
 * later fill them. BuildCard creates a card and returns its CharacterBase, while FillInfo adds a
 * CharacterInfo to a dialog's existing content. Both get their seven value texts from StatusLines
 * and assign them by index, so they rely on the order of CharacterInfo.StatusLines. The item
 * templates they hand over come through Prefab, which registers each builder under its name on
 * first use. Texts that depend on the fighter start empty; only captions and status names are
 * written here.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;
using Game.Profile;

namespace Game.Progression;

/// <summary>
/// Draws the fighter's numbers in code: the status card of the fighter in use (with its worn equipment) for the
/// fighter page, and the fighter information pop-up with its skill icons.
/// </summary>
public static class FighterStatusView
{
    public const string SkillItemTemplate = "CharacterInfoSkillItem";
    public const string EquipmentSlotTemplate = "EquipmentSlotItem";

    public static readonly Color BaseStatusColor = new(238, 240, 252);
    public static readonly Color EquipmentStatusColor = new(130, 230, 120);

    // Opaque, so a pop-up's fade (which brings every element to full opacity) leaves it as it is.
    private static readonly Color StripeColor = new(50, 54, 102);

    /// <summary>
    /// Both sizes also drive the layout around the items: this one sets the gaps of the skill row,
    /// and SlotSize the places of the card's equipment positions.
    /// </summary>
    private static readonly Vector2 SkillSize = new(96f, 116f);
    private static readonly Vector2 SlotSize = new(78f, 78f);

    public static CharacterInfoSkillItem SkillItemPrefab => Prefab<CharacterInfoSkillItem>(SkillItemTemplate, BuildSkillItem);

    public static EquipmentInventoryItem EquipmentSlotPrefab => Prefab<EquipmentInventoryItem>(EquipmentSlotTemplate, BuildEquipmentSlot);

    /// <summary>
    /// The status card in a card of <paramref name="size"/> whose top-left corner is at <paramref name="at"/>: name and
    /// stars on the band, the figure between its equipment positions, the rating and the seven status lines.
    /// </summary>
    public static CharacterBase BuildCard(Transform parent, Vector2 at, Vector2 size, int order, string layer)
    {
        // The node sits at the card's centre, so children are placed from there with y running
        // down: -half.Y is the top edge and -half.X the left one.
        var node = UIFactory.Node(parent, "Status card", at + size / 2f);
        // Kept inactive until the fields below are assigned, so the card is switched on complete
        // rather than with half its references missing.
        node.SetActive(false);
        var t = node.transform;
        var half = size / 2f;
        var card = node.AddComponent<CharacterBase>();
        card.baseStatusColor = BaseStatusColor;
        card.equipmentStatusColor = EquipmentStatusColor;
        ShopLook.Card(t, size, ShopLook.HighlightColor, 50f, order, layer);
        card.nameText = MenuStyle.Text(t, "", new Vector2(0f, -half.Y + 28f), 24f, MenuStyle.DarkCaption, maxWidth: size.X - 30f, order: order + 3, layer: layer, name: "Name");
        card.nameText.shadowColor = new Color(255, 255, 255, 90);
        card.starBar = ShopLook.Stars(t, new Vector2(0f, -half.Y + 72f), 22f, 1, order + 3, layer);

        // The figure between the equipment positions, two on each side.
        var feetY = -half.Y + 318f;
        UIFactory.Sprite(t, "pedestal", new Vector2(0f, feetY), new Vector2(170f, 40f), order: order + 2, layer: layer, name: "Pedestal");
        card.characterPoint = UIFactory.Node(t, "Character point", new Vector2(0f, feetY - 2f)).transform;
        // The point lies 316 below the top edge, so a figure 220 high standing on it reaches up to
        // about 96, clear of the star row centred at 72.
        card.figureHeight = 220f;
        card.figureOrder = order + 3;
        // A negative setting counts as no positions; without the clamp the array allocation would
        // throw.
        var positions = Math.Max(0, EquipmentSettings.EquipmentSlot);
        var types = EquipmentSettings.EquipmentSlotType;
        card.equipmentSlotPoint = new Transform[positions];
        for (var p = 0; p < positions; p++)
        {
            var left = p % 2 == 0;
            var x = (left ? -1f : 1f) * (half.X - SlotSize.X / 2f - 14f);
            // The integer division puts two positions on each row: p = 0 and 1 are centred 138
            // below the top edge, p = 2 and 3 at 138 + 104 = 242. A third row would fall at 346,
            // level with the rating line at 356.
            var y = -half.Y + 138f + p / 2 * (SlotSize.Y + 26f);
            var slot = UIFactory.Sprite(t, "slot", new Vector2(x, y), SlotSize, order: order + 2, layer: layer, name: $"Position {p + 1}");
            // The type list may be shorter than the number of positions; the extra ones fall back
            // to Armor instead of reading past its end.
            var type = p < types.Length ? types[p] : EquipmentType.Armor;
            // A faint icon of the expected type (alpha 60 of 255). It is drawn one order below the
            // equipment point, so a worn piece covers it.
            UIFactory.Sprite(slot.transform, GameSprites.EquipmentIconName(type, Rarity.Common), new Vector2(0f, -2f), SlotSize * 0.6f, new Color(255, 255, 255, 60),
                order + 3, layer, name: "Empty");
            MenuStyle.Text(slot.transform, type.ToString().ToUpperInvariant(), new Vector2(0f, SlotSize.Y / 2f + 10f), 13f, MenuStyle.DimColor, order: order + 3,
                layer: layer, name: "Type");
            var point = UIFactory.Node(t, $"Equipment point {p + 1}", new Vector2(x, y)).transform;
            // Pieces number their draw orders from 0; this mark gives them their start above the
            // slot, its faint icon and its caption.
            SortingBase.Mark(point, order + 4, layer);
            card.equipmentSlotPoint[p] = point;
        }
        card.itemPrefab = EquipmentSlotPrefab;

        var powerY = -half.Y + 356f;
        MenuStyle.Text(t, "RATING", new Vector2(-half.X + 24f, powerY), 18f, MenuStyle.DimColor, TextAnchor.MiddleLeft, order: order + 3, layer: layer, name: "Power label");
        card.powerLevelText = MenuStyle.Outlined(t, "", new Vector2(half.X - 24f, powerY), 28f, MenuStyle.TitleColor, order + 3, layer, TextAnchor.MiddleRight,
            size.X / 2f, "Power");
        // The lines come back in the order of CharacterInfo.StatusLines and are assigned by index:
        // reordering that list puts values in the wrong fields, and fewer than seven entries
        // throws. They start 386 below the top edge and the last is centred at 542, so the card
        // needs a height of about 555.
        var lines = StatusLines(t, new Vector2(-half.X + 24f, powerY + 30f), size.X - 48f, 26f, order + 3, layer);
        (card.maxHpText, card.attackText, card.defenseText, card.criticalDamageText, card.criticalRateText, card.blockRateText, card.dodgeRateText) =
            (lines[0], lines[1], lines[2], lines[3], lines[4], lines[5], lines[6]);
        node.SetActive(true);
        return card;
    }

    /// <summary>Fills the main menu's fighter information pop-up.</summary>
    public static void FillInfo(MenuDialogFrame frame)
    {
        // The frame must already have its content; without it nothing is built and no component is
        // added.
        if (frame.content is null)
            return;
        var root = frame.content;
        var size = frame.contentSize;
        var order = frame.contentOrder;
        var layer = frame.contentLayer;
        // The component goes on the content object itself, so this is meant to run once per frame:
        // another call would add a second component and a second set of parts. Positions here
        // count from the content's top-left corner, not from its centre as on the card.
        var info = root.gameObject.AddComponent<CharacterInfo>();
        info.baseStatusColor = BaseStatusColor;

        // Left: the fighter on its stone, its name and class.
        const float leftWidth = 240f;
        MenuStyle.Panel(root, new Vector2(0f, 6f), new Vector2(leftWidth, size.Y - 6f), order, layer, dark: true, name: "Fighter back");
        info.titleText = MenuStyle.Outlined(root, "", new Vector2(leftWidth / 2f, 34f), 24f, MenuStyle.TitleColor, order + 3, layer, maxWidth: leftWidth - 20f,
            name: "Name");
        info.starBar = ShopLook.Stars(root, new Vector2(leftWidth / 2f, 64f), 20f, 1, order + 3, layer);
        UIFactory.Sprite(root, "glow", new Vector2(leftWidth / 2f, 220f), new Vector2(260f, 260f), new Color(255, 214, 110, 110), order + 1, layer, name: "Glow");
        UIFactory.Sprite(root, "pedestal", new Vector2(leftWidth / 2f, size.Y - 40f), new Vector2(180f, 42f), order: order + 1, layer: layer, name: "Pedestal");
        info.characterPoint = UIFactory.Node(root, "Character point", new Vector2(leftWidth / 2f, size.Y - 42f)).transform;
        // The feet are at size.Y - 42, so the figure's top stays 128 below the content's top
        // whatever its height, leaving room for the name and stars.
        info.figureHeight = size.Y - 170f;

        // Right: the rating, the statuses at level 1, the last form's bonus and the skills.
        var x = leftWidth + 20f;
        var width = size.X - x;
        MenuStyle.Text(root, "RATING", new Vector2(x, 24f), 18f, MenuStyle.DimColor, TextAnchor.MiddleLeft, order: order + 2, layer: layer, name: "Power label");
        info.powerLevelText = MenuStyle.Outlined(root, "", new Vector2(x + 74f, 22f), 28f, MenuStyle.TitleColor, order + 2, layer, TextAnchor.MiddleLeft, 200f, "Power");
        MenuStyle.Text(root, "Base status at level 1", new Vector2(size.X, 24f), 15f, MenuStyle.DimColor, TextAnchor.MiddleRight, order: order + 2, layer: layer,
            name: "Status note");
        // Same index order as on the card. The start of 56 and the pitch of 26 are repeated in
        // formY below and must change together with it.
        var lines = StatusLines(root, new Vector2(x, 56f), width, 26f, order + 2, layer);
        (info.maxHpText, info.attackText, info.defenseText, info.criticalDamageText, info.criticalRateText, info.blockRateText, info.dodgeRateText) =
            (lines[0], lines[1], lines[2], lines[3], lines[4], lines[5], lines[6]);

        // Just under the seven status lines: 56 + 182 + 12 = 250.
        var formY = 56f + 7f * 26f + 12f;
        info.transformLabel = MenuStyle.Text(root, "AWAKENED", new Vector2(x, formY), 16f, MenuStyle.DimColor, TextAnchor.MiddleLeft, order: order + 2, layer: layer,
            name: "Form label").gameObject;
        info.transformText = MenuStyle.Text(root, "", new Vector2(x + 96f, formY), 16f, MenuStyle.GoodColor, TextAnchor.MiddleLeft, width - 96f, order + 2, layer,
            "Transform");

        var skillsTop = formY + 22f;
        // The skills take the height that is left below 272, so the content must be at least 388
        // high to hold a slot of 116.
        var areaSize = new Vector2(width, size.Y - skillsTop);
        var area = UIFactory.ScrollArea(root, new Vector2(x, skillsTop), areaSize, ScrollAxis.XAxis, order + 1, layer, "Skills");
        SortingBase.Mark(area.content!, order + 2, layer);
        info.skillPrefab = SkillItemPrefab;
        info.skillArea = area;
        info.skillAxes = ScrollAxis.XAxis;
        info.skillWidth = areaSize.X;
        info.skillHeight = areaSize.Y;
        // Spreads four slots evenly with five gaps: a width of 500 gives (500 - 384) / 5 = 23.2.
        // Below 414 the gap stays at 6, and four slots are then longer than the visible area.
        info.skillItemSpace = MathF.Max(6f, (areaSize.X - 4f * SkillSize.X) / 5f);
        info.skillItemWidth = SkillSize.X;
        info.skillItemHeight = SkillSize.Y;
    }

    // Seven lines, one per listed status: the status's name on the left, its text on the right.
    private static UIText[] StatusLines(Transform parent, Vector2 topLeft, float width, float pitch, int order, string layer)
    {
        var lines = new UIText[CharacterInfo.StatusLines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            var status = CharacterInfo.StatusLines[i];
            var y = topLeft.Y + i * pitch;
            var row = StatusSettings.Get(status);
            // Even lines get a stripe, one order behind the texts and 2 shorter than the pitch, so
            // neighbouring rows stay apart. The caller's order must therefore leave a free one
            // beneath it.
            if (i % 2 == 0)
                UIFactory.Sprite(parent, "white", new Vector2(topLeft.X + width / 2f, y), new Vector2(width, pitch - 2f), StripeColor, order - 1, layer,
                    name: "Stripe");
            MenuStyle.Text(parent, row.name, new Vector2(topLeft.X + 6f, y), 17f, MenuStyle.DimColor, TextAnchor.MiddleLeft, width * 0.45f, order, layer, "Label");
            // Starts empty and is returned for the caller to hand to its component. The label's
            // 45% and this 55% share the width, so long texts on either side do not run into each
            // other.
            lines[i] = MenuStyle.Text(parent, "", new Vector2(topLeft.X + width - 6f, y), 18f, BaseStatusColor, TextAnchor.MiddleRight, width * 0.55f, order, layer,
                row.shortName);
        }
        return lines;
    }

    // A skill slot: the icon in its frame (the button), the slot's name and the level. Orders count from 0.
    private static GameObject BuildSkillItem()
    {
        const string layer = UILayers.Popup;
        var go = new GameObject("Skill");
        var item = go.AddComponent<CharacterInfoSkillItem>();
        // The item component is added first because the button needs it as the target of OnView.
        // The button spans -56 to 28 of a slot reaching from -58 to 58, which leaves the strip
        // below it for the caption at 46.
        var button = MenuStyle.HandlerButton(go.transform, "slot", new Vector2(0f, -14f), new Vector2(84f, 84f), "", item, nameof(CharacterInfoSkillItem.OnView),
            order: 0, layer: layer, name: "View");
        // The normal attack icon only fills the place until the item is set up.
        item.skillIcon = UIFactory.Sprite(button.transform, GameSprites.SkillIconName(SkillType.NormalAttack), Vector2.Zero, new Vector2(68f, 68f), order: 1,
            layer: layer, name: "Icon");
        item.levelText = MenuStyle.Outlined(button.transform, "", new Vector2(24f, 30f), 15f, Color.White, 2, layer, name: "Level");
        item.slotText = MenuStyle.Text(go.transform, "", new Vector2(0f, SkillSize.Y / 2f - 12f), 14f, MenuStyle.DimColor, maxWidth: SkillSize.X, order: 1,
            layer: layer, name: "Slot");
        // The orders above are relative; this component goes with the mark on the skill area's
        // content, which says where they start.
        go.AddComponent<SortingRebase>();
        return go;
    }

    // A worn piece in its position: the icon in its rarity frame and the upgrade badge; pressing it manages the piece.
    private static GameObject BuildEquipmentSlot()
    {
        const string layer = UILayers.UI;
        var go = new GameObject("Worn piece");
        var item = go.AddComponent<EquipmentInventoryItem>();
        item.viewMode = ViewMode.Manage;
        var frame = MenuStyle.HandlerButton(go.transform, "frame", Vector2.Zero, SlotSize, "", item, nameof(EquipmentInventoryItem.OnView), order: 0, layer: layer,
            name: "View");
        // The button's own sprite serves as the rarity frame, so a change to its look changes the
        // pressable part too.
        item.rarityBg = frame.GetComponent<UISprite>();
        item.equipmentIcon = UIFactory.Sprite(frame.transform, "equipment-default", new Vector2(0f, -2f), SlotSize * 0.72f, order: 1, layer: layer, name: "Icon");
        item.upgradeBg = UIFactory.Sprite(frame.transform, "button-gray", new Vector2(18f, 28f), new Vector2(40f, 22f), order: 2, layer: layer, name: "Level badge");
        // A child of the badge, so hiding or moving the badge takes the level text with it.
        item.levelText = MenuStyle.Outlined(item.upgradeBg.transform, "", new Vector2(-2f, -1f), 14f, Color.White, 3, layer, name: "Level");
        go.AddComponent<SortingRebase>();
        return go;
    }

    private static T Prefab<T>(string name, Func<GameObject> build) where T : Engine.Objects.Component
    {
        // Runs ahead of the template calls because the builders refer to sprites by name.
        GameSprites.Register();
        // The first registration under a name stays, so each builder needs a name of its own;
        // later reads reuse the registered template.
        if (!Templates.Contains(name))
            Templates.Register(name, build);
        // The builder must put T on the root object it returns: children are not searched, and a
        // missing component would come back as null despite the return type.
        return Templates.Get(name).GetComponent<T>()!;
    }
}
