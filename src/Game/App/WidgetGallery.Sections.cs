/*
 * Fills the gallery's sections with sample widgets, one builder per section, and gives the
 * GalleryDirector those that move, change or report input. Each builder writes its own fields of
 * the director, so the builders do not depend on one another's order. Positions are local to the
 * section, with y growing downward, and most samples sit in a column from x = 14 to 386. Texts
 * such as health, coins and counts are fixed samples, while the skill list reads its names and
 * icons from SkillSettings. Input comes back through callbacks on the director, or by method name
 * in the case of the tabs.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

public static partial class WidgetGallery
{
    /// <summary>
    /// Builds three cards that differ only in caption and icon; no easing curve is chosen here. The
    /// director receives them by index in the order In, Out, InOut, and its easePanels must already
    /// have room for three.
    /// </summary>
    private static void BuildEases(Transform section, GalleryDirector director)
    {
        director.easeLabel = UIFactory.Text(section, "", new Vector2(382f, 16f), 20f, BodyColor, TextAnchor.UpperRight, order: 1, name: "Ease");
        UIFactory.Sprite(section, "panel-dark", new Vector2(14f, 52f), new Vector2(372f, 224f), order: 1, pivot: Vector2.Zero, name: "Stage");
        string[] labels = ["In", "Out", "InOut"];
        string[] icons = [GameSprites.Coin, "star", GameSprites.Diamond];
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at 76, 200 and 324; cards 104 wide leave gaps of 20 and a margin of 10
            // inside the dark panel.
            var at = new Vector2(76f + i * 124f, 164f);
            var mini = UIFactory.Sprite(section, "panel", at, new Vector2(104f, 150f), order: 2, name: "Ease " + labels[i]);
            UIFactory.Sprite(mini.transform, icons[i], new Vector2(0f, -18f), new Vector2(60f, 60f), order: 3);
            UIFactory.Text(mini.transform, labels[i], new Vector2(0f, 46f), 22f, Color.White, order: 3);
            var anim = mini.gameObject.AddComponent<GEAnim>();
            anim.m_MoveIn.Enable = true;
            anim.m_MoveIn.MoveFrom = MoveFromKind.From_SpecificPosition;
            // Given in the section's coordinates, like the card's own place. The card comes in
            // from 40 above and leaves to 40 below, so it passes downward through y = 124, 164 and
            // 204.
            anim.m_MoveIn.Position = at + new Vector2(0f, -40f);
            anim.m_MoveIn.Time = 0.9f;
            anim.m_MoveOut.Enable = true;
            anim.m_MoveOut.MoveTo = MoveToKind.To_SpecificPosition;
            anim.m_MoveOut.Position = at + new Vector2(0f, 40f);
            anim.m_MoveOut.Time = 0.7f;
            GrowAndFade(anim, 0.4f, 0.9f, 0.7f, 0.5f);
            // Set after GrowAndFade, so that this delay stands whatever the helper writes.
            anim.m_FadeOut.Delay = 0.2f;
            // Comes once every phase is configured, as it does for the combo panel.
            anim.Reset();
            director.easePanels[i] = anim;
        }
    }

    private static void BuildPopups(Transform section, GalleryDirector director)
    {
        // The combo counter: a text panel that pulses while shown.
        var combo = UIFactory.Sprite(section, "panel-dark", new Vector2(300f, 30f), new Vector2(156f, 42f), order: 1, name: "Combo");
        var panel = combo.gameObject.AddComponent<TextPanel>();
        // Children are placed from the panel's centre: with a half width of 78, texts at -66 and
        // 66 keep 12 units of padding.
        panel.titleText = UIFactory.Text(combo.transform, "COMBO", new Vector2(-66f, 0f), 18f, DimColor, TextAnchor.MiddleLeft, order: 2);
        panel.mainText = UIFactory.Text(combo.transform, "0", new Vector2(66f, 0f), 26f, TitleColor, TextAnchor.MiddleRight, order: 2);
        panel.mainText.outlineColor = GameSprites.Ink;
        // Order 0 puts the glow behind the panel; being larger, it shows as a rim 12 units wide at
        // the sides and 19 above and below.
        var glow = UIFactory.Sprite(combo.transform, "glow", Vector2.Zero, new Vector2(180f, 80f), new Color(255, 200, 80), order: 0);
        panel.effect = glow.gameObject;
        glow.gameObject.AddComponent<FadeAway>();
        var comboAnim = combo.gameObject.AddComponent<GEAnim>();
        comboAnim.m_ScaleIn.Enable = true;
        comboAnim.m_ScaleIn.Time = 0.4f;
        comboAnim.m_ScaleLoop.Enable = true;
        // The loop peaks at 8% over normal size, which takes the 156 wide panel to about 168.
        comboAnim.m_ScaleLoop.Max = new Vector2(1.08f, 1.08f);
        comboAnim.m_ScaleLoop.Time = 0.8f;
        comboAnim.Reset();
        panel.animation = comboAnim;
        director.combo = panel;

        UIFactory.Sprite(section, "stick-base", new Vector2(200f, 166f), new Vector2(120f, 120f), new Color(255, 120, 120), order: 1, name: "Target");
        UIFactory.Sprite(section, "skill-NormalAttack", new Vector2(200f, 166f), new Vector2(56f, 56f), order: 2, name: "Target icon");
        director.popupParent = section;
        // Same x as the target and 30 below its centre, in the coordinates of the section that is
        // set as parent.
        director.popupOrigin = new Vector2(200f, 196f);

        (string Sprite, string Caption, int Style)[] buttons = [("button-blue", "Damage", 0), ("button-orange", "Critical", 1), ("button-purple", "Message", 3)];
        // The style travels with each entry because the values are 0, 1 and 3: the loop index
        // would give the wrong one for Message.
        for (var i = 0; i < buttons.Length; i++)
        {
            // Copied to a local for the callback. A lambda that captured i would see its value
            // after the loop, 3, and index past the end of the array on a click.
            var style = buttons[i].Style;
            UIFactory.Button(section, buttons[i].Sprite, new Vector2(78f + i * 122f, 254f), new Vector2(114f, 48f), buttons[i].Caption,
                _ => director.SpawnPopup(style, manual: true), 20f, order: 2);
        }
    }

    private static void BuildBars(Transform section, GalleryDirector director)
    {
        UIFactory.Sprite(section, "heart", new Vector2(34f, 70f), new Vector2(30f, 30f), order: 2);
        director.hpBar = Bar(section, new Vector2(58f, 58f), new Vector2(320f, 24f), BattleHud.HpColor, BattleHud.HpTrail, "1,250");
        UIFactory.Sprite(section, "icon_status_spirit", new Vector2(34f, 108f), new Vector2(30f, 30f), order: 2);
        director.spBar = Bar(section, new Vector2(58f, 96f), new Vector2(320f, 24f), BattleHud.SpColor, BattleHud.SpTrail, "80");

        UIFactory.Text(section, "STONE TITAN", new Vector2(18f, 144f), 20f, Color.White, TextAnchor.UpperLeft, order: 1);
        director.bossLayersText = UIFactory.Text(section, "3 layers", new Vector2(382f, 146f), 18f, DimColor, TextAnchor.UpperRight, order: 1);
        // The node stands at the bar's top left corner, so the back plate and the layers all start
        // at zero inside it.
        var bossObject = UIFactory.Node(section, "Boss bar", new Vector2(18f, 174f));
        UIFactory.Sprite(bossObject.transform, "bar-back", Vector2.Zero, new Vector2(364f, 30f), order: 1, pivot: Vector2.Zero);
        var boss = bossObject.AddComponent<AutoLayerBarPanel>();
        // The count of three is repeated in the "3 layers" text and in SetLayers below, and
        // BattleHud.BossLayers must hold a colour for each; change them together.
        for (var i = 0; i < 3; i++)
        {
            var layer = boss.layerBar[i];
            // Orders run 2 to 7: each layer's pale trail lies just under its main bar, and both
            // cover the layers before them. The back plate stays below at 1 and the number above
            // at 10. The trail is the layer's colour moved 55% towards white.
            layer.subBar = UIFactory.Bar(bossObject.transform, Vector2.Zero, new Vector2(364f, 30f), "", "bar-fill", BattleHud.BossLayers[i].Lerp(Color.White, 0.55f), order: 2 + 2 * i);
            // Matches the back plate's pivot, so that bars of the same size lie exactly over it.
            layer.subBar.pivot = Vector2.Zero;
            layer.mainBar = UIFactory.Bar(bossObject.transform, Vector2.Zero, new Vector2(364f, 30f), "", "bar-fill", BattleHud.BossLayers[i], order: 3 + 2 * i);
            layer.mainBar.pivot = Vector2.Zero;
        }
        boss.progressText = UIFactory.Text(bossObject.transform, "4,250", new Vector2(182f, 15f), 18f, Color.White, order: 10);
        boss.progressText.outlineColor = GameSprites.Ink;
        // Layers and text are wired before this point, since the two calls below act on them.
        boss.SetLayers(3);
        boss.SetValue(1f, immediate: true);
        director.bossBar = boss;

        // Placed at zero so the arrows can use section coordinates; they stand 144 to either side
        // of the caption at x = 200. The caption belongs to the section and does not follow this
        // node when it is hidden.
        var hint = UIFactory.Node(section, "Navigator", Vector2.Zero);
        var navigator = hint.AddComponent<NavigatorPanel>();
        navigator.leftArrow = UIFactory.Sprite(hint.transform, "hint-left", new Vector2(56f, 250f), new Vector2(64f, 64f), order: 2).gameObject;
        navigator.rightArrow = UIFactory.Sprite(hint.transform, "hint-right", new Vector2(344f, 250f), new Vector2(64f, 64f), order: 2).gameObject;
        UIFactory.Text(section, "Enemies come from here", new Vector2(200f, 250f), 18f, DimColor, order: 1);
        director.navigator = navigator;
    }

    /// <summary>
    /// Wraps BattleHud.Bar with the gallery's fixed 18 and 2 and then writes the sample text, so
    /// the health and spirit bars cannot drift apart in style.
    /// </summary>
    private static AutoBarPanel Bar(Transform section, Vector2 at, Vector2 size, Color main, Color trail, string text)
    {
        var bar = BattleHud.Bar(section, "Bar", at, size, main, trail, 18f, 2);
        bar.SetText(text);
        return bar;
    }

    private static void BuildControls(Transform section, GalleryDirector director)
    {
        var padObject = UIFactory.Node(section, "VPad", new Vector2(94f, 168f));
        // Switched off while components are added and linked, so VPad is not enabled before its
        // item, sprites and knob are set.
        padObject.SetActive(false);
        var pad = padObject.AddComponent<UISprite>();
        pad.spriteName = "stick-base";
        pad.size = new Vector2(150f, 150f);
        pad.sortingOrder = 2;
        var item = padObject.AddComponent<UIItem>();
        // Taken from the sprite, so the area that reacts matches the picture; the sprite's size
        // has to be set first.
        item.size = pad.size;
        item.sortingOrder = 2;
        BattleKeys.BindStick(item);
        var vpad = padObject.AddComponent<VPad>();
        vpad.uiItem = item;
        vpad.joystickSprite = pad;
        vpad.arrowLeftSprite = UIFactory.Sprite(padObject.transform, "chevron-left", new Vector2(-52f, 0f), new Vector2(20f, 28f), order: 3);
        vpad.arrowRightSprite = UIFactory.Sprite(padObject.transform, "chevron-right", new Vector2(52f, 0f), new Vector2(20f, 28f), order: 3);
        vpad.handle = UIFactory.Sprite(padObject.transform, "stick-knob", Vector2.Zero, new Vector2(64f, 64f), order: 4, name: "Knob").transform;
        padObject.SetActive(true);
        // Set only once the pad is active and complete.
        vpad.SetState(VPadState.Ready, true);
        director.vpad = vpad;
        director.stickText = UIFactory.Text(section, "", new Vector2(94f, 262f), 18f, BodyColor, order: 1, name: "Stick");

        (string Icon, ControllerState State, string Caption, (Key[] Keys, GamepadButtons Pad) Keys, Vector2 At)[] buttons =
        [
            ("hud_attack", ControllerState.Idle, "Idle", BattleKeys.Attack, new Vector2(210f, 96f)),
            ("hud_jump", ControllerState.Ready, "Ready", BattleKeys.Jump, new Vector2(283f, 96f)),
            ("hud_guard", ControllerState.Unready, "Unready", BattleKeys.Guard, new Vector2(355f, 96f)),
            ("hud_transform", ControllerState.Processed, "Processed", BattleKeys.Transform, new Vector2(246f, 196f)),
            ("skill-FocusAttack", ControllerState.Reload, "Reload", BattleKeys.Skill1, new Vector2(336f, 196f)),
        ];
        // Each row of the table shows one controller state. The loop variables are new on every
        // pass, so the callback below can capture them directly.
        foreach (var (icon, state, caption, keys, at) in buttons)
        {
            var controller = BattleHud.Button(section, "Button " + icon, icon, at, 60f, keys, glow: true, order: 1);
            // The first key stands for the whole binding when a press is reported, so every
            // binding used here needs at least one key.
            var key = keys.Keys[0];
            UIFactory.Text(section, caption, at + new Vector2(0f, 46f), 16f, DimColor, order: 1, name: caption);
            controller.SetState(state, true);
            // Counts on BattleHud.Button having set uiItem; a null would throw here.
            controller.uiItem!.OnDown += _ => director.Pressed(caption, key);
            // One row has this state; with several, the director would keep the last.
            if (state == ControllerState.Reload)
                director.reloadButton = controller;
        }
        director.pressText = UIFactory.Text(section, "Arrows or A/D move, Shift dashes", new Vector2(200f, 292f), 18f, DimColor, maxWidth: 372f, order: 1, name: "Press");
    }

    private static void BuildScrollList(Transform section, GalleryDirector director)
    {
        director.scrollText = UIFactory.Text(section, "0%", new Vector2(382f, 16f), 20f, BodyColor, TextAnchor.UpperRight, order: 1, name: "Position");
        const float rowHeight = 64f;
        const float rowSpace = 6f;
        const int rows = 50;
        var area = UIFactory.ScrollArea(section, new Vector2(14f, 52f), new Vector2(356f, 250f), ScrollAxis.YAxis, order: 1);
        // One gap above the rows and one after each: 6 + 50 * 70 = 3506. The last row ends at
        // 3500, which leaves the same gap of 6 under it, and the 250 high window has 3256 to
        // scroll.
        area.contentLength = rowSpace + rows * (rowHeight + rowSpace);
        var content = area.content!;
        for (var i = 0; i < rows; i++)
        {
            var skill = SkillSettings.Get(i);
            var row = UIFactory.Sprite(content, "panel-row", new Vector2(2f, rowSpace + i * (rowHeight + rowSpace)), new Vector2(348f, rowHeight), order: 2, pivot: Vector2.Zero, name: $"Row {i + 1}");
            UIFactory.Sprite(row.transform, "slot", new Vector2(34f, 32f), new Vector2(52f, 52f), order: 3);
            // A skill without an icon name, null or empty, falls back to the icon of its type.
            UIFactory.Sprite(row.transform, string.IsNullOrEmpty(skill.iconName) ? GameSprites.SkillIconName(skill.type) : skill.iconName, new Vector2(34f, 32f), new Vector2(44f, 44f), order: 4);
            UIFactory.Text(row.transform, skill.name ?? $"Skill {i}", new Vector2(68f, 10f), 20f, Color.White, TextAnchor.UpperLeft, 170f, order: 3);
            UIFactory.Text(row.transform, $"{i + 1:00}  {skill.type}", new Vector2(68f, 36f), 16f, DimColor, TextAnchor.UpperLeft, 170f, order: 3);
            var price = 300 + i * 150;
            // Indices 6, 13, 20 and so on to 48 are locked, so rows 7, 14 up to 49 carry a lock.
            // The continue skips their price and Buy button.
            if (i % 7 == 6)
            {
                UIFactory.Sprite(row.transform, "lock", new Vector2(300f, 32f), new Vector2(34f, 34f), order: 3);
                continue;
            }
            UIFactory.Sprite(row.transform, GameSettings.CoinMiniIconName, new Vector2(254f, 18f), new Vector2(20f, 20f), order: 3);
            UIFactory.Text(row.transform, PlayerProfile.ShortNumber(price, true), new Vector2(268f, 18f), 16f, new Color(255, 220, 120), TextAnchor.MiddleLeft, 72f, order: 3);
            // Resolved here so the callback passes a string that is never null; a nameless skill
            // reports an empty one.
            var name = skill.name ?? "";
            UIFactory.Button(row.transform, "button-green", new Vector2(298f, 44f), new Vector2(80f, 32f), "Buy", _ => director.Bought(name), 18f, order: 3);
        }
        // Shares the scroll area's top and height, 8 units to the right of it. The 44 high thumb
        // therefore has 206 units of travel.
        UIFactory.Sprite(section, "bar-back", new Vector2(378f, 52f), new Vector2(8f, 250f), order: 1, pivot: Vector2.Zero, name: "Track");
        director.scrollThumb = UIFactory.Sprite(section, "bar-fill", new Vector2(378f, 52f), new Vector2(8f, 44f), new Color(255, 214, 110), order: 2, pivot: Vector2.Zero, name: "Thumb");
        director.scroll = area;
        // Subscribed last, when the text, thumb and area that belong to the scrolling are already
        // with the director.
        area.changed += director.Scrolled;
    }

    private static void BuildTabs(Transform section, GalleryDirector director)
    {
        var groupObject = UIFactory.Node(section, "Tabs", Vector2.Zero);
        var group = groupObject.AddComponent<UIToggleGroup>();
        var tabs = groupObject.AddComponent<TabControl>();
        tabs.tabButton = group;
        // A change of tab reaches TabControl.TabChange by name; nameof keeps the string in step
        // with the method.
        group.handler.target = tabs;
        group.handler.method = nameof(TabControl.TabChange);
        string[] captions = ["Skills", "Items", "Gear"];
        for (var i = 0; i < captions.Length; i++)
        {
            // The first tab starts on, which must agree with the pages: Skills stays active while
            // Items and Gear are switched off below.
            var toggle = UIFactory.Toggle(groupObject.transform, "tab-on", "tab-off", new Vector2(76f + i * 124f, 74f), new Vector2(118f, 44f), i == 0, order: 2, name: "Tab " + captions[i]);
            UIFactory.Text(toggle.transform, captions[i], new Vector2(0f, 2f), 20f, Color.White, order: 3);
            group.Add(toggle);
        }
        // Tabs reach down to y = 96 and the page starts at 94; drawn one order higher, they
        // overlap its edge and look joined to it.
        UIFactory.Sprite(section, "panel-dark", new Vector2(14f, 94f), new Vector2(372f, 150f), order: 1, pivot: Vector2.Zero, name: "Tab page");

        var skills = UIFactory.Node(section, "Skills", Vector2.Zero);
        SkillType[] kinds = [SkillType.NormalAttack, SkillType.DashAttack, SkillType.Buff, SkillType.Summon];
        for (var i = 0; i < kinds.Length; i++)
        {
            var x = 62f + i * 92f;
            UIFactory.Sprite(skills.transform, GameSprites.SkillIconName(kinds[i]), new Vector2(x, 138f), new Vector2(58f, 58f), order: 3);
            var stars = i + 1;
            // The star is repeated over a width of 18 per star, so the first skill shows one star
            // (18) and the fourth shows four (72).
            UIFactory.Tiled(skills.transform, "star", new Vector2(x, 184f), new Vector2(18f, 18f), new Vector2(18f * stars, 18f), order: 3);
        }
        UIFactory.Sprite(skills.transform, "lock", new Vector2(44f, 220f), new Vector2(28f, 28f), order: 3);
        UIFactory.Text(skills.transform, "Ultimate opens at stage 5", new Vector2(66f, 220f), 18f, DimColor, TextAnchor.MiddleLeft, 300f, order: 3);

        var items = UIFactory.Node(section, "Items", Vector2.Zero);
        string[] potions = ["icon_item_herbal_poultice", "icon_item_healers_satchel", "icon_item_phoenix_salve", "icon_item_featherdraught"];
        for (var i = 0; i < potions.Length; i++)
        {
            var x = 62f + i * 92f;
            UIFactory.Sprite(items.transform, potions[i], new Vector2(x, 138f), new Vector2(58f, 58f), order: 3);
            UIFactory.Text(items.transform, "x" + (i * 2 + 1), new Vector2(x, 184f), 18f, BodyColor, order: 3);
        }
        // A colour code applies to the text after it. The amounts get their own colours and the
        // words return to the dim one, so the body colour passed to the text does not show.
        var coins = UIText.ColorCode(new Color(255, 214, 90));
        var gems = UIText.ColorCode(new Color(140, 220, 255));
        var plain = UIText.ColorCode(DimColor);
        UIFactory.Text(items.transform, $"{coins}12,480{plain} coins   {gems}356{plain} diamonds", new Vector2(200f, 220f), 18f, BodyColor, maxWidth: 356f, order: 3);
        items.SetActive(false);

        var gear = UIFactory.Node(section, "Gear", Vector2.Zero);
        // Values come in numeric order, and a new rarity adds an icon by itself. Five fit: the
        // fifth is centred at 344 and ends at 372, inside the page's edge at 386.
        var rarities = Enum.GetValues<Rarity>();
        for (var i = 0; i < rarities.Length; i++)
        {
            var x = 56f + i * 72f;
            UIFactory.Sprite(gear.transform, GameSprites.EquipmentIconName(EquipmentType.Glove, rarities[i]), new Vector2(x, 134f), new Vector2(56f, 56f), order: 3);
        }
        // Puts each rarity's colour code before its name, in the same order as the icons above.
        var legend = string.Join(" ", rarities.Select(r => UIText.ColorCode(GameSprites.RarityColor(r)) + r));
        UIFactory.Text(gear.transform, legend, new Vector2(200f, 177f), 16f, BodyColor, maxWidth: 360f, order: 3);
        var types = Enum.GetValues<EquipmentType>();
        for (var i = 0; i < types.Length; i++)
            UIFactory.Sprite(gear.transform, GameSprites.EquipmentIconName(types[i], Rarity.Epic), new Vector2(92f + i * 72f, 214f), new Vector2(40f, 40f), order: 3);
        gear.SetActive(false);
        // Must follow the order of the captions, as a page and its tab are matched only by
        // position.
        tabs.tabContent.AddRange([skills, items, gear]);
        director.tabs = group;

        string[] settings = ["Sound", "Music", "Vibrate"];
        for (var i = 0; i < settings.Length; i++)
        {
            var x = 70f + i * 130f;
            UIFactory.Text(section, settings[i], new Vector2(x, 262f), 18f, BodyColor, order: 1);
            // Sound and Music start on and Vibrate off. No handler is attached, so flipping one
            // leaves the player's settings alone.
            UIFactory.Toggle(section, "toggle-on", "toggle-off", new Vector2(x, 290f), new Vector2(64f, 32f), i != 2, order: 2, name: settings[i]);
        }
    }
}
