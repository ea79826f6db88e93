using Engine.Core;

namespace Engine.Platform;

/// <summary>Opens nothing: writes the address to the log. The opener of headless runs and of tests.</summary>
public sealed class LogUrlOpener : IUrlOpener
{
    /// <summary>The one logging opener.</summary>
    public static readonly LogUrlOpener Instance = new();

    private LogUrlOpener()
    {
    }

    public bool Open(Uri address)
    {
        Log.Info($"Browser: would open {address.AbsoluteUri} (no browser in this run)");
        return true;
    }
}
