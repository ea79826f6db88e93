/*
 * Assembles the battle HUD's node tree in code and hands back one Panel holding references to its
 * parts. Build makes the Panel on an inactive object, hangs the visible nodes from the camera's
 * transform and its screen anchors, fills the Panel's fields, and only then activates the object.
 * The private helpers each make one kind of piece, and the two result dialogs come from
 * LevelDialogLook. Buttons carry no logic of their own: they name a Panel method to call, so the
 * Panel has to exist before any dialog is built.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Data;

namespace Game.Battle;

/// <summary>
/// Builds the stand-in battle HUD (<see cref="Panel"/>) until the HUD's own look is merged: the level title, the
/// clock, the pick-up counters, the direction arrows, the start and pause dialogs, the result dialogs and the
/// frame behind them. No stick, buttons or bars.
/// </summary>
public static class HudStandIn
{
    private const string Layer = UILayers.Popup;
    /// <summary>
    /// Base of the dialogs' draw orders: the panel sits at 40, the goal text at 41, ribbons at 42
    /// and buttons at 43, while the backdrop takes 30. Keep these gaps when changing it.
    /// </summary>
    private const int DialogOrder = 40;

    public static Panel Build()
    {
        var camera = SceneKit.Camera();
        var go = new GameObject("HUD");
        // Kept inactive until the end of Build, so that whatever the Panel does on activation
        // finds its references already assigned.
        go.SetActive(false);
        var hud = go.AddComponent<Panel>();
        var screen = camera.transform;
        var center = UIFactory.Anchor(screen, UIAnchorPoint.Center).transform;
        var top = UIFactory.Anchor(screen, UIAnchorPoint.Top).transform;
        var topRight = UIFactory.Anchor(screen, UIAnchorPoint.TopRight).transform;

        var display = UIFactory.Node(screen, "Display", Vector2.Zero);
        hud.display = SceneKit.FadeGrow(display, 1f, 0.25f, 0.2f);
        hud.control = SceneKit.FadeGrow(UIFactory.Node(screen, "Control", Vector2.Zero), 1f, 0.25f, 0.2f);
        hud.timePanel = Counter(top, "Time", null, new Vector2(0f, 40f), MenuStyle.BodyColor, 34f);
        // Placed by the top anchor first, then moved under the display node with its world
        // position kept, so the clock stays at the top yet follows that node's fade. The three
        // pick-up counters stay under their own anchor.
        hud.timePanel.transform.SetParent(display.transform, worldPositionStays: true);
        hud.coinPanel = Counter(topRight, "Coins", GameSprites.Coin, new Vector2(-330f, 36f), MenuStyle.CoinColor, 24f);
        hud.diamondPanel = Counter(topRight, "Diamonds", GameSprites.Diamond, new Vector2(-210f, 36f), MenuStyle.DiamondColor, 24f);
        hud.rubyPanel = Counter(topRight, "Rubies", GameSprites.Ruby, new Vector2(-90f, 36f), MenuStyle.RubyColor, 24f);
        hud.navigator = Navigator(center);

        var frame = UIFactory.Node(screen, "Frame", Vector2.Zero);
        UIFactory.Modal(frame.transform, DialogOrder - 10, name: "Backdrop");
        hud.frame = SceneKit.FadeGrow(frame, 1f, 0.2f, 0.3f);
        // Hidden only after its animation is attached; the frame starts out of sight, as the
        // dialogs do.
        frame.SetActive(false);

        hud.startDialog = StartDialog(center, hud, out hud.titlePanel);
        hud.pauseDialog = PauseDialog(center, hud);
        hud.completeDialog = LevelDialogLook.BuildComplete(center, hud, DialogOrder);
        hud.failDialog = LevelDialogLook.BuildFail(center, hud, DialogOrder);

        var black = UIFactory.Node(screen, "Black screen", Vector2.Zero);
        UIFactory.Modal(black.transform, 900, Color.Black, name: "Black");
        hud.blackScreen = black.AddComponent<GEAnim>();
        go.SetActive(true);
        return hud;
    }

    /// <summary>
    /// The icon decides the layout: with one, a dark backing, the icon and a right-aligned value
    /// starting at "0"; with null, just an outlined text at the node's own position, empty until it
    /// is set.
    /// </summary>
    private static TextPanel Counter(Transform anchor, string name, string? icon, Vector2 at, Color color, float size)
    {
        var node = UIFactory.Node(anchor, name, at);
        var panel = node.AddComponent<TextPanel>();
        if (icon is not null)
        {
            UIFactory.Sprite(node.transform, "panel-dark", new Vector2(16f, 0f), new Vector2(112f, 40f), order: 1, name: "Back");
            panel.icon = UIFactory.Sprite(node.transform, icon, new Vector2(-22f, 0f), new Vector2(30f, 30f), order: 2, name: "Icon");
            panel.mainText = MenuStyle.Text(node.transform, "0", new Vector2(58f, 0f), size, color, TextAnchor.MiddleRight, order: 2, name: "Value");
        }
        else
        {
            panel.mainText = MenuStyle.Text(node.transform, "", Vector2.Zero, size, color, order: 2, name: "Value");
            panel.mainText.outlineColor = GameSprites.Ink;
        }
        panel.isShown = true;
        return panel;
    }

    private static NavigatorPanel Navigator(Transform center)
    {
        var node = UIFactory.Node(center, "Navigator", Vector2.Zero);
        // Same order as in Build: the component is added while the node is inactive, and both
        // arrows are assigned before it is switched on.
        node.SetActive(false);
        var navigator = node.AddComponent<NavigatorPanel>();
        navigator.leftArrow = UIFactory.Sprite(node.transform, "hint-left", new Vector2(-540f, -40f), new Vector2(96f, 96f), order: 5, name: "Left").gameObject;
        navigator.rightArrow = UIFactory.Sprite(node.transform, "hint-right", new Vector2(540f, -40f), new Vector2(96f, 96f), order: 5, name: "Right").gameObject;
        SceneKit.Pulse(navigator.leftArrow.AddComponent<GEAnim>(), 0.12f, 0.8f);
        SceneKit.Pulse(navigator.rightArrow.AddComponent<GEAnim>(), 0.12f, 0.8f);
        node.SetActive(true);
        return navigator;
    }

    /// <summary>
    /// The title's TextPanel is a child of the dialog's root, so it is shown and hidden with the
    /// dialog; the out parameter lets Build store it for setting the level's name later.
    /// </summary>
    private static GEAnim StartDialog(Transform center, Panel hud, out TextPanel title)
    {
        var root = UIFactory.Node(center, "Start dialog", Vector2.Zero);
        MenuStyle.Panel(root.transform, new Vector2(-260f, -120f), new Vector2(520f, 240f), DialogOrder, Layer);
        var titleNode = UIFactory.Node(root.transform, "Title", new Vector2(0f, -120f));
        title = titleNode.AddComponent<TextPanel>();
        title.titleText = MenuStyle.Ribbon(titleNode.transform, "", Vector2.Zero, 380f, DialogOrder + 2, Layer);
        MenuStyle.Text(root.transform, "Defeat every wave before the clock runs out", new Vector2(0f, -36f), MenuStyle.SmallSize, MenuStyle.DimColor,
            maxWidth: 460f, order: DialogOrder + 1, layer: Layer, name: "Goal");
        // Uses the same handler as RESUME in the pause dialog, so the button itself does not
        // decide what a press does.
        Button(root.transform, hud, "gold", new Vector2(0f, 48f), "FIGHT!", nameof(Panel.StateControl), Key.Enter, Key.KeypadEnter);
        return Dialog(root);
    }

    private static GEAnim PauseDialog(Transform center, Panel hud)
    {
        var root = UIFactory.Node(center, "Pause dialog", Vector2.Zero);
        // The corner and size centre the panel on the root: -170 + 340 = 170. Buttons 68 high at
        // -60, 30 and 120 are 90 apart, which leaves gaps of 22.
        MenuStyle.Panel(root.transform, new Vector2(-220f, -170f), new Vector2(440f, 340f), DialogOrder, Layer);
        MenuStyle.Ribbon(root.transform, "PAUSED", new Vector2(0f, -170f), 320f, DialogOrder + 2, Layer);
        Button(root.transform, hud, "green", new Vector2(0f, -60f), "RESUME", nameof(Panel.StateControl));
        Button(root.transform, hud, "blue", new Vector2(0f, 30f), "RESTART", nameof(Panel.StateRestart), Key.R);
        Button(root.transform, hud, "gray", new Vector2(0f, 120f), "EXIT", nameof(Panel.StateExit), Key.X);
        return Dialog(root);
    }

    private static void Button(Transform parent, Panel hud, string color, Vector2 at, string caption, string handler, params Key[] keys)
    {
        var button = MenuStyle.Button(parent, color, at, new Vector2(260f, 68f), caption, null, 28f, DialogOrder + 3, Layer);
        // The press is wired as a target plus a method name, so the handler must be a method of
        // Panel; callers pass it with nameof, which keeps a rename from breaking the link
        // unnoticed.
        button.handler.target = hud;
        button.handler.method = handler;
        button.gameObject.AddComponent<UIPressScale>();
        // Without keys, as for RESUME, no shortcut is bound here.
        if (keys.Length > 0)
            UIFactory.Bind(button, GamepadButtons.None, keys);
    }

    /// <summary>
    /// Last step of both dialogs, run once the children exist: it attaches the pop animation and
    /// its sounds, then leaves the root inactive. The returned animation is the Panel's handle to
    /// the dialog.
    /// </summary>
    private static GEAnim Dialog(GameObject root)
    {
        var anim = SceneKit.Pop(root, 0.3f, 0.22f);
        SceneKit.Sounds(anim);
        root.SetActive(false);
        return anim;
    }
}
