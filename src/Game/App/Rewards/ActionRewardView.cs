/*
 * Builds the free-coin list page inside a menu dialog frame. Fill makes sure the sprites and the
 * row template are registered, takes an inactive scroll area from RewardRows, adds an ActionReward
 * to it, hands over the row prefab, sizes and menu badge, and only then activates it. BuildRow
 * constructs the template row and stores the pieces that change at run time in fields of its
 * ActionRewardItem.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>The free-coin page of the main menu: the four action rewards, and the alert on the menu's button.</summary>
public static class ActionRewardView
{
    public const string RowTemplate = "Action reward row";

    /// <summary>
    /// The Contains check lets this run on each Fill: the first call registers BuildRow under the
    /// name, later calls do nothing.
    /// </summary>
    public static void RegisterRowTemplate()
    {
        if (!Templates.Contains(RowTemplate))
            Templates.Register(RowTemplate, BuildRow);
    }

    public static void Fill(MenuDialogFrame frame)
    {
        if (frame.content is null)
            return;
        GameSprites.Register();
        RegisterRowTemplate();
        // ListArea returns the area switched off, so the component added below gets its fields
        // before the object wakes at the closing SetActive(true).
        var area = RewardRows.ListArea(frame.content, frame, "Action rewards");
        var go = area.gameObject;
        var screen = go.AddComponent<ActionReward>();
        screen.itemPrefab = Templates.Get(RowTemplate).GetComponent<ActionRewardItem>();
        screen.actionArea = area;
        screen.actionAxes = ScrollAxis.YAxis;
        screen.displayAllType = true;
        screen.displayWidth = area.size.X;
        screen.displayHeight = area.size.Y;
        screen.displayItemWidth = RewardRows.RowSize.X;
        screen.displayItemHeight = RewardRows.RowSize.Y;
        screen.displayItemSpace = RewardRows.RowSpace;
        // The label must match the shortcut's name under "SubMenu"; when it is not found the badge
        // is null.
        screen.alertIcon = RewardRows.ShortcutBadge(frame, "FREE COIN");
        go.SetActive(true);
    }

    // Orders count from 0: the list the row is spawned in sets where they start.
    private static GameObject BuildRow()
    {
        var go = new GameObject("Action reward row");
        var row = go.AddComponent<ActionRewardItem>();
        var size = RewardRows.RowSize;
        // Positions count from the row's centre. With a row 1164 wide, left is -582 and right is
        // 582, which puts the button's centre at 486 and its right edge at 566, 16 inside the row.
        var left = -size.X / 2f;
        var right = size.X / 2f;
        var buttonAt = new Vector2(right - 96f, 0f);
        UIFactory.Sprite(go.transform, "panel-row", Vector2.Zero, size, order: 0, name: "Plate");
        UIFactory.Sprite(go.transform, "frame", new Vector2(left + 66f, 0f), new Vector2(100f, 100f), order: 1, name: "Icon frame");
        row.actionRewardIcon = UIFactory.Sprite(go.transform, GameSprites.MenuFreeCoin, new Vector2(left + 66f, -2f), new Vector2(84f, 84f), order: 2, name: "Icon");
        row.titleText = UIFactory.Text(go.transform, "???", new Vector2(left + 134f, -24f), 26f, Color.White, TextAnchor.MiddleLeft, 560f, 1, name: "Title");
        row.descText = UIFactory.Text(go.transform, "???", new Vector2(left + 134f, 16f), 20f, MenuStyle.DimColor, TextAnchor.MiddleLeft, 600f, 1, name: "Description");

        // The amount starts at 308 and may be 90 wide, so it ends at 398, just short of the
        // button's left edge at 406.
        row.moneyIcon = UIFactory.Sprite(go.transform, "mini_coin", new Vector2(right - 300f, 0f), new Vector2(38f, 38f), order: 1, name: "Reward icon");
        row.rewardText = MenuStyle.Outlined(go.transform, "", new Vector2(right - 274f, 0f), 28f, MenuStyle.CoinColor, 1, anchor: TextAnchor.MiddleLeft, maxWidth: 90f, name: "Reward");

        // Claim, checking, waiting and done all sit at buttonAt, so any two shown together would
        // overlap.
        var claim = MenuStyle.HandlerButton(go.transform, "button-green", buttonAt, RewardRows.ButtonSize, "CLAIM", row, nameof(ActionRewardItem.OnAction), 24f, 3, name: "Claim");
        SceneKit.Pulse(claim.gameObject.AddComponent<GEAnim>(), 0.05f, 1.2f);
        row.claimButton = claim.gameObject;
        row.processButton = RewardRows.Plate(go.transform, buttonAt, "orange", "CHECKING...", fontSize: 20f);
        var wait = RewardRows.Plate(go.transform, buttonAt, "gray", "");
        // The plate's own caption is empty to make room for two lines, this one above the centre
        // and the countdown below it. The countdown hangs on the row, not on the plate, so
        // switching waitButton off does not hide it.
        UIFactory.Text(wait.transform, "AGAIN IN", new Vector2(0f, -14f), 14f, new Color(225, 226, 236, 200), order: 4, name: "Again in");
        row.cooldownText = MenuStyle.Outlined(go.transform, "", buttonAt + new Vector2(0f, 9f), 22f, Color.White, 5, maxWidth: 140f, name: "Countdown");
        row.waitButton = wait;
        row.completeButton = RewardRows.Done(go.transform, buttonAt);

        go.AddComponent<SortingRebase>();
        return go;
    }
}
