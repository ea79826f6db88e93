using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.App;

/// <summary>
/// The frame of one main-menu dialog and the contract with the screen that fills it: put the content under
/// <see cref="content"/> (its top-left corner, y down) within <see cref="contentSize"/>, on the sorting layer
/// <see cref="contentLayer"/> from order <see cref="contentOrder"/> up to <see cref="contentOrder"/> + 24.
/// <see cref="opened"/> and <see cref="closed"/> tell when the menu opens and closes it (the dialog's objects stay
/// active while it is closed, scaled to nothing or moved off the screen, so they cannot be touched).
/// </summary>
public sealed class MenuDialogFrame : Component
{
    public MenuDialog dialog;
    public MenuDialogKind kind;
    public Scene_Main? menu;

    /// <summary>The animation the menu plays to open and close the dialog.</summary>
    public GEAnim? anim;

    /// <summary>Where the content goes: its top-left corner.</summary>
    public Transform? content;

    public Vector2 contentSize;
    public string contentLayer = UILayers.UI;
    public int contentOrder;

    /// <summary>A pop-up's own heading (pages show theirs in the menu's header).</summary>
    public UIText? heading;

    public UIButton? closeButton;
    public UISprite? panel;

    /// <summary>A pop-up's backdrop: shown while it is open, it keeps touches from what lies below.</summary>
    public UIModal? modal;

    private readonly List<Action> _opened = new();
    private readonly List<Action> _closed = new();

    /// <summary>Raised when the menu starts opening the dialog (after the animation was started).</summary>
    public event Action opened
    {
        add => _opened.Add(value);
        remove => _opened.Remove(value);
    }

    public event Action closed
    {
        add => _closed.Add(value);
        remove => _closed.Remove(value);
    }

    public bool isOpen => menu is not null && menu.IsOpen(dialog);

    /// <summary>Asks the menu to close the dialog (what the close button does).</summary>
    public void Close() => menu?.Hide(dialog);

    /// <summary>
    /// Puts the dialog's objects (rows spawned since included) on its touch layer: pop-ups on "UI", the rest on
    /// "Default". The menu does it when the dialog opens; call it after adding rows to an open dialog.
    /// </summary>
    public void ApplyLayer() => MenuStyle.SetLayer(gameObject, kind == MenuDialogKind.Popup ? Data.GameLayers.UI : Data.GameLayers.Default);

    internal void RaiseOpened()
    {
        ApplyLayer();
        Raise(_opened);
        ApplyLayer();
    }

    internal void RaiseClosed() => Raise(_closed);

    private static void Raise(List<Action> handlers)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i]();
            }
            catch (Exception ex)
            {
                Engine.Core.Log.Error($"Menu dialog handler failed: {ex}");
            }
        }
    }
}
