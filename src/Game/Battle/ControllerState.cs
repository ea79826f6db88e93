namespace Game.Battle;

/// <summary>The look of a battle button.</summary>
public enum ControllerState
{
    Idle = 0,
    Ready = 1,
    Unready = 2,
    Processed = 3,
    Reload = 4,
}
