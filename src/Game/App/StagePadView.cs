using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Fighter;
using Game.Profile;

namespace Game.App;

/// <summary>
/// Draws the stage selection in code: the page templates the stage tables name ("StagePad_Story_01", ...), each a
/// winding path of sub-stage buttons; the stage-select page of the main menu with its story, challenge and special
/// tabs; the single buttons of the daily battle, the tournament and the special stages; and the main screen's
/// buttons of the timed modes.
/// </summary>
public static class StagePadView
{
    public const string StoryPrefix = "StagePad_Story_";
    public const string ChallengePrefix = "StagePad_Challenge_";

    /// <summary>Size of a page.</summary>
    public static readonly Vector2 PageSize = new(1060f, 430f);

    /// <summary>Size of a single battle button.</summary>
    public static readonly Vector2 EventPadSize = new(220f, 170f);

    private const float TabsHeight = 54f;
    private static readonly Color StoryNode = new(72, 128, 214);
    private static readonly Color ChallengeNode = new(200, 70, 80);

    /// <summary>The tabs of the stage-select page, in order.</summary>
    private static readonly (string Caption, GameMode Mode)[] Tabs =
        [("STORY", GameMode.StoryMode), ("CHALLENGE", GameMode.ChallengeMode), ("SPECIAL", GameMode.SpecialMode)];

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
    /// The stage-select page: tabs for the story and the challenge, each with its pager opening on the furthest stage
    /// reached, and for the timed battles. It opens on the tab of the mode the main screen asked for.
    /// </summary>
    public static void FillStageSelect(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        GameSprites.Register();
        RegisterPageTemplates();
        var size = frame.contentSize;
        var layer = frame.contentLayer;
        var o = frame.contentOrder;
        var root = UIFactory.Node(frame.content, "Stage select", Vector2.Zero);
        var tabs = MenuStyle.Tabs(root.transform);
        var middle = new Vector2(size.X / 2f, TabsHeight + (size.Y - TabsHeight) / 2f);
        for (var i = 0; i < Tabs.Length; i++)
        {
            var node = UIFactory.Node(root.transform, Tabs[i].Caption, middle);
            if (Tabs[i].Mode == GameMode.SpecialMode)
                BuildEventPads(node.transform, o, layer);
            else
                BuildPager(node.transform, Tabs[i].Mode, o, layer);
            MenuStyle.Tab(tabs, Tabs[i].Caption, new Vector2(size.X / 2f + (i - 1) * 232f, TabsHeight / 2f), new Vector2(222f, TabsHeight), node, o, layer, 24f);
        }
        var group = tabs.tabButton!;
        var menu = frame.menu;
        frame.opened += () =>
        {
            var mode = menu?.stageSelectMode ?? GameMode.StoryMode;
            group.Select(Math.Max(0, Array.FindIndex(Tabs, t => t.Mode == mode)), notify: true);
        };
    }

    /// <summary>A pager of the story or challenge pages centred on its parent, with its previous and next arrows; drawn from <paramref name="order"/>.</summary>
    public static StagePadControl BuildPager(Transform parent, GameMode mode, int order, string layer)
    {
        RegisterPageTemplates();
        var go = UIFactory.Node(parent, mode + " pager", Vector2.Zero);
        go.SetActive(false);
        var pager = go.AddComponent<StagePadControl>();
        pager.gameMode = mode;
        pager.stagePadParent = UIFactory.Node(go.transform, "Pages", Vector2.Zero).transform;
        SortingBase.Mark(pager.stagePadParent, order + 2, layer);
        var x = PageSize.X / 2f + 44f;
        var previous = MenuStyle.HandlerButton(go.transform, "arrow-left", new Vector2(-x, 0f), new Vector2(72f, 72f), "", pager,
            nameof(StagePadControl.OnPrevious), order: order + 12, layer: layer, name: "Previous");
        UIFactory.Bind(previous, GamepadButtons.None, Key.Left, Key.PageUp);
        var next = MenuStyle.HandlerButton(go.transform, "arrow-right", new Vector2(x, 0f), new Vector2(72f, 72f), "", pager,
            nameof(StagePadControl.OnNext), order: order + 12, layer: layer, name: "Next");
        UIFactory.Bind(next, GamepadButtons.None, Key.Right, Key.PageDown);
        pager.previousButton = previous.gameObject;
        pager.nextButton = next.gameObject;
        go.SetActive(true);
        return pager;
    }

