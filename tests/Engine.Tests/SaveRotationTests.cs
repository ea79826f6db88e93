using Engine.Storage;

namespace Engine.Tests;

/// <summary>A save stopped at any step of its rotation, as by a kill, leaves a whole file to load, and never loses the backup.</summary>
public sealed class SaveRotationTests : IDisposable
{
    private static readonly byte[] Key = StorageSettings.DeriveKey("rotation");

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.dat");

    public static TheoryData<string, int> CrashPoints()
    {
        var cases = new TheoryData<string, int>();
        foreach (var step in Enum.GetNames<SaveStep>())
            foreach (var saves in new[] { 1, 2, 3 })
                cases.Add(step, saves);
        return cases;
    }

    /// <param name="stepName">The step the process dies before.</param>
    /// <param name="saves">Saves that completed before the one that is cut short.</param>
    [Theory]
    [MemberData(nameof(CrashPoints))]
    public void ASaveCutShortAtAnyStepLeavesTheLastOrTheNewSaveAndABackup(string stepName, int saves)
    {
        var step = Enum.Parse<SaveStep>(stepName);
        var store = new PreferenceStore(PrefsPath, Key);
        for (var v = 1; v <= saves; v++)
        {
            store.SetInt("version", v);
            store.Flush();
        }
        var steps = new List<SaveStep>();
        store.SaveStepHook = s =>
        {
            steps.Add(s);
            if (s == step)
                throw new SimulatedKill();
        };
        store.SetInt("version", saves + 1);

        try
        {
            store.Flush();
        }
        catch (SimulatedKill)
        {
        }

        // Once a save has replaced an earlier one, a whole backup exists at every instant.
        if (saves >= 2 || steps.Contains(SaveStep.ReplaceMain))
            Assert.InRange(new PreferenceStore(PrefsPath + ".bak", Key).GetInt("version"), saves - 1, saves);

        // A new process reads what the dead one left, and saves again from there.
        var next = new PreferenceStore(PrefsPath, Key);
        var version = next.GetInt("version");
        Assert.True(version == saves || version == saves + 1, $"read version {version} after {string.Join(", ", steps)}");
        next.SetInt("version", 99);
        next.Flush();
        Assert.Equal(99, new PreferenceStore(PrefsPath, Key).GetInt("version"));
    }

    [Fact]
    public void ARotationRunsItsStepsInOrder()
    {
        var store = new PreferenceStore(PrefsPath, Key);
        store.SetInt("version", 1);
        store.Flush();
        var steps = new List<SaveStep>();
        store.SaveStepHook = steps.Add;

        store.SetInt("version", 2);
        store.Flush();

        Assert.Equal([SaveStep.WriteTemp, SaveStep.BackUpMain, SaveStep.ReplaceMain, SaveStep.SyncFolder], steps);
        Assert.Equal(1, new PreferenceStore(PrefsPath + ".bak", Key).GetInt("version"));
    }

    private sealed class SimulatedKill : Exception;
}
