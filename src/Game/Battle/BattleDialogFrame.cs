using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The frame of one battle dialog (on the dialog's object) and the contract with what fills it: put the content
/// under <see cref="content"/> (its top-left corner, y down) within <see cref="contentSize"/>, on the sorting layer
/// <see cref="contentLayer"/> from order <see cref="contentOrder"/> up to <see cref="contentOrder"/> + 20. The
/// buttons are the HUD's; the result dialogs' own component goes on the same object and fills its texts when the
/// dialog is switched on (the HUD switches it on as it shows it).
/// </summary>
public sealed class BattleDialogFrame : Component
{
    public Transform? content;
    public Vector2 contentSize;
    public string contentLayer = UILayers.Popup;
    public int contentOrder;

    /// <summary>The title on the dialog's ribbon.</summary>
    public UIText? heading;

    /// <summary>The state button (start, resume, continue or retry, as the level decides).</summary>
    public UIButton? stateButton;

    /// <summary>The fail dialog's revive button (off until the dialog's content offers a revive), or none.</summary>
    public GameObject? rebornButton;

    /// <summary>The fail dialog's leave button, or none.</summary>
    public GameObject? leaveButton;
}
