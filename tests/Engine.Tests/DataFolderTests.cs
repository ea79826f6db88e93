/*
 * Checks which source decides the data folder: the flag in HostOptions wins over the environment
 * variable, and the storage paths follow the result.
 */
using Engine.Hosting;
using Engine.Storage;

namespace Engine.Tests;

/// <summary>
/// The variable and the chosen folder belong to the whole process, so sharing a collection keeps
/// these tests from running in parallel with others that touch such state.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string? _previous = Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable);

    public void Dispose()
    {
        // Restored before Reset, so the next choice of folder sees the old value. A null value
        // removes the variable.
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, _previous);
        DataFolder.Reset();
        _folder.Dispose();
    }

    [Fact]
    public void The_environment_variable_picks_the_folder_and_the_data_dir_flag_beats_it()
    {
        var fromEnvironment = _folder.File("from-env");
        var fromFlag = _folder.File("from-flag");
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, fromEnvironment);
        DataFolder.Reset();

        Assert.Equal(fromEnvironment, DataFolder.Path);
        Assert.True(Directory.Exists(fromEnvironment));

        new HostOptions { DataDir = fromFlag }.Apply();

        Assert.Equal(fromFlag, DataFolder.Path);
        Assert.Equal(Path.Combine(fromFlag, StorageSettings.PreferencesFileName), StorageSettings.PreferencesPath);
        Assert.Equal(Path.Combine(fromFlag, StorageSettings.ClockStateFileName), StorageSettings.ClockStatePath);
    }
}
