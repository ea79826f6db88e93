/*
 * Builds the frame, the dialogs and the black cover, and stores in the Panel what it shows and
 * hides. A dialog takes three steps: Dialog makes panel, ribbon and pop animation, its own method
 * adds texts and buttons, and Frame attaches the BattleDialogFrame that records the parts for
 * others. Dialog buttons name a Panel method instead of carrying a callback; start, resume,
 * continue and retry share StateControl, so what they do is decided there. DialogOrder and
 * SettingOrder set the stacking, with offsets for the parts on top.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Profile;

namespace Game.Battle;

// The frame, the five dialogs and the black cover. Dialogs are the menus' panels with a ribbon; the frame dims the
// battle behind them and keeps touches from the HUD.
public static partial class BattleHud
{
    private static readonly Color KeyColor = new(255, 214, 110);
    private static readonly Vector2 PauseSize = new(520f, 470f);

    private static void BuildFrame(Transform root, Panel panel)
    {
        var frame = UIFactory.Node(root, "Frame", Vector2.Zero);
        // Veil and blocker are children of this node, so switching it off here keeps both away
        // until the frame is shown.
        frame.SetActive(false);
        panel.frame = Group(frame);
        var veil = UIFactory.Sprite(frame.transform, "white", Vector2.Zero, UIScreen.Size, new Color(8, 6, 20, 165), VeilOrder, UILayers.Popup, Vector2.Zero, "Veil");
        var fade = veil.gameObject.AddComponent<GEAnim>();
        fade.m_FadeIn.Enable = true;
        fade.m_FadeIn.Time = 0.25f;
        fade.m_FadeOut.Enable = true;
        fade.m_FadeOut.Time = 0.3f;
        // Fully transparent, because the veil already does the dimming; this one only catches
        // touches. It is stored apart from the frame so that it can be switched by itself.
        panel.frameBlocker = UIFactory.Modal(frame.transform, VeilOrder, new Color(0, 0, 0, 0), UILayers.Popup, "Blocker").gameObject;
    }

    private static void BuildDialogs(Transform root, Panel panel)
    {
        StartDialog(root, panel);
        PauseDialog(root, panel);
        SettingDialog(root, panel);
        CompleteDialog(root, panel);
        FailDialog(root, panel);
    }

    private static void StartDialog(Transform root, Panel panel)
    {
        var (anim, body, heading) = Dialog(root, "Start dialog", new Vector2(640f, 440f), "BATTLE", DialogOrder);
        panel.startDialog = anim;
        panel.startTitle = heading;
        MenuStyle.Text(body, "CONTROLS", new Vector2(0f, -148f), 22f, MenuStyle.TitleColor, order: DialogOrder + 3, layer: UILayers.Popup, name: "Controls");
        (string Action, string Keys)[] left =
        [
            ("Move", "A / D"), ("Dash", "Shift + A / D"), ("Guard (hold)", Key(BattleKeys.Guard)), ("Charge (hold)", Key(BattleKeys.Charge)),
            ("Item / next item", Key(BattleKeys.Item) + " / " + Key(BattleKeys.SwitchItem)),
        ];
        (string Action, string Keys)[] right =
        [
            ("Attack", Key(BattleKeys.Attack)), ("Jump", Key(BattleKeys.Jump) + " / Space"),
            ("Skills", Key(BattleKeys.Skill1) + " " + Key(BattleKeys.Skill2) + " " + Key(BattleKeys.Skill3)),
            ("Ultimate / transform", Key(BattleKeys.Ultimate) + " / " + Key(BattleKeys.Transform)), ("Pause", "Esc"),
        ];
        // Columns start at x -290 and 20 and a line is at most 290 wide, so the left one ends at 0
        // with a gap of 20. Five rows put the last at y 48, above the hint at 96.
        Legend(body, left, -290f);
        Legend(body, right, 20f);
        MenuStyle.Text(body, "or click the buttons on the screen", new Vector2(0f, 96f), MenuStyle.SmallSize, MenuStyle.DimColor, order: DialogOrder + 3,
            layer: UILayers.Popup, name: "Mouse hint");
        var start = DialogButton(body, panel, "green", new Vector2(0f, 160f), new Vector2(260f, 66f), "START", nameof(Panel.StateControl), DialogOrder);
        // Ties the confirm input to this button, so key and click both end in StateControl. The
        // badge only shows the key and binds nothing.
        start.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        KeyBadge(start.transform, "Enter", new Vector2(112f, -30f), DialogOrder + 6, UILayers.Popup);
        Frame(anim, heading, start, null, null);
    }

    private static void PauseDialog(Transform root, Panel panel)
    {
        var (anim, body, heading) = Dialog(root, "Pause dialog", PauseSize, "PAUSED", DialogOrder);
        panel.pauseDialog = anim;
        // Created empty and kept in the Panel for the level's title; the limit of 420 keeps it
        // inside the 520 wide dialog.
        panel.pauseTitle = MenuStyle.Text(body, "", new Vector2(0f, -148f), 22f, MenuStyle.BodyColor, maxWidth: 420f, order: DialogOrder + 3, layer: UILayers.Popup, name: "Level title");
        var resume = DialogButton(body, panel, "green", new Vector2(0f, -74f), new Vector2(320f, 64f), "Resume", nameof(Panel.StateControl), DialogOrder);
        resume.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        KeyBadge(resume.transform, "Esc", new Vector2(146f, -30f), DialogOrder + 6, UILayers.Popup);
        DialogButton(body, panel, "orange", new Vector2(0f, 8f), new Vector2(320f, 64f), "Restart", nameof(Panel.StateRestart), DialogOrder);
        DialogButton(body, panel, "red", new Vector2(0f, 90f), new Vector2(320f, 64f), "Leave battle", nameof(Panel.StateExit), DialogOrder);
        var settings = UIFactory.Button(body, "gear", new Vector2(206f, -186f), new Vector2(50f, 50f), null, null, order: DialogOrder + 4, layer: UILayers.Popup, name: "Settings");
        settings.handler.target = panel;
        settings.handler.method = nameof(Panel.ShowSettingDialog);
        MenuStyle.Text(body, "Enter or Esc resumes", new Vector2(0f, 170f), MenuStyle.SmallSize, MenuStyle.DimColor, order: DialogOrder + 3, layer: UILayers.Popup, name: "Hint");
        Frame(anim, heading, resume, null, null);
    }

    private static void SettingDialog(Transform root, Panel panel)
    {
        // Over the pause dialog, the same size, so it covers it; the blocker keeps the pause buttons from touches meanwhile.
        panel.settingBlocker = UIFactory.Modal(root, SettingOrder - 1, new Color(8, 6, 20, 90), UILayers.Popup, "Setting blocker").gameObject;
        // The blocker is a child of the root, not of the dialog, so showing or hiding the dialog
        // does not switch it; that goes through panel.settingBlocker.
        panel.settingBlocker.SetActive(false);
        var (anim, body, heading) = Dialog(root, "Setting dialog", PauseSize, "SETTINGS", SettingOrder);
        panel.settingDialog = anim;
        // A saved volume above zero counts as on, so 0 reads as off. The value is read once, while
        // the dialog is built.
        Switch<SoundButton>(body, 0, "Sound effects", PlayerProfile.volumeSound > 0f, nameof(SoundButton.SetSound));
        Switch<MusicButton>(body, 1, "Music", PlayerProfile.volumeMusic > 0f, nameof(MusicButton.SetBGM));
        Switch<VibrateButton>(body, 2, "Vibration", PlayerProfile.vibrateEnabled, nameof(VibrateButton.SetVibrate));
        var close = UIFactory.Button(body, "close", new Vector2(226f, -200f), new Vector2(48f, 48f), null, null, order: SettingOrder + 6, layer: UILayers.Popup, name: "Close");
        close.handler.target = panel;
        close.handler.method = nameof(Panel.HideSettingDialog);
        close.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        MenuStyle.Text(body, "Esc closes", new Vector2(0f, 170f), MenuStyle.SmallSize, MenuStyle.DimColor, order: SettingOrder + 3, layer: UILayers.Popup, name: "Hint");
        // This dialog has neither a state button nor content, so both stay null in its frame and
        // readers must allow for that.
        Frame(anim, heading, null, null, null);
    }

    private static void CompleteDialog(Transform root, Panel panel)
    {
        var (anim, body, heading) = Dialog(root, "Complete dialog", new Vector2(720f, 500f), "VICTORY", DialogOrder);
        panel.completeDialog = anim;
        DialogButton(body, panel, "orange", new Vector2(-150f, 190f), new Vector2(250f, 64f), "Play again", nameof(Panel.StateRestart), DialogOrder);
        var next = DialogButton(body, panel, "green", new Vector2(150f, 190f), new Vector2(250f, 64f), "Continue", nameof(Panel.StateControl), DialogOrder);
        next.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        KeyBadge(next.transform, "Enter", new Vector2(106f, -30f), DialogOrder + 6, UILayers.Popup);
        // Passing the body asks Frame for a content node for the result to fill; the start, pause
        // and setting dialogs pass null and get none.
        Frame(anim, heading, next, null, body);
    }

    private static void FailDialog(Transform root, Panel panel)
    {
        var (anim, body, heading) = Dialog(root, "Fail dialog", new Vector2(720f, 500f), "DEFEATED", DialogOrder);
        panel.failDialog = anim;
        // The three buttons are 200 wide with centres 228 apart, which leaves gaps of 28. Leave
        // and Retry keep their places while Revive is off.
        var leave = DialogButton(body, panel, "red", new Vector2(-228f, 178f), new Vector2(200f, 64f), "Leave", nameof(Panel.StateExit), DialogOrder);
        leave.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        KeyBadge(leave.transform, "Esc", new Vector2(82f, -30f), DialogOrder + 6, UILayers.Popup);
        var retry = DialogButton(body, panel, "green", new Vector2(0f, 178f), new Vector2(200f, 64f), "Retry", nameof(Panel.StateControl), DialogOrder);
        retry.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        KeyBadge(retry.transform, "Enter", new Vector2(80f, -30f), DialogOrder + 6, UILayers.Popup);
        var revive = DialogButton(body, panel, "gold", new Vector2(228f, 178f), new Vector2(200f, 64f), "Revive", nameof(Panel.WatchVideo), DialogOrder);
        UIFactory.Text(revive.transform, "watch a video", new Vector2(0f, 44f), 16f, MenuStyle.BodyColor, order: DialogOrder + 5, layer: UILayers.Popup, name: "Revive note")
            .outlineColor = GameSprites.Ink;
        // Starts off but is still handed to Frame as rebornButton, the reference through which it
        // can be found and switched on.
        revive.gameObject.SetActive(false);
        Frame(anim, heading, retry, revive.gameObject, body);
        // Frame takes no leave button, so it is set on the component afterwards. Frame must have
        // run first, or GetComponent finds nothing and this line throws.
        anim.GetComponent<BattleDialogFrame>()!.leaveButton = leave.gameObject;
    }

    private static void BuildBlackScreen(Transform root, Panel panel)
    {
        // A modal rather than a plain sprite, so the cover catches touches as well as hiding the
        // picture.
        var modal = UIFactory.Modal(root, BlackOrder, Color.Black, UILayers.Popup, "Black screen");
        panel.blackScreen = Group(modal.gameObject);
    }

    // A dialog at the screen's centre: its panel, the ribbon with its title, and its pop in and out.
    private static (GEAnim Anim, Transform Body, UIText Heading) Dialog(Transform root, string name, Vector2 size, string title, int order)
    {
        var go = UIFactory.Node(root, name, ScreenCenter);
        // The node is at the screen's centre and the panel starts at -size / 2, so positions in a
        // dialog are measured from its middle: 720 by 500 spans (-360, -250) to (360, 250).
        MenuStyle.Panel(go.transform, -size / 2f, size, order, UILayers.Popup, name: "Panel");
        // The ribbon is centred on the panel's top edge. It is 440 wide for panels of 500 or more,
        // as these are; a narrower one would keep 30 free on each side.
        var heading = MenuStyle.Ribbon(go.transform, title, new Vector2(0f, -size.Y / 2f), MathF.Min(size.X - 60f, 440f), order + 2, UILayers.Popup);
        var anim = SceneKit.Pop(go);
        SceneKit.Sounds(anim);
        return (anim, go.transform, heading);
    }

    private static UIButton DialogButton(Transform body, Panel panel, string colour, Vector2 at, Vector2 size, string caption, string handler, int order)
    {
        // The callback is null because the click goes to the Panel by method name. Callers pass
        // nameof, so renaming a Panel method without its buttons fails to compile instead of
        // leaving a dead button.
        var button = MenuStyle.Button(body, colour, at, size, caption, null, 26f, order + 3, UILayers.Popup);
        button.handler.target = panel;
        button.handler.method = handler;
        return button;
    }

    private static void Frame(GEAnim dialog, UIText heading, UIButton? state, GameObject? reborn, Transform? body)
    {
        var frame = dialog.gameObject.AddComponent<BattleDialogFrame>();
        frame.heading = heading;
        frame.stateButton = state;
        frame.rebornButton = reborn;
        // Without a body the frame keeps a null content and a zero contentSize.
        if (body is null)
            return;
        // The content's origin is its top-left corner, so half the width to the left centres it.
        // In a 500 high dialog y -160 lies 90 below the top edge.
        frame.content = UIFactory.Node(body, "Content", new Vector2(-ResultContentSize.X / 2f, -160f)).transform;
        frame.contentSize = ResultContentSize;
        frame.contentLayer = UILayers.Popup;
        // Puts content above the panel, the ribbon (+2) and the buttons (+3).
        frame.contentOrder = DialogOrder + 4;
    }

    // One column of the controls legend: the action, and its keys in gold.
    private static void Legend(Transform body, (string Action, string Keys)[] rows, float x)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            // Colour codes change the colour within one text, so the keys follow straight after
            // the action, whatever its length.
            var line = UIText.ColorCode(MenuStyle.BodyColor) + rows[i].Action + "  " + UIText.ColorCode(KeyColor) + rows[i].Keys;
            MenuStyle.Text(body, line, new Vector2(x, -104f + i * 38f), 20f, MenuStyle.BodyColor, TextAnchor.MiddleLeft, 290f,
                DialogOrder + 3, UILayers.Popup, "Legend " + rows[i].Action);
        }
    }

    /// <summary>
    /// Names only the mapping's first key and leaves out the gamepad part; a mapping without keys
    /// gives an empty string.
    /// </summary>
    private static string Key((Key[] Keys, GamepadButtons Pad) mapping) => mapping.Keys.Length > 0 ? UIKeyBinding.KeyName(mapping.Keys[0]) : "";

    // One settings row: its name and the switch that saves it.
    private static void Switch<T>(Transform body, int row, string name, bool on, string method) where T : SettingSwitch, new()
    {
        // Rows 0, 1 and 2 land at y -96, -6 and 84. They are 70 high, so a step of 90 leaves 20
        // between them.
        var y = -96f + row * 90f;
        UIFactory.Sprite(body, "panel-row", new Vector2(0f, y), new Vector2(400f, 70f), order: SettingOrder + 3, layer: UILayers.Popup, name: name + " row");
        MenuStyle.Text(body, name, new Vector2(-170f, y), 24f, MenuStyle.BodyColor, TextAnchor.MiddleLeft, order: SettingOrder + 4, layer: UILayers.Popup, name: name);
        var toggle = UIFactory.Toggle(body, "toggle-on", "toggle-off", new Vector2(140f, y), new Vector2(84f, 42f), on, SettingOrder + 4, UILayers.Popup, name + " switch");
        // The helper sits on the switch's own object and receives its clicks by name, so method
        // must name a method of T.
        var helper = toggle.gameObject.AddComponent<T>();
        helper.toggle = toggle;
        toggle.handler.target = helper;
        toggle.handler.method = method;
    }
}
