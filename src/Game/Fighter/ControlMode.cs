namespace Game.Fighter;

/// <summary>Who drives a fighter: its AI, or the player's commands.</summary>
public enum ControlMode
{
    AI = 0,
    Manual = 1,
}
