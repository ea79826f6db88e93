namespace Engine.Tests;

/// <summary>Tests that change process-wide state (resource folder, shared random, log settings, environment) run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStateCollection
{
    public const string Name = "Process-wide state";
}
