/*
 * Builds the whole main menu tree in code and wires it to a Scene_Main, which keeps the references
 * it needs later: animations, dialog frames, the back button and the guide steps. Build is the
 * only entry point and its order matters: profile and content registration come first, then
 * header, main screen, pages and pop-ups, then the guide, which looks up buttons made earlier.
 * Dialogs share one pattern: create a node, describe it in a MenuDialogFrame, store that in
 * menu.frames, then let Fill run the builder registered for the dialog. The tree stays inactive
 * during all this and is woken at the end.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Data;
using Game.Profile;
using EngineScene = Engine.Objects.Scene;

namespace Game.App;

/// <summary>
/// Builds the main menu scene in the 1280 x 720 screen: the header with the title, the back button and the
/// currencies; the main screen (fighter list, record, the selected fighter on the courtyard, the battle-mode
/// buttons and the shortcut bar); every page and pop-up dialog with its frame and content; the guide's hand and the
/// notice banner.
/// </summary>
public static class MainMenuScene
{
    // Sorting orders: the main screen at the bottom of the "UI" layer, pages above it, the header above them;
    // pop-ups on the "Popup" layer, each above the ones it can be opened from.
    private const int HeaderOrder = 500;
    /// <summary>
    /// Ten pages with 30 orders each take 100 to 399, which stays under the header at 500. More
    /// pages or a wider band must keep below that limit.
    /// </summary>
    private const int PageOrder = 100;
    private const int PageBand = 30;
    /// <summary>
    /// The same start as PageOrder without a clash, because pop-ups are drawn on another layer.
    /// Five bands of 40 take 100 to 299, below the guide's hand at 900.
    /// </summary>
    private const int PopupOrder = 100;
    private const int PopupBand = 40;
    private const int GuideOrder = 900;

    /// <summary>
    /// With PageSize this covers x 20 to 1260 and y 96 to 700, just below the header line at y 82
    /// and over the shortcut bar.
    /// </summary>
    private static readonly Vector2 PageCenter = new(640f, 398f);
    private static readonly Vector2 PageSize = new(1240f, 604f);
    private static readonly Vector2 PopupCenter = new(640f, 380f);
    private static readonly Vector2 PopupSize = new(780f, 520f);

    /// <summary>
    /// The position in this array sets the sorting order, so a later page covers an earlier one if
    /// both are visible. A new page also needs a case in Assign, or the menu gets no reference to
    /// its animation.
    /// </summary>
    private static readonly MenuDialog[] Pages =
    [
        MenuDialog.StageSelect, MenuDialog.CharacterShop, MenuDialog.CharacterBase, MenuDialog.Inventory, MenuDialog.Shop,
        MenuDialog.ActionReward, MenuDialog.Achievement, MenuDialog.Setting, MenuDialog.Credit, MenuDialog.DailyReward,
    ];

    /// <summary>
    /// Array position matters here too: a pop-up opened from another has to come after it.
    /// StageInfo is lowest and ConsumableInfo highest.
    /// </summary>
    private static readonly MenuDialog[] Popups =
    [
        MenuDialog.StageInfo, MenuDialog.CharacterInfo, MenuDialog.SkillInfo, MenuDialog.EquipmentInfo, MenuDialog.ConsumableInfo,
    ];

    /// <summary>
    /// Builds the scene once, from back to front. Later steps rely on earlier ones, so check what a
    /// step reads from menu or root before moving it.
    /// </summary>
    public static void Build(EngineScene scene)
    {
        // Opened straight from the command line, the menu has not come through the loading scene.
        if (!PlayerProfile.isLoaded)
            PlayerProfile.Load();
        // Fill and ModeButton look up their builders only once, while the tree is being made, so
        // anything meant to fill a dialog or a mode button has to be registered by now.
        MenuContent.Register();
        var menu = SceneKit.Base<Scene_Main>("Main Menu");
        var camera = SceneKit.Camera();
        menu.uiControl = camera;
        var screen = UIFactory.Anchor(camera.transform, UIAnchorPoint.TopLeft, name: "Screen");
        // Switched off before anything is attached, so components added below do not become active
        // in a half-built screen. The menu keeps the object as screenRoot.
        screen.gameObject.SetActive(false);
        menu.screenRoot = screen.gameObject;
        menu.music = GameAudio.MusicSource(menu.transform, Sounds.GameSounds.MenuMusic);
        menu.sound = GameAudio.SoundSource(menu.transform);

        var root = screen.transform;
        MenuBackdrop.Add(root, courtyard: true);
        BuildHeader(menu, root);
        BuildMainScreen(menu, root);
        // Each page gets its own band: Shop, at index 4, starts at 220, with its panel at 221 and
        // its content at 225.
        for (var i = 0; i < Pages.Length; i++)
            BuildPage(menu, root, Pages[i], PageOrder + i * PageBand);
        // SkillInfo, at index 2, starts at 180 on the pop-up layer, with its content at 185.
        for (var i = 0; i < Popups.Length; i++)
            BuildPopup(menu, root, Popups[i], PopupOrder + i * PopupBand);
        // Must follow BuildMainScreen, because the guide searches the tree for the shortcut
        // buttons made there.
        BuildGuide(menu, root);
        SceneKit.Notice(menu, root);
        // Last on purpose: by now the menu's fields, frames and guide steps are set.
        SceneKit.Wake(menu);
    }

    private static void BuildHeader(Scene_Main menu, Transform root)
    {
        var header = UIFactory.Node(root, "Header", Vector2.Zero).transform;
        // Wider than the screen and starting above it (x -20 to 1300, y -22 to 82), so the panel's
        // rounded corners and side edges fall outside and only a flat strip shows.
        UIFactory.Sprite(header, "panel-dark", new Vector2(640f, 30f), new Vector2(1320f, 104f), new Color(255, 255, 255, 240), HeaderOrder, name: "Header strip");
        UIFactory.Sprite(header, "white", new Vector2(640f, 82f), new Vector2(1280f, 3f), MenuStyle.TitleColor.Faded(0.7f), HeaderOrder + 1, name: "Header line");

        var back = MenuStyle.Button(header, "blue", new Vector2(46f, 40f), new Vector2(68f, 54f), "", _ => menu.OnBack(), order: HeaderOrder + 2, name: "Back");
        UIFactory.Sprite(back.transform, "arrow-left", Vector2.Zero, new Vector2(34f, 34f), order: HeaderOrder + 3, name: "Back arrow");
        // Lets the cancel key act as this button. Each pop-up's close button is bound to the same
        // key.
        back.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        // Starts hidden; the crest made in BuildMainScreen occupies the same spot at (46, 40).
        back.gameObject.SetActive(false);
        menu.backButton = back.gameObject;

        var title = MenuStyle.Text(header, menu.mainTitle, new Vector2(96f, 40f), 30f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, 300f, HeaderOrder + 2, name: "Title");
        title.outlineColor = GameSprites.Ink;
        menu.titleText = title;

        ReadOnlySpan<Currency> currencies = [Currency.Coin, Currency.Diamond, Currency.Ruby];
        // Counters are centred at x 948, 1078 and 1208. A step of 130 and a width of 122 leave 8
        // between them, and the last ends at 1269, inside the 1280 screen.
        for (var i = 0; i < currencies.Length; i++)
        {
            var currency = currencies[i];
            var pill = UIFactory.Sprite(header, "panel-dark", new Vector2(948f + i * 130f, 40f), new Vector2(122f, 44f), order: HeaderOrder + 2, name: currency + " counter");
            UIFactory.Sprite(pill.transform, MenuStyle.MoneyIcon(currency), new Vector2(-42f, 0f), new Vector2(34f, 34f), order: HeaderOrder + 3);
            var amount = MenuStyle.Text(pill.transform, "0", new Vector2(50f, 1f), 21f, MenuStyle.MoneyColor(currency), TextAnchor.MiddleRight, 72f, HeaderOrder + 3, name: "Amount");
            // The label starts at "0"; the helper is given the currency and the label it belongs
            // to, so the header holds no amounts itself.
            var helper = pill.gameObject.AddComponent<MoneyHelper>();
            helper.moneyType = currency;
            helper.moneyText = amount;
        }
    }

    private static void BuildMainScreen(Scene_Main menu, Transform root)
    {
        // The frame: the crest in the header's corner and the shortcut bar's strip.
        var frame = UIFactory.Node(root, "Frame", Vector2.Zero);
        // Sits on the container, while the crest and the footer below it each have a slide of
        // their own.
        menu.frame = frame.AddComponent<GEAnim>();
        var crest = UIFactory.Sprite(frame.transform, GameSprites.Crest, new Vector2(46f, 40f), new Vector2(58f, 58f), order: HeaderOrder + 2, name: "Crest");
        SceneKit.Slide(crest.gameObject, MoveFromKind.From_UpperScreenEdge, MoveToKind.To_UpperScreenEdge, 0.35f, 0.25f);
        // Reaches past both sides and the bottom of the screen (y 630 to 742), for the same reason
        // as the header strip. Order 10 puts it under the shortcut buttons at 62.
        var footer = UIFactory.Sprite(frame.transform, "panel-dark", new Vector2(640f, 686f), new Vector2(1320f, 112f), new Color(255, 255, 255, 230), 10, name: "Footer");
        SceneKit.Slide(footer.gameObject, MoveFromKind.From_BottomScreenEdge, MoveToKind.To_BottomScreenEdge, 0.35f, 0.25f);

        // Left: the fighter list, then the record.
        var list = ScreenPart(menu, root, MenuDialog.CharacterList, new Vector2(155f, 272f), new Vector2(270f, 330f), 20);
        menu.characterListDialog = SceneKit.Slide(list.gameObject, MoveFromKind.From_LeftScreenEdge, MoveToKind.To_LeftScreenEdge);
        // Despite the field's name this is the record panel on the main screen, not a dialog from
        // Popups.
        menu.popup = BuildRecord(root);

        // Centre: the selected fighter on the courtyard stone.
        var selected = ScreenPart(menu, root, MenuDialog.CharacterSelected, new Vector2(540f, 356f), new Vector2(440f, 460f), 40);
        var fighterAnim = SceneKit.FadeGrow(selected.gameObject, 0.92f, 0.4f, 0.25f);
        // Set here and not in Assign, which handles only pages and pop-ups; the same goes for
        // characterListDialog.
        menu.characterSelectedDialog = fighterAnim;

        menu.mainMenu = BuildModeButtons(menu, root);
        menu.subMenu = BuildShortcuts(menu, root);
    }

    // A main-screen panel that screens may fill: a node centred on the screen point, with a frame whose content
    // starts at the panel's top-left corner.
    private static MenuDialogFrame ScreenPart(Scene_Main menu, Transform root, MenuDialog dialog, Vector2 center, Vector2 size, int order)
    {
        // The node is placed by its centre, so animations work around the middle, while the
        // content is shifted by half the size so builders can lay out from the top-left corner.
        // For the fighter list, centred at (155, 272) and 270 x 330, that corner is (20, 107).
        var node = UIFactory.Node(root, dialog.ToString(), center);
        var content = UIFactory.Node(node.transform, "Content", -size / 2f);
        var frame = node.AddComponent<MenuDialogFrame>();
        frame.dialog = dialog;
        frame.kind = MenuDialogKind.ScreenPart;
        frame.menu = menu;
        frame.content = content.transform;
        frame.contentSize = size;
        frame.contentLayer = UILayers.UI;
        frame.contentOrder = order;
        // Stored before Fill, so a builder that looks up its own frame through the menu finds it.
        menu.frames[dialog] = frame;
        Fill(frame);
        return frame;
    }

    /// <summary>
    /// The panel is 270 x 160 around its node. Labels start at x -115 and values end at 115, a
    /// margin of 20 on both sides, and the three rows are 30 apart.
    /// </summary>
    private static GEAnim BuildRecord(Transform root)
    {
        var node = UIFactory.Node(root, "Popup", new Vector2(155f, 530f));
        var size = new Vector2(270f, 160f);
        MenuStyle.Panel(node.transform, -size / 2f, size, 30, dark: true, name: "Record");
        MenuStyle.Text(node.transform, "RECORD", new Vector2(-115f, -54f), 22f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, order: 31);
        var story = MenuStyle.Text(node.transform, "", new Vector2(115f, -54f), MenuStyle.SmallSize, MenuStyle.BodyColor, TextAnchor.MiddleRight, order: 31, name: "Story");
        // The component sits on the text it is given, so the label can begin empty. Its mode is
        // left at the default here, unlike in DefaultMode.
        story.gameObject.AddComponent<StoryProgressText>().text = story;
        Stat(node.transform, "Battles", StatKind.Fight, -14f);
        Stat(node.transform, "Defeated", StatKind.Kill, 16f);
        Stat(node.transform, "Ultimates", StatKind.Ultimate, 46f);
        var anim = SceneKit.Slide(node, MoveFromKind.From_LeftScreenEdge, MoveToKind.To_LeftScreenEdge, 0.45f, 0.3f, 0.05f);
        return anim;
    }

    /// <summary>
    /// Puts a label and its value on one line, aligned to opposite edges, and hands the value's
    /// text to a StatHelper together with the kind of statistic to show.
    /// </summary>
    private static void Stat(Transform parent, string label, StatKind kind, float y)
    {
        MenuStyle.Text(parent, label, new Vector2(-115f, y), MenuStyle.SmallSize, MenuStyle.DimColor, TextAnchor.MiddleLeft, order: 31);
        var value = MenuStyle.Text(parent, "0", new Vector2(115f, y), MenuStyle.SmallSize, MenuStyle.BodyColor, TextAnchor.MiddleRight, order: 31, name: label);
        var helper = value.gameObject.AddComponent<StatHelper>();
        helper.statType = kind;
        helper.statText = value;
    }

    private static GEAnim BuildModeButtons(Scene_Main menu, Transform root)
    {
        // A grid 470 wide: the story button spans it, and below are two rows of two buttons, each
        // 230 wide with a gap of 10 between them (x -235 to -5 and 5 to 235).
        var node = UIFactory.Node(root, "MainMenu", new Vector2(1025f, 322f));
        ModeButton(menu, node.transform, GameMode.StoryMode, "STORY", GameSprites.ModeStory, "gold", new Vector2(0f, -150f), new Vector2(470f, 126f), 40f);
        ModeButton(menu, node.transform, GameMode.ChallengeMode, "CHALLENGE", GameSprites.ModeChallenge, "purple", new Vector2(-120f, -6f), new Vector2(230f, 112f), 24f);
        ModeButton(menu, node.transform, GameMode.SpecialMode, "SPECIAL", GameSprites.ModeSpecial, "blue", new Vector2(120f, -6f), new Vector2(230f, 112f), 24f);
        ModeButton(menu, node.transform, GameMode.DailyBattleMode, "DAILY", GameSprites.ModeDaily, "orange", new Vector2(-120f, 120f), new Vector2(230f, 112f), 24f);
        ModeButton(menu, node.transform, GameMode.TournamentMode, "TOURNAMENT", GameSprites.ModeTournament, "red", new Vector2(120f, 120f), new Vector2(230f, 112f), 24f);
        return SceneKit.Slide(node, MoveFromKind.From_RightScreenEdge, MoveToKind.To_RightScreenEdge, 0.45f, 0.3f);
    }

    /// <summary>
    /// Makes one mode button: lays out the medal and texts, gives it a default behaviour, then lets
    /// a registered builder change it. The button is created with no caption and no click action
    /// because both are added here.
    /// </summary>
    private static void ModeButton(Scene_Main menu, Transform parent, GameMode mode, string caption, string icon, string color, Vector2 at, Vector2 size, float fontSize)
    {
        // Height selects the layout. Only the story button, 126 high, passes the limit; the others
        // are 112.
        var big = size.Y > 120f;
        var button = MenuStyle.Button(parent, color, at, size, "", null, order: 52, name: caption);
        var mode_ = button.gameObject.AddComponent<MenuModeButton>();
        mode_.mode = mode;
        mode_.button = button;
        // Medal at the left, the caption and the status line beside it.
        var iconSide = big ? 92f : 62f;
        // Positions run from the button's centre. At 230 wide the medal lies at -115 + 31 + 14 =
        // -70, the text starts at -29, and 132 units remain for it after a right margin of 12. At
        // 470 wide the text starts at -111 and has 334.
        var iconX = -size.X / 2f + iconSide / 2f + 14f;
        mode_.icon = UIFactory.Sprite(button.transform, icon, new Vector2(iconX, -3f), new Vector2(iconSide, iconSide), order: 53, name: "Medal");
        var textX = iconX + iconSide / 2f + (big ? 18f : 10f);
        var textWidth = size.X / 2f - textX - 12f;
        // The gold face is light, so its caption and status are dark and its shadow is white; the
        // other colours get the reverse.
        var dark = color == "gold";
        var captionColor = dark ? MenuStyle.DarkCaption : Color.White;
        mode_.caption = UIFactory.Text(button.transform, caption, new Vector2(textX, big ? -18f : -14f), fontSize, captionColor, TextAnchor.MiddleLeft, textWidth, 54, name: "Caption");
        mode_.caption.shadowColor = dark ? new Color(255, 255, 255, 90) : new Color(0, 0, 0, 120);
        mode_.status = UIFactory.Text(button.transform, "", new Vector2(textX, big ? 24f : 16f), big ? 22f : 17f, dark ? new Color(110, 60, 10) : new Color(255, 255, 255, 220),
            TextAnchor.MiddleLeft, textWidth, 54, name: "Status");
        button.clicked += _ => mode_.Press();
        // The default comes first so that a registered builder can override it. If none is
        // registered for this mode, the default simply stays.
        DefaultMode(menu, mode_);
        MenuDialogs.ModeButtonOf(mode)?.Invoke(mode_);
    }

    // Until a screen sets the button up: story and challenge open their stage pages, the timed modes show their
    // timer and open the stage information.
    private static void DefaultMode(Scene_Main menu, MenuModeButton button)
    {
        // Gives the button its status line and the action to run when pressed. The mode has to be
        // set on the button beforehand, as ModeButton does.
        switch (button.mode)
        {
            case GameMode.StoryMode:
            case GameMode.ChallengeMode:
                var progress = button.gameObject.AddComponent<StoryProgressText>();
                progress.mode = button.mode;
                progress.text = button.status;
                // Reads button.mode when pressed, so one line serves both story and challenge.
                button.pressed = () => menu.ShowStageSelect(button.mode);
                break;
            case GameMode.DailyBattleMode:
            case GameMode.TournamentMode:
                var cooldown = button.gameObject.AddComponent<CooldownHelper>();
                cooldown.cooldownText = button.status;
                // Both timed modes share this branch and differ only in which stored timer the
                // countdown follows.
                cooldown.timeKey = button.mode == GameMode.DailyBattleMode ? LevelSettings.DailyBattleTimerKey : LevelSettings.TournamentTimerKey;
                cooldown.readyMessage = "Open now";
                button.pressed = menu.ShowStageInfo;
                break;
            // Of the buttons built here only SpecialMode arrives at this branch. It has no
            // countdown, so it shows the fixed number of stages, formatted the same in every
            // locale.
            default:
                if (button.status is not null)
                    button.status.text = string.Create(CultureInfo.InvariantCulture, $"{LevelSettings.SizeSpecialStage} timed stages");
                button.pressed = menu.ShowStageInfo;
                break;
        }
    }

    private static GEAnim BuildShortcuts(Scene_Main menu, Transform root)
    {
        // Shortcut finds this node by the name "SubMenu", so a rename here has to be made there
        // too.
        var node = UIFactory.Node(root, "SubMenu", new Vector2(770f, 660f));
        (string Icon, string Label, Action Open)[] items =
        [
            (GameSprites.MenuFighter, "CHARACTER", menu.ShowCharacterBase),
            (GameSprites.MenuShop, "SHOP", menu.ShowShop),
            (GameSprites.MenuInventory, "INVENTORY", menu.ShowInventory),
            (GameSprites.MenuFreeCoin, "FREE COIN", menu.ShowAction),
            (GameSprites.MenuAchievement, "ACHIEVEMENT", menu.ShowAchievement),
            (GameSprites.MenuDailyReward, "DAILY GIFT", menu.ShowDailyReward),
            (GameSprites.MenuSetting, "SETTING", menu.ShowSettingDialog),
        ];
        for (var i = 0; i < items.Length; i++)
        {
            // Copied to a local because the loop variable is shared by all passes: a click handler
            // that read items[i] later would see i at 7, past the end of the array.
            var open = items[i].Open;
            // i - 3 centres seven buttons on the node, from -366 to 366, or x 404 to 1136 on
            // screen. Another number of items needs another offset.
            var button = MenuStyle.IconButton(node.transform, items[i].Icon, new Vector2((i - 3) * 122f, -12f), 62f, items[i].Label, _ => open(), 62);
            // BuildPage leaves the daily reward page inactive, so its shortcut must also switch it
            // on. The field is read at the click because pages are built after this method and it
            // is still null here.
            if (items[i].Icon == GameSprites.MenuDailyReward)
                button.clicked += _ => menu.dailyRewardDialog?.gameObject.SetActive(true);
        }
        return SceneKit.Slide(node, MoveFromKind.From_BottomScreenEdge, MoveToKind.To_BottomScreenEdge, 0.45f, 0.3f, 0.05f);
    }

    /// <summary>
    /// Builds one full page around PageCenter. The slide is attached to the node itself, so panel
    /// and content move together.
    /// </summary>
    private static void BuildPage(Scene_Main menu, Transform root, MenuDialog dialog, int order)
    {
        var node = UIFactory.Node(root, dialog + " page", PageCenter);
        var panel = MenuStyle.Panel(node.transform, -PageSize / 2f, PageSize, order + 1, name: "Page panel");
        // Starts 20 inside the panel's corner; contentSize takes 40 off each dimension to match,
        // leaving 1200 x 564.
        var content = UIFactory.Node(node.transform, "Content", -PageSize / 2f + new Vector2(20f, 20f));
        var frame = node.AddComponent<MenuDialogFrame>();
        frame.dialog = dialog;
        frame.kind = MenuDialogKind.Page;
        frame.menu = menu;
        frame.panel = panel;
        frame.content = content.transform;
        frame.contentSize = PageSize - new Vector2(40f, 40f);
        frame.contentLayer = UILayers.UI;
        frame.contentOrder = order + 5;
        menu.frames[dialog] = frame;
        var anim = SceneKit.Slide(node, MoveFromKind.From_RightScreenEdge, MoveToKind.To_RightScreenEdge, 0.4f, 0.3f);
        SceneKit.Sounds(anim);
        frame.anim = anim;
        // The animation is stored on the frame and the menu before Fill, so the page's builder can
        // already use both.
        Assign(menu, dialog, anim);
        Fill(frame);
        // Done after Fill, so the page is complete when its shortcut activates it.
        if (dialog == MenuDialog.DailyReward)
            node.SetActive(false);
    }

    /// <summary>
    /// Builds one pop-up from two siblings under a node: a modal, and a body that holds the dialog.
    /// Only the body gets the pop animation, so the modal does not scale along with it.
    /// </summary>
    private static void BuildPopup(Scene_Main menu, Transform root, MenuDialog dialog, int order)
    {
        var node = UIFactory.Node(root, dialog + " popup", PopupCenter);
        var modal = UIFactory.Modal(node.transform, order, layer: UILayers.Popup);
        // Off from the start, so that a closed pop-up's modal does not lie over the menu.
        modal.gameObject.SetActive(false);
        var body = UIFactory.Node(node.transform, "Dialog", Vector2.Zero);
        var panel = MenuStyle.Panel(body.transform, -PopupSize / 2f, PopupSize, order + 1, UILayers.Popup, name: "Dialog panel");
        // Centred on the panel's upper edge, so half of the ribbon stands above it.
        var heading = MenuStyle.Ribbon(body.transform, MenuDialogs.TitleOf(dialog), new Vector2(0f, -PopupSize.Y / 2f), 360f, order + 2, UILayers.Popup);
        var close = UIFactory.Button(body.transform, "close", new Vector2(PopupSize.X / 2f - 26f, -PopupSize.Y / 2f + 26f), new Vector2(48f, 48f), null, null,
            order: order + 4, layer: UILayers.Popup, name: "Close");
        close.gameObject.AddComponent<UIKeyBinding>().BindCancel();
        // Leaves 50 at the top for the ribbon and 30 on the other sides: 780 x 520 less these
        // margins gives the 720 x 440 set as contentSize.
        var content = UIFactory.Node(body.transform, "Content", new Vector2(-PopupSize.X / 2f + 30f, -PopupSize.Y / 2f + 50f));
        var frame = node.AddComponent<MenuDialogFrame>();
        frame.dialog = dialog;
        frame.kind = MenuDialogKind.Popup;
        frame.menu = menu;
        frame.panel = panel;
        frame.heading = heading;
        frame.closeButton = close;
        frame.modal = modal;
        frame.content = content.transform;
        frame.contentSize = new Vector2(PopupSize.X - 60f, PopupSize.Y - 80f);
        frame.contentLayer = UILayers.Popup;
        frame.contentOrder = order + 5;
        // Added once the frame exists, since the button was created before it without an action.
        close.clicked += _ => frame.Close();
        menu.frames[dialog] = frame;
        var anim = SceneKit.Pop(body);
        SceneKit.Sounds(anim);
        frame.anim = anim;
        Assign(menu, dialog, anim);
        Fill(frame);
        // Runs after Fill, so that whatever the builder has added is already in place.
        frame.ApplyLayer();
    }

    /// <summary>
    /// Runs the builder registered for the frame's dialog. Without one, a page or pop-up gets the
    /// placeholder, while a screen part stays empty because the main screen has to look finished
    /// without it.
    /// </summary>
    private static void Fill(MenuDialogFrame frame)
    {
        var build = MenuDialogs.BuilderOf(frame.dialog);
        if (build is null && frame.kind == MenuDialogKind.ScreenPart)
            return;
        // A builder that throws is logged with its dialog's name and the rest of the menu is still
        // built. Whatever it created before the exception remains in the frame.
        try
        {
            (build ?? MenuPlaceholder.Build)(frame);
        }
        catch (Exception ex)
        {
            Engine.Core.Log.Error($"Menu: filling {frame.dialog} failed: {ex}");
        }
    }

    /// <summary>
    /// Links each dialog to its own field on the menu. All entries of Pages and Popups have a case;
    /// a value without one is passed over silently, so extend this switch together with those
    /// arrays.
    /// </summary>
    private static void Assign(Scene_Main menu, MenuDialog dialog, GEAnim anim)
    {
        switch (dialog)
        {
            case MenuDialog.StageSelect: menu.stageSelectDialog = anim; break;
            case MenuDialog.CharacterShop: menu.characterShopDialog = anim; break;
            case MenuDialog.CharacterBase: menu.characterBaseDialog = anim; break;
            case MenuDialog.Inventory: menu.inventoryDialog = anim; break;
            case MenuDialog.Shop: menu.shopDialog = anim; break;
            case MenuDialog.ActionReward: menu.actionRewardDialog = anim; break;
            case MenuDialog.Achievement: menu.achievementDialog = anim; break;
            case MenuDialog.Setting: menu.settingDialog = anim; break;
            case MenuDialog.Credit: menu.creditDialog = anim; break;
            case MenuDialog.DailyReward: menu.dailyRewardDialog = anim; break;
            case MenuDialog.StageInfo: menu.stageInfoDialog = anim; break;
            case MenuDialog.CharacterInfo: menu.characterInfoDialog = anim; break;
            case MenuDialog.SkillInfo: menu.skillInfoDialog = anim; break;
            case MenuDialog.EquipmentInfo: menu.equipmentInfoDialog = anim; break;
            case MenuDialog.ConsumableInfo: menu.consumableInfoDialog = anim; break;
        }
    }

    // The hand, and the first upgrades it leads to: wear a piece, raise a status, raise a skill.
    private static void BuildGuide(Scene_Main menu, Transform root)
    {
        var pointer = UIFactory.Node(root, "Guide pointer", Vector2.Zero);
        UIFactory.Sprite(pointer.transform, GameSprites.GuideHand, Vector2.Zero, new Vector2(64f, 64f), order: GuideOrder, layer: UILayers.Popup, name: "Hand");
        // Hidden until it is needed; its position at zero is only a start value.
        pointer.SetActive(false);
        menu.guidePointer = pointer;
        // Returns null if the button is not found, and the guide step is then created without a
        // target.
        var character = Shortcut(root, "CHARACTER");
        var shop = Shortcut(root, "SHOP");
        // Conditions left out keep their defaults, so the first step asks for no money and is due
        // from stage 1. The third needs stage 2 and 1000 of the default currency. Only the
        // dialog's button is known here; tab and action buttons stay null until the screens supply
        // them.
        menu.guides =
        [
            new Guides { requireAction = GuideAction.EquipEquipment, requireStage = 1, dialog = GuideDialog.CharacterBase, dialogButton = character },
            new Guides { requireAction = GuideAction.UpgardeStatus, requireStage = 1, requireMoney = 500, dialog = GuideDialog.CharacterBase, dialogButton = character },
            new Guides { requireAction = GuideAction.UpgradeSkill, requireStage = 2, requireMoney = 1000, dialog = GuideDialog.Shop, dialogButton = shop },
        ];
    }

    /// <summary>
    /// Looks for the button by name, directly under the "SubMenu" node of root. The label must
    /// match the one used in BuildShortcuts exactly; a missing node or button gives null instead of
    /// an exception.
    /// </summary>
    private static Transform? Shortcut(Transform root, string label) => root.Find("SubMenu")?.Find(label);
}
