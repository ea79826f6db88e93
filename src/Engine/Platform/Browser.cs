using Engine.Core;

namespace Engine.Platform;

/// <summary>
/// Opens web pages in the system browser. Only absolute http and https addresses are passed on; anything else
/// (a file, a program, a custom scheme, text that is no address) is refused with a log line. Runs use
/// <see cref="LogUrlOpener"/> until the host installs the system opener in <see cref="opener"/>.
/// </summary>
public static class Browser
{
    /// <summary>What opens the pages that pass the check.</summary>
    public static IUrlOpener opener = LogUrlOpener.Instance;

    /// <summary>True when the address is an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || address.Any(char.IsControl) || address.Trim() != address)
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (string.IsNullOrEmpty(parsed.Host) || !string.IsNullOrEmpty(parsed.UserInfo))
            return false;
        uri = parsed;
        return true;
    }

    /// <summary>Opens the page; false when the address was refused or could not be opened.</summary>
    public static bool Open(string? address)
    {
        if (!IsWebAddress(address, out var uri))
        {
            Log.Warning($"Browser: refused to open \"{address}\": only http and https addresses are opened");
            return false;
        }
        return opener.Open(uri);
    }

    internal static void Reset() => opener = LogUrlOpener.Instance;
}
