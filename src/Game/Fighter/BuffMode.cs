namespace Game.Fighter;

/// <summary>Manual objects set themselves up from authored values when enabled; Auto ones wait for the spawner.</summary>
public enum BuffMode
{
    Manual = 0,
    Auto = 1,
}
