/*
 * Starts the desktop game and turns the outcome into the process exit code. Main parses the host's
 * options, then the game's from the arguments the host hands on, and opens the log, preferences
 * and clock before GameBootstrap.Start and GameHost.Run take over. The code is 0 for help, 1 for
 * an unusable data folder or an unexpected exception, 2 for refused arguments or a failed start,
 * and otherwise what the host returns.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Storage;
using Game.App;
using Game.Profile;

namespace Game.Desktop;

public static class Program
{
    private const string LogFileName = "log.txt";

    private static string Usage => HostOptions.Usage.TrimEnd() + Environment.NewLine + GameOptions.Usage.TrimEnd();

    public static int Main(string[] args)
    {
        GameOptions gameOptions = new();
        if (!HostOptions.TryParse(args, out var options, out var error, GameOptions.Flags)
            || !GameOptions.TryParse(options.GameArguments, out gameOptions, out error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine("Usage: Game.Desktop [options]");
            Console.WriteLine(Usage);
            return 0;
        }

        DataFolder.AppName = "Quelbran";
        options.Apply();
        TrustedClock clock;
        try
        {
            // The log opens first so that a failure in the steps below can be written to it; the
            // preferences must exist before the clock, which is handed them.
            Log.OpenFile(Path.Combine(DataFolder.Path, LogFileName));
            Log.Info($"Data folder: {DataFolder.Path}");
            Preferences.Current = new PreferenceStore(StorageSettings.PreferencesPath);
            clock = new TrustedClock(SystemDeviceClock.Instance, StorageSettings.ClockStatePath, StorageSettings.Key,
                Preferences.Current, PlayerProfile.ClockCopyKey);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder can't be used: {e.Message}");
            Log.CloseFile();
            return 1;
        }

        TrustedClock.Current = clock;
        // A window run may send the player to the game's web pages; a headless one only logs them.
        if (!options.Headless)
            Browser.opener = SystemUrlOpener.Instance;
        try
        {
            if (!GameBootstrap.Start(gameOptions, out var sceneError))
            {
                Log.Error(sceneError);
                Console.Error.WriteLine(sceneError);
                return 2;
            }
            var code = GameHost.Run(options, GameBootstrap.Title);
            clock.Save(); // its copy in the preferences goes with the last write
            Preferences.Flush();
            return code;
        }
        catch (Exception e)
        {
            Log.Error($"The game stopped on an unexpected error: {e}");
            return 1;
        }
        finally
        {
            // Runs on each way out of the try, after the catch has logged; the log closes last, so
            // it is still open while the clock is disposed.
            clock.Dispose();
            Log.CloseFile();
        }
    }
}
