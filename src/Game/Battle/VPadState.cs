namespace Game.Battle;

/// <summary>The look of the virtual joystick.</summary>
public enum VPadState
{
    Idle = 0,
    Ready = 1,
    Unready = 2,
    Processed = 3,
}
