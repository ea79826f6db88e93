using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// Draws the stage panel and its reward icon in code: <see cref="Build"/> makes the panel as a popup dialog for
/// the main menu, <see cref="RegisterItemTemplate"/> the reward icon template (also used by the level-complete dialog).
/// </summary>
public static class StageInfoView
{
    /// <summary>The reward icon template's name.</summary>
    public const string ItemTemplate = "StageInfoItem";

    /// <summary>Sorting order of the panel on the popup layer; the equipment information draws above it.</summary>
    public const int Order = 200;

    private const string Layer = UILayers.Popup;
    private static readonly Vector2 Size = new(820f, 560f);

    /// <summary>Registers the reward icon template (once).</summary>
    public static void RegisterItemTemplate()
    {
        if (!Templates.Contains(ItemTemplate))
            Templates.Register(ItemTemplate, () => BuildItem(Order + 3));
    }

    /// <summary>
    /// The stage panel, centred on <paramref name="parent"/>, hidden above the screen until the main menu plays the
    /// element animation on its root (the object of the returned component) in. It becomes <see cref="StageInfo.instance"/>.
    /// </summary>
    public static StageInfo Build(Transform parent)
    {
        GameSprites.Register();
        RegisterItemTemplate();
        var anim = ScreenParts.Dialog(parent, "Stage info", Size, Order, out var panel, out var title, out var close);
        var root = anim.gameObject;
        root.SetActive(false);
        var info = root.AddComponent<StageInfo>();
        info.itemPrefab = Templates.Get(ItemTemplate).GetComponent<StageInfoItem>();
        const int o = Order + 2;

        // Title: the second text is its drop shadow, a step below and behind.
        info.stageText = title;
        info.substageText = UIFactory.Text(title.transform.parent, "", new Vector2(2f, 1f), 28f, new Color(70, 10, 24, 230),
            maxWidth: title.maxWidth, order: o + 1, layer: Layer, name: "Title shadow");
        close.clicked += _ => Scene.RaiseEvent(SceneEvent.HideStageInfo);

        // The first line: mode badge, time limit, stars.
        info.modeBg = UIFactory.Sprite(panel, "panel-dark", new Vector2(-280f, -206f), new Vector2(220f, 44f), new Color(180, 190, 255), o, Layer, name: "Mode");
        info.modeText = UIFactory.Text(info.modeBg.transform, "", Vector2.Zero, 20f, ScreenParts.TitleColor, maxWidth: 200f, order: o + 1, layer: Layer, name: "Mode text");
        info.durationText = UIFactory.Text(panel, "", new Vector2(-112f, -206f), 24f, ScreenParts.BodyColor, TextAnchor.MiddleLeft, 150f, o, Layer, "Duration");
        UIFactory.Sprite(info.durationText.transform, "clock", new Vector2(-22f, 0f), new Vector2(32f, 32f), order: o, layer: Layer, name: "Clock");
        info.stageStar = ScreenParts.Stars(panel, new Vector2(270f, -204f), 50f, 6f, o, Layer, out var s1, out var s2, out var s3);
        info.starIcon1 = s1;
        info.starIcon2 = s2;
        info.starIcon3 = s3;

        // The second line: the best score, or what the battle is about.
        info.hiscoreText = UIFactory.Text(panel, "", new Vector2(-380f, -150f), 24f, ScreenParts.BodyColor, TextAnchor.MiddleLeft, 500f, o, Layer, "Hi-score");
        info.descriptionText = UIFactory.Text(panel, "", new Vector2(-380f, -150f), 20f, ScreenParts.DimColor, TextAnchor.MiddleLeft, 760f, o, Layer, "Description");
        info.descriptionText.lineSpacing = 1.25f;

        (info.bonusClaer, info.bonusClearText, info.bonusClearPoint) = RewardArea(panel, "First clear", -98f, o);
        (info.bonusStage, info.bonusStageText, info.bonusStagePoint) = RewardArea(panel, "Drops", 38f, o);

        // The foot: start, or the lock, or the time until it opens.
        var start = ScreenParts.Button(panel, "button-green", new Vector2(0f, 222f), new Vector2(260f, 72f), "START", info, nameof(StageInfo.OnStart), o + 2, Layer, 30f, "Start");
        start.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        info.startButton = start.gameObject;
        var locked = UIFactory.Sprite(panel, "panel-dark", new Vector2(0f, 222f), new Vector2(260f, 64f), order: o, layer: Layer, name: "Locked");
        UIFactory.Sprite(locked.transform, "lock", new Vector2(-70f, 0f), new Vector2(44f, 44f), order: o + 1, layer: Layer);
        UIFactory.Text(locked.transform, "LOCKED", new Vector2(22f, 0f), 26f, ScreenParts.LockColor, order: o + 1, layer: Layer);
        info.lockIcon = locked.gameObject;
        // The frame hangs under the time, so the two show and hide together.
        info.cooldownText = ScreenParts.Outlined(panel, "", new Vector2(72f, 222f), 28f, ScreenParts.TitleColor, o + 1, Layer, name: "Countdown");
        var frame = info.cooldownText.transform;
        UIFactory.Sprite(frame, "panel-dark", new Vector2(-72f, 0f), new Vector2(310f, 64f), order: o, layer: Layer, name: "Frame");
        UIFactory.Sprite(frame, "hourglass", new Vector2(-184f, 0f), new Vector2(40f, 40f), order: o + 1, layer: Layer);
        UIFactory.Text(frame, "OPENS IN", new Vector2(-110f, 0f), 18f, ScreenParts.DimColor, order: o + 1, layer: Layer);

        ScreenParts.OnUiLayer(root);
        root.SetActive(true);
        return info;
    }

