using Engine.Objects;

namespace Game.Battle;

/// <summary>The component of a level scene that runs one battle; fighters, items and effects read its statics.</summary>
public partial class Level : Component
{
    /// <summary>The current battle state (process-wide; <see cref="LevelState.None"/> once a level is left).</summary>
    public static LevelState state;

    /// <summary>True while a battle runs.</summary>
    public static bool IsPlaying() => state == LevelState.Playing;
}
