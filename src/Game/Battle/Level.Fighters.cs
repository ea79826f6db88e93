using Engine.Audio;
using Game.Data;
using Game.Fighter;

namespace Game.Battle;

// What fighters read of and tell the level: the stage's direction, deaths and the player's actions, the music.
public partial class Level
{
    /// <summary>Where the current stage grows; fighters face by it when they start (see <see cref="Character.setDirection"/>).</summary>
    public static StageDirection direction;

    /// <summary>The player's fighter started a command (movement, attack, skill or transformation).</summary>
    public static void NotifyPlayerAction(ActionCommand command) => Live?.OnPlayerAction(command);

    /// <summary>A fighter of the enemy side (not a summon) died.</summary>
    public static void NotifyEnemyDefeated() => Live?.OnEnemyDefeated();

    /// <summary>The player's fighter died.</summary>
    public static void NotifyPlayerDefeated() => Live?.OnPlayerDefeated();

    /// <summary>A fighter of the player's side (not the player's own, not a summon) died.</summary>
    public static void NotifyAllyDefeated() => Live?.OnAllyDefeated();

    /// <summary>The rewarded video of a revive finished (the HUD tells).</summary>
    public static void NotifyReborn() => Live?.OnReborn();

    /// <summary>
    /// Plays a tune by name in place of the current one (a fighter's theme, a jingle); none: the level's own
    /// music again. Jingles play once, tunes loop. Without a level the shared music player plays it.
    /// </summary>
    public static void PlayMusic(string? clip)
    {
        var level = Live;
        if (level?.music is not { } source)
        {
            if (clip is null)
                MusicPlayer.Stop();
            else
                MusicPlayer.Play(clip);
            return;
        }
        var tune = clip ?? level.levelMusic;
        source.Stop();
        source.loop = tune != level.completeMusic && tune != level.failMusic;
        source.clipName = tune;
        if (tune is not null)
            source.Play();
    }

    /// <summary>Stops the level's music.</summary>
    public static void StopMusic()
    {
        var level = Live;
        if (level?.music is not null)
            level.music.Stop();
        else
            MusicPlayer.Stop();
    }
}
