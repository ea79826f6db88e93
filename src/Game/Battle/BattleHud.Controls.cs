/*
 * Builds the battle's on-screen controls under a single node and stores in the Panel the parts it
 * has fields for. BuildControls places the movement group first and the action group after it;
 * Stick and Press assemble their own objects, while the other buttons come from Button. Touches
 * and keys meet in a UIItem: Press routes its events to the Panel's handlers, and BattleKeys binds
 * keys to that same item. Coordinates are screen units with y down.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Battle;

// The controls: the stick with the left and right buttons and the consumable slot at the bottom left; attack,
// jump, guard and charge, the skills, the ultimate and the transformation at the bottom right.
public static partial class BattleHud
{
    /// <summary>
    /// With y down a positive offset points below the screen's lower controls: it takes the stick's
    /// top edge from 508 to 868, while the lowest button ends at 703.
    /// </summary>
    private const float ControlDrop = 360f;

    private static void BuildControls(Transform root, Panel panel)
    {
        var controlObject = UIFactory.Node(root, "Control", Vector2.Zero);
        // The controls are parented to this node, so one animation moves the whole set.
        panel.control = Shift(controlObject, new Vector2(0f, ControlDrop), 0.35f, 0.25f);
        var control = controlObject.transform;

        panel.vpad = Stick(control, new Vector2(188f, 598f));
        // Left and Right pass no keys, because BindStick ties the movement keys to the stick's
        // item. Both pass a release handler, so the Panel learns when the hold ends.
        Press(control, "Left", "arrow-left", new Vector2(44f, 676f), 54f, panel.OnLeftControlDown, panel.OnLeftControlRelease, null);
        Press(control, "Right", "arrow-right", new Vector2(332f, 676f), 54f, panel.OnRightControlDown, panel.OnRightControlRelease, null);

        panel.itemControl = Button(control, "Item", "consumable-default", new Vector2(438f, 664f), 74f, BattleKeys.Item);
        var amount = UIFactory.Text(panel.itemControl.transform, "", new Vector2(24f, 28f), 20f, Color.White, TextAnchor.MiddleCenter, order: 17, name: "Amount");
        amount.outlineColor = GameSprites.Ink;
        amount.outlineWidth = 3f;
        panel.itemControl.controllerText = amount;
        panel.switchControl = Button(control, "Switch item", "hud_switch", new Vector2(500f, 606f), 46f, BattleKeys.SwitchItem);

        // Two rows in the corner, the attack biggest and nearest the thumb, nothing above the fighters' knees.
        panel.attackControl = Button(control, "Attack", "hud_attack", new Vector2(1186f, 618f), 124f, BattleKeys.Attack);
        // Jump acts on the press alone, hence the null release handler.
        panel.jumpButton = Press(control, "Jump", "hud_jump", new Vector2(1068f, 664f), 76f, panel.OnJumpControlDown, null, BattleKeys.Jump);
        panel.guardControl = Button(control, "Guard", "hud_guard", new Vector2(1094f, 572f), 74f, BattleKeys.Guard);
        panel.chargeControl = Button(control, "Charge", "hud_charge", new Vector2(1012f, 574f), 74f, BattleKeys.Charge);
        // Skill centres are 82 apart and the buttons 74 wide, which leaves a gap of 8; a larger
        // size needs a wider step.
        panel.skill1Control = Button(control, "Skill 1", "skill-NormalAttack", new Vector2(820f, 664f), 74f, BattleKeys.Skill1, glow: true, backing: "hud-button");
        panel.skill2Control = Button(control, "Skill 2", "skill-NormalAttack", new Vector2(902f, 664f), 74f, BattleKeys.Skill2, glow: true, backing: "hud-button");
        panel.skill3Control = Button(control, "Skill 3", "skill-NormalAttack", new Vector2(984f, 664f), 74f, BattleKeys.Skill3, glow: true, backing: "hud-button");
        panel.ultimateControl = Button(control, "Ultimate", "skill-NormalAttack", new Vector2(840f, 572f), 86f, BattleKeys.Ultimate, glow: true, backing: "hud-button-gold");
        panel.transformControl = Button(control, "Transform", "hud_transform", new Vector2(930f, 578f), 64f, BattleKeys.Transform, glow: true);
    }

    // The stick: the pad (its rectangle is the stick's range), its arrows, the knob and the keys that drive it.
    private static VPad Stick(Transform parent, Vector2 at)
    {
        const float side = 180f;
        var go = UIFactory.Node(parent, "Stick", at);
        // Off while it is put together, so that it is switched on at the end with its item,
        // sprites and handle already set.
        go.SetActive(false);
        var pad = go.AddComponent<UISprite>();
        pad.spriteName = "stick-base";
        pad.size = new Vector2(side, side);
        pad.sortingOrder = 10;
        var item = go.AddComponent<UIItem>();
        item.size = pad.size;
        item.sortingOrder = 10;
        BattleKeys.BindStick(item);
        var vpad = go.AddComponent<VPad>();
        vpad.uiItem = item;
        vpad.joystickSprite = pad;
        vpad.arrowLeftSprite = UIFactory.Sprite(go.transform, "chevron-left", new Vector2(-side * 0.34f, 0f), new Vector2(24f, 34f), order: 11, name: "Arrow left");
        vpad.arrowRightSprite = UIFactory.Sprite(go.transform, "chevron-right", new Vector2(side * 0.34f, 0f), new Vector2(24f, 34f), order: 11, name: "Arrow right");
        vpad.handle = UIFactory.Sprite(go.transform, "stick-knob", Vector2.Zero, new Vector2(84f, 84f), order: 12, name: "Knob").transform;
        // The letters and the dash hint are typed here, not read from BattleKeys, so a change of
        // movement keys must be repeated here. With side 180 the badges sit at (-82, -76) and (82,
        // -76).
        KeyBadge(go.transform, "A", new Vector2(-side * 0.5f + 8f, -side * 0.5f + 14f), 14);
        KeyBadge(go.transform, "D", new Vector2(side * 0.5f - 8f, -side * 0.5f + 14f), 14);
        var dash = UIFactory.Text(go.transform, "Shift + move: dash", new Vector2(0f, side * 0.5f + 12f), 15f, MenuStyle.BodyColor, order: 14, name: "Dash hint");
        dash.outlineColor = GameSprites.Ink;
        go.SetActive(true);
        return vpad;
    }

    // A plain press button (left, right, jump): always usable, wired to the panel's handlers by its touches.
    private static Transform Press(Transform parent, string name, string icon, Vector2 at, float size, Action down, Action? release,
        (Key[] Keys, GamepadButtons Pad)? keys)
    {
        var go = UIFactory.Node(parent, name, at);
        // The hud_jump picture is a complete button and serves as the face itself. The arrows are
        // only symbols and go at half size on a hud-button face: a 54 button carries a 27 symbol.
        var face = UIFactory.Sprite(go.transform, icon == "hud_jump" ? icon : "hud-button", Vector2.Zero, new Vector2(size, size), order: 11, name: "Face");
        if (face.spriteName != icon)
            UIFactory.Sprite(go.transform, icon, Vector2.Zero, new Vector2(size * 0.5f, size * 0.5f), order: 12, name: "Symbol");
        var item = go.AddComponent<UIItem>();
        item.size = new Vector2(size, size);
        item.sortingOrder = 11;
        go.AddComponent<UIPressScale>();
        item.OnDown += _ => down();
        if (release is not null)
            item.OnRelease += _ => release();
        if (keys is { } mapping)
        {
            // The binding sits on the item that takes the touches, and the badge takes its text
            // from the binding's label, so it follows the mapping.
            var binding = BattleKeys.Bind(item, mapping);
            KeyBadge(go.transform, binding.label, new Vector2(size * 0.36f, -size * 0.36f), 16);
        }
        return go.transform;
    }
}
