using Game.Fighter;

namespace Game.Battle;

// What the battle HUD calls of the level. Stand-ins until the level base fills them in.
public partial class Level
{
    /// <summary>The player's fighter.</summary>
    public Character? player;

    /// <summary>The player's fighter of the live level, or none.</summary>
    public static Character? GetPlayer() => instance is not null && instance.IsAlive ? instance.player : null;

    /// <summary>The HUD's state button and the back key: start, pause, resume, leave or retry by the state.</summary>
    public static void OnStateControl()
    {
    }

    public static void RequestExit()
    {
    }

    public static void RequestRestart()
    {
    }

    /// <summary>The revive video was watched.</summary>
    public static void NotifyReborn()
    {
    }
}
