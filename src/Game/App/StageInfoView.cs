using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// Draws the stage panel and its reward icon in code: <see cref="Fill"/> puts the panel into the main menu's
/// stage-information pop-up, <see cref="RegisterItemTemplate"/> registers the reward icon (which any dialog can
/// use: its copies draw from the <see cref="SortingBase"/> of the row they are spawned in).
/// </summary>
public static class StageInfoView
{
    /// <summary>The reward icon template's name.</summary>
    public const string ItemTemplate = "StageInfoItem";

    /// <summary>Draw orders the panel uses above its frame's content order.</summary>
    public const int OrderSpan = 14;

    /// <summary>Size of the panel's content.</summary>
    public static readonly Vector2 ContentSize = new(720f, 440f);

    /// <summary>Registers the reward icon template (once).</summary>
    public static void RegisterItemTemplate()
    {
        if (!Templates.Contains(ItemTemplate))
            Templates.Register(ItemTemplate, BuildItem);
    }

    /// <summary>
    /// Fills the stage-information pop-up: its heading becomes the stage title and the content holds the rest. The
    /// panel becomes <see cref="StageInfo.instance"/>; the menu opens it on <see cref="SceneEvent.ShowStageInfo"/>.
    /// </summary>
    public static void Fill(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        GameSprites.Register();
        RegisterItemTemplate();
        var go = frame.content.gameObject;
        var wasActive = go.activeSelf;
        go.SetActive(false);
        var info = go.AddComponent<StageInfo>();
        info.itemPrefab = Templates.Get(ItemTemplate).GetComponent<StageInfoItem>();
        var content = frame.content;
        var layer = frame.contentLayer;
        var o = frame.contentOrder;
        var w = frame.contentSize.X > 0f ? frame.contentSize.X : ContentSize.X;

        // The title: the heading and its drop shadow, a step below and behind it.
        if (frame.heading is { } heading)
        {
            heading.shadowColor = default;
            info.stageText = heading;
            info.substageText = UIFactory.Text(heading.transform.parent, "", heading.transform.localPosition + new Vector2(2f, 2f), heading.fontSize,
                new Color(70, 10, 24, 230), maxWidth: heading.maxWidth, order: heading.sortingOrder - 1, layer: heading.sortingLayer, name: "Title shadow");
        }
        else
        {
            info.stageText = MenuStyle.Text(content, "", new Vector2(w / 2f, -10f), MenuStyle.HeadingSize, Color.White, maxWidth: w, order: o + 2, layer: layer, name: "Title");
            info.substageText = UIFactory.Text(content, "", new Vector2(w / 2f + 2f, -8f), MenuStyle.HeadingSize, new Color(0, 0, 0, 120), maxWidth: w, order: o + 1, layer: layer, name: "Title shadow");
        }

        // The first line: mode badge, time limit, stars.
        info.modeBg = UIFactory.Sprite(content, "panel-dark", new Vector2(104f, 26f), new Vector2(208f, 42f), order: o, layer: layer, name: "Mode");
        info.modeText = UIFactory.Text(info.modeBg.transform, "", Vector2.Zero, 20f, MenuStyle.TitleColor, maxWidth: 190f, order: o + 1, layer: layer, name: "Mode text");
        info.durationText = MenuStyle.Text(content, "", new Vector2(268f, 26f), 24f, MenuStyle.BodyColor, TextAnchor.MiddleLeft, 140f, o, layer, "Duration");
        UIFactory.Sprite(info.durationText.transform, "clock", new Vector2(-22f, 0f), new Vector2(32f, 32f), order: o, layer: layer, name: "Clock");
        info.stageStar = MenuStyle.Stars(content, new Vector2(w - 86f, 26f), 46f, 6f, o, layer, out var s1, out var s2, out var s3);
        info.starIcon1 = s1;
        info.starIcon2 = s2;
        info.starIcon3 = s3;

        // The second line: the best score, or what the battle is about.
        info.hiscoreText = MenuStyle.Text(content, "", new Vector2(0f, 76f), 24f, MenuStyle.BodyColor, TextAnchor.MiddleLeft, w, o, layer, "Hi-score");
        info.descriptionText = MenuStyle.Text(content, "", new Vector2(0f, 58f), 19f, MenuStyle.DimColor, TextAnchor.UpperLeft, w, o, layer, "Description");
        // Two lines fit above the first reward row: a long description wraps instead of shrinking to a cut line.
        info.descriptionText.wrap = true;
        info.descriptionText.lineSpacing = 1.25f;

        (info.bonusClaer, info.bonusClearText, info.bonusClearPoint) = RewardArea(content, "First clear", 118f, w, o, layer);
        (info.bonusStage, info.bonusStageText, info.bonusStagePoint) = RewardArea(content, "Drops", 236f, w, o, layer);

        // The foot: start, or the lock, or the time until it opens.
        var foot = new Vector2(w / 2f, 396f);
        var start = MenuStyle.HandlerButton(content, "button-green", foot, new Vector2(250f, 66f), "START", info, nameof(StageInfo.OnStart), 28f, o + 2, layer, "Start");
        start.gameObject.AddComponent<UIKeyBinding>().BindConfirm();
        info.startButton = start.gameObject;
        var locked = UIFactory.Sprite(content, "panel-dark", foot, new Vector2(250f, 60f), order: o, layer: layer, name: "Locked");
        UIFactory.Sprite(locked.transform, "lock", new Vector2(-70f, 0f), new Vector2(42f, 42f), order: o + 1, layer: layer);
        MenuStyle.Text(locked.transform, "LOCKED", new Vector2(22f, 0f), 26f, new Color(150, 154, 180), order: o + 1, layer: layer);
        info.lockIcon = locked.gameObject;
        // The frame hangs under the time, so the two show and hide together.
        info.cooldownText = MenuStyle.Outlined(content, "", foot + new Vector2(72f, 0f), 28f, MenuStyle.TitleColor, o + 1, layer, name: "Countdown");
        var time = info.cooldownText.transform;
        UIFactory.Sprite(time, "panel-dark", new Vector2(-72f, 0f), new Vector2(310f, 60f), order: o, layer: layer, name: "Frame");
        UIFactory.Sprite(time, "hourglass", new Vector2(-184f, 0f), new Vector2(38f, 38f), order: o + 1, layer: layer);
        MenuStyle.Text(time, "OPENS IN", new Vector2(-110f, 0f), MenuStyle.SmallSize, MenuStyle.DimColor, order: o + 1, layer: layer);

        go.SetActive(wasActive);
    }

