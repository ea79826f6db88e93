using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Battle;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// Draws the stage selection in code: the page templates the stage tables name ("StagePad_Story_01", ...), each
/// a winding path of sub-stage buttons; the story and challenge pagers under their tabs; and the single buttons
/// of the daily battle, the tournament and the special stages for the main screen.
/// </summary>
public static class StagePadView
{
    public const string StoryPrefix = "StagePad_Story_";
    public const string ChallengePrefix = "StagePad_Challenge_";

    /// <summary>Size of a page.</summary>
    public static readonly Vector2 PageSize = new(1060f, 430f);

    /// <summary>Size of a single battle button.</summary>
    public static readonly Vector2 EventPadSize = new(220f, 170f);

    private const string Layer = UILayers.UI;
    private static readonly Color StoryNode = new(72, 128, 214);
    private static readonly Color ChallengeNode = new(200, 70, 80);

    /// <summary>Registers a page template for every page name the stage tables use (once each).</summary>
    public static void RegisterPageTemplates()
    {
        foreach (var name in ExpectedAssets.StagePads)
        {
            if (Templates.Contains(name) || !TryParsePage(name, out var mode, out var stage))
                continue;
            Templates.Register(name, () => BuildPage(mode, stage));
        }
    }

    /// <summary>"StagePad_Story_03" is page 3 of the story; false for any other name.</summary>
    public static bool TryParsePage(string name, out GameMode mode, out int stage)
    {
        stage = 0;
        mode = name.StartsWith(StoryPrefix, StringComparison.Ordinal) ? GameMode.StoryMode
            : name.StartsWith(ChallengePrefix, StringComparison.Ordinal) ? GameMode.ChallengeMode : GameMode.None;
        if (mode == GameMode.None)
            return false;
        var digits = name[(mode == GameMode.StoryMode ? StoryPrefix : ChallengePrefix).Length..];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out stage) && stage > 0;
    }

    /// <summary>
    /// The stage selection content centred on <paramref name="parent"/>: tabs for the story and the challenge, each
    /// with its pager opening on the furthest stage reached.
    /// </summary>
    public static GameObject BuildStageSelect(Transform parent)
    {
        GameSprites.Register();
        RegisterPageTemplates();
        var root = UIFactory.Node(parent, "Stage select", Vector2.Zero);
        var tabsObject = UIFactory.Node(root.transform, "Tabs", Vector2.Zero);
        var group = tabsObject.AddComponent<UIToggleGroup>();
        var tabs = tabsObject.AddComponent<TabControl>();
        tabs.tabButton = group;
        group.handler.target = tabs;
        group.handler.method = nameof(TabControl.TabChange);
        (string Caption, GameMode Mode)[] modes = [("STORY", GameMode.StoryMode), ("CHALLENGE", GameMode.ChallengeMode)];
        for (var i = 0; i < modes.Length; i++)
        {
            var toggle = UIFactory.Toggle(tabsObject.transform, "tab-on", "tab-off", new Vector2((i - 0.5f) * 230f, -PageSize.Y / 2f - 30f),
                new Vector2(220f, 54f), i == 0, order: 2, layer: Layer, name: "Tab " + modes[i].Caption);
            UIFactory.Text(toggle.transform, modes[i].Caption, new Vector2(0f, 2f), 24f, Color.White, order: 3, layer: Layer);
            group.Add(toggle);
            var pager = BuildPager(root.transform, modes[i].Mode);
            pager.gameObject.SetActive(i == 0);
            tabs.tabContent.Add(pager.gameObject);
        }
        return root;
    }

    /// <summary>A pager of the story or challenge pages centred on its parent, with its previous and next arrows.</summary>
    public static StagePadControl BuildPager(Transform parent, GameMode mode)
    {
        RegisterPageTemplates();
        var go = UIFactory.Node(parent, mode + " pager", Vector2.Zero);
        go.SetActive(false);
        var pager = go.AddComponent<StagePadControl>();
        pager.gameMode = mode;
        pager.stagePadParent = UIFactory.Node(go.transform, "Pages", Vector2.Zero).transform;
        var x = PageSize.X / 2f + 44f;
        var previous = ScreenParts.Button(go.transform, "arrow-left", new Vector2(-x, 0f), new Vector2(72f, 72f), "", pager,
            nameof(StagePadControl.OnPrevious), 6, Layer, name: "Previous");
        UIFactory.Bind(previous, GamepadButtonsNone, Engine.Input.Key.Left, Engine.Input.Key.PageUp);
        var next = ScreenParts.Button(go.transform, "arrow-right", new Vector2(x, 0f), new Vector2(72f, 72f), "", pager,
            nameof(StagePadControl.OnNext), 6, Layer, name: "Next");
        UIFactory.Bind(next, GamepadButtonsNone, Engine.Input.Key.Right, Engine.Input.Key.PageDown);
        pager.previousButton = previous.gameObject;
        pager.nextButton = next.gameObject;
        go.SetActive(true);
        return pager;
    }

    /// <summary>
    /// A single button for the daily battle, the tournament or special stage <paramref name="special"/>, at a point
    /// of its parent: a card with the battle's name, a glow while it is open, the time until it opens, a lock on a
    /// closed day. It fills itself when it is created.
    /// </summary>
    public static StagePadItem BuildEventPad(Transform parent, GameMode mode, int special, Vector2 at, int order = 10)
    {
        GameSprites.Register();
        var go = UIFactory.Node(parent, mode + " pad", at);
        go.SetActive(false);
        var pad = go.AddComponent<StagePadItem>();
        pad.mode = BuffMode.Manual;
        pad.gameMode = mode;
        pad.stage = special;
        pad.subStage = 0;
        var (name, icon) = mode switch
        {
            GameMode.DailyBattleMode => ("Daily Battle", GameSprites.DailyBattleIcon),
            GameMode.TournamentMode => ("Tournament", GameSprites.TournamentIcon),
            _ => (special >= 0 && special < LevelSettings.SpecialStage.Count ? LevelSettings.GetSpecialStage(special).name : "Special", GameSprites.SpecialIconName(special)),
        };

        var glow = UIFactory.Sprite(go.transform, "glow", Vector2.Zero, EventPadSize + new Vector2(90f, 90f), ScreenParts.TitleColor, order, Layer, name: "Open glow");
        var open = UIFactory.Sprite(glow.transform, "button-green", new Vector2(0f, EventPadSize.Y / 2f + 2f), new Vector2(96f, 30f), order: order + 6, layer: Layer, name: "Open badge");
        UIFactory.Text(open.transform, "OPEN", new Vector2(0f, -1f), 18f, Color.White, order: order + 7, layer: Layer);
        Pulse(glow.gameObject);
        pad.stageEffect = glow.gameObject;

        var card = ScreenParts.Button(go.transform, "panel", Vector2.Zero, EventPadSize, "", pad, nameof(StagePadItem.OnSelect), order + 1, Layer, name: "Card");
        pad.stageButton = card.gameObject;
        UIFactory.Sprite(card.transform, icon, new Vector2(0f, -30f), new Vector2(84f, 84f), order: order + 2, layer: Layer, name: "Icon");
        ScreenParts.Outlined(card.transform, name, new Vector2(0f, 36f), 22f, Color.White, order + 2, Layer, maxWidth: EventPadSize.X - 24f, name: "Name");

        pad.cooldownText = ScreenParts.Outlined(card.transform, "", new Vector2(16f, 66f), 20f, ScreenParts.TitleColor, order + 4, Layer, name: "Countdown");
        UIFactory.Sprite(pad.cooldownText.transform, "panel-dark", new Vector2(-16f, 0f), new Vector2(150f, 32f), order: order + 3, layer: Layer, name: "Frame");
        UIFactory.Sprite(pad.cooldownText.transform, "hourglass", new Vector2(-70f, 0f), new Vector2(24f, 24f), order: order + 4, layer: Layer);

        var locked = UIFactory.Node(card.transform, "Locked", Vector2.Zero);
        UIFactory.Sprite(locked.transform, "slot", Vector2.Zero, EventPadSize - new Vector2(8f, 8f), new Color(0, 0, 0, 120), order + 5, Layer, name: "Shade");
        UIFactory.Sprite(locked.transform, "lock", new Vector2(0f, -30f), new Vector2(60f, 60f), order: order + 6, layer: Layer);
        pad.lockIcon = locked;

        go.SetActive(true);
        return pad;
    }

    /// <summary>The single buttons of every timed battle in a row centred on its parent: daily battle, tournament, special stages.</summary>
    public static List<StagePadItem> BuildEventPads(Transform parent, float gap = 16f)
    {
        var pads = new List<(GameMode Mode, int Special)> { (GameMode.DailyBattleMode, 0), (GameMode.TournamentMode, 0) };
        for (var i = 0; i < LevelSettings.SpecialStage.Count; i++)
            pads.Add((GameMode.SpecialMode, i));
        var step = EventPadSize.X + gap;
        var x0 = -(pads.Count - 1) * step / 2f;
        var made = new List<StagePadItem>(pads.Count);
        for (var i = 0; i < pads.Count; i++)
            made.Add(BuildEventPad(parent, pads[i].Mode, pads[i].Special, new Vector2(x0 + i * step, 0f)));
        return made;
    }

    private static readonly Engine.Input.GamepadButtons GamepadButtonsNone = Engine.Input.GamepadButtons.None;

    // A page: a winding path across a landscape tinted per stage, one button per sub-stage of the tables.
    private static GameObject BuildPage(GameMode mode, int stage)
    {
        var story = mode == GameMode.StoryMode;
        var table = story ? LevelSettings.GetStoryStage(stage) : LevelSettings.GetChallengeStage(stage);
        var go = new GameObject((story ? "Story" : "Challenge") + " page " + stage);
        var page = go.AddComponent<StagePad>();
        page.mode = BuffMode.Auto;
        page.gameMode = mode;
        page.stage = stage;

        var hue = story ? new Color(70, 120, 170) : new Color(150, 70, 96);
        var tint = hue.Lerp(new Color(70, 140, 90), (stage % 5) / 6f);
        Landscape(go.transform, tint);
        var label = story ? "STAGE " : "CHALLENGE ";
        ScreenParts.Outlined(go.transform, label + stage, new Vector2(-PageSize.X / 2f + 28f, -PageSize.Y / 2f + 32f), 30f, ScreenParts.TitleColor, 3, Layer, TextAnchor.MiddleLeft, name: "Page title");

        var count = Math.Max(0, table.maxSubStage);
        page.stagePadItem.Add(null);
        var points = PathPoints(count);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            for (var d = 1; d <= 4; d++)
            {
                var at = Vector2.Lerp(points[i], points[i + 1], d / 5f);
                UIFactory.Sprite(go.transform, "path-dot", at, new Vector2(14f, 14f), new Color(255, 255, 255, 200), 2, Layer, name: "Path");
            }
        }
        for (var s = 1; s <= count; s++)
            page.stagePadItem.Add(BuildNode(go.transform, points[s - 1], story ? StoryNode : ChallengeNode));
        return go;
    }

    // Evenly across the page, up and down like a trail over the hills.
    private static Vector2[] PathPoints(int count)
    {
        var points = new Vector2[count];
        var span = PageSize.X - 220f;
        for (var i = 0; i < count; i++)
        {
            var x = count == 1 ? 0f : -span / 2f + i * span / (count - 1);
            var y = (i % 2 == 0 ? 34f : -56f) + 10f;
            points[i] = new Vector2(x, y);
        }
        return points;
    }

    // The page's picture: an ink frame, a sky in the page's colour and two rows of hills, all inside the frame.
    private static void Landscape(Transform page, Color tint)
    {
        var view = UIFactory.Node(page, "Landscape", Vector2.Zero).AddComponent<CanvasRenderer>();
        view.space = RenderSpace.Screen;
        view.sortingLayer = Layer;
        view.sortingOrder = 1;
        var sky = tint.Lerp(Color.White, 0.2f);
        var low = tint.Lerp(GameSprites.Ink, 0.25f);
        var far = tint.Lerp(GameSprites.Ink, 0.42f);
        var near = tint.Lerp(GameSprites.Ink, 0.62f);
        var anchor = page;
        view.draw = c =>
        {
            var o = anchor.position;
            var frame = new Rect(o.X - PageSize.X / 2f, o.Y - PageSize.Y / 2f, PageSize.X, PageSize.Y);
            c.FillRoundedRect(frame, 20f, GameSprites.Ink);
            var inner = GameSprites.Inset(frame, 4f);
            c.PushClip(inner);
            const int bands = 10;
            for (var i = 0; i < bands; i++)
                c.FillRect(new Rect(inner.X, inner.Y + i * inner.Height / bands, inner.Width, inner.Height / bands + 1f), sky.Lerp(low, i / (bands - 1f)));
            for (var i = 0; i < 6; i++)
                c.FillEllipse(new Vector2(inner.X + i * inner.Width / 5f, inner.Bottom + 30f), inner.Width / 7f, 120f + 36f * (i % 3), far);
            for (var i = 0; i < 8; i++)
                c.FillEllipse(new Vector2(inner.X + 60f + i * inner.Width / 7f, inner.Bottom + 40f), inner.Width / 9f, 80f + 22f * ((i + 1) % 3), near);
            c.PopClip();
            c.DrawRoundedRect(GameSprites.Inset(frame, 6f), 16f, 2f, new Color(255, 255, 255, 50));
        };
    }

    private static StagePadItem BuildNode(Transform page, Vector2 at, Color face)
    {
        var go = UIFactory.Node(page, "Sub-stage", at);
        var item = go.AddComponent<StagePadItem>();
        item.mode = BuffMode.Auto;
        var glow = UIFactory.Sprite(go.transform, "glow", Vector2.Zero, new Vector2(200f, 200f), ScreenParts.TitleColor, 3, Layer, name: "Next glow");
        Pulse(glow.gameObject);
        item.stageEffect = glow.gameObject;

        var button = ScreenParts.Button(go.transform, "stage-node", Vector2.Zero, new Vector2(118f, 118f), "", item, nameof(StagePadItem.OnSelect), 4, Layer, name: "Button");
        button.GetComponent<UISprite>()!.color = face.Lerp(Color.White, 0.25f);
        item.stageButton = button.gameObject;
        item.stageText = ScreenParts.Outlined(button.transform, "", new Vector2(0f, -4f), 34f, Color.White, 6, Layer, name: "Number");
        var locked = UIFactory.Node(button.transform, "Locked", Vector2.Zero);
        UIFactory.Sprite(locked.transform, "stage-node-locked", Vector2.Zero, new Vector2(118f, 118f), order: 5, layer: Layer, name: "Shade");
        UIFactory.Sprite(locked.transform, "lock", new Vector2(0f, -4f), new Vector2(58f, 58f), order: 6, layer: Layer);
        item.lockIcon = locked;
        item.stageStar = ScreenParts.Stars(go.transform, new Vector2(0f, 80f), 34f, 2f, 5, Layer, out var s1, out var s2, out var s3);
        item.starIcon1 = s1;
        item.starIcon2 = s2;
        item.starIcon3 = s3;
        return item;
    }

    // The highlight breathes while it shows.
    private static void Pulse(GameObject glow)
    {
        var anim = glow.AddComponent<GEAnim>();
        anim.m_ScaleLoop.Enable = true;
        anim.m_ScaleLoop.Min = new Vector2(0.92f, 0.92f);
        anim.m_ScaleLoop.Max = new Vector2(1.08f, 1.08f);
        anim.m_ScaleLoop.Time = 0.9f;
    }
}