    // A titled strip of reward icons; the icons line up from the point, one item width and gap apart.
    private static (GameObject Area, UIText Title, Transform Point) RewardArea(Transform panel, string name, float y, int o)
    {
        var area = UIFactory.Node(panel, name + " area", Vector2.Zero);
        var title = UIFactory.Text(area.transform, "", new Vector2(-380f, y), 22f, ScreenParts.TitleColor, TextAnchor.MiddleLeft, 400f, o, Layer, "Title");
        UIFactory.Sprite(area.transform, "panel-dark", new Vector2(0f, y + 70f), new Vector2(764f, 104f), order: o, layer: Layer, name: "Strip");
        var point = UIFactory.Node(area.transform, "Icons", new Vector2(-328f, y + 70f)).transform;
        return (area, title, point);
    }

    private static GameObject BuildItem(int order)
    {
        var go = new GameObject("Stage info item");
        var item = go.AddComponent<StageInfoItem>();
        item.itemBg = UIFactory.Sprite(go.transform, "frame", Vector2.Zero, new Vector2(80f, 80f), order: order, layer: Layer, name: "Background");
        item.itemIcon = UIFactory.Sprite(go.transform, "equipment-default", new Vector2(0f, -4f), new Vector2(58f, 58f), order: order + 1, layer: Layer, name: "Icon");
        item.valueText = ScreenParts.Outlined(go.transform, "", new Vector2(0f, 26f), 18f, Color.White, order + 2, Layer, maxWidth: 74f, name: "Value");

        var claimed = UIFactory.Node(go.transform, "Claimed", Vector2.Zero);
        UIFactory.Sprite(claimed.transform, "slot", Vector2.Zero, new Vector2(80f, 80f), new Color(0, 0, 0, 150), order + 3, Layer, name: "Shade");
        UIFactory.Sprite(claimed.transform, "check", new Vector2(0f, -2f), new Vector2(46f, 46f), order: order + 4, layer: Layer, name: "Check");
        item.claimIcon = claimed;

        // The whole icon opens the details; the badge says so.
        var view = UIFactory.Item(go.transform, Vector2.Zero, new Vector2(80f, 80f), order + 5, Layer, "View");
        var button = view.gameObject.AddComponent<UIButton>();
        button.handler.target = item;
        button.handler.method = nameof(StageInfoItem.OnView);
        UIFactory.Sprite(view.transform, "info", new Vector2(30f, -30f), new Vector2(26f, 26f), order: order + 5, layer: Layer, name: "Badge");
        item.viewButton = view.gameObject;
        ScreenParts.OnUiLayer(go);
        return go;
    }
}
