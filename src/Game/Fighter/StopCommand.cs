namespace Game.Fighter;

/// <summary>The end of a held command (a HUD button released); each name is the <see cref="Character"/> operation that ends it.</summary>
public enum StopCommand
{
    IdleStop = 0,
    ChargeStop = 1,
    GuardStop = 2,
    ForwardStop = 3,
    BackwardStop = 4,
    DashStop = 5,
    EscapeStop = 6,
    ActionStop = 7,
}
