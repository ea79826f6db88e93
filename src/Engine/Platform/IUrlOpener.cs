namespace Engine.Platform;

/// <summary>What opens an address in the system browser (a stand-in in tests and headless runs).</summary>
public interface IUrlOpener
{
    /// <summary>Opens the address; false (with a log line) when it could not.</summary>
    bool Open(Uri address);
}
