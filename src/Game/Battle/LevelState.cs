namespace Game.Battle;

/// <summary>Where a battle is in its life; held in <see cref="Level.state"/>.</summary>
public enum LevelState
{
    /// <summary>Before the level starts, and while leaving the scene.</summary>
    None = 0,

    /// <summary>The start dialog is shown; the battle has not begun.</summary>
    Ready = 1,

    /// <summary>The battle runs.</summary>
    Playing = 2,

    /// <summary>The pause dialog is shown; time stands still.</summary>
    Paused = 3,

    /// <summary>Won: the complete dialog is shown.</summary>
    Complete = 4,

    /// <summary>Lost: the fail dialog is shown.</summary>
    Failed = 5,
}
