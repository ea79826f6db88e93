using Engine.Timing;

namespace Engine.Tests;

/// <summary>Base of tests that drive the engine loop: each starts and ends with a fresh engine.</summary>
[Collection(ProcessStateCollection.Name)]
public abstract class EngineTest : IDisposable
{
    protected const float Step = 0.02f;

    protected EngineTest()
    {
        EngineLoop.Reset();
        Probe.Events.Clear();
    }

    public virtual void Dispose()
    {
        EngineLoop.Reset();
        Probe.Events.Clear();
        GC.SuppressFinalize(this);
    }

    protected static List<string> Events => Probe.Events;

    /// <summary>Runs frames of one physics step each.</summary>
    protected static void Frames(int count, float seconds = Step)
    {
        for (var i = 0; i < count; i++)
            EngineLoop.Tick(seconds);
    }
}
