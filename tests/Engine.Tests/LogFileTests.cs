/*
 * Exercises the log's file output on real files, in a temporary folder made anew for each test.
 * The open file and the minimum level belong to the static Log, so the class joins the
 * process-state collection and the tests have to put both back. xUnit calls Dispose after each
 * test, even a failed one.
 */
using Engine.Core;

namespace Engine.Tests;

[Collection(ProcessStateCollection.Name)]
public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // Close before deleting: Windows can refuse to remove a folder that holds an open file.
        Log.CloseFile();
        _folder.Dispose();
    }

    [Fact]
    public void TheFileGetsEachLineWithItsLevelAndAppendsAcrossOpens()
    {
        var path = Path.Combine(_folder.Path, "logs", "game.log");

        Assert.True(Log.OpenFile(path));
        Log.Warning("Inventory full");
        Log.CloseFile();
        Assert.True(Log.OpenFile(path));
        Log.Error("Please try again");
        Log.CloseFile();
        // With no file open this must neither throw nor reach the disk; the count of 2 below shows
        // it.
        Log.Info("after closing");

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Warning] Inventory full", lines[0]);
        Assert.EndsWith("[Error] Please try again", lines[1]);
    }

    [Fact]
    public void LinesBelowTheMinimumLevelStayOutOfTheFileButAreCaptured()
    {
        var path = Path.Combine(_folder.Path, "game.log");
        var previous = Log.MinLevel;
        try
        {
            Log.MinLevel = LogLevel.Warning;
            Log.OpenFile(path);
            using var log = Log.Capture();

            // The level filters only the file: the capture gets both messages, the file just the
            // warning.
            Log.Debug("quiet");
            Log.Warning("loud");

            Assert.Equal(["quiet", "loud"], log.Lines);
            Log.CloseFile();
            Assert.EndsWith("loud", Assert.Single(File.ReadAllLines(path)));
        }
        finally
        {
            Log.MinLevel = previous;
        }
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsReportedNotThrown()
    {
        var blocker = Path.Combine(_folder.Path, "not-a-folder");
        // A plain file standing where a folder is needed makes the path below impossible to open.
        File.WriteAllText(blocker, "");

        Assert.False(Log.OpenFile(Path.Combine(blocker, "game.log")));
        Log.Info("still logging");
    }
}
