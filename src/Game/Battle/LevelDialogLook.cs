using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Game.App;

namespace Game.Battle;

/// <summary>
/// Builds the complete and fail dialogs of the battle HUD: a panel under a ribbon, the stars, a block with the
/// score, best score, play time and pick-ups, the reward row, and the HUD's buttons wired by name to
/// <c>hud</c> (StateControl, StateRestart, StateExit, WatchVideo). Each returns the dialog's animation, inactive;
/// the HUD shows it.
/// </summary>
public static class LevelDialogLook
{
    private const string Layer = UILayers.Popup;
    private static readonly Color Label = MenuStyle.DimColor;
    private static readonly Color Value = MenuStyle.BodyColor;
    private static readonly Color Gold = MenuStyle.TitleColor;

    /// <summary>The win's dialog, centred under <paramref name="center"/> (the screen's middle).</summary>
    public static GEAnim BuildComplete(Transform center, Component hud, int order)
    {
        var root = UIFactory.Node(center, "Complete dialog", Vector2.Zero);
        var dialog = root.AddComponent<LevelCompleteDialog>();
        MenuStyle.Panel(root.transform, new Vector2(-340f, -262f), new Vector2(680f, 530f), order, Layer);
        MenuStyle.Ribbon(root.transform, "STAGE CLEAR", new Vector2(0f, -262f), 440f, order + 2, Layer);
        dialog.modeText = MenuStyle.Text(root.transform, "", new Vector2(0f, -212f), MenuStyle.SmallSize, Label, order: order + 1, layer: Layer, name: "Mode");

        dialog.starIcon1 = Star(root.transform, new Vector2(-124f, -140f), 96f, 0.35f, order);
        dialog.starIcon2 = Star(root.transform, new Vector2(0f, -156f), 118f, 0.55f, order);
        dialog.starIcon3 = Star(root.transform, new Vector2(124f, -140f), 96f, 0.75f, order);

        InfoBlock(root.transform, new Vector2(-310f, -72f), dialog, order);

        var area = UIFactory.Node(root.transform, "Reward area", Vector2.Zero);
        dialog.bonusClearText = MenuStyle.Text(area.transform, "", new Vector2(-310f, 58f), MenuStyle.BodySize, Gold, TextAnchor.MiddleLeft,
            order: order + 1, layer: Layer, name: "Reward title");
        UIFactory.Sprite(area.transform, "panel-dark", new Vector2(0f, 118f), new Vector2(620f, 96f), order: order + 1, layer: Layer, name: "Reward strip");
        dialog.bonusClearPoint = UIFactory.Node(area.transform, "Reward icons", new Vector2(-258f, 118f)).transform;
        SortingBase.Mark(dialog.bonusClearPoint, order + 2, Layer);
        dialog.bonusClaer = area;
        StageInfoView.RegisterItemTemplate();
        dialog.itemPrefab = Templates.Get(StageInfoView.ItemTemplate).GetComponent<StageInfoItem>();

        HudButton(root.transform, hud, "blue", new Vector2(-150f, 214f), "RETRY", nameof(Panel.StateRestart), order, Key.R);
        var next = HudButton(root.transform, hud, "gold", new Vector2(150f, 214f), "CONTINUE", nameof(Panel.StateControl), order, Key.Enter, Key.KeypadEnter);
        SceneKit.Pulse(next.GetComponent<GEAnim>()!, 0.04f);
        return Dialog(root);
    }

    /// <summary>The loss's dialog, centred under <paramref name="center"/>.</summary>
    public static GEAnim BuildFail(Transform center, Component hud, int order)
    {
        var root = UIFactory.Node(center, "Fail dialog", Vector2.Zero);
        var dialog = root.AddComponent<LevelFailDialog>();
        MenuStyle.Panel(root.transform, new Vector2(-340f, -226f), new Vector2(680f, 452f), order, Layer);
        MenuStyle.Ribbon(root.transform, "DEFEATED", new Vector2(0f, -226f), 440f, order + 2, Layer);
        dialog.modeText = MenuStyle.Text(root.transform, "", new Vector2(0f, -176f), MenuStyle.SmallSize, Label, order: order + 1, layer: Layer, name: "Mode");

        InfoBlock(root.transform, new Vector2(-310f, -140f), dialog, order);

        var revive = HudButton(root.transform, hud, "green", new Vector2(0f, 58f), "REVIVE", nameof(Panel.WatchVideo), order, Key.V);
        MenuStyle.Text(revive.transform, "Watch a short video to fight on", new Vector2(0f, 50f), MenuStyle.SmallSize, Label,
            order: order + 4, layer: Layer, name: "Revive hint");
        SceneKit.Pulse(revive.GetComponent<GEAnim>()!, 0.05f);
        dialog.rebornButton = revive.gameObject;

        HudButton(root.transform, hud, "gray", new Vector2(-150f, 170f), "EXIT", nameof(Panel.StateExit), order, Key.X);
        var retry = HudButton(root.transform, hud, "gold", new Vector2(150f, 170f), "RETRY", nameof(Panel.StateControl), order, Key.Enter, Key.KeypadEnter);
        dialog.stateCaption = UIFactory.Caption(retry);
        return Dialog(root);
    }

