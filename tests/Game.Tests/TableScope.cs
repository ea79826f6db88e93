using Engine.Core;
using Game.Data;

namespace Game.Tests;

/// <summary>
/// Tables loaded from nothing but what a test registers: resources come from an empty temporary folder,
/// every table is forgotten before and after, and the name check is off again afterwards.
/// </summary>
public sealed class TableScope : IDisposable
{
    private readonly string previousRoot = Resources.RootDirectory;
    private readonly List<string> registered = new();

    public TableScope()
    {
        Folder = Path.Combine(Path.GetTempPath(), "tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Resources.RootDirectory = Folder;
        ResetAll();
    }

    /// <summary>The resource folder of this scope, empty until a test writes to it.</summary>
    public string Folder { get; }

    /// <summary>Serves <paramref name="asset"/> as the table resource <typeparamref name="T"/> and loads it.</summary>
    public T Load<T>(T asset) where T : DataTable<T>, new()
    {
        Serve(DataTable<T>.SettingsAssetName, asset);
        return DataTable<T>.Instance;
    }

    public void Serve(string name, object asset)
    {
        Resources.Register(name, asset);
        registered.Add(name);
        TableKind.Named(name).Reset();
    }

    /// <summary>
    /// Serves a faulty table in a fresh scope and checks that its load wrote <paramref name="line"/> once, to the
    /// problems and the log, and that <paramref name="mended"/> holds afterwards.
    /// </summary>
    public static void ExpectMended(string line, Action<TableScope> serve, Func<bool> mended)
    {
        using var scope = new TableScope();
        using var log = Log.Capture();

        serve(scope);

        var problems = TableKind.Named(line[..line.IndexOf(':')]).Problems();
        Assert.True(problems.Count(p => p == line) == 1, $"expected once: {line}\nreported:\n{string.Join("\n", problems)}");
        Assert.True(log.Contains(line), "the problem is also logged");
        Assert.True(mended(), string.Join("\n", problems));
    }

    public void Dispose()
    {
        foreach (var name in registered)
            Resources.Unregister(name);
        ResetAll();
        DataValidation.IsKnownName = null;
        Resources.RootDirectory = previousRoot;
        Directory.Delete(Folder, recursive: true);
    }

    private static void ResetAll()
    {
        foreach (var table in TableKind.All)
            table.Reset();
    }
}