    /// <summary>
    /// A single button for the daily battle, the tournament or special stage <paramref name="special"/>, at a point of
    /// its parent: a card with the battle's name, a glow while it is open, the time until it opens, a lock on a closed
    /// day. It fills itself when it is created; it draws from <paramref name="order"/> to 7 above.
    /// </summary>
    public static StagePadItem BuildEventPad(Transform parent, GameMode mode, int special, Vector2 at, int order, string layer)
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

        var glow = UIFactory.Sprite(go.transform, "glow", Vector2.Zero, EventPadSize + new Vector2(90f, 90f), MenuStyle.TitleColor, order, layer, name: "Open glow");
        var open = UIFactory.Sprite(glow.transform, "button-green", new Vector2(0f, EventPadSize.Y / 2f + 2f), new Vector2(96f, 30f), order: order + 6, layer: layer, name: "Open badge");
        UIFactory.Text(open.transform, "OPEN", new Vector2(0f, -1f), 18f, Color.White, order: order + 7, layer: layer);
        Pulse(glow.gameObject);
        pad.stageEffect = glow.gameObject;

        var card = MenuStyle.HandlerButton(go.transform, "panel", Vector2.Zero, EventPadSize, "", pad, nameof(StagePadItem.OnSelect), order: order + 1, layer: layer, name: "Card");
        pad.stageButton = card.gameObject;
        UIFactory.Sprite(card.transform, icon, new Vector2(0f, -30f), new Vector2(84f, 84f), order: order + 2, layer: layer, name: "Icon");
        MenuStyle.Outlined(card.transform, name, new Vector2(0f, 36f), 22f, Color.White, order + 2, layer, maxWidth: EventPadSize.X - 24f, name: "Name");

        pad.cooldownText = MenuStyle.Outlined(card.transform, "", new Vector2(16f, 66f), 20f, MenuStyle.TitleColor, order + 4, layer, name: "Countdown");
        UIFactory.Sprite(pad.cooldownText.transform, "panel-dark", new Vector2(-16f, 0f), new Vector2(150f, 32f), order: order + 3, layer: layer, name: "Frame");
        UIFactory.Sprite(pad.cooldownText.transform, "hourglass", new Vector2(-70f, 0f), new Vector2(24f, 24f), order: order + 4, layer: layer);

        var locked = UIFactory.Node(card.transform, "Locked", Vector2.Zero);
        UIFactory.Sprite(locked.transform, "shade", Vector2.Zero, EventPadSize - new Vector2(8f, 8f), order: order + 5, layer: layer, name: "Shade");
        UIFactory.Sprite(locked.transform, "lock", new Vector2(0f, -30f), new Vector2(60f, 60f), order: order + 6, layer: layer);
        pad.lockIcon = locked;