    // Score and best score on the left, time and the pick-ups on the right, on a dark strip.
    private static void InfoBlock(Transform parent, Vector2 topLeft, LevelResultDialog dialog, int order)
    {
        var block = UIFactory.Node(parent, "Battle", topLeft).transform;
        UIFactory.Sprite(block, "panel-dark", new Vector2(310f, 58f), new Vector2(620f, 116f), order: order + 1, layer: Layer, name: "Strip");
        Row(block, "SCORE", new Vector2(24f, 30f), 270f, order, out dialog.scoreText, 30f, Gold);
        Row(block, "BEST", new Vector2(24f, 84f), 270f, order, out dialog.hightScoreText, MenuStyle.BodySize, Value);
        Row(block, "TIME", new Vector2(334f, 30f), 262f, order, out dialog.timeText, 30f, Value);
        dialog.coinText = Pickup(block, GameSprites.Coin, new Vector2(334f, 84f), MenuStyle.CoinColor, order);
        dialog.diamondText = Pickup(block, GameSprites.Diamond, new Vector2(424f, 84f), MenuStyle.DiamondColor, order);
        dialog.rubyText = Pickup(block, GameSprites.Ruby, new Vector2(514f, 84f), MenuStyle.RubyColor, order);
    }

    private static void Row(Transform block, string label, Vector2 at, float width, int order, out UIText? value, float size, Color color)
    {
        MenuStyle.Text(block, label, at, MenuStyle.SmallSize, Label, TextAnchor.MiddleLeft, order: order + 2, layer: Layer, name: label);
        value = MenuStyle.Text(block, "", at + new Vector2(width, 0f), size, color, TextAnchor.MiddleRight, order: order + 2, layer: Layer, name: label + " value");
    }

    private static UIText Pickup(Transform block, string icon, Vector2 at, Color color, int order)
    {
        UIFactory.Sprite(block, icon, at + new Vector2(14f, 0f), new Vector2(28f, 28f), order: order + 2, layer: Layer, name: icon);
        return MenuStyle.Text(block, "x0", at + new Vector2(32f, 0f), MenuStyle.BodySize, color, TextAnchor.MiddleLeft, order: order + 2, layer: Layer, name: icon + " count");
    }

    private static GameObject Star(Transform parent, Vector2 at, float size, float delay, int order)
    {
        UIFactory.Sprite(parent, "star-empty", at, new Vector2(size, size), order: order + 1, layer: Layer, name: "Star slot");
        var lit = UIFactory.Sprite(parent, "star", at, new Vector2(size, size), order: order + 2, layer: Layer, name: "Star");
        var pop = SceneKit.Pop(lit.gameObject, 0.4f);
        pop.m_ScaleIn.Delay = delay;
        pop.m_FadeIn.Delay = delay;
        return lit.gameObject;
    }

    private static UIButton HudButton(Transform parent, Component hud, string color, Vector2 at, string caption, string handler, int order, params Key[] keys)
    {
        var button = MenuStyle.Button(parent, color, at, new Vector2(250f, 70f), caption, null, 28f, order + 3, Layer);
        button.handler.target = hud;
        button.handler.method = handler;
        button.gameObject.AddComponent<UIPressScale>();
        UIFactory.Bind(button, GamepadButtons.None, keys);
        SceneKit.Pop(button.gameObject, 0.3f);
        return button;
    }

    private static GEAnim Dialog(GameObject root)
    {
        var anim = SceneKit.Pop(root, 0.35f, 0.25f);
        SceneKit.Sounds(anim);
        root.SetActive(false);
        return anim;
    }
}
