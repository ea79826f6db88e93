namespace Engine.Tests;

/// <summary>
/// Sets the process's local time zone until disposed, through the TZ variable that .NET reads on Linux and macOS.
/// Only for tests of the process-wide collection: every local time in the process moves with it.
/// </summary>
internal sealed class LocalTimeZone : IDisposable
{
    private const string Variable = "TZ";

    private readonly string? _previous = Environment.GetEnvironmentVariable(Variable);

    public LocalTimeZone(string id)
    {
        Environment.SetEnvironmentVariable(Variable, id);
        TimeZoneInfo.ClearCachedData();
        Assert.True(TimeZoneInfo.Local.Id == id, $"the local time zone could not be set to {id} (got {TimeZoneInfo.Local.Id}); these cases need TZ support");
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(Variable, _previous);
        TimeZoneInfo.ClearCachedData();
    }
}
