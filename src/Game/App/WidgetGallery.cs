/*
 * Builds a scene that shows the UI widgets side by side. Build makes the camera, hangs a
 * GalleryDirector and a screen-space background on it, then fills two anchors: the top-left one
 * holds the header and six section panels, the centre one holds the dialog. The same director goes
 * to each builder, so the buttons made here act only by calling it. BuildDialog works the other
 * way too: it leaves the dialog's root and its animation on the director, which needs both to show
 * and hide it.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// A scene for looking at the UI toolkit and the widgets (and for tests): panels animating with each ease, popups,
/// fighter bars and the boss bar, the stick and the battle buttons in each state, a scroll list of fifty rows,
/// tabs and toggles, and a modal dialog. It plays a short demonstration by itself until the player touches it.
/// </summary>
public static partial class WidgetGallery
{
    public const string Name = "WidgetGallery";

    /// <summary>
    /// The layout is a grid of three columns: 3 x 400 plus 4 margins of 20 makes 1280. The top row
    /// ends at 84 + 290 = 374, 16 above the bottom row, which ends at 706. Changing one number
    /// means checking the others.
    /// </summary>
    internal const float SectionWidth = 400f;
    internal const float Margin = 20f;
    internal const float TopRow = 84f;
    internal const float TopHeight = 290f;
    internal const float BottomRow = 390f;
    internal const float BottomHeight = 316f;

    // Dialogs draw above the popups that share their layer.
    private const int DialogOrder = 100;

    internal static readonly Color TitleColor = MenuStyle.TitleColor;
    internal static readonly Color BodyColor = MenuStyle.BodyColor;
    internal static readonly Color DimColor = MenuStyle.DimColor;

    public static void Build(EngineScene scene)
    {
        // Runs before any widget is made, since the widgets below refer to their sprites by name.
        GameSprites.Register();
        // Made only when there is no instance yet, so building the gallery where one already
        // exists does not add a second.
        if (GEAnimSystem.Instance is null)
            new GameObject("GEAnimSystem").AddComponent<GEAnimSystem>();

        var camera = UIFactory.Camera();
        var director = camera.gameObject.AddComponent<GalleryDirector>();
        var background = UIFactory.Node(camera.transform, "Background", Vector2.Zero).AddComponent<CanvasRenderer>();
        // Screen space matches DrawBackground, which fills from (0, 0) to the size of UIScreen and
        // takes no account of the camera.
        background.space = RenderSpace.Screen;
        background.sortingLayer = "Background";
        background.draw = DrawBackground;

        var top = UIFactory.Anchor(camera.transform, UIAnchorPoint.TopLeft).transform;
        BuildHeader(top, director);
        BuildEases(Section(top, "PANELS & EASES", 0, TopRow, TopHeight), director);
        BuildPopups(Section(top, "POPUPS", 1, TopRow, TopHeight), director);
        BuildBars(Section(top, "FIGHTER BARS", 2, TopRow, TopHeight), director);
        BuildControls(Section(top, "ON-SCREEN CONTROLS", 0, BottomRow, BottomHeight), director);
        BuildScrollList(Section(top, "SCROLL LIST", 1, BottomRow, BottomHeight), director);
        BuildTabs(Section(top, "TABS & TOGGLES", 2, BottomRow, BottomHeight), director);
        BuildDialog(UIFactory.Anchor(camera.transform, UIAnchorPoint.Center, name: "Dialog anchor").transform, director);
    }

    /// <summary>A section panel with its title; children are placed from its top-left corner.</summary>
    private static Transform Section(Transform parent, string title, int column, float y, float height)
    {
        // Column 0 starts at x 20, column 1 at 440 and column 2 at 860, which ends at 1260.
        var x = Margin + column * (SectionWidth + Margin);
        // The zero pivot puts the panel's top-left corner at its position, so the offsets of the
        // children count from that corner.
        var panel = UIFactory.Sprite(parent, "panel", new Vector2(x, y), new Vector2(SectionWidth, height), pivot: Vector2.Zero, name: title);
        UIFactory.Text(panel.transform, title, new Vector2(18f, 14f), 22f, TitleColor, TextAnchor.UpperLeft, order: 1, name: "Title");
        return panel.transform;
    }

    private static void BuildHeader(Transform top, GalleryDirector director)
    {
        var ribbon = UIFactory.Sprite(top, "panel-header", new Vector2(640f, 40f), new Vector2(420f, 58f), order: 2, name: "Header");
        var title = UIFactory.Text(ribbon.transform, "WIDGET GALLERY", new Vector2(0f, -2f), 30f, Color.White, order: 3);
        title.shadowColor = new Color(60, 10, 20, 200);

        var open = UIFactory.Button(top, "button-gold", new Vector2(112f, 40f), new Vector2(184f, 52f), "Open dialog", _ => director.OpenDialog(), 22f, order: 2);
        // The caption is there because the button was made with a label; without one the
        // null-forgiving access would fail.
        UIFactory.Caption(open)!.color = new Color(70, 40, 10);
        UIFactory.Caption(open)!.shadowColor = new Color(255, 255, 255, 80);
        UIFactory.Bind(open, GamepadButtons.Select, Key.Tab);

        var x = 912f;
        // The amounts are fixed text. The pills are 112 wide and step by 122, so they stand at x
        // 912, 1034 and 1156 with gaps of 10.
        foreach (var (icon, amount, tint) in new[] { (GameSprites.Coin, "12,480", new Color(255, 220, 120)), (GameSprites.Diamond, "356", new Color(150, 226, 255)), (GameSprites.Ruby, "42", new Color(255, 150, 170)) })
        {
            var pill = UIFactory.Sprite(top, "panel-dark", new Vector2(x, 40f), new Vector2(112f, 40f), order: 2, name: "Counter");
            UIFactory.Sprite(pill.transform, icon, new Vector2(-40f, 0f), new Vector2(34f, 34f), order: 3);
            UIFactory.Text(pill.transform, amount, new Vector2(46f, 0f), 20f, tint, TextAnchor.MiddleRight, 62f, order: 3);
            x += 122f;
        }
    }

    private static void BuildDialog(Transform center, GalleryDirector director)
    {
        var root = UIFactory.Node(center, "Dialog", Vector2.Zero);
        // Switched off before anything is put in it, so the dialog starts hidden.
        root.SetActive(false);
        // Draw order climbs from here: modal 100, panel 101, ribbon and texts 102, ribbon title
        // and the two main buttons 103, close button 104. New parts need an order above the
        // panel's to be seen.
        UIFactory.Modal(root.transform, order: DialogOrder);

        // The panel is a child of the root because the animation goes on it: it scales and fades
        // with its contents while the modal layer stays as it is.
        var panelObject = UIFactory.Node(root.transform, "Dialog panel", Vector2.Zero);
        var panel = panelObject.AddComponent<UISprite>();
        panel.spriteName = "panel";
        panel.size = new Vector2(540f, 320f);
        panel.sortingLayer = UILayers.Popup;
        panel.sortingOrder = DialogOrder + 1;
        // The panel is 320 high and centred, so -160 puts the middle of the ribbon on its top
        // edge.
        var ribbon = UIFactory.Sprite(panelObject.transform, "panel-header", new Vector2(0f, -160f), new Vector2(320f, 56f), order: DialogOrder + 2, layer: UILayers.Popup);
        UIFactory.Text(ribbon.transform, "CONFIRM", new Vector2(0f, -2f), 26f, Color.White, order: DialogOrder + 3, layer: UILayers.Popup);
        // A colour code holds until the next one, so each highlighted part is followed by the body
        // colour to bring the plain text back.
        var question = UIFactory.Text(panelObject.transform,
            $"Buy the {UIText.ColorCode(new Color(190, 140, 255))}Storm Gauntlet{UIText.ColorCode(BodyColor)} for\n{UIText.ColorCode(new Color(255, 214, 90))}1,200 coins{UIText.ColorCode(BodyColor)}?",
            new Vector2(40f, -40f), 26f, BodyColor, TextAnchor.MiddleCenter, 330f, order: DialogOrder + 2, layer: UILayers.Popup);
        question.lineSpacing = 1.3f;
        UIFactory.Sprite(panelObject.transform, "equipment-Glove-Epic", new Vector2(-180f, -40f), new Vector2(96f, 96f), order: DialogOrder + 2, layer: UILayers.Popup);
        UIFactory.Text(panelObject.transform, "Enter buys, Esc closes", new Vector2(0f, 48f), 18f, DimColor, order: DialogOrder + 2, layer: UILayers.Popup);

        var cancel = UIFactory.Button(panelObject.transform, "button-red", new Vector2(-120f, 106f), new Vector2(200f, 60f), "Cancel", _ => director.CloseDialog(), 24f, order: DialogOrder + 3, layer: UILayers.Popup);
        // The hint text above names Enter and Esc, so it has to change together with these two key
        // bindings.
        cancel.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        var buy = UIFactory.Button(panelObject.transform, "button-green", new Vector2(120f, 106f), new Vector2(200f, 60f), "Buy", _ => director.ConfirmDialog(), 24f, order: DialogOrder + 3, layer: UILayers.Popup);
        buy.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        var close = UIFactory.Button(panelObject.transform, "close", new Vector2(252f, -142f), new Vector2(48f, 48f), null, _ => director.CloseDialog(), order: DialogOrder + 4, layer: UILayers.Popup);
        close.name = "Close";

        var anim = panelObject.AddComponent<GEAnim>();
        // The panel grows from 0.6 in 0.35 s but is fully opaque after 0.25 s. On the way out,
        // shrinking and fading both take 0.25 s and end together.
        GrowAndFade(anim, 0.6f, 0.35f, 0.25f, 0.25f);
        // The button callbacks read the director only when clicked, so setting these last is early
        // enough.
        director.dialog = root;
        director.dialogAnim = anim;
    }

    /// <summary>Grows in from <paramref name="scale"/> and fades in with its children; shrinks back and fades out.</summary>
    private static void GrowAndFade(GEAnim anim, float scale, float growTime, float shrinkTime, float fadeTime)
    {
        // Only fills in the settings and plays nothing. The one scale is both where growing begins
        // and where shrinking ends, and the one fade time serves both directions.
        anim.m_ScaleIn.Enable = true;
        anim.m_ScaleIn.ScaleBegin = new Vector2(scale, scale);
        anim.m_ScaleIn.Time = growTime;
        anim.m_ScaleOut.Enable = true;
        anim.m_ScaleOut.ScaleEnd = new Vector2(scale, scale);
        anim.m_ScaleOut.Time = shrinkTime;
        anim.m_FadeIn.Enable = true;
        anim.m_FadeIn.FadeChildren = true;
        anim.m_FadeIn.Time = fadeTime;
        anim.m_FadeOut.Enable = true;
        anim.m_FadeOut.FadeChildren = true;
        anim.m_FadeOut.Time = fadeTime;
    }

    // A night sky behind the panels, darker at the top.
    private static void DrawBackground(ICanvas canvas)
    {
        const int bands = 12;
        var top = new Color(16, 14, 36);
        var bottom = new Color(44, 30, 64);
        // Each band is drawn one unit taller than its step, so rounding leaves no gap; the next
        // band covers the overlap. Dividing by 11f keeps the fraction a float and makes band 0
        // exactly the top colour and band 11 exactly the bottom one.
        var height = UIScreen.Height / bands;
        for (var i = 0; i < bands; i++)
            canvas.FillRect(new Rect(0f, i * height, UIScreen.Width, height + 1f), top.Lerp(bottom, i / (bands - 1f)));
    }
}
