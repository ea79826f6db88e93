using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One frame's input. <see cref="MousePosition"/> is in virtual-screen coordinates (outside 0..1280/0..720 over the bars).
/// Down and Up hold the buttons that changed this frame; Held those that are down now.
/// </summary>
public readonly record struct InputState(
    bool BackPressed,
    Vector2 MousePosition,
    MouseButtons ButtonsDown,
    MouseButtons ButtonsHeld,
    MouseButtons ButtonsUp);
