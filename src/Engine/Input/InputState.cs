using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One frame's input. <see cref="MousePosition"/> is in virtual-screen coordinates (outside 0..1280/0..720 over the bars).
/// Down and Up hold the buttons and keys that changed this frame; Held those that are down now.
/// <see cref="BackPressed"/> is the device back key: Escape, or the gamepad's Start button.
/// </summary>
public readonly record struct InputState(
    bool BackPressed,
    Vector2 MousePosition,
    MouseButtons ButtonsDown,
    MouseButtons ButtonsHeld,
    MouseButtons ButtonsUp)
{
    public KeySet KeysDown { get; init; }
    public KeySet KeysHeld { get; init; }
    public KeySet KeysUp { get; init; }

    /// <summary>Wheel notches this frame; positive when turned away from the player (scroll up).</summary>
    public float MouseWheel { get; init; }

    public bool GamepadConnected { get; init; }
    public GamepadButtons PadDown { get; init; }
    public GamepadButtons PadHeld { get; init; }
    public GamepadButtons PadUp { get; init; }

    /// <summary>The left stick, each axis -1..1, y growing downwards like the screen.</summary>
    public Vector2 PadLeftStick { get; init; }

    /// <summary>The right stick, each axis -1..1, y growing downwards like the screen.</summary>
    public Vector2 PadRightStick { get; init; }
}
