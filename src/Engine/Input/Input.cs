using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input as game code reads it; the host sets one <see cref="InputState"/> per frame before the frame's updates.
/// Until then (and in headless runs) nothing is pressed. What the UI takes (a press on a button, a key bound to
/// one) is consumed for the rest of the frame, so the game behind the UI never sees it; <see cref="Current"/> stays raw.
/// </summary>
public static class Input
{
    private static KeySet _consumedKeys;
    private static GamepadButtons _consumedPad;
    private static bool _pointerConsumed;
    private static bool _backConsumed;

    public static InputState Current { get; private set; }

    /// <summary>The device back key (Escape on desktop, Start on a gamepad) went down this frame and nothing consumed it.</summary>
    public static bool BackPressed => Current.BackPressed && !_backConsumed;

    /// <summary>The pointer in virtual-screen coordinates.</summary>
    public static Vector2 MousePosition => Current.MousePosition;

    /// <summary>Wheel notches this frame (positive: away from the player); 0 when the UI took it.</summary>
    public static float MouseWheel => _pointerConsumed ? 0f : Current.MouseWheel;

    /// <summary>True while the UI holds the pointer (a press on one of its items): the mouse button queries answer false.</summary>
    public static bool PointerConsumed => _pointerConsumed;

    /// <summary>The button went down this frame.</summary>
    public static bool GetMouseButtonDown(MouseButtons button) => !_pointerConsumed && (Current.ButtonsDown & button) != 0;

    /// <summary>The button is down now.</summary>
    public static bool GetMouseButton(MouseButtons button) => !_pointerConsumed && (Current.ButtonsHeld & button) != 0;

    /// <summary>The button went up this frame.</summary>
    public static bool GetMouseButtonUp(MouseButtons button) => !_pointerConsumed && (Current.ButtonsUp & button) != 0;

    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyDown(Key key) => Current.KeysDown.Contains(key) && !_consumedKeys.Contains(key);

    /// <summary>The key is down now.</summary>
    public static bool GetKey(Key key) => Current.KeysHeld.Contains(key) && !_consumedKeys.Contains(key);

    /// <summary>The key went up this frame.</summary>
    public static bool GetKeyUp(Key key) => Current.KeysUp.Contains(key) && !_consumedKeys.Contains(key);

    /// <summary>Any of the gamepad buttons went down this frame.</summary>
    public static bool GetPadButtonDown(GamepadButtons buttons) => (Current.PadDown & buttons & ~_consumedPad) != 0;

    /// <summary>Any of the gamepad buttons is down now.</summary>
    public static bool GetPadButton(GamepadButtons buttons) => (Current.PadHeld & buttons & ~_consumedPad) != 0;

    /// <summary>Any of the gamepad buttons went up this frame.</summary>
    public static bool GetPadButtonUp(GamepadButtons buttons) => (Current.PadUp & buttons & ~_consumedPad) != 0;

    /// <summary>The gamepad's left stick (y down), zero without a gamepad.</summary>
    public static Vector2 PadLeftStick => Current.PadLeftStick;

    /// <summary>Called by the host once per frame; tests may set a state of their own. Clears what was consumed.</summary>
    public static void Set(InputState state)
    {
        Current = state;
        _consumedKeys = KeySet.Empty;
        _consumedPad = GamepadButtons.None;
        _pointerConsumed = false;
        _backConsumed = false;
    }

    /// <summary>Hides the key from the queries for the rest of the frame; Escape also hides the back key.</summary>
    public static void ConsumeKey(Key key)
    {
        _consumedKeys = _consumedKeys.With(key);
        if (key == Key.Escape)
            _backConsumed = true;
    }

    /// <summary>Hides the gamepad buttons for the rest of the frame; Start also hides the back key.</summary>
    public static void ConsumePadButtons(GamepadButtons buttons)
    {
        _consumedPad |= buttons;
        if ((buttons & GamepadButtons.Start) != 0)
            _backConsumed = true;
    }

    /// <summary>Hides the back key for the rest of the frame.</summary>
    public static void ConsumeBack() => _backConsumed = true;

    /// <summary>Hides the mouse buttons and the wheel for the rest of the frame.</summary>
    public static void ConsumePointer() => _pointerConsumed = true;
}
