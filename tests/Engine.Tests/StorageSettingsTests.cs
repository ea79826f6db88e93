/*
 * Checks how the storage key is chosen and that it guards the preferences file. Both tests switch
 * the key through a process-wide environment variable, so the class sits in a named xUnit
 * collection, whose tests do not run in parallel with each other. The old value is read when the
 * test object is built and put back in Dispose; a null value removes the variable again.
 */
using Engine.Core;
using Engine.Storage;

namespace Engine.Tests;

[Collection(ProcessStateCollection.Name)]
public sealed class StorageSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string? _previousKey = Environment.GetEnvironmentVariable(StorageSettings.KeyEnvironmentVariable);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(StorageSettings.KeyEnvironmentVariable, _previousKey);
        _folder.Dispose();
    }

    [Fact]
    public void TheKeyIs32BytesFromTheDefaultTextUnlessTheEnvironmentGivesOne()
    {
        Environment.SetEnvironmentVariable(StorageSettings.KeyEnvironmentVariable, null);
        var defaultKey = StorageSettings.Key;
        Environment.SetEnvironmentVariable(StorageSettings.KeyEnvironmentVariable, "machine key");
        var overridden = StorageSettings.Key;

        Assert.Equal(32, defaultKey.Length);
        Assert.Equal(StorageSettings.DeriveKey(StorageSettings.DefaultKeyText), defaultKey);
        Assert.Equal(StorageSettings.DeriveKey("machine key"), overridden);
        Assert.NotEqual(defaultKey, overridden);
    }

    [Fact]
    public void AFileSealedUnderOneKeyIsNotReadUnderAnother()
    {
        var path = Path.Combine(_folder.Path, StorageSettings.PreferencesFileName);
        Environment.SetEnvironmentVariable(StorageSettings.KeyEnvironmentVariable, null);
        var store = new PreferenceStore(path);
        store.SetString("QUELBRAN", "on");
        store.Flush();
        // Reading back under the same key first shows that the flush reached the file, so the
        // later miss can only come from the changed key.
        Assert.True(new PreferenceStore(path).HasKey("QUELBRAN"));

        Environment.SetEnvironmentVariable(StorageSettings.KeyEnvironmentVariable, "machine key");
        using var log = Log.Capture();

        Assert.False(new PreferenceStore(path).HasKey("QUELBRAN"));
        Assert.True(log.Contains("failed authentication"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("machine key", StringComparison.Ordinal));
    }
}
