using Engine.Audio;
using Game.Data;
using Game.Fighter;

namespace Game.Battle;

// What fighters read of and tell the level. The battle's issue fills in the rest of the level around these: its
// modes override the On... operations, which do nothing here.
public partial class Level
{
    /// <summary>Where the current stage grows; fighters face by it when they start (see <see cref="Character.setDirection"/>).</summary>
    public static StageDirection direction;

    /// <summary>x of the arena's left and right walls: blinks and teleports land inside them.</summary>
    public float leftBound = float.NegativeInfinity;

    /// <inheritdoc cref="leftBound"/>
    public float rightBound = float.PositiveInfinity;

    /// <summary>The left wall's x; without a live level there is no wall.</summary>
    public static float GetLeftBound() => Live?.leftBound ?? float.NegativeInfinity;

    /// <summary>The right wall's x; without a live level there is no wall.</summary>
    public static float GetRightBound() => Live?.rightBound ?? float.PositiveInfinity;

    /// <summary>Plays a fighter's theme (by name) in place of the level's music; none: back to the level's own.</summary>
    public static void PlayMusic(string? clip)
    {
        if (clip is null)
            MusicPlayer.Stop();
        else
            MusicPlayer.Play(clip);
    }

    /// <summary>The player's fighter started a command (movement, attack, skill or transformation).</summary>
    public static void NotifyPlayerAction(ActionCommand command) => Live?.OnPlayerAction(command);

    /// <summary>A fighter of the enemy side died (not a summon).</summary>
    public static void NotifyEnemyDefeated() => Live?.OnEnemyDefeated();

    /// <summary>The player's fighter died.</summary>
    public static void NotifyPlayerDefeated() => Live?.OnPlayerDefeated();

    /// <summary>A fighter of the player's side other than the player's own died (not a summon).</summary>
    public static void NotifyAllyDefeated() => Live?.OnAllyDefeated();

    protected virtual void OnPlayerAction(ActionCommand command)
    {
    }

    protected virtual void OnEnemyDefeated()
    {
    }

    protected virtual void OnPlayerDefeated()
    {
    }

    protected virtual void OnAllyDefeated()
    {
    }
}
