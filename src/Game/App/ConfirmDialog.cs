/*
 * Asks the player one question at a time in a popup that is built once and reused. Create builds
 * it inactive, with its full set of buttons; Show fills in the text, places the buttons it needs,
 * raises the menu's touch mask and animates the panel in. A click goes to Press, which closes
 * through Hide and then runs the stored action. The open flag guards these calls, so a second Show
 * is ignored until the dialog has been closed.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Input;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace Game.App;

/// <summary>
/// A small modal question over the menu (leave the game, rate it): a title, a message and up to three buttons, each
/// of which closes the dialog and then does its part. The back key presses the cancel button.
/// </summary>
public sealed class ConfirmDialog : Component
{
    public const int Order = 600;
    private const int MaxButtons = 3;

    public Scene_Main? menu;
    public GEAnim? anim;
    public UIModal? modal;
    public UIText? message;
    public readonly UIButton[] buttons = new UIButton[MaxButtons];

    /// <summary>
    /// Actions by button index, rewritten by each Show; a null entry gives a button that only
    /// closes the dialog.
    /// </summary>
    private readonly Action?[] _actions = new Action?[MaxButtons];
    private bool _open;
    private TweenHandle _hideLater;

    public bool isOpen => _open;

    /// <summary>Builds a closed dialog under <paramref name="parent"/> (the menu's screen).</summary>
    public static ConfirmDialog Create(Transform parent, Scene_Main? menu, string title)
    {
        var root = UIFactory.Node(parent, "Confirm " + title, new Vector2(640f, 360f));
        var dialog = root.AddComponent<ConfirmDialog>();
        dialog.menu = menu;
        dialog.modal = UIFactory.Modal(root.transform, Order);
        var panelObject = UIFactory.Node(root.transform, "Panel", Vector2.Zero);
        var panel = panelObject.AddComponent<UISprite>();
        panel.spriteName = "panel";
        panel.size = new Vector2(600f, 300f);
        panel.sortingLayer = UILayers.Popup;
        panel.sortingOrder = Order + 1;
        MenuStyle.Ribbon(panelObject.transform, title.ToUpperInvariant(), new Vector2(0f, -150f), 340f, Order + 2, UILayers.Popup);
        dialog.message = MenuStyle.Text(panelObject.transform, "", new Vector2(0f, -30f), 26f, MenuStyle.BodyColor, maxWidth: 520f, order: Order + 2, layer: UILayers.Popup, name: "Message");
        dialog.message.lineSpacing = 1.3f;
        for (var i = 0; i < MaxButtons; i++)
        {
            // A for loop has one i for all its passes, so each handler needs its own copy;
            // capturing i would make every button call Press(3), which is out of range.
            var index = i;
            dialog.buttons[i] = MenuStyle.Button(panelObject.transform, "blue", new Vector2(0f, 90f), new Vector2(170f, 60f), "Choice", _ => dialog.Press(index),
                22f, Order + 3, UILayers.Popup, "Choice " + (i + 1));
        }
        dialog.anim = SceneKit.Pop(panelObject, 0.3f, 0.2f);
        SceneKit.Sounds(dialog.anim);
        MenuStyle.SetLayer(root, Data.GameLayers.UI);
        root.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Opens with the message and the buttons, left to right: caption, colour, what it does, and whether it is the
    /// cancel button (pressed by the back key).
    /// </summary>
    public void Show(string text, params (string Caption, string Color, Action? Action, bool Cancel)[] choices)
    {
        if (_open)
            return;
        Tweens.Cancel(_hideLater);
        _open = true;
        gameObject.SetActive(true);
        modal?.gameObject.SetActive(true);
        if (message is not null)
            message.text = text;
        var count = Math.Min(choices.Length, MaxButtons);
        const float gap = 190f;
        for (var i = 0; i < MaxButtons; i++)
        {
            var button = buttons[i];
            var used = i < count;
            button.gameObject.SetActive(used);
            _actions[i] = used ? choices[i].Action : null;
            if (!used)
                continue;
            // Centres the row on x = 0 with 190 between neighbours: two buttons stand at -95 and
            // 95, three at -190, 0 and 190.
            button.transform.localPosition = new Vector2((i - (count - 1) / 2f) * gap, 90f);
            button.GetComponent<UISprite>()!.spriteName = "button-" + choices[i].Color;
            var caption = UIFactory.Caption(button)!;
            caption.text = choices[i].Caption;
            caption.color = choices[i].Color == "gold" ? MenuStyle.DarkCaption : Color.White;
            var binding = button.GetComponent<UIKeyBinding>() ?? button.gameObject.AddComponent<UIKeyBinding>();
            if (choices[i].Cancel)
                binding.BindCancel();
            else
            {
                // The rightmost choice takes Enter and the pad's FaceDown button, unless it is the
                // cancel choice, which goes through BindCancel instead.
                binding.keys = i == count - 1 ? [Key.Enter, Key.KeypadEnter] : [];
                // The binding is kept from one Show to the next, so a button that was the cancel
                // button last time must have its back key cleared.
                binding.back = false;
                binding.padButtons = i == count - 1 ? GamepadButtons.FaceDown : GamepadButtons.None;
            }
        }
        menu?.PushTouchMask(this, Scene_Main.PopupTouchMask);
        anim?.AnimateIn(AnimTarget.Self);
    }

    /// <summary>Closes without choosing (as the cancel button would, but doing nothing).</summary>
    public void Hide()
    {
        if (!_open)
            return;
        _open = false;
        modal?.gameObject.SetActive(false);
        menu?.PopTouchMask(this);
        anim?.AnimateOut(AnimTarget.Self);
        // The object stays active for 0.3 s so the closing animation can play. The open check
        // keeps a dialog that is shown again in that time from being switched off.
        _hideLater = Tweens.Delay(this, 0.3f, () =>
        {
            if (!_open)
                gameObject.SetActive(false);
        });
    }

    public void Press(int index)
    {
        if (!_open || index < 0 || index >= MaxButtons)
            return;
        var action = _actions[index];
        // Closing comes before the action, so the action may call Show on this same dialog: the
        // open flag is already down, and Show cancels the pending deactivation.
        Hide();
        action?.Invoke();
    }

    protected override void OnDestroy() => _open = false;
}
