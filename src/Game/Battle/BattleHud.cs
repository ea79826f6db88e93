using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;
using Game.Fighter;

namespace Game.Battle;

/// <summary>
/// Builds the battle HUD of a level scene in code: the UI camera, the <see cref="Panel"/> with every widget it
/// drives (stick, buttons, bars, counters, hint, the tutorial's guide), its five dialogs and the frame behind them,
/// in the menus' look. The bars and counters sit along the top edge, the controls in the bottom corners, so the
/// middle of the screen stays the fighters'. Every button shows the key that presses it.
/// </summary>
/// <remarks>Files: this one (the build and shared pieces), Display, Controls, Dialogs.</remarks>
public static partial class BattleHud
{
    /// <summary>The result dialogs' content area (under <see cref="BattleDialogFrame.content"/>).</summary>
    public static readonly Vector2 ResultContentSize = new(640f, 250f);

    internal static readonly Color HpColor = new(82, 214, 96);
    internal static readonly Color HpTrail = new(255, 232, 150);
    internal static readonly Color SpColor = new(70, 156, 250);
    internal static readonly Color SpTrail = new(196, 228, 255);
    internal static readonly Color Gold = new(255, 214, 90);
    internal static readonly Color[] BossLayers = [new(220, 52, 52), new(244, 142, 40), new(172, 84, 224), new(60, 170, 230), new(90, 200, 110)];

    private static readonly Vector2 ScreenCenter = new(640f, 360f);

    // Sorting orders: the HUD on the "UI" layer; the frame, the dialogs and the black cover on "Popup" above it.
    private const int VeilOrder = 200;
    private const int DialogOrder = 210;
    private const int SettingOrder = 250;
    private const int BlackOrder = 900;

    /// <summary>
    /// Makes the HUD (and, with none given, its UI camera) and returns its panel, live from now on: the groups and
    /// dialogs wait hidden for the level, the start dialog for <see cref="Panel.ShowStartDialog"/>.
    /// </summary>
    public static Panel Build(UICamera? camera = null)
    {
        GameSprites.Register();
        camera ??= SceneKit.Camera();
        var root = UIFactory.Node(camera.transform, "Battle HUD", Vector2.Zero);
        root.SetActive(false);
        var panel = root.AddComponent<Panel>();
        panel.mainCamera = camera;

        BuildDisplay(root.transform, panel);
        BuildControls(root.transform, panel);
        panel.tutorial = TutorialPanel.Build(root.transform);
        BuildFrame(root.transform, panel);
        BuildDialogs(root.transform, panel);
        BuildBlackScreen(root.transform, panel);

        // Awake of the panel (its listeners first), then of every widget under it.
        root.SetActive(true);
        Panel.RefreshSkillIcons(0);
        return panel;
    }

    /// <summary>
    /// A battle button: its face (<see cref="Controller.controllerSprite"/>, the icon), press look, the ready glow
    /// (with <paramref name="glow"/>), the in-use ring, the reload sweep with its seconds, and a badge with the key
    /// that presses it.
    /// </summary>
    public static Controller Button(Transform parent, string name, string icon, Vector2 at, float size, (Key[] Keys, GamepadButtons Pad) keys,
        bool glow = false, string? backing = null, int order = 10)
    {
        var go = UIFactory.Node(parent, name, at);
        go.SetActive(false);
        GameObject? ready = null;
        if (glow)
            ready = UIFactory.Sprite(go.transform, "glow", Vector2.Zero, new Vector2(size * 1.55f, size * 1.55f), Gold.Faded(0.8f), order: order, name: "Ready").gameObject;
        if (backing is not null)
            UIFactory.Sprite(go.transform, backing, Vector2.Zero, new Vector2(size, size), order: order + 1, name: "Backing");
        var faceSize = backing is null ? size : size * 0.7f;
        var face = UIFactory.Sprite(go.transform, icon, Vector2.Zero, new Vector2(faceSize, faceSize), order: order + 2, name: "Face");
        var item = go.AddComponent<UIItem>();
        item.size = new Vector2(size, size);
        item.sortingOrder = order + 2;
        go.AddComponent<UIPressScale>();
        var binding = BattleKeys.Bind(item, keys);
        var ring = UIFactory.Sprite(go.transform, "ring", Vector2.Zero, new Vector2(size * 1.14f, size * 1.14f), Gold, order: order + 3, name: "Processed");
        var reload = UIFactory.Node(go.transform, "Reload", Vector2.Zero);
        var sweep = UIFactory.Bar(reload.transform, Vector2.Zero, new Vector2(size * 0.94f, size * 0.94f), "", "", new Color(10, 8, 24, 175), BarFill.Radial, 0f,
            order: order + 4, name: "Sweep");
        UIFactory.Sprite(reload.transform, "ring", Vector2.Zero, new Vector2(size * 1.02f, size * 1.02f), new Color(150, 160, 210), order: order + 4, name: "Track");
        var seconds = UIFactory.Text(reload.transform, "", Vector2.Zero, MathF.Round(size * 0.36f), Color.White, order: order + 5, name: "Seconds");
        seconds.outlineColor = GameSprites.Ink;
        KeyBadge(go.transform, binding.label, new Vector2(size * 0.36f, -size * 0.36f), order + 6);

        var controller = go.AddComponent<Controller>();
        controller.uiItem = item;
        controller.controllerSprite = face;
        controller.readyEffect = ready;
        controller.processedEffect = ring.gameObject;
        controller.reloadEffect = reload;
        controller.cooldownBar = sweep;
        controller.cooldownText = seconds;
        ready?.SetActive(false);
        ring.gameObject.SetActive(false);
        reload.SetActive(false);
        go.SetActive(true);
        return controller;
    }

