/*
 * Builds the upper and middle part of the battle HUD and hands each finished widget to the Panel
 * that drives it. BuildDisplay runs once, from Build, while the HUD root is still inactive, so the
 * panel's fields are filled before its Awake and those of the widgets run. The small builders each
 * make a node or pill, add a panel component, wire its texts, bars and animation, and return it to
 * be stored. Nothing here shows battle values: texts start empty or with a fixed word, and the
 * running battle writes them through the stored panels. Positions are in a 1280 by 720 layout with
 * y growing downwards.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.Battle;

// The display: the player's plate (portrait, HP and SP) and the money counters at the top left, the clock, stage
// title and info line at the top centre, the boss bar and the pause button at the top right; the notice, the combo
// counter and the direction hint in the middle.
public static partial class BattleHud
{
    /// <summary>
    /// Negative y is up. The status plates and counters reach down to about y 155, so a rise of 320
    /// carries them past the top edge.
    /// </summary>
    private const float DisplayRise = -320f;

    private static void BuildDisplay(Transform root, Panel panel)
    {
        var displayObject = UIFactory.Node(root, "Display", Vector2.Zero);
        // Shift reads the node's present position to work out both end points, so the node must
        // already be in place: from (0, 0) the display enters from, and leaves to, (0, -320).
        // Everything parented below, the middle messages included, rides along.
        panel.display = Shift(displayObject, new Vector2(0f, DisplayRise), 0.35f, 0.25f);
        var display = displayObject.transform;

        // What the fighters and the modes show themselves sits under a plain node, which the display's own
        // requests don't pass; the counters and the title show whenever the display does.
        var status = UIFactory.Node(display, "Status", Vector2.Zero).transform;
        panel.healthBar = PlayerPlate(status);
        // A font size of 0 makes Bar skip the number, so this bar has no progressText. Its x of
        // 134 lines up with the HP bar, which starts at 20 + 114; its orders 14 and 15 lie above
        // the plate's 10, and the icon follows at 16.
        panel.staminaBar = Bar(status, "SP", new Vector2(134f, 72f), new Vector2(300f, 14f), SpColor, SpTrail, 0f, 14);
        UIFactory.Sprite(panel.staminaBar.transform, "icon_status_spirit", new Vector2(-14f, 7f), new Vector2(22f, 22f), order: 16, name: "SP icon");
        // Bar returns without an animation, unlike PlayerPlate and BossBar, so it is attached
        // here.
        panel.staminaBar.animation = SceneKit.Grow(panel.staminaBar.gameObject);
        panel.bossHealthBar = BossBar(status);
        panel.timePanel = Clock(status);
        panel.infoPanel = Line(status, "Info", new Vector2(640f, 130f), 320f);

        panel.coinPanel = Counter(display, "Coins", GameSprites.Coin, MenuStyle.CoinColor, new Vector2(78f, 136f));
        panel.diamondPanel = Counter(display, "Diamonds", GameSprites.Diamond, MenuStyle.DiamondColor, new Vector2(204f, 136f));
        panel.rubyPanel = Counter(display, "Rubies", GameSprites.Ruby, MenuStyle.RubyColor, new Vector2(330f, 136f));
        panel.titlePanel = Title(display);
        PauseButton(display, panel);

        var middle = UIFactory.Node(display, "Middle", new Vector2(640f, 300f));
        SceneKit.Grow(middle, 0.3f, 0.2f);
        // A plain node again, for the same reason as Status: the notice and the combo counter each
        // have their own animation and come and go separately from the middle group.
        var messages = UIFactory.Node(middle.transform, "Messages", Vector2.Zero).transform;
        panel.noticePanel = Notice(messages);
        panel.comboPanel = Combo(messages);
        panel.navigator = Navigator(messages);
    }

    // The plate with the fighter's portrait and the HP bar; it comes and goes with the HP bar.
    private static AutoBarPanel PlayerPlate(Transform parent)
    {
        var root = UIFactory.Node(parent, "HP", new Vector2(20f, 18f));
        var bar = root.AddComponent<AutoBarPanel>();
        MenuStyle.Panel(root.transform, Vector2.Zero, new Vector2(440f, 92f), 10, dark: true, name: "Plate");
        UIFactory.Sprite(root.transform, "slot", new Vector2(50f, 46f), new Vector2(76f, 76f), order: 11, name: "Portrait frame");
        // The portrait is picked once, during the build, so the profile must already hold the
        // fighter to be played.
        UIFactory.Sprite(root.transform, FighterPortrait.SpriteName(PlayerProfile.playerCharacter), new Vector2(50f, 46f), new Vector2(68f, 68f), order: 12, name: "Portrait");
        const float barX = 114f;
        var size = new Vector2(312f, 26f);
        // Only the trailing bar draws a back. The main bar lies exactly over it with an empty
        // back, so the trail shows through wherever the main fill has shrunk.
        bar.subBar = UIFactory.Bar(root.transform, new Vector2(barX, 14f), size, "bar-back", "bar-fill", HpTrail, order: 12, name: "Sub");
        // With a zero pivot the position is the bar's top left corner: it spans y 14 to 40, whose
        // middle, 27, is where the heart and the number sit.
        bar.subBar.pivot = Vector2.Zero;
        bar.mainBar = UIFactory.Bar(root.transform, new Vector2(barX, 14f), size, "", "bar-fill", HpColor, order: 13, name: "Main");
        bar.mainBar.pivot = Vector2.Zero;
        UIFactory.Sprite(root.transform, "heart", new Vector2(barX, 27f), new Vector2(28f, 28f), order: 15, name: "HP icon");
        bar.progressText = UIFactory.Text(root.transform, "", new Vector2(barX + size.X - 10f, 27f), 19f, Color.White, TextAnchor.MiddleRight, order: 15, name: "HP number");
        bar.progressText.outlineColor = GameSprites.Ink;
        // Starts full and without a transition, once both bars and the number are in place.
        bar.SetValue(1f, immediate: true);
        bar.animation = SceneKit.Grow(root);
        return bar;
    }

    private static AutoLayerBarPanel BossBar(Transform parent)
    {
        var root = UIFactory.Node(parent, "Boss", new Vector2(796f, 18f));
        var bar = root.AddComponent<AutoLayerBarPanel>();
        MenuStyle.Panel(root.transform, Vector2.Zero, new Vector2(384f, 72f), 10, dark: true, name: "Plate");
        var label = UIFactory.Text(root.transform, "BOSS", new Vector2(18f, 18f), 18f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: 11, name: "Label");
        label.outlineColor = GameSprites.Ink;
        var at = new Vector2(16f, 34f);
        var size = new Vector2(352f, 24f);
        UIFactory.Sprite(root.transform, "bar-back", at, size, order: 11, pivot: Vector2.Zero, name: "Back");
        // The component brings its own layer entries; the loop only fills them, so their count
        // decides how many layers are drawn. Colours repeat after the last: with five, a sixth
        // layer is red again.
        for (var i = 0; i < bar.layerBar.Count; i++)
        {
            var colour = BossLayers[i % BossLayers.Length];
            var layer = bar.layerBar[i];
            // Each layer takes two orders, so a later layer covers the earlier ones: layer 1 uses
            // 12 and 13, layer 2 uses 14 and 15. The trail is the layer's colour moved 55% towards
            // white. Backs stay empty, because a back on an upper layer would hide those below;
            // the shared one is drawn once, before the loop.
            layer.subBar = UIFactory.Bar(root.transform, at, size, "", "bar-fill", colour.Lerp(Color.White, 0.55f), order: 12 + 2 * i, name: $"Layer {i + 1} sub");
            layer.subBar.pivot = Vector2.Zero;
            layer.mainBar = UIFactory.Bar(root.transform, at, size, "", "bar-fill", colour, order: 13 + 2 * i, name: $"Layer {i + 1}");
            layer.mainBar.pivot = Vector2.Zero;
        }
        // Order 24 keeps the number above six layers at most (the sixth ends at 23); a seventh
        // would reach 25 and cover it.
        bar.progressText = UIFactory.Text(root.transform, "", at + size / 2f, 18f, Color.White, order: 24, name: "HP number");
        bar.progressText.outlineColor = GameSprites.Ink;
        bar.animation = SceneKit.Grow(root);
        return bar;
    }

    private static TextPanel Clock(Transform parent)
    {
        var pill = UIFactory.Sprite(parent, "panel-dark", new Vector2(640f, 44f), new Vector2(150f, 52f), order: 10, name: "Clock");
        var panel = pill.gameObject.AddComponent<TextPanel>();
        // Empty until BattleLevel writes minutes and seconds, for example 02:05 for 125.4 seconds
        // left. A battle without a time limit neither writes nor shows it.
        panel.mainText = UIFactory.Text(pill.transform, "", new Vector2(0f, -1f), 32f, Color.White, order: 11, name: "Time");
        panel.mainText.outlineColor = GameSprites.Ink;
        panel.animation = SceneKit.Grow(pill.gameObject);
        return panel;
    }

    private static TextPanel Title(Transform parent)
    {
        var node = UIFactory.Node(parent, "Title", new Vector2(640f, 92f));
        var panel = node.AddComponent<TextPanel>();
        panel.titleText = UIFactory.Text(node.transform, "", Vector2.Zero, 20f, MenuStyle.TitleColor, maxWidth: 420f, order: 11, name: "Level title");
        panel.titleText.outlineColor = GameSprites.Ink;
        panel.mainText = UIFactory.Text(node.transform, "", new Vector2(0f, 22f), 16f, MenuStyle.BodyColor, maxWidth: 420f, order: 11, name: "Level line");
        panel.mainText.outlineColor = GameSprites.Ink;
        panel.animation = SceneKit.Grow(node);
        return panel;
    }

    private static TextPanel Line(Transform parent, string name, Vector2 at, float width)
    {
        var pill = UIFactory.Sprite(parent, "panel-dark", at, new Vector2(width, 36f), order: 10, name: name);
        var panel = pill.gameObject.AddComponent<TextPanel>();
        // The text wraps or fits 20 units inside the pill: 300 for the info line's 320.
        panel.mainText = UIFactory.Text(pill.transform, "", Vector2.Zero, 20f, MenuStyle.BodyColor, maxWidth: width - 20f, order: 11, name: name + " text");
        panel.animation = SceneKit.Grow(pill.gameObject);
        return panel;
    }

    private static TextPanel Counter(Transform parent, string name, string icon, Color colour, Vector2 at)
    {
        var pill = UIFactory.Sprite(parent, "panel-dark", at, new Vector2(118f, 38f), order: 10, name: name);
        var panel = pill.gameObject.AddComponent<TextPanel>();
        panel.icon = UIFactory.Sprite(pill.transform, icon, new Vector2(-40f, 0f), new Vector2(30f, 30f), order: 11, name: "Icon");
        // Anchored at its right end, 11 units inside the pill's edge, so a longer amount grows
        // leftwards towards the icon.
        panel.mainText = UIFactory.Text(pill.transform, "0", new Vector2(48f, 0f), 21f, colour, TextAnchor.MiddleRight, 76f, order: 11, name: "Amount");
        panel.mainText.outlineColor = GameSprites.Ink;
        panel.animation = SceneKit.Grow(pill.gameObject);
        return panel;
    }

    private static void PauseButton(Transform parent, Panel panel)
    {
        var button = UIFactory.Button(parent, "hud-button", new Vector2(1228f, 48f), new Vector2(62f, 62f), null, null, order: 20, name: "Pause");
        UIFactory.Sprite(button.transform, "pause", Vector2.Zero, new Vector2(30f, 30f), order: 21, name: "Symbol");
        // The press is wired by target and method name, in place of the two nulls passed above;
        // nameof keeps the name right when StateControl is renamed.
        button.handler.target = panel;
        button.handler.method = nameof(Panel.StateControl);
        // Only a label: KeyBadge draws the key's name and binds nothing, as Escape is handled as
        // the back key.
        KeyBadge(button.transform, "Esc", new Vector2(0f, 38f), 22);
    }

    private static TextPanel Notice(Transform parent)
    {
        var node = UIFactory.Node(parent, "Notice", new Vector2(0f, -64f));
        var panel = node.AddComponent<TextPanel>();
        var ribbon = UIFactory.Sprite(node.transform, "panel-header", Vector2.Zero, new Vector2(520f, 62f), order: 30, name: "Ribbon");
        panel.titleText = UIFactory.Text(ribbon.transform, "", new Vector2(0f, -2f), 32f, Color.White, maxWidth: 440f, order: 31, name: "Notice title");
        panel.titleText.shadowColor = new Color(60, 10, 20, 200);
        // Hangs on the node and not on the ribbon, 56 units below it, so it keeps its own width of
        // 600.
        panel.mainText = UIFactory.Text(node.transform, "", new Vector2(0f, 56f), 28f, MenuStyle.TitleColor, maxWidth: 600f, order: 31, name: "Notice text");
        panel.mainText.outlineColor = GameSprites.Ink;
        panel.mainText.outlineWidth = 3f;
        panel.animation = SceneKit.Grow(node);
        return panel;
    }

    private static TextPanel Combo(Transform parent)
    {
        var node = UIFactory.Node(parent, "Combo", new Vector2(480f, -96f));
        var panel = node.AddComponent<TextPanel>();
        var glow = UIFactory.Sprite(node.transform, "glow", new Vector2(0f, 4f), new Vector2(200f, 120f), new Color(255, 190, 70), order: 30, name: "Flash");
        glow.gameObject.AddComponent<FadeAway>();
        // The panel holds the flash as an object of its own, apart from the node's animation, and
        // the glow's FadeAway does the fading.
        panel.effect = glow.gameObject;
        panel.mainText = UIFactory.Text(node.transform, "", new Vector2(0f, -8f), 54f, Gold, order: 31, name: "Hits");
        panel.mainText.outlineColor = GameSprites.Ink;
        panel.mainText.outlineWidth = 3f;
        // Here the title is the fixed word and the main text the changing count, so code that
        // writes to this panel should leave titleText alone.
        panel.titleText = UIFactory.Text(node.transform, "COMBO", new Vector2(0f, 30f), 20f, Color.White, order: 31, name: "Combo label");
        panel.titleText.outlineColor = GameSprites.Ink;
        var anim = SceneKit.Grow(node, 0.2f, 0.15f);
        // The pulse is added to the same animation that grows the counter in and out, so both act
        // on one node.
        SceneKit.Pulse(anim, 0.06f, 0.7f);
        panel.animation = anim;
        return panel;
    }

    private static NavigatorPanel Navigator(Transform parent)
    {
        var node = UIFactory.Node(parent, "Navigator", Vector2.Zero);
        var navigator = node.AddComponent<NavigatorPanel>();
        // Offsets of 572 either side of the middle's x of 640 put the arrows at 68 and 1212,
        // equally far from both screen edges. Both are handed over switched on and without an
        // animation; showing and hiding them is left to the navigator.
        navigator.leftArrow = UIFactory.Sprite(node.transform, "hint-left", new Vector2(-572f, 30f), new Vector2(76f, 76f), order: 30, name: "Left arrow").gameObject;
        navigator.rightArrow = UIFactory.Sprite(node.transform, "hint-right", new Vector2(572f, 30f), new Vector2(76f, 76f), order: 30, name: "Right arrow").gameObject;
        return navigator;
    }
}
