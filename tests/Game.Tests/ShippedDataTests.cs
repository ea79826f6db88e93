/*
 * Runs one case per name in `TableKind.Names`: the JSON asset must exist beside the tests, load
 * without logging a line that starts with "Resource " and leave the table's list of problems
 * empty.
 */
using Engine.Core;

namespace Game.Tests;

public class ShippedDataTests
{
    // The assets shipped in src/Game/Resources, copied next to the tests, must need no repair at all.
    [Theory]
    [MemberData(nameof(TableKind.Names), MemberType = typeof(TableKind))]
    public void A_shipped_table_loads_and_needs_no_repair(string name)
    {
        var table = TableKind.Named(name);
        var path = Path.Combine(Resources.RootDirectory, name + ".json");
        table.Reset();
        try
        {
            Assert.True(File.Exists(path), $"{name}: no shipped asset at {path}");
            using var log = Log.Capture();
            table.Instance();
            var problems = table.Problems();

            Assert.True(log.Lines.All(l => !l.StartsWith("Resource ", StringComparison.Ordinal)), string.Join("\n", log.Lines));
            Assert.True(problems.Count == 0, $"{name}: the check mended {problems.Count} problems:\n{string.Join("\n", problems)}");
        }
        finally
        {
            // Resetting in `finally` keeps a failed assert from leaving this table loaded for
            // later tests.
            table.Reset();
        }
    }
}
