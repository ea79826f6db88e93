/*
 * Assembles the startup scenes in code: each builder creates the scene's component and camera,
 * hangs sprites, text and controls from anchors under that camera, and stores in the component the
 * parts it works with. SceneKit.Wake comes after those assignments, so the component wakes with
 * its fields filled, and the logo's entrance on the splash and title starts after that. The crest
 * and name come from Logo in all three scenes, at a different scale in each. Positions grow
 * downward from the anchor, so a negative y lies above it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>Builds the splash, the loading scene and the title: the road from launch to the menus.</summary>
public static class StartupScenes
{
    public const string Version = "v0.14";

    private static readonly Color SplashTop = new(24, 16, 40);
    private static readonly Color SplashBottom = new(58, 26, 52);

    // Said on the loading screen, one at a time.
    private static readonly string[] Tips =
    [
        "Hold guard to block a blow; time it well and you take nothing.",
        "Charge to fill your spirit: skills and the ultimate need it.",
        "Clear a stage fast for more stars and a better score.",
        "Equipment raises your fighter's status: check the inventory after a win.",
        "Special stages open on a timer or on certain days only.",
    ];

    public static void BuildSplash(EngineScene scene)
    {
        var splash = SceneKit.Base<Scene_Start>("Splash");
        var camera = SceneKit.Camera();
        var fill = UIFactory.Node(camera.transform, "Splash background", Vector2.Zero).AddComponent<CanvasRenderer>();
        // Gradient paints from (0, 0) across UIScreen's width and height, so the renderer must
        // work in screen space and not relative to its node.
        fill.space = RenderSpace.Screen;
        fill.sortingLayer = "Background";
        fill.draw = c => Gradient(c, SplashTop, SplashBottom);

        var center = UIFactory.Anchor(camera.transform, UIAnchorPoint.Center).transform;
        var logo = UIFactory.Node(center, "Logo", Vector2.Zero);
        // Kept inactive while its sprites and its animation are attached.
        logo.SetActive(false);
        Logo(logo.transform, new Vector2(0f, -40f), 1f);
        var anim = SceneKit.FadeGrow(logo, 0.92f, 0.45f);
        splash.logo = logo;
        SceneKit.Wake(splash);
        anim.AnimateIn(AnimTarget.Self);
    }

    public static void BuildLoad(EngineScene scene)
    {
        var load = SceneKit.Base<Scene_Load>("Loading");
        var camera = SceneKit.Camera();
        MenuBackdrop.Add(camera.transform, dim: 0.45f);
        var center = UIFactory.Anchor(camera.transform, UIAnchorPoint.Center).transform;
        Logo(center, new Vector2(0f, -80f), 0.8f);

        load.progressBar = UIFactory.Bar(center, new Vector2(0f, 120f), new Vector2(520f, 26f), "bar-back", "bar-fill", MenuStyle.TitleColor, value: 0f, name: "Progress");
        load.statusText = MenuStyle.Text(center, "", new Vector2(0f, 160f), MenuStyle.BodySize, MenuStyle.BodyColor, name: "Status");
        // Picked once per build, so the tip stays the same for the whole load. The range ends at
        // the array's length: a new tip needs no change here.
        var tip = Tips[Rng.Range(0, Tips.Length)];
        var bottom = UIFactory.Anchor(camera.transform, UIAnchorPoint.Bottom).transform;
        // Half of the 840 width to the left centres the panel on the anchor; its foot ends at -96
        // + 60 = -36, clear of the screen edge.
        var tipPanel = MenuStyle.Panel(bottom, new Vector2(-420f, -96f), new Vector2(840f, 60f), order: 0, dark: true, name: "Tip");
        MenuStyle.Text(tipPanel.transform, "TIP  " + UIText.ColorCode(MenuStyle.BodyColor) + tip, new Vector2(420f, 30f), MenuStyle.SmallSize, MenuStyle.TitleColor,
            maxWidth: 800f, order: 1, name: "Tip text");
        SceneKit.Wake(load);
    }

    public static void BuildTitle(EngineScene scene)
    {
        var home = SceneKit.Base<Scene_Home>("Title");
        var camera = SceneKit.Camera();
        MenuBackdrop.Add(camera.transform);
        home.music = GameAudio.MusicSource(home.transform, Sounds.GameSounds.TitleMusic);
        home.sound = GameAudio.SoundSource(home.transform);

        var center = UIFactory.Anchor(camera.transform, UIAnchorPoint.Center).transform;
        var title = UIFactory.Node(center, "Title logo", new Vector2(0f, -120f));
        Logo(title.transform, Vector2.Zero, 1.15f);
        var titleAnim = SceneKit.Slide(title, MoveFromKind.From_UpperScreenEdge, MoveToKind.To_UpperScreenEdge, 0.8f);
        // OutBack overshoots the resting place a little and then settles back.
        titleAnim.m_MoveIn.EaseType = EaseKind.OutBack;

        var dialog = UIFactory.Node(center, "Start dialog", new Vector2(0f, 210f));
        var panel = MenuStyle.Panel(dialog.transform, new Vector2(-230f, -70f), new Vector2(460f, 140f), order: 0, dark: true);
        var start = MenuStyle.Button(dialog.transform, "gold", new Vector2(0f, -8f), new Vector2(300f, 76f), "START", null, 34f, order: 2, name: "Start");
        // The button gets no callback above; its click reaches Scene_Home.OnStart by name instead.
        // With nameof, renaming the method cannot leave a stale string behind.
        start.handler.target = home;
        start.handler.method = nameof(Scene_Home.OnStart);
        UIFactory.Bind(start, GamepadButtons.FaceDown | GamepadButtons.Start, Key.Enter, Key.KeypadEnter, Key.Space);
        MenuStyle.Text(dialog.transform, "Click or press Enter", new Vector2(0f, 48f), MenuStyle.SmallSize, MenuStyle.DimColor, order: 1, name: "Hint");
        var dialogAnim = SceneKit.Slide(dialog, MoveFromKind.From_BottomScreenEdge, MoveToKind.To_BottomScreenEdge, 0.6f, delay: 0.3f);
        SceneKit.Pulse(SceneKit.Pop(start.gameObject, 0.4f), 0.04f);
        // Relies on Pop having put a GEAnim on the button; without one this line throws.
        start.GetComponent<GEAnim>()!.m_ScaleIn.Delay = 0.6f;
        _ = panel;
        // Only handed over: unlike the logo, which this method animates itself below, the dialog's
        // entrance is left to the scene component.
        home.startDialog = dialogAnim;

        var corner = UIFactory.Anchor(camera.transform, UIAnchorPoint.BottomRight).transform;
        MenuStyle.Text(corner, Version, new Vector2(-20f, -18f), 16f, MenuStyle.DimColor, TextAnchor.LowerRight, name: "Version");
        SceneKit.Notice(home, camera.transform);
        SceneKit.Wake(home);
        titleAnim.AnimateIn(AnimTarget.Self);
    }

    /// <summary>The crest over the game's name, centred on <paramref name="at"/>.</summary>
    public static void Logo(Transform parent, Vector2 at, float scale, int order = 1)
    {
        // Offsets and sizes are multiplied by the scale but the centre is not, so the logo grows
        // around its centre: at 1.15 the crest is 172.5 wide and sits 80.5 above it.
        UIFactory.Sprite(parent, GameSprites.Crest, at + new Vector2(0f, -70f) * scale, new Vector2(150f, 150f) * scale, order: order, name: "Crest");
        var name = UIFactory.Text(parent, "QUELBRAN", at + new Vector2(0f, 48f) * scale, 84f * scale, MenuStyle.TitleColor, order: order + 1, name: "Game name");
        name.useGradient = true;
        name.gradientColor = new Color(236, 140, 60);
        name.outlineColor = GameSprites.Ink;
        name.outlineWidth = 4f * scale;
        name.shadowColor = new Color(0, 0, 0, 150);
        name.shadowOffset = new Vector2(0f, 5f * scale);
    }

    private static void Gradient(ICanvas canvas, Color top, Color bottom)
    {
        const int bands = 16;
        var height = UIScreen.Height / bands;
        // Dividing by bands - 1 makes the first band exactly the top colour and the sixteenth (15
        // / 15) exactly the bottom one. Each band is one unit taller than its step, so no seam
        // shows; the next band paints over the excess.
        for (var i = 0; i < bands; i++)
            canvas.FillRect(new Rect(0f, i * height, UIScreen.Width, height + 1f), top.Lerp(bottom, i / (bands - 1f)));
    }
}
