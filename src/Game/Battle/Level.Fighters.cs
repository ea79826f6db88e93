using Engine.Audio;
using Game.Data;
using Game.Fighter;

namespace Game.Battle;

// What fighters read of and tell the level. The battle's issue fills in the rest of the level around these.
public partial class Level
{
    /// <summary>Where the current stage grows; fighters face by it when they start (see <see cref="Character.setDirection"/>).</summary>
    public static StageDirection direction;

    /// <summary>Plays a fighter's theme (by name) in place of the level's music; none: back to the level's own.</summary>
    public static void PlayMusic(string? clip)
    {
        if (clip is null)
            MusicPlayer.Stop();
        else
            MusicPlayer.Play(clip);
    }

    /// <summary>The player's fighter started a command (movement, attack, skill or transformation).</summary>
    public static void NotifyPlayerAction(ActionCommand command)
    {
    }
}
