namespace Engine.Input;

/// <summary>
/// Buttons of the first gamepad, named by place (the bottom face button is A on one pad and Cross on another).
/// The triggers count as buttons once pressed half way.
/// </summary>
[Flags]
public enum GamepadButtons
{
    None = 0,
    FaceDown = 1 << 0,
    FaceRight = 1 << 1,
    FaceLeft = 1 << 2,
    FaceUp = 1 << 3,
    LeftBumper = 1 << 4,
    RightBumper = 1 << 5,
    LeftTrigger = 1 << 6,
    RightTrigger = 1 << 7,
    Select = 1 << 8,
    Start = 1 << 9,
    LeftStick = 1 << 10,
    RightStick = 1 << 11,
    DpadUp = 1 << 12,
    DpadDown = 1 << 13,
    DpadLeft = 1 << 14,
    DpadRight = 1 << 15,
}
