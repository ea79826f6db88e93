/*
 * Pins down what Log.Capture collects: the messages logged in its own flow of execution, unchanged
 * and at every level, until it is disposed. Captures follow the flow into tasks and parallel
 * workers started inside them, but do not see flows started elsewhere. They also nest, the outer
 * one still receiving what the inner one sees.
 */
using Engine.Core;

namespace Engine.Tests;

public sealed class LogTests
{
    [Fact]
    public void ACaptureSeesMessagesVerbatimAtEveryLevel()
    {
        using var log = Log.Capture();

        Log.Debug("No Stage data !!");
        Log.Info("DATA : No Data Version v1.1");
        // Braces and a percent sign would be altered, or throw, if the message were used as a
        // format string.
        Log.Warning("{0} braces and 100% and Ünï 🥊");
        Log.Error("  padded  ");

        Assert.Equal(["No Stage data !!", "DATA : No Data Version v1.1", "{0} braces and 100% and Ünï 🥊", "  padded  "], log.Lines);
        Assert.True(log.Contains("No Data Version"));
        Assert.False(log.Contains("no data version"));
    }

    [Fact]
    public async Task ACaptureSeesOnlyItsOwnFlow()
    {
        using var outsider = new ManualResetEventSlim();
        // Started before either capture exists, so its flow carries none. It blocks on the event,
        // hence LongRunning, which asks for a thread outside the pool.
        var other = Task.Factory.StartNew(() =>
        {
            outsider.Wait();
            Log.Info("from another flow");
        }, TaskCreationOptions.LongRunning);

        async Task<IReadOnlyList<string>> Flow(string name)
        {
            await Task.Yield();
            using var log = Log.Capture();
            for (var n = 0; n < 20; n++)
            {
                Log.Info($"{name} {n}");
                // Yielding after each line lets the two flows interleave, so a shared capture
                // would mix their lines.
                await Task.Yield();
            }
            outsider.Set();
            // The first flow to get here has released the outsider and waits for it with its own
            // capture still open, so a leaked message would show up in its lines.
            await other;
            return log.Lines;
        }

        var lines = await Task.WhenAll(Flow("a"), Flow("b"));

        Assert.Equal(Enumerable.Range(0, 20).Select(n => $"a {n}"), lines[0]);
        Assert.Equal(Enumerable.Range(0, 20).Select(n => $"b {n}"), lines[1]);
    }

    [Fact]
    public void TasksStartedInsideACaptureMayLogFromManyThreads()
    {
        using var log = Log.Capture();

        // Up to eight workers add at once: a lost line lowers the first count, a repeated or
        // overwritten one the distinct count.
        Parallel.For(0, 2000, new ParallelOptions { MaxDegreeOfParallelism = 8 }, n => Log.Debug($"line {n}"));

        Assert.Equal(2000, log.Lines.Count);
        Assert.Equal(2000, log.Lines.Distinct().Count());
    }

    [Fact]
    public void NestedCapturesBothSeeTheInnerLines()
    {
        using var outer = Log.Capture();
        Log.Info("before");
        using (var inner = Log.Capture())
        {
            Log.Info("inside");
            Assert.Equal(["inside"], inner.Lines);
        }
        Log.Info("after");

        Assert.Equal(["before", "inside", "after"], outer.Lines);
    }

    [Fact]
    public void ADisposedCaptureStopsCollecting()
    {
        var log = Log.Capture();
        Log.Info("kept");
        log.Dispose();
        Log.Info("not kept");

        Assert.Equal(["kept"], log.Lines);
    }
}
