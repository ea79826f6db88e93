using System.Diagnostics;
using Engine.Core;

namespace Engine.Platform;

/// <summary>Hands an address to the operating system, which opens it in the default browser.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>The one system opener.</summary>
    public static readonly SystemUrlOpener Instance = new();

    private SystemUrlOpener()
    {
    }

    public bool Open(Uri address)
    {
        try
        {
            // Only an absolute web address gets here (Browser checks), and it goes as one argument, never through a shell line.
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { address.AbsoluteUri }, UseShellExecute = false };
            using var process = Process.Start(start);
            return process is not null || OperatingSystem.IsWindows();
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Browser: could not open {address.AbsoluteUri}: {ex.Message}");
            return false;
        }
    }
}
