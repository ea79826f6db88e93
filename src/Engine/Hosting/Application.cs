namespace Engine.Hosting;

/// <summary>The running game as a whole: a way for the game to end the run, as closing the window does.</summary>
public static class Application
{
    /// <summary>The game asked to quit; the host stops after the current frame.</summary>
    public static bool isQuitRequested { get; private set; }

    /// <summary>Ends the run after the current frame (the exit dialog's "yes").</summary>
    public static void Quit() => isQuitRequested = true;

    internal static void Reset() => isQuitRequested = false;
}