    /// <summary>A fighter bar: the trailing sub bar on the bar's back, the main bar over it, and its number at the right end.</summary>
    public static AutoBarPanel Bar(Transform parent, string name, Vector2 at, Vector2 size, Color main, Color trail, float fontSize, int order)
    {
        var root = UIFactory.Node(parent, name, at);
        var panel = root.AddComponent<AutoBarPanel>();
        panel.subBar = UIFactory.Bar(root.transform, Vector2.Zero, size, "bar-back", "bar-fill", trail, order: order, name: "Sub");
        panel.subBar.pivot = Vector2.Zero;
        panel.mainBar = UIFactory.Bar(root.transform, Vector2.Zero, size, "", "bar-fill", main, order: order + 1, name: "Main");
        panel.mainBar.pivot = Vector2.Zero;
        if (fontSize > 0f)
        {
            panel.progressText = UIFactory.Text(root.transform, "", new Vector2(size.X - 10f, size.Y / 2f), fontSize, Color.White, TextAnchor.MiddleRight, order: order + 2, name: "Number");
            panel.progressText.outlineColor = GameSprites.Ink;
        }
        panel.SetValue(1f, immediate: true);
        return panel;
    }

    /// <summary>Width of the small HP bar over a fighter's head, in world units.</summary>
    public const float MiniBarWidth = 78f;

    /// <summary>
    /// The small HP bar over a fighter's head (<see cref="Character.miniBarPanel"/>), drawn in the world under the
    /// fighter's own object, <paramref name="height"/> above its feet; red for an enemy, green for an ally. It starts
    /// off: the fighter shows it when it takes it.
    /// </summary>
    public static AutoBarPanel MiniBar(Transform fighter, float height, bool enemy)
    {
        var root = UIFactory.Node(fighter, "Mini bar", new Vector2(0f, height + 26f));
        var bar = root.AddComponent<AutoBarPanel>();
        var size = new Vector2(MiniBarWidth, 10f);
        var main = enemy ? new Color(226, 60, 60) : HpColor;
        bar.subBar = WorldBar(root.transform, "Sub", size, "bar-back", HpTrail, 0);
        bar.mainBar = WorldBar(root.transform, "Main", size, "", main, 1);
        bar.SetValue(1f, immediate: true);
        root.SetActive(false);
        return bar;
    }

    private static UIProgressBar WorldBar(Transform parent, string name, Vector2 size, string back, Color fill, int order)
    {
        var bar = UIFactory.Bar(parent, Vector2.Zero, size, back, "bar-fill", fill, order: order, name: name);
        bar.space = RenderSpace.World;
        // Over the fighters and their effects, under the damage numbers.
        bar.sortingLayer = UILayers.UI;
        bar.sortingOrder = -20 + order;
        return bar;
    }

    /// <summary>The small dark badge naming a key ("J", "Esc"); nothing for an empty label.</summary>
    public static UISprite? KeyBadge(Transform parent, string label, Vector2 at, int order, string? layer = null)
    {
        if (string.IsNullOrEmpty(label))
            return null;
        var width = MathF.Max(24f, 11f * label.Length + 12f);
        var badge = UIFactory.Sprite(parent, "panel-dark", at, new Vector2(width, 22f), order: order, layer: layer, name: "Key");
        var text = UIFactory.Text(badge.transform, label, new Vector2(0f, -1f), 15f, Color.White, order: order + 1, layer: layer, name: "Key label");
        text.outlineColor = GameSprites.Ink;
        return badge;
    }

    // The one settings-free animation: a group that only passes requests on to its children.
    private static GEAnim Group(GameObject go) => go.AddComponent<GEAnim>();

    // Slides in from (and out to) an offset of its place, with nothing faded (the controls keep their own looks).
    private static GEAnim Shift(GameObject go, Vector2 offset, float inTime, float outTime)
    {
        var anim = SceneKit.Slide(go, MoveFromKind.From_SpecificPosition, MoveToKind.To_SpecificPosition, inTime, outTime);
        anim.m_MoveIn.Position = go.transform.localPosition + offset;
        anim.m_MoveOut.Position = anim.m_MoveIn.Position;
        return anim;
    }
}
