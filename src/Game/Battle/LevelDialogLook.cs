using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Battle;

/// <summary>
/// Fills the battle HUD's complete and fail dialogs (their <see cref="BattleDialogFrame"/> content): the stars, the
/// score, best score and play time, the mode, what was picked up and the reward row; the result component goes on
/// the dialog's object, so it fills its texts whenever the HUD shows the dialog. The buttons are the HUD's.
/// </summary>
public static class LevelDialogLook
{
    private static readonly Color Label = MenuStyle.DimColor;
    private static readonly Color Value = MenuStyle.BodyColor;
    private static readonly Color Gold = MenuStyle.TitleColor;

    /// <summary>Fills both result dialogs of the HUD (those it has).</summary>
    public static void Fill(Panel hud)
    {
        if (hud.completeDialog?.GetComponent<BattleDialogFrame>() is { } complete)
            FillComplete(complete);
        if (hud.failDialog?.GetComponent<BattleDialogFrame>() is { } fail)
            FillFail(fail);
    }

    /// <summary>The win's content: mode, stars, the score strip, the reward row and the pick-ups.</summary>
    public static LevelCompleteDialog FillComplete(BattleDialogFrame frame)
    {
        var dialog = frame.gameObject.AddComponent<LevelCompleteDialog>();
        var content = frame.content ?? frame.transform;
        var o = frame.contentOrder;
        var layer = frame.contentLayer;
        var width = Width(frame);
        dialog.modeText = MenuStyle.Text(content, "", new Vector2(0f, 0f), MenuStyle.SmallSize, Label, TextAnchor.MiddleLeft, order: o, layer: layer, name: "Mode");

        dialog.starIcon1 = Star(content, new Vector2(width / 2f - 112f, 50f), 72f, 0.3f, o, layer);
        dialog.starIcon2 = Star(content, new Vector2(width / 2f, 42f), 90f, 0.5f, o, layer);
        dialog.starIcon3 = Star(content, new Vector2(width / 2f + 112f, 50f), 72f, 0.7f, o, layer);

        ScoreStrip(content, 100f, width, dialog, o, layer);

        var area = UIFactory.Node(content, "Reward area", Vector2.Zero);
        dialog.bonusClearText = MenuStyle.Text(area.transform, "", new Vector2(0f, 168f), MenuStyle.BodySize, Gold, TextAnchor.MiddleLeft,
            order: o + 1, layer: layer, name: "Reward title");
        var point = UIFactory.Node(area.transform, "Reward icons", new Vector2(40f, 220f)).transform;
        SortingBase.Mark(point, o + 2, layer);
        dialog.bonusClearPoint = point;
        dialog.bonusClaer = area;
        StageInfoView.RegisterItemTemplate();
        dialog.itemPrefab = Templates.Get(StageInfoView.ItemTemplate).GetComponent<StageInfoItem>();

        Pickups(content, new Vector2(width - PickupsWidth, 168f), dialog, o, layer);
        return dialog;
    }

    /// <summary>The loss's content: mode, the score strip and the pick-ups; the HUD's revive button is the dialog's.</summary>
    public static LevelFailDialog FillFail(BattleDialogFrame frame)
    {
        var dialog = frame.gameObject.AddComponent<LevelFailDialog>();
        var content = frame.content ?? frame.transform;
        var o = frame.contentOrder;
        var layer = frame.contentLayer;
        var width = Width(frame);
        dialog.modeText = MenuStyle.Text(content, "", new Vector2(0f, 0f), MenuStyle.SmallSize, Label, TextAnchor.MiddleLeft, order: o, layer: layer, name: "Mode");
        ScoreStrip(content, 40f, width, dialog, o, layer);
        Pickups(content, new Vector2((width - PickupsWidth) / 2f, 130f), dialog, o, layer);
        dialog.rebornButton = frame.rebornButton;
        dialog.leaveButton = frame.leaveButton;
        dialog.stateButton = frame.stateButton?.gameObject;
        if (frame.stateButton is not null)
            dialog.stateCaption = UIFactory.Caption(frame.stateButton);
        return dialog;
    }