        go.SetActive(true);
        return pad;
    }

    /// <summary>The single buttons of every timed battle centred on their parent: the daily battle and the tournament, the special stages below.</summary>
    public static List<StagePadItem> BuildEventPads(Transform parent, int order, string layer)
    {
        var made = new List<StagePadItem>
        {
            BuildEventPad(parent, GameMode.DailyBattleMode, 0, new Vector2(-122f, -112f), order, layer),
            BuildEventPad(parent, GameMode.TournamentMode, 0, new Vector2(122f, -112f), order, layer),
        };
        var specials = LevelSettings.SpecialStage.Count;
        var step = EventPadSize.X + 16f;
        for (var i = 0; i < specials; i++)
            made.Add(BuildEventPad(parent, GameMode.SpecialMode, i, new Vector2((i - (specials - 1) / 2f) * step, 108f), order, layer));
        return made;
    }

    /// <summary>
    /// The main screen's daily-battle and tournament buttons as single stage buttons: the status line counts down while
    /// the battle is closed, "Open now" glows while it is open, a lock shows on a closed day, and a press opens its
    /// stage panel. The special button opens the stage selection on the special stages.
    /// </summary>
    public static void SetupModeButton(MenuModeButton button)
    {
        if (button.mode == GameMode.SpecialMode)
        {
            button.pressed = () => Scene_Main.Instance?.ShowStageSelect(GameMode.SpecialMode);
            return;
        }
        if (button.mode is not (GameMode.DailyBattleMode or GameMode.TournamentMode) || button.button is null)
            return;
        // The pad counts down in the status line from now on.
        if (button.GetComponent<CooldownHelper>() is { } helper)
            EngineObject.Destroy(helper);
        var face = button.button.GetComponent<UISprite>();
        var order = face?.sortingOrder ?? 0;
        var layer = face?.sortingLayer ?? UILayers.UI;
        var go = UIFactory.Node(button.transform, "Pad", Vector2.Zero);
        go.SetActive(false);
        var pad = go.AddComponent<StagePadItem>();
        pad.mode = BuffMode.Manual;
        pad.gameMode = button.mode;
        pad.stage = 0;
        pad.subStage = 0;
        pad.cooldownText = button.status;
        var size = face?.size ?? new Vector2(230f, 112f);
        var glow = UIFactory.Sprite(go.transform, "glow", Vector2.Zero, size + new Vector2(70f, 70f), MenuStyle.TitleColor, order - 1, layer, name: "Open glow");
        Pulse(glow.gameObject);
        if (button.status is { } status)
        {
            var line = UIFactory.Text(glow.transform, "Open now", status.transform.localPosition, status.fontSize, MenuStyle.GoodColor, status.anchor, status.maxWidth,
                status.sortingOrder, layer, "Open");
            line.outlineColor = GameSprites.Ink;
        }
        pad.stageEffect = glow.gameObject;
        var medal = button.icon?.transform.localPosition ?? Vector2.Zero;
        pad.lockIcon = UIFactory.Sprite(go.transform, "lock", medal + new Vector2(18f, 18f), new Vector2(34f, 34f), order: order + 4, layer: layer, name: "Locked").gameObject;
        go.SetActive(true);
        button.pressed = pad.OnSelect;
    }

    // A page: a winding path across a landscape tinted per stage, one button per sub-stage of the tables. Orders
    // count from 0: the pager the page is spawned in sets where they start.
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
        Landscape(go.transform, hue.Lerp(new Color(70, 140, 90), stage % 5 / 6f));
        MenuStyle.Outlined(go.transform, (story ? "STAGE " : "CHALLENGE ") + stage, new Vector2(-PageSize.X / 2f + 28f, -PageSize.Y / 2f + 32f), 30f,
            MenuStyle.TitleColor, 3, anchor: TextAnchor.MiddleLeft, name: "Page title");

        var count = Math.Max(0, table.maxSubStage);
        page.stagePadItem.Add(null);
        var points = PathPoints(count);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            for (var d = 1; d <= 4; d++)
                UIFactory.Sprite(go.transform, "path-dot", Vector2.Lerp(points[i], points[i + 1], d / 5f), new Vector2(14f, 14f), new Color(255, 255, 255, 200), 1, name: "Path");
        }
        for (var s = 1; s <= count; s++)
            page.stagePadItem.Add(BuildNode(go.transform, points[s - 1], story ? StoryNode : ChallengeNode));
        go.AddComponent<SortingRebase>();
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
            points[i] = new Vector2(x, i % 2 == 0 ? 44f : -46f);
        }
        return points;
    }

    // The page's picture: an ink frame, a sky in the page's colour and two rows of hills, all inside the frame.
    private static void Landscape(Transform page, Color tint)
    {
        var view = UIFactory.Node(page, "Landscape", Vector2.Zero).AddComponent<CanvasRenderer>();
        view.space = RenderSpace.Screen;
        view.sortingLayer = UILayers.UI;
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
        var glow = UIFactory.Sprite(go.transform, "glow", Vector2.Zero, new Vector2(200f, 200f), MenuStyle.TitleColor, 2, name: "Next glow");
        Pulse(glow.gameObject);
        item.stageEffect = glow.gameObject;

        var button = MenuStyle.HandlerButton(go.transform, "stage-node", Vector2.Zero, new Vector2(118f, 118f), "", item, nameof(StagePadItem.OnSelect), order: 3, name: "Button");
        button.GetComponent<UISprite>()!.color = face.Lerp(Color.White, 0.25f);
        item.stageButton = button.gameObject;
        item.stageText = MenuStyle.Outlined(button.transform, "", new Vector2(0f, -4f), 34f, Color.White, 5, name: "Number");
        var locked = UIFactory.Node(button.transform, "Locked", Vector2.Zero);
        UIFactory.Sprite(locked.transform, "stage-node-locked", Vector2.Zero, new Vector2(118f, 118f), order: 4, name: "Shade");
        UIFactory.Sprite(locked.transform, "lock", new Vector2(0f, -4f), new Vector2(58f, 58f), order: 5, name: "Lock");
        item.lockIcon = locked;
        item.stageStar = MenuStyle.Stars(go.transform, new Vector2(0f, 80f), 34f, 2f, 4, null, out var s1, out var s2, out var s3);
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
