using Engine.Input;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Presses its touch item from the keyboard or a gamepad: the item goes down when one of the keys (or buttons, or
/// the back key) goes down, and releases and clicks when the last of them is let go, just as a touch would. Only an
/// item that could be touched now gets it (shown, enabled, on the screen with a size, not behind a modal); when several bound to the same key
/// could, the top-drawn one does. Keys it takes are consumed, so the game behind does not see them.
/// </summary>
public sealed class UIKeyBinding : Component
{
    /// <summary>The item pressed; the one on this object when not set.</summary>
    public UIItem? item;

    public Key[] keys = Array.Empty<Key>();

    public GamepadButtons padButtons;

    /// <summary>Also pressed by the device back key (Escape, gamepad Start).</summary>
    public bool back;

    /// <summary>The press this binding started is still held.</summary>
    public bool isHolding { get; internal set; }

    /// <summary>What to show the player: the first key's name ("J", "Enter", "Esc").</summary>
    public string label => keys.Length > 0 ? KeyName(keys[0]) : back ? "Esc" : "";

    /// <summary>Confirms a dialog: Enter (either one) or the gamepad's bottom face button.</summary>
    public void BindConfirm()
    {
        keys = [Key.Enter, Key.KeypadEnter];
        padButtons = GamepadButtons.FaceDown;
    }

    /// <summary>Closes a dialog or goes back: Escape (the back key, with gamepad Start) or the gamepad's right face button.</summary>
    public void BindCancel()
    {
        keys = [Key.Escape];
        back = true;
        padButtons = GamepadButtons.FaceRight;
    }

    public static string KeyName(Key key) => key switch
    {
        >= Key.D0 and <= Key.D9 => ((int)(key - Key.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.KeypadEnter => "Enter",
        Key.LeftShift or Key.RightShift => "Shift",
        _ => key.ToString(),
    };

    internal UIItem? Target => item ??= GetComponent<UIItem>();

    internal bool WentDown(in InputState state, KeySet taken, GamepadButtons takenPad, bool backTaken)
    {
        foreach (var key in keys)
        {
            if (state.KeysDown.Contains(key) && !taken.Contains(key))
                return true;
        }
        if ((state.PadDown & padButtons & ~takenPad) != 0)
            return true;
        return back && state.BackPressed && !backTaken;
    }

    internal bool IsHeld(in InputState state)
    {
        foreach (var key in keys)
        {
            if (state.KeysHeld.Contains(key))
                return true;
        }
        return (state.PadHeld & padButtons) != 0;
    }

    internal void Consume(ref KeySet taken, ref GamepadButtons takenPad, ref bool backTaken)
    {
        foreach (var key in keys)
        {
            taken = taken.With(key);
            Engine.Input.Input.ConsumeKey(key);
        }
        takenPad |= padButtons;
        if (padButtons != GamepadButtons.None)
            Engine.Input.Input.ConsumePadButtons(padButtons);
        if (back)
        {
            backTaken = true;
            Engine.Input.Input.ConsumeBack();
        }
    }

    protected internal override void OnDisable()
    {
        if (isHolding && item is not null)
            item.Release(click: false);
        isHolding = false;
    }
}