    private static float Width(BattleDialogFrame frame) => frame.contentSize.X > 0f ? frame.contentSize.X : BattleHud.ResultContentSize.X;

    // Score, best score and play time side by side on a dark strip whose top is at y.
    private static void ScoreStrip(Transform content, float y, float width, LevelResultDialog dialog, int o, string layer)
    {
        const float height = 56f;
        UIFactory.Sprite(content, "panel-dark", new Vector2(width / 2f, y + height / 2f), new Vector2(width, height), order: o, layer: layer, name: "Score strip");
        var cell = width / 3f;
        dialog.scoreText = Cell(content, "SCORE", new Vector2(0f, y + height / 2f), cell, Gold, o, layer);
        dialog.hightScoreText = Cell(content, "BEST", new Vector2(cell, y + height / 2f), cell, Value, o, layer);
        // A mode that keeps no best score (the tutorial) leaves this as it is.
        dialog.hightScoreText.text = "-";
        dialog.timeText = Cell(content, "TIME", new Vector2(cell * 2f, y + height / 2f), cell, Value, o, layer);
    }

    private static UIText Cell(Transform content, string label, Vector2 left, float width, Color color, int o, string layer)
    {
        MenuStyle.Text(content, label, left + new Vector2(18f, 0f), MenuStyle.SmallSize, Label, TextAnchor.MiddleLeft, order: o + 1, layer: layer, name: label);
        return MenuStyle.Text(content, "", left + new Vector2(width - 18f, 0f), 28f, color, TextAnchor.MiddleRight, order: o + 1, layer: layer, name: label + " value");
    }

    // Room for one count: its icon and a short number as wide as "x1.25k" (a wider one shrinks into its room).
    private const float PickupStep = 112f;
    private const float PickupsWidth = 3f * PickupStep;

    // "PICKED UP" over the coin, diamond and ruby counts of the battle.
    private static void Pickups(Transform content, Vector2 at, LevelResultDialog dialog, int o, string layer)
    {
        MenuStyle.Text(content, "PICKED UP", at, MenuStyle.SmallSize, Label, TextAnchor.MiddleLeft, order: o + 1, layer: layer, name: "Picked up");
        dialog.coinText = Count(content, GameSprites.Coin, at + new Vector2(0f, 50f), MenuStyle.CoinColor, o, layer);
        dialog.diamondText = Count(content, GameSprites.Diamond, at + new Vector2(PickupStep, 50f), MenuStyle.DiamondColor, o, layer);
        dialog.rubyText = Count(content, GameSprites.Ruby, at + new Vector2(2f * PickupStep, 50f), MenuStyle.RubyColor, o, layer);
    }

    private static UIText Count(Transform content, string icon, Vector2 at, Color color, int o, string layer)
    {
        UIFactory.Sprite(content, icon, at + new Vector2(12f, 0f), new Vector2(26f, 26f), order: o + 1, layer: layer, name: icon);
        return MenuStyle.Text(content, "x0", at + new Vector2(28f, 0f), MenuStyle.BodySize, color, TextAnchor.MiddleLeft, PickupStep - 40f, o + 1, layer, icon + " count");
    }

    // An empty star slot, and over it the lit star that pops in after the dialog (active only when earned).
    private static GameObject Star(Transform content, Vector2 at, float size, float delay, int o, string layer)
    {
        UIFactory.Sprite(content, "star-empty", at, new Vector2(size, size), order: o + 1, layer: layer, name: "Star slot");
        var lit = UIFactory.Sprite(content, "star", at, new Vector2(size, size), order: o + 2, layer: layer, name: "Star");
        var pop = SceneKit.Pop(lit.gameObject, 0.4f);
        pop.m_ScaleIn.Delay = delay;
        pop.m_FadeIn.Delay = delay;
        return lit.gameObject;
    }
}
