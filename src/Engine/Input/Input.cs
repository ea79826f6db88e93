using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input as game code reads it; the host sets one <see cref="InputState"/> per frame before the frame's updates.
/// Until then (and in headless runs) nothing is pressed.
/// </summary>
public static class Input
{
    public static InputState Current { get; private set; }

    /// <summary>The device back key (Escape on desktop) went down this frame.</summary>
    public static bool BackPressed => Current.BackPressed;

    /// <summary>The pointer in virtual-screen coordinates.</summary>
    public static Vector2 MousePosition => Current.MousePosition;

    /// <summary>The button went down this frame.</summary>
    public static bool GetMouseButtonDown(MouseButtons button) => (Current.ButtonsDown & button) != 0;

    /// <summary>The button is down now.</summary>
    public static bool GetMouseButton(MouseButtons button) => (Current.ButtonsHeld & button) != 0;

    /// <summary>The button went up this frame.</summary>
    public static bool GetMouseButtonUp(MouseButtons button) => (Current.ButtonsUp & button) != 0;

    /// <summary>Called by the host once per frame; tests may set a state of their own.</summary>
    public static void Set(InputState state) => Current = state;
}
