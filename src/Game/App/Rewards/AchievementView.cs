/*
 * Builds the achievement page in a menu dialog frame and supplies the row template it is filled
 * with. Fill registers the template, makes the scroll area, puts an Achievement component on it
 * and hands over the sizes, axis and alert badge. When that component wakes it sets up one row per
 * achievement identifier. From then on each AchievementItem switches its own parts on and off, so
 * BuildRow only lays out every part a row may need.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>The achievement page of the main menu: a scrolling list of every achievement, and the alert on the menu's button.</summary>
public static class AchievementView
{
    public const string RowTemplate = "Achievement row";

    public static Vector2 RowSize => RewardRows.RowSize;

    public static void RegisterRowTemplate()
    {
        // Fill can run more than once, so the template is registered only the first time.
        if (!Templates.Contains(RowTemplate))
            Templates.Register(RowTemplate, BuildRow);
    }

    public static void Fill(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        GameSprites.Register();
        RegisterRowTemplate();
        var area = RewardRows.ListArea(frame.content, frame, "Achievements");
        var go = area.gameObject;
        var screen = go.AddComponent<Achievement>();
        screen.itemPrefab = Templates.Get(RowTemplate).GetComponent<AchievementItem>();
        screen.achievementArea = area;
        screen.achievementAxes = ScrollAxis.YAxis;
        // Makes the filter in Achievement.Awake accept every identifier, so displayType has no
        // effect here.
        screen.displayAllType = true;
        screen.displayWidth = area.size.X;
        screen.displayHeight = area.size.Y;
        screen.displayItemWidth = RowSize.X;
        screen.displayItemHeight = RowSize.Y;
        screen.displayItemSpace = RewardRows.RowSpace;
        screen.alertIcon = RewardRows.ShortcutBadge(frame, "ACHIEVEMENT");
        // Activation stays last: Achievement.Awake builds the list once from the fields set above,
        // and later changes to them would not rebuild it.
        go.SetActive(true);
    }

    // Orders count from 0: the list the row is spawned in sets where they start.
    private static GameObject BuildRow()
    {
        var go = new GameObject("Achievement row");
        var row = go.AddComponent<AchievementItem>();
        var left = -RowSize.X / 2f;
        var right = RowSize.X / 2f;
        UIFactory.Sprite(go.transform, "panel-row", Vector2.Zero, RowSize, order: 0, name: "Plate");
        UIFactory.Sprite(go.transform, "frame", new Vector2(left + 62f, 0f), new Vector2(92f, 92f), order: 1, name: "Icon frame");
        row.achievementIcon = UIFactory.Sprite(go.transform, GameSprites.MenuAchievement, new Vector2(left + 62f, -2f), new Vector2(76f, 76f), order: 2, name: "Icon");
        row.titleText = UIFactory.Text(go.transform, "???", new Vector2(left + 124f, -28f), 25f, Color.White, TextAnchor.MiddleLeft, 420f, 1, name: "Title");

        // Five stars, one lit for each tier claimed.
        var stars = new GameObject[AchievementItem.StarCount];
        for (var i = 0; i < stars.Length; i++)
        {
            var at = new Vector2(left + 140f + i * 34f, 18f);
            // The empty slot stays visible under its star, because UpdateState toggles only the
            // star: with level 2, stars 1 and 2 cover their slots and three slots show empty.
            UIFactory.Sprite(go.transform, "star-empty", at, new Vector2(30f, 30f), order: 1, name: $"Star slot {i + 1}");
            stars[i] = UIFactory.Sprite(go.transform, "star", at, new Vector2(30f, 30f), order: 2, name: $"Star {i + 1}").gameObject;
        }
        (row.star1, row.star2, row.star3, row.star4, row.star5) = (stars[0], stars[1], stars[2], stars[3], stars[4]);

        row.descText = UIFactory.Text(go.transform, "", new Vector2(left + 330f, 18f), 20f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 260f, 1, name: "Goal");
        row.statText = MenuStyle.Outlined(go.transform, "", new Vector2(120f, 0f), 26f, MenuStyle.BodyColor, 1, maxWidth: 240f, name: "Progress");
        // May overlap the progress text, since UpdateState shows either this or the open tier's
        // texts.
        row.completeText = MenuStyle.Outlined(go.transform, "", new Vector2(150f, 0f), 26f, MenuStyle.TitleColor, 1, maxWidth: 380f, name: "Complete");

        row.moneyIcon = UIFactory.Sprite(go.transform, "mini_coin", new Vector2(right - 300f, 0f), new Vector2(36f, 36f), order: 1, name: "Reward icon");
        // Starts 6 units after the icon's edge (right - 282) and may reach right - 186, 10 short
        // of the button's edge at right - 176.
        row.rewardText = MenuStyle.Outlined(go.transform, "", new Vector2(right - 276f, 0f), 26f, MenuStyle.CoinColor, 1, anchor: TextAnchor.MiddleLeft, maxWidth: 90f, name: "Reward");

        // The three button states share one spot; UpdateState hides them all, then shows one.
        row.claimButton = MenuStyle.HandlerButton(go.transform, "button-green", new Vector2(right - 96f, 0f), new Vector2(160f, 58f), "CLAIM", row,
            nameof(AchievementItem.OnClaim), 24f, 3, name: "Claim").gameObject;
        row.disableButton = RewardRows.Plate(go.transform, new Vector2(right - 96f, 0f), "gray", "CLAIM");
        row.completeButton = RewardRows.Done(go.transform, new Vector2(right - 96f, 0f));

        go.AddComponent<SortingRebase>();
        return go;
    }
}