    // A titled strip of reward icons; the icons line up from the point, one item width and gap apart.
    private static (GameObject Area, UIText Title, Transform Point) RewardArea(Transform content, string name, float y, float w, int o, string layer)
    {
        var area = UIFactory.Node(content, name + " area", Vector2.Zero);
        var title = MenuStyle.Text(area.transform, "", new Vector2(0f, y), 22f, MenuStyle.TitleColor, TextAnchor.MiddleLeft, w, o, layer, "Title");
        UIFactory.Sprite(area.transform, "panel-dark", new Vector2(w / 2f, y + 58f), new Vector2(w, 94f), order: o, layer: layer, name: "Strip");
        var point = UIFactory.Node(area.transform, "Icons", new Vector2(52f, y + 58f)).transform;
        SortingBase.Mark(point, o + 1, layer);
        return (area, title, point);
    }

    // Orders count from 0: the row the icon is spawned in sets where they start.
    private static GameObject BuildItem()
    {
        var go = new GameObject("Stage info item");
        var item = go.AddComponent<StageInfoItem>();
        item.itemBg = UIFactory.Sprite(go.transform, "frame", Vector2.Zero, new Vector2(80f, 80f), order: 0, name: "Background");
        item.itemIcon = UIFactory.Sprite(go.transform, "equipment-default", new Vector2(0f, -4f), new Vector2(58f, 58f), order: 1, name: "Icon");
        item.valueText = MenuStyle.Outlined(go.transform, "", new Vector2(0f, 26f), 18f, Color.White, 2, maxWidth: 74f, name: "Value");

        var claimed = UIFactory.Node(go.transform, "Claimed", Vector2.Zero);
        UIFactory.Sprite(claimed.transform, "shade", Vector2.Zero, new Vector2(80f, 80f), order: 3, name: "Shade");
        UIFactory.Sprite(claimed.transform, "check", new Vector2(0f, -2f), new Vector2(46f, 46f), order: 4, name: "Check");
        item.claimIcon = claimed;

        // The whole icon opens the details; the badge says so.
        var view = UIFactory.Item(go.transform, Vector2.Zero, new Vector2(80f, 80f), 5, name: "View");
        var button = view.gameObject.AddComponent<UIButton>();
        button.handler.target = item;
        button.handler.method = nameof(StageInfoItem.OnView);
        UIFactory.Sprite(view.transform, "info", new Vector2(30f, -30f), new Vector2(26f, 26f), order: 5, name: "Badge");
        item.viewButton = view.gameObject;
        go.AddComponent<SortingRebase>();
        return go;
    }
}
